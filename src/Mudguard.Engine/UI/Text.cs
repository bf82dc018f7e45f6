namespace Mudguard.Engine.UI;

/// <summary>A text element of the canvas UI.</summary>
public class Text : Component, IFadable
{
    public string Content { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    public float FontSize { get; set; } = 24f;
    public TextAlign Align { get; set; } = TextAlign.MiddleCenter;
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }
}
