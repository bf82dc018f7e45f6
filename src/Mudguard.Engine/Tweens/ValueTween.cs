using System.Numerics;

namespace Mudguard.Engine.Tweens;

using Mudguard.Engine.Presentation;

/// <summary>
/// Runs a number (or a vector or colour) from "from" to "to" and hands the current value to
/// the "onupdate" callback on every step, the end value last.
/// </summary>
internal sealed class ValueTween : TweenInstance
{
    object from = 0f, to = 0f;

    public object Current { get; private set; } = 0f;

    /// <summary>False unless "from" and "to" are both numbers, both vectors or both colours.</summary>
    internal bool TweenPrepare()
    {
        var f = Args["from"];
        var t = Args["to"];
        if (f == null || t == null || f.GetType() != t.GetType() || f is not (float or Vector3 or Vector2 or Color)) return false;
        from = f;
        to = t;
        Current = f;
        return true;
    }

    private protected override bool TweenCaptureStart() => true;

    private protected override void TweenApplyShare(float share)
    {
        Current = (from, to) switch
        {
            (float a, float b) => a + (b - a) * share,
            (Vector3 a, Vector3 b) => a + (b - a) * share,
            (Vector2 a, Vector2 b) => a + (b - a) * share,
            (Color a, Color b) => Mix(a, b, share),
            _ => to,
        };
    }

    static Color Mix(Color a, Color b, float s)
        => new(a.R + (b.R - a.R) * s, a.G + (b.G - a.G) * s, a.B + (b.B - a.B) * s, a.A + (b.A - a.A) * s);

    private protected override object? TweenUpdateArgument() => Current;
}
