using System.Numerics;

namespace Mudguard.Engine.UI;

using Mudguard.Engine.Presentation;

/// <summary>
/// Turns an element's local geometry into draw-list items: screen pixels with the origin top left.
/// A turned element becomes quads turned about the element's pivot; the draw list's turn is clockwise on screen
/// (the y-down convention), so a counter-clockwise world turn is written negated.
/// </summary>
internal sealed class UiPainter
{
    public UiPainter(DrawList2D list, float screenHeight)
    {
        List = list;
        ScreenHeight = screenHeight;
    }

    public DrawList2D List { get; }
    public float ScreenHeight { get; }
    public ScreenMap Map { get; set; }

    public Rect ToTopLeft(Rect bottomLeft) => new(bottomLeft.X, ScreenHeight - bottomLeft.YMax, bottomLeft.Width, bottomLeft.Height);
    Vector2 ToTopLeft(Vector2 p) => new(p.X, ScreenHeight - p.Y);

    public void Quad(Rect local, Texture? texture, Rect source, Color tint)
    {
        if (local.Width <= 0 || local.Height <= 0 || tint.A <= 0) return;
        if (Map.AxisAligned)
        {
            List.Add(new DrawList2D.Quad(ToTopLeft(Map.Bounds(local)), texture, source, tint));
            return;
        }
        var sx = Map.ScaleX; var sy = Map.ScaleY;
        var o = Map.Origin;
        var x0 = o.X + local.X * sx;
        var y0 = o.Y + local.Y * sy;
        var w = local.Width * sx; var h = local.Height * sy;
        if (w <= 0 || h <= 0) return;
        var screen = ToTopLeft(new Rect(x0, y0, w, h));
        var pivot = new Vector2((o.X - screen.X) / w, (ScreenHeight - o.Y - screen.Y) / h);
        List.Add(new DrawList2D.Quad(screen, texture, source, tint, -Map.AngleDeg, pivot));
    }

    public void Polygon(Vector2[] local, Vector2[] uvs, Texture? texture, Color tint)
    {
        if (local.Length < 3 || tint.A <= 0) return;
        var pts = new Vector2[local.Length];
        for (int i = 0; i < local.Length; i++) pts[i] = ToTopLeft(Map.Apply(local[i]));
        List.Add(new DrawList2D.Polygon(pts, uvs, texture, tint));
    }

    public void Text(Rect local, string content, float size, Color color, TextAlign align, bool wrap, bool bold)
    {
        if (string.IsNullOrEmpty(content) || color.A <= 0) return;
        List.Add(new DrawList2D.Text(ToTopLeft(Map.Bounds(local)), content, size * Map.ScaleY, color, align, wrap, bold));
    }

    public void PushClip(Rect bottomLeft) => List.Add(new DrawList2D.PushClip(ToTopLeft(bottomLeft)));
    public void PopClip() => List.Add(new DrawList2D.PopClip());
}
