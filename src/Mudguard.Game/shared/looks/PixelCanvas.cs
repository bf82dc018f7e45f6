using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>
/// Draws smooth shapes into a texture from signed distances (negative inside, in pixels), so edges
/// are anti-aliased at any size. Coordinates are pixels from the top left.
/// The shapes made here know the box they lie in, so a fill only visits the pixels near its shape.
/// </summary>
public sealed class PixelCanvas
{
    /// <summary>
    /// A shape's distance with the box it lies in, and how much its distance can fall short of the
    /// true one outside that box (1 for true distances), so a fill knows how far beyond the box its
    /// soft edge can reach. The shape's delegate is bound to it, which is how a fill finds the box.
    /// </summary>
    sealed class Extent(Func<Vector2, float> shape, Rect box, float stretch)
    {
        public readonly Rect Box = box;
        public readonly float Stretch = stretch;
        public float Distance(Vector2 p) => shape(p);
    }

    static Func<Vector2, float> Within(Func<Vector2, float> shape, Rect box, float stretch = 1f) => new Extent(shape, box, stretch).Distance;

    static Extent? ExtentOf(Func<Vector2, float> shape) => shape.Target as Extent;

    static Rect Grow(Rect r, float by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);

    public PixelCanvas(Texture texture) { Texture = texture; }
    public PixelCanvas(string name, int width, int height) : this(new Texture(name, width, height) { Repeat = false }) { }

    public Texture Texture { get; }
    public int Width => Texture.Width;
    public int Height => Texture.Height;

    /// <summary>Paints a colour (from a function of the point) where the distance is below zero.</summary>
    public void Fill(Func<Vector2, float> distance, Func<Vector2, Color> color, float softness = 1f)
    {
        int x0 = 0, y0 = 0, x1 = Width, y1 = Height;
        if (ExtentOf(distance) is { } e)
        {
            // Coverage needs d < softness / 2; outside the box d is at least the way out over the stretch.
            var box = Grow(e.Box, MathF.Abs(softness) * 0.5f * e.Stretch + 1);
            x0 = Math.Max(0, (int)MathF.Floor(box.X)); y0 = Math.Max(0, (int)MathF.Floor(box.Y));
            x1 = Math.Min(Width, (int)MathF.Ceiling(box.XMax) + 1); y1 = Math.Min(Height, (int)MathF.Ceiling(box.Y + box.Height) + 1);
        }
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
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
    {
        Func<Vector2, float> edge = p => MathF.Abs(distance(p)) - width / 2;
        if (ExtentOf(distance) is { } e) edge = Within(edge, Grow(e.Box, width / 2 * e.Stretch), e.Stretch);
        Fill(edge, color);
    }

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

    public static Func<Vector2, float> Circle(Vector2 c, float r)
        => Within(p => Vector2.Distance(p, c) - r, new Rect(c.X - r, c.Y - r, 2 * r, 2 * r));

    public static Func<Vector2, float> Ellipse(Vector2 c, Vector2 r) => Within(p =>
    {
        var q = (p - c) / r;
        var k = q.Length();
        return (k - 1) * MathF.Min(r.X, r.Y);
    }, new Rect(c.X - MathF.Abs(r.X), c.Y - MathF.Abs(r.Y), 2 * MathF.Abs(r.X), 2 * MathF.Abs(r.Y)),
        MathF.Max(MathF.Abs(r.X), MathF.Abs(r.Y)) / MathF.Max(MathF.Min(MathF.Abs(r.X), MathF.Abs(r.Y)), 1e-3f));

    public static Func<Vector2, float> RoundRect(Rect box, float radius) => radius < 0 ? RoundRectDistance(box, radius) : Within(RoundRectDistance(box, radius), box);

    static Func<Vector2, float> RoundRectDistance(Rect box, float radius) => p =>
    {
        var c = box.Center;
        var half = new Vector2(box.Width / 2, box.Height / 2);
        var q = Vector2.Abs(p - c) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
    };

    /// <summary>A line from a to b with round ends, of a width.</summary>
    public static Func<Vector2, float> Segment(Vector2 a, Vector2 b, float width) => Within(p =>
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f), 0, 1);
        return Vector2.Distance(p, a + ab * t) - width / 2;
    }, Grow(Span(new[] { a, b }), MathF.Max(width / 2, 0)));

    /// <summary>The box round some points.</summary>
    static Rect Span(IReadOnlyList<Vector2> pts)
    {
        if (pts.Count == 0) return new Rect(0, 0, 0, 0);
        var lo = pts[0]; var hi = pts[0];
        foreach (var q in pts) { lo = Vector2.Min(lo, q); hi = Vector2.Max(hi, q); }
        return new Rect(lo.X, lo.Y, hi.X - lo.X, hi.Y - lo.Y);
    }

    /// <summary>A closed polygon (any shape, not crossing itself).</summary>
    public static Func<Vector2, float> Polygon(IReadOnlyList<Vector2> pts) => Within(p =>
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
    }, Span(pts));

    /// <summary>An arc of a ring: centre, radius, width, from one angle to another (degrees, 0 = right, clockwise on screen).</summary>
    public static Func<Vector2, float> Arc(Vector2 c, float r, float width, float fromDeg, float toDeg) => Within(p =>
    {
        var v = p - c;
        var a = MathF.Atan2(v.Y, v.X) * MathX.Rad2Deg;
        var mid = (fromDeg + toDeg) / 2; var half = (toDeg - fromDeg) / 2;
        var off = MathF.Abs(MathX.DeltaAngle(mid, a));
        if (off <= half) return MathF.Abs(v.Length() - r) - width / 2;
        var e1 = c + new Vector2(MathF.Cos(fromDeg * MathX.Deg2Rad), MathF.Sin(fromDeg * MathX.Deg2Rad)) * r;
        var e2 = c + new Vector2(MathF.Cos(toDeg * MathX.Deg2Rad), MathF.Sin(toDeg * MathX.Deg2Rad)) * r;
        return MathF.Min(Vector2.Distance(p, e1), Vector2.Distance(p, e2)) - width / 2;
    }, Grow(new Rect(c.X - r, c.Y - r, 2 * r, 2 * r), MathF.Max(width / 2, 0)));

    public static Func<Vector2, float> Union(params Func<Vector2, float>[] parts)
    {
        Func<Vector2, float> u = p => parts.Min(f => f(p));
        var known = parts.Select(ExtentOf).ToList();
        if (known.Count == 0 || known.Any(e => e == null)) return u;
        var lo = new Vector2(known.Min(e => e!.Box.X), known.Min(e => e!.Box.Y));
        var hi = new Vector2(known.Max(e => e!.Box.XMax), known.Max(e => e!.Box.Y + e.Box.Height));
        return Within(u, new Rect(lo.X, lo.Y, hi.X - lo.X, hi.Y - lo.Y), known.Max(e => e!.Stretch));
    }

    public static Func<Vector2, float> Subtract(Func<Vector2, float> a, Func<Vector2, float> b)
    {
        Func<Vector2, float> s = p => MathF.Max(a(p), -b(p));
        // Never below a's distance, so it lies within a's box.
        return ExtentOf(a) is { } e ? Within(s, e.Box, e.Stretch) : s;
    }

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
