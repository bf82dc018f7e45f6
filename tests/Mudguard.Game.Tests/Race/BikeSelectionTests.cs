using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Race;

using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.services;

[Collection("Runtime")]
public class BikeSelectionTests : RaceDemoRig
{
    CarSelection Bikes => CarSelection.instance!;
    static int Money => Settings.GetInt(CarSelection.TotalMoneyKey, -1);

    [Fact]
    public void AtFirstStartBike1IsOwnedAndShownWithoutLockPriceOrBuy()
    {
        Assert.Equal("true", Settings.GetString("CarUnlocked1"));
        Assert.Equal(0, Settings.GetInt(CarSelection.SelectedCarKey, -1));
        Assert.True(Settings.HasKey(CarSelection.SelectedCarKey));
        Assert.Equal(1, Bikes.CurIndex);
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
        Tap("BikeSelection/PrevBike");
        Assert.Equal(1, Bikes.CurIndex);
        Tap("BikeSelection/NextBike");
        Assert.Equal(2, Bikes.CurIndex);
        Assert.True(Bikes.AllCars[1]!.ActiveSelf && !Bikes.AllCars[0]!.ActiveSelf && Bikes.AllSpecs[1]!.ActiveSelf);
        Assert.True(Shown("BikeSelection/BuyButton") && Bikes.Lock!.ActiveInHierarchy);
        Assert.Equal(Bikes.CarPrices[2].ToString(), TextOf("BikeSelection/PricePatch/Price/Value"));
        for (int i = 0; i < 20; i++) Bikes.UpdateIndex(true);
        Assert.Equal(15, Bikes.CurIndex);
    }

    [Fact]
    public void BuyingWithExactlyThePriceLeavesNothingAndOwnsTheBikeOnce()
    {
        var price = Bikes.CarPrices[3];
        Settings.SetInt(CarSelection.TotalMoneyKey, price);
        Bikes.UpdateIndex(true);
        Bikes.UpdateIndex(true);
        Tap("BikeSelection/BuyButton");
        Assert.Equal(0, Money);
        Assert.Equal("true", Settings.GetString("CarUnlocked3"));
        Assert.False(Shown("BikeSelection/BuyButton") || Shown("BikeSelection/PricePatch") || Bikes.Lock!.ActiveSelf);
        Assert.Equal("0", TextOf("BikeSelection/MoneyAvail/Value"));

        // An owned bike is not sold again, and a total below the price buys nothing.
        Settings.SetInt(CarSelection.TotalMoneyKey, price);
        Bikes.BuyCar();
        Assert.Equal(price, Money);
        Bikes.UpdateIndex(true);
        Bikes.BuyCar();
        Assert.Equal(price, Money);
        Assert.False(Settings.HasKey("CarUnlocked4"));
    }

    [Fact]
    public void AVideoWithTheVideoButtonShownPaysBoth200s()
    {
        Settings.SetInt(CarSelection.TotalMoneyKey, 50);
        Assert.Equal(2, RewardTargets.Deliver());
        Assert.Equal(450, Money);
        // The label waits for the next refresh.
        Assert.Equal("0", TextOf("BikeSelection/MoneyAvail/Value"));
        Bikes.UpdateCars();
        Assert.Equal("450", TextOf("BikeSelection/MoneyAvail/Value"));

        Tap("BikeSelection/BackButton");
        Assert.Equal(0, RewardTargets.Deliver());
        Assert.Equal(450, Money);
    }

    [Fact]
    public void PlayGoesOnToTheLevelListOnlyWithAnOwnedBike()
    {
        Tap("BikeSelection/NextBike");
        game.TakeLog();
        Tap("BikeSelection/PlayButton");
        Assert.Contains("LockedBike", game.TakeLog());
        Assert.True(Shown("BikeSelection"));
        Assert.Equal(0, Settings.GetInt(CarSelection.SelectedCarKey, -1));

        Tap("BikeSelection/PrevBike");
        Tap("BikeSelection/PlayButton");
        Assert.True(Shown("LevelList"));
        Assert.False(Shown("BikeSelection"));
        Assert.Equal(1, Settings.GetInt(CarSelection.SelectedCarKey, -1));
    }
}
