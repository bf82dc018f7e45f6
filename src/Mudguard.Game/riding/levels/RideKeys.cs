using Mudguard.Engine;

namespace Mudguard.Game.riding.levels;

using Mudguard.Engine.Input;

/// <summary>The keys that hold the ride's pads for one physics step of a <see cref="RideTape"/>.</summary>
public static class RideKeys
{
    public static void Press(InputState input, byte controls)
    {
        input.SetKey(Key.Up, (controls & RideTape.Throttle) != 0);
        input.SetKey(Key.Down, (controls & RideTape.Brake) != 0);
        input.SetKey(Key.Left, (controls & RideTape.Back) != 0);
        input.SetKey(Key.Right, (controls & RideTape.Forward) != 0);
    }

    /// <summary>The set of controls the keys hold now, as a tape records it.</summary>
    public static byte Held() => (byte)(
        (Input.IsHeld(Key.Up) || Input.IsHeld(Key.W) ? RideTape.Throttle : 0) |
        (Input.IsHeld(Key.Down) || Input.IsHeld(Key.S) ? RideTape.Brake : 0) |
        (Input.IsHeld(Key.Left) || Input.IsHeld(Key.A) ? RideTape.Back : 0) |
        (Input.IsHeld(Key.Right) || Input.IsHeld(Key.D) ? RideTape.Forward : 0));
}
