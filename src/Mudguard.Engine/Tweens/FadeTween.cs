namespace Mudguard.Engine.Tweens;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>
/// Fades the alpha of every fadable part of the object and, unless "includechildren" is false,
/// of all its descendants, active or not. "from" fades set them all at once and bring each back to its own alpha.
/// </summary>
internal sealed class FadeTween : TweenInstance
{
    List<IFadable> parts = new();
    float[] starts = [], ends = [];
    float alpha;
    bool from;

    /// <summary>False when the call names no alpha ("alpha", "a" or "amount").</summary>
    internal bool TweenPrepare(bool isFrom)
    {
        from = isFrom;
        if ((Args.FloatOrNull("alpha") ?? Args.FloatOrNull("a") ?? Args.FloatOrNull("amount")) is not float a) return false;
        alpha = a;
        if (from)
        {
            parts = Collect();
            ends = parts.Select(p => p.Alpha).ToArray();
            foreach (var p in parts) p.Alpha = alpha;
        }
        return true;
    }

    List<IFadable> Collect()
        => Args.Bool("includechildren", true)
            ? Owner.GetAllInChildren<IFadable>(includeInactive: true)
            : Owner.GetAll<IFadable>().ToList();

    private protected override bool TweenCaptureStart()
    {
        if (!from)
        {
            parts = Collect();
            ends = Enumerable.Repeat(alpha, parts.Count).ToArray();
        }
        starts = parts.Select(p => p.Alpha).ToArray();
        return true;
    }

    private protected override void TweenApplyShare(float share)
    {
        for (int i = 0; i < parts.Count; i++)
        {
            if (parts[i] is Component c && !c.Exists()) continue;
            parts[i].Alpha = starts[i] + (ends[i] - starts[i]) * share;
        }
    }
}
