using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding.obstacles;

/// <summary>Looks of the trigger-started pieces: hazard paint, spring pads, carts, drawbridges, fire bursts and the distant hills.</summary>
public static partial class TrackLooks
{
    static Matrix4x4 At(float x, float y, float z = 0) => Matrix4x4.CreateTranslation(x, y, z);
    static Matrix4x4 Turned(Vector3 euler, Vector3 pos) => Matrix4x4.CreateFromQuaternion(MathX.Euler(euler)) * Matrix4x4.CreateTranslation(pos);

    public static Material Boards() => new("crate boards", Color.White, TextureMaker.Wood(128, 3)) { Shine = 0.1f };
    public static Material Frame() => new("crate frame", Palette.WoodDark) { Shine = 0.1f };
    public static Material Stone() => new("stone", Color.White, TextureMaker.Noise(Palette.Rock, Palette.Shade(Palette.Rock, 0.6f), 128, 7)) { Shine = 0.05f };

    /// <summary>A glowing chevron strip for the boost volume, lying on the ground.</summary>
    public static Material Boost() => new("boost strip", Color.White, TextureMaker.Stripes(Palette.Orange, Palette.Yellow, 64, 3), ShaderKind.Unlit)
    { Emission = Palette.Orange, TextureScale = new Vector2(4, 1) };

    /// <summary>A spring pad: sub-mesh 0 the steel base and coils, 1 the painted top plate.</summary>
    public static Mesh SpringPad(float width = 2.4f, float height = 0.45f)
    {
        var b = new MeshBuilder();
        b.Append(MeshPrimitives.Box(new Vector3(width, 0.1f, 1.6f)), At(0, 0.05f));
        for (var i = -1; i <= 1; i++)
            for (var k = 0; k < 3; k++)
                b.Append(MeshPrimitives.Torus(0.16f, 0.03f, 16, 6), At(i * width * 0.33f, 0.14f + k * 0.09f));
        b.Submesh = 1;
        b.Append(MeshPrimitives.Box(new Vector3(width, 0.12f, 1.7f)), At(0, height - 0.06f));
        return b.ToMesh("Spring pad");
    }

    /// <summary>A mine cart: sub-mesh 0 the painted tub, 1 wheels and rims.</summary>
    public static Mesh Cart(float length = 1.6f, float height = 0.9f)
    {
        var b = new MeshBuilder();
        b.Append(MeshPrimitives.Frustum(length * 0.5f, length * 0.62f, height * 0.7f, 4), Turned(new Vector3(0, 45, 0), new Vector3(0, height * 0.15f, 0)));
        b.Submesh = 1;
        foreach (var x in new[] { -length * 0.3f, length * 0.3f })
            foreach (var z in new[] { -0.45f, 0.45f })
                b.Append(MeshPrimitives.Cylinder(0.2f, 0.1f, 16), Turned(new Vector3(90, 0, 0), new Vector3(x, -height * 0.3f, z)));
        b.Append(MeshPrimitives.Box(new Vector3(length * 1.05f, 0.06f, 1.05f)), At(0, height * 0.5f - 0.03f));
        return b.ToMesh("Cart");
    }

    /// <summary>A drawbridge deck along +x from its hinge, its top at y = 0: sub-mesh 0 the boards, 1 the steel edging.</summary>
    public static Mesh DrawbridgeDeck(float length = 5f, float thickness = 0.2f, float width = 2.6f)
    {
        var b = new MeshBuilder();
        b.Append(MeshPrimitives.Box(new Vector3(length, thickness, width)), At(length / 2, -thickness / 2));
        b.Submesh = 1;
        foreach (var z in new[] { -width / 2, width / 2 })
            b.Append(MeshPrimitives.Box(new Vector3(length, thickness * 1.6f, 0.08f)), At(length / 2, -thickness / 2, z));
        b.Append(MeshPrimitives.Cylinder(0.14f, width + 0.2f, 14), Turned(new Vector3(90, 0, 0), new Vector3(0, -thickness / 2, 0)));
        return b.ToMesh("Drawbridge deck");
    }

    /// <summary>A ridge of hills in the x-y plane, <paramref name="width"/> wide from x = −width/2, facing the camera.</summary>
    public static Mesh Hills(float width, float height, int seed)
    {
        var b = new MeshBuilder();
        const int steps = 36;
        var top = Palette.Tint(Palette.GrassDark, 0.35f);
        var foot = Palette.Tint(Palette.Blue, 0.55f);
        for (var i = 0; i < steps; i++)
        {
            float x0 = -width / 2 + width * i / steps, x1 = -width / 2 + width * (i + 1) / steps;
            // The ends meet at the same height, so two ridges side by side join without a step.
            float h0 = RidgeHeight(i, steps, height, seed), h1 = RidgeHeight(i + 1, steps, height, seed);
            var a = b.Vertex(new Vector3(x0, 0, 0), -Vector3.UnitZ, new(0, 0), foot);
            var c = b.Vertex(new Vector3(x1, 0, 0), -Vector3.UnitZ, new(1, 0), foot);
            var d = b.Vertex(new Vector3(x1, h1, 0), -Vector3.UnitZ, new(1, 1), top);
            var e = b.Vertex(new Vector3(x0, h0, 0), -Vector3.UnitZ, new(0, 1), top);
            b.QuadFacing(a, c, d, e);
        }
        return b.ToMesh("Hills");
    }

    static float RidgeHeight(int i, int steps, float height, int seed)
    {
        var u = (float)(i % steps) / steps;
        var n = TextureMaker.Fbm(u, 0.5f, 4, 3, seed);
        return height * (0.45f + 0.55f * n) * (0.6f + 0.4f * MathF.Sin(u * MathF.PI));
    }

    public static Material HillsLook() => new("hills", Color.White, null, ShaderKind.Unlit);

    /// <summary>A fire burst that waits to be lit: flames rising and fading to smoke.</summary>
    public static ParticleEmitter FireBurst(SceneObject o)
    {
        var e = o.Add<ParticleEmitter>();
        e.PlayOnStart = false; e.Looping = false; e.Duration = 1.2f; e.Rate = 90;
        e.AddBurst(0, 40);
        e.Lifetime = 0.9f; e.Speed = 4.5f; e.SpeedJitter = 0.4f; e.Spread = 18; e.EmitRadius = 0.4f;
        e.StartSize = 0.7f; e.EndSize = 0.15f; e.Gravity = -1.5f; e.Drag = 0.6f;
        e.StartColor = Palette.Yellow; e.EndColor = Palette.Red.WithAlpha(0);
        e.Additive = true;
        return e;
    }

    /// <summary>A signal lamp's glass in the given colour.</summary>
    public static Material Lamp(Color c) => new("signal lamp", c, null, ShaderKind.Unlit) { Emission = c };
}
