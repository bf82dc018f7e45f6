/*
 * Checks that colliders and bodies stay in line with the scene objects that carry them:
 * activation, enabling, destruction, scale, parenting and moves made from code. Each test calls
 * Game() first, builds its scene, steps it and then reads positions, ray hits or AttachedBody.
 * Scene objects are never handed to the game, and the world is reached through static members such
 * as Physics3DWorld.Current, so the tests share state. The "Runtime" collection stops xUnit from
 * running them in parallel with other tests of that collection.
 */
using System.Numerics;
using static Mudguard.Engine.Tests.Physics3D.Fixture3D;

namespace Mudguard.Engine.Tests.Physics3D;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Physics3D = Mudguard.Engine.Physics3D.Physics3D;

[Collection("Runtime")]
public class ColliderTests
{
    [Fact]
    public void DeactivatedObjectNoLongerCollidesAndComesBackWhenReactivated()
    {
        // The ball has radius 0.5 and starts resting on the slab's top at 0, so staying near y =
        // 0.5 shows the ground carries it. Half a second of free fall is about 1.2 units, which
        // takes it to about -0.7 once the slab is inactive, well past the -0.3 limit.
        var g = Game();
        var ground = Ground();
        var ball = Ball("ball", new Vector3(0, 0.5f, 0));
        g.StepSeconds(1f);
        Assert.InRange(ball.Transform.Position.Y, 0.45f, 0.55f);
        ground.SetActive(false);
        g.StepSeconds(0.5f);
        Assert.True(ball.Transform.Position.Y < -0.3f, "falls once the ground is gone");

        ball.Transform.Position = new Vector3(0, 2, 0);
        // Clears the speed gained in the fall; moving the Transform is a separate act from
        // stopping the body.
        ball.Velocity = Vector3.Zero;
        ground.SetActive(true);
        g.StepSeconds(2f);
        Assert.InRange(ball.Transform.Position.Y, 0.45f, 0.55f);
    }

    [Fact]
    public void DeactivatedBodyStopsAndResumesWhereItWas()
    {
        var g = Game();
        var ball = Ball("ball", new Vector3(0, 5, 0));
        g.StepSeconds(0.5f);
        ball.Owner.SetActive(false);
        // Read after deactivation and compared exactly, without a tolerance: an inactive body may
        // not drift at all, and it must also be gone from the world's list of bodies.
        var y = ball.Transform.Position.Y;
        g.StepSeconds(1f);
        Assert.Equal(y, ball.Transform.Position.Y);
        Assert.Empty(Physics3DWorld.Current.Bodies);
        ball.Owner.SetActive(true);
        g.Step(5);
        Assert.True(ball.Transform.Position.Y < y);
    }

    [Fact]
    public void SwitchedOffColliderIsPassedThrough()
    {
        var g = Game();
        var ground = Ground();
        var ball = Ball("ball", new Vector3(0, 2, 0));
        ground.Get<BoxCollider3D>()!.Enabled = false;
        // One second of free fall from y = 2 covers about 4.9 units. With a working collider the
        // ball would have stopped at 0.5, so any height below 0 means it went through.
        g.StepSeconds(1f);
        Assert.True(ball.Transform.Position.Y < 0);
    }

    [Fact]
    public void DestroyedColliderLeavesTheWorld()
    {
        var g = Game();
        var ground = Ground();
        g.Step();
        SceneObject.Destroy(ground);
        // Steps once after the destroy before looking, so the ray and the collider list are
        // checked against a world that has run since.
        g.Step();
        Assert.False(Physics3D.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, out _));
        Assert.Empty(Physics3DWorld.Current.Colliders);
    }

    /// <summary>
    /// A box of side 1 times the scale rests with its centre at half that side: scale 2 gives a
    /// side of 2 and a rest height of 1. The scale is set after the body was made, so the collider
    /// must pick up the change.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 1f)]
    [InlineData(0.5f, 0.25f)]
    public void CollidersFollowTheObjectsScale(float scale, float restHeight)
    {
        var g = Game();
        Ground();
        var box = Box("box", new Vector3(0, 3, 0));
        box.Transform.LocalScale = new Vector3(scale);
        g.StepSeconds(3f);
        Assert.InRange(box.Transform.Position.Y, restHeight - 0.03f, restHeight + 0.02f);
    }

    [Fact]
    public void ScaledParentGrowsAChildCollidersCentreAndSize()
    {
        var g = Game();
        var parent = new SceneObject("parent");
        parent.Transform.LocalScale = new Vector3(2);
        var child = new SceneObject("child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);
        var sphere = child.Add<SphereCollider3D>();
        sphere.Center = new Vector3(0, 1, 0);
        // The parent's scale of 2 doubles the child's local offset (1 to 2), the collider's Center
        // (1 to 2) and its radius. The downward ray should therefore meet the top of the sphere at
        // 2 + 1 = 3.
        g.Step();
        // Centre at world (2, 2, 0), radius 1.
        Assert.True(Physics3D.Raycast(new Vector3(2, 10, 0), -Vector3.UnitY, out var hit));
        Assert.Equal(3f, hit.Point.Y, 3);
    }

    /// <summary>
    /// Direction 0, 1 and 2 lay the capsule along x, y and z. With radius 1 and height 4 it reaches
    /// 2 from its centre along its own axis and 1 across it. The value called expectedTop is
    /// compared with the reach found by the side ray, while the height seen from above is worked
    /// out in the body.
    /// </summary>
    [Theory]
    [InlineData(0, 2f)]
    [InlineData(1, 1f)]
    [InlineData(2, 2f)]
    public void CapsuleLiesAlongItsDirection(int direction, float expectedTop)
    {
        var g = Game();
        var o = new SceneObject("capsule");
        var c = o.Add<CapsuleCollider3D>();
        c.Direction = direction;
        c.Radius = 1f;
        c.Height = 4f;
        g.Step();
        // Along x and z the capsule is 4 long; from above a y capsule shows its cap at 2.
        Assert.True(Physics3D.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, out var top));
        Assert.Equal(direction == 1 ? 2f : 1f, top.Point.Y, 3);
        // Looks along the capsule's own axis for x and z, and across it for y. The ray starts 10
        // out, so a hit at distance 8 means the surface is 10 - 8 = 2 from the centre.
        var side = direction == 0 ? Vector3.UnitX : direction == 2 ? Vector3.UnitZ : Vector3.UnitX;
        Assert.True(Physics3D.Raycast(side * 10, -side, out var end));
        Assert.Equal(expectedTop, end.Distance > 0 ? 10 - end.Distance : 0, 3);
    }

    [Fact]
    public void ConvexMeshIsTheHullOfItsPoints()
    {
        var g = Game();
        var o = new SceneObject("ramp");
        var m = o.Add<ConvexMeshCollider3D>();
        // A wedge whose slope falls from y = 2 at x = 0 to y = 0 at x = 4, one unit deep in z. At
        // x = 2 the surface is at 1, and its normal is (1, 2) / √5, about (0.45, 0.89), which the
        // bounds on X and Y allow for. A bounding box would give a hit at 2 instead.
        m.SetPoints(new[]
        {
            new Vector3(0, 0, 0), new Vector3(4, 0, 0), new Vector3(0, 2, 0),
            new Vector3(0, 0, 1), new Vector3(4, 0, 1), new Vector3(0, 2, 1),
        });
        g.Step();
        Assert.True(Physics3D.Raycast(new Vector3(2, 10, 0.5f), -Vector3.UnitY, out var hit));
        Assert.Equal(1f, hit.Point.Y, 3);
        Assert.True(hit.Normal.Y > 0.8f && hit.Normal.X > 0.3f);
    }

    [Fact]
    public void BodyAddedAtRunTimeTakesOverTheStaticCollidersBelowIt()
    {
        var g = Game();
        Ground();
        var group = new SceneObject("group");
        group.Position = new Vector3(0, 3, 0);
        var piece = new SceneObject("piece", group.Transform);
        piece.Transform.LocalPosition = new Vector3(1, 0, 0);
        piece.Add<BoxCollider3D>();
        g.StepSeconds(0.5f);
        // Without a body the piece is static, so it must not have moved at all.
        Assert.Equal(3f, piece.Transform.Position.Y);
        Assert.Null(piece.Get<BoxCollider3D>()!.AttachedBody);

        var body = piece.Add<Body3D>();
        // The torque is about y, so the piece spins without tipping and lands on a flat face, with
        // its centre at 0.5. Both calls come before the new body has seen a step.
        body.AddTorque(new Vector3(0, 10, 0));
        body.AddForce(new Vector3(0, -400, 0));
        g.StepSeconds(2f);
        Assert.Same(body, piece.Get<BoxCollider3D>()!.AttachedBody);
        Assert.InRange(piece.Transform.Position.Y, 0.45f, 0.55f);
    }

    [Fact]
    public void CollidersOfChildrenFormOneBodyAndLeaveItWhenRemoved()
    {
        var g = Game();
        Ground();
        var body = Box("frame", new Vector3(0, 2, 0));
        var leg = new SceneObject("leg", body.Transform);
        leg.Transform.LocalPosition = new Vector3(0, -1.5f, 0);
        var legCollider = leg.Add<BoxCollider3D>();
        legCollider.Size = new Vector3(0.5f, 2, 0.5f);
        // Keeps the frame from toppling off its narrow leg, so only the height is tested. The
        // leg's bottom is 1.5 + 1 = 2.5 below the frame's centre and starts at -0.5, inside the
        // slab, so the body has to be pushed up to rest.
        body.Constraints = BodyConstraints3D.FreezeRotation;
        g.StepSeconds(2f);
        // Resting on the leg: leg bottom at 0, so the frame is 2.5 up.
        Assert.InRange(body.Transform.Position.Y, 2.45f, 2.55f);
        Assert.Same(body, legCollider.AttachedBody);

        // Removes only the collider and leaves the leg object in place. The frame then drops onto
        // its own box and rests at half its side, 0.5.
        SceneObject.Destroy(legCollider);
        g.StepSeconds(2f);
        Assert.InRange(body.Transform.Position.Y, 0.45f, 0.55f);
    }

    [Fact]
    public void ReparentingAColliderMovesItToTheNewBody()
    {
        var g = Game();
        var a = Box("a", new Vector3(0, 0, 0));
        var b = Box("b", new Vector3(5, 0, 0));
        a.UseGravity = b.UseGravity = false;
        var extra = new SceneObject("extra");
        extra.Position = new Vector3(0, 2, 0);
        var c = extra.Add<SphereCollider3D>();
        // A step follows each change of parent before AttachedBody is read. The collider goes from
        // no body to a, then straight from a to b, so the old link has to be replaced and not just
        // filled in.
        g.Step();
        Assert.Null(c.AttachedBody);
        extra.Transform.SetParent(a.Transform);
        g.Step();
        Assert.Same(a, c.AttachedBody);
        extra.Transform.SetParent(b.Transform);
        g.Step();
        Assert.Same(b, c.AttachedBody);
    }

    [Fact]
    public void StaticColliderMovedByCodeIsFoundWhereItIsNow()
    {
        var g = Game();
        var wall = new SceneObject("wall");
        wall.Add<BoxCollider3D>();
        g.Step();
        // No step runs between this move and the rays, so the query itself has to take account of
        // the new position. The first ray also proves that nothing is left behind at the old
        // place.
        wall.Transform.Position = new Vector3(10, 0, 0);
        Assert.False(Physics3D.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, out _));
        Assert.True(Physics3D.Raycast(new Vector3(10, 5, 0), -Vector3.UnitY, out var hit));
        Assert.Equal("wall", hit.Object.Name);
    }

    [Fact]
    public void BoundsReadTheWorldVolume()
    {
        var g = Game();
        var o = new SceneObject("wheel");
        o.Position = new Vector3(1, 2, 3);
        o.Add<SphereCollider3D>().Radius = 0.35f;
        g.Step();
        var bounds = o.Get<SphereCollider3D>()!.Bounds;
        Assert.Equal(0.35f, bounds.Extents.Y, 2);
        Assert.Equal(2f, bounds.Center.Y, 3);
    }
}
