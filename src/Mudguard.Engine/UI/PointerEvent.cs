using System.Numerics;

namespace Mudguard.Engine.UI;

using Mudguard.Engine.Core;

/// <summary>What a UI element is told about a pointer. Positions are screen pixels, origin bottom left.</summary>
public sealed class PointerEvent
{
    /// <summary>The touch id (0 is the mouse on the desktop).</summary>
    public int Id { get; internal set; }
    public Vector2 Position { get; internal set; }
    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    /// <summary>The wheel movement of a scroll event (y: positive away from the user).</summary>
    public Vector2 ScrollDelta { get; internal set; }
    public bool Dragging { get; internal set; }
    /// <summary>The object whose graphic was hit when the pointer went down.</summary>
    public SceneObject? PressedObject { get; internal set; }
    /// <summary>The object whose graphic is under the pointer now.</summary>
    public SceneObject? HitObject { get; internal set; }
}
