using Mudguard.Engine;
using Mudguard.Engine.Devices;
using Mudguard.Engine.Testing;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Riding.Panels;

using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Engine.Web;
using Mudguard.Game.demos;
using Mudguard.Game.riding.panels;
using Mudguard.Game.services;

/// <summary>
/// The PanelsDemo scene in a fresh game: the bike, the level panels and the demo's stand-in run,
/// with taps by screen point as a player would give them, and the game's scenes the panels lead to.
/// </summary>
public abstract class PanelsRig : IDisposable
{
    protected readonly GameHarness game;
    protected readonly List<string> opened = new();
    protected readonly List<string> loads = new();

    protected PanelsRig(Action? before = null)
    {
        game = new GameHarness();
        Links.Starter = psi => { opened.Add(psi.ArgumentList.Last()); return true; };
        // The panels' own interstitial requests are under test here, so this network fills them.
        ((DesktopAds)DeviceServices.Ads).InterstitialsFill = true;
        before?.Invoke();
        game.Runtime.Scenes.Loaded += loads.Add;
        game.Load(PanelsDemoScene.SceneName);
        game.Step();
        loads.Clear();
    }

    public virtual void Dispose()
    {
        GameConfig.ClearOverrides();
        game.Dispose();
    }

    protected LevelPanels Panels => SceneObject.FindFirst<LevelPanels>() ?? throw new InvalidOperationException("no level panels");
    protected PanelsDemoRun Run => game.Require<PanelsDemoRun>("GameController");
    protected DesktopAds Ads => (DesktopAds)DeviceServices.Ads;
    protected int Coins => game.Settings.GetInt(PlayerPrefManager.totalCoinsHave, StoreManager.StartCoins);
    protected string Scene => game.Scene;

    protected bool Shown(Component panel) => panel.Owner.ActiveInHierarchy;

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

    protected void WaitForAds() => Assert.True(game.StepUntil(() => AdManager.Instance!.InterstitialView!.IsLoaded
        && AdManager.Instance.RewardedView!.IsLoaded, 10f));
}
