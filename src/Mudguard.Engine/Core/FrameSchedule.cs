using Mudguard.Engine.Devices;
using Mudguard.Engine.UI;

namespace Mudguard.Engine.Core;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Web;
using Input = Mudguard.Engine.Input.Input;

/// <summary>
/// The frame's schedule: every phase in the order <see cref="Runtime.Frame"/> runs it, and every
/// named slot with its place in its phase. Lower places run first; a hook added at a bare number
/// (<see cref="Runtime.Hook(FramePhase, int, Action)"/>) runs between the slots around that number.
/// The engine's own systems join every runtime here, when it is made.
/// </summary>
public static class FrameSchedule
{
    /// <summary>The frame, top to bottom. Phases run the hooks of their slots; the rest is the lifecycle.</summary>
    public static readonly string[] Steps =
    [
        "time: frame count, real and game time",
        "phase Input",
        "phase Early",
        "starts",
        "physics steps (each: components' OnPhysicsStep, phase PhysicsStep, physics-step routines, starts)",
        "OnFrame",
        "routines",
        "calls by name",
        "OnAfterFrame",
        "phase Late",
        "end-of-frame routines",
        "destructions",
        "a pending scene load (phase SceneUnload, then the new scene)",
    ];

    /// <summary>Each slot's phase and place. This table is the one place the order is written.</summary>
    public static readonly IReadOnlyDictionary<FrameSlot, (FramePhase Phase, int Order)> Slots = new Dictionary<FrameSlot, (FramePhase, int)>
    {
        [FrameSlot.KeyFingers] = (FramePhase.Input, 0),

        [FrameSlot.ScreenLayerCleared] = (FramePhase.Early, -200),
        [FrameSlot.SilentAudioClock] = (FramePhase.Early, -100),
        [FrameSlot.WebReplies] = (FramePhase.Early, -50),
        [FrameSlot.Pointer3D] = (FramePhase.Early, 50),
        [FrameSlot.AdsStandIn] = (FramePhase.Early, 60),
        [FrameSlot.Reminders] = (FramePhase.Early, 70),
        [FrameSlot.Analytics] = (FramePhase.Early, 80),
        [FrameSlot.CanvasPointer] = (FramePhase.Early, 100),

        [FrameSlot.World2D] = (FramePhase.PhysicsStep, 0),
        [FrameSlot.World3D] = (FramePhase.PhysicsStep, 10),
        [FrameSlot.Contacts2D] = (FramePhase.PhysicsStep, 20),
        [FrameSlot.Contacts3D] = (FramePhase.PhysicsStep, 30),

        [FrameSlot.ScreenDrawn] = (FramePhase.Late, 100),

        [FrameSlot.RenderSettingsRenewed] = (FramePhase.SceneUnload, 0),
        [FrameSlot.Contacts2DDropped] = (FramePhase.SceneUnload, 5),
        [FrameSlot.World3DCleared] = (FramePhase.SceneUnload, 10),
    };

    /// <summary>
    /// Joins the engine's systems to a new runtime's frame. A system that is made on first use
    /// (the physics worlds, the mixer, the screen layer) is skipped by its slots until it exists.
    /// Device stand-ins join at their slots when they are made (see <see cref="DeviceServices"/>).
    /// </summary>
    internal static void Install(Runtime rt)
    {
        var ui = new UiSystem(rt);
        rt.SetService(ui);
        rt.Hook(FrameSlot.ScreenLayerCleared, () => rt.ServiceIfAny<ScreenLayer>()?.List.Clear());
        rt.Hook(FrameSlot.SilentAudioClock, () => rt.ServiceIfAny<AudioMixer>()?.SilentClock());
        rt.Hook(FrameSlot.WebReplies, () => WebRequests.HandOver(rt));
        rt.Hook(FrameSlot.Pointer3D, () => rt.ServiceIfAny<Physics3DWorld>()?.PointerFrame());
        rt.Hook(FrameSlot.CanvasPointer, ui.EarlyPass);

        rt.Hook(FrameSlot.World2D, () => rt.ServiceIfAny<Physics2DWorld>()?.Step());
        rt.Hook(FrameSlot.World3D, () => rt.ServiceIfAny<Physics3DWorld>()?.StepInFrame());
        rt.Hook(FrameSlot.Contacts2D, () => rt.ServiceIfAny<Physics2DWorld>()?.DeliverContacts());
        rt.Hook(FrameSlot.Contacts3D, () => rt.ServiceIfAny<Physics3DWorld>()?.DispatchContacts());

        rt.Hook(FrameSlot.ScreenDrawn, ui.LatePass);

        rt.Hook(FrameSlot.RenderSettingsRenewed, () => RenderSettings.Renew(rt));
        rt.Hook(FrameSlot.Contacts2DDropped, () => rt.ServiceIfAny<Physics2DWorld>()?.DropPendingContacts());
        rt.Hook(FrameSlot.World3DCleared, () => rt.ServiceIfAny<Physics3DWorld>()?.SceneUnloaded());
    }
}
