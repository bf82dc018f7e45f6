using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The world page.</summary>
public class SelectWorld_ZT : Component
{
    /// <summary>The chosen world, 1 to 5.</summary>
    public static int selectedWorld = 1;

    public void Open() => Owner.SetActive(true);

    internal static void ResetStatics() => selectedWorld = 1;
}
