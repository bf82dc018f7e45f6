/*
 * Exercises the rotation and roller modes of Color_Obj_Trigger and the static unlock flag of
 * pendulumTrigger. Scenes are built in a callback that runs while the harness loads, so the locals
 * it fills are usable only after that. The rotation tests then call OnTriggerBegin2D directly,
 * while the roller and pendulum tests step the physics until a body enters the volume.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.TrackTriggers;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding;
using Mudguard.Game.riding.obstacles;
using Mudguard.Game.riding.scenes;

/// <summary>The rotation and roller modes of the colour trigger, and the pendulum unlock.</summary>
[Collection("Runtime")]
public class RollerAndPendulumTests
{
    [Fact]
    public void RotationModeSendsOnceAndOnlyForTheFrontWheel()
    {
        Color_Obj_Trigger t = null!;
        TurnCounter piece = null!, parent = null!;
        using var g = TriggerFixtures.Open(() =>
        {
            var p = new SceneObject("Parent");
            parent = p.Add<TurnCounter>();
            // The piece is a child of the parent, and both carry a counter, so a message sent
            // upwards would show as a turn on the parent.
            var o = new SceneObject("Piece", p.Transform);
            piece = o.Add<TurnCounter>();
            t = TriggerPieces.Volume("RotateTrigger", null, 0).Add<Color_Obj_Trigger>();
            t.Refobj = o;
        });
        // The rear wheel must leave the trigger unfired; otherwise the front wheel entries below
        // would find it already spent.
        t.OnTriggerBegin2D(TriggerFixtures.Part(RideNames.RearWheelCollider));
        Assert.False(t.isTriggered);
        t.OnTriggerBegin2D(TriggerFixtures.FrontWheel());
        // The second entry finds isTriggered set, so Turns stays at 1 instead of reaching 2.
        t.OnTriggerBegin2D(TriggerFixtures.FrontWheel());
        Assert.True(t.isTriggered);
        Assert.Equal(1, piece.Turns);
        Assert.Equal(0, parent.Turns); // to the piece only, not up
        Assert.False(t.Get<MeshRenderer>()!.Enabled);
    }

    /// <summary>
    /// The linked object has no component with RotateObject, so the message finds nobody;
    /// isTriggered must be set all the same.
    /// </summary>
    [Fact]
    public void RotationModeWithoutAReceiverStillCountsAsTriggered()
    {
        Color_Obj_Trigger t = null!;
        using var g = TriggerFixtures.Open(() =>
        {
            t = TriggerPieces.Volume("RotateTrigger", null, 0).Add<Color_Obj_Trigger>();
            t.Refobj = new SceneObject("Plain");
        });
        t.OnTriggerBegin2D(TriggerFixtures.FrontWheel());
        Assert.True(t.isTriggered);
    }

    [Fact]
    public void TheRollerIsHeldUntilAnythingFallsIntoTheVolume()
    {
        Color_Obj_Trigger t = null!;
        RigidBody2D boulder = null!, crate = null!;
        using var g = TriggerFixtures.Open(() =>
        {
            RideTrack.Ground("Ground", -20, 20, 0);
            t = TriggerPieces.RollerDrop(5);
            boulder = g_Boulder();
            // A crate, not the bike, drops into the volume.
            var c = new SceneObject("Crate");
            c.Transform.Position = new Vector3(5, 5, 0);
            crate = c.Add<RigidBody2D>();
            c.Add<BoxCollider2D>().Size = new Vector2(0.5f, 0.5f);
            // Kinematic, the crate hangs above the volume for the first second, which shows that
            // the boulder stays put while nothing has entered.
            crate.IsKinematic = true;
        });
        g.StepSeconds(1);
        Assert.True(boulder.IsKinematic);
        // Kept to compare X later: the boulder must end to the left of its shelf as well as below
        // 1.5.
        var held = boulder.Position;
        crate.IsKinematic = false;
        g.StepSeconds(4);
        Assert.False(boulder.IsKinematic);
        Assert.False(t.Get<BoxCollider2D>()!.Enabled);
        Assert.True(boulder.Position.Y < 1.5f && boulder.Position.X < held.X, "the boulder rolled back off its shelf and fell");
    }

    /// <summary>
    /// Falls back to a scan of the runtime's objects when Find gives no boulder with a body; First
    /// throws if no object has that name.
    /// </summary>
    static RigidBody2D g_Boulder() => SceneObject.Find("Boulder")?.Get<RigidBody2D>() ?? Runtime.Current.AllObjects.First(o => o.Name == "Boulder").Get<RigidBody2D>()!;

    [Fact]
    public void EitherWheelUnlocksThePendulumsForTheRestOfTheGame()
    {
        using var r = new RideRig("pend", RideRig.Flat("pend", new Vector3(0, 0.42f, 0), () => TriggerPieces.PendulumPlate(10)));
        Assert.False(pendulumTrigger.canMovePend);
        // Twenty steps without input show that standing at x 0, away from the plate at 10, unlocks
        // nothing.
        r.Step(20);
        Assert.False(pendulumTrigger.canMovePend);
        r.Hold("ForwardInput");
        Assert.True(r.Game.StepUntil(() => pendulumTrigger.canMovePend, 6));
        Assert.True(r.Position.X > 8);
        // The reload builds the scene again, but the flag is static and must stay true.
        r.Game.Runtime.Scenes.Reload();
        r.Step(2);
        Assert.True(pendulumTrigger.canMovePend);
    }

    /// <summary>
    /// Drops a ball from height 3 onto the plate at x 0. The cases differ only in the object's
    /// name, so the name alone decides whether the flag is set.
    /// </summary>
    [Theory]
    [InlineData("front wheel", true)]
    [InlineData("rear wheel", true)]
    [InlineData("back wheel", false)]
    [InlineData("motorcycle mm", false)]
    public void OnlyThe3DWheelsUnlockThePendulums(string name, bool unlocks)
    {
        using var g = TriggerFixtures.Open(() =>
        {
            TriggerPieces.PendulumPlate(0);
            var o = new SceneObject(name);
            o.Transform.Position = new Vector3(0, 3, 0);
            o.Add<Body3D>();
            o.Add<SphereCollider3D>().Radius = 0.3f;
        });
        g.StepSeconds(1.5f);
        Assert.Equal(unlocks, pendulumTrigger.canMovePend);
    }
}
