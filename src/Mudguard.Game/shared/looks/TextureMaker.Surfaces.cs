/*
 * Paints the ground and material textures pixel by pixel, blending Palette colours by values from
 * Fbm and Hash. Those values depend on the coordinates and seed, with no state carried between
 * pixels. Fbm is fed positions scaled to 0..1, so its patterns stretch with size, while Hash takes
 * whole pixel numbers, so specks and strokes keep their pixel size. Every argument is part of the
 * Cached key.
 */
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Presentation;

public static partial class TextureMaker
{
    /// <summary>Packed earth with pebbles and tyre-worn streaks.</summary>
    public static Texture Dirt(int size = 256, int seed = 3) => Cached($"dirt {size} {seed}", size, size, () =>
    {
        var t = new Texture("", size, size);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float u = x / (float)size, v = y / (float)size;
                var n = Fbm(u, v, 4, 5, seed);
                // Scaling u by a quarter stretches the noise along x, which turns blotches into
                // horizontal streaks.
                var streak = Fbm(u * 0.25f, v, 1, 3, seed + 7);
                // The stretch and clamp give flat areas at both ends: n below about 0.115 is pure
                // MudDark, above about 0.885 pure Dirt.
                var c = Color.Lerp(Palette.MudDark, Palette.Dirt, Math.Clamp(n * 1.3f - 0.15f, 0, 1));
                // Sand appears only where streak exceeds 0.55, and its share stops at 0.35,
                // reached near 0.78.
                c = Color.Lerp(c, Palette.Sand, Math.Clamp((streak - 0.55f) * 1.5f, 0, 0.35f));
                // Whole-number division gives each 3 by 3 block one value, so a pebble is a small
                // square, not a single dot.
                var pebble = Hash(x / 3, y / 3, seed);
                if (pebble > 0.985f) c = Color.Lerp(c, Palette.Rock, 0.6f);
                else if (pebble < 0.01f) c = Palette.Shade(c, 0.7f);
                t[x, y] = c;
            }
        return t;
    });

    /// <summary>Short grass: patches of light and dark with fine blade strokes.</summary>
    public static Texture Grass(int size = 256, int seed = 5) => Cached($"grass {size} {seed}", size, size, () =>
    {
        var t = new Texture("", size, size);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float u = x / (float)size, v = y / (float)size;
                var patch = Fbm(u, v, 3, 4, seed);
                // Four pixels down a column share one value, making strokes one pixel wide and
                // four tall.
                var blade = Hash(x, y / 4 + x * 7, seed + 1);
                var c = Color.Lerp(Palette.GrassDark, Palette.Grass, patch);
                c = Color.Lerp(c, Palette.Tint(Palette.Grass, 0.2f), blade > 0.9f ? 0.22f : 0f);
                c = Color.Lerp(c, Palette.Shade(Palette.GrassDark, 0.85f), blade < 0.06f ? 0.25f : 0f);
                t[x, y] = c;
            }
        return t;
    });

    /// <summary>Planks running across the picture with grain and dark joints.</summary>
    public static Texture Wood(int size = 256, int planks = 4, int seed = 9) => Cached($"wood {size} {planks} {seed}", size, size, () =>
    {
        var t = new Texture("", size, size);
        // Needs planks between 1 and size, since a zero plankH would fail as a divisor below. Rows
        // left over start another plank: 256 over 5 gives 51, so row 255 has k = 5.
        var plankH = size / planks;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                int k = y / plankH;
                float u = x / (float)size, v = y / (float)size;
                // The plank number shifts both position and seed, so grain breaks at each joint
                // instead of running through.
                var grain = Fbm(u * 0.5f, v * 4 + k * 0.37f, 2, 4, seed + k);
                // The sine is moved into 0..1. It makes 20 bands over the full height, bent by the
                // grain.
                var rings = 0.5f + 0.5f * MathF.Sin((v * 40 + grain * 6) * MathF.PI);
                // Depends on k alone, so a whole plank shares one brightness.
                var tone = 0.85f + 0.3f * Hash(k, 0, seed);
                var c = Color.Lerp(Palette.WoodDark, Palette.Wood, 0.45f + 0.4f * rings * grain + 0.15f);
                c = Palette.Shade(c, tone);
                var joint = y % plankH;
                // The joint takes the first two rows of each plank, and the next two are slightly
                // darkened to soften the edge.
                if (joint < 2) c = Palette.Shade(Palette.WoodDark, 0.6f);
                else if (joint < 4) c = Palette.Shade(c, 0.85f);
                t[x, y] = c.WithAlpha(1);
            }
        return t;
    });

    /// <summary>Brushed metal: fine horizontal streaks over a soft sheen.</summary>
    public static Texture Metal(Color? tint = null, int size = 128, int seed = 11) => Cached($"metal {tint} {size} {seed}", size, size, () =>
    {
        var baseC = tint ?? Palette.Steel;
        var t = new Texture("", size, size);
        for (int y = 0; y < size; y++)
        {
            // Half the value changes on each row and half on every second row, mixing fine and
            // coarser lines. It is constant along x, so it is worked out once per row.
            var row = Hash(0, y, seed) * 0.5f + Hash(1, y / 2, seed) * 0.5f;
            for (int x = 0; x < size; x++)
            {
                var streak = Fbm(x / (float)size, y / (float)size * 8, 1, 3, seed);
                var f = 0.82f + 0.12f * row + 0.12f * streak;
                // Alpha is forced to 1, so a see-through tint still gives solid metal.
                t[x, y] = Palette.Shade(baseC, f).WithAlpha(1);
            }
        }
        return t;
    });

    /// <summary>A flat colour with a little grain, for painted parts.</summary>
    public static Texture Paint(Color c, int size = 64, int seed = 13) => Cached($"paint {c} {size} {seed}", size, size, () =>
    {
        var t = new Texture("", size, size);
        // Unlike Metal, this puts the colour's own alpha back after shading, so see-through paint
        // stays see-through.
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
                t[x, y] = Palette.Shade(c, 0.94f + 0.08f * Fbm(x / (float)size, y / (float)size, 4, 3, seed)).WithAlpha(c.A);
        return t;
    });
}
