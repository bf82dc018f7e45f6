/*
 * Tests the editor camera's panning, glide, limits, zoom buttons and pinch through simulated
 * pointer and finger input. Most tests start from a settled rig, since pan and zoom are held back
 * while the camera's opening glide runs. Positions are set by hand and compared after counted
 * frames. A drag moves the camera 0.03 units per pixel, which gives the expected numbers in the
 * pan tests.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Editor;

using Mudguard.Game.editor;
using Mudguard.Game.riding.obstacles;
using Mudguard.Game.texture_menus;

/// <summary>The editor camera: the pan with its glide and limits, the zoom steps and the pinch.</summary>
[Collection("Runtime")]
public class EditorCameraTests
{
    /// <summary>Past the glide with the palette slid shut, so a drag into the top quarter pans too.</summary>
    static EditorRig AtRest(float x = 100, float y = 5)
    {
        var rig = new EditorRig().Settled();
        // An open palette blocks drags that start in the top quarter of the screen.
        InventoryList.mee!.HideInventoryList();
        rig.CamT.Position = new Vector3(x, y, -20);
        rig.Pan.XLimit = 0;
        rig.Pan.XMaxLimt = 250;
        return rig;
    }

    /// <summary>
    /// Presses for one frame, then moves in equal steps of a frame each. The pointer stays down at
    /// the end, so a test that wants the glide must release it itself.
    /// </summary>
    static void Drag(EditorRig rig, Vector2 from, Vector2 by, int steps = 1)
    {
        rig.Game.Headless.PointerDown(from);
        rig.Game.Step();
        for (int i = 1; i <= steps; i++)
        {
            rig.Game.Headless.MoveMouse(from + by * i / steps);
            rig.Game.Step();
        }
    }

    /// <summary>
    /// 100 pixels are 3 units, so 100 goes to 97, while 2 would go to -1 and is held at 0. 1000
    /// pixels are 30 units: 5 - 30 is held at -10, and 5 + 30 gives 35.
    /// </summary>
    [Theory]
    [InlineData(100f, 100f, 0f, 97f, 5f)]   // right: the scene follows the finger
    [InlineData(2f, 100f, 0f, 0f, 5f)]      // stops at the low x limit
    [InlineData(100f, 0f, 1000f, 100f, -10f)] // upward: down to y -10 at most
    [InlineData(100f, 0f, -1000f, 100f, 35f)] // downward: no upper stop while dragging
    public void ADragMovesTheCameraAgainstTheFingerWithinItsLimits(float startX, float dx, float dy, float x, float y)
    {
        using var rig = AtRest(startX);
        Drag(rig, new Vector2(640, 100), new Vector2(dx, dy));
        Assert.Equal(x, rig.CamT.Position.X, 2);
        Assert.Equal(y, rig.CamT.Position.Y, 2);
    }

    [Fact]
    public void AReleaseGlidesOnFromTheLastDragStepAndEasesByATenthEachFrame()
    {
        using var rig = AtRest();
        // 50 pixels to the left move the camera 1.5 to the right in one step. The first frame
        // after release repeats that 1.5, the next moves nine tenths of it, 1.35.
        Drag(rig, new Vector2(640, 300), new Vector2(-50, 0));
        var x0 = rig.CamT.Position.X;
        rig.Game.Headless.PointerUp();
        rig.Game.Step();
        var x1 = rig.CamT.Position.X;
        rig.Game.Step();
        Assert.Equal(1.5f, x1 - x0, 3);
        Assert.Equal(1.35f, rig.CamT.Position.X - x1, 3);
    }

    [Fact]
    public void AfterAReleaseTheGlideBringsAHighCameraBackTo80()
    {
        using var rig = AtRest(100, 78);
        // Two steps of 100 pixels raise the camera by 3 each, from 78 to 84. The upper limit of 80
        // is applied only once the pointer is up.
        Drag(rig, new Vector2(640, 500), new Vector2(0, -200), 2);
        Assert.True(rig.CamT.Position.Y > 80);
        rig.Game.Headless.PointerUp();
        rig.Game.Step();
        Assert.Equal(80f, rig.CamT.Position.Y, 3);
    }

    [Theory]
    [InlineData(50f, 300f, false)]   // the left tenth of the screen
    [InlineData(640f, 650f, true)]   // the top quarter while the palette is open
    public void ADragOverTheEditorsSideStripsDoesNotPan(float x, float y, bool paletteOpen)
    {
        using var rig = AtRest();
        // Set after AtRest, which has just closed the palette.
        InventoryList.isOpen = paletteOpen;
        Drag(rig, new Vector2(x, y), new Vector2(5, 0), 5);
        Assert.Equal(100f, rig.CamT.Position.X, 3);
    }

    [Fact]
    public void ThePanWaitsForTheOpeningGlideAndIgnoresPressesInATestRide()
    {
        using var rig = new EditorRig();
        // One frame in, the opening glide is still running, so the press is not taken.
        rig.Game.Step();
        var before = rig.CamT.Position;
        rig.Game.Headless.PointerDown(new Vector2(640, 300));
        rig.Game.Step();
        Assert.False(rig.Pan.mouseDown);
        rig.Game.Headless.PointerUp();
        rig.Game.StepSeconds(4f);
        // The glide is over by now, so only the test ride can be what stops this second press.
        MainView.nowinTestMode = true;
        rig.Game.Headless.PointerDown(new Vector2(640, 300));
        rig.Game.Step();
        Assert.False(rig.Pan.mouseDown);
        Assert.NotEqual(before, rig.CamT.Position);
    }

    [Fact]
    public void ThePanStopsAtTheFinishTakenOneSecondAfterStart()
    {
        // A level distance of 2 puts the finish at x 500. From 499 the drag would reach 502 and is
        // held there.
        using var rig = new EditorRig(() => Menu.lvldistance = 2).Settled();
        Assert.Equal(500f, rig.Pan.XMaxLimt);
        rig.CamT.Position = new Vector3(499, 5, -20);
        Drag(rig, new Vector2(640, 300), new Vector2(-100, 0));
        Assert.Equal(500f, rig.CamT.Position.X, 3);
    }

    [Fact]
    public void ZoomStepsHoldTheFieldOfViewBetween50And70AndWaitForTheGlide()
    {
        using var rig = new EditorRig();
        rig.View.ZoomInStarts();
        rig.View.ZoomIn();
        Assert.Equal(60f, rig.Cam.FieldOfView);
        rig.Game.StepSeconds(4f);

        // A tenth of a degree above the lower bound. The first step is cut off at 50 and the
        // second changes nothing, while the orthographic size loses 0.1 over both calls.
        rig.Cam.FieldOfView = 50.1f;
        var size = rig.Cam.OrthographicSize;
        rig.View.ZoomIn();
        rig.View.ZoomIn();
        Assert.Equal(50f, rig.Cam.FieldOfView, 3);
        Assert.Equal(size - 0.1f, rig.Cam.OrthographicSize, 3);
        rig.View.ZoomInEnds();
        rig.View.ZoomIn();
        Assert.Equal(50f, rig.Cam.FieldOfView, 3);

        rig.Cam.FieldOfView = 69.9f;
        rig.View.ZoomOutStarts();
        // Set by hand to show that zooming out clears it.
        rig.View.isEnd = true;
        rig.View.ZoomOut();
        rig.View.ZoomOut();
        Assert.Equal(70f, rig.Cam.FieldOfView, 3);
        Assert.False(rig.View.isEnd);

        // Zooming out was started and never ended, so the pause alone keeps the view at 60.
        rig.Game.Require<Editortarget>("Leveltarget").PauseGame();
        rig.Cam.FieldOfView = 60f;
        rig.View.ZoomOut();
        rig.View.FitToScreen();
        Assert.Equal(60f, rig.Cam.FieldOfView);
    }

    [Fact]
    public void AHeldZoomButtonStepsEveryFrame()
    {
        using var rig = new EditorRig().Settled();
        var button = rig.Game.Require("ZoomInButton");
        var at = Engine.UI.UiTestDriver.ScreenCenter(button);
        rig.Game.Headless.PointerDown(at);
        // Ten held frames take about 2 degrees off the starting 60. The range allows for a frame
        // more or less, and the five frames after the release must add nothing.
        rig.Game.Step(10);
        rig.Game.Headless.PointerUp();
        rig.Game.Step(5);
        Assert.InRange(rig.Cam.FieldOfView, 57.9f, 58.3f);
        Assert.False(rig.View.canZoomIn);
    }

    /// <summary>
    /// Half a degree per pixel: 20 pixels add 10 to 60, 200 would add 100 and stop at 90, and -200
    /// would end below 45 and stop there. The orthographic size grows at the same rate, from 12 to
    /// 22.
    /// </summary>
    [Theory]
    [InlineData(20f, false, 70f)]  // fingers 20 px closer: 10 degrees wider
    [InlineData(200f, false, 90f)] // up to 90
    [InlineData(-200f, false, 45f)] // apart: down to 45
    [InlineData(20f, true, 22f)]   // an orthographic camera grows its size
    public void TwoFingersZoomAndOnlyThePauseStopsThem(float closer, bool ortho, float expected)
    {
        using var rig = new EditorRig().Settled();
        // A test ride blocks the pan but not the pinch.
        MainView.nowinTestMode = true;
        rig.Cam.Orthographic = ortho;
        rig.Cam.FieldOfView = 60f;
        rig.Cam.OrthographicSize = 12f;
        var input = rig.Game.Headless;
        // The first frame only sets the starting gap of 400 pixels. The zoom comes from its change
        // in the next frame, shared equally between the fingers.
        input.Do(s => { s.SetFinger(1, new Vector2(400, 300)); s.SetFinger(2, new Vector2(800, 300)); });
        rig.Game.Step();
        input.Do(s => { s.SetFinger(1, new Vector2(400 + closer / 2, 300)); s.SetFinger(2, new Vector2(800 - closer / 2, 300)); });
        rig.Game.Step();
        Assert.Equal(expected, ortho ? rig.Cam.OrthographicSize : rig.Cam.FieldOfView, 2);
    }
}
