namespace Mudguard.Engine.Audio;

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
