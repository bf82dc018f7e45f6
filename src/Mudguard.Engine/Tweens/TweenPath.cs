using System.Collections;
using System.Numerics;

namespace Mudguard.Engine.Tweens;

using Mudguard.Engine.Core;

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
