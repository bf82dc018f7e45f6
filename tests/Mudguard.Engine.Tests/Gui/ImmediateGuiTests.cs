/*
 * Checks the immediate-mode Gui by running whole frames on a headless runtime. Make builds the
 * runtime and then a Panel, whose OnGui issues four controls and keeps what they return in its
 * fields. The tests press, move or type, step, and read those fields or the recorded draw list. A
 * press and its release are stepped separately so the controls see them in different frames. GUI
 * rectangles measure y down from the top while pointer pixels measure it up from the bottom, so
 * positions are converted first.
 */
using System.Numerics;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Gui;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.UI;
using Gui = Mudguard.Engine.Gui.Gui;

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters because Gui and Screen
/// are reached through static members that parallel tests would share.
/// </summary>
[Collection("Runtime")]
public class ImmediateGuiTests
{
    static readonly Rect ButtonRect = new(100, 100, 200, 50);

    sealed class Panel : Component, IGuiHandler
    {
        public int Clicks, Repeats;
        public int Depth;
        public string Text = "";
        /// <summary>
        /// At -1 the field accepts typed text without cutting it; a value such as 4 caps the
        /// length.
        /// </summary>
        public int MaxLength = -1;
        public bool On;
        public Action? Extra;

        public void OnGui()
        {
            Gui.Depth = Depth;
            if (Gui.Button(ButtonRect, "Go")) Clicks++;
            if (Gui.RepeatButton(new Rect(400, 100, 50, 50), "+")) Repeats++;
            // The edited text comes back as the return value, so it has to be stored and passed in
            // again on the next call or typing would be lost. Toggle works the same way.
            Text = Gui.TextField(new Rect(100, 200, 200, 30), Text, MaxLength);
            On = Gui.Toggle(new Rect(100, 300, 100, 30), On, "Sound");
            // Runs last, so a matrix or colour set by the callback cannot affect the four controls
            // above within this call.
            Extra?.Invoke();
        }
    }

    static (Headless, Panel) Make()
    {
        var g = new Headless();
        var p = new SceneObject("panel").Add<Panel>();
        g.Step();
        return (g, p);
    }

    /// <summary>
    /// Flips y: on a screen 720 high, GUI (425, 125) becomes pixel (425, 595).
    /// </summary>
    static Vector2 Pixel(float guiX, float guiY) => new(guiX, Screen.Height - guiY);

    [Fact]
    public void AButtonReportsOneClickOnReleaseOverIt()
    {
        var (g, p) = Make();
        g.PointerDown(UiTestDriver.GuiToPixel(ButtonRect)); g.Step();
        Assert.Equal(0, p.Clicks);
        g.Step(3);
        g.PointerUp(); g.Step();
        g.Step(2);
        Assert.Equal(1, p.Clicks);

        // Released outside, or pressed outside and released over it: no click.
        g.PointerDown(UiTestDriver.GuiToPixel(ButtonRect)); g.Step();
        // The pointer leaves in a frame of its own, so the release happens at (10, 10), outside
        // the button's 100..300 by 100..150 area.
        g.MoveMouse(Pixel(10, 10)); g.Step();
        g.PointerUp(); g.Step();
        g.PointerDown(Pixel(10, 10)); g.Step();
        g.MoveMouse(UiTestDriver.GuiToPixel(ButtonRect)); g.Step();
        g.PointerUp(); g.Step();
        Assert.Equal(1, p.Clicks);
    }

    [Fact]
    public void TheHandlerInFrontTakesTheClickAndDrawsLast()
    {
        var (g, back) = Make();
        var front = new SceneObject("front").Add<Panel>();
        front.Depth = -1;
        back.Depth = 5;
        back.Extra = () => Gui.Label(new Rect(0, 0, 50, 20), "back");
        front.Extra = () => Gui.Label(new Rect(0, 0, 50, 20), "front");
        // Keeps the draw order and drops other texts such as button captions, so the first entry
        // is the panel drawn first.
        List<string> Order() => g.Drawn().OfType<DrawList2D.Text>().Select(t => t.Content).Where(c => c is "back" or "front").ToList();
        g.Step(2);
        Assert.Equal(new[] { "back", "front" }, Order());
        g.TapGui(ButtonRect);
        Assert.Equal(1, front.Clicks);
        Assert.Equal(0, back.Clicks);

        // The lower depth is in front, so 10 puts this panel behind the other one's 5, and both
        // the draw order and the click change over.
        front.Depth = 10;
        g.Step(2);
        Assert.Equal(new[] { "front", "back" }, Order());
        g.TapGui(ButtonRect);
        Assert.Equal(1, back.Clicks);
        Assert.Equal(1, front.Clicks);
    }

    [Fact]
    public void RepeatButtonReportsEveryFrameWhileHeld()
    {
        var (g, p) = Make();
        g.PointerDown(Pixel(425, 125)); g.Step();
        // The press frame and these four make five reports; the release frame and the idle ones
        // add none.
        g.Step(4);
        g.PointerUp(); g.Step();
        g.Step(3);
        Assert.Equal(5, p.Repeats);
        Assert.Equal(0, p.Clicks);
    }

    [Fact]
    public void ATextFieldTakesTypedTextOnceFocusedUpToItsLimit()
    {
        var (g, p) = Make();
        g.Type("ignored");
        Assert.Equal("", p.Text);
        g.TapGui(new Rect(100, 200, 200, 30));
        g.Type("ab1");
        Assert.Equal("ab1", p.Text);
        g.HoldKey(Key.Backspace); g.Step();
        g.ReleaseKey(Key.Backspace); g.Step();
        Assert.Equal("ab", p.Text);
        // With "ab" already in the field a limit of 4 leaves room for two more characters, so
        // "cdef" loses its last two.
        p.MaxLength = 4;
        g.Type("cdef");
        Assert.Equal("abcd", p.Text);
        // A press elsewhere takes the focus away.
        g.TapGui(new Rect(600, 600, 10, 10));
        g.Type("zz");
        Assert.Equal("abcd", p.Text);
    }

    [Fact]
    public void ATogglesFlipsOnClick()
    {
        var (g, p) = Make();
        g.TapGui(new Rect(100, 300, 100, 30));
        Assert.True(p.On);
        g.TapGui(new Rect(100, 300, 100, 30));
        Assert.False(p.On);
    }

    [Fact]
    public void MatrixColourAndStylesShapeWhatIsDrawn()
    {
        var (g, p) = Make();
        var tex = new Texture("pic", 200, 100);
        var style = new GuiStyle { FontSize = 10, Alignment = TextAlign.MiddleRight, Padding = GuiOffset.All(5), Normal = { TextColor = Color.Yellow } };
        p.Extra = () =>
        {
            Gui.Matrix = Matrix3x2.CreateScale(2);
            Gui.Color = new Color(1, 1, 1, 0.5f);
            Gui.Label(new Rect(10, 10, 100, 20), "12:05", style);
            // Without this reset the two pictures below would be scaled by 2 as well.
            Gui.Matrix = Matrix3x2.Identity;
            Gui.DrawTexture(new Rect(0, 0, 100, 100), tex, ScaleMode.ScaleToFit);
            Gui.DrawTexture(new Rect(200, 0, 100, 100), tex, ScaleMode.ScaleAndCrop);
        };
        g.Step();
        var label = g.Drawn().OfType<DrawList2D.Text>().Single(t => t.Content == "12:05");
        // Scaling by 2 gives (20, 20, 200, 40), and the padding of 5 becomes 10 on each side,
        // leaving (30, 30, 180, 20).
        Assert.Equal(new Rect(30, 30, 180, 20), label.Screen);
        Assert.Equal(20f, label.Size);
        Assert.Equal(TextAlign.MiddleRight, label.Align);
        Assert.Equal(Color.Yellow with { A = 0.5f }, label.Color);

        var pics = g.Drawn().OfType<DrawList2D.Quad>().Where(q => q.Texture == tex).ToList();
        // Fitting 200×100 into a 100 square halves it to 100×50, centred with 25 free above and
        // below.
        Assert.Equal(new Rect(0, 25, 100, 50), pics[0].Screen);
        Assert.Equal(new Rect(200, 0, 100, 100), pics[1].Screen);
        // Cropping fills the whole square and cuts the source instead: the middle 100 of 200
        // texels starts at x = 50.
        Assert.Equal(new Rect(50, 0, 100, 100), pics[1].Source);
    }

    [Fact]
    public void GuiClicksMapThroughTheMatrix()
    {
        var (g, p) = Make();
        var clicks = 0;
        p.Extra = () =>
        {
            Gui.Matrix = Matrix3x2.CreateScale(2);
            if (Gui.Button(new Rect(300, 300, 50, 50), "x")) clicks++;
        };
        g.Step();
        // Scaled by 2 the button covers 600..700 both ways, so this is its centre; unscaled it
        // would end at 350 and be missed.
        g.Tap(Pixel(650, 650));
        Assert.Equal(1, clicks);
    }
}
