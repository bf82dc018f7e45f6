/*
 * Checks what the rider's contacts do to the bike and to bridge planks. The ladder tests ride a
 * full bike at full throttle along flat ground through trigger volumes placed by x, and read the
 * result from the parent of the bike set. They first wait until the set hangs under the ladder,
 * because only then can a later volume be seen to give it back or leave it. The bridge test needs
 * no bike: it moves a kinematic probe off a plank and reads the plank's body.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.TrackPiecesA;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Game.riding;
using Mudguard.Game.riding.obstacles;

/// <summary>The rider's sensor: ladders take the bike set, other volumes give it back, wipe-outs crash; bridges drop.</summary>
[Collection("Runtime")]
public class RiderContactTests
{
    static readonly Vector3 BikeAt = new(0, 0.42f, 0);

    /// <summary>
    /// The box is 2 high and centred at 1.4, so it spans y 0.4 to 2.4 and stays clear of the
    /// ground. Only a ladder gets a pingPongMove, and makeParent decides whether it takes the bike
    /// set.
    /// </summary>
    static SceneObject Volume(string name, string tag, float x, bool ladder = false, bool makeParent = true)
    {
        var o = new SceneObject(name) { Tag = tag };
        o.Transform.Position = new Vector3(x, 1.4f, 0);
        var v = o.Add<BoxCollider3D>();
        v.IsTrigger = true;
        v.Size = new Vector3(0.5f, 2f, 4f);
        if (ladder) { var p = o.Add<pingPongMove>(); p.MakeParent = makeParent; p.isTriggerControled = true; }
        return o;
    }

    /// <summary>
    /// The order of the volumes in the list does not matter, since x decides when the bike meets
    /// them. withRun adds the GameController, whose absence changes what an ordinary volume does.
    /// </summary>
    static RideRig Ride(bool withRun, params (string name, string tag, float x, bool ladder, bool parent)[] volumes)
        => new("rider", RideRig.Flat("rider", BikeAt, () =>
        {
            if (withRun) new SceneObject("GameController").Add<GameController>();
            foreach (var v in volumes) Volume(v.name, v.tag, v.x, v.ladder, v.parent);
        }));

    [Fact]
    public void ALadderTakesTheBikeSetAndTheNextVolumeGivesItBack()
    {
        using var rig = Ride(true, ("ladder", "Lader", 2, true, true), ("exit", "Untagged", 6, false, false));
        var set = rig.Bike.BikeSet!;
        rig.Hold("ForwardInput");
        Assert.True(rig.Game.StepUntil(() => set.Transform.Parent?.Owner.Name == "ladder", 4));
        // The exit volume spans x 5.75 to 6.25, so a bike beyond 7 has its centre well past it.
        rig.Game.StepUntil(() => rig.Position.X > 7, 6);
        Assert.Same(rig.Bike.BikeParent!.Transform, set.Transform.Parent);
    }

    [Theory]
    [InlineData("Lader", true, "BikeParent")]     // a ladder that carries nothing is any other volume
    [InlineData("Untagged", false, "BikeParent")]
    [InlineData("Opponent", false, "ladder")]     // the opponent's volumes are ignored
    public void VolumesAfterTheLadder(string tag, bool isLadder, string parentAfter)
    {
        using var rig = Ride(true, ("ladder", "Lader", 2, true, true), ("other", tag, 6, isLadder, false));
        var set = rig.Bike.BikeSet!;
        rig.Hold("ForwardInput");
        Assert.True(rig.Game.StepUntil(() => set.Transform.Parent?.Owner.Name == "ladder", 4));
        rig.Game.StepUntil(() => rig.Position.X > 7, 6);
        // Only the start of the name is compared, so one assertion serves both the bike's own
        // parent and the ladder.
        Assert.StartsWith(parentAfter, set.Transform.Parent!.Owner.Name);
    }

    [Fact]
    public void WithoutALevelRunOtherVolumesLeaveTheBikeSetWhereItHangs()
    {
        // The same ride as the ladder and exit test except for the missing GameController. The
        // ladder still takes the set, but the untagged volume no longer returns it.
        using var rig = Ride(false, ("ladder", "Lader", 2, true, true), ("exit", "Untagged", 6, false, false));
        var set = rig.Bike.BikeSet!;
        rig.Hold("ForwardInput");
        Assert.True(rig.Game.StepUntil(() => set.Transform.Parent?.Owner.Name == "ladder", 4));
        rig.Game.StepUntil(() => rig.Position.X > 7, 6);
        Assert.Equal("ladder", set.Transform.Parent!.Owner.Name);
    }

    [Fact]
    public void AWipeoutVolumeCrashesTheBikeAndHandsTheSetBack()
    {
        using var rig = Ride(true, ("ladder", "Lader", 2, true, true), ("wipe", "Wipeout_Obs", 5, false, false));
        var set = rig.Bike.BikeSet!;
        rig.Hold("ForwardInput");
        Assert.True(rig.Game.StepUntil(() => set.Transform.Parent?.Owner.Name == "ladder", 4));
        // The set's parent is read as soon as the crash is seen, so the hand-back must have
        // happened by the step that reports the crash.
        Assert.True(rig.Game.StepUntil(() => rig.Bike.HasCrashed, 6));
        Assert.Same(rig.Bike.BikeParent!.Transform, set.Transform.Parent);
    }

    [Theory]
    [InlineData("Bridge", 0, "Untagged", true)]
    [InlineData("Bridge", 22, "Untagged", false)]     // layer 22 never drops a plank
    [InlineData("Untagged", 0, "Untagged", false)]
    [InlineData("Bridge", 0, "Opponent", false)]      // nor does the opponent's rider
    public void LeavingABridgePlankDropsIt(string plankTag, int plankLayer, string riderTag, bool falls)
    {
        using var g = Stand.Scene(() =>
        {
            var plank = new SceneObject("plank") { Tag = plankTag, Layer = plankLayer };
            var b = plank.Add<Body3D>();
            b.IsKinematic = true; b.UseGravity = false;
            plank.Add<BoxCollider3D>().Size = new Vector3(3, 0.3f, 2);
            Stand.Probe("shin", new Vector3(0, 0.3f, 0), RideNames.RiderLayer, riderTag).Add<Collisioncheck>();
        });
        // The probe reaches down to y 0 and the plank up to 0.15, so they overlap and these steps
        // register the contact. The jump to x 10 clears the plank's edge at 1.5, and the next
        // steps register the exit that may drop it.
        g.Step(3);
        g.Require("shin").Transform.Position = new Vector3(10, 0, 0);
        g.Step(3);
        var body = g.Require("plank").Get<Body3D>()!;
        // A dropped plank needs both changes: no longer kinematic, and gravity switched on. A
        // plank that stays keeps both of its starting values.
        Assert.Equal(falls, !body.IsKinematic);
        Assert.Equal(falls, body.UseGravity);
    }
}
