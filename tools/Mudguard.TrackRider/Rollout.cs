using Mudguard.Engine;
using Mudguard.Engine.Testing;
using Mudguard.Game;

namespace Mudguard.TrackRider;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.riding.levels;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.shared;

/// <summary>
/// One headless ride of a built-in level from a fresh runtime, exactly as the replay test rides
/// it: the level scene with the world and level chosen, then one frame (one physics step) per
/// set of controls.
/// </summary>
public static class Rollout
{
    /// <summary>The state the controller sees after each step.</summary>
    public readonly record struct BikeState(float X, float Y, float Vx, float Vy, float Angle, float Spin, bool Front, bool Back, int Step);

    /// <summary>With a pre-roll the game clock runs that many frames first, so the clock-driven pieces stand elsewhere in their swing.</summary>
    public static Headless Start(int world, int level, Func<int, string>? textOf = null, int preroll = 0)
    {
        GameStatics.Install();
        Log.Quiet = Environment.GetEnvironmentVariable("RIDE_LOG") == null;
        var h = new Headless(null, new MemorySettingsStore());
        Boot.Install(h.Runtime);
        if (textOf != null)
            h.Runtime.Templates.Register(BuiltInLevels.PathOf(world, level), () => LevelBuilder.Build(LevelLayout.Parse("Level" + level, textOf(level)), world));
        SelectWorld_ZT.selectedWorld = world;
        h.Settings.SetInt(GameController.SelectedLevelKey, level);
        if (preroll > 0) h.Step(preroll);
        h.Load(InGameNewScene.SceneName);
        return h;
    }

    /// <summary>Rides until the finish, a crash, <paramref name="maxSteps"/>, or the controller gives up (returns null).</summary>
    public static RideResult Ride(int world, int level, Func<BikeState, byte?> controller, int maxSteps, Func<int, string>? textOf = null, int preroll = 0)
    {
        var h = Start(world, level, textOf, preroll);
        var tape = new RideTape();
        var trace = Environment.GetEnvironmentVariable("RIDE_TRACE") != null;
        var state = Observe(0);
        float maxX = state.X;
        int lastGain = 0;
        for (int i = 0; i < maxSteps; i++)
        {
            // No headway for 8 s: the ride is stuck.
            if (i - lastGain > 400) break;
            var c = controller(state);
            if (c == null) break;
            tape.Add(c.Value);
            h.Do(s => RideKeys.Press(s, c.Value));
            h.Step();
            state = Observe(i + 1);
            if (trace) Console.WriteLine($"  {i + 1}: x {state.X:0.00} y {state.Y:0.00} vx {state.Vx:0.0} angle {state.Angle:0} controls {c} stars {StarsManager.starCount} t {Mudguard.Engine.Core.GameTime.Time:0.00} pend {Mudguard.Game.riding.obstacles.pendulumTrigger.canMovePend}");
            if (state.X > maxX + 0.5f) { maxX = state.X; lastGain = i; }
            var bike = RBike.obj;
            if (GameController.isLevelCompleted) return new RideResult(true, false, maxX, StarsManager.starCount, i + 1, tape);
            if (bike == null || bike.HasCrashed) return new RideResult(false, true, maxX, StarsManager.starCount, i + 1, tape);
        }
        return new RideResult(false, false, maxX, StarsManager.starCount, tape.Length, tape);
    }

    /// <summary>Replays a tape and rides on without controls for a second, so a finish right at the tape's end counts.</summary>
    public static RideResult Replay(int world, int level, RideTape tape, Func<int, string>? textOf = null, int preroll = 0) =>
        Ride(world, level, s => s.Step < tape.Length ? tape[s.Step] : s.Step < tape.Length + 50 ? (byte)0 : null, tape.Length + 60, textOf, preroll);

    static BikeState Observe(int step)
    {
        var b = RBike.obj;
        if (b?.body == null) return new BikeState(0, 0, 0, 0, 0, 0, false, false, step);
        var p = b.body.Position;
        var v = b.body.LinearVelocity;
        return new BikeState(p.X, p.Y, v.X, v.Y, MathX.Wrap180(b.BodyAngle), b.body.AngularVelocity, b.FrontGrounded, b.BackGrounded, step);
    }
}
