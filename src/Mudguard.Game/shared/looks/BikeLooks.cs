using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Core;

/// <summary>
/// The bike and rider made in code. Every call only adds visual child objects (meshes) under the
/// transform it is given; physics, names and tags of the given objects are the caller's.
/// </summary>
public static partial class BikeLooks
{
    /// <summary>
    /// Frame, fuel tank, seat, engine with a finned cylinder, exhaust and silencer, fenders, side
    /// number plates, footpegs and handlebar, under the bike's body. The body's origin is midway
    /// between the two axles at the axle line, +x the front, y up; the parts are placed at the
    /// points of <paramref name="d"/> (<see cref="BikeDims.ForkTop"/>, <see cref="BikeDims.SeatTop"/>...).
    /// The exhaust runs on the bike's right (-z, towards the game's camera).
    /// </summary>
    public static void Frame(Transform body, BikeDims d) => Frame(body, d, Paint(1));

    /// <inheritdoc cref="Frame(Transform, BikeDims)"/>
    public static void Frame(Transform body, BikeDims d, BikePaint paint) => BikeFrameLook.Build(body, d, paint);

    /// <summary>
    /// A spoked wheel of the given outer radius centred on the wheel's transform: knobbly tyre, rim,
    /// laced spokes, hub and a petal brake disc on its -z side. The axle is the local z axis, so the
    /// wheel turns about z.
    /// </summary>
    public static void Wheel(Transform wheel, float radius) => Wheel(wheel, radius, Paint(1));

    /// <inheritdoc cref="Wheel(Transform, float)"/>
    public static void Wheel(Transform wheel, float radius, BikePaint paint) => BikeWheelLook.Build(wheel, radius, paint);

    /// <summary>
    /// The front fork: sliders and axle lugs at the transform's origin (the front axle), chrome
    /// tubes up its local +y for <see cref="BikeDims.ForkLength"/>, and the two triple clamps at the
    /// top. Turn the transform by +<see cref="BikeDims.ForkRake"/> about z so the fork leans back to
    /// the steering head.
    /// </summary>
    public static void FrontSuspension(Transform fSuspension, BikeDims d) => FrontSuspension(fSuspension, d, Paint(1));

    /// <inheritdoc cref="FrontSuspension(Transform, BikeDims)"/>
    public static void FrontSuspension(Transform fSuspension, BikeDims d, BikePaint paint) => BikeSuspensionLook.Fork(fSuspension, d, paint);

    /// <summary>
    /// The swing arm from the rear axle at the transform's origin forward along its local +x for
    /// <see cref="BikeDims.SwingArmReach"/> to the pivot, and the twin rear shocks rising from
    /// near the axle to the frame's rear rails. At rest the transform is turned by
    /// <see cref="BikeDims.SwingArmAngle"/> about z so its +x points at <see cref="BikeDims.SwingPivot"/>.
    /// </summary>
    public static void SwingArm(Transform bWheelRod, BikeDims d) => SwingArm(bWheelRod, d, Paint(1));

    /// <inheritdoc cref="SwingArm(Transform, BikeDims)"/>
    public static void SwingArm(Transform bWheelRod, BikeDims d, BikePaint paint) => BikeSuspensionLook.Arm(bWheelRod, d, paint);

    /// <summary>
    /// Helmet with visor and peak, jacket, gloves, trousers and boots on the bones (see
    /// <see cref="RiderBones"/> for where each mesh lies); missing bones are skipped. Returns the
    /// outfit materials, new for each rider, with the numbered outfit 1 pictures as their textures:
    /// set their <see cref="Material.MainTexture"/> to <see cref="OutfitTextures"/> pictures to dress the rider.
    /// </summary>
    public static RiderMaterials Rider(RiderBones bones) => RiderLook.Build(bones, 1);
}
