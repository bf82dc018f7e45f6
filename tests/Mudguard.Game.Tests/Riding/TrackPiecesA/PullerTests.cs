/*
 * Builds a small scene with a trigger or solid piece, a target and a wheel that overlaps it from
 * the start, then steps the clock and checks where the piece has been pulled. Circle prepares the
 * scene for the tests of circleComponent1, which moves the parent of the object it sits on. The
 * last test builds its own scene for AngleRotateTrigger, which moves the object it is given.
 * Contact begins without any movement, so the step times can be counted from the load.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.TrackPiecesA;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Game.riding.obstacles;

/// <summary>Target pullers: the wait, the pull's length, its goal and who may start it.</summary>
[Collection("Runtime")]
public class PullerTests
{
    /// <summary>
    /// The goal sits at world (10, 0, 0) under a parent at (0, 10, 0). The two possible goals
    /// therefore lie on different axes, and the section's position alone tells which one was used.
    /// </summary>
    static GameHarness Circle(string touchedBy, string tag = "Untagged", float delay = 2f)
        => Stand.Scene(() =>
        {
            var parent = new SceneObject("section");
            var own = new SceneObject("touch", parent.Transform) { Tag = tag };
            var t = own.Add<BoxCollider2D>(); t.IsTrigger = true; t.Size = new Vector2(2, 2);
            var goalParent = new SceneObject("goalParent");
            goalParent.Transform.Position = new Vector3(0, 10, 0);
            var goal = new SceneObject("goal", goalParent.Transform);
            goal.Transform.Position = new Vector3(10, 0, 0);
            var c = own.Add<circleComponent1>(); c.targetObj = goal.Transform; c.delay = delay;
            Stand.Wheel2D(touchedBy, Vector3.Zero);
        });

    [Fact]
    public void TheCirclePullerWaitsThenPullsItsParentForDelayPlusThreeSeconds()
    {
        using var g = Circle("coll_rear_wheel");
        var c = g.Require<circleComponent1>("touch");
        // With a delay of 2 s the pull should run from 2 s to 2 + 2 + 3 = 7 s. The checks fall at
        // 1.9 and 2.1 s around the start, and at 6.92 and 7.12 s around the end.
        g.StepSeconds(1.9f);
        Assert.False(c.canRotate);
        Assert.Equal(Vector3.Zero, g.Require("section").Transform.Position);
        g.StepSeconds(0.2f);
        Assert.True(c.canRotate);
        var before = g.Require("section").Transform.Position;
        g.Step(1);
        var after = g.Require("section").Transform.Position;
        Assert.Equal(before.Y + (10 - before.Y) * 0.02f, after.Y, 4); // duration 1: a fiftieth of the way in a 0.02 s frame
        g.StepSeconds(4.8f);
        Assert.True(c.canRotate);
        g.StepSeconds(0.2f);
        Assert.False(c.canRotate);
        var stopped = g.Require("section").Transform.Position;
        g.StepSeconds(1);
        Assert.Equal(stopped, g.Require("section").Transform.Position);
    }

    [Theory]
    [InlineData("moveObj", 10f, 0f)]  // tagged: onto the target itself
    [InlineData("Untagged", 0f, 10f)] // else onto the target's parent
    public void TheGoalDependsOnTheTag(string tag, float x, float y)
    {
        using var g = Circle("coll_front_wheel", tag, 0.1f);
        // With a delay of 0.1 s the pull runs until about 3.2 s, so it is still active here. At a
        // fiftieth of the remaining way per frame, about 145 frames leave 10 * 0.98^145, or 0.53,
        // which is why the ranges below allow 0.6.
        g.StepSeconds(3);
        var p = g.Require("section").Transform.Position;
        Assert.InRange(p.X, x - 0.6f, x + 0.6f);
        Assert.InRange(p.Y, y - 0.6f, y + 0.6f);
    }

    [Fact]
    public void OtherObjectsStartNoPull()
    {
        using var g = Circle("BikeCollisionBody", delay: 0.1f);
        // A pull with this delay would last until about 3.2 s, so a false canRotate at 2 s means
        // it never began, not that it has already ended.
        g.StepSeconds(2);
        Assert.False(g.Require<circleComponent1>("touch").canRotate);
        Assert.Equal(Vector3.Zero, g.Require("section").Transform.Position);
    }

    [Fact]
    public void TheAnglePullerFollowsItsTargetForTheRestOfTheLevel()
    {
        using var g = Stand.Scene(() =>
        {
            var board = new SceneObject("board");
            board.Add<BoxCollider2D>().Size = new Vector2(2, 0.3f);
            var target = new SceneObject("target");
            target.Transform.Position = new Vector3(0, 2, 0);
            target.Transform.EulerAngles = new Vector3(0, 0, 20);
            var a = board.Add<AngleRotateTrigger>(); a.objectToMove = board; a.targetObj = target.Transform; a.delay = 0.5f; a.duration = 5;
            // The wheel's lowest point is 0.4 - 0.3 = 0.1 and the board's top is at 0.15, so they
            // touch from the first step.
            var w = Stand.Wheel2D("coll_rear_wheel", new Vector3(0, 0.4f, 0));
            w.Transform.Parent!.Owner.Get<RigidBody2D>()!.GravityScale = 1;
        });
        g.StepSeconds(0.4f);
        Assert.Equal(Vector3.Zero, g.Require("board").Transform.Position);
        // The board arrives within 2.9 s of the delay's end although duration is 5, so duration is
        // not a travel time in seconds. Moving the target afterwards shows that the pull still
        // reads its live position.
        g.StepSeconds(3);
        Assert.Equal(2f, g.Require("board").Transform.Position.Y, 1);
        Assert.Equal(20f, g.Require("board").Transform.EulerAngles.Z, 0);
        g.Require("target").Transform.Position = new Vector3(5, 2, 0);
        g.StepSeconds(3);
        Assert.Equal(5f, g.Require("board").Transform.Position.X, 1);
    }
}
