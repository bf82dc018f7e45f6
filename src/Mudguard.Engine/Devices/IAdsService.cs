namespace Mudguard.Engine.Devices;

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
    /// <summary>An ad covers the game. On a phone the game is halted meanwhile; the desktop keeps running.</summary>
    bool AdOnScreen { get; }
}
