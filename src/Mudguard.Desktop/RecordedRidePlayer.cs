using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Game.riding.levels;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.shared;
using Mudguard.Game.shared.stored;

namespace Mudguard.Desktop;

/// <summary>
/// "--replay W N": rides level N of world W in the window by its recorded ride, one physics step a
/// frame through the ride keys, as the replay test rides it headless; for looking at a track.
/// </summary>
public sealed class RecordedRidePlayer
{
    readonly RideTape tape;
    int step;

    public RecordedRidePlayer(int world, int level)
    {
        tape = BuiltInLevels.Ride(world, level);
        RideSession.World = world;
        StoredKeys.SelectedLevel.Set(level);
    }

    public const string Scene = InGameNewScene.SceneName;

    /// <summary>Each frame is one physics step, so the ride goes as it was recorded.</summary>
    public static float FrameTime => GameTime.PhysicsStep;

    /// <summary>Before the frame: holds the controls of the ride's next step (none after its end).</summary>
    public void BeforeFrame(InputState input) => RideKeys.Press(input, step < tape.Length ? tape[step++] : (byte)0);
}
