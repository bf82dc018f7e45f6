using System.Collections;
using System.Numerics;

namespace Mudguard.Engine.Tweens;

/// <summary>The Catmull-Rom curve through a list of points, each span taking an equal share of the progress.</summary>
internal static class CatmullRom
{
    /// <summary>The points with one extra control point beyond each end, continuing the end spans.</summary>
    public static Vector3[] Controls(IReadOnlyList<Vector3> points)
    {
        var n = points.Count;
        var c = new Vector3[n + 2];
        for (int i = 0; i < n; i++) c[i + 1] = points[i];
        c[0] = n > 1 ? 2f * points[0] - points[1] : points[0];
        c[n + 1] = n > 1 ? 2f * points[n - 1] - points[n - 2] : points[n - 1];
        return c;
    }

    public static Vector3 At(Vector3[] controls, float t)
    {
        var spans = controls.Length - 3;
        if (spans < 1) return controls[1];
        t = Math.Clamp(t, 0f, 1f);
        var i = Math.Min((int)MathF.Floor(t * spans), spans - 1);
        var u = t * spans - i;
        Vector3 a = controls[i], b = controls[i + 1], c = controls[i + 2], d = controls[i + 3];
        return 0.5f * ((-a + 3f * b - 3f * c + d) * (u * u * u)
                       + (2f * a - 5f * b + 4f * c - d) * (u * u)
                       + (-a + c) * u
                       + 2f * b);
    }
}
