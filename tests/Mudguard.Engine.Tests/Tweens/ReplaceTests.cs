/*
 * Checks what happens when several tweens meet on one object: which are kept, replaced, run
 * together or stopped. The tests start tweens through Tween, step the runtime and then look at the
 * live count, the returned handles, the transform and the messages in a Recorder. A new tween
 * takes the place of a running one of its kind only once its own delay is over, and a replaced or
 * stopped tween sends no completion.
 */
using System.Numerics;
using Mudguard.Engine.Tweens;
using static Mudguard.Engine.Tests.Tweens.TweenWorld;

namespace Mudguard.Engine.Tests.Tweens;

using Mudguard.Engine.Core;

[Collection("Runtime")]
public class ReplaceTests
{
    [Fact]
    public void TheSameRequestEveryFrameLeavesTheRunningTweenAlone()
    {
        var g = new Mudguard.Engine.Testing.Headless();
        var o = Make("tile", Vector3.Zero);
        var first = Tween.ScaleTo(o, Tween.Args("scale", Vector3.One * 1.5f, "time", 0.5f, "easetype", "linear"));
        for (int i = 0; i < 12; i++)
        {
            // The key's case and the number's type differ from the first call, float against
            // double, yet the request must count as the same and return the running tween.
            Assert.Same(first, Tween.ScaleTo(o, Tween.Args("Scale", Vector3.One * 1.5f, "time", 0.5, "easetype", "linear")));
            g.Step();
        }
        // Restarting each frame from the present scale would have crept up far more slowly.
        Assert.Equal(1.24f, o.Transform.LocalScale.X, 3);
        Assert.Equal(1, Tween.Count(o));
    }

    [Fact]
    public void ADifferentTweenOfTheSameKindReplacesTheRunningOneWithoutItsCompletion()
    {
        var g = Quarters();
        var o = Make("o", Vector3.Zero);
        var rec = o.Add<Recorder>();
        var first = Tween.MoveTo(o, Tween.Args("y", 10f, "oncomplete", "Done"));
        g.Step(2);
        var second = Tween.MoveTo(o, Tween.Args("y", -10f, "easetype", "linear"));
        g.Step(1);
        Assert.False(first!.IsLive);
        Assert.Equal(1, Tween.Count(o, TweenKind.Move));
        // With the step above this makes five frames, enough for the second tween's 1 s to run
        // out, so it is finished and not live either.
        g.Step(4);
        Assert.Equal(-10f, o.Transform.Position.Y);
        Assert.Equal(0, rec.Count("Done"));
        Assert.False(second!.IsLive);
    }

    [Fact]
    public void TweensOfOtherKindsRunSideBySide()
    {
        var g = Quarters();
        var o = Make("o", Vector3.Zero);
        Tween.MoveTo(o, Tween.Args("x", 1f));
        // A MoveTo and a MoveBy do not replace each other, and each writes only its own axis, so
        // both x and y arrive.
        Tween.MoveBy(o, Tween.Args("y", 1f));
        Tween.ScaleTo(o, Tween.Args("scale", 2f));
        Tween.RotateTo(o, Tween.Args("z", 90f));
        Assert.Equal(4, Tween.Count(o));
        g.Step(4);
        Assert.Equal(new Vector3(1, 1, 0), o.Transform.Position);
        Assert.Equal(new Vector3(2), o.Transform.LocalScale);
        Assert.Equal(90f, o.Transform.EulerAngles.Z, 3);
    }

    [Fact]
    public void ValueTweensOnOneObjectNeverReplaceEachOther()
    {
        var g = Quarters();
        var o = Make("summary", Vector3.Zero);
        var rec = o.Add<Recorder>();
        Tween.ValueTo(o, Tween.Args("from", 0, "to", 10, "time", 0.5f, "onupdate", "OnValue"));
        Tween.ValueTo(o, Tween.Args("from", 0, "to", 20, "time", 0.5f, "onupdate", "OnValue", "delay", 0.25f));
        g.Step(4);
        // The first tween ends on frame 2 and the delayed one on frame 3, hence the order. No
        // easing is named: with a linear one the second would also pass 10 at its midpoint and add
        // an entry.
        Assert.Equal(new object?[] { 10f, 20f }, rec.Got.Where(x => x.Arg is 10f or 20f).Select(x => x.Arg));
    }

    [Fact]
    public void AWaitingTweenReplacesTheRunningOneOnlyWhenItsDelayEnds()
    {
        // Up at once, down later, both asked for in the same frame: the hint shows in between.
        var g = Quarters();
        var o = Make("hint", new Vector3(0, -1.5f, 0));
        Tween.MoveTo(o, Tween.Args("y", 0.25f, "time", 0.5f, "delay", 0.5f, "easetype", "easeOutExpo"));
        Tween.MoveTo(o, Tween.Args("y", -1.5f, "time", 0.5f, "delay", 4.5f, "easetype", "easeInExpo"));
        g.Step(4);
        Assert.Equal(0.25f, o.Transform.Position.Y);
        // Eighteen frames are 4.5 s, just the end of the second delay, so the hint is still up;
        // two more frames finish its 0.5 s drop.
        g.Step(14);
        Assert.Equal(0.25f, o.Transform.Position.Y);
        g.Step(2);
        Assert.Equal(-1.5f, o.Transform.Position.Y);
    }

    [Fact]
    public void StopAllByKindAndByName()
    {
        var g = Quarters();
        var a = Make("a", Vector3.Zero);
        var b = Make("b", Vector3.Zero);
        var rec = a.Add<Recorder>();
        Tween.MoveTo(a, Tween.Args("x", 1f, "oncomplete", "Done"));
        Tween.ScaleTo(a, Tween.Args("scale", 2f, "name", "grow"));
        Tween.ScaleTo(b, Tween.Args("scale", 2f, "name", "grow"));
        Tween.FadeTo(b, Tween.Args("alpha", 0f, "name", "other"));
        Assert.Equal(4, Tween.Count());
        g.Step(1);
        // A name reaches across objects, so both scale tweens go and the move on a and the fade on
        // b remain.
        Tween.StopByName("grow");
        Assert.Equal(2, Tween.Count());
        var scaleAtStop = a.Transform.LocalScale;
        Tween.Stop(b, TweenKind.Fade);
        Assert.Equal(0, Tween.Count(b));
        var x = a.Transform.Position.X;
        Tween.Stop(a);
        // Stopping leaves values where they stood, neither finishing the tween nor putting the
        // start value back.
        g.Step(8);
        Assert.Equal(0, Tween.Count());
        Assert.Equal(x, a.Transform.Position.X);
        Assert.Equal(scaleAtStop, a.Transform.LocalScale);
        Assert.Equal(0, rec.Count("Done"));
    }
}
