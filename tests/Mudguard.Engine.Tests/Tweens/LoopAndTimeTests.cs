/*
 * Checks how tweens repeat, which clock they follow and what they do while their object is hidden
 * or destroyed. Each test takes a fresh runtime from Quarters, makes its objects, starts tweens
 * and then advances frames with Step before reading the transform. A frame is 0.25 s and a tween
 * given no "time" lasts 1 s, so four steps make one pass.
 */
using System.Numerics;
using Mudguard.Engine.Tweens;
using static Mudguard.Engine.Tests.Tweens.TweenWorld;

namespace Mudguard.Engine.Tests.Tweens;

using Mudguard.Engine.Core;

/// <summary>
/// GameTime.Scale and the tween calls are static, so the shared xUnit collection matters: classes
/// in it do not run in parallel with each other.
/// </summary>
[Collection("Runtime")]
public class LoopAndTimeTests
{
    /// <summary>
    /// Counting passes from zero, a ping-pong runs back on the odd ones: 45 quarters are eleven
    /// passes and a quarter, so x is 1 - 0.25 = 0.75. The spellings differ to show that case is
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData("loop", 5, 0.25f)]
    [InlineData("loop", 41, 0.25f)]
    [InlineData("pingPong", 5, 0.75f)]
    [InlineData("pingPong", 7, 0.25f)]
    [InlineData("PINGPONG", 45, 0.75f)]
    [InlineData("pingpong", 40, 0f)]
    public void LoopsRestartAndPingPongsRunBackForEver(string loop, int quarters, float expectedX)
    {
        var g = Quarters();
        var o = Make("o", Vector3.Zero);
        Tween.MoveTo(o, Tween.Args("x", 1f, "easetype", "linear", "looptype", loop));
        g.Step(quarters);
        Assert.Equal(expectedX, o.Transform.Position.X, 4);
        Assert.Equal(1, Tween.Count(o));
    }

    [Fact]
    public void ALoopingTweenCallsItsCompletionAtTheEndOfEveryPass()
    {
        var g = Quarters();
        var o = Make("o", Vector3.Zero);
        var rec = o.Add<Recorder>();
        Tween.MoveTo(o, Tween.Args("x", 1f, "time", 0.5f, "looptype", "pingPong", "oncomplete", "Done"));
        g.Step(7);
        // 1.75 s holds three ends of a 0.5 s pass, at 0.5, 1 and 1.5 s, and the recorded positions
        // alternate between the two ends.
        Assert.Equal(3, rec.Count("Done"));
        Assert.Equal(new[] { 1f, 0f, 1f }, rec.Got.Select(x => x.Position.X));
    }

    [Fact]
    public void ASpinByWholeTurnsKeepsTurning()
    {
        var g = Quarters();
        var o = Make("blade", Vector3.Zero);
        // RotateBy counts in turns, so 2.25 s leaves a quarter turn, 90 degrees.
        Tween.RotateBy(o, Tween.Args("z", 1f, "time", 1f, "easetype", "linear", "islocal", true, "loopType", LoopType.Loop));
        g.Step(9);
        Assert.Equal(90f, o.Transform.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void TimeScaleZeroFreezesGameTimeTweensButNotUnscaledOnes()
    {
        var g = Quarters();
        var game = Make("game", Vector3.Zero);
        var menu = Make("menu", Vector3.Zero);
        Tween.MoveTo(game, Tween.Args("x", 1f, "easetype", "linear", "delay", 0.25f));
        Tween.MoveTo(menu, Tween.Args("x", 1f, "easetype", "linear", "ignoretimescale", true));
        GameTime.Scale = 0f;
        g.Step(2);
        Assert.Equal(0f, game.Transform.Position.X);
        Assert.Equal(0.5f, menu.Transform.Position.X, 4);
        GameTime.Scale = 1f;
        g.Step(3);
        // The delay stood still too: 0.75 s of game time less the 0.25 s delay is half the move.
        Assert.Equal(0.5f, game.Transform.Position.X, 4);
        Assert.Equal(1f, menu.Transform.Position.X);
    }

    [Fact]
    public void AnInactiveObjectsTweenWaitsAndADestroyedObjectsTweenIsGone()
    {
        var g = Quarters();
        var o = Make("o", Vector3.Zero);
        var gone = Make("gone", Vector3.Zero);
        var rec = gone.Add<Recorder>();
        Tween.MoveTo(o, Tween.Args("x", 1f, "easetype", "linear"));
        Tween.MoveTo(gone, Tween.Args("x", 1f, "oncomplete", "Done"));
        g.Step(1);
        o.SetActive(false);
        SceneObject.Destroy(gone);
        g.Step(8);
        Assert.Equal(0.25f, o.Transform.Position.X, 4);
        o.SetActive(true);
        g.Step(1);
        Assert.Equal(0.5f, o.Transform.Position.X, 4);
        // Only the hidden object's tween is left.
        Assert.Equal(1, Tween.Count());
        Assert.Equal(0, rec.Count("Done"));
    }

    [Fact]
    public void ATweenOnAnInactiveObjectStartsWhenTheObjectIsShown()
    {
        var g = Quarters();
        var o = Make("popup", Vector3.Zero);
        o.SetActive(false);
        Tween.MoveFrom(o, Tween.Args("y", 5f, "easetype", "linear"));
        // The jump to the "from" value happens in the call, even on an inactive object; only the
        // run back waits.
        Assert.Equal(5f, o.Transform.Position.Y);
        g.Step(4);
        Assert.Equal(5f, o.Transform.Position.Y);
        o.SetActive(true);
        g.Step(2);
        Assert.Equal(2.5f, o.Transform.Position.Y, 4);
    }
}
