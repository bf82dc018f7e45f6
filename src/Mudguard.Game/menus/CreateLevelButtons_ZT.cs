using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The level tiles of the level page.</summary>
public class CreateLevelButtons_ZT : Component
{
    public static int totalLevelsInGame = 15;
    public static int totalLevelsInGameW1 = 15;
    public static int totalLevelsInGameW2 = 15;

    internal static void ResetStatics()
    {
        totalLevelsInGame = 15;
        totalLevelsInGameW1 = 15;
        totalLevelsInGameW2 = 15;
    }
}
