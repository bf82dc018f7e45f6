namespace Mudguard.Engine.Audio;

/// <summary>Two-pole state-variable filter (low, band and high outputs), stable under fast cutoff sweeps.</summary>
public struct Svf
{
    float ic1, ic2, lastCutoff, lastG;

    /// <summary>Filters one sample; resonance q about 0.5 (soft) to 10 (ringing).</summary>
    public (float Low, float Band, float High) Run(float x, float cutoffHz, float q, int rate)
    {
        if (cutoffHz != lastCutoff || lastG == 0f)
        {
            lastCutoff = cutoffHz;
            lastG = MathF.Tan(MathF.PI * Math.Clamp(cutoffHz, 10f, rate * 0.45f) / rate);
        }
        var g = lastG;
        var k = 1f / MathF.Max(0.05f, q);
        var a1 = 1f / (1f + g * (g + k));
        var a2 = g * a1;
        var a3 = g * a2;
        var v3 = x - ic2;
        var v1 = a1 * ic1 + a2 * v3;
        var v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2 * v1 - ic1;
        ic2 = 2 * v2 - ic2;
        return (v2, v1, x - k * v1 - v2);
    }
}
