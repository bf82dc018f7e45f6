/*
 * Checks how a Body3D moves: gravity, drag, forces, constraints, sleep, mass centre and its link
 * with the transform. Each test makes a fresh runtime with Game, places bodies through the
 * Fixture3D helpers, steps and compares the result with hand calculation. Forces and property
 * changes are made between steps and read back after the next one. Gravity is switched off where
 * it would blur the number being checked. A step is 0.02 s of game time.
 */
using System.Numerics;
using static Mudguard.Engine.Tests.Physics3D.Fixture3D;

namespace Mudguard.Engine.Tests.Physics3D;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>
/// GameTime.Scale is static and changed here, so these tests must not overlap with others that step
/// a runtime.
/// </summary>
[Collection("Runtime")]
public class BodyTests
{
    [Fact]
    public void BoxFallsAndRestsOnTheGroundWithItsTransformFollowing()
    {
        var g = Game();
        Ground();
        var box = Box("box", new Vector3(0, 3, 0));
        g.StepSeconds(0.5f);
        Assert.True(box.Transform.Position.Y < 2.5f, "falls under gravity");
        g.StepSeconds(3f);
        // The box has a height of 1 and the ground's top is at 0, so its centre rests near 0.5.
        Assert.InRange(box.Transform.Position.Y, 0.45f, 0.52f);
        Assert.InRange(box.Velocity.Length(), 0f, 0.05f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void DragTakesItsShareEachSecondOfGameTime(float drag)
    {
        var g = Game();
        var b = Ball("b", Vector3.Zero);
        b.UseGravity = false;
        b.Drag = drag;
        b.Velocity = new Vector3(10, 0, 0);
        g.StepSeconds(1f);
        // Velocity decays as e^(-drag t), so a drag of 0.5 leaves 6.065 of 10 after one second.
        // Two decimals are strict enough to tell this from taking off a plain 1% in each of the 50
        // steps, which would leave 6.05.
        Assert.Equal(10f * MathF.Exp(-drag), b.Velocity.X, 2);
        // The same one second of game time at quarter speed loses the same share.
        var g2 = Game();
        var b2 = Ball("b", Vector3.Zero);
        b2.UseGravity = false;
        b2.Drag = drag;
        b2.Velocity = new Vector3(10, 0, 0);
        GameTime.Scale = 0.25f;
        // StepSeconds counts unscaled time, so 4 s at quarter speed are 1 s of game time.
        g2.StepSeconds(4f);
        Assert.Equal(b.Velocity.X, b2.Velocity.X, 3);
    }

    [Fact]
    public void AngularDragSlowsSpinPerSecond()
    {
        var g = Game();
        var b = Ball("b", Vector3.Zero);
        b.UseGravity = false;
        b.AngularDrag = 1f;
        b.AngularVelocity = new Vector3(0, 0, 5);
        g.StepSeconds(1f);
        Assert.Equal(5f * MathF.Exp(-1f), b.AngularVelocity.Z, 2);
    }

    [Theory]
    [InlineData(ForceMode3D.Force, 10f, 2f, 0.1f)]          // 10 N for 0.02 s on 2 kg
    [InlineData(ForceMode3D.Impulse, 10f, 2f, 5f)]          // 10 N s on 2 kg
    [InlineData(ForceMode3D.Acceleration, 10f, 2f, 0.2f)]   // 10 m/s² for 0.02 s
    [InlineData(ForceMode3D.VelocityChange, 10f, 2f, 10f)]
    public void ForceModesChangeVelocityAsDocumented(ForceMode3D mode, float amount, float mass, float expected)
    {
        var g = Game();
        var b = Box("b", Vector3.Zero, mass: mass);
        b.UseGravity = false;
        g.Step();
        b.AddForce(new Vector3(amount, 0, 0), mode);
        g.Step();
        // Mass matters for Force and Impulse only: an impulse of 10 on 2 kg gives 5, while a
        // velocity change of 10 stays 10.
        Assert.Equal(expected, b.Velocity.X, 3);
        g.Step();
        Assert.Equal(expected, b.Velocity.X, 3); // forces last one step only
    }

    [Fact]
    public void RelativeForceAndTorqueUseTheBodysAxes()
    {
        var g = Game();
        var b = Box("b", Vector3.Zero);
        b.UseGravity = false;
        // Without angular drag the spin of 1 keeps its value to the three decimals checked below.
        b.AngularDrag = 0;
        b.Transform.Rotation = MathX.Euler(0, 90, 0); // local +z is world +x
        g.Step();
        b.AddRelativeForce(new Vector3(0, 0, 1), ForceMode3D.VelocityChange);
        b.AddRelativeTorque(new Vector3(0, 0, 1), ForceMode3D.VelocityChange);
        g.Step();
        Assert.Equal(1f, b.Velocity.X, 3);
        Assert.Equal(0f, b.Velocity.Z, 3);
        Assert.Equal(1f, b.AngularVelocity.X, 3);
    }

    [Fact]
    public void ForceAtAnOffsetPointAlsoTurnsTheBody()
    {
        var g = Game();
        var b = Box("b", Vector3.Zero);
        b.UseGravity = false;
        g.Step();
        // The point is 0.5 above the centre, so the torque is (0, 0.5, 0) x (1, 0, 0) = (0, 0,
        // -0.5), while the full impulse still goes into the straight motion.
        b.AddForceAtPosition(new Vector3(1, 0, 0), new Vector3(0, 0.5f, 0), ForceMode3D.Impulse);
        g.Step();
        Assert.Equal(1f, b.Velocity.X, 3);
        // Pushing the top towards +x turns it clockwise on screen: negative about z.
        Assert.True(b.AngularVelocity.Z < -0.5f);
    }

    [Fact]
    public void FrozenAxesHoldUntilTheFreezeIsLifted()
    {
        var g = Game();
        var b = Box("b", new Vector3(0, 5, 0));
        b.UseGravity = false;
        b.Constraints = BodyConstraints3D.FreezePositionX | BodyConstraints3D.FreezeRotation;
        for (int i = 0; i < 20; i++)
        {
            b.AddForce(new Vector3(50, 0, 20));
            b.AddTorque(new Vector3(5, 5, 5));
            g.Step();
        }
        Assert.Equal(0f, b.Transform.Position.X, 4);
        Assert.True(b.Transform.Position.Z > 0.5f, "unfrozen axis still moves");
        // The dot product is the cosine of half the angle between the rotations, so 0.99999 allows
        // a turn of about half a degree.
        Assert.True(Quaternion.Dot(b.Transform.Rotation, Quaternion.Identity) > 0.99999f);
        b.Constraints = BodyConstraints3D.None;
        // One step of force 50 on a mass of 1 gives 1 unit/s, which moves the body about 0.1 in
        // the five steps.
        b.AddForce(new Vector3(50, 0, 0));
        b.AddTorque(new Vector3(0, 0, 5));
        g.Step(5);
        Assert.True(b.Transform.Position.X > 0.01f);
        Assert.True(Quaternion.Dot(b.Transform.Rotation, Quaternion.Identity) < 0.99999f);
    }

    [Fact]
    public void ExplosionPushesBodiesInsideItsRadiusOutwardAndLeavesOthers()
    {
        var g = Game();
        var left = Ball("left", new Vector3(-2, 0, 0));
        var right = Ball("right", new Vector3(3, 0, 0));
        var far = Ball("far", new Vector3(20, 0, 0));
        foreach (var b in new[] { left, right, far }) b.UseGravity = false;
        g.Step();
        // With a radius of 10 the bodies at distances 2 and 3 are inside and the one at 20 is
        // outside; it must keep a velocity of exactly zero.
        foreach (var b in new[] { left, right, far }) b.AddExplosionForce(100f, Vector3.Zero, 10f, 0f, ForceMode3D.Impulse);
        g.Step();
        Assert.True(left.Velocity.X < -1f);
        Assert.True(right.Velocity.X > 1f);
        Assert.True(left.Velocity.Length() > right.Velocity.Length(), "nearer is pushed harder");
        Assert.Equal(Vector3.Zero, far.Velocity);
    }

    [Fact]
    public void ExplosionUpwardsModifierLifts()
    {
        var g = Game();
        var b = Ball("b", new Vector3(3, 0, 0));
        b.UseGravity = false;
        g.Step();
        // The modifier lowers the blast centre by 10 to (0, -10, 0), so the push runs along (3,
        // 10, 0). The radius of 100 keeps the body well inside.
        b.AddExplosionForce(10f, Vector3.Zero, 100f, 10f, ForceMode3D.Impulse);
        g.Step();
        Assert.True(b.Velocity.Y > b.Velocity.X, "a blast centre moved far down pushes mostly up");
    }

    [Fact]
    public void VelocitySetWhileKinematicIsTakenWhenTheBodyTurnsDynamic()
    {
        var g = Game();
        var b = Box("crash body", new Vector3(0, 10, 0));
        b.IsKinematic = true;
        g.Step(5);
        Assert.Equal(10f, b.Transform.Position.Y, 4);
        b.Velocity = new Vector3(6, 0, 0);
        g.Step(5);
        // The velocity is stored but does not move a kinematic body.
        Assert.Equal(0f, b.Transform.Position.X, 4);
        b.IsKinematic = false;
        g.Step();
        Assert.InRange(b.Velocity.X, 5.9f, 6.01f);
        // One step at 6 units/s covers 0.12, so the stored velocity acted in the very first
        // dynamic step.
        Assert.True(b.Transform.Position.X > 0.1f);
    }

    [Fact]
    public void CentreOfMassFollowsTheCollidersAndCanBeSet()
    {
        var g = Game();
        var o = new SceneObject("o");
        var c = o.Add<BoxCollider3D>();
        c.Center = new Vector3(2, 0, 0);
        var b = o.Add<Body3D>();
        b.UseGravity = false;
        g.Step();
        Assert.Equal(2f, b.CenterOfMass.X, 4);
        Assert.Equal(2f, b.WorldCenterOfMass.X, 4);
        // A value set by hand replaces the one worked out from the collider and must survive the
        // next step. It is in the body's own space.
        b.CenterOfMass = new Vector3(0, 1, 0);
        g.Step();
        Assert.Equal(new Vector3(0, 1, 0), b.CenterOfMass);
        Assert.Equal(1f, b.WorldCenterOfMass.Y, 4);
        Assert.Equal(0f, o.Transform.Position.Y, 4); // the object itself did not move
    }

    [Fact]
    public void MaximumAngularVelocityCapsSpin()
    {
        var g = Game();
        var b = Ball("wheel", Vector3.Zero);
        b.UseGravity = false;
        b.MaxAngularVelocity = 3f;
        b.AngularDrag = 0;
        b.AddTorque(new Vector3(0, 0, 1000), ForceMode3D.VelocityChange);
        g.Step(2);
        // The torque asks for a spin of 1000, and the cap cuts it to 3.
        Assert.Equal(3f, b.AngularVelocity.Length(), 3);
    }

    [Fact]
    public void BodyAtRestFallsAsleepAndWakesWhenPushed()
    {
        var g = Game();
        Ground();
        var b = Box("b", new Vector3(0, 0.5f, 0));
        g.StepSeconds(3f);
        Assert.True(b.IsSleeping);
        b.AddForce(new Vector3(0, 5, 0), ForceMode3D.VelocityChange);
        g.Step();
        Assert.False(b.IsSleeping);
        // 5 units/s for 0.02 s lifts the box by almost 0.1 from its rest at 0.5, so the push that
        // woke it was not lost.
        Assert.True(b.Transform.Position.Y > 0.55f);
    }

    [Fact]
    public void MovingTheTransformMovesADynamicBodyAndKeepsItsVelocity()
    {
        var g = Game();
        var b = Ball("b", Vector3.Zero);
        b.UseGravity = false;
        b.Velocity = new Vector3(1, 0, 0);
        g.Step();
        b.Transform.Position = new Vector3(10, 5, 0);
        g.Step();
        // The body jumps to x 10 and then moves 1 x 0.02 in the same step. The jump itself must
        // not be turned into velocity.
        Assert.Equal(10.02f, b.Transform.Position.X, 3);
        Assert.Equal(5f, b.Transform.Position.Y, 4);
        Assert.Equal(1f, b.Velocity.X, 4);
    }

    [Fact]
    public void ChildBodiesFollowWhenTheParentObjectMoves()
    {
        var g = Game();
        var rig = new SceneObject("rig");
        var b = Ball("hand", new Vector3(1, 0, 0));
        b.UseGravity = false;
        b.Transform.SetParent(rig.Transform);
        g.Step();
        rig.Transform.Position = new Vector3(0, 4, 0);
        g.Step();
        // The body has to take over the parent's move before it writes its pose back, or the step
        // would return it to y 0.
        Assert.Equal(new Vector3(1, 4, 0), b.Transform.Position);
    }

    [Fact]
    public void TheSameRunTwiceGivesTheSamePositions()
    {
        static List<Vector3> Run()
        {
            var g = Game();
            Ground();
            var bodies = new List<Body3D>();
            for (int i = 0; i < 12; i++)
            {
                var b = i % 2 == 0
                    ? Box("b" + i, new Vector3((i % 4) * 0.4f, 1 + i * 1.1f, (i % 3) * 0.3f))
                    : Ball("s" + i, new Vector3((i % 4) * 0.35f, 1 + i * 1.1f, 0.2f));
                b.Transform.Rotation = MathX.Euler(i * 7, i * 13, i * 3);
                bodies.Add(b);
            }
            g.Step(600);
            return bodies.Select(b => b.Transform.Position).ToList();
        }
        var a = Run();
        var b = Run();
        // Compared exactly, without tolerance: 600 steps of falling, touching boxes and balls
        // would enlarge even a tiny difference in order or rounding between the runs.
        Assert.Equal(a, b);
    }
}
