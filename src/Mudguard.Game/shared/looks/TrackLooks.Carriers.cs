using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Presentation;

/// <summary>Looks of the moving and carrying track pieces: lift decks, trucks, gears, fans, pendulums, trains.</summary>
public static partial class TrackLooks
{
    public static Material WoodLook() => new("wood", Color.White, TextureMaker.Wood()) { Shine = 0.1f };

    /// <summary>A slab of the given size, centred.</summary>
    public static Mesh Slab(Vector3 size) => MeshPrimitives.Box(size);

    /// <summary>A gear wheel facing the camera: sub-mesh 0 the disc and teeth, 1 the hub.</summary>
    public static Mesh Gear(float radius, int teeth, float depth)
    {
        var b = new MeshBuilder();
        var faceCamera = Matrix4x4.CreateRotationX(MathF.PI / 2);
        b.Submesh = 0;
        b.Append(MeshPrimitives.Cylinder(radius * 0.85f, depth, 32), faceCamera);
        var tooth = MeshPrimitives.Box(new Vector3(radius * 0.3f, radius * 0.3f, depth));
        for (int i = 0; i < teeth; i++)
        {
            var a = i * MathF.Tau / teeth;
            b.Append(tooth, Matrix4x4.CreateRotationZ(a) * Matrix4x4.CreateTranslation(MathF.Cos(a) * radius * 0.9f, MathF.Sin(a) * radius * 0.9f, 0));
        }
        b.Submesh = 1;
        b.Append(MeshPrimitives.Cylinder(radius * 0.25f, depth * 1.3f, 16), faceCamera);
        return b.ToMesh("Gear");
    }

    /// <summary>A fan: sub-mesh 0 four blades round the z axis, 1 the hub.</summary>
    public static Mesh Fan(float radius)
    {
        var b = new MeshBuilder();
        b.Submesh = 0;
        var blade = MeshPrimitives.Box(new Vector3(radius, radius * 0.28f, 0.05f));
        for (int i = 0; i < 4; i++)
        {
            var a = i * MathF.PI / 2;
            b.Append(blade, Matrix4x4.CreateRotationX(0.35f) * Matrix4x4.CreateTranslation(radius / 2, 0, 0) * Matrix4x4.CreateRotationZ(a));
        }
        b.Submesh = 1;
        b.Append(MeshPrimitives.Sphere(radius * 0.18f), Matrix4x4.Identity);
        return b.ToMesh("Fan");
    }

    /// <summary>A pendulum hanging down from its pivot: sub-mesh 0 the rod, 1 the weight.</summary>
    public static Mesh Pendulum(float length, float weight)
    {
        var b = new MeshBuilder();
        b.Submesh = 0;
        b.Append(MeshPrimitives.Box(new Vector3(0.12f, length, 0.12f)), Matrix4x4.CreateTranslation(0, -length / 2, 0));
        b.Submesh = 1;
        b.Append(MeshPrimitives.Sphere(weight), Matrix4x4.CreateTranslation(0, -length, 0));
        return b.ToMesh("Pendulum");
    }

    /// <summary>A flat train car on two bogies: sub-mesh 0 the body, 1 the wheels.</summary>
    public static Mesh TrainCar(float length, float height, float depth)
    {
        var b = new MeshBuilder();
        b.Submesh = 0;
        b.Append(MeshPrimitives.Box(new Vector3(length, height, depth)), Matrix4x4.CreateTranslation(0, height / 2 + 0.35f, 0));
        b.Submesh = 1;
        var wheel = MeshPrimitives.Cylinder(0.3f, 0.15f, 16);
        foreach (var x in new[] { -length * 0.35f, -length * 0.2f, length * 0.2f, length * 0.35f })
            foreach (var z in new[] { -depth * 0.45f, depth * 0.45f })
                b.Append(wheel, Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(x, 0.3f, z));
        return b.ToMesh("Train car");
    }

    /// <summary>A ladder standing in the x-y plane: rails and rungs.</summary>
    public static Mesh Ladder(float width, float height, int rungs)
    {
        var b = new MeshBuilder();
        foreach (var x in new[] { -width / 2, width / 2 })
            b.Append(MeshPrimitives.Box(new Vector3(0.1f, height, 0.1f)), Matrix4x4.CreateTranslation(x, height / 2, 0));
        for (int i = 1; i <= rungs; i++)
            b.Append(MeshPrimitives.Box(new Vector3(width, 0.07f, 0.07f)), Matrix4x4.CreateTranslation(0, height * i / (rungs + 1), 0));
        return b.ToMesh("Ladder");
    }
}
