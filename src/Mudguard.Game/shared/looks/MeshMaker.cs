using System.Collections.Concurrent;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>
/// Compound shapes built from primitives. Shapes with several materials put each material's parts in
/// their own sub-mesh (listed in each method's summary), so one renderer with that many materials draws them.
/// Each shape is made once per process for its arguments and shared, frozen.
/// </summary>
public static class MeshMaker
{
    // Made once per process by their arguments and frozen: many objects and scenes share one.
    static readonly ConcurrentDictionary<string, Lazy<Mesh>> cache = new();

    static Mesh Shared(string key, Func<Mesh> make) => cache.GetOrAdd(key, _ => new Lazy<Mesh>(() => make().Freeze())).Value;

    static Matrix4x4 Trs(Vector3 pos, Vector3 euler, Vector3 scale)
        => Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(MathX.Euler(euler)) * Matrix4x4.CreateTranslation(pos);

    /// <summary>A wheel standing in the x-y plane (axle along z): sub-mesh 0 tyre, 1 rim, hub and spokes.</summary>
    public static Mesh Wheel(float radius = 0.5f, int spokes = 12, float width = 0.22f) => Shared($"wheel {radius} {spokes} {width}", () =>
    {
        var b = new MeshBuilder();
        var tube = radius * 0.22f;
        b.Submesh = 0;
        b.Append(MeshPrimitives.Torus(radius - tube, tube, 40, 14), Trs(Vector3.Zero, new Vector3(90, 0, 0), new Vector3(1, width / (tube * 2), 1)));
        // Knobbly tread: small blocks round the tyre.
        for (int i = 0; i < 28; i++)
        {
            var a = i * 360f / 28;
            var dir = new Vector3(MathF.Cos(a * MathX.Deg2Rad), MathF.Sin(a * MathX.Deg2Rad), 0);
            b.Append(MeshPrimitives.Box(new Vector3(tube * 0.55f, tube * 0.5f, width * (i % 2 == 0 ? 0.9f : 0.6f))),
                Trs(dir * (radius - tube * 0.1f), new Vector3(0, 0, a), Vector3.One));
        }
        b.Submesh = 1;
        var rimR = radius - tube * 1.9f;
        b.Append(MeshPrimitives.Torus(rimR, radius * 0.035f, 40, 8), Trs(Vector3.Zero, new Vector3(90, 0, 0), Vector3.One));
        b.Append(MeshPrimitives.Cylinder(radius * 0.14f, width * 0.9f, 20), Trs(Vector3.Zero, new Vector3(90, 0, 0), Vector3.One));
        for (int i = 0; i < spokes; i++)
        {
            var a = i * 360f / spokes;
            var side = (i % 2 == 0 ? 1 : -1) * width * 0.18f;
            b.Append(MeshPrimitives.Cylinder(radius * 0.012f, rimR, 6),
                Trs(new Vector3(MathF.Cos(a * MathX.Deg2Rad), MathF.Sin(a * MathX.Deg2Rad), 0) * rimR * 0.5f + new Vector3(0, 0, side), new Vector3(0, 0, a - 90), Vector3.One));
        }
        return b.ToMesh("Wheel");
    });

    /// <summary>A wooden crate: sub-mesh 0 boards, 1 the darker frame along its edges.</summary>
    public static Mesh Crate(float size = 1f) => Shared($"crate {size}", () =>
    {
        var b = new MeshBuilder();
        b.Submesh = 0;
        b.Append(MeshPrimitives.Cube(size * 0.94f), Matrix4x4.Identity);
        b.Submesh = 1;
        var h = size / 2 - size * 0.04f; var t = size * 0.1f;
        foreach (var sx in new[] { -1, 1 })
            foreach (var sy in new[] { -1, 1 })
            {
                b.Append(MeshPrimitives.Box(new Vector3(size, t, t)), Matrix4x4.CreateTranslation(0, sy * h, sx * h));
                b.Append(MeshPrimitives.Box(new Vector3(t, size, t)), Matrix4x4.CreateTranslation(sx * h, 0, sy * h));
                b.Append(MeshPrimitives.Box(new Vector3(t, t, size)), Matrix4x4.CreateTranslation(sx * h, sy * h, 0));
            }
        return b.ToMesh("Crate");
    });

    /// <summary>An oil drum: sub-mesh 0 body, 1 the rolled hoops and lids.</summary>
    public static Mesh Barrel(float radius = 0.4f, float height = 1.1f) => Shared($"barrel {radius} {height}", () =>
    {
        var b = new MeshBuilder();
        b.Submesh = 0;
        b.Append(MeshPrimitives.Cylinder(radius, height, 28), Matrix4x4.Identity);
        b.Submesh = 1;
        foreach (var y in new[] { -0.48f, -0.17f, 0.17f, 0.48f })
            b.Append(MeshPrimitives.Torus(radius, radius * 0.045f, 28, 6), Matrix4x4.CreateTranslation(0, y * height, 0));
        return b.ToMesh("Barrel");
    });

    /// <summary>A wedge ramp rising along +x, its base on y = 0, centred on z.</summary>
    public static Mesh Ramp(float length = 2f, float height = 0.8f, float width = 1.4f) => Shared($"ramp {length} {height} {width}", () =>
    {
        var b = new MeshBuilder();
        var w = width / 2;
        Vector3 p0 = new(0, 0, -w), p1 = new(length, 0, -w), p2 = new(length, height, -w);
        Vector3 q0 = new(0, 0, w), q1 = new(length, 0, w), q2 = new(length, height, w);
        var slope = Vector3.Normalize(new Vector3(-height, length, 0));
        b.FlatQuad(p0, p2, q2, q0, slope);
        b.FlatQuad(p1, p2, q2, q1, Vector3.UnitX);
        b.FlatQuad(p0, p1, q1, q0, -Vector3.UnitY);
        var fa = b.Vertex(p0, -Vector3.UnitZ, new(0, 0)); var fb = b.Vertex(p1, -Vector3.UnitZ, new(1, 0)); var fc = b.Vertex(p2, -Vector3.UnitZ, new(1, 1));
        b.TriangleFacing(fa, fb, fc);
        var ba = b.Vertex(q0, Vector3.UnitZ, new(0, 0)); var bb = b.Vertex(q1, Vector3.UnitZ, new(1, 0)); var bc = b.Vertex(q2, Vector3.UnitZ, new(1, 1));
        b.TriangleFacing(ba, bb, bc);
        return b.ToMesh("Ramp");
    });

    /// <summary>A traffic cone: sub-mesh 0 the cone, 1 its square foot.</summary>
    public static Mesh TrafficCone(float height = 0.75f) => Shared($"cone {height}", () =>
    {
        var b = new MeshBuilder();
        b.Submesh = 0;
        b.Append(MeshPrimitives.Frustum(height * 0.28f, height * 0.04f, height * 0.92f, 24), Matrix4x4.CreateTranslation(0, height * 0.5f, 0));
        b.Submesh = 1;
        b.Append(MeshPrimitives.Box(new Vector3(height * 0.7f, height * 0.06f, height * 0.7f)), Matrix4x4.CreateTranslation(0, height * 0.03f, 0));
        return b.ToMesh("Traffic cone");
    });

    /// <summary>A lumpy boulder: a sphere pushed in and out by noise, its base flattened.</summary>
    public static Mesh Rock(float size = 1f, int seed = 1) => Shared($"rock {size} {seed}", () =>
    {
        var m = MeshPrimitives.Sphere(size / 2, 20, 14);
        var v = m.Vertices;
        for (int i = 0; i < v.Length; i++)
        {
            var d = Vector3.Normalize(v[i]);
            var n = TextureMaker.Fbm(d.X * 0.5f + 0.5f + d.Z * 0.3f, d.Y * 0.5f + 0.5f, 3, 3, seed);
            var p = v[i] * (0.75f + 0.5f * n);
            if (p.Y < -size * 0.2f) p.Y = -size * 0.2f;
            v[i] = p;
        }
        m.Vertices = v;
        m.RecalculateNormals();
        m.Name = "Rock";
        return m;
    });

    /// <summary>A coin standing in the x-y plane: a short cylinder with a raised rim.</summary>
    public static Mesh Coin(float radius = 0.3f) => Shared($"coin {radius}", () =>
    {
        var b = new MeshBuilder();
        b.Append(MeshPrimitives.Cylinder(radius, radius * 0.16f, 32), Trs(Vector3.Zero, new Vector3(90, 0, 0), Vector3.One));
        b.Append(MeshPrimitives.Torus(radius * 0.92f, radius * 0.1f, 32, 8), Trs(Vector3.Zero, new Vector3(90, 0, 0), Vector3.One));
        return b.ToMesh("Coin");
    });

    /// <summary>A flag on a pole: sub-mesh 0 pole and knob, 1 the cloth (in the x-y plane, to the right).</summary>
    public static Mesh Flag(float poleHeight = 2.4f, float clothWidth = 1f, float clothHeight = 0.65f) => Shared($"flag {poleHeight} {clothWidth} {clothHeight}", () =>
    {
        var b = new MeshBuilder();
        b.Submesh = 0;
        b.Append(MeshPrimitives.Cylinder(0.03f, poleHeight, 10), Matrix4x4.CreateTranslation(0, poleHeight / 2, 0));
        b.Append(MeshPrimitives.Sphere(0.06f, 10, 6), Matrix4x4.CreateTranslation(0, poleHeight, 0));
        b.Submesh = 1;
        var top = poleHeight - 0.08f;
        b.Append(MeshPrimitives.Box(new Vector3(clothWidth, clothHeight, 0.02f)), Matrix4x4.CreateTranslation(clothWidth / 2 + 0.03f, top - clothHeight / 2, 0));
        return b.ToMesh("Flag");
    });
}
