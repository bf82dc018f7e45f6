/*
 * Turns a tween's linear progress into the share of the change to apply. TweenInstance picks the
 * curve with TryParse, then calls Evaluate for each step and hands the result to its subclass.
 * Evaluate settles the end points first, so the formulas only shape what lies between. Ease-outs
 * and in-outs are mostly built from an ease-in through Out and InOut. Nothing is stored between
 * calls.
 */
namespace Mudguard.Engine.Tweens;

/// <summary>The ease curves: progress 0..1 in, share of the change out (0 at the start, 1 at the end).</summary>
public static class Ease
{
    /// <summary>
    /// Depth of the back curves' overshoot: EaseInBack dips to about -0.1 near t = 0.42, so shares
    /// can leave 0..1.
    /// </summary>
    const float BackS = 1.70158f;
    /// <summary>
    /// Length of one swing as a share of progress: 0.3 fits about 3.3 swings in a tween.
    /// </summary>
    const float ElasticPeriod = 0.3f;

    /// <summary>
    /// Enum.TryParse also accepts numbers, so "99" parses; IsDefined then turns it down. A null
    /// name gives false.
    /// </summary>
    public static bool TryParse(string? name, out EaseType ease)
        => Enum.TryParse(name?.Trim(), ignoreCase: true, out ease) && Enum.IsDefined(ease);

    /// <summary>The curve at progress t. Every curve but <see cref="EaseType.Punch"/> is exactly 0 at t = 0 and 1 at t = 1.</summary>
    public static float Evaluate(EaseType ease, float t)
    {
        // Must come before the clamps below, which would end a punch at 1 instead of back at 0.
        // The raw curve is still about 0.0009 at t = 1.
        if (ease == EaseType.Punch) return t <= 0f || t >= 1f ? 0f : PunchCurve(t);
        // The exponential formulas miss their ends by 2^-10, about 0.001; these two returns make
        // them exact.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        return ease switch
        {
            EaseType.Linear => t,
            EaseType.Spring => Spring(t),
            EaseType.EaseInQuad => t * t,
            EaseType.EaseOutQuad => -t * (t - 2f),
            EaseType.EaseInOutQuad => InOut(t, static u => u * u),
            EaseType.EaseInCubic => t * t * t,
            EaseType.EaseOutCubic => Out(t, static u => u * u * u),
            EaseType.EaseInOutCubic => InOut(t, static u => u * u * u),
            EaseType.EaseInQuart => t * t * t * t,
            EaseType.EaseOutQuart => Out(t, static u => u * u * u * u),
            EaseType.EaseInOutQuart => InOut(t, static u => u * u * u * u),
            EaseType.EaseInQuint => t * t * t * t * t,
            EaseType.EaseOutQuint => Out(t, static u => u * u * u * u * u),
            EaseType.EaseInOutQuint => InOut(t, static u => u * u * u * u * u),
            EaseType.EaseInSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            EaseType.EaseOutSine => MathF.Sin(t * MathF.PI / 2f),
            EaseType.EaseInOutSine => -0.5f * (MathF.Cos(MathF.PI * t) - 1f),
            EaseType.EaseInExpo => MathF.Pow(2f, 10f * (t - 1f)),
            EaseType.EaseOutExpo => 1f - MathF.Pow(2f, -10f * t),
            EaseType.EaseInOutExpo => InOut(t, static u => MathF.Pow(2f, 10f * (u - 1f))),
            EaseType.EaseInCirc => 1f - MathF.Sqrt(1f - t * t),
            EaseType.EaseOutCirc => Out(t, static u => 1f - MathF.Sqrt(1f - u * u)),
            EaseType.EaseInOutCirc => InOut(t, static u => 1f - MathF.Sqrt(1f - u * u)),
            EaseType.EaseInBounce => 1f - BounceOut(1f - t),
            EaseType.EaseOutBounce => BounceOut(t),
            EaseType.EaseInOutBounce => t < 0.5f ? (1f - BounceOut(1f - 2f * t)) * 0.5f : BounceOut(2f * t - 1f) * 0.5f + 0.5f,
            EaseType.EaseInBack => t * t * ((BackS + 1f) * t - BackS),
            EaseType.EaseOutBack => Out(t, static u => u * u * ((BackS + 1f) * u - BackS)),
            EaseType.EaseInOutBack => InOut(t, static u => u * u * ((BackS * 1.525f + 1f) * u - BackS * 1.525f)),
            EaseType.EaseInElastic => -MathF.Pow(2f, 10f * (t - 1f)) * Ring(t - 1f, ElasticPeriod),
            EaseType.EaseOutElastic => MathF.Pow(2f, -10f * t) * Ring(t, ElasticPeriod) + 1f,
            EaseType.EaseInOutElastic => ElasticInOut(t),
            EaseType.EaseOutElasticTessik => MathF.Pow(1.3f, -10f * t) * Ring(t, ElasticPeriod) + 1f,
            _ => t,
        };
    }

    /// <summary>The shape of punch tweens: a decaying swing that ends where it began.</summary>
    public static float PunchCurve(float t) => MathF.Pow(2f, -10f * t) * MathF.Sin(t * 2f * MathF.PI / ElasticPeriod);

    // Mirror of an ease-in: out(t) = 1 - in(1 - t).
    static float Out(float t, Func<float, float> easeIn) => 1f - easeIn(1f - t);

    /// <summary>
    /// Both halves meet at 0.5. With u * u, t = 0.75 gives 1 - 0.25 * 0.5 = 0.875.
    /// </summary>
    static float InOut(float t, Func<float, float> easeIn)
        => t < 0.5f ? easeIn(2f * t) * 0.5f : 1f - easeIn(2f - 2f * t) * 0.5f;

    // The sine of the elastic curves, shifted by a quarter period so the swing starts at rest.
    static float Ring(float t, float period) => MathF.Sin((t - period / 4f) * 2f * MathF.PI / period);

    static float ElasticInOut(float t)
    {
        const float p = ElasticPeriod * 1.5f;
        var u = 2f * t - 1f;
        // At u = 0 Ring is -1, so both branches give 0.5 and the curve has no jump.
        return u < 0f
            ? -0.5f * MathF.Pow(2f, 10f * u) * Ring(u, p)
            : 0.5f * MathF.Pow(2f, -10f * u) * Ring(u, p) + 1f;
    }

    /// <summary>
    /// Overshoots before settling: t = 0.5 gives about 1.05.
    /// </summary>
    static float Spring(float t)
        => (MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1f - t, 2.2f) + t) * (1f + 1.2f * (1f - t));

    static float BounceOut(float t)
    {
        // k is 2.75 squared, so each arc reaches exactly 1 where the next begins: the second dips
        // to 0.75 and returns to 0.25 + 0.75 = 1.
        const float k = 7.5625f;
        if (t < 1f / 2.75f) return k * t * t;
        if (t < 2f / 2.75f) { t -= 1.5f / 2.75f; return k * t * t + 0.75f; }
        if (t < 2.5f / 2.75f) { t -= 2.25f / 2.75f; return k * t * t + 0.9375f; }
        t -= 2.625f / 2.75f;
        return k * t * t + 0.984375f;
    }
}
