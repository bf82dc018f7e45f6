/*
 * Pins down ride rules that depend on the level, the scene or shared state: drive force, save
 * points, ground rays, race respawn and the rider's pose. Most tests set statics or settings
 * first, load a scene, step it so the ride starts, and then read the live bike through RBike.obj.
 * Those statics are shared by the whole process, so the tests sit in one xunit collection, which
 * keeps them from running side by side. The order of setup, load and step matters, because a ride
 * picks up its starting values as it begins.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Physics3D;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.riding.templates;
using Mudguard.Game.Tests.Home;
using Mudguard.Engine.Input;

/// <summary>The sound behaviour where the older bike went wrong.</summary>
[Collection("Runtime")]
public class RideFaultTests
{
    /// <summary>
    /// Levels 4 and 5 stand on either side of the switch, so a limit off by one in either direction
    /// fails a row.
    /// </summary>
    [Theory]
    [InlineData(1, 1500)]
    [InlineData(5, 2500)] // the level run holds the 1-based level: 5 and up ride harder
    [InlineData(4, 1500)]
    public void DriveForceByStoredLevel(int stored, int force)
    {
        using var g = new GameHarness();
        g.Settings.SetInt(GameController.SelectedLevelKey, stored);
        g.Load(InGameNewScene.SceneName);
        g.Step();
        Assert.Equal(force, RBike.obj!.movingforce);
    }

    /// <summary>The last built-in level ridden, then a scene of its own: its ride ignores that level.</summary>
    [Theory]
    [InlineData("LevelEditor", 9, 1500)]
    [InlineData("LEVEL_USERS", 9, 1500)]
    public void DriveForceByLevelAndScene(string scene, int levelToLoad, int force)
    {
        using var g = new GameHarness();
        LevelsManager.levelToLoad = levelToLoad;
        g.Load(scene);
        g.Step();
        // The editor opens for building, so its test ride has to be started before there is a live
        // bike to read.
        if (scene == RideScenes.LevelEditor) EditorTestRide.Start(g);
        Assert.Equal(force, RBike.obj!.movingforce);
    }

    /// <summary>
    /// The last row sets a save point but leaves the flag false: the flag alone decides, and the
    /// bike stays at its own start of (0, 0.42, 0).
    /// </summary>
    [Theory]
    [InlineData(true, 1f, 1f, 1f)] // a save point at (1, 1, 1) is a place too
    [InlineData(true, 20f, 3f, 0f)]
    [InlineData(false, 20f, 3f, 0f)]
    public void TheRideRestartsAtAPassedSavePoint(bool passed, float x, float y, float z)
    {
        var save = new Vector3(x, y, z);
        using var g = new GameHarness(RideRig.Flat("save", new Vector3(0, 0.42f, 0)));
        // Set after the harness is built and before the load, since the ride reads both statics
        // while it starts.
        GameController.startFromSavePoint = passed;
        GameController.savepoint = save;
        g.Load("save");
        g.Step();
        var set = RBike.obj!.BikeSet!.Transform.Position;
        Assert.Equal(passed ? save : new Vector3(0, 0.42f, 0), set);
    }

    [Fact]
    public void GroundRaysDoNotStandOnTriggerVolumes()
    {
        using var r = new RideRig("air", RideRig.Flat("air", new Vector3(0, 3.42f, 0), () =>
        {
            var t = new SceneObject("Volume");
            t.Transform.Position = new Vector3(0, 2, 0);
            var box = t.Add<BoxCollider2D>();
            // Centred at y 2 and 4 high, the volume spans y 0 to 4, so a bike placed at 3.42
            // starts inside it. A ray that counted triggers would report ground in mid-air.
            box.Size = new Vector2(6, 4);
            box.IsTrigger = true;
        }));
        r.Step(10);
        Assert.True(r.Bike.backwheel!.Position.Y < 3.3f, "falling through the volume");
        Assert.False(r.Bike.BackGrounded);
        Assert.False(r.Bike.FrontGrounded);
    }

    [Fact]
    public void TheRaceRespawnMovesTheWholeBikeUprightAndAtRest()
    {
        // A race from home whose track runs into a wall.
        using var home = RaceEntrance.EnterRace(3, track: """
            ground -30 200 0
            crate 15 0 3
            finish 150 0
            """);
        var g = home.Game;
        var bike = RBike.obj!;
        // Read before the ride, so the respawn is measured against the point held at the start.
        var safe = bike.SafePointPos_MultiPlayer;
        g.Headless.HoldKey(Key.Up);
        Assert.True(g.StepUntil(() => bike.isRegenerating, 6f));
        Assert.Equal(0, bike.holded); // no ragdoll in a race
        g.Headless.ReleaseKey(Key.Up);
        // Stops on the first frame after the respawn ends, so the checks below see the bike before
        // it has had time to fall or roll.
        Assert.True(g.StepUntil(() => !bike.isRegenerating, 2f));
        var body = bike.body!;
        // The bike comes back 2 units above the safe point, not on it.
        Assert.True(Vector2.Distance(body.Position, new Vector2(safe.X, safe.Y + 2)) < 0.1f, $"at {body.Position}");
        Assert.True(body.LinearVelocity.Length() < 0.5f, $"still moving at {body.LinearVelocity}");
        foreach (var w in new[] { bike.frontwheel!, bike.backwheel! })
        {
            // Each wheel belongs about 0.725 from the body; one that stayed at the wall would be
            // much farther off.
            Assert.True(MathF.Abs(Vector2.Distance(w.Position, body.Position) - 0.725f) < 0.1f, "wheel left behind");
            Assert.True(w.LinearVelocity.Length() < 0.5f);
        }
        // The body angle may have gathered whole turns, so it is wrapped first: 358 counts as -2
        // and passes.
        Assert.InRange(MathX.Wrap180(bike.BodyAngle), -3f, 3f);
    }

    [Fact]
    public void EachBikePushesItsOwnRidersHips()
    {
        // No gravity: the hips move only by the pose pushes.
        using var g = new GameHarness(GameHarness.SceneOf("two", () =>
        {
            Physics2D.Gravity = Vector2.Zero;
            Physics3D.Gravity = Vector3.Zero;
            Runtime.Current.Templates.Create(BikeTemplate.Path, new Vector3(0, 5, 0));
            Runtime.Current.Templates.Create(BikeTemplate.Path, new Vector3(0, 15, 0));
        }));
        g.Load("two");
        g.Step();
        var bikes = SceneObject.FindAll<RBike>();
        Assert.Equal(2, bikes.Count);
        // Takes the bike that RBike.obj does not point to. If the pose pushes went through that
        // static, these hips would get none.
        var other = bikes.Single(b => b != RBike.obj);
        var hips = other.HipBody!;
        var before = hips.Velocity;
        g.Step();
        // Idle on a still bike: the lean-normal push (0, 90) and the idle push (10, 50) reach this bike's hips.
        Assert.True(hips.Velocity.Y - before.Y > 0.05f, $"hips of the other bike at {hips.Velocity}");
    }
}
