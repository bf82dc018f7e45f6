using System.Numerics;
using Raylib_cs;

namespace Mudguard.Desktop.Drawing;

/// <summary>
/// The bundled DejaVu faces rasterised at a few sizes; text is drawn from the nearest size at or
/// above the one asked for, so small text stays crisp and large text stays smooth. A size is
/// rasterised when first asked for (the large ones are tens of megabytes of atlas), and only its
/// atlas is kept: the glyphs' own pictures are let go once they are in it. A size no text has
/// used for a while (the home scene's titles, while riding) is let go, to be rasterised again
/// (a few milliseconds) if it is asked for.
/// </summary>
internal sealed unsafe class FontSet : IDisposable
{
    static readonly int[] sizes = { 16, 24, 36, 56, 96 };
    readonly Font?[] regular = new Font?[sizes.Length], bold = new Font?[sizes.Length];
    readonly int[] regularUsed = new int[sizes.Length], boldUsed = new int[sizes.Length];
    int frame;
    /// <summary>Frames a size may go unused before it is let go.</summary>
    const int KeepFrames = 240;
    readonly string regularPath, boldPath;
    readonly int[] codepoints = Codepoints();

    public FontSet(string folder)
    {
        regularPath = Path.Combine(folder, "DejaVuSans.ttf");
        boldPath = Path.Combine(folder, "DejaVuSans-Bold.ttf");
        foreach (var path in new[] { regularPath, boldPath })
            if (!File.Exists(path)) throw new FileNotFoundException($"font missing: {path}");
    }

    /// <summary>For the bench: the sizes rasterised so far and the milliseconds they took.</summary>
    public (int rasterised, double ms) Made => (rasterised, System.Diagnostics.Stopwatch.GetElapsedTime(0, loadTicks).TotalMilliseconds);
    int rasterised;
    long loadTicks;

    Font Load(string path, int size)
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        try { return Rasterise(path, size); }
        finally
        {
            rasterised++;
            loadTicks += System.Diagnostics.Stopwatch.GetTimestamp() - start;
        }
    }

    Font Rasterise(string path, int size)
    {
        // Some glyphs reach above the nominal size; the loader warns about each one, harmlessly.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var f = Raylib.LoadFontEx(path, size, codepoints, codepoints.Length);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTextureFilter(f.Texture, TextureFilter.Bilinear);
        for (int i = 0; i < f.GlyphCount; i++)
        {
            Raylib.UnloadImage(f.Glyphs[i].Image);
            f.Glyphs[i].Image = default;
        }
        return f;
    }

    /// <summary>Latin letters and the few symbols the game's texts use.</summary>
    static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 384; c++) list.Add(c);
        list.AddRange(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122,
            0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2606, 0x266A, 0x266B, 0x2713, 0x2715, 0x00D7 });
        return list.Distinct().ToArray();
    }

    public Font For(float size, bool isBold)
    {
        var set = isBold ? bold : regular;
        int i = 0;
        while (i < sizes.Length - 1 && sizes[i] < size * 0.95f) i++;
        (isBold ? boldUsed : regularUsed)[i] = frame;
        return set[i] ??= Load(isBold ? boldPath : regularPath, sizes[i]);
    }

    /// <summary>Counts frames; now and then lets go of the sizes unused for a while.</summary>
    public void BeginFrame()
    {
        frame++;
        if (frame % 60 != 0) return;
        foreach (var (set, used) in new[] { (regular, regularUsed), (bold, boldUsed) })
            for (int i = 0; i < set.Length; i++)
                if (set[i] is { } f && frame - used[i] > KeepFrames)
                {
                    Raylib.UnloadFont(f);
                    set[i] = null;
                }
    }

    public float Measure(string text, float size, bool isBold = false)
        => text.Length == 0 ? 0 : Raylib.MeasureTextEx(For(size, isBold), text, size, 0).X;

    public void Draw(string text, Vector2 topLeft, float size, bool isBold, Raylib_cs.Color color)
        => Raylib.DrawTextEx(For(size, isBold), text, topLeft, size, 0, color);

    public void Dispose()
    {
        foreach (var f in regular.Concat(bold))
            if (f is { } loaded) Raylib.UnloadFont(loaded);
    }
}
