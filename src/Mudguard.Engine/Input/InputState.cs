using System.Numerics;

namespace Mudguard.Engine.Input;

/// <summary>
/// Input of one frame. The desktop (or a test) writes the next frame's state with
/// <see cref="BeginFrame"/> and the setters; the game reads the static <see cref="Input"/>.
/// Positions are pixels from the bottom-left corner of the window.
/// </summary>
public sealed class InputState
{
    readonly HashSet<Key> held = new(), down = new(), up = new();
    readonly bool[] mouseHeld = new bool[3], mouseDown = new bool[3], mouseUp = new bool[3];
    readonly List<Touch> touches = new();
    readonly Dictionary<int, Vector2> virtualFingers = new();
    readonly Dictionary<int, Vector2> lastFingerPos = new();
    readonly HashSet<int> endedFingers = new();
    Vector2 lastMouse;

    public Vector2 MousePosition { get; private set; }
    public Vector2 MouseDelta { get; private set; }
    public float ScrollDelta { get; set; }
    public Vector3 Acceleration { get; set; } = new(0, -1, 0);
    public string TypedText { get; set; } = "";
    public IReadOnlyList<Touch> Touches => touches;
    /// <summary>Whether the mouse also reads as the first touch (the desktop's default).</summary>
    public bool MouseIsTouch { get; set; } = true;

    /// <summary>Starts a new frame of input; the state held from the last frame carries over.</summary>
    public void BeginFrame()
    {
        down.Clear(); up.Clear();
        Array.Clear(mouseDown); Array.Clear(mouseUp);
        ScrollDelta = 0;
        TypedText = "";
    }

    public void SetKey(Key k, bool isHeld)
    {
        if (isHeld && held.Add(k)) down.Add(k);
        else if (!isHeld && held.Remove(k)) up.Add(k);
    }

    public void SetMouse(Vector2 position) => MousePosition = position;

    public void SetMouseButton(int button, bool isHeld)
    {
        if (isHeld && !mouseHeld[button]) mouseDown[button] = true;
        if (!isHeld && mouseHeld[button]) mouseUp[button] = true;
        mouseHeld[button] = isHeld;
    }

    /// <summary>Holds (or moves) a finger that is not the mouse, such as a key pressing an on-screen control.</summary>
    public void SetFinger(int id, Vector2? position)
    {
        if (position.HasValue) virtualFingers[id] = position.Value;
        else if (virtualFingers.Remove(id)) endedFingers.Add(id);
    }

    /// <summary>Builds this frame's touch list from the mouse and the held fingers.</summary>
    public void EndFrame()
    {
        // The movement of this frame: the position set since the last frame ended.
        MouseDelta = MousePosition - lastMouse;
        lastMouse = MousePosition;
        touches.Clear();
        if (MouseIsTouch)
        {
            if (mouseDown[0]) touches.Add(new Touch(0, TouchPhase.Began, MousePosition, Vector2.Zero));
            else if (mouseHeld[0]) touches.Add(new Touch(0, MouseDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, MousePosition, MouseDelta));
            else if (mouseUp[0]) touches.Add(new Touch(0, TouchPhase.Ended, MousePosition, MouseDelta));
        }
        foreach (var (id, pos) in virtualFingers)
        {
            var began = !lastFingerPos.TryGetValue(id, out var last);
            var delta = began ? Vector2.Zero : pos - last;
            touches.Add(new Touch(id, began ? TouchPhase.Began : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, pos, delta));
            lastFingerPos[id] = pos;
        }
        foreach (var id in endedFingers)
        {
            lastFingerPos.TryGetValue(id, out var last);
            touches.Add(new Touch(id, TouchPhase.Ended, last, Vector2.Zero));
            lastFingerPos.Remove(id);
        }
        endedFingers.Clear();
    }

    public bool IsHeld(Key k) => held.Contains(k);
    public bool WentDown(Key k) => down.Contains(k);
    public bool WentUp(Key k) => up.Contains(k);
    public bool MouseHeld(int b) => mouseHeld[b];
    public bool MouseWentDown(int b) => mouseDown[b];
    public bool MouseWentUp(int b) => mouseUp[b];

    public void Clear()
    {
        held.Clear(); down.Clear(); up.Clear();
        Array.Clear(mouseHeld); Array.Clear(mouseDown); Array.Clear(mouseUp);
        touches.Clear(); virtualFingers.Clear(); lastFingerPos.Clear(); endedFingers.Clear();
    }
}
