/*
 * Converts vectors and quaternions component by component between System.Numerics and the solver,
 * and applies solver matrices to engine vectors, so that the physics code can do its maths in
 * engine types.
 */
using System.Numerics;
using Jitter2.LinearMath;

namespace Mudguard.Engine.Physics3D;

using Mudguard.Engine.Core;

/// <summary>Component-wise conversions between the engine's System.Numerics values and the solver's.</summary>
internal static class JitterConvert
{
    public static JVector J(this Vector3 v) => new(v.X, v.Y, v.Z);
    public static Vector3 N(this JVector v) => new(v.X, v.Y, v.Z);
    public static JQuaternion J(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);
    public static Quaternion N(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);
    public static JMatrix Rotation(Quaternion q) => JMatrix.CreateFromQuaternion(q.J());

    /// <summary>
    /// The caller brings the vector into the matrix's own frame first.
    /// </summary>
    public static Vector3 Mul(in JSymmetricMatrix m, Vector3 v)
    {
        var jv = v.J();
        var mm = m;
        return JVector.Transform(in jv, in mm).N();
    }

    public static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));
}
