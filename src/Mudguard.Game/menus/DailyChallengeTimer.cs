using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The daily-challenge gate of the home scene.</summary>
public class DailyChallengeTimer : Component
{
    /// <summary>The daily challenge can be played.</summary>
    public static bool DailyChallangeActive;

    internal static void ResetStatics() => DailyChallangeActive = false;
}
