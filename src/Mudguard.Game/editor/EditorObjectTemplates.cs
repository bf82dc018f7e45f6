using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.riding.obstacles;
using Mudguard.Game.services;
using Mudguard.Game.shared.looks;

/// <summary>
/// The placeable objects "OBJECTS/" + name that the riding areas do not already build: platforms,
/// slopes, a hill, pipes, ramps and three self-animated decks. Each is a root whose children are the
/// parts (a mesh each) with one child carrying the part's 2D collider; every placeable template,
/// whoever built it, is finished with a <see cref="CollisionConverter"/>.
/// </summary>
public static class EditorObjectTemplates
{
    public const float Thickness = 0.7f, Depth = 3f;
    /// <summary>Segments overlap a little, so the wheels find no seam where two meet.</summary>
    const float Overlap = 0.06f;

    public static void Register(Runtime runtime)
    {
        var t = runtime.Templates;
        Add(t, "Long1", () => Flat("Long1", 8f, LevelLooks.Planks()));
        Add(t, "Long2", () => Flat("Long2", 14f, TrackLooks.Hazard(4)));
        Add(t, "Long3", () => Flat("Long3", 22f, LevelLooks.Dirt(6)));
        Add(t, "Up1", () => Slope("Up1", 8f, 3f, TrackLooks.Steel()));
        Add(t, "Up2", () => Slope("Up2", 8f, 5.5f, TrackLooks.Brick()));
        Add(t, "Up4", () => Hill("Up4", 12f, 3.5f, LevelLooks.Dirt(3)));
        Add(t, "Pipe1", () => Arc("Pipe1", 5f, 200, 340, TrackLooks.Iron()));
        Add(t, "Pipe2", () => Arc("Pipe2", 6f, 270, 355, TrackLooks.Paint(Palette.Blue)));
        Add(t, "Ramp10", () => Ramp("Ramp10", 10f, 10f, TrackLooks.Hazard(3)));
        Add(t, "Ramp2", () => Ramp("Ramp2", 4f, 24f, TrackLooks.Paint(Palette.Red)));
        Add(t, "AnimType5", () => AnimatedDeck("AnimType5", AnimObject.AnimType.movement, AnimObject.Direction.x, 4f, Palette.Purple));
        Add(t, "AnimType4", () => AnimatedDeck("AnimType4", AnimObject.AnimType.rotation, AnimObject.Direction.z, 18f, Palette.Lime));
        Add(t, "AnimType6", () => AnimatedDeck("AnimType6", AnimObject.AnimType.movement, AnimObject.Direction.y, 3f, Palette.Pink));
        foreach (var name in InventoryList.objectNames)
            t.Decorate(LevelParser.ObjectTemplates + name, o => { if (o.Get<CollisionConverter>() == null) o.Add<CollisionConverter>(); });
    }

    static void Add(Templates t, string name, Func<SceneObject> build)
    {
        var path = LevelParser.ObjectTemplates + name;
        if (!t.Has(path)) t.Register(path, build);
    }

    /// <summary>A level deck centred on the origin, its top at 0.</summary>
    static SceneObject Flat(string name, float length, Material look)
    {
        var root = new SceneObject(name);
        Strip(root, new[] { new Vector2(-length / 2, 0), new Vector2(length / 2, 0) }, look);
        Legs(root, length, 0, 0);
        return root;
    }

    /// <summary>A smooth rise of <paramref name="height"/> over <paramref name="length"/>, starting level at the left.</summary>
    static SceneObject Slope(string name, float length, float height, Material look)
    {
        var root = new SceneObject(name);
        Strip(root, Curve(12, u => new Vector2((u - 0.5f) * length, height * u * u * (3 - 2 * u))), look);
        Legs(root, length, 0, height);
        return root;
    }

    static SceneObject Hill(string name, float length, float height, Material look)
    {
        var root = new SceneObject(name);
        Strip(root, Curve(14, u => new Vector2((u - 0.5f) * length, height * MathF.Sin(MathF.PI * u))), look);
        return root;
    }

    /// <summary>A run along a circle of <paramref name="radius"/> whose lowest point is at the origin, from one angle to another.</summary>
    static SceneObject Arc(string name, float radius, float fromDeg, float toDeg, Material look)
    {
        var root = new SceneObject(name);
        var centre = new Vector2(0, radius);
        Strip(root, Curve(16, u =>
        {
            var a = (fromDeg + (toDeg - fromDeg) * u) * MathX.Deg2Rad;
            return centre + radius * new Vector2(MathF.Cos(a), MathF.Sin(a));
        }), look);
        return root;
    }

    /// <summary>A straight ramp rising at <paramref name="degrees"/> from its foot at the origin, on a post at its lip.</summary>
    static SceneObject Ramp(string name, float length, float degrees, Material look)
    {
        var root = new SceneObject(name);
        var lip = length * new Vector2(MathF.Cos(degrees * MathX.Deg2Rad), MathF.Sin(degrees * MathX.Deg2Rad));
        Strip(root, new[] { Vector2.Zero, lip }, look);
        Post(root, "Post", lip.X - 0.3f, lip.Y);
        return root;
    }

    /// <summary>A painted deck on a pillar that slides or rocks for ever.</summary>
    static SceneObject AnimatedDeck(string name, AnimObject.AnimType type, AnimObject.Direction axis, float value, Color colour)
    {
        var root = new SceneObject(name);
        Post(root, "Pillar", 0, -0.4f);
        var deck = Part(root, "Deck", new Vector2(0, -0.2f), 0, new Vector3(5f, 0.4f, Depth), TrackLooks.Paint(colour));
        var a = deck.Add<AnimObject>();
        a._animationType = type;
        a.direction = axis;
        a._easeType = AnimObject.easeType.easeInOutSine;
        a.Value = value;
        a._time = type == AnimObject.AnimType.rotation ? 2.2f : 2.6f;
        return root;
    }

    static Vector2[] Curve(int segments, Func<float, Vector2> at)
        => Enumerable.Range(0, segments + 1).Select(i => at((float)i / segments)).ToArray();

    /// <summary>One part per span of the line: a slab whose top lies on the line, and its 2D box.</summary>
    static void Strip(SceneObject root, IReadOnlyList<Vector2> line, Material look)
    {
        for (var i = 0; i + 1 < line.Count; i++)
        {
            var d = line[i + 1] - line[i];
            var length = d.Length();
            var normal = new Vector2(-d.Y, d.X) / length;
            var centre = (line[i] + line[i + 1]) / 2 - normal * (Thickness / 2);
            var angle = MathF.Atan2(d.Y, d.X) * MathX.Rad2Deg;
            Part(root, "Segment" + i, centre, angle, new Vector3(length + Overlap, Thickness, Depth), look);
        }
    }

    static SceneObject Part(SceneObject root, string name, Vector2 centre, float angle, Vector3 size, Material look)
    {
        var part = new SceneObject(name, root.Transform);
        part.Transform.LocalPosition = new Vector3(centre, 0);
        part.Transform.LocalEulerAngles = new Vector3(0, 0, angle);
        TrackLooks.Slab(part, size, look);
        var flat = new SceneObject(name + "2D", part.Transform);
        flat.Add<BoxCollider2D>().Size = new Vector2(size.X, size.Y);
        return part;
    }

    /// <summary>Steel posts under a deck's ends, down to 4 below its lower end; they carry no 2D collider.</summary>
    static void Legs(SceneObject root, float length, float leftTop, float rightTop)
    {
        Post(root, "LegLeft", -length / 2 + 0.5f, leftTop);
        Post(root, "LegRight", length / 2 - 0.5f, rightTop);
    }

    static void Post(SceneObject root, string name, float x, float top)
    {
        const float height = 4f;
        var post = new SceneObject(name, root.Transform);
        post.Transform.LocalPosition = new Vector3(x, top - Thickness - height / 2, 0);
        TrackLooks.Slab(post, new Vector3(0.35f, height, Depth * 0.6f), TrackLooks.Iron());
    }
}
