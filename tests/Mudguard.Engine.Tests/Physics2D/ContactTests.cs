/*
 * Checks how contact and trigger events are paired and delivered in the 2D world. A test builds
 * colliders with Rig2D, puts ContactLog components on the objects, steps a Headless runtime and
 * then compares the logged strings or the recorded contacts. Solid pairs are logged as begin, stay
 * and end, trigger pairs as enter, inside and exit. The logs are attached before stepping so that
 * they hear the first touch. Step counts rest on a step of 0.02 s and normal gravity.
 */
using System.Numerics;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Physics2D;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;

/// <summary>
/// Tests of one xunit collection do not run in parallel. The physics settings and game time are
/// static, so tests running side by side would disturb each other.
/// </summary>
[Collection("Runtime")]
public class ContactTests
{
    /// <summary>
    /// An L-shaped body (split into several convex pieces) lands flat on a chain of many short
    /// edges, so several shape pairs touch at once; it is then lifted clear.
    /// </summary>
    [Fact]
    public void BeginAndEndComeOncePerTouchOfTwoColliders()
    {
        var g = new Headless();
        // 41 points 0.25 apart make 40 edges, so the piece's base, 2 units wide, lies on about 8
        // of them, yet a single begin is expected.
        var pts = Enumerable.Range(0, 41).Select(i => new Vector2(-5 + i * 0.25f, 0)).ToArray();
        var ground = Rig2D.Chain("ground", pts);
        var groundLog = ground.Add<ContactLog>();
        var piece = new SceneObject("piece");
        piece.Transform.Position = new Vector3(0, 1, 0);
        piece.Add<PolygonCollider2D>().Points = new[]
        {
            new Vector2(-1, 0), new Vector2(1, 0), new Vector2(1, 0.3f), new Vector2(-0.7f, 0.3f),
            new Vector2(-0.7f, 1), new Vector2(-1, 1),
        };
        var body = piece.Add<RigidBody2D>();
        var log = piece.Add<ContactLog>();

        g.Step(60);
        Assert.True(piece.Get<PolygonCollider2D>()!.IsInWorld);
        Assert.Equal(1, log.Count("begin"));
        Assert.Equal(0, log.Count("end"));
        Assert.Equal(1, groundLog.Count("begin"));
        // The fall of 1 unit takes about 0.45 s, or 23 of the 60 steps, which leaves about 37
        // steps at rest; asking for 30 leaves some room.
        Assert.True(log.Count("stay") > 30, "a resting touch stays every step");
        Assert.All(log.Events.Where(e => e.StartsWith("stay")), e => Assert.Equal("stay ground", e));

        // Made kinematic first, so gravity no longer acts and the set speed holds: 2 units/s for
        // 30 steps of 0.02 s lifts the piece 1.2 units.
        body.IsKinematic = true;
        body.LinearVelocity = new Vector2(0, 2);
        g.Step(30);
        Assert.Equal(1, log.Count("end"));
        Assert.Equal(1, groundLog.Count("end"));
        Assert.Equal(1, log.Count("begin"));
        var lastStay = log.Events.FindLastIndex(e => e.StartsWith("stay"));
        Assert.True(lastStay < log.Events.IndexOf("end ground"), "nothing stays after the end");
    }

    [Fact]
    public void ContactTellsNormalPointsAndVelocityFromEachSide()
    {
        var g = new Headless();
        var ground = Rig2D.Box("ground", new Vector2(0, -0.5f), new Vector2(10, 1));
        var groundLog = ground.Add<ContactLog>();
        var ball = Rig2D.Ball("ball", new Vector2(1, 2));
        var ballLog = ball.Add<ContactLog>();
        g.StepUntil(() => ballLog.Begins.Count > 0, 3f);

        var mine = ballLog.Begins.Single();
        Assert.Same(ball.Get<CircleCollider2D>(), mine.Collider);
        Assert.Equal("ground", mine.Other.Name);
        Assert.Null(mine.OtherBody);
        Assert.True(mine.Normal.Y > 0.99f, $"the ball is pushed up, got {mine.Normal}");
        Assert.InRange(mine.Point.X, 0.95f, 1.05f);
        Assert.InRange(mine.Point.Y, -0.05f, 0.05f);
        // The velocity is the other side's minus one's own. The ball of radius 0.25 falls 1.75
        // units and arrives at about 5.9 units/s, so its side reads 0 - (-5.9) = 5.9.
        Assert.True(mine.RelativeVelocity.Y > 4f, "ground minus falling ball is upward, taken before the bounce");

        var theirs = groundLog.Begins.Single();
        Assert.Equal("ball", theirs.Other.Name);
        Assert.True(theirs.Normal.Y < -0.99f);
        Assert.Equal(-mine.RelativeVelocity, theirs.RelativeVelocity);
    }

    [Fact]
    public void ContactsOfAChildColliderReachItsBodysObjectToo()
    {
        var g = new Headless();
        Rig2D.Box("ground", new Vector2(0, -0.5f), new Vector2(10, 1));
        var cart = new SceneObject("cart");
        cart.Transform.Position = new Vector3(0, 1, 0);
        var body = cart.Add<RigidBody2D>();
        var cartLog = cart.Add<ContactLog>();
        var left = new SceneObject("left", cart.Transform);
        left.Transform.LocalPosition = new Vector3(-0.5f, 0, 0);
        left.Add<CircleCollider2D>().Radius = 0.2f;
        var leftLog = left.Add<ContactLog>();
        var right = new SceneObject("right", cart.Transform);
        right.Transform.LocalPosition = new Vector3(0.5f, 0, 0);
        right.Add<CircleCollider2D>().Radius = 0.2f;
        var rightLog = right.Add<ContactLog>();
        var off = right.Add<ContactLog>();
        // A disabled handler beside a live one on the same object must be passed over, so delivery
        // depends on the component and not just on the object.
        off.Enabled = false;

        g.Step(60);
        Assert.Same(body, left.Get<CircleCollider2D>()!.AttachedBody);
        Assert.Equal(1, leftLog.Count("begin"));
        Assert.Equal(1, rightLog.Count("begin"));
        Assert.Equal(2, cartLog.Count("begin")); // one per collider pair
        Assert.Empty(off.Events);
    }

    static void MoveBy(string how, SceneObject mover, RigidBody2D body, Vector2 to)
    {
        if (how == "move position") body.MovePosition(to);
        else mover.Transform.Position = new Vector3(to, 0);
    }

    [Theory]
    [InlineData("move position", false)]
    [InlineData("transform", false)]
    [InlineData("move position", true)]
    public void TriggerOnAStaticPieceSeesAKinematicBodyComeAndGo(string how, bool moverIsTrigger)
    {
        var g = new Headless();
        var gate = Rig2D.Box("gate", new Vector2(5, 0), new Vector2(1, 2));
        // Exactly one collider of the pair is a trigger in either case, and both logs must hear
        // the visit whichever side that is.
        gate.Get<BoxCollider2D>()!.IsTrigger = !moverIsTrigger;
        var gateLog = gate.Add<ContactLog>();
        var mover = Rig2D.Box("lift", new Vector2(0, 0), new Vector2(0.5f, 0.5f), RigidBodyType2D.Kinematic);
        mover.Get<BoxCollider2D>()!.IsTrigger = moverIsTrigger;
        var moverLog = mover.Add<ContactLog>();
        var body = Rig2D.Body(mover);

        var insideSteps = 0;
        for (int i = 1; i <= 100; i++)
        {
            MoveBy(how, mover, body, new Vector2(i * 0.1f, 0));
            g.Step();
            if (gateLog.Inside > 0) insideSteps++;
        }
        Assert.Equal(1, gateLog.Count("enter"));
        Assert.Equal(1, gateLog.Count("exit"));
        Assert.Equal(new[] { "enter lift", "exit lift" }, gateLog.Events.Where(e => !e.StartsWith("inside")));
        Assert.Equal(1, moverLog.Count("enter"));
        Assert.Equal(1, moverLog.Count("exit"));
        // The gate spans x 4.5 to 5.5 and the lift reaches 0.25 to each side, so they overlap
        // while its centre is between 4.25 and 5.75, about 15 steps. The range leaves room for
        // bare touches at the edges.
        Assert.InRange(insideSteps, 12, 16); // 1.5 wide overlap at 0.1 per step
        Assert.DoesNotContain(gateLog.Events, e => e.StartsWith("begin"));
    }

    [Fact]
    public void FallingBallPassesThroughATriggerAndIsToldOnBothSides()
    {
        var g = new Headless();
        var zone = Rig2D.Box("waterTrigger", new Vector2(0, 0), new Vector2(4, 1));
        zone.Get<BoxCollider2D>()!.IsTrigger = true;
        var zoneLog = zone.Add<ContactLog>();
        var ball = Rig2D.Ball("ball", new Vector2(0, 2));
        var ballLog = ball.Add<ContactLog>();
        g.Step(100);
        Assert.True(Rig2D.Pos(ball).Y < -5f, "a trigger does not hold the ball");
        Assert.Equal(new[] { "enter ball", "exit ball" }, zoneLog.Events.Where(e => !e.StartsWith("inside")));
        Assert.Equal(new[] { "enter waterTrigger", "exit waterTrigger" }, ballLog.Events.Where(e => !e.StartsWith("inside")));
        Assert.True(zoneLog.Count("inside") > 0);
    }

    sealed class Destroyer : Component, IContact2DHandler
    {
        public void OnContactBegin2D(Contact2D c) => SceneObject.Destroy(c.Other);
    }

    [Fact]
    public void AHandlerMayDestroyWhatItTouchedAndTheOtherSideHearsTheEnd()
    {
        var g = new Headless();
        var ground = Rig2D.Box("ground", new Vector2(0, -0.5f), new Vector2(10, 1));
        // This log shares the ground with the Destroyer, so it must still get the end for a ball
        // that is destroyed from within a begin call.
        var groundLog = ground.Add<ContactLog>();
        var ball = Rig2D.Ball("ball", new Vector2(0, 1));
        ground.Add<Destroyer>();
        g.Step(80);
        Assert.False(ball.Exists());
        Assert.Equal(new[] { "begin ball", "end ball" }, groundLog.Events.Where(e => !e.StartsWith("stay")));
    }
}
