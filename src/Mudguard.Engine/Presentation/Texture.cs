namespace Mudguard.Engine;

/// <summary>
/// A picture in memory (RGBA, rows from the top), made in code or decoded from bytes.
/// The desktop uploads it to the graphics card on first use and again after <see cref="Apply"/>.
/// A picture shared between scenes and runtimes is frozen: writing to it then throws.
/// </summary>
public sealed class Texture
{
    string name;
    bool smooth = true, repeat = true;
    byte[]? encoded;

    public Texture(string name, int width, int height)
    {
        this.name = name;
        Width = width;
        Height = height;
        Pixels = new Color[width * height];
    }

    public string Name { get => name; set { Unfrozen(); name = value; } }
    public int Width { get; }
    public int Height { get; }
    /// <summary>Row-major, top row first. Read only once <see cref="Frozen"/>.</summary>
    public Color[] Pixels { get; }
    /// <summary>Bumped by <see cref="Apply"/> so the desktop re-uploads.</summary>
    public int Version { get; private set; }
    /// <summary>Smooth or nearest-pixel sampling.</summary>
    public bool Smooth { get => smooth; set { Unfrozen(); smooth = value; } }
    /// <summary>Repeat outside 0..1 (for texture offset and scale) or clamp.</summary>
    public bool Repeat { get => repeat; set { Unfrozen(); repeat = value; } }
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
        var t = new Texture(newName ?? name, Width, Height) { smooth = smooth, repeat = repeat, encoded = encoded };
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

/// <summary>A region of a texture drawn as a picture (UI images, sprites).</summary>
public sealed class Sprite
{
    public Sprite(Texture texture, Rect? region = null, string? name = null)
    {
        Texture = texture;
        Region = region ?? new Rect(0, 0, texture.Width, texture.Height);
        Name = name ?? texture.Name;
    }

    public string Name { get; }
    public Texture Texture { get; }
    /// <summary>Pixels of the texture, origin top left.</summary>
    public Rect Region { get; }
    public float PixelsPerUnit { get; init; } = 100f;
    /// <summary>Border in pixels (left, bottom, right, top) kept unscaled when drawn sliced.</summary>
    public (float L, float B, float R, float T) Border { get; init; }

    public override string ToString() => $"Sprite({Name})";
}
