/*
 * Scrolls by moving the content's position and measures everything in the viewport's local units.
 * ContentBounds and ViewBounds feed CalculateOffset, which finds the way back to the edge, and the
 * normalized position, which the scroll bars use. Drag events place the content directly;
 * OnAfterFrame then springs back or glides, measures the drag speed and refreshes the bars. A bar
 * moved by the user calls SetNormalized, while the bars are written back without notifying, so the
 * two do not trigger each other.
 */
using System.Numerics;

namespace Mudguard.Engine.UI;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>
/// A scroll view: dragging moves <see cref="Content"/> (a child of <see cref="Viewport"/>) inside the viewport.
/// Clamped stops at the edges; elastic lets it overshoot with growing resistance and springs back; with
/// inertia it glides on after release, slowing by <see cref="DecelerationRate"/> per second.
/// Normalized position 0..1 per axis: 0 shows the left or bottom end of the content, 1 the right or top end.
/// Scroll bars follow the content and move it when dragged. Runs on real time, so a paused game still scrolls.
/// </summary>
public sealed class ScrollRect : Component, IPointerPressTarget, IDragStartTarget, IDragTarget, IDragEndTarget, IScrollTarget
{
    Scrollbar? hBar, vBar;
    /// <summary>
    /// The cursor start is in viewport units; the content start and previous position are anchored
    /// positions of the content.
    /// </summary>
    Vector2 velocity, cursorStart, contentStart, prevPosition;
    bool dragging;
    /// <summary>
    /// NaN marks that no position has been measured yet; see UpdateScrollbars.
    /// </summary>
    Vector2 lastNormalized = new(float.NaN);
    /// <summary>
    /// Kept in fields so that the bar setters can remove the very delegate they added when a bar is
    /// replaced.
    /// </summary>
    readonly Action<float> onHBar, onVBar;

    public ScrollRect()
    {
        onHBar = v => SetNormalized(v, 0);
        onVBar = v => SetNormalized(v, 1);
    }

    public RectTransform? Content { get; set; }
    RectTransform? viewport;
    /// <summary>
    /// Without a viewport of its own the view uses this object's rect transform, which is added if
    /// missing.
    /// </summary>
    public RectTransform Viewport { get => viewport.Exists() ? viewport! : RectTransform.Of(Owner); set => viewport = value; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public MovementType MovementType { get; set; } = MovementType.Elastic;
    /// <summary>Seconds the content takes to spring back after an overshoot.</summary>
    public float Elasticity { get; set; } = 0.1f;
    public bool Inertia { get; set; } = true;
    /// <summary>Part of the glide speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    /// <summary>Canvas units per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 20f;
    public Vector2 Velocity { get => velocity; set => velocity = value; }
    public bool IsDragging => dragging;
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    public Scrollbar? HorizontalScrollbar
    {
        get => hBar;
        set { hBar?.OnValueChanged.Remove(onHBar); hBar = value; hBar?.OnValueChanged.Add(onHBar); }
    }

    public Scrollbar? VerticalScrollbar
    {
        get => vBar;
        set { vBar?.OnValueChanged.Remove(onVBar); vBar = value; vBar?.OnValueChanged.Add(onVBar); }
    }

    public void StopMovement() => velocity = Vector2.Zero;

    // ---- bounds, in the viewport's local units ----

    Rect ViewBounds => Viewport.LocalRect;

    /// <summary>
    /// Takes the box around the content's four corners, so scaled or turned content is measured as
    /// it lies in the viewport. Without content the result is an empty rectangle.
    /// </summary>
    Rect ContentBounds()
    {
        if (!Content.Exists()) return default;
        var vt = Viewport.Transform;
        var min = new Vector2(float.MaxValue); var max = new Vector2(float.MinValue);
        foreach (var w in Content!.GetWorldCorners())
        {
            var l = vt.InverseTransformPoint(w);
            min = Vector2.Min(min, new Vector2(l.X, l.Y));
            max = Vector2.Max(max, new Vector2(l.X, l.Y));
        }
        // Content smaller than the view counts as view-sized, grown about its pivot.
        var view = ViewBounds;
        var size = max - min;
        // With a view 100 high, content 60 high and pivot y 1, the excess of 40 all goes below, so
        // short content stays at the top.
        var excess = new Vector2(view.Width, view.Height) - size;
        var pivot = Content.Pivot;
        if (excess.X > 0) { min.X -= excess.X * pivot.X; max.X += excess.X * (1 - pivot.X); }
        if (excess.Y > 0) { min.Y -= excess.Y * pivot.Y; max.Y += excess.Y * (1 - pivot.Y); }
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>How far the content moved by delta would have to go back to sit inside the view.</summary>
    Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (MovementType == MovementType.Unrestricted || !Content.Exists()) return offset;
        var c = ContentBounds(); var v = ViewBounds;
        // With a view from 0 to 100 and content from -50 to 150, a delta of 70 puts the left edge
        // at 20, giving an offset of -20. ContentBounds is at least view-sized, so a gap opens on
        // one side at a time.
        float minX = c.X + delta.X, maxX = c.XMax + delta.X, minY = c.Y + delta.Y, maxY = c.YMax + delta.Y;
        if (Horizontal)
        {
            if (minX > v.X) offset.X = v.X - minX;
            else if (maxX < v.XMax) offset.X = v.XMax - maxX;
        }
        if (Vertical)
        {
            if (maxY < v.YMax) offset.Y = v.YMax - maxY;
            else if (minY > v.Y) offset.Y = v.Y - minY;
        }
        return offset;
    }

    /// <summary>
    /// Turns a raw overshoot into a shown one that keeps its sign and approaches, but does not
    /// reach, the view size: 100 over in a view of 100 shows about 35.5.
    /// </summary>
    static float RubberDelta(float over, float viewSize)
        => viewSize <= 0 ? 0 : (1 - 1 / (MathF.Abs(over) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(over);

    /// <summary>
    /// An axis that is switched off keeps its current coordinate, whatever the caller asks for.
    /// </summary>
    void SetContentPosition(Vector2 pos)
    {
        if (!Content.Exists()) return;
        var cur = Content!.AnchoredPosition;
        if (!Horizontal) pos.X = cur.X;
        if (!Vertical) pos.Y = cur.Y;
        if (pos != cur) Content.AnchoredPosition = pos;
    }

    // ---- normalized position ----

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set { SetNormalized(value.X, 0); SetNormalized(value.Y, 1); }
    }

    public float HorizontalNormalizedPosition { get => GetNormalized(0); set => SetNormalized(value, 0); }
    public float VerticalNormalizedPosition { get => GetNormalized(1); set => SetNormalized(value, 1); }

    /// <summary>
    /// Content from -50 to 150 in a view from 0 to 100 gives 50 / 100 = 0.5. The result is not
    /// clamped, so an overshoot reads below 0 or above 1. Content that fits has nothing to divide
    /// by and reads as 0 or 1.
    /// </summary>
    float GetNormalized(int axis)
    {
        var c = ContentBounds(); var v = ViewBounds;
        float cMin = axis == 0 ? c.X : c.Y, cLen = axis == 0 ? c.Width : c.Height;
        float vMin = axis == 0 ? v.X : v.Y, vLen = axis == 0 ? v.Width : v.Height;
        if (cLen <= vLen + 1e-4f) return vMin > cMin + 1e-4f ? 1 : 0;
        return (vMin - cMin) / (cLen - vLen);
    }

    /// <summary>
    /// The inverse of GetNormalized: for 0.25 in the same example the left edge belongs at -25, a
    /// shift of 25. The shift is in viewport units and is added to the local position, which relies
    /// on the content being a direct child of the viewport. It works on a switched-off axis too,
    /// and a real shift ends the glide on that axis.
    /// </summary>
    void SetNormalized(float value, int axis)
    {
        if (!Content.Exists()) return;
        var c = ContentBounds(); var v = ViewBounds;
        float cMin = axis == 0 ? c.X : c.Y, cLen = axis == 0 ? c.Width : c.Height;
        float vMin = axis == 0 ? v.X : v.Y, vLen = axis == 0 ? v.Width : v.Height;
        var hidden = cLen - vLen;
        var wantedMin = vMin - value * hidden;
        var shift = wantedMin - cMin;
        if (MathF.Abs(shift) < 1e-4f) return;
        var lp = Content!.Transform.LocalPosition;
        Content.Transform.LocalPosition = axis == 0 ? lp with { X = lp.X + shift } : lp with { Y = lp.Y + shift };
        if (axis == 0) velocity.X = 0; else velocity.Y = 0;
    }

    // ---- pointer ----

    public void OnPointerPress(PointerEvent e) => velocity = Vector2.Zero;

    /// <summary>
    /// Starts from the current position, not the press position, so the travel that passed the drag
    /// threshold does not make the content jump. If the viewport is seen edge-on no drag begins,
    /// and later moves are ignored.
    /// </summary>
    public void OnDragStart(PointerEvent e)
    {
        if (!IsActiveAndEnabled || !Content.Exists()) return;
        var local = Viewport.ScreenToLocal(e.Position);
        if (local == null) return;
        cursorStart = local.Value;
        contentStart = Content!.AnchoredPosition;
        dragging = true;
    }

    public void OnDragMove(PointerEvent e)
    {
        if (!dragging || !IsActiveAndEnabled || !Content.Exists()) return;
        var local = Viewport.ScreenToLocal(e.Position);
        if (local == null) return;
        // Worked out from the start of the drag rather than step by step, so resistance does not
        // pile up and returning the cursor returns the content.
        var pos = contentStart + (local.Value - cursorStart);
        var offset = CalculateOffset(pos - Content!.AnchoredPosition);
        pos += offset;
        // The offset has already put the content on the edge; elastic gives back a damped part.
        // Pulled 50 past the edge of a view of 100, it shows about 21.6 past it.
        if (MovementType == MovementType.Elastic)
        {
            var v = ViewBounds;
            if (offset.X != 0) pos.X -= RubberDelta(offset.X, v.Width);
            if (offset.Y != 0) pos.Y -= RubberDelta(offset.Y, v.Height);
        }
        SetContentPosition(pos);
    }

    /// <summary>
    /// The velocity is left in place, and OnAfterFrame turns it into the glide.
    /// </summary>
    public void OnDragEnd(PointerEvent e) => dragging = false;

    public void OnScroll(PointerEvent e)
    {
        if (!IsActiveAndEnabled || !Content.Exists()) return;
        var d = e.ScrollDelta * ScrollSensitivity;
        // A wheel moves a view that scrolls one way only along that way.
        if (Horizontal && !Vertical) d = new Vector2(d.Y, 0);
        // Scrolling up by one notch at a sensitivity of 20 lowers the content by 20, which brings
        // higher parts into view.
        var pos = Content!.AnchoredPosition - new Vector2(d.X, d.Y);
        // Elastic content may overshoot here; OnAfterFrame springs it back.
        if (MovementType == MovementType.Clamped) pos += CalculateOffset(pos - Content.AnchoredPosition);
        SetContentPosition(pos);
    }

    /// <summary>
    /// Ends a running drag, so its further moves do nothing even after the component is enabled
    /// again.
    /// </summary>
    protected internal override void OnDisabled()
    {
        dragging = false;
        velocity = Vector2.Zero;
    }

    /// <summary>
    /// The order matters: the content settles first, then the drag speed is measured against the
    /// previous position, then that position is renewed, and the bars show the final result.
    /// </summary>
    protected internal override void OnAfterFrame()
    {
        if (!Content.Exists()) return;
        var dt = GameTime.UnscaledDeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        if (!dragging && (offset != Vector2.Zero || velocity != Vector2.Zero) && dt > 0)
        {
            var pos = Content!.AnchoredPosition;
            for (int axis = 0; axis < 2; axis++)
            {
                var o = axis == 0 ? offset.X : offset.Y;
                var v = axis == 0 ? velocity.X : velocity.Y;
                var p = axis == 0 ? pos.X : pos.Y;
                // The target p + o is the edge itself. The speed goes in by reference, so a glide
                // carries over into the spring, which works without inertia too.
                if (MovementType == MovementType.Elastic && o != 0)
                {
                    p = MathX.SmoothDamp(p, p + o, ref v, Elasticity, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                }
                else if (Inertia)
                {
                    // The power makes the slowing independent of frame rate: at 0.135, a speed of
                    // 1000 falls to 135 after one second, in however many frames. Below 1 unit per
                    // second it stops.
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                    p += v * dt;
                }
                else v = 0;
                if (axis == 0) { velocity.X = v; pos.X = p; } else { velocity.Y = v; pos.Y = p; }
            }
            if (MovementType == MovementType.Clamped) pos += CalculateOffset(pos - Content.AnchoredPosition);
            SetContentPosition(pos);
        }
        if (dragging && Inertia && dt > 0)
        {
            // Blends in the newest speed by ten times the frame time, for example a fifth at 0.02
            // seconds. Holding still before letting go therefore drains the speed and the glide.
            var now = (Content!.AnchoredPosition - prevPosition) / dt;
            velocity = Vector2.Lerp(velocity, now, MathF.Min(1, dt * 10));
        }
        // Renewed outside drags as well, so the first frame of a drag measures one frame of
        // movement only.
        prevPosition = Content!.AnchoredPosition;
        UpdateScrollbars();
    }

    void UpdateScrollbars()
    {
        var c = ContentBounds(); var v = ViewBounds;
        var n = NormalizedPosition;
        if (hBar.Exists())
        {
            // The handle length is the visible part of the content: a view of 100 over content of
            // 200 gives 0.5.
            hBar!.Size = c.Width > 0 ? Math.Clamp(v.Width / c.Width, 0, 1) : 1;
            // Notifying would call SetNormalized, which could move the content and stop its glide.
            hBar.SetValueWithoutNotify(n.X);
        }
        if (vBar.Exists())
        {
            vBar!.Size = c.Height > 0 ? Math.Clamp(v.Height / c.Height, 0, 1) : 1;
            vBar.SetValueWithoutNotify(n.Y);
        }
        if (n != lastNormalized)
        {
            // NaN differs from every number, so the first measurement always lands here; it is
            // stored without raising the event.
            var first = float.IsNaN(lastNormalized.X);
            lastNormalized = n;
            if (!first) OnValueChanged.Invoke(n);
        }
    }
}
