using System.Numerics;

namespace Mudguard.Engine.Gui;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>The immediate-mode GUI's state in one runtime: colours, skin, matrix, the control under the mouse and the focus.</summary>
internal sealed class GuiState
{
    public Color Color = Color.White, BackgroundColor = Color.White, ContentColor = Color.White;
    public bool Enabled = true, Changed;
    public int Depth;
    public Matrix3x2 Matrix = Matrix3x2.Identity;
    public readonly GuiSkin DefaultSkin = GuiSkin.CreateDefault();
    public GuiSkin Skin;
    public GuiEvent Event = new() { Type = GuiEventType.Repaint };
    /// <summary>The control that took the mouse down, until the mouse goes up.</summary>
    public int HotControl;
    /// <summary>The text field that gets typed keys.</summary>
    public int KeyboardControl;
    public bool MouseHeld;
    public Vector2 LastMouse;
    public long HandlerSerial;
    public int ControlCounter;
    public DrawList2D? List;
    public readonly Dictionary<Component, int> Depths = new();

    public GuiState() { Skin = DefaultSkin; }

    public int NextControlId()
    {
        var id = HashCode.Combine(HandlerSerial, ++ControlCounter);
        return id == 0 ? 1 : id;
    }
}
