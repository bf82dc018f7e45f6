using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Looks;

/// <summary>
/// Draws smooth shapes into a texture from signed distances (negative inside, in pixels), so edges
/// are anti-aliased at any size. Coordinates are pixels from the top left.
/// </summary>
public sealed class PixelCanvas
{
    public PixelCanvas(Texture texture) { Texture = texture; }
    public PixelCanvas(string name, int width, int height) : this(new Texture(name, width, height) { Repeat = false }) { }

    public Texture Texture { get; }
    public int Width => Texture.Width;
    public int Height => Texture.Height;

    /// <summary>Paints a colour (from a function of the point) where the distance is below zero.</summary>
    public void Fill(Func<Vector2, float> distance, Func<Vector2, Color> color, float softness = 1f)
    {
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var d = distance(p);
                if (d > softness) continue;
                var cover = Math.Clamp(0.5f - d / softness, 0f, 1f);
                if (cover <= 0) continue;
                var c = color(p);
                Texture[x, y] = Over(Texture[x, y], c.WithAlpha(c.A * cover));
            }
    }

    public void Fill(Func<Vector2, float> distance, Color color, float softness = 1f) => Fill(distance, _ => color, softness);

    /// <summary>Paints an outline of a width along the shape's edge.</summary>
    public void Stroke(Func<Vector2, float> distance, float width, Color color)
        => Fill(p => MathF.Abs(distance(p)) - width / 2, color);

    /// <summary>Colour a drawn over b.</summary>
    public static Color Over(Color b, Color a)
    {
        var outA = a.A + b.A * (1 - a.A);
        if (outA <= 1e-6f) return Color.Clear;
        return new Color(
            (a.R * a.A + b.R * b.A * (1 - a.A)) / outA,
            (a.G * a.A + b.G * b.A * (1 - a.A)) / outA,
            (a.B * a.A + b.B * b.A * (1 - a.A)) / outA,
            outA);
    }

    // ---- distances ----

    public static Func<Vector2, float> Circle(Vector2 c, float r) => p => Vector2.Distance(p, c) - r;

    public static Func<Vector2, float> Ellipse(Vector2 c, Vector2 r) => p =>
    {
        var q = (p - c) / r;
        var k = q.Length();
        return (k - 1) * MathF.Min(r.X, r.Y);
    };

    public static Func<Vector2, float> RoundRect(Rect box, float radius) => p =>
    {
        var c = box.Center;
        var half = new Vector2(box.Width / 2, box.Height / 2);
        var q = Vector2.Abs(p - c) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
    };

    /// <summary>A line from a to b with round ends, of a width.</summary>
    public static Func<Vector2, float> Segment(Vector2 a, Vector2 b, float width) => p =>
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f), 0, 1);
        return Vector2.Distance(p, a + ab * t) - width / 2;
    };

    /// <summary>A closed polygon (any shape, not crossing itself).</summary>
    public static Func<Vector2, float> Polygon(IReadOnlyList<Vector2> pts) => p =>
    {
        float d = float.MaxValue; bool inside = false;
        for (int i = 0, j = pts.Count - 1; i < pts.Count; j = i++)
        {
            var a = pts[j]; var b = pts[i];
            var e = b - a; var w = p - a;
            var t = Math.Clamp(Vector2.Dot(w, e) / MathF.Max(e.LengthSquared(), 1e-9f), 0, 1);
            d = MathF.Min(d, (w - e * t).Length());
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) inside = !inside;
        }
        return inside ? -d : d;
    };

    /// <summary>An arc of a ring: centre, radius, width, from one angle to another (degrees, 0 = right, clockwise on screen).</summary>
    public static Func<Vector2, float> Arc(Vector2 c, float r, float width, float fromDeg, float toDeg) => p =>
    {
        var v = p - c;
        var a = MathF.Atan2(v.Y, v.X) * MathX.Rad2Deg;
        var mid = (fromDeg + toDeg) / 2; var half = (toDeg - fromDeg) / 2;
        var off = MathF.Abs(MathX.DeltaAngle(mid, a));
        if (off <= half) return MathF.Abs(v.Length() - r) - width / 2;
        var e1 = c + new Vector2(MathF.Cos(fromDeg * MathX.Deg2Rad), MathF.Sin(fromDeg * MathX.Deg2Rad)) * r;
        var e2 = c + new Vector2(MathF.Cos(toDeg * MathX.Deg2Rad), MathF.Sin(toDeg * MathX.Deg2Rad)) * r;
        return MathF.Min(Vector2.Distance(p, e1), Vector2.Distance(p, e2)) - width / 2;
    };

    public static Func<Vector2, float> Union(params Func<Vector2, float>[] parts) => p => parts.Min(f => f(p));
    public static Func<Vector2, float> Subtract(Func<Vector2, float> a, Func<Vector2, float> b) => p => MathF.Max(a(p), -b(p));

    /// <summary>Points of a star with n tips round a centre, the first tip straight up.</summary>
    public static Vector2[] StarPoints(Vector2 c, float outer, float inner, int tips = 5)
    {
        var pts = new Vector2[tips * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.PI / tips;
            var r = i % 2 == 0 ? outer : inner;
            pts[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return pts;
    }

    /// <summary>A vertical blend from one colour at the top to another at the bottom of a box.</summary>
    public static Func<Vector2, Color> Vertical(Rect box, Color top, Color bottom)
        => p => Color.Lerp(top, bottom, (p.Y - box.Y) / MathF.Max(box.Height, 1));
}
