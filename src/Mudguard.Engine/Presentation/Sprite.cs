namespace Mudguard.Engine.Presentation;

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
