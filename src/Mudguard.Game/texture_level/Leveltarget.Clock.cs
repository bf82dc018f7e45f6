using Mudguard.Engine;

namespace Mudguard.Game;

public partial class Leveltarget
{
    /// <summary>Game time at which the older level clock last started.</summary>
    public static float startTime;

    /// <summary>Restarts the older level clock.</summary>
    public static void ResetTimer() => startTime = GameTime.Time;
}
