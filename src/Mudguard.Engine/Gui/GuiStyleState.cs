namespace Mudguard.Engine.Gui;

using Mudguard.Engine.Presentation;

/// <summary>The look of a control in one state: a background (texture, or plain fill) and a text colour.</summary>
public sealed class GuiStyleState
{
    public Texture? Background { get; set; }
    /// <summary>Drawn when there is no background texture.</summary>
    public Color? Fill { get; set; }
    public Color? TextColor { get; set; }

    public GuiStyleState Clone() => (GuiStyleState)MemberwiseClone();
}
