/*
 * Checks which element a pointer hits and how a button answers with clicks, states, tints and
 * sprites. Tests build elements with the Ui helpers under a UiFixture, then drive its Game with
 * Tap or with separate PointerDown, MoveMouse and PointerUp calls. Clicks are counted by the
 * callbacks given to the buttons, and the look is read from the button's image. Where a pointer
 * call is followed by Step, the frame lets the UI take in that input before the next one.
 */
using System.Numerics;
using Mudguard.Engine.Testing;
using Mudguard.Engine.UI;

namespace Mudguard.Engine.Tests.UI;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

[Collection("Runtime")]
public class ButtonTests
{
    /// <summary>
    /// The screen is 1280×720, so Inside is its centre, where most buttons here are placed, and
    /// Outside is clear of them.
    /// </summary>
    static readonly Vector2 Inside = new(640, 360), Outside = new(100, 100);

    /// <summary>
    /// Refuses every point, so a graphic on the same object is never hit and the tap goes on to
    /// what lies below.
    /// </summary>
    sealed class PassThrough : Component, IHitFilter
    {
        public bool IsRaycastLocationValid(Vector2 screenPoint, object? eventCamera) => false;
    }

    public enum Setup { Plain, NotInteractable, BlockingOverlay, OverlayNotBlocking, OverlayNoRaycastTarget, OverlayFiltered, LockedGroup, FadedLockedGroup, FadedGroupStillInteractable, InactiveObject }

    [Theory]
    [InlineData(Setup.Plain, 1)]
    [InlineData(Setup.NotInteractable, 0)]
    [InlineData(Setup.BlockingOverlay, 0)]
    [InlineData(Setup.OverlayNotBlocking, 1)]
    [InlineData(Setup.OverlayNoRaycastTarget, 1)]
    [InlineData(Setup.OverlayFiltered, 1)]
    [InlineData(Setup.LockedGroup, 0)]
    [InlineData(Setup.FadedLockedGroup, 0)]
    [InlineData(Setup.FadedGroupStillInteractable, 1)]
    [InlineData(Setup.InactiveObject, 0)]
    public void TapClicksOnceUnlessLockedOrCovered(Setup setup, int expectedClicks)
    {
        var f = new UiFixture();
        var panel = Ui.Element("panel", f.Root, new Vector2(400, 400), Vector2.Zero);
        var clicks = 0;
        var button = Ui.Button("btn", panel.Transform, null, new Vector2(200, 100), Vector2.Zero, () => clicks++);
        // Added to the root after the panel, the overlay is a later sibling and covers the button
        // over the whole screen. Its colour is fully transparent, which shows that blocking does
        // not depend on being visible. Only the cases that call this get an overlay.
        Image Overlay()
        {
            var o = Ui.Image("overlay", f.Root, null, new Vector2(1280, 720), Vector2.Zero);
            o.Color = Color.Clear;
            return o;
        }
        switch (setup)
        {
            case Setup.NotInteractable: button.Interactable = false; break;
            case Setup.BlockingOverlay: Overlay(); break;
            case Setup.OverlayNotBlocking: Overlay().Owner.Add<CanvasGroup>().BlocksRaycasts = false; break;
            case Setup.OverlayNoRaycastTarget: Overlay().RaycastTarget = false; break;
            case Setup.OverlayFiltered: Overlay().Owner.Add<PassThrough>(); break;
            // The group sits on the panel, not on the button, so its lock has to reach down to
            // children.
            case Setup.LockedGroup: panel.Owner.Add<CanvasGroup>().Interactable = false; break;
            case Setup.FadedLockedGroup:
                var g = panel.Owner.Add<CanvasGroup>();
                g.Alpha = 0; g.Interactable = false;
                break;
            // Alpha 0 hides the button but does not lock it; only Interactable or BlocksRaycasts
            // takes taps away.
            case Setup.FadedGroupStillInteractable: panel.Owner.Add<CanvasGroup>().Alpha = 0; break;
            case Setup.InactiveObject: button.Owner.SetActive(false); break;
        }
        f.Game.Step();
        f.Game.Tap(Inside);
        // The extra frames would bring out a click that was sent twice or late.
        f.Game.Step(3);
        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void ReleaseOutsideOrPressOutsideDoesNotClick()
    {
        var f = new UiFixture();
        var clicks = 0;
        Ui.Button("btn", f.Root, null, new Vector2(200, 100), Vector2.Zero, () => clicks++);
        // A click needs both press and release on the button. Here the pointer leaves before the
        // release, and in the next gesture it enters only after the press.
        f.Game.PointerDown(Inside); f.Game.Step();
        f.Game.MoveMouse(Outside); f.Game.Step();
        f.Game.PointerUp(); f.Game.Step();
        f.Game.PointerDown(Outside); f.Game.Step();
        f.Game.MoveMouse(Inside); f.Game.Step();
        f.Game.PointerUp(); f.Game.Step();
        Assert.Equal(0, clicks);
        // An ordinary tap still counts once, so the two broken gestures left no press pending.
        f.Game.Tap(Inside);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheTopMostElementTakesTheTap()
    {
        var f = new UiFixture();
        var log = new List<string>();
        // The buttons all share the screen centre, so only canvas order and sibling order decide
        // who is hit. Creation order is no help: back is made before front, but its button after.
        var back = Ui.Canvas("back", new Vector2(1280, 720), sortOrder: 5);
        var front = Ui.Canvas("front", new Vector2(1280, 720), sortOrder: 10);
        Ui.Button("inFront", front.Transform, null, new Vector2(100, 100), Vector2.Zero, () => log.Add("front"));
        Ui.Button("behind", back.Transform, null, new Vector2(100, 100), Vector2.Zero, () => log.Add("back"));
        Ui.Button("first", f.Root, null, new Vector2(100, 100), Vector2.Zero, () => log.Add("first"));
        var second = Ui.Button("second", f.Root, null, new Vector2(100, 100), Vector2.Zero, () => log.Add("second"));

        f.Game.Tap(Inside);
        // With front sorted below the root canvas and back switched off, the tap falls to the
        // root's two buttons, where the later sibling, second, wins.
        front.SortOrder = -1;
        back.Owner.SetActive(false);
        f.Game.Tap(Inside);
        // Later siblings are on top; moving one to the front changes who is hit.
        second.Transform.SetAsFirstSibling();
        f.Game.Tap(Inside);
        Assert.Equal(new[] { "front", "second", "first" }, log);
    }

    [Fact]
    public void ClicksBubbleToTheButtonFromAChildGraphicAndRespectMasks()
    {
        var f = new UiFixture();
        var clicks = 0;
        var button = Ui.Button("btn", f.Root, null, new Vector2(200, 100), Vector2.Zero, () => clicks++);
        // The label is as large as the button and lies over it, so the tap strikes the text first
        // and must be passed up to its parent.
        var label = Ui.Text("label", button.Transform, "Ride", 20, new Vector2(200, 100), Vector2.Zero);
        Assert.True(UiTestDriver.IsTappable(button.Owner));
        f.Game.TapUi(label.Owner);
        Assert.Equal(1, clicks);

        // A child outside its masked parent is cut off for taps too.
        var view = Ui.Element("view", f.Root, new Vector2(100, 100), new Vector2(-400, 0));
        view.Owner.Add<RectMask>();
        var hidden = 0;
        Ui.Button("hidden", view.Transform, null, new Vector2(50, 50), new Vector2(200, 0), () => hidden++);
        f.Game.Tap(new Vector2(440, 360));
        Assert.Equal(0, hidden);
        // Nothing else lies at this point, as the first button begins at x = 540, so a null result
        // means that the mask cut the child off.
        Assert.Null(f.Game.Runtime.Service<UiSystem>().HitTest(new Vector2(440, 360)));
    }

    [Fact]
    public void ColourTintFollowsHoverPressAndLock()
    {
        var f = new UiFixture();
        var button = Ui.Button("btn", f.Root, null, new Vector2(200, 100), Vector2.Zero);
        var img = button.Image!;
        // Starts with the pointer away from the button, so that Normal is not mistaken for a
        // missed hover.
        f.Game.MoveMouse(Outside); f.Game.Step();
        Assert.Equal(SelectionState.Normal, button.State);
        f.Game.MoveMouse(Inside); f.Game.Step();
        Assert.Equal(SelectionState.Highlighted, button.State);
        f.Game.PointerDown(Inside); f.Game.Step();
        Assert.Equal(SelectionState.Pressed, button.State);
        Assert.Equal(ColorBlock.Default.Pressed, img.StateTint);
        f.Game.PointerUp(); f.Game.Step();
        button.Interactable = false;
        // Locking changes the tint at once; no frame is stepped between the two lines.
        Assert.Equal(ColorBlock.Default.Disabled, img.StateTint);
    }

    [Fact]
    public void SpriteSwapShowsTheStateSprites()
    {
        var f = new UiFixture();
        var tex = Texture.Solid("t", Color.White);
        // The sprites share one texture, so the checks below compare the sprite objects themselves
        // and not what they look like.
        Sprite normal = new(tex, null, "normal"), pressed = new(tex, null, "pressed"), off = new(tex, null, "off");
        var button = Ui.Button("btn", f.Root, normal, new Vector2(200, 100), Vector2.Zero);
        button.Transition = Transition.SpriteSwap;
        button.PressedSprite = pressed;
        button.DisabledSprite = off;
        f.Game.PointerDown(Inside); f.Game.Step();
        Assert.Same(pressed, button.Image!.ActiveSprite);
        f.Game.PointerUp(); f.Game.Step();
        // The pointer still rests on the button, but no highlighted sprite was set, so the normal
        // one shows.
        Assert.Same(normal, button.Image.ActiveSprite);
        button.Interactable = false;
        Assert.Same(off, button.Image.ActiveSprite);
    }
}
