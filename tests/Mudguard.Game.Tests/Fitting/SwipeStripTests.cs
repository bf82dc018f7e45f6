/*
 * Checks two pointer-driven strips that move along x. The page strip takes its aim when a swipe is
 * released and then glides toward it, held between −20 and 0; the tile strip moves only while the
 * button is held outside a hold zone, and keeps to its own limits. Pages and Tiles build a scene
 * with one strip each, and the tests drive the headless pointer and step frames, because a pointer
 * change takes effect only in a following frame. The expected numbers rest on a fixed frame time
 * of 0.02 s.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Testing;
using static Mudguard.Game.Tests.Fitting.FitScenes;

namespace Mudguard.Game.Tests.Fitting;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.UI;
using Mudguard.Game.services;

[Collection("Runtime")]
public class SwipeStripTests
{
    // Frames of 0.02 s: a factor of frame time × 0.05 moves a thousandth of the way each frame.
    static readonly Vector2 Middle = new(640, 360);

    /// <summary>
    /// Builds a page strip at the given x, with y and z at 1 and 2 so a test can see that they stay
    /// put. The val argument is the aim: equal to x it keeps the strip still, and left at 0 it
    /// draws the strip toward 0. A local carries the strip out because a lambda cannot capture an
    /// out parameter.
    /// </summary>
    static GameHarness Pages(float x, out swipeDetection strip, float val = 0)
    {
        swipeDetection s = null!;
        var game = Run(1280, 720, () =>
        {
            s = At("Pages", new Vector3(x, 1, 2)).Add<swipeDetection>();
            s.val = val;
        });
        strip = s;
        return game;
    }

    /// <summary>
    /// Angles run counter-clockwise from the positive x axis, so 0 is a swipe to the right and 180
    /// one to the left.
    /// </summary>
    static Vector2 Towards(float degrees, float length = 200)
        => Middle + new Vector2(MathF.Cos(degrees * MathX.Deg2Rad), MathF.Sin(degrees * MathX.Deg2Rad)) * length;

    /// <summary>Press, move in steps, release: the release frame is the last one stepped.</summary>
    static void Swipe(GameHarness g, Vector2 from, Vector2 to) => g.Headless.Drag(from, to, 4);

    /// <summary>
    /// A swipe counts when the y of its unit direction lies within ±0.5. At 155° it is sin 155° =
    /// 0.42, which counts; at 32° it is 0.53, which does not. The new aim is the position plus or
    /// minus 50: −10 − 50 = −60 or −10 + 50 = 40.
    /// </summary>
    [Theory]
    [InlineData(180f, -60f)]   // left: a step of 50 left of −10
    [InlineData(200f, -60f)]
    [InlineData(155f, -60f)]   // within 30° of the horizontal
    [InlineData(0f, 40f)]      // right
    [InlineData(-25f, 40f)]
    [InlineData(45f, -10f)]    // a diagonal is outside the band: nothing changes
    [InlineData(135f, -10f)]
    [InlineData(90f, -10f)]
    [InlineData(-90f, -10f)]
    [InlineData(32f, -10f)]
    public void OnlyNearlyHorizontalSwipesSetTheAim(float degrees, float aim)
    {
        using var game = Pages(-10, out var strip, val: -10);
        Swipe(game, Middle, Towards(degrees));
        Assert.Equal(aim, strip.val);
        // Only the ignored swipes are checked for position, since an accepted one may already have
        // begun to move the strip.
        if (aim == -10f) Assert.Equal(-10f, strip.Transform.Position.X);
    }

    // The band is open: a direction whose y is exactly ±0.5 (30° off the horizontal) is outside it.
    [Theory]
    [InlineData(0.8660254f, 0.5f, 7f)]
    [InlineData(0.8660254f, -0.5f, 7f)]
    [InlineData(-0.8660254f, 0.5f, 7f)]
    [InlineData(0.8660254f, 0.4999f, 13f)]
    [InlineData(-0.8660254f, -0.4999f, -7f)]
    [InlineData(0f, 0f, 7f)]
    public void TheBandEdgesAreOutside(float x, float y, float aim)
        => Assert.Equal(aim, SwipeRule.Target(new Vector2(x, y), 3f, 10f, 7f));

    /// <summary>
    /// Press and release at one point give a zero vector, which has no direction to normalise; the
    /// swipe must stay zero rather than become NaN.
    /// </summary>
    [Fact]
    public void ATapWithoutMovementLeavesTheAim()
    {
        using var game = Pages(-10, out var strip, val: -10);
        game.Headless.Tap(Middle);
        Assert.Equal(-10f, strip.val);
        Assert.Equal(Vector2.Zero, strip.currentSwipe);
    }

    [Fact]
    public void TheSwipeRunsFromThePressToTheReleaseWhateverThePathBetween()
    {
        // The path first goes 300 pixels left but ends 40 right of the press, so only a rule that
        // looks at the end points gives the aim −10 + 50 = 40.
        using var game = Pages(-10, out var strip, val: -10);
        game.Headless.PointerDown(Middle);
        game.Step();
        game.Headless.MoveMouse(Middle - new Vector2(300, 0));
        game.Step();
        game.Headless.MoveMouse(Middle + new Vector2(40, 5));
        game.Step();
        Assert.Equal(-10f, strip.val);   // nothing until the release
        game.Headless.PointerUp();
        game.Step();
        Assert.Equal(40f, strip.val);
        // The stored swipe is the unit direction, not the distance in pixels.
        NearV(new Vector2(40, 5) / new Vector2(40, 5).Length(), strip.currentSwipe);
    }

    static void NearV(Vector2 want, Vector2 got) => Assert.True(Vector2.Distance(want, got) < 1e-5f, $"want {want}, got {got}");

    [Fact]
    public void ALeftSwipeCarriesTheStripToItsLeftEndAndItRestsThere()
    {
        // Aimed where it is, so it holds still until the swipe.
        using var game = Pages(-10, out var strip, val: -10);
        var before = strip.Transform.Position.X;
        Swipe(game, Middle, Middle - new Vector2(300, 0));
        Assert.Equal(-60f, strip.val);
        game.Step();
        Assert.True(strip.Transform.Position.X < before);
        // The aim of −60 lies beyond the end, so the strip still has speed when it gets there. The
        // gap shrinks from 50 to 40 at a thousandth a frame, which takes about 224 frames or 4.5
        // s, well within the limit.
        Assert.True(game.StepUntil(() => strip.Transform.Position.X <= -20f, 20f));
        // Each frame past −20 is set back at once, so it sits within one frame's movement of the end.
        for (int i = 0; i < 50; i++)
        {
            game.Step();
            var x = strip.Transform.Position.X;
            // At −20 a frame moves (−60 + 20) × 0.001 = −0.04, hence the margin of 0.05.
            Assert.InRange(x, -20.05f, -20f);
        }
        Assert.Equal(new Vector2(1, 2), new Vector2(strip.Transform.Position.Y, strip.Transform.Position.Z));
    }

    [Fact]
    public void EachFrameMovesAThousandthOfTheWayAtTheDefaultSpeed()
    {
        using var game = Pages(-10, out var strip, val: -60);
        game.Step();
        // The gap is −50, so the first frame moves −0.05. The second starts from −10.05 and moves
        // slightly less, as the step is a share of what remains.
        Near(-10.05f, strip.Transform.Position.X, 1e-5f);
        game.Step();
        Near(-10.05f + (-60 + 10.05f) * 0.001f, strip.Transform.Position.X, 1e-5f);
    }

    [Fact]
    public void ARightSwipeCarriesTheStripBackToZero()
    {
        using var game = Pages(-20, out var strip, val: -20);
        // At speed 5 a frame covers 0.02 × 5 = a tenth of the gap. From −20 toward 30 that gives
        // −15, −10.5, −6.45 and so on, passing 0 on the fifth move.
        strip.speed = 5f;
        Swipe(game, Middle, Middle + new Vector2(300, 10));
        Assert.Equal(30f, strip.val);
        Assert.True(game.StepUntil(() => strip.Transform.Position.X >= 0f, 5f));
        game.Step();
        Assert.InRange(strip.Transform.Position.X, -0.5f, 0f);
    }

    [Theory]
    [InlineData(5f, 0f)]
    [InlineData(0.01f, 0f)]
    [InlineData(-30f, -20f)]
    [InlineData(-20.01f, -20f)]
    public void OutsideTheRangeTheStripIsPutOnTheNearerEndAtOnce(float x, float end)
    {
        // The aim equals the starting place, so the correction can come only from the range rule
        // and not from gliding.
        using var game = Pages(x, out var strip, val: x);
        game.Step();
        Assert.Equal(new Vector3(end, 1, 2), strip.Transform.Position);
    }

    [Fact]
    public void WithoutAnySwipeTheStripDriftsTowardZero()
    {
        using var game = Pages(-10, out var strip);
        game.Step(100);
        var x = strip.Transform.Position.X;
        Assert.InRange(x, -9.99f, -9f);
        // Each frame leaves 0.999 of the distance to 0, so 100 frames leave −10 × 0.999^100, about
        // −9.05.
        Near(-10f * MathF.Pow(0.999f, 100), x, 1e-3f);
    }

    // ---- the drag strip ----

    const float MinLimit = -10f, MaxLimit = 5f;
    static readonly Vector2 InZone = new(100, 50);   // the hold zone: 0..200 × 0..100 pixels

    /// <summary>
    /// Builds the tile strip with its limits and, unless told otherwise, the texture that marks the
    /// hold zone. The component sits on a separate object and moves targ, so tests read the
    /// position through X. The zone is found by the name in ObjtoHave, which must match the
    /// texture's name.
    /// </summary>
    static GameHarness Tiles(float x, out swipeHorizontal drag, bool withZone = true)
    {
        swipeHorizontal d = null!;
        var game = Run(1280, 720, () =>
        {
            if (withZone) ScreenTexture.Create("Brake pad", null, Vector2.Zero, new Rect(0, 0, 200, 100));
            var tiles = At("Tiles", new Vector3(x, -2, 3));
            d = new SceneObject("Tile drag").Add<swipeHorizontal>();
            d.targ = tiles;
            d.ObjtoHave = "Brake pad";
            d.minLimit = MinLimit;
            d.maxLimit = MaxLimit;
        });
        drag = d;
        return game;
    }

    static float X(swipeHorizontal d) => d.targ!.Transform.Position.X;

    /// <summary>Presses at a point and moves to another the next frame, keeping the button held.</summary>
    static void PressAndMove(GameHarness g, Vector2 from, Vector2 to)
    {
        g.Headless.PointerDown(from);
        g.Step();
        g.Headless.MoveMouse(to);
        g.Step();
    }

    /// <summary>
    /// The press frame moves nothing; the frame with the movement makes the first step of 0.02.
    /// Another 49 held frames bring the total to 50 × 0.02 = 1.
    /// </summary>
    [Theory]
    [InlineData(-100f, -1f)]
    [InlineData(100f, 1f)]
    [InlineData(-6f, -1f)]    // any length: the strip follows the direction, not the distance
    public void AHeldDragMovesTheStripAboutOneUnitASecondTheWayItWent(float dx, float sign)
    {
        using var game = Tiles(0, out var drag);
        PressAndMove(game, Middle, Middle + new Vector2(dx, 1));
        Near(sign * 0.02f, X(drag), 1e-5f);
        Assert.Equal(sign * 20f, drag.val);
        // Held still, it keeps going: 0.02 a frame, 1 unit in a second.
        game.Step(49);
        Near(sign * 1f, X(drag), 1e-4f);
        Assert.True(drag.swipingisOn);
    }

    [Fact]
    public void ReleaseStopsTheStripWhereItIs()
    {
        using var game = Tiles(0, out var drag);
        PressAndMove(game, Middle, Middle - new Vector2(100, 0));
        game.Step(9);
        var held = X(drag);
        game.Headless.PointerUp();
        game.Step();
        Assert.False(drag.swipingisOn);
        Assert.False(drag.firstTouch);
        // The comparison is exact: the release frame itself must not add a last step.
        Assert.Equal(held, X(drag));
        game.Step(30);
        Assert.Equal(held, X(drag));
        Assert.Equal(new Vector2(-2, 3), new Vector2(drag.targ!.Transform.Position.Y, drag.targ.Transform.Position.Z));
    }

    [Fact]
    public void HeldInsideTheHoldZoneTheStripDoesNotMove()
    {
        using var game = Tiles(2, out var drag);
        // Both ends, x 100 and x 20, lie inside the zone.
        PressAndMove(game, InZone, InZone - new Vector2(80, 0));
        game.Step(20);
        Assert.Equal(2f, X(drag));
        Assert.False(drag.swipingisOn);
    }

    /// <summary>
    /// The direction is still taken from the press at x 600, so on leaving the zone at x 300 the
    /// drag goes left again without a new press.
    /// </summary>
    [Fact]
    public void ADragThatEntersTheZoneStopsThereAndGoesOnWhenItLeaves()
    {
        using var game = Tiles(0, out var drag);
        PressAndMove(game, new Vector2(600, 50), new Vector2(400, 50));
        var outside = X(drag);
        Assert.True(outside < 0);
        game.Headless.MoveMouse(InZone);
        game.Step(10);
        Assert.Equal(outside, X(drag));
        game.Headless.MoveMouse(new Vector2(300, 50));
        game.Step();
        Near(outside - 0.02f, X(drag), 1e-5f);
    }

    [Fact]
    public void TheZoneEdgesFollowTheScreenRectangleRule()
    {
        using var game = Tiles(0, out var drag);
        // The right edge (x 200) is outside the zone, the left edge (x 0) inside.
        PressAndMove(game, new Vector2(200, 50), new Vector2(300, 50));
        Assert.True(drag.swipingisOn);
        game.Headless.PointerUp(); game.Step();
        PressAndMove(game, new Vector2(0, 50), new Vector2(0, 20));
        Assert.False(drag.swipingisOn);
    }

    [Fact]
    public void WithoutTheZoneObjectTheWholeScreenDrags()
    {
        using var game = Tiles(0, out var drag, withZone: false);
        PressAndMove(game, InZone, InZone - new Vector2(50, 0));
        Assert.True(drag.swipingisOn);
        Near(-0.02f, X(drag), 1e-5f);
    }

    /// <summary>
    /// The start at −10.4 is already past the limit, so a single held frame puts the strip at −10 +
    /// 0.05 = −9.95 without any sideways movement.
    /// </summary>
    [Fact]
    public void DraggedPastTheLeftLimitTheStripIsPutJustInside()
    {
        using var game = Tiles(-10.4f, out var drag);
        game.Headless.PointerDown(Middle);
        game.Step();
        Assert.Equal(MinLimit + 0.05f, X(drag), 5);
        Assert.False(drag.swipingisOn);
        // Still held and dragging left: it creeps back to the limit and is put inside again.
        game.Headless.MoveMouse(Middle - new Vector2(100, 0));
        for (int i = 0; i < 10; i++)
        {
            game.Step();
            // From −9.95 steps of 0.02 pass −10 on about the third frame, reaching −10.01, and the
            // next puts it back. Ten frames cover more than one such round.
            Assert.InRange(X(drag), MinLimit - 0.02f, MinLimit + 0.05f);
        }
    }

    /// <summary>
    /// Unlike the left side, this one does not jump: the strip closes a hundredth of the gap to 5 −
    /// 0.05 = 4.95 each held frame, the press frame included.
    /// </summary>
    [Fact]
    public void DraggedPastTheRightLimitTheStripEasesBack()
    {
        using var game = Tiles(6, out var drag);
        PressAndMove(game, Middle, Middle + new Vector2(100, 0));
        // Two held frames of ease toward 4.95 at a hundredth of the way each.
        var once = 6 + (4.95f - 6) * 0.01f;
        Near(once + (4.95f - once) * 0.01f, X(drag), 1e-5f);
        // The gap of 1.05 has to fall to 0.05 before the strip is within the limit, which takes
        // about 303 frames. From there the drag to the right pushes it over again, hence the small
        // margin above 5.
        game.Step(400);
        Assert.InRange(X(drag), MaxLimit - 0.05f, MaxLimit + 0.02f);
    }

    [Fact]
    public void AVerticalDragOrATapLeavesTheAimAsItWas()
    {
        using var game = Tiles(0, out var drag);
        PressAndMove(game, Middle, Middle + new Vector2(10, 200));
        game.Step(10);
        Assert.Equal(0f, drag.val);
        Assert.Equal(0f, X(drag));
        game.Headless.PointerUp(); game.Step();
        game.Headless.Tap(Middle);
        Assert.Equal(0f, drag.val);
        Assert.Equal(0f, X(drag));
    }

    [Fact]
    public void TheFirstHeldFrameKeepsThePressX()
    {
        using var game = Tiles(0, out var drag);
        PressAndMove(game, new Vector2(700, 300), new Vector2(500, 300));
        Assert.True(drag.firstTouch);
        // The value is the x of the press, 700, although the pointer has since moved to 500.
        // Release clears firstTouch, which lets the next press record its own x of 900.
        Assert.Equal(700f, drag.firstTouchPosX);
        game.Headless.PointerUp(); game.Step();
        PressAndMove(game, new Vector2(900, 300), new Vector2(950, 300));
        Assert.Equal(900f, drag.firstTouchPosX);
    }

    [Fact]
    public void SwipingOutStopsTheDragForThisFrame()
    {
        using var game = Tiles(0, out var drag);
        PressAndMove(game, Middle, Middle - new Vector2(100, 0));
        drag.swipingisOut();
        Assert.False(drag.swipingisOn);
    }
}
