/*
 * Forwards static reads to the InputState of the current Runtime, so game code needs no reference
 * to it. EndFrame rebuilds the touch list, so touches read before it are still those of the last
 * frame.
 */
using System.Numerics;

namespace Mudguard.Engine.Input;

using Mudguard.Engine.Core;

/// <summary>The running game's input of this frame.</summary>
public static class Input
{
    static InputState S => Runtime.Current.Input;
    public static Vector2 MousePosition => S.MousePosition;
    public static float ScrollDelta => S.ScrollDelta;
    /// <summary>
    /// Buttons run from 0 to 2; another index throws, as the state keeps arrays of three.
    /// </summary>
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
    /// <summary>
    /// Takes a place in the list, 0 to TouchCount - 1, not a finger's Id.
    /// </summary>
    public static Touch GetTouch(int i) => S.Touches[i];
    public static Vector3 Acceleration => S.Acceleration;
    public static string TypedText => S.TypedText;
}
