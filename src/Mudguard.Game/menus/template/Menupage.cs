/*
 * Moves between the pages of a menu by switching scene objects on and off. The methods that open a
 * page call HideGroup and then Show what they need, so a new page must join HideGroup's list or it
 * stays up beside the next one. The main page's set, the background and the quit page are outside
 * that list and have to be switched by name. OnStart publishes the instance and opens the bike
 * page.
 */
using Mudguard.Engine;

namespace Mudguard.Game.menus.template;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Settings;
using Mudguard.Game.services;
using Mudguard.Game.shared;

/// <summary>
/// The template menu's page switcher. Each switch first hides the pages and the bike showroom,
/// then shows its target; the main page's set, the background and the quit page are left alone.
/// </summary>
public class Menupage : Component
{
    public static Menupage? instance;
    /// <summary>Written by the level result panels; nothing reads it.</summary>
    public static bool fromLevelComplete;

    public SceneObject? menu, settings, store, ls, bikeselection, menuset, bgcanvas, bikeset3d;
    public SceneObject? modeSelection, EnvironmentSelection, ExitPage;

    protected override void OnStart()
    {
        Screen.NeverSleep = true;
        instance = this;
        backtobikeselection();
    }

    void HideGroup()
    {
        foreach (var o in new[] { modeSelection, EnvironmentSelection, settings, store, menu, ls, bikeselection, bikeset3d })
            Show(o, false);
    }

    /// <summary>
    /// A page field that is empty, or whose object is gone, is passed over, so a scene may supply
    /// just some of the pages.
    /// </summary>
    static void Show(SceneObject? o, bool on)
    {
        if (o.Exists()) o!.SetActive(on);
    }

    public void backtobikeselection()
    {
        HideGroup();
        Show(bikeselection, true);
        Show(bikeset3d, true);
        Show(ls, false);
    }

    public void OpenMode() { HideGroup(); Show(modeSelection, true); }
    public void OpenEnvironment() { HideGroup(); Show(EnvironmentSelection, true); }
    public void opensettings() { HideGroup(); Show(settings, true); }
    public void Levelselection() { HideGroup(); Show(ls, true); }

    public void openstore()
    {
        HideGroup();
        Show(store, true);
        Show(bikeselection, false);
    }

    public void settingsclose()
    {
        HideGroup();
        Show(menu, true);
        Show(settings, false);
    }

    /// <summary>
    /// play hides the set and the background, and HideGroup does not touch them, so they are
    /// brought back here by name.
    /// </summary>
    public void backtomenu()
    {
        HideGroup();
        Show(menu, true);
        Show(bgcanvas, true);
        Show(menuset, true);
        Show(bikeselection, false);
        Show(bikeset3d, false);
    }

    public void storeclose()
    {
        backtomenu();
        Show(store, false);
    }

    /// <summary>
    /// Does not go through HideGroup: it swaps the main page for the bikes and leaves the other
    /// pages as they are.
    /// </summary>
    public void play()
    {
        Show(bikeselection, true);
        Show(bikeset3d, true);
        Show(menu, false);
        Show(menuset, false);
        Show(bgcanvas, false);
    }

    /// <summary>On to the level list with the bike on show, when it is owned.</summary>
    public void bikeselectplay()
    {
        // With no bike selection present, bike 1 counts as chosen. A bike that is not owned
        // changes neither the page nor the saved number.
        var n = CarSelection.instance.Exists() ? CarSelection.instance!.CurIndex : 1;
        if (!CarSelection.IsOwned(n))
        {
            Log.Info("LockedBike");
            return;
        }
        Levelselection();
        Settings.SetInt(CarSelection.SelectedCarKey, n);
    }

    public void ExitPageClick() => Show(ExitPage, true);

    public void Exitgame(bool exit)
    {
        if (exit) Runtime.Current.Quit();
        else Show(ExitPage, false);
    }

    public void moregames() => ServiceLinks.Open(Addresses.StoreSearch);
    public void MoreGames() => moregames();
    public void requestAD() { }
    public void showlb() { }
    public void showach() { }

    /// <summary>
    /// Static fields outlive a scene, so they need clearing by hand.
    /// </summary>
    internal static void ResetStatics()
    {
        instance = null;
        fromLevelComplete = false;
    }
}
