/*
 * Tests how layouts made for one screen shape are adapted to another, along with two small display
 * components. While a scene loads, UIResolutionSet compares the camera's aspect ratio with the
 * default one, publishes the quotient in the static Multiplier and applies its listed entries. An
 * adjustToScreen object reads that static in its first frame, which is why tests of it call Step
 * after loading while tests of the fitter alone do not. On 1024 × 768 the quotient is 1.333 /
 * 1.778 = 0.749719, the number that recurs in the expected values.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;
using static Mudguard.Game.Tests.Fitting.FitScenes;

namespace Mudguard.Game.Tests.Fitting;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services;

/// <summary>
/// Multiplier, isDefaultResolution and the screen size are static, so these tests must not overlap
/// with others that load scenes.
/// </summary>
[Collection("Runtime")]
public class ScreenFittingTests
{
    // Default 1280 × 720 reads as 1.778; the expected ratio is the screen's, to three places, over that.
    [Theory]
    [InlineData(1280, 720, 1.778f, 1f, true)]
    [InlineData(1920, 1080, 1.778f, 1f, true)]
    [InlineData(800, 480, 1.667f, 0.937570f, false)]
    [InlineData(1024, 768, 1.333f, 0.749719f, false)]
    [InlineData(2400, 1080, 2.222f, 1.249719f, false)]
    [InlineData(2560, 1080, 2.370f, 1.332958f, false)]
    [InlineData(1280, 800, 1.600f, 0.899888f, false)]
    [InlineData(1080, 1920, 0.562f, 0.316085f, false)]  // 0.5625: the half goes to the even digit
    [InlineData(1160, 640, 1.812f, 1.019123f, false)]   // 1.8125 likewise
    public void TheRatioOfTheScreenOverTheDefaultShapeIsPublished(int w, int h, float current, float multiplier, bool isDefault)
    {
        UIResolutionSet fitter = null!;
        using var game = Run(w, h, () => { Camera(); fitter = Fitter(); });
        // Both ratios are compared exactly because they are already rounded to three places. The
        // quotient is taken from the rounded values: 800 × 480 gives 1.667 / 1.778 = 0.937570.
        Assert.Equal(1.778f, fitter.defaultAspectRatio);
        Assert.Equal(current, fitter.currentAspectRatio);
        Near(multiplier, UIResolutionSet.Multiplier, 1e-5f);
        Assert.Equal(isDefault, UIResolutionSet.isDefaultResolution);
    }

    [Theory]
    [InlineData(1280, 720, 4f)]
    [InlineData(1920, 1080, 4f)]
    [InlineData(1024, 768, 2.99888f)]   // a 16:9 layout on a 4:3 screen: x 4 moves to about 3
    [InlineData(800, 480, 3.75028f)]
    [InlineData(2400, 1080, 4.99888f)]
    public void ShiftedObjectsMoveByTheRatio(int w, int h, float x)
    {
        SceneObject shifted = null!;
        using var game = Run(w, h, () =>
        {
            Camera();
            Fitter();
            shifted = At("Arrow", new Vector3(4, 2, 1), new Vector3(2, 3, 1));
            shifted.Add<adjustToScreen>().ShouldScale = true;
        });
        // The fitter published its ratio during the load; the shifted object applies it in this
        // first frame.
        game.Step();
        Near(new Vector3(x, 2, 1), shifted.Transform.Position);
        // Widened by the same factor; height and depth kept.
        Near(new Vector3(2 * x / 4, 3, 1), shifted.Transform.LocalScale);
    }

    [Fact]
    public void OnTheDefaultShapeNothingListedMoves()
    {
        SceneObject page = null!;
        using var game = Run(1920, 1080, () =>
        {
            Camera();
            page = At("Page", new Vector3(3, 1, 0), new Vector3(2, 2, 2));
            page.Transform.LocalEulerAngles = new Vector3(0, 0, 30);
            Fitter(new ObjectCustom(page, TransformProperty.POSITION, Direction.XYZ),
                   new ObjectCustom(page, TransformProperty.SCALE, Direction.XYZ),
                   new ObjectCustom(page, TransformProperty.ROTATION, Direction.Z));
        });
        // At a multiplier of 1 with no damping, position and scale must come through exactly; only
        // the angle is given a tolerance.
        Assert.Equal(new Vector3(3, 1, 0), page.Transform.Position);
        Assert.Equal(new Vector3(2, 2, 2), page.Transform.LocalScale);
        Near(30, page.Transform.LocalEulerAngles.Z);
    }

    // 1024 × 768: M = 0.749719. The new value is v·M − k·v.
    [Theory]
    [InlineData(TransformProperty.SCALE, Direction.XY, 0f, 2 * 0.749719f, 4 * 0.749719f, 6f)]
    [InlineData(TransformProperty.SCALE, Direction.X, 0f, 2 * 0.749719f, 4f, 6f)]
    [InlineData(TransformProperty.SCALE, Direction.YZ, 0f, 2f, 4 * 0.749719f, 6 * 0.749719f)]
    [InlineData(TransformProperty.SCALE, Direction.XZ, 1f, 2 * -0.250281f, 4f, 6 * -0.250281f)]
    [InlineData(TransformProperty.SCALE, Direction.XYZ, 0.5f, 2 * 0.249719f, 4 * 0.249719f, 6 * 0.249719f)]
    [InlineData(TransformProperty.POSITION, Direction.X, 0f, 2 * 0.749719f, 4f, 6f)]
    [InlineData(TransformProperty.POSITION, Direction.XY, 0.25f, 2 * 0.499719f, 4 * 0.499719f, 6f)]
    [InlineData(TransformProperty.POSITION, Direction.Z, 0f, 2f, 4f, 6 * 0.749719f)]
    public void EntriesChangeTheNamedAxesWithTheirDamping(TransformProperty property, Direction axes, float k, float x, float y, float z)
    {
        SceneObject o = null!;
        using var game = Run(1024, 768, () =>
        {
            Camera();
            // Position and scale start with the same numbers, so one set of expected columns
            // serves both properties. With k = 1 the factor is 0.749719 - 1 = -0.250281, so an X
            // of 2 becomes -0.500562: heavy damping can flip the sign.
            o = At("Page", new Vector3(2, 4, 6), new Vector3(2, 4, 6));
            Fitter(new ObjectCustom(o, property, axes, k));
        });
        var got = property == TransformProperty.SCALE ? o.Transform.LocalScale : o.Transform.Position;
        Near(new Vector3(x, y, z), got);
        // The other property is untouched.
        var other = property == TransformProperty.SCALE ? o.Transform.Position : o.Transform.LocalScale;
        Assert.Equal(new Vector3(2, 4, 6), other);
    }

    [Fact]
    public void RotationsScaleTheLocalEulerAnglesAsRead()
    {
        SceneObject wheel = null!, tilted = null!;
        using var game = Run(1024, 768, () =>
        {
            Camera();
            wheel = At("Wheel", Vector3.Zero);
            wheel.Transform.LocalEulerAngles = new Vector3(0, 0, 40);
            // −20° reads back as 340°, and that is what gets scaled.
            tilted = At("Tilted", Vector3.Zero);
            tilted.Transform.LocalEulerAngles = new Vector3(0, 0, -20);
            Fitter(new ObjectCustom(wheel, TransformProperty.ROTATION, Direction.Z),
                   new ObjectCustom(tilted, TransformProperty.ROTATION, Direction.Z));
        });
        Near(40 * 0.749719f, wheel.Transform.LocalEulerAngles.Z, 1e-3f);
        // 340 × 0.749719 is about 254.9, whereas scaling -20 would give about -15, so the two
        // readings cannot be confused.
        Near(340 * 0.749719f, tilted.Transform.LocalEulerAngles.Z, 1e-3f);
    }

    [Fact]
    public void EntriesApplyInListOrderEachReadingWhatTheLastWrote()
    {
        SceneObject o = null!;
        using var game = Run(1024, 768, () =>
        {
            Camera();
            o = At("Page", new Vector3(4, 0, 0));
            Fitter(new ObjectCustom(o, TransformProperty.POSITION, Direction.X),
                   new ObjectCustom(o, TransformProperty.POSITION, Direction.X, 0.5f));
        });
        // The first entry takes 4 to 2.998876 and the second takes that to about 0.748876. Had the
        // second read the original 4, the result would be about 0.998876.
        var once = 4 * 0.749719f;
        Near(once * 0.749719f - 0.5f * once, o.Transform.Position.X);
    }

    [Fact]
    public void TheSingleAxisCallWithACombinedDirectionWritesTheValueBackUnchanged()
    {
        SceneObject o = null!;
        UIResolutionSet f = null!;
        using var game = Run(1024, 768, () =>
        {
            Camera();
            o = At("Page", new Vector3(2, 4, 6), new Vector3(2, 4, 6));
            f = Fitter();
        });
        // This entry is not in the fitter's list, so nothing touches the page until the calls
        // below.
        var entry = new ObjectCustom(o, TransformProperty.SCALE, Direction.XY);
        f.checkScale(entry, Direction.XY);
        f.checkPosition(entry, Direction.XYZ);
        Assert.Equal(new Vector3(2, 4, 6), o.Transform.LocalScale);
        Assert.Equal(new Vector3(2, 4, 6), o.Transform.Position);
        // The entry itself says XY, but only Y changes, to 2.998876: the direction passed to the
        // call decides the axis.
        f.checkScale(entry, Direction.Y);
        Near(new Vector3(2, 4 * 0.749719f, 6), o.Transform.LocalScale);
    }

    [Fact]
    public void APerspectiveCameraFitsNothingAndLeavesTheStaticsAsTheyWere()
    {
        SceneObject page = null!;
        // The scene is set up without Run because the statics have to be written between creating
        // the game and loading the scene.
        using var game = new GameHarness(GameHarness.SceneOf("Fit", () =>
        {
            Camera(orthographic: false);
            page = At("Page", new Vector3(4, 0, 0));
            Fitter(new ObjectCustom(page, TransformProperty.POSITION, Direction.X));
        }));
        Screen.Width = 1024; Screen.Height = 768;
        // Fitting this screen would publish 0.749719 and false, so finding 0.5 and true afterwards
        // proves that neither was written.
        UIResolutionSet.Multiplier = 0.5f;
        UIResolutionSet.isDefaultResolution = true;
        game.Load("Fit");
        Assert.Contains(UIResolutionSet.NotOrthographicLine, game.TakeLog());
        Assert.Equal(4f, page.Transform.Position.X);
        Assert.Equal(0.5f, UIResolutionSet.Multiplier);
        Assert.True(UIResolutionSet.isDefaultResolution);
    }

    [Fact]
    public void WithoutACameraItSaysSoAndStops()
    {
        // A camera is present but lacks the main tag, which is what the fitter searches by when it
        // has been given none.
        using var game = Run(1024, 768, () => { Camera(tag: "Untagged"); Fitter(); });
        Assert.Contains(UIResolutionSet.NoCameraLine, game.TakeLog());
        Assert.Equal(0f, UIResolutionSet.Multiplier);
    }

    [Fact]
    public void TheTaggedCameraIsTakenAndKept_AndAGivenCameraWinsOverIt()
    {
        Camera tagged = null!, other = null!;
        UIResolutionSet found = null!, given = null!;
        using var game = Run(1024, 768, () =>
        {
            tagged = Camera();
            other = Camera(tag: "Untagged");
            // Half the width makes this camera 512 / 768, which rounds to 0.667: the ratio comes
            // from the camera's viewport and not from the whole screen.
            other.Viewport = new Rect(0, 0, 0.5f, 1);  // 512 × 768
            found = Fitter();
            given = Fitter();
            given.UICamera = other;
        });
        // The camera found by tag is stored in the fitter's own UICamera field.
        Assert.Same(tagged, found.UICamera);
        Assert.Equal(1.333f, found.currentAspectRatio);
        Assert.Equal(0.667f, given.currentAspectRatio);
        // The one set up last wins.
        Near(0.667f / 1.778f, UIResolutionSet.Multiplier, 1e-5f);
    }

    [Fact]
    public void ADefaultShapeWithNoHeightFitsNothing()
    {
        SceneObject page = null!;
        using var game = Run(1024, 768, () =>
        {
            Camera();
            page = At("Page", new Vector3(4, 0, 0));
            // A height of 0 leaves no usable default ratio to divide by, so the page keeps its
            // place and the multiplier stays at 0.
            Fitter(new ObjectCustom(page, TransformProperty.POSITION, Direction.X)).DefaultRes = new Vector2(1280, 0);
        });
        Assert.Equal(4f, page.Transform.Position.X);
        Assert.Equal(0f, UIResolutionSet.Multiplier);
    }

    [Fact]
    public void TheRatioOutlivesTheSceneAndShiftsObjectsOfTheNext()
    {
        SceneObject later = null!;
        // The second scene has neither camera nor fitter, so its arrow can only be moved by the
        // static ratio left from the first.
        using var game = new GameHarness(
            GameHarness.SceneOf("Fit", () => { Camera(); Fitter(); }),
            GameHarness.SceneOf("Next", () => { later = At("Arrow", new Vector3(4, 0, 0)); later.Add<adjustToScreen>(); }));
        Screen.Width = 1024; Screen.Height = 768;
        game.Load("Fit");
        game.Load("Next");
        // Needed for the arrow's first frame; loading the scene alone does not shift it.
        game.Step();
        Near(2.99888f, later.Transform.Position.X);
        Near(0.749719f, UIResolutionSet.Multiplier, 1e-5f);
    }

    [Theory]
    [InlineData(false, false, 1f, 1f)]
    [InlineData(true, false, 0.749719f, 1f)]
    [InlineData(false, true, 0.749719f, 0.749719f)]
    [InlineData(true, true, 0.749719f, 1f)]   // widening wins over scaling both
    public void ShiftedObjectsWidenAsAsked(bool shouldScale, bool scalexy, float sx, float sy)
    {
        SceneObject o = null!;
        using var game = Run(1024, 768, () =>
        {
            Camera();
            Fitter();
            // The depth scale of 5 must survive each combination of flags, and X moves whatever
            // they are: -8 becomes -5.997752.
            o = At("Arrow", new Vector3(-8, 1, 0), new Vector3(1, 1, 5));
            var a = o.Add<adjustToScreen>();
            a.ShouldScale = shouldScale; a.scalexy = scalexy;
        });
        game.Step();
        Near(new Vector3(-8 * 0.749719f, 1, 0), o.Transform.Position);
        Near(new Vector3(sx, sy, 5), o.Transform.LocalScale);
        // Only its start acts: later frames leave it.
        game.Step(5);
        // Applying the ratio a second time would bring X to about -4.497.
        Near(new Vector3(-8 * 0.749719f, 1, 0), o.Transform.Position);
    }

    [Fact]
    public void WithoutAnyFitterShiftedObjectsStayAsAuthored()
    {
        SceneObject o = null!;
        using var game = Run(1024, 768, () =>
        {
            o = At("Arrow", new Vector3(4, 1, 0));
            o.Add<adjustToScreen>().scalexy = true;
        });
        game.Step();
        // The object must not be multiplied by a ratio that was never published: with a multiplier
        // of 0 it would land at X 0 and shrink to nothing.
        Assert.Equal(new Vector3(4, 1, 0), o.Transform.Position);
        Assert.Equal(Vector3.One, o.Transform.LocalScale);
    }

    [Fact]
    public void CanvasElementsMoveTowardTheScreenCentre()
    {
        RectTransform side = null!, shifted = null!;
        using var game = Run(1024, 768, () =>
        {
            Camera();
            var canvas = Ui.Canvas("Page canvas", new Vector2(1280, 720));
            side = Ui.Element("Side panel", canvas.Transform, new Vector2(200, 100), new Vector2(400, 50));
            shifted = Ui.Element("Arrow", canvas.Transform, new Vector2(50, 50), new Vector2(-500, 0));
            shifted.Owner.Add<adjustToScreen>();
            // The side panel is moved by the fitter's entries during the load, the arrow by its
            // own component in the first frame, so the test covers both routes for canvas
            // elements.
            Fitter(new ObjectCustom(side.Owner, TransformProperty.POSITION, Direction.XY),
                   new ObjectCustom(side.Owner, TransformProperty.SCALE, Direction.X));
        });
        game.Step();
        // In canvas units from the centre, whatever the canvas's own scale on this screen.
        Near(400 * 0.749719f, side.AnchoredPosition.X, 1e-3f);
        // Y shrinks as well, from 50 to about 37.5, because the entry names XY; adjustToScreen
        // shifts only X.
        Near(50 * 0.749719f, side.AnchoredPosition.Y, 1e-3f);
        Near(0.749719f, side.Transform.LocalScale.X, 1e-5f);
        Near(-500 * 0.749719f, shifted.AnchoredPosition.X, 1e-3f);
    }

    [Fact]
    public void APictureThatIgnoresPointerHitsLetsTheButtonBehindItTakeTheTap()
    {
        int clicks = 0;
        using var game = Run(1280, 720, () =>
        {
            var canvas = Ui.Canvas("Canvas", new Vector2(1280, 720));
            Ui.Button("Play", canvas.Transform, null, new Vector2(200, 80), Vector2.Zero, () => clicks++);
            // Added after the button and larger than it, the sheen covers the button completely
            // and would take the tap if it accepted hits.
            var sheen = Ui.Image("Sheen", canvas.Transform, null, new Vector2(400, 200), Vector2.Zero);
            sheen.Owner.Add<GraphicIgnoreRaycast>();
            Ui.Image("Blocker", canvas.Transform, null, new Vector2(100, 100), new Vector2(400, 0));
        });
        game.Step();
        // The canvas has the same size as the screen, so its centre is pixel (640, 360), and the
        // blocker, 400 to the right, is hit at 640 + 400 = 1040.
        Assert.NotEqual("Sheen", UiSystem.Current.HitTest(new Vector2(640, 360))?.Name);
        // The hit test above only rules out the sheen; the click count shows that the button
        // really receives the tap.
        game.Headless.Tap(new Vector2(640, 360));
        Assert.Equal(1, clicks);
        // An ordinary picture on top still takes hits.
        Assert.Equal("Blocker", UiSystem.Current.HitTest(new Vector2(1040, 360))?.Name);
    }

    [Fact]
    public void ScrollingTexturesMoveTheirOwnMaterialWithGameTime()
    {
        MeshRenderer belt = null!, other = null!;
        var shared = new Material("belt", Color.White);
        using var game = Run(1280, 720, () =>
        {
            belt = At("Belt", Vector3.Zero).AddMesh(MeshPrimitives.Quad(), shared);
            belt.Owner.Add<Forscrolling>().speed = 0.5f;
            // Uses the same material as the belt but has no scroller, so any change to the shared
            // material would show up here.
            other = At("Other belt", Vector3.Zero).AddMesh(MeshPrimitives.Quad(), shared);
        });
        game.Step(50);
        // The offset is the elapsed game time times the speed, so after one second at 0.5 it would
        // be 0.5.
        Near(GameTime.Time * 0.5f, belt.SharedMaterial!.TextureOffset.X, 1e-5f);
        // Guards the comparison above, which would also hold if time had stood still and both
        // sides were 0.
        Assert.True(GameTime.Time > 0.9f);
        Assert.Equal(0f, belt.SharedMaterial.TextureOffset.Y);
        // The belt now has a material of its own, which keeps its scrolling away from other users
        // of the shared one.
        Assert.NotSame(shared, belt.SharedMaterial);
        Assert.Equal(Vector2.Zero, other.SharedMaterial!.TextureOffset);
    }
}
