using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>Looks of the dropping, moving and self-animated track parts: crates, planks, links, bricks, blades and signs.</summary>
public static partial class TrackLooks
{
    public static Material Crate() => new("crate wood", Color.White, TextureMaker.Wood(planks: 3, seed: 21)) { Shine = 0.1f };
    public static Material Plank() => new("bridge plank", Palette.Tint(Palette.Wood, 0.1f), TextureMaker.Wood(planks: 2, seed: 27)) { Shine = 0.1f };
    public static Material Iron() => new("iron", Color.White, TextureMaker.Metal(Palette.SteelDark)) { Shine = 0.6f };
    public static Material Brick() => new("brick", Color.White, TextureMaker.Noise(Palette.Red, Palette.Shade(Palette.Red, 0.6f), seed: 31)) { Shine = 0.05f };
    public static Material Glow(Color c) => new("glow " + c, c, null, ShaderKind.Unlit);

    /// <summary>A box drawn on the object itself.</summary>
    public static MeshRenderer Slab(SceneObject o, Vector3 size, Material look) => o.AddMesh(MeshPrimitives.Box(size), look);

    /// <summary>A burst of dust and splinters that plays once.</summary>
    public static Template Blast(string name, Color colour) => new(name, () =>
    {
        var o = new SceneObject(name);
        var p = o.Add<ParticleEmitter>();
        p.Rate = 0; p.Looping = false; p.Duration = 1f;
        p.AddBurst(0, 40);
        p.Lifetime = 0.9f; p.Speed = 5; p.SpeedJitter = 0.6f; p.Spread = 180;
        p.StartSize = 0.35f; p.EndSize = 0.05f; p.Gravity = -6f;
        p.StartColor = colour; p.EndColor = colour.WithAlpha(0);
        return o;
    });

    /// <summary>A flat blade with a hub, spinning about its z axis.</summary>
    public static void Blade(SceneObject o, float length)
    {
        Slab(o, new Vector3(length, 0.25f, 0.08f), Steel());
        var hub = new SceneObject("hub", o.Transform);
        hub.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        hub.AddMesh(MeshPrimitives.Cylinder(0.25f, 0.2f), Iron());
    }

    /// <summary>A pole with a sign board on top.</summary>
    public static SceneObject Sign(string name, Vector3 at, Color board)
    {
        var pole = new SceneObject(name + " pole");
        pole.Transform.Position = at;
        var stick = new SceneObject("stick", pole.Transform);
        stick.Transform.LocalPosition = new Vector3(0, 1, 0);
        stick.AddMesh(MeshPrimitives.Cylinder(0.06f, 2f), Iron());
        var sign = new SceneObject(name, pole.Transform);
        sign.Transform.LocalPosition = new Vector3(0, 2.3f, 0);
        Slab(sign, new Vector3(1.4f, 0.8f, 0.1f), Glow(board));
        return sign;
    }
}
