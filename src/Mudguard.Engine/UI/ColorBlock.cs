namespace Mudguard.Engine.UI;

using Mudguard.Engine.Presentation;

/// <summary>Tints of a control's graphic per state, on top of the graphic's own colour.</summary>
public readonly record struct ColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Disabled, float Multiplier = 1f)
{
    public static readonly ColorBlock Default = new(
        Color.White, new Color(0.96f, 0.96f, 0.96f), new Color(0.78f, 0.78f, 0.78f), new Color(0.78f, 0.78f, 0.78f, 0.5f));
}
