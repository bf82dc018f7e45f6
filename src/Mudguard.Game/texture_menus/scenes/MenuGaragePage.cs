using System.Numerics;
using Mudguard.Engine;
using static Mudguard.Game.texture_menus.scenes.MenuParts;

namespace Mudguard.Game.texture_menus.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>
/// The older garage page "upgradePage": tabs for five item rows, each row a strip of nine items
/// over three pages with its paging arrows; beside it the bike's details, the price, buy and ride,
/// which move on their own.
/// </summary>
public static class MenuGaragePage
{
    /// <summary>Height of the rows' holder over the page, so a shown strip sits near the bottom edge.</summary>
    public const float RowsY = 0.424f;

    public static void AddTo(Transform root)
    {
        var page = Page("upgradePage", root);
        var garage = page.Owner.Add<UpgradePageNew>();
        Button("backUpgradePage", page, "BACK", Palette.ButtonRed, new Vector2(0.065f, 0.6f), new Vector2(130, 58), 10, 22);
        var rows = new SceneObject("Rows", page).Transform;
        rows.LocalPosition = new Vector3(0, RowsY, 0);
        var specs = new (UpgradePageNew.Category Cat, string Tab, string Label, string Row, string Strip, ShopRow Shop, Func<int, Texture> Look)[]
        {
            (garage.bikes, "chooseBike", "BIKES", "BikesAndBtns", "allBikesIn", ShopRow.Bike, OlderMenuLooks.BikeItem),
            (garage.helmets, "ChooseHelmat", "HELMETS", "HelmatsAndBtns", "allHelmatsIn", ShopRow.Helmet, OlderMenuLooks.HelmetItem),
            (garage.jackets, "chooseJacket", "JACKETS", "JacketsAndBtns", "allJacketsIn", ShopRow.Jacket, OlderMenuLooks.JacketItem),
            (garage.pants, "choosePants", "PAINT", "PantsAndBtns", "allpantsIn", ShopRow.Paint, OlderMenuLooks.PantsItem),
            (garage.packs, "choosePacks", "PACKS", "PacksAndBtns", "allPacksIn", ShopRow.Pack, OlderMenuLooks.PackItem),
        };
        for (int k = 0; k < specs.Length; k++)
        {
            var s = specs[k];
            s.Cat.tab = Button(s.Tab, page, s.Label, Palette.ButtonBlue, new Vector2(0.19f + 0.113f * k, 0.6f), new Vector2(136, 58), 10, 21);
            var row = new SceneObject(s.Row, rows).Transform;
            row.LocalPosition = new Vector3(0, k == 0 ? UpgradePageNew.RowShownY : UpgradePageNew.RowHiddenY, 0);
            s.Cat.row = row.Owner;
            Picture(s.Cat.prev, row, OlderMenuLooks.Arrow(false), new Vector2(0.07f, UpgradePageNew.StripShownY), new Vector2(72, 72), 11);
            Picture(s.Cat.next, row, OlderMenuLooks.Arrow(true), new Vector2(0.93f, UpgradePageNew.StripShownY), new Vector2(72, 72), 11);
            var strip = new SceneObject(s.Strip, row).Transform;
            strip.LocalPosition = new Vector3(UpgradePageNew.StripX[0], k == 0 ? UpgradePageNew.StripShownY : UpgradePageNew.StripHiddenY, 0);
            s.Cat.strip = strip.Owner;
            for (int b = 1; b <= Menu.Items; b++)
            {
                int p = (b - 1) / 3, slot = (b - 1) % 3;
                var item = Picture(s.Shop.Prefix + b, strip, s.Look(b), new Vector2(-UpgradePageNew.StripX[p] + 0.3f + 0.2f * slot, 0), new Vector2(200, 170), 11);
                var price = b == 1 ? "FREE" : s.Shop.Prices[b].ToString();
                Label(item.Owner.Name + "Price", item.Transform, price, Vector2.Zero, 22, 1, Palette.GoldLight, new Vector2(0, -62));
            }
        }
        Rest(page, 0, -0.8f);

        // These move on their own, by world height; they rest above the top edge.
        Picture("Bikedetails", root, OlderMenuLooks.Resource("Bikes/Bike1details"), new Vector2(0.875f, 1.5f), new Vector2(300, 208), 12);
        // The price sits just above the buy button, clear of the details card and of the bike's front wheel.
        Label("Cost", root, "", new Vector2(0.705f, 1.5f), 24, 13, Palette.GoldLight).Anchor = TextAlign.LowerCenter;
        var buy = Picture("Buy", root, OlderMenuLooks.Available, new Vector2(0.72f, 1.5f), new Vector2(190, 70), 12);
        buy.Owner.Add<BuyLabel>().label = Label("BuyLabel", buy.Transform, "", Vector2.Zero, 24, 1, Palette.Text, new Vector2(14, -3));
        Button("upgradePlay", root, "RIDE", Palette.ButtonGreen, new Vector2(0.905f, 1.5f), new Vector2(190, 84), 12, 34);
    }
}
