namespace Mudguard.Engine.Presentation;

/// <summary>
/// A picture in memory (RGBA, rows from the top), made in code or decoded from bytes.
/// The desktop uploads it to the graphics card on first use and again after <see cref="Apply"/>.
/// A picture shared between scenes and runtimes is frozen: writing to it then throws.
/// A picture made by a recipe (code that paints it) is painted when its pixels are first read, and
/// when frozen may let its pixels go once they are on the card, to be painted again if read.
/// </summary>
public sealed class Texture
{
    string name;
    bool smooth = true, repeat = true;
    byte[]? encoded;
    Color[]? pixels;
    Func<Texture>? recipe;
    bool painted;

    public Texture(string name, int width, int height)
    {
        this.name = name;
        Width = width;
        Height = height;
        pixels = new Color[width * height];
        painted = true;
    }

    /// <summary>
    /// A picture of a known size that <paramref name="paint"/> makes (a texture of that size) when its
    /// pixels, sampling or wrapping are first asked for, so a picture nothing shows costs nothing.
    /// </summary>
    public Texture(string name, int width, int height, Func<Texture> paint)
    {
        this.name = name;
        Width = width;
        Height = height;
        recipe = paint;
    }

    /// <summary>
    /// Set on a picture whose recipe depends on this key alone (and on the code that paints it), so
    /// its painted pixels may be kept on disk under the key and read back instead of painted again.
    /// </summary>
    public string? StoreKey { get; init; }

    public string Name { get => name; set { Unfrozen(); name = value; } }
    public int Width { get; }
    public int Height { get; }
    /// <summary>Row-major, top row first. Read only once <see cref="Frozen"/>.</summary>
    public Color[] Pixels => pixels ?? PaintNow();
    /// <summary>False while a recipe's picture has not been painted yet.</summary>
    public bool Painted => painted;
    /// <summary>Bumped by <see cref="Apply"/> so the desktop re-uploads.</summary>
    public int Version { get; private set; }
    /// <summary>Smooth or nearest-pixel sampling.</summary>
    public bool Smooth { get { if (!painted) PaintNow(); return smooth; } set { Unfrozen(); smooth = value; } }
    /// <summary>Repeat outside 0..1 (for texture offset and scale) or clamp.</summary>
    public bool Repeat { get { if (!painted) PaintNow(); return repeat; } set { Unfrozen(); repeat = value; } }

    /// <summary>Keeps the code that painted this picture, so a frozen one can let its pixels go and paint them again.</summary>
    public Texture KeepRecipe(Func<Texture> paint)
    {
        Unfrozen();
        recipe = paint;
        return this;
    }

    /// <summary>A frozen picture with a recipe can drop its pixels (once they are on the card) and paint them again when read.</summary>
    public bool CanReleasePixels => Frozen && recipe != null && pixels != null && encoded == null;

    /// <summary>Lets the pixels go when <see cref="CanReleasePixels"/>; the next read paints them again.</summary>
    public void ReleasePixels()
    {
        lock (this)
            if (CanReleasePixels) pixels = null;
    }

    Color[] PaintNow()
    {
        lock (this)
        {
            if (pixels != null) return pixels;
            var t = recipe!();
            if (t.Width != Width || t.Height != Height)
                throw new InvalidOperationException($"texture {name}: its recipe painted {t.Width}x{t.Height}, not {Width}x{Height}");
            if (!painted)
            {
                smooth = t.smooth;
                repeat = t.repeat;
                painted = true;
            }
            return pixels = t.Pixels;
        }
    }
    /// <summary>Encoded picture bytes (PNG/JPG) the desktop decodes instead of <see cref="Pixels"/>.</summary>
    public byte[]? Encoded { get => encoded; set { Unfrozen(); encoded = value; } }

    /// <summary>True once <see cref="Freeze"/> was called: the picture is shared and must not change.</summary>
    public bool Frozen { get; private set; }

    /// <summary>Makes the picture read-only, so one shared between scenes cannot be painted over by one of them.</summary>
    public Texture Freeze()
    {
        Frozen = true;
        return this;
    }

    void Unfrozen()
    {
        if (Frozen) throw new InvalidOperationException($"texture {name} is shared and frozen; copy it to change it");
    }

    public Color this[int x, int y]
    {
        get => Pixels[y * Width + x];
        set { Unfrozen(); Pixels[y * Width + x] = value; }
    }

    public void Fill(Color c) { Unfrozen(); Array.Fill(Pixels, c); }
    public void Apply() { Unfrozen(); Version++; }

    /// <summary>A new, unfrozen picture with the same pixels and sampling.</summary>
    public Texture Copy(string? newName = null)
    {
        var t = new Texture(newName ?? name, Width, Height) { smooth = Smooth, repeat = Repeat, encoded = encoded };
        Pixels.CopyTo(t.Pixels, 0);
        return t;
    }

    public static Texture Solid(string name, Color c, int size = 4)
    {
        var t = new Texture(name, size, size);
        t.Fill(c);
        return t;
    }

    public override string ToString() => $"Texture({Name} {Width}x{Height})";
}
