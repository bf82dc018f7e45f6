using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>
/// Track pieces for the ride scenes: each is solid in the 2D world the bike rides and in the 3D
/// world where the ragdoll and the crash body fall, and drawn as a slab of dirt or wood.
/// </summary>
public static class RideTrack
{
    /// <summary>How deep a piece is across the track, in the 3D world and on screen.</summary>
    public const float Depth = 4f;

    static Material Dirt() => new("track dirt", Color.White, TextureMaker.Dirt()) { Shine = 0.05f, TextureScale = new Vector2(8, 1) };
    static Material Planks() => new("track wood", Color.White, TextureMaker.Wood()) { Shine = 0.1f, TextureScale = new Vector2(2, 1) };

    /// <summary>A flat slab whose top is at <paramref name="top"/> from x0 to x1.</summary>
    public static SceneObject Ground(string name, float x0, float x1, float top, float thickness = 2f)
        => Box(name, new Vector2((x0 + x1) / 2, top - thickness / 2), new Vector2(x1 - x0, thickness), Dirt(), (x1 - x0) / 10f);

    /// <summary>A wall standing on the ground from x, <paramref name="height"/> tall.</summary>
    public static SceneObject Wall(string name, float x, float bottom, float height, float width = 1f)
        => Box(name, new Vector2(x + width / 2, bottom + height / 2), new Vector2(width, height), Planks(), 1f);

    /// <summary>A wedge rising from (x0, bottom) to <paramref name="rise"/> at x1, with a steep back.</summary>
    public static SceneObject Ramp(string name, float x0, float x1, float bottom, float rise)
    {
        var o = new SceneObject(name);
        o.Transform.Position = new Vector3(x0, bottom, 0);
        var len = x1 - x0;
        var pts = new[] { new Vector2(0, 0), new Vector2(len, rise), new Vector2(len, 0) };
        o.Add<PolygonCollider2D>().Points = pts;
        o.Add<ConvexMeshCollider3D>().SetPoints(pts.SelectMany(p => new[] { new Vector3(p, -Depth / 2), new Vector3(p, Depth / 2) }));
        o.AddMesh(MeshMaker.Ramp(len, rise, Depth), Planks());
        return o;
    }

    static SceneObject Box(string name, Vector2 centre, Vector2 size, Material look, float tile)
    {
        var o = new SceneObject(name);
        o.Transform.Position = new Vector3(centre, 0);
        o.Add<BoxCollider2D>().Size = size;
        o.Add<BoxCollider3D>().Size = new Vector3(size, Depth);
        look.TextureScale = new Vector2(MathF.Max(1, tile), 1);
        o.AddMesh(MeshPrimitives.Box(new Vector3(size, Depth)), look);
        return o;
    }
}
