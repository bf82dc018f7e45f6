/*
 * Tests the older garage as a shop: prices, payment, stored ownership and the step from previewed
 * to applied item. Settings are seeded before MenuRig starts the menu, taps choose and buy, and
 * the tests compare the stored cash and ownership texts with the labels and the static Menu
 * counters. Each kind of item has two counters, one for the item looked at (bikenumber) and one
 * for the item applied (countbike). Only an owned item moves the second.
 */
using Mudguard.Engine;

namespace Mudguard.Game.Tests.OlderMenu;

using Mudguard.Engine.Presentation;
using Mudguard.Engine.Settings;
using Mudguard.Game.services;
using Mudguard.Game.shared.looks;
using Mudguard.Game.texture_menus;

[Collection("Runtime")]
public class OlderShopTests
{
    /// <summary>
    /// Returns the setup action that MenuRig runs on the settings, so both values are stored before
    /// the menu first reads them.
    /// </summary>
    static Action<ISettingsStore> Cash(int cash, int unlocked = 1) => s =>
    {
        s.SetInt(gameEnum.Earnedcash, cash);
        s.SetInt(gameEnum.LevelsUnlocked, unlocked);
    };

    [Fact]
    public void ABikeTapShowsItsPriceAndBuyPaysForItOnce()
    {
        using var rig = new MenuRig(Cash(20000));
        rig.OpenGarage(1);
        rig.Tap("Bike2");
        Assert.Equal("15000", rig.Text("Cost"));
        Assert.Equal(OlderMenuLooks.BuyName, rig.Texture("Buy").Texture!.Name);
        Assert.Equal(2, Menu.bikenumber);

        rig.Tap("Buy");
        // The fallback of -1 can't be mistaken for a balance, so a missing entry fails the test.
        // 20000 less the price of 15000 leaves 5000.
        Assert.Equal(5000, rig.Game.Settings.GetInt(gameEnum.Earnedcash, -1));
        // One character per bike, counted from 1: buying bike 2 turns the second one to 1 and
        // leaves the rest.
        Assert.Equal("110000000", rig.Game.Settings.GetString(gameEnum.Bikesunlocked, ""));
        Assert.Equal(OlderMenuLooks.AvailableName, rig.Texture("Buy").Texture!.Name);
        Assert.Equal(("", "5000", "5000"), (rig.Text("Cost"), rig.Text("Earnedcash"), Menu_Ostrin.coinsformenu));
        Assert.Equal(2, Menu.countbike);
        // A second tap on the button buys nothing more.
        rig.Tap("Buy");
        Assert.Equal(5000, rig.Game.Settings.GetInt(gameEnum.Earnedcash, -1));
    }

    [Fact]
    public void WithoutTheCashAHelmetIsRefusedAndNothingIsStored()
    {
        using var rig = new MenuRig(Cash(100));
        rig.OpenGarage(1);
        rig.Tab("ChooseHelmat");
        // Helmet 9 is the last item, two pages on from the first.
        for (int i = 0; i < 2; i++) rig.Tap("nextUpgradeHelmat");
        rig.Tap("Helmet9");
        Assert.Equal(ShopRow.helmetcost[9].ToString(), rig.Text("Cost"));
        rig.Tap("Buy");
        // The refusal takes the place of the price in the same label.
        Assert.Equal(Menu.NoCash, rig.Text("Cost"));
        Assert.Equal(100, rig.Game.Settings.GetInt(gameEnum.Earnedcash, -1));
        Assert.Equal("100000000", rig.Game.Settings.GetString(gameEnum.Helmetsunlocked, ""));
        // The helmet stays previewed at 9 while the applied one remains 1, so a refusal doesn't
        // undo the preview.
        Assert.Equal((9, 1), (Menu.helmetcount, Menu.counthelmet));
    }

    /// <summary>
    /// Entry 0 is skipped because items count from 1: helmet 1 costs 500 and helmet 2 only 200.
    /// Code must look a price up by item number and not rely on the order.
    /// </summary>
    [Fact]
    public void TheHelmetPricesAreTheTablesNotAscending()
        => Assert.Equal(new[] { 500, 200, 400, 600, 1000, 1200, 1500, 2200, 2800 }, ShopRow.helmetcost[1..]);

    [Fact]
    public void AShortOwnershipTextIsRepairedKeepingWhatItHolds()
    {
        using var rig = new MenuRig(s =>
        {
            s.SetInt(gameEnum.Earnedcash, 0);
            s.SetString(gameEnum.Bikesunlocked, "11");
        });
        // The start of the menu pads the text with zeros to nine characters, keeping the two bikes
        // already owned, before anything is tapped.
        Assert.Equal("110000000", rig.Game.Settings.GetString(gameEnum.Bikesunlocked, ""));
        rig.OpenGarage(1);
        for (int i = 0; i < 2; i++) rig.Tap("nextUpgradeBike");
        rig.Tap("Bike9");
        // Bike 9 lies beyond the two characters first stored, so showing its price proves that it
        // is read as not owned.
        Assert.Equal(ShopRow.bikecost[9].ToString(), rig.Text("Cost"));
    }

    [Fact]
    public void AnOwnedPackBecomesTheAppliedOutfitAndBike()
    {
        using var rig = new MenuRig(s => s.SetString(gameEnum.Packsunlocked, "101000000"));
        rig.OpenGarage(1);
        rig.Tab("choosePacks");
        rig.Tap("Pack3");
        // A pack brings its bike along: one tap sets both the previewed and the applied number of
        // pack and bike to 3.
        Assert.Equal((3, 3, 3, 3), (Menu.packcount, Menu.bikenumber, Menu.countpack, Menu.countbike));
        Assert.Equal(OutfitTextures.Helmet(3), rig.Game.Require("Helmetobj").Get<Renderer>()!.SharedMaterial!.MainTexture);
    }

    [Fact]
    public void TheStartPutsTheOutfitAtItemOneAndKeepsTheLevelToThoseThatExist()
    {
        using (var rig = new MenuRig(settle: false))
        {
            Assert.Equal(1, Menu.Levelnumber);
            // The applied numbers come first, then the previewed ones.
            Assert.Equal(new[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 }, new[] { Menu.countbike, Menu.counthelmet, Menu.countjersey, Menu.countpack, Menu.countpaint, Menu.bikenumber, Menu.helmetcount, Menu.jerseycount, Menu.packcount, Menu.paintcount });
            // The fallback is 0, so a result of 1 must have been stored.
            Assert.Equal(1, rig.Game.Settings.GetInt(gameEnum.LevelsUnlocked, 0));
        }
        // Blocks keep the two rigs apart: the first is disposed before the second sets up the
        // shared static state. 14 unlocked levels are held to 13, the last that exists.
        using (var rig = new MenuRig(s => s.SetInt(gameEnum.LevelsUnlocked, 14), settle: false))
            Assert.Equal(13, Menu.Levelnumber);
    }
}
