using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.shared.looks;

/// <summary>
/// Ready-made trigger pieces: each a level object holding its obstacle and the start trigger
/// beside it, laid on ground whose top is y = 0 and drawn with <see cref="TrackLooks"/>.
/// </summary>
public static class TriggerPieces
{
    /// <summary>An invisible volume standing on the ground at x (its box drawn only while its renderer is on).</summary>
    public static SceneObject Volume(string name, Transform? parent, float x, float width = 1.5f, float height = 4f)
    {
        var o = new SceneObject(name, parent);
        o.Transform.Position = new Vector3(x, height / 2, 0);
        var box = o.Add<BoxCollider2D>();
        box.Size = new Vector2(width, height);
        box.IsTrigger = true;
        o.AddMesh(MeshPrimitives.Box(new Vector3(width, height, 0.2f)), new Material("volume", Palette.Teal.WithAlpha(0.3f)));
        return o;
    }

    public static Checktriggeraction StartTrigger(Transform parent, float x, SceneObject refobj, float width = 1.5f)
    {
        var t = Volume("Checktriggeraction", parent, x, width).Add<Checktriggeraction>();
        t.Refobj = refobj;
        return t;
    }

    /// <summary>A view, boost, one-off or fire volume: what it does follows from its tag and name.</summary>
    public static Checkcamtrigger CamTrigger(string name, string tag, float x, float width = 1.5f)
    {
        var o = Volume(name, null, x, width);
        o.Tag = tag;
        if (tag == Checkcamtrigger.Booster)
        {
            // The boost volume shows itself: a glowing strip on the ground.
            o.Transform.Position = new Vector3(x, 0.02f, 0);
            o.Get<BoxCollider2D>()!.Size = new Vector2(width, 1.2f);
            o.Get<BoxCollider2D>()!.Offset = new Vector2(0, 0.6f);
            o.AddMesh(MeshPrimitives.Box(new Vector3(width, 0.04f, RideTrack.Depth * 0.6f)), TrackLooks.Boost());
        }
        return o.Add<Checkcamtrigger>();
    }

    /// <summary>A fire volume and its burst a little ahead, in a steel brazier beside the track.</summary>
    public static Checkcamtrigger FireTrigger(string name, float x)
    {
        var trigger = CamTrigger(name, "Untagged", x);
        var pit = new SceneObject(name + "a");
        pit.Transform.Position = new Vector3(x + 4, 0, 1.6f);
        pit.AddMesh(MeshPrimitives.Frustum(0.45f, 0.7f, 0.6f), TrackLooks.Steel());
        pit.Transform.Position += new Vector3(0, 0.3f, 0);
        var flame = new SceneObject("Flames", pit.Transform);
        flame.Transform.LocalPosition = new Vector3(0, 0.35f, 0);
        flame.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        TrackLooks.FireBurst(flame);
        return trigger;
    }

    /// <summary>A crate that flies a named path over the track; the path is in the crate's local space.</summary>
    public static Moveinpath PathCrate(float x, string pathName, params Vector3[] nodes)
    {
        var root = new SceneObject("PathCrate");
        root.Transform.Position = new Vector3(x, 0, 0);
        var crate = Crate("Crate", root.Transform, new Vector3(6, 3.5f, 0), 1f);
        var path = new SceneObject(pathName + " path", root.Transform).Add<TweenPath>();
        path.PathName = pathName;
        path.Nodes.AddRange(nodes);
        var mover = crate.Add<Moveinpath>();
        mover.Pathstring = pathName;
        StartTrigger(root.Transform, x, crate);
        return mover;
    }

    /// <summary>A crate that hops over to a marker; it re-arms its trigger <paramref name="rearms"/> times.</summary>
    public static Moveinpath HopCrate(float x, Vector3 target, int rearms)
    {
        var root = new SceneObject("HopCrate");
        root.Transform.Position = new Vector3(x, 0, 0);
        var crate = Crate("Crate", root.Transform, new Vector3(3, 0.5f, 1.6f), 1f);
        var marker = new SceneObject("Target", root.Transform);
        marker.Transform.Position = target;
        var mover = crate.Add<Moveinpath>();
        mover.Ismove = true;
        mover.Pointmove = marker;
        mover.Timetofinish = 1.2f;
        mover.Movepos = Enumerable.Repeat(target, rearms + 1).ToList();
        StartTrigger(root.Transform, x, crate);
        return mover;
    }

    /// <summary>Rocks held on a ledge above the track that drop behind the bike half a second after the trigger.</summary>
    public static Enablegravity RockShelf(float x, int rocks = 4)
    {
        var root = new SceneObject("RockShelf");
        root.Transform.Position = new Vector3(x, 0, 0);
        var group = root.Add<Enablegravity>();
        for (var i = 0; i < rocks; i++)
        {
            var r = new SceneObject("Rock" + i, root.Transform);
            r.Transform.LocalPosition = new Vector3(-3 - i * 1.1f, 6.5f + (i % 2) * 0.6f, 0);
            r.Add<RigidBody2D>().Mass = 20;
            r.Add<CircleCollider2D>().Radius = 0.45f;
            r.AddMesh(MeshMaker.Rock(1f, i + 3), TrackLooks.Stone());
        }
        var ledge = new SceneObject("Ledge", root.Transform);
        ledge.Transform.LocalPosition = new Vector3(-4.6f, 5.8f, 1.2f);
        ledge.AddMesh(MeshPrimitives.Box(new Vector3(5.5f, 0.3f, 1.2f)), TrackLooks.Boards());
        StartTrigger(root.Transform, x, root);
        return group;
    }

    /// <summary>A spring pad on the ground with its trigger just before it.</summary>
    public static Bounceobj BouncePad(float x)
    {
        var root = new SceneObject("BouncePad");
        root.Transform.Position = new Vector3(x, 0, 0);
        var pad = new SceneObject("Pad", root.Transform);
        pad.Transform.Position = new Vector3(x, 0, 0);
        pad.Add<RigidBody2D>();
        var box = pad.Add<BoxCollider2D>();
        box.Size = new Vector2(2.4f, 0.2f);
        box.Offset = new Vector2(0, 0.1f);
        pad.AddMesh(TrackLooks.SpringPad(), TrackLooks.Steel(), TrackLooks.Paint(Palette.Orange));
        var bounce = pad.Add<Bounceobj>();
        StartTrigger(root.Transform, x, pad, 1f);
        return bounce;
    }

    /// <summary>A hazard door across the track that slides up out of the way when the trigger ahead of it fires.</summary>
    public static Simplemove SlideGate(float x, float triggerAhead = 14f)
    {
        var root = new SceneObject("SlideGate");
        root.Transform.Position = new Vector3(x, 0, 0);
        foreach (var side in new[] { -1f, 1f })
        {
            var post = new SceneObject("Post", root.Transform);
            post.Transform.LocalPosition = new Vector3(0, 3.5f, side * 1.6f);
            post.AddMesh(MeshPrimitives.Box(new Vector3(0.4f, 7, 0.3f)), TrackLooks.Steel());
        }
        var door = new SceneObject("Door", root.Transform);
        door.Transform.LocalPosition = new Vector3(0, 1.5f, 0);
        door.Add<BoxCollider2D>().Size = new Vector2(0.4f, 3);
        door.AddMesh(MeshPrimitives.Box(new Vector3(0.35f, 3, 3)), TrackLooks.Hazard());
        var slide = door.Add<Simplemove>();
        slide.Axisname = "y";
        slide.Valuetomove = 5.2f;
        StartTrigger(root.Transform, x - triggerAhead, door);
        return slide;
    }

    /// <summary>
    /// A drawbridge over a pit from x to x + <paramref name="span"/>: it stands up as a wall until the
    /// trigger far ahead of it lowers it across. The ground either side is the scene's.
    /// </summary>
    public static Rotatobjectto Drawbridge(float x, float span = 5f, float triggerAhead = 35f)
    {
        var root = PitRoot("Drawbridge", x, span);
        var hinge = new SceneObject("Hinge", root.Transform);
        hinge.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        BridgeDeck("Deck", hinge.Transform, 0, span);
        var lower = hinge.Add<Rotatobjectto>();
        lower.Anglevalue = 0;
        lower.Timetofinish = 1.5f;
        StartTrigger(root.Transform, x - triggerAhead, hinge);
        return lower;
    }

    /// <summary>
    /// A turning bridge over a pit from x to x + <paramref name="span"/>: its deck, pivoted at its middle on
    /// a pillar, stands upright across the track until the front wheel rides through the rotation trigger
    /// <paramref name="triggerAhead"/> before the pit, which turns it flat. The ground either side is the scene's.
    /// </summary>
    public static ColorPath_Rotate TurnBridge(float x, float span = 5f, float triggerAhead = 25f)
    {
        var root = PitRoot("TurnBridge", x, span);
        var pillar = new SceneObject("Pillar", root.Transform);
        pillar.Transform.LocalPosition = new Vector3(span / 2, -1.5f, RideTrack.Depth / 2 + 0.25f);
        pillar.AddMesh(MeshPrimitives.Box(new Vector3(0.5f, 3f, 0.3f)), TrackLooks.Steel());
        var pivot = new SceneObject("TurnPivot", root.Transform);
        pivot.Transform.LocalPosition = new Vector3(span / 2, 0, 0);
        pivot.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        BridgeDeck("TurnDeck", pivot.Transform, -span / 2, span);
        var turn = pivot.Add<ColorPath_Rotate>();
        turn.Posi = "z";
        turn.Toval = 0;
        turn.time = 1.2f;
        // Tall and reaching below the track, so a wheel on a hump or in a dip before the pit still rides through it.
        var volume = Volume("TurnTrigger", root.Transform, x - triggerAhead, 1.5f, 8f);
        volume.Transform.Position -= new Vector3(0, 2, 0);
        var trigger = volume.Add<Color_Obj_Trigger>();
        trigger.Refobj = pivot;
        TrackLooks.Sign("TurnSign", new Vector3(x - triggerAhead, 0, 3f), Palette.Teal);
        return turn;
    }

    /// <summary>A piece's root at x with a floored pit <paramref name="span"/> wide under it.</summary>
    static SceneObject PitRoot(string name, float x, float span)
    {
        var root = new SceneObject(name);
        root.Transform.Position = new Vector3(x, 0, 0);
        RideTrack.Ground("Pit", x, x + span, -3f).Transform.SetParent(root.Transform);
        return root;
    }

    /// <summary>A plank deck <paramref name="span"/> long from local x <paramref name="from"/>, its top on its parent's line.</summary>
    static void BridgeDeck(string name, Transform parent, float from, float span)
    {
        var deck = new SceneObject(name, parent);
        deck.Transform.LocalPosition = new Vector3(from, 0, 0);
        var box = deck.Add<BoxCollider2D>();
        box.Size = new Vector2(span, 0.2f);
        box.Offset = new Vector2(span / 2, -0.1f);
        deck.AddMesh(TrackLooks.DrawbridgeDeck(span), TrackLooks.Boards(), TrackLooks.Steel());
    }

    /// <summary>A cart on a girder ("Constant (4)") over the track that starts rolling along it; stops at both ends.</summary>
    public static Movefwd CartRun(float x, float length = 30f, float height = 4.2f)
    {
        var root = new SceneObject("CartRun");
        root.Transform.Position = new Vector3(x, 0, 0);
        var girder = new SceneObject(Movefwd.Ground, root.Transform);
        girder.Transform.LocalPosition = new Vector3(length / 2, height - 0.2f, 0);
        girder.Add<BoxCollider2D>().Size = new Vector2(length, 0.4f);
        girder.AddMesh(MeshPrimitives.Box(new Vector3(length, 0.4f, 1.2f)), TrackLooks.Steel());
        foreach (var end in new[] { 0f, length })
        {
            var stop = new SceneObject("Stop", root.Transform);
            stop.Transform.LocalPosition = new Vector3(end, height + 0.4f, 0);
            stop.Add<BoxCollider2D>().Size = new Vector2(0.3f, 0.8f);
            stop.AddMesh(MeshPrimitives.Box(new Vector3(0.3f, 0.8f, 1.2f)), TrackLooks.Hazard());
            var leg = new SceneObject("Leg", root.Transform);
            leg.Transform.LocalPosition = new Vector3(end, (height - 0.4f) / 2, -1.4f);
            leg.AddMesh(MeshPrimitives.Box(new Vector3(0.3f, height - 0.4f, 0.3f)), TrackLooks.Steel());
        }
        var cart = new SceneObject("Cart", root.Transform);
        cart.Transform.LocalPosition = new Vector3(1.2f, height + 0.5f, 0);
        var body = cart.Add<RigidBody2D>();
        body.Mass = 30;
        var box = cart.Add<BoxCollider2D>();
        box.Size = new Vector2(1.6f, 0.9f);
        box.Friction = 0.05f;
        cart.AddMesh(TrackLooks.Cart(), TrackLooks.Paint(Palette.Blue), TrackLooks.Steel());
        var push = cart.Add<Movefwd>();
        StartTrigger(root.Transform, x, cart);
        return push;
    }

    /// <summary>A boulder held on a shelf behind its trigger, let go by whatever rides in.</summary>
    public static Color_Obj_Trigger RollerDrop(float x)
    {
        var root = new SceneObject("RollerDrop");
        root.Transform.Position = new Vector3(x, 0, 0);
        var shelf = new SceneObject("Shelf", root.Transform);
        shelf.Transform.LocalPosition = new Vector3(-5, 5.5f, 0);
        // Tipped back, so the freed boulder rolls off behind the bike.
        shelf.Transform.LocalEulerAngles = new Vector3(0, 0, 12);
        shelf.Add<BoxCollider2D>().Size = new Vector2(3, 0.3f);
        shelf.AddMesh(MeshPrimitives.Box(new Vector3(3, 0.3f, 1.5f)), TrackLooks.Boards());
        var boulder = new SceneObject("Boulder", root.Transform);
        boulder.Transform.LocalPosition = new Vector3(-4.2f, 6.5f, 0);
        boulder.Add<RigidBody2D>().Mass = 40;
        boulder.Add<CircleCollider2D>().Radius = 0.6f;
        boulder.AddMesh(MeshMaker.Rock(1.3f, 11), TrackLooks.Stone());
        var trigger = Volume("RollerTrigger", root.Transform, x, 1.5f, 3f).Add<Color_Obj_Trigger>();
        trigger.isRoller = true;
        trigger.Refobj = boulder;
        return trigger;
    }

    /// <summary>A low 3D plate the wheels roll through; it unlocks the pendulums.</summary>
    public static pendulumTrigger PendulumPlate(float x)
    {
        var o = new SceneObject("pendulumTrigger");
        o.Transform.Position = new Vector3(x, 0.15f, 0);
        o.Add<BoxCollider3D>().Size = new Vector3(1.2f, 0.3f, 1.2f);
        o.AddMesh(MeshPrimitives.Box(new Vector3(1.2f, 0.05f, 1.2f)), TrackLooks.Paint(Palette.Purple));
        return o.Add<pendulumTrigger>();
    }

    /// <summary>Two ridges of hills far behind the track, leapfrogging with the camera.</summary>
    public static ScenarioCamTrigger Backdrop(float z = 30f)
    {
        var s = new SceneObject("Backdrop").Add<ScenarioCamTrigger>();
        s.scenario1 = Ridge("Scenario1", 0, z, ScenarioCamTrigger.FirstMarkerAt, out s.scenario1Trigger);
        s.scenario2 = Ridge("Scenario2", ScenarioCamTrigger.Spacing, z, ScenarioCamTrigger.SecondMarkerAt, out s.scenario2Trigger);
        return s;
    }

    static SceneObject Ridge(string name, float x, float z, float markerAt, out SceneObject? marker)
    {
        var o = new SceneObject(name);
        o.Transform.Position = new Vector3(x, -2, z);
        o.AddMesh(TrackLooks.Hills(ScenarioCamTrigger.Spacing + 0.5f, 8, 3), TrackLooks.HillsLook());
        marker = new SceneObject(name + "Marker", o.Transform);
        marker.Transform.LocalPosition = new Vector3(markerAt, 0, 0);
        return o;
    }

    static SceneObject Crate(string name, Transform parent, Vector3 local, float size)
    {
        var c = new SceneObject(name, parent);
        c.Transform.LocalPosition = local;
        c.AddMesh(MeshMaker.Crate(size), TrackLooks.Boards(), TrackLooks.Frame());
        return c;
    }
}
