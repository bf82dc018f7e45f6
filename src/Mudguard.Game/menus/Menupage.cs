using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>A home-scene page.</summary>
public class Menupage : Component
{
    /// <summary>The last result panel was a completion; written by the result panels, read by nothing.</summary>
    public static bool fromLevelComplete;

    internal static void ResetStatics() => fromLevelComplete = false;
}
