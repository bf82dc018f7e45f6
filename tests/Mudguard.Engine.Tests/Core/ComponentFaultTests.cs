/*
 * Run builds a scene with a component that throws at one chosen point and a healthy one that
 * counts frames. It turns FailOnFaults off and captures the log, so the tests can step on and
 * inspect the runtime's fault list. The last test turns the switch back on and expects the step to
 * throw. Log.Sink is static, so each test puts it back to null in a finally block.
 */
using System.Collections;
using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Core;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;

/// <summary>
/// One component whose call throws costs that component, not the frame: it is logged with its
/// object's name and switched off, and every other component goes on. A test still fails on it.
/// </summary>
[Collection("Runtime")]
public class ComponentFaultTests
{
    /// <summary>
    /// Names the point at which Breaks throws. Message does nothing by itself: the test has to send
    /// Poke.
    /// </summary>
    public enum Where { Start, Frame, PhysicsStep, AfterFrame, Message, CallByName, Trigger, Routine }

    sealed class Breaks : Component, ITrigger2DHandler
    {
        public Where where;
        public int calls;
        /// <summary>
        /// Counts before throwing, so calls tells how often the component was entered, including
        /// the failing call.
        /// </summary>
        void Boom() { calls++; throw new InvalidOperationException("Vector components must be finite"); }
        protected internal override void OnStart()
        {
            if (where == Where.Start) Boom();
            // Would repeat every 0.05 s, so a component that wasn't switched off would raise calls
            // above 1 during the 30 steps.
            if (where == Where.CallByName) CallRepeating(nameof(Later), 0.05f, 0.05f);
            if (where == Where.Routine) StartRoutine(Fails());
        }
        protected internal override void OnFrame() { if (where == Where.Frame) Boom(); }
        protected internal override void OnPhysicsStep() { if (where == Where.PhysicsStep) Boom(); }
        protected internal override void OnAfterFrame() { if (where == Where.AfterFrame) Boom(); }
        public void Poke() => Boom();
        public void Later() => Boom();
        public void OnTriggerBegin2D(Collider2D other) => Boom();
        /// <summary>
        /// Yields once first, so the throw comes when the runtime resumes the routine and not
        /// inside OnStart.
        /// </summary>
        IEnumerator Fails() { yield return null; Boom(); }
    }

    sealed class Counts : Component
    {
        public int frames;
        protected internal override void OnFrame() => frames++;
    }

    sealed class Scene(Action build) : SceneBuilder
    {
        public override string Name => "Faults";
        public override void Build() => build();
    }

    static (Headless, Breaks, Counts) Run(Where where, List<string> log)
    {
        Breaks? broken = null;
        Counts? healthy = null;
        var g = new Headless(new SceneBuilder[]
        {
            new Scene(() =>
            {
                var piece = new SceneObject("Ramp10");
                broken = piece.Add<Breaks>();
                broken.where = where;
                healthy = new SceneObject("Bike").Add<Counts>();
                // Neither object is moved, so the ball starts inside the trigger and the contact
                // comes without any steering.
                if (where == Where.Trigger)
                {
                    piece.Add<BoxCollider2D>().IsTrigger = true;
                    var body = new SceneObject("Ball");
                    body.Add<RigidBody2D>();
                    body.Add<CircleCollider2D>();
                }
            }),
        }) { FailOnFaults = false };
        // Set before the load, so faults raised from then on are captured.
        Log.Sink = log.Add;
        g.Load("Faults");
        return (g, broken!, healthy!);
    }

    [Theory]
    [InlineData(Where.Start)]
    [InlineData(Where.Frame)]
    [InlineData(Where.PhysicsStep)]
    [InlineData(Where.AfterFrame)]
    [InlineData(Where.Message)]
    [InlineData(Where.CallByName)]
    [InlineData(Where.Trigger)]
    public void AThrowingCallSwitchesOffOnlyItsComponentAndIsLoggedWithTheObjectsName(Where where)
    {
        var log = new List<string>();
        try
        {
            var (g, broken, healthy) = Run(where, log);
            // Sent before the first step, so the component is already off when the frames begin.
            if (where == Where.Message) broken.Owner.Send(nameof(Breaks.Poke));
            g.Step(30);

            // One call in 30 steps shows that the component is not called again, while the healthy
            // one gets all 30 frames.
            Assert.Equal(1, broken.calls);
            Assert.False(broken.Enabled);
            // Switched off is not destroyed: the component can still be inspected.
            Assert.False(broken.IsDestroyed);
            Assert.Equal(30, healthy.frames);
            var fault = Assert.Single(g.Runtime.Faults);
            Assert.Equal(("Breaks", "Ramp10"), (fault.Component, fault.ObjectName));
            Assert.IsType<InvalidOperationException>(fault.Error);
            var line = Assert.Single(log, l => l.StartsWith("error: "));
            Assert.Contains("on Ramp10 failed, so it is switched off", line);
            Assert.Contains("Vector components must be finite", line);
        }
        finally { Log.Sink = null; }
    }

    [Fact]
    public void ARoutineThatThrowsEndsAloneAndItsComponentKeepsItsCalls()
    {
        var log = new List<string>();
        try
        {
            var (g, broken, healthy) = Run(Where.Routine, log);
            g.Step(5);
            Assert.Equal(1, broken.calls);
            // Unlike a throwing callback, a failing routine leaves its component enabled; just the
            // routine is removed.
            Assert.True(broken.Enabled);
            Assert.Equal(0, g.Runtime.RoutineCount);
            // The fault names the routine's method, so this text follows any renaming of Fails.
            Assert.Equal("routine Fails", Assert.Single(g.Runtime.Faults).Call);
            Assert.Contains(log, l => l.StartsWith("error: routine") && l.Contains("on Ramp10 failed: "));
            Assert.Equal(5, healthy.frames);
        }
        finally { Log.Sink = null; }
    }

    [Theory]
    [InlineData(Where.Frame)]
    [InlineData(Where.Routine)]
    [InlineData(Where.Message)]
    public void ATestStillFailsOnIt(Where where)
    {
        var log = new List<string>();
        try
        {
            var (g, broken, _) = Run(where, log);
            // Turned on after the load and before anything has thrown, since Run always turns it
            // off.
            g.FailOnFaults = true;
            if (where == Where.Message) broken.Owner.Send(nameof(Breaks.Poke));
            // Even a fault raised earlier by Send surfaces here, from Step, with the component's
            // own exception inside.
            var e = Assert.Throws<ComponentFaultException>(() => g.Step(3));
            Assert.Contains("on Ramp10 failed", e.Message);
            Assert.IsType<InvalidOperationException>(e.InnerException);
            // Reported once: the frames after it run.
            g.Step(3);
        }
        finally { Log.Sink = null; }
    }
}
