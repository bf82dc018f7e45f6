/*
 * Assembles the template menu on one canvas, with a Menupage component on the canvas object as the
 * switcher. AddTo creates the switcher first because the pages' buttons are bound to it, then
 * builds the pages and stores them in its fields. MainPage and ExitPage are made here, while the
 * bike selection and level list come from their own views. Starting a race and showing a result
 * are left to the two callbacks supplied by the caller.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus.views;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus.looks;
using Mudguard.Game.menus.template;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>
/// The template menu set: its main page (play, race, exit and the race result to try), the bike
/// selection, the level list and the quit confirmation, switched by one page switcher.
/// </summary>
public static class TemplateMenuView
{
    /// <summary>
    /// Gives the caller the switcher, the two selection components and the main page's object; the
    /// quit page is reachable through Pages.ExitPage.
    /// </summary>
    public sealed record Parts(Menupage Pages, CarSelection Bikes, LevelSelectionCs Levels, SceneObject Menu);

    public static Parts AddTo(Transform canvas, Action openRace, Action<bool> showResult)
    {
        var pages = canvas.Owner.Add<Menupage>();
        var menu = MainPage(canvas, pages, openRace, showResult);
        var bikes = BikeSelectionView.AddTo(canvas, pages);
        var levels = LevelListView.AddTo(canvas, pages);
        // The switcher's page fields are filled only from here on, after the buttons were wired,
        // so a page method must not be called while the pages are still being built.
        pages.menu = menu;
        pages.bikeselection = bikes.Owner;
        pages.ls = levels.Owner;
        pages.ExitPage = ExitPage(canvas, pages);
        return new Parts(pages, bikes, levels, menu);
    }

    /// <summary>
    /// Unlike ExitPage, this does not switch its root off before returning it.
    /// </summary>
    static SceneObject MainPage(Transform canvas, Menupage pages, Action openRace, Action<bool> showResult)
    {
        var root = PopupLooks.Root("MenuPage", canvas);
        // Anchored to the top centre, so y = -110 counts down from the upper edge, while the
        // buttons below are placed without an explicit anchor.
        var title = Ui.Text("Title", root.Transform, "MUDGUARD", 96, new Vector2(900, 120), new Vector2(0, -110), new Vector2(0.5f, 1));
        title.Bold = true;
        title.Color = Palette.Gold;
        title.RaycastTarget = false;
        PopupLooks.Line("Subtitle", root.Transform, "RACE DAY", 30, new Vector2(600, 40), new Vector2(0, 110), Palette.Sand);
        PopupLooks.Action("PlayButton", root.Transform, "BIKES", Palette.ButtonOrange, new Vector2(300, 84), new Vector2(-170, 40), PopupLooks.Clicked(pages.play), 36);
        PopupLooks.Action("RaceButton", root.Transform, "RACE", Palette.ButtonGreen, new Vector2(300, 84), new Vector2(170, 40), PopupLooks.Clicked(openRace), 36);
        // This button and the next share one callback and differ only in its argument: true for a
        // won race, false for a lost one.
        PopupLooks.Action("WinResultButton", root.Transform, "RESULT: WON", Palette.ButtonBlue, new Vector2(300, 64), new Vector2(-170, -80),
            PopupLooks.Clicked(() => showResult(true)), 24);
        PopupLooks.Action("LostResultButton", root.Transform, "RESULT: LOST", Palette.ButtonGrey, new Vector2(300, 64), new Vector2(170, -80),
            PopupLooks.Clicked(() => showResult(false)), 24);
        PopupLooks.Action("ExitButton", root.Transform, "EXIT", Palette.ButtonRed, new Vector2(200, 60), new Vector2(0, -200), PopupLooks.Clicked(pages.ExitPageClick), 26);
        RaceLooks.CoinLabel(root.Transform, new Vector2(-75, -13), new Vector2(1, 1));
        return root;
    }

    /// <summary>
    /// Builds the confirmation as a dimmed popup that starts hidden. It is created after the other
    /// pages, which places it later among the canvas's children.
    /// </summary>
    static SceneObject ExitPage(Transform canvas, Menupage pages)
    {
        var root = PopupLooks.Root("ExitPage", canvas);
        PopupLooks.Dim(root.Transform);
        var card = PopupLooks.Card(root.Transform, new Vector2(560, 300));
        PopupLooks.Heading(card.Transform, "QUIT THE GAME?", 500);
        // Both answers go through Exitgame, with true for yes and false for no, so the decision is
        // handled in one place.
        PopupLooks.Action("YesButton", card.Transform, "YES", Palette.ButtonRed, new Vector2(180, 66), new Vector2(-110, -70), PopupLooks.Clicked(() => pages.Exitgame(true)));
        PopupLooks.Action("NoButton", card.Transform, "NO", Palette.ButtonGreen, new Vector2(180, 66), new Vector2(110, -70), PopupLooks.Clicked(() => pages.Exitgame(false)));
        root.SetActive(false);
        return root;
    }
}
