/*
 * Exercises the garage's shop through GarageRig, which walks from the home scene to the open
 * garage before each test's first tap. A test picks a category, then an item, then taps Ride or
 * the price tag, and checks the result in three places: the coins and lock lists in Settings, the
 * fitted numbers in BikeUpgrade's static fields, and the words on the Ride button and price line.
 * Item numbers start at 1 while lists and texture arrays start at 0, and in a lock list 0 means
 * owned and 1 means locked. Lists a test needs are stored through the rig's before callback, ahead
 * of the garage opening.
 */
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Garage;

using Mudguard.Engine.Settings;
using Mudguard.Game.menus.scenes;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.services;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other; these tests need that
/// because the fitted items, the lock flags and the shop instance are static.
/// </summary>
[Collection("Runtime")]
public class GarageCatalogueTests
{
    /// <summary>The stored lock list written out by hand: type byte 1, then each int as four bytes, least significant first.</summary>
    static string LockText(params int[] owned)
    {
        // One type byte and ten ints make 41 bytes. LockText(5) gives 1, then 1 0 0 0 for each
        // item except the fifth, which is 0 0 0 0; item 1 stays 1 unless it is passed in.
        var bytes = new List<byte> { 1 };
        for (int n = 1; n <= 10; n++) bytes.AddRange(new byte[] { (byte)(owned.Contains(n) ? 0 : 1), 0, 0, 0 });
        return Convert.ToBase64String(bytes.ToArray());
    }

    [Theory]
    [InlineData("Bike", 2, 5000)]
    [InlineData("Bike", 10, 1500000)]
    [InlineData("Jersey", 5, 700)]
    [InlineData("Helmet", 10, 650)]
    [InlineData("Pants", 8, 650)]
    [InlineData("Pack", 9, 125000)]
    public void OnAFreshInstallItemOneIsAvailableAndTheOthersShowTheirPrice(string category, int item, int price)
    {
        using var g = new GarageRig();
        g.Category(category);
        g.Item(1);
        Assert.Equal(("Ride", "Available"), (g.RideWord, g.PriceLine));
        Assert.False(g.Game.Require("coinImg").ActiveSelf);

        g.Item(item);
        Assert.Equal(("Buy", price.ToString()), (g.RideWord, g.PriceLine));
        Assert.True(g.Game.Require("coinImg").ActiveSelf);
        Assert.False(g.Game.Require("Upg_play").ActiveSelf);
        // The flag of item 1 is 1 as well, although it has just shown Available, so a 1 in the
        // first slot does not put that item up for sale.
        Assert.All(UpgradeController_ZT.itemsLocksStatus, f => Assert.Equal(1, f));
    }

    [Fact]
    public void RideOnAnAffordableLockedItemBuysItWithoutStartingAndTheNextRideStarts()
    {
        using var g = new GarageRig(coins: 1000);
        g.Category("Jersey");
        g.Item(5);
        g.Ride();
        // Jersey 5 costs 700, so 1000 coins leave 300.
        Assert.Equal(300, g.Coins);
        Assert.Equal(LockText(5), g.Game.Settings.GetString("shirtsUnlocked_ZT", ""));
        Assert.Equal(5, BikeUpgrade.current_jacket);
        Assert.Equal(("Ride", "Available"), (g.RideWord, g.PriceLine));
        // A ride started by the purchase would show as a scene change within these steps.
        g.Game.Step(3);
        Assert.Equal(MainMenuScene.SceneName, g.Game.Scene);

        g.Ride();
        Assert.Equal("InGameNew", LoadingCs.nextlevel);
        Assert.Equal("Loading", g.Game.Scene);
        // The second Ride finds the jersey owned, so the balance stays at 300 while the level
        // loads.
        Assert.Equal(300, g.Coins);
    }

    [Fact]
    public void ShortCoinsOpenTheStoreAndBuyNothing()
    {
        // One coin below bike 2's price of 5000, the closest balance that must still be refused.
        using var g = new GarageRig(coins: 4999);
        g.Category("Bike");
        g.Item(2);
        g.Ride();
        Assert.True(g.Game.Require("StorePage").ActiveSelf);
        Assert.Equal(4999, g.Coins);
        // A refused purchase must not write the list at all, so the check is for the key and not
        // for its content.
        Assert.False(g.Game.Settings.HasKey("bikesUnlocked_ZT"));
        Assert.Equal("Buy", g.RideWord);
        // Bike 2 is only being looked at; the fitted bike changes once the item is owned.
        Assert.Equal(1, BikeUpgrade.current_bike);
        g.Game.Step(3);
        Assert.Equal(MainMenuScene.SceneName, g.Game.Scene);
    }

    [Fact]
    public void TheConfirmationPanelNeverBuysBeyondTheCoinsNorChargesForAnOwnedItem()
    {
        // 150 coins fall between the two helmets used here: helmet 3 costs more, and helmet 2
        // costs 100, which leaves 50.
        using var g = new GarageRig(coins: 150);
        g.Category("Helmet");
        g.Item(3);
        g.Tap("PriceTag");
        Assert.True(g.Game.Require("BuyAlert").ActiveSelf);
        g.Tap("Yes");
        Assert.Equal(150, g.Coins);
        Assert.True(g.Game.Require("StorePage").ActiveSelf);

        // The store page has to go first, because the rig's Tap fails on a button that cannot be
        // tapped.
        g.Home.TapIn("StorePage", "CloseButton");
        g.Game.StepSeconds(0.5f);
        Assert.True(g.Game.Require("UpgradePage").ActiveInHierarchy);
        g.Item(2);
        g.Tap("PriceTag");
        g.Tap("Yes");
        Assert.Equal(50, g.Coins);
        // Owned now: the price tag asks nothing more, or its yes charges nothing.
        g.Tap("PriceTag");
        if (g.Game.Require("BuyAlert").ActiveSelf) g.Tap("Yes");
        Assert.Equal(50, g.Coins);
        // Only helmet 2 is marked owned, so the refused try for helmet 3 left no trace in the
        // list.
        Assert.Equal(LockText(2), g.Game.Settings.GetString("helmetsUnlocked_ZT", ""));
    }

    [Fact]
    public void AnOwnedPackFitsAllFourAndSingleItemsFitOnlyTheirOwnPart()
    {
        // The 0 at index 3 makes pack 4 owned, so choosing it fits it with no purchase.
        using var g = new GarageRig(before: () =>
            PlayerPrefManager.setIntArrayVal("totalPacksUnlocked_ZT", new[] { 1, 1, 1, 0, 1, 1, 1, 1, 1, 1 }));
        g.Category("Pack");
        g.Item(4);
        Assert.Equal((4, 4, 4, 4), (g.Preview.current_bikeMenu, g.Preview.current_jacketMenu, g.Preview.current_helmetMenu, g.Preview.current_pantMenu));
        Assert.Equal((4, 4, 4, 4), (BikeUpgrade.current_bike, BikeUpgrade.current_jacket, BikeUpgrade.current_helmet, BikeUpgrade.current_pant));
        Assert.Same(g.Preview.bikes[3], g.Preview.Bike);
        Assert.True(g.Preview.Bike!.ActiveSelf);
        // The podium holds one bike at a time: fitting number 4 must also switch the former bike
        // off.
        Assert.Single(g.Preview.bikes, b => b!.ActiveSelf);
        var rider = g.Preview.Bike.Get<RBike_Upgrade>()!;
        Assert.Same(g.Preview.jackets[3], rider.anim_jacket!.MainTexture);

        g.Category("Pants");
        g.Item(1);
        // Pants 1 are available, so choosing them fits them at once and leaves the other three
        // parts of the pack on.
        Assert.Equal((4, 4, 4, 1), (BikeUpgrade.current_bike, BikeUpgrade.current_jacket, BikeUpgrade.current_helmet, BikeUpgrade.current_pant));
        g.Item(6);
        // Pants 6 are locked: the preview rider wears them, at index 5, but the fitted number
        // stays 1.
        Assert.Equal(1, BikeUpgrade.current_pant);
        Assert.Same(g.Preview.pants[5], rider.anim_pant!.MainTexture);
    }

    [Fact]
    public void AfterACategoryChangeTheTabShowsItsFittedItemAndRideBuysNothingUnseen()
    {
        // Bikes 1 to 3 are owned, and the 1000 coins would cover a cheap helmet, so an unwanted
        // purchase would show in the balance.
        using var g = new GarageRig(coins: 1000, before: () =>
            PlayerPrefManager.setIntArrayVal("bikesUnlocked_ZT", new[] { 0, 0, 0, 1, 1, 1, 1, 1, 1, 1 }));
        g.Category("Bike");
        g.Item(3);
        Assert.Equal("Ride", g.RideWord);
        g.Category("Helmet");
        Assert.Equal(("Ride", "Available"), (g.RideWord, g.PriceLine));
        // The selection returns to helmet 1, the fitted one, and does not carry the 3 over from
        // the bike tab.
        Assert.Equal(1, g.Shop.currentItemSelectedIndex);
        g.Ride();
        Assert.Equal(1000, g.Coins);
        Assert.False(g.Game.Settings.HasKey("helmetsUnlocked_ZT"));
        Assert.Equal(3, BikeUpgrade.current_bike);
        Assert.True(g.Game.StepUntil(() => g.Game.Scene == InGameNewScene.SceneName, 10));
    }

    [Fact]
    public void EveryTileOfTheStripScrollsIntoViewWholeAndTakesItsTap()
    {
        // The strip once ran under the Ride button and ended inside its last tile.
        using var g = new GarageRig();
        var view = g.Find("Viewport").Get<RectTransform>()!.ScreenRect;
        var ride = g.Find("RideButton").Get<RectTransform>()!.ScreenRect;
        Assert.True(view.XMax <= ride.X, "the strip runs under the Ride button");
        // Jumping between the ends makes the strip travel almost its full length in both
        // directions.
        foreach (var n in new[] { 10, 1, 9, 2 })
        {
            g.Item(n);
            var tile = g.Find("Item" + n).Get<RectTransform>()!.ScreenRect;
            // Subtracting the tile's width keeps its right edge inside too: in a window from 100
            // to 700, a tile 120 wide may start no further right than 580.
            Assert.InRange(tile.X, view.X, view.XMax - tile.Width);
            Assert.Equal(n, g.Shop.currentItemSelectedIndex);
        }
    }

    [Fact]
    public void TheArrowsStepOneItemAtATimeAndHideAtTheEnds()
    {
        using var g = new GarageRig();
        Assert.False(g.Game.Require("PrevBtn").ActiveSelf);
        // The half second lets the strip finish one step before the next tap.
        while (g.Shop.currentItem < 8) { g.Tap("nxtBtn"); g.Game.StepSeconds(0.5f); }
        g.Tap("nxtBtn");
        // This tap comes one step after the last, while the strip may still be moving; it must not
        // carry the selection past 9, where the arrows end.
        g.Tap("nxtBtn");
        g.Game.StepSeconds(0.5f);
        Assert.Equal((9, 9), (g.Shop.currentItem, g.Shop.currentItemSelectedIndex));
        Assert.False(g.Game.Require("nxtBtn").ActiveSelf);

        while (g.Shop.currentItem > 2) { g.Tap("PrevBtn"); g.Game.StepSeconds(0.5f); }
        g.Tap("PrevBtn");
        g.Game.StepSeconds(0.5f);
        Assert.Equal(1, g.Shop.currentItem);
        Assert.False(g.Game.Require("PrevBtn").ActiveSelf);
        Assert.True(g.Game.Require("nxtBtn").ActiveSelf);
    }

    [Fact]
    public void ADamagedLockListCountsItsMissingItemsAsLocked()
    {
        // Only items 1 and 2 have a stored flag, both owned. Item 2 must keep its flag, item 7 has
        // none and must read as locked, and the list in memory must be filled up to ten.
        using var g = new GarageRig(coins: 0, before: () => PlayerPrefManager.setIntArrayVal("pantsUnlocked_ZT", new[] { 0, 0 }));
        g.Category("Pants");
        g.Item(2);
        Assert.Equal("Ride", g.RideWord);
        g.Item(7);
        Assert.Equal("Buy", g.RideWord);
        Assert.Equal(10, UpgradeController_ZT.itemsLocksStatus.Length);
    }
}
