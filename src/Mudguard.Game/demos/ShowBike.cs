/*
 * Assembles one posed bike with rider and ground shadow under a single root, and hands back that
 * root with the rider's materials. Build places the root where the tyres touch the ground and
 * hangs everything else below it, so moving or turning the root carries the whole set.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared;
using Mudguard.Game.shared.looks;

/// <summary>A bike on its wheels with its rider, as the showcase builds them.</summary>
internal sealed record ShowBike(Transform Owner, RiderMaterials Materials)
{
    /// <summary>
    /// One set of measures serves the bike parts, the rider and the shadow, which keeps them
    /// fitting each other.
    /// </summary>
    public static readonly BikeDims Dims = new();

    /// <summary>A bike whose tyres stand at <paramref name="at"/> (in the parent's space), turned by <paramref name="yaw"/> degrees.</summary>
    public static ShowBike Build(Transform? parent, Vector3 at, int paint, int outfit, float yaw = 0)
    {
        var d = Dims;
        var p = BikeLooks.Paint(paint);
        var set = new SceneObject("Bike " + paint, parent);
        set.Transform.LocalPosition = at;
        set.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        var body = new SceneObject("Body", set.Transform);
        // Raised by one wheel radius, so the body's origin lies at axle height while the root
        // stays at ground level.
        body.Transform.LocalPosition = new Vector3(0, d.WheelRadius, 0);
        StandingBike.Parts(body.Transform, d, p);
        var mats = BikeLooks.Rider(RiderRig.Create(body.Transform, d));
        mats.Dress(outfit);

        var shadow = new SceneObject("Shadow", set.Transform);
        shadow.Transform.LocalPosition = new Vector3(0, 0.004f, 0);
        shadow.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        // The length is the bike from tyre edge to tyre edge plus 0.15 at either end. The quad is
        // tipped flat, so its Y scale of 0.7 becomes the width across the bike.
        shadow.Transform.LocalScale = new Vector3(d.Wheelbase + 2 * d.WheelRadius + 0.3f, 0.7f, 1);
        shadow.AddMesh(MeshPrimitives.Quad(), new Material("shadow", Color.White, TextureMaker.Shadow(), ShaderKind.UnlitTransparent) { DoubleSided = true });
        return new ShowBike(set.Transform, mats);
    }
}
