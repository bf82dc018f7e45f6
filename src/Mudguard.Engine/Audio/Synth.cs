namespace Mudguard.Engine;

/// <summary>Small building blocks for sounds made in code: notes, oscillators, envelopes, noise.</summary>
public static class Synth
{
    /// <summary>Frequency of a MIDI note number (69 = A4 = 440 Hz).</summary>
    public static float Hz(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    public static int Frames(float seconds, int rate) => (int)MathF.Round(seconds * rate);

    public static float Sine(double phase) => (float)Math.Sin(phase * 2 * Math.PI);

    public static float Triangle(double phase)
    {
        var p = phase - Math.Floor(phase);
        return (float)(p < 0.5 ? 4 * p - 1 : 3 - 4 * p);
    }

    /// <summary>Band-limited saw (phase 0..1, dt = frequency / rate) so high notes do not alias.</summary>
    public static float Saw(double phase, double dt)
    {
        var p = phase - Math.Floor(phase);
        var v = 2 * p - 1;
        return (float)(v - Blep(p, dt));
    }

    /// <summary>Band-limited square of duty 0.5.</summary>
    public static float Square(double phase, double dt)
    {
        var p = phase - Math.Floor(phase);
        var v = p < 0.5 ? 1.0 : -1.0;
        v += Blep(p, dt);
        v -= Blep((p + 0.5) % 1.0, dt);
        return (float)v;
    }

    static double Blep(double t, double dt)
    {
        if (t < dt) { t /= dt; return t + t - t * t - 1; }
        if (t > 1 - dt) { t = (t - 1) / dt; return t * t + t + t + 1; }
        return 0;
    }

    /// <summary>Attack-decay envelope: rises linearly over <paramref name="attack"/>, then falls exponentially.</summary>
    public static float Hit(float t, float attack, float decay)
    {
        if (t < 0) return 0;
        if (t < attack) return t / attack;
        return MathF.Exp(-(t - attack) / decay);
    }

    /// <summary>Attack, hold at 1 until <paramref name="length"/>, release; zero after.</summary>
    public static float Gate(float t, float attack, float length, float release)
    {
        if (t < 0) return 0;
        if (t < attack) return t / attack;
        if (t < length) return 1;
        var r = (t - length) / release;
        return r >= 1 ? 0 : 1 - r;
    }

    /// <summary>Scales the samples so the loudest is <paramref name="peak"/>.</summary>
    public static void Normalize(float[] samples, float peak)
    {
        float max = 0;
        foreach (var s in samples) max = MathF.Max(max, MathF.Abs(s));
        if (max <= 0) return;
        var k = peak / max;
        for (int i = 0; i < samples.Length; i++) samples[i] *= k;
    }

    /// <summary>Soft saturation that keeps small signals as they are (a cheap tanh: exact at 0, 1 from |x| = 3).</summary>
    public static float Soft(float x)
    {
        if (x >= 3f) return 1f;
        if (x <= -3f) return -1f;
        var x2 = x * x;
        return x * (27f + x2) / (27f + 9f * x2);
    }
}

/// <summary>Seeded white noise (xorshift), the same sequence for the same seed on every machine.</summary>
public struct Noise
{
    uint state;
    public Noise(uint seed) => state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>Next value in -1..1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (2f / 16777216f) - 1f;
    }

    /// <summary>Next value in 0..1.</summary>
    public float Unit() => (Next() + 1f) * 0.5f;
}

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

/// <summary>
/// A sample buffer that sounds are written into at a frame offset. A looping track wraps what
/// runs past its end onto its start, so tails of the last notes carry into the next round seamlessly.
/// </summary>
public sealed class Track
{
    public Track(float seconds, int rate, bool loop, bool stereo = true)
    {
        Rate = rate;
        Length = Synth.Frames(seconds, rate);
        Loop = loop;
        Left = new float[Length];
        Right = stereo ? new float[Length] : Left;
    }

    public int Rate { get; }
    public int Length { get; }
    public bool Loop { get; }
    public float[] Left { get; }
    public float[] Right { get; }
    public bool Stereo => !ReferenceEquals(Left, Right);

    float lastPan = float.NaN, gainL, gainR;

    /// <summary>Adds a value at a frame; pan -1 (left) .. 1 (right), equal power.</summary>
    public void Add(long frame, float value, float pan = 0f)
    {
        if (Loop) { frame %= Length; if (frame < 0) frame += Length; }
        else if (frame < 0 || frame >= Length) return;
        if (!Stereo) { Left[frame] += value; return; }
        if (pan != lastPan)
        {
            lastPan = pan;
            var a = (Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI / 4f;
            gainL = MathF.Cos(a) * 1.4142135f;
            gainR = MathF.Sin(a) * 1.4142135f;
        }
        Left[frame] += value * gainL;
        Right[frame] += value * gainR;
    }

    /// <summary>Adds a run of values from a frame on (wrapping on a loop), all at one pan.</summary>
    public void AddBlock(long frame, ReadOnlySpan<float> values, float pan = 0f)
    {
        var gl = 1f; var gr = 1f;
        if (Stereo)
        {
            var a = (Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI / 4f;
            gl = MathF.Cos(a) * 1.4142135f;
            gr = MathF.Sin(a) * 1.4142135f;
        }
        var i = 0;
        while (i < values.Length)
        {
            var f = frame + i;
            if (Loop) { f %= Length; if (f < 0) f += Length; }
            else if (f >= Length) return;
            else if (f < 0) { i++; continue; }
            var run = (int)Math.Min(values.Length - i, Length - f);
            for (int k = 0; k < run; k++)
            {
                Left[f + k] += values[i + k] * gl;
                if (Stereo) Right[f + k] += values[i + k] * gr;
            }
            i += run;
        }
    }

    public void Normalize(float peak)
    {
        float max = 0;
        for (int i = 0; i < Length; i++) max = MathF.Max(max, MathF.Max(MathF.Abs(Left[i]), MathF.Abs(Right[i])));
        if (max <= 0) return;
        var k = peak / max;
        for (int i = 0; i < Length; i++) { Left[i] *= k; if (Stereo) Right[i] *= k; }
    }

    public AudioClip ToClip(string name) =>
        Stereo ? AudioClip.Stereo(name, Left, Right, Rate) : AudioClip.Mono(name, Left, Rate);
}
