/*
 * Holds the concrete collision volumes, each turning its own local measurements and the object's
 * world scale into a solver shape. Every setter stores its value and calls Changed, which marks
 * the shape as outdated; BuildShape then works from the stored values. Only the capsule returns a
 * turn other than identity, because its solver shape has a fixed long axis.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Mudguard.Engine;

/// <summary>A box of <see cref="Size"/> (full lengths) around the centre.</summary>
public sealed class BoxCollider3D : Collider3D
{
    Vector3 size = Vector3.One;
    public Vector3 Size { get => size; set { size = value; Changed(); } }

    internal override RigidBodyShape BuildShape(Vector3 lossyScale, out Quaternion axis)
    {
        axis = Quaternion.Identity;
        // Mirrored scales become positive and a flat axis gets 0.0001, so the box never has zero
        // thickness.
        var s = Vector3.Max(JitterConvert.Abs(size * lossyScale), new Vector3(1e-4f));
        return new BoxShape(s.J());
    }
}

/// <summary>A ball; the radius grows with the largest axis of the scale.</summary>
public sealed class SphereCollider3D : Collider3D
{
    float radius = 0.5f;
    public float Radius { get => radius; set { radius = value; Changed(); } }

    internal override RigidBodyShape BuildShape(Vector3 lossyScale, out Quaternion axis)
    {
        axis = Quaternion.Identity;
        // A ball cannot stretch, so scale (1, 3, 2) with radius 0.5 gives 1.5, which covers the
        // widest axis.
        return new SphereShape(MathF.Max(1e-4f, MathF.Abs(radius) * MaxAbs(lossyScale)));
    }
}

/// <summary>A capsule along local axis <see cref="Direction"/> (0 = x, 1 = y, 2 = z); <see cref="Height"/> includes both caps.</summary>
public sealed class CapsuleCollider3D : Collider3D
{
    float radius = 0.5f, height = 2f;
    int direction = 1;
    public float Radius { get => radius; set { radius = value; Changed(); } }
    public float Height { get => height; set { height = value; Changed(); } }
    public int Direction { get => direction; set { direction = Math.Clamp(value, 0, 2); Changed(); } }

    internal override RigidBodyShape BuildShape(Vector3 lossyScale, out Quaternion axis)
    {
        var s = JitterConvert.Abs(lossyScale);
        float along, across;
        switch (direction)
        {
            case 0:
                along = s.X; across = MathF.Max(s.Y, s.Z);
                // The solver capsule stands along y; this quarter turn lays it along x.
                axis = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
                break;
            case 2:
                along = s.Z; across = MathF.Max(s.X, s.Y);
                axis = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
                break;
            default:
                along = s.Y; across = MathF.Max(s.X, s.Z);
                axis = Quaternion.Identity;
                break;
        }
        var r = MathF.Max(1e-4f, MathF.Abs(radius) * across);
        // Only the part between the caps is passed on: height 2, radius 0.5 and a scale of 2 on
        // all axes give r = 1 and length 2. It stops at 0, leaving a ball.
        var length = MathF.Max(0, MathF.Abs(height) * along - 2 * r);
        return new CapsuleShape(r, length);
    }
}

/// <summary>The convex hull of a point list in the object's local frame.</summary>
public sealed class ConvexMeshCollider3D : Collider3D
{
    Vector3[] points = Array.Empty<Vector3>();

    public IReadOnlyList<Vector3> Points => points;

    public void SetPoints(IEnumerable<Vector3> list)
    {
        // The copy keeps later changes to the caller's list out of the collider; a null list
        // throws before anything is replaced.
        points = list.ToArray();
        Changed();
    }

    internal override RigidBodyShape BuildShape(Vector3 lossyScale, out Quaternion axis)
    {
        axis = Quaternion.Identity;
        // Fewer than four points cannot enclose a volume, so a tiny ball is returned instead of a
        // hull.
        if (points.Length < 4) return new SphereShape(1e-3f);
        var scaled = new JVector[points.Length];
        // Scale is applied with its sign, so a negative axis mirrors the hull.
        for (int i = 0; i < points.Length; i++) scaled[i] = (points[i] * lossyScale).J();
        var shape = new PointCloudShape(scaled);
        // Keep the points where they were given rather than around their centroid.
        shape.Shift = JVector.Zero;
        return shape;
    }
}
