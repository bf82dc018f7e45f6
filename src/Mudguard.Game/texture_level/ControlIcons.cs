/*
 * Draws a round button in layers, each fill covering the last: an offset shadow, a coloured rim, a
 * dark face and a light symbol. All measures are fractions of the size, so the picture scales with
 * it.
 */
using System.Numerics;
using Mudguard.Engine;
using static Mudguard.Game.shared.looks.PixelCanvas;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>Round control buttons of the older bike: a pedal arrow for throttle and brake, a turn arrow for the leans.</summary>
public static class ControlIcons
{
    public enum Glyph { Throttle, Brake, LeanLeft, LeanRight }

    /// <summary>
    /// The key holds both glyph and size, so the same glyph at two sizes gets two keys.
    /// </summary>
    public static Texture Button(Glyph glyph, int size = 128) => TextureMaker.Keep($"control {glyph} {size}", () =>
    {
        var c = new PixelCanvas($"control {glyph}", size, size);
        var m = new Vector2(size / 2f);
        // At size 128 the radius is 58.88 of a possible 64, which leaves room for the shadow's
        // shift of 3.2.
        var r = size * 0.46f;
        var rim = glyph == Glyph.Throttle ? Palette.ButtonGreen : glyph == Glyph.Brake ? Palette.ButtonRed : Palette.ButtonBlue;
        c.Fill(Circle(m + new Vector2(0, size * 0.025f), r), Palette.Black.WithAlpha(0.5f));
        c.Fill(Circle(m, r), rim);
        // The smaller face leaves the outer 16% of the radius showing as the rim.
        c.Fill(Circle(m, r * 0.84f), Vertical(new Rect(0, 0, size, size), Palette.Panel.WithAlpha(0.95f), Palette.Black.WithAlpha(0.95f)));
        var s = size * 0.2f;
        switch (glyph)
        {
            case Glyph.Throttle:
                c.Fill(Polygon(new[] { m + new Vector2(-s * 0.8f, -s), m + new Vector2(s * 1.1f, 0), m + new Vector2(-s * 0.8f, s) }), Palette.Text);
                break;
            case Glyph.Brake:
                c.Fill(Polygon(new[] { m + new Vector2(s * 0.8f, -s), m + new Vector2(-s * 1.1f, 0), m + new Vector2(s * 0.8f, s) }), Palette.Text);
                break;
            default:
                // Both leans share one arc; the sign only picks which end gets the arrowhead. At
                // size 128 that end lies 28.9 to the side and 10.5 off centre, matching the arc's
                // 200 or 340 degree end.
                var sign = glyph == Glyph.LeanLeft ? -1f : 1f;
                c.Fill(Arc(m, s * 1.2f, size * 0.07f, 200, 340), Palette.Text);
                // Arrowhead at the end the lean turns towards.
                var tip = m + new Vector2(sign * s * 1.2f * MathF.Cos(20 * MathX.Deg2Rad), -s * 1.2f * MathF.Sin(20 * MathX.Deg2Rad));
                c.Fill(Polygon(new[] { tip + new Vector2(-s * 0.45f, -s * 0.1f), tip + new Vector2(s * 0.45f, -s * 0.1f), tip + new Vector2(0, s * 0.55f) }), Palette.Text);
                break;
        }
        return c.Texture;
    });
}
