/*
 * Plays the life of one ad as a state machine. Load hands the request to the service, BeginLoad
 * notes when the load is due and whether it is to fail, and FinishLoad settles it as Loaded or
 * Failed and raises the matching event. Show needs a Loaded ad, which stays Loaded if the service
 * turns it down. A Failed ad may be loaded again, a Shown or Released one may not.
 */
namespace Mudguard.Engine.Devices;

using Mudguard.Engine.Core;

/// <summary>One ad object of <see cref="DesktopAds"/>: loads, shows once, and rewards when watched to its end.</summary>
public sealed class StandInAd : IInterstitialAd, IRewardedAd
{
    public enum State { New, Loading, Loaded, Failed, Shown, Released }

    readonly DesktopAds service;
    string? pendingFailure;

    internal StandInAd(DesktopAds service, AdKind kind, string unitId)
    {
        this.service = service;
        Kind = kind;
        UnitId = unitId;
    }

    public AdKind Kind { get; }
    public string UnitId { get; }
    public State Status { get; private set; }
    public bool IsLoaded => Status == State.Loaded;
    /// <summary>The request of the last load; the panel shows whether it was a test request.</summary>
    public AdLoadRequest? Request { get; private set; }
    internal float DueAt { get; private set; }

    public event Action<IAd>? LoadSucceeded;
    public event Action<IAd, string>? LoadFailed;
    public event Action<object, RewardArgs>? RewardEarned;

    public void Load(AdLoadRequest request)
    {
        if (Status is State.Loading or State.Loaded or State.Shown or State.Released) return;
        Request = request;
        service.StartLoad(this, request);
    }

    /// <summary>
    /// The outcome is fixed here, before the wait: a null failure means the load will succeed.
    /// </summary>
    internal void BeginLoad(float dueAt, string? failure)
    {
        Status = State.Loading;
        DueAt = dueAt;
        pendingFailure = failure;
    }

    /// <summary>
    /// An ad released while loading is skipped and raises no event. Status changes before the
    /// event, so a handler can call Show, or Load after a failure, straight away.
    /// </summary>
    internal void FinishLoad()
    {
        if (Status != State.Loading) return;
        if (pendingFailure == null)
        {
            Status = State.Loaded;
            LoadSucceeded?.Invoke(this);
        }
        else
        {
            Status = State.Failed;
            Log.Info($"ads: {UnitId} failed to load: {pendingFailure}");
            LoadFailed?.Invoke(this, pendingFailure);
        }
    }

    public void Show()
    {
        if (Status != State.Loaded) return;
        if (service.TryShow(this)) Status = State.Shown;
    }

    /// <summary>
    /// The load is cancelled first, because the check needs the status that the next line
    /// overwrites.
    /// </summary>
    public void Release()
    {
        if (Status == State.Loading) service.CancelLoad(this);
        Status = State.Released;
    }

    /// <summary>The panel ran to its end.</summary>
    internal void Watched()
    {
        if (Kind == AdKind.Rewarded) RewardEarned?.Invoke(this, new RewardArgs("reward", 1));
    }
}
