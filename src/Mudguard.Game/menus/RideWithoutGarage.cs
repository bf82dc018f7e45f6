using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>
/// While the home scene has no garage page, a chosen level goes straight to the ride: through
/// "Loading" to "InGameNew", as the garage's Ride does. The garage page takes over once it is there.
/// </summary>
public static class RideWithoutGarage
{
    public static void Go()
    {
        Log.Info("no garage page: straight to the ride");
        LoadingCs.nextlevel = InGameNewScene.SceneName;
        Runtime.Current.Scenes.Load(LoadingScene.SceneName);
    }
}
