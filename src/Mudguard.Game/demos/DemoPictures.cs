/*
 * Paints small textures in code, either by computing each pixel's alpha or by filling a shape on a
 * pixel canvas; each call builds a new texture.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>Pictures only the widgets scene uses.</summary>
internal static class DemoPictures
{
    /// <summary>Clear in the middle, darkening toward the edges and corners.</summary>
    public static Texture Vignette(int w = 256, int h = 144)
    {
        var t = new Texture("vignette", w, h) { Repeat = false };
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // Pixel centres map to -1..1, so the shade is symmetric at any size.
                var u = (x + 0.5f) / w * 2 - 1;
                var v = (y + 0.5f) / h * 2 - 1;
                var d = MathF.Sqrt(u * u * 0.8f + v * v);
                // Alpha stays zero up to distance 0.65 and peaks from 1.25: a side edge's middle
                // (0.89) gets about 0.12, a corner (1.34) the full 0.75.
                var a = Math.Clamp((d - 0.65f) / 0.6f, 0, 1);
                t[x, y] = new Color(0.05f, 0.04f, 0.08f, a * a * 0.75f);
            }
        return t;
    }

    public static Texture Dot(int size = 32)
    {
        var c = new PixelCanvas("dot", size, size);
        // The radius stops one pixel short of the border: 15 for size 32.
        c.Fill(PixelCanvas.Circle(new Vector2(size / 2f), size / 2f - 1), Color.White);
        return c.Texture;
    }

    /// <summary>A glossy band: white at the top fading out downward.</summary>
    public static Texture Sheen(int h = 64)
    {
        var t = new Texture("sheen", 4, h) { Repeat = false };
        for (int y = 0; y < h; y++)
            for (int x = 0; x < 4; x++)
                t[x, y] = new Color(1, 1, 1, 0.28f * MathF.Pow(1 - y / (float)h, 2));
        return t;
    }
}
