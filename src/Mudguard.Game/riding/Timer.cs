using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The level clock of the head-up display.</summary>
public partial class Timer : Component
{
    /// <summary>Whole minutes of the running level.</summary>
    public static float Minutes;
    /// <summary>Seconds within the minute, one ahead of the shown value once the clock runs.</summary>
    public static float Seconds;

    internal static void ResetStatics() => (Minutes, Seconds) = (0, 0);
}
