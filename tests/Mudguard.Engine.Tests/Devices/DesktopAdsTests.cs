/*
 * Drives the desktop ads on a Headless runtime with set times: 1.5 s to load, 6 s for a rewarded
 * ad, 4 s for an interstitial. Rewarded() ties an ad's events to the counters, and
 * LoadedRewarded() also steps far enough for the ad to be ready. Show puts up a panel, held in
 * ads.Showing until its close button is tapped. Results arrive in stepped frames, so tests read
 * the counters before and after stepping. Log's settings are static, so Dispose resets them.
 */
using System.Numerics;
using Mudguard.Engine.Devices;
using Mudguard.Engine.Testing;
using Mudguard.Engine.UI;

namespace Mudguard.Engine.Tests.Devices;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

[Collection("Runtime")]
public class DesktopAdsTests : IDisposable
{
    readonly Headless h;
    readonly DesktopAds ads;
    readonly List<string> log = new();
    /// <summary>
    /// Shared by the ads that Rewarded() makes, so two ads in one test add to the same counts.
    /// </summary>
    int loaded, failed, rewards;
    string? failure;

    public DesktopAdsTests()
    {
        Log.Sink = log.Add;
        Log.Quiet = true;
        h = new Headless(new[] { Scene("One"), Scene("Two") });
        h.Load("One");
        ads = new DesktopAds(h.Runtime) { LoadSeconds = 1.5f, RewardedSeconds = 6f, InterstitialSeconds = 4f, InterstitialsFill = true };
    }

    public void Dispose() { Log.Sink = null; Log.Quiet = false; }

    static SceneBuilder Scene(string name) => new Named(name);
    sealed class Named(string name) : SceneBuilder { public override string Name => name; public override void Build() => new SceneObject("Ground"); }

    IRewardedAd Rewarded(string unit = "unit/rewarded")
    {
        var ad = ads.CreateRewarded(unit);
        ad.LoadSucceeded += _ => loaded++;
        ad.LoadFailed += (_, why) => { failed++; failure = why; };
        ad.RewardEarned += (_, _) => rewards++;
        return ad;
    }

    IRewardedAd LoadedRewarded()
    {
        var ad = Rewarded();
        // The panel is expected to say "test request" for an ad loaded with this device list.
        ad.Load(new AdLoadRequest(new[] { ads.EmulatorMarker, "ABC" }));
        h.StepSeconds(1.6f);
        Assert.True(ad.IsLoaded);
        return ad;
    }

    [Fact]
    public void ALoadTakesItsTimeInRealSecondsEvenWithTheGamePaused()
    {
        GameTime.Scale = 0;
        var ad = Rewarded();
        ad.Load(new AdLoadRequest());
        // Game time stands still, so only real seconds can end the load: not at 1.4 s, but at 1.4
        // + 0.2 = 1.6 s, past the 1.5 s it takes.
        h.StepSeconds(1.4f);
        Assert.False(ad.IsLoaded);
        Assert.Equal(0, loaded);
        h.StepSeconds(0.2f);
        Assert.True(ad.IsLoaded);
        Assert.Equal(1, loaded);
        // A second load of a loaded ad starts nothing.
        ad.Load(new AdLoadRequest());
        h.StepSeconds(2f);
        Assert.Equal(1, loaded);
        Assert.Single(ads.Loads);
    }

    [Fact]
    public void ScriptedOutcomesComeInOrderThenLoadsSucceed()
    {
        // Each load takes the next entry: a text is the reason of a failure, null a success. The
        // fourth load finds the script used up and succeeds.
        ads.ScriptLoads(AdKind.Rewarded, "no fill", null, "network down");
        var results = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            var ad = ads.CreateRewarded("u");
            ad.LoadSucceeded += _ => results.Add("ok");
            ad.LoadFailed += (_, why) => results.Add(why);
            ad.Load(new AdLoadRequest());
            h.StepSeconds(1.6f);
            Assert.Equal(results[^1] == "ok", ad.IsLoaded);
        }
        Assert.Equal(new[] { "no fill", "ok", "network down", "ok" }, results);
    }

    [Fact]
    public void TheScriptOfOneKindLeavesTheOtherAlone()
    {
        // Scripts are kept per kind: the rewarded ad loads although the interstitial's failure was
        // set up first.
        ads.FailNextLoads(AdKind.Interstitial, 1);
        var i = ads.CreateInterstitial("i");
        var r = ads.CreateRewarded("r");
        i.Load(new AdLoadRequest());
        r.Load(new AdLoadRequest());
        h.StepSeconds(1.6f);
        Assert.False(i.IsLoaded);
        Assert.True(r.IsLoaded);
    }

    [Fact]
    public void AFailedAdCanBeLoadedAgain()
    {
        ads.FailNextLoads(AdKind.Rewarded, 1, "timeout");
        var ad = Rewarded();
        ad.Load(new AdLoadRequest());
        h.StepSeconds(1.6f);
        Assert.Equal((0, 1, "timeout"), (loaded, failed, failure));
        // The one scripted failure is spent, so the same ad object loads at the second try.
        ad.Load(new AdLoadRequest());
        h.StepSeconds(1.6f);
        Assert.True(ad.IsLoaded);
    }

    [Fact]
    public void ShowingAnAdThatIsNotLoadedDoesNothing()
    {
        var ad = Rewarded();
        ad.Show();
        ad.Load(new AdLoadRequest());
        // The load has begun but no time has passed, so this call does as little as the one before
        // the load.
        ad.Show();
        h.Step();
        Assert.Null(ads.Showing);
        Assert.Null(h.Object(AdStandInPanel.ObjectName));
    }

    [Fact]
    public void ARewardedAdWatchedToItsEndRewardsOnceOnAFrameAndWaitsToBeClosed()
    {
        var ad = LoadedRewarded();
        ad.Show();
        // Showing uses up the loaded ad at once, not when the panel closes.
        Assert.False(ad.IsLoaded);
        Assert.Equal(0, rewards); // not from inside Show
        var panel = ads.Showing!;
        // 5.9 s falls just short of the 6 s; the next 0.2 s crosses it and brings the reward.
        h.StepSeconds(5.9f);
        Assert.Equal(0, rewards);
        h.StepSeconds(0.2f);
        Assert.Equal(1, rewards);
        Assert.True(panel.Finished);
        // Ten more seconds neither repeat the reward nor take the panel down; that needs a tap.
        h.StepSeconds(10f);
        Assert.Equal(1, rewards);
        Assert.Same(panel, ads.Showing);

        h.TapUi(AdStandInPanel.CloseButtonName);
        h.Step();
        Assert.Null(ads.Showing);
        Assert.Null(h.Object(AdStandInPanel.ObjectName));
        // Shown once: showing it again does nothing.
        ad.Show();
        Assert.Null(ads.Showing);
    }

    [Fact]
    public void ClosingARewardedAdEarlyGivesNoReward()
    {
        Assert.False(ads.AdOnScreen);
        LoadedRewarded().Show();
        Assert.True(ads.AdOnScreen);
        h.StepSeconds(3f);
        // Half of the 6 s is still to run, so the button warns that closing now loses the reward.
        Assert.Equal("Skip (no reward)", h.Require("AdCloseLabel").Get<Text>()!.Content);
        h.TapUi(AdStandInPanel.CloseButtonName);
        // Runs well past the 6 s, so a countdown that went on after the close would show up as a
        // reward.
        h.StepSeconds(10f);
        Assert.Equal(0, rewards);
        Assert.Null(ads.Showing);
        Assert.False(ads.AdOnScreen);
    }

    [Fact]
    public void ThePanelCoversTheWholeWindowAndSaysWhatItIs()
    {
        LoadedRewarded().Show();
        h.Step();
        var root = h.Require(AdStandInPanel.ObjectName);
        Assert.Equal(AdStandInPanel.SortOrder, root.Get<Canvas>()!.SortOrder);
        // Two opposite corners and the centre: the topmost hit must belong to the panel's root, so
        // a tap there does not reach the game beneath.
        foreach (var corner in new[] { new Vector2(2, 2), new Vector2(Screen.Width - 3, Screen.Height - 3), new Vector2(Screen.Width / 2f, Screen.Height / 2f) })
        {
            var hit = UiSystem.Current.HitTest(corner);
            Assert.NotNull(hit);
            Assert.Same(root, hit!.Owner.Transform.Root.Owner);
        }
        var texts = root.GetAllInChildren<Text>().Select(t => t.Content).ToList();
        Assert.Contains(texts, t => t.Contains("STAND-IN"));
        Assert.Contains(texts, t => t.Contains("unit/rewarded") && t.Contains("test request"));
        Assert.Contains("Reward in 6 s", texts);
        h.StepSeconds(2.5f);
        // About 6 - 2.5 = 3.5 s are left and the label says 4, so a started second counts as a
        // whole one.
        Assert.Equal("Reward in 4 s", h.Require("AdCountdown").Get<Text>()!.Content);
    }

    [Fact]
    public void AnAdOnScreenStaysThroughASceneLoadAndStillRewards()
    {
        LoadedRewarded().Show();
        h.StepSeconds(1f);
        h.Runtime.Scenes.Load("Two");
        h.Step();
        Assert.Equal("Two", h.Scene);
        Assert.NotNull(ads.Showing);
        // 1 s before the load and 5.5 s after it pass the 6 s together. A countdown begun anew by
        // the load would still be short of it.
        h.StepSeconds(5.5f);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void TheInterstitialRunsItsCountdownAndCanBeClosedAtAnyTime()
    {
        var ad = ads.CreateInterstitial("unit/i");
        ad.Load(new AdLoadRequest());
        h.StepSeconds(1.6f);
        ad.Show();
        // Letting go of the ad while its panel is up must not take the panel down.
        ad.Release();
        h.Step();
        Assert.NotNull(ads.Showing);
        Assert.Equal("Close", h.Require("AdCloseLabel").Get<Text>()!.Content);
        Assert.Equal("Ad ends in 4 s", h.Require("AdCountdown").Get<Text>()!.Content);
        h.TapUi(AdStandInPanel.CloseButtonName);
        h.Step();
        Assert.Null(ads.Showing);
    }

    [Fact]
    public void AReleasedAdNeverReportsItsLoad()
    {
        var ad = ads.CreateInterstitial("i");
        var reports = 0;
        ad.LoadSucceeded += _ => reports++;
        ad.Load(new AdLoadRequest());
        ad.Release();
        // Twice the load time, so a report that was merely late would be counted.
        h.StepSeconds(3f);
        Assert.Equal(0, reports);
        Assert.False(ad.IsLoaded);
    }

    [Fact]
    public void OnlyOneAdIsOnScreenAtATime()
    {
        var first = LoadedRewarded();
        var second = LoadedRewarded();
        first.Show();
        second.Show();
        // The refused Show leaves the second ad loaded instead of using it up.
        Assert.True(second.IsLoaded);
        Assert.Single(h.Runtime.AllObjects, o => o.Name == AdStandInPanel.ObjectName && !o.IsDestroyed);
    }

    [Fact]
    public void InitialiseReportsOnTheNextFrame()
    {
        var done = 0;
        ads.Initialise(() => done++);
        // The callback does not run inside Initialise, so the caller's own code finishes first;
        // the second step below shows that it runs once.
        Assert.Equal(0, done);
        h.Step();
        Assert.Equal(1, done);
        h.Step();
        Assert.Equal((1, 1), (done, ads.InitialiseCount));
    }
}
