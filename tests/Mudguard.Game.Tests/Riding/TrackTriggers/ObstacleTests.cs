/*
 * Starts obstacles through their trigger or by calling Startnow, steps the clock and checks the
 * motion and its end. Where an obstacle has a trigger, Isaction tells whether that trigger has
 * fired; it ignores further entries until the obstacle re-arms it. Many tests therefore measure
 * just before and just after the moment of an end or a re-arm. TriggerPieces builds the obstacles,
 * and a StartCounter beside an obstacle shows whether an entry really started it. Steps last 0.02
 * s, so step counts and seconds can be mixed.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.Tests.Riding.TrackTriggers;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Game.riding.obstacles;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.texture_level;

/// <summary>Each trigger-started obstacle's motion, its end and its re-arming of the trigger.</summary>
[Collection("Runtime")]
public class ObstacleTests
{
    /// <summary>
    /// Enters the trigger by hand with a front wheel, so the obstacle starts at a known moment
    /// without a ride. A trigger that has already fired lets this pass without a new start.
    /// </summary>
    static void Fire(Checktriggeraction t) => t.OnTriggerBegin2D(TriggerFixtures.FrontWheel());

    [Fact]
    public void APathMoverFollowsItsPathLinearlyAndLeavesTheTriggerFired()
    {
        Moveinpath mover = null!;
        Checktriggeraction t = null!;
        using var g = TriggerFixtures.Open(() =>
        {
            // The path runs from local x 6 to 14 in 3 s, so a linear mover is at 6 + 8 / 2 = 10
            // after 1.5 s. The parent stands at x 10, which turns the last local point, 14, into
            // world 24.
            mover = TriggerPieces.PathCrate(10, "flight", new Vector3(6, 3.5f, 0), new Vector3(10, 3.5f, 0), new Vector3(14, 3.5f, 0));
            t = mover.Owner.Transform.Parent!.Owner.GetInChildren<Checktriggeraction>()!;
        });
        Fire(t);
        g.StepSeconds(1.5f);
        Assert.Equal(10f, mover.Transform.LocalPosition.X, 0.3f); // half way in half the time
        g.StepSeconds(1.6f);
        Assert.Equal(new Vector3(14, 3.5f, 0), mover.Transform.LocalPosition);
        Assert.Equal(new Vector3(24, 3.5f, 0), mover.Transform.Position); // the path is local
        Assert.True(t.Isaction);
    }

    [Fact]
    public void APathThatDoesNotExistMovesNothing()
    {
        Moveinpath mover = null!;
        using var g = TriggerFixtures.Open(() => mover = TriggerPieces.PathCrate(10, "flight", new Vector3(1, 1, 0), new Vector3(2, 2, 0)));
        // The name is changed after the scene is built, so the mover starts with a path it cannot
        // find. It must stay where it is and not throw.
        mover.Pathstring = "nowhere";
        var before = mover.Transform.Position;
        mover.Startnow();
        g.StepSeconds(1);
        Assert.Equal(before, mover.Transform.Position);
    }

    /// <summary>
    /// Movepos has length 3, so the first two starts re-arm the trigger and the third does not. The
    /// fourth entry then meets a fired trigger, which is why the counter stays at 3 and Count ends
    /// at 3 - 1 = 2.
    /// </summary>
    [Fact]
    public void APointMoverHopsThenGoesToItsPointAndReArmsLengthMinusOneTimes()
    {
        Moveinpath mover = null!;
        Checktriggeraction t = null!;
        StartCounter starts = null!;
        var target = new Vector3(20, 0.5f, 0);
        using var g = TriggerFixtures.Open(() =>
        {
            mover = TriggerPieces.HopCrate(10, target, 2); // Movepos of length 3
            starts = mover.Owner.Add<StartCounter>();
            t = mover.Owner.Transform.Parent!.Owner.GetInChildren<Checktriggeraction>()!;
        });
        var y0 = mover.Transform.Position.Y;
        Fire(t);
        g.StepSeconds(Moveinpath.HopTime);
        Assert.Equal(y0 + mover.Heightvalue, mover.Transform.Position.Y, 0.05f);
        // The travel follows the hop, so the whole motion lasts HopTime + Timetofinish. The two
        // checks fall 0.1 s before and 0.1 s after that end.
        g.StepSeconds(mover.Timetofinish - 0.1f);
        Assert.True(t.Isaction, "still fired while it moves");
        g.StepSeconds(0.2f);
        Assert.Equal(target, mover.Transform.Position);
        Assert.False(t.Isaction);

        Fire(t);
        g.StepSeconds(mover.Timetofinish + 0.3f);
        Assert.False(t.Isaction);
        Fire(t);
        g.StepSeconds(mover.Timetofinish + 0.3f);
        Assert.True(t.Isaction, "the third start leaves the trigger fired");
        Fire(t);
        Assert.Equal(3, starts.Starts);
        Assert.Equal(2, mover.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void APointMoverWithAShortListNeverReArms(int length)
    {
        Moveinpath mover = null!;
        Checktriggeraction t = null!;
        using var g = TriggerFixtures.Open(() =>
        {
            mover = TriggerPieces.HopCrate(10, new Vector3(20, 0.5f, 0), 0);
            t = mover.Owner.Transform.Parent!.Owner.GetInChildren<Checktriggeraction>()!;
        });
        // Replaces the list after the build: length 0 stands for a null list and length 1 for a
        // single point. Length minus one is then -1 or 0, so no re-arm is left, and the null list
        // must not stop the start.
        mover.Movepos = length == 0 ? null : new List<Vector3> { Vector3.Zero };
        Fire(t);
        g.StepSeconds(5);
        Assert.True(t.Isaction);
    }

    [Fact]
    public void TheRockShelfHoldsTheFirstBodyOfEachChildAndDropsThemHalfASecondAfterTheStart()
    {
        Enablegravity shelf = null!;
        RigidBody2D deeper = null!;
        using var g = TriggerFixtures.Open(() =>
        {
            RideTrack.Ground("Ground", -30, 30, 0);
            shelf = TriggerPieces.RockShelf(10, 2);
            // Falls back to the full object list when Find returns null, so the rock is found
            // either way while the scene is being built.
            var rock = SceneObject.Find("Rock0") ?? Runtime.Current.AllObjects.First(o => o.Name == "Rock0");
            var pebble = new SceneObject("Pebble", rock.Transform);
            pebble.Transform.LocalPosition = new Vector3(0, 3, 0);
            // This second body hangs below Rock0's own. The shelf must hold only the first body it
            // finds in each child, so the count stays 2 and the pebble is never made kinematic.
            deeper = pebble.Add<RigidBody2D>();
            pebble.Add<CircleCollider2D>().Radius = 0.2f;
        });
        Assert.Equal(2, shelf.allrigids.Count);
        Assert.All(shelf.allrigids, b => Assert.True(b.IsKinematic));
        Assert.False(deeper.IsKinematic);
        Assert.Equal(shelf.allrigids[0].Transform.Position, shelf.pos[0]);

        shelf.Startnow();
        // The checks bracket the drop: 0.04 s before FallDelay the rocks are still held, and 0.02
        // s after it they are free. The next 2 s give them time to reach the ground.
        g.StepSeconds(Enablegravity.FallDelay - 0.04f);
        Assert.All(shelf.allrigids, b => Assert.True(b.IsKinematic));
        g.StepSeconds(0.06f);
        Assert.All(shelf.allrigids, b => Assert.False(b.IsKinematic));
        g.StepSeconds(2);
        Assert.True(shelf.allrigids[0].Position.Y < 1, "fell to the ground");
    }

    [Fact]
    public void ResettingTheRockShelfPutsEveryRockBackHeldAndReArmsTheTrigger()
    {
        Enablegravity shelf = null!;
        using var g = TriggerFixtures.Open(() => { RideTrack.Ground("Ground", -30, 30, 0); shelf = TriggerPieces.RockShelf(10, 3); });
        var t = shelf.Triggerobj!.Get<Checktriggeraction>()!;
        Fire(t);
        // By now the rocks have been released and have fallen, so the reset really has to move
        // them back.
        g.StepSeconds(3);
        g.TakeLog();
        shelf.Resetagain();
        Assert.Contains("Count is 3", g.TakeLog());
        Assert.False(t.Isaction);
        // One second is longer than the fall delay, so a rock that was still going to be released,
        // or was not held again, would have left its shelf by the check.
        g.StepSeconds(1);
        for (var i = 0; i < 3; i++)
        {
            Assert.True(shelf.allrigids[i].IsKinematic);
            Assert.True(Vector3.Distance(shelf.pos[i], shelf.allrigids[i].Transform.Position) < 1e-3f, $"rock {i} stays back on its shelf");
        }
    }

    /// <summary>
    /// The first ten steps and the 0.8 s add up to 1.0 s, where a second entry must still be
    /// ignored. After another 0.04 s the entry counts, so the re-arm falls between 1.00 and 1.04 s
    /// after the start.
    /// </summary>
    [Fact]
    public void TheBouncePadReArmsExactlyOneSecondAfterEachStart()
    {
        Bounceobj pad = null!;
        StartCounter starts = null!;
        using var r = new RideRig("pad", RideRig.Flat("pad", new Vector3(0, 0.42f, 0), () =>
        {
            pad = TriggerPieces.BouncePad(30);
            starts = pad.Owner.Add<StartCounter>();
        }));
        var t = pad.Triggerobj!.Get<Checktriggeraction>()!;
        r.Step(25);
        var y = r.Position.Y;
        Fire(t);
        r.Step(10);
        // The bike is still near x 0 and the pad is at x 30, so the throw comes from the start
        // itself and not from contact with the pad.
        Assert.True(r.Position.Y > y + 0.2f, "the bike is thrown up");
        r.Game.StepSeconds(0.8f);
        Fire(t);
        Assert.Equal(1, starts.Starts);
        r.Game.StepSeconds(0.04f);
        Fire(t);
        Assert.Equal(2, starts.Starts);
        Assert.Equal(new Vector3(30, 0, 0), pad.Transform.Position);
    }

    [Fact]
    public void WithoutABikeThePadStillReArms()
    {
        Bounceobj pad = null!;
        // The scene holds no bike, so the start has nothing to throw. The re-arm must not depend
        // on finding one, or the pad would stay fired for good.
        using var g = TriggerFixtures.Open(() => pad = TriggerPieces.BouncePad(5));
        Assert.True(pad.Myrigidbody!.IsKinematic);
        var t = pad.Triggerobj!.Get<Checktriggeraction>()!;
        Fire(t);
        g.StepSeconds(1.02f);
        Assert.False(t.Isaction);
    }

    [Fact]
    public void RotatingWithTheDefaultsTurnsToZeroAboutZInThreeSecondsLinearly()
    {
        Rotatobjectto turn = null!;
        using var g = TriggerFixtures.Open(() =>
        {
            var o = new SceneObject("Sign");
            o.Transform.LocalEulerAngles = new Vector3(0, 0, 60);
            turn = o.Add<Rotatobjectto>();
        });
        turn.Startnow();
        g.StepSeconds(1.5f);
        // A linear turn from 60 to 0 in 3 s is at 30 after 1.5 s; an eased one could also pass
        // here, as it is often half way at half time. Wrapping the final angle keeps a value just
        // under 360 from failing.
        Assert.Equal(30f, turn.Transform.LocalEulerAngles.Z, 1f);
        g.StepSeconds(1.6f);
        Assert.Equal(0f, MathX.Wrap180(turn.Transform.LocalEulerAngles.Z), 0.01f);
        // The trailing space belongs to the logged text, so trimming either side would break this
        // check.
        Assert.Contains("rotate?? ", g.LogLines);
    }

    [Fact]
    public void RotatingWithMoveXAlsoSlidesToThatWorldX()
    {
        Rotatobjectto turn = null!;
        using var g = TriggerFixtures.Open(() =>
        {
            var o = new SceneObject("Sign");
            o.Transform.Position = new Vector3(2, 1, 0);
            turn = o.Add<Rotatobjectto>();
            // The turn waits 0.5 s and then takes 0.5 s, so it ends at 1.0 s. The checks come at
            // 0.4 s, inside the delay, and at 1.1 s, after the end. The slide changes only x, from
            // 2 to -4, and y stays 1.
            turn.Axisname = "y"; turn.Anglevalue = 90; turn.Timetofinish = 0.5f; turn.delayvalue = 0.5f;
            turn.MoveX = true; turn.Xamout = -4;
        });
        turn.Startnow();
        g.StepSeconds(0.4f);
        Assert.Equal(0f, turn.Transform.LocalEulerAngles.Y, 0.01f); // still waiting for its delay
        g.StepSeconds(0.7f);
        Assert.Equal(90f, turn.Transform.LocalEulerAngles.Y, 0.01f);
        Assert.Equal(new Vector3(-4, 1, 0), turn.Transform.Position);
    }

    /// <summary>
    /// The value is a place to reach and not a distance to add: from -3 and 9 an added 4 would end
    /// at 1 and 13. The frame stands at y 10, so a world target of 4 would show up as local -6.
    /// </summary>
    [Theory]
    [InlineData(-3f)]
    [InlineData(0f)]
    [InlineData(9f)]
    public void ASimpleMoveOnYEndsAtThatLocalY(float startY)
    {
        Simplemove move = null!;
        using var g = TriggerFixtures.Open(() =>
        {
            var parent = new SceneObject("Frame");
            parent.Transform.Position = new Vector3(5, 10, 0);
            var o = new SceneObject("Door", parent.Transform);
            o.Transform.LocalPosition = new Vector3(1, startY, 2);
            move = o.Add<Simplemove>();
            move.Axisname = "y"; move.Valuetomove = 4;
        });
        move.Startnow();
        g.StepSeconds(1.05f);
        Assert.Equal(new Vector3(1, 4, 2), move.Transform.LocalPosition);
    }

    /// <summary>
    /// Builds the same cart and girder for both cases. With onConstant false only the girder's name
    /// changes, so any difference in the push comes from the name the cart looks for. The caller
    /// must dispose of the returned harness.
    /// </summary>
    static (GameHarness, Movefwd) Cart(bool onConstant, float length = 60)
    {
        Movefwd cart = null!;
        var g = TriggerFixtures.Open(() =>
        {
            cart = TriggerPieces.CartRun(0, length, 1f);
            if (!onConstant) (SceneObject.Find(Movefwd.Ground) ?? Runtime.Current.AllObjects.First(o => o.Name == Movefwd.Ground)).Name = "Girder";
        });
        g.StepSeconds(0.5f); // settles on the girder
        return (g, cart);
    }

    [Fact]
    public void TheCartIsPushedOnlyAfterItsStartAndOnlyOnConstant4UpToItsTopSpeed()
    {
        var (g, cart) = Cart(true);
        using var _ = g;
        var x = cart.Rigidobj!.Position.X;
        // The cart already rests on the right ground for a full second here, so standing still
        // shows that contact alone does not push it.
        g.StepSeconds(1);
        Assert.Equal(x, cart.Rigidobj.Position.X, 0.01f);
        cart.Startnow();
        g.StepSeconds(0.5f);
        Assert.True(cart.Rigidobj.Position.X > x + 0.3f, "pushed along its right");
        var top = 0f;
        // Keeps the highest speed over 200 steps, or 4 s, and not just the last one. The range
        // then catches a cart that overshoots its limit for a moment as well as one that never
        // gets near it.
        for (var i = 0; i < 200; i++) { g.Step(); top = MathF.Max(top, cart.Rigidobj.LinearVelocity.Length()); }
        Assert.InRange(top, cart.Maxspeed - 0.5f, cart.Maxspeed + 0.3f);
    }

    [Fact]
    public void OnAnyOtherGroundTheStartedCartGetsNoPush()
    {
        var (g, cart) = Cart(false);
        using var _ = g;
        cart.Startnow();
        // The position is read after the start but before any step, so a push of even a few frames
        // would show in the comparison.
        var x = cart.Rigidobj!.Position.X;
        g.StepSeconds(1);
        Assert.Equal(x, cart.Rigidobj.Position.X, 0.01f);
    }

    [Fact]
    public void AnObstacleWithoutATriggerStillStartsAndSendsNoReset()
    {
        Bounceobj pad = null!;
        using var g = TriggerFixtures.Open(() =>
        {
            var o = new SceneObject("LonePad");
            o.Add<RigidBody2D>();
            pad = o.Add<Bounceobj>();
        });
        Assert.Null(pad.Triggerobj);
        pad.Startnow();
        // A pad with a trigger re-arms after one second, so 1.1 s is past that moment. Without a
        // trigger no Resetpos call may remain pending.
        g.StepSeconds(1.1f);
        Assert.False(pad.IsCallPending(nameof(Bounceobj.Resetpos)));
    }
}
