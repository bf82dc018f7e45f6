/*
 * Polls raylib for the current input and writes it into the InputState it is given, between that
 * object's BeginFrame and EndFrame. Keys go through a table built once by BuildKeyMap, so a key
 * missing there is not passed on. Typed text bypasses the table and comes from raylib's character
 * queue.
 */
using System.Numerics;
using System.Text;
using Mudguard.Engine;
using Raylib_cs;

namespace Mudguard.Desktop;

using Mudguard.Engine.Input;

/// <summary>Copies the window's keyboard and mouse into the engine's input, once per frame.</summary>
internal static class InputPump
{
    static readonly (KeyboardKey from, Key to)[] keys = BuildKeyMap();
    static readonly StringBuilder typed = new();

    public static void Pump(InputState s)
    {
        s.BeginFrame();
        // Sends up as well as down for each mapped key, so a release needs no event of its own.
        foreach (var (from, to) in keys) s.SetKey(to, Raylib.IsKeyDown(from));
        var m = Raylib.GetMousePosition();
        // The engine counts pixels from the bottom left, the window from the top left.
        s.SetMouse(new Vector2(m.X, Raylib.GetScreenHeight() - m.Y));
        s.SetMouseButton(0, Raylib.IsMouseButtonDown(MouseButton.Left));
        s.SetMouseButton(1, Raylib.IsMouseButtonDown(MouseButton.Right));
        s.SetMouseButton(2, Raylib.IsMouseButtonDown(MouseButton.Middle));
        s.ScrollDelta = Raylib.GetMouseWheelMove();
        typed.Clear();
        // Each call takes one code point off the queue and 0 means empty, so this drains it. Codes
        // below 32 are control characters and are dropped; one above 0xFFFF becomes two chars,
        // hence the string conversion.
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c >= 32) typed.Append(char.ConvertFromUtf32(c));
        s.TypedText = typed.ToString();
        s.EndFrame();
    }

    static (KeyboardKey, Key)[] BuildKeyMap()
    {
        var list = new List<(KeyboardKey, Key)>
        {
            (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.Space, Key.Space),
            (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Tab, Key.Tab),
            (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
            (KeyboardKey.LeftShift, Key.LeftShift), (KeyboardKey.RightShift, Key.RightShift),
            (KeyboardKey.LeftControl, Key.LeftControl), (KeyboardKey.RightControl, Key.RightControl),
            (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End),
            (KeyboardKey.F1, Key.F1), (KeyboardKey.F2, Key.F2), (KeyboardKey.F12, Key.F12),
        };
        // Relies on both enums numbering A to Z consecutively: i = 2 pairs C with C.
        for (int i = 0; i < 26; i++) list.Add((KeyboardKey.A + i, Key.A + i));
        for (int i = 0; i < 10; i++) list.Add((KeyboardKey.Zero + i, Key.Digit0 + i));
        return list.ToArray();
    }
}
