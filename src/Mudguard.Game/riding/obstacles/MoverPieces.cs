/*
 * Assembles track pieces in code: scene objects with meshes and colliders, plus components that
 * animate them or react to touch. The builders only set starting values; movement happens later,
 * in the components' own frame and contact callbacks. Where a builder takes `top`, it is the
 * height of the riding surface, and ridden pieces are centred on z 0 with Depth as their extent
 * across the track. Boards to ride on get 2D colliders, while the touch pads get 3D ones to match
 * their IContact3DHandler components. Train, BalancingTrack and Sparks take no position, so their
 * caller places them.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.shared.looks;

/// <summary>Builds the self-animated pieces, props and pullers of the track lab and the placeable templates.</summary>
public static class MoverPieces
{
    const float Depth = RideTrack.Depth;
    /// <summary>
    /// SparkPad hands this path to Particlecreator, which skips the effect without an error when
    /// Templates.Create returns null for it.
    /// </summary>
    public const string SparksPath = "Effects/Sparks";

    /// <summary>A pendulum whose weight is a wipe-out volume at rider height.</summary>
    public static SceneObject WipeoutPendulum(float x, float top, float length = 3.2f)
    {
        var pivot = new SceneObject("Pendulum");
        // The weight hangs `length` below the pivot, so its centre passes 1.1 above the track
        // whatever the length. With radius 0.45 its lowest point is 0.65 above `top`.
        pivot.Transform.Position = new Vector3(x, top + length + 1.1f, 0);
        var pend = pivot.Add<Pend>();
        // The axis must be set before Pend starts, because OnStart computes both swing ends from
        // it; a zero axis would give two identity rotations and no swing. Pend's default angle
        // gives 40 degrees either way, and speed 1.2 makes a full swing last 2π / 1.2, about 5.2
        // s.
        pend.Angles = Vector3.UnitZ;
        pend.speed = 1.2f;
        pivot.AddMesh(TrackLooks.Pendulum(length, 0.45f), TrackLooks.Steel(), TrackLooks.Paint(Palette.Red));
        var weight = new SceneObject("PendulumWeight", pivot.Transform) { Tag = CheckCollider.WipeoutTag };
        weight.Transform.LocalPosition = new Vector3(0, -length, 0);
        weight.Add<SphereCollider3D>().IsTrigger = true;
        weight.Get<SphereCollider3D>()!.Radius = 0.45f;
        // The frame is built from separate root objects so that it does not swing with the pivot.
        // Moving or destroying the returned pivot therefore leaves the frame where it is.
        Post(x, top + length + 1.1f);
        return pivot;
    }

    /// <summary>
    /// Puts the stand behind the track: the beam reaches from Depth / 2 to Depth / 2 + 0.6, and the
    /// upright is centred on its far end. Half the height as centre makes the upright stand from y
    /// 0 up to the pivot.
    /// </summary>
    static void Post(float x, float height)
    {
        var beam = new SceneObject("PendulumFrame");
        beam.Transform.Position = new Vector3(x, height, Depth / 2 + 0.3f);
        beam.AddMesh(TrackLooks.Slab(new Vector3(0.25f, 0.25f, 0.6f)), TrackLooks.Steel());
        var post = new SceneObject("PendulumPost");
        post.Transform.Position = new Vector3(x, height / 2, Depth / 2 + 0.6f);
        post.AddMesh(TrackLooks.Slab(new Vector3(0.25f, height, 0.25f)), TrackLooks.Steel());
    }

    /// <summary>
    /// Fan, Sign and Windmill get no collider, so they are scenery only. At 240 degrees per second
    /// the fan takes 1.5 s a turn.
    /// </summary>
    public static SceneObject Fan(float x, float y, float z)
    {
        var f = new SceneObject("Fan");
        f.Transform.Position = new Vector3(x, y, z);
        f.Add<FanRotate>().speed = 240f;
        f.AddMesh(TrackLooks.Fan(1.2f), TrackLooks.Paint(Palette.Teal), TrackLooks.Steel());
        return f;
    }

    public static SceneObject Sign(float x, float y, float z)
    {
        var s = new SceneObject("Sign");
        s.Transform.Position = new Vector3(x, y, z);
        var r = s.Add<Rotate>();
        r._myAxis = myEnum.y;
        r.speed = 60f;
        s.AddMesh(TrackLooks.Slab(new Vector3(1.6f, 0.9f, 0.08f)), new Material("sign", Color.White, TextureMaker.Checker(Palette.White, Palette.Red, 64, 4)));
        return s;
    }

    public static SceneObject Windmill(float x, float y, float z)
    {
        var w = new SceneObject("Windmill");
        w.Transform.Position = new Vector3(x, y, z);
        w.Add<objectRotation>().Z_axsis = 1.5f;
        w.AddMesh(TrackLooks.Fan(2.2f), TrackLooks.WoodLook(), TrackLooks.Paint(Palette.Red));
        return w;
    }

    /// <summary>A short board that rocks about its middle; the bike can ride over it.</summary>
    public static SceneObject Rocker(float x, float top, float width = 4f)
    {
        var r = new SceneObject("Rocker");
        // `x` is the board's left end, hence the half width. The 0.2 thick board rests its
        // underside on `top` when level, so its surface is 0.2 higher.
        r.Transform.Position = new Vector3(x + width / 2, top + 0.1f, 0);
        var rot = r.Add<pingpongrot>();
        rot.startPos = new Vector3(0, 0, -6);
        rot.endPos = new Vector3(0, 0, 6);
        rot.speed = 1f;
        r.Add<BoxCollider2D>().Size = new Vector2(width, 0.2f);
        r.AddMesh(TrackLooks.Slab(new Vector3(width, 0.2f, Depth)), TrackLooks.WoodLook());
        return r;
    }

    /// <summary>A train car that rolls slowly on; its flat top can be ridden.</summary>
    public static SceneObject Train(string name, float step)
    {
        var t = new SceneObject(name);
        // The step is added per frame, not per second, so the car's speed follows the frame rate:
        // 0.05 at 60 frames per second is 3 units a second.
        t.Add<MovingTrain>().val = new Vector3(step, 0, 0);
        var deck = t.Add<BoxCollider2D>();
        deck.Size = new Vector2(7f, 1.5f);
        // The collider covers 0.35 to 1.85 above the car's origin, so the ridden surface is 1.85
        // above wherever the caller puts the car.
        deck.Offset = new Vector2(0, 1.1f);
        t.AddMesh(TrackLooks.TrainCar(7f, 1.5f, Depth * 0.8f), TrackLooks.Paint(Palette.Lime), TrackLooks.Paint(Palette.Rubber));
        return t;
    }

    /// <summary>Eight hills far behind the track that scroll left for ever.</summary>
    public static SceneObject Backdrop()
    {
        var root = new SceneObject("Backdrop");
        var strip = root.Add<LoopTrack>();
        // One eighth of the wrap distance, about 160.35. A hill that jumps from WrapAt to RightEnd
        // then lands one span beyond the last, so the spacing stays even; another spacing would
        // leave gaps or overlaps after wrapping.
        var span = (LoopTrack.RightEnd - LoopTrack.WrapAt) / LoopTrack.Pieces;
        var look = TrackLooks.Paint(Palette.Shade(Palette.GrassDark, 0.8f));
        for (int i = 0; i < LoopTrack.Pieces; i++)
        {
            var hill = new SceneObject("hill" + i, root.Transform);
            // The hills start half a span inside the wrap range, from about x -320 to 802.
            // LoopTrack tests world positions but writes local ones, so the root has to stay at
            // the origin.
            hill.Transform.Position = new Vector3(LoopTrack.WrapAt + span * (i + 0.5f), -6, 90);
            hill.Transform.LocalScale = new Vector3(span * 0.7f, 14 + 6 * (i % 3), 10);
            hill.AddMesh(MeshPrimitives.Sphere(0.5f), look);
            strip.Objects.Add(hill.Transform);
        }
        return root;
    }

    /// <summary>A conveyor strip whose texture runs along it, and an arrow panel that points the way.</summary>
    public static void Conveyor(float x, float top, float width = 6f)
    {
        var belt = new SceneObject("Conveyor");
        belt.Transform.Position = new Vector3(x + width / 2, top + 0.01f, 0);
        var mat = new Material("belt", Color.White, TextureMaker.Stripes(Palette.SteelDark, Palette.Black, 64, 6, false)) { TextureScale = new Vector2(6, 1) };
        belt.AddMesh(TrackLooks.Slab(new Vector3(width, 0.02f, Depth * 0.6f)), mat);
        // The belt has no collider and moves nothing; only its texture offset changes, by 0.8 a
        // second.
        belt.Add<MaterialMover>().uvAnimationRate = new Vector2(-0.8f, 0);

        var panel = new SceneObject("ArrowPanel");
        panel.Transform.Position = new Vector3(x + width / 2, top + 2.2f, Depth / 2 + 0.3f);
        var arrows = new Material("arrows", Color.White, TextureMaker.Stripes(Palette.Yellow, Palette.Black, 64, 4)) { TextureScale = new Vector2(3, 1), Emission = Palette.Shade(Palette.Yellow, 0.3f) };
        panel.AddMesh(TrackLooks.Slab(new Vector3(2.4f, 0.7f, 0.1f)), arrows);
        panel.Add<ArrowPanelAnimation>().ToLeft = true;
        // SetRenderQueue does nothing while `queues` is null, so the array is what turns it on.
        // Its entry is applied after the default `queue` value.
        panel.Add<SetRenderQueue>().queues = new[] { 2000 };
    }

    /// <summary>A jump pad: the body that touches it is pushed up for a while.</summary>
    public static SceneObject JumpPad(float x, float top)
    {
        var p = new SceneObject("JumpPad");
        p.Transform.Position = new Vector3(x, top + 0.05f, 0);
        // Bikejump listens for 3D contacts, so a 2D box would never trigger the pad.
        p.Add<BoxCollider3D>().Size = new Vector3(1.5f, 0.1f, Depth);
        p.Add<Bikejump>();
        p.AddMesh(TrackLooks.Slab(new Vector3(1.5f, 0.1f, Depth)), TrackLooks.Paint(Palette.Lime));
        return p;
    }

    /// <summary>A pad that puts sparks up at its two lamps a moment after a touch.</summary>
    public static SceneObject SparkPad(float x, float top)
    {
        var p = new SceneObject("SparkPad");
        p.Transform.Position = new Vector3(x, top + 0.05f, 0);
        // The box is taller than the 0.1 slab, reaching 0.35 above `top`, so a touch counts
        // slightly above the visible pad.
        p.Add<BoxCollider3D>().Size = new Vector3(2f, 0.6f, Depth);
        // The class of this name in the present namespace is chosen over the one in Mudguard.Game.
        var pc = p.Add<Particlecreator>();
        pc.effect = SparksPath;
        pc.Timet = 0.2f;
        // Long enough for the sparks to fade, as they live 0.8 s.
        pc.Destroytime = 1.5f;
        p.Add<groundhit>();
        p.AddMesh(TrackLooks.Slab(new Vector3(2f, 0.1f, Depth)), TrackLooks.Paint(Palette.Purple));
        foreach (var z in new[] { -Depth / 2 - 0.2f, Depth / 2 + 0.2f })
        {
            // Particlecreator places an effect at each direct child, so another child added to the
            // pad would spark too.
            var lamp = new SceneObject("lamp", p.Transform);
            lamp.Transform.LocalPosition = new Vector3(0, 0.3f, z);
            // The effect copies the lamp's rotation, so this turn aims the sparks.
            lamp.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
            lamp.AddMesh(MeshPrimitives.Sphere(0.2f), TrackLooks.Paint(Palette.Gold));
        }
        return p;
    }

    public static SceneObject Sparks()
    {
        var s = new SceneObject("Sparks");
        var e = s.Add<ParticleEmitter>();
        // With Rate 0 and no looping, the burst below is the only source of particles.
        e.Rate = 0; e.Looping = false; e.Duration = 0.5f;
        e.AddBurst(0, 40);
        e.Speed = 5; e.Spread = 35; e.Gravity = 9; e.Lifetime = 0.8f;
        e.StartSize = 0.15f; e.EndSize = 0.02f;
        e.StartColor = Palette.GoldLight; e.EndColor = Palette.Orange.WithAlpha(0);
        e.Additive = true;
        return s;
    }

    /// <summary>A board tilted into a pit that levels itself out a moment after a wheel touches it.</summary>
    public static SceneObject BalancingTrack(string name, float tilt = -14f, float width = 6f)
    {
        var root = new SceneObject(name);
        var target = new SceneObject("BalanceTarget", root.Transform);
        // The target hangs on the root rather than the board, since a child of the board would
        // move along with it. Half the 0.3 thickness below the root, it brings the levelled
        // surface to the root's own height.
        target.Transform.LocalPosition = new Vector3(width / 2, -0.15f, 0);
        var board = new SceneObject("BalanceBoard", root.Transform);
        // Lowers the centre so that the tilted board's left end stays at entry height. For tilt
        // -14 and width 6 the drop is sin 14° × 3, about 0.73, which leaves the right end about
        // 1.45 below the left.
        board.Transform.LocalPosition = new Vector3(width / 2, -0.15f - MathF.Sin(-tilt * MathX.Deg2Rad) * width / 2, 0);
        board.Transform.LocalEulerAngles = new Vector3(0, 0, tilt);
        board.Add<BoxCollider2D>().Size = new Vector2(width, 0.3f);
        board.AddMesh(TrackLooks.Slab(new Vector3(width, 0.3f, Depth)), TrackLooks.Hazard(4));
        var pull = board.Add<AngleRotateTrigger>();
        pull.objectToMove = board;
        pull.targetObj = target.Transform;
        pull.delay = 0.3f;
        pull.duration = 3f;
        return root;
    }

    /// <summary>A deck hanging low over a pit that swings up to the track a moment after a wheel rolls onto it.</summary>
    public static SceneObject SwingDeck(float x, float top, float drop = 1.2f, float width = 5f)
    {
        var swing = new SceneObject("SwingDeck");
        // The deck's surface starts `drop` below the track; subtracting half its thickness here
        // and for the goal makes it flush with `top` on arrival.
        swing.Transform.Position = new Vector3(x + width / 2, top - 0.15f - drop, 0);
        swing.Add<BoxCollider2D>().Size = new Vector2(width, 0.3f);
        swing.AddMesh(TrackLooks.Slab(new Vector3(width, 0.3f, Depth)), TrackLooks.Paint(Palette.Teal));
        var touch = new SceneObject("SwingTouch", swing.Transform) { Tag = circleComponent1.MoveObjTag };
        var t = touch.Add<BoxCollider2D>();
        t.IsTrigger = true;
        t.Size = new Vector2(width, 1f);
        // The trigger spans 0.1 to 1.1 above the deck's centre, so it overlaps the surface at 0.15
        // and catches a wheel resting on it.
        t.Offset = new Vector2(0, 0.6f);
        // The goal has no parent, so it stays put while the deck rises; moving the returned deck
        // elsewhere does not take the goal along.
        var goal = new SceneObject("SwingTarget");
        goal.Transform.Position = new Vector3(x + width / 2, top - 0.15f, 0);
        var c = touch.Add<circleComponent1>();
        c.targetObj = goal.Transform;
        c.delay = 0.2f;
        c.duration = 4f;
        return swing;
    }
}
