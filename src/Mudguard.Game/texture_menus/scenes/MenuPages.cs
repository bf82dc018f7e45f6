/*
 * Builds the older menu's screen pages as objects under the root that MenuScene passes in. Main,
 * Options, Settings, Levels, Store and NewLevel each make an empty page object, fill it at
 * fractional places where y grows upward, and finish with Rest, which moves the page and so
 * everything under it. Daily and Covers hang their pieces straight on the root instead. Levels and
 * NewLevel also add a component to their page and hand it the pieces it works with. Clicks are
 * handled elsewhere: storePageNew, for one, finds its objects by the names given here, so those
 * names are shared keys.
 */
using System.Numerics;
using Mudguard.Engine;
using static Mudguard.Game.texture_menus.scenes.MenuParts;

namespace Mudguard.Game.texture_menus.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor;
using Mudguard.Game.editor.userlevels.popups;
using Mudguard.Game.services;
using Mudguard.Game.shared.looks;

/// <summary>The older menu's pages other than the garage and the user levels, each built at its shown place and put to rest.</summary>
public static class MenuPages
{
    /// <summary>
    /// Returns a new style object at each call; MenuScene stores it in moreCoins on Menu_Ostrin.
    /// </summary>
    public static GuiStyle CoinStyle() => new()
    {
        Normal = new GuiStyleState { Background = OlderMenuLooks.CoinPlate, TextColor = Palette.GoldLight },
        Alignment = TextAlign.MiddleCenter,
        Bold = true,
        Padding = new GuiOffset(40, 0, 0, 0),
    };

    public static void Main(Transform root)
    {
        var page = Page("MenuPage", root);
        Picture("MenuCard", page, OlderMenuLooks.Card(470, 600), new Vector2(0.24f, 0.5f), new Vector2(470, 600), 1);
        Label("MenuTitle", page, "MUDGUARD", new Vector2(0.24f, 0.845f), 58, 2, Palette.Gold);
        Label("MenuSubtitle", page, "CLASSIC TRIALS", new Vector2(0.24f, 0.785f), 22, 2, Palette.PanelBorder);
        Picture("CashCoin", page, TextureMaker.Coin(64), new Vector2(0.175f, 0.725f), new Vector2(36, 36), 2);
        Label("Earnedcash", page, "0", new Vector2(0.25f, 0.725f), 30, 2, Palette.GoldLight);
        Button("PlaylvlBtn", page, "PLAY", Palette.ButtonGreen, new Vector2(0.24f, 0.62f), new Vector2(360, 86), 2, 38);
        Button("UserlvlBtn", page, "USER LEVELS", Palette.ButtonBlue, new Vector2(0.24f, 0.495f), new Vector2(360, 72), 2);
        Button("DialyChallengeBtn", page, "DAILY CHALLENGE", Palette.ButtonOrange, new Vector2(0.24f, 0.38f), new Vector2(360, 72), 2);
        Label("DailyChallangeTimer", page, "Back soon", new Vector2(0.24f, 0.315f), 21, 2, Palette.GoldLight);
        // BACK and OPTIONS stand 0.075 either side of the column's 0.24. That is 192 units between
        // centres at the 1280 design width, so two buttons of 170 leave a gap of 22.
        Button(MenuBtns.BackButton, page, "BACK", Palette.ButtonRed, new Vector2(0.165f, 0.215f), new Vector2(170, 62), 2, 24);
        Button("OptionBtn", page, "OPTIONS", Palette.ButtonGrey, new Vector2(0.315f, 0.215f), new Vector2(170, 62), 2, 24);
        // The resting height is read from Menu_Ostrin, not written here as a number, so the page
        // follows that constant when it changes.
        Rest(page, 0, Menu_Ostrin.MenuDownY);
    }

    public static void Options(Transform root)
    {
        var page = Page("SettingsPage", root);
        Picture("OptionsBar", page, OlderMenuLooks.Card(900, 116, 30), new Vector2(0.5f, 0.11f), new Vector2(900, 116), 20);
        Button("SetOptionBtn", page, "BACK", Palette.ButtonRed, new Vector2(0.26f, 0.11f), new Vector2(190, 64), 21, 24);
        Button("SettingsBtn", page, "SETTINGS", Palette.ButtonBlue, new Vector2(0.42f, 0.11f), new Vector2(190, 64), 21, 24);
        // Awards and rankings have no service on the desktop: shown, but dimmed.
        Button("AchivmentBtn", page, "AWARDS", Palette.ButtonGrey, new Vector2(0.58f, 0.11f), new Vector2(190, 64), 21, 24).Alpha = 0.2f;
        // Button returns the picture, so this alpha is set on the picture alone; the label is a
        // separate object with its own colour.
        Button("LeaderboardBtn", page, "RANKS", Palette.ButtonGrey, new Vector2(0.74f, 0.11f), new Vector2(190, 64), 21, 24).Alpha = 0.2f;
        // Moving the page down by about 0.397 takes the bar's centre from 0.11 to about -0.287,
        // below the screen's lower edge at 0.
        Rest(page, 0, -0.3972841f);
    }

    public static void Settings(Transform root)
    {
        var page = Page("SettingsPageQuorvel", root);
        Picture("SettingsCard", page, OlderMenuLooks.Card(760, 470), new Vector2(0.5f, 0.2f), new Vector2(760, 470), 20);
        Label("SettingsTitle", page, "HOW TO RIDE", new Vector2(0.5f, 0.47f), 40, 21, Palette.Gold);
        var lines = new[]
        {
            "Throttle and brake with the two pads on the right.",
            "Lean back and forward with the two pads on the left.",
            "Land on both wheels, and keep the rider's head clear.",
            "Every finished level pays cash to spend in the garage.",
        };
        // Each line is 0.065 lower than the one before: 0.37, 0.305, 0.24 and 0.175. A fifth line
        // would land at 0.11, still above the BACK button at -0.05.
        for (int i = 0; i < lines.Length; i++) Label("SettingsLine" + i, page, lines[i], new Vector2(0.5f, 0.37f - 0.065f * i), 23, 21, Palette.Text, bold: false);
        Button("backSettingsPage", page, "BACK", Palette.ButtonRed, new Vector2(0.5f, -0.05f), new Vector2(200, 64), 21, 24);
        Rest(page, 0, -0.8f);
    }

    public static void Daily(Transform root)
    {
        // There is no page object here, so popup, close button and play button are three separate
        // children of the root, and whatever shows the popup has to bring in each of them.
        var popup = ScreenTexture.Create("DialyChallengepopup", OlderMenuLooks.Card(704, 432, 34), new Vector2(0.5f), default, root, 30);
        // Zero x and y scale leaves the card without visible size until the scale is raised. The
        // close and play buttons are not its children, so this scale does not flatten them.
        popup.Transform.LocalScale = new Vector3(0, 0, 1);
        var close = Picture("dailypopupclose", root, OlderMenuLooks.Button(Palette.ButtonRed, 64, 64), new Vector2(0.74f, -0.2450356f), new Vector2(64, 64), 32);
        Label("dailypopupcloseLabel", close.Transform, "X", Vector2.Zero, 30, 1);
        // The texts ride with the close button, so they come and go with the popup.
        Label("DailyTitle", close.Transform, "DAILY CHALLENGE", Vector2.Zero, 40, 1, Palette.Gold, new Vector2(-307, -68));
        // The close button is at 0.74 of the width, about 947 of 1280, so an offset of -307 brings
        // the text back to about 640, the middle of the screen. Moving the button sideways means
        // changing both texts' offsets by the same amount the other way.
        Label("DailyText", close.Transform, "A new track every day. Ride it to the end!", Vector2.Zero, 24, 1, Palette.Text, new Vector2(-307, -150));
        Button("DialychallengePlaylvlBtn", root, "PLAY", Palette.ButtonGreen, new Vector2(0.5f, -0.3083245f), new Vector2(260, 84), 32, 34);
    }

    public static void Levels(Transform root)
    {
        var page = Page("SelectLevelPage", root);
        var pager = page.Owner.Add<SelectLevelNew>();
        Picture("LevelsCard", page, OlderMenuLooks.Card(1120, 500), new Vector2(0.5f, 0.17f), new Vector2(1120, 500), 3);
        Label("LevelsTitle", page, "CHOOSE A LEVEL", new Vector2(0.5f, 0.39f), 40, 4, Palette.Gold);
        Button("backSelLevel", page, "BACK", Palette.ButtonRed, new Vector2(0.16f, 0.39f), new Vector2(160, 60), 4, 24);
        var strip = new SceneObject("allLevelsIn", page).Transform;
        // The strip starts at the first stop of StripX, which shows levels 1 to 3.
        strip.LocalPosition = new Vector3(SelectLevelNew.StripX[0], 0.15f, 0);
        pager.allLevelsIn = strip.Owner;
        var unlocked = PlayerPrefManager.getIntVal(gameEnum.LevelsUnlocked, 1);
        for (int n = 1; n <= Menu.Levels; n++)
        {
            // Integer division gives the group of three and the remainder gives the slot in it:
            // level 5 has p = 1 and s = 1. StripX needs an entry for each group that Menu.Levels
            // reaches.
            int p = (n - 1) / 3, s = (n - 1) % 3;
            // Subtracting the group's own stop cancels the strip's offset once the strip stands
            // there, so the three tiles of the group in view appear at 0.3, 0.5 and 0.7.
            var at = new Vector2(-SelectLevelNew.StripX[p] + 0.3f + 0.2f * s, 0);
            Picture("Level" + n, strip, OlderMenuLooks.LevelTile(n), at, new Vector2(180, 180), 5);
            // The count is inclusive: with unlocked at 1, level 1 stays clear and every later tile
            // gets a lock near its lower right corner, one depth step away from the tile.
            if (n > unlocked) Picture("Level" + n + "Lock", strip, TextureMaker.Lock(96), at + new Vector2(0.045f, -0.075f), new Vector2(60, 60), 6);
        }
        var dots = new ScreenTexture[5];
        for (int k = 0; k < 5; k++)
        {
            dots[k] = ScreenTexture.Create("dots" + (k + 1), OlderMenuLooks.Dot, Vector2.Zero, default, page, 5);
            // Five dots 0.03 apart run from 0.44 to 0.56, which centres the row on 0.5.
            dots[k].Transform.LocalPosition = new Vector3(0.44f + 0.03f * k, -0.04f, 5);
            // The dots start with no visible size; the pager receives them below and holds the
            // references needed to scale them.
            dots[k].Transform.LocalScale = new Vector3(0, 0, 1);
        }
        (pager.dots1, pager.dots2, pager.dots3, pager.dots4, pager.dots5) = (dots[0], dots[1], dots[2], dots[3], dots[4]);
        Picture("prevSelLevel", page, OlderMenuLooks.Arrow(false), new Vector2(0.11f, 0.15f), new Vector2(72, 72), 5);
        Picture("nextSelLevel", page, OlderMenuLooks.Arrow(true), new Vector2(0.89f, 0.15f), new Vector2(72, 72), 5);
        Rest(page, 0, -0.8f);
    }

    public static void Store(Transform root)
    {
        var page = Page("StorePage", root);
        Picture("StoreCard", page, OlderMenuLooks.Card(1000, 500), new Vector2(0.5f, 0.2f), new Vector2(1000, 500), 20);
        Label("StoreTitle", page, "STORE", new Vector2(0.5f, 0.42f), 40, 21, Palette.Gold);
        Button("backStorePage", page, "BACK", Palette.ButtonRed, new Vector2(0.2f, 0.42f), new Vector2(160, 60), 21, 24);
        Button("buyCoinsFreeBtn", page, "FREE COINS", Palette.ButtonOrange, new Vector2(0.5f, 0.32f), new Vector2(260, 60), 21, 24);
        var free = new SceneObject("FreeCoinsNew", page).Transform;
        // The panel waits 0.6 below its page, with its card at -0.8 in page terms. storePageNew
        // raises the panel to a local y of 0.37, which brings the card to 0.17, over the store
        // card.
        free.LocalPosition = new Vector3(0, -0.6f, 0);
        Picture("FreeCoinsCard", free, OlderMenuLooks.Card(640, 220), new Vector2(0.5f, -0.2f), new Vector2(640, 220), 22);
        Label("FreeCoinsText", free, "Free coins come from the home screen's offers.", new Vector2(0.5f, -0.2f), 24, 23);
        Rest(page, 0, -0.8f);
    }

    public static void NewLevel(Transform root)
    {
        var page = Page("SelectThemePage", root);
        var theme = page.Owner.Add<SelectLevelTheme>();
        Picture("ThemeCard", page, OlderMenuLooks.Card(1000, 540), new Vector2(0.5f, 0.19f), new Vector2(1000, 540), 40);
        Label("ThemeTitle", page, "NEW LEVEL", new Vector2(0.5f, 0.44f), 40, 41, Palette.Gold);
        Label("LengthTitle", page, "TRACK LENGTH", new Vector2(0.5f, 0.365f), 24, 41, Palette.PanelBorder);
        for (int i = 0; i < 3; i++)
        {
            // Both looks of each length button are kept on the component, so a button can change
            // between them without a new texture. The two arrays must already have three slots
            // when the component has been added.
            theme.selectedTex[i] = OlderMenuLooks.Button(Palette.ButtonGreen, 200, 70);
            theme.resetTex[i] = OlderMenuLooks.Button(Palette.ButtonGrey, 200, 70);
            // The first length starts out green as the chosen one. The object names come from
            // SelectLevelTheme and the captions from CreateNewLevel_ZT, so the two lists must keep
            // the same order.
            var b = Picture(SelectLevelTheme.LengthButtons[i], page, i == 0 ? theme.selectedTex[i] : theme.resetTex[i], new Vector2(0.3f + 0.2f * i, 0.285f), new Vector2(200, 70), 41);
            Label(b.Owner.Name + "Label", b.Transform, CreateNewLevel_ZT.Lengths[i] + " M", Vector2.Zero, 26, 1);
        }
        Label("ThemesTitle", page, "THEME", new Vector2(0.5f, 0.19f), 24, 41, Palette.PanelBorder);
        // Each entry holds object name, caption and button colour. The colour is taken from the
        // editor's sky of the same index, from its top for HILLS and ICE and from its horizon for
        // DESERT and NIGHT.
        var themes = new[] { ("skyTheme", "HILLS", EditorThemes.Skies[0].Top), ("desertTheme", "DESERT", EditorThemes.Skies[1].Horizon), ("nightTheme", "NIGHT", EditorThemes.Skies[2].Horizon), ("iceTheme", "ICE", EditorThemes.Skies[3].Top) };
        for (int i = 0; i < themes.Length; i++)
        {
            var (name, text, colour) = themes[i];
            var b = Picture(name, page, OlderMenuLooks.Button(colour, 170, 80), new Vector2(0.26f + 0.16f * i, 0.11f), new Vector2(170, 80), 41);
            // The higher alpha marks the first theme as the one chosen at the start.
            b.Alpha = i == 0 ? 0.5f : 0.22f;
            Label(name + "Label", b.Transform, text, Vector2.Zero, 24, 1);
        }
        Button("backSelTheme", page, "BACK", Palette.ButtonRed, new Vector2(0.38f, -0.03f), new Vector2(200, 64), 41, 24);
        Button("enterNameSrart", page, "START", Palette.ButtonGreen, new Vector2(0.62f, -0.03f), new Vector2(200, 64), 41, 26);
        Rest(page, 0, -1.4f);
    }

    /// <summary>The two black covers the start fades away.</summary>
    public static void Covers(Transform root)
    {
        foreach (var name in new[] { "startblack", "userblack" })
        {
            // The rectangle reaches 640 and 360 to either side of the centre, which fills the 1280
            // by 720 design area. Depth 100 is beyond the depths the pages here use.
            var cover = ScreenTexture.Create(name, OlderMenuLooks.Black, new Vector2(0.5f), new Rect(-640, -360, 1280, 720), root, 100);
            cover.Owner.Tag = "bg";
        }
    }
}
