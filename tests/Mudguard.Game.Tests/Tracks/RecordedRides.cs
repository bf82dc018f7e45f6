using Mudguard.Engine;

namespace Mudguard.Game.Tests.Tracks;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.riding.levels;
using Mudguard.Game.riding.scenes;

/// <summary>Replays a level's recorded ride in the level scene, one set of controls a frame, as the keys would hold them.</summary>
public static class RecordedRides
{
    /// <summary>Worlds from this one on replay in their own test process (LateTracks), so the rides run in two halves at once.</summary>
    public const int FirstLateWorld = 4;

    /// <summary>(world, level) of every built-in level of the worlds given.</summary>
    public static IEnumerable<object[]> LevelsOf(int firstWorld, int lastWorld) =>
        from w in Enumerable.Range(firstWorld, lastWorld - firstWorld + 1)
        from n in Enumerable.Range(1, BuiltInLevels.World(w).Length)
        select new object[] { w, n };

    /// <summary>Rides the tape from the first frame of the level scene; true once the finish is reached.</summary>
    public static bool Replay(GameHarness g, RideTape tape, Action? eachFrame = null)
    {
        var h = g.Headless;
        for (int i = 0; i < tape.Length + 50; i++)
        {
            var c = tape[i];
            h.Do(s => RideKeys.Press(s, c));
            h.Step();
            eachFrame?.Invoke();
            if (GameController.isLevelCompleted) break;
            if (RBike.obj is not { } bike || bike.HasCrashed) break;
        }
        h.Do(s => RideKeys.Press(s, 0));
        return GameController.isLevelCompleted;
    }

    /// <summary>(world, level) of every built-in level past world 1, where trials skill is asked for throughout.</summary>
    public static IEnumerable<object[]> SkillLevelsOf(int firstWorld, int lastWorld) =>
        LevelsOf(Math.Max(2, firstWorld), lastWorld);

    /// <summary>Holds the throttle from the level scene's first frame for two minutes of physics steps; fails, naming the level, if that finishes it.</summary>
    public static void AssertHeldThrottleDoesNotFinish(int world, int level)
    {
        using var g = Load(world, level, null, null);
        var held = new RideTape(Enumerable.Repeat((byte)RideTape.Throttle, 6000).ToArray());
        Assert.False(Replay(g, held), $"{BuiltInLevels.NameOf(world, level)} finished at held throttle");
    }

    static GameHarness Load(int world, int level, string? text, Action? before)
    {
        var g = new GameHarness();
        before?.Invoke();
        if (text != null)
            g.Runtime.Templates.Register(BuiltInLevels.PathOf(world, level), () => LevelBuilder.Build(LevelLayout.Parse("Level" + level, text), world));
        SelectWorld_ZT.selectedWorld = world;
        g.Settings.SetInt(GameController.SelectedLevelKey, level);
        g.Load(InGameNewScene.SceneName);
        return g;
    }

    /// <summary>
    /// Loads level <paramref name="level"/> of <paramref name="world"/> (its text replaced when one is given),
    /// replays its ride and fails, naming the level, unless it finishes with all three stars and no crash.
    /// </summary>
    public static void AssertClean(int world, int level, string? text = null) => AssertClean(world, level, text, null);

    /// <summary>As above, with a look at the scene after every frame of the ride.</summary>
    public static void AssertClean(int world, int level, string? text, Action? eachFrame)
    {
        var fails = 0;
        using var g = Load(world, level, text, () => GameController.levelFailEvent += () => fails++);
        var name = BuiltInLevels.NameOf(world, level);
        var tape = BuiltInLevels.Ride(world, level);
        Assert.True(tape.Length > 0, $"{name} has no recorded ride");
        var finished = Replay(g, tape, eachFrame);
        var bike = RBike.obj;
        Assert.True(finished, $"{name}: the recorded ride does not finish (stopped at x {bike?.Transform.Position.X:0.0}{(bike?.HasCrashed == true ? ", crashed" : "")})");
        Assert.False(bike!.HasCrashed, $"{name}: crashed");
        Assert.True(StarsManager.starCount == 3, $"{name}: {StarsManager.starCount} of 3 stars picked up");
        Assert.Equal(0, fails);
    }
}
