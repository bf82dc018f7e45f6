/*
 * Checks the arithmetic that scales screen textures authored for a 1280-pixel-wide page, and the
 * four ways of applying it: the static fit calls, the page fitter component, the lookup by name
 * and the self-fitting text component. Each test builds a small scene through Run at a given
 * screen size, triggers the fit by a direct call or by stepping a frame, then compares the pixel
 * inset with a worked figure. The formulas leave their results in static fields, so one game's
 * fitting could show up in the next; the last test covers that reset.
 */
using System.Numerics;
using Mudguard.Engine;
using static Mudguard.Game.Tests.Fitting.FitScenes;

namespace Mudguard.Game.Tests.Fitting;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services;

/// <summary>
/// Screen size and the fitting results are static, so these tests must not overlap with others that
/// use them; xUnit runs the tests of one collection one after another.
/// </summary>
[Collection("Runtime")]
public class ScreenTextureSizingTests
{
    /// <summary>
    /// Every texture starts with its inset at (10, 20), a corner no fit produces here. A test can
    /// therefore tell a texture that was fitted from one that was left alone, even where the size
    /// alone would not show it.
    /// </summary>
    static ScreenTexture Tex(string name, float w, float h, Transform? parent = null, Vector2? at = null)
        => ScreenTexture.Create(name, null, at ?? new Vector2(0.5f, 0.5f), new Rect(10, 20, w, h), parent);

    /// <summary>
    /// The rows follow from x = w/h, ydash = pageres/w, xdash = minscreen/ydash and z = x·ydash.
    /// For 200×100 on 1280 and 720: 2, 6.4, 720/6.4 = 112.5 and 12.8. Changing the height to 480
    /// alters only xdash, to 480/6.4 = 75.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 1280, 720, 2f, 112.5f, 6.4f, 12.8f)]
    [InlineData(320, 80, 1280, 720, 4f, 180f, 4f, 16f)]
    [InlineData(200, 100, 1280, 480, 2f, 75f, 6.4f, 12.8f)]      // the screen height cancels out
    [InlineData(64, 128, 1280, 720, 0.5f, 36f, 20f, 10f)]
    public void TheFormulasLeaveTheResultsInTheStatics(float w, float h, float pageres, float minscreen, float x, float xdash, float ydash, float z)
    {
        using var game = new GameHarness();
        Guitexscale.buttoncalculations(w, h, pageres, minscreen);
        Near(x, Guitexscale.xval, 1e-5f);
        Near(xdash, Guitexscale.xdashval, 1e-4f);
        Near(ydash, Guitexscale.ydashval, 1e-5f);
        Near(z, Guitexscale.zval, 1e-5f);
        // The fitter's own copy of the formulas agrees.
        var f = new SceneObject("Fitter").Add<FixItFit>();
        // The component keeps its results in instance fields of the same names. The comparison is
        // exact, with no tolerance, so both copies have to compute in the same order of
        // operations, not merely come close.
        f.buttoncalculations(w, h, pageres, minscreen);
        Assert.Equal((Guitexscale.xval, Guitexscale.xdashval, Guitexscale.ydashval, Guitexscale.zval), (f.xval, f.xdashval, f.ydashval, f.zval));
    }

    // An inset authored for a 1280-pixel page, on screens of other widths: w·S/1280 by h·S/1280.
    [Theory]
    [InlineData(1280, 720, 200, 100, 200, 100)]
    [InlineData(1920, 1080, 200, 100, 300, 150)]
    [InlineData(800, 480, 200, 100, 125, 62.5f)]
    [InlineData(1024, 768, 200, 100, 160, 80)]
    [InlineData(2400, 1080, 200, 100, 375, 187.5f)]
    [InlineData(1920, 1080, 333, 77, 499.5f, 115.5f)]
    [InlineData(1024, 300, 96, 96, 76.8f, 76.8f)]      // only the width counts
    [InlineData(1920, 1080, 0, 100, 0, 150)]           // a side of 0 stays 0; the other is still fitted
    public void ScreensFitTheirTexturesToTheScreenWidth(int sw, int sh, float w, float h, float fw, float fh)
    {
        // Assigned inside the build callback, which has run by the time Run returns; it is null
        // until then.
        ScreenTexture t = null!;
        using var game = Run(sw, sh, () => t = Tex("Button", w, h));
        Guitexscale.FitInset(t);
        // This fit discards the authored offset of (10, 20) and puts the corner on the object's
        // place, unlike the fitter component, which centres the texture.
        Assert.Equal(0f, t.PixelInset.X);
        Assert.Equal(0f, t.PixelInset.Y);
        Near(fw, t.PixelInset.Width, 1e-3f);
        Near(fh, t.PixelInset.Height, 1e-3f);
    }

    /// <summary>
    /// Label hangs under Right, two levels below Controls, so it must keep its authored inset while
    /// its parent is scaled by 1920/1280 = 1.5.
    /// </summary>
    [Fact]
    public void FittingTheChildrenOfAScreenTakesOnlyItsDirectChildren()
    {
        ScreenTexture a = null!, b = null!, deep = null!;
        using var game = Run(1920, 1080, () =>
        {
            var controls = new SceneObject("Controls");
            a = Tex("Left", 200, 100, controls.Transform);
            b = Tex("Right", 100, 50, controls.Transform);
            deep = Tex("Label", 100, 50, b.Transform);
        });
        Guitexscale.FitChildren(game.Require("Controls").Transform);
        Assert.Equal(new Rect(0, 0, 300, 150), a.PixelInset);
        Assert.Equal(new Rect(0, 0, 150, 75), b.PixelInset);
        Assert.Equal(new Rect(10, 20, 100, 50), deep.PixelInset);
    }

    /// <summary>
    /// The offset is minus half the fitted size. On an 800-pixel screen 160×64 becomes 100×40 (a
    /// factor of 0.625), so the corner lies at (−50, −20).
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 200, 100, -100, -50, 200, 100)]
    [InlineData(1920, 1080, 200, 100, -150, -75, 300, 150)]
    [InlineData(800, 480, 160, 64, -50, -20, 100, 40)]
    [InlineData(2400, 1080, 128, 64, -120, -60, 240, 120)]
    public void TheFitterCentresEachTextureOnItsPlace(int sw, int sh, float w, float h, float x, float y, float fw, float fh)
    {
        ScreenTexture t = null!;
        using var game = Run(sw, sh, () =>
        {
            var page = new SceneObject("Page");
            page.Add<FixItFit>();
            t = Tex("Play", w, h, page.Transform);
        });
        // The fitter works from the frame loop, so the inset is checked only after a step.
        game.Step();
        var r = t.PixelInset;
        Near(x, r.X, 1e-3f); Near(y, r.Y, 1e-3f); Near(fw, r.Width, 1e-3f); Near(fh, r.Height, 1e-3f);
        // Centred on the object's place: the screen rectangle's centre is the middle of the screen.
        Near(sw / 2f, t.GetScreenRect().Center.X, 1e-3f);
    }

    /// <summary>
    /// The odd size 1081×607 shows the rounding: the offset is half the size cut to a whole number,
    /// −540 and −303, not −540.5 and −303.5.
    /// </summary>
    [Theory]
    [InlineData(1081, 607, -540, -303)]
    [InlineData(1280, 720, -640, -360)]
    [InlineData(2400, 1080, -1200, -540)]
    public void ABackgroundCoversTheWholeScreen(int sw, int sh, float x, float y)
    {
        ScreenTexture bg = null!;
        using var game = Run(sw, sh, () =>
        {
            var page = new SceneObject("Page");
            page.Add<FixItFit>();
            bg = Tex("Backdrop", 64, 64, page.Transform);
            // The tag alone marks the texture as a background; its authored 64×64 then has no
            // bearing on the result, which is the screen size itself.
            bg.Owner.Tag = FixItFit.BackgroundTag;
        });
        game.Step();
        Assert.Equal(new Rect(x, y, sw, sh), bg.PixelInset);
        // The place is the middle of the screen, so an odd width leaves half a pixel over: 540.5 −
        // 540 = 0.5. Even sizes start exactly at 0.
        Assert.Equal(new Rect(sw % 2 == 0 ? 0 : 0.5f, sh % 2 == 0 ? 0 : 0.5f, sw, sh), bg.GetScreenRect());
    }

    /// <summary>
    /// Own sits on the same object as the fitter and counts as one of its textures. Hidden is
    /// switched off before the first frame, so it is neither listed nor resized.
    /// </summary>
    [Fact]
    public void TheFitterTakesTheActiveTexturesUnderItIncludingItsOwnOnce()
    {
        ScreenTexture own = null!, hidden = null!, child = null!, slider = null!;
        FixItFit fit = null!;
        using var game = Run(1920, 1080, () =>
        {
            own = Tex("Page", 100, 100);
            fit = own.Owner.Add<FixItFit>();
            child = Tex("Play", 200, 100, own.Transform);
            hidden = Tex("Hidden", 200, 100, own.Transform);
            hidden.Owner.SetActive(false);
            var list = new SceneObject("Vertical list");
            slider = Tex("Row", 10, 10, list.Transform);
            fit.verticalslider = list;
        });
        game.Step();
        Assert.Equal(new[] { own, child }, fit.allscreens);
        // The list's textures are collected separately and keep their authored inset here:
        // collecting them does not fit them.
        Assert.Equal(new[] { slider }, fit.verticaltextures);
        Assert.Equal(new Rect(-75, -75, 150, 150), own.PixelInset);
        Assert.Equal(new Rect(10, 20, 200, 100), hidden.PixelInset);
        Assert.Equal(new Rect(10, 20, 10, 10), slider.PixelInset);
        // Once only: a later frame does not fit the fitted size again.
        game.Step(3);
        // A second fit would multiply by 1.5 again and give 450×225.
        Assert.Equal(new Rect(-150, -75, 300, 150), child.PixelInset);
    }

    /// <summary>
    /// The inactive Home is built first, so a lookup that ignored the active state would return it
    /// instead of the shown one.
    /// </summary>
    [Fact]
    public void FindAndFitFitsTheFirstActiveObjectOfTheName()
    {
        ScreenTexture hidden = null!, shown = null!;
        using var game = Run(1920, 1080, () =>
        {
            hidden = Tex("Home", 200, 100);
            hidden.Owner.SetActive(false);
            shown = Tex("Home", 200, 100);
        });
        Assert.Same(shown, GUIItils.FindAndFit("Home"));
        Assert.Equal(new Rect(0, 0, 300, 150), shown.PixelInset);
        Assert.Equal(new Rect(10, 20, 200, 100), hidden.PixelInset);
        Near(2f, GUIItils.xval, 1e-5f);
        // The value is 480/6.4 = 75, where 6.4 is 1280/200; the actual screen height of 1080 plays
        // no part.
        Near(75f, GUIItils.xdashval, 1e-4f);   // against a 480-pixel screen
        Near(6.4f, GUIItils.ydashval, 1e-5f);
        Near(12.8f, GUIItils.zval, 1e-5f);
        // Null covers two cases: no object has the name, or the object found carries no screen
        // texture.
        Assert.Null(GUIItils.FindAndFit("Nobody"));
        new SceneObject("Plain");
        Assert.Null(GUIItils.FindAndFit("Plain"));
    }

    /// <summary>
    /// The fit goes through a lookup by name, so two objects called Home would both lead to the
    /// first one. Adding "a_" and the parent's name keeps them apart; an object without a parent
    /// keeps its name.
    /// </summary>
    [Fact]
    public void FitTextMakesItsNameUniquePerParentThenFitsItself()
    {
        ScreenTexture inPause = null!, inResult = null!, root = null!;
        using var game = Run(1920, 1080, () =>
        {
            var pause = new SceneObject("Pause");
            var result = new SceneObject("Result");
            inPause = Tex("Home", 200, 100, pause.Transform);
            inPause.Owner.Add<fittext>();
            inResult = Tex("Home", 100, 100, result.Transform);
            inResult.Owner.Add<fittext>();
            root = Tex("Logo", 100, 50);
            root.Owner.Add<fittext>();
        });
        game.Step();
        Assert.Equal("Homea_Pause", inPause.Owner.Name);
        Assert.Equal("Homea_Result", inResult.Owner.Name);
        Assert.Equal("Logo", root.Owner.Name);
        Assert.Equal(new Rect(0, 0, 300, 150), inPause.PixelInset);
        Assert.Equal(new Rect(0, 0, 150, 150), inResult.PixelInset);
        Assert.Equal(new Rect(0, 0, 150, 75), root.PixelInset);
        // The field aa holds the texture the component fitted, which shows that the lookup came
        // back to its own object.
        Assert.Same(inPause, inPause.Owner.Get<fittext>()!.aa);
    }

    /// <summary>
    /// Since the name is not made unique under this parent, the lookup finds the earlier Next. That
    /// one is scaled to 300×150, and the object carrying the component keeps its authored inset.
    /// </summary>
    [Fact]
    public void UnderTheCompletePanelTheNameIsKeptAndTheFirstObjectOfThatNameIsFitted()
    {
        ScreenTexture earlier = null!, mine = null!;
        using var game = Run(1920, 1080, () =>
        {
            earlier = Tex("Next", 200, 100);
            var panel = new SceneObject(fittext.KeepNamesParent);
            mine = Tex("Next", 100, 100, panel.Transform);
            mine.Owner.Add<fittext>();
        });
        game.Step();
        Assert.Equal("Next", mine.Owner.Name);
        Assert.Same(earlier, mine.Owner.Get<fittext>()!.aa);
        Assert.Equal(new Rect(0, 0, 300, 150), earlier.PixelInset);
        Assert.Equal(new Rect(10, 20, 100, 100), mine.PixelInset);
    }

    [Fact]
    public void AFreshGameStartsWithTheFittingStaticsAtZero()
    {
        // The first game fills the statics both through its scene and by direct calls; without
        // these non-zero values the zeros checked below would prove nothing.
        using (var first = Run(1024, 768, () => { Camera(); FitScenes.Fitter(); }))
        {
            Guitexscale.buttoncalculations(200, 100, 1280, 720);
            GUIItils.xfun(3, 1);
        }
        // Making a new harness is what resets the statics, so the checks have to come after this
        // line.
        using var second = new GameHarness();
        Assert.Equal(0f, UIResolutionSet.Multiplier);
        Assert.False(UIResolutionSet.isDefaultResolution);
        Assert.Equal((0f, 0f, 0f, 0f), (Guitexscale.xval, Guitexscale.xdashval, Guitexscale.ydashval, Guitexscale.zval));
        Assert.Equal(0f, GUIItils.xval);
    }
}
