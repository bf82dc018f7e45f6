using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Looks;

/// <summary>
/// Sizes of a bike the looks are fitted to, in world units (metres), the bike facing +x, y up.
/// Points are in the body's space: origin midway between the two axles, at the axle line.
/// </summary>
/// <param name="Wheelbase">Distance between the axles.</param>
/// <param name="WheelRadius">Outer radius of the tyres; the ground is at y = -WheelRadius.</param>
/// <param name="SeatHeight">Top of the seat above the ground.</param>
/// <param name="ForkLength">Front axle to the top clamp, along the fork.</param>
/// <param name="ForkRake">The fork's lean back from the vertical, degrees: the fork's transform turns by +ForkRake about z.</param>
/// <param name="SwingArmLength">Rear axle to the swing arm's pivot, when the pivot is not given.</param>
/// <param name="Pivot">The swing arm's pivot (x, y) in the body's space; by default a little above the
/// axle line <paramref name="SwingArmLength"/> ahead of the rear axle.</param>
public sealed record BikeDims(float Wheelbase = 1.45f, float WheelRadius = 0.36f, float SeatHeight = 0.95f,
    float ForkLength = 0.72f, float ForkRake = 24f, float SwingArmLength = 0.58f, Vector2? Pivot = null)
{
    public Vector3 RearAxle => new(-Wheelbase / 2, 0, 0);
    public Vector3 FrontAxle => new(Wheelbase / 2, 0, 0);
    /// <summary>Unit vector up the fork from the front axle.</summary>
    public Vector3 ForkDirection => new(-MathF.Sin(ForkRake * MathX.Deg2Rad), MathF.Cos(ForkRake * MathX.Deg2Rad), 0);
    /// <summary>Centre of the top clamp, where the handlebar stands.</summary>
    public Vector3 ForkTop => FrontAxle + ForkDirection * ForkLength;
    /// <summary>The swing arm's pivot, a little above the axle line ahead of the rear wheel.</summary>
    public Vector3 SwingPivot
    {
        get
        {
            if (Pivot is { } p) return new Vector3(p.X, p.Y, 0);
            var up = MathF.Min(WheelRadius * 0.17f, SwingArmLength * 0.5f);
            return RearAxle + new Vector3(MathF.Sqrt(SwingArmLength * SwingArmLength - up * up), up, 0);
        }
    }
    /// <summary>Rear axle to the pivot: the length the swing arm is drawn.</summary>
    public float SwingArmReach => Vector3.Distance(RearAxle, SwingPivot);
    /// <summary>The swing arm's angle at rest, degrees about z (its +x from the rear axle to the pivot).</summary>
    public float SwingArmAngle => MathF.Atan2(SwingPivot.Y - RearAxle.Y, SwingPivot.X - RearAxle.X) / MathX.Deg2Rad;
    /// <summary>Middle of the seat's top, where the rider's hips sit.</summary>
    public Vector3 SeatTop => new(-Wheelbase * 0.2f, SeatHeight - WheelRadius, 0);
    /// <summary>Top of the near footpeg (the far one mirrors it in z).</summary>
    public Vector3 FootPeg => new(SwingPivot.X + Wheelbase * 0.06f, -WheelRadius * 0.02f, -0.17f);
    /// <summary>Middle of the near handlebar grip (the far one mirrors it in z).</summary>
    public Vector3 Grip => ForkTop + new Vector3(-0.07f, 0.14f, -0.36f);
}

/// <summary>
/// The rider's bone transforms the rider look hangs its meshes on; any may be missing.
/// Each bone's origin is its joint: Hips the middle of the pelvis between the hip joints (sitting on the
/// seat), Spine the small of the back (or the hips), Chest the bottom of the ribs (or the same
/// transform as Spine for a one-piece back), Head the middle of the head (the helmet's centre),
/// UpperArm the shoulder, ForeArm the elbow, Hand the wrist, Thigh the hip joint, Shin the knee,
/// Foot the ankle. In the rest pose the rider stands facing +x, left side towards +z: the spine,
/// chest and head run up their bone's local +y; arms, legs and hands hang down their local -y; a foot
/// has its sole below the ankle and its toes along local +x. A limb's length is taken from the local
/// position of its child bone when that bone is given, else from <see cref="RiderSizes"/>; the shoulders
/// and hip joints are where the arm and thigh bones start.
/// L is the rider's left (+z, the far side in the game's view), R the right (-z, towards the camera).
/// </summary>
public sealed class RiderBones
{
    public Transform? Hips, Spine, Chest, Head;
    public Transform? UpperArmL, ForeArmL, HandL, UpperArmR, ForeArmR, HandR;
    public Transform? ThighL, ShinL, FootL, ThighR, ShinR, FootR;
}

/// <summary>The rider's outfit materials, so helmet, jacket and pants textures can be set later.</summary>
public sealed class RiderMaterials
{
    public const string HelmetName = "helmet", JacketName = "jacket", PantsName = "pants";

    public required Material Helmet { get; init; }
    public required Material Jacket { get; init; }
    public required Material Pants { get; init; }
    /// <summary>The parts no outfit changes: visor, gloves and neck, boots, soles and buckles.</summary>
    public Material Visor { get; init; } = new("visor", Color.Hex("#1b2a36")) { Shine = 1f };
    public Material Gloves { get; init; } = new("gloves", Color.Hex("#2a2c31")) { Shine = 0.15f };
    public Material Boots { get; init; } = new("boots", Color.Hex("#e6e4de")) { Shine = 0.45f };
    public Material Sole { get; init; } = new("sole", Palette.Black) { Shine = 0.1f };

    /// <summary>A new set of materials wearing outfit <paramref name="outfit"/> (see <see cref="OutfitTextures"/>).</summary>
    public static RiderMaterials Create(int outfit) => new()
    {
        Helmet = new Material(HelmetName, Color.White, OutfitTextures.Helmet(outfit)) { Shine = 0.8f },
        Jacket = new Material(JacketName, Color.White, OutfitTextures.Jacket(outfit)) { Shine = 0.12f },
        Pants = new Material(PantsName, Color.White, OutfitTextures.Pants(outfit)) { Shine = 0.1f },
    };

    /// <summary>Puts the three pictures of outfit <paramref name="outfit"/> on this rider.</summary>
    public void Dress(int outfit)
    {
        Helmet.MainTexture = OutfitTextures.Helmet(outfit);
        Jacket.MainTexture = OutfitTextures.Jacket(outfit);
        Pants.MainTexture = OutfitTextures.Pants(outfit);
    }
}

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
