using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>
/// The store popup's objects: a card with a masked window over a strip of four pages, arrow
/// buttons either side, and a tab per page underneath. Nothing can be bought on the desktop; a line
/// under the window says so, and a tap on an offer repeats it for that offer.
/// </summary>
public static class StorePopupView
{
    static readonly string[] Tabs = { "COINS", "BIKES", "OUTFITS", "BOOSTS" };
    public const string NotAvailable = "Purchases are not available here: the offers are for show.";

    public static StorePage_ZT AddTo(Transform canvas)
    {
        var root = PopupLooks.Root("StorePage", canvas);
        var store = root.Add<StorePage_ZT>();
        var dim = PopupLooks.Dim(root.Transform);
        var card = PopupLooks.Card(root.Transform, new Vector2(1120, 600), new Vector2(0, -10));
        PopupLooks.Heading(card.Transform, "STORE");
        PopupLooks.Close(card.Transform, PopupLooks.Clicked(store.OpenMenu));

        var window = Ui.Element("Window", card.Transform, new Vector2(960, 370), new Vector2(0, 10));
        window.Owner.Add<RectMask>();
        var slider = Ui.Element("Slider", window.Transform, new Vector2(960, 370), Vector2.Zero);
        store.Slider = slider.Owner;
        var notice = Ui.Text("PurchaseNotice", card.Transform, NotAvailable, 22, new Vector2(960, 34), new Vector2(0, -192));
        notice.Color = Palette.GoldLight;
        notice.Bold = true;
        notice.RaycastTarget = false;
        store.pagePoses = new Transform?[store.StorePos.Length];
        for (int i = 0; i < store.StorePos.Length; i++)
        {
            StorePageContents.Page(i, slider.Transform, new Vector2(-store.StorePos[i], 0),
                offer => notice.Content = offer + ": purchases are not available here.");
            // The anchor is where the strip stands when page i is in the window.
            store.pagePoses[i] = Ui.Element("PageAnchor" + i, window.Transform, Vector2.Zero, new Vector2(store.StorePos[i], 0)).Transform;
        }

        // Arrows and tabs hang off the root, not the card: their own moves are in world space and the card drops meanwhile.
        var prev = Arrow("PrevButton", root.Transform, -1, PopupLooks.Clicked(store.MoveStorePageB));
        var next = Arrow("NextButton", root.Transform, 1, PopupLooks.Clicked(store.MoveStorePageF));
        store.prvNxtBtns = new Transform?[] { prev.Transform, next.Transform };

        var tabs = new List<SceneObject?>();
        for (int i = 0; i < Tabs.Length; i++)
        {
            var page = i;
            var x = (i - 1.5f) * 210;
            tabs.Add(PopupLooks.Action("Tab" + i, root.Transform, Tabs[i], Palette.ButtonBlue, new Vector2(190, 58), new Vector2(x, -248),
                PopupLooks.Clicked(() => store.gotoPage(page)), 22).Owner);
        }

        store.objectsType1 = new SceneObject?[] { card.Owner };
        store.objectsType2 = tabs.ToArray();
        store.objectsType3 = new SceneObject?[] { dim.Owner };
        store.objectsType4 = new SceneObject?[] { prev.Owner, next.Owner };
        root.SetActive(false);
        return store;
    }

    static Button Arrow(string name, Transform root, int side, Action onClick)
    {
        var b = Ui.Button(name, root, TextureMaker.Button(Palette.ButtonOrange, 72, 72, 36, 4), new Vector2(70, 70), new Vector2(side * 518, 0), onClick);
        var label = Ui.Text("Label", b.Transform, side < 0 ? "<" : ">", 40, new Vector2(70, 70), new Vector2(0, 4));
        label.Bold = true;
        label.Color = Palette.Text;
        label.RaycastTarget = false;
        return b;
    }
}
