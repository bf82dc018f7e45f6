using Mudguard.Engine;
using Mudguard.Engine.Devices;
using Mudguard.Engine.Testing;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Riding.Panels;

using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Engine.Web;
using Mudguard.Game.menus;
using Mudguard.Game.menus.scenes;
using Mudguard.Game.riding;
using Mudguard.Game.riding.controls;
using Mudguard.Game.riding.levels;
using Mudguard.Game.riding.panels;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.services;

/// <summary>
/// The level scene "InGameNew" as a player reaches it: the home scene first (whose ads object and
/// back stack ride along), then the stored level, here a short track that ends soon in a finish or a
/// crash. The ride is given by a finger on the throttle pad; panels are tapped where they show.
/// </summary>
public abstract class LevelPanelsRig : IDisposable
{
    /// <summary>Two stars, then the finish a few seconds on.</summary>
    public const string ToTheFinish = """
        ground -30 200 0
        star 1 5 1
        star 2 8 1
        finish 14 0
        """;

    /// <summary>A save post, two stars, then the finish.</summary>
    public const string SaveThenFinish = """
        ground -30 200 0
        save 3 0
        star 1 5 1
        star 2 8 1
        finish 14 0
        """;

    /// <summary>A bomb a few metres on; the finish far beyond.</summary>
    public const string ToABomb = """
        ground -30 200 0
        bomb 8 0
        finish 150 0
        """;

    /// <summary>A save post, then a bomb.</summary>
    public const string SaveThenBomb = """
        ground -30 200 0
        save 6 0
        bomb 16 0
        finish 150 0
        """;

    protected readonly GameHarness game;
    protected readonly List<string> opened = new();
    protected readonly List<string> loads = new();

    protected LevelPanelsRig()
    {
        game = new GameHarness();
        Links.Starter = psi => { opened.Add(psi.ArgumentList.Last()); return true; };
        // The panels' own interstitial requests are under test here, so this network fills them.
        ((DesktopAds)DeviceServices.Ads).InterstitialsFill = true;
    }

    /// <summary>
    /// From the home scene into the level scene on stored level <paramref name="level"/>, whose track
    /// is <paramref name="layout"/>; <paramref name="stored"/> writes the player's stored keys first.
    /// </summary>
    protected void Enter(int level, string layout, Action<ISettingsStore>? stored = null)
    {
        game.Settings.SetInt(GameController.SelectedLevelKey, level);
        stored?.Invoke(game.Settings);
        game.Runtime.Templates.Register(BuiltInLevels.PathOf(level), () => LevelBuilder.Build(LevelLayout.Parse("Level" + level, layout)));
        game.Load(MainMenuScene.SceneName);
        game.Step();
        game.Load(InGameNewScene.SceneName);
        game.Step();
        game.Runtime.Scenes.Loaded += loads.Add;
    }

    /// <summary>
    /// From the home scene's CHALLENGE page into the level it draws, every level of world 1 being
    /// <paramref name="layout"/>; returns the drawn level.
    /// </summary>
    protected int EnterDailyChallenge(string layout, Action<ISettingsStore>? stored = null)
    {
        stored?.Invoke(game.Settings);
        foreach (var path in BuiltInLevels.PathsOf(1))
            game.Runtime.Templates.Register(path, () => LevelBuilder.Build(LevelLayout.Parse(path, layout)));
        game.Load(MainMenuScene.SceneName);
        game.Step();
        game.StepSeconds(3.1f);
        TapOn(game.Require("ChallengeButton"));
        game.StepSeconds(0.5f);
        var page = SceneObject.FindFirst<DailyChallangePage_ZT>()!;
        TapOn(page.Transform.Find("Card/YesPop/PlayButton")!.Owner);
        // Where the garage comes between, its Ride goes on to the level.
        game.StepUntil(() => game.Scene == InGameNewScene.SceneName || game.Object("RideButton") is { ActiveInHierarchy: true }, 10);
        if (game.Scene != InGameNewScene.SceneName)
        {
            game.StepSeconds(1f);
            TapOn(game.Require("RideButton"));
        }
        Assert.True(game.StepUntil(() => game.Scene == InGameNewScene.SceneName, 10));
        game.Step();
        game.Runtime.Scenes.Loaded += loads.Add;
        return page.dailyChalLevel;
    }

    public virtual void Dispose()
    {
        GameConfig.ClearOverrides();
        game.Dispose();
    }

    protected LevelPanels Panels => SceneObject.FindFirst<LevelPanels>() ?? throw new InvalidOperationException("no level panels");
    protected RBike Bike => RBike.obj ?? throw new InvalidOperationException("no live bike");
    protected DesktopAds Ads => (DesktopAds)DeviceServices.Ads;
    protected int Coins => game.Settings.GetInt(PlayerPrefManager.totalCoinsHave, StoreManager.StartCoins);
    protected string Scene => game.Scene;

    protected bool Shown(Component panel) => panel.Owner.ActiveInHierarchy;

    /// <summary>Full throttle until the bike is past <paramref name="x"/>, then the finger comes off.</summary>
    protected void RideTo(float x)
    {
        HoldThrottle(true);
        Assert.True(game.StepUntil(() => Bike.Transform.Position.X >= x, 10f), $"the bike did not reach {x}");
        HoldThrottle(false);
        game.Step();
    }

    void HoldThrottle(bool on)
    {
        if (!on)
        {
            game.Headless.Do(s => s.SetFinger(1, null));
            return;
        }
        var pads = SceneObject.FindFirst<ControlPads>() ?? throw new InvalidOperationException("no controls");
        var at = pads.PixelOf("ForwardInput") ?? throw new InvalidOperationException("the throttle is not on screen");
        game.Headless.Do(s => s.SetFinger(1, at));
    }

    /// <summary>Full throttle until the ride ends at the finish or in a crash, then the finger comes off.</summary>
    protected void RideOut(float maxSeconds = 20f)
    {
        HoldThrottle(true);
        Assert.True(game.StepUntil(() => GameController.isLevelCompleted || (RBike.obj.Exists() && RBike.obj!.holded > 0), maxSeconds), "the ride did not end");
        HoldThrottle(false);
    }

    /// <summary>Rides to the finish and waits for the complete panel.</summary>
    protected void RideToTheFinish()
    {
        RideOut();
        Assert.True(GameController.isLevelCompleted, "the ride crashed before the finish");
        game.StepSeconds(GameController.PanelDelay + 0.1f);
    }

    /// <summary>Rides into what crashes the bike.</summary>
    protected void RideToACrash()
    {
        RideOut();
        Assert.True(Bike.holded > 0, "the ride finished instead of crashing");
    }

    /// <summary>Taps a named child of a panel where it shows on screen.</summary>
    protected void TapIn(Component panel, string child)
    {
        var o = panel.Transform.FindDeep(child)?.Owner ?? throw new InvalidOperationException($"{panel.Name} has no {child}");
        TapOn(o);
    }

    protected void TapOn(SceneObject o)
    {
        Assert.True(UiTestDriver.IsTappable(o), $"{o.Name} cannot be tapped");
        game.Headless.TapUi(o);
        game.Step();
    }

    protected void TapHud(string button) => TapIn(Panels.Hud!.Get<RectTransform>()!, button);

    /// <summary>Closes the ad stand-in if one covers the game.</summary>
    protected void DismissAd()
    {
        if (!Ads.AdOnScreen) return;
        game.Headless.TapUi(AdStandInPanel.CloseButtonName);
        game.Step();
    }

    /// <summary>Steps until the scene has changed to <paramref name="scene"/> (through whatever lies between).</summary>
    protected bool Reaches(string scene, float seconds = 5f) => game.StepUntil(() => game.Scene == scene, seconds);

    protected void WaitForAds() => Assert.True(game.StepUntil(() => AdManager.Instance is { InterstitialView.IsLoaded: true, RewardedView.IsLoaded: true }, 10f));
}
