/*
 * Supplies the materials, textures, the star sprite, one mesh shape and the particle effects that
 * level scenery is dressed with. Nearly all of it is stateless: each material call returns a new
 * Material around a TextureMaker picture or a flat Palette colour, so a caller wanting one shared
 * instance must keep it. Prism turns a 2D outline into a solid mesh with hard edges. The effect
 * methods add and configure emitters on an object the caller supplies, and leave that object's
 * placement and removal to the caller.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>Looks of the built-in levels: ground slabs, pickups, save posts, bombs and the finish gate.</summary>
public static class LevelLooks
{
    /// <summary>
    /// Only the x scale follows tile, and it never drops below 1: a tile of 0.4 gives (1, 1), a
    /// tile of 6 gives (6, 1).
    /// </summary>
    public static Material Dirt(float tile) => new("level dirt", Color.White, TextureMaker.Dirt()) { Shine = 0.05f, TextureScale = new Vector2(MathF.Max(1, tile), 1) };
    public static Material Grass(float tile) => new("level grass", Color.White, TextureMaker.Grass()) { Shine = 0.05f, TextureScale = new Vector2(MathF.Max(1, tile), 1) };
    public static Material Planks() => new("level wood", Color.White, TextureMaker.Wood()) { Shine = 0.1f };
    public static Material Crate() => new("level crate", Color.White, TextureMaker.Wood(128, 3, 21)) { Shine = 0.1f };
    public static Material Gold() => new("pickup gold", Palette.Gold) { Shine = 0.8f, Emission = Palette.Shade(Palette.GoldDark, 0.35f) };
    public static Material Post() => new("post steel", Color.White, TextureMaker.Metal(Palette.SteelDark)) { Shine = 0.5f };
    public static Material Lamp(Color c) => new("save lamp", c) { Shine = 0.9f, Emission = Palette.Shade(c, 0.5f) };
    public static Material BombShell() => new("bomb shell", Palette.Black) { Shine = 0.7f };
    public static Material Fuse() => new("bomb fuse", Palette.Sand) { Shine = 0.1f };
    public static Material Banner() => new("finish banner", Color.White, TextureMaker.Checker(Palette.White, Palette.Black, 64, 8)) { DoubleSided = true, Shine = 0.1f };
    public static Material Cloth(Color c) => new("flag cloth", c) { DoubleSided = true, Shine = 0.1f };

    /// <summary>The save lamp before and after the save point is taken.</summary>
    public static readonly Color LampIdle = Palette.Red;

    /// <summary>A star for the 3D view, about <paramref name="size"/> across.</summary>
    public static Sprite Star(float size) => new(TextureMaker.Star(true, 128), null, "star") { PixelsPerUnit = 128 / size };

    /// <summary>The world textures, one per world.</summary>
    public static Texture? WorldTexture(string name) => name switch
    {
        "WorldTexture_1" => TextureMaker.Dirt(),
        "WorldTexture_2" => TextureMaker.Noise(Palette.Sand, Color.Hex("#c8a060"), 128, 7),
        "WorldTexture_3" => TextureMaker.Noise(Palette.Rock, Palette.SteelDark, 128, 8),
        "WorldTexture_4" => TextureMaker.Noise(Color.Hex("#b0603a"), Color.Hex("#6a3020"), 128, 9),
        "WorldTexture_5" => TextureMaker.Noise(Palette.MudDark, Palette.Mud, 128, 10),
        _ => null,
    };

    /// <summary>A prism of <paramref name="depth"/> across the track from a convex outline in the x-y plane.</summary>
    public static Mesh Prism(IReadOnlyList<Vector2> outline, float depth)
    {
        var b = new MeshBuilder();
        var h = depth / 2;
        var n = outline.Count;
        // The mean of the corners lies inside a convex outline, which the outward test below
        // relies on. The outline needs at least three corners.
        var centre = outline.Aggregate(Vector2.Zero, (a, p) => a + p) / n;
        for (int i = 0; i < n; i++)
        {
            var a = outline[i];
            var c = outline[(i + 1) % n];
            var edge = c - a;
            // A zero-length edge has no direction and would normalise to NaN, so neighbouring
            // corners, the last and first included, must differ.
            var normal = Vector3.Normalize(new Vector3(edge.Y, -edge.X, 0));
            // Makes either winding work. For the square (0,0), (2,0), (2,2), (0,2) the first edge
            // gives (0,-1), which already points away from the centre (1,1); listed the other way
            // round, that edge gives (0,1) and is flipped.
            if (Vector2.Dot(new Vector2(normal.X, normal.Y), (a + c) / 2 - centre) < 0) normal = -normal;
            b.FlatQuad(new Vector3(a, -h), new Vector3(c, -h), new Vector3(c, h), new Vector3(a, h), normal);
        }
        foreach (var z in new[] { -h, h })
        {
            // Depth must not be zero, since the sign, and with it the normal, would then be zero.
            var normal = new Vector3(0, 0, MathF.Sign(z));
            // Caps get their own vertices so their normals stay separate from the sides'. Texture
            // coordinates are the outline position over 4: a corner at (8, 2) maps to (2, 0.5).
            var first = b.Vertex(new Vector3(outline[0], z), normal, outline[0] / 4);
            // A fan from corner 0, n - 2 triangles per cap (three for five corners), which fills
            // the outline correctly only while it is convex.
            for (int i = 1; i + 1 < n; i++)
            {
                var p = b.Vertex(new Vector3(outline[i], z), normal, outline[i] / 4);
                var q = b.Vertex(new Vector3(outline[i + 1], z), normal, outline[i + 1] / 4);
                b.TriangleFacing(first, p, q);
            }
        }
        return b.ToMesh("Prism");
    }

    /// <summary>A fire burst for a bomb: a flash of sparks and a cloud of smoke.</summary>
    public static void Explosion(SceneObject o)
    {
        var fire = o.Add<ParticleEmitter>();
        // With a zero rate, the burst is the sole source of particles.
        fire.Looping = false; fire.Rate = 0; fire.Duration = 1.5f;
        fire.AddBurst(0, 70);
        fire.Spread = 180; fire.Speed = 6; fire.SpeedJitter = 0.6f; fire.Drag = 2.5f;
        fire.Lifetime = 0.7f; fire.StartSize = 0.9f; fire.EndSize = 0.2f;
        fire.StartColor = Palette.Yellow; fire.EndColor = Palette.Red.WithAlpha(0);
        fire.Additive = true; fire.Gravity = -0.3f;
        // The smoke sits on a child object, so it follows the blast's transform while keeping
        // settings apart from the additive fire. It starts 0.05 later and grows where the sparks
        // shrink.
        var smoke = new SceneObject("Smoke", o.Transform).Add<ParticleEmitter>();
        smoke.Looping = false; smoke.Rate = 0; smoke.Duration = 3f;
        smoke.AddBurst(0.05f, 30);
        smoke.Spread = 180; smoke.Speed = 2; smoke.Drag = 1.2f;
        smoke.Lifetime = 2.2f; smoke.StartSize = 1f; smoke.EndSize = 2.4f;
        smoke.StartColor = Palette.SteelDark.WithAlpha(0.8f); smoke.EndColor = Palette.Black.WithAlpha(0);
        smoke.Gravity = -0.15f;
    }

    /// <summary>Confetti over the finish line.</summary>
    public static void Confetti(SceneObject o)
    {
        var c = o.Add<ParticleEmitter>();
        // The steady rate runs on top of the burst: about 60 * 1.2 = 72 pieces plus 80.
        c.Looping = false; c.Rate = 60; c.Duration = 1.2f;
        c.AddBurst(0, 80);
        c.Spread = 50; c.Speed = 7; c.SpeedJitter = 0.5f; c.Drag = 0.8f; c.Gravity = 0.35f;
        c.Lifetime = 2.5f; c.StartSize = 0.22f; c.EndSize = 0.16f; c.SpinRange = 360;
        c.StartColor = Palette.Gold; c.EndColor = Palette.Pink.WithAlpha(0.2f);
        // Overwrites whatever rotation the caller gave the object, so pass one used for the
        // confetti alone.
        o.Transform.EulerAngles = new Vector3(-90, 0, 0);
    }

    /// <summary>A small glitter where a pickup was taken.</summary>
    public static ParticleEmitter Sparkle(SceneObject o, Color c)
    {
        var p = o.Add<ParticleEmitter>();
        p.Looping = false; p.Rate = 0; p.Duration = 1f;
        p.AddBurst(0, 24);
        p.Spread = 180; p.Speed = 3; p.Drag = 2; p.Lifetime = 0.6f;
        // Both colours share the same hue and only alpha falls, so the glitter fades without
        // changing tint.
        p.StartSize = 0.25f; p.EndSize = 0.05f; p.StartColor = c; p.EndColor = c.WithAlpha(0); p.Additive = true;
        return p;
    }
}
