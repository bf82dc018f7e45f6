/*
 * Checks which contact and trigger callbacks reach a component, how often and in what order. The
 * tests put a Recorder on the objects of interest, let bodies fall or move them step by step, and
 * compare its log with the exact list expected. Comparing whole lists catches doubled and missing
 * calls as well as wrong ones. Layer rules and a disabled handler are tested by an empty log
 * together with a setup in which the shapes really overlap or land.
 */
using System.Numerics;
using static Mudguard.Engine.Tests.Physics3D.Fixture3D;

namespace Mudguard.Engine.Tests.Physics3D;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Physics3D = Mudguard.Engine.Physics3D.Physics3D;

[Collection("Runtime")]
public class ContactTests
{
    [Fact]
    public void BeginAndEndComeExactlyOncePerTouchWithStaysBetween()
    {
        var g = Game();
        var ground = Ground();
        var groundLog = ground.Add<Recorder>();
        // The box's lower face starts 1 unit above the ground and lands at roughly 4.4 units per
        // second, so the relative velocity is well over 2. It counts as positive because it is the
        // ground's motion as seen from the box.
        var box = Box("box", new Vector3(0, 1.5f, 0));
        var log = box.Owner.Add<Recorder>();
        g.StepSeconds(2f);
        Assert.Equal(new[] { "begin:ground" }, log.Log);
        Assert.Equal(new[] { "begin:box" }, groundLog.Log);
        Assert.True(log.Stays > 10);
        var landing = log.LastBegin!;
        Assert.NotEmpty(landing.Points);
        Assert.True(landing.Normal.Y > 0.9f, "normal points from the ground towards the box");
        Assert.True(landing.RelativeVelocity.Y > 2f, "the ground comes up at the falling box");
        Assert.All(landing.Points, p => Assert.InRange(p.Point.Y, -0.05f, 0.05f));

        // Thrown up at 8, the box is in the air for about 1.6 seconds. After 0.5 it is still
        // rising, so only the end has been logged; 3 more seconds leave time for the second
        // landing.
        box.Velocity = new Vector3(0, 8, 0);
        g.StepSeconds(0.5f);
        Assert.Equal(new[] { "begin:ground", "end:ground" }, log.Log);
        g.StepSeconds(3f);
        Assert.Equal(new[] { "begin:ground", "end:ground", "begin:ground" }, log.Log);
    }

    [Fact]
    public void HandlersOnTheBodysObjectHearItsChildColliders()
    {
        var g = Game();
        Ground();
        var body = Box("frame", new Vector3(0, 3, 0));
        var log = body.Owner.Add<Recorder>();
        var wheel = new SceneObject("front wheel", body.Transform);
        // The wheel reaches 1 + 0.3 = 1.3 below the frame's centre and the frame's own box only
        // 0.5, so the wheel lands first. The body's handler must hear of it too, with
        // Contact3D.Collider naming the receiver's own piece and not the ground.
        wheel.Transform.LocalPosition = new Vector3(0, -1, 0);
        wheel.Add<SphereCollider3D>().Radius = 0.3f;
        var wheelLog = wheel.Add<Recorder>();
        g.StepSeconds(2f);
        Assert.Contains("begin:ground", wheelLog.Log);
        Assert.Equal("front wheel", log.LastBegin?.Collider.Owner.Name);
    }

    [Fact]
    public void TriggerOnAStaticPieceSeesAKinematicBodyEnterAndLeaveOnce()
    {
        var g = Game();
        var gate = new SceneObject("gate");
        gate.Add<BoxCollider3D>().IsTrigger = true;
        var gateLog = gate.Add<Recorder>();
        var wheel = Ball("rear wheel", new Vector3(-5, 0, 0), 0.3f);
        wheel.IsKinematic = true;
        var wheelLog = wheel.Owner.Add<Recorder>();
        // The wheel goes from x = -5 to about 5 in steps of 0.1. It overlaps the gate while its
        // centre is within 0.5 + 0.3 = 0.8 of the middle, about 16 steps, which is plenty for more
        // than 5 stays.
        for (int i = 0; i < 100; i++)
        {
            wheel.Transform.Position += new Vector3(0.1f, 0, 0);
            g.Step();
        }
        Assert.Equal(new[] { "enter:rear wheel", "exit:rear wheel" }, gateLog.Log);
        Assert.Equal(new[] { "enter:gate", "exit:gate" }, wheelLog.Log);
        Assert.True(gateLog.TriggerStays > 5);
    }

    [Fact]
    public void DynamicBodyFallsThroughATriggerAndIsReported()
    {
        var g = Game();
        Ground();
        var zone = new SceneObject("zone");
        // The zone fills y = 2.5 to 3.5. A ball at rest on the ground reaches only up to 1, so it
        // has left the zone by the end and the exit must have come.
        zone.Position = new Vector3(0, 3, 0);
        zone.Add<BoxCollider3D>().IsTrigger = true;
        var log = zone.Add<Recorder>();
        var ball = Ball("ball", new Vector3(0, 6, 0));
        g.StepSeconds(3f);
        Assert.Equal(new[] { "enter:ball", "exit:ball" }, log.Log);
        Assert.InRange(ball.Transform.Position.Y, 0.4f, 0.6f);
    }

    [Fact]
    public void KinematicPieceTouchingAStaticOneIsReportedAsAContact()
    {
        var g = Game();
        Ground();
        var plank = Box("plank", new Vector3(0, 2, 0));
        plank.IsKinematic = true;
        var log = plank.Owner.Add<Recorder>();
        // The plank's centre sinks from 2 to about 0, and its lower face meets the ground at 0.5,
        // after about 30 steps. Neither piece is free to move, so nothing is pushed apart, yet the
        // touch must still be reported once, and ended once on the way back.
        for (int i = 0; i < 40; i++) { plank.Transform.Position -= new Vector3(0, 0.05f, 0); g.Step(); }
        for (int i = 0; i < 40; i++) { plank.Transform.Position += new Vector3(0, 0.05f, 0); g.Step(); }
        Assert.Equal(new[] { "begin:ground", "end:ground" }, log.Log);
    }

    [Fact]
    public void LayersKeptApartPassThroughAndARunTimeChangeTakesEffect()
    {
        var g = Game();
        var ground = Ground();
        ground.Layer = 8;
        Physics3D.IgnoreLayerCollision(8, 9);
        var box = Box("box", new Vector3(0, 2, 0));
        box.Owner.Layer = 9;
        var log = box.Owner.Add<Recorder>();
        g.StepSeconds(1f);
        Assert.True(box.Transform.Position.Y < -1f, "passes through the ground");
        Assert.Empty(log.Log);

        box.Transform.Position = new Vector3(0, 2, 0);
        box.Velocity = Vector3.Zero;
        // Passing false lets the two layers collide again. The box is put back above the ground
        // with no speed first, so it lands as from a fresh drop.
        Physics3D.IgnoreLayerCollision(8, 9, false);
        g.StepSeconds(2f);
        Assert.InRange(box.Transform.Position.Y, 0.4f, 0.6f);
        Assert.Equal(new[] { "begin:ground" }, log.Log);

        // Moving the object to an ignored layer lets it drop again.
        Physics3D.IgnoreLayerCollision(8, 10);
        // The box is resting when its layer changes, so the engine has to drop a live contact.
        // That shows both as the fall and as the "end:ground" entry.
        box.Owner.Layer = 10;
        g.StepSeconds(1f);
        Assert.True(box.Transform.Position.Y < 0f);
        Assert.Equal(new[] { "begin:ground", "end:ground" }, log.Log);
    }

    [Fact]
    public void LayerMatrixAlsoKeepsTriggersApart()
    {
        var g = Game();
        var zone = new SceneObject("zone");
        zone.Layer = 5;
        zone.Add<BoxCollider3D>().IsTrigger = true;
        var log = zone.Add<Recorder>();
        Physics3D.IgnoreLayerCollision(5, 6);
        // Ball and zone share the same centre from the start, so the ignored layer pair is what
        // keeps the log empty.
        var ball = Ball("ball", Vector3.Zero);
        ball.Owner.Layer = 6;
        ball.IsKinematic = true;
        g.Step(3);
        Assert.Empty(log.Log);
    }

    [Fact]
    public void ContactHandlersThatAreDisabledHearNothing()
    {
        var g = Game();
        Ground();
        var box = Box("box", new Vector3(0, 1, 0));
        var log = box.Owner.Add<Recorder>();
        // The box falls only 0.5 and lands within the time given, so a contact does happen and the
        // silence comes from the handler being off.
        log.Enabled = false;
        g.StepSeconds(1.5f);
        Assert.Empty(log.Log);
    }
}
