using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.menus.views;
using Mudguard.Game.riding.levels;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;

/// <summary>
/// The daily pages on their own: a menu with the coins, the demo clock and the three pages, over
/// the showroom where a bike rides in place on a moving road and turns when dragged.
/// </summary>
public sealed class DailyDemoScene : SceneBuilder
{
    public const string SceneName = "DailyDemo";

    public override string Name => SceneName;

    public override void Build()
    {
        SoundService.AddTo();
        LoadingOverlay.AddTo();
        // This world has only the levels built so far; the challenge draws among them.
        CreateLevelButtons_ZT.totalLevelsInGameW1 = BuiltInLevels.World1.Length;
        ShowroomSet.AddTo();
        // The gift boxes' day flags, as the home scene's main menu stores them on a first run.
        if (!Settings.HasKey(StoreManager.DailyBonusData))
            PlayerPrefManager.setIntArrayVal(StoreManager.DailyBonusData, new[] { 0 }.Concat(Enumerable.Repeat(1, 29)).ToArray());

        var canvas = Ui.Canvas("Canvas", new Vector2(1280, 720), 0.5f).Transform;
        var menu = DailyDemoMenu.AddTo(canvas, out var clockLine);
        var bonus = DailyBonusView.AddTo(canvas);
        var gifts = GiftBoxView.AddTo(canvas);
        var challenge = DailyChallengeView.AddTo(canvas);
        DailyDemoMenu.Bind(menu, bonus, gifts, challenge);

        var clock = new SceneObject("DailyDemoClock").Add<DailyDemoClock>();
        clock.line = clockLine;
        if (SceneObject.FindFirst<DailyDemoReturn>() == null)
            SceneObject.KeepAcrossLoads(new SceneObject("DailyDemoReturn").Add<DailyDemoReturn>().Owner);
    }
}
