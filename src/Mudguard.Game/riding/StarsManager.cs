using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The star pickups of a level and the head-up display's star bar.</summary>
public partial class StarsManager : Component
{
    /// <summary>Stars picked up in this ride, 0 to 3.</summary>
    public static int starCount;

    internal static void ResetStatics() => starCount = 0;
}
