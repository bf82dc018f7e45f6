/*
 * Checks where position tweens start and end: absolute, relative, from a value, in world or local
 * space, and toward another object. Each test places an object with Make, starts one move and
 * steps quarter-second frames, comparing positions partway and at the end. Most cases use linear
 * easing where a halfway value is read, so the expected number is a plain average.
 */
using System.Numerics;
using Mudguard.Engine.Tweens;
using static Mudguard.Engine.Tests.Tweens.TweenWorld;

namespace Mudguard.Engine.Tests.Tweens;

using Mudguard.Engine.Core;

[Collection("Runtime")]
public class MoveTests
{
    [Fact]
    public void OneAxisMoveLeavesTheOtherCoordinatesToWhoeverSetsThem()
    {
        var g = Quarters();
        var o = Make("o", new Vector3(1, 2, 3));
        Tween.MoveTo(o, Tween.Args("y", 6f, "time", 1f, "easetype", "linear"));
        // Two of four frames take y halfway from 2 to 6. The x and z set from outside below must
        // then survive, so the tween may write only the axis it was given.
        g.Step(2);
        Assert.Equal(new Vector3(1, 4, 3), o.Transform.Position);
        o.Transform.Position = new Vector3(9, 4, -1);
        g.Step(2);
        Assert.Equal(new Vector3(9, 6, -1), o.Transform.Position);
    }

    /// <summary>
    /// The parent sits at x = 10. A local 2 is therefore 12 in the world, while a world 2 needs a
    /// local -8.
    /// </summary>
    [Theory]
    [InlineData(true, 2f, 12f)]
    [InlineData(false, -8f, 2f)]
    public void CoordinatesAreWorldUnlessLocal(bool local, float localX, float worldX)
    {
        var g = Quarters();
        var parent = Make("p", new Vector3(10, 0, 0));
        var o = Make("o", Vector3.Zero, parent);
        Tween.MoveTo(o, Tween.Args("x", 2f, "islocal", local));
        g.Step(4);
        Assert.Equal(localX, o.Transform.LocalPosition.X, 4);
        Assert.Equal(worldX, o.Transform.Position.X, 4);
    }

    [Fact]
    public void FromJumpsAtTheCallAndComesBackAfterItsDelay()
    {
        var g = Quarters();
        var o = Make("o", new Vector3(0, 1, 0));
        Tween.MoveFrom(o, Tween.Args("y", 5f, "time", 1f, "delay", 0.5f, "easetype", "linear"));
        Assert.Equal(5f, o.Transform.Position.Y);
        g.Step(2);
        Assert.Equal(5f, o.Transform.Position.Y);
        // The first two frames used up the delay, so these two are half of the run from 5 back to
        // 1, giving 3.
        g.Step(2);
        Assert.Equal(3f, o.Transform.Position.Y, 4);
        g.Step(2);
        Assert.Equal(1f, o.Transform.Position.Y);
    }

    [Fact]
    public void ByAddsToWhereTheObjectIsWhenTheTweenBegins()
    {
        var g = Quarters();
        var o = Make("o", new Vector3(1, 1, 0));
        Tween.MoveBy(o, Tween.Args("x", 2f, "delay", 0.5f));
        g.Step(1);
        // Moved during the delay: the end is 5 + 2 = 7, not 1 + 2, because the start is read when
        // the delay is over.
        o.Transform.Position = new Vector3(5, 1, 0);
        g.Step(6);
        Assert.Equal(new Vector3(7, 1, 0), o.Transform.Position);
        Tween.MoveBy(o, Tween.Args("amount", new Vector3(-1, 1, 2), "time", 0.5f));
        g.Step(2);
        Assert.Equal(new Vector3(6, 2, 2), o.Transform.Position);
    }

    [Fact]
    public void MoveToAnotherObjectsPositionAndZeroTimeArrivesAtOnce()
    {
        var g = Quarters();
        var o = Make("o", Vector3.Zero);
        var goal = Make("goal", new Vector3(3, -2, 1));
        Tween.MoveTo(o, Tween.Args("position", goal.Transform, "time", 0));
        // Zero time still needs one step to arrive, after which the tween is no longer counted.
        g.Step(1);
        Assert.Equal(goal.Transform.Position, o.Transform.Position);
        Assert.Equal(0, Tween.Count(o));
    }
}
