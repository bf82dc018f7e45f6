using System.Numerics;

namespace Mudguard.Engine.UI;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>
/// Geometry of image fills and slices. Local rectangles are y-up canvas units; sprite regions are texture
/// pixels with rows from the top, so the bottom of a local rectangle meets the bottom rows of its region.
/// </summary>
internal static class ImageGeometry
{
    public static (Rect Local, Rect Source) Horizontal(Rect r, Rect src, float amount, int origin)
    {
        var w = r.Width * amount; var sw = src.Width * amount;
        return origin == FillOrigin.Right
            ? (new Rect(r.XMax - w, r.Y, w, r.Height), new Rect(src.XMax - sw, src.Y, sw, src.Height))
            : (new Rect(r.X, r.Y, w, r.Height), new Rect(src.X, src.Y, sw, src.Height));
    }

    public static (Rect Local, Rect Source) Vertical(Rect r, Rect src, float amount, int origin)
    {
        var h = r.Height * amount; var sh = src.Height * amount;
        return origin == FillOrigin.Top
            ? (new Rect(r.X, r.YMax - h, r.Width, h), new Rect(src.X, src.Y, src.Width, sh))
            : (new Rect(r.X, r.Y, r.Width, h), new Rect(src.X, src.YMax - sh, src.Width, sh));
    }

    /// <summary>
    /// A pie of the rectangle: the centre first, then the edge from the origin's side sweeping the amount of a turn,
    /// corners included, for drawing as a triangle fan. Texture coordinates are 0..1 of the texture, rows from the top.
    /// </summary>
    public static (Vector2[] Points, Vector2[] Uvs) Radial(Rect r, Rect src, Texture? tex, float amount, int origin, bool clockwise)
    {
        var start = origin switch { 1 => 0f, 2 => 90f, 3 => 180f, _ => 270f };
        var dir = clockwise ? -1f : 1f;
        var sweep = Math.Clamp(amount, 0f, 1f) * 360f;
        var angles = new List<float> { 0f };
        foreach (var corner in new[] { 45f, 135f, 225f, 315f })
        {
            var rel = MathX.Wrap360((corner - start) * dir);
            if (rel > 0 && rel < sweep) angles.Add(rel);
        }
        angles.Sort();
        angles.Add(sweep);

        var tw = tex?.Width ?? 1f; var th = tex?.Height ?? 1f;
        var pts = new Vector2[angles.Count + 1];
        var uvs = new Vector2[angles.Count + 1];
        void Put(int i, Vector2 n)
        {
            pts[i] = new Vector2(r.X + (n.X + 1) / 2 * r.Width, r.Y + (n.Y + 1) / 2 * r.Height);
            uvs[i] = new Vector2((src.X + (n.X + 1) / 2 * src.Width) / tw, (src.Y + (1 - n.Y) / 2 * src.Height) / th);
        }
        Put(0, Vector2.Zero);
        for (int i = 0; i < angles.Count; i++) Put(i + 1, OnSquare(start + dir * angles[i]));
        return (pts, uvs);
    }

    /// <summary>The point of the square -1..1 hit by the ray from the centre at that angle.</summary>
    static Vector2 OnSquare(float deg)
    {
        var a = deg * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
        var m = MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
        var p = d / m;
        return new Vector2(MathF.Round(p.X, 5), MathF.Round(p.Y, 5));
    }

    /// <summary>Nine pieces: corners keep their size, edges stretch one way, the middle both ways.</summary>
    public static IEnumerable<(Rect Local, Rect Source)> Sliced(Rect r, Sprite s, float pixelsPerUnit, bool fillCenter)
    {
        var (bl, bb, br, bt) = s.Border;
        float l = bl / pixelsPerUnit, rr = br / pixelsPerUnit, b = bb / pixelsPerUnit, t = bt / pixelsPerUnit;
        if (l + rr > r.Width && l + rr > 0) { var k = r.Width / (l + rr); l *= k; rr *= k; }
        if (b + t > r.Height && b + t > 0) { var k = r.Height / (b + t); b *= k; t *= k; }
        var src = s.Region;
        float[] xs = { r.X, r.X + l, r.XMax - rr, r.XMax };
        float[] ys = { r.Y, r.Y + b, r.YMax - t, r.YMax };
        float[] sxs = { src.X, src.X + bl, src.XMax - br, src.XMax };
        // Source rows from the top: the local bottom band is the region's last rows.
        float[] sys = { src.YMax, src.YMax - bb, src.Y + bt, src.Y };
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                if (row == 1 && col == 1 && !fillCenter) continue;
                var local = Rect.MinMax(xs[col], ys[row], xs[col + 1], ys[row + 1]);
                if (local.Width <= 0 || local.Height <= 0) continue;
                var source = Rect.MinMax(sxs[col], sys[row + 1], sxs[col + 1], sys[row]);
                yield return (local, source);
            }
    }

    /// <summary>The largest rectangle of the sprite's shape inside r, the spare room shared out by the pivot.</summary>
    public static Rect PreserveAspect(Rect r, Rect region, Vector2 pivot)
    {
        if (region.Width <= 0 || region.Height <= 0 || r.Width <= 0 || r.Height <= 0) return r;
        var aspect = region.Width / region.Height;
        var w = r.Width; var h = r.Height;
        if (w / h > aspect) w = h * aspect; else h = w / aspect;
        return new Rect(r.X + (r.Width - w) * pivot.X, r.Y + (r.Height - h) * pivot.Y, w, h);
    }
}
