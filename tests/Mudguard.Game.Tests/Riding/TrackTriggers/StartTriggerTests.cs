/*
 * Checks Checktriggeraction, which sends "Startnow" to its linked object when the front wheel
 * enters or right control is pressed, and holds Isaction true until Reset. StartCounter components
 * stand where obstacles would and count the calls they get. Most tests hand colliders straight to
 * OnTriggerBegin2D, so no physics contact is needed; the last one rides a whole bike through the
 * volume instead.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.TrackTriggers;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding;
using Mudguard.Game.riding.obstacles;

/// <summary>The start trigger: who fires it, what "Startnow" reaches, and re-arming by "Reset".</summary>
[Collection("Runtime")]
public class StartTriggerTests
{
    [Theory]
    [InlineData(RideNames.RearWheelCollider)]
    [InlineData(RideNames.BodyCollider)]
    [InlineData("Crate")]
    public void OnlyTheFrontWheelFiresIt(string first)
    {
        Checktriggeraction t = null!;
        StartCounter obstacle = null!;
        Collider2D other = null!, front = null!;
        using var g = TriggerFixtures.Open(() =>
        {
            var o = new SceneObject("Obstacle");
            obstacle = o.Add<StartCounter>();
            t = TriggerFixtures.Trigger(o);
            // Both colliders are placed at (-50, 50), far from the trigger at x 0, so the direct
            // calls below are what reaches it.
            other = TriggerFixtures.Part(first);
            front = TriggerFixtures.FrontWheel();
        });
        t.OnTriggerBegin2D(other);
        Assert.False(t.Isaction);
        Assert.Equal(0, obstacle.Starts);
        // The same trigger then fires for the front wheel, which proves that the earlier silence
        // came from the collider's name and not from a broken link.
        t.OnTriggerBegin2D(front);
        Assert.True(t.Isaction);
        Assert.Equal(1, obstacle.Starts);
    }

    [Fact]
    public void FiresOncePerArmingAndResetArmsItAgain()
    {
        Checktriggeraction t = null!;
        StartCounter obstacle = null!;
        Collider2D front = null!;
        using var g = TriggerFixtures.Open(() =>
        {
            var o = new SceneObject("Obstacle");
            obstacle = o.Add<StartCounter>();
            t = TriggerFixtures.Trigger(o);
            front = TriggerFixtures.FrontWheel();
        });
        t.OnTriggerBegin2D(front);
        // Isaction is already true here, so this entry adds no start.
        t.OnTriggerBegin2D(front);
        Assert.Equal(1, obstacle.Starts);
        // Reset arrives as a message sent from the trigger's own object, the way "Startnow"
        // reaches an obstacle, and clears Isaction so that the next entry counts as start 2.
        t.Owner.SendUp(TriggerMessages.Reset);
        Assert.False(t.Isaction);
        t.OnTriggerBegin2D(front);
        Assert.Equal(2, obstacle.Starts);
    }

    [Fact]
    public void StartnowReachesTheLinkedObjectAndEveryAncestorInOneDelivery()
    {
        Checktriggeraction t = null!;
        StartCounter onRoot = null!, onParent = null!, onLinked1 = null!, onLinked2 = null!, onChild = null!, beside = null!;
        using var g = TriggerFixtures.Open(() =>
        {
            // The tree is Level piece > Group > Linked > Below, with Beside next to Linked.
            // Delivery climbs from Linked, so Below and Beside must stay at 0.
            var root = new SceneObject("Level piece");
            onRoot = root.Add<StartCounter>();
            var parent = new SceneObject("Group", root.Transform);
            onParent = parent.Add<StartCounter>();
            var linked = new SceneObject("Linked", parent.Transform);
            onLinked1 = linked.Add<StartCounter>();
            onLinked2 = linked.Add<StartCounter>();
            onChild = new SceneObject("Below", linked.Transform).Add<StartCounter>();
            beside = new SceneObject("Beside", parent.Transform).Add<StartCounter>();
            // The trigger hangs under the root, not under Group. The start counted on Group
            // therefore shows that the climb begins at the linked object and not at the trigger.
            t = TriggerFixtures.Trigger(linked, root.Transform);
        });
        t.OnTriggerBegin2D(TriggerFixtures.FrontWheel());
        // Both counters on Linked get the message, and a 1 everywhere rules out a second delivery
        // on the way up.
        Assert.Equal(new[] { 1, 1, 1, 1 }, new[] { onRoot.Starts, onParent.Starts, onLinked1.Starts, onLinked2.Starts });
        Assert.Equal(0, onChild.Starts);
        Assert.Equal(0, beside.Starts);
    }

    /// <summary>
    /// With a null Refobj there is nobody to tell, yet the entry must not throw and must still set
    /// Isaction.
    /// </summary>
    [Fact]
    public void WithoutALinkedObjectItStillFires()
    {
        Checktriggeraction t = null!;
        using var g = TriggerFixtures.Open(() => t = TriggerFixtures.Trigger(null));
        t.OnTriggerBegin2D(TriggerFixtures.FrontWheel());
        Assert.True(t.Isaction);
    }

    [Fact]
    public void RightControlFiresItWhileArmed()
    {
        Checktriggeraction t = null!;
        StartCounter obstacle = null!;
        using var g = TriggerFixtures.Open(() =>
        {
            var o = new SceneObject("Obstacle");
            obstacle = o.Add<StartCounter>();
            t = TriggerFixtures.Trigger(o);
        });
        g.Headless.HoldKey(Key.RightControl);
        g.Step(3); // held, not pressed again
        Assert.Equal(1, obstacle.Starts);
        g.Headless.ReleaseKey(Key.RightControl);
        // This frame lets the input see right control go up before the trigger is armed again.
        g.Step();
        // Armed again, the trigger could fire, so a count that stays at 1 shows that left control
        // is not accepted, not that Isaction blocked it.
        t.Reset();
        g.Headless.HoldKey(Key.LeftControl);
        g.Step();
        Assert.Equal(1, obstacle.Starts);
    }

    /// <summary>
    /// The renderer exists but is switched off by the time the first frame has been stepped.
    /// </summary>
    [Fact]
    public void TheVolumeIsHidden()
    {
        Checktriggeraction t = null!;
        using var g = TriggerFixtures.Open(() => t = TriggerFixtures.Trigger(null));
        Assert.False(t.Get<MeshRenderer>()!.Enabled);
    }

    [Fact]
    public void TheBikesFrontWheelRidingInFiresItOnce()
    {
        StartCounter obstacle = null!;
        Checktriggeraction t = null!;
        // The bike starts at x 0 and the trigger stands at 8. Riding on past 14 takes the rear
        // wheel and body through the volume too, and the count must still be 1.
        using var r = new RideRig("ride", RideRig.Flat("ride", new Vector3(0, 0.42f, 0), () =>
        {
            var o = new SceneObject("Obstacle");
            obstacle = o.Add<StartCounter>();
            t = TriggerFixtures.Trigger(o, null, 8);
        }));
        r.Hold("ForwardInput");
        Assert.True(r.Game.StepUntil(() => r.Position.X > 14, 10));
        Assert.True(t.Isaction);
        Assert.Equal(1, obstacle.Starts);
    }
}
