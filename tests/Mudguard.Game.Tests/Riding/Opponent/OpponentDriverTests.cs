/*
 * Steps a whole game and reads the opponent's physics body, its driver's fields and the game's
 * static state to check how OpponentDriver rides. Two tests use a full race, one entered from home
 * and one loaded as the race test scene; the other two use OpponentRig, which puts both bikes on
 * flat ground. Each builds its scene in a using declaration, steps until a condition or a time
 * limit, then compares within tolerances, since positions and speeds come out of the physics. The
 * shared "Runtime" collection keeps these tests from running in parallel with others that use the
 * same static state.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.Opponent;

using Mudguard.Engine.Core;
using Mudguard.Game.demos;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.riding.templates;
using Mudguard.Game.Tests.Home;

/// <summary>The opponent as its driver rides it: the start, its speed, the track, the finish.</summary>
[Collection("Runtime")]
public class OpponentDriverTests
{
    [Fact]
    public void ItWaitsForTheStartThenOpensUpAndHoldsItsCruisingSpeed()
    {
        // A race entered from home on a flat track, still in its count.
        using var home = RaceEntrance.EnterRace(3, release: false, track: """
            ground -30 400 0
            finish 380 0
            """);
        var g = home.Game;
        var opp = SceneObject.FindFirst<RBikeOpponent>()!;
        var driver = opp.Get<OpponentDriver>()!;
        var start = opp.body!.Position.X;
        g.StepSeconds(2);
        Assert.True(BikeUpgrade.IsGamePaused, "the count holds the bikes");
        Assert.Equal(0, driver.throttle);
        Assert.InRange(opp.body.Position.X, start - 0.1f, start + 0.1f);

        // StepUntil returns whether the condition came true within the 10 s, so a count that never
        // ends fails here.
        Assert.True(g.StepUntil(() => !BikeUpgrade.IsGamePaused, 10));
        g.Step(5);
        Assert.Equal(0.5f, driver.throttle, 3);
        g.StepSeconds(4);
        var cruise = driver.CruiseSpeed;
        for (int i = 0; i < 150; i++)
        {
            g.Step();
            // Checked on every frame, so a swing in speed that a single reading at the end could
            // miss still fails.
            Assert.InRange(opp.body.LinearVelocity.X, cruise - 0.8f, cruise + 0.8f);
        }
        // Wrapping to the range around zero lets a slight nose-down angle such as 358 count as -2.
        Assert.InRange(MathX.Wrap180(opp.BodyAngle), -6f, 6f);
        Assert.Equal(0, driver.respawns);
    }

    [Fact]
    public void PastTheFinishItBrakesToAStandAndTheOpponentItselfDoesNothingMore()
    {
        using var o = new OpponentRig();
        // The rig's track has no finish line, so the driver is told where to stop; its ground runs
        // on to x 200, leaving room to brake.
        o.Driver.FinishX = 60;
        Assert.True(o.R.Game.StepUntil(() => o.Position.X >= 60, 10f));
        Assert.True(o.R.Game.StepUntil(() => MathF.Abs(o.Velocity.X) < 0.2f, 4f), $"still {o.Velocity.X} m/s");
        var stoppedAt = o.Position.X;
        // With the finish at 60, the upper limit allows at most 15 m of braking.
        Assert.InRange(stoppedAt, 60f, 75f);
        o.Seconds(2);
        Assert.InRange(o.Position.X, stoppedAt - 0.5f, stoppedAt + 0.5f);
        // The bike has stopped by braking: its body is still simulated, and its crossing has not
        // completed the player's level.
        Assert.False(o.Opp.body!.IsKinematic);
        Assert.False(GameController.isLevelCompleted);
    }

    [Fact]
    public void ItRidesTheRaceTrackOverBothRampsAndDropsToTheFinishOnItsWheels()
    {
        using var g = new GameHarness();
        g.Load(RaceTestScene.SceneName);
        g.Step();
        var opp = SceneObject.FindFirst<RBikeOpponent>()!;
        var driver = opp.Get<OpponentDriver>()!;
        // Both extremes start at values that the first frame replaces, and the condition below
        // updates them once on each check.
        var worst = 0f;
        var lowest = float.MaxValue;
        var finished = g.StepUntil(() =>
        {
            worst = MathF.Max(worst, MathF.Abs(MathX.Wrap180(opp.BodyAngle)));
            // The wheels never sink into the ground (the body dips on its springs at a landing).
            lowest = MathF.Min(lowest, MathF.Min(opp.frontwheel!.Position.Y, opp.backwheel!.Position.Y));
            return opp.body!.Position.X >= RaceTestScene.FinishX;
        }, 45f);
        Assert.True(finished, $"stuck at x {opp.body!.Position.X}");
        // The count takes about 5 s; 300 m at 12.5 m/s about 24 s more.
        Assert.InRange(GameTime.Time, 26f, 36f);
        Assert.Equal(0, driver.respawns);
        Assert.True(worst < 60f, $"tipped to {worst}°");
        Assert.True(lowest > BikeTemplate.Dims.WheelRadius - 0.05f, $"a wheel sank to {lowest}");
        g.StepUntil(() => MathF.Abs(opp.body!.LinearVelocity.X) < 0.2f, 5f);
        Assert.True(opp.body.Position.X < RaceTestScene.WallAt - 1);
        // Nothing here drives the player's bike, so the opponent is first over the line and the
        // player's outcome is a loss.
        Assert.Equal("Lost", SceneObject.FindFirst<RaceTestHud>()!.outcome);
    }

    [Fact]
    public void OnItsBackItIsSetBackOnItsWheelsTwoUnitsUp()
    {
        using var o = new OpponentRig(driver: true);
        o.Opp.body!.LinearVelocity = Vector2.Zero;
        // Flip the whole bike over about its body, which sits at the set's origin.
        var set = o.Opp.BikeSet!.Transform;
        set.EulerAngles = new Vector3(0, 0, 180);
        // Upside down, the parts that stood above the body point at the ground, so the set is
        // lifted to give them room.
        set.Position += new Vector3(0, 1.2f, 0);
        Assert.True(o.R.Game.StepUntil(() => o.Driver.respawns > 0, 4f));
        Assert.InRange(o.Angle, -2f, 2f);
        // The distance and height between the wheels show that the whole bike was put back
        // together and level, not just its body turned upright.
        var wheels = o.Opp.frontwheel!.Position - o.Opp.backwheel!.Position;
        Assert.InRange(wheels.Length(), BikeTemplate.Dims.Wheelbase - 0.1f, BikeTemplate.Dims.Wheelbase + 0.1f);
        Assert.InRange(wheels.Y, -0.1f, 0.1f);
        Assert.False(o.Opp.isRegenerating);
        Assert.True(o.R.Game.StepUntil(() => o.Velocity.X > 5f, 4f), "rides on after the respawn");
    }
}
