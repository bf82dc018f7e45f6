using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.levels;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.shared.looks;

/// <summary>Builds a level template from its layout: the track slabs, then the pieces on it.</summary>
public static class LevelBuilder
{
    /// <summary>How far down the ground slabs reach (ground below it reaches 2 further down than its top).</summary>
    public const float Floor = -6f;

    /// <summary>The level's objects under one root; with a world (1 to 5) also that world's backdrop.</summary>
    public static SceneObject Build(LevelLayout layout, int world = 0)
    {
        var root = new SceneObject(layout.Name);
        foreach (var p in layout.Pieces)
        {
            var a = p.Args;
            if (p.Kind == "piece")
            {
                TrackPieceCatalog.Place(p, root.Transform);
                continue;
            }
            var piece = p.Kind switch
            {
                "ground" => Slab("Ground", a[0], a[1], a[2], a[2]),
                "slope" => Slab("Slope", a[0], a[1], a[2], a[3]),
                "ramp" => RideTrack.Ramp("Ramp", a[0], a[1], a[2], a[3]),
                "crate" => Crate(new Vector3(a[0], a[1], 0), a[2]),
                "star" => LevelProps.Star(Math.Clamp((int)a[0], 1, 3), new Vector3(a[1], a[2], 0)),
                "coin" => LevelProps.Coin(new Vector3(a[0], a[1], 0)),
                "mark" => LevelProps.Mark(new Vector3(a[0], a[1], 0)),
                "save" => Placed(LevelProps.SavePoint(), a[0], a[1]),
                "bomb" => Placed(LevelProps.Bomb(), a[0], a[1]),
                "finish" => LevelProps.Finish(new Vector3(a[0], a[1], 0)),
                _ => throw new InvalidOperationException("no builder for " + p.Kind),
            };
            piece.Transform.SetParent(root.Transform);
        }
        if (world is >= 1 and <= BuiltInLevels.Worlds) WorldLooks.Backdrop(world, layout.FinishX, root.Transform);
        return root;
    }

    static SceneObject Placed(SceneObject o, float x, float bottom)
    {
        o.Transform.Position = new Vector3(x, bottom, 0);
        return o;
    }

    /// <summary>Ground from x0 to x1 whose top runs straight from y0 to y1, reaching down to the floor.</summary>
    public static SceneObject Slab(string name, float x0, float x1, float y0, float y1)
    {
        var o = new SceneObject(name);
        o.Transform.Position = new Vector3(x0, 0, 0);
        var len = x1 - x0;
        // Ground deep down reaches further down still, so its top stays its top.
        var floor = MathF.Min(Floor, MathF.Min(y0, y1) - 2f);
        var outline = new[] { new Vector2(0, floor), new Vector2(len, floor), new Vector2(len, y1), new Vector2(0, y0) };
        o.Add<PolygonCollider2D>().Points = outline;
        o.Add<ConvexMeshCollider3D>().SetPoints(outline.SelectMany(p => new[] { new Vector3(p, -RideTrack.Depth / 2), new Vector3(p, RideTrack.Depth / 2) }));
        o.AddMesh(LevelLooks.Prism(outline, RideTrack.Depth), LevelLooks.Dirt(len / 4f));
        // A grass lip along the top, a hand's depth, so the riding line reads at a glance.
        var lip = new SceneObject("Grass", o.Transform);
        var top = new[] { new Vector2(0, y0 - 0.25f), new Vector2(len, y1 - 0.25f), new Vector2(len, y1 + 0.02f), new Vector2(0, y0 + 0.02f) };
        lip.AddMesh(LevelLooks.Prism(top, RideTrack.Depth + 0.05f), LevelLooks.Grass(len / 4f));
        return o;
    }

    static SceneObject Crate(Vector3 at, float size)
    {
        var o = new SceneObject("Crate");
        o.Transform.Position = at + new Vector3(0, size / 2, 0);
        o.Add<BoxCollider2D>().Size = new Vector2(size, size);
        o.Add<BoxCollider3D>().Size = new Vector3(size, size, size);
        o.AddMesh(MeshMaker.Crate(size), LevelLooks.Crate());
        return o;
    }
}
