namespace Mudguard.Engine.Core;

/// <summary>Game time, frame time, unscaled time and the global time scale of the running engine.</summary>
public static class GameTime
{
    public const float PhysicsStep = 0.02f;
    /// <summary>A long frame never runs more than this much game time in physics steps.</summary>
    public const float MaxFrameTime = 1f / 3f;

    public static float Time { get; internal set; }
    public static float DeltaTime { get; internal set; }
    public static float UnscaledTime { get; internal set; }
    public static float UnscaledDeltaTime { get; internal set; }
    public static float PhysicsTime { get; internal set; }
    public static int FrameCount { get; internal set; }
    /// <summary>True while physics-step callbacks run; <see cref="DeltaTime"/> then reads the step.</summary>
    public static bool InPhysicsStep { get; internal set; }

    static float scale = 1f;
    public static float Scale
    {
        get => scale;
        set => scale = value < 0 ? 0 : value;
    }

    internal static void Reset()
    {
        Time = DeltaTime = UnscaledTime = UnscaledDeltaTime = PhysicsTime = 0;
        FrameCount = 0;
        scale = 1f;
        InPhysicsStep = false;
    }
}
