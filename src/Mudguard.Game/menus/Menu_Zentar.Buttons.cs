/*
 * Leads from the main menu to the other pages and the editor scene. Methods that replace the menu
 * call Close first, which hides it and clears IsMultiPlayer, then open their target if its
 * reference exists. The player-levels hub and the daily page open without closing the menu.
 */
using Mudguard.Engine;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.services;

/// <summary>Where the main menu page's buttons lead.</summary>
public partial class Menu_Zentar
{
    public const string EditorScene = "LevelEditor";

    public void OpenWorldSelection(bool isMultiPlayer)
    {
        // Close clears IsMultiPlayer, so the argument only picks the page and does not itself turn
        // race mode on.
        Close();
        if (isMultiPlayer)
        {
            if (selectMultiPlayerWorldRef.Exists()) selectMultiPlayerWorldRef!.Open();
        }
        else if (selectWorldRef.Exists()) selectWorldRef!.Open();
    }

    public void OpenLevelSelection()
    {
        Close();
        if (lvlSelection.Exists()) lvlSelection!.Open();
    }

    public void OpenSettings()
    {
        Close();
        if (settingsRef.Exists()) settingsRef!.Open();
    }

    /// <summary>The player-levels hub opens over the menu, which stays.</summary>
    public void OpenUserLevels()
    {
        if (userLevelsScriptRef.Exists()) userLevelsScriptRef!.Open();
        // This path skips Close, so race mode has to be cleared here.
        IsMultiPlayer = false;
    }

    public void GotoScene()
    {
        if (Runtime.Current.Scenes.IndexOf(EditorScene) < 0)
        {
            Log.Warn("no " + EditorScene + " scene in this build");
            return;
        }
        Runtime.Current.Scenes.Load(EditorScene);
    }

    public void ShowDailyPage()
    {
        if (DailyBonusTimer.CheckDailyCoins() <= 0) return;
        DailyBonusPage?.SetActive(true);
        // The index rises by one per showing, say from 4 to 5, and stays put when the coin check
        // returns early.
        Settings.SetInt(StoreManager.DailyBonusIndex, Settings.GetInt(StoreManager.DailyBonusIndex, 0) + 1);
    }

    public void ShowSavedGame() => Log.Info("saved games are not kept on this machine");

    public void SignInOrOut() => signInFromLB = signInFromAch = false;

    public void OpenLogInPop() { }

    public void MoreGames() { }
}
