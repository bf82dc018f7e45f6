using System.Numerics;

namespace Mudguard.Game.riding;

/// <summary>The ride's fixed rules: forces, rates and limits the bike and the crash chain apply.</summary>
public static class RideRules
{
    public const int BaseDriveForce = 1500;
    public const int StrongDriveForce = 2500;
    /// <summary>Built-in levels from this number on ride with <see cref="StrongDriveForce"/>.</summary>
    public const int StrongFromLevel = 5;

    /// <summary>Throttle and lean change per physics step while a control is held.</summary>
    public const float InputRamp = 0.1f;
    /// <summary>Share of the drive force that pushes along the bike.</summary>
    public const float DriveShare = 0.8f;
    public const float KickFactor = 20f;
    public const float KickSpin = 350f;
    public const float KickMaxSpeed = 0.15f;
    public const float BrakeMinSpeed = 0.5f;
    public const float BrakeSpin = -150f;
    public const float ReverseShare = 0.1f;
    /// <summary>Degrees per second of body turn at full lean; the sign turns forward lean into a nose-down spin.</summary>
    public const float LeanRate = -80f;
    public const float LeanSlowSpeed = 0.2f;
    public const float FrontWheelTorque = -500f;
    public const float AirWheelTorque = -100f;
    public const float Coasting = 0.98f;
    public const float SpeedCap = 17f;
    public const float RidePoseSpeed = 0.5f;
    public const float LongViewClearSpeed = 2f;
    public const float BackSuspensionAngle = 100f;
    public const float FrontSuspensionAngle = 125f;

    public static readonly Vector3 LeanForwardHips = new(0, 400, 0);
    public static readonly Vector3 LeanBackHips = new(-300, 300, 0);
    public static readonly Vector3 LeanNormalHips = new(0, 90, 0);
    public static readonly Vector3 IdleHips = new(10, 50, 0);
    public const float RideHipsUp = 400f;
    public const int RideHipsMin = 100, RideHipsMaxExclusive = 400;

    public const float CrashTimeScale = 0.3f;
    public const float SlowSeconds = 0.2f;
    public const float CameraReleaseSeconds = 2f;
    public const float FailDelay = 0.5f;
    public const float EditorFailDelay = 0.5f;
    public const int CrashClip = 1;

    public static readonly Vector3 BlastCrashBody = new(500, 2000, 0);
    public static readonly Vector3 BlastHips = new(-500, 6000, 0);
    public const float BounceUp = 12000f;
    public const float BounceAlong = 2000f;
    public const int BouncePasses = 100;
    public const float DefaultBoostSpeed = 50000f;
}
