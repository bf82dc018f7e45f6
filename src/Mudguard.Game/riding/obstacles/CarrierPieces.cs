using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.shared.looks;

/// <summary>Builds the carrying pieces: lift, truck, ladder, gear, bridge plank. Positions are the left edge of each at ground height.</summary>
public static class CarrierPieces
{
    /// <summary>Sensing volumes of carriers: they reach up to the bike's 3D body but must not shove the rider.</summary>
    public const int CarrierLayer = 23;
    const float Depth = RideTrack.Depth;

    public static void ApplyLayers() => Physics3D.IgnoreLayerCollision(CarrierLayer, RideNames.RiderLayer);

    /// <summary>A lift deck 4 wide that rises by <paramref name="rise"/> once the bike is on it, and comes back down 10 s after the bike leaves.</summary>
    public static SceneObject Lift(float x, float top, float rise, float width = 4f)
    {
        ApplyLayers();
        var root = new SceneObject("Lift");
        root.Transform.Position = new Vector3(x + width / 2, top, 0);
        var wp0 = new SceneObject("waypoint0", root.Transform);
        var wp1 = new SceneObject("waypoint1", root.Transform);
        wp1.Transform.LocalPosition = new Vector3(0, rise, 0);

        var deck = new SceneObject("LiftPlatform", root.Transform) { Layer = CarrierLayer };
        deck.Add<Body3D>().IsKinematic = true;
        var sense = deck.Add<BoxCollider3D>();
        sense.Size = new Vector3(width, 1.2f, Depth);
        sense.Center = new Vector3(0, 0.3f, 0);
        var d2 = deck.Add<BoxCollider2D>();
        d2.Size = new Vector2(width, 0.3f);
        d2.Offset = new Vector2(0, -0.15f);
        var mover = deck.Add<Loopmove>();
        mover.waypoints = new List<Transform> { wp0.Transform, wp1.Transform };
        mover.waypointRadius = 0.05f;
        mover.Enabled = false;
        var look = new SceneObject("look", deck.Transform);
        look.Transform.LocalPosition = new Vector3(0, -0.15f, 0);
        look.AddMesh(TrackLooks.Slab(new Vector3(width, 0.3f, Depth)), TrackLooks.Hazard(4));

        Plate(deck, "StartPlate", -width / 4, width / 2).Add<enabellift>();
        Plate(deck, "ResetPlate", width / 4, width / 2).Add<Disablelift>();

        var shaft = new SceneObject("LiftShaft", root.Transform);
        shaft.Transform.LocalPosition = new Vector3(0, rise / 2 - 0.5f, Depth / 2 + 0.2f);
        shaft.AddMesh(TrackLooks.Slab(new Vector3(0.3f, rise + 1f, 0.3f)), TrackLooks.Steel());
        return root;
    }

    static SceneObject Plate(SceneObject deck, string name, float x, float width)
    {
        var p = new SceneObject(name, deck.Transform) { Layer = CarrierLayer };
        p.Transform.LocalPosition = new Vector3(x, 0.1f, 0);
        p.Add<BoxCollider3D>().Size = new Vector3(width, 0.4f, Depth);
        return p;
    }

    /// <summary>A truck bed at ground height that takes the bike <paramref name="travel"/> to the right; the bed is 6 long.</summary>
    public static SceneObject Truck(string name, float x, float top, float travel)
    {
        const float bed = 6f, gateH = 1.4f;
        var root = new SceneObject(name);
        root.Transform.Position = new Vector3(x, top, 0);
        var carrier = root.Add<truckCarrier>();
        var trig = root.Add<BoxCollider2D>();
        trig.IsTrigger = true;
        trig.Size = new Vector2(1f, 1.5f);
        trig.Offset = new Vector2(2.2f, 0.75f);

        var move = new SceneObject("TruckBed", root.Transform);
        move.Transform.LocalPosition = new Vector3(bed / 2, 0, 0);
        var floor = move.Add<BoxCollider2D>();
        floor.Size = new Vector2(bed, 0.3f);
        floor.Offset = new Vector2(0, -0.15f);
        var body = new SceneObject("look", move.Transform);
        body.Transform.LocalPosition = new Vector3(0, -0.6f, 0);
        body.AddMesh(TrackLooks.Slab(new Vector3(bed, 1.2f, Depth * 0.8f)), TrackLooks.Paint(Palette.Blue));
        foreach (var wx in new[] { -bed * 0.35f, bed * 0.35f })
        {
            var w = new SceneObject("wheel", move.Transform);
            w.Transform.LocalPosition = new Vector3(wx, -1.3f, -Depth * 0.42f);
            w.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
            w.AddMesh(MeshMaker.Wheel(0.5f), TrackLooks.Paint(Palette.Rubber), TrackLooks.Steel());
        }

        var back = Gate(move, "backGate", -bed / 2 + 0.15f, -gateH, gateH);
        var front = Gate(move, "frontGate", bed / 2 - 0.15f, 0, gateH);
        var target = new SceneObject("TruckTarget", root.Transform);
        target.Transform.LocalPosition = new Vector3(bed / 2 + travel, 0, 0);

        carrier.MoveObj = move;
        carrier.backGate = back;
        carrier.frontGate = front;
        carrier.targetObj = target;
        carrier.posToIncrease = gateH;
        return root;
    }

    static SceneObject Gate(SceneObject bed, string name, float x, float bottom, float height)
    {
        var g = new SceneObject(name, bed.Transform);
        g.Transform.LocalPosition = new Vector3(x, bottom + height / 2, 0);
        g.Add<BoxCollider2D>().Size = new Vector2(0.3f, height);
        g.AddMesh(TrackLooks.Slab(new Vector3(0.3f, height, Depth * 0.8f)), TrackLooks.Hazard(4));
        return g;
    }

    /// <summary>A moving ladder deck 4 wide that rises and sinks by <paramref name="rise"/>; an exit volume on the upper ledge lets the bike go.</summary>
    public static SceneObject Ladder(float x, float top, float rise, float width = 4f)
    {
        var root = new SceneObject("Ladder") { Tag = CheckCollider.LadderTag };
        root.Transform.Position = new Vector3(x + width / 2, top, 0);
        var mover = root.Add<pingPongMove>();
        mover.endPos = new Vector3(0, rise, 0);
        mover.MakeParent = true;
        mover.speed = 0.9f;
        mover.factor = 1.4f;
        var d2 = root.Add<BoxCollider2D>();
        d2.Size = new Vector2(width, 0.3f);
        d2.Offset = new Vector2(0, -0.15f);
        var vol = root.Add<BoxCollider3D>();
        vol.IsTrigger = true;
        vol.Size = new Vector3(width * 0.6f, 2f, Depth);
        vol.Center = new Vector3(0, 1f, 0);
        var look = new SceneObject("look", root.Transform);
        look.Transform.LocalPosition = new Vector3(0, -0.15f, 0);
        look.AddMesh(TrackLooks.Slab(new Vector3(width, 0.3f, Depth)), TrackLooks.WoodLook());
        var rails = new SceneObject("rails", root.Transform);
        rails.Transform.LocalPosition = new Vector3(0, -rise - 0.3f, Depth / 2 + 0.1f);
        rails.AddMesh(TrackLooks.Ladder(width * 0.8f, rise + 0.3f, 6), TrackLooks.Steel());
        return root;
    }

    /// <summary>A plain trigger volume: entering it hands a carried bike set back.</summary>
    public static SceneObject ExitVolume(string name, float x, float top)
    {
        var o = new SceneObject(name);
        o.Transform.Position = new Vector3(x, top + 1.2f, 0);
        var v = o.Add<BoxCollider3D>();
        v.IsTrigger = true;
        v.Size = new Vector3(0.6f, 2.4f, Depth);
        return o;
    }

    /// <summary>A gear half sunk in the track that the bike rides over.</summary>
    public static SceneObject Gear(float x, float top, float radius = 1.4f)
    {
        var g = new SceneObject("Gear");
        g.Transform.Position = new Vector3(x, top - radius * 0.55f, 0);
        var rot = g.Add<gearrotate>();
        rot.dirZ = true;
        rot.speed = -1f;
        g.Add<CircleCollider2D>().Radius = radius;
        g.Add<SphereCollider3D>().Radius = radius;
        g.AddMesh(TrackLooks.Gear(radius, 14, 1.2f), TrackLooks.Paint(Palette.Orange), TrackLooks.Steel());
        return g;
    }

    /// <summary>How far past its far end a bridge plank feels the rider.</summary>
    public const float PlankOverrun = 1.6f;

    /// <summary>A bridge plank over a pit; the rider's parts leaving it set it falling.</summary>
    public static SceneObject BridgePlank(float x, float top, float width = 5f)
    {
        var p = new SceneObject("BridgePlank") { Tag = Collisioncheck.BridgeTag };
        p.Transform.Position = new Vector3(x + width / 2, top - 0.15f, 0);
        var b = p.Add<Body3D>();
        b.IsKinematic = true;
        b.UseGravity = false;
        b.Mass = 20f;
        var box = p.Add<BoxCollider3D>();
        box.Size = new Vector3(width, 0.3f, Depth);
        // The rider's parts are pushed out of the plank's boxes the step they touch them, which ends the
        // touch: a thin gate at rider height a little past the far end drops the plank once the rear
        // wheel is off it.
        var gate = p.Add<BoxCollider3D>();
        gate.Size = new Vector3(0.2f, 2.2f, Depth);
        gate.Center = new Vector3(width / 2 + PlankOverrun, 1.45f, 0);
        p.Add<BoxCollider2D>().Size = new Vector2(width, 0.3f);
        p.AddMesh(TrackLooks.Slab(new Vector3(width, 0.3f, Depth)), TrackLooks.WoodLook());
        return p;
    }
}
