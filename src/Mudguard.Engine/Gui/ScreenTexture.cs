using System.Numerics;

namespace Mudguard.Engine.Gui;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;

/// <summary>
/// A texture drawn flat on the screen. Its rectangle is the object's screen-fraction position plus the pixel
/// inset, grown by the object's world x, y scale as fractions of the screen size about that position:
/// x = px·W − sx·W/2 + inset.x, width = sx·W + inset.width (and the same with y, H). A new texture made by
/// <see cref="Create"/> has scale 0, so only the inset counts; scale 1 alone covers the whole screen.
/// Colour follows the half-intensity convention: (0.5, 0.5, 0.5, 0.5) draws the texture as it is, and each
/// component is doubled when drawn (so alpha 0.5 is fully opaque and 0.25 half transparent).
/// </summary>
public sealed class ScreenTexture : ScreenElement
{
    public static readonly Color Neutral = new(0.5f, 0.5f, 0.5f, 0.5f);

    public Texture? Texture { get; set; }
    public Color Color { get; set; } = Neutral;
    /// <summary>x, y offset from the position and width, height, in pixels.</summary>
    public Rect PixelInset { get; set; }

    public override float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>The colour the draw list gets: each component doubled, at most 1.</summary>
    public Color DrawTint => new(MathF.Min(1, Color.R * 2), MathF.Min(1, Color.G * 2), MathF.Min(1, Color.B * 2), MathF.Min(1, Color.A * 2));

    /// <summary>A screen texture on a new object at a screen fraction, with scale 0 so the inset alone sizes it.</summary>
    public static ScreenTexture Create(string name, Texture? texture, Vector2 fraction, Rect inset, Transform? parent = null, float depth = 0)
    {
        var o = new SceneObject(name, parent);
        o.Transform.Position = new Vector3(fraction, depth);
        o.Transform.LocalScale = new Vector3(0, 0, 1);
        var t = o.Add<ScreenTexture>();
        t.Texture = texture;
        t.PixelInset = inset;
        return t;
    }

    public override Rect GetScreenRect()
    {
        var p = AnchorPixel;
        var s = Transform.LossyScale;
        float w = Screen.Width, h = Screen.Height;
        var x = p.X - s.X * w / 2 + PixelInset.X;
        var y = p.Y - s.Y * h / 2 + PixelInset.Y;
        var rw = s.X * w + PixelInset.Width;
        var rh = s.Y * h + PixelInset.Height;
        if (rw < 0) { x += rw; rw = -rw; }
        if (rh < 0) { y += rh; rh = -rh; }
        return new Rect(x, y, rw, rh);
    }

    internal override void Draw(DrawList2D list, float screenHeight)
    {
        if (Texture == null) return;
        var r = GetScreenRect();
        var tint = DrawTint;
        if (r.Width <= 0 || r.Height <= 0 || tint.A <= 0) return;
        list.Add(new DrawList2D.Quad(ToTopLeft(r, screenHeight), Texture, new Rect(0, 0, Texture.Width, Texture.Height), tint));
    }
}
