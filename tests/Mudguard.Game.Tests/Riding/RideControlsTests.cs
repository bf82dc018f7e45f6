/*
 * Checks how fingers, keys and the mouse reach the bike through the on-screen pads, and how the
 * ride's objects are named and wired. Each test starts from Still, a bike at rest on flat ground.
 * The input tests press something, step frames and read the bike's _vertical and _horizontal,
 * since input takes effect only as frames run. The last two tests look objects up by name, and the
 * final one rides off to compare the 2D and 3D wheels.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding;

[Collection("Runtime")]
public class RideControlsTests
{
    static RideRig Still() => new("still", RideRig.Flat("still", new Vector3(0, 0.42f, 0)));

    /// <summary>
    /// Each row gives the full value a pad should reach on both axes. The axis a pad does not own
    /// is 0, and 0 times 0.5 is still 0, so the same assertions also prove that a pad leaves the
    /// other axis alone.
    /// </summary>
    [Theory]
    [InlineData("ForwardInput", 1f, 0f)]
    [InlineData("BackwardInput", -1f, 0f)]
    [InlineData("RightLean", 0f, 1f)]
    [InlineData("LeftLean", 0f, -1f)]
    public void AHeldPadRampsATenthAStepAndDropsWhenLifted(string pad, float vertical, float horizontal)
    {
        using var r = Still();
        r.Hold(pad);
        r.Step(5);
        Assert.Equal(vertical * 0.5f, r.Bike._vertical, 3);
        Assert.Equal(horizontal * 0.5f, r.Bike._horizontal, 3);
        r.Step(5);
        Assert.Equal(vertical, r.Bike._vertical, 3);
        Assert.Equal(horizontal, r.Bike._horizontal, 3);
        r.Step(5);
        Assert.Equal(vertical, r.Bike._vertical, 3); // held at full
        r.Lift();
        // One step is enough after lifting: the value falls straight from 1 to 0 and does not ramp
        // down.
        r.Step();
        Assert.Equal(0f, r.Bike._vertical);
        Assert.Equal(0f, r.Bike._horizontal);
    }

    [Theory]
    [InlineData(Key.Up, "ForwardInput")]
    [InlineData(Key.W, "ForwardInput")]
    [InlineData(Key.Down, "BackwardInput")]
    [InlineData(Key.S, "BackwardInput")]
    [InlineData(Key.Left, "LeftLean")]
    [InlineData(Key.A, "LeftLean")]
    [InlineData(Key.Right, "RightLean")]
    [InlineData(Key.D, "RightLean")]
    public void KeysPressThePadsAsFingers(Key key, string pad)
    {
        using var r = Still();
        r.Game.Headless.HoldKey(key);
        r.Step(11); // one frame for the key's finger to land, then ten steps of ramp
        // The sign is dropped here, since Down, S, Left and A drive their axis to -1; the
        // direction of each pad is covered by the ramp test.
        var value = pad is "ForwardInput" or "BackwardInput" ? MathF.Abs(r.Bike._vertical) : MathF.Abs(r.Bike._horizontal);
        Assert.Equal(1f, value, 3);
        Assert.Equal(1.5f, r.Game.Require(pad).Transform.LocalScale.X, 3); // shown pressed
        r.Game.Headless.ReleaseKey(key);
        r.Step(2);
        Assert.Equal(0f, r.Bike._vertical);
        Assert.Equal(0f, r.Bike._horizontal);
        Assert.Equal(1.3f, r.Game.Require(pad).Transform.LocalScale.X, 3);
    }

    [Fact]
    public void ASecondFingerOnEmptyScreenKeepsTheLastValueWhenTheFirstLifts()
    {
        using var r = Still();
        r.Hold("ForwardInput", 1);
        r.HoldAt(new Vector2(640, 400), 2);
        r.Step(4);
        Assert.Equal(0.4f, r.Bike._vertical, 3); // the empty finger adds nothing
        // Finger 2 is still down, so the three steps neither add to the 0.4 nor clear it. The
        // value goes to zero only once no finger is left.
        r.Lift(1);
        r.Step(3);
        Assert.Equal(0.4f, r.Bike._vertical, 3);
        r.Lift(2);
        r.Step();
        Assert.Equal(0f, r.Bike._vertical);
    }

    [Fact]
    public void TheMouseOnAPadPressesIt()
    {
        using var r = Still();
        r.Game.Headless.PointerDown(r.PixelOf("ForwardInput"));
        // Unlike a key, the mouse loses no frame before the ramp starts: three steps give 0.3.
        r.Step(3);
        Assert.Equal(0.3f, r.Bike._vertical, 3);
        r.Game.Headless.PointerUp();
        r.Step();
        Assert.Equal(0f, r.Bike._vertical);
    }

    [Fact]
    public void TheControlsCarryTheirNamesAndOnlyTheLeanButtonsShow()
    {
        using var r = Still();
        var controls = r.Game.Require("UICamera(Controls)(Clone)");
        // The controls stand at the scene root, so they do not move with the bike.
        Assert.Null(controls.Transform.Parent);
        Assert.NotNull(controls.Get<Camera>());
        foreach (var name in new[] { "ForwardInput", "BackwardInput", "LeftLean", "RightLean", "LeanJoyStick" })
            Assert.NotNull(r.Game.Require(name).Get<Collider3D>());
        Assert.False(r.Game.Require("LeanJoyStick").ActiveSelf);
        Assert.True(r.Game.Require("LeftLean").ActiveSelf);
        Assert.Same(controls, r.Bike.UiControls);
        Assert.Same(controls.Get<Camera>(), r.Bike.UICamera);
    }

    [Fact]
    public void TheBikeSetCarriesTheRecognitionNamesAndIts3DPartsFollowIt()
    {
        using var r = Still();
        var g = r.Game;
        var set = g.Require("Bike");
        Assert.Equal("BikeParent(Clone)", set.Transform.Parent!.Owner.Name);
        // The wheel collider sits two levels below the set, hence the two parents.
        Assert.Same(set, g.Require("coll_front_wheel").Transform.Parent!.Parent!.Owner);
        Assert.NotNull(g.Require("coll_rear_wheel").Get<CircleCollider2D>());
        Assert.NotNull(g.Require("BikeCollisionBody").Get<Collider2D>());
        Assert.NotNull(g.Require("HeadCollision").Get<RCollisionTester>());
        Assert.NotNull(g.Require("StarCollider").Get<RCollisionTester>());
        Assert.Same(r.Bike.PhChar, g.Require("Hips001").Transform.Parent!.Owner);
        Assert.Equal("Frontwheel", g.Require("front wheel").Tag);
        Assert.Equal("Rearwheel", g.Require("rear wheel").Tag);
        Assert.Equal("Player", g.Require("motorcycle mm").Tag);
        foreach (var name in new[] { "front wheel", "rear wheel", "motorcycle mm", "bike3d_col" })
        {
            Assert.Equal(8, g.Require(name).Layer);
            // Kinematic bodies are not pushed by the 3D physics; their place comes from the 2D
            // ride, as the end of this test measures.
            Assert.True(g.Require(name).Get<Body3D>()!.IsKinematic, name);
        }
        foreach (var name in new[] { "AnChar", "FSuspension", "BWheelRod", "COM", "rightLeg", "leftleg", "righthand", "lefthand" })
            Assert.NotNull(g.Object(name));

        // On a bike at rest, 3D parts that never moved would match as well. Riding past x 5 first
        // makes the comparison mean something.
        r.Hold("ForwardInput");
        r.Seconds(1.5f);
        var wheel2D = r.Bike.frontwheel!.Position;
        var wheel3D = g.Require("front wheel").Get<Body3D>()!.Position;
        Assert.True(wheel2D.X > 5, "the bike rode off");
        // Only x and y are compared, as the 2D bodies have no depth.
        Assert.True(Vector2.Distance(wheel2D, new Vector2(wheel3D.X, wheel3D.Y)) < 0.05f, $"3D wheel at {wheel3D}, 2D at {wheel2D}");
    }
}
