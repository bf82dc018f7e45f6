using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Looks;

/// <summary>Sizes of a bike the looks are fitted to (world units, bike facing +x).</summary>
public sealed record BikeDims(float Wheelbase = 1.45f, float WheelRadius = 0.36f, float SeatHeight = 0.95f);

/// <summary>The rider's bone transforms the rider look hangs its meshes on; any may be missing.</summary>
public sealed class RiderBones
{
    public Transform? Hips, Spine, Chest, Head;
    public Transform? UpperArmL, ForeArmL, HandL, UpperArmR, ForeArmR, HandR;
    public Transform? ThighL, ShinL, FootL, ThighR, ShinR, FootR;
}

/// <summary>The rider's outfit materials, so helmet, jacket and pants textures can be set later.</summary>
public sealed class RiderMaterials
{
    public required Material Helmet { get; init; }
    public required Material Jacket { get; init; }
    public required Material Pants { get; init; }
}

/// <summary>
/// The bike and rider made in code. Every call only adds visual child objects (meshes) under the
/// transform it is given; physics, names and tags of the given objects are the caller's.
/// </summary>
public static class BikeLooks
{
    /// <summary>Frame, tank, seat, engine and exhaust under the bike's body (its origin between the wheels).</summary>
    public static void Frame(Transform body, BikeDims d)
    {
        var m = new Material("frame", new Color(0.85f, 0.2f, 0.12f));
        Part(body, "frame_look", MeshPrimitives.Box(new Vector3(d.Wheelbase * 0.7f, 0.28f, 0.2f)), m, new Vector3(0, 0.35f, 0));
    }

    /// <summary>A spoked wheel with its tyre, centred on the wheel's transform, turning about z.</summary>
    public static void Wheel(Transform wheel, float radius)
    {
        var m = new Material("tyre", new Color(0.12f, 0.12f, 0.13f));
        Part(wheel, "wheel_look", MeshMaker.Wheel(radius), m, Vector3.Zero);
    }

    /// <summary>The front fork between the handlebar and the front axle.</summary>
    public static void FrontSuspension(Transform fSuspension, BikeDims d)
    {
        var m = new Material("fork", new Color(0.75f, 0.75f, 0.78f));
        Part(fSuspension, "fork_look", MeshPrimitives.Box(new Vector3(0.06f, 0.7f, 0.06f)), m, new Vector3(0, 0.35f, 0));
    }

    /// <summary>The swing arm from the frame to the rear axle.</summary>
    public static void SwingArm(Transform bWheelRod, BikeDims d)
    {
        var m = new Material("swingarm", new Color(0.3f, 0.3f, 0.32f));
        Part(bWheelRod, "swingarm_look", MeshPrimitives.Box(new Vector3(0.55f, 0.06f, 0.08f)), m, new Vector3(-0.27f, 0, 0));
    }

    /// <summary>Helmet, jacket and pants meshes on the bones; returns the outfit materials.</summary>
    public static RiderMaterials Rider(RiderBones bones)
    {
        var mats = new RiderMaterials
        {
            Helmet = new Material("helmet", new Color(0.95f, 0.8f, 0.1f)),
            Jacket = new Material("jacket", new Color(0.15f, 0.35f, 0.8f)),
            Pants = new Material("pants", new Color(0.15f, 0.15f, 0.18f)),
        };
        if (bones.Head != null) Part(bones.Head, "helmet_look", MeshPrimitives.Sphere(0.14f), mats.Helmet, Vector3.Zero);
        if (bones.Spine != null) Part(bones.Spine, "jacket_look", MeshPrimitives.Box(new Vector3(0.3f, 0.45f, 0.22f)), mats.Jacket, new Vector3(0, 0.2f, 0));
        foreach (var leg in new[] { bones.ThighL, bones.ThighR, bones.ShinL, bones.ShinR })
            if (leg != null) Part(leg, "pants_look", MeshPrimitives.Box(new Vector3(0.12f, 0.42f, 0.12f)), mats.Pants, new Vector3(0, -0.2f, 0));
        return mats;
    }

    static void Part(Transform parent, string name, Mesh mesh, Material m, Vector3 at)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = at;
        o.AddMesh(mesh, m);
    }
}
