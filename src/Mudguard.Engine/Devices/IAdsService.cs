namespace Mudguard.Engine.Devices;

public enum AdKind { Interstitial, Rewarded }

/// <summary>What one load asks for: in test mode the devices that must only ever get test ads.</summary>
public sealed class AdLoadRequest
{
    public AdLoadRequest(IEnumerable<string>? testDevices = null) => TestDevices = (testDevices ?? []).ToArray();

    public IReadOnlyList<string> TestDevices { get; }
    public bool IsTest => TestDevices.Count > 0;
}

/// <summary>What the ad network says a watched rewarded ad earned. The game does not read it.</summary>
public sealed record RewardArgs(string Kind, double Amount);

/// <summary>
/// The device's ads service. Every event of its ad objects is raised on the main loop, so game code
/// may touch scene objects and settings from the handlers; a service built on another thread must
/// hand its results over to the main loop first.
/// </summary>
public interface IAdsService
{
    /// <summary>The marker that names the emulator in a test request.</summary>
    string EmulatorMarker { get; }
    /// <summary>Starts the service; <paramref name="done"/> runs on the main loop once it is up.</summary>
    void Initialise(Action? done);
    IInterstitialAd CreateInterstitial(string unitId);
    IRewardedAd CreateRewarded(string unitId);
}

/// <summary>One ad of a unit: loaded in the background, then shown once.</summary>
public interface IAd
{
    AdKind Kind { get; }
    string UnitId { get; }
    /// <summary>True once the ad can be shown; false again once it was shown or released.</summary>
    bool IsLoaded { get; }
    /// <summary>Starts a load and returns at once; ignored while a load runs.</summary>
    void Load(AdLoadRequest request);
    /// <summary>Covers the game with the ad and returns at once; does nothing unless loaded.</summary>
    void Show();
    event Action<IAd>? LoadSucceeded;
    /// <summary>The load failed, with the network's reason.</summary>
    event Action<IAd, string>? LoadFailed;
}

public interface IInterstitialAd : IAd
{
    /// <summary>Frees the ad object; an ad already on screen stays until it is closed.</summary>
    void Release();
}

public interface IRewardedAd : IAd
{
    /// <summary>Raised once when the user has watched the ad to its end; never for an ad closed early.</summary>
    event Action<object, RewardArgs>? RewardEarned;
}
