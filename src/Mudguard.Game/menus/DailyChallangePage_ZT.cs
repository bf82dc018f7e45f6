using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The daily-challenge page.</summary>
public class DailyChallangePage_ZT : Component
{
    /// <summary>A daily-challenge ride is under way.</summary>
    public static bool isDailyChalLevelPlaying;

    internal static void ResetStatics() => isDailyChalLevelPlaying = false;
}
