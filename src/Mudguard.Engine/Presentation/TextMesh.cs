namespace Mudguard.Engine.Presentation;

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
