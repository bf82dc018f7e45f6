/*
 * Plays two situations in which the desktop lacks a service: buying from the store page, and an
 * interstitial after a finished level. Each test drives the game through a rig, steps its time so
 * that screens can appear, then checks what the player sees and can tap, along with the stored
 * coins or the log.
 */
using Mudguard.Engine;
using Mudguard.Engine.Devices;
using Mudguard.Engine.Testing;
using Mudguard.Engine.UI;
using Mudguard.Game.Tests.Home;
using Mudguard.Game.Tests.Riding.Level;

namespace Mudguard.Game.Tests.Services;

/// <summary>What the desktop has no service for, said or skipped the way a player meets it.</summary>
[Collection("Runtime")]
public class DesktopMannersTests
{
    [Fact]
    public void TheStoreSaysPurchasesAreNotAvailableAndATappedOfferRepeatsItChargingNothing()
    {
        using var home = new HomeRig();
        // The balance before the tap, with the start value as default because a first run has no
        // stored key.
        var coins = home.Settings.GetInt(PlayerPrefManager.totalCoinsHave, StoreManager.StartCoins);
        home.Game.StepSeconds(3f); // the page's entrance
        home.TapUi("StoreButton");
        home.Game.StepSeconds(2f);
        var store = SceneObject.FindAll<StorePage_ZT>().Single(s => s.Owner.ActiveInHierarchy);
        var notice = store.Transform.FindDeep("PurchaseNotice")!.Owner.Get<Text>()!;
        // The notice is already up when the page opens, before an offer is tapped; the tap only
        // changes its text.
        Assert.True(notice.Owner.ActiveInHierarchy);
        Assert.Equal(StorePopupView.NotAvailable, notice.Content);

        var bucket = store.Transform.FindDeep("BUCKET")!.Owner;
        Assert.True(UiTestDriver.IsTappable(bucket));
        home.Game.Headless.TapUi(bucket);
        home.Game.Step();
        Assert.Equal("BUCKET: purchases are not available here.", notice.Content);
        Assert.Equal(coins, home.Settings.GetInt(PlayerPrefManager.totalCoinsHave, StoreManager.StartCoins));
    }

    [Fact]
    public void AFinishOnTheDesktopFindsNoInterstitialAndThePanelStaysInReach()
    {
        const string layout = """
            ground -30 200 0
            finish 30 0
            """;
        // From the home scene, whose ads object rides along, into the level.
        using var r = new Riding.RideRig(() =>
        {
            // Puts the short layout under level 1's path, for the level scene loaded further down
            // to build.
            Runtime.Current.Templates.Register(BuiltInLevels.PathOf(1), () => LevelBuilder.Build(LevelLayout.Parse("Level1", layout)));
        }, MainMenuScene.SceneName);
        r.Game.StepSeconds(3f);
        Assert.NotNull(AdManager.Instance);
        // A missing interstitial view counts as not loaded.
        Assert.False(AdManager.Instance!.InterstitialView?.IsLoaded ?? false);
        r.Game.Load(InGameNewScene.SceneName);
        r.Game.Step(2);

        LevelFixtures.RideOut(r);
        Assert.True(GameController.isLevelCompleted);
        var panel = r.Game.Require("LevelComplete");
        Assert.True(r.Game.StepUntil(() => panel.ActiveSelf, 3f));
        // Gives a late ad time to cover the panel, so that the checks below are not made too
        // early.
        r.Game.StepSeconds(2.5f);
        Assert.False(DeviceServices.Ads.AdOnScreen);
        Assert.Null(r.Game.Object(AdStandInPanel.ObjectName));
        Assert.True(UiTestDriver.IsTappable(panel.Transform.FindDeep("NextButton")!.Owner));
        Assert.Contains("ads: no interstitial loaded, none shown", r.Game.LogLines);
    }
}
