/*
 * Builds the garage page and wires it to the 3D stage it controls. AddTo puts two components on
 * one root: the page, which holds the camera views and the bike stand, and the shop controller,
 * which holds the item buttons, prices and spec bars. They are linked to each other first, then
 * each helper builds one region and stores its widgets in the shop's fields. Clicks run back into
 * the page or the shop. Several arrays are matched by position, so the order of categories, items
 * and spec bars has to agree across the helpers.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus.views;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus.looks;
using Mudguard.Game.menus.scenes;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>
/// The garage page on a canvas: categories down the left, the item strip along the bottom, the
/// spec bars, price and Ride button on the right, arrows either side of the bike, the coins at the
/// top and the purchase confirmation.
/// </summary>
public static class GarageView
{
    /// <summary>
    /// Name goes to SelectCategory and into the object's name, while Label is only what the player
    /// reads. The position also counts: it is the index into the shop's buttons and buttonSkins, so
    /// reordering entries shifts both.
    /// </summary>
    static readonly (string Name, string Label)[] Categories =
        { ("Bike", "BIKE"), ("Jersey", "JERSEY"), ("Helmet", "HELMET"), ("Pants", "PANTS"), ("Pack", "PACK") };
    /// <summary>
    /// Index k goes with the shop's values, values2 and values3 in that order, and RightPanel reads
    /// three entries.
    /// </summary>
    static readonly string[] SpecCaptions = { "SPEED", "POWER", "GRIP" };

    /// <summary>
    /// The store may be null here; HomePages.AddGarage sets storePageRef again afterwards, adding a
    /// store when the canvas has none. With ownCoins false the top bar carries no coin counter.
    /// </summary>
    public static UpgradePage_Zentar AddTo(Transform canvas, GarageStage.Parts stage, StorePage_ZT? store, bool ownCoins = true)
    {
        var root = PopupLooks.Root("UpgradePage", canvas);
        var page = root.Add<UpgradePage_Zentar>();
        var shop = root.Add<UpgradeController_ZT>();
        // Page and shop hold references to each other, and both must exist before the helpers run,
        // since the buttons bind to their methods.
        page.upgradeCtrScriptRef = shop;
        shop.upgradePageRef = page;
        shop.storePageRef = store;
        shop.bikeUpgradeRef = stage.Preview;
        // The field names do not all match the views: trouserCamPos takes the jersey view, and the
        // pants view goes to pantCamPos.
        page.upgradeCamPos = stage.BikeView; page.trouserCamPos = stage.JerseyView;
        page.helmetPos = stage.HelmetView; page.pantCamPos = stage.PantsView;
        page.bikeObjectRef = stage.Stand;
        page.bikeUpgradeEffect = stage.Effect;
        shop.Buy_text = stage.BuyText;

        var top = TopBar(root.Transform, page, store, ownCoins);
        var left = CategoryColumn(root.Transform, shop);
        var strip = ItemStrip(root.Transform, shop);
        var right = RightPanel(root.Transform, page, shop);
        Arrows(root.Transform, shop);
        // Built last so that the confirmation covers the other regions of the page.
        shop.BuyAlert = Confirmation(root.Transform, shop);

        // The bar and the category column form one group, the item strip and the right panel the
        // other. The arrows and the confirmation are in neither and are reached through the shop's
        // own fields.
        page.objectsType1 = new SceneObject?[] { top, left };
        page.objectsType2 = new SceneObject?[] { strip, right };
        return page;
    }

    static SceneObject TopBar(Transform root, UpgradePage_Zentar page, StorePage_ZT? store, bool ownCoins)
    {
        var bar = Ui.Element("TopBar", root, new Vector2(1280, 90), new Vector2(0, -50), new Vector2(0.5f, 1));
        var back = Ui.Button("BackButton", bar.Transform, TextureMaker.Button(Palette.ButtonBlue, 72, 72, 36, 4), new Vector2(70, 70), new Vector2(-590, 0), PopupLooks.Clicked(page.backClose));
        Glyph(back.Transform, "<");
        var title = Ui.Text("Title", bar.Transform, "GARAGE", 46, new Vector2(400, 60), Vector2.Zero);
        title.Bold = true; title.Color = Palette.Gold; title.RaycastTarget = false;
        // Leaves only the back button and the title, for a canvas whose main menu already shows
        // the coins.
        if (!ownCoins) return bar.Owner;

        var coins = Ui.Image("Coins", bar.Transform, TextureMaker.Panel(Palette.Panel), new Vector2(230, 62), new Vector2(500, 0));
        coins.Type = ImageType.Sliced;
        PopupLooks.Icon("CoinIcon", coins.Transform, TextureMaker.Coin(64), 40, new Vector2(-80, 0));
        var count = Ui.Text("CoinsText", coins.Transform, "0", 28, new Vector2(130, 44), new Vector2(10, 0));
        count.Bold = true; count.Color = Palette.GoldLight; count.RaycastTarget = false;
        count.Owner.Add<CoinsStatus>().txt = count;
        // The click checks the store again, because it may have gone since the page was built.
        // With no store at build time the button is hidden.
        var plus = PopupLooks.Action("MoreCoins", coins.Transform, "+", Palette.ButtonGreen, new Vector2(46, 46), new Vector2(88, 0),
            PopupLooks.Clicked(() => { if (store.Exists()) store!.Open(); }), 30);
        plus.Owner.SetActive(store != null);
        return bar.Owner;
    }

    static SceneObject CategoryColumn(Transform root, UpgradeController_ZT shop)
    {
        var col = Ui.Element("Categories", root, new Vector2(200, 420), new Vector2(110, 40), new Vector2(0, 0.5f));
        var buttons = new List<Button?>();
        for (int i = 0; i < Categories.Length; i++)
        {
            // A fresh local for each pass, so each click handler keeps its own category name.
            var name = Categories[i].Name;
            // Rows step down by 74 from y = 160 to -136 for the fifth; with buttons 60 high that
            // leaves gaps of 14.
            var b = PopupLooks.Action("Category" + name, col.Transform, Categories[i].Label, Palette.ButtonBlue, new Vector2(180, 60), new Vector2(0, 160 - i * 74),
                PopupLooks.Clicked(() => shop.SelectCategory(name)), 24);
            // A chosen category shows greyed and gold-lettered, as it takes no further taps.
            b.Colors = b.Colors with { Disabled = Palette.Tint(Palette.ButtonOrange, 0.1f) };
            buttons.Add(b);
        }
        shop.buttons = buttons.ToArray();
        return col.Owner;
    }

    static SceneObject ItemStrip(Transform root, UpgradeController_ZT shop)
    {
        // The strip ends short of the right panel, so no tile lies under the Ride button.
        var frame = Ui.Image("ItemStrip", root, TextureMaker.Panel(Palette.Panel), new Vector2(740, 150), new Vector2(-100, 95), new Vector2(0.5f, 0));
        frame.Type = ImageType.Sliced;
        var view = Ui.Element("Viewport", frame.Transform, new Vector2(700, 112), new Vector2(0, 10));
        view.Owner.Add<RectMask>();
        var content = Ui.Element("Content", view.Transform, Vector2.Zero, Vector2.Zero);
        // Pins the content to the viewport's left edge and stretches it to the full height, so the
        // offsets below need to give only a width.
        content.SetAnchors(new Vector2(0, 0), new Vector2(0, 1));
        content.Pivot = new Vector2(0, 0.5f);
        // A step of 112 with tiles of 100 leaves 12 between neighbours. Ten items, for example,
        // would make the content 56 + 112 * 9 + 100 + 56 = 1220 wide.
        const float step = 112, pad = 56, tile = 100;
        // As wide as the tiles with the same margin at both ends, so the last scrolls into view whole.
        content.SetOffsets(Vector2.Zero, new Vector2(pad + step * (UpgradeController_ZT.ItemCount - 1) + tile + pad, 0));
        var items = new List<Button?>();
        for (int i = 0; i < UpgradeController_ZT.ItemCount; i++)
        {
            // Items are numbered from 1 for the shop and the artwork, while the arrays start at 0.
            // The local also gives each click handler its own number, as the loop variable is
            // shared by all passes.
            var n = i + 1;
            // The tiles open with the pictures of category index 4, the last entry of Categories.
            var b = Ui.Button("Item" + n, content.Transform, GarageLooks.ItemTile(4, n), new Vector2(tile, tile), new Vector2(pad + i * step, 0),
                PopupLooks.Clicked(() => shop.chooseItem(n)), new Vector2(0, 0.5f));
            b.Colors = b.Colors with { Disabled = Palette.GoldLight };
            items.Add(b);
        }
        shop.typeButtons = items.ToArray();
        // One skin set per category, in the order of Categories. Item n of category c is
        // buttonSkins[c].skins[n - 1], the same position as its button in typeButtons.
        shop.buttonSkins = Enumerable.Range(0, Categories.Length)
            .Select(c => new TypeSkins { skins = Enumerable.Range(1, UpgradeController_ZT.ItemCount).Select(n => (Sprite?)GarageLooks.ItemTile(c, n)).ToArray() }).ToArray();
        var scroll = view.Owner.Add<ScrollRect>();
        scroll.Content = content;
        scroll.Vertical = false;
        scroll.MovementType = MovementType.Clamped;

        var bar = Ui.Image("Scrollbar", frame.Transform, null, new Vector2(660, 10), new Vector2(0, -62));
        bar.Color = Palette.Shade(Palette.Panel, 0.6f).WithAlpha(0.9f);
        var area = Ui.Element("Area", bar.Transform, Vector2.Zero, Vector2.Zero).Stretch();
        var handle = Ui.Image("Handle", area.Transform, null, Vector2.Zero, Vector2.Zero);
        handle.Rect.SetOffsets(Vector2.Zero, Vector2.Zero);
        handle.Color = Palette.Gold;
        var sb = bar.Owner.Add<Scrollbar>();
        sb.HandleRect = handle.Rect;
        scroll.HorizontalScrollbar = sb;
        // The shop gets the very scroll bar that drives the strip, so a value it sets there moves
        // the tiles.
        shop.scroll = sb;
        return frame.Owner;
    }

    static SceneObject RightPanel(Transform root, UpgradePage_Zentar page, UpgradeController_ZT shop)
    {
        var panel = Ui.Element("RightPanel", root, new Vector2(330, 520), new Vector2(-20, 0), new Vector2(1, 0.5f));

        var details = Ui.Image("bikeDetails", panel.Transform, TextureMaker.Panel(Palette.Panel), new Vector2(320, 190), new Vector2(0, 140));
        details.Type = ImageType.Sliced;
        var specs = Ui.Element("Specifications", details.Transform, new Vector2(300, 170), Vector2.Zero);
        var bars = new List<Image?>();
        for (int k = 0; k < 3; k++)
        {
            // The three rows sit at y = 50, 0 and -50, and the caption and its bar share the value
            // to stay level.
            var y = 50 - k * 50;
            var caption = PopupLooks.Line("Caption" + k, specs.Transform, SpecCaptions[k], 20, new Vector2(100, 30), new Vector2(-95, y), Palette.Text);
            caption.Bold = true; caption.Align = TextAlign.MiddleLeft;
            // The bars open on the first bike until an item is chosen.
            bars.Add(Ui.Image("Bar" + k, specs.Transform, GarageLooks.SpecBar(new[] { shop.values, shop.values2, shop.values3 }[k][1]), new Vector2(176, 24), new Vector2(50, y)));
        }
        shop.bikeDetails = details.Owner;
        // Specifications lies inside bikeDetails, so hiding the outer panel hides the bars as
        // well.
        shop.Specifications = specs.Owner;
        shop.specsArray = bars.ToArray();
        shop.specsSkins = GarageLooks.SpecBars();

        // The price tag is itself a button and opens the purchase question through the shop, while
        // the ride button below goes to the page.
        var price = Ui.Button("PriceTag", panel.Transform, TextureMaker.Panel(Palette.Panel), new Vector2(320, 76), new Vector2(0, -20), PopupLooks.Clicked(shop.showBuyAlert));
        price.Get<Image>()!.Type = ImageType.Sliced;
        var coin = PopupLooks.Icon("coinImg", price.Transform, TextureMaker.Coin(64), 40, new Vector2(-110, 0));
        var line = Ui.Text("itemPriceTxt2", price.Transform, UpgradeController_ZT.AvailableWord, 32, new Vector2(220, 50), new Vector2(20, 0));
        line.Bold = true; line.Color = Palette.GoldLight; line.RaycastTarget = false;
        var small = PopupLooks.Line("itemPriceTxt", price.Transform, "", 16, new Vector2(220, 20), new Vector2(20, -28));
        // The tag opens on a word and not a number, so the coin beside it starts hidden.
        coin.Owner.SetActive(false);
        shop.coinImg = coin.Owner;
        shop.itemPriceTxt = small;
        shop.itemPriceTxt2 = line;

        var ride = Ui.Button("RideButton", panel.Transform, GarageLooks.RideSkin, new Vector2(300, 96), new Vector2(0, -140), PopupLooks.Clicked(page.CheckBuyBtn));
        ride.Get<Image>()!.Type = ImageType.Sliced;
        // The word has a holder of its own, so the shop can show or hide it separately from the
        // play arrow.
        var label = Ui.Element("upg_rideBtn", ride.Transform, new Vector2(300, 96), Vector2.Zero);
        var word = Ui.Text("Label", label.Transform, UpgradeController_ZT.RideWord, 40, new Vector2(200, 60), new Vector2(-10, 4));
        word.Bold = true; word.Color = Palette.Text; word.RaycastTarget = false;
        var play = Ui.Image("Upg_play", ride.Transform, PopupLooks.Arrow, new Vector2(40, 40), new Vector2(95, 4));
        play.RaycastTarget = false;
        shop.playButton = ride;
        // Index 0 is the ride skin and index 1 the buy skin; the button is created with the first.
        shop.plyButtonsSkins = new Sprite?[] { GarageLooks.RideSkin, GarageLooks.BuySkin };
        shop.upg_rideBtn = label.Owner;
        shop.Upg_play = play.Owner;
        return panel.Owner;
    }

    static void Arrows(Transform root, UpgradeController_ZT shop)
    {
        SceneObject Arrow(string name, int side, Action onClick)
        {
            // The pair is centred on x = -40, not on the middle of the page: side -1 gives -310
            // and side 1 gives 230.
            var b = Ui.Button(name, root, TextureMaker.Button(Palette.ButtonOrange, 72, 72, 36, 4), new Vector2(72, 72), new Vector2(-40 + side * 270, 20), PopupLooks.Clicked(onClick));
            Glyph(b.Transform, side < 0 ? "<" : ">");
            return b.Owner;
        }
        shop.PrevBtn = Arrow("PrevBtn", -1, shop.PrevItem);
        shop.nxtBtn = Arrow("nxtBtn", 1, shop.NextItem);
    }

    static void Glyph(Transform button, string glyph)
    {
        // The letter ignores pointer hits, leaving them to the button beneath.
        var t = Ui.Text("Glyph", button, glyph, 40, new Vector2(70, 70), new Vector2(0, 4));
        t.Bold = true; t.Color = Palette.Text; t.RaycastTarget = false;
    }

    /// <summary>
    /// The question has its own dim layer, added before the card so that it lies behind it. It
    /// stays hidden until shown through shop.BuyAlert, and both answers go to the shop.
    /// </summary>
    static SceneObject Confirmation(Transform root, UpgradeController_ZT shop)
    {
        var alert = PopupLooks.Root("BuyAlert", root);
        PopupLooks.Dim(alert.Transform);
        var card = PopupLooks.Card(alert.Transform, new Vector2(560, 300));
        PopupLooks.Heading(card.Transform, "BUY THIS ITEM?", 500);
        PopupLooks.Line("Question", card.Transform, "The coins are taken at once and the item is yours to fit.", 24, new Vector2(480, 70), new Vector2(0, 10));
        PopupLooks.Action("Yes", card.Transform, "YES", Palette.ButtonGreen, new Vector2(180, 70), new Vector2(-110, -90), PopupLooks.Clicked(shop.BuyItemYes));
        PopupLooks.Action("No", card.Transform, "NO", Palette.ButtonRed, new Vector2(180, 70), new Vector2(110, -90), PopupLooks.Clicked(shop.BuyItemNo));
        alert.SetActive(false);
        return alert;
    }
}
