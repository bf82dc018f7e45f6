namespace Mudguard.Engine.Core;

/// <summary>The phases of the frame where systems run, in their order; <see cref="FrameSchedule"/> lists what runs in each.</summary>
public enum FramePhase
{
    /// <summary>First in the frame, before anything else reads input: input that the game makes from other input (keys pressing on-screen pads).</summary>
    Input,
    /// <summary>After input, before start calls (clearing the screen layer, web replies, pointer events).</summary>
    Early,
    /// <summary>Each physics step, after the components' physics-step calls (worlds, then contacts).</summary>
    PhysicsStep,
    /// <summary>After the after-frame calls (the screen drawing).</summary>
    Late,
    /// <summary>When a scene is about to be replaced.</summary>
    SceneUnload,
}
