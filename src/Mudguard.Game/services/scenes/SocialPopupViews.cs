/*
 * Builds three home-scene popups on one shared frame. Like, Share and MoreGames each call Popup
 * for the root, dim, card, heading and close cross, then add their own parts to the returned card.
 * The popup component receives its objects in three groups: the card in objectsType1, the caller's
 * parts in objectsType2 and the dim in objectsType3. Each page is returned inactive.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus;
using Mudguard.Game.shared.looks;

/// <summary>The like, share and more-games popups of the home scene: each a card that drops in, parts that grow and a dim that fades.</summary>
public static class SocialPopupViews
{
    /// <summary>
    /// Captions are matched to pictures by index, so Games[i] sits under MoreGamesPictures.Card(i);
    /// the loop in MoreGames needs at least four entries.
    /// </summary>
    static readonly string[] Games = { "MUD RALLY", "RIDGE RUN", "DUNE HOP", "TRIAL PARK" };

    public static LikeUs_ZT Like(Transform canvas, Menu_Zentar menu)
    {
        var (popup, card) = Popup<LikeUs_ZT>("LikeUsPage", canvas, menu, "LIKE MUDGUARD?", new Vector2(640, 420));
        var heart = PopupLooks.Icon("Badge", card, TextureMaker.Star(true, 128), 120, new Vector2(0, 60));
        PopupLooks.Line("Message", card, "A like keeps the mud flying.", 26, new Vector2(520, 40), new Vector2(0, -38), Palette.Text);
        var like = PopupLooks.Action("LikeButton", card, "LIKE", Palette.ButtonBlue, new Vector2(220, 70), new Vector2(0, -126), PopupLooks.Clicked(popup.LikeUs), 30);
        // Popup leaves this group unset, so each caller must fill it once its own parts exist. The
        // message line is left out and belongs to the card only.
        popup.objectsType2 = new SceneObject?[] { heart.Owner, like.Owner };
        return popup;
    }

    public static Share_ZT Share(Transform canvas, Menu_Zentar menu)
    {
        var (popup, card) = Popup<Share_ZT>("SharePage", canvas, menu, "SHARE THE RIDE", new Vector2(640, 420));
        var badge = PopupLooks.Icon("Badge", card, StartupLooks.Wheel.Texture, 120, new Vector2(0, 60));
        popup.dynmaicText = PopupLooks.Line("Message", card, "Show your friends how far you got.", 26, new Vector2(520, 40), new Vector2(0, -38), Palette.Text);
        var share = PopupLooks.Action("ShareButton", card, "SHARE", Palette.ButtonGreen, new Vector2(220, 70), new Vector2(0, -126), PopupLooks.Clicked(popup.ShareUs), 30);
        popup.objectsType2 = new SceneObject?[] { badge.Owner, share.Owner };
        return popup;
    }

    public static moreRacingGames_ZT MoreGames(Transform canvas, Menu_Zentar menu)
    {
        var (popup, card) = Popup<moreRacingGames_ZT>("MoreGamesPage", canvas, menu, "MORE GAMES", new Vector2(1000, 500));
        // The store component shares the popup's object, and the button below calls its
        // ShowMoreGames.
        var store = popup.Owner.Add<MoreGames>();
        var cards = new List<SceneObject?>();
        for (int i = 0; i < 4; i++)
        {
            // Centres fall at -345, -115, 115 and 345, so pictures 210 wide have gaps of 20 and
            // the row ends at 450, inside the card's half width of 500. The size 210 by 132 nearly
            // keeps the 256 by 160 shape of the drawn card.
            var pic = Ui.Image("Game" + i, card, new Sprite(MoreGamesPictures.Card(i)), new Vector2(210, 132), new Vector2((i - 1.5f) * 230, 40));
            pic.RaycastTarget = false;
            var caption = Ui.Text("Name", pic.Transform, Games[i], 22, new Vector2(210, 30), new Vector2(0, -86));
            caption.Bold = true;
            caption.Color = Palette.Text;
            caption.RaycastTarget = false;
            cards.Add(pic.Owner);
        }
        var all = PopupLooks.Action("StoreButton", card, "SEE ALL IN THE STORE", Palette.ButtonOrange, new Vector2(380, 70), new Vector2(0, -150),
            PopupLooks.Clicked(store.ShowMoreGames), 26);
        cards.Add(all.Owner);
        // The order is the four pictures from left to right, then the store button; captions are
        // children of their pictures and need no entry.
        popup.objectsType2 = cards.ToArray();
        return popup;
    }

    /// <summary>
    /// Makes the frame common to the popups. T must be a MenuPopup because the menu reference,
    /// OpenMenu and the object groups are used through that type.
    /// </summary>
    static (T Popup, Transform Card) Popup<T>(string name, Transform canvas, Menu_Zentar menu, string heading, Vector2 size) where T : MenuPopup, new()
    {
        var root = PopupLooks.Root(name, canvas);
        var popup = root.Add<T>();
        popup.menuScriptRef = menu;
        var dim = PopupLooks.Dim(root.Transform);
        var card = PopupLooks.Card(root.Transform, size);
        PopupLooks.Heading(card.Transform, heading);
        PopupLooks.Close(card.Transform, PopupLooks.Clicked(popup.OpenMenu));
        popup.objectsType1 = new SceneObject?[] { card.Owner };
        popup.objectsType3 = new SceneObject?[] { dim.Owner };
        // The root is switched off before the caller adds its parts, so they are built under an
        // inactive page and stay hidden until it opens.
        root.SetActive(false);
        return (popup, card.Transform);
    }
}
