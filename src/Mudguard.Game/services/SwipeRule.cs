using System.Numerics;

namespace Mudguard.Game.services;

/// <summary>
/// The direction rule of the swipe strips: a swipe within 30° of the horizontal (the unit direction's y
/// strictly between −0.5 and 0.5) sets the target a step left or right of a reference x; any other
/// direction, and a press that did not move, leaves it alone.
/// </summary>
internal static class SwipeRule
{
    public const float Band = 0.5f;

    /// <summary>The unit direction from the press to the release, zero when they are the same point.</summary>
    public static Vector2 Direction(Vector2 first, Vector2 second)
    {
        var d = second - first;
        return d == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(d);
    }

    public static float Target(Vector2 swipe, float reference, float change, float val)
    {
        if (swipe.Y <= -Band || swipe.Y >= Band) return val;
        if (swipe.X < 0) return reference - change;
        if (swipe.X > 0) return reference + change;
        return val;
    }
}
