using System.Numerics;

namespace Mudguard.Engine.UI;

using Mudguard.Engine.Presentation;

/// <summary>
/// The flat part of an element's local-to-world matrix: local x, y (canvas units) to screen pixels, origin bottom left.
/// Depth is dropped, which is what a screen-space canvas shows.
/// </summary>
internal readonly record struct ScreenMap(Vector2 Origin, Vector2 Ex, Vector2 Ey)
{
    public static ScreenMap From(Matrix4x4 m) => new(new Vector2(m.M41, m.M42), new Vector2(m.M11, m.M12), new Vector2(m.M21, m.M22));

    public Vector2 Apply(Vector2 local) => Origin + Ex * local.X + Ey * local.Y;

    /// <summary>
    /// True when local axes stay along the screen axes (no turn), so rectangles stay rectangles. A half
    /// turn flips both axes and is still drawn turned; one mirrored axis draws unmirrored.
    /// </summary>
    public bool AxisAligned => MathF.Abs(Ex.Y) < 1e-4f * (1 + MathF.Abs(Ex.X)) && MathF.Abs(Ey.X) < 1e-4f * (1 + MathF.Abs(Ey.Y))
        && !(Ex.X < 0 && Ey.Y < 0);

    public float ScaleX => Ex.Length();
    public float ScaleY => Ey.Length();
    /// <summary>Counter-clockwise turn of the local x axis on screen, in degrees.</summary>
    public float AngleDeg => MathF.Atan2(Ex.Y, Ex.X) * 180f / MathF.PI;

    public Rect Bounds(Rect local)
    {
        var a = Apply(new Vector2(local.X, local.Y));
        var b = Apply(new Vector2(local.XMax, local.Y));
        var c = Apply(new Vector2(local.X, local.YMax));
        var d = Apply(new Vector2(local.XMax, local.YMax));
        var x0 = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        var x1 = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        var y0 = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        var y1 = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return Rect.MinMax(x0, y0, x1, y1);
    }
}
