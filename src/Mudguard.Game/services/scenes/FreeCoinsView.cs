/*
 * Builds the free-coins popup and wires it to a FreecoinsPage component. AddTo creates the page
 * first, because the close button and the rows bind to its methods, then stores each row's button
 * in the page's fields and leaves the popup hidden. Row lays out one strip with its text, amount
 * and button.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>The free-coins page: four rows, each an action worth 500 coins once.</summary>
public static class FreeCoinsView
{
    public static FreecoinsPage AddTo(Transform canvas)
    {
        var root = PopupLooks.Root("FreecoinsPage", canvas);
        var page = root.Add<FreecoinsPage>();
        PopupLooks.Dim(root.Transform);
        var card = PopupLooks.Card(root.Transform, new Vector2(760, 580));
        PopupLooks.Heading(card.Transform, "FREE COINS");
        PopupLooks.Line("Hint", card.Transform, "Each one pays once.", 22, new Vector2(600, 30), new Vector2(0, 184));
        PopupLooks.Close(card.Transform, PopupLooks.Clicked(page.HideFreegamePage));

        page.Fb_Btn = Row(card.Transform, 0, "Like our page", Palette.ButtonBlue, "LIKE", page.LikeonFaceBook);
        page.Subscribe_Btn = Row(card.Transform, 1, "Subscribe to our videos", Palette.ButtonRed, "SUBSCRIBE", page.SubscribeYoutube);
        page.Follow_Btn = Row(card.Transform, 2, "Follow our photos", Palette.Purple, "FOLLOW", page.FollowInstagram);
        page.DownloadBtn = Row(card.Transform, 3, "Try another game", Palette.ButtonGreen, "DOWNLOAD", page.DownloadFreegame);
        // Hidden only after everything is wired; the caller gets the component and has to have the
        // page shown.
        root.SetActive(false);
        return page;
    }

    /// <summary>
    /// Returns the button's object, not the strip's: hiding what the page holds would leave the
    /// strip, its text and the amount in view.
    /// </summary>
    static SceneObject Row(Transform card, int n, string what, Color color, string label, Action action)
    {
        // Rows step down by 104: n = 0 gives 104, n = 1 gives 0, n = 3 gives -208. Strips are 90
        // high, which leaves a gap of 14; a fifth row would need a taller card.
        var y = 104 - n * 104;
        var strip = Ui.Image("Row" + n, card, TextureMaker.Panel(Palette.Shade(color, 0.35f).WithAlpha(0.9f), null, 96, 18, 2), new Vector2(680, 90), new Vector2(0, y));
        strip.Type = ImageType.Sliced;
        strip.RaycastTarget = false;
        var text = Ui.Text("What", strip.Transform, what, 26, new Vector2(330, 40), new Vector2(-150, 0));
        text.Color = Palette.Text;
        text.Align = TextAlign.MiddleLeft;
        text.RaycastTarget = false;
        PopupLooks.CoinAmount(strip.Transform, "+" + FreecoinsPage.Reward, new Vector2(70, 0));
        return PopupLooks.Action(label + "Button", strip.Transform, label, color, new Vector2(190, 62), new Vector2(222, 0), PopupLooks.Clicked(action), 22).Owner;
    }
}
