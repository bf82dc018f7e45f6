using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services;
using Mudguard.Game.shared.looks;

/// <summary>
/// The placeable parts that drop, tip and animate themselves: "FallingTrack" (three crates that drop
/// after a wheel touches them), "Chain1" (a chain bridge whose links break), "BalancingTrack" (a
/// plank that tips under the rear wheel), "AnimType1" (a bobbing platform) and "AnimType2" (a rocking one).
/// </summary>
public static class ReleaseLoopTemplates
{
    public const float CrateWidth = 2f, ChainLinks = 8, PlankLength = 8f;

    public static void Register(Runtime runtime)
    {
        runtime.Templates.Register("OBJECTS/FallingTrack", FallingTrack);
        runtime.Templates.Register("OBJECTS/Chain1", Chain);
        runtime.Templates.Register("OBJECTS/BalancingTrack", BalancingTrack);
        runtime.Templates.Register("OBJECTS/AnimType1", () => Animated("AnimType1", AnimObject.AnimType.movement, 1.5f, Palette.Teal));
        runtime.Templates.Register("OBJECTS/AnimType2", () => Animated("AnimType2", AnimObject.AnimType.rotation, 12f, Palette.Orange));
    }

    /// <summary>Three crates in a row whose tops the bike rides; the left end is at the origin, the top at 0.</summary>
    static SceneObject FallingTrack()
    {
        var root = new SceneObject("FallingTrack");
        for (var i = 0; i < 3; i++)
        {
            var crate = new SceneObject("Crate" + i, root.Transform);
            crate.Transform.LocalPosition = new Vector3(CrateWidth * (i + 0.5f), -CrateWidth / 2, 0);
            crate.Add<BoxCollider3D>().Size = new Vector3(CrateWidth - 0.02f, CrateWidth, 2f);
            TrackLooks.Slab(crate, new Vector3(CrateWidth - 0.04f, CrateWidth, 2f), TrackLooks.Crate());
            var top = new SceneObject("CrateTop", crate.Transform);
            top.Add<BoxCollider2D>().Size = new Vector2(CrateWidth - 0.02f, CrateWidth);
            top.Add<fallingCube>().forceVals = new Vector3(0, 0, 0);
        }
        return root;
    }

    /// <summary>Links hung from the origin to <see cref="ChainLinks"/> to the right, each hinged to the next and the ends pinned.</summary>
    static SceneObject Chain()
    {
        var root = new SceneObject("Chain1");
        var bodies = new List<RigidBody2D>();
        for (var i = 0; i < ChainLinks; i++)
        {
            var link = new SceneObject("Link" + i, root.Transform);
            link.Transform.LocalPosition = new Vector3(i + 0.5f, -0.15f, 0);
            var rb = link.Add<RigidBody2D>();
            rb.Mass = 4f;
            link.Add<BoxCollider2D>().Size = new Vector2(1f, 0.3f);
            TrackLooks.Slab(link, new Vector3(0.96f, 0.3f, 1.6f), i % 2 == 0 ? TrackLooks.Iron() : TrackLooks.Plank());
            bodies.Add(rb);
        }
        var clink = Sounds.Bang;
        var spark = TrackLooks.Blast("ChainSpark", Palette.GoldLight);
        for (var i = 0; i < bodies.Count; i++)
        {
            var link = bodies[i].Owner;
            var next = link.Add<HingeJoint2D>();
            next.Anchor = new Vector2(0.5f, 0);
            next.ConnectedBody = i + 1 < bodies.Count ? bodies[i + 1] : null;
            if (i == 0)
            {
                var pin = link.Add<HingeJoint2D>();
                pin.Anchor = new Vector2(-0.5f, 0);
            }
            var br = link.Add<Breakable>();
            br.chainBreakSound = clink;
            br.breakFX = spark;
        }
        return root;
    }

    /// <summary>A plank over a pit, centred on the origin with its top at 0, that tips forward under the rear wheel.</summary>
    static SceneObject BalancingTrack()
    {
        var plank = new SceneObject("BalancingTrack");
        var col = plank.Add<BoxCollider2D>();
        col.Size = new Vector2(PlankLength, 0.4f); col.Offset = new Vector2(0, -0.2f);
        // A little taller than the riding surface, so the rear wheel is seen while it rolls on it.
        var box = plank.Add<BoxCollider3D>();
        box.Size = new Vector3(PlankLength, 0.6f, 2f); box.Center = new Vector3(0, -0.1f, 0);
        var look = new SceneObject("look", plank.Transform);
        look.Transform.LocalPosition = new Vector3(0, -0.2f, 0);
        TrackLooks.Slab(look, new Vector3(PlankLength, 0.4f, 2f), TrackLooks.Hazard());
        var tip = plank.Add<Rotatethistrack>();
        tip.axisname = "z"; tip.rotationvalue = -10f; tip.tweentime = 1.2f;
        return plank;
    }

    static SceneObject Animated(string name, AnimObject.AnimType type, float value, Color colour)
    {
        var o = new SceneObject(name);
        o.Add<BoxCollider2D>().Size = new Vector2(4f, 0.4f);
        TrackLooks.Slab(o, new Vector3(4f, 0.4f, 2f), TrackLooks.Paint(colour));
        var a = o.Add<AnimObject>();
        a._animationType = type; a.direction = type == AnimObject.AnimType.movement ? AnimObject.Direction.y : AnimObject.Direction.z;
        a._easeType = AnimObject.easeType.easeInOutSine; a.Value = value; a._time = 2f;
        return o;
    }
}
