namespace Mudguard.Engine;

/// <summary>
/// Draws a sprite in the object's x-y plane, centred on it, one world unit per
/// <see cref="Sprite.PixelsPerUnit"/> pixels, seen from a camera looking along +z.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    public override float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public override bool IsVisible => IsActiveAndEnabled && Sprite != null;

    /// <summary>Size in world units before the transform's scale.</summary>
    public System.Numerics.Vector2 Size => Sprite == null ? default
        : new(Sprite.Region.Width / Sprite.PixelsPerUnit, Sprite.Region.Height / Sprite.PixelsPerUnit);
}

/// <summary>
/// Text standing in the 3D view in the object's x-y plane, readable from a camera looking along +z.
/// <see cref="Size"/> is the height of one line in world units; the anchor says which point of the
/// text block sits on the object.
/// </summary>
public sealed class TextMesh : Renderer
{
    public string Text { get; set; } = "";
    public float Size { get; set; } = 1f;
    public TextAlign Anchor { get; set; } = TextAlign.MiddleCenter;
    public Color Color { get; set; } = Color.White;
    public bool Bold { get; set; }
    /// <summary>Extra space between lines as a fraction of the line height.</summary>
    public float LineSpacing { get; set; }

    public override float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public override bool IsVisible => IsActiveAndEnabled && !string.IsNullOrEmpty(Text);

    public string[] Lines => Text.Replace("\r", "").Split('\n');
}
