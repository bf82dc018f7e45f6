/*
 * Builds the daily-bonus popup on a given canvas and returns its page component with the popup
 * hidden. AddTo makes the root, dim and card, then has Row lay out one tile per entry of
 * RCCoins.daycoins inside a masked horizontal scroll view. Bar then ties a scroll bar to that
 * view, so it can only run after Row. The finished parts are handed to DailyBonus_ZT through its
 * fields, and the buttons call back into that same component.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus.views;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor.userlevels.texture;
using Mudguard.Game.menus.looks;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>The daily-bonus popup: a card with a sliding row of eight day tiles, a scroll bar and the claim button.</summary>
public static class DailyBonusView
{
    /// <summary>
    /// One tile plus its gap takes 168 units, the step used by both Row and Tile. RowWidth is the
    /// visible window, not the length of the content.
    /// </summary>
    public const float TileWidth = 150, TileGap = 18, RowWidth = 860;

    public static DailyBonus_ZT AddTo(Transform canvas)
    {
        var root = PopupLooks.Root("DailyBonus_ZT", canvas);
        var page = root.Add<DailyBonus_ZT>();
        var dim = PopupLooks.Dim(root.Transform);
        var card = PopupLooks.Card(root.Transform, new Vector2(960, 560));
        PopupLooks.Heading(card.Transform, "DAILY BONUS");
        PopupLooks.Line("Hint", card.Transform, "Come back every day: each claim pays more.", 24, new Vector2(760, 32), new Vector2(0, 178));
        PopupLooks.Close(card.Transform, PopupLooks.Clicked(page.OpenMenu));

        var (row, tiles) = Row(card.Transform);
        // The tiles stay in day order, so index i here belongs to RCCoins.daycoins[i].
        page.objects = tiles;
        page._scrollBar = Bar(card.Transform, row);
        var claim = PopupLooks.Action("ClaimButton", card.Transform, "CLAIM", Palette.ButtonGreen, new Vector2(260, 76), new Vector2(0, -200),
            PopupLooks.Clicked(page.ClaimBonus), 30);

        page.objectsType1.Add(card.Owner);
        // Row fills every slot before returning, so the null-forgiving access holds although the
        // array type allows null.
        page.objectsType2.AddRange(tiles.Select(t => t!.Owner));
        page.objectsType2.Add(claim.Owner);
        page.objectsType3.Add(dim.Owner);
        root.SetActive(false);
        return page;
    }

    static (ScrollRect Row, dailyBonusObj_ZT?[] Tiles) Row(Transform card)
    {
        var view = Ui.Image("Days", card, null, new Vector2(RowWidth, 230), new Vector2(0, 20));
        view.Color = new Color(0, 0, 0, 0.18f);
        view.Owner.Add<RectMask>();
        var count = RCCoins.daycoins.Length;
        var content = Ui.Element("Content", view.Transform, Vector2.Zero, Vector2.Zero);
        content.SetAnchors(new Vector2(0, 0), new Vector2(0, 1));
        content.Pivot = new Vector2(0, 0.5f);
        // One leading gap, then a tile and a gap per day, leaves equal margins at both ends. Eight
        // days give 18 + 8 * 168 = 1362, which is 502 more than the window shows.
        content.SetOffsets(Vector2.Zero, new Vector2(TileGap + count * (TileWidth + TileGap), 0));
        var scroll = view.Owner.Add<ScrollRect>();
        scroll.Content = content;
        scroll.Vertical = false;
        scroll.MovementType = MovementType.Clamped;

        var tiles = new dailyBonusObj_ZT?[count];
        for (int i = 0; i < count; i++) tiles[i] = Tile(content.Transform, i);
        return (scroll, tiles);
    }

    /// <summary>
    /// Takes a zero-based day that must be a valid index of RCCoins.daycoins. The name and label
    /// add one, so day 0 reads DAY 1 and starts at x = 18, and day 1 starts at 186.
    /// </summary>
    static dailyBonusObj_ZT Tile(Transform content, int day)
    {
        var x = TileGap + day * (TileWidth + TileGap); // the tile's pivot is its left edge
        var face = Ui.Image("Day" + (day + 1), content, TextureMaker.Panel(Palette.Tint(Palette.Gold, 0.55f), Palette.GoldDark, 96, 18, 3),
            new Vector2(TileWidth, 200), new Vector2(x, 0), new Vector2(0, 0.5f));
        face.Type = ImageType.Sliced;
        var tile = face.Owner.Add<dailyBonusObj_ZT>();
        tile.thisImg = face;
        var label = Ui.Text("Label", face.Transform, "DAY " + (day + 1), 26, new Vector2(TileWidth, 34), new Vector2(0, 70));
        label.Bold = true;
        label.Color = Palette.Panel;
        label.RaycastTarget = false;
        PopupLooks.Icon("Coin", face.Transform, TextureMaker.Coin(96), 64, new Vector2(0, 8));
        var amount = Ui.Text("Amount", face.Transform, RCCoins.daycoins[day].ToString(System.Globalization.CultureInfo.InvariantCulture), 28,
            new Vector2(TileWidth, 34), new Vector2(0, -62));
        amount.Bold = true;
        amount.Color = Palette.Panel;
        amount.RaycastTarget = false;
        // The tick is centred on the coin and is larger, 84 against 64, so it covers the coin once
        // shown. It must be created after the coin to draw over it.
        tile.tick = Ui.Image("Tick", face.Transform, DailyLooks.Tick, new Vector2(84, 84), new Vector2(0, 8));
        tile.tick.RaycastTarget = false;
        tile.tick.Owner.SetActive(false);
        return tile;
    }

    static Scrollbar Bar(Transform card, ScrollRect row)
    {
        var bar = Ui.Image("DaysBar", card, null, new Vector2(RowWidth, 14), new Vector2(0, -112));
        bar.Color = new Color(0, 0, 0, 0.3f);
        var area = Ui.Element("Area", bar.Transform, Vector2.Zero, Vector2.Zero).Stretch();
        var handle = Ui.Image("Handle", area.Transform, TextureMaker.Button(Palette.Gold, 32, 14, 7, 0), Vector2.Zero, Vector2.Zero);
        handle.Type = ImageType.Sliced;
        // With zero offsets the handle adds no size of its own, so its anchors alone decide how
        // much of the bar it fills.
        handle.Rect.SetOffsets(Vector2.Zero, Vector2.Zero);
        var sb = bar.Owner.Add<Scrollbar>();
        sb.HandleRect = handle.Rect;
        sb.Direction = ScrollbarDirection.LeftToRight;
        row.HorizontalScrollbar = sb;
        return sb;
    }
}
