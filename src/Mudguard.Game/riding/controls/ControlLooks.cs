/*
 * Paints a pad in layers, each over the last: a shifted translucent black disc, a darker rim, the
 * coloured face, a thin ring and the glyph. Pad hands this painting to TextureMaker.Keep, and
 * Shapes supplies the glyph as functions for the canvas to fill. Measures are fractions of the
 * size, so the picture scales as a whole.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.controls;

using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>The pictures of the on-screen controls: a round pad with a glyph.</summary>
public static class ControlLooks
{
    public enum Glyph { Gas, Brake, LeanBack, LeanForward, Stick }

    /// <summary>Painted once per process (or read from the made store) and shared by every ride.</summary>
    public static Texture Pad(Glyph glyph, Color color, int size = 128) => TextureMaker.Keep($"control pad {glyph} {color} {size}", size, size, () =>
    {
        // The key names only glyph, colour and size, so changing the drawing below leaves the key
        // as it was.
        var c = new PixelCanvas("control " + glyph, size, size);
        var m = new Vector2(size / 2f);
        // At size 128 the radius is 58.9 and the shadow's shift 3.8, so the shadow ends 62.7 from
        // the centre, within the 64 to the edge.
        var r = size * 0.46f;
        c.Fill(PixelCanvas.Circle(m + new Vector2(0, size * 0.03f), r), Palette.Black.WithAlpha(0.35f));
        c.Fill(PixelCanvas.Circle(m, r), Palette.Shade(color, 0.55f).WithAlpha(0.85f));
        c.Fill(PixelCanvas.Circle(m, r * 0.86f), color.WithAlpha(0.8f));
        c.Stroke(PixelCanvas.Circle(m, r * 0.86f), size * 0.025f, Palette.Text.WithAlpha(0.6f));
        foreach (var shape in Shapes(glyph, m, size)) c.Fill(shape, Palette.Text);
        return c.Texture;
    });

    static IEnumerable<Func<Vector2, float>> Shapes(Glyph g, Vector2 m, float s)
    {
        // A dir of 1 points the tip towards +x and -1 mirrors it. For Gas at size 100, dx is 3,
        // putting the tip at 23 and the base at -11 from the centre.
        Func<Vector2, float> Tri(float dir, float dx) => PixelCanvas.Polygon(new[]
        {
            m + new Vector2(dx + dir * s * 0.2f, 0), m + new Vector2(dx - dir * s * 0.14f, -s * 0.22f), m + new Vector2(dx - dir * s * 0.14f, s * 0.22f),
        });
        Func<Vector2, float> Chevron(float dir, float dx) => PixelCanvas.Union(
            PixelCanvas.Segment(m + new Vector2(dx - dir * s * 0.09f, -s * 0.17f), m + new Vector2(dx + dir * s * 0.09f, 0), s * 0.07f),
            PixelCanvas.Segment(m + new Vector2(dx + dir * s * 0.09f, 0), m + new Vector2(dx - dir * s * 0.09f, s * 0.17f), s * 0.07f));
        switch (g)
        {
            case Glyph.Gas: yield return Tri(1, s * 0.03f); break;
            case Glyph.Brake: yield return Tri(-1, -s * 0.03f); break;
            case Glyph.LeanBack: yield return Chevron(-1, -s * 0.08f); yield return Chevron(-1, s * 0.1f); break;
            case Glyph.LeanForward: yield return Chevron(1, -s * 0.1f); yield return Chevron(1, s * 0.08f); break;
            default: yield return PixelCanvas.Circle(m, s * 0.16f); break;
        }
    }
}
