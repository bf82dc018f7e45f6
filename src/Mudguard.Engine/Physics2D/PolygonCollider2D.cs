using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Mudguard.Engine.Physics2D;

/// <summary>
/// A polygon through <see cref="Points"/> (local space, plus the offset), in either winding.
/// A concave outline or one with many corners is split into convex pieces.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    Vector2[] points =
    {
        new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f),
    };

    /// <summary>The outline; set a new array to change it.</summary>
    public Vector2[] Points
    {
        get => points;
        set { points = value ?? Array.Empty<Vector2>(); Reshape(); }
    }

    internal override void BuildShapes(in Matrix4x4 toBody, float density, List<Shape> shapes)
    {
        if (points.Length < 3) return;
        var local = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++) local[i] = points[i] + Offset;
        Shapes2D.Polygon(local, toBody, density, shapes);
    }
}
