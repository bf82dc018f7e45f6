using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Audio;

public static partial class Sounds
{
    /// <summary>Frames between two firings at pitch 1: 27.56 a second, a single cylinder at about 3300 rpm.</summary>
    const int FiringFrames = 1600;
    const int LoopFirings = 16;

    /// <summary>
    /// Each firing is a sharp pressure pulse with a burst of exhaust noise, rung through two
    /// resonances of the pipe; a faint valve tick falls between firings. Firings sit a whole
    /// number of frames apart and the filters run twice round, so the loop has no seam.
    /// </summary>
    static AudioClip MakeEngineLoop()
    {
        var tr = new Track(LoopFirings * FiringFrames / (float)Rate, Rate, loop: true, stereo: false);
        var n = new Noise(7);
        for (int k = 0; k < LoopFirings; k++)
        {
            var at = k * FiringFrames + (long)(n.Next() * 24);
            Firing(tr, at, 0.9f + 0.12f * n.Next(), ref n);
            ValveTick(tr, at + FiringFrames / 2, 0.06f, ref n);
        }
        Resonate(tr);
        for (int i = 0; i < tr.Length; i++) tr.Left[i] = Synth.Soft(tr.Left[i] * 1.8f);
        tr.Normalize(0.8f);
        return tr.ToClip("engine");
    }

    /// <summary>Revs climbing from idle to a snarl in a second, then falling back to a fast idle.</summary>
    static AudioClip MakeEngineRaise()
    {
        const float seconds = 2.4f;
        var tr = new Track(seconds, Rate, loop: false, stereo: false);
        var n = new Noise(13);
        double phase = 0;
        for (int i = 0; i < tr.Length; i++)
        {
            var t = i / (float)Rate;
            var rate = t < 0.9f ? 14 + 44 * Smooth(t / 0.9f) : 58 - 36 * Smooth((t - 0.9f) / 1.5f);
            phase += rate / Rate;
            if (phase < 1) continue;
            phase -= 1;
            var load = Math.Clamp(rate / 58f, 0.35f, 1f);
            Firing(tr, i, load, ref n);
            ValveTick(tr, i + (long)(Rate / rate / 2), 0.05f, ref n);
        }
        Resonate(tr);
        for (int i = 0; i < tr.Length; i++) tr.Left[i] = Synth.Soft(tr.Left[i] * 1.8f);
        tr.Normalize(0.85f);
        FadeOut(tr.Left, 0.08f);
        return tr.ToClip("engine_raise");
    }

    static float Smooth(float u)
    {
        u = Math.Clamp(u, 0f, 1f);
        return u * u * (3 - 2 * u);
    }

    static void Firing(Track tr, long at, float amp, ref Noise n)
    {
        var len = Rate / 20;
        for (int i = 0; i < len; i++)
        {
            var t = i / (float)Rate;
            var pulse = (1 - MathF.Exp(-t / 0.0004f)) * MathF.Exp(-t / 0.0035f);
            var exhaust = n.Next() * MathF.Exp(-t / 0.011f) * 0.35f;
            tr.Add(at + i, (pulse + exhaust) * amp);
        }
    }

    static void ValveTick(Track tr, long at, float amp, ref Noise n)
    {
        var len = Rate / 200;
        for (int i = 0; i < len; i++)
            tr.Add(at + i, n.Next() * MathF.Exp(-i / (0.0012f * Rate)) * amp);
    }

    /// <summary>The pipe: a deep resonance for the thump and a higher one for the bark.</summary>
    static void Resonate(Track tr)
    {
        var src = (float[])tr.Left.Clone();
        Svf low = new(), mid = new(), tone = new();
        var rounds = tr.Loop ? 2 : 1;
        for (int r = 0; r < rounds; r++)
            for (int i = 0; i < src.Length; i++)
            {
                var x = src[i];
                var a = low.Run(x, 92, 3.5f, Rate).Band;
                var b = mid.Run(x, 410, 2.5f, Rate).Band;
                var c = tone.Run(x, 2200, 0.7f, Rate).Low;
                if (r == rounds - 1) tr.Left[i] = a * 1.6f + b * 0.7f + c * 0.25f;
            }
    }
}
