/*
 * Turns held keys into fingers placed at the centre of the matching on-screen button, refreshed
 * each frame and withdrawn when the component is disabled.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;

/// <summary>Each held key is a finger resting on its button, so the keyboard presses exactly as a touch does.</summary>
public class ControlKeys : Component
{
    /// <summary>
    /// Button i owns finger 120 + i, so keys held together stay separate fingers.
    /// </summary>
    public const int FirstKeyFinger = 120;

    protected override void OnFrame()
    {
        var input = Runtime.Current.Input;
        var buttons = ScreenControls.Buttons;
        for (int i = 0; i < buttons.Length; i++)
        {
            var tex = Transform.Find(buttons[i].name)?.Owner.Get<ScreenTexture>();
            // A button missing from the children counts as not held, so its finger is cleared.
            var held = tex != null && buttons[i].keys.Any(Input.IsHeld);
            input.SetFinger(FirstKeyFinger + i, held ? Centre(tex!.GetScreenRect()) : null);
        }
    }

    static Vector2 Centre(Rect r) => new(r.X + r.Width / 2, r.Y + r.Height / 2);

    /// <summary>
    /// OnFrame no longer clears fingers once disabled, so a held key would otherwise stay pressed.
    /// </summary>
    protected override void OnDisabled()
    {
        for (int i = 0; i < ScreenControls.Buttons.Length; i++) Runtime.Current.Input.SetFinger(FirstKeyFinger + i, null);
    }
}
