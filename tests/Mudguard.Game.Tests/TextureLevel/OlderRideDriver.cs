using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Game.Tests.TextureLevel;

using Mudguard.Engine.Input;
using Mudguard.Game.texture_level;

/// <summary>
/// Plays a ride of the older bike into a headless game: each frame the recorded buttons are held as
/// their keys, which press the on-screen buttons as a finger would. Shared by the ride tests and the
/// ride search tool, so both ride the same way.
/// </summary>
public static class OlderRideDriver
{
    static readonly (byte bit, Key key)[] keys =
    {
        (OlderRideRecord.Accel, Key.Up), (OlderRideRecord.Brake, Key.Down), (OlderRideRecord.Left, Key.Left), (OlderRideRecord.Right, Key.Right),
    };

    /// <summary>Holds exactly the keys of <paramref name="buttons"/> for the next frame and steps it.</summary>
    public static void Frame(Headless h, byte buttons)
    {
        h.Do(s =>
        {
            foreach (var (bit, key) in keys) s.SetKey(key, (buttons & bit) != 0);
        });
        h.Step();
    }

    /// <summary>How a ride ended.</summary>
    public enum Outcome { Finished, Crashed, Stalled }

    /// <summary>Rides the frames from the level's start; the outcome when the frames run out, or at the finish or a crash.</summary>
    public static Outcome Ride(Headless h, IReadOnlyList<byte> frames)
    {
        foreach (var f in frames)
        {
            Frame(h, f);
            if (Finishblast.isfinished) return Outcome.Finished;
            if (Motorcycle_Controller.crash) return Outcome.Crashed;
        }
        return Outcome.Stalled;
    }
}
