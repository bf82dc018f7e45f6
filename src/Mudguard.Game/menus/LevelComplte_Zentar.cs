using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The level-complete panel.</summary>
public class LevelComplte_Zentar : Component
{
    /// <summary>The star rating the next completion stores: 3 at launch, one less per fail, down to 1.</summary>
    public static int StarCount = 3;

    internal static void ResetStatics() => StarCount = 3;
}
