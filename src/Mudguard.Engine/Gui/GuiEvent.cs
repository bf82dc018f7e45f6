using System.Numerics;

namespace Mudguard.Engine.Gui;

using Mudguard.Engine.Input;

/// <summary>
/// The event an immediate-mode pass handles. Controls answer input events in the passes before the draw pass;
/// a control that takes an event marks it used, so controls behind it see <see cref="GuiEventType.Used"/>.
/// The mouse position is in pixels from the top left of the screen.
/// </summary>
public sealed class GuiEvent
{
    public GuiEventType Type { get; internal set; }
    public Vector2 MousePosition { get; internal set; }
    public int Button { get; internal set; }
    public Key Key { get; internal set; }
    /// <summary>The typed character of a key event ('\0' for a key without one).</summary>
    public char Character { get; internal set; }

    public void Use()
    {
        if (Type != GuiEventType.Repaint) Type = GuiEventType.Used;
    }

    public override string ToString() => $"{Type} {MousePosition} {Key} {(Character == '\0' ? "" : Character.ToString())}";
}
