/*
 * Builds the race world page, hidden at first, around a SelectMultiPlayerWorld component. AddTo
 * lays out the title, cards, corner buttons and banner, and calls WorldCard once per entry of
 * PayToPlay. That table therefore sets the number of cards as well as the fee printed on them.
 * Clicks go to the component: a card passes its world number to SelectWorld, while back and
 * profile call methods of their own.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus.views;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus.looks;
using Mudguard.Game.menus.race;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>
/// The race world page: a title, three world cards with their entry fee and a race button, the
/// coin label, the free-cash banner, the profile button and the back arrow.
/// </summary>
public static class RaceWorldView
{
    public static SelectMultiPlayerWorld AddTo(Transform canvas)
    {
        var root = PopupLooks.Root("SelectMultiPlayerWorld", canvas);
        var page = root.Add<SelectMultiPlayerWorld>();
        var dim = PopupLooks.Dim(root.Transform);
        var title = RaceLooks.Title(root.Transform, "RACE AN OPPONENT");
        var sub = PopupLooks.Line("Subtitle", root.Transform, "Pick a world. The winner takes both stakes.", 26,
            new Vector2(800, 40), new Vector2(0, 230), Palette.TextDim);

        var cards = new List<SceneObject?>();
        // WorldCard also indexes RaceLooks.WorldColours and RaceLooks.WorldNames with i, so both
        // need at least as many entries as PayToPlay, or building the page throws.
        for (int i = 0; i < SelectMultiPlayerWorld.PayToPlay.Length; i++)
            cards.Add(WorldCard(root.Transform, page, i).Owner);

        var back = RaceLooks.Back(root.Transform, PopupLooks.Clicked(page.OpenWoldSelection));
        RaceLooks.CoinLabel(root.Transform, new Vector2(-75, -13), new Vector2(1, 1));
        var profile = PopupLooks.Action("ProfileButton", root.Transform, "PROFILE", Palette.ButtonBlue, new Vector2(200, 64),
            new Vector2(-130, 56), PopupLooks.Clicked(page.ShowProfile), 24);
        // Anchors the button to the bottom right corner of the page. The position is set again on
        // the next line so that it counts from that corner: 130 to the left and 56 up.
        profile.Transform.Owner.Get<RectTransform>()!.SetAnchors(new Vector2(1, 0), new Vector2(1, 0));
        profile.Get<RectTransform>()!.AnchoredPosition = new Vector2(-130, 56);

        // Anchored to the bottom left corner at 130 across and 56 up, which mirrors the profile
        // button on the other side.
        var banner = Ui.Image("FreeCashBanner", root.Transform, TextureMaker.Button(Palette.ButtonGreen, 96, 64, 20, 3),
            new Vector2(220, 64), new Vector2(130, 56), new Vector2(0, 0));
        banner.Type = ImageType.Sliced;
        PopupLooks.Icon("Coin", banner.Transform, TextureMaker.Coin(64), 40, new Vector2(-76, 2));
        var cash = Ui.Text("FreeCashText", banner.Transform, "Free Cash", 26, new Vector2(150, 56), new Vector2(22, 3));
        cash.Bold = true;
        cash.Color = Palette.Text;
        cash.RaycastTarget = false;
        page.FreeCashText = cash;

        page.objectsType1 = new SceneObject?[] { title.Owner, sub.Owner };
        // The cards come first, in world order, followed by back, profile and banner, so index i
        // below the card count is the card for PayToPlay[i].
        page.objectsType2 = cards.Concat(new SceneObject?[] { back.Owner, profile.Owner, banner.Owner }).ToArray();
        page.objectsType3 = new SceneObject?[] { dim.Owner };
        root.SetActive(false);
        return page;
    }

    /// <summary>
    /// Makes one card from a zero-based index. The index picks colour, name, fee and position,
    /// while the world number is used for the object name, the heading and the click.
    /// </summary>
    static Image WorldCard(Transform root, SelectMultiPlayerWorld page, int i)
    {
        // Converts the table index into a world number: index 0 is FirstRaceWorld and index 2 is
        // two above it. The local belongs to this call, so the click handler below keeps the
        // number of its own card.
        var world = SelectMultiPlayerWorld.FirstRaceWorld + i;
        var colour = RaceLooks.WorldColours[i];
        // Cards are 330 wide at a step of 370, so indices 0, 1 and 2 sit at x = -370, 0 and 370
        // with gaps of 40. The -1 centres a row of exactly three; another count would need a
        // different offset.
        var card = Ui.Image("World" + world, root, TextureMaker.Panel(Palette.Shade(colour, 0.45f).WithAlpha(0.96f), colour), new Vector2(330, 400),
            new Vector2((i - 1) * 370, -10));
        card.Type = ImageType.Sliced;
        var head = Ui.Text("Name", card.Transform, "WORLD " + world, 36, new Vector2(300, 50), new Vector2(0, 150));
        head.Bold = true;
        head.Color = Palette.Text;
        head.RaycastTarget = false;
        PopupLooks.Line("Place", card.Transform, RaceLooks.WorldNames[i], 24, new Vector2(300, 34), new Vector2(0, 110), Palette.Tint(colour, 0.5f));
        var strip = Ui.Image("Picture", card.Transform, new Sprite(TextureMaker.Stripes(colour, Palette.Shade(colour, 0.7f), 64, 4)),
            new Vector2(280, 110), new Vector2(0, 30));
        strip.RaycastTarget = false;
        PopupLooks.Line("FeeLabel", card.Transform, "ENTRY", 22, new Vector2(280, 30), new Vector2(0, -48), Palette.TextDim);
        RaceLooks.Amount("Fee", card.Transform, SelectMultiPlayerWorld.PayToPlay[i].ToString(), 30, new Vector2(0, -84));
        PopupLooks.Action("RaceButton", card.Transform, "RACE", Palette.ButtonGreen, new Vector2(220, 66), new Vector2(0, -150),
            PopupLooks.Clicked(() => page.SelectWorld(world)), 30);
        return card;
    }
}
