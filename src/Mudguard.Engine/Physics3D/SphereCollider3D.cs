using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Mudguard.Engine.Physics3D;

/// <summary>A ball; the radius grows with the largest axis of the scale.</summary>
public sealed class SphereCollider3D : Collider3D
{
    float radius = 0.5f;
    public float Radius { get => radius; set { radius = value; Changed(); } }

    internal override RigidBodyShape BuildShape(Vector3 lossyScale, out Quaternion axis)
    {
        axis = Quaternion.Identity;
        return new SphereShape(MathF.Max(1e-4f, MathF.Abs(radius) * MaxAbs(lossyScale)));
    }
}
