using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

/// <summary>The buttons of the older options bar; they answer only while the bar is up.</summary>
public class SettingsBtns : Component
{
    protected override void OnFrame()
    {
        if (Input.GetMouseButtonDown(0)) BtnClicksdown(Input.MousePosition);
    }

    public void BtnClicksdown(Vector2 position)
    {
        if (!Menu_Ostrin.InOptionsActive) return;
        if (ScreenTaps.Hit("SetOptionBtn", position))
        {
            Menu_Ostrin.MenuUp();
            Menu_Ostrin.OptionsDown();
        }
        if (ScreenTaps.Hit("SettingsBtn", position))
        {
            Menu_Ostrin.OptionsDown();
            Menu_Ostrin.settingsPageUp();
        }
        // Achievements and leaderboards have no service behind them on the desktop.
        _ = ScreenTaps.Hit("AchivmentBtn", position);
        _ = ScreenTaps.Hit("LeaderboardBtn", position);
    }
}
