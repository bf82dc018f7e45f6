/*
 * Checks that presses on the screen reach the IPointerHandler3D on the collider under the pointer.
 * A local Game() sets the static Physics3D.ScreenRay, which turns a pointer position into a world
 * ray; Tile places a box with a Button that logs its calls; the tests then tap or drag and read
 * the logs. ScreenRay outlives a test, so Dispose, which xUnit calls after each one, clears it.
 */
using System.Numerics;
using static Mudguard.Engine.Tests.Physics3D.Fixture3D;

namespace Mudguard.Engine.Tests.Physics3D;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Physics3D = Mudguard.Engine.Physics3D.Physics3D;

[Collection("Runtime")]
public class PointerTests : IDisposable
{
    sealed class Button : Component, IPointerHandler3D
    {
        public readonly List<string> Log = new();
        public void OnPointerDown() => Log.Add("down");
        public void OnPointerUp() => Log.Add("up");
    }

    // One pixel is one world unit; the view looks along +z.
    static Mudguard.Engine.Testing.Headless Game()
    {
        var g = Fixture3D.Game();
        Physics3D.ScreenRay = p => new Ray(new Vector3(p.X, p.Y, -10), Vector3.UnitZ);
        return g;
    }

    public void Dispose() => Physics3D.ScreenRay = null;

    static Button Tile(string name, Vector3 at, bool trigger = false)
    {
        var o = new SceneObject(name);
        o.Position = at;
        var c = o.Add<BoxCollider3D>();
        c.IsTrigger = trigger;
        return o.Add<Button>();
    }

    [Fact]
    public void PressAndReleaseOnACollider()
    {
        var g = Game();
        var tile = Tile("Level1", new Vector3(100, 100, 0));
        var other = Tile("Level2", new Vector3(300, 100, 0));
        g.Tap(new Vector2(100, 100));
        Assert.Equal(new[] { "down", "up" }, tile.Log);
        Assert.Empty(other.Log);
    }

    [Fact]
    public void ReleaseGoesToThePressedObjectWhereverThePointerIs()
    {
        var g = Game();
        var tile = Tile("World1", new Vector3(100, 100, 0));
        var other = Tile("World2", new Vector3(300, 100, 0));
        // Press, move and release are each followed by a step so that they are handled as separate
        // events. The release happens over the second tile, which must hear nothing.
        g.PointerDown(new Vector2(100, 100));
        g.Step();
        g.MoveMouse(new Vector2(300, 100));
        g.Step();
        g.PointerUp();
        g.Step();
        Assert.Equal(new[] { "down", "up" }, tile.Log);
        Assert.Empty(other.Log);
    }

    [Fact]
    public void PressOnNothingOrWithoutAScreenRayCallsNobody()
    {
        var g = Game();
        var tile = Tile("Ride", new Vector3(100, 100, 0), trigger: true);
        g.Tap(new Vector2(500, 500));
        Assert.Empty(tile.Log);
        // With no ScreenRay a tap right on the tile does nothing. The same tap is repeated once
        // the ray is back, proving that the tile could have been hit.
        Physics3D.ScreenRay = null;
        g.Tap(new Vector2(100, 100));
        Assert.Empty(tile.Log);
        Physics3D.ScreenRay = p => new Ray(new Vector3(p.X, p.Y, -10), Vector3.UnitZ);
        g.Tap(new Vector2(100, 100));
        Assert.Equal(new[] { "down", "up" }, tile.Log); // trigger colliders take presses too
    }

    [Fact]
    public void NearestColliderTakesThePress()
    {
        var g = Game();
        var front = Tile("front", new Vector3(100, 100, 0));
        // Behind the first tile on the same line of sight: the ray starts at z = -10 and meets the
        // front tile at about z = -0.5.
        var back = Tile("back", new Vector3(100, 100, 5));
        g.Tap(new Vector2(100, 100));
        Assert.Equal(2, front.Log.Count);
        Assert.Empty(back.Log);
    }
}
