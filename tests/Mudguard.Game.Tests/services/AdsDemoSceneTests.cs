using Mudguard.Engine;
using Mudguard.Engine.Devices;
using Mudguard.Engine.Testing;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.services;

using Mudguard.Engine.Settings;
using Mudguard.Game.demos;
using Mudguard.Game.services;

/// <summary>The demo page used as a player would: taps on screen points only.</summary>
[Collection("Runtime")]
public class AdsDemoSceneTests : IDisposable
{
    readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    DesktopAds Ads => (DesktopAds)DeviceServices.Ads;
    int TotalMoney => game.Settings.GetInt("TotalMoney", 0);
    string Status => game.Require<Text>("StatusText").Content;

    void Tap(string name)
    {
        Assert.True(UiTestDriver.IsTappable(game.Require(name)), name + " is covered");
        game.Headless.TapUi(name);
        game.Step(2);
    }

    void WatchAVideo(string button)
    {
        Assert.True(game.StepUntil(() => AdManager.Instance!.RewardedView!.IsLoaded, 10f));
        game.StepSeconds(1f); // the buttons' entrance
        Tap(button);
        Assert.NotNull(Ads.Showing);
        game.StepSeconds(Ads.RewardedSeconds + 0.1f);
        Tap(AdStandInPanel.CloseButtonName);
        Assert.Null(Ads.Showing);
    }

    [Fact]
    public void AVideoForCoinsPaysEveryShownTargetAndTheContinuePanelOnlyOnceShown()
    {
        game.Load("AdsDemo");
        WatchAVideo("WatchVideoForCoins");
        // The bike selection chip and the watch button are shown; the continue panel is hidden.
        Assert.Equal(400, TotalMoney);
        Assert.Contains("TotalMoney:  400", Status);
        Assert.Null(RewardTargets.ContinuePanel);

        Tap("BikeSwitch");
        Tap("ContinueSwitch");
        WatchAVideo("RewardedButton");
        Assert.Equal(600, TotalMoney);
        Assert.Equal(1, game.Require<DemoContinuePanel>("ContinuePanel").Taken);
    }

    [Fact]
    public void FailedLoadsShowOnThePageAndTheAdsComeBack()
    {
        game.Load("AdsDemo");
        game.StepSeconds(1f);
        Assert.True(game.StepUntil(() => AdManager.Instance!.InterstitialView!.IsLoaded, 10f));
        Tap("FailLoadsButton");
        Tap("InterstitialButton");
        Tap(AdStandInPanel.CloseButtonName);
        Assert.True(game.StepUntil(() => Status.Contains("Interstitial:  failed 1x"), 5f));
        Assert.True(game.StepUntil(() => AdManager.Instance!.InterstitialView!.IsLoaded, 30f));
        // The first, the one after the show that failed, its retry that failed, the retry that loaded.
        Assert.Equal(4, Ads.Loads.Count(l => l.Kind == AdKind.Interstitial));
        Assert.Contains("Interstitial:  loaded, ready", Status);
    }
}
