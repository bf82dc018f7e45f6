/*
 * Holds the fixed colours the look code paints with, and two helpers that derive darker, brighter
 * or paler versions of them. OutfitTextures and OpponentLooks read the fields directly, so a
 * changed value recolours each place that uses it. Static fields are filled in the order they are
 * written, so Outfits has to stay below the colours it lists, or it would pick up unset entries.
 */
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Presentation;

/// <summary>The game's colours: warm mud and sand under a late-afternoon sky, with bright bike colours.</summary>
public static class Palette
{
    // Ground and track.
    public static readonly Color Mud = Color.Hex("#5b3a24");
    public static readonly Color MudDark = Color.Hex("#3b2416");
    public static readonly Color Dirt = Color.Hex("#8a5a36");
    public static readonly Color Sand = Color.Hex("#d6b07a");
    public static readonly Color Grass = Color.Hex("#5f8f3a");
    public static readonly Color GrassDark = Color.Hex("#3d6426");
    public static readonly Color Rock = Color.Hex("#8c8580");
    public static readonly Color Wood = Color.Hex("#a06b3c");
    public static readonly Color WoodDark = Color.Hex("#6b4225");
    public static readonly Color Steel = Color.Hex("#a9b1b8");
    public static readonly Color SteelDark = Color.Hex("#5b636b");
    public static readonly Color Rubber = Color.Hex("#26282b");

    // Sky and air.
    public static readonly Color SkyTop = Color.Hex("#2d5f9e");
    public static readonly Color SkyHorizon = Color.Hex("#f2c9a1");
    public static readonly Color SkyGround = Color.Hex("#6e5b4a");
    public static readonly Color Haze = Color.Hex("#e4c4a4");
    public static readonly Color Sun = Color.Hex("#fff1d6");
    public static readonly Color Ambient = Color.Hex("#6d7486");

    // Bike and rider colours, also the outfit numbers' base colours.
    public static readonly Color Red = Color.Hex("#d8352a");
    public static readonly Color Orange = Color.Hex("#f28a1e");
    public static readonly Color Yellow = Color.Hex("#f6c928");
    /// <summary>
    /// Shared by the third outfit scheme and the opponent's marker, so a change here shows in both.
    /// </summary>
    public static readonly Color Lime = Color.Hex("#8fd13a");
    public static readonly Color Teal = Color.Hex("#1fa59a");
    public static readonly Color Blue = Color.Hex("#2a6fd8");
    public static readonly Color Purple = Color.Hex("#7b4bc4");
    public static readonly Color Pink = Color.Hex("#e0508f");
    public static readonly Color White = Color.Hex("#f4f1ea");
    /// <summary>
    /// Its channels are a little above zero, so Shade, which only multiplies, can still vary it;
    /// pure black would show no grain.
    /// </summary>
    public static readonly Color Black = Color.Hex("#1d1f24");

    // Coins and stars.
    public static readonly Color Gold = Color.Hex("#f7c232");
    public static readonly Color GoldLight = Color.Hex("#ffe68a");
    public static readonly Color GoldDark = Color.Hex("#b9781a");

    // Screens.
    public static readonly Color Panel = Color.Hex("#1f2a3ae6");
    /// <summary>
    /// Same value as SkyHorizon but a separate field, so changing one leaves the other as it is.
    /// </summary>
    public static readonly Color PanelBorder = Color.Hex("#f2c9a1");
    public static readonly Color Text = Color.Hex("#fbf4e6");
    public static readonly Color TextDim = Color.Hex("#b9b2a6");
    public static readonly Color ButtonGreen = Color.Hex("#4caf3c");
    public static readonly Color ButtonOrange = Color.Hex("#f08a24");
    public static readonly Color ButtonBlue = Color.Hex("#2f7fd6");
    public static readonly Color ButtonRed = Color.Hex("#d9442f");
    public static readonly Color ButtonGrey = Color.Hex("#6f7782");

    /// <summary>Base colours of the numbered outfits, in order from 1.</summary>
    public static readonly Color[] Outfits = { Red, Blue, Lime, Orange, Purple, Teal, Yellow, Pink, Black, White };

    /// <summary>
    /// Multiplies red, green and blue and keeps alpha. Below 1 darkens, above 1 brightens, and
    /// nothing is clamped here: (0.8, 0.4, 0.2) at 0.5 gives (0.4, 0.2, 0.1).
    /// </summary>
    public static Color Shade(Color c, float f) => new(c.R * f, c.G * f, c.B * f, c.A);

    /// <summary>
    /// Blends towards a white that carries the colour's own alpha, so transparency does not change.
    /// At 0.5 a channel of 0.2 becomes 0.6.
    /// </summary>
    public static Color Tint(Color c, float towardsWhite) => Color.Lerp(c, new Color(1, 1, 1, c.A), towardsWhite);
}
