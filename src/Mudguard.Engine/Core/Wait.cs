using System.Collections;

namespace Mudguard.Engine.Core;

/// <summary>What a routine may yield to wait. Yielding null waits one frame.</summary>
public abstract class Wait
{
    /// <summary>Waits this many seconds of game time (frozen while the time scale is 0).</summary>
    public static Wait Seconds(float s) => new SecondsWait(s, false);
    /// <summary>Waits this many seconds of real time, whatever the time scale.</summary>
    public static Wait RealSeconds(float s) => new SecondsWait(s, true);
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, true);
    public static Wait While(Func<bool> condition) => new ConditionWait(condition, false);
    /// <summary>Resumes right after the next physics step.</summary>
    public static readonly Wait PhysicsStep = new PhysicsStepWait();
    /// <summary>Resumes after this frame's after-frame calls.</summary>
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    internal virtual void Begin() { }
    internal abstract bool Done { get; }
}
