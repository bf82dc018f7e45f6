using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>Places the built-in level in the level scene.</summary>
public class LevelsManager : Component
{
    /// <summary>The built-in level being played (1-based once the level scene exists).</summary>
    public static int levelToLoad;

    internal static void ResetStatics() => levelToLoad = 0;
}
