namespace Mudguard.Engine.Audio;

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
