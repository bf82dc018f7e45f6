using System.Collections.Concurrent;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>
/// Pictures made in code: patterns and surfaces that tile, numbered outfit colours, screen panels
/// and buttons, and icons. Results are made once per process, keyed by their recipe, and frozen, so
/// asking twice costs nothing and no scene can paint over a picture another one shows. A runtime
/// reset keeps them: a picture depends on its recipe alone, never on the game's state.
/// </summary>
public static partial class TextureMaker
{
    static readonly ConcurrentDictionary<string, Lazy<Texture>> cache = new();

    static Texture Cached(string key, Func<Texture> make)
        => cache.GetOrAdd(key, k => new Lazy<Texture>(() =>
        {
            var recipe = Timed(make);
            var t = recipe();
            t.Name = k;
            return t.KeepRecipe(recipe).Freeze();
        })).Value;

    /// <summary>
    /// A picture of a known size painted only when first shown or read (see <see cref="Texture(string, int, int, Func{Texture})"/>);
    /// since it depends on its key alone, the desktop may keep it on disk under that key.
    /// </summary>
    static Texture Cached(string key, int width, int height, Func<Texture> make)
        => cache.GetOrAdd(key, k => new Lazy<Texture>(() => new Texture(k, width, height, Timed(make)) { StoreKey = "maker " + k }.Freeze())).Value;

    static Func<Texture> Timed(Func<Texture> make) => () =>
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        var t = make();
        Made?.Invoke(t, System.Diagnostics.Stopwatch.GetElapsedTime(started));
        return t;
    };

    /// <summary>How many pictures have been made so far (for the benchmarks).</summary>
    public static int CachedCount => cache.Count;

    /// <summary>Each picture as it is painted, with the time it took (for the benchmarks).</summary>
    public static event Action<Texture, TimeSpan>? Made;

    public static Texture VerticalGradient(Color top, Color bottom, int height = 128) => Cached($"vgrad {top} {bottom} {height}", 4, height, () =>
    {
        var t = new Texture("", 4, height) { Repeat = false };
        for (int y = 0; y < height; y++)
            for (int x = 0; x < 4; x++) t[x, y] = Color.Lerp(top, bottom, y / (float)(height - 1));
        return t;
    });

    public static Texture HorizontalGradient(Color left, Color right, int width = 128) => Cached($"hgrad {left} {right} {width}", width, 4, () =>
    {
        var t = new Texture("", width, 4) { Repeat = false };
        for (int y = 0; y < 4; y++)
            for (int x = 0; x < width; x++) t[x, y] = Color.Lerp(left, right, x / (float)(width - 1));
        return t;
    });

    /// <summary>Diagonal bands (hazard stripes when yellow and black).</summary>
    public static Texture Stripes(Color a, Color b, int size = 64, int bands = 4, bool diagonal = true) => Cached($"stripes {a} {b} {size} {bands} {diagonal}", size, size, () =>
    {
        var t = new Texture("", size, size);
        var period = size / (float)bands;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                var u = diagonal ? x + y : x;
                var f = (u % period) / period;
                // Soft edges a pixel wide so bands do not shimmer.
                var edge = MathF.Min(MathF.Abs(f - 0.5f), MathF.Min(f, 1 - f)) * period;
                var k = f < 0.5f ? 0f : 1f;
                var blend = Math.Clamp(edge, 0, 1);
                t[x, y] = Color.Lerp(Color.Lerp(a, b, 0.5f), k == 0 ? a : b, blend);
            }
        return t;
    });

    public static Texture Checker(Color a, Color b, int size = 64, int cells = 8) => Cached($"checker {a} {b} {size} {cells}", size, size, () =>
    {
        var t = new Texture("", size, size) { Smooth = true };
        var cell = size / cells;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++) t[x, y] = ((x / cell + y / cell) & 1) == 0 ? a : b;
        return t;
    });

    /// <summary>Cloudy noise between two colours that tiles seamlessly.</summary>
    public static Texture Noise(Color a, Color b, int size = 128, int seed = 1, int cells = 4, int octaves = 4) => Cached($"noise {a} {b} {size} {seed} {cells} {octaves}", size, size, () =>
    {
        var t = new Texture("", size, size);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++) t[x, y] = Color.Lerp(a, b, Fbm(x / (float)size, y / (float)size, cells, octaves, seed));
        return t;
    });

    /// <summary>Noise 0..1 at a point of the unit square that wraps at its edges.</summary>
    public static float Fbm(float u, float v, int cells, int octaves, int seed)
    {
        float sum = 0, amp = 0.5f, norm = 0;
        for (int o = 0; o < octaves; o++)
        {
            var p = cells << o;
            sum += amp * ValueNoise(u * p, v * p, p, seed + o * 131);
            norm += amp;
            amp *= 0.5f;
        }
        return sum / norm;
    }

    static float ValueNoise(float x, float y, int period, int seed)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        fx = fx * fx * (3 - 2 * fx); fy = fy * fy * (3 - 2 * fy);
        float H(int i, int j) => Hash(Mod(i, period), Mod(j, period), seed);
        var top = MathX.LerpUnclamped(H(x0, y0), H(x0 + 1, y0), fx);
        var bottom = MathX.LerpUnclamped(H(x0, y0 + 1), H(x0 + 1, y0 + 1), fx);
        return MathX.LerpUnclamped(top, bottom, fy);
    }

    static int Mod(int a, int m) => ((a % m) + m) % m;

    /// <summary>A repeatable pseudo-random value 0..1 for a lattice point.</summary>
    public static float Hash(int x, int y, int seed)
    {
        unchecked
        {
            uint h = (uint)(x * 374761393 + y * 668265263 + seed * 144665);
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / (float)0xFFFFFF;
        }
    }
}
