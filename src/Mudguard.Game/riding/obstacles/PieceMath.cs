using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

/// <summary>The small sums the track pieces share: the sine swing, turns about an axis and pulls.</summary>
public static class PieceMath
{
    /// <summary>Where a sine mover stands between its two ends, 0 to 1, on the game clock.</summary>
    public static float SwingFactor(float speed, float factor)
        => MathX.Clamp01((MathF.Sin(GameTime.Time * speed) * factor + 1f) * 0.5f);

    /// <summary>A turn of <paramref name="degrees"/> about <paramref name="axis"/>, in the sense of the Euler angles.</summary>
    public static Quaternion AngleAxis(float degrees, Vector3 axis)
        => axis.LengthSquared() < 1e-12f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathX.Deg2Rad);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var d = to - from;
        var len = d.Length();
        return len <= maxStep || len < 1e-9f ? to : from + d / len * maxStep;
    }

    /// <summary>One frame of a pull: the same share of the remaining way and turn each frame.</summary>
    public static void PullToward(Transform moving, Transform goal, float rate)
    {
        var f = MathX.Clamp01(rate * GameTime.DeltaTime);
        moving.Position = Vector3.Lerp(moving.Position, goal.Position, f);
        moving.Rotation = Quaternion.Slerp(moving.Rotation, goal.Rotation, f);
    }
}
