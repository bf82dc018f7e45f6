/*
 * Checks the decisions of the motorcycle drive without a scene or physics. MotorcycleDrive.Plan
 * turns one DriveInput and a position into a plan, which lists actions for each part of the bike
 * and sets flags for dirt and wheels. In builds the input, Of picks one kind of action for one
 * part, and the tests compare the values with fixed numbers. Wheel torques are expected multiplied
 * by the time step, while forces are not. The last test covers FlipStep, which scores a roll from
 * one angle after another.
 */
using System.Numerics;
using Mudguard.Game;

namespace Mudguard.Game.Tests.TextureLevel;

using Mudguard.Game.services;
using Mudguard.Game.texture_level;

public class MotorcycleDriveTests
{
    /// <summary>
    /// Seconds in one step. A rear wheel torque of -120 is therefore expected in the plan as -2.4.
    /// </summary>
    const float Dt = 0.02f;

    /// <summary>
    /// The defaults describe a bike rolling forward at 5 on level ground with no button held. InAir
    /// is set as the opposite of ground, so an input cannot claim both or neither.
    /// </summary>
    static DriveInput In(bool acc = false, bool brake = false, bool left = false, bool right = false,
        bool ground = true, float vx = 5, float vy = 0, float rotZ = 0, bool stunt = false, bool frontRay = true) => new()
    {
        Accelerate = acc, Brake = brake, Left = left, Right = right,
        OnGround = ground, InAir = !ground, Stuntmode = stunt,
        Velocity = new Vector3(vx, vy, 0), RotationZ = rotZ, Direction = 1, Dt = Dt, SolverIterations = 6,
        OngroundRotationSpeed = 1.1f, Righttiltvalue = -4.5f, Valuee = 1f, FrontRayHits = () => frontRay,
    };

    /// <summary>
    /// Keeps the order in which the plan lists the actions, which the tests that read the first or
    /// last one rely on. It is empty when the part got no action of that kind.
    /// </summary>
    static DriveAction[] Of(DrivePlan p, DrivePart part, DriveKind kind) => p.On(part).Where(a => a.Kind == kind).ToArray();

    [Fact]
    public void ThrottleOnTheGroundDrivesTheFrameAndSpinsTheRearWheel()
    {
        // The second argument is the point from which the dirt is placed: (1, 0, 0) leads to (0.7,
        // 0, 0.2), an offset of (-0.3, 0, 0.2).
        var p = MotorcycleDrive.Plan(In(acc: true), new Vector3(1, 0, 0));
        Assert.Equal(new Vector3(230, 0, 0), Of(p, DrivePart.Frame, DriveKind.Force).Single().Value);
        Assert.Equal(new Vector3(0, 0, -120 * Dt), Of(p, DrivePart.RearWheel, DriveKind.Torque).Single().Value);
        Assert.True(p.Dirt);
        Assert.Equal(new Vector3(0.7f, 0, 0.2f), p.DirtAt);
        Assert.True(p.RearFree);
    }

    [Theory]
    // right held in the air: both wheels spun hard, no push on the hips
    [InlineData(true, -360f, -333.33331f, false)]
    // otherwise the 124.99999 and 66.666664 torques and the hips' push
    [InlineData(false, -124.99999f, -66.666664f, true)]
    public void ThrottleInTheAirSpinsTheWheels(bool right, float rear, float front, bool push)
    {
        var p = MotorcycleDrive.Plan(In(acc: true, right: right, ground: false), Vector3.Zero);
        // Reads the first force only, because a lean can add forces of its own after the
        // throttle's.
        Assert.Equal(new Vector3(10, -100, 0), Of(p, DrivePart.Frame, DriveKind.Force)[0].Value);
        Assert.Equal(new Vector3(0, 0, rear * Dt), Of(p, DrivePart.RearWheel, DriveKind.Torque).Single().Value);
        Assert.Equal(new Vector3(0, 0, front * Dt), Of(p, DrivePart.FrontWheel, DriveKind.Torque).Single().Value);
        // Asks only whether this one push is present, since a right lean can put other pushes on
        // the hips.
        Assert.Equal(push, Of(p, DrivePart.Hips, DriveKind.Push).Any(a => a.Value == new Vector3(0, 80, 10)));
        Assert.False(p.Dirt);
    }

    [Fact]
    public void WithoutThrottleTheHipsArePushedBackAndTheDirtStops()
    {
        var p = MotorcycleDrive.Plan(In(), Vector3.Zero);
        Assert.Equal(new Vector3(0, 50, -10), Of(p, DrivePart.Hips, DriveKind.Push).Single().Value);
        Assert.False(p.Dirt);
        Assert.Empty(p.On(DrivePart.RearWheel));
    }

    /// <summary>
    /// Outside the dead band the brake takes 0.4 off the speed, towards zero: 8 becomes 7.6 and -2
    /// becomes -1.6, while -0.2 has less than 0.4 to lose and ends at 0. NaN marks the rows where
    /// no velocity may be set, and null the rows where the wheels are neither frozen nor freed.
    /// </summary>
    [Theory]
    [InlineData(8f, 7.6f, true)]
    [InlineData(-2f, -1.6f, true)]
    [InlineData(-0.2f, 0f, true)] // rolling back slowly: the brake stops the bike, never pushes it forward
    [InlineData(2f, float.NaN, null)] // between 0 and 3: no slowing, no freezing
    [InlineData(0f, float.NaN, null)]
    public void BrakeSlowsOutsideTheDeadBandAndFreezesTheWheels(float vx, float after, bool? frozen)
    {
        var p = MotorcycleDrive.Plan(In(brake: true, vx: vx), Vector3.Zero);
        var set = Of(p, DrivePart.Frame, DriveKind.SetVelocity);
        if (float.IsNaN(after)) Assert.Empty(set);
        else Assert.Equal(after, set.Single().Value.X, 4);
        Assert.Equal(frozen, p.WheelsFrozen);
        Assert.False(p.FrontNonKinematic);
    }

    [Fact]
    public void ReleasingTheBrakeFreesTheWheels()
    {
        var p = MotorcycleDrive.Plan(In(), Vector3.Zero);
        // False is an order to free the wheels. The null of the dead band would fail this check.
        Assert.False(p.WheelsFrozen);
        Assert.True(p.FrontNonKinematic);
    }

    /// <summary>
    /// The fast row loses 0.5 of its forward speed and the falling row gains 0.25 upwards, so (20,
    /// -12) ends at (19.5, -11.75). A forward speed of 10 and a vertical speed of 0 stay as they
    /// are.
    /// </summary>
    [Theory]
    [InlineData(20f, -12f, 19.5f, -11.75f)] // both air assists, the second sees the first's change
    [InlineData(10f, -12f, 10f, -11.75f)]
    [InlineData(20f, 0f, 19.5f, 0f)]
    public void AirAssistsActOnlyOffTheGround(float vx, float vy, float ex, float ey)
    {
        var air = MotorcycleDrive.Plan(In(ground: false, vx: vx, vy: vy), Vector3.Zero);
        // When both assists act there are two velocity actions, and only the last one carries both
        // changes.
        var last = Of(air, DrivePart.Frame, DriveKind.SetVelocity).Last().Value;
        Assert.Equal(ex, last.X, 4);
        Assert.Equal(ey, last.Y, 4);
        var ground = MotorcycleDrive.Plan(In(ground: true, vx: vx, vy: vy), Vector3.Zero);
        Assert.Empty(Of(ground, DrivePart.Frame, DriveKind.SetVelocity));
    }

    /// <summary>
    /// Ground contact and speed choose the row, with 5 and 12 on different sides of the speed
    /// limit. Only the slow lean in the air rolls at 3; the others use 1.1, the value In gives to
    /// OngroundRotationSpeed.
    /// </summary>
    [Theory]
    [InlineData(false, 5f, 50f, 100f, 3f)]
    [InlineData(false, 12f, -100f, 100f, 1.1f)]
    [InlineData(true, 5f, 300f, 0f, 1.1f)]
    [InlineData(true, 12f, -200f, 100f, 1.1f)]
    public void LeftLeanWithThrottleSetsTheTableForceAndRoll(bool ground, float vx, float fx, float fy, float roll)
    {
        var p = MotorcycleDrive.Plan(In(acc: true, left: true, ground: ground, vx: vx), Vector3.Zero);
        // Looks for the force among several, because the throttle adds its own, such as (230, 0,
        // 0) on the ground.
        Assert.Contains(new Vector3(fx, fy, 0), Of(p, DrivePart.Frame, DriveKind.Force).Select(a => a.Value));
        Assert.Equal(new Vector3(0, 0, roll), Of(p, DrivePart.Frame, DriveKind.SetRollSpeed).Single().Value);
        Assert.Contains(new Vector3(0, 100, -300), Of(p, DrivePart.Hips, DriveKind.Push).Select(a => a.Value));
    }

    [Fact]
    public void LeftAndRightTogetherLeanLeftOnly()
    {
        var p = MotorcycleDrive.Plan(In(acc: true, left: true, right: true), Vector3.Zero);
        // A push of (0, 0, 60) is what the right lean gives the hips, so its absence shows that
        // right was ignored while left was held.
        Assert.DoesNotContain(Of(p, DrivePart.Hips, DriveKind.Push), a => a.Value == new Vector3(0, 0, 60));
        Assert.Equal(1.1f, Of(p, DrivePart.Frame, DriveKind.SetRollSpeed).Single().Value.Z);
    }

    [Theory]
    [InlineData(0.5f, -4.5f, 10f)] // tipped up: valuee clamps to righttiltvalue, force not scaled by direction
    [InlineData(0.1f, -1f, 50f)]
    public void RightLeanWithThrottle(float rotZ, float roll, float fx)
    {
        var p = MotorcycleDrive.Plan(In(acc: true, right: true, rotZ: rotZ), Vector3.Zero);
        Assert.Equal(roll, Of(p, DrivePart.Frame, DriveKind.SetRollSpeed).Single().Value.Z);
        Assert.Contains(new Vector3(fx, 0, 0), Of(p, DrivePart.Frame, DriveKind.Force).Select(a => a.Value));
        // b = 6 / 10 = 0 in integer division, c = 6 / 1.5 * 15 = 60.
        Assert.Contains(new Vector3(0, 0, 60), Of(p, DrivePart.Hips, DriveKind.Push).Select(a => a.Value));
    }

    /// <summary>
    /// The pull of (-800, 100, 0) needs the front ray to hit and the bike not to be rolling back
    /// already: at a speed of -0.5 it is left out even with the front down.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, true)]
    [InlineData(false, 0f, false)]
    [InlineData(true, -0.5f, false)]
    public void RightLeanWithoutThrottlePullsBackOnlyWithTheFrontOnTheGround(bool ray, float vx, bool pulls)
    {
        var p = MotorcycleDrive.Plan(In(right: true, vx: vx, frontRay: ray), Vector3.Zero);
        Assert.Equal(pulls, Of(p, DrivePart.Frame, DriveKind.Force).Any(a => a.Value == new Vector3(-800, 100, 0)));
    }

    /// <summary>
    /// Without stunt mode these inputs would put (0, 80, 10) on the hips in the air and (0, 0, 60)
    /// in the right lean, so empty lists show that the mode holds both back.
    /// </summary>
    [Fact]
    public void StuntModeKeepsTheDrivePushesOffTheHips()
    {
        var air = MotorcycleDrive.Plan(In(acc: true, ground: false, stunt: true), Vector3.Zero);
        Assert.Empty(air.On(DrivePart.Hips));
        var right = MotorcycleDrive.Plan(In(acc: true, right: true, stunt: true), Vector3.Zero);
        Assert.Empty(right.On(DrivePart.Hips));
    }

    [Fact]
    public void FlipsScoreByWhereTheRollEnds()
    {
        // The flag is passed by reference and carries the armed state from one angle to the next.
        // It starts false on each call, so the rolls below do not affect one another.
        static int Roll(params float[] angles)
        {
            bool flip = false; int total = 0;
            foreach (var z in angles) total += Motorcycle_Controller.FlipStep(z, ref flip);
            return total;
        }
        // The angle 215 arms the flip. Going on through 270 to 325 then scores 100, while turning
        // back through 120 to 20 scores 150. A roll that jumps from 205 to 225 is never armed and
        // scores nothing.
        Assert.Equal(100, Roll(0, 90, 180, 215, 270, 325));
        Assert.Equal(150, Roll(0, 90, 180, 215, 120, 20));
        Assert.Equal(0, Roll(0, 90, 180, 205, 225, 270, 325, 20));
        Assert.Equal(100, Roll(215, 325, 20)); // disarmed by the first score
    }
}
