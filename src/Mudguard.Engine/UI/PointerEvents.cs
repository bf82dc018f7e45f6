using System.Numerics;

namespace Mudguard.Engine.UI;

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

public interface IPointerEnterTarget { void OnPointerEnter(PointerEvent e); }
public interface IPointerExitTarget { void OnPointerExit(PointerEvent e); }
/// <summary>The pointer went down on this element.</summary>
public interface IPointerPressTarget { void OnPointerPress(PointerEvent e); }
/// <summary>The pointer that went down on this element was released (anywhere), or a drag took it over.</summary>
public interface IPointerReleaseTarget { void OnPointerRelease(PointerEvent e); }
/// <summary>Pressed and released on this element without a drag in between.</summary>
public interface IPointerClickTarget { void OnPointerClick(PointerEvent e); }
public interface IDragStartTarget { void OnDragStart(PointerEvent e); }
public interface IDragTarget { void OnDragMove(PointerEvent e); }
public interface IDragEndTarget { void OnDragEnd(PointerEvent e); }
public interface IScrollTarget { void OnScroll(PointerEvent e); }

/// <summary>
/// A component that can veto pointer hits on the graphics of its object and its descendants.
/// The camera argument is always null for screen-space canvases.
/// </summary>
public interface IHitFilter
{
    bool IsRaycastLocationValid(Vector2 screenPoint, object? eventCamera);
}
