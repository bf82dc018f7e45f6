/*
 * Tests the showroom's moving parts by exact positions and angles after a counted number of
 * frames. Each test hands a build delegate to Load, which adds it to the list the scene builds
 * from, loads the scene and steps one frame. That first frame already moves things, so the
 * expected numbers include it. Pointer input goes through the headless driver on a screen 1280
 * pixels wide.
 */
using Mudguard.Engine.Testing;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Daily;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.UI;
using Mudguard.Game.menus;
using Mudguard.Game.uncalled.menus;

/// <summary>The showroom's drag-to-orbit, swipe carousel, looping road and spinners, frame by frame.</summary>
[Collection("Runtime")]
public sealed class ShowroomMoverTests : IDisposable
{
    /// <summary>
    /// The harness is created in the constructor, before a test has said what it needs. Its scene
    /// delegate reads this list only at load time, so a builder must be added before the load.
    /// </summary>
    readonly List<Action> build = new();
    readonly GameHarness game;

    public ShowroomMoverTests() => game = new GameHarness(GameHarness.SceneOf("Movers", () => build.ForEach(b => b())));

    public void Dispose() => game.Dispose();

    void Load(Action b)
    {
        build.Add(b);
        game.Load("Movers");
        game.Step();
    }

    /// <summary>
    /// Folds the angle into the range -180 to 180, so a turn of -2 degrees that reads as 358
    /// compares as -2.
    /// </summary>
    static float Yaw(SceneObject o) => MathX.ToEuler(o.Transform.Rotation).Y is var y && y > 180 ? y - 360 : y;

    (ObjectOrbitRotator Orbit, SceneObject Pivot) OrbitSet()
    {
        ObjectOrbitRotator orbit = null!;
        SceneObject pivot = null!;
        Load(() =>
        {
            pivot = new SceneObject("CamPoint");
            var cam = new SceneObject("Cam");
            // Level with the bike and straight in front of it, so the middle of the screen hits
            // the bike's box and a point near the corner misses it.
            cam.Transform.Position = new Vector3(0, 1, -6);
            cam.Add<Camera>().FieldOfView = 40;
            var bike = new SceneObject(ObjectOrbitRotator.BikeName);
            bike.Transform.Position = new Vector3(0, 1, 0);
            bike.Add<BoxCollider3D>().Size = new Vector3(2, 2, 2);
            orbit = new SceneObject("Orbit").Add<ObjectOrbitRotator>();
            orbit.CamPoint = pivot;
            orbit.Cam = cam;
        });
        return (orbit, pivot);
    }

    static readonly Vector2 OnBike = new(640, 360), OffBike = new(80, 80);

    [Fact]
    public void DraggingTheBikeTurnsTheViewThenItCoastsUntilAPressOffTheBike()
    {
        var (orbit, pivot) = OrbitSet();
        var h = game.Headless;
        // The press gets a frame of its own, so the drag that follows is measured from a known
        // point.
        h.MoveMouse(OnBike); h.PointerDown(OnBike); game.Step();
        Assert.True(orbit.canRotate);
        h.MoveMouse(OnBike + new Vector2(50, 30)); game.Step();
        Assert.Equal(-2f, Yaw(pivot), 2); // 50 px × 0.04°, turned the other way; vertical moves turn nothing
        h.PointerUp(); game.Step();
        // After the release each frame turns by 0.97 of the turn before: -2, then -1.94 more, then
        // -1.8818 more, which makes about -5.82 in all.
        Assert.Equal(-2f - 2f * 0.97f, Yaw(pivot), 2);
        game.Step();
        Assert.Equal(-2f - 2f * 0.97f - 2f * 0.97f * 0.97f, Yaw(pivot), 2);

        // The press alone ends the coasting. The ten frames after the release show that it does
        // not start again.
        h.MoveMouse(OffBike); h.PointerDown(OffBike); game.Step();
        Assert.False(orbit.canRotate);
        var stopped = Yaw(pivot);
        h.PointerUp(); game.Step(10);
        Assert.Equal(stopped, Yaw(pivot), 4);
    }

    [Fact]
    public void APressOnTheBikeReleasedWithoutMovingLeavesTheViewStill()
    {
        var (orbit, pivot) = OrbitSet();
        var h = game.Headless;
        h.MoveMouse(OnBike); h.PointerDown(OnBike); game.Step();
        h.PointerUp(); game.Step(5);
        Assert.Equal(0f, Yaw(pivot), 4);
        Assert.Equal(0f, orbit.offsetx);
    }

    Example3DObjectCharacter Carousel(int items)
    {
        Example3DObjectCharacter c = null!;
        Load(() =>
        {
            c = new SceneObject("Carousel").Add<Example3DObjectCharacter>();
            for (int i = 0; i < items; i++)
            {
                var item = new SceneObject("Item" + i);
                // All items start on the same spot, so the differences in x come from the
                // carousel's own layout. The heights expected below, 4.7 and 5.3, lie 0.3 under
                // and over this 5.
                item.Transform.Position = new Vector3(0, 5, 0);
                c.obj.Add(item);
            }
        });
        return c;
    }

    [Fact]
    public void ACarouselOfSevenStartsOnItsThirdItemAndSwipesAStepAPartWidth()
    {
        var c = Carousel(7);
        var swipe = c.swipeCtrl!;
        Assert.Same(c, Example3DObjectCharacter.mee);
        // Seven items give a maximum of 5, and a part is 1280 / 5 = 256 pixels wide.
        Assert.Equal((5, 3, 1280f / 5), (swipe.maxValue, swipe.currentValue, swipe.partWidth));
        Assert.False(swipe.automaticSetup || swipe.edgeClickSwitch);
        Assert.Equal(0.2f, c.swipeSmoothFactor, 5);
        // The item at the current value stands at x 0. The others stand 23 apart, so index 1 is at
        // -46 and index 6 at 69, and the depth term falls by one for each step from the middle:
        // 110, 108, 107.
        Assert.Equal(new Vector3(0, 4.7f, 0.005f * 110 - 100), c.obj[3]!.Transform.Position);
        Assert.Equal(new Vector3(-46, 5.3f, 0.005f * 108 - 100), c.obj[1]!.Transform.Position);
        Assert.Equal(new Vector3(69, 5.3f, 0.005f * 107 - 100), c.obj[6]!.Transform.Position);

        // A drag of one part width, 256 pixels to the left, moves on by one item. The two seconds
        // afterwards let the smoothed movement come to rest.
        game.Headless.Drag(new Vector2(900, 300), new Vector2(900 - 256, 300));
        Assert.Equal(4, swipe.currentValue);
        game.StepSeconds(2);
        Assert.Equal(0f, c.obj[4]!.Transform.Position.X, 2);
        Assert.Equal(4.7f, c.obj[4]!.Transform.Position.Y, 3);
        // 1190 pixels are more than four part widths, though only one step is left from 4.
        game.Headless.Drag(new Vector2(1200, 300), new Vector2(10, 300));
        Assert.Equal(5, swipe.currentValue); // held at the maximum
    }

    [Theory]
    [InlineData(2)]
    [InlineData(1)]
    public void ACarouselTooShortToSwipeKeepsItsItemsOnScreen(int items)
    {
        var c = Carousel(items);
        game.Step(3);
        // A division by zero in the layout would show here as an infinite or undefined position.
        Assert.All(c.obj, o => Assert.True(float.IsFinite(o!.Transform.Position.X)));
        Assert.Equal(0, c.swipeCtrl!.currentValue);
    }

    (menuCartRide Ride, SceneObject Road1, SceneObject Road2) Road(float z1, float z2)
    {
        menuCartRide ride = null!;
        Load(() =>
        {
            ride = new SceneObject("Ride").Add<menuCartRide>();
            ride.mainRoad1 = new SceneObject("R1");
            // The two pieces differ in x and y, so a test can tell which coordinates were taken
            // over from the other piece.
            ride.mainRoad1.Transform.Position = new Vector3(3, 0, z1);
            ride.mainRoad2 = new SceneObject("R2");
            ride.mainRoad2.Transform.Position = new Vector3(-7, 2, z2);
        });
        return (ride, ride.mainRoad1!, ride.mainRoad2!);
    }

    [Fact]
    public void TheRoadCreepsAUnitAFrameAndLoops()
    {
        var (_, r1, r2) = Road(0, 0);
        // Loaded and stepped once: one frame moved the second piece; the first stays while above the near mark.
        Assert.Equal(new Vector3(3, 0, 0), r1.Transform.Position);
        Assert.Equal(1f, r2.Transform.Position.Z);
        game.Step(10);
        Assert.Equal(11f, r2.Transform.Position.Z);
    }

    [Theory]
    [InlineData((float)menuCartRide.FarMark)]
    [InlineData(446.5f)]
    public void TheSecondPieceAtTheFarMarkIsPutBackUnderTheFirstInTheSameFrame(float z)
    {
        var (_, _, r2) = Road(0, z);
        // The x comes from the first piece while the height of 2 stays its own. Only the frame
        // inside Load has run, so the piece was put back in the frame it reached the mark.
        Assert.Equal(new Vector3(3, 2, 0), r2.Transform.Position);
    }

    [Fact]
    public void TheFirstPieceBelowTheNearMarkCreepsUpAndAtTheFarMarkGoesToZero()
    {
        // The frame inside Load has already moved the piece by one, from -3200 to -3199.
        var (_, r1, _) = Road(-3200, 0);
        Assert.Equal(-3199f, r1.Transform.Position.Z);
        r1.Transform.Position = new Vector3(3, 0, 500);
        game.Step();
        Assert.Equal(0f, r1.Transform.Position.Z);
    }

    [Theory]
    [InlineData(true, true, 1f)]
    [InlineData(true, false, 1f)]
    [InlineData(false, true, -1f)]
    [InlineData(false, false, 0f)]
    public void ATyreRollsForwardBeforeBackward(bool forward, bool backward, float perFrame)
    {
        RotateTyre tyre = null!;
        Load(() => { tyre = new SceneObject("Tyre").Add<RotateTyre>(); tyre.forward = forward; tyre.backward = backward; });
        game.Step(9);
        // Nine frames and the one inside Load make ten. A backward roll reads as 350 degrees and
        // is folded to -10.
        Assert.Equal(10 * perFrame, MathX.ToEuler(tyre.Transform.Rotation).Z is var z && z > 180 ? z - 360 : z, 2);
    }

    [Fact]
    public void TheTurntableAndTheWheelTurnByTheFrameNotByTheClock()
    {
        bikerotation table = null!;
        tireRevolve wheel = null!;
        Load(() =>
        {
            table = new SceneObject("Table").Add<bikerotation>();
            wheel = new SceneObject("Wheel").Add<tireRevolve>();
            wheel._x = 2;
        });
        // The longer frame time would change the result if the turn were scaled by time. It stays
        // at one degree a frame for the table and two for the wheel.
        game.Headless.FrameTime = 0.1f;
        game.Step(9);
        Assert.Equal(10f, MathX.ToEuler(table.Transform.Rotation).Y, 2);
        Assert.Equal(20f, MathX.ToEuler(wheel.Transform.Rotation).X, 2);
    }
}
