namespace Mudguard.Engine.Devices;

using Mudguard.Engine.Core;

/// <summary>
/// The ads service of the desktop build, a stand-in: no network, no real ads. A load takes
/// <see cref="LoadSeconds"/> of real time (the time scale does not hold it back) and succeeds unless
/// a test or the demo scripted it to fail; showing puts up <see cref="AdStandInPanel"/>. There is no
/// ad network on the desktop, so interstitials find no fill unless <see cref="InterstitialsFill"/> is
/// set (the ads demo does); rewarded ads always fill, since the game's rewards hang on them.
/// Everything it reports happens on the main loop.
/// </summary>
public sealed class DesktopAds : IAdsService
{
    public const string NoFill = "no ad to show (stand-in)";

    readonly List<StandInAd> loading = new();
    readonly Dictionary<AdKind, Queue<string?>> script = new()
    {
        [AdKind.Interstitial] = new(),
        [AdKind.Rewarded] = new(),
    };
    readonly List<Action> initialised = new();
    bool initialiseAsked;

    public DesktopAds() : this(Runtime.Current) { }

    public DesktopAds(Runtime runtime) => runtime.Hook(FrameSlot.AdsStandIn, Tick);

    public string EmulatorMarker => "EMULATOR";
    /// <summary>Real seconds from a load to its result.</summary>
    public float LoadSeconds { get; set; } = 1.5f;
    /// <summary>Real seconds an ad runs before it counts as watched.</summary>
    public float InterstitialSeconds { get; set; } = 4f;
    public float RewardedSeconds { get; set; } = 6f;
    /// <summary>Interstitial loads succeed (the stand-in is shown); off, they end in <see cref="NoFill"/>.</summary>
    public bool InterstitialsFill { get; set; }

    public int InitialiseCount { get; private set; }
    /// <summary>Every load started, in order: kind, unit id and the request it named.</summary>
    public List<(AdKind Kind, string UnitId, AdLoadRequest Request, float At)> Loads { get; } = new();
    /// <summary>The panel of the ad on screen, or null.</summary>
    public AdStandInPanel? Showing { get; internal set; }
    public bool AdOnScreen => Showing.Exists();

    public void Initialise(Action? done)
    {
        InitialiseCount++;
        initialiseAsked = true;
        if (done != null) initialised.Add(done);
    }

    public IInterstitialAd CreateInterstitial(string unitId) => new StandInAd(this, AdKind.Interstitial, unitId);
    public IRewardedAd CreateRewarded(string unitId) => new StandInAd(this, AdKind.Rewarded, unitId);

    /// <summary>
    /// Sets the outcomes of the next loads of a kind, in order: null succeeds, a text fails with
    /// that reason. Once the script is used up, loads succeed.
    /// </summary>
    public void ScriptLoads(AdKind kind, params string?[] outcomes)
    {
        foreach (var o in outcomes) script[kind].Enqueue(o);
    }

    public void FailNextLoads(AdKind kind, int count, string reason = NoFill)
    {
        for (int i = 0; i < count; i++) script[kind].Enqueue(reason);
    }

    internal void StartLoad(StandInAd ad, AdLoadRequest request)
    {
        var outcome = script[ad.Kind].Count > 0 ? script[ad.Kind].Dequeue()
            : ad.Kind == AdKind.Interstitial && !InterstitialsFill ? NoFill : null;
        ad.BeginLoad(GameTime.UnscaledTime + LoadSeconds, outcome);
        Loads.Add((ad.Kind, ad.UnitId, request, GameTime.UnscaledTime));
        loading.Add(ad);
    }

    internal void CancelLoad(StandInAd ad) => loading.Remove(ad);

    internal bool TryShow(StandInAd ad)
    {
        if (Showing.Exists())
        {
            Log.Warn($"ads: {ad.UnitId} not shown, another ad is on screen");
            return false;
        }
        var seconds = ad.Kind == AdKind.Rewarded ? RewardedSeconds : InterstitialSeconds;
        Showing = AdStandInPanel.Open(this, ad, seconds);
        Log.Info($"ads: showing {ad.Kind.ToString().ToLowerInvariant()} {ad.UnitId} (desktop stand-in)");
        return true;
    }

    void Tick()
    {
        if (initialiseAsked)
        {
            initialiseAsked = false;
            var callbacks = initialised.ToArray();
            initialised.Clear();
            foreach (var c in callbacks) c();
        }
        if (loading.Count == 0) return;
        var now = GameTime.UnscaledTime;
        foreach (var ad in loading.ToArray())
        {
            if (now < ad.DueAt) continue;
            loading.Remove(ad);
            ad.FinishLoad();
        }
    }
}
