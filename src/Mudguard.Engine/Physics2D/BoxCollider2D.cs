/*
 * Builds a rectangle collider as one convex polygon in the body's frame, made again after Reshape
 * marks it dirty.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Mudguard.Engine.Physics2D;

/// <summary>A rectangle of <see cref="Size"/> centred on the offset, in the object's local space.</summary>
public sealed class BoxCollider2D : Collider2D
{
    Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        // Negative sizes turn positive, which keeps the corner order below from flipping.
        set { size = new Vector2(MathF.Abs(value.X), MathF.Abs(value.Y)); Reshape(); }
    }

    internal override void BuildShapes(in Matrix4x4 toBody, float density, List<Shape> shapes)
    {
        var h = size * 0.5f;
        var o = Offset;
        // Counter-clockwise in local space: size (2, 1) without offset gives (-1, -0.5), (1,
        // -0.5), (1, 0.5), (-1, 0.5).
        Span<Vector2> corners = stackalloc Vector2[]
        {
            o + new Vector2(-h.X, -h.Y), o + new Vector2(h.X, -h.Y),
            o + new Vector2(h.X, h.Y), o + new Vector2(-h.X, h.Y),
        };
        var shape = Shapes2D.ConvexPolygon(corners, toBody, density);
        if (shape != null) shapes.Add(shape);
    }
}
