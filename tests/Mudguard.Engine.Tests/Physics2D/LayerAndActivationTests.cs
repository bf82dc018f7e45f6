/*
 * Checks what makes a collider or body stop taking part in the 2D world and come back: the layer
 * matrix, an object's layer, switching off and destroying. Most tests use Floors and read the
 * outcome from where a ball ends up. Held by the upper floor, it rests at y 0.25; let through, it
 * lands on the catch floor at -4.75. Step counts are long enough for the ball to fall and settle.
 */
using System.Numerics;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Physics2D;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Physics2D = Mudguard.Engine.Physics2D.Physics2D;

/// <summary>
/// The layer matrix is static, so these tests must not run beside others that use it.
/// </summary>
[Collection("Runtime")]
public class LayerAndActivationTests
{
    /// <summary>A floor at y 0 (layer 10) with a catch floor at y -5 under it.</summary>
    static SceneObject Floors()
    {
        var floor = Rig2D.Box("floor", new Vector2(0, -0.5f), new Vector2(10, 1), layer: 10);
        Rig2D.Box("catch", new Vector2(0, -5.5f), new Vector2(10, 1));
        return floor;
    }

    static void Drop(SceneObject ball, Vector2 at)
    {
        ball.Transform.Position = new Vector3(at, 0);
        // Moving the transform alone would leave the ball its old speed; zeroing it makes the drop
        // start from rest.
        Rig2D.Body(ball).LinearVelocity = Vector2.Zero;
    }

    [Fact]
    public void LayerMatrixKeepsLayersApartAndAChangeAtRunTimeTakesEffect()
    {
        var g = new Headless();
        Floors();
        var ball = Rig2D.Ball("ball", new Vector2(0, 1), layer: 9);
        Physics2D.SetLayerCollision(9, 10, false);
        // Read with the layers swapped from the write, since the matrix is symmetric and argument
        // order must not matter.
        Assert.False(Physics2D.GetLayerCollision(10, 9));
        g.Step(120);
        Assert.InRange(Rig2D.Pos(ball).Y, -5.3f, -4.7f); // through the floor, on the catch floor

        Physics2D.SetLayerCollision(10, 9, true);
        Drop(ball, new Vector2(0, 1));
        g.Step(120);
        Assert.InRange(Rig2D.Pos(ball).Y, 0.2f, 0.3f);

        // Switching off while resting on it lets the ball drop at once.
        Physics2D.SetLayerCollision(9, 10, false);
        g.Step(60);
        Assert.True(Rig2D.Pos(ball).Y < -1f);
    }

    [Fact]
    public void ChangingAnObjectsLayerChangesWhatItCollidesWith()
    {
        var g = new Headless();
        Floors();
        Physics2D.SetLayerCollision(9, 10, false);
        var ball = Rig2D.Ball("ball", new Vector2(0, 1), layer: 9);
        // Layer 11 still collides with the floor's layer 10, so the ball is held although it was
        // created on layer 9.
        ball.Layer = 11;
        g.Step(120);
        Assert.InRange(Rig2D.Pos(ball).Y, 0.2f, 0.3f);
        ball.Layer = 9;
        g.Step(60);
        Assert.True(Rig2D.Pos(ball).Y < -1f);
    }

    [Theory]
    [InlineData("object")]
    [InlineData("component")]
    public void SwitchedOffFloorNoLongerHoldsAndHoldsAgainWhenBack(string how)
    {
        var g = new Headless();
        var floor = Floors();
        var ball = Rig2D.Ball("ball", new Vector2(0, 1));
        void Set(bool on)
        {
            if (how == "object") floor.SetActive(on);
            else floor.Get<BoxCollider2D>()!.Enabled = on;
        }
        g.Step(60);
        Assert.InRange(Rig2D.Pos(ball).Y, 0.2f, 0.3f);
        Set(false);
        // Checked before any step: switching off takes the collider out at once.
        Assert.False(floor.Get<BoxCollider2D>()!.IsInWorld);
        g.Step(100);
        Assert.InRange(Rig2D.Pos(ball).Y, -5.3f, -4.7f);
        Set(true);
        Drop(ball, new Vector2(0, 1));
        g.Step(100);
        Assert.InRange(Rig2D.Pos(ball).Y, 0.2f, 0.3f);
    }

    [Fact]
    public void DeactivatedBodyStopsWhereItIsAndCarriesOnWhenReactivated()
    {
        var g = new Headless();
        Floors();
        var ball = Rig2D.Ball("ball", new Vector2(3, 4));
        // 20 steps bring the ball to about y 3.2 at about 3.9 units/s, still in mid-air, so both
        // the halt and the kept velocity can be seen.
        g.Step(20);
        var y = Rig2D.Pos(ball).Y;
        var v = Rig2D.Body(ball).LinearVelocity;
        ball.SetActive(false);
        g.Step(50);
        Assert.Equal(y, Rig2D.Pos(ball).Y);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(3, y)));
        ball.SetActive(true);
        Assert.Equal(v, Rig2D.Body(ball).LinearVelocity);
        g.Step(100);
        Assert.InRange(Rig2D.Pos(ball).Y, 0.2f, 0.3f);
    }

    [Fact]
    public void DestroyedBodyLeavesItsCollidersAsStaticPieces()
    {
        var g = new Headless();
        Floors();
        var crate = Rig2D.Box("crate", new Vector2(0, 3), Vector2.One, RigidBodyType2D.Dynamic);
        g.Step(10);
        SceneObject.Destroy(crate.Get<RigidBody2D>()); // gone at the end of the next frame
        g.Step();
        // Read after the step that removes the body, because the crate may still fall during that
        // frame; from here on it must not move.
        var where = Rig2D.Pos(crate);
        g.Step(30);
        Assert.Null(crate.Get<BoxCollider2D>()!.AttachedBody);
        Assert.Equal(where, Rig2D.Pos(crate));
        var ball = Rig2D.Ball("ball", new Vector2(0, 5));
        g.Step(80);
        // Half the crate's side, 0.5, plus the ball's radius, 0.25, puts the ball 0.75 above the
        // crate's centre.
        Assert.InRange(Rig2D.Pos(ball).Y, where.Y + 0.7f, where.Y + 0.8f); // rests on the crate

        SceneObject.Destroy(crate);
        g.Step(80);
        Assert.InRange(Rig2D.Pos(ball).Y, 0.2f, 0.3f);
    }
}
