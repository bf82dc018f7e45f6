/*
 * Opens the store from the home scene, reads its notice, taps one offer and reads the notice
 * again. The coin total is taken before and after, so the test also shows that the tap costs
 * nothing.
 */
using Mudguard.Engine;
using Mudguard.Engine.Testing;
using Mudguard.Engine.UI;
using Mudguard.Game.Tests.Home;

namespace Mudguard.Game.Tests.Popups;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;

/// <summary>The store on the desktop, where nothing can be bought: it says so.</summary>
[Collection("Runtime")]
public class StoreNoticeTests
{
    [Fact]
    public void TheStoreSaysPurchasesAreNotAvailableAndATappedOfferRepeatsItChargingNothing()
    {
        using var home = new HomeRig();
        // With no stored total both reads fall back to StartCoins, so they can be compared for a
        // new player too.
        var coins = home.Settings.GetInt(PlayerPrefManager.totalCoinsHave, StoreManager.StartCoins);
        home.Game.StepSeconds(3f); // the page's entrance
        home.TapUi("StoreButton");
        home.Game.StepSeconds(2f);
        // Single fails unless exactly one store is showing, so hidden ones cannot be picked by
        // mistake.
        var store = SceneObject.FindAll<StorePage_ZT>().Single(s => s.Owner.ActiveInHierarchy);
        var notice = store.Transform.FindDeep("PurchaseNotice")!.Owner.Get<Text>()!;
        Assert.True(notice.Owner.ActiveInHierarchy);
        Assert.Equal(StorePopupView.NotAvailable, notice.Content);

        var bucket = store.Transform.FindDeep("BUCKET")!.Owner;
        Assert.True(UiTestDriver.IsTappable(bucket));
        home.Game.Headless.TapUi(bucket);
        home.Game.Step();
        // The notice now names the tapped offer, which shows that the tap reached it.
        Assert.Equal("BUCKET: purchases are not available here.", notice.Content);
        Assert.Equal(coins, home.Settings.GetInt(PlayerPrefManager.totalCoinsHave, StoreManager.StartCoins));
    }
}
