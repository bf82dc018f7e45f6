using Mudguard.Engine;

namespace Mudguard.Game.Tests.Race;

using Mudguard.Engine.Settings;
using Mudguard.Game.demos;
using Mudguard.Game.services;

/// <summary>
/// The RaceDemo scene in a fresh game, with taps where a player would tap: for the template menu's
/// pages (menu page, bike selection, level list), which no other scene has, and a result state no race reaches.
/// </summary>
public abstract class RaceDemoRig : RacePageTaps
{
    readonly GameHarness harness = new();
    protected override GameHarness game => harness;

    protected RaceDemoRig(int coins = StoreManager.StartCoins)
    {
        Settings.SetInt(PlayerPrefManager.totalCoinsHave, coins);
        game.Load(RaceDemoScene.SceneName);
        game.Step();
    }

    public override void Dispose() => harness.Dispose();

    /// <summary>From the demo's first page (bike selection) to the race world page.</summary>
    protected void OpenRaceWorlds()
    {
        Tap("BikeSelection/BackButton");
        Tap("MenuPage/RaceButton");
        game.StepSeconds(1.5f);
        Assert.True(Shown("SelectMultiPlayerWorld"));
    }
}
