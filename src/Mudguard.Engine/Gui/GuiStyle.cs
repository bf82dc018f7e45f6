namespace Mudguard.Engine.ScreenGui;

/// <summary>Padding in pixels.</summary>
public readonly record struct GuiOffset(float Left, float Right, float Top, float Bottom)
{
    public static GuiOffset All(float v) => new(v, v, v, v);
    public Rect Shrink(Rect r) => new(r.X + Left, r.Y + Top, MathF.Max(0, r.Width - Left - Right), MathF.Max(0, r.Height - Top - Bottom));
}

/// <summary>The look of a control in one state: a background (texture, or plain fill) and a text colour.</summary>
public sealed class GuiStyleState
{
    public Texture? Background { get; set; }
    /// <summary>Drawn when there is no background texture.</summary>
    public Color? Fill { get; set; }
    public Color? TextColor { get; set; }

    public GuiStyleState Clone() => (GuiStyleState)MemberwiseClone();
}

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

/// <summary>The styles the immediate-mode controls use when given none.</summary>
public sealed class GuiSkin
{
    public float DefaultFontSize { get; set; } = 14f;
    public GuiStyle Box { get; set; } = new();
    public GuiStyle Button { get; set; } = new();
    public GuiStyle Label { get; set; } = new();
    public GuiStyle TextField { get; set; } = new();
    public GuiStyle Toggle { get; set; } = new();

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
