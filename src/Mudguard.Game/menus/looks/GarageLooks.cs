/*
 * Supplies the garage's item tiles, spec bars, button skins and outfit textures. Outfits are
 * passed straight through from OutfitTextures, while tiles and bars are painted on a PixelCanvas
 * inside a callback given to TextureMaker.Keep, whose key holds every argument that changes the
 * picture. Item numbers start at 1, but spec levels start at 0.
 */
using System.Globalization;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.menus.looks;

using Mudguard.Engine.Presentation;
using Mudguard.Game.editor.userlevels.texture;
using Mudguard.Game.shared.looks;

/// <summary>The garage's pictures: item tiles by category, the spec bars by level, and the outfit textures by item.</summary>
public static class GarageLooks
{
    const int Tile = 112;

    public static Texture Helmet(int item) => OutfitTextures.Helmet(item);
    public static Texture Jacket(int item) => OutfitTextures.Jacket(item);
    public static Texture Pants(int item) => OutfitTextures.Pants(item);

    /// <summary>
    /// Item n lands at index n-1: a count of 10 asks for items 1 to 10. Zero gives an empty array
    /// and a negative count throws.
    /// </summary>
    public static Texture?[] Helmets(int count) => Enumerable.Range(1, count).Select(n => (Texture?)Helmet(n)).ToArray();
    public static Texture?[] Jackets(int count) => Enumerable.Range(1, count).Select(n => (Texture?)Jacket(n)).ToArray();
    public static Texture?[] PantsList(int count) => Enumerable.Range(1, count).Select(n => (Texture?)Pants(n)).ToArray();

    /// <summary>The tile of item n in a category: the item's colours in a band and its number.</summary>
    public static Sprite ItemTile(int category, int item) => new(TextureMaker.Keep($"garage tile {category} {item}", Tile, Tile, () =>
    {
        // Bike and pack tiles take the bike's colours, the three clothing categories the outfit
        // scheme, so item 4 looks the same as jersey, helmet or pants.
        var (main, accent) = category is 0 or 4 ? BikeLooks.Colours(item) : (OutfitTextures.Scheme(item).Main, OutfitTextures.Scheme(item).Accent);
        var c = new PixelCanvas("", Tile, Tile);
        var outer = new Rect(1, 1, Tile - 2, Tile - 2);
        c.Fill(PixelCanvas.RoundRect(outer, 18), Palette.Shade(Palette.Panel.WithAlpha(1), 1.3f));
        var band = new Rect(10, 14, Tile - 20, 50);
        c.Fill(PixelCanvas.RoundRect(band, 12), PixelCanvas.Vertical(band, Palette.Tint(main, 0.2f), Palette.Shade(main, 0.8f)));
        c.Fill(PixelCanvas.RoundRect(new Rect(10, 50, Tile - 20, 10), 4), accent);
        // The gold square is all that tells a pack's tile from the bike's tile of the same number.
        if (category == 4)
            c.Fill(PixelCanvas.RoundRect(new Rect(Tile - 40, 20, 22, 22), 6), Palette.Gold);
        // Centred under the band: the box starts at 112 / 2 - 18 = 38 and ends at 74, and its top
        // at 68 clears the band's end at 64.
        NumberPainter.PaintOutlined(c, item.ToString(CultureInfo.InvariantCulture), new Rect(Tile / 2 - 18, 68, 36, 34), Palette.Text, Palette.Black, 3, 0.2f);
        // Drawn last so the border lies over the fills.
        c.Stroke(PixelCanvas.RoundRect(outer, 18), 3, Palette.PanelBorder.WithAlpha(0.8f));
        return c.Texture;
    }));

    /// <summary>A spec bar with <paramref name="level"/> of its four segments lit.</summary>
    public static Sprite SpecBar(int level) => new(TextureMaker.Keep($"garage spec {level}", 176, 24, () =>
    {
        var c = new PixelCanvas("", 176, 24);
        for (int k = 0; k < 4; k++)
        {
            // Segments of 40 pixels every 44 start at 2, 46, 90 and 134; the last ends at 174,
            // leaving the same 2-pixel margin as on the left.
            var r = new Rect(2 + k * 44, 3, 40, 18);
            // Level 2 lights segments 0 and 1; level 0 lights none, and anything from 4 up lights
            // all four.
            c.Fill(PixelCanvas.RoundRect(r, 6), k < level ? PixelCanvas.Vertical(r, Palette.GoldLight, Palette.Gold) : (_ => Palette.Shade(Palette.TextDim, 0.45f)));
        }
        return c.Texture;
    }));

    /// <summary>
    /// Levels 0 to 4 at their own index, the order in which UpgradeController_ZT.UpdateSpecs looks
    /// up specsSkins.
    /// </summary>
    public static Sprite[] SpecBars() => Enumerable.Range(0, 5).Select(SpecBar).ToArray();

    public static Sprite RideSkin => TextureMaker.Button(Palette.ButtonGreen, 96, 64, 20, 3);
    /// <summary>
    /// Differs from the ride skin in colour alone, so swapping them leaves the button's shape as it
    /// is.
    /// </summary>
    public static Sprite BuySkin => TextureMaker.Button(Palette.ButtonOrange, 96, 64, 20, 3);
}
