/*
 * Checks the small movers and props of a level one by one, each on a bare object in a Stand scene.
 * A test sets the fields, steps a known number of frames and compares the result with a value
 * worked out by hand. What matters is the clock each piece follows: some add a fixed amount per
 * frame, some scale by frame time, and some read the game clock directly, so they depend only on
 * the current time. A change to the frame length would therefore move some expected values and not
 * others.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.TrackPiecesA;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding.obstacles;

/// <summary>Frame movers, level props and target pullers, on stand-in objects (frames of 0.02 s).</summary>
[Collection("Runtime")]
public class MoverTests
{
    [Theory]
    [InlineData(myEnum.z, 0, 0, 20)]
    [InlineData(myEnum.b, 0, 0, -20)]
    [InlineData(myEnum.y, 0, 20, 0)]
    public void RotateTurnsAboutItsAxisBySpeedPerSecond(myEnum axis, float x, float y, float z)
    {
        using var g = Stand.Scene(() => { var r = new SceneObject("r").Add<Rotate>(); r._myAxis = axis; });
        g.Step(10); // 0.2 s at 100 degrees a second
        var e = g.Require("r").Transform.Rotation;
        // A dot product of 1 means the same rotation, which avoids comparing Euler angles that can
        // be written in several ways. The 0.9999 limit allows an error of about 1.6 degrees.
        Assert.True(Quaternion.Dot(e, MathX.Euler(x, y, z)) > 0.9999f);
    }

    [Fact]
    public void PerFrameMoversIgnoreTheFrameTime()
    {
        using var g = Stand.Scene(() =>
        {
            new SceneObject("rot").Add<objectRotation>().Z_axsis = 3;
            new SceneObject("train").Add<MovingTrain>().val = new Vector3(0.5f, 0, 0);
            new SceneObject("fan").Add<FanRotate>();
        });
        // Five frames give 5 x 3 = 15 degrees and 5 x 0.5 = 2.5 units. The fan alone goes by time:
        // 0.1 s at 30 degrees a second is 3, which reads as 357 because it turns backward.
        g.Step(5);
        Assert.Equal(15f, g.Require("rot").Transform.EulerAngles.Z, 2);
        Assert.Equal(2.5f, g.Require("train").Transform.Position.X, 4);
        Assert.Equal(360f - 3f, g.Require("fan").Transform.EulerAngles.Z, 2); // 30 a second about the backward axis
    }

    [Fact]
    public void SineMoversFollowTheGameClockAndTriggerControlledOnesStayStill()
    {
        using var g = Stand.Scene(() =>
        {
            var m = new SceneObject("move").Add<pingPongMove>(); m.endPos = new Vector3(4, 0, 0); m.startPos = Vector3.Zero;
            var r = new SceneObject("rock").Add<pingpongrot>(); r.endPos = new Vector3(0, 0, 30);
            var held = new SceneObject("held").Add<pingpongrot>(); held.endPos = new Vector3(0, 0, 30); held.isTriggerControled = true;
        });
        g.Step(20);
        // The factor comes from the same helper at the current game time, so this checks how the
        // movers scale it, to 4 units and 30 degrees, and not the shape of the wave.
        var f = PieceMath.SwingFactor(1.5f, 1);
        Assert.Equal(4 * f, g.Require("move").Transform.Position.X, 3);
        Assert.Equal(30 * f, g.Require("rock").Transform.EulerAngles.Z, 2);
        Assert.Equal(0f, g.Require("held").Transform.EulerAngles.Z, 3);
    }

    [Fact]
    public void APendulumWithATriggerWaitsForTheSharedFlag()
    {
        using var g = Stand.Scene(() =>
        {
            var free = new SceneObject("free").Add<Pend>(); free.Angles = Vector3.UnitZ;
            var waits = new SceneObject("waits").Add<Pend>(); waits.Angles = Vector3.UnitZ; waits.pendTrigger = new SceneObject("trigger");
        });
        g.Step(10);
        Assert.NotEqual(Quaternion.Identity, g.Require("free").Transform.Rotation);
        Assert.Equal(Quaternion.Identity, g.Require("waits").Transform.Rotation);
        pendulumTrigger.canMovePend = true;
        g.Step(1);
        // One step after the flag is set, the waiting pendulum matches the free one exactly: its
        // angle comes from the game clock, not from the moment of release.
        Assert.Equal(g.Require("free").Transform.Rotation, g.Require("waits").Transform.Rotation);
    }

    [Fact]
    public void TheBackdropWrapsAPieceAtExactlyTheLimit()
    {
        using var g = Stand.Scene(() =>
        {
            var strip = new SceneObject("strip").Add<LoopTrack>();
            for (int i = 0; i < 8; i++)
            {
                var p = new SceneObject("p" + i);
                // Only p0 starts on the limit; the others stand at 10 to 70 and merely shift.
                p.Transform.Position = new Vector3(i == 0 ? LoopTrack.WrapAt : i * 10, 2, 5);
                strip.Objects.Add(p.Transform);
            }
        });
        g.Step(1);
        // The wrapped piece also makes the half-unit move of this frame, so it ends at RightEnd -
        // 0.5. Without that it would sit half a unit out of line with the rest.
        Assert.Equal(LoopTrack.RightEnd - 0.5f, g.Require("p0").Transform.Position.X, 3);
        Assert.Equal(new Vector3(10 - 0.5f, 2, 5), g.Require("p1").Transform.Position);
    }

    [Fact]
    public void TextureScrollersKeepCountingWhileTheRendererIsOff()
    {
        using var g = Stand.Scene(() =>
        {
            var belt = new SceneObject("belt");
            belt.AddMesh(MeshPrimitives.Cube(), new Material("m"));
            belt.Add<MaterialMover>();
            var panel = new SceneObject("panel");
            panel.AddMesh(MeshPrimitives.Cube(), new Material("a"));
            var a = panel.Add<ArrowPanelAnimation>(); a.front = true; a.backward = true;
        });
        var r = g.Require("belt").Get<Renderer>()!;
        r.Enabled = false;
        g.Step(25);
        Assert.Equal(Vector2.Zero, r.Materials[0].TextureOffset);
        r.Enabled = true;
        g.Step(25);
        // All 50 frames count at 0.02 each, which makes 1. Had the 25 frames with the renderer off
        // been lost, this would be 0.5.
        Assert.Equal(1f, r.Materials[0].TextureOffset.X, 3);
        var panel = g.Require("panel").Get<Renderer>()!.Materials[0].TextureOffset;
        // With front and backward both set, the offset is the game time with a minus sign.
        Assert.Equal(-GameTime.Time, panel.Y, 3);
    }

    [Fact]
    public void LevelProps()
    {
        var copies = 0;
        using var g = Stand.Scene(() =>
        {
            Runtime.Current.Templates.Register("Effects/Test", () => { copies++; return new SceneObject("fx"); });
            var glass = new SceneObject("glass");
            glass.AddMesh(MeshPrimitives.Cube(), new Material("g"));
            // Two queue numbers meet one material, and the first is the one it takes.
            glass.Add<SetRenderQueue>().queues = new[] { 3000, 3001 };
            var pad = new SceneObject("pad");
            pad.Add<BoxCollider3D>().Size = new Vector3(2, 0.2f, 2);
            var pc = pad.Add<Particlecreator>(); pc.effect = "Effects/Test"; pc.Timet = 0.1f; pc.Destroytime = 0.5f;
            new SceneObject("lamp1", pad.Transform); new SceneObject("lamp2", pad.Transform);
            var bare = new SceneObject("bare");
            // The pads stand 20 apart and are 2 wide, so each probe below touches just its own.
            bare.Transform.Position = new Vector3(20, 0, 0);
            bare.Add<BoxCollider3D>().Size = new Vector3(2, 0.2f, 2);
            var pc2 = bare.Add<Particlecreator>(); pc2.effect = "Effects/Test";
            var jump = new SceneObject("jump");
            jump.Transform.Position = new Vector3(40, 0, 0);
            jump.Add<BoxCollider3D>().Size = new Vector3(2, 0.2f, 2);
            jump.Add<Bikejump>();
            new SceneObject("dummy").Add<dummyClass>();
        });
        Stand.Probe("wheel", new Vector3(0, 0.2f, 0));
        Stand.Probe("wheel2", new Vector3(20, 0.2f, 0));
        Stand.Probe("stone", new Vector3(40, 0.2f, 0)); // no dynamic body to push: printed, nothing more
        g.Step(10);
        Assert.Equal(3000, g.Require("glass").Get<Renderer>()!.SharedMaterial!.RenderQueue);
        Assert.Equal(2, copies);
        Assert.True(g.Require<Bikejump>("jump").IsLifting);
        Assert.Contains(g.TakeLog(), l => l.EndsWith("55"));
        // Outlasts the 0.5 s Destroytime, so no copy may be left.
        g.StepSeconds(0.6f);
        Assert.Null(g.Object("fx(Clone)"));
        Assert.Equal(55f, new dummyClass().FindDifference(13, 68));
    }
}
