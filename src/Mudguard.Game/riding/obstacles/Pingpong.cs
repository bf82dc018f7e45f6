/*
 * Drives a marker's scale and opacity with tweens and delayed calls. OnCreated starts the opening
 * tweens and schedules youBlink1; from then on youBlink1 and youBlink2 schedule each other. The
 * scale target thus changes at 1 s, 2 s, 3 s and so on.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

/// <summary>
/// A pulsing marker: after a first shrink and fade-in it rings on the game's own elastic curve,
/// each 2 s ring replaced after 1 s by the next.
/// </summary>
public class Pingpong : Component
{
    /// <summary>
    /// Passed as a string, so it must match the name the tween library knows the curve by.
    /// </summary>
    public const string Ring = "easeOutElasticTessik";
    public const float RingTime = 2f, Every = 1f;
    /// <summary>
    /// Target scales: Big is zero, while Small is negative in x and y.
    /// </summary>
    public static readonly Vector3 Big = Vector3.Zero, Small = new(-0.02f, -0.01f, 0);

    protected override void OnCreated()
    {
        Tween.ScaleTo(Owner, Tween.Args("x", -0.08f, "y", -0.04f, "time", 0.5f, "delay", 0f, "easetype", "linear"));
        Tween.FadeTo(Owner, Tween.Args("alpha", 1f, "time", 0.5f, "delay", 0f, "easetype", "linear"));
        CallLater(nameof(youBlink1), Every);
    }

    public void youBlink1()
    {
        Tween.ScaleTo(Owner, Tween.Args("scale", Big, "time", RingTime, "delay", 0f, "easetype", Ring));
        CallLater(nameof(youBlink2), Every);
    }

    public void youBlink2()
    {
        Tween.ScaleTo(Owner, Tween.Args("scale", Small, "time", RingTime, "delay", 0f, "easetype", Ring));
        CallLater(nameof(youBlink1), Every);
    }

    public void OnComplete() => Settle();
    public void OnComplete1() => Settle();

    /// <summary>
    /// Both tweens wait 1 s; the fade then ends at 1.2 s and the scaling at 1.8 s.
    /// </summary>
    void Settle()
    {
        Tween.ScaleTo(Owner, Tween.Args("scale", Big, "time", 0.8f, "delay", 1f, "easetype", Ring));
        Tween.FadeTo(Owner, Tween.Args("alpha", 1f, "time", 0.2f, "delay", 1f, "easetype", "easeincubic"));
    }
}
