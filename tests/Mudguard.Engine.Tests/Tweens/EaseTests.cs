/*
 * Checks the easing curves behind the tweens, which turn elapsed time from 0 to 1 into progress.
 * Fixed points pin down each listed formula, and further tests cover exact ends, overshoot and how
 * long the elastic curves ring. Punch is treated apart because it returns to 0 instead of ending
 * at 1. The last two tests cover Ease.TryParse, which turns a name into an EaseType.
 */
using Mudguard.Engine.Tweens;

namespace Mudguard.Engine.Tests.Tweens;

[Collection("Runtime")]
public class EaseTests
{
    /// <summary>
    /// The expected values can be worked out by hand. EaseInQuad at 0.5 is 0.5² = 0.25, and
    /// EaseOutQuad is its mirror, 1 - 0.25 = 0.75. An in-out curve is the in curve at double time
    /// and half height: EaseInOutBounce at 0.25 is half of EaseInBounce at 0.5, 0.234375 / 2 =
    /// 0.1171875. Results are compared to four decimals.
    /// </summary>
    [Theory]
    [InlineData(EaseType.Linear, 0.3f, 0.3f)]
    [InlineData(EaseType.EaseInQuad, 0.5f, 0.25f)]
    [InlineData(EaseType.EaseOutQuad, 0.5f, 0.75f)]
    [InlineData(EaseType.EaseInOutQuad, 0.25f, 0.125f)]
    [InlineData(EaseType.EaseInOutQuad, 0.75f, 0.875f)]
    [InlineData(EaseType.EaseInCubic, 0.5f, 0.125f)]
    [InlineData(EaseType.EaseOutCubic, 0.5f, 0.875f)]
    [InlineData(EaseType.EaseInOutCubic, 0.25f, 0.0625f)]
    [InlineData(EaseType.EaseInQuart, 0.5f, 0.0625f)]
    [InlineData(EaseType.EaseOutQuart, 0.5f, 0.9375f)]
    [InlineData(EaseType.EaseInQuint, 0.5f, 0.03125f)]
    [InlineData(EaseType.EaseOutQuint, 0.5f, 0.96875f)]
    [InlineData(EaseType.EaseInSine, 0.5f, 0.2928932f)]
    [InlineData(EaseType.EaseOutSine, 0.5f, 0.7071068f)]
    [InlineData(EaseType.EaseInOutSine, 0.25f, 0.1464466f)]
    [InlineData(EaseType.EaseInExpo, 0.5f, 0.03125f)]
    [InlineData(EaseType.EaseOutExpo, 0.5f, 0.96875f)]
    [InlineData(EaseType.EaseInOutExpo, 0.25f, 0.015625f)]
    [InlineData(EaseType.EaseInOutExpo, 0.75f, 0.984375f)]
    [InlineData(EaseType.EaseInCirc, 0.5f, 0.1339746f)]
    [InlineData(EaseType.EaseOutCirc, 0.5f, 0.8660254f)]
    [InlineData(EaseType.EaseOutBounce, 0.5f, 0.765625f)]
    [InlineData(EaseType.EaseInBounce, 0.5f, 0.234375f)]
    [InlineData(EaseType.EaseInOutBounce, 0.25f, 0.1171875f)]
    [InlineData(EaseType.EaseInBack, 0.5f, -0.0876975f)]
    [InlineData(EaseType.EaseOutBack, 0.5f, 1.0876975f)]
    [InlineData(EaseType.EaseInOutBack, 0.5f, 0.5f)]
    [InlineData(EaseType.EaseOutElastic, 0.5f, 1.015625f)]
    [InlineData(EaseType.EaseInElastic, 0.5f, -0.015625f)]
    [InlineData(EaseType.EaseOutElasticTessik, 0.5f, 1.1346647f)]
    [InlineData(EaseType.Punch, 0.075f, 0.5946036f)]
    public void CurvesPassThroughKnownPoints(EaseType ease, float t, float expected)
        => Assert.Equal(expected, Ease.Evaluate(ease, t), 4);

    /// <summary>
    /// Built from the enum itself, so a newly added curve is tested without being listed here.
    /// </summary>
    public static TheoryData<EaseType> AllButPunch()
    {
        var d = new TheoryData<EaseType>();
        foreach (var e in Enum.GetValues<EaseType>())
            if (e != EaseType.Punch) d.Add(e);
        return d;
    }

    /// <summary>
    /// No tolerance is given, because a finished tween must rest exactly on its end value. Times
    /// outside 0 to 1 are held to the nearer end.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllButPunch))]
    public void EveryCurveStartsAtZeroAndEndsAtOneExactly(EaseType ease)
    {
        Assert.Equal(0f, Ease.Evaluate(ease, 0f));
        Assert.Equal(1f, Ease.Evaluate(ease, 1f));
        Assert.Equal(0f, Ease.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Ease.Evaluate(ease, 1.5f));
    }

    [Fact]
    public void PunchSwingsAndComesBackToWhereItBegan()
    {
        Assert.Equal(0f, Ease.Evaluate(EaseType.Punch, 0f));
        Assert.Equal(0f, Ease.Evaluate(EaseType.Punch, 1f));
        // Samples 0.01 to 0.99, leaving out the ends, where the curve is 0. It must swing clearly
        // to both sides in between.
        var samples = Enumerable.Range(1, 99).Select(i => Ease.Evaluate(EaseType.Punch, i / 100f)).ToArray();
        Assert.Contains(samples, s => s > 0.5f);
        Assert.Contains(samples, s => s < -0.1f);
    }

    [Fact]
    public void BackAndElasticOutOvershootTheEnd()
    {
        var back = Enumerable.Range(1, 99).Max(i => Ease.Evaluate(EaseType.EaseOutBack, i / 100f));
        // The curve should pass its end by about a tenth; the range allows for sampling only at
        // hundredths.
        Assert.InRange(back, 1.09f, 1.11f);
        Assert.Contains(Enumerable.Range(1, 99), i => Ease.Evaluate(EaseType.EaseOutElasticTessik, i / 100f) > 1f);
    }

    /// <summary>
    /// Ring gives the largest distance from 1 between t = 0.900 and 0.998. The limits of 0.003 and
    /// 0.03 require the Tessik curve to ring more than ten times as strongly there.
    /// </summary>
    [Fact]
    public void TessikRingsFarLongerThanTheOrdinaryElastic()
    {
        // Same swing, slower decay: near the end the ordinary curve has settled and this one has not.
        float Ring(EaseType e) => Enumerable.Range(900, 99).Max(i => MathF.Abs(Ease.Evaluate(e, i / 1000f) - 1f));
        Assert.True(Ring(EaseType.EaseOutElastic) < 0.003f);
        Assert.True(Ring(EaseType.EaseOutElasticTessik) > 0.03f);
        // Both cross the end value at the same moments.
        Assert.Equal(1f, Ease.Evaluate(EaseType.EaseOutElastic, 0.225f), 4);
        // A crossing is where the swing itself is zero, whatever the decay, so a shared one shows
        // that only the decay differs.
        Assert.Equal(1f, Ease.Evaluate(EaseType.EaseOutElasticTessik, 0.225f), 4);
    }

    [Theory]
    [InlineData("easeOutElasticTessik", EaseType.EaseOutElasticTessik)]
    [InlineData("easeoutback", EaseType.EaseOutBack)]
    [InlineData("Linear", EaseType.Linear)]
    [InlineData("spring", EaseType.Spring)]
    [InlineData("easeincubic", EaseType.EaseInCubic)]
    public void NamesMatchWithoutRegardToCase(string name, EaseType expected)
    {
        Assert.True(Ease.TryParse(name, out var e));
        Assert.Equal(expected, e);
    }

    /// <summary>
    /// "99" needs its own case because .NET's Enum.TryParse accepts any number in text form, even
    /// one with no named value. Null must give false, not an exception.
    /// </summary>
    [Theory]
    [InlineData("easeOutWobble")]
    [InlineData("")]
    [InlineData("99")]
    [InlineData(null)]
    public void UnknownNamesAreRefused(string? name) => Assert.False(Ease.TryParse(name, out _));
}
