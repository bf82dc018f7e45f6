/*
 * Builds the menu page in two steps, because the buttons are needed before the popups they open.
 * AddTo creates the page with buttons that do nothing yet and fills in the Menu_Zentar fields.
 * Bind, called later with that menu and the finished popups, finds each button by name and adds
 * its click action.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>
/// The demo's main-menu page: a title and a column of buttons, the sixth of them the free-coins
/// entry, and the quick music toggle in the corner.
/// </summary>
public static class PopupsDemoMenu
{
    /// <summary>
    /// The names are lookup keys for AddTo and Bind, so a rename must be made there too; the order
    /// sets the position in the column.
    /// </summary>
    static readonly (string Name, string Label, Color Color)[] Buttons =
    {
        ("StoreButton", "STORE", Palette.ButtonOrange),
        ("SettingsButton", "SETTINGS", Palette.ButtonBlue),
        ("RateButton", "RATE US", Palette.ButtonGreen),
        ("LikeButton", "LIKE US", Palette.ButtonBlue),
        ("FreeCoinsButton", "FREE COINS", Palette.GoldDark),
        ("ShareButton", "SHARE", Palette.ButtonGreen),
        ("MoreGamesButton", "MORE GAMES", Palette.ButtonOrange),
    };

    public static Menu_Zentar AddTo(Transform canvas)
    {
        var page = Ui.Element("MainMenuPage", canvas, Vector2.Zero, Vector2.Zero);
        page.Stretch();
        var menu = page.Owner.Add<Menu_Zentar>();

        var pieces = new List<SceneObject?>();
        var title = Ui.Text("Title", page.Transform, "SERVICE POPUPS", 56, new Vector2(700, 80), new Vector2(190, -90), new Vector2(0.5f, 1));
        title.Bold = true;
        title.Color = Palette.Gold;
        var sub = Ui.Text("Subtitle", title.Transform, "Tap a button to open its popup", 24, new Vector2(700, 36), new Vector2(0, -56));
        sub.Color = Palette.Text;
        pieces.Add(title.Owner);

        var column = Ui.Image("Column", page.Transform, TextureMaker.Panel(), new Vector2(380, 620), new Vector2(-390, -20));
        column.Type = ImageType.Sliced;
        for (int i = 0; i < Buttons.Length; i++)
        {
            var (name, label, color) = Buttons[i];
            // Heights step down by 78 from 220 to -248 for the seven entries. The empty action is
            // a placeholder that Bind adds to.
            var b = PopupLooks.Action(name, page.Transform, label, color, new Vector2(320, 66), new Vector2(-390, 220 - i * 78), () => { }, 28);
            pieces.Add(b.Owner);
        }
        // The title comes first, so the buttons start at index 1 and FreeCoinsButton is at index
        // 5; reordering the table shifts these. The column image and music toggle are left out.
        menu.objectsType1 = pieces.ToArray();
        menu.settingsBtn = page.Transform.Find("SettingsButton")!.Owner.Get<Button>();

        MuteToggleView.Add<soundbtn>("QuickMusic", page.Transform, new Vector2(570, 290), TextureMaker.Music(true), TextureMaker.Music(false), 70);
        return menu;
    }

    /// <summary>Points the column's buttons at the popups once they exist.</summary>
    public static void Bind(Menu_Zentar menu, StorePage_ZT store, FreecoinsPage free, RateUs_ZT rate, LikeUs_ZT like, Share_ZT share, moreRacingGames_ZT more)
    {
        // Buttons must be direct finds under the menu's object, and a missing name throws here.
        // Actions are added, not replaced, so a second Bind would run each one twice per click.
        // The settings action reads settingsRef only when clicked, so that field may be set after
        // Bind, and a null does nothing.
        void On(string name, Action a) => menu.Transform.Find(name)!.Owner.Get<Button>()!.OnClick.Add(PopupLooks.Clicked(a));
        On("StoreButton", store.Open);
        // Over the demo page, which stays.
        On("SettingsButton", () => menu.settingsRef?.Open());
        On("RateButton", () => rate.Open("Rate to support"));
        On("LikeButton", like.Open);
        // This page is shown by activating its object, unlike the others, which have an Open
        // method.
        On("FreeCoinsButton", () => free.Owner.SetActive(true));
        On("ShareButton", share.Open);
        On("MoreGamesButton", more.Open);
    }
}
