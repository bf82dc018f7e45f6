using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Mudguard.Engine.Physics2D;

using Settings = Mudguard.Engine.Settings.Settings;

/// <summary>Polygon shapes in a body's frame from outlines in a collider's local space.</summary>
internal static class Shapes2D
{
    const float MinArea = 1e-6f;

    static Vertices Map(ReadOnlySpan<Vector2> local, in Matrix4x4 toBody)
    {
        var v = new Vertices(local.Length);
        foreach (var p in local)
        {
            var q = Convert2D.Apply(toBody, p).ToSolver();
            if (v.Count > 0 && (v[^1] - q).LengthSquared() < 1e-10f) continue;
            v.Add(q);
        }
        if (v.Count > 1 && (v[0] - v[^1]).LengthSquared() < 1e-10f) v.RemoveAt(v.Count - 1);
        return v;
    }

    /// <summary>A convex outline (any winding, at most the solver's corner limit); null when degenerate.</summary>
    public static PolygonShape? ConvexPolygon(ReadOnlySpan<Vector2> local, in Matrix4x4 toBody, float density)
    {
        var v = Map(local, toBody);
        if (v.Count < 3 || MathF.Abs(v.GetSignedArea()) < MinArea) return null;
        if (!v.IsCounterClockWise()) v.Reverse();
        return new PolygonShape(v, density);
    }

    /// <summary>Any simple outline, split into convex pieces when it is concave or has many corners.</summary>
    public static void Polygon(ReadOnlySpan<Vector2> local, in Matrix4x4 toBody, float density, List<Shape> shapes)
    {
        var v = Map(local, toBody);
        if (v.Count < 3 || MathF.Abs(v.GetSignedArea()) < MinArea) return;
        if (!v.IsCounterClockWise()) v.Reverse();
        if (v.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && v.IsConvex())
        {
            shapes.Add(new PolygonShape(v, density));
            return;
        }
        foreach (var piece in Triangulate.ConvexPartition(v, TriangulationAlgorithm.Bayazit))
            if (piece.Count >= 3 && MathF.Abs(piece.GetSignedArea()) >= MinArea)
                shapes.Add(new PolygonShape(piece, density));
    }
}
