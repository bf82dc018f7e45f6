namespace Mudguard.Engine.Audio;

/// <summary>
/// A sound held in memory as 16-bit samples, mono or stereo interleaved, at its own sample rate.
/// Clips are made in code as float samples (-1..1) and rounded to 16 bits once made (half the
/// memory; the mixer turns them back into floats as it reads them); the mixer resamples them to
/// its output rate.
/// </summary>
public sealed class AudioClip
{
    /// <summary>A float sample of 1 is this 16-bit value; a 16-bit sample is this many parts of 1.</summary>
    public const float Full = 32768f;

    public AudioClip(string name, float[] samples, int channels, int sampleRate)
        : this(name, ToPcm(samples), channels, sampleRate) { }

    /// <summary>A clip of 16-bit samples (<see cref="Full"/> parts of 1), kept as they are.</summary>
    public AudioClip(string name, short[] pcm, int channels, int sampleRate)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "Clips are mono or stereo.");
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (pcm.Length % channels != 0) throw new ArgumentException("Stereo samples come in pairs.", nameof(pcm));
        Name = name;
        Pcm = pcm;
        Channels = channels;
        SampleRate = sampleRate;
    }

    public string Name { get; }
    /// <summary>Interleaved 16-bit samples; left untouched while the clip plays.</summary>
    public short[] Pcm { get; }
    public int Channels { get; }
    public int SampleRate { get; }
    /// <summary>Sample frames (one value per channel each).</summary>
    public int Frames => Pcm.Length / Channels;
    /// <summary>Length in seconds at pitch 1.</summary>
    public float Length => Frames / (float)SampleRate;

    /// <summary>The interleaved samples as floats (-1..1), a fresh copy.</summary>
    public float[] ReadSamples()
    {
        var s = new float[Pcm.Length];
        for (int i = 0; i < s.Length; i++) s[i] = Pcm[i] / Full;
        return s;
    }

    /// <summary>A float sample rounded to 16 bits, clamped to what 16 bits hold.</summary>
    public static short ToPcm(float v) => (short)Math.Clamp(MathF.Round(v * Full), short.MinValue, short.MaxValue);

    static short[] ToPcm(float[] samples)
    {
        var p = new short[samples.Length];
        for (int i = 0; i < p.Length; i++) p[i] = ToPcm(samples[i]);
        return p;
    }

    public static AudioClip Mono(string name, float[] samples, int sampleRate = 44100) => new(name, samples, 1, sampleRate);

    public static AudioClip Stereo(string name, float[] left, float[] right, int sampleRate = 44100)
    {
        if (left.Length != right.Length) throw new ArgumentException("Both channels need the same length.");
        var s = new short[left.Length * 2];
        for (int i = 0; i < left.Length; i++) { s[2 * i] = ToPcm(left[i]); s[2 * i + 1] = ToPcm(right[i]); }
        return new AudioClip(name, s, 2, sampleRate);
    }

    public override string ToString() => $"AudioClip({Name} {Length:0.###}s {(Channels == 1 ? "mono" : "stereo")})";
}
