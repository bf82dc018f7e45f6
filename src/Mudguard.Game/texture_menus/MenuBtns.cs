/*
 * Turns taps and the back key into page changes on the older main menu. OnFrame gives the back key
 * priority and otherwise hands a press to BtnClicks, which swaps pages through the static methods
 * of Menu_Ostrin or starts the daily ride. Both ways home end in BackToMainMenu.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Game.riding.panels;

/// <summary>
/// The buttons of the older main page and of the daily-challenge popup. The back button and
/// Escape lead to the current home "MainMenu", so the older menu is never a dead end.
/// </summary>
public class MenuBtns : Component
{
    public const string BackButton = "backMainMenu";

    protected override void OnFrame()
    {
        if (Input.BackPressed)
        {
            BackToMainMenu();
            return;
        }
        if (Input.GetMouseButtonDown(0)) BtnClicks(Input.MousePosition);
    }

    public void BtnClicks(Vector2 position)
    {
        if (Menu_Ostrin.InMenuActive)
        {
            if (ScreenTaps.Hit("OptionBtn", position))
            {
                Menu_Ostrin.InOptionsActive = true;
                Menu_Ostrin.MenuDown();
                Menu_Ostrin.OptionsUp();
            }
            if (ScreenTaps.Hit("PlaylvlBtn", position))
            {
                Menu_Ostrin.MenuDown();
                Menu_Ostrin.levelSelectionUp();
            }
            if (ScreenTaps.Hit("UserlvlBtn", position))
            {
                Menu_Ostrin.userlvlUp();
                Menu_Ostrin.MenuDown();
            }
            if (ScreenTaps.Hit("DialyChallengeBtn", position))
            {
                // The flag is set by validateDailyChallange, which compares the clock with the
                // last recorded play. A closed gate only logs and leaves the main page up.
                if (Menu_Ostrin.canPlayChallenge)
                {
                    Menu_Ostrin.mee?.DailychallangeUp();
                    Menu_Ostrin.MenuDown();
                }
                else Log.Info("can't play Challange");
            }
            if (ScreenTaps.Hit(BackButton, position)) BackToMainMenu();
        }
        // Tested outside the InMenuActive block because opening the popup takes the main page
        // down.
        if (ScreenTaps.Hit("dailypopupclose", position))
        {
            Menu_Ostrin.DailychallangeDown();
            Menu_Ostrin.MenuUp();
        }
        if (ScreenTaps.Hit("DialychallengePlaylvlBtn", position)) DailyRide.Start();
    }

    static void BackToMainMenu()
    {
        // A load already pending wins, so pressing back again meanwhile does not request a second
        // scene change.
        if (Runtime.Current.Scenes.IsLoadPending) return;
        PanelRoads.ThroughLoading(PanelRoads.HomeScene);
    }
}
