using System.Numerics;
using E = Mudguard.Engine;
using RlColor = Raylib_cs.Color;

namespace Mudguard.Desktop.Drawing;

/// <summary>
/// Conversions between the engine and the window library.
/// The engine's frame is left-handed (y up, cameras look along +z); the library's is right-handed
/// (cameras look along -z). Scene data stays in engine coordinates: only the view matrix gains a
/// flip of z, so world positions, normals and light directions pass to shaders unchanged.
/// </summary>
internal static class Gl
{
    /// <summary>Maps camera space (looking along +z) to the library's eye space (looking along -z).</summary>
    public static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1, 1, -1);

    public static RlColor Rl(E.Presentation.Color c) => new(
        (byte)Math.Clamp(MathF.Round(c.R * 255f), 0, 255), (byte)Math.Clamp(MathF.Round(c.G * 255f), 0, 255),
        (byte)Math.Clamp(MathF.Round(c.B * 255f), 0, 255), (byte)Math.Clamp(MathF.Round(c.A * 255f), 0, 255));

    public static Vector3 Rgb(E.Presentation.Color c) => new(c.R, c.G, c.B);
    public static Vector4 Rgba(E.Presentation.Color c) => new(c.R, c.G, c.B, c.A);

    /// <summary>
    /// System.Numerics matrices act on row vectors; the library's act on column vectors.
    /// Every matrix handed over as a struct goes through here.
    /// </summary>
    public static Matrix4x4 Rl(Matrix4x4 m) => Matrix4x4.Transpose(m);

    /// <summary>Projection into the library's clip space (depth -1..1) for an eye looking along -z.</summary>
    public static Matrix4x4 Projection(E.Presentation.Camera cam)
    {
        float n = cam.Near, f = cam.Far, a = cam.Aspect;
        var m = new Matrix4x4();
        if (cam.Orthographic)
        {
            var h = cam.OrthographicSize;
            m.M11 = 1f / (h * a); m.M22 = 1f / h;
            m.M33 = -2f / (f - n); m.M43 = -(f + n) / (f - n); m.M44 = 1;
        }
        else
        {
            var t = 1f / MathF.Tan(cam.FieldOfView * 0.5f * E.Core.MathX.Deg2Rad);
            m.M11 = t / a; m.M22 = t;
            m.M33 = (f + n) / (n - f); m.M34 = -1f; m.M43 = 2f * f * n / (n - f);
        }
        return m;
    }

    /// <summary>World to the library's eye space.</summary>
    public static Matrix4x4 View(E.Presentation.Camera cam) => cam.WorldToCamera * FlipZ;
}
