/*
 * Builds the daily-challenge popup and returns its page component with the popup hidden. The card
 * carries a level picture and two alternative blocks in the same place: Offer with the ride
 * button, and Notice with the countdown. Both blocks start inactive, and the page receives them as
 * YesPop and NoPop to choose between. The Daily_New clock is created before Notice, because Notice
 * gives it the text to write to.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus.views;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>
/// The daily-challenge popup: the drawn level with its reward and a play button, or, once today's
/// challenge is used, the time until the next one. The countdown's check sits on the card, which is
/// always shown, so it has run before the popup picks offer or notice.
/// </summary>
public static class DailyChallengeView
{
    /// <summary>
    /// The garage may be null, as it is when HomePages.Daily builds the popup; the page then starts
    /// with no upgradeScriptRef.
    /// </summary>
    public static DailyChallangePage_ZT AddTo(Transform canvas, UpgradePage_Zentar? garage = null)
    {
        var root = PopupLooks.Root("DailyChallangePage_ZT", canvas);
        var page = root.Add<DailyChallangePage_ZT>();
        page.upgradeScriptRef = garage;
        var dim = PopupLooks.Dim(root.Transform);
        var card = PopupLooks.Card(root.Transform, new Vector2(760, 520));
        PopupLooks.Heading(card.Transform, "DAILY CHALLENGE");
        PopupLooks.Close(card.Transform, PopupLooks.Clicked(page.OpenMenu));
        var clock = card.Owner.Add<Daily_New>();
        page.dailyTimerRef = clock;

        var picture = Ui.Image("lvlImage", card.Transform, new Sprite(StartupLooks.Landscape.Texture), new Vector2(420, 236), new Vector2(0, 52));
        picture.RaycastTarget = false;
        page.lvlImage = picture;

        // Both blocks are added after the picture, so what they place over it draws on top.
        page.YesPop = Offer(card.Transform, page);
        page.NoPop = Notice(card.Transform, clock);

        page.objectsType1.Add(card.Owner);
        page.objectsType2.Add(picture.Owner);
        page.objectsType3.Add(dim.Owner);
        root.SetActive(false);
        return page;
    }

    static SceneObject Offer(Transform card, DailyChallangePage_ZT page)
    {
        var yes = Ui.Element("YesPop", card, new Vector2(700, 200), new Vector2(0, -150));
        // The block sits at y = -150, so the level text lands at -150 + 126 = -24 on the card,
        // over the lower part of the picture.
        var level = Ui.Text("Level", yes.Transform, "LEVEL", 34, new Vector2(400, 44), new Vector2(0, 126));
        level.Bold = true;
        level.Color = Palette.Text;
        level.RaycastTarget = false;
        page.levelTxt = level;
        // The reward is literal text here and is not read from the page, so it does not follow a
        // change to the amount made elsewhere.
        PopupLooks.CoinAmount(yes.Transform, "+" + 1000, new Vector2(-150, 10));
        PopupLooks.Line("Reward", yes.Transform, "for the finish", 22, new Vector2(200, 30), new Vector2(-110, -24));
        PopupLooks.Action("PlayButton", yes.Transform, "RIDE", Palette.ButtonGreen, new Vector2(240, 80), new Vector2(150, -6),
            PopupLooks.Clicked(page.OpenUpgrade), 32);
        yes.Owner.SetActive(false);
        return yes.Owner;
    }

    static SceneObject Notice(Transform card, Daily_New clock)
    {
        var no = Ui.Element("NoPop", card, new Vector2(700, 200), new Vector2(0, -150));
        // Matches the level picture exactly: the same 420 by 236 size, and -150 + 202 = 52 on the
        // card. Moving or resizing the picture means changing these numbers too.
        var shade = Ui.Image("Shade", no.Transform, null, new Vector2(420, 236), new Vector2(0, 202));
        shade.Color = new Color(0.05f, 0.04f, 0.03f, 0.65f);
        shade.RaycastTarget = false;
        PopupLooks.Icon("Lock", shade.Transform, TextureMaker.Lock(128), 96, Vector2.Zero);
        PopupLooks.Line("Next", no.Transform, "NEXT CHALLENGE IN", 26, new Vector2(500, 34), new Vector2(0, 40), Palette.TextDim);
        // Starts empty, as the clock gets this text through timeTxt and the view itself puts no
        // time in it.
        var time = Ui.Text("timeTxt", no.Transform, "", 52, new Vector2(500, 64), new Vector2(0, -12));
        time.Bold = true;
        time.Color = Palette.GoldLight;
        time.RaycastTarget = false;
        clock.timeTxt = time;
        no.Owner.SetActive(false);
        return no.Owner;
    }
}
