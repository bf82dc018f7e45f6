using System.Numerics;

namespace Mudguard.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition);

/// <summary>Keys the game reads; the desktop maps its keyboard onto these.</summary>
public enum Key
{
    None, Escape, Enter, Space, Backspace, Tab, Left, Right, Up, Down,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    LeftShift, RightShift, LeftControl, RightControl, Delete, Home, End, F1, F2, F12,
}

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

/// <summary>The running game's input of this frame.</summary>
public static class Input
{
    static InputState S => Runtime.Current.Input;
    public static Vector2 MousePosition => S.MousePosition;
    public static float ScrollDelta => S.ScrollDelta;
    public static bool GetMouseButton(int b) => S.MouseHeld(b);
    public static bool GetMouseButtonDown(int b) => S.MouseWentDown(b);
    public static bool GetMouseButtonUp(int b) => S.MouseWentUp(b);
    public static bool IsHeld(Key k) => S.IsHeld(k);
    public static bool WentDown(Key k) => S.WentDown(k);
    public static bool WentUp(Key k) => S.WentUp(k);
    /// <summary>The device back key: Escape on the desktop.</summary>
    public static bool BackPressed => S.WentDown(Key.Escape);
    public static IReadOnlyList<Touch> Touches => S.Touches;
    public static int TouchCount => S.Touches.Count;
    public static Touch GetTouch(int i) => S.Touches[i];
    public static Vector3 Acceleration => S.Acceleration;
    public static string TypedText => S.TypedText;
}

/// <summary>The window's size in pixels.</summary>
public static class Screen
{
    public static int Width { get; set; } = 1280;
    public static int Height { get; set; } = 720;
    public static float Dpi { get; set; } = 96f;
    /// <summary>The device's screen sleep time-out; the desktop ignores it.</summary>
    public static bool NeverSleep { get; set; }
}
