using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Mudguard.Engine.Physics2D;

using Mudguard.Engine.Core;

/// <summary>A circle of <see cref="Radius"/> at the offset; scaled by the larger of the x and y scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    float radius = 0.5f;

    public float Radius { get => radius; set { radius = MathF.Max(0, value); Reshape(); } }

    /// <summary>The radius in world units after the transform's scale.</summary>
    public float WorldRadius
    {
        get
        {
            var s = Transform.LossyScale;
            return radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    internal override void BuildShapes(in Matrix4x4 toBody, float density, List<Shape> shapes)
    {
        var sx = new Vector2(toBody.M11, toBody.M12).Length();
        var sy = new Vector2(toBody.M21, toBody.M22).Length();
        var r = radius * MathF.Max(sx, sy);
        if (r < 1e-4f) return;
        shapes.Add(new CircleShape(r, density) { Position = Convert2D.Apply(toBody, Offset).ToSolver() });
    }
}
