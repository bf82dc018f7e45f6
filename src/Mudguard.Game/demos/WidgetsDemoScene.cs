/*
 * Builds the whole demo in code, from the camera and backdrop to the strips, screen overlays and
 * canvas header. Build is the entry point: its helpers create their own scene objects and return
 * only what later steps must connect. It then wires those results into the tab switch, the screen
 * fitter and the entrance. The code here runs once per build; later motion and fitting come from
 * the components it attaches. The drag strip and the red pad are linked by object name alone, so
 * that text must match in both places.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor.userlevels.lists;
using Mudguard.Game.editor.userlevels.texture;
using Mudguard.Game.services;
using Mudguard.Game.shared.looks;
using Mudguard.Game.texture_level;

/// <summary>
/// The strip and fitting widgets at work: a page strip that swipes between two pages, a tile strip
/// dragged while held (the red pad stops it), pages that fit the screen's shape, screen textures sized
/// to the screen width, a scrolling belt, and a sheen over the tabs that lets their taps through.
/// Resize the window and press REFIT to see the fitting follow.
/// </summary>
public sealed class WidgetsDemoScene : SceneBuilder
{
    public override string Name => "WidgetsDemo";

    /// <summary>
    /// Page 2 sits at minus the strip's MinX, so moving the strip to MinX brings that page to x =
    /// 0, where page 1 started.
    /// </summary>
    const float PageSpacing = -swipeDetection.MinX;
    // Low enough that a page grown on a 2.5 : 1 screen still clears the header.
    const float PageY = 1.45f;

    public override void Build()
    {
        UiCamera();
        Backdrop();
        var pages = PageStrip(out var page1, out var page2);
        var tiles = TileStrip();
        Belt();
        EdgeArrows();
        ScreenTextures();
        var (header, tabs, pagesTab, tilesTab) = Header();

        // The switch gets both strips and both tab images before its handlers are hooked up and
        // before the first Select call, so it has its references by then.
        var modes = new SceneObject("Strip modes").Add<StripModeSwitch>();
        modes.pages = pages;
        modes.tiles = tiles;
        modes.pagesTab = pagesTab;
        modes.tilesTab = tilesTab;
        pagesTab.Owner.Get<Button>()!.OnClick.Add(modes.ShowPages);
        tilesTab.Owner.Get<Button>()!.OnClick.Add(modes.ShowTiles);
        modes.Select(false);

        // Last, so the pages and the canvas are in place when it fits them.
        var fitter = new SceneObject("Screen fitter").Add<UIResolutionSet>();
        // The same 1280 x 720 reference that Header gives the canvas; change the two together, or
        // the pages and the tabs are fitted against different base sizes.
        fitter.DefaultRes = new Vector2(1280, 720);
        fitter.UIObjects.Add(new ObjectCustom(page1, TransformProperty.SCALE, Direction.XY));
        fitter.UIObjects.Add(new ObjectCustom(page2, TransformProperty.SCALE, Direction.XY));
        // The tabs are fitted in X position only, while the pages above are scaled on both axes.
        fitter.UIObjects.Add(new ObjectCustom(tabs, TransformProperty.POSITION, Direction.X));

        var entrance = new SceneObject("Entrance").Add<DemoEntrance>();
        entrance.header = header;
        entrance.grow = new[] { page1, page2 };
    }

    static void UiCamera()
    {
        var cam = new SceneObject("UI Camera") { Tag = Camera.MainTag };
        // The camera stands at z = -10 and the scene lies at greater z, so a smaller z is nearer
        // the viewer. That is why labels and icons use -0.1 to sit in front of their panels.
        cam.Transform.Position = new Vector3(0, 0, -10);
        var c = cam.Add<Camera>();
        c.Orthographic = true;
        c.OrthographicSize = 5;
        c.ClearFlags = CameraClear.SolidColor;
        c.Background = Palette.SkyTop;
    }

    /// <summary>
    /// Vector2.One is not a compile-time constant and cannot be a default argument, so null stands
    /// for "no tiling" and becomes One here.
    /// </summary>
    static Material Flat(string name, Texture tex, Vector2? tile = null)
        => new(name, Color.White, tex, ShaderKind.Unlit) { TextureScale = tile ?? Vector2.One, DoubleSided = true };

    /// <summary>
    /// The sky quad covers y from -6 to 8, and the ground in front of it from -5.6 to -3.2, so the
    /// ground hides the sky's lower edge.
    /// </summary>
    static void Backdrop()
    {
        var sky = new SceneObject("Sky");
        sky.Transform.Position = new Vector3(0, 1, 30);
        sky.AddMesh(MeshPrimitives.Quad(60, 14), Flat("sky", TextureMaker.VerticalGradient(Palette.SkyTop, Palette.SkyHorizon)));
        var ground = new SceneObject("Ground");
        ground.Transform.Position = new Vector3(0, -4.4f, 5);
        ground.AddMesh(MeshPrimitives.Quad(60, 2.4f), Flat("ground", TextureMaker.Dirt(), new Vector2(25, 1)));
    }

    // ---- the page strip: two pages a strip's range apart ----

    static swipeDetection PageStrip(out SceneObject page1, out SceneObject page2)
    {
        var strip = new SceneObject("Pages");
        strip.Transform.Position = new Vector3(0, PageY, 0);
        page1 = Page(strip.Transform, "Page 1", 0, Palette.ButtonBlue, "MUD VALLEY", "15 levels  ·  swipe for more", 3, false);
        page2 = Page(strip.Transform, "Page 2", PageSpacing, Palette.ButtonOrange, "DUNE RUN", "12 levels  ·  swipe back", 1, true);
        var swipe = strip.Add<swipeDetection>();
        // One page a swipe and a brisk slide. A step past the end (the default 50) makes the strip leave
        // the range every frame and be set back, which shows as a shake at this speed.
        swipe.change = PageSpacing;
        swipe.speed = 2.5f;

        var dots = new SceneObject("Page dots").Add<PageDots>();
        // The dots hang on their own object and only read the strip's transform, so they stay put
        // while the pages slide. They are listed left to right, in page order.
        dots.strip = strip.Transform;
        dots.dots = new[] { Dot(dots.Transform, -0.28f), Dot(dots.Transform, 0.28f) };
        return swipe;
    }

    static SceneObject Page(Transform strip, string name, float x, Color color, string title, string subtitle, int stars, bool locked)
    {
        var page = new SceneObject(name, strip);
        page.Transform.LocalPosition = new Vector3(x, 0, 0);
        var panel = new SceneObject("Panel", page.Transform);
        // 440 x 120 pixels at 40 pixels a unit give a panel of 11 x 3 units. The label, star and
        // lock offsets below are chosen for that size and must move with it.
        panel.Add<SpriteRenderer>().Sprite = new Sprite(TextureMaker.Button(color, 440, 120, 34, 5).Texture) { PixelsPerUnit = 40 };
        Label(page.Transform, "Title", title, new Vector3(0, 0.68f, -0.1f), 0.78f, true, Palette.Text);
        Label(page.Transform, "Subtitle", subtitle, new Vector3(0, 0.05f, -0.1f), 0.34f, false, Palette.Text.WithAlpha(0.85f));
        for (int i = 0; i < 3; i++)
        {
            var star = new SceneObject("Star " + (i + 1), page.Transform);
            // The three stars stand at x = -1, 0 and 1. The first "stars" of them get true from i
            // < stars, so page 2 with 1 star passes true, false, false.
            star.Transform.LocalPosition = new Vector3(-1.0f + i * 1.0f, -0.75f, -0.1f);
            star.Add<SpriteRenderer>().Sprite = new Sprite(TextureMaker.Star(i < stars)) { PixelsPerUnit = 150 };
        }
        if (locked)
        {
            var lockIcon = new SceneObject("Lock", page.Transform);
            lockIcon.Transform.LocalPosition = new Vector3(4.3f, 0.75f, -0.1f);
            lockIcon.Add<SpriteRenderer>().Sprite = new Sprite(TextureMaker.Lock()) { PixelsPerUnit = 180 };
        }
        return page;
    }

    static SpriteRenderer Dot(Transform parent, float x)
    {
        var d = new SceneObject("Dot", parent);
        // This is a world position, unlike the local ones used for page parts. The parent is left
        // where it was created, and y = -0.88 puts the dot below the page panel, whose lower edge
        // is at 1.45 - 1.5 = -0.05.
        d.Transform.Position = new Vector3(x, -0.88f, 0);
        var r = d.Add<SpriteRenderer>();
        r.Sprite = new Sprite(DemoPictures.Dot()) { PixelsPerUnit = 110 };
        return r;
    }

    static TextMesh Label(Transform parent, string name, string text, Vector3 at, float size, bool bold, Color color)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = at;
        var t = o.Add<TextMesh>();
        t.Text = text; t.Size = size; t.Bold = bold; t.Color = color;
        return t;
    }

    // ---- the tile strip: dragged while held, stopped by the red pad ----

    const int TileCount = 10;
    /// <summary>
    /// A tile is 110 pixels at 50 a unit, 2.2 units wide, so a step of 2.6 leaves a gap of 0.4.
    /// </summary>
    const float TileStep = 2.6f;

    static swipeHorizontal TileStrip()
    {
        var strip = new SceneObject("Tiles");
        strip.Transform.Position = new Vector3(-7.4f, -2.2f, 0);
        for (int i = 0; i < TileCount; i++) Tile(strip.Transform, i);

        // The strip keeps to the left edge on any screen shape, and its range widens with it.
        strip.Add<adjustToScreen>();
        // The drag component lives on its own object and moves the strip through targ, so
        // FitDragRange below is added to the drag's object and not to the strip.
        var drag = new SceneObject("Tile drag").Add<swipeHorizontal>();
        drag.targ = strip;
        // Must equal the name of the pad made in ScreenTextures, which Build creates after this
        // strip.
        drag.ObjtoHave = "Brake pad";
        drag.speed = 0.25f;   // about five units a second
        var range = drag.Owner.Add<FitDragRange>();
        range.leftX = -7.2f;
        range.lastTileX = 7.2f;   // the last tile just inside the right edge
        // The distance from the first tile's centre to the last one's: 9 steps of 2.6 are 23.4.
        // For the last tile to stand at 7.2, the strip itself must be at 7.2 - 23.4 = -16.2.
        range.span = (TileCount - 1) * TileStep;
        return drag;
    }

    static void Tile(Transform strip, int i)
    {
        // Indexes count from 0 and names from 1, so tiles 8, 9 and 10 are the locked ones. They
        // turn grey, get a lock and return before the number and stars are added.
        var locked = i >= 7;
        var colors = new[] { Palette.ButtonGreen, Palette.ButtonBlue, Palette.ButtonOrange, Palette.ButtonRed };
        var tile = new SceneObject("Tile " + (i + 1), strip);
        tile.Transform.LocalPosition = new Vector3(i * TileStep, 0, 0);
        tile.Add<SpriteRenderer>().Sprite = new Sprite(TextureMaker.Button(locked ? Palette.ButtonGrey : colors[i % colors.Length], 110, 110, 24).Texture) { PixelsPerUnit = 50 };
        if (locked)
        {
            var l = new SceneObject("Lock", tile.Transform);
            l.Transform.LocalPosition = new Vector3(0, 0.1f, -0.1f);
            l.Add<SpriteRenderer>().Sprite = new Sprite(TextureMaker.Lock()) { PixelsPerUnit = 120 };
            return;
        }
        Label(tile.Transform, "Number", (i + 1).ToString(), new Vector3(0, 0.2f, -0.1f), 0.95f, true, Palette.Text);
        // Runs 3, 2, 1 and repeats, never 0. Tile 5 has i = 4, and 4 % 3 = 1, so it earns 2; the
        // label pads that to three characters with one hollow star.
        var earned = 3 - i % 3;
        Label(tile.Transform, "Stars", new string('★', earned) + new string('☆', 3 - earned), new Vector3(0, -0.62f, -0.1f), 0.36f, false, Palette.GoldLight);
    }

    static void Belt()
    {
        var belt = new SceneObject("Belt");
        // The belt spans y from -3.61 to -3.29, just under the ground's top edge at -3.2, and its
        // z of 0.5 puts it in front of the ground at 5.
        belt.Transform.Position = new Vector3(0, -3.45f, 0.5f);
        belt.AddMesh(MeshPrimitives.Quad(40, 0.32f), Flat("belt", TextureMaker.Stripes(Palette.Yellow, Palette.Black, 64, 4), new Vector2(60, 1)));
        belt.Add<Forscrolling>().speed = -0.4f;
    }

    static void EdgeArrows()
    {
        // The arrows are not children of the page strip, so they keep their places while the pages
        // move past.
        foreach (var (name, text, x) in new[] { ("Left arrow", "←", -7.9f), ("Right arrow", "→", 7.9f) })
        {
            var a = new SceneObject(name);
            a.Transform.Position = new Vector3(x, PageY, -0.2f);
            var t = a.Add<TextMesh>();
            t.Text = text; t.Size = 1.3f; t.Bold = true; t.Color = Palette.Text.WithAlpha(0.8f);
            a.Add<adjustToScreen>();
        }
    }

    // ---- screen textures: sized to the screen width ----

    static void ScreenTextures()
    {
        // Centred on their places and sized from the width; the vignette covers the whole screen.
        var fitted = new SceneObject("Screen fit");
        fitted.Add<FixItFit>();
        var vignette = ScreenTexture.Create("Vignette", DemoPictures.Vignette(), new Vector2(0.5f, 0.5f), new Rect(0, 0, 64, 64), fitted.Transform, -5);
        // The tag sets the vignette apart from the hint bar, which has the same parent and the
        // same FixItFit but keeps its own tag.
        vignette.Owner.Tag = FixItFit.BackgroundTag;
        ScreenTexture.Create("Hint bar", TextureMaker.Button(Palette.SteelDark, 470, 44, 20, 3).Texture, new Vector2(0.5f, 0.062f), new Rect(0, 0, 470, 44), fitted.Transform, 1);
        ScreenLabel("Hint", "drag the tiles  ·  swipe the pages  ·  hold the pad", new Vector2(0.5f, 0.062f), 18, TextAlign.MiddleCenter, Palette.Text);

        // Lower-left corner at their places, as the game's control overlays.
        var controls = new SceneObject("Controls").Add<FitControls>();
        ScreenTexture.Create("Brake pad", TextureMaker.Button(Palette.ButtonRed, 160, 96, 26).Texture, new Vector2(0.852f, 0.02f), new Rect(0, 0, 160, 96), controls.Transform, 1);
        // The label sits at the middle of the pad. At 1280 x 720 the pad is 0.125 wide and 0.133
        // high as screen fractions, so from its corner at (0.852, 0.02) the centre is about
        // (0.914, 0.087). Moving or resizing the pad means working this out again.
        controls.labels = new[] { ScreenLabel("Brake label", "HOLD", new Vector2(0.914f, 0.085f), 24, TextAlign.MiddleCenter, Palette.Text, true) };

        // Fitted by name once it has made its name unique under its parent.
        var badges = new SceneObject("Badges");
        var badge = ScreenTexture.Create("Fit badge", TextureMaker.Button(Palette.Black, 330, 44, 20, 3).Texture, new Vector2(0.016f, 0.031f), new Rect(0, 0, 330, 44), badges.Transform, 1);
        badge.Owner.Add<fittext>();
        // Placed at half the badge's height: 0.031 + 44 / 720 / 2 is about 0.062. The text is
        // left-aligned and starts a little inside the badge's left edge at 0.016.
        ScreenLabel("Fit readout", "", new Vector2(0.03f, 0.062f), 17, TextAlign.MiddleLeft, Palette.GoldLight).Owner.Add<FitReadout>();
    }

    static ScreenText ScreenLabel(string name, string text, Vector2 at, float size, TextAlign anchor, Color color, bool bold = false)
    {
        var o = new SceneObject(name);
        // The first two numbers are screen fractions; the 2 is higher than the 1 given to the bars
        // that the labels lie over.
        o.Transform.Position = new Vector3(at, 2);
        var t = o.Add<ScreenText>();
        t.Content = text; t.FontSize = size; t.Anchor = anchor; t.Color = color; t.Bold = bold;
        o.Add<FitFontSize>();
        return t;
    }

    // ---- the canvas header: title, strip tabs under a see-through sheen, refit ----

    static (SceneObject header, SceneObject tabs, Image pagesTab, Image tilesTab) Header()
    {
        var canvas = Ui.Canvas("Widgets canvas", new Vector2(1280, 720), 0.5f);
        var header = Ui.Image("Header", canvas.Transform, TextureMaker.Panel(), new Vector2(0, 76), new Vector2(0, -46), new Vector2(0.5f, 1));
        // The anchors span the full top edge, so the header's width follows the canvas. The
        // offsets then keep 12 free at each side and run from 8 to 84 below the top, the same
        // height of 76 as before.
        header.Rect.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        header.Rect.SetOffsets(new Vector2(12, -84), new Vector2(-12, -8));
        header.Type = ImageType.Sliced;
        var title = Ui.Text("Title", header.Transform, "STRIPS  &  SCREEN FIT", 28, new Vector2(420, 60), new Vector2(28, 0), new Vector2(0, 0.5f));
        title.Bold = true; title.Align = TextAlign.MiddleLeft; title.Color = Palette.Text;

        var tabs = Ui.Element("Tabs", header.Transform, new Vector2(440, 56), new Vector2(40, 0));
        var pagesTab = TabButton(tabs.Transform, "Pages tab", "SWIPE PAGES", -110);
        var tilesTab = TabButton(tabs.Transform, "Tiles tab", "DRAG TILES", 110);
        // Created after both tabs, so as a later sibling it is drawn over them; without the
        // raycast component it would lie between the pointer and the buttons.
        var sheen = Ui.Image("Sheen", tabs.Transform, new Sprite(DemoPictures.Sheen()), new Vector2(440, 52), new Vector2(0, 2));
        sheen.Owner.Add<GraphicIgnoreRaycast>();

        // Reloading the scene runs Build again, so everything is created and fitted anew for the
        // current window size.
        var refit = Ui.Button("Refit", header.Transform, TextureMaker.Button(Palette.ButtonBlue, 96, 64, 22), new Vector2(150, 54), new Vector2(-14, 0),
            () => Runtime.Current.Scenes.Reload(), new Vector2(1, 0.5f));
        refit.Owner.Get<Image>()!.Type = ImageType.Sliced;
        ButtonLabel(refit.Transform, "REFIT");
        return (header.Owner, tabs.Owner, pagesTab, tilesTab);
    }

    static Image TabButton(Transform parent, string name, string label, float x)
    {
        // Both tabs start with the unselected look; Build's Select call comes after they exist. At
        // x = -110 and 110, 212 wide, they leave a gap of 8.
        var b = Ui.Button(name, parent, StripModeSwitch.Tab(false), new Vector2(212, 54), new Vector2(x, 0));
        var img = b.Owner.Get<Image>()!;
        img.Type = ImageType.Sliced;
        ButtonLabel(b.Transform, label);
        return img;
    }

    static void ButtonLabel(Transform button, string text)
    {
        var t = Ui.Text("Label", button, text, 22, new Vector2(220, 50), new Vector2(0, 3));
        // The text lies over the button, so it is taken out of raycasts and the button's own image
        // stays the target.
        t.Bold = true; t.Color = Palette.Text; t.RaycastTarget = false;
    }
}
