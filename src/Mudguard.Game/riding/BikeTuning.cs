namespace Mudguard.Game.riding;

/// <summary>
/// Every value of the bike's feel that the ride rules leave to us, in one place, with why it is so.
/// The rules' own numbers (drive force, kick, brake, lean rates, cap...) live in <see cref="RideRules"/>.
/// </summary>
public static class BikeTuning
{
    // ---- the 2D bike ----

    /// <summary>Bike and rider together, kg. The drive force of 1200 N then gives about 7.5 m/s²
    /// (wheels included), so full throttle from rest reaches the 17 m/s cap in about 2 s.</summary>
    public const float BodyMass = 130f;
    /// <summary>Pitch inertia about the centre of mass, kg m²: the rider sits high and the engine
    /// low, a radius of gyration of about 0.6 m. Less, and the springs swallow the lean-back spin
    /// before the front wheel can leave the ground.</summary>
    public const float BodyInertia = 36f;
    /// <summary>Each wheel, kg. Heavy enough that the suspension springs (tuned against the wheel's
    /// mass) hold the bike up without sagging into the frame.</summary>
    public const float WheelMass = 11f;
    /// <summary>Centre of mass in the body's frame (origin between the axles): a little behind the
    /// middle and above the axle line, where bike and seated rider balance. Low enough that the
    /// wheelie kick lifts the front without flipping the bike over.</summary>
    public const float ComX = -0.05f, ComY = 0.12f;
    /// <summary>Multiplies the world's 9.81 for the bike only: 1.35 makes jumps land snappily
    /// instead of floating, and keeps a 3 m drop survivable on the suspension.</summary>
    public const float GravityScale = 1.35f;
    /// <summary>Hz. Firm, so the frame does not bottom out on a 3 m drop, soft enough to soak up bumps.</summary>
    public const float SuspensionFrequency = 5.5f;
    /// <summary>Below critical, so landings settle within a bounce or two.</summary>
    public const float SuspensionDamping = 0.8f;
    /// <summary>Knobbly tyres grip hard: climbing the ramp without spinning out.</summary>
    public const float TyreFriction = 1.4f;
    /// <summary>The frame slides when the bike lies on it.</summary>
    public const float FrameFriction = 0.35f;
    /// <summary>Wheels keep turning in the air for a while, as real ones do.</summary>
    public const float WheelAngularDamping = 0.1f;
    /// <summary>A little spin damping on the frame, so a flip in the air slows as the rider tucks in.</summary>
    public const float BodyAngularDamping = 0.3f;
    /// <summary>Swing-arm pivot in the body's frame: behind the engine, a hand above the axle line.</summary>
    public const float SwingArmPivotX = -0.18f, SwingArmPivotY = 0.12f;
    /// <summary>Light shapes high up would give the frame a huge moment of inertia; the rider's
    /// colliders weigh little so the bike turns as a bike, not as a tower.</summary>
    public const float RiderColliderDensity = 0.05f;

    // ---- the 3D rider and crash body ----

    /// <summary>Crash body, kg: heavy enough to tumble rather than bounce.</summary>
    public const float CrashBodyMass = 110f;
    /// <summary>Ragdoll parts, kg, about 70 kg in all: the 400 N hip pushes of the poses lift the
    /// hips against the weight without launching them.</summary>
    public const float HipsMass = 12f, SpineMass = 16f, HeadMass = 5f, UpperArmMass = 2.5f, ForeArmMass = 2f,
        ThighMass = 8f, ShinMass = 5f;
    /// <summary>Limb friction on the ground: the rider slides a little and stops.</summary>
    public const float RagdollFriction = 0.7f;
    /// <summary>Air drag of the ragdoll: a thrown rider slows a little, so he does not sail off screen.</summary>
    public const float RagdollDrag = 0.15f;
    /// <summary>The ragdoll tumbles but does not spin like a propeller.</summary>
    public const float RagdollAngularDrag = 0.6f, RagdollMaxSpin = 14f;
    /// <summary>The crash body scrapes along the ground and stops turning within a second or two.</summary>
    public const float CrashBodyAngularDrag = 0.8f, CrashBodyFriction = 0.8f;
    /// <summary>Joint swing allowed each way from the riding pose, degrees.</summary>
    public const float SpineSwing = 35f, HeadSwing = 40f, ShoulderSwing = 100f, ElbowSwing = 70f, HipSwing = 80f, KneeSwing = 70f;

    // ---- the animated rider ----

    /// <summary>Seconds to blend between poses: quick enough to read as a reaction to the keys.</summary>
    public const float PoseBlend = 0.18f;
    /// <summary>How fast the rider's lean follows the lean input (per second).</summary>
    public const float LeanFollow = 7f;
    /// <summary>At full lean the rider's hips slide this far along the seat and his back tips this many degrees.</summary>
    public const float LeanHipsShift = 0.1f, LeanSpineTurn = 22f;
    /// <summary>Seed of the ride pose's hip jiggle, so rides repeat exactly.</summary>
    public const int HipSeed = 1234;

    // ---- the follow camera of the ride scenes ----

    /// <summary>Far enough to see the track ahead, close enough to see the rider lean.</summary>
    public const float CameraDistance = 7.5f;
    /// <summary>Above the bike, so the camera looks slightly down at the track.</summary>
    public const float CameraHeight = 1.7f;
}
