/*
 * Checks the demo scene, where a key moves the clock by a day so that bonuses can be claimed on
 * successive days, and the daily pages that the home canvas receives. Both tests load a scene into
 * the shared harness field, step it and look objects up by name. The demo works on the static
 * clock, so disposal has to restore it after the game is gone.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Testing;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Daily;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Settings;
using Mudguard.Game.demos;
using Mudguard.Game.menus;
using Mudguard.Game.menus.views;
using Mudguard.Game.services;

/// <summary>The demo scene and the home canvas's daily pages.</summary>
[Collection("Runtime")]
public sealed class DailyDemoSceneTests : IDisposable
{
    readonly GameHarness game = new();

    public void Dispose()
    {
        game.Dispose();
        // The clock source is static and would carry the moved days into later tests.
        Clock.Source = () => DateTime.Now;
    }

    [Fact]
    public void TheDemoClockMovesADayAKeyAndABonusCanBeClaimedOnEachDay()
    {
        game.Load(DailyDemoScene.SceneName);
        game.Step();
        var before = Clock.Now;
        // Pressed for one frame and released for another, so that one press counts as one day.
        game.Headless.HoldKey(Key.N); game.Step();
        game.Headless.ReleaseKey(Key.N); game.Step();
        // The tolerance of six minutes leaves room for time running on between the two readings.
        Assert.InRange((Clock.Now - before).TotalHours, 23.9, 24.1);

        game.Headless.TapUi(game.Require("DailyBonusButton"));
        game.StepSeconds(2.5f);
        var bonus = game.Require<DailyBonus_ZT>("DailyBonus_ZT");
        Assert.True(bonus.Owner.ActiveSelf);
        game.Headless.TapUi(bonus.Transform.Find("Card/ClaimButton")!.Owner);
        game.Headless.HoldKey(Key.N); game.Step();
        game.Headless.ReleaseKey(Key.N); game.Step();
        // The second claim, a day later, calls the method directly instead of tapping the button.
        // The day counter reaches 2 only if both claims counted.
        bonus.ClaimBonus();
        Assert.Equal(2, game.Settings.GetInt("BikeDay"));
        Assert.Equal(8000, StoreManager.GetCoins());
        Assert.Equal(30, PlayerPrefManager.getIntArrayVal(StoreManager.DailyBonusData, 0, 0).Length);
    }

    [Fact]
    public void TheHomeCanvasGetsTheThreeDailyPagesHidden()
    {
        // Puts a bare canvas with only the daily pages under the name Home, so the check does not
        // depend on the rest of the home scene.
        game.Runtime.Scenes.Replace(GameHarness.SceneOf("Home", () => HomePages.AddTo(Ui.Canvas("Canvas", new Vector2(1280, 720)).Transform)));
        game.Load("Home");
        game.Step();
        foreach (var name in new[] { "DailyBonus_ZT", "DailyBonus", "DailyChallangePage_ZT" })
            Assert.False(game.Require(name).ActiveSelf);
        Assert.NotNull(game.Require("DailyChallangePage_ZT").Get<DailyChallangePage_ZT>()!.dailyTimerRef);
    }
}
