/*
 * Tests the two-segment backdrop on its own and then a whole ride through the demo lab. The
 * backdrop test moves the camera by hand, one step per position, and compares the segments with
 * their previous places. The lab test holds the throttle until the bike is past the drawbridge,
 * then reads the state left behind by the obstacles it met. Some of that state is static, such as
 * pendulumTrigger.canMovePend, and sharing the Runtime collection keeps these test classes from
 * running in parallel with others in it.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.TrackTriggers;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.demos;
using Mudguard.Game.riding;
using Mudguard.Game.riding.obstacles;

/// <summary>The leapfrogging backdrop, and a ride through the whole lab.</summary>
[Collection("Runtime")]
public class BackdropAndLabTests
{
    [Fact]
    public void TheHillsLeapfrogWithoutJumpingBackWhicheverWayTheCameraGoes()
    {
        ScenarioCamTrigger back = null!;
        SceneObject cam = null!;
        using var g = TriggerFixtures.Open(() =>
        {
            cam = new SceneObject("Main Camera") { Tag = Camera.MainTag };
            cam.Add<Camera>();
            back = TriggerPieces.Backdrop();
        });
        var xs = new[] { back.scenario1!, back.scenario2! };
        // The last positions carry over from the forward run to the return run, so the turn at x
        // 900 is checked as well.
        var last = xs.Select(s => s.Transform.Position.X).ToArray();
        foreach (var (from, to) in new[] { (0f, 900f), (900f, -400f) })
        {
            var dir = MathF.Sign(to - from);
            // Multiplying by dir lets one loop run both ways: on the way back dir is -1 and the
            // loop goes on while x is above -400.
            for (var x = from; dir * (to - x) > 0; x += dir * 0.7f)
            {
                cam.Transform.Position = new Vector3(x, 2, -8);
                g.Step();
                for (var i = 0; i < 2; i++)
                {
                    var now = xs[i].Transform.Position.X;
                    // A segment only ever jumps the other way's way over the other one, never back.
                    Assert.True(now == last[i] || MathF.Sign(now - last[i]) == dir, $"segment {i} jumped back at camera x {x}");
                    last[i] = now;
                }
                // The positions are segment centres, so half a spacing on either side gives the
                // ends of the covered stretch. The camera must stay at least 30 inside both ends,
                // and the centres exactly one spacing apart, so that no gap opens.
                var lo = MathF.Min(last[0], last[1]) - ScenarioCamTrigger.Spacing / 2;
                var hi = MathF.Max(last[0], last[1]) + ScenarioCamTrigger.Spacing / 2;
                Assert.InRange(x, lo + 30, hi - 30);
                Assert.Equal(ScenarioCamTrigger.Spacing, MathF.Abs(last[0] - last[1]), 0.01f);
            }
        }
        back.ResetScenarios();
        Assert.Equal(back.scen1StartPos, back.scenario1!.Transform.Position);
        Assert.Equal(back.scen2StartPos, back.scenario2!.Transform.Position);
    }

    [Fact]
    public void FullThrottleThroughTheLabStartsEveryObstacleOnTheWayWithoutACrash()
    {
        using var r = new RideRig(TrackLabB.SceneName);
        // The crate's place is read before the ride, since the later check only asks whether it
        // has moved.
        var crate = r.Game.Require("PathCrate").Transform.FindDeep("Crate")!.Position;
        r.Hold("ForwardInput");
        Assert.True(r.Game.StepUntil(() => r.Position.X > TrackLabB.DrawbridgeAt + 10, 30));
        Assert.False(r.Bike.HasCrashed);
        Assert.NotEqual(crate, r.Game.Require("PathCrate").Transform.FindDeep("Crate")!.Position);
        Assert.True(r.Game.Require("Rock0").Transform.Position.Y < 1.5f, "the rocks fell");
        Assert.True(r.Game.Require("Door").Transform.LocalPosition.Y > 5, "the door slid up");
        Assert.True(r.Game.Require("Cart").Transform.Position.X > 140, "the cart rolled along its girder");
        Assert.False(r.Game.Require("Boulder").Get<RigidBody2D>()!.IsKinematic);
        Assert.False(r.Game.Require("CaptureImg").Get<Collider2D>()!.Enabled);
        Assert.True(pendulumTrigger.canMovePend);
        // Wrapping makes an angle just below a full turn count as near zero: 359.8 becomes -0.2,
        // which is within the tolerance.
        Assert.Equal(0f, MathX.Wrap180(r.Game.Require("Hinge").Transform.LocalEulerAngles.Z), 0.5f);
        Assert.True(SmoothFollowCs.mee!.Islongview);
    }
}
