/*
 * Groups one style per kind of control with a fallback font size for styles that leave theirs at
 * 0. Gui reads the current skin whenever a call passes no style, so changing a style here changes
 * each control that relies on it. CreateDefault builds the starting set from plain fills, without
 * textures.
 */
namespace Mudguard.Engine.Gui;

using Mudguard.Engine.Presentation;

/// <summary>The styles the immediate-mode controls use when given none.</summary>
public sealed class GuiSkin
{
    public float DefaultFontSize { get; set; } = 14f;
    public GuiStyle Box { get; set; } = new();
    public GuiStyle Button { get; set; } = new();
    public GuiStyle Label { get; set; } = new();
    public GuiStyle TextField { get; set; } = new();
    public GuiStyle Toggle { get; set; } = new();

    /// <summary>
    /// Each call builds new styles, so editing one skin leaves others alone. Normal = { ... }
    /// without new fills in the state object GuiStyle already made. States not listed stay empty
    /// and fall back to Normal, as with a text field under the mouse.
    /// </summary>
    public static GuiSkin CreateDefault() => new()
    {
        Box = new GuiStyle
        {
            Name = "box", Alignment = TextAlign.UpperCenter, Padding = GuiOffset.All(4),
            Normal = { Fill = new Color(0.1f, 0.1f, 0.1f, 0.7f), TextColor = Color.White },
        },
        Button = new GuiStyle
        {
            Name = "button", Alignment = TextAlign.MiddleCenter, Padding = GuiOffset.All(4),
            Normal = { Fill = new Color(0.3f, 0.3f, 0.3f, 0.9f), TextColor = Color.White },
            Hover = { Fill = new Color(0.4f, 0.4f, 0.4f, 0.9f) },
            Active = { Fill = new Color(0.2f, 0.2f, 0.2f, 0.9f) },
        },
        Label = new GuiStyle { Name = "label", WordWrap = true, Normal = { TextColor = Color.White } },
        TextField = new GuiStyle
        {
            Name = "textfield", Alignment = TextAlign.MiddleLeft, Padding = GuiOffset.All(4),
            Normal = { Fill = new Color(0.05f, 0.05f, 0.05f, 0.9f), TextColor = Color.White },
            Focused = { Fill = new Color(0.15f, 0.15f, 0.15f, 0.9f) },
        },
        Toggle = new GuiStyle
        {
            Name = "toggle", Alignment = TextAlign.MiddleLeft, Padding = GuiOffset.All(4),
            Normal = { Fill = new Color(0.3f, 0.3f, 0.3f, 0.9f), TextColor = Color.White },
            OnNormal = { Fill = new Color(0.2f, 0.5f, 0.2f, 0.9f) },
        },
    };
}
