/*
 * Rides the bike as a player would and holds its speed, angle, grounding and crashes to measured
 * ranges. Most tests take a settled bike from Flat, hold pads through the rig, and then step a
 * fixed time or until a condition is met. The bike's holded tells the outcome: it stays 0 on a
 * clean ride and turns nonzero in a crash. The ranges are loose enough for small physics changes,
 * but a change in tuning can move a ride out of them.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding;

using Mudguard.Engine.Core;
using Mudguard.Game.menus;
using Mudguard.Game.riding.scenes;

/// <summary>What a player feels: scripted rides on flat ground, off a drop and into a wall.</summary>
[Collection("Runtime")]
public class RideFeelTests
{
    /// <summary>
    /// Waits out the bounce after the bike is placed, so that it does not mix with what a test
    /// measures.
    /// </summary>
    static RideRig Flat(Vector3? at = null, Action? more = null)
    {
        var r = new RideRig("feel", RideRig.Flat("feel", at ?? new Vector3(0, 0.42f, 0), more));
        r.Seconds(0.6f); // settle on the springs
        return r;
    }

    [Fact]
    public void FullThrottleFromRestReachesTheCapInAboutTwoSecondsAndNoMore()
    {
        using var r = Flat();
        r.Hold("ForwardInput");
        var t0 = GameTime.Time;
        // The 4 s limit only stops a ride that never gets there; the time actually taken is judged
        // by the narrower range below.
        Assert.True(r.Game.StepUntil(() => r.Velocity.X >= 16.9f, 4f), $"only {r.Velocity.X} m/s");
        var took = GameTime.Time - t0;
        Assert.InRange(took, 1.6f, 2.6f);
        var top = 0f;
        // A hundred steps of 0.02 s at about 17 m/s cover some 34 m, well short of the end of the
        // ground at x 200.
        for (int i = 0; i < 100; i++) { r.Step(); top = MathF.Max(top, r.Velocity.X); }
        // The cap holds the speed at 17 before each step; one step of drive adds less than 0.2.
        Assert.InRange(top, 16.9f, 17.2f);
        Assert.Equal(0, r.Bike.holded);
    }

    [Fact]
    public void ThrottleFromRestKicksTheFrontWheelUpAndItComesBackDown()
    {
        using var r = Flat();
        var rest = r.Bike.frontwheel!.Position.Y;
        r.Hold("ForwardInput");
        var highest = rest; var steepest = 0f;
        // The peaks are gathered step by step over 1.5 s, because by the end the wheel should be
        // down again and a single late reading would miss the kick.
        for (int i = 0; i < 75; i++)
        {
            r.Step();
            highest = MathF.Max(highest, r.Bike.frontwheel.Position.Y);
            steepest = MathF.Max(steepest, r.Angle);
        }
        Assert.True(highest - rest > 0.15f, $"front wheel rose only {highest - rest}");
        // At least 8 degrees makes the kick visible; at most 45 keeps it far from tipping over.
        Assert.InRange(steepest, 8f, 45f);
        Assert.True(r.Bike.FrontGrounded, "back on both wheels");
        Assert.InRange(r.Angle, -5f, 5f);
        Assert.Equal(0, r.Bike.holded);
    }

    [Fact]
    public void BrakingAtSpeedHalvesItEachStepThenOnlyCreepsBack()
    {
        using var r = Flat();
        r.Hold("ForwardInput");
        r.Seconds(1.5f);
        var fast = r.Velocity.X;
        // Halving a slow bike would prove little, so real speed is required first.
        Assert.True(fast > 10);
        r.Lift();
        // One step with no finger clears the throttle before the brake is pressed.
        r.Step();
        r.Hold("BackwardInput");
        r.Step(2); // the finger lands, the brake is at -0.1
        Assert.True(r.Velocity.X < fast / 2, $"from {fast} to {r.Velocity.X}");
        r.Seconds(0.4f);
        Assert.InRange(r.Velocity.X, -0.8f, 0.5f);
        Assert.Equal(0, r.Bike.holded);
    }

    [Fact]
    public void LeaningBackAtSpeedLiftsTheFrontWheel()
    {
        using var r = Flat();
        r.Hold("ForwardInput", 1);
        r.Seconds(1.5f);
        // The kick from the start must be over, or the wheel leaving the ground below could not be
        // credited to the lean.
        Assert.True(r.Bike.FrontGrounded);
        // Finger 2 leans while finger 1 keeps the throttle on.
        r.Hold("LeftLean", 2);
        Assert.True(r.Game.StepUntil(() => !r.Bike.FrontGrounded, 1f), "the front wheel stayed down");
        Assert.True(r.Angle > 5f);
        Assert.Equal(0, r.Bike.holded);
    }

    [Fact]
    public void AThreeMetreDropLandsOnBothWheelsWithoutACrash()
    {
        // Built without the settling time in Flat, which would use up part of the fall before the
        // airborne check.
        using var r = new RideRig("drop", RideRig.Flat("drop", new Vector3(0, 3.42f, 0)));
        Assert.False(r.Bike.FrontGrounded || r.Bike.BackGrounded);
        Assert.True(r.Game.StepUntil(() => r.Bike.BackGrounded, 2f));
        // Time for the rebound to die down before the angle is judged.
        r.Seconds(1.5f);
        Assert.True(r.Bike.FrontGrounded && r.Bike.BackGrounded);
        Assert.InRange(r.Angle, -6f, 6f);
        Assert.Equal(0, r.Bike.holded);
        Assert.False(Menu_Zentar.goingtoFail);
    }

    [Fact]
    public void TheHeadHittingAWallCrashes()
    {
        // A beam the wheels pass under and the rider's head does not.
        using var r = Flat(more: () => RideTrack.Wall("Beam", 25, 1.55f, 3f, 2f));
        r.Hold("ForwardInput");
        Assert.True(r.Game.StepUntil(() => r.Bike.holded != 0, 4f), "rode on under the beam");
        Assert.True(r.Bike.Transform.Position.X < 25, "stopped at the beam");
        // The crash must also reach the menu's flag, not just the bike.
        Assert.True(Menu_Zentar.goingtoFail);
    }

    [Fact]
    public void ThrottleFullIntoATallWallEndsInACrash()
    {
        using var r = Flat(more: () => RideTrack.Wall("Wall", 20, 0, 5f));
        r.Hold("ForwardInput");
        Assert.True(r.Game.StepUntil(() => r.Bike.holded != 0, 6f), "the rider survived the wall");
    }
}
