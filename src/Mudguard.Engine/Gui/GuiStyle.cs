namespace Mudguard.Engine.Gui;

using Mudguard.Engine.Presentation;

/// <summary>
/// The look of an immediate-mode control. A state without a background or text colour of its own uses the
/// normal state's.
/// </summary>
public sealed class GuiStyle
{
    public string Name { get; set; } = "";
    public GuiStyleState Normal { get; set; } = new() { TextColor = Color.White };
    public GuiStyleState Hover { get; set; } = new();
    public GuiStyleState Active { get; set; } = new();
    public GuiStyleState Focused { get; set; } = new();
    /// <summary>The look of a toggle that is on.</summary>
    public GuiStyleState OnNormal { get; set; } = new();
    /// <summary>Pixels; 0 takes the skin's default size.</summary>
    public float FontSize { get; set; }
    public TextAlign Alignment { get; set; } = TextAlign.UpperLeft;
    public GuiOffset Padding { get; set; }
    public bool WordWrap { get; set; }
    public bool Bold { get; set; }

    public GuiStyle() { }

    public GuiStyle(GuiStyle other)
    {
        Name = other.Name;
        Normal = other.Normal.Clone(); Hover = other.Hover.Clone(); Active = other.Active.Clone();
        Focused = other.Focused.Clone(); OnNormal = other.OnNormal.Clone();
        FontSize = other.FontSize; Alignment = other.Alignment; Padding = other.Padding;
        WordWrap = other.WordWrap; Bold = other.Bold;
    }

    internal GuiStyleState Pick(bool hover, bool active, bool focused, bool on)
    {
        if (active) return Active;
        if (focused) return Focused;
        if (on) return OnNormal;
        return hover ? Hover : Normal;
    }

    internal Texture? BackgroundOf(GuiStyleState s) => s.Background ?? (s.Fill != null ? null : Normal.Background);
    internal Color? FillOf(GuiStyleState s) => BackgroundOf(s) != null ? null : s.Fill ?? Normal.Fill;
    internal Color TextColorOf(GuiStyleState s) => s.TextColor ?? Normal.TextColor ?? Color.White;
}
