/*
 * Checks the track pieces that come loose when ridden on: falling blocks, a bursting wall, a plank
 * that drops and returns, and a cube that is put back at intervals. A piece counts as released
 * when it gains a Body3D or when its existing body stops being kinematic. Tests put a part in
 * contact, sample just before and just after the expected delay, and then follow the fall or the
 * return. Timings allow for a frame or so, since waits end on whole frames.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.Obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Physics3D;
using Mudguard.Game.riding;
using Mudguard.Game.riding.obstacles;

[Collection("Runtime")]
public class ReleaseTests
{
    /// <summary>
    /// The collider and the script sit on the child "Top", while the body is expected on the parent
    /// "Block". Top is 1 high, so its upper edge is at 0.5 and a wheel at 0.75 touches it.
    /// </summary>
    static Bench FallingBlock() => new(() =>
    {
        var block = Bench.Block("Block", Vector3.Zero);
        var top = new SceneObject("Top", block.Transform);
        top.Add<BoxCollider2D>().Size = new Vector2(2, 1);
        top.Add<fallingCube>().forceVals = new Vector3(3, 0, 1);
        Bench.Wheel2D(RideNames.RearWheelCollider);
        Bench.Wheel2D(RideNames.BodyCollider, new Vector2(20, 100));
    });

    [Fact]
    public void AWheelDropsTheBlockAfterItsDelayAndEveryLaterContactPushesAgain()
    {
        using var b = FallingBlock();
        var cube = b["Top"].Get<fallingCube>()!;
        b.Put(RideNames.RearWheelCollider, new Vector3(0, 0.75f, 0));
        b.Step();
        var touched = GameTime.Time;
        // The wheel leaves after a single step, so the drop about 0.4 seconds later must go ahead
        // without lasting contact.
        b.Put(RideNames.RearWheelCollider, new Vector3(0, 100, 0));
        Assert.True(b.Game.StepUntil(() => b["Block"].Get<Body3D>() != null, 2));
        Assert.InRange(GameTime.Time - touched, 0.38f, 0.44f);
        Assert.InRange(cube.randomForce, -600, -200);
        // The force is drawn as a whole number, though it is held in a float.
        Assert.Equal(MathF.Round(cube.randomForce), cube.randomForce);
        b.Seconds(0.3f);
        Assert.True(b["Block"].Transform.Position.Y < -0.05f, "the block falls");

        // Zero lies outside the -600 to -200 range, so any other value afterwards proves that the
        // new contact drew a force again.
        cube.randomForce = 0;
        var block = b["Block"].Transform.Position;
        // The block has fallen by now, so the wheel is placed relative to where it is, not to the
        // origin.
        b.Put(RideNames.RearWheelCollider, block + new Vector3(0, 0.75f, 0));
        b.Step();
        b.Put(RideNames.RearWheelCollider, new Vector3(0, 100, 0));
        b.Seconds(0.5f);
        Assert.NotEqual(0, cube.randomForce);
        // The later contact must reuse the body added by the first one instead of adding another.
        Assert.Single(b["Block"].GetAll<Body3D>());
    }

    [Fact]
    public void TheBikeBodyTouchingTheBlockDropsNothing()
    {
        using var b = FallingBlock();
        b.Put(RideNames.BodyCollider, new Vector3(0, 0.75f, 0));
        // Well past the 0.4 second delay, so a drop that had been started would show.
        b.Seconds(1f);
        Assert.Null(b["Block"].Get<Body3D>());
    }

    [Fact]
    public void AGroupFallsChildByChildWhenA3DWheelTouchesTheTrigger()
    {
        using var b = new Bench(() =>
        {
            var group = new SceneObject("Group");
            for (var i = 0; i < 3; i++) Bench.Block("Slab" + i, new Vector3(i * 2, 10, 0)).Transform.SetParent(group.Transform);
            var t = Bench.Block("FallTrigger", Vector3.Zero);
            t.Add<fallingObjectTrigger>().objtoFall = group;
            Bench.Part3D(RideNames.FrontWheel3D);
            Bench.Part3D("motorcycle mm", at: new Vector3(30, 100, 0));
        });
        // A part that is not a wheel stays on the trigger for a full second and must release
        // nothing.
        b.Put("motorcycle mm", new Vector3(0, 0.7f, 0));
        b.Seconds(1f);
        Assert.Null(b["Slab0"].Get<Body3D>());

        b.Put(RideNames.FrontWheel3D, new Vector3(0, 0.7f, 0));
        // The delay is bracketed: no body after 0.3 seconds, and one on each slab after 0.5.
        b.Seconds(0.3f);
        Assert.Null(b["Slab0"].Get<Body3D>());
        b.Seconds(0.2f);
        for (var i = 0; i < 3; i++) Assert.NotNull(b["Slab" + i].Get<Body3D>());
        Assert.InRange(b["FallTrigger"].Get<fallingObjectTrigger>()!.randomForce, -600, -200);
        b.Seconds(0.5f);
        Assert.True(b["Slab2"].Transform.Position.Y < 9.5f);
    }

    [Fact]
    public void TheWallBurstsASecondAfterTheFrontWheelEntersWithAPuffAtEachBrick()
    {
        var puffs = 0;
        using var b = new Bench(() =>
        {
            var wall = new SceneObject("Wall");
            for (var i = 0; i < 3; i++)
            {
                var brick = Bench.Block("Brick" + i, new Vector3(5, 0.5f + i, 0));
                // Colliders start disabled, so finding one enabled after the burst shows that the
                // release switched it on.
                brick.Get<BoxCollider3D>()!.Enabled = false;
                brick.Transform.SetParent(wall.Transform);
            }
            var volume = new SceneObject("BurstVolume");
            var box = volume.Add<BoxCollider3D>();
            box.Size = new Vector3(2, 2, 2); box.IsTrigger = true;
            var e = volume.Add<enablerigids>();
            e.blastobj = wall.Transform;
            // The factory runs once per spawned copy, so the counter gives the number of puffs:
            // three bricks, three puffs.
            e.blasteffect = new Template("Puff", () => { puffs++; return new SceneObject("Puff"); });
            // The rear wheel starts inside the volume, and the 1.5 seconds below outlast the one
            // second fuse, which shows that only the front wheel lights it.
            Bench.Part3D(RideNames.RearWheel3D, RideNames.RearWheelTag, at: Vector3.Zero);
            Bench.Part3D(RideNames.FrontWheel3D, RideNames.FrontWheelTag);
        });
        b.Seconds(1.5f);
        Assert.Null(b["Brick0"].Get<Body3D>());

        b.Put(RideNames.FrontWheel3D, Vector3.Zero);
        b.Seconds(0.9f);
        Assert.Null(b["Brick0"].Get<Body3D>());
        // Brings the time since entry to about 1.05 seconds, just past the fuse, while the puffs
        // still exist.
        b.Seconds(0.15f);
        var body = b["Brick1"].Get<Body3D>()!;
        Assert.Equal(0.1f, body.Mass);
        Assert.True(body.Interpolate);
        Assert.True(b["Brick1"].Get<BoxCollider3D>()!.Enabled);
        Assert.Equal(3, puffs);
        Assert.NotNull(b.Game.Object("Puff(Clone)"));
        b.Seconds(1.1f);
        Assert.Null(b.Game.Object("Puff(Clone)"));
        // Brick2 started at 2.5 and would be lower by now under gravity alone, so being above 2.6
        // shows an upward push.
        Assert.True(b["Brick2"].Transform.Position.Y > 2.6f, "the bricks are blown up and out");
    }

    /// <summary>
    /// The factory method here is itself called Bench and hides the outer type inside this class,
    /// so the outer one has to be written as Obstacles.Bench.
    /// </summary>
    sealed class Plank
    {
        public static Bench Bench(bool withEffect = true) => new(() =>
        {
            var p = Obstacles.Bench.Block("Plank", new Vector3(0, 0, 0));
            // The tilt gives the return test a rotation to restore, and shows that the blast
            // spawns unrotated instead of copying the plank.
            p.Transform.EulerAngles = new Vector3(0, 0, 5);
            var body = p.Add<Body3D>();
            body.IsKinematic = true; body.UseGravity = false;
            var bridge = p.Add<Bridge>();
            if (withEffect)
            {
                var mark = new SceneObject("BlastMark");
                mark.Transform.Position = new Vector3(0, 2, 0);
                bridge.effect = mark;
                bridge.Blast = new Template("Blast", () => new SceneObject("Blast"));
            }
            Obstacles.Bench.Part3D("rear wheel", RideNames.RearWheelTag);
            // Carries the same tag as the player's rear wheel, so only the layer can tell them
            // apart.
            Obstacles.Bench.Part3D("opponent rear wheel", RideNames.RearWheelTag, RideNames.NotWaterLayer);
            Obstacles.Bench.Part3D("front wheel", RideNames.FrontWheelTag);
        });

        /// <summary>
        /// The plank reacts to the wheel leaving, so the last step after moving it away is needed
        /// for the exit to be noticed.
        /// </summary>
        public static void RollOver(Bench b, string wheel)
        {
            b.Put(wheel, new Vector3(0, 0.7f, 0));
            b.Step(3);
            b.Put(wheel, new Vector3(0, 100, 0));
            b.Step();
        }
    }

    [Fact]
    public void ThePlankDropsAfterTheRearWheelLeavesAndIsBackExactlyAtItsStart()
    {
        using var b = Plank.Bench();
        // Passes whether the lookup returns nothing or an inactive object; either way the marker
        // must not be showing.
        Assert.False(b.Game.Object("BlastMark")?.ActiveSelf ?? false);
        var start = (b["Plank"].Transform.Position, b["Plank"].Transform.Rotation);
        Plank.RollOver(b, "rear wheel");
        var left = GameTime.Time;
        var blast = b["Blast(Clone)"];
        Assert.Equal(new Vector3(0, 2, 0), blast.Transform.Position);
        Assert.Equal(Quaternion.Identity, blast.Transform.Rotation);

        var body = b["Plank"].Get<Body3D>()!;
        // The plank still holds 0.06 seconds after the wheel has left and is loose by 0.16.
        b.Seconds(0.06f);
        Assert.True(body.IsKinematic);
        b.Seconds(0.1f);
        Assert.False(body.IsKinematic);
        Assert.True(body.UseGravity);
        b.Seconds(1.2f);
        Assert.Null(b.Game.Object("Blast(Clone)"));
        Assert.True(b["Plank"].Transform.Position.Y < -3f, "the plank falls");

        b.Game.StepUntil(() => body.IsKinematic, 10);
        // Three waits, each resumed on the first frame after it ran out.
        Assert.InRange(GameTime.Time - left, 6.38f, 6.47f);
        // A few steps after the return, the match must still be exact, so the plank is neither
        // drifting nor falling again.
        b.Step(3);
        Assert.Equal(start.Position, b["Plank"].Transform.Position);
        Assert.Equal(start.Rotation, b["Plank"].Transform.Rotation);
        Assert.False(body.UseGravity);
    }

    /// <summary>
    /// The front wheel is turned down by its tag and the opponent's rear wheel by its layer. The
    /// bridge has no effect or blast assigned here.
    /// </summary>
    [Theory]
    [InlineData("front wheel")]
    [InlineData("opponent rear wheel")]
    public void OnlyTheRearWheelOffTheNoWaterLayerDropsAPlank(string wheel)
    {
        using var b = Plank.Bench(withEffect: false);
        Plank.RollOver(b, wheel);
        b.Seconds(1f);
        Assert.True(b["Plank"].Get<Body3D>()!.IsKinematic);
        Assert.Equal(Vector3.Zero, b["Plank"].Transform.Position);
    }

    [Fact]
    public void AResetCubeIsBackAtItsStartAtRestOneSecondInAndThenEveryFive()
    {
        using var b = new Bench(() =>
        {
            var c = Bench.Block("Cube", new Vector3(0, 5, 0));
            c.Add<Body3D>();
            c.Add<createcubes>();
        });
        var start = new Vector3(0, 5, 0);
        var backs = new List<float>();
        // The run has to pass the third return at 11 seconds and stop before a fourth at 16.
        for (var i = 0; i < 620; i++)
        {
            b.Step();
            // Both must match exactly on the same step: a cube in free fall has speed, so only a
            // reset gives the start position at rest.
            if (b["Cube"].Transform.Position == start && b["Cube"].Get<Body3D>()!.Velocity == Vector3.Zero) backs.Add(GameTime.Time);
        }
        Assert.True(b["Cube"].Transform.Position.Y < 5f);
        // Drops the first moments, when the cube may still be at its start without having been
        // reset.
        var at = backs.Where(t => t > 0.1f).ToList();
        Assert.Equal(3, at.Count);
        Assert.Equal(new[] { 1f, 6f, 11f }, at.Select(t => MathF.Round(t * 10) / 10).ToArray());
    }
}
