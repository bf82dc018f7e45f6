using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The level scene's rider dresser and race set-up.</summary>
public class BikeUpgrade : Component
{
    public static BikeUpgrade? Instance;
    /// <summary>The race start is pending; the live bike's physics step does nothing meanwhile.</summary>
    public static bool IsGamePaused;

    internal static void ResetStatics()
    {
        Instance = null;
        IsGamePaused = false;
    }
}
