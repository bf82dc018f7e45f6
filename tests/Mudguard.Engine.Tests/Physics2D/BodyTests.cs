/*
 * Exercises rigid bodies through short simulations: how transforms and bodies drive each other,
 * how mass, inertia, torque and gravity act, and how sleep, kinematic mode and collider changes
 * behave. Each test creates a Headless, builds objects with the Rig2D helpers, steps, and compares
 * with values worked out by hand. A step is 0.02 s, so 50 steps make one second. Several tests
 * switch gravity off so that only the effect under study moves the body.
 */
using System.Numerics;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Physics2D;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Physics2D = Mudguard.Engine.Physics2D.Physics2D;

/// <summary>
/// Gravity is a static setting that some tests change, so these classes must not run in parallel;
/// sharing a collection makes xUnit run them in turn.
/// </summary>
[Collection("Runtime")]
public class BodyTests
{
    /// <summary>
    /// Compares by distance, so the tolerance covers both axes together instead of each one
    /// separately.
    /// </summary>
    static void Near(Vector2 expected, Vector2 actual, float eps = 1e-3f)
        => Assert.True(Vector2.Distance(expected, actual) <= eps, $"expected {expected}, got {actual}");

    [Fact]
    public void MovingATransformMovesItsBodyAndTheBodyCarriesOnFromThere()
    {
        var g = new Headless();
        var crate = Rig2D.Box("crate", new Vector2(0, 10), Vector2.One, RigidBodyType2D.Dynamic);
        var body = Rig2D.Body(crate);
        g.Step(10);
        crate.Transform.Position = new Vector3(50, 20, 3);
        crate.Transform.EulerAngles = new Vector3(0, 0, 30);
        // Read before another step: body position, rotation and overlap queries must already
        // reflect the new transform.
        Near(new Vector2(50, 20), body.Position);
        Assert.Equal(30f, body.Rotation, 3);
        Assert.Same(crate.Get<BoxCollider2D>(), Physics2D.OverlapPoint(new Vector2(50.4f, 20.2f)));
        g.Step();
        Assert.True(crate.Transform.Position.Y < 20f, "it falls from where it was put");
        Assert.Equal(3f, crate.Transform.Position.Z); // depth is the transform's own
    }

    [Fact]
    public void MovingAParentMovesTheBodiesUnderItAndReparentingKeepsThePose()
    {
        var g = new Headless();
        Physics2D.Gravity = Vector2.Zero;
        var carrier = new SceneObject("carrier");
        var crate = Rig2D.Box("crate", new Vector2(2, 0), Vector2.One, RigidBodyType2D.Dynamic);
        crate.Transform.SetParent(carrier.Transform);
        g.Step();
        Near(new Vector2(2, 0), Rig2D.Body(crate).Position);
        carrier.Transform.Position = new Vector3(0, 5, 0);
        g.Step();
        Near(new Vector2(2, 5), Rig2D.Body(crate).Position);
        // Detaching keeps the world pose (2, 5), so sending the carrier back to the origin must no
        // longer move the crate.
        crate.Transform.SetParent(null);
        carrier.Transform.Position = Vector3.Zero;
        g.Step();
        Near(new Vector2(2, 5), Rig2D.Body(crate).Position);
    }

    [Fact]
    public void KinematicBodyFollowsItsTransformAndIgnoresGravity()
    {
        var g = new Headless();
        var lift = Rig2D.Box("lift", new Vector2(0, 0), new Vector2(2, 0.2f), RigidBodyType2D.Kinematic);
        var crate = Rig2D.Box("crate", new Vector2(0, 0.6f), Vector2.One, RigidBodyType2D.Dynamic);
        g.Step(30);
        Near(Vector2.Zero, Rig2D.Pos(lift));
        // MovePosition is given a new target before each step, 0.04 further up, which reaches 2
        // after 50 steps and carries the crate along.
        for (int i = 1; i <= 50; i++) { Rig2D.Body(lift).MovePosition(new Vector2(0, i * 0.04f)); g.Step(); }
        Near(new Vector2(0, 2), Rig2D.Pos(lift));
        // The lift's top is at 2.1 and the crate's half height is 0.5, so its centre belongs near
        // 2.6.
        Assert.InRange(Rig2D.Pos(crate).Y, 2.55f, 2.65f); // pushed up, still on top
        lift.Transform.Position = new Vector3(10, 0, 0);
        g.Step();
        Near(new Vector2(10, 0), Rig2D.Body(lift).Position);
        // Setting the transform is a jump, not a motion, so it must leave no velocity behind.
        Assert.Equal(Vector2.Zero, Rig2D.Body(lift).LinearVelocity);
    }

    [Theory]
    [InlineData(90f)]
    [InlineData(-45f)]
    public void AngularVelocityIsDegreesPerSecondCounterClockwise(float degPerSec)
    {
        var g = new Headless();
        Physics2D.Gravity = Vector2.Zero;
        var stick = Rig2D.Box("stick", Vector2.Zero, new Vector2(2, 0.2f), RigidBodyType2D.Dynamic);
        var body = Rig2D.Body(stick);
        // Damping would slow the spin and spoil the exact one-second angle.
        body.AngularDamping = 0;
        body.AngularVelocity = degPerSec;
        g.Step(50); // one second
        Assert.Equal(degPerSec, body.AngularVelocity, 2);
        Assert.Equal(degPerSec, body.Rotation, 1);
        // Euler angles are compared in the 0..360 range, so a turn of -45 reads as 315, while
        // body.Rotation keeps its sign.
        Assert.Equal(MathX.Wrap360(degPerSec), stick.Transform.EulerAngles.Z, 1);
        // The stick's right end has turned up for a positive speed.
        Assert.Equal(MathF.Sign(degPerSec), MathF.Sign(stick.Transform.TransformPoint(Vector3.UnitX).Y));
    }

    [Fact]
    public void PositiveTorqueTurnsCounterClockwiseAndFreezeRotationStopsIt()
    {
        var g = new Headless();
        Physics2D.Gravity = Vector2.Zero;
        var wheel = Rig2D.Ball("wheel", Vector2.Zero, 0.5f);
        var body = Rig2D.Body(wheel);
        body.AddTorque(1f, ForceMode2D.Impulse);
        g.Step();
        Assert.True(body.AngularVelocity > 0);
        // Freezing has to cancel the spin left by the impulse as well as resist the torque added
        // next.
        body.FreezeRotation = true;
        body.AddTorque(5f);
        g.Step(10);
        Assert.Equal(0f, body.AngularVelocity);
    }

    [Fact]
    public void CentreOfMassOffCentreMakesAPinnedBodySwingDown()
    {
        var g = new Headless();
        var beam = Rig2D.Box("beam", new Vector2(0, 5), new Vector2(2, 0.2f), RigidBodyType2D.Dynamic);
        var pin = beam.Add<HingeJoint2D>(); // pinned to the world at the beam's origin
        var body = Rig2D.Body(beam);
        // With the centre of mass on the pin, gravity has no lever arm and the beam stays level.
        g.Step(25);
        Assert.Equal(0f, body.Rotation, 2); // balanced on its own centre

        // Moves the weight 0.8 to the right of the pin, so gravity now turns the beam clockwise,
        // towards negative angles.
        body.CenterOfMass = new Vector2(0.8f, 0);
        Near(new Vector2(0.8f, 0), body.CenterOfMass);
        Near(new Vector2(0.8f, 5), body.WorldCenterOfMass);
        g.Step(25);
        Assert.True(body.Rotation < -20f, $"heavy right end swings down, at {body.Rotation}");
        Assert.True(pin.JointAngle > 20f); // the world turns the other way relative to the beam

        body.ResetCenterOfMass();
        Near(Vector2.Zero, body.CenterOfMass);
    }

    [Fact]
    public void SetMassChangesHowForceAccelerates()
    {
        var g = new Headless();
        Physics2D.Gravity = Vector2.Zero;
        var a = Rig2D.Box("a", new Vector2(0, 0), Vector2.One, RigidBodyType2D.Dynamic);
        var b = Rig2D.Box("b", new Vector2(0, 5), Vector2.One, RigidBodyType2D.Dynamic);
        Assert.Equal(1f, Rig2D.Body(a).Mass, 4); // density 1 over 1 m²
        Rig2D.Body(b).Mass = 4f;
        Rig2D.Body(a).AddForce(new Vector2(10, 0));
        Rig2D.Body(b).AddForce(new Vector2(10, 0));
        g.Step();
        // A force acts over the step: 10 / 1 × 0.02 = 0.2 for the first body and 10 / 4 × 0.02 =
        // 0.05 for the second.
        Assert.Equal(10f * 0.02f, Rig2D.Body(a).LinearVelocity.X, 4);
        Assert.Equal(10f * 0.02f / 4f, Rig2D.Body(b).LinearVelocity.X, 4);
        Rig2D.Body(b).AddForce(new Vector2(0, 2), ForceMode2D.Impulse);
        // An impulse changes the velocity at once, by 2 / 4 = 0.5, so no step is needed before
        // reading it.
        Assert.Equal(0.5f, Rig2D.Body(b).LinearVelocity.Y, 4);
    }

    [Fact]
    public void SetInertiaHoldsThroughMassAndCentreChanges()
    {
        var g = new Headless();
        Physics2D.Gravity = Vector2.Zero;
        var o = Rig2D.Box("a", Vector2.Zero, new Vector2(2, 0.5f), RigidBodyType2D.Dynamic);
        var body = Rig2D.Body(o);
        g.Step();
        var fromShape = body.Inertia;
        // Set before the mass and centre of mass on purpose: either change could recompute the
        // inertia, and the explicit value has to survive both.
        body.Inertia = 40f;
        body.Mass = 7f;
        body.CenterOfMass = new Vector2(0.3f, 0.2f);
        g.Step();
        Assert.Equal(40f, body.Inertia, 3);
        body.AddTorque(80f);
        g.Step();
        // 80 / 40 is 2 rad/s², over 0.02 s that is 0.04 rad/s, or about 2.29 degrees per second.
        Assert.Equal(80f / 40f * 0.02f * MathX.Rad2Deg, body.AngularVelocity, 2); // torque over the set inertia
        body.ResetInertia();
        g.Step();
        Assert.NotEqual(40f, body.Inertia, 1);
        // The 2 by 0.5 box started with mass 1, so at mass 7 its own inertia must exceed the first
        // reading.
        Assert.True(body.Inertia > fromShape, "back to the shape's inertia, scaled by the set mass");
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(2f)]
    public void GravityScaleScalesTheFall(float scale)
    {
        var g = new Headless();
        var ball = Rig2D.Ball("ball", new Vector2(0, 100));
        Rig2D.Body(ball).GravityScale = scale;
        g.Step(50);
        // After one second the speed is 9.81 times the scale: about -19.62 for 2 and 0 for 0. The
        // start at height 100 has nothing below to stop the fall.
        Assert.Equal(-9.81f * scale, Rig2D.Body(ball).LinearVelocity.Y, 1);
    }

    [Fact]
    public void KinematicSwitchStopsTheFallAndSwitchingBackResumesIt()
    {
        var g = new Headless();
        var ball = Rig2D.Ball("ball", new Vector2(0, 100));
        var body = Rig2D.Body(ball);
        g.Step(10);
        body.IsKinematic = true;
        // A kinematic body still moves at its velocity, as the sideways run below shows, so the
        // falling speed is cleared before the height is noted.
        body.LinearVelocity = Vector2.Zero;
        var y = Rig2D.Pos(ball).Y;
        g.Step(20);
        Assert.Equal(y, Rig2D.Pos(ball).Y);
        body.LinearVelocity = new Vector2(1, 0);
        g.Step(50);
        // One unit per second for 50 steps of 0.02 s moves it exactly 1.
        Assert.Equal(1f, Rig2D.Pos(ball).X, 3);
        body.IsKinematic = false;
        Assert.Equal(RigidBodyType2D.Dynamic, body.BodyType);
        g.Step(10);
        Assert.True(Rig2D.Pos(ball).Y < y);
    }

    [Fact]
    public void RestingBodyFallsAsleepAndWakesWhenAsked()
    {
        var g = new Headless();
        Rig2D.Box("floor", new Vector2(0, -0.5f), new Vector2(10, 1));
        var crate = Rig2D.Box("crate", new Vector2(0, 0.5f), Vector2.One, RigidBodyType2D.Dynamic);
        var body = Rig2D.Body(crate);
        // The crate starts flush on the floor, whose top is at 0, so two seconds of rest are
        // enough for it to fall asleep.
        g.Step(100);
        Assert.False(body.IsAwake);
        body.WakeUp();
        Assert.True(body.IsAwake);
        body.Sleep();
        Assert.False(body.IsAwake);
        body.SleepingAllowed = false;
        body.WakeUp();
        // The same 100 steps that put it to sleep before must now leave it awake.
        g.Step(100);
        Assert.True(body.IsAwake);
    }

    [Fact]
    public void ColliderFollowsScaleAndItsOwnChanges()
    {
        var g = new Headless();
        var crate = Rig2D.Box("crate", new Vector2(0, 0), new Vector2(1, 1));
        crate.Transform.LocalScale = new Vector3(4, 1, 1);
        // Scale 4 stretches the half width from 0.5 to 2, which takes in x = 1.9 without a step in
        // between.
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(1.9f, 0)));
        crate.Get<BoxCollider2D>()!.Offset = new Vector2(0, 2);
        // The offset raises the box to y 1.5..2.5, so the old point is empty and the one at y = 2
        // is inside.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(1.9f, 0)));
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(1.9f, 2)));
        var ball = Rig2D.Ball("ball", new Vector2(10, 0), 0.5f);
        ball.Transform.LocalScale = new Vector3(1, 3, 1);
        // A circle cannot stretch, so the larger axis scale sets its radius: 0.5 × 3 = 1.5. It
        // therefore reaches x = 11.5 although the x scale is 1.
        Assert.Equal(1.5f, ball.Get<CircleCollider2D>()!.WorldRadius);
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(11.4f, 0)));
    }
}
