/*
 * Tests the track pieces that move the bike or turn beside it: lift, truck and gear. Carrying
 * works by parenting, so the tests check that the bike set hangs under the carrier while it moves
 * and is back under its own BikeParent afterwards. Full rides use RideRig with a piece added to
 * the flat track. Finer timing is checked in bare Stand scenes, where probes or loose wheels play
 * the bike. Many expected values count frames of 0.02 s, so adding or removing a step shifts them.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.TrackPiecesA;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Game.demos;
using Mudguard.Game.riding;
using Mudguard.Game.riding.obstacles;

/// <summary>Lifts, trucks and gears carry the bike set and hand it back to its own parent.</summary>
[Collection("Runtime")]
public class CarrierTests
{
    /// <summary>
    /// Shared start for the rides here, with the bike close to the ground so it touches the piece
    /// at once.
    /// </summary>
    static readonly Vector3 BikeAt = new(0, 0.42f, 0);

    [Fact]
    public void TheLabBuildsAndRides()
    {
        using var rig = new RideRig(TrackLabAScene.SceneName);
        rig.Hold("ForwardInput");
        rig.Seconds(3);
        Assert.NotNull(rig.Game.Object("LiftPlatform"));
        Assert.True(rig.Position.X > 3);
        Assert.False(rig.Bike.HasCrashed);
    }

    [Fact]
    public void TheLiftStartsOnTheBikesTouchCarriesItUpAndLetsGoWhenItStops()
    {
        using var rig = new RideRig("lift", RideRig.Flat("lift", BikeAt, () => CarrierPieces.Lift(-2, 0, 2)));
        var deck = rig.Game.Require("LiftPlatform");
        var mover = deck.Get<Loopmove>()!;
        var set = rig.Bike.BikeSet!;
        // Half a second in, the lift is still under way, which is the only time the set may hang
        // under the deck.
        rig.Seconds(0.5f);
        Assert.True(mover.Enabled);
        Assert.Same(deck.Transform, set.Transform.Parent);

        rig.Seconds(1.5f);
        Assert.False(mover.Enabled);
        Assert.Same(rig.Bike.BikeParent!.Transform, set.Transform.Parent);
        // The bike was placed at 0.42, so this range means it rose by about 2 and stayed on the
        // deck.
        Assert.InRange(rig.Position.Y, 2.2f, 2.7f);
        Assert.True(rig.Game.Require("StartPlate").Get<enabellift>()!.isactivate);
        Assert.Equal("BikeParent(Clone)", set.Transform.Parent!.Owner.Name);
        Assert.False(rig.Bike.HasCrashed);
    }

    [Fact]
    public void TheLoopmoverWithTwoWaypointsTakesOneStepBackAndStops()
    {
        using var g = Stand.Scene(() =>
        {
            var a = new SceneObject("a"); var b = new SceneObject("b");
            b.Transform.Position = new Vector3(0, 1, 0);
            var m = new SceneObject("mover").Add<Loopmove>();
            m.waypoints = new() { a.Transform, b.Transform };
            // Smaller than the 0.04 step, so arrival is not counted early: after 24 frames the
            // mover is at 0.96, still 0.04 away.
            m.waypointRadius = 0.01f;
        });
        var mover = g.Require<Loopmove>("mover");
        g.Step(26); // 0.04 a frame: 25 frames reach (0, 1), the 26th wraps the target
        Assert.False(mover.Enabled);
        Assert.Equal(0, mover.targetwaypoint);
        // The 26th frame already heads back towards a, from 1 to 0.96, and the mover is then off,
        // so the ten further frames change nothing.
        Assert.Equal(0.96f, mover.Transform.Position.Y, 3);
        g.Step(10);
        Assert.Equal(0.96f, mover.Transform.Position.Y, 3);
        Assert.False(Loopmove.isend);
    }

    [Fact]
    public void OnlyLayerEightStartsTheLiftAndEachLeaveResetsItTenSecondsLater()
    {
        using var g = Stand.Scene(() =>
        {
            var lift = new SceneObject("lift");
            lift.Add<Loopmove>().Enabled = false;
            var start = new SceneObject("start", lift.Transform);
            start.Add<BoxCollider3D>().Size = new Vector3(2, 0.2f, 2);
            start.Add<enabellift>();
            var reset = new SceneObject("reset", lift.Transform);
            // The reset plate is 10 away from the start plate and each is 2 wide, so a probe
            // touches one at a time.
            reset.Transform.Position = new Vector3(10, 0, 0);
            reset.Add<BoxCollider3D>().Size = new Vector3(2, 0.2f, 2);
            reset.Add<Disablelift>();
            // This probe rests on the start plate without the bike's layer, and the lift must
            // ignore it.
            Stand.Probe("stranger", new Vector3(0, 0.2f, 0));
        });
        var lift = g.Require("lift");
        g.Step(3);
        Assert.False(lift.Get<Loopmove>()!.Enabled);

        var bike = Stand.Probe("wheel", new Vector3(0, 0.2f, 0), RideNames.BikeLayer);
        g.Step(3);
        Assert.True(lift.Get<Loopmove>()!.Enabled);

        // Two leaves of the reset plate 3 s apart: the lift is put back 10 s after each.
        void Leave() { bike.Transform.Position = new Vector3(10, 0.2f, 0); g.Step(3); bike.Transform.Position = new Vector3(30, 0, 0); g.Step(3); }
        lift.Get<Loopmove>()!.Enabled = false;
        Leave();
        g.StepSeconds(3);
        Leave();
        // Raised by 5 so that being put back to zero can be seen.
        lift.Transform.Position = new Vector3(0, 5, 0);
        // The first leave is now about 3.1 + 6.9 = 10 s old, so its reset has just run.
        g.StepSeconds(6.9f);
        Assert.Equal(Vector3.Zero, lift.Transform.Position);
        lift.Transform.Position = new Vector3(0, 5, 0);
        // The second leave is only about 6.9 + 2.5 = 9.4 s old, so the lift stays up; one more
        // second takes it past ten and brings the second reset.
        g.StepSeconds(2.5f);
        Assert.Equal(new Vector3(0, 5, 0), lift.Transform.Position);
        g.StepSeconds(1f);
        Assert.Equal(Vector3.Zero, lift.Transform.Position);
    }

    [Fact]
    public void TheTruckTakesTheBikeAcrossAndLetsItOutAtTheTarget()
    {
        using var rig = new RideRig("truck", RideRig.Flat("truck", BikeAt, () => CarrierPieces.Truck("Container1", -2f, 0, 4)));
        var truck = rig.Game.Require<truckCarrier>("Container1");
        var set = rig.Bike.BikeSet!;
        rig.Step(3);
        Assert.True(truck.collidedOnce);
        Assert.Same(truck.MoveObj!.Transform, set.Transform.Parent);
        Assert.Equal("coll_front_wheel", truck.targetReference!.Name);
        var gateY = truck.backGate!.Transform.Position.Y;

        rig.Seconds(2.1f);
        // The truck does not set off on boarding; it is ready to move only after a wait of about
        // two seconds.
        Assert.True(truck.canMove);
        var startX = rig.Position.X;
        // Sixty frames are the least a trip takes, as the next test shows; the other 45 leave time
        // for the gate and for handing the bike back.
        rig.Step(60 + 45);
        Assert.True(truck.frontGateOpen);
        Assert.Same(rig.Bike.BikeParent!.Transform, set.Transform.Parent);
        Assert.InRange(rig.Position.X - startX, 3.5f, 4.6f);
        Assert.Equal(gateY + truck.posToIncrease, truck.backGate.Transform.Position.Y, 2);
        Assert.False(rig.Bike.HasCrashed);
    }

    [Fact]
    public void ATruckAlreadyPastItsTargetArrivesOnTheSixtiethFrameAndIgnoresASecondBoarding()
    {
        using var g = Stand.Scene(() =>
        {
            // The target lies behind the truck, so there is no distance to cover and only the
            // frame count decides the arrival.
            var t = CarrierPieces.Truck("truck", 0, 0, -8);
            Stand.Wheel2D("coll_front_wheel", new Vector3(2.2f, 0.75f, 0));
        });
        var truck = g.Require<truckCarrier>("truck");
        g.Step(2);
        Assert.True(truck.collidedOnce);
        var first = truck.targetReference;
        // A second wheel of the same name boards; the truck must keep the first as its reference.
        var again = Stand.Wheel2D("coll_front_wheel", new Vector3(2.2f, 0.75f, 0));
        g.Step(2);
        Assert.Same(first, truck.targetReference);
        g.StepUntil(() => truck.canMove, 3);
        var x = truck.MoveObj!.Transform.Position.X;
        // Frame 59 is still too early and frame 60 opens the gate, while the truck's x stays as it
        // was.
        g.Step(59);
        Assert.False(truck.frontGateOpen);
        g.Step(1);
        Assert.True(truck.frontGateOpen);
        Assert.Equal(x, truck.MoveObj.Transform.Position.X);
    }

    [Fact]
    public void TheGearTurnsByDegreesPerFrameAndLeavesTheBikesPartsAlone()
    {
        using var rig = new RideRig("gear", RideRig.Flat("gear", BikeAt, () =>
        {
            var gear = new SceneObject("gear");
            gear.Transform.Position = new Vector3(0, 0.5f, 0);
            var r = gear.Add<gearrotate>();
            r.dirZ = true; r.speed = 2;
            // The sphere reaches 1.2 around (0, 0.5, 0), so the bike starts within it and touches
            // the gear.
            gear.Add<SphereCollider3D>().Radius = 1.2f;
        }));
        var gear = rig.Game.Require("gear");
        var mm = rig.Game.Require(RideNames.Body3D);
        var home = mm.Transform.Parent;
        rig.Step(9);
        // The rig already stepped one frame while loading, so 9 more make 10, and 10 times 2
        // degrees is 20.
        Assert.Equal(20f, gear.Transform.EulerAngles.Z, 1);
        rig.Hold("ForwardInput");
        rig.Seconds(2);
        Assert.Same(home, mm.Transform.Parent);
    }
}
