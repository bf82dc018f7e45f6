/*
 * Paints the more-games banner cards in code instead of loading image files. Load finds a path's
 * index in Moregamesanim.PicturePaths and passes it to Card, which takes its colour from ColorOf
 * and layers face, wheel and mud, later fills covering earlier ones. Each call to Card draws on a
 * new canvas.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.services.scenes;

using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>The more-games banner pictures, made in code: four coloured cards with a wheel mark.</summary>
public static class MoreGamesPictures
{
    static readonly Color[] Colors = { Palette.ButtonOrange, Palette.ButtonBlue, Palette.ButtonGreen, Palette.Purple };

    /// <summary>"Moregamestex/M1" to "M4"; null for any other path.</summary>
    public static Texture? Load(string path)
    {
        var n = Array.IndexOf(Moregamesanim.PicturePaths, path);
        return n < 0 ? null : Card(n);
    }

    /// <summary>
    /// The remainder wraps past the last colour, so n = 5 gives Colors[1]; a negative n throws.
    /// </summary>
    public static Color ColorOf(int n) => Colors[n % Colors.Length];

    /// <summary>Card n: a gradient face with a big wheel drawn on it.</summary>
    public static Texture Card(int n, int width = 256, int height = 160)
    {
        var c = new PixelCanvas($"more games {n}", width, height);
        var box = new Rect(0.5f, 0.5f, width - 1, height - 1);
        var color = ColorOf(n);
        c.Fill(PixelCanvas.RoundRect(box, 18), PixelCanvas.Vertical(box, Palette.Tint(color, 0.25f), Palette.Shade(color, 0.6f)));
        // The hub moves right with n, from 0.3 of the width on card 0 to 0.69 on card 3.
        var hub = new Vector2(width * (0.3f + 0.13f * n), height * 0.56f);
        var r = height * 0.3f;
        c.Fill(PixelCanvas.Circle(hub, r), Palette.Rubber);
        c.Fill(PixelCanvas.Circle(hub, r * 0.68f), Palette.Steel);
        c.Fill(PixelCanvas.Circle(hub, r * 0.2f), Palette.SteelDark);
        for (int i = 0; i < 6; i++)
        {
            // Spokes stand 60 degrees apart; adding n radians turns each card's wheel differently.
            var a = i * MathF.PI / 3 + n;
            c.Fill(PixelCanvas.Segment(hub, hub + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.66f, 3f), Palette.SteelDark);
        }
        c.Fill(PixelCanvas.Segment(new Vector2(0, height * 0.9f), new Vector2(width, height * (0.78f - 0.05f * n)), 10f), Palette.Mud.WithAlpha(0.8f));
        return c.Texture;
    }
}
