using System.Numerics;

namespace Mudguard.Engine.Input;

/// <summary>Keys the game reads; the desktop maps its keyboard onto these.</summary>
public enum Key
{
    None, Escape, Enter, Space, Backspace, Tab, Left, Right, Up, Down,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    LeftShift, RightShift, LeftControl, RightControl, Delete, Home, End, F1, F2, F12,
}
