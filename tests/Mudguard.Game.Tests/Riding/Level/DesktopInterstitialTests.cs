/*
 * Rides a short level on the desktop and checks that the missing interstitial leaves the complete
 * panel open with its Next button tappable. The order matters: the layout is registered before any
 * scene loads, the home scene runs first so that AdManager exists, and only then is the level
 * scene loaded and ridden.
 */
using Mudguard.Engine;
using Mudguard.Engine.Devices;
using Mudguard.Engine.Testing;

namespace Mudguard.Game.Tests.Riding.Level;

using Mudguard.Engine.Core;
using Mudguard.Engine.UI;
using Mudguard.Game.menus.scenes;
using Mudguard.Game.riding;
using Mudguard.Game.riding.levels;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.services;

/// <summary>The desktop has no ad network: a finish asks for an interstitial, finds none and the game goes on.</summary>
[Collection("Runtime")]
public class DesktopInterstitialTests
{
    [Fact]
    public void AFinishOnTheDesktopFindsNoInterstitialAndThePanelStaysInReach()
    {
        const string layout = """
            ground -30 200 0
            finish 30 0
            """;
        // From the home scene, whose ads object rides along, into the level.
        using var r = new RideRig(() =>
        {
            Runtime.Current.Templates.Register(BuiltInLevels.PathOf(1), () => LevelBuilder.Build(LevelLayout.Parse("Level1", layout)));
        }, MainMenuScene.SceneName);
        r.Game.StepSeconds(3f);
        Assert.NotNull(AdManager.Instance);
        // A missing view counts as not loaded.
        Assert.False(AdManager.Instance!.InterstitialView?.IsLoaded ?? false);
        r.Game.Load(InGameNewScene.SceneName);
        r.Game.Step(2);

        LevelFixtures.RideOut(r);
        Assert.True(GameController.isLevelCompleted);
        var panel = r.Game.Require("LevelComplete");
        Assert.True(r.Game.StepUntil(() => panel.ActiveSelf, 3f));
        // Waits on after the panel has opened, so that an advert arriving late would still be
        // caught by the checks below.
        r.Game.StepSeconds(2.5f);
        Assert.False(DeviceServices.Ads.AdOnScreen);
        Assert.Null(r.Game.Object(AdStandInPanel.ObjectName));
        Assert.True(UiTestDriver.IsTappable(panel.Transform.FindDeep("NextButton")!.Owner));
        Assert.Contains("ads: no interstitial loaded, none shown", r.Game.LogLines);
    }
}
