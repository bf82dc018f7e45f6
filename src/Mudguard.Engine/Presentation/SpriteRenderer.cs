namespace Mudguard.Engine.Presentation;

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
