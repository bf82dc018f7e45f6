/*
 * Checks the timing and motion of obstacles and decorations that move in endless loops. One builds
 * a bench with a single object named "Loop" carrying the component under test, and Bench.Running
 * fetches its live tween, so a test can check both the tween's settings and the pose it leads to.
 * The bench has already taken one step when a test begins, so many waits are slightly shorter or
 * longer than the round period, to read a pose just before or after a turning point. The expected
 * ranges leave room for that frame or two.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.Tests.Riding.Obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding.obstacles;
using Mudguard.Game.services;

[Collection("Runtime")]
public class LoopTests
{
    /// <summary>
    /// The optional extra setup runs before the component is added, and tune sets its fields
    /// straight afterwards. Both happen inside the build action, so the values are in place before
    /// the bench takes its first step.
    /// </summary>
    static Bench One<T>(Action<T>? tune = null, Action<SceneObject>? more = null) where T : Component, new() => new(() =>
    {
        var o = new SceneObject("Loop");
        o.AddMesh(MeshPrimitives.Cube(), new Material("loop", Color.White));
        more?.Invoke(o);
        var c = o.Add<T>();
        tune?.Invoke(c);
    });

    /// <summary>
    /// Brings an angle to the half turn on either side of zero, so that a swing to the other side
    /// reads as -40 and not as 320.
    /// </summary>
    static float Wrap(float a) => MathX.Wrap180(a);

    [Fact]
    public void ABobbingPlatformGoesToItsLocalHeightAndBackForEver()
    {
        using var b = One<Ping>();
        var t = Bench.Running(b["Loop"], TweenKind.Move)!;
        Assert.Equal((LoopType.PingPong, EaseType.EaseOutSine), (t.LoopType, t.EaseType));
        // Just short of 1 s, the top of the movement; another second brings the platform back to
        // its start.
        b.Seconds(0.98f);
        Assert.Equal(1f, b["Loop"].Transform.LocalPosition.Y, 1);
        b.Seconds(1f);
        Assert.Equal(0f, b["Loop"].Transform.LocalPosition.Y, 1);
        b.Seconds(10f);
        // After many rounds there is still one tween on the object: the loop repeats itself and
        // does not pile up new ones.
        Assert.Equal(1, Tween.Count(b["Loop"]));
    }

    [Fact]
    public void ASpinningBladeTurnsItsTurnsEveryPeriodWithoutPause()
    {
        // Value counts whole turns and Timetofinish is the time for them, here one turn in 2 s.
        // After about 0.5 s the blade has made a quarter turn, 90 degrees, and 2 s later it is at
        // 90 again.
        using var b = One<Rotateobj>(r => { r.Isrotate = true; r.Value = 1; r.Timetofinish = 2; });
        var t = Bench.Running(b["Loop"], TweenKind.RotateBy)!;
        Assert.Equal((LoopType.Loop, EaseType.Linear), (t.LoopType, t.EaseType));
        b.Seconds(0.48f);
        Assert.Equal(90f, b["Loop"].Transform.LocalEulerAngles.Z, 0);
        b.Seconds(2f);
        Assert.Equal(90f, b["Loop"].Transform.LocalEulerAngles.Z, 0);
    }

    [Fact]
    public void ASwingingBladeReachesItsAngleTurnsBackBrieflyAndHeadsForTheOtherSide()
    {
        using var b = One<Rotateobj>(r => { r.Value = 40; r.Timetofinish = 1; });
        float Z() => Wrap(b["Loop"].Transform.LocalEulerAngles.Z);
        b.Seconds(0.98f);
        Assert.Equal(40f, Z(), 0);
        b.Seconds(0.24f);
        // The blade was at 40 after 1 s. In the short leg that follows it comes back just a few
        // degrees, and about a second later it is close to -40.
        Assert.InRange(Z(), 28f, 36f);
        b.Seconds(1.01f);
        Assert.InRange(Z(), -40f, -38.4f);
        b.Seconds(0.25f);
        // The angle alone would not tell which way the blade is heading, so the target of the
        // running tween is checked.
        Assert.True(PingPongTowards(b, 40f));
    }

    static bool PingPongTowards(Bench b, float angle) => Bench.Running(b["Loop"], TweenKind.Rotate)!.Args.Float("z", 0) == angle;

    [Fact]
    public void TheJarSwingsFromSideToSideOnItsCompletionChain()
    {
        using var b = One<RopeJarAnimScript>(r => { r.axis = "z"; r.time = 0.5f; });
        // Each swing names the method to call when it ends, and that call starts the next one; the
        // name must match the component's method or the jar stops after one side.
        Assert.Equal("onComp1", Bench.Running(b["Loop"], TweenKind.Rotate)!.Args["oncomplete"]);
        float Z() => Wrap(b["Loop"].Transform.EulerAngles.Z);
        b.Seconds(0.48f);
        // A leg takes 0.5 s and the first goes to -80, the next to 80. The reading comes shortly
        // before the end of a leg, hence a range of 1.5 degrees and not an exact angle.
        Assert.InRange(Z(), -80f, -78.5f);
        b.Seconds(0.5f);
        Assert.InRange(Z(), 78.5f, 80f);
        b.Seconds(0.5f);
        Assert.InRange(Z(), -80f, -78.5f);
    }

    [Fact]
    public void InMoveModeItRestsOneTripAtTheStartBeforeShuttling()
    {
        // The object starts at x 0 and is at movefrom, 2, after the first second. It is still
        // there a second later, and only then come the trips to 6 and back, one second each.
        using var b = One<RopeJarAnimScript>(r => { r.ismoveto = true; r.moveaxis = "x"; r.movefrom = 2; r.moveto = 6; r.movetime = 1; });
        float X() => b["Loop"].Transform.Position.X;
        b.Seconds(1.01f);
        Assert.Equal(2f, X(), 2);
        b.Seconds(1f);
        Assert.Equal(2f, X(), 2);
        b.Seconds(1.02f);
        Assert.Equal(6f, X(), 1);
        b.Seconds(1.02f);
        Assert.Equal(2f, X(), 1);
    }

    [Fact]
    public void ThePunchBoxOpensAndClosesEverySecond()
    {
        using var b = new Bench(() =>
        {
            var box = new SceneObject("Box");
            new SceneObject("Door1", box.Transform); new SceneObject("Door2", box.Transform); new SceneObject("Fist", box.Transform);
            var p = box.Add<punchobj>();
            p.Door1 = box.Transform.Find("Door1")!.Owner; p.Door2 = box.Transform.Find("Door2")!.Owner;
            p.punchobjnew = box.Transform.Find("Fist")!.Owner;
        });
        float Door() => Wrap(b["Door1"].Transform.LocalEulerAngles.Y);
        b.Seconds(0.5f);
        // Half a second in, the box is open, with the doors turned 115 degrees to opposite sides
        // and the fist at -3. At 1.5 s it is closed again and at 2.5 s open once more.
        Assert.Equal((115f, -115f, -3f), (MathF.Round(Door()), MathF.Round(Wrap(b["Door2"].Transform.LocalEulerAngles.Y)), MathF.Round(b["Fist"].Transform.LocalPosition.Z)));
        b.Seconds(1f);
        // Multiplying by 10 before rounding and dividing after it keeps one decimal, which the
        // fist's rest position of 0.5 needs.
        Assert.Equal((0f, 0.5f), (MathF.Round(Door()), MathF.Round(b["Fist"].Transform.LocalPosition.Z * 10) / 10));
        b.Seconds(1f);
        Assert.Equal(115f, MathF.Round(Door()));
    }

    [Fact]
    public void AMissingDoorLeavesTheRestOfTheBoxWorking()
    {
        using var b = new Bench(() =>
        {
            var box = new SceneObject("Box");
            var fist = new SceneObject("Fist", box.Transform);
            // Both door fields stay null; the fist must still make its move.
            box.Add<punchobj>().punchobjnew = fist;
        });
        b.Seconds(0.6f);
        Assert.Equal(-3f, b["Fist"].Transform.LocalPosition.Z, 1);
    }

    [Fact]
    public void TheLiftWaitsMovesAndRestsOnEachLeg()
    {
        // Speed is the time of a leg in seconds, not a rate: the rise to 4 lasts from about 2 s to
        // 4 s. Each wait comes out a second longer than its field, so the lift leaves after 2 s
        // with startDelay 1 and rests for 4 s with stopDelay 3.
        using var b = One<movingObjects>(m => { m.yValue1 = 4; m.yValue2 = 0; m.startDelay = 1; m.speed = 2; m.stopDelay = 3; });
        float Y() => b["Loop"].Transform.LocalPosition.Y;
        b.Seconds(1.98f);
        Assert.Equal(0f, Y());
        b.Seconds(0.1f);
        Assert.True(Y() > 0);
        b.Seconds(1.94f);
        Assert.Equal(4f, Y(), 2);
        b.Seconds(3.94f);
        Assert.Equal(4f, Y(), 2);
        b.Seconds(0.1f);
        Assert.True(Y() < 4f);
    }

    [Fact]
    public void TheSignBlinksEveryHalfSecondAfterItsFirstFadeOut()
    {
        using var b = One<tweenTexture>();
        var look = b["Loop"].Get<MeshRenderer>()!;
        // The component publishes itself in a static field, which must point to the one in this
        // scene.
        Assert.Same(b["Loop"].Get<tweenTexture>(), tweenTexture.mee);
        var dark = new List<float>();
        for (var i = 0; i < 150; i++)
        {
            b.Step();
            // The sign can stay fully dark for several frames, so a new dark moment is noted just
            // when more than 0.15 s have passed since the last one.
            if (look.Alpha == 0 && (dark.Count == 0 || GameTime.Time - dark[^1] > 0.15f)) dark.Add(GameTime.Time);
        }
        // The first fade ends about 0.3 s in, and from then on the dark moments are half a second
        // apart. The reading is the game clock itself, so it relies on the clock starting near
        // zero with the bench.
        Assert.InRange(dark[0], 0.29f, 0.33f);
        var gaps = dark.Zip(dark.Skip(1), (a, c) => c - a).ToList();
        Assert.True(gaps.Count >= 4);
        Assert.All(gaps, g => Assert.InRange(g, 0.48f, 0.54f));
    }

    [Fact]
    public void TheMarkerRingsOnTheGamesOwnElasticCurveEachRingCutShortAfterASecond()
    {
        using var b = One<Pingpong>();
        var first = Bench.Running(b["Loop"], TweenKind.Scale)!;
        Assert.Equal((EaseType.Linear, 0.5f), (first.EaseType, first.Duration));
        b.Seconds(1.01f);
        // After the short linear start the ring is a tween of 2 s, but a second later another has
        // taken its place, so each ring gets through half of its curve. The targets take turns:
        // the first ring goes to zero, the next to Pingpong.Small.
        var ring = Bench.Running(b["Loop"], TweenKind.Scale)!;
        Assert.Equal((EaseType.EaseOutElasticTessik, 2f), (ring.EaseType, ring.Duration));
        Assert.Equal(Vector3.Zero, ring.Args["scale"]);
        b.Seconds(1f);
        var next = Bench.Running(b["Loop"], TweenKind.Scale)!;
        Assert.NotSame(ring, next);
        Assert.Equal(Pingpong.Small, next.Args["scale"]);
    }

    [Fact]
    public void TheFlyInDelaysCountOnAcrossTheFirstTwoListsAndSkipEmptyEntries()
    {
        using var b = new Bench(() =>
        {
            var t = new SceneObject("Tweener");
            // The tweener is kept inactive while its lists are filled, because activating it is
            // what starts the fly-in.
            t.SetActive(false);
            var tw = t.Add<Trackstweener>();
            SceneObject Item(string n) { var o = new SceneObject(n); o.Transform.Position = new Vector3(1, 2, 0); return o; }
            tw.movefrom_obj.AddRange(new[] { Item("Top0"), null, Item("Top2") });
            tw.fromLeft_obj.AddRange(new[] { Item("Left0"), Item("Left1") });
            tw.scalefrom_obj.Add(Item("Grow0"));
            tw.fromDown_obj.Add(Item("Up0"));
            tw.fromRight_obj.AddRange(new[] { null, Item("Right1") });
        });
        b["Tweener"].SetActive(true);
        (float delay, EaseType ease) Of(string n, TweenKind k = TweenKind.Move) { var t = Bench.Running(b[n], k)!; return (MathF.Round(t.Delay * 100) / 100, t.EaseType); }
        // The delays grow by 0.1 s per entry from 0.2. The empty second entry gets no tween but
        // still uses up 0.3, so Top2 has 0.4, and the left list carries on with 0.5 and 0.6.
        Assert.Equal(0.2f, Of("Top0").delay);
        Assert.Equal(0.4f, Of("Top2").delay);
        Assert.Equal(0.5f, Of("Left0").delay);
        Assert.Equal(0.6f, Of("Left1").delay);
        Assert.Equal((0.8f, EaseType.EaseOutBack), Of("Grow0", TweenKind.Scale));
        Assert.Equal((0.4f, EaseType.EaseOutSine), Of("Up0"));
        Assert.Equal(0.8f, Of("Right1").delay);
        // Items are moved out at once and fly home from there: Top0 starts 500 above its height of
        // 2, and Right1 starts 1000 to the right of its x of 1.
        Assert.Equal(502f, b["Top0"].Transform.Position.Y);
        Assert.Equal(1001f, b["Right1"].Transform.Position.X);
        b.Seconds(2f);
        Assert.Equal(new Vector3(1, 2, 0), b["Left1"].Transform.Position);

        b["Tweener"].SetActive(false);
        b["Tweener"].SetActive(true);
        // Activating it again replays the entry. Left1 starts 500 to the left of its home at x 1,
        // which gives -499, the place being worked out from where it had come to rest.
        Assert.Equal(-499f, b["Left1"].Transform.Position.X);
    }

    [Fact]
    public void ADecorationRunsOnlyItsFirstFlaggedLoopAtOnceAndStopsForGood()
    {
        // Both flags are set on purpose: scaling wins and no rotation tween may appear.
        using var b = One<All_LS_Animations>(a => { a.isScale = true; a.ScaleY = 1.5f; a.isRotate = true; a.RotateZ = 20; });
        var t = Bench.Running(b["Loop"], TweenKind.ScaleBy)!;
        Assert.Equal((LoopType.PingPong, EaseType.EaseInOutSine, 0f), (t.LoopType, t.EaseType, t.Delay));
        Assert.Null(Bench.Running(b["Loop"], TweenKind.Rotate));
        b.Seconds(0.5f);
        Assert.True(b["Loop"].Transform.LocalScale.Y > 1.05f);
        b["Loop"].Get<All_LS_Animations>()!.StopTween();
        // The wait shows that no loop starts again after the stop. The scale is back at one, so
        // stopping also undoes the change and does not freeze it halfway.
        b.Seconds(1f);
        Assert.Equal(0, Tween.Count(b["Loop"]));
        Assert.Equal(Vector3.One, b["Loop"].Transform.LocalScale);
    }

    [Theory]
    [InlineData(false, true, false, TweenKind.Rotate, LoopType.PingPong)]
    [InlineData(false, false, true, TweenKind.PunchScale, LoopType.Loop)]
    public void TheSwingStartsFromTheMirroredAngleAndThePunchLoops(bool scale, bool rotate, bool punch, TweenKind kind, LoopType loop)
    {
        // Each row sets a single flag, so the tween found must come from that branch.
        using var b = One<All_LS_Animations>(a => { a.isScale = scale; a.isRotate = rotate; a.isPunch = punch; a.RotateZ = 20; a.PunchY = 0.3f; });
        Assert.Equal(loop, Bench.Running(b["Loop"], kind)!.LoopType);
        // With RotateZ 20 the object is first turned to -20, so the back and forth loop covers
        // both sides evenly.
        if (rotate) Assert.Equal(-20f, Wrap(b["Loop"].Transform.EulerAngles.Z), 0);
    }

    [Theory]
    [InlineData(AnimObject.AnimType.rotation, AnimObject.easeType.linear, TweenKind.Rotate, EaseType.Linear)]
    [InlineData(AnimObject.AnimType.movement, AnimObject.easeType.easeInOutSine, TweenKind.MoveBy, EaseType.EaseInOutSine)]
    public void AnAnimatedPartLoopsAlongItsAxisWithItsEase(AnimObject.AnimType type, AnimObject.easeType ease, TweenKind kind, EaseType expected)
    {
        // The direction's name becomes the key under which Value is handed to the tween, so the 30
        // must be found under "y". The component's own ease names are matched to the engine's ease
        // types.
        using var b = One<AnimObject>(a => { a._animationType = type; a._easeType = ease; a.direction = AnimObject.Direction.y; a.Value = 30; a._time = 2; a._delay = 0.5f; });
        Assert.Equal("y", b["Loop"].Get<AnimObject>()!.DirStr);
        var t = Bench.Running(b["Loop"], kind)!;
        Assert.Equal((LoopType.PingPong, expected, 2f, 0.5f), (t.LoopType, t.EaseType, t.Duration, t.Delay));
        Assert.Equal(30f, t.Args.Float("y", 0));
    }

    [Fact]
    public void APausedGameFreezesTheLoops()
    {
        using var b = One<movingObjects>(m => { m.yValue1 = 4; m.speed = 1; });
        b.Seconds(0.5f);
        var y = b["Loop"].Transform.LocalPosition.Y;
        GameTime.Scale = 0;
        b.Seconds(2f);
        Assert.Equal(y, b["Loop"].Transform.LocalPosition.Y);
        // The time scale is static and outlives the bench, so it is set back for the tests that
        // run after this one.
        GameTime.Scale = 1;
    }
}
