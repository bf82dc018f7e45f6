namespace Mudguard.Engine.Devices;

public interface IInterstitialAd : IAd
{
    /// <summary>Frees the ad object; an ad already on screen stays until it is closed.</summary>
    void Release();
}
