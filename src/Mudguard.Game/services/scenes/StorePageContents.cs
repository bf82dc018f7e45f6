using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor.userlevels.texture;
using Mudguard.Game.shared.looks;

/// <summary>What the store's four pages show: three offers each, with a picture, a name and a price.</summary>
public static class StorePageContents
{
    record Offer(string Name, string Price, Func<Texture> Picture, Color Color);

    static readonly Offer[][] Pages =
    {
        new Offer[]
        {
            new("HANDFUL", "5,000", () => TextureMaker.Coin(128), Palette.ButtonGreen),
            new("BUCKET", "25,000", () => TextureMaker.Coin(128), Palette.ButtonOrange),
            new("TRAILER", "80,000", () => TextureMaker.Coin(128), Palette.ButtonRed),
        },
        new Offer[]
        {
            new("SCRAMBLER", "12,000", () => TextureMaker.Metal(Palette.Red), Palette.Red),
            new("MUDLARK", "20,000", () => TextureMaker.Metal(Palette.Lime), Palette.Lime),
            new("RIDGEBACK", "35,000", () => TextureMaker.Metal(Palette.Blue), Palette.Blue),
        },
        new Offer[]
        {
            new("HELMET", "2,500", () => TextureMaker.Outfit(OutfitPart.Helmet, 4), Palette.Orange),
            new("JACKET", "4,000", () => TextureMaker.Outfit(OutfitPart.Jacket, 5), Palette.Purple),
            new("TROUSERS", "3,000", () => TextureMaker.Outfit(OutfitPart.Pants, 6), Palette.Teal),
        },
        new Offer[]
        {
            new("STAR BOOST", "1,500", () => TextureMaker.Star(true, 128), Palette.Yellow),
            new("SAFE SPOT", "2,000", () => TextureMaker.Lock(128), Palette.ButtonGrey),
            new("ALL STARS", "9,000", () => TextureMaker.Star(true, 128), Palette.Gold),
        },
    };

    /// <param name="tapped">Told the offer's name when the player taps it.</param>
    public static SceneObject Page(int n, Transform strip, Vector2 position, Action<string>? tapped = null)
    {
        var page = Ui.Element("StorePage" + n, strip, new Vector2(960, 370), position);
        var offers = Pages[n % Pages.Length];
        for (int i = 0; i < offers.Length; i++) Tile(offers[i], page.Transform, new Vector2((i - 1) * 312, 0), tapped);
        return page.Owner;
    }

    static void Tile(Offer offer, Transform page, Vector2 position, Action<string>? tapped)
    {
        var tile = Ui.Image(offer.Name, page, TextureMaker.Panel(Palette.Shade(offer.Color, 0.45f).WithAlpha(0.95f)), new Vector2(286, 350), position);
        tile.Type = ImageType.Sliced;
        tile.RaycastTarget = tapped != null;
        if (tapped != null) tile.Owner.Add<Button>().OnClick.Add(() => tapped(offer.Name));
        var pic = Ui.Image("Picture", tile.Transform, new Sprite(offer.Picture()), new Vector2(150, 150), new Vector2(0, 56));
        pic.PreserveAspect = true;
        pic.RaycastTarget = false;
        var name = Ui.Text("Name", tile.Transform, offer.Name, 28, new Vector2(260, 40), new Vector2(0, -50));
        name.Bold = true;
        name.Color = Palette.Text;
        name.RaycastTarget = false;
        PopupLooks.CoinAmount(tile.Transform, offer.Price, new Vector2(-6, -118));
    }
}
