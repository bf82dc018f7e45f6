/*
 * Insets a rectangle by four margins, with width and height stopping at zero when the padding
 * exceeds them.
 */
namespace Mudguard.Engine.Gui;

using Mudguard.Engine.Presentation;

/// <summary>Padding in pixels.</summary>
public readonly record struct GuiOffset(float Left, float Right, float Top, float Bottom)
{
    public static GuiOffset All(float v) => new(v, v, v, v);
    public Rect Shrink(Rect r) => new(r.X + Left, r.Y + Top, MathF.Max(0, r.Width - Left - Right), MathF.Max(0, r.Height - Top - Bottom));
}
