/*
 * Checks routines, calls by name and game time on a Headless runtime that is stepped by frames or
 * seconds. Waiter's routines append a mark when a wait ends, so its list shows both what resumed
 * and in which order. Make() comes first in each test: it creates the runtime, adds the waiter and
 * runs one frame. GameTime.Scale is static and slows or stops game time, while real-time waits go
 * on.
 */
using System.Collections;
using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Core;

using Mudguard.Engine.Core;

[Collection("Runtime")]
public class TimingTests
{
    sealed class Waiter : Component
    {
        public readonly List<string> Marks = new();
        public int Calls, Ticks;
        /// <summary>
        /// Holds the handle of a started routine. It must be set before WaitForOther starts, which
        /// yields it to wait for that routine's end.
        /// </summary>
        public Routine? Inner;

        public IEnumerator GameWait(float s) { yield return Wait.Seconds(s); Marks.Add("game"); }
        public IEnumerator RealWait(float s) { yield return Wait.RealSeconds(s); Marks.Add("real"); }
        public IEnumerator Nested()
        {
            Marks.Add("outer-start");
            yield return InnerSteps();
            Marks.Add("outer-end");
        }
        IEnumerator InnerSteps() { Marks.Add("inner"); yield return null; Marks.Add("inner-after-frame"); }
        public IEnumerator UntilFlag() { yield return Wait.Until(() => Ticks >= 3); Marks.Add("until"); }
        public IEnumerator OnStep() { yield return Wait.PhysicsStep; Marks.Add("step"); }
        public IEnumerator WaitForOther() { yield return Inner; Marks.Add("other-done"); }
        /// <summary>
        /// Reached by name through CallLater and CallRepeating, so a rename has to change the
        /// strings in the tests too.
        /// </summary>
        void Ping() => Calls++;
        void Tick() => Ticks++;
    }

    static (Headless g, Waiter w) Make()
    {
        var g = new Headless();
        var w = new SceneObject("w").Add<Waiter>();
        g.Step();
        return (g, w);
    }

    [Fact]
    public void TimeScaleZeroFreezesGameTimeWaitsButNotRealTimeWaits()
    {
        var (g, w) = Make();
        w.StartRoutine(w.GameWait(0.5f));
        w.StartRoutine(w.RealWait(0.5f));
        GameTime.Scale = 0;
        // One real second passes and no game time, so only the real wait of 0.5 s ends.
        g.StepSeconds(1f);
        Assert.Equal(new[] { "real" }, w.Marks);
        GameTime.Scale = 1;
        g.StepSeconds(0.6f);
        Assert.Equal(new[] { "real", "game" }, w.Marks);
    }

    [Fact]
    public void TimeScaleZeroStopsPhysicsSteps()
    {
        var (g, w) = Make();
        var steps = 0;
        g.Runtime.Hook(FramePhase.PhysicsStep, 0, () => steps++);
        g.Step(5);
        Assert.Equal(5, steps);
        GameTime.Scale = 0;
        g.Step(5);
        Assert.Equal(5, steps);
        GameTime.Scale = 0.5f;
        // One frame gives one physics step at scale 1; at 0.5 it takes two frames, so ten frames
        // add 5 steps to the earlier 5.
        g.Step(10);
        Assert.Equal(10, steps);
    }

    [Fact]
    public void NestedRoutinesRunFirstStepAtOnceThenResumeNextFrame()
    {
        var (g, w) = Make();
        w.StartRoutine(w.Nested());
        // No frame has run yet: starting the routine carries it, and the routine nested in it, up
        // to the first real wait.
        Assert.Equal(new[] { "outer-start", "inner" }, w.Marks);
        g.Step();
        // The outer routine goes on in the same frame in which the inner one ends.
        Assert.Equal(new[] { "outer-start", "inner", "inner-after-frame", "outer-end" }, w.Marks);
    }

    [Fact]
    public void UntilPhysicsStepAndWaitingOnAnotherRoutine()
    {
        var (g, w) = Make();
        w.StartRoutine(w.UntilFlag());
        w.StartRoutine(w.OnStep());
        w.Inner = w.StartRoutine(w.GameWait(0.1f));
        w.StartRoutine(w.WaitForOther());
        // Ticks reaches 3 after about 0.04 s (calls at 0, 0.02 and 0.04), so the until mark comes
        // before the game wait of 0.1 s ends.
        w.CallRepeating("Tick", 0f, 0.02f);
        g.Step();
        Assert.Contains("step", w.Marks);
        g.StepSeconds(0.2f);
        Assert.Equal(new[] { "step", "until", "game", "other-done" }, w.Marks.Where(m => m != "real"));
    }

    [Fact]
    public void RoutinesStopWhenTheirObjectIsDeactivatedOrDestroyed()
    {
        var (g, w) = Make();
        w.StartRoutine(w.GameWait(0.1f));
        w.Owner.SetActive(false);
        // Switching the object on again does not revive a routine that ended when it was switched
        // off.
        w.Owner.SetActive(true);
        g.StepSeconds(0.3f);
        Assert.Empty(w.Marks);
        w.StartRoutine(w.GameWait(0.1f));
        SceneObject.Destroy(w.Owner);
        g.StepSeconds(0.3f);
        Assert.Empty(w.Marks);
        // The runtime must also let go of stopped routines, not just keep them from making marks.
        Assert.Equal(0, g.Runtime.RoutineCount);
    }

    [Fact]
    public void StopRoutineByNameAndHandle()
    {
        var (g, w) = Make();
        w.StartRoutine(w.GameWait(0.1f));
        var r = w.StartRoutine(w.RealWait(0.1f));
        // The name is that of the method that made the routine; the handle is what StartRoutine
        // returned.
        w.StopRoutine("GameWait");
        w.StopRoutine(r);
        g.StepSeconds(0.3f);
        Assert.Empty(w.Marks);
    }

    [Fact]
    public void CallsByNameAfterDelayRepeatAndCancel()
    {
        var (g, w) = Make();
        w.CallLater("Ping", 0.5f);
        Assert.True(w.IsCallPending("Ping"));
        g.StepSeconds(0.45f);
        Assert.Equal(0, w.Calls);
        g.StepSeconds(0.1f);
        Assert.Equal(1, w.Calls);
        Assert.False(w.IsCallPending("Ping"));

        // The first call comes after 0.1 s and the rest 0.1 s apart: 0.1, 0.2 and 0.3 lie within
        // 0.35 s, so 1 + 3 = 4.
        w.CallRepeating("Ping", 0.1f, 0.1f);
        g.StepSeconds(0.35f);
        Assert.Equal(4, w.Calls);
        w.CancelCall("Ping");
        g.StepSeconds(0.5f);
        Assert.Equal(4, w.Calls);
        Assert.False(w.IsAnyCallPending());
    }

    [Fact]
    public void CallsFollowGameTime()
    {
        var (g, w) = Make();
        w.CallLater("Ping", 0.2f);
        GameTime.Scale = 0;
        g.StepSeconds(1f);
        Assert.Equal(0, w.Calls);
        GameTime.Scale = 1;
        g.StepSeconds(0.25f);
        Assert.Equal(1, w.Calls);
    }
}
