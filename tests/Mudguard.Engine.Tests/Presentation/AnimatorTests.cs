/*
 * Drives the Animator through parameters, triggers and direct Play calls, and reads the outcome
 * from the current state name and the animated transform. Rider builds the shared state machine,
 * and the door test builds a small one of its own. Headless must be created before the objects,
 * and parameter changes take effect on its next step. Play is the exception and poses the arm at
 * once.
 */
using System.Numerics;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Presentation;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;

[Collection("Runtime")]
public class AnimatorTests
{
    /// <summary>A rider with an arm child, poses by arm angle about z.</summary>
    static (Animator anim, Transform arm) Rider()
    {
        var body = new SceneObject("rider");
        var arm = new SceneObject("arm", body.Transform);
        var a = body.Add<Animator>();
        // Pose starts at 0, which matches Normal. Values other than 0, 1 and 2 match none of the
        // any-state transitions, and tests use that to keep a state from being replaced.
        a.AddState("Normal", PoseClip.Pose("normal", ("arm", new Vector3(0, 0, 0))));
        a.AddState("Forward", PoseClip.Pose("forward", ("arm", new Vector3(0, 0, 40))));
        a.AddState("Back", PoseClip.Pose("back", ("arm", new Vector3(0, 0, -40))));
        // The only clip that moves the arm: y goes from 0 to 2 in one second, so height shows how
        // long it has played.
        a.AddState("Crash", new PoseClip("crash").Key("arm", 0, position: Vector3.Zero).Key("arm", 1, position: new Vector3(0, 2, 0)));
        a.AddAnyStateTransition("Normal", 0.2f).WhenEquals("Pose", 0);
        a.AddAnyStateTransition("Forward", 0.2f).WhenEquals("Pose", 1);
        a.AddAnyStateTransition("Back", 0.2f).WhenEquals("Pose", 2);
        // Only Forward leads to Crash, and without a blend, so the trigger has no effect in other
        // states.
        a.AddTransition("Forward", "Crash", 0).WhenTrigger("Hit");
        return (a, arm.Transform);
    }

    /// <summary>
    /// Euler angles may come back as 320 instead of -40, so they are brought into the half-turn
    /// range first.
    /// </summary>
    static float ArmZ(Transform arm) => MathX.Wrap180(arm.LocalEulerAngles.Z);

    [Fact]
    public void IntegerParameterPicksTheStateAndThePoseBlendsOverTheBlendTime()
    {
        var g = new Headless();
        var (a, arm) = Rider();
        g.Step();
        Assert.Equal("Normal", a.CurrentStateName);

        a.SetInteger("Pose", 1);
        Assert.Equal(1, a.GetInteger("Pose"));
        g.Step(); // takes the transition; 0.02 s of a 0.2 s blend
        Assert.Equal("Forward", a.CurrentStateName);
        Assert.True(a.IsInTransition);
        g.StepSeconds(0.08f); // halfway
        // 0.02 s and 0.08 s make half of the 0.2 s blend, so the arm is near 20 of its 40 degrees.
        Assert.InRange(ArmZ(arm), 17f, 23f);
        g.StepSeconds(0.2f);
        Assert.False(a.IsInTransition);
        Assert.Equal(40f, ArmZ(arm), 2);

        a.SetInteger("Pose", 2);
        g.StepSeconds(0.5f);
        Assert.Equal("Back", a.CurrentStateName);
        Assert.Equal(-40f, ArmZ(arm), 2);
        a.SetInteger("Pose", 7);
        g.StepSeconds(0.5f);
        Assert.Equal("Back", a.CurrentStateName);
    }

    [Fact]
    public void TriggerFiresOnlyFromItsStateAndIsUsedUp()
    {
        var g = new Headless();
        var (a, arm) = Rider();
        g.Step();
        a.SetTrigger("Hit");
        g.Step(5);
        Assert.Equal("Normal", a.CurrentStateName);
        Assert.True(a.IsTriggerSet("Hit"), "a trigger waits until a transition uses it");

        a.SetInteger("Pose", 1);
        g.Step();
        Assert.Equal("Forward", a.CurrentStateName);
        // The blend into Forward has run for a few hundredths of a second at most, so the trigger
        // also cuts into a running blend.
        g.Step();
        Assert.Equal("Crash", a.CurrentStateName);
        Assert.False(a.IsTriggerSet("Hit"));
        a.SetInteger("Pose", -1); // no pose state matches, so the crash clip plays on
        g.StepSeconds(0.5f);
        Assert.InRange(arm.LocalPosition.Y, 0.9f, 1.1f);
        g.StepSeconds(1f);
        Assert.Equal(2f, arm.LocalPosition.Y, 3); // a clip that does not loop holds its last key
    }

    [Fact]
    public void PlayJumpsWithoutBlendAndTimeScaleZeroFreezes()
    {
        var g = new Headless();
        var (a, arm) = Rider();
        g.Step();
        // With Pose still at 0 the any-state transition would pull the rider back to Normal.
        a.SetInteger("Pose", -1);
        a.Play("Back");
        Assert.Equal(-40f, ArmZ(arm), 2);
        // The clip lasts one second, so 0.5 is its middle and y is 1.
        a.Play("Crash", 0.5f);
        Assert.Equal(1f, arm.LocalPosition.Y, 3);
        GameTime.Scale = 0;
        // At normal speed this second would take the clip to its end at y = 2.
        g.StepSeconds(1);
        Assert.Equal(1f, arm.LocalPosition.Y, 3);
        Assert.Equal("Crash", a.CurrentStateName);
    }

    [Fact]
    public void ExitTimeHoldsATransitionUntilTheClipHasRunFarEnough()
    {
        var g = new Headless();
        var o = new SceneObject("door");
        var a = o.Add<Animator>();
        a.AddState("Open", new PoseClip("open").Key("", 0, euler: Vector3.Zero).Key("", 1, euler: new Vector3(0, 90, 0)));
        a.AddState("Idle");
        // The exit falls at the end of the one-second clip: not yet reached after 0.5 s, passed
        // after 1.1 s.
        a.AddTransition("Open", "Idle", 0).AfterExitTime(1f);
        g.StepSeconds(0.5f);
        Assert.Equal("Open", a.CurrentStateName);
        g.StepSeconds(0.6f);
        Assert.Equal("Idle", a.CurrentStateName);
        // Idle has no clip, so nothing moves the door back from where Open left it.
        Assert.Equal(90f, o.Transform.LocalEulerAngles.Y, 1);
    }
}
