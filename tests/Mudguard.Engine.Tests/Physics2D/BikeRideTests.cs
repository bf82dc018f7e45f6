/*
 * Rides the bike over a ramp and checks two things: that it clears the lip and settles on both
 * wheels, and that the simulation is repeatable. Both rides use the same track and start, with the
 * rear motor supplying the drive. The first test watches the ground rays and contact logs while
 * stepping; the second has Ride record every pose and compares two recordings.
 */
using System.Numerics;
using Mudguard.Engine.Testing;
using Xunit.Abstractions;

namespace Mudguard.Engine.Tests.Physics2D;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;

[Collection("Runtime")]
public class BikeRideTests
{
    readonly ITestOutputHelper output;
    public BikeRideTests(ITestOutputHelper output) { this.output = output; }

    /// <summary>Flat run-up, a ramp to a lip 2.5 high, a drop, and flat ground to land on.</summary>
    static void Track()
    {
        Rig2D.Chain("ground",
            new Vector2(-20, 0), new Vector2(10, 0), new Vector2(18, 2.5f), new Vector2(18.2f, -0.01f), new Vector2(80, -0.01f));
    }

    [Fact]
    public void BikeRidesUpTheRampAndLandsTheJumpOnBothWheels()
    {
        var g = new Headless();
        Track();
        // Puts the wheel bottoms at 0.8 - 0.4 - 0.35 = 0.05, just above the ground.
        var bike = new Bike(new Vector2(0, 0.8f));
        float maxY = 0; int airborne = 0; int? landedAt = null;
        for (int step = 0; step < 600; step++)
        {
            g.Step();
            var p = bike.Position;
            maxY = MathF.Max(maxY, p.Y);
            var front = bike.Grounded(bike.Front); var rear = bike.Grounded(bike.Rear);
            // Counts only past the lip, so a hop on the run-up or ramp does not pass for the jump.
            // The count is a total and is not reset by a touch.
            if (p.X > 18.2f && !front && !rear) airborne++;
            // Keeps the first step at which both wheels touch after more than five airborne ones.
            if (landedAt == null && airborne > 5 && bike.FrontLog.Touching > 0 && bike.RearLog.Touching > 0) landedAt = step;
            if (step % 25 == 0) output.WriteLine($"{step} {p} ang={MathX.Wrap180(bike.Frame.Transform.EulerAngles.Z):0.0} v={bike.Body.LinearVelocity} f={front} r={rear}");
        }
        Assert.True(maxY > 2.5f, $"climbed only to {maxY}");
        Assert.True(airborne > 5, "never left the ground off the lip");
        Assert.NotNull(landedAt);
        var end = bike.Position;
        Assert.True(end.X > 25f, $"stopped at {end}");
        // The angle is wrapped so that a slight lean the other way reads as -5 rather than 355.
        Assert.True(MathF.Abs(MathX.Wrap180(bike.Frame.Transform.EulerAngles.Z)) < 20f, "not upright after landing");
        Assert.True(bike.Grounded(bike.Front) && bike.Grounded(bike.Rear));
        Assert.Equal(1, bike.FrontLog.Touching);
        Assert.Equal(1, bike.RearLog.Touching);
    }

    static List<(Vector2 frame, float angle, Vector2 front, Vector2 rear)> Ride(int steps)
    {
        // A new runtime for each ride, so the second does not start from the world the first left
        // behind.
        var g = new Headless();
        Track();
        var bike = new Bike(new Vector2(0, 0.8f));
        var trace = new List<(Vector2, float, Vector2, Vector2)>();
        for (int i = 0; i < steps; i++)
        {
            // Input changes on the way make the run depend on more than the start.
            if (i == 150) bike.RearJoint.MotorSpeed = -1200f;
            // Applied before the step, so it takes effect at the same point in both runs.
            if (i == 400) bike.Body.AddTorque(50f, ForceMode2D.Impulse);
            g.Step();
            trace.Add((bike.Position, bike.Body.Rotation, Rig2D.Pos(bike.Front), Rig2D.Pos(bike.Rear)));
        }
        return trace;
    }

    [Fact]
    public void TheSameRideTwiceGivesIdenticalPositions()
    {
        var first = Ride(600);
        var second = Ride(600);
        Assert.Equal(first.Count, second.Count);
        // The comparison is exact, with no tolerance, since any drift would mean the runs are not
        // repeatable.
        for (int i = 0; i < first.Count; i++)
            Assert.True(first[i] == second[i], $"runs differ at step {i}: {first[i]} vs {second[i]}");
        // Shows that the compared ride got past the lip at 18 and was not just a standing bike.
        Assert.True(first[^1].frame.X > 20f);
    }
}
