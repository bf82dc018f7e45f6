/*
 * Tests the object that loads, shows and replaces rewarded and interstitial ads, and how a
 * finished rewarded ad is paid out. The constructor builds a harness with three small scenes and
 * puts a scripted DesktopAds in DeviceServices before a scene is loaded; loading one creates the
 * AdManager, which asks for its ads at once. Tests then step the time, show and close ads, and
 * read ads.Loads, levelBuilds and the stored TotalMoney. The manager and the services are reached
 * through statics, so the shared collection keeps these tests from running side by side.
 */
using Mudguard.Engine;
using Mudguard.Engine.Devices;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.services;

using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Engine.Web;
using Mudguard.Game.menus;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared;

/// <summary>The ads object against the desktop stand-in, scripted: loads take 1 s, a rewarded ad runs 3 s.</summary>
[Collection("Runtime")]
public class AdManagerTests : IDisposable
{
    const float Load = 1f;
    const float Watch = 3f;

    /// <summary>Acts like the level's continue panel: a reward reloads the scene.</summary>
    sealed class ReloadingPanel : Component, IRewardTarget
    {
        /// <summary>
        /// Registers on start, which is why Target steps the game before it hides anything.
        /// </summary>
        protected override void OnStart() => RewardTargets.ContinuePanel = this;
        public void TakeReward() => Runtime.Current.Scenes.Reload();
    }

    /// <summary>
    /// Goes up on each build of the Level scene, so it is 1 after Start and 2 after one reload.
    /// </summary>
    int levelBuilds;
    readonly GameHarness game;
    readonly DesktopAds ads;

    public AdManagerTests()
    {
        game = new GameHarness(
            GameHarness.SceneOf("Level", () => { levelBuilds++; new SceneObject("AdManager").Add<AdManager>(); }),
            GameHarness.SceneOf("Other", () => new SceneObject("AdManager").Add<AdManager>()),
            GameHarness.SceneOf("Empty", () => new SceneObject("Ground")));
        // Needs the harness's runtime, and must be in place before the first scene loads, because
        // AdManager starts its loads on creation.
        ads = new DesktopAds(game.Runtime) { LoadSeconds = Load, RewardedSeconds = Watch, InterstitialSeconds = 2f, InterstitialsFill = true };
        DeviceServices.Ads = ads;
    }

    /// <summary>Loads the level with its ads object; tests that script the first loads do so before.</summary>
    AdManager Start()
    {
        game.Load("Level");
        return Manager;
    }

    public void Dispose() => game.Dispose();

    AdManager Manager => AdManager.Instance!;
    int TotalMoney => game.Settings.GetInt("TotalMoney", 0);
    /// <summary>
    /// The times at which loads were asked for, not when they ended, so a gap between two contains
    /// the load itself plus the delay before the retry.
    /// </summary>
    IEnumerable<float> LoadTimes(AdKind kind) => ads.Loads.Where(l => l.Kind == kind).Select(l => l.At);

    /// <summary>A reward target that has started; shown or hidden afterwards, as a page would be.</summary>
    T Target<T>(string name, bool shown = true, Transform? parent = null) where T : Component, new()
    {
        var o = new SceneObject(name, parent);
        var t = o.Add<T>();
        // Stepped while still active, so that even a target hidden next has started; being hidden
        // is then tested apart from never having started.
        game.Step();
        o.SetActive(shown);
        return t;
    }

    void WatchRewardedToTheEnd()
    {
        Assert.True(game.StepUntil(() => Manager.RewardedView!.IsLoaded, 10f));
        Manager.ShowRewarded();
        Assert.NotNull(ads.Showing);
        // The finished ad stays in Showing until Close is called; the extra tenth of a second
        // carries the time past its end.
        game.StepSeconds(Watch + 0.1f);
        Assert.True(ads.Showing!.Finished);
        ads.Showing.Close();
        game.Step();
    }

    [Fact]
    public void CreationStartsTheServiceAndLoadsOneRewardedThenOneInterstitialWithTheTestDevices()
    {
        Start();
        Assert.Equal(1, ads.InitialiseCount);
        Assert.Equal(new[] { AdKind.Rewarded, AdKind.Interstitial }, ads.Loads.Select(l => l.Kind));
        Assert.Equal(GameConfig.Get(Addresses.AdsRewardedUnit), ads.Loads[0].UnitId);
        Assert.Equal(GameConfig.Get(Addresses.AdsInterstitialUnit), ads.Loads[1].UnitId);
        Assert.All(ads.Loads, l => Assert.Equal(new[] { ads.EmulatorMarker, GameConfig.Get(Addresses.AdsTestDevice) }, l.Request.TestDevices));
        Assert.Matches("^[0-9A-F]{32}$", Manager.TestDeviceId);

        // Requests already made keep their test devices; the flag takes effect in the load that
        // replaces the ad once it is shown.
        Manager._testMode = false;
        WatchRewardedToTheEnd();
        Assert.False(ads.Loads[^1].Request.IsTest);
    }

    [Fact]
    public void TheFirstSceneOfTheBuildMakesTheAdsObjectAndTheRemindersForTheWholeRun()
    {
        game.Load(PromotionScene.SceneName);
        var first = Manager;
        Assert.Equal(3, ((DesktopNotifications)DeviceServices.Notifications).Scheduled.Count);
        game.Load("MainMenu");
        game.Step();
        Assert.Same(first, AdManager.Instance);
        Assert.Equal(1, ads.InitialiseCount);
    }

    [Fact]
    public void ASecondAdsObjectRemovesItselfBeforeAskingForAnythingAndTheFirstLivesOn()
    {
        Start();
        var first = Manager;
        game.Load("Other");
        game.Step();
        Assert.Same(first, AdManager.Instance);
        Assert.False(first.IsDestroyed);
        Assert.Single(game.Runtime.AllObjects, o => o.Name == "AdManager" && !o.IsDestroyed);
        // One initialisation here and two loads below are what the first object alone asked for,
        // so the second went away before it touched the service.
        Assert.Equal(1, ads.InitialiseCount);
        Assert.Equal(2, ads.Loads.Count);

        game.Load("Empty");
        game.Step();
        Assert.Same(first, AdManager.Instance);
    }

    [Fact]
    public void AShowWithNothingLoadedDoesNothingAndStartsNoLoad()
    {
        Start();
        // No time has been stepped since Start and a load takes 1 s, so neither ad is ready.
        Manager.ShowRewarded();
        Manager.ShowInterstitial();
        game.Step();
        Assert.Null(ads.Showing);
        Assert.Equal(2, ads.Loads.Count);
    }

    [Fact]
    public void ShowingTheRewardedAdTwiceShowsItOnceAndStartsOneNextLoad()
    {
        Start();
        game.StepSeconds(Load + 0.1f);
        var shown = Manager.RewardedView;
        Manager.ShowRewarded();
        // The first call already swapped in a view that has only begun to load, so this one finds
        // nothing ready: two loads in all, not three.
        Manager.ShowRewarded();
        Assert.NotSame(shown, Manager.RewardedView);
        Assert.Equal(2, LoadTimes(AdKind.Rewarded).Count());
        Assert.Single(game.Runtime.AllObjects, o => o.Name == AdStandInPanel.ObjectName && !o.IsDestroyed);
    }

    [Fact]
    public void AnInterstitialIsShownReleasedAndReplacedAndEarnsNothing()
    {
        Start();
        var watch = Target<WatchVideoForCoins>("Watch");
        game.StepSeconds(Load + 0.1f);
        var shown = (StandInAd)Manager.InterstitialView!;
        Manager.ShowInterstitial();
        // Released as soon as it is shown, while the ad itself still runs; the manager holds on to
        // the replacement instead.
        Assert.Equal(StandInAd.State.Released, shown.Status);
        Assert.NotSame(shown, Manager.InterstitialView);
        Assert.Equal(2, LoadTimes(AdKind.Interstitial).Count());
        game.StepSeconds(3f);
        Assert.True(ads.Showing!.Finished);
        Assert.Equal(0, TotalMoney);
        Assert.False(watch.IsDestroyed);
    }

    [Theory]
    [InlineData(AdKind.Rewarded)]
    [InlineData(AdKind.Interstitial)]
    public void AFailedLoadIsTriedAgainAfterAGrowingDelayInRealTime(AdKind kind)
    {
        // Set before Start, because creation makes the first loads.
        ads.FailNextLoads(kind, 3);
        GameTime.Scale = 0; // a paused game still gets its ads back
        Start();
        // Three failures with no retry pending means that the fourth load has been started.
        Assert.True(game.StepUntil(() => Manager.FailuresInARow(kind) == 3 && Manager.RetryIn(kind) == null, 40f));
        var times = LoadTimes(kind).ToArray();
        var gaps = times.Zip(times.Skip(1), (a, b) => b - a).ToArray();
        // Each failed load takes 1 s and the delay doubles from 2 s, so the loads start at 0, 3, 8
        // and 17 s.
        Assert.Equal(new[] { Load + 2, Load + 4, Load + 8 }, gaps, (a, b) => MathF.Abs(a - b) < 0.05f);

        game.StepSeconds(Load + 0.1f);
        Assert.Equal(0, Manager.FailuresInARow(kind));
        Assert.True((kind == AdKind.Rewarded ? (IAd?)Manager.RewardedView : Manager.InterstitialView)!.IsLoaded);
        Assert.Null(Manager.RetryIn(kind));
        Assert.Equal(4, LoadTimes(kind).Count());
    }

    [Fact]
    public void TheRetryDelayStopsGrowingAtItsCap()
    {
        ads.FailNextLoads(AdKind.Rewarded, 20);
        Start();
        game.StepSeconds(400f);
        var times = LoadTimes(AdKind.Rewarded).ToArray();
        // Doubling without a cap would start loads at 0, 3, 8, 17, 34, 67, 132 and 261 s and the
        // next only at 518 s, so the last gap within the 400 s would be 129 s.
        Assert.InRange(times[^1] - times[^2], Load + AdManager.MaxRetryDelay - 0.05f, Load + AdManager.MaxRetryDelay + 0.05f);
    }

    [Fact]
    public void AHiddenContinuePanelDoesNotReloadTheLevelForARewardMeantForCoins()
    {
        Start();
        // The panel sits on the level's canvas, which is hidden while the player rides.
        var canvas = new SceneObject("LevelCanvas");
        // The panel stays active in itself and only its parent is hidden, so whether it is shown
        // must be judged by its parents too.
        Target<ReloadingPanel>("ContinuePanel", parent: canvas.Transform);
        canvas.SetActive(false);
        Target<WatchVideoForCoins>("Watch");
        WatchRewardedToTheEnd();
        Assert.Equal(1, levelBuilds);
        Assert.Equal(200, TotalMoney);
    }

    /// <summary>
    /// The bike selection and the watch button pay 200 each, so both together give 400. The third
    /// row shows that a reload by the panel does not keep the others from paying.
    /// </summary>
    [Theory]
    // continue panel, bike selection, watch button shown -> reloads, coins
    [InlineData(true, false, true, 1, 200)]
    [InlineData(false, true, true, 0, 400)]
    [InlineData(true, true, true, 1, 400)]
    [InlineData(false, true, false, 0, 200)]
    [InlineData(false, false, false, 0, 0)]
    public void EveryShownTargetTakesTheReward(bool panel, bool bike, bool watch, int reloads, int coins)
    {
        Start();
        Target<ReloadingPanel>("ContinuePanel", panel);
        Target<CarSelection>("BikeSelection", bike);
        Target<WatchVideoForCoins>("Watch", watch);
        WatchRewardedToTheEnd();
        Assert.Equal(1 + reloads, levelBuilds);
        Assert.Equal(coins, TotalMoney);
        Assert.Equal(5000, StoreManager.totalCoins); // the wallet is another total
    }

    [Fact]
    public void TargetsOfAnUnloadedSceneAreAbsent()
    {
        Start();
        Target<WatchVideoForCoins>("Watch");
        Target<CarSelection>("BikeSelection");
        game.Load("Empty");
        game.Step();
        // The static still holds the component of the unloaded scene, so a null check alone would
        // not tell that the target is gone.
        Assert.NotNull(WatchVideoForCoins.instance);
        WatchRewardedToTheEnd();
        Assert.Equal(0, TotalMoney);
        Assert.Contains(game.LogLines, l => l.Contains("no reward target is shown"));
    }

    [Fact]
    public void ARewardedAdClosedEarlyPaysNothing()
    {
        Start();
        Target<WatchVideoForCoins>("Watch");
        game.StepSeconds(Load + 0.1f);
        Manager.ShowRewarded();
        game.StepSeconds(Watch / 2);
        ads.Showing!.Close();
        // Steps past the point where the ad would have ended, so that a late payment would show
        // up.
        game.StepSeconds(Watch);
        Assert.Equal(0, TotalMoney);
    }

    [Fact]
    public void TheAdButtonsAskTheAdsObjectOnClick()
    {
        Start();
        var o = new SceneObject("Buttons");
        var interstitial = new SceneObject("Interstitial", o.Transform);
        var i = interstitial.Add<Button>();
        interstitial.Add<ShowInterstitialAdButton>();
        var rewarded = new SceneObject("Rewarded", o.Transform);
        var r = rewarded.Add<Button>();
        rewarded.Add<ShowRewardedAdButton>();
        var watch = Target<WatchVideoForCoins>("Watch");
        game.StepSeconds(Load + 0.1f);

        i.Press();
        Assert.Equal(AdKind.Interstitial, ads.Showing!.Ad.Kind);
        ads.Showing.Close();
        game.StepSeconds(Load + 0.1f);
        r.Press();
        Assert.Equal(AdKind.Rewarded, ads.Showing!.Ad.Kind);
        ads.Showing.Close();
        // The rewarded ad just shown was replaced by a fresh load, which must finish before the
        // watch button can show anything.
        game.StepSeconds(Load + 0.1f);
        watch.WatchVideoForCoinsBtn();
        Assert.Equal(AdKind.Rewarded, ads.Showing!.Ad.Kind);
    }

    [Fact]
    public void WithNoAdsObjectTheButtonsDoNothing()
    {
        Start();
        game.Load("Empty");
        SceneObject.Destroy(Manager.Owner);
        game.Step();
        Assert.Null(AdManager.Instance);
        Target<WatchVideoForCoins>("Watch").WatchVideoForCoinsBtn();
        // Called on an instance that belongs to no scene object; the test also relies on neither
        // call throwing.
        new ShowRewardedAdButton().OnClick();
        Assert.Null(ads.Showing);
    }

    [Theory]
    [InlineData("", "https://store.example.org/app?id=")]
    [InlineData("org.mudguard.trials", "https://store.example.org/app?id=org.mudguard.trials")]
    public void RateUsOpensTheStorePageFollowedByThePackageName(string package, string expected)
    {
        Start();
        var opened = new List<string>();
        // Takes the place of the real launcher, so the address is caught and no browser opens.
        Links.Starter = psi => { opened.Add(psi.ArgumentList.Single()); return true; };
        Manager.StorePageAddress = "https://store.example.org/app?id=";
        Manager.PackageName = package;
        Manager.RateUS();
        Assert.Equal(new[] { expected }, opened);
    }

    [Theory]
    [InlineData(-1, 200)]
    [InlineData(50, 250)]
    public void TheBikeSelectionRewardAddsTwoHundredToItsOwnTotal(int before, int after)
    {
        Start();
        // A before of -1 leaves the key unset, which counts as 0 and ends at 200.
        if (before >= 0) game.Settings.SetInt("TotalMoney", before);
        Target<CarSelection>("BikeSelection").OnSuccessfullVideoForCoins();
        Assert.Equal(after, TotalMoney);
        Assert.Equal(5000, StoreManager.totalCoins);
    }
}
