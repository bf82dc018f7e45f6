using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Mudguard.Engine.Physics3D;

/// <summary>The convex hull of a point list in the object's local frame.</summary>
public sealed class ConvexMeshCollider3D : Collider3D
{
    Vector3[] points = Array.Empty<Vector3>();

    public IReadOnlyList<Vector3> Points => points;

    public void SetPoints(IEnumerable<Vector3> list)
    {
        points = list.ToArray();
        Changed();
    }

    internal override RigidBodyShape BuildShape(Vector3 lossyScale, out Quaternion axis)
    {
        axis = Quaternion.Identity;
        if (points.Length < 4) return new SphereShape(1e-3f);
        var scaled = new JVector[points.Length];
        for (int i = 0; i < points.Length; i++) scaled[i] = (points[i] * lossyScale).J();
        var shape = new PointCloudShape(scaled);
        // Keep the points where they were given rather than around their centroid.
        shape.Shift = JVector.Zero;
        return shape;
    }
}
