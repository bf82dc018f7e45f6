/*
 * Drives a headless runtime with simulated pointer input, one step per change, and checks that
 * movement is reported per frame. A second test listens to the static event that announces a new
 * runtime.
 */
using System.Numerics;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Core;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Input = Mudguard.Engine.Input.Input;

[Collection("Runtime")]
public class InputFrameTests
{
    [Fact]
    public void MouseDeltaAndTouchPhaseDescribeThisFramesMove()
    {
        var g = new Headless();
        g.PointerDown(new Vector2(10, 10)); g.Step();
        g.MoveMouse(new Vector2(30, 10)); g.Step();
        // The pointer went from x = 10 to 30 between two steps, and the held touch reports the
        // same 20.
        Assert.Equal(new Vector2(20, 0), g.Input.MouseDelta);
        var t = Assert.Single(g.Input.Touches);
        Assert.Equal(TouchPhase.Moved, t.Phase);
        Assert.Equal(new Vector2(20, 0), t.DeltaPosition);
        // A step without movement must clear the delta rather than repeat it.
        g.Step();
        Assert.Equal(Vector2.Zero, g.Input.MouseDelta);
        Assert.Equal(TouchPhase.Stationary, g.Input.Touches[0].Phase);
    }

    [Fact]
    public void EveryNewRuntimeIsAnnounced()
    {
        var seen = new List<Runtime>();
        void Record(Runtime r) => seen.Add(r);
        Runtime.Created += Record;
        try
        {
            var g = new Headless();
            // The event is static, so the finally block unsubscribes even when this check fails.
            Assert.Equal(new[] { g.Runtime }, seen);
        }
        finally { Runtime.Created -= Record; }
    }
}
