using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.controls;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;

/// <summary>
/// Keeps the pads at their screen places whatever the window's shape, shows which are pressed,
/// and lets the keyboard press them: each held key is a finger resting on its pad, so keys ramp
/// and release exactly as touches do. The keys' fingers are set in the frame's input phase
/// (<see cref="FrameSlot.KeyFingers"/>), before any component reads input; like a hand's, they
/// show in the touches from the next frame on.
/// </summary>
public class ControlPads : Component
{
    /// <summary>Finger ids of the keys, clear of the mouse's 0 and of real touches.</summary>
    public const int FirstKeyFinger = 100;

    Camera? cam;
    FrameHook? keyFingers;
    readonly HashSet<JoyStickTest> pressed = new();

    protected override void OnEnabled() => keyFingers = Runtime.Current.Hook(FrameSlot.KeyFingers, KeysToFingers);

    protected override void OnStart() => cam = Get<Camera>();

    void KeysToFingers()
    {
        cam ??= Get<Camera>();
        if (cam == null) return;
        Layout();
        PressKeys();
    }

    protected override void OnFrame()
    {
        if (cam == null) return;
        Layout();
        ShowPresses();
    }

    void Layout()
    {
        var size = cam!.OrthographicSize;
        var aspect = cam.Aspect;
        foreach (var (name, _, _, at, _) in ControlsTemplate.Pads)
        {
            var pad = Transform.Find(name);
            if (pad == null) continue;
            pad.LocalPosition = ControlsTemplate.LocalPlace(at, size, aspect);
        }
    }

    /// <summary>The screen pixel of a pad's centre, where a key's finger rests.</summary>
    public Vector2? PixelOf(string name)
    {
        var pad = Transform.Find(name);
        if (cam == null || pad == null || !pad.Owner.ActiveInHierarchy) return null;
        var p = cam.WorldToScreenPoint(pad.Position);
        return new Vector2(p.X, p.Y);
    }

    void PressKeys()
    {
        var input = Runtime.Current.Input;
        var pads = ControlsTemplate.Pads;
        for (int i = 0; i < pads.Length; i++)
        {
            var held = pads[i].keys.Any(Input.IsHeld);
            input.SetFinger(FirstKeyFinger + i, held ? PixelOf(pads[i].name) : null);
        }
    }

    void ShowPresses()
    {
        var now = new HashSet<JoyStickTest>();
        foreach (var t in Input.Touches)
        {
            if (t.Phase is TouchPhase.Ended or TouchPhase.Canceled) continue;
            if (Physics3D.Raycast(cam!.ScreenPointToRay(t.Position), out var hit) && hit.Object?.Get<JoyStickTest>() is { } j) now.Add(j);
        }
        foreach (var j in now) if (pressed.Add(j)) j.OnPointerDown();
        foreach (var j in pressed.Where(j => !now.Contains(j)).ToList())
        {
            pressed.Remove(j);
            if (j.Exists()) j.OnPointerUp();
        }
    }

    protected override void OnDisabled()
    {
        if (keyFingers is { } hook) Runtime.Current.Unhook(hook);
        keyFingers = null;
        for (int i = 0; i < ControlsTemplate.Pads.Length; i++) Runtime.Current.Input.SetFinger(FirstKeyFinger + i, null);
    }
}
