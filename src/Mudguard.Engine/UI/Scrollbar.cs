using System.Numerics;

namespace Mudguard.Engine.UI;

using Mudguard.Engine.Core;

/// <summary>
/// A bar with a handle: <see cref="Value"/> 0..1 places the handle, <see cref="Size"/> 0..1 is its length as a part
/// of the bar. The handle is a child of a sliding area (the handle's parent) and is placed through its anchors.
/// Dragging the handle moves the value; pressing beside it pages by one handle length.
/// </summary>
public sealed class Scrollbar : Selectable, IDragStartTarget, IDragTarget
{
    float value, size = 0.2f;
    float dragOffset;

    public RectTransform? HandleRect { get; set; }
    public ScrollbarDirection Direction { get; set; } = ScrollbarDirection.LeftToRight;
    /// <summary>0 for a free value, else the number of positions the value snaps to.</summary>
    public int NumberOfSteps { get; set; }
    public UiEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    public float Size
    {
        get => size;
        set { size = Math.Clamp(value, 0f, 1f); UpdateHandle(); }
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    bool Horizontal => Direction is ScrollbarDirection.LeftToRight or ScrollbarDirection.RightToLeft;
    bool Reversed => Direction is ScrollbarDirection.RightToLeft or ScrollbarDirection.TopToBottom;
    int Axis => Horizontal ? 0 : 1;

    void Set(float v, bool notify)
    {
        v = Math.Clamp(v, 0f, 1f);
        if (NumberOfSteps > 1) v = MathF.Round(v * (NumberOfSteps - 1)) / (NumberOfSteps - 1);
        var changed = v != value;
        value = v;
        UpdateHandle();
        if (changed && notify) OnValueChanged.Invoke(value);
    }

    internal void UpdateHandle()
    {
        if (!HandleRect.Exists()) return;
        var movement = value * (1 - size);
        var lo = Reversed ? 1 - movement - size : movement;
        var min = HandleRect!.AnchorMin; var max = HandleRect.AnchorMax;
        if (Horizontal) { min = new Vector2(lo, 0); max = new Vector2(lo + size, 1); }
        else { min = new Vector2(0, lo); max = new Vector2(1, lo + size); }
        if (min != HandleRect.AnchorMin || max != HandleRect.AnchorMax) HandleRect.SetAnchors(min, max);
    }

    protected internal override void OnStart() => UpdateHandle();

    /// <summary>Pointer position along the bar in the sliding area's local units, and the handle's centre and length there.</summary>
    bool Measure(Vector2 screen, out float pointer, out float handleCentre, out float handleLength, out float areaMin, out float areaLength)
    {
        pointer = handleCentre = handleLength = areaMin = areaLength = 0;
        if (!HandleRect.Exists() || HandleRect!.ParentRect is not { } area) return false;
        var local = area.ScreenToLocal(screen);
        if (local == null) return false;
        var a = area.LocalRect;
        var h = HandleRect.LocalRect;
        var hp = HandleRect.Transform.LocalPosition;
        pointer = Axis == 0 ? local.Value.X : local.Value.Y;
        handleCentre = Axis == 0 ? hp.X + h.Center.X : hp.Y + h.Center.Y;
        handleLength = Axis == 0 ? h.Width : h.Height;
        areaMin = Axis == 0 ? a.X : a.Y;
        areaLength = Axis == 0 ? a.Width : a.Height;
        return true;
    }

    public override void OnPointerPress(PointerEvent e)
    {
        base.OnPointerPress(e);
        if (!IsInteractable() || !HandleRect.Exists()) return;
        if (HandleRect!.ContainsScreenPoint(e.Position)) return;
        if (!Measure(e.Position, out var p, out var c, out _, out _, out _)) return;
        // Beside the handle: one page toward the pointer.
        var towardHigh = p > c;
        if (Reversed) towardHigh = !towardHigh;
        Value = value + (towardHigh ? size : -size);
    }

    public void OnDragStart(PointerEvent e)
    {
        dragOffset = 0;
        if (!IsInteractable() || !HandleRect.Exists()) return;
        if (HandleRect!.ContainsScreenPoint(e.PressPosition) && Measure(e.PressPosition, out var p, out var c, out _, out _, out _))
            dragOffset = p - c;
    }

    public void OnDragMove(PointerEvent e)
    {
        if (!IsInteractable()) return;
        if (!Measure(e.Position, out var p, out _, out var len, out var min, out var area)) return;
        var room = area - len;
        if (room <= 0) return;
        var v = (p - dragOffset - len / 2 - min) / room;
        Value = Reversed ? 1 - v : v;
    }
}
