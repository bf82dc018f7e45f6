/*
 * Paints the square icons for coins, ratings, locks and the sound and music switches. Each public
 * method gives Cached a key that includes its arguments, plus a painter that layers shapes on a
 * new PixelCanvas and returns its Texture. Later fills cover earlier ones, so shadows and rims go
 * down first and highlights last. Positions and widths are fractions of size, with y growing
 * downwards, so an icon keeps its proportions at any size. A new parameter that alters the picture
 * must also go into the key, or two variants would share one texture.
 */
using System.Numerics;
using Mudguard.Engine;
using static Mudguard.Game.shared.looks.PixelCanvas;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Presentation;

public static partial class TextureMaker
{
    /// <summary>A gold coin seen face on, with a rim, a raised ring and a shine.</summary>
    public static Texture Coin(int size = 128) => Cached($"coin {size}", size, size, () =>
    {
        var c = new PixelCanvas("", size, size);
        var m = new Vector2(size / 2f); var r = size * 0.46f;
        // The same dark disc is laid twice, this one 2% of size lower, so the rim looks thicker at
        // the bottom, like the coin's edge.
        c.Fill(Circle(m + new Vector2(0, size * 0.02f), r), Palette.GoldDark);
        c.Fill(Circle(m, r), Palette.GoldDark);
        // The blend is measured over the full radius r but the face reaches only 0.9 r, so it runs
        // from 0.05 at the top to 0.95 at the bottom.
        c.Fill(Circle(m, r * 0.9f), p => Color.Lerp(Palette.GoldLight, Palette.Gold, (p.Y - (m.Y - r)) / (2 * r)));
        c.Stroke(Circle(m, r * 0.68f), size * 0.035f, Palette.GoldDark.WithAlpha(0.8f));
        // An embossed bar, like a mark struck into the face.
        c.Fill(RoundRect(new Rect(m.X - r * 0.14f, m.Y - r * 0.42f, r * 0.28f, r * 0.84f), r * 0.1f), Palette.GoldDark.WithAlpha(0.85f));
        // The light bar leaves 0.04 r of the dark one at each side, 0.02 r above and 0.06 r below,
        // which makes it look raised.
        c.Fill(RoundRect(new Rect(m.X - r * 0.1f, m.Y - r * 0.4f, r * 0.2f, r * 0.76f), r * 0.08f), Palette.GoldLight);
        // Angles turn clockwise on screen from the right, so 200 to 250 degrees puts the shine at
        // the upper left.
        c.Fill(Arc(m, r * 0.78f, size * 0.05f, 200, 250), new Color(1, 1, 1, 0.7f));
        return c.Texture;
    });

    /// <summary>A five-point star; an empty star is a dark outline for ratings not yet earned.</summary>
    public static Texture Star(bool filled = true, int size = 128) => Cached($"star {filled} {size}", size, size, () =>
    {
        var c = new PixelCanvas("", size, size);
        // The centre sits below the middle, yet the outline still fits above: 0.53 - 0.47 - 0.03
        // leaves 3% of size free.
        var m = new Vector2(size / 2f, size * 0.53f);
        var outer = StarPoints(m, size * 0.47f, size * 0.22f);
        var shape = Polygon(outer);
        if (filled)
        {
            // A shape gives a distance that is negative inside, so subtracting from it grows the
            // outline, here by 3.84 pixels at size 128.
            c.Fill(p => shape(p) - size * 0.03f, Palette.GoldDark);
            c.Fill(shape, p => Color.Lerp(Palette.GoldLight, Palette.Orange, (p.Y - size * 0.1f) / (size * 0.85f)));
            c.Fill(Polygon(StarPoints(m - new Vector2(0, size * 0.02f), size * 0.26f, size * 0.12f)), new Color(1, 1, 1, 0.25f));
        }
        else
        {
            // The see-through backing is grown in the same way as the filled star's rim, so both
            // states cover the same area.
            c.Fill(p => shape(p) - size * 0.03f, Palette.Black.WithAlpha(0.55f));
            c.Stroke(shape, size * 0.04f, Palette.TextDim);
        }
        return c.Texture;
    });

    /// <summary>A padlock: body, shackle and keyhole.</summary>
    public static Texture Lock(int size = 128) => Cached($"lock {size}", size, size, () =>
    {
        var c = new PixelCanvas("", size, size);
        var s = size;
        // 180 to 360 degrees is the upper half circle. Its ends fall at x 0.28 and 0.72, where the
        // two straight legs take over.
        c.Fill(Arc(new Vector2(s * 0.5f, s * 0.42f), s * 0.22f, s * 0.09f, 180, 360), Palette.SteelDark);
        c.Fill(Segment(new Vector2(s * 0.28f, s * 0.42f), new Vector2(s * 0.28f, s * 0.5f), s * 0.09f), Palette.SteelDark);
        c.Fill(Segment(new Vector2(s * 0.72f, s * 0.42f), new Vector2(s * 0.72f, s * 0.5f), s * 0.09f), Palette.SteelDark);
        var body = new Rect(s * 0.16f, s * 0.46f, s * 0.68f, s * 0.46f);
        // Painted after the shackle, because the legs run down to 0.5 while the body starts at
        // 0.46 and has to hide their ends.
        c.Fill(RoundRect(body, s * 0.08f), Palette.GoldDark);
        // The face is inset 0.025 at the left, top and right but 0.035 at the bottom, leaving a
        // heavier lower rim.
        var face = new Rect(body.X + s * 0.025f, body.Y + s * 0.025f, body.Width - s * 0.05f, body.Height - s * 0.06f);
        c.Fill(RoundRect(face, s * 0.06f), Vertical(face, Palette.GoldLight, Palette.Gold));
        c.Fill(Union(Circle(new Vector2(s * 0.5f, s * 0.64f), s * 0.06f),
            Segment(new Vector2(s * 0.5f, s * 0.66f), new Vector2(s * 0.5f, s * 0.8f), s * 0.05f)), Palette.MudDark);
        return c.Texture;
    });

    /// <summary>A loudspeaker with sound waves, or crossed out.</summary>
    public static Texture Sound(bool on, int size = 128) => Cached($"sound {on} {size}", size, size, () =>
    {
        var c = new PixelCanvas("", size, size);
        var s = size;
        var speaker = Polygon(new[]
        {
            new Vector2(s * 0.14f, s * 0.38f), new Vector2(s * 0.3f, s * 0.38f), new Vector2(s * 0.52f, s * 0.18f),
            new Vector2(s * 0.52f, s * 0.82f), new Vector2(s * 0.3f, s * 0.62f), new Vector2(s * 0.14f, s * 0.62f),
        });
        c.Fill(p => speaker(p) - s * 0.02f, Palette.Black.WithAlpha(0.35f));
        c.Fill(speaker, Palette.Text);
        if (on)
        {
            // Both waves share one centre and differ in radius, so they stay evenly spaced as they
            // spread to the right.
            c.Fill(Arc(new Vector2(s * 0.5f, s * 0.5f), s * 0.16f, s * 0.065f, -45, 45), Palette.Text);
            c.Fill(Arc(new Vector2(s * 0.5f, s * 0.5f), s * 0.3f, s * 0.065f, -50, 50), Palette.Text);
        }
        else Cross(c, new Vector2(s * 0.76f, s * 0.5f), s * 0.13f, s * 0.075f);
        return c.Texture;
    });

    /// <summary>Two beamed notes, or crossed out.</summary>
    public static Texture Music(bool on, int size = 128) => Cached($"music {on} {size}", size, size, () =>
    {
        var c = new PixelCanvas("", size, size);
        var s = size;
        // One union lets the half-transparent shadow be laid in a single fill; separate fills
        // would darken wherever the parts overlap. The beam spans x 0.37 to 0.81, exactly the
        // outer edges of the two stems.
        var notes = Union(
            Ellipse(new Vector2(s * 0.3f, s * 0.72f), new Vector2(s * 0.12f, s * 0.09f)),
            Ellipse(new Vector2(s * 0.68f, s * 0.64f), new Vector2(s * 0.12f, s * 0.09f)),
            Segment(new Vector2(s * 0.4f, s * 0.72f), new Vector2(s * 0.4f, s * 0.24f), s * 0.06f),
            Segment(new Vector2(s * 0.78f, s * 0.64f), new Vector2(s * 0.78f, s * 0.16f), s * 0.06f),
            Polygon(new[] { new Vector2(s * 0.37f, s * 0.2f), new Vector2(s * 0.81f, s * 0.1f), new Vector2(s * 0.81f, s * 0.22f), new Vector2(s * 0.37f, s * 0.32f) }));
        c.Fill(p => notes(p) - s * 0.02f, Palette.Black.WithAlpha(0.35f));
        c.Fill(notes, Palette.Text);
        if (!on)
        {
            // The wider dark stroke goes under the red one and shows 0.025 of size on each side,
            // setting the slash apart from the notes.
            c.Fill(Segment(new Vector2(s * 0.12f, s * 0.12f), new Vector2(s * 0.88f, s * 0.88f), s * 0.12f), Palette.Black.WithAlpha(0.5f));
            c.Fill(Segment(new Vector2(s * 0.12f, s * 0.12f), new Vector2(s * 0.88f, s * 0.88f), s * 0.07f), Palette.ButtonRed);
        }
        return c.Texture;
    });

    /// <summary>
    /// Draws a red X centred on m, in pixels. Each arm reaches half along both axes, so its length
    /// is about 2.8 times half, before the stroke's width.
    /// </summary>
    static void Cross(PixelCanvas c, Vector2 m, float half, float width)
    {
        var a = Segment(m - new Vector2(half), m + new Vector2(half), width);
        var b = Segment(m + new Vector2(-half, half), m + new Vector2(half, -half), width);
        c.Fill(Union(a, b), Palette.ButtonRed);
    }
}
