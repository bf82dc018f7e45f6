/*
 * Feeds the UI with pointer events once per Process call, keeping one Pointer record per id
 * between calls. Handle routes each touch to Begin, Move or Release, and SetHover reports what the
 * pointer enters and leaves. Begin fixes the press and drag objects, which go on receiving events
 * until Release even if the pointer has left them. Find picks the object that handles an event,
 * and Send calls the matching components on it.
 */
using System.Numerics;

namespace Mudguard.Engine.UI;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

/// <summary>
/// Turns each frame's touches (the mouse reads as touch 0) into pointer events on canvas elements. The handler
/// of an event is the first object from the hit graphic up its parents with an active component of that kind.
/// A click needs press and release over the same handler with no drag in between; when a drag starts on a
/// handler other than the pressed one, the press is released and the click is off.
/// </summary>
internal sealed class PointerInput
{
    sealed class Pointer
    {
        public readonly PointerEvent Event = new();
        public Vector2 Position;
        /// <summary>
        /// Hover is the hit object itself; Press and Drag are the handler objects found from the
        /// hit at press time.
        /// </summary>
        public SceneObject? Hover, Press, Drag;
        /// <summary>
        /// Eligible stays true while a release may still count as a click.
        /// </summary>
        public bool Pressed, Dragging, Eligible;
    }

    readonly UiSystem ui;
    readonly Dictionary<int, Pointer> pointers = new();
    readonly HashSet<int> seen = new();

    public PointerInput(UiSystem ui) { this.ui = ui; }

    public void Process(InputState input)
    {
        seen.Clear();
        foreach (var t in input.Touches)
        {
            seen.Add(t.Id);
            Handle(t.Id, t.Phase, t.Position);
        }
        // A mouse that is not reported as a touch gets id -1, so it cannot collide with touch 0.
        // The phase tests run in order: the frame of the press gives Began even though the button
        // also counts as held.
        if (!input.MouseIsTouch)
        {
            const int mouseId = -1;
            var phase = input.MouseWentDown(0) ? TouchPhase.Began
                : input.MouseHeld(0) ? TouchPhase.Moved
                : input.MouseWentUp(0) ? TouchPhase.Ended : (TouchPhase?)null;
            if (phase is { } ph) { seen.Add(mouseId); Handle(mouseId, ph, input.MousePosition); }
        }
        // The mouse hovers even with no button held.
        var hoverId = input.MouseIsTouch ? 0 : -1;
        if (!seen.Contains(hoverId))
        {
            var p = Get(hoverId);
            if (!p.Pressed) { Prepare(p, hoverId, input.MousePosition); SetHover(p, Hit(input.MousePosition)); }
        }
        // A pointer that vanished without an end (input cleared) is let go without a click.
        foreach (var (id, p) in pointers.ToArray())
            if (p.Pressed && !seen.Contains(id)) Release(p, click: false);

        if (input.ScrollDelta != 0)
        {
            var p = Get(hoverId);
            Prepare(p, hoverId, input.MousePosition);
            p.Event.ScrollDelta = new Vector2(0, input.ScrollDelta);
            var target = Find<IScrollTarget>(Hit(input.MousePosition));
            Send<IScrollTarget>(target, p, h => h.OnScroll(p.Event));
            // The event object is reused for later events, so the wheel movement must not linger
            // in it.
            p.Event.ScrollDelta = Vector2.Zero;
        }
    }

    Pointer Get(int id)
    {
        if (!pointers.TryGetValue(id, out var p)) pointers[id] = p = new Pointer();
        return p;
    }

    SceneObject? Hit(Vector2 pos) => ui.HitTest(pos)?.Owner;

    /// <summary>
    /// Delta is taken before the stored position is overwritten: going from (10, 5) to (14, 5)
    /// gives (4, 0).
    /// </summary>
    static void Prepare(Pointer p, int id, Vector2 pos)
    {
        p.Event.Id = id;
        p.Event.Delta = pos - p.Position;
        p.Event.Position = pos;
        p.Position = pos;
    }

    void Handle(int id, TouchPhase phase, Vector2 pos)
    {
        var p = Get(id);
        // A pointer first seen in mid-touch starts a press here, while an end without a press is
        // ignored.
        if (phase == TouchPhase.Began || !p.Pressed)
        {
            if (phase is TouchPhase.Ended or TouchPhase.Canceled) return;
            Begin(p, id, pos);
            return;
        }
        Prepare(p, id, pos);
        var hit = Hit(pos);
        p.Event.HitObject = hit;
        SetHover(p, hit);
        if (phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            Release(p, click: phase == TouchPhase.Ended, hit);
            // A lifted finger hovers over nothing. Ids 0 and -1 keep their hover because Process
            // may use them for the resting mouse.
            if (id != 0 && id != -1) SetHover(p, null);
            return;
        }
        Move(p);
    }

    void Begin(Pointer p, int id, Vector2 pos)
    {
        // Setting the position first makes Delta zero, so the jump from the last touch is not
        // reported as movement.
        p.Position = pos;
        Prepare(p, id, pos);
        var hit = Hit(pos);
        p.Event.HitObject = hit;
        p.Event.PressedObject = hit;
        p.Event.PressPosition = pos;
        p.Event.Dragging = false;
        SetHover(p, hit);
        p.Pressed = true; p.Dragging = false; p.Eligible = true;
        // Without a press handler the click handler's object is remembered instead, so that
        // Release can still match it for a click.
        var press = Find<IPointerPressTarget>(hit);
        if (press != null) Send<IPointerPressTarget>(press, p, h => h.OnPointerPress(p.Event));
        else press = Find<IPointerClickTarget>(hit);
        p.Press = press;
        p.Drag = Find<IDragTarget>(hit) ?? Find<IDragStartTarget>(hit);
    }

    void Move(Pointer p)
    {
        // The distance is measured from the press point, not per frame: with a threshold of 10,
        // two moves of 6 the same way start the drag on the second.
        if (p.Drag != null && !p.Dragging && (p.Position - p.Event.PressPosition).Length() >= ui.DragThreshold)
        {
            p.Dragging = true;
            p.Event.Dragging = true;
            Send<IDragStartTarget>(p.Drag, p, h => h.OnDragStart(p.Event));
            // An object that handles both press and drag stays pressed, and a release over it
            // still clicks.
            if (p.Press != null && p.Press != p.Drag)
            {
                Send<IPointerReleaseTarget>(p.Press, p, h => h.OnPointerRelease(p.Event));
                p.Eligible = false;
                p.Press = null;
            }
        }
        if (p.Dragging && p.Event.Delta != Vector2.Zero) Send<IDragTarget>(p.Drag, p, h => h.OnDragMove(p.Event));
    }

    /// <summary>
    /// Handlers hear release, click, then drag end. The state is cleared afterwards, so they still
    /// see Dragging as it was.
    /// </summary>
    void Release(Pointer p, bool click, SceneObject? hit = null)
    {
        if (p.Press != null) Send<IPointerReleaseTarget>(p.Press, p, h => h.OnPointerRelease(p.Event));
        if (click && p.Eligible && p.Press != null && p.Press == Find<IPointerClickTarget>(hit))
            Send<IPointerClickTarget>(p.Press, p, h => h.OnPointerClick(p.Event));
        if (p.Dragging) Send<IDragEndTarget>(p.Drag, p, h => h.OnDragEnd(p.Event));
        p.Pressed = p.Dragging = p.Eligible = false;
        p.Event.Dragging = false;
        p.Press = p.Drag = null;
    }

    /// <summary>
    /// Shared ancestors get no event: going from a label in button A to button B on the same panel
    /// exits the label and A and enters B, but leaves the panel alone.
    /// </summary>
    void SetHover(Pointer p, SceneObject? hit)
    {
        var old = p.Hover;
        if (old == hit) return;
        var oldChain = Chain(old);
        var newChain = Chain(hit);
        p.Hover = hit;
        foreach (var o in oldChain)
        {
            if (newChain.Contains(o)) break;
            Send<IPointerExitTarget>(o, p, h => h.OnPointerExit(p.Event));
        }
        foreach (var o in newChain)
        {
            if (oldChain.Contains(o)) break;
            Send<IPointerEnterTarget>(o, p, h => h.OnPointerEnter(p.Event));
        }
    }

    static List<SceneObject> Chain(SceneObject? o)
    {
        var list = new List<SceneObject>();
        for (var t = o.Exists() ? o!.Transform : null; t != null; t = t.Parent) list.Add(t.Owner);
        return list;
    }

    /// <summary>
    /// A disabled handler does not block the search, which goes on to the parents.
    /// </summary>
    static SceneObject? Find<T>(SceneObject? start) where T : class
    {
        if (!start.Exists()) return null;
        for (var t = start!.Transform; t != null; t = t.Parent)
            foreach (var c in t.Owner.ComponentList)
                if (c is T && c.IsActiveAndEnabled) return t.Owner;
        return null;
    }

    /// <summary>
    /// Loops over a copy, so a handler may add or remove components. An exception is reported for
    /// its component and the remaining ones are still called.
    /// </summary>
    static void Send<T>(SceneObject? target, Pointer p, Action<T> call) where T : class
    {
        if (!target.Exists()) return;
        foreach (var c in target!.Components.ToArray())
        {
            if (c is not T h || !c.IsActiveAndEnabled) continue;
            try { call(h); }
            catch (Exception e) { Runtime.Current.Fault(c, typeof(T).Name, e); }
        }
    }
}
