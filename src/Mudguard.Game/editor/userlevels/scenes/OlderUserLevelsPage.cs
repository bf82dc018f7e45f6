/*
 * Builds a three-page user-levels menu from screen pictures and texts, placed by screen fraction
 * and sized in design pixels. AddTo makes the list page, then the code page and the created-levels
 * page; the last two are parked just over one screen height lower. Each of those two has a
 * transparent dim that hangs on the root rather than on the page, so it stays put when the page
 * moves. Taps are not handled here: components are added to the page objects, and the names and
 * references set here tie them to their buttons. The card and row textures are kept and reused.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor.userlevels.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor.userlevels.lists;
using Mudguard.Game.editor.userlevels.texture;
using Mudguard.Game.services;
using Mudguard.Game.shared.looks;
using Mudguard.Game.texture_menus;

/// <summary>
/// The older home scene's user-levels page in screen textures: close, enter code, my levels, the online
/// rows with ten tabs in two groups, the code page with its typed field, and the created-levels page
/// with a new level and the stored levels to play or edit. Built under the menu's root, whose page
/// animator moves them.
/// </summary>
public static class OlderUserLevelsPage
{
    public const float TabsY = 0.13f;
    /// <summary>
    /// Group offsets are added to each tab's own x. Tab 1 sits at 0.06 + 0.128 = 0.188 and tab 5 at
    /// 0.628, between the arrows at 0.05 and 0.74, while group 2 starts at 0.06 + 1.19 = 1.25, past
    /// the right edge.
    /// </summary>
    public const float GroupX = 0.1282493f, Group2Away = 1.19058f;
    /// <summary>
    /// Rows start at 0.7 and go down by 0.1, so the fourth lies at 0.4, still above the buttons at
    /// 0.22. More rows would run into them.
    /// </summary>
    public const int CreatedRows = 4;

    public static void AddTo(Transform root)
    {
        UserLevelsPage(root);
        CodePage(root);
        CreatedPage(root);
        // The downloaded and created lists of this generation move with their pages; their tiles live on the home canvas.
        new SceneObject("sliderHorizontal", root).Transform.Position = new Vector3(0, -5.9f, 0);
        new SceneObject("slidercreateHorizontal", root).Transform.Position = new Vector3(0, -10.105f, 0);
    }

    /// <summary>
    /// The rectangle starts at minus half the size, which centres the picture on its place whatever
    /// its size.
    /// </summary>
    static ScreenTexture Picture(string name, Transform? parent, Texture texture, Vector2 at, Vector2 size, float depth)
        => ScreenTexture.Create(name, texture, at, new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y), parent, depth);

    static ScreenTexture Button(string name, Transform? parent, string label, Color color, Vector2 at, Vector2 size, float depth = 3)
    {
        var b = Picture(name, parent, TextureMaker.Button(color, 96, 64, 20, 3).Texture, at, size, depth);
        // The picture has no x, y scale, so its label is placed locally.
        var text = Text(name + "Label", null, label, at, 24, depth + 1);
        // The label is made without a parent and then hung on the button, so a button that moves
        // takes its label along. The local position set next replaces the one it was created with
        // and leaves it one depth step from the button.
        text.Transform.SetParent(b.Transform, false);
        text.Transform.LocalPosition = new Vector3(0, 0, 1);
        return b;
    }

    static ScreenText Text(string name, Transform? parent, string content, Vector2 at, float size, float depth, Color? color = null)
    {
        var t = ScreenText.Create(name, content, at, parent, depth);
        t.Anchor = TextAlign.MiddleCenter;
        t.Alignment = TextAlignment.Center;
        t.FontSize = size;
        t.Bold = true;
        t.Color = color ?? Palette.Text;
        return t;
    }

    /// <summary>
    /// Card textures by width and height, so pages asking for the same size share one picture. Read
    /// and written only under the lock in Card.
    /// </summary>
    static readonly Dictionary<(int, int), Texture> cards = new();
    /// <summary>
    /// One frozen strip shared by the online rows and the created rows, painted on first use. Both
    /// draw it at 620 by 52, the size it is painted at.
    /// </summary>
    static readonly Lazy<Texture> Row = new(() => Rounded("older row", 620, 52, 12, Palette.Shade(Palette.ButtonBlue, 0.4f)));

    /// <summary>A card drawn at its own size, so its corners keep their shape.</summary>
    static Texture Card(int w, int h)
    {
        lock (cards)
        {
            if (!cards.TryGetValue((w, h), out var t)) cards[(w, h)] = t = Rounded("older card", w, h, 26, Palette.Panel);
            return t;
        }
    }

    static Texture Rounded(string name, int w, int h, float radius, Color fill)
    {
        var c = new PixelCanvas(name, w, h);
        // The box is inset by 1.5 on each side, half of the 3-wide border, so a stroke along its
        // edge has room inside the texture.
        var box = new Rect(1.5f, 1.5f, w - 3, h - 3);
        c.Fill(PixelCanvas.RoundRect(box, radius), fill);
        c.Stroke(PixelCanvas.RoundRect(box, radius), 3, Palette.PanelBorder);
        return c.Texture.Freeze();
    }

    static Transform Page(string name, Transform root) => new SceneObject(name, root).Transform;

    static void UserLevelsPage(Transform root)
    {
        var page = Page("UserlvlPage", root);
        page.Owner.Add<UserlvlBtns>();
        Picture("UserlvlCard", page, Card(1200, 680), new Vector2(0.5f, 0.5f), new Vector2(1200, 680), 5);
        Text("UserlvlTitle", page, "USER LEVELS", new Vector2(0.5f, 0.93f), 40, 6, Palette.Gold);
        Button("uselvlpopupclose", page, "X", Palette.ButtonRed, new Vector2(0.95f, 0.92f), new Vector2(64, 64), 6);
        Button("Download", page, "ENTER CODE", Palette.ButtonGreen, new Vector2(0.82f, 0.66f), new Vector2(280, 76), 6);
        Button("create", page, "MY LEVELS", Palette.ButtonOrange, new Vector2(0.82f, 0.52f), new Vector2(280, 76), 6);
        Button("prevDownTabs", page, "<", Palette.ButtonBlue, new Vector2(0.05f, TabsY), new Vector2(56, 56), 6);
        Button("nextDownTabs", page, ">", Palette.ButtonBlue, new Vector2(0.74f, TabsY), new Vector2(56, 56), 6);
        Tabs(page, "Group1", GroupX, 1);
        Tabs(page, "Group2", Group2Away, 6);

        var online = new SceneObject("sliderVertical", page);
        var list = online.Add<SliderControlVertical>();
        // The page asks the level server itself when it first opens; its waiting line hears the answer.
        online.Add<OnlineLevelList>();
        // The rows get a holder of their own because the scroller moves that holder and treats
        // each child as a row, switching it on or off by height. The waiting text therefore hangs
        // on the page instead.
        var rows = new SceneObject("OnlineRows", online.Transform);
        rows.Add<OlderRowsScroller>();
        list.sliderpage = rows;
        list.refObj = OlderTile;
        // Negative because rows go downwards. The scroller works out its range from the same step,
        // so the two must agree: ten rows span 9 * 0.075 = 0.675, the window from 0.8 to 0.24
        // shows 0.56, and 0.115 is left to scroll.
        list.yDeff = -OlderRowsScroller.RowStep;
        list.loadingAnim = Text("WaitText", page, "Fetching levels...", new Vector2(0.3f, 0.55f), 26, 6, Palette.TextDim).Owner;
    }

    /// <summary>Five tabs in a group that slides as one.</summary>
    static void Tabs(Transform page, string name, float x, int first)
    {
        var group = new SceneObject(name, page);
        for (int k = 0; k < 5; k++)
            Button("downTab" + (first + k), group.Transform, (first + k).ToString(), Palette.ButtonBlue, new Vector2(0.06f + 0.11f * k, TabsY), new Vector2(64, 56), 6);
        // Moved after the tabs are in it, so all five shift together by x.
        group.Transform.Position = new Vector3(x, 0, 0);
    }

    /// <summary>
    /// The row is laid out around its own origin, with the code left of centre and PLAY at the
    /// right end, so placing the row object places all its parts. The Tile component gets
    /// references to the texts and the button to fill in and use.
    /// </summary>
    static readonly Template OlderTile = new("OlderTile", () =>
    {
        var row = new SceneObject("OlderTile");
        var tile = row.Add<Tile>();
        Picture("RowBack", row.Transform, Row.Value, Vector2.Zero, new Vector2(620, 52), 7);
        tile.srNoTxt = Text("No", row.Transform, "", new Vector2(-0.22f, 0), 18, 8, Palette.TextDim);
        tile.levelName = Text("Code", row.Transform, "", new Vector2(-0.1f, 0), 18, 8, Palette.GoldLight);
        tile.playerName = Text("Creator", row.Transform, "", new Vector2(0.04f, 0), 18, 8);
        tile.playedCount = Text("Plays", row.Transform, "", new Vector2(0.13f, 0), 18, 8, Palette.TextDim);
        tile.playBtn = Button("Play", row.Transform, "PLAY", Palette.ButtonGreen, new Vector2(0.205f, 0), new Vector2(90, 42), 8);
        return row;
    });

    static void CodePage(Transform root)
    {
        var blur = Picture("Downloadblurbg", root, Texture.Solid("code dim", Palette.Black), new Vector2(0.5f), Vector2.Zero, 9);
        // The picture has zero pixel size, so its extent comes from this scale: 1 by 1 is the
        // whole screen. It starts at alpha 0 and is unseen until something raises it.
        blur.Transform.LocalScale = new Vector3(1, 1, 1);
        blur.Alpha = 0f;
        var page = Page("DownloadlvPage", root);
        var field = page.Owner.Add<Downloadlvlbtn>();
        Picture("DownloadCard", page, Card(760, 540), new Vector2(0.5f, 0.5f), new Vector2(760, 540), 10);
        Text("DownloadTitle", page, "ENTER A LEVEL CODE", new Vector2(0.5f, 0.83f), 36, 11, Palette.Gold);
        Text("DownloadHint", page, "Six digits, as its maker shared it", new Vector2(0.5f, 0.58f), 22, 11, Palette.TextDim);
        // The typed field's box, under the field the page draws in immediate mode.
        // Centred on the field, as the menu's fitting keeps every picture centred on its place.
        var boxWidth = Menu_Ostrin.DesignWidth / 6f + 16;
        // The x sum comes to 1/2.9 + 1/12, about 0.428: the middle of a field that starts at 1/2.9
        // and is a sixth of the design width wide. The box is 16 wider, which leaves 8 on each
        // side. If the field's place or width changes, this must change with it.
        ScreenTexture.Create("CodeBox", TextureMaker.Panel(Palette.White, Palette.GoldDark, 64, 14, 3).Texture,
            new Vector2(1 / 2.9f + (boxWidth / 2 - 8) / Menu_Ostrin.DesignWidth, 1 - 1 / 4.2f - 22f / 720f), new Rect(-boxWidth / 2, -30, boxWidth, 60), page, 11);
        field.submit = Button("Downloadlvlbtn", page, "GET LEVEL", Palette.ButtonGreen, new Vector2(0.62f, 0.4f), new Vector2(240, 72), 11);
        field.back = Button("Downloadlvlback", page, "BACK", Palette.ButtonGrey, new Vector2(0.38f, 0.4f), new Vector2(200, 72), 11);
        // Black in both states, as the box behind the typed text is white.
        field.username_style.Normal = new GuiStyleState { TextColor = Palette.Black };
        field.username_style.Focused = new GuiStyleState { TextColor = Palette.Black };
        field.username_style.Alignment = TextAlign.UpperLeft;
        field.username_style.Bold = true;
        // Done last, so the finished page goes down as a whole, a little more than one screen
        // height, and its card is out of view.
        page.Position = new Vector3(0, -1.083333f, 0);
    }

    static void CreatedPage(Transform root)
    {
        var blur = Picture("Creteblurbg", root, Texture.Solid("created dim", Palette.Black), new Vector2(0.5f), Vector2.Zero, 12);
        blur.Transform.LocalScale = new Vector3(1, 1, 1);
        blur.Alpha = 0f;
        var page = Page("CreatePage1", root);
        var btns = page.Owner.Add<CreatePageBtns>();
        Picture("CreateCard", page, Card(900, 560), new Vector2(0.5f, 0.5f), new Vector2(900, 560), 13);
        Text("CreateTitle", page, "MY LEVELS", new Vector2(0.5f, 0.82f), 36, 14, Palette.Gold);
        // Read once, while the page is built. Entries of one or two characters, empty ones
        // included, are dropped before the first four are taken, so a stray short entry doesn't
        // use up a row.
        var codes = CodeList.Split(PlayerPrefManager.getStrVal(UserLevelKeys.Created, "")).Where(c => c.Length > 2).Take(CreatedRows).ToArray();
        // The index ties a button to its code: the button named PlayPrefix + 2 belongs to
        // codes[2]. The component must get this same filtered array, not the stored list.
        btns.codes = codes;
        for (int i = 0; i < codes.Length; i++)
        {
            var y = 0.7f - 0.1f * i;
            Picture("createdRow" + i, page, Row.Value, new Vector2(0.5f, y), new Vector2(620, 52), 14);
            Text("createdCode" + i, page, "LEVEL CODE: " + codes[i], new Vector2(0.4f, y), 20, 15, Palette.GoldLight);
            Button(CreatePageBtns.PlayPrefix + i, page, "PLAY", Palette.ButtonGreen, new Vector2(0.6f, y), new Vector2(96, 42), 15);
            Button(CreatePageBtns.EditPrefix + i, page, "EDIT", Palette.ButtonOrange, new Vector2(0.69f, y), new Vector2(96, 42), 15);
        }
        if (codes.Length == 0) Text("CreateText", page, "No levels yet: make your first one!", new Vector2(0.5f, 0.55f), 24, 14);
        Button(CreatePageBtns.BackButton, page, "BACK", Palette.ButtonRed, new Vector2(0.38f, 0.22f), new Vector2(220, 72), 15);
        Button(CreatePageBtns.NewButton, page, "NEW LEVEL", Palette.ButtonGreen, new Vector2(0.62f, 0.22f), new Vector2(260, 72), 15);
        page.Position = new Vector3(0, -1.08f, 0);
    }
}
