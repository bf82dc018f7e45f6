using System.Numerics;

namespace Mudguard.Game.shared.looks;

/// <summary>
/// The rider's default proportions (metres, about 1.75 m tall), used for a limb whose child bone is
/// missing and by <see cref="RiderRig.Create"/>. Offsets are in the parent bone's space, rest pose.
/// </summary>
public static class RiderSizes
{
    public const float Spine = 0.2f, Chest = 0.3f;
    public const float UpperArm = 0.29f, ForeArm = 0.27f, Hand = 0.1f;
    public const float Thigh = 0.44f, Shin = 0.44f;
    /// <summary>Ankle above the sole, and how far the toe and heel reach from below the ankle.</summary>
    public const float AnkleHeight = 0.085f, Toe = 0.2f, Heel = 0.07f;
    /// <summary>Helmet shell radius; its centre is this far up the head bone (whose origin is the middle of the head).</summary>
    public const float HelmetRadius = 0.15f, HelmetCentre = 0.02f;

    /// <summary>Spine from the hips, the left shoulder from the chest, the left hip joint from the hips (right: z mirrored).</summary>
    public static readonly Vector3 SpineOffset = new(-0.02f, 0.06f, 0), ShoulderL = new(0, 0.25f, 0.17f), HipL = new(0, -0.03f, 0.12f);
}
