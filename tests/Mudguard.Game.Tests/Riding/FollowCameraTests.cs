/*
 * Drives the follow camera SmoothFollowCs in stepped scenes and checks its view modes, its freeze
 * on a failed run, the statics settled when its scene starts and its hold on the bike. Rig builds
 * a small scene for the first three tests and hands back a running harness that the caller must
 * dispose; the last test uses a full RideRig. Camera and flags are reached largely through statics
 * such as SmoothFollowCs.mee and Menu_Zentar.goingtoFail, so values are written either just before
 * the load or once the scene runs.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.texture_level;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, which the shared statics
/// depend on.
/// </summary>
[Collection("Runtime")]
public class FollowCameraTests
{
    const float D = 6f;

    /// <summary>The camera following a still target with no bike, so no slow bike clears its flags.</summary>
    static (GameHarness g, SmoothFollowCs cam, Transform target) Rig(Action? before = null)
    {
        var g = new GameHarness(GameHarness.SceneOf("cam", () =>
        {
            var t = new SceneObject("Target");
            t.Transform.Position = new Vector3(10, 2, 0);
            var o = new SceneObject("Main Camera") { Tag = Camera.MainTag };
            o.Add<Camera>();
            var f = o.Add<SmoothFollowCs>();
            f.distance = D;
            f.height = 1.5f;
            f.player = t.Transform;
        }));
        // Runs with the harness up but the scene not yet loaded, so the components find these
        // values when they start.
        before?.Invoke();
        g.Load("cam");
        g.Step();
        return (g, SmoothFollowCs.mee!, g.Require("Target").Transform);
    }

    /// <summary>
    /// With D = 6 the long views settle at 9, 13.5 and 13.5. The second and third share a distance,
    /// so in the last row only the angle, 10 and not 40, shows that the second wins.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, D, 20f)]
    [InlineData(true, false, false, false, D * 1.5f, 10f)]
    [InlineData(false, true, false, false, D * 2.25f, 10f)]
    [InlineData(false, false, true, false, D * 2.25f, 40f)]
    [InlineData(false, false, false, true, 1f, 40f)] // crash zoom
    [InlineData(true, true, true, true, D * 1.5f, 10f)] // the first mode wins, long views over the crash
    [InlineData(false, true, true, false, D * 2.25f, 10f)]
    public void EachViewModeSettlesItsDistanceAndAngle(bool l1, bool l2, bool l3, bool crash, float distance, float angle)
    {
        var (g, cam, target) = Rig();
        using var _ = g;
        cam.Islongview = l1; cam.Islongview2 = l2; cam.Islongview3 = l3;
        Menu_Zentar.goingtoFail = crash;
        g.StepSeconds(20);
        Assert.Equal(distance, cam.distance, 1);
        Assert.Equal(angle, SmoothFollowCs.angle, 1);
        // Where a player sees it from: that far behind the target, turned by the angle, above by the height.
        var off = cam.Transform.Position - target.Position;
        Assert.Equal(distance, new Vector2(off.X, off.Z).Length(), 1);
        // The height is left out and the signs are turned, as the camera stands behind the target:
        // 20 degrees at distance 6 gives an offset of about (-2.05, -5.64), and Atan2(2.05, 5.64)
        // is 20 degrees again.
        Assert.Equal(angle, MathF.Atan2(-off.X, -off.Z) * MathX.Rad2Deg, 0);
        Assert.Equal(1.5f, off.Y, 1);
        // Fardistance is checked only where the crash zoom is in charge; in the row with all flags
        // set the long view wins.
        if (crash && !l1) Assert.Equal(2f, cam.Fardistance);
    }

    [Fact]
    public void ThatCameraFreezesOnceTheRunHasFailed()
    {
        var (g, cam, target) = Rig();
        using var _ = g;
        var run = new SceneObject("Run").Add<GameController>();
        g.Step();
        cam._gamecontroller = run;
        g.StepSeconds(3);
        run.Gamestatus = "Levelfail";
        var at = cam.Transform.Position;
        // Moving the target and asking for the long view would each shift a live camera, so an
        // unchanged position and distance prove the freeze.
        target.Position += new Vector3(5, 0, 0);
        cam.Islongview = true;
        g.StepSeconds(1);
        Assert.Equal(at, cam.Transform.Position);
        Assert.Equal(D, cam.distance, 2);
    }

    [Theory]
    [InlineData(0f, false, false)] // a fresh start plays the intro
    [InlineData(5f, false, true)]  // restarting from a save position skips it
    [InlineData(5f, true, false)]  // a pending reset wins
    public void StartingSettlesTheIntroStatics(float savedX, bool reset, bool skipped)
    {
        var (g, _, _) = Rig(() =>
        {
            triggercheck.savepos = new Vector3(savedX, 0, 0);
            Leveltarget.isreset = reset;
            // Starts as the opposite of the expected value, so the assertion passes only if the
            // start itself writes the flag.
            Introcam.isskiped = !skipped;
            GameController.isLevelCompleted = true;
        });
        using var __ = g;
        Assert.Equal(skipped, Introcam.isskiped);
        Assert.False(Leveltarget.isreset);
        Assert.False(GameController.isLevelCompleted);
    }

    [Fact]
    public void TheRideTestCameraFollowsTheBikeAndLetsGoAfterACrash()
    {
        using var r = new RideRig();
        Assert.Same(r.Bike.Transform, SmoothFollowCs.mee!.player);
        Assert.Same(r.Bike.Hipp!.Transform, SmoothFollowCs.mee.playerhead);
        r.Hold("ForwardInput");
        r.Seconds(2);
        var cam = SmoothFollowCs.mee.Transform.Position;
        Assert.InRange(cam.X, r.Position.X - 6, r.Position.X + 1);
        // Set by hand in place of a real crash; the throttle is still held, yet the camera must
        // not move at all over the next ten steps.
        r.Bike.holded = 2;
        var held = SmoothFollowCs.mee.Transform.Position;
        r.Step(10);
        Assert.Equal(held, SmoothFollowCs.mee.Transform.Position);
    }
}
