/*
 * Checks rotation, scale and punch tweens. Each test starts tweens on objects from Make, steps the
 * runtime and compares angles or scale partway and at the end. RotateTo and RotateFrom take
 * degrees while RotateBy takes turns, and the scale calls accept one number, a vector or single
 * axes. Angles are read mostly through Z, so that equal directions compare equal.
 */
using System.Numerics;
using Mudguard.Engine.Tweens;
using static Mudguard.Engine.Tests.Tweens.TweenWorld;

namespace Mudguard.Engine.Tests.Tweens;

using Mudguard.Engine.Core;

[Collection("Runtime")]
public class TurnAndScaleTests
{
    /// <summary>
    /// Euler angles may come back as 350 or -10 for the same direction; wrapping to the half turn
    /// either side of zero gives one reading.
    /// </summary>
    static float Z(SceneObject o) => MathX.Wrap180(o.Transform.EulerAngles.Z);

    [Fact]
    public void RotateToTakesTheShortWay()
    {
        var g = Quarters();
        var o = Make("o", Vector3.Zero);
        o.Transform.EulerAngles = new Vector3(0, 0, 350);
        Tween.RotateTo(o, Tween.Args("z", 10f, "easetype", "linear"));
        // From 350 to 10 the short way is 20 degrees through zero, so halfway reads 0; the long
        // way would read 180.
        g.Step(2);
        Assert.Equal(0f, Z(o), 3);
        g.Step(2);
        Assert.Equal(10f, Z(o), 3);
    }

    [Fact]
    public void RotateByCountsFullTurns()
    {
        var g = Quarters();
        var o = Make("o", Vector3.Zero);
        Tween.RotateBy(o, Tween.Args("z", 0.5f, "easetype", "linear", "islocal", true));
        g.Step(1);
        Assert.Equal(45f, Z(o), 3);
        g.Step(3);
        // Half a turn lies on the edge of Wrap180's range, where the sign could go either way, so
        // this wraps to a full circle instead.
        Assert.Equal(180f, MathX.Wrap360(o.Transform.LocalEulerAngles.Z), 3);
    }

    [Fact]
    public void RotateFromSwingsBackToThePresentAngles()
    {
        var g = Quarters();
        var o = Make("o", Vector3.Zero);
        Tween.RotateFrom(o, Tween.Args("z", -40f, "easetype", "linear"));
        Assert.Equal(-40f, Z(o), 3);
        g.Step(2);
        Assert.Equal(-20f, Z(o), 3);
        g.Step(2);
        Assert.Equal(0f, Z(o), 3);
    }

    [Fact]
    public void ScaleTakesOneNumberForEveryAxisOrSomeAxes()
    {
        var g = Quarters();
        var a = Make("a", Vector3.Zero);
        var b = Make("b", Vector3.Zero);
        Tween.ScaleTo(a, Tween.Args("Scale", 1.5f, "time", 0.5f));
        Tween.ScaleTo(b, Tween.Args("x", 0f, "y", 2f));
        g.Step(4);
        Assert.Equal(new Vector3(1.5f), a.Transform.LocalScale);
        // The z axis was not named and keeps its 1.
        Assert.Equal(new Vector3(0, 2, 1), b.Transform.LocalScale);
    }

    [Fact]
    public void ScaleByMultipliesAndScaleFromGrowsBack()
    {
        var g = Quarters();
        var a = Make("a", Vector3.Zero);
        a.Transform.LocalScale = new Vector3(2);
        var b = Make("b", Vector3.Zero);
        Tween.ScaleBy(a, Tween.Args("x", 2f, "y", 0.5f));
        // easeOutBack overshoots its target on the way, so the exact end value shows that the last
        // frame lands on the target itself.
        Tween.ScaleFrom(b, Tween.Args("scale", Vector3.Zero, "easetype", "easeOutBack"));
        Assert.Equal(Vector3.Zero, b.Transform.LocalScale);
        g.Step(4);
        // Each axis is multiplied by its factor, and z by none: 2 * 2 = 4, 2 * 0.5 = 1 and 2.
        Assert.Equal(new Vector3(4, 1, 2), a.Transform.LocalScale);
        Assert.Equal(Vector3.One, b.Transform.LocalScale);
    }

    [Fact]
    public void PunchSwingsTheNamedAxisAndEndsWhereItBegan()
    {
        var g = new Mudguard.Engine.Testing.Headless();
        var o = Make("o", new Vector3(1, 1, 1));
        Tween.PunchScale(o, Tween.Args("y", 1f, "time", 1f, "easetype", "linear"));
        Tween.PunchPosition(o, Tween.Args("amount", new Vector3(0, 2, 0), "time", 1f));
        var peakScale = 0f;
        var peakY = 0f;
        // 55 frames of 0.02 s are 1.1 s, a little past the 1 s punches, so the loop sees the whole
        // swing as well as its end.
        for (int i = 0; i < 55; i++)
        {
            g.Step();
            peakScale = MathF.Max(peakScale, o.Transform.LocalScale.Y);
            peakY = MathF.Max(peakY, o.Transform.Position.Y);
            Assert.Equal(1f, o.Transform.LocalScale.X);
        }
        // Both values start at 1, so the upper bounds are the start plus the full amount, 1 + 1
        // and 1 + 2. The lower bounds make sure a real swing took place.
        Assert.InRange(peakScale, 1.4f, 2f);
        Assert.InRange(peakY, 1.8f, 3f);
        // The comparison is exact, so a punch may leave no remainder behind.
        Assert.Equal(Vector3.One, o.Transform.LocalScale);
        Assert.Equal(new Vector3(1, 1, 1), o.Transform.Position);
    }
}
