using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Presentation;

public static partial class TextureMaker
{
    /// <summary>Number of distinct outfit colourways; higher numbers wrap round.</summary>
    public static int OutfitCount => Palette.Outfits.Length;

    /// <summary>
    /// The picture of an outfit part by number (1 and up): a base colour from the palette, a second
    /// colour for panels, and a pattern that changes with the number so neighbours differ at a glance.
    /// </summary>
    public static Texture Outfit(OutfitPart part, int number) => Cached($"outfit {part} {number}", 128, 128, () =>
    {
        var i = ((Math.Max(1, number) - 1) % Palette.Outfits.Length + Palette.Outfits.Length) % Palette.Outfits.Length;
        var main = Palette.Outfits[i];
        var accent = Palette.Outfits[(i + 3) % Palette.Outfits.Length];
        if (accent == main) accent = Palette.White;
        var trim = i == Palette.Outfits.Length - 1 ? Palette.Black : Palette.White;
        const int n = 128;
        var c = new PixelCanvas(new Texture("", n, n));
        c.Texture.Fill(main);
        var pattern = (number - 1) / Palette.Outfits.Length % 3 + (number - 1) % 3;
        switch (part)
        {
            case OutfitPart.Helmet:
                // A racing stripe over the crown, a visor band and a number disc.
                c.Fill(PixelCanvas.RoundRect(new Rect(n * 0.42f, 0, n * 0.16f, n), 2), accent);
                c.Fill(PixelCanvas.RoundRect(new Rect(n * 0.46f, 0, n * 0.08f, n), 1), trim);
                c.Fill(PixelCanvas.RoundRect(new Rect(0, n * 0.62f, n, n * 0.14f), 0), Palette.Black.WithAlpha(0.85f));
                if (pattern % 3 == 1) c.Fill(PixelCanvas.Circle(new Vector2(n * 0.2f, n * 0.3f), n * 0.11f), trim);
                if (pattern % 3 == 2) c.Fill(PixelCanvas.Polygon(PixelCanvas.StarPoints(new Vector2(n * 0.2f, n * 0.3f), n * 0.13f, n * 0.055f)), accent);
                break;
            case OutfitPart.Jacket:
                // Shoulder panels, a chest band and a chevron or stripes by number.
                c.Fill(PixelCanvas.RoundRect(new Rect(0, 0, n, n * 0.18f), 0), accent);
                c.Fill(PixelCanvas.RoundRect(new Rect(0, n * 0.18f, n, n * 0.04f), 0), trim);
                if (pattern % 3 == 0)
                    c.Fill(PixelCanvas.Polygon(new[] { new Vector2(0, n * 0.45f), new Vector2(n * 0.5f, n * 0.7f), new Vector2(n, n * 0.45f), new Vector2(n, n * 0.58f), new Vector2(n * 0.5f, n * 0.83f), new Vector2(0, n * 0.58f) }), accent);
                else if (pattern % 3 == 1)
                    for (int k = 0; k < 3; k++) c.Fill(PixelCanvas.RoundRect(new Rect(0, n * (0.45f + k * 0.12f), n, n * 0.05f), 0), k == 1 ? trim : accent);
                else
                    c.Fill(PixelCanvas.RoundRect(new Rect(n * 0.3f, n * 0.3f, n * 0.4f, n * 0.4f), n * 0.08f), accent);
                c.Fill(PixelCanvas.RoundRect(new Rect(0, n * 0.9f, n, n * 0.1f), 0), Palette.Shade(main, 0.6f));
                break;
            case OutfitPart.Pants:
                // Side stripes, knee pads and darker boots.
                c.Fill(PixelCanvas.RoundRect(new Rect(n * 0.06f, 0, n * 0.08f, n), 0), accent);
                c.Fill(PixelCanvas.RoundRect(new Rect(n * 0.86f, 0, n * 0.08f, n), 0), accent);
                c.Fill(PixelCanvas.RoundRect(new Rect(n * 0.3f, n * 0.38f, n * 0.4f, n * 0.18f), n * 0.06f), pattern % 2 == 0 ? trim : accent);
                c.Fill(PixelCanvas.RoundRect(new Rect(0, n * 0.8f, n, n * 0.2f), 0), Palette.Black);
                break;
        }
        // A little cloth grain keeps large areas from looking flat.
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
                c.Texture[x, y] = Palette.Shade(c.Texture[x, y], 0.93f + 0.1f * Hash(x, y, (int)part + number * 7));
        return c.Texture;
    });
}
