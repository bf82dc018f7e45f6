using Mudguard.Engine;
using Mudguard.Engine.Devices;

namespace Mudguard.Game.services;

using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Engine.Web;
using Mudguard.Game.shared;

/// <summary>
/// The one ads object of the game. It lives from the first scene that holds it to the end of the
/// run, keeps one interstitial and one rewarded ad loading or loaded, shows them when asked, and
/// hands an earned reward to the reward targets that are shown. A failed load is tried again after
/// a delay that doubles up to <see cref="MaxRetryDelay"/>, so a bad moment does not cost the ads
/// for the rest of the run.
/// </summary>
public class AdManager : Component
{
    public const float FirstRetryDelay = 2f;
    public const float MaxRetryDelay = 64f;

    static AdManager? _instance;

    /// <summary>Every request names the test devices.</summary>
    public bool _testMode = true;
    /// <summary>Appended to the store page address by <see cref="RateUS"/>.</summary>
    public string PackageName = "";
    public string _interstitialUnitId = "";
    public string _rewardedUnitId = "";
    /// <summary>The one physical test device (32 upper-case hex digits).</summary>
    public string TestDeviceId = "";
    public string StorePageAddress = "";

    IInterstitialAd? _interstitialView;
    IRewardedAd? _rewardedView;
    readonly Retry interstitialRetry = new();
    readonly Retry rewardedRetry = new();

    /// <summary>The live ads object; when none is set (or it was destroyed), the first active one found.</summary>
    public static AdManager? Instance
    {
        get
        {
            if (!_instance.Exists()) _instance = SceneObject.FindFirst<AdManager>();
            return _instance;
        }
    }

    public IInterstitialAd? InterstitialView => _interstitialView;
    public IRewardedAd? RewardedView => _rewardedView;

    /// <summary>Seconds of real time until the failed load of this kind is tried again; null when none waits.</summary>
    public float? RetryIn(AdKind kind)
    {
        var r = kind == AdKind.Rewarded ? rewardedRetry : interstitialRetry;
        return r.Due is float due ? MathF.Max(0, due - GameTime.UnscaledTime) : null;
    }

    /// <summary>Failed loads of this kind in a row.</summary>
    public int FailuresInARow(AdKind kind) => (kind == AdKind.Rewarded ? rewardedRetry : interstitialRetry).Failures;

    /// <summary>The settings of the build: unit ids, test mode, test device, package name, store page.</summary>
    public void ReadSettings()
    {
        _interstitialUnitId = GameConfig.Get(Addresses.AdsInterstitialUnit);
        _rewardedUnitId = GameConfig.Get(Addresses.AdsRewardedUnit);
        _testMode = IsOn(GameConfig.Get(Addresses.AdsTestMode));
        TestDeviceId = GameConfig.Get(Addresses.AdsTestDevice);
        PackageName = GameConfig.Get(Addresses.PackageName);
        StorePageAddress = GameConfig.Get(Addresses.StorePage);
    }

    static bool IsOn(string v) => v.Trim().ToLowerInvariant() is "true" or "1" or "yes" or "on";

    protected override void OnCreated()
    {
        if (_instance.Exists() && _instance != this)
        {
            SceneObject.Destroy(Owner);
            return;
        }
        // An ads object placed without its settings takes the build's.
        if (_interstitialUnitId.Length == 0 && _rewardedUnitId.Length == 0) ReadSettings();
        _instance = this;
        SceneObject.KeepAcrossLoads(Owner);
        DeviceServices.Ads.Initialise(() => { });
        RequestRewarded();
        RequestInterstitial();
    }

    protected override void OnFrame()
    {
        if (interstitialRetry.IsDue) { interstitialRetry.Due = null; RequestInterstitial(); }
        if (rewardedRetry.IsDue) { rewardedRetry.Due = null; RequestRewarded(); }
    }

    public void ShowInterstitial()
    {
        if (_interstitialView is not { IsLoaded: true } ad)
        {
            Log.Info("ads: no interstitial loaded, none shown");
            return;
        }
        ad.Show();
        // Still loaded means the service would not show it (another ad is up): keep it for later.
        if (ad.IsLoaded) return;
        ad.Release();
        RequestInterstitial();
    }

    public void ShowRewarded()
    {
        if (_rewardedView is not { IsLoaded: true } ad)
        {
            Log.Info("ads: no rewarded ad loaded, none shown");
            return;
        }
        ad.Show();
        if (ad.IsLoaded) return;
        // The reward of the ad on screen still comes through the handler it was given.
        RequestRewarded();
    }

    /// <summary>Handler of the earned-reward event; the amount and kind are not read.</summary>
    public void OnRewardedEarned(object sender, RewardArgs args) => RewardTargets.Deliver();

    /// <summary>Opens the store page of the game. No code calls it; a scene button may.</summary>
    public void RateUS() => Links.Open(StorePageAddress + PackageName);

    void RequestRewarded()
    {
        var ad = DeviceServices.Ads.CreateRewarded(_rewardedUnitId);
        _rewardedView = ad;
        ad.RewardEarned += OnRewardedEarned;
        ad.LoadSucceeded += a => { if (a == _rewardedView) rewardedRetry.Failures = 0; };
        ad.LoadFailed += (a, why) => { if (a == _rewardedView) rewardedRetry.Failed(); };
        ad.Load(BuildRequest());
    }

    void RequestInterstitial()
    {
        var ad = DeviceServices.Ads.CreateInterstitial(_interstitialUnitId);
        _interstitialView = ad;
        ad.LoadSucceeded += a => { if (a == _interstitialView) interstitialRetry.Failures = 0; };
        ad.LoadFailed += (a, why) =>
        {
            if (a != _interstitialView) return;
            ad.Release();
            interstitialRetry.Failed();
        };
        ad.Load(BuildRequest());
    }

    AdLoadRequest BuildRequest() => _testMode
        ? new AdLoadRequest(new[] { DeviceServices.Ads.EmulatorMarker, TestDeviceId })
        : new AdLoadRequest();

    /// <summary>The wait before the next try of one kind of ad: 2, 4, 8 … s up to the cap, in real time.</summary>
    sealed class Retry
    {
        public int Failures;
        public float? Due;
        public bool IsDue => Due is float d && GameTime.UnscaledTime >= d;

        public void Failed()
        {
            Failures++;
            var delay = MathF.Min(MaxRetryDelay, FirstRetryDelay * MathF.Pow(2, Failures - 1));
            Due = GameTime.UnscaledTime + delay;
            Log.Info($"ads: trying again in {delay:0} s");
        }
    }

    internal static void ResetStatics() => _instance = null;
}
