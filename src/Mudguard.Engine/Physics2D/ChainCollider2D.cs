using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Mudguard.Engine.Physics2D;

/// <summary>
/// A line through <see cref="Points"/> (local space, plus the offset), open or closed into a loop:
/// ground and track outlines. It has no inside, so it adds no mass.
/// </summary>
public sealed class ChainCollider2D : Collider2D
{
    Vector2[] points = Array.Empty<Vector2>();
    bool closed;

    public Vector2[] Points
    {
        get => points;
        set { points = value ?? Array.Empty<Vector2>(); Reshape(); }
    }

    /// <summary>Joins the last point back to the first.</summary>
    public bool Closed { get => closed; set { closed = value; Reshape(); } }

    internal override void BuildShapes(in Matrix4x4 toBody, float density, List<Shape> shapes)
    {
        var v = new Vertices(points.Length);
        foreach (var p in points)
        {
            var q = Convert2D.Apply(toBody, p + Offset).ToSolver();
            // Coincident neighbours make a zero-length edge, which the solver cannot use.
            if (v.Count > 0 && (v[^1] - q).LengthSquared() < 1e-8f) continue;
            v.Add(q);
        }
        if (closed && v.Count > 2 && (v[0] - v[^1]).LengthSquared() < 1e-8f) v.RemoveAt(v.Count - 1);
        if (v.Count < 2 || (closed && v.Count < 3)) return;
        shapes.Add(new ChainShape(v, closed));
    }
}
