/*
 * Checks the wheel and hinge joints of the 2D world by letting the solver settle or drive them and
 * comparing the result with simple mechanics. Hub builds the wheel joint cases, while the hinge
 * cases build their own beam or arm. Joint properties are set before the first step, and angles
 * and speeds are in degrees, positive counter-clockwise. IsInWorld tells whether a joint is
 * currently part of the simulation.
 */
using System.Numerics;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Physics2D;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Physics2D = Mudguard.Engine.Physics2D.Physics2D;

[Collection("Runtime")]
public class JointTests
{
    /// <summary>A kinematic hub with a wheel on a wheel joint below it.</summary>
    static (RigidBody2D hub, RigidBody2D wheel, WheelJoint2D joint) Hub(float frequency)
    {
        var hub = Rig2D.Box("hub", new Vector2(0, 5), new Vector2(1, 0.2f), RigidBodyType2D.Kinematic);
        var wheel = Rig2D.Ball("wheel", new Vector2(0, 4), 0.3f);
        var j = hub.Add<WheelJoint2D>();
        j.ConnectedBody = Rig2D.Body(wheel);
        // The hub's y 5 with an anchor of -1 gives the point (0, 4), the wheel's centre, so the
        // sag can be read as 4 minus the wheel's height.
        j.Anchor = new Vector2(0, -1);
        j.SuspensionFrequency = frequency;
        j.SuspensionDampingRatio = 1f;
        return (Rig2D.Body(hub), Rig2D.Body(wheel), j);
    }

    [Fact]
    public void SuspensionSagsUnderTheWheelsWeightSofterSpringsSagMore()
    {
        float Sag(float frequency)
        {
            var g = new Headless();
            var (_, wheel, j) = Hub(frequency);
            g.Step(150);
            Assert.True(j.IsInWorld);
            Assert.Equal(0f, wheel.Position.X, 3); // held on the axis
            return 4f - wheel.Position.Y;
        }
        var stiff = Sag(8f);
        var soft = Sag(2f);
        // Sag falls with the square of the frequency: 8 gives about 0.004 and 2 about 0.062, a
        // ratio of 16, so a factor of 4 leaves ample room.
        Assert.True(stiff > 0.001f && soft > stiff * 4f, $"stiff {stiff}, soft {soft}");
        // A spring of frequency f sags g / (2 pi f)^2.
        Assert.Equal(9.81f / MathF.Pow(2 * MathF.PI * 2f, 2), soft, 2);
    }

    [Theory]
    [InlineData(180f)]
    [InlineData(-360f)]
    public void WheelMotorTurnsTheWheelAtItsSpeedCounterClockwisePositive(float speed)
    {
        var g = new Headless();
        var (_, wheel, j) = Hub(4f);
        j.UseMotor = true;
        j.MaxMotorTorque = 100f;
        j.MotorSpeed = speed;
        g.Step(30);
        Assert.Equal(speed, wheel.AngularVelocity, 1);
        Assert.Equal(speed, j.JointSpeed, 1);
    }

    [Fact]
    public void SuspensionAngleSetsTheAxisInTheBodysFrame()
    {
        var g = new Headless();
        var (_, wheel, j) = Hub(0f); // no spring: the wheel slides freely along the axis
        j.SuspensionAngle = 45f;
        g.Step(20);
        var p = wheel.Position - new Vector2(0, 4);
        Assert.True(p.Y < -0.1f);
        Assert.Equal(p.Y, p.X, 2); // down and left along the 45 degree line
    }

    [Fact]
    public void HingeLimitsHoldTheSwingAndSwitchingTheJointOffLetsGo()
    {
        var g = new Headless();
        var beam = Rig2D.Box("beam", new Vector2(1, 5), new Vector2(2, 0.2f), RigidBodyType2D.Dynamic);
        var pin = beam.Add<HingeJoint2D>();
        // The beam's centre is at x 1, so this is its left end, at (0, 5). With no connected body
        // it is pinned to the world.
        pin.Anchor = new Vector2(-1, 0);
        pin.UseLimits = true;
        pin.LowerAngle = -30f;
        pin.UpperAngle = 30f;
        g.Step(100);
        Assert.InRange(Rig2D.Body(beam).Rotation, -32.5f, -28.5f); // limits give by the solver's slop
        // The angle is the connected side's rotation minus the beam's, 0 - (-30) = 30, so the
        // hanging beam rests against UpperAngle.
        Assert.InRange(pin.JointAngle, 28.5f, 32.5f);
        Assert.True(pin.ReactionForce.Y > 0, "the pin holds the beam up");

        pin.Enabled = false;
        Assert.False(pin.IsInWorld);
        g.Step(30);
        Assert.True(Rig2D.Pos(beam).Y < 3f);
        pin.Enabled = true; // the same hold again: the beam's end is pulled back to the pin
        g.Step(60);
        var end = beam.Transform.TransformPoint(new Vector3(-1, 0, 0));
        Assert.True(Vector2.Distance(new Vector2(end.X, end.Y), new Vector2(0, 5)) < 0.05f, $"end at {end}");
    }

    [Fact]
    public void HingeMotorDrivesTheConnectedBody()
    {
        var g = new Headless();
        Physics2D.Gravity = Vector2.Zero;
        var post = Rig2D.Box("post", Vector2.Zero, new Vector2(0.2f, 0.2f), RigidBodyType2D.Static);
        var arm = Rig2D.Box("arm", new Vector2(1, 0), new Vector2(2, 0.1f), RigidBodyType2D.Dynamic);
        var pin = post.Add<HingeJoint2D>();
        pin.ConnectedBody = Rig2D.Body(arm);
        pin.UseMotor = true;
        pin.MotorSpeed = 90f;
        pin.MaxMotorTorque = 1000f;
        g.Step(50);
        Assert.Equal(90f, Rig2D.Body(arm).AngularVelocity, 0);
        // 50 steps of 0.02 s at 90 degrees/s turn the arm by 90; the wider room below allows for
        // the motor getting up to speed.
        Assert.InRange(pin.JointAngle, 85f, 92f);
    }

    [Fact]
    public void DestroyingTheConnectedBodyTakesTheJointOut()
    {
        var g = new Headless();
        var (_, wheel, j) = Hub(4f);
        g.Step(5);
        SceneObject.Destroy(wheel.Owner);
        g.Step(2);
        Assert.False(j.IsInWorld);
        // Stepping on checks that the solver still runs once the joint has lost its other body.
        g.Step(5);
    }
}
