/*
 * Checks when tween callbacks arrive, at which target and with which argument. Recorder components
 * note each call's method, argument and position in order, so a test can compare the whole
 * sequence. Callbacks may be method names looked up on a target, or delegates. The tests step past
 * the end of the tween on purpose, to show that nothing more is called.
 */
using System.Numerics;
using Mudguard.Engine.Tweens;
using static Mudguard.Engine.Tests.Tweens.TweenWorld;

namespace Mudguard.Engine.Tests.Tweens;

using Mudguard.Engine.Core;

[Collection("Runtime")]
public class CallbackTests
{
    [Fact]
    public void CompletionArrivesOnceAfterTheFinalValue()
    {
        var g = new Mudguard.Engine.Testing.Headless();
        var o = Make("o", Vector3.Zero);
        var rec = o.Add<Recorder>();
        Tween.MoveTo(o, Tween.Args("y", 3f, "time", 0.3f, "oncomplete", "Done", "onstart", "Begun", "delay", 0.1f));
        g.StepSeconds(2f);
        Assert.Equal(new[] { "Begun", "Done" }, rec.Got.Select(x => x.Method));
        // The position noted during the call is already the final one, so the last value is set
        // before completion is reported.
        Assert.Equal(new Vector3(0, 3, 0), rec.Got[1].Position);
    }

    /// <summary>
    /// One second in quarter steps gives four updates and then the completion; the fifth step adds
    /// nothing. The targets are given once as an object and once as a component, and the int 7
    /// arrives as the float 7.
    /// </summary>
    [Fact]
    public void CallbacksGoToTheNamedTargetWithTheirParameters()
    {
        var g = Quarters();
        var o = Make("o", Vector3.Zero);
        var own = o.Add<Recorder>();
        var other = Make("listener", Vector3.Zero).Add<Recorder>();
        Tween.ScaleTo(o, Tween.Args("scale", 2f, "oncomplete", "WithArg", "oncompletetarget", other.Owner, "oncompleteparams", 7,
            "onupdate", "WithArg", "onupdatetarget", other, "onupdateparams", "tick"));
        g.Step(5);
        Assert.Empty(own.Got);
        Assert.Equal(Enumerable.Repeat((object?)"tick", 4).Append(7f), other.Got.Select(x => x.Arg));
    }

    /// <summary>
    /// Two seconds make eight steps of 12.5 each. The 100 comes before the completion, whose
    /// argument is the null at the end.
    /// </summary>
    [Fact]
    public void ValueTweenReportsEveryStepAndTheEndValueBeforeCompleting()
    {
        var g = Quarters();
        var o = Make("panel", Vector3.Zero);
        var rec = o.Add<Recorder>();
        Tween.ValueTo(o, Tween.Args("from", 0, "to", 100, "time", 2f, "easetype", "linear", "onupdate", "OnValue", "oncomplete", "Done"));
        g.Step(10);
        Assert.Equal(new object?[] { 12.5f, 25f, 37.5f, 50f, 62.5f, 75f, 87.5f, 100f, null }, rec.Got.Select(x => x.Arg));
        Assert.Equal("Done", rec.Got[^1].Method);
    }

    [Fact]
    public void DelegatesServeAsCallbacksToo()
    {
        var g = Quarters();
        var o = Make("o", Vector3.Zero);
        var seen = new List<object?>();
        var done = 0;
        // Values other than floats work too: half a second gives the midpoint and the end, and the
        // third step calls neither delegate.
        Tween.ValueTo(o, Tween.Args("from", Vector3.Zero, "to", Vector3.One, "time", 0.5f, "easetype", "linear",
            "onupdate", (Action<object?>)seen.Add, "oncomplete", (Action)(() => done++)));
        g.Step(3);
        Assert.Equal(new object?[] { new Vector3(0.5f), Vector3.One }, seen);
        Assert.Equal(1, done);
    }

    /// <summary>
    /// Starts its next move from inside the completion callback of the last one.
    /// </summary>
    sealed class Shuttle : Component
    {
        public int Legs;
        public void Go(float y) => Tween.MoveTo(Owner, Tween.Args("y", y, "time", 0.5f, "OnComplete", "Next"));
        // The next leg is a move to where the object already is: equal to the leg that just ended.
        void Next() { Legs++; Go(1f); }
    }

    /// <summary>
    /// Twelve steps are three seconds, or six legs of half a second, and the one tween left is the
    /// seventh leg. If the new move were dropped as a duplicate of the one just ending, Legs would
    /// stay at 1.
    /// </summary>
    [Fact]
    public void ACompletionChainKeepsGoingEvenWhenTheNextLegIsTheSameMove()
    {
        var g = Quarters();
        var o = Make("jar", Vector3.Zero);
        var s = o.Add<Shuttle>();
        s.Go(1f);
        g.Step(12);
        Assert.Equal(6, s.Legs);
        Assert.Equal(1, Tween.Count(o));
    }
}
