/*
 * Checks the 2D draw list the UI produces: the shapes, source areas, turns, tints and order of its
 * items. A test builds images through CentreImage or the Ui helpers, Drawn steps a frame and picks
 * out items of one type, and the assertions compare them with hand-worked rectangles. Layout
 * measures y upward from the bottom while the draw list has y growing downward, so vertical
 * origins, pivots and turn directions appear flipped.
 */
using System.Numerics;
using Mudguard.Engine.Testing;
using Mudguard.Engine.UI;

namespace Mudguard.Engine.Tests.UI;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Gui = Mudguard.Engine.Gui.Gui;

[Collection("Runtime")]
public class DrawTests
{
    // A 200×100 image at the centre of a 1280×720 screen: x 540..740, y 310..410 from the top.
    static Image CentreImage(UiFixture f, Sprite? sprite = null)
        => Ui.Image("img", f.Root, sprite ?? new Sprite(new Texture("pic", 64, 32)), new Vector2(200, 100), Vector2.Zero);

    /// <summary>
    /// Steps a frame first, so changes made since the last call are in the result. Items of other
    /// types are dropped silently; asking for DrawList2D.Item keeps them all.
    /// </summary>
    static List<T> Drawn<T>(UiFixture f) where T : DrawList2D.Item
    {
        f.Game.Step();
        return f.Game.Drawn().OfType<T>().ToList();
    }

    /// <summary>
    /// A quarter of 200 is 50 on screen and a quarter of the 64-pixel sprite is 16. From the right
    /// these begin at 740 - 50 = 690 and 64 - 16 = 48. Three quarters upward from the bottom leave
    /// out the top 25 screen units and the top 8 sprite pixels, hence 335 and 8.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 540, 310, 50, 100, 0, 0, 16, 32)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 690, 310, 50, 100, 48, 0, 16, 32)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 540, 335, 200, 75, 0, 8, 64, 24)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 540, 310, 200, 75, 0, 0, 64, 24)]
    public void LinearFillsCutTheQuadAndTheSpriteAlike(FillMethod method, int origin,
        float x, float y, float w, float h, float sx, float sy, float sw, float sh)
    {
        var f = new UiFixture();
        var img = CentreImage(f);
        img.Type = ImageType.Filled;
        img.FillMethod = method;
        img.FillOrigin = origin;
        img.FillAmount = method == FillMethod.Horizontal ? 0.25f : 0.75f;
        var q = Assert.Single(Drawn<DrawList2D.Quad>(f));
        UiFixture.AssertRect(new Rect(x, y, w, h), q.Screen);
        UiFixture.AssertRect(new Rect(sx, sy, sw, sh), q.Source);
    }

    [Fact]
    public void RadialFillIsAFanFromTheCentreSweepingClockwiseFromTheOrigin()
    {
        var f = new UiFixture();
        var img = CentreImage(f);
        img.Type = ImageType.Filled;
        img.FillMethod = FillMethod.Radial360;
        img.FillOrigin = FillOrigin.RadialBottom;
        img.FillAmount = 0.25f;
        var p = Assert.Single(Drawn<DrawList2D.Polygon>(f));
        // Clockwise on screen from the bottom edge: toward the left.
        Assert.Equal(new[] { new Vector2(640, 360), new Vector2(640, 410), new Vector2(540, 410), new Vector2(540, 360) }, p.Points);
        // Each uv is the point's place within the image: (540, 410) is its lower-left corner, so
        // (0, 1), with v growing downward like the screen.
        Assert.Equal(new[] { new Vector2(0.5f, 0.5f), new Vector2(0.5f, 1), new Vector2(0, 1), new Vector2(0, 0.5f) }, p.Uvs);

        img.FillAmount = 0.75f;
        p = Assert.Single(Drawn<DrawList2D.Polygon>(f));
        // The centre, the start on the bottom edge, three corners and the end on the right edge
        // make six points.
        Assert.Equal(6, p.Points.Length);
        Assert.Equal(new Vector2(740, 360), p.Points[^1]);

        img.FillAmount = 0;
        // An empty fill must add nothing at all, not a polygon without area, so this asks for
        // items of any type.
        Assert.Empty(Drawn<DrawList2D.Item>(f));
    }

    [Fact]
    public void SlicedImagesKeepTheirCornersAndStretchTheMiddle()
    {
        var f = new UiFixture();
        var sprite = new Sprite(new Texture("frame", 30, 30)) { Border = (10, 10, 10, 10) };
        var img = CentreImage(f, sprite);
        img.Type = ImageType.Sliced;
        var quads = Drawn<DrawList2D.Quad>(f);
        // The borders cut the image into three columns and three rows.
        Assert.Equal(9, quads.Count);
        var topLeft = quads.Single(q => q.Screen.X == 540 && q.Screen.Y == 310);
        UiFixture.AssertRect(new Rect(540, 310, 10, 10), topLeft.Screen);
        UiFixture.AssertRect(new Rect(0, 0, 10, 10), topLeft.Source);
        // Only the middle passes both limits: the edges are 180×10 or 10×80. Its size is the image
        // less a 10-unit border on each side.
        var middle = quads.Single(q => q.Screen.Width > 100 && q.Screen.Height > 50);
        UiFixture.AssertRect(new Rect(550, 320, 180, 80), middle.Screen);
        UiFixture.AssertRect(new Rect(10, 10, 10, 10), middle.Source);
    }

    [Fact]
    public void TurnedImagesBecomeQuadsTurnedAboutThePivot()
    {
        var f = new UiFixture();
        var img = CentreImage(f);
        // The pivot is moved before the turn so that the image swings about a corner. With the
        // centre as pivot, a wrong pivot would not show.
        img.Rect.Pivot = new Vector2(0, 0);
        img.Transform.LocalEulerAngles = new Vector3(0, 0, 30);
        var q = Assert.Single(Drawn<DrawList2D.Quad>(f));
        // Counter-clockwise in the world is a negative (clockwise-positive) turn on the y-down screen.
        Assert.Equal(-30f, q.RotationDeg, 2);
        // The lower-left corner is (0, 0) with y up and (0, 1) with y down.
        Assert.Equal(new Vector2(0, 1), q.Pivot);
        // The pivot (the lower-left corner) stays at the anchor, the screen centre.
        UiFixture.AssertRect(new Rect(640, 260, 200, 100), q.Screen, 0.05f);
    }

    [Fact]
    public void AHalfTurnIsDrawnTurnedAndNotTakenForAnUnturnedImage()
    {
        var f = new UiFixture();
        var img = CentreImage(f);
        // After 180 degrees the edges are level again and the bounds are unchanged, so the turn
        // cannot be told from the outline alone.
        img.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        var q = Assert.Single(Drawn<DrawList2D.Quad>(f));
        // 180 and -180 are the same turn, so the sign is left open.
        Assert.Equal(180f, MathF.Abs(q.RotationDeg), 2);
    }

    sealed class GuiLabel : Component, IGuiHandler
    {
        public void OnGui() => Gui.Label(new Rect(5, 5, 100, 20), "gui");
    }

    [Fact]
    public void EverythingDrawsOnceAFrameBackToFront()
    {
        var f = new UiFixture();
        var tex = Texture.Solid("t", Color.White);
        // Things are created out of drawing order on purpose: the higher depth before the lower,
        // and the front canvas's contents before the root's backdrop. Only depth, sort order and
        // hierarchy can then give the expected list.
        ScreenTexture.Create("high", tex, new Vector2(0.5f, 0.5f), new Rect(0, 0, 10, 10), depth: 2);
        ScreenTexture.Create("low", tex, new Vector2(0.1f, 0.1f), new Rect(0, 0, 10, 10), depth: 1);
        var front = Ui.Canvas("front", new Vector2(1280, 720), sortOrder: 1);
        var panel = Ui.Image("panel", front.Transform, null, new Vector2(100, 100), Vector2.Zero);
        panel.Color = new Color(1, 0, 0, 0.8f);
        panel.Owner.Add<CanvasGroup>().Alpha = 0.5f;
        Ui.Text("caption", panel.Transform, "Hi", 20, new Vector2(100, 30), Vector2.Zero);
        var masked = Ui.Image("window", front.Transform, null, new Vector2(50, 50), new Vector2(300, 0));
        // The hidden mask graphic still clips: the list has a clip of width 50 but no quad of that
        // width.
        masked.Owner.Add<Mask>().ShowMaskGraphic = false;
        Ui.Image("inside", masked.Transform, null, new Vector2(80, 80), Vector2.Zero);
        Ui.Image("backdrop", f.Root, null, new Vector2(1280, 720), Vector2.Zero);
        Ui.Image("hidden", f.Root, null, new Vector2(10, 10), Vector2.Zero).Owner.SetActive(false);
        new SceneObject("gui").Add<GuiLabel>();

        // Two frames are stepped, yet each item is expected once, so the list must hold the last
        // frame only.
        f.Game.Step(2);
        var items = f.Game.Drawn();
        // Textured quads are named by x and plain ones by width, which tells the items apart: the
        // screen textures stand at 0.1 * 1280 = 128 and 0.5 * 1280 = 640.
        string Describe(DrawList2D.Item i) => i switch
        {
            DrawList2D.Quad q => q.Texture != null ? $"tex@{q.Screen.X}" : $"quad{q.Screen.Width}",
            DrawList2D.Text t => $"text:{t.Content}",
            DrawList2D.PushClip c => $"clip{c.Screen.Width}",
            DrawList2D.PopClip => "pop",
            _ => i.GetType().Name,
        };
        Assert.Equal(new[] { "tex@128", "tex@640", "quad1280", "quad100", "text:Hi", "clip50", "quad80", "pop", "text:gui" },
            items.Select(Describe));
        var panelQuad = (DrawList2D.Quad)items[3];
        // The image's own alpha is multiplied by its group's: 0.8 * 0.5 = 0.4. Index 3 is the quad
        // of width 100 in the list above.
        Assert.Equal(0.4f, panelQuad.Tint.A, 3);
        UiFixture.AssertRect(new Rect(5, 5, 100, 20), ((DrawList2D.Text)items[^1]).Screen);
    }
}
