using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Core;

/// <summary>
/// Sizes of a bike the looks are fitted to, in world units (metres), the bike facing +x, y up.
/// Points are in the body's space: origin midway between the two axles, at the axle line.
/// </summary>
/// <param name="Wheelbase">Distance between the axles.</param>
/// <param name="WheelRadius">Outer radius of the tyres; the ground is at y = -WheelRadius.</param>
/// <param name="SeatHeight">Top of the seat above the ground.</param>
/// <param name="ForkLength">Front axle to the top clamp, along the fork.</param>
/// <param name="ForkRake">The fork's lean back from the vertical, degrees: the fork's transform turns by +ForkRake about z.</param>
/// <param name="SwingArmLength">Rear axle to the swing arm's pivot, when the pivot is not given.</param>
/// <param name="Pivot">The swing arm's pivot (x, y) in the body's space; by default a little above the
/// axle line <paramref name="SwingArmLength"/> ahead of the rear axle.</param>
public sealed record BikeDims(float Wheelbase = 1.45f, float WheelRadius = 0.36f, float SeatHeight = 0.95f,
    float ForkLength = 0.72f, float ForkRake = 24f, float SwingArmLength = 0.58f, Vector2? Pivot = null)
{
    public Vector3 RearAxle => new(-Wheelbase / 2, 0, 0);
    public Vector3 FrontAxle => new(Wheelbase / 2, 0, 0);
    /// <summary>Unit vector up the fork from the front axle.</summary>
    public Vector3 ForkDirection => new(-MathF.Sin(ForkRake * MathX.Deg2Rad), MathF.Cos(ForkRake * MathX.Deg2Rad), 0);
    /// <summary>Centre of the top clamp, where the handlebar stands.</summary>
    public Vector3 ForkTop => FrontAxle + ForkDirection * ForkLength;
    /// <summary>The swing arm's pivot, a little above the axle line ahead of the rear wheel.</summary>
    public Vector3 SwingPivot
    {
        get
        {
            if (Pivot is { } p) return new Vector3(p.X, p.Y, 0);
            var up = MathF.Min(WheelRadius * 0.17f, SwingArmLength * 0.5f);
            return RearAxle + new Vector3(MathF.Sqrt(SwingArmLength * SwingArmLength - up * up), up, 0);
        }
    }
    /// <summary>Rear axle to the pivot: the length the swing arm is drawn.</summary>
    public float SwingArmReach => Vector3.Distance(RearAxle, SwingPivot);
    /// <summary>The swing arm's angle at rest, degrees about z (its +x from the rear axle to the pivot).</summary>
    public float SwingArmAngle => MathF.Atan2(SwingPivot.Y - RearAxle.Y, SwingPivot.X - RearAxle.X) / MathX.Deg2Rad;
    /// <summary>Middle of the seat's top, where the rider's hips sit.</summary>
    public Vector3 SeatTop => new(-Wheelbase * 0.2f, SeatHeight - WheelRadius, 0);
    /// <summary>Top of the near footpeg (the far one mirrors it in z).</summary>
    public Vector3 FootPeg => new(SwingPivot.X + Wheelbase * 0.06f, -WheelRadius * 0.02f, -0.17f);
    /// <summary>Middle of the near handlebar grip (the far one mirrors it in z).</summary>
    public Vector3 Grip => ForkTop + new Vector3(-0.07f, 0.14f, -0.36f);
}
