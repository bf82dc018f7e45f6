namespace Mudguard.Engine.Core;

/// <summary>
/// A named place in the frame where a system runs. Its phase and its place within the phase are
/// given once, in <see cref="FrameSchedule.Slots"/>.
/// </summary>
public enum FrameSlot
{
    /// <summary>Held keys rest fingers on the on-screen pads they press (the game's ride controls).</summary>
    KeyFingers,
    /// <summary>The screen drawing of the last frame is emptied.</summary>
    ScreenLayerCleared,
    /// <summary>Without a sound device, sounds advance by the frame's real time.</summary>
    SilentAudioClock,
    /// <summary>Finished web requests are handed to the routines waiting on them.</summary>
    WebReplies,
    /// <summary>Pointer enter, exit, press and release on 3D colliders.</summary>
    Pointer3D,
    /// <summary>The ads stand-in's loads and countdowns.</summary>
    AdsStandIn,
    /// <summary>Reminders that came due are shown.</summary>
    Reminders,
    /// <summary>The analytics stand-in's start-up check.</summary>
    Analytics,
    /// <summary>Canvas pointer events: press, release, click, drag, scroll.</summary>
    CanvasPointer,
    /// <summary>The 2D world steps.</summary>
    World2D,
    /// <summary>The 3D world steps.</summary>
    World3D,
    /// <summary>2D contacts and triggers reach their components.</summary>
    Contacts2D,
    /// <summary>3D contacts and triggers reach their components.</summary>
    Contacts3D,
    /// <summary>Screen textures, canvases and the immediate-mode GUI are drawn to the screen layer.</summary>
    ScreenDrawn,
    /// <summary>The next scene starts with default render settings.</summary>
    RenderSettingsRenewed,
    /// <summary>2D contact events of the old scene are dropped.</summary>
    Contacts2DDropped,
    /// <summary>The 3D world forgets the old scene's bodies.</summary>
    World3DCleared,
}
