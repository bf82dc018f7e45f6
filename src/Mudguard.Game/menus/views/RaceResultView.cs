using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus.views;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus.looks;
using Mudguard.Game.menus.race;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>
/// The race result panel on a canvas of its own above the level's head-up display: both riders
/// with "Winner" and "Lost" under them, the prize, the coin label and home, rematch and store.
/// </summary>
public static class RaceResultView
{
    public const int SortOrder = 40;

    /// <summary>
    /// Builds the panel; the level run's multiPlayerFinishRef takes the returned component's object.
    /// Without a <paramref name="store"/> the panel gets one of its own on its canvas, so rematch and
    /// store, short of coins, open a store that lies over the panel rather than under it.
    /// </summary>
    public static MultiPlayerFinish AddTo(StorePage_ZT? store = null)
    {
        var canvas = Ui.Canvas("RaceResultCanvas", new Vector2(1280, 720), 0.5f, SortOrder);
        var holder = Ui.Element("MultiPlayerFinish", canvas.Transform, Vector2.Zero, Vector2.Zero);
        holder.Stretch();
        var finish = holder.Owner.Add<MultiPlayerFinish>();
        finish.storePageRef = store;

        var panel = PopupLooks.Root("Panel", holder.Transform);
        finish.panel = panel;
        var dim = PopupLooks.Dim(panel.Transform);
        var card = PopupLooks.Card(panel.Transform, new Vector2(900, 560), new Vector2(0, -10));
        PopupLooks.Heading(card.Transform, "RACE OVER", 600);

        finish.Player = RaceLooks.Avatar("Player", card.Transform, Palette.Blue, new Vector2(-250, 70));
        finish.Opponent = RaceLooks.Avatar("Opponent", card.Transform, Palette.Red, new Vector2(250, 70));
        finish.YourName = Name(card.Transform, "YourName", "YOU", -250, -34);
        finish.OpponentName = Name(card.Transform, "OpponentName", "RIVAL", 250, -34);
        finish.PlayerText = Verdict(card.Transform, "PlayerText", -250);
        finish.OpponentText = Verdict(card.Transform, "OpponentText", 250);

        var prize = Ui.Element("Prize", card.Transform, new Vector2(260, 120), new Vector2(0, 60));
        // The amount comes first: the panel writes the prize into the first text under "Prize".
        RaceLooks.Amount("PrizeAmount", prize.Transform, "0", 40, new Vector2(0, -6));
        PopupLooks.Line("PrizeLabel", prize.Transform, "PRIZE", 26, new Vector2(240, 34), new Vector2(0, 40), Palette.TextDim);
        prize.Owner.SetActive(false);
        finish.Prize = prize.Owner;

        var coins = Ui.Image("CoinsBox", card.Transform, TextureMaker.Panel(Palette.Black.WithAlpha(0.6f)), new Vector2(260, 60), new Vector2(0, -80));
        coins.Type = ImageType.Sliced;
        coins.RaycastTarget = false;
        finish.CoinsText = RaceLooks.Amount("CoinsText", coins.Transform, "0", 30, Vector2.Zero);

        var home = PopupLooks.Action("HomeButton", card.Transform, "HOME", Palette.ButtonOrange, new Vector2(220, 70), new Vector2(-250, -196), PopupLooks.Clicked(finish.Home), 28);
        var rematch = PopupLooks.Action("RematchButton", card.Transform, "REMATCH", Palette.ButtonGreen, new Vector2(220, 70), new Vector2(0, -196), PopupLooks.Clicked(finish.Rematch), 28);
        var shop = PopupLooks.Action("StoreButton", card.Transform, "STORE", Palette.ButtonBlue, new Vector2(220, 70), new Vector2(250, -196), PopupLooks.Clicked(finish.OpenStore), 28);
        finish.RematchButton = rematch;

        finish.objectsType1 = new SceneObject?[] { card.Owner };
        finish.objectsType2 = new SceneObject?[] { home.Owner, rematch.Owner, shop.Owner };
        finish.objectsType3 = new SceneObject?[] { dim.Owner };
        panel.SetActive(false);
        finish.storePageRef ??= StorePopupView.AddTo(canvas.Transform);
        return finish;
    }

    static Text Name(Transform card, string name, string text, float x, float y)
    {
        var t = PopupLooks.Line(name, card, text, 26, new Vector2(240, 34), new Vector2(x, y), Palette.TextDim);
        return t;
    }

    static Text Verdict(Transform card, string name, float x)
    {
        var t = Ui.Text(name, card, "", 36, new Vector2(240, 48), new Vector2(x, -74));
        t.Bold = true;
        t.Color = Palette.GoldLight;
        t.RaycastTarget = false;
        return t;
    }
}
