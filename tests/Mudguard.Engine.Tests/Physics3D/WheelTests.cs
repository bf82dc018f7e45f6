/*
 * Runs wheel colliders through the physics simulation and compares the settled or driven result
 * with hand-worked mechanics. Each test starts a game, builds a chassis with Chassis, hangs wheels
 * on it with AddWheel and then steps time before reading anything. The load, drive and side-slip
 * tests also lay down ground. The last two use no ground and a kinematic chassis, so that the
 * wheel alone is seen. Forces have to settle over simulated seconds, so the step lengths matter as
 * much as the expected numbers.
 */
using System.Numerics;
using static Mudguard.Engine.Tests.Physics3D.Fixture3D;

namespace Mudguard.Engine.Tests.Physics3D;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

[Collection("Runtime")]
public class WheelTests
{
    /// <summary>
    /// The wheel sits on a child object, so local is its mount point in chassis space. Radius 0.4
    /// and travel 0.3 give it a reach of 0.7 below the mount, and the expected values in the tests
    /// are worked from these numbers.
    /// </summary>
    static WheelCollider3D AddWheel(Body3D body, string name, Vector3 local, float spring = 20000f)
    {
        var o = new SceneObject(name, body.Transform);
        o.Transform.LocalPosition = local;
        var w = o.Add<WheelCollider3D>();
        w.Radius = 0.4f;
        w.SuspensionDistance = 0.3f;
        w.SuspensionSpring = new SuspensionSpring3D(spring, 2500f, 0.5f);
        return w;
    }

    /// <summary>
    /// The body is made as a plain box and then flattened to 1.2 x 0.3 x 2.4. Its underside is only
    /// 0.15 below its centre, well above the ground once the wheels carry it.
    /// </summary>
    static Body3D Chassis(Vector3 at, float mass)
    {
        var body = Box("chassis", at, 0.6f, mass);
        body.Owner.Get<BoxCollider3D>()!.Size = new Vector3(1.2f, 0.3f, 2.4f);
        return body;
    }

    [Fact]
    public void SingleWheelRestsWhereSpringAndLoadBalance()
    {
        var g = Game();
        Ground();
        // The mount starts at 1.2 - 0.5 = 0.7, exactly the reach of the wheel, so it begins just
        // touching the ground.
        var body = Chassis(new Vector3(0, 1.2f, 0), 100f);
        // A chassis on a single wheel would tip over, so only its movement is left free.
        body.Constraints = BodyConstraints3D.FreezeRotation;
        var wheel = AddWheel(body, "rear wheel", new Vector3(0, -0.5f, 0));
        g.StepSeconds(3f);
        Assert.True(wheel.IsGrounded);
        // The spring is at rest at half its 0.3 travel, and the load presses it further: 0.15 +
        // 981 / 20000 = 0.199.
        var expected = 0.5f * 0.3f + 100f * 9.81f / 20000f;
        Assert.Equal(expected, wheel.Compression, 2);
        // Wheel centre sits a radius above the ground, the chassis half a metre above that.
        Assert.Equal(0.4f + 0.3f - expected + 0.5f, body.Transform.Position.Y, 2);
        Assert.True(wheel.GetGroundHit(out var hit));
        Assert.Equal(100f * 9.81f, hit.Force, 0);
        Assert.Equal("ground", hit.Collider.Owner.Name);
        Assert.Equal(0f, hit.Point.Y, 3);
        wheel.GetWorldPose(out var pos, out _);
        Assert.Equal(0.4f, pos.Y, 2);
    }

    [Fact]
    public void FourWheelsShareTheLoadAndKeepTheChassisLevel()
    {
        var g = Game();
        Ground();
        // The mounts start at 0.8, so the wheels drop 0.1 before they touch and the springs must
        // damp the landing.
        var body = Chassis(new Vector3(0, 1.3f, 0), 400f);
        var wheels = new[]
        {
            AddWheel(body, "fl", new Vector3(-0.7f, -0.5f, 1f)), AddWheel(body, "fr", new Vector3(0.7f, -0.5f, 1f)),
            AddWheel(body, "rl", new Vector3(-0.7f, -0.5f, -1f)), AddWheel(body, "rr", new Vector3(0.7f, -0.5f, -1f)),
        };
        g.StepSeconds(4f);
        // Each wheel carries 100 of the 400 mass, so the answer is the same 0.199 as for the
        // single wheel.
        var expected = 0.15f + 400f * 9.81f / (4 * 20000f);
        Assert.All(wheels, w => Assert.Equal(expected, w.Compression, 2));
        // A dot product above 0.999 allows a tilt of about 2.5 degrees.
        Assert.True(Vector3.Dot(body.Transform.Up, Vector3.UnitY) > 0.999f);
        Assert.InRange(body.Velocity.Length(), 0f, 0.05f);
    }

    [Fact]
    public void MotorTorqueDrivesForwardAndBrakeStops()
    {
        var g = Game();
        Ground();
        var body = Chassis(new Vector3(0, 1.3f, 0), 400f);
        var wheels = new[]
        {
            AddWheel(body, "fl", new Vector3(-0.7f, -0.5f, 1f)), AddWheel(body, "fr", new Vector3(0.7f, -0.5f, 1f)),
            AddWheel(body, "rl", new Vector3(-0.7f, -0.5f, -1f)), AddWheel(body, "rr", new Vector3(0.7f, -0.5f, -1f)),
        };
        // The car must land and settle first, since torque on a wheel in the air would not push
        // it.
        g.StepSeconds(1f);
        wheels[2].MotorTorque = wheels[3].MotorTorque = 300f;
        g.StepSeconds(2f);
        Assert.True(body.Velocity.Z > 1f, $"drives along +z, {body.Velocity}");
        // Wheel 0 is at the front and has no motor, so it turns only because the ground rolls it.
        Assert.True(wheels[0].Rpm > 0 && wheels[2].Rpm > 0);
        Assert.InRange(MathF.Abs(body.Velocity.X), 0f, 0.05f);
        foreach (var w in wheels) { w.MotorTorque = 0; w.BrakeTorque = 3000f; }
        g.StepSeconds(3f);
        Assert.InRange(body.Velocity.Length(), 0f, 0.05f);
    }

    [Fact]
    public void SideSlipIsResisted()
    {
        var g = Game();
        Ground();
        var body = Chassis(new Vector3(0, 1.3f, 0), 400f);
        AddWheel(body, "fl", new Vector3(-0.7f, -0.5f, 1f)); AddWheel(body, "fr", new Vector3(0.7f, -0.5f, 1f));
        AddWheel(body, "rl", new Vector3(-0.7f, -0.5f, -1f)); AddWheel(body, "rr", new Vector3(0.7f, -0.5f, -1f));
        g.StepSeconds(1f);
        // Pushes the settled car sideways; with no motor or brake set, tyre grip has to take the
        // speed away.
        body.Velocity = new Vector3(3, 0, 0);
        g.StepSeconds(2f);
        Assert.InRange(MathF.Abs(body.Velocity.X), 0f, 0.1f);
    }

    [Fact]
    public void WheelInTheAirSpinsFreelyWithTheSignOfTheTorque()
    {
        var g = Game();
        var body = Chassis(new Vector3(0, 10, 0), 100f);
        body.IsKinematic = true;
        var wheel = AddWheel(body, "rear wheel", new Vector3(0, -0.5f, 0));
        wheel.MotorTorque = 20f;
        g.StepSeconds(1f);
        Assert.False(wheel.IsGrounded);
        var spun = wheel.Rpm;
        Assert.True(spun > 100f, $"rpm {spun}");
        wheel.MotorTorque = 0;
        g.StepSeconds(1f);
        // Without torque the wheel may lose up to a fifth of its speed in a second but must not
        // gain any.
        Assert.InRange(wheel.Rpm, spun * 0.8f, spun);
        // Twice the torque for two seconds outweighs the first spin-up (20 x 1 against 40 x 2), so
        // the wheel must pass through zero and turn backwards.
        wheel.MotorTorque = -40f;
        g.StepSeconds(2f);
        Assert.True(wheel.Rpm < -100f);
        wheel.GetWorldPose(out var pos, out _);
        Assert.Equal(10f - 0.5f - 0.3f, pos.Y, 3); // hangs at full extension
    }

    [Fact]
    public void SteerAngleTurnsTheWheelAboutItsUpAxis()
    {
        var g = Game();
        var body = Chassis(new Vector3(0, 10, 0), 100f);
        body.IsKinematic = true;
        var wheel = AddWheel(body, "front wheel", new Vector3(0, -0.5f, 1));
        wheel.SteerAngle = 30f;
        g.Step();
        wheel.GetWorldPose(out _, out var rot);
        var forward = Vector3.Transform(Vector3.UnitZ, rot);
        // A positive angle swings forward from +z towards +x: sin 30 degrees = 0.5.
        Assert.Equal(MathF.Sin(30 * MathX.Deg2Rad), forward.X, 3);
    }
}
