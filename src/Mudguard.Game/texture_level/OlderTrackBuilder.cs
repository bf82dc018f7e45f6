using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding;
using Mudguard.Game.riding.levels;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.shared.looks;

/// <summary>
/// Builds the pieces of an older level from its text: ground tagged "Ground", pits whose touch is a
/// crash, rocks, save points, boosters, dynamite, the boost hint, the finish with its fireworks
/// launchers, and the level end beyond it.
/// </summary>
public static class OlderTrackBuilder
{
    public const float Floor = -8f, Depth = RideTrack.Depth;
    public const string PitName = "Pit", RockTag = "Rock", InventoryTag = "Inventory";
    /// <summary>How high the frame's origin rides above the ground it stands on.</summary>
    public const float RideHeight = 0.37f;

    public static SceneObject Build(OlderTrack track)
    {
        var root = new SceneObject("Track");
        foreach (var p in track.Pieces)
        {
            var a = p.Args;
            SceneObject? piece = p.Kind switch
            {
                "ground" => Slab("Ground", a[0], a[1], a[2], a[2]),
                "slope" => Slab("Slope", a[0], a[1], a[2], a[3]),
                "ramp" => Ramp(a[0], a[1], a[2], a[3]),
                "gap" => Pit(a[0], a[1]),
                "rock" => Rock(new Vector3(a[0], a[1], 0), a[2]),
                "save" => Save(new Vector3(a[0], a[1], 0)),
                "booster" => Booster(new Vector3(a[0], a[1], 0)),
                "dynamite" => Dynamite(new Vector3(a[0], a[1], 0)),
                "hint" => Zone(triggercheck.BoostName, new Vector3(a[0], a[1], 0), new Vector3(1, 0.8f, Depth)),
                "finish" => Finish(new Vector3(a[0], a[1], 0)),
                "end" => End(new Vector3(a[0], a[1], 0)),
                _ => null,
            };
            piece?.Transform.SetParent(root.Transform);
        }
        return root;
    }

    /// <summary>Ground from x0 to x1 whose top runs straight from y0 to y1, down to the floor.</summary>
    static SceneObject Slab(string name, float x0, float x1, float y0, float y1)
    {
        var o = new SceneObject(name) { Tag = Motorcycle_Controller.GroundTag };
        o.Transform.Position = new Vector3(x0, 0, 0);
        var len = x1 - x0;
        var outline = new[] { new Vector2(0, Floor), new Vector2(len, Floor), new Vector2(len, y1), new Vector2(0, y0) };
        o.Add<ConvexMeshCollider3D>().SetPoints(Prism(outline));
        o.AddMesh(LevelLooks.Prism(outline, Depth), LevelLooks.Dirt(len / 4f));
        var lip = new SceneObject("Grass", o.Transform);
        var top = new[] { new Vector2(0, y0 - 0.25f), new Vector2(len, y1 - 0.25f), new Vector2(len, y1 + 0.02f), new Vector2(0, y0 + 0.02f) };
        lip.AddMesh(LevelLooks.Prism(top, Depth + 0.05f), LevelLooks.Grass(len / 4f));
        return o;
    }

    static IEnumerable<Vector3> Prism(IEnumerable<Vector2> outline) => outline.SelectMany(p => new[] { new Vector3(p, -Depth / 2), new Vector3(p, Depth / 2) });

    /// <summary>A wooden kicker from (x0, bottom) up to <paramref name="rise"/> at x1, rideable.</summary>
    static SceneObject Ramp(float x0, float x1, float bottom, float rise)
    {
        var o = new SceneObject("Ramp") { Tag = Motorcycle_Controller.GroundTag };
        o.Transform.Position = new Vector3(x0, bottom, 0);
        var len = x1 - x0;
        var pts = new[] { new Vector2(0, 0), new Vector2(len, rise), new Vector2(len, 0) };
        o.Add<ConvexMeshCollider3D>().SetPoints(Prism(pts));
        o.AddMesh(MeshMaker.Ramp(len, rise, Depth), LevelLooks.Planks());
        return o;
    }

    /// <summary>A gap: the floor far below and a volume above it whose touch is a crash.</summary>
    static SceneObject Pit(float x0, float x1)
    {
        var o = new SceneObject(PitName);
        o.Transform.Position = new Vector3((x0 + x1) / 2, Floor + 2.5f, 0);
        var fall = o.Add<BoxCollider3D>();
        fall.IsTrigger = true;
        fall.Size = new Vector3(x1 - x0, 5f, Depth);
        var bottom = new SceneObject("PitFloor", o.Transform) { Tag = RockTag };
        bottom.Transform.LocalPosition = new Vector3(0, -3f, 0);
        bottom.Add<BoxCollider3D>().Size = new Vector3(x1 - x0 + 2, 1, Depth);
        bottom.AddMesh(MeshPrimitives.Box(new Vector3(x1 - x0 + 2, 1, Depth)), LevelLooks.Dirt(1));
        return o;
    }

    static SceneObject Rock(Vector3 bottom, float size)
    {
        var o = new SceneObject("Rock") { Tag = RockTag };
        o.Transform.Position = bottom + new Vector3(0, size * 0.4f, 0);
        o.Add<SphereCollider3D>().Radius = size * 0.5f;
        o.AddMesh(MeshMaker.Rock(size, (int)bottom.X), new Material("rock", Palette.SteelDark) { Shine = 0.1f });
        return o;
    }

    /// <summary>A trigger box standing on the ground at <paramref name="bottom"/>.</summary>
    static SceneObject Zone(string name, Vector3 bottom, Vector3 size, string tag = InventoryTag)
    {
        var o = new SceneObject(name) { Tag = tag };
        o.Transform.Position = bottom;
        var box = o.Add<BoxCollider3D>();
        box.IsTrigger = true;
        box.Size = size;
        box.Center = new Vector3(0, size.Y / 2, 0);
        return o;
    }

    /// <summary>A save point: the trigger stands at the height the bike is put back at.</summary>
    static SceneObject Save(Vector3 bottom)
    {
        var o = new SceneObject("Savepoint1") { Tag = triggercheck.SavepointTag };
        o.Transform.Position = bottom + new Vector3(0, RideHeight, 0);
        var box = o.Add<BoxCollider3D>();
        box.IsTrigger = true;
        box.Size = new Vector3(1, 5, Depth);
        box.Center = new Vector3(0, 2, 0);
        var look = LevelProps.SavePoint("SaveLook");
        look.Transform.SetParent(o.Transform, false);
        look.Transform.LocalPosition = new Vector3(0, -RideHeight, 0);
        // The look's own trigger belongs to the current bike; the older bike has this one.
        foreach (var t in look.GetAllInChildren<BikeTrigger>(true)) SceneObject.Destroy(t.Owner);
        var lamp = o.Add<SavePointLamp>();
        var bulb = look.Transform.Find("Lamp")?.Owner;
        lamp.lamp = bulb?.Get<Renderer>();
        lamp.glow = bulb?.Get<Light>();
        lamp.flag = look.Get<Animator>();
        return o;
    }

    static SceneObject Booster(Vector3 bottom)
    {
        var o = Zone(tireCamSwitch.BoosterName, bottom, new Vector3(2.5f, 0.8f, Depth));
        var pad = new SceneObject("Pad", o.Transform);
        pad.Transform.LocalPosition = new Vector3(0, 0.03f, 0);
        pad.AddMesh(MeshPrimitives.Box(new Vector3(2.5f, 0.06f, 2f)), new Material("booster", Palette.Orange) { Emission = Palette.Shade(Palette.Yellow, 0.6f), Shine = 0.6f });
        var glow = new SceneObject("Glow", o.Transform);
        glow.Transform.LocalPosition = new Vector3(0, 0.2f, 0);
        glow.Transform.EulerAngles = new Vector3(-90, 0, 0);
        var e = glow.Add<ParticleEmitter>();
        e.Rate = 25; e.Speed = 1.5f; e.Lifetime = 0.5f; e.StartSize = 0.15f; e.EndSize = 0.02f; e.Spread = 30;
        e.StartColor = Palette.Yellow; e.EndColor = Palette.Orange.WithAlpha(0); e.Additive = true;
        return o;
    }

    static SceneObject Dynamite(Vector3 bottom)
    {
        var o = Zone(tireCamSwitch.DynamiteName, bottom, new Vector3(0.9f, 0.8f, 1.5f));
        foreach (var dz in new[] { -0.15f, 0f, 0.15f })
        {
            var stick = new SceneObject("Stick", o.Transform);
            stick.Transform.LocalPosition = new Vector3(0, 0.35f, dz);
            stick.AddMesh(MeshPrimitives.Cylinder(0.07f, 0.7f, 10), new Material("dynamite", Palette.Red) { Shine = 0.3f });
        }
        var fuse = new SceneObject("Fuse", o.Transform);
        fuse.Transform.LocalPosition = new Vector3(0, 0.85f, 0);
        fuse.AddMesh(MeshPrimitives.Cylinder(0.02f, 0.3f, 6), LevelLooks.Fuse());
        return o;
    }

    /// <summary>The finish line, tall enough that the rider's body crosses it too, with two volleys of launch points.</summary>
    static SceneObject Finish(Vector3 bottom)
    {
        var o = Zone("Finish", bottom, new Vector3(0.6f, 6f, Depth), triggercheck.FinishTag);
        var look = LevelProps.Finish(Vector3.Zero);
        look.Transform.SetParent(o.Transform, false);
        foreach (var t in look.GetAllInChildren<LevelFinishTrigger>(true)) SceneObject.Destroy(t.Owner);
        var blast = o.Add<Finishblast>();
        // Ahead of the crossing and behind the track, where the following camera looks as the bike rolls on.
        blast.blastobj = Launchers("Blast1", o.Transform, new[] { new Vector3(6, 0, 5), new Vector3(11, 0, 7), new Vector3(16, 0, 5) });
        blast.blastobj2 = Launchers("Blast2", o.Transform, new[] { new Vector3(4, 0, 8), new Vector3(9, 0, 4), new Vector3(14, 0, 8), new Vector3(19, 0, 6) });
        return o;
    }

    static Transform Launchers(string name, Transform parent, Vector3[] points)
    {
        var root = new SceneObject(name, parent).Transform;
        root.LocalPosition = Vector3.Zero;
        for (int i = 0; i < points.Length; i++)
        {
            var p = new SceneObject("Launch" + i, root).Transform;
            p.LocalPosition = points[i];
        }
        return root;
    }

    /// <summary>Beyond the finish: the level end; from there on the rolling bike touches nothing that counts.</summary>
    static SceneObject End(Vector3 bottom) => Zone(BodyTriggerCs.LevelEndName, bottom, new Vector3(2f, 6f, Depth), "Untagged");
}
