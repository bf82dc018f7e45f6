/*
 * Turns a size and the object's world scale into a solver box; setting the size only marks the
 * shape for a rebuild.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Mudguard.Engine.Physics3D;

/// <summary>A box of <see cref="Size"/> (full lengths) around the centre.</summary>
public sealed class BoxCollider3D : Collider3D
{
    Vector3 size = Vector3.One;
    public Vector3 Size { get => size; set { size = value; Changed(); } }

    internal override RigidBodyShape BuildShape(Vector3 lossyScale, out Quaternion axis)
    {
        axis = Quaternion.Identity;
        // Abs undoes mirrored scales, and the floor keeps a flat axis from reaching zero
        // thickness.
        var s = Vector3.Max(JitterConvert.Abs(size * lossyScale), new Vector3(1e-4f));
        return new BoxShape(s.J());
    }
}
