using System.Collections;
using System.Numerics;

namespace Mudguard.Engine.Tweens;

/// <summary>
/// A named list of points a move tween can follow ("path" = the name). Points are positions in
/// the space of the move that uses them: world positions, or local ones for "islocal" moves.
/// </summary>
public sealed class TweenPath : Component
{
    public string PathName { get; set; } = "";
    public List<Vector3> Nodes { get; } = new();

    /// <summary>The points of the path of that name on any object, active or not (names match without regard to case), or null.</summary>
    public static IReadOnlyList<Vector3>? Find(string name)
    {
        foreach (var o in Runtime.Current.AllObjects)
            foreach (var p in o.GetAll<TweenPath>())
                if (string.Equals(p.PathName, name, StringComparison.OrdinalIgnoreCase)) return p.Nodes;
        return null;
    }

    /// <summary>The points a "path" argument stands for: a path name, points, or transforms or objects whose positions are the points.</summary>
    internal static IReadOnlyList<Vector3>? Resolve(object? path, bool local)
    {
        switch (path)
        {
            case string name: return Find(name);
            case IEnumerable<Vector3> points: return points.ToList();
            case IEnumerable items:
                var list = new List<Vector3>();
                foreach (var item in items)
                {
                    var t = item switch { Transform tr => tr, SceneObject so => so.Transform, Component c => c.Transform, _ => null };
                    if (t == null) return null;
                    list.Add(local ? t.LocalPosition : t.Position);
                }
                return list;
            default: return null;
        }
    }
}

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
