/*
 * Builds the menu page of the daily demo and connects it to the pages it opens. It takes two
 * steps: AddTo creates the page and its buttons with empty actions, and Bind attaches the real
 * ones once the bonus, gift and challenge pages exist. The button names are the link between the
 * two.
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

/// <summary>The demo's main-menu page: a title, the coins, the demo clock and one button per daily page.</summary>
public static class DailyDemoMenu
{
    /// <summary>
    /// Returns the menu component for Bind and hands out the clock's Text, left empty here, for the
    /// caller to have filled.
    /// </summary>
    public static Menu_Zentar AddTo(Transform canvas, out Text clockLine)
    {
        var page = Ui.Element("MainMenuPage", canvas, Vector2.Zero, Vector2.Zero);
        page.Stretch();
        var menu = page.Owner.Add<Menu_Zentar>();
        // Collects the title and the three buttons for the menu's objectsType1. The coins and the
        // clock strip are left out of it.
        var pieces = new List<SceneObject?>();

        var title = Ui.Text("Title", page.Transform, "DAILY REWARDS", 56, new Vector2(700, 80), new Vector2(0, -70), new Vector2(0.5f, 1));
        title.Bold = true;
        title.Color = Palette.Gold;
        title.RaycastTarget = false;
        pieces.Add(title.Owner);

        var coins = Ui.Image("Coins", page.Transform, TextureMaker.Panel(Palette.Panel.WithAlpha(0.9f)), new Vector2(230, 60), new Vector2(-140, -50), new Vector2(1, 1));
        coins.Type = ImageType.Sliced;
        PopupLooks.Icon("Coin", coins.Transform, TextureMaker.Coin(64), 40, new Vector2(-80, 0));
        var total = Ui.Text("CoinsText", coins.Transform, "", 30, new Vector2(150, 40), new Vector2(20, 0));
        total.Bold = true;
        total.Color = Palette.GoldLight;
        total.RaycastTarget = false;
        // The total starts empty; CoinsStatus is given the Text to write to.
        total.Owner.Add<CoinsStatus>().txt = total;

        var strip = Ui.Image("ClockStrip", page.Transform, TextureMaker.Panel(Palette.Panel.WithAlpha(0.85f)), new Vector2(760, 80), new Vector2(0, 60), new Vector2(0.5f, 0));
        strip.Type = ImageType.Sliced;
        clockLine = Ui.Text("ClockLine", strip.Transform, "", 26, new Vector2(720, 34), new Vector2(0, 14));
        clockLine.Bold = true;
        clockLine.Color = Palette.Text;
        clockLine.RaycastTarget = false;
        PopupLooks.Line("Keys", strip.Transform, "N  a day on      B  a day back      ESC  back from the ride      drag the bike to turn it", 19,
            new Vector2(720, 26), new Vector2(0, -20));

        // Rows are 90 apart and buttons 72 high, which leaves gaps of 18. The names must match
        // those Bind looks up.
        foreach (var (name, label, color, y) in new[]
        {
            ("DailyBonusButton", "DAILY BONUS", Palette.ButtonGreen, 90f),
            ("GiftBoxButton", "GIFT BOXES", Palette.ButtonOrange, 0f),
            ("DailyChallengeButton", "DAILY CHALLENGE", Palette.ButtonBlue, -90f),
        })
            pieces.Add(PopupLooks.Action(name, page.Transform, label, color, new Vector2(340, 72), new Vector2(-400, y), () => { }, 28).Owner);
        menu.objectsType1 = pieces.ToArray();
        return menu;
    }

    /// <summary>The bonus pages open over the menu, as the home menu's daily page does; the challenge closes the menu itself.</summary>
    public static void Bind(Menu_Zentar menu, DailyBonus_ZT bonus, DailyBonus gifts, DailyChallangePage_ZT challenge)
    {
        // Finds the button by name under the menu. A name that AddTo did not create ends in a null
        // reference exception. Handlers are added, not replaced, so a second Bind on the same menu
        // would make each click act twice.
        void On(string name, Action a) => menu.Transform.Find(name)!.Owner.Get<Button>()!.OnClick.Add(PopupLooks.Clicked(a));
        // Both pages get their reference to the menu before any click can open them.
        bonus.menuScriptRef = menu;
        challenge.menuScriptRef = menu;
        On("DailyBonusButton", bonus.Open);
        // The gift page is opened by activating its object, unlike the other two, which have their
        // Open method called.
        On("GiftBoxButton", () => gifts.Owner.SetActive(true));
        On("DailyChallengeButton", challenge.Open);
    }
}
