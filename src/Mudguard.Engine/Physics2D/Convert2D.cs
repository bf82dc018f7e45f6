using System.Numerics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Mudguard.Engine.Physics2D;

/// <summary>
/// Between the engine's vectors and the solver's own, and between a transform's 3D pose and a
/// body's plane pose (x, y and the angle about z, counter-clockwise positive).
/// </summary>
internal static class Convert2D
{
    public static AVec ToSolver(this Vector2 v) => new(v.X, v.Y);
    public static Vector2 ToEngine(this AVec v) => new(v.X, v.Y);
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>Angle in radians of the rotated x axis in the xy plane.</summary>
    public static float PlaneAngle(Quaternion q)
    {
        // x axis of the rotation matrix: (1 - 2(y² + z²), 2(xy + wz)).
        var rx = 1f - 2f * (q.Y * q.Y + q.Z * q.Z);
        var ry = 2f * (q.X * q.Y + q.W * q.Z);
        return MathF.Atan2(ry, rx);
    }

    /// <summary>
    /// The rotation turned about world z so its plane angle becomes <paramref name="angle"/>,
    /// keeping any tilt out of the plane (a mirrored or tilted 3D object stays so).
    /// </summary>
    public static Quaternion WithPlaneAngle(Quaternion current, float angle)
    {
        var delta = angle - PlaneAngle(current);
        if (delta == 0f) return current;
        return Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, delta) * current);
    }

    /// <summary>World-to-body matrix of a plane pose (row vectors, as System.Numerics uses).</summary>
    public static Matrix4x4 InversePose(Vector2 position, float angle)
        => Matrix4x4.CreateTranslation(-position.X, -position.Y, 0f) * Matrix4x4.CreateRotationZ(-angle);

    public static Vector2 Apply(in Matrix4x4 m, Vector2 p)
        => new(p.X * m.M11 + p.Y * m.M21 + m.M41, p.X * m.M12 + p.Y * m.M22 + m.M42);

    /// <summary>True when two matrices map the plane the same way (z ignored).</summary>
    public static bool SamePlaneMap(in Matrix4x4 a, in Matrix4x4 b, float eps = 1e-5f)
        => Near(a.M11, b.M11, eps) && Near(a.M12, b.M12, eps) && Near(a.M21, b.M21, eps)
           && Near(a.M22, b.M22, eps) && Near(a.M41, b.M41, eps) && Near(a.M42, b.M42, eps);

    public static bool Near(float a, float b, float eps) => MathF.Abs(a - b) <= eps * (1f + MathF.Abs(a));

    public static float WrapPi(float a)
    {
        a %= 2f * MathF.PI;
        if (a > MathF.PI) a -= 2f * MathF.PI;
        else if (a < -MathF.PI) a += 2f * MathF.PI;
        return a;
    }
}
