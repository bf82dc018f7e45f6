/*
 * Plays through the bike page of the race demo: browsing, buying, earning money by video and going
 * on to the level list. Each test starts the demo itself, because the stored money has to be in
 * place before the page reads it. Money, ownership and the selected bike live in the settings,
 * while the page keeps the bike being shown. The tests compare both, since labels change only when
 * the page refreshes. Bikes are numbered from 1, but the model and spec arrays start at 0.
 */
using Mudguard.Engine;
using Mudguard.Engine.Devices;
using Mudguard.Engine.Testing;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Race;

using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.services;

[Collection("Runtime")]
public class BikeSelectionTests : RaceDemoRig
{
    public BikeSelectionTests() : base(start: false) { }

    CarSelection Bikes => CarSelection.instance!;
    /// <summary>
    /// The fallback of -1 tells a missing total from a stored 0.
    /// </summary>
    static int Money => Settings.GetInt(CarSelection.TotalMoneyKey, -1);
    DesktopAds Ads => (DesktopAds)DeviceServices.Ads;

    void StartWithMoney(int money) => Start(s => s.SetInt(CarSelection.TotalMoneyKey, money));

    /// <summary>The page's VIDEO button, the ad played to its end and closed.</summary>
    void WatchAVideo()
    {
        // The ad loads over game time, so the button is tapped only once there is something to
        // play.
        Assert.True(game.StepUntil(() => AdManager.Instance!.RewardedView!.IsLoaded, 10f));
        Tap("BikeSelection/VideoButton");
        Assert.NotNull(Ads.Showing);
        // Steps just past the ad's length before its close button is tapped.
        game.StepSeconds(Ads.RewardedSeconds + 0.1f);
        game.Headless.TapUi(AdStandInPanel.CloseButtonName);
        game.Step(2);
        Assert.Null(Ads.Showing);
    }

    [Fact]
    public void AtFirstStartBike1IsOwnedAndShownWithoutLockPriceOrBuy()
    {
        Start();
        Assert.Equal("true", Settings.GetString("CarUnlocked1"));
        // The stored selection is 0 although bike 1 is on show; it becomes 1 only when PLAY is
        // accepted.
        Assert.Equal(0, Settings.GetInt(CarSelection.SelectedCarKey, -1));
        Assert.True(Settings.HasKey(CarSelection.SelectedCarKey));
        Assert.Equal(1, Bikes.CurIndex);
        // Keeps only the active flags, so equality with a single true means exactly one model
        // shows.
        Assert.Equal(new[] { true }, Bikes.AllCars.Select(c => c!.ActiveSelf).Where(a => a));
        Assert.True(Bikes.AllCars[0]!.ActiveSelf && Bikes.AllSpecs[0]!.ActiveSelf);
        Assert.False(Shown("BikeSelection/BuyButton") || Shown("BikeSelection/PricePatch") || Bikes.Lock!.ActiveSelf);
        Assert.Equal("0", TextOf("BikeSelection/MoneyAvail/Value"));
        Assert.True(Shown("BikeSelection"));
        Assert.False(Shown("LevelList"));
    }

    [Fact]
    public void BrowsingStopsAtBothEndsAndShowsTheLockAndPriceOfBikesNotOwned()
    {
        Start();
        Tap("BikeSelection/PrevBike");
        Assert.Equal(1, Bikes.CurIndex);
        Tap("BikeSelection/NextBike");
        Assert.Equal(2, Bikes.CurIndex);
        Assert.True(Bikes.AllCars[1]!.ActiveSelf && !Bikes.AllCars[0]!.ActiveSelf && Bikes.AllSpecs[1]!.ActiveSelf);
        Assert.True(Shown("BikeSelection/BuyButton") && Bikes.Lock!.ActiveInHierarchy);
        // Prices are indexed by bike number, unlike the models: bike 2 has CarPrices[2] but
        // AllCars[1].
        Assert.Equal(Bikes.CarPrices[2].ToString(), TextOf("BikeSelection/PricePatch/Price/Value"));
        // From bike 2, 13 taps reach bike 15, and the other 7 must change nothing.
        for (int i = 0; i < 20; i++) Tap("BikeSelection/NextBike");
        Assert.Equal(15, Bikes.CurIndex);
        Assert.True(Bikes.AllCars[14]!.ActiveSelf && Bikes.AllSpecs[14]!.ActiveSelf);
    }

    [Fact]
    public void BuyingWithExactlyThePriceLeavesNothingAndOwnsTheBikeOnce()
    {
        var price = BikeSelectionPrice(3);
        StartWithMoney(price);
        Assert.Equal(price.ToString(), TextOf("BikeSelection/MoneyAvail/Value"));
        // Two taps lead from bike 1 to bike 3, the one the money was set for.
        Tap("BikeSelection/NextBike");
        Tap("BikeSelection/NextBike");
        Tap("BikeSelection/BuyButton");
        Assert.Equal(0, Money);
        Assert.Equal("true", Settings.GetString("CarUnlocked3"));
        Assert.False(Shown("BikeSelection/BuyButton") || Shown("BikeSelection/PricePatch") || Bikes.Lock!.ActiveSelf);
        Assert.Equal("0", TextOf("BikeSelection/MoneyAvail/Value"));

        // An owned bike is not sold again. Its BUY button is hidden, so no tap reaches this: the screen's own
        // purchase is called, as a button left shown would call it.
        Settings.SetInt(CarSelection.TotalMoneyKey, price);
        Bikes.BuyCar();
        Assert.Equal(price, Money);
        // A total below the price buys nothing.
        Tap("BikeSelection/NextBike");
        // The total still equals bike 3's price, so this case relies on bike 4 costing more.
        Tap("BikeSelection/BuyButton");
        Assert.Equal(price, Money);
        // Checks for the key itself, as a refused purchase must not write any ownership value.
        Assert.False(Settings.HasKey("CarUnlocked4"));
        Assert.True(Shown("BikeSelection/BuyButton") && Bikes.Lock!.ActiveInHierarchy);
    }

    [Fact]
    public void AVideoWithTheVideoButtonShownPaysBoth200s()
    {
        StartWithMoney(50);
        Assert.Equal("50", TextOf("BikeSelection/MoneyAvail/Value"));
        WatchAVideo();
        // 50 + 200 + 200 = 450: the screen and its VIDEO button each pay for the same reward.
        Assert.Equal(450, Money);
        // The label waits for the next refresh, which browsing gives.
        Assert.Equal("50", TextOf("BikeSelection/MoneyAvail/Value"));
        Tap("BikeSelection/NextBike");
        Assert.Equal("450", TextOf("BikeSelection/MoneyAvail/Value"));

        // With the page left, neither the screen nor its hidden button takes a reward that comes.
        Tap("BikeSelection/BackButton");
        // Delivers a reward directly, without an ad, to show that nothing on the closed page still
        // takes it.
        Assert.Equal(0, RewardTargets.Deliver());
        Assert.Equal(450, Money);
    }

    [Fact]
    public void PlayGoesOnToTheLevelListOnlyWithAnOwnedBike()
    {
        Start();
        Tap("BikeSelection/NextBike");
        // Discards earlier lines, so the message found below comes from the PLAY tap.
        game.TakeLog();
        Tap("BikeSelection/PlayButton");
        Assert.Contains("LockedBike", game.TakeLog());
        Assert.True(Shown("BikeSelection"));
        // The refused PLAY leaves the selection from the first start, not the bike being looked
        // at.
        Assert.Equal(0, Settings.GetInt(CarSelection.SelectedCarKey, -1));

        Tap("BikeSelection/PrevBike");
        Tap("BikeSelection/PlayButton");
        Assert.True(Shown("LevelList"));
        Assert.False(Shown("BikeSelection"));
        Assert.Equal(1, Settings.GetInt(CarSelection.SelectedCarKey, -1));
    }

    /// <summary>
    /// Reads the static price table by bike number, so a test can work out its starting money
    /// before the demo runs.
    /// </summary>
    static int BikeSelectionPrice(int bike) => Mudguard.Game.menus.views.BikeSelectionView.Prices[bike];
}
