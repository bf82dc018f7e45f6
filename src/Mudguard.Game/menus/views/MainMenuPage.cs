/*
 * Builds the main menu under a canvas and hands its parts to one Menu_Zentar component. AddTo
 * makes the page, adds the component to it, then fills the component's fields as the column, title
 * and bottom row are created. The coin bar is built last and hangs from the canvas, not the page.
 * The page's buttons get empty click handlers here, so behaviour has to be attached afterwards,
 * either through the fields or through Button, which finds one by its object name.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus.views;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>
/// The main menu page: the title on the left over the bike, the column of big buttons on the
/// right, the row of small entries along the bottom (the sixth is free coins), and the coin bar.
/// </summary>
public static class MainMenuPage
{
    /// <summary>The bottom row in order; index 5 is the free-coins entry.</summary>
    public static readonly (string Name, string Label, Color Color)[] Row =
    {
        ("StoreButton", "STORE", Palette.ButtonOrange),
        ("RateButton", "RATE US", Palette.ButtonGreen),
        ("LikeButton", "LIKE US", Palette.ButtonBlue),
        ("ShareButton", "SHARE", Palette.ButtonGreen),
        ("DailyButton", "DAILY", Palette.Purple),
        ("FreeCoinsButton", "FREE COINS", Palette.GoldDark),
        ("ChallengeButton", "CHALLENGE", Palette.ButtonRed),
    };

    /// <summary>
    /// Horizontal centre shared by the mask and the play, settings and more-games buttons. Buttons
    /// inside the mask use x = 0 relative to it, so changing this value moves the whole column
    /// together.
    /// </summary>
    const float ColumnX = 420;

    public static Menu_Zentar AddTo(Transform canvas)
    {
        var page = Ui.Element("MainMenuPage", canvas, Vector2.Zero, Vector2.Zero);
        page.Stretch();
        var menu = page.Owner.Add<Menu_Zentar>();

        // The mask centre is at y = -10, and its three buttons are placed relative to it: RACE at
        // 92 ends up at page height 82, LEVEL EDITOR at -76 ends up at -86. They are children of
        // the mask, so hiding menu.mask hides them too.
        var mask = Ui.Image("Mask", page.Transform, TextureMaker.Panel(Palette.Panel.WithAlpha(0.78f)), new Vector2(400, 560), new Vector2(ColumnX, -10));
        mask.Type = ImageType.Sliced;
        menu.mask = mask.Owner;
        Big("RaceButton", mask.Transform, "RACE", Palette.ButtonOrange, 92);
        Big("MyLevelsButton", mask.Transform, "MY LEVELS", Palette.ButtonBlue, 8);
        Big("EditorButton", mask.Transform, "LEVEL EDITOR", Palette.ButtonBlue, -76);

        menu.playBtn = PopupLooks.Action("PlayButton", page.Transform, "PLAY", Palette.ButtonGreen, new Vector2(340, 104), new Vector2(ColumnX, 186), () => { }, 46);
        menu.settingsBtn = PopupLooks.Action("SettingsButton", page.Transform, "SETTINGS", Palette.ButtonGrey, new Vector2(340, 68), new Vector2(ColumnX, -170), () => { }, 28);
        menu.mgBtn = PopupLooks.Action("MoreGamesButton", page.Transform, "MORE GAMES", Palette.ButtonOrange, new Vector2(340, 68), new Vector2(ColumnX, -246), () => { }, 28).Owner;

        var title = Ui.Text("Title", page.Transform, "MUDGUARD", 96, new Vector2(640, 110), new Vector2(-300, 262));
        title.Bold = true;
        title.Color = Palette.Gold;
        title.RaycastTarget = false;
        var sub = Ui.Text("Subtitle", title.Transform, "MUD  ·  ROCKS  ·  TRIALS", 28, new Vector2(640, 40), new Vector2(0, -70));
        sub.Color = Palette.Text;
        sub.RaycastTarget = false;
        menu.title = title.Owner;

        var row = new List<SceneObject?>();
        for (int i = 0; i < Row.Length; i++)
        {
            var (name, label, color) = Row[i];
            // Buttons are 138 wide at a step of 144, leaving gaps of 6: index 0 is centred at -566
            // and index 6 at 298. A further entry would be centred at 442, beneath the big column.
            row.Add(PopupLooks.Action(name, page.Transform, label, color, new Vector2(138, 60), new Vector2(-566 + i * 144, -316), () => { }, 20).Owner);
        }
        // Keeps the order of Row, so an index into objectsType1 means the same entry as that index
        // in Row.
        menu.objectsType1 = row.ToArray();
        menu.menuSet = CoinBar(canvas);
        return menu;
    }

    static void Big(string name, Transform mask, string label, Color color, float y)
        => PopupLooks.Action(name, mask, label, color, new Vector2(340, 72), new Vector2(0, y), () => { }, 30);

    /// <summary>The coin total and the quick music toggle at the top right; they stay while the pages change.</summary>
    static SceneObject CoinBar(Transform canvas)
    {
        var bar = Ui.Image("MenuSet", canvas, TextureMaker.Panel(Palette.Panel.WithAlpha(0.85f)), new Vector2(250, 62), new Vector2(440, 316));
        bar.Type = ImageType.Sliced;
        PopupLooks.Icon("Coin", bar.Transform, TextureMaker.Coin(64), 40, new Vector2(-88, 0));
        var coins = Ui.Text("Coins", bar.Transform, "", 30, new Vector2(160, 44), new Vector2(20, 0));
        coins.Bold = true;
        coins.Color = Palette.GoldLight;
        coins.RaycastTarget = false;
        // The text starts empty and CoinsStatus is added to the text's own object, beside the Text
        // component.
        coins.Owner.Add<CoinsStatus>();
        MuteToggleView.Add<soundbtn>("QuickMusic", bar.Transform, new Vector2(172, 0), TextureMaker.Music(true), TextureMaker.Music(false), 60);
        return bar.Owner;
    }

    /// <summary>
    /// Searches below the page that carries the menu, so the coin bar is out of its reach. Names
    /// must match those given in AddTo, such as "RaceButton" or a Row name; a name that is not
    /// found ends in an exception rather than a null result.
    /// </summary>
    public static Button Button(Menu_Zentar menu, string name) => menu.Transform.FindDeep(name)!.Owner.Get<Button>()!;
}
