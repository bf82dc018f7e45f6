/*
 * Builds a solver capsule from radius, height and axis under the object's world scale, and hands
 * back the turn that lays the solver's y-aligned capsule along the chosen axis. Setters only store
 * the value and call Changed; BuildShape reads them afresh.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Mudguard.Engine.Physics3D;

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
                // A quarter turn about z carries the y axis onto the x line; the capsule is
                // symmetric, so the sign is irrelevant.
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
        // The solver wants the straight part only: height 2 and radius 0.5 give 1, while a height
        // below the diameter gives 0, a ball.
        var length = MathF.Max(0, MathF.Abs(height) * along - 2 * r);
        return new CapsuleShape(r, length);
    }
}
