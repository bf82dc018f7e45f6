using System.Numerics;
using Raylib_cs;

namespace Mudguard.Desktop.Drawing;

/// <summary>
/// The bundled DejaVu faces at a few sizes; text is drawn from the nearest size at or above the one
/// asked for, so small text stays crisp and large text stays smooth. Each size's atlas is made when
/// first drawn and holds only the letters texts have used; a size no text has drawn for a while (the
/// home scene's titles, while riding) lets its atlas go, to be made again (a few milliseconds) if it
/// is drawn again. Measuring reads the face files only, from any thread, with no window needed.
/// </summary>
internal sealed class FontSet : IDisposable
{
    static readonly int[] sizes = { 16, 24, 36, 56, 96 };
    readonly SizedFace[] regular, bold;
    int frame;
    /// <summary>Frames a size may go undrawn before its atlas is let go.</summary>
    const int KeepFrames = 240;

    public FontSet(string folder)
    {
        regular = Faces(Path.Combine(folder, "DejaVuSans.ttf"));
        bold = Faces(Path.Combine(folder, "DejaVuSans-Bold.ttf"));
    }

    static SizedFace[] Faces(string path)
    {
        if (!File.Exists(path)) throw new FileNotFoundException($"font missing: {path}");
        var file = File.ReadAllBytes(path);
        return sizes.Select(s => new SizedFace(file, s)).ToArray();
    }

    /// <summary>For the bench: the atlases made so far and the milliseconds they took.</summary>
    public (int rasterised, double ms) Made
    {
        get
        {
            var all = regular.Concat(bold).ToArray();
            return (all.Sum(f => f.Rasterised), System.Diagnostics.Stopwatch.GetElapsedTime(0, all.Sum(f => f.RasteriseTicks)).TotalMilliseconds);
        }
    }

    SizedFace Face(float size, bool isBold)
    {
        int i = 0;
        while (i < sizes.Length - 1 && sizes[i] < size * 0.95f) i++;
        return (isBold ? bold : regular)[i];
    }

    /// <summary>The atlas of the size drawn for <paramref name="size"/>, holding every letter of <paramref name="text"/>. Window thread only.</summary>
    public Font For(float size, bool isBold, string text)
    {
        var face = Face(size, isBold);
        face.LastDrawn = frame;
        return face.AtlasFor(text);
    }

    /// <summary>Counts frames; now and then lets go of the atlases undrawn for a while.</summary>
    public void BeginFrame()
    {
        frame++;
        if (frame % 60 != 0) return;
        foreach (var face in regular.Concat(bold))
            if (face.HasAtlas && frame - face.LastDrawn > KeepFrames) face.LetGoOfAtlas();
    }

    public float Measure(string text, float size, bool isBold = false) => Face(size, isBold).Measure(text, size);

    public void Draw(string text, Vector2 topLeft, float size, bool isBold, Raylib_cs.Color color)
        => Raylib.DrawTextEx(For(size, isBold, text), text, topLeft, size, 0, color);

    public void Dispose()
    {
        foreach (var face in regular.Concat(bold)) face.Dispose();
    }
}
