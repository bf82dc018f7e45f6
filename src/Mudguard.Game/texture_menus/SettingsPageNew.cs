/*
 * A press on "backSettingsPage" brings the options bar back and sends the settings page down;
 * OptionsUp also sets the flag that lets SettingsBtns answer again.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

/// <summary>The back button of the older settings page.</summary>
public class SettingsPageNew : Component
{
    protected override void OnFrame()
    {
        if (Input.GetMouseButtonDown(0)) BtnClicks(Input.MousePosition);
    }

    public void BtnClicks(Vector2 position)
    {
        if (!ScreenTaps.Hit("backSettingsPage", position)) return;
        Menu_Ostrin.OptionsUp();
        Menu_Ostrin.settingsPageDown();
    }
}
