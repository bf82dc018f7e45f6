/*
 * Builds the gift-box bonus popup and returns its DailyBonus component with the popup hidden.
 * AddTo gives the component its two box pictures, then has Box create the grid, and adds the
 * amount, the claim button and the win text. The component reaches all of these through its
 * fields, and the close and claim buttons call its methods.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus.views;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus.looks;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>The gift-box daily bonus: a month of boxes in three rows, the day's amount, a claim button and the win line.</summary>
public static class GiftBoxView
{
    /// <summary>
    /// Thirty boxes at ten per row fill three rows; the positions in Box are set for that grid.
    /// </summary>
    public const int Boxes = 30, PerRow = 10;

    public static DailyBonus AddTo(Transform canvas)
    {
        var root = PopupLooks.Root("DailyBonus", canvas);
        var panel = root.Add<DailyBonus>();
        PopupLooks.Dim(root.Transform);
        var card = PopupLooks.Card(root.Transform, new Vector2(1000, 620));
        PopupLooks.Heading(card.Transform, "GIFT OF THE DAY");
        PopupLooks.Close(card.Transform, PopupLooks.Clicked(panel.CloseDailyBonus));
        panel.Lock = DailyLooks.GiftLocked;
        panel.Unlcok = DailyLooks.GiftOpen;
        panel.GiftBox = Enumerable.Range(0, Boxes).Select(i => (SceneObject?)Box(card.Transform, i)).ToArray();

        var amount = Ui.Element("BonusDiplayAmount", card.Transform, new Vector2(300, 44), new Vector2(-170, -236));
        // Shows the first entry of DailyBonusTimer.daycoins, a different table from the one
        // DailyBonusView reads.
        PopupLooks.CoinAmount(amount.Transform, DailyBonusTimer.daycoins[0] + " A DAY", new Vector2(-20, 0));
        panel.BonusDiplayAmount = amount.Owner;
        panel.ClaimButton = PopupLooks.Action("ClaimButton", card.Transform, "CLAIM", Palette.ButtonGreen, new Vector2(240, 72), new Vector2(190, -236),
            PopupLooks.Clicked(panel.ClaimTheBonus), 30).Owner;

        var won = Ui.Text("RewardMoneyText", card.Transform, "", 64, new Vector2(800, 90), new Vector2(0, 0));
        won.Bold = true;
        won.Color = Palette.GoldLight;
        won.RaycastTarget = false;
        // Zero width and height keep the win text unseen although its object is active; it appears
        // only once something scales it up. Being added after the boxes, it draws over them.
        won.Transform.LocalScale = new Vector3(0, 0, 1);
        panel.RewardMoneyText = won;
        panel.GameObj = card.Owner;
        root.SetActive(false);
        return panel;
    }

    static SceneObject Box(Transform card, int i)
    {
        var (col, row) = (i % PerRow, i / PerRow);
        // Columns run from x = -405 to 405 in steps of 90, and rows lie at y = 130, 18 and -94.
        // Index 13 is column 3 of row 1, so GiftBox14 sits at (-135, 18).
        var box = Ui.Image("GiftBox" + (i + 1), card, DailyLooks.GiftOpen, new Vector2(80, 80), new Vector2(-405 + col * 90, 130 - row * 112));
        box.PreserveAspect = true;
        box.RaycastTarget = false;
        var label = Ui.Text("Day", box.Transform, "", 20, new Vector2(90, 24), new Vector2(0, -50));
        label.Color = Palette.Text;
        label.Bold = true;
        label.RaycastTarget = false;
        return box.Owner;
    }
}
