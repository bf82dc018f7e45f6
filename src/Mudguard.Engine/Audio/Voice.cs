namespace Mudguard.Engine.Audio;

/// <summary>One clip being played by a source: the main clip or a one-shot.</summary>
internal sealed class Voice
{
    public Voice(AudioClip clip, double startFrame, long delayFrames, float scale)
    {
        Clip = clip;
        Position = startFrame;
        DelayFrames = delayFrames;
        Scale = scale;
    }

    public readonly AudioClip Clip;
    /// <summary>Read position in the clip's own frames.</summary>
    public double Position;
    /// <summary>Output frames still to wait before the clip starts.</summary>
    public long DelayFrames;
    public readonly float Scale;
    public bool Done;

    /// <summary>
    /// Adds <paramref name="frames"/> stereo frames into <paramref name="mix"/> (or only advances when
    /// the gains are zero). Pitch resamples by linear interpolation; a loop wraps onto its first frame.
    /// </summary>
    public void Render(Span<float> mix, int frames, int outRate, float pitch, float gainL, float gainR, bool loop)
    {
        var n = Clip.Frames;
        if (n == 0) { Done = true; return; }
        int i = 0;
        if (DelayFrames > 0)
        {
            var wait = (int)Math.Min(DelayFrames, frames);
            DelayFrames -= wait;
            i = wait;
            if (i >= frames) return;
        }
        var step = Clip.SampleRate / (double)outRate * pitch;
        if (gainL == 0f && gainR == 0f) { Skip(frames - i, step, loop); return; }

        var s = Clip.Pcm;
        const float k = 1f / AudioClip.Full;
        var stereo = Clip.Channels == 2;
        for (; i < frames; i++)
        {
            if (Position >= n)
            {
                if (!loop) { Done = true; return; }
                Position %= n;
            }
            var i0 = (int)Position;
            var t = (float)(Position - i0);
            var i1 = i0 + 1;
            var atEnd = i1 >= n;
            if (atEnd) i1 = 0;
            float l, r;
            if (stereo)
            {
                float l0 = s[2 * i0] * k, r0 = s[2 * i0 + 1] * k;
                float l1 = atEnd && !loop ? 0f : s[2 * i1] * k, r1 = atEnd && !loop ? 0f : s[2 * i1 + 1] * k;
                l = l0 + (l1 - l0) * t;
                r = r0 + (r1 - r0) * t;
            }
            else
            {
                float a = s[i0] * k, b = atEnd && !loop ? 0f : s[i1] * k;
                l = r = a + (b - a) * t;
            }
            mix[2 * i] += l * gainL;
            mix[2 * i + 1] += r * gainR;
            Position += step;
        }
        if (!loop && Position >= n) Done = true;
    }

    /// <summary>Moves on without sound, as a muted source does.</summary>
    void Skip(int frames, double step, bool loop)
    {
        var n = Clip.Frames;
        Position += step * frames;
        if (Position < n) return;
        if (loop) Position %= n;
        else Done = true;
    }
}
