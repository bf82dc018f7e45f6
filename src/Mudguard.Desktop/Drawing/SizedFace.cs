using System.Text;
using Raylib_cs;

namespace Mudguard.Desktop.Drawing;

/// <summary>
/// One face rasterised at one size. Its atlas holds only the glyphs texts have used (for body sizes
/// printable ASCII from the start; any other letter, and at title sizes every letter, from the first
/// text that has it), so a large size costs a megabyte or less instead of tens. Measuring needs no
/// atlas and no window: glyph widths come from the face file alone, so the game can lay text out
/// while the window is still opening.
/// </summary>
internal sealed unsafe class SizedFace : IDisposable
{
    /// <summary>Letters past this many are drawn as '?': a hostile text cannot grow the atlas without end.</summary>
    public const int MaxGlyphs = 1024;
    const int Padding = 4;
    /// <summary>Sizes from this one up hold only the letters their texts have used.</summary>
    const int TitleSize = 56;

    readonly byte[] file;
    public int Size { get; }
    /// <summary>Width in the face's pixels of each codepoint measured so far (the atlas's own rule: the advance, or the glyph's width past its offset when it has none).</summary>
    readonly Dictionary<int, float> widths = new();
    /// <summary>The codepoints the atlas is to hold, in the order they came.</summary>
    readonly List<int> wanted = new();
    readonly HashSet<int> wantedSet = new();
    readonly object gate = new();
    Font? atlas;
    int atlasGlyphs;

    /// <summary>The frame this size was last drawn in.</summary>
    public int LastDrawn { get; set; }
    /// <summary>Atlases made so far and the time they took (for the bench).</summary>
    public int Rasterised { get; private set; }
    public long RasteriseTicks { get; private set; }

    public SizedFace(byte[] file, int size)
    {
        this.file = file;
        Size = size;
        // Small sizes hold printable ASCII from the start, so body text rarely makes an atlas again;
        // title sizes draw a few short texts, and ASCII at 96 px alone would fill a 1024-pixel square.
        if (size < TitleSize) for (int c = 32; c < 127; c++) Want(c);
        else Want('?');
    }

    public bool HasAtlas => atlas != null;

    /// <summary>The text's width at <paramref name="size"/> pixels, measured like the atlas draws it (the widest line).</summary>
    public float Measure(string text, float size)
    {
        if (text.Length == 0) return 0;
        lock (gate)
        {
            Take(text);
            if (widths.Count < wanted.Count) AddWidths();
            float widest = 0, line = 0;
            for (int i = 0; i < text.Length;)
            {
                var cp = NextCodepoint(text, ref i);
                if (cp == '\n') { widest = MathF.Max(widest, line); line = 0; continue; }
                line += widths[wantedSet.Contains(cp) ? cp : '?'];
            }
            return MathF.Max(widest, line) * size / Size;
        }
    }

    /// <summary>The atlas, made again first when the text has a letter it does not hold yet. Window thread only.</summary>
    public Font AtlasFor(string text)
    {
        lock (gate)
        {
            // The atlas measures what it rasterises, so its new letters need no pass of their own.
            Take(text);
            if (atlas is { } a && atlasGlyphs == wanted.Count) return a;
            LetGoOfAtlas();
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            atlas = MakeAtlas();
            atlasGlyphs = wanted.Count;
            Rasterised++;
            RasteriseTicks += System.Diagnostics.Stopwatch.GetTimestamp() - start;
            return atlas.Value;
        }
    }

    /// <summary>Lets the atlas go (it is made again when next drawn); the widths stay.</summary>
    public void LetGoOfAtlas()
    {
        lock (gate)
        {
            if (atlas is { } a) Raylib.UnloadFont(a);
            atlas = null;
        }
    }

    public void Dispose() => LetGoOfAtlas();

    void Want(int cp)
    {
        if (wanted.Count < MaxGlyphs && wantedSet.Add(cp)) wanted.Add(cp);
    }

    /// <summary>Takes the text's letters into the set (up to <see cref="MaxGlyphs"/>).</summary>
    void Take(string text)
    {
        for (int i = 0; i < text.Length;)
        {
            var cp = NextCodepoint(text, ref i);
            if (cp != '\n') Want(cp);
        }
    }

    /// <summary>Measures the letters of the set not measured yet, all in one pass over the face.</summary>
    void AddWidths()
    {
        var cps = wanted.Where(c => !widths.ContainsKey(c)).ToArray();
        var glyphs = LoadGlyphs(cps);
        try
        {
            for (int i = 0; i < cps.Length; i++)
                widths[cps[i]] = Width(glyphs[i]);
        }
        finally { Raylib.UnloadFontData(glyphs, cps.Length); }
    }

    static float Width(in GlyphInfo g) => g.AdvanceX > 0 ? g.AdvanceX : g.Image.Width + g.OffsetX;

    GlyphInfo* LoadGlyphs(int[] cps)
    {
        fixed (byte* data = file)
        fixed (int* p = cps)
        {
            var glyphs = Raylib.LoadFontData(data, file.Length, Size, p, cps.Length, FontType.Default);
            if (glyphs == null) throw new InvalidOperationException($"the font at {Size} px did not load");
            return glyphs;
        }
    }

    Font MakeAtlas()
    {
        var cps = wanted.ToArray();
        // Some glyphs reach above the nominal size; the loader warns about each one, harmlessly.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        try
        {
            var glyphs = LoadGlyphs(cps);
            Rectangle* recs = null;
            var image = Raylib.GenImageFontAtlas(glyphs, &recs, cps.Length, Size, Padding, 0);
            // Drawing needs only the atlas: the glyphs' own pictures go at once.
            for (int i = 0; i < cps.Length; i++)
            {
                widths[cps[i]] = Width(glyphs[i]);
                Raylib.UnloadImage(glyphs[i].Image);
                glyphs[i].Image = default;
            }
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return new Font { BaseSize = Size, GlyphCount = cps.Length, GlyphPadding = Padding, Texture = texture, Recs = recs, Glyphs = glyphs };
        }
        finally { Raylib.SetTraceLogLevel(TraceLogLevel.Warning); }
    }

    /// <summary>The codepoint at <paramref name="i"/>, moving past it; a broken surrogate reads as '?', as the atlas draws it.</summary>
    static int NextCodepoint(string text, ref int i)
    {
        Rune.DecodeFromUtf16(text.AsSpan(i), out var r, out var used);
        i += Math.Max(1, used);
        return r == Rune.ReplacementChar ? '?' : r.Value;
    }
}
