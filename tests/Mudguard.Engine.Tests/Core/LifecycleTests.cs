/*
 * Pins down the order and timing of component callbacks. Probe writes each callback with its label
 * into one shared log. The tests clear that log just before the part they look at, then compare
 * its lines after a load, a step, an activation or a destroy.
 */
using System.Collections;
using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Core;

using Mudguard.Engine.Core;

[Collection("Runtime")]
public class LifecycleTests
{
    /// <summary>
    /// Static, so lines from an earlier test are still there until a test clears it.
    /// </summary>
    static readonly List<string> log = new();

    sealed class Probe : Component
    {
        public string Label = "";
        protected internal override void OnCreated() => log.Add(Label + ".created");
        protected internal override void OnEnabled() => log.Add(Label + ".enabled");
        protected internal override void OnStart() => log.Add(Label + ".start");
        protected internal override void OnFrame() => log.Add(Label + ".frame");
        protected internal override void OnPhysicsStep() => log.Add(Label + ".step");
        protected internal override void OnAfterFrame() => log.Add(Label + ".after");
        protected internal override void OnDisabled() => log.Add(Label + ".disabled");
        protected internal override void OnDestroyed() => log.Add(Label + ".destroyed");
    }

    sealed class TwoProbes : SceneBuilder
    {
        public override string Name => "Two";
        public override void Build()
        {
            // The label is set after Add, so "a.created" can appear only if OnCreated waits for
            // the build to end.
            new SceneObject("a").Add<Probe>().Label = "a";
            new SceneObject("b").Add<Probe>().Label = "b";
        }
    }

    [Fact]
    public void SceneCreationsAllRunBeforeAnyStartAndFieldsAreSetFirst()
    {
        var g = new Headless(new[] { new TwoProbes() });
        log.Clear();
        g.Load("Two");
        Assert.Equal(new[] { "a.created", "a.enabled", "b.created", "b.enabled" }, log);
        log.Clear();
        g.Step();
        // The phases run one after another across both objects: starts, physics steps, frames,
        // after-frames. One object's callbacks are not run through together.
        Assert.Equal(new[] { "a.start", "b.start", "a.step", "b.step", "a.frame", "b.frame", "a.after", "b.after" }, log);
    }

    [Fact]
    public void InactiveObjectsGetNoFrameCallsAndDisabledComponentsNeither()
    {
        var g = new Headless();
        log.Clear();
        var parent = new SceneObject("p");
        var child = new SceneObject("c", parent.Transform);
        var probe = child.Add<Probe>(); probe.Label = "c";
        // Gets the start call out of the way, so later steps could log nothing but per-frame
        // calls.
        g.Step();
        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        log.Clear();
        g.Step(3);
        Assert.Empty(log);
        parent.SetActive(true);
        // Coming back gives enabled alone: creation is not repeated.
        Assert.Equal(new[] { "c.enabled" }, log);
        probe.Enabled = false;
        // Cleared after the switch-off, so its disabled line doesn't count as a frame call.
        log.Clear();
        g.Step();
        Assert.Empty(log);
    }

    [Fact]
    public void ComponentOnInactiveObjectIsCreatedOnFirstActivation()
    {
        var g = new Headless();
        log.Clear();
        var o = new SceneObject("o");
        // Must come before Add, or the probe would be created on an active object.
        o.SetActive(false);
        o.Add<Probe>().Label = "o";
        Assert.Empty(log);
        o.SetActive(true);
        Assert.Equal(new[] { "o.created", "o.enabled" }, log);
        g.Step();
        Assert.Contains("o.start", log);
    }

    [Fact]
    public void DestroyRunsAtEndOfFrameAndReadsAsMissing()
    {
        var g = new Headless();
        log.Clear();
        var o = new SceneObject("o");
        var p = o.Add<Probe>(); p.Label = "o";
        g.Step();
        SceneObject.Destroy(o);
        // Destroy only marks the object, which stays usable until the next step ends.
        Assert.True(o.Exists());
        g.Step();
        Assert.False(o.Exists());
        Assert.False(p.Exists());
        // Filtered because creation and the frames also write to the log; the order of the two
        // lines still counts.
        Assert.Equal(new[] { "o.disabled", "o.destroyed" }, log.Where(l => l is "o.disabled" or "o.destroyed"));
        Assert.Null(SceneObject.Find("o"));
    }

    [Fact]
    public void DelayedDestroyFollowsGameTime()
    {
        var g = new Headless();
        var o = new SceneObject("o");
        SceneObject.Destroy(o, 1f);
        // The steps reach 0.9 s and then 1.1 s, one on each side of the 1 s delay.
        g.StepSeconds(0.9f);
        Assert.True(o.Exists());
        g.StepSeconds(0.2f);
        Assert.False(o.Exists());
    }
}
