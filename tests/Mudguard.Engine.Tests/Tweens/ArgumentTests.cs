/*
 * Checks how Tween reads its named arguments: keys in any case, numbers of several types, defaults
 * for what is left out, and calls that can't start a tween. The tests build objects with Make,
 * start a tween and advance the game with Step. A step of the Quarters game is a quarter of a
 * second, so four steps complete a tween of the default length.
 */
using System.Numerics;
using Mudguard.Engine.Tweens;
using static Mudguard.Engine.Tests.Tweens.TweenWorld;

namespace Mudguard.Engine.Tests.Tweens;

using Mudguard.Engine.Core;

[Collection("Runtime")]
public class ArgumentTests
{
    /// <summary>
    /// The parent stands at x = 10, so a move in world space would end elsewhere than local (0, 4,
    /// 0). Two steps are half of the second, which on a linear ease gives 2.
    /// </summary>
    [Fact]
    public void KeysAreReadWithoutRegardToCaseAndWholeAndDoubleNumbersAsFloats()
    {
        var g = Quarters();
        var parent = Make("p", new Vector3(10, 0, 0));
        var o = Make("o", Vector3.Zero, parent);
        var rec = o.Add<Recorder>();
        Tween.MoveTo(o, Tween.Args("Y", 4, "TIME", 1.0, "EaseType", "LINEAR", "isLocal", true, "OnComplete", "Done", "LoopType", "none"));
        g.Step(2);
        Assert.Equal(2f, o.Transform.LocalPosition.Y, 4);
        g.Step(2);
        Assert.Equal(new Vector3(0, 4, 0), o.Transform.LocalPosition);
        Assert.Equal(1, rec.Count("Done"));
    }

    [Fact]
    public void MisspelledKeysHaveNoEffect()
    {
        var g = Quarters();
        var o = Make("o", Vector3.Zero);
        // "easytype" and "dealy" are not keys: the default out-exponential ease, no delay.
        Tween.MoveTo(o, Tween.Args("x", 1f, "time", 1f, "easytype", "linear", "dealy", 5f));
        // Half way, the default ease gives 0.96875. Had the misspelled keys counted, the result
        // would be 0.5 for the ease or 0 for the delay.
        g.Step(2);
        Assert.Equal(Ease.Evaluate(EaseType.EaseOutExpo, 0.5f), o.Transform.Position.X, 4);
    }

    [Fact]
    public void DefaultsAreOneSecondNoDelayOutExpoForMovesAndLinearForFades()
    {
        var g = Quarters();
        var mover = Make("m", Vector3.Zero);
        var fader = Make("f", Vector3.Zero);
        var part = fader.Add<Fader>();
        Tween.MoveTo(mover, Tween.Args("x", 1f));
        Tween.FadeTo(fader, Tween.Args("alpha", 0f));
        g.Step(1);
        Assert.Equal(Ease.Evaluate(EaseType.EaseOutExpo, 0.25f), mover.Transform.Position.X, 4);
        Assert.Equal(0.75f, part.Alpha, 4);
        g.Step(3);
        Assert.Equal(1f, mover.Transform.Position.X);
        Assert.Equal(0f, part.Alpha);
        // Finished tweens must also leave the running count.
        Assert.Equal(0, Tween.Count());
    }

    [Fact]
    public void ArgumentsComeInNamedPairs()
    {
        Assert.Throws<ArgumentException>(() => Tween.Args("x", 1f, "time"));
        Assert.Throws<ArgumentException>(() => Tween.Args(3, 1f));
        // The keys differ in case, the arrays are separate instances and 2 is an int against a
        // double; SameAs must look past all three.
        var a = new TweenArgs { { "Path", new[] { Vector3.Zero, Vector3.One } }, { "time", 2 } };
        var b = Tween.Args("path", new[] { Vector3.Zero, Vector3.One }, "TIME", 2.0);
        Assert.True(a.SameAs(b));
        b["time"] = 3;
        Assert.False(a.SameAs(b));
    }

    /// <summary>
    /// The reasons differ: no value to reach, no part or speaker on the object, an end value that
    /// is not a number, or no object. Each gives null without throwing.
    /// </summary>
    [Fact]
    public void ACallWithNothingToDriveStartsNothing()
    {
        _ = Quarters();
        var o = Make("o", Vector3.Zero);
        // The flag is static, so the finally block restores it even if a check fails.
        Log.Quiet = true;
        try
        {
            Assert.Null(Tween.MoveTo(o, Tween.Args("time", 1f)));
            Assert.Null(Tween.FadeTo(o, Tween.Args("time", 1f)));
            Assert.Null(Tween.AudioTo(o, Tween.Args("volume", 0f)));
            Assert.Null(Tween.ValueTo(o, Tween.Args("from", 0f, "to", "ten")));
            Assert.Null(Tween.MoveTo(null, Tween.Args("x", 1f)));
        }
        finally { Log.Quiet = false; }
        Assert.Equal(0, Tween.Count(o));
    }
}
