using System.Numerics;

namespace Mudguard.Game.riding.templates;

/// <summary>
/// Where the seated rider's joints are, in the bike body's frame (origin between the axles, facing +x).
/// The animated rider and the ragdoll are both built from it, so the ragdoll can take over the pose.
/// Hands sit on the grips and feet on the pegs of <see cref="BikeTemplate.Dims"/>'s look.
/// </summary>
public static class RiderShape
{
    public static readonly Vector2 Hip = new(-0.22f, 0.70f);
    public static readonly Vector2 Shoulder = new(0.02f, 1.18f);
    public static readonly Vector2 Head = new(0.10f, 1.40f);
    public static readonly Vector2 Elbow = new(0.053f, 0.907f);
    public static readonly Vector2 Hand = new(0.242f, 0.73f);
    public static readonly Vector2 Knee = new(0.09f, 0.5f);
    public static readonly Vector2 Foot = new(-0.133f, 0.09f);
    /// <summary>Half the distance between the rider's left and right limbs.</summary>
    public const float Side = 0.17f;
    public const float HeadRadius = 0.15f;

    /// <summary>One bone: its name, its parent, where it starts, where it points and its side.</summary>
    public readonly record struct Bone(string Name, string? Parent, Vector2 From, Vector2 To, float Z, bool PointsUp = false)
    {
        public float Length => Vector2.Distance(From, To);

        /// <summary>Turn about z that lays the bone's -y (or +y for the spine) along it.</summary>
        public float Angle
        {
            get
            {
                var d = To - From;
                return PointsUp ? MathF.Atan2(-d.X, d.Y) * 57.29578f : MathF.Atan2(d.X, -d.Y) * 57.29578f;
            }
        }
    }

    public static readonly Bone[] Bones =
    {
        new("Hips", null, Hip, Hip + new Vector2(0, -0.1f), 0),
        new("Spine", "Hips", Hip, Shoulder, 0, PointsUp: true),
        new("Head", "Spine", Head, Head + new Vector2(0, -0.2f), 0),
        new("UpperArmL", "Spine", Shoulder, Elbow, -Side),
        new("ForeArmL", "UpperArmL", Elbow, Hand, -Side),
        new("UpperArmR", "Spine", Shoulder, Elbow, Side),
        new("ForeArmR", "UpperArmR", Elbow, Hand, Side),
        new("ThighL", "Hips", Hip, Knee, -Side),
        new("ShinL", "ThighL", Knee, Foot, -Side),
        new("ThighR", "Hips", Hip, Knee, Side),
        new("ShinR", "ThighR", Knee, Foot, Side),
    };

    /// <summary>The ragdoll part that stands for an animated bone.</summary>
    public static string RagdollName(string bone) => bone + "001";
}
