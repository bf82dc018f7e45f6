using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The level page.</summary>
public class LevelSelection_Zentar : Component
{
    /// <summary>The 1-based level in focus on the level strip; 0 until a level page sets it.</summary>
    public static int SelectedLevel;

    internal static void ResetStatics() => SelectedLevel = 0;
}
