namespace Mudguard.Engine.Audio;

/// <summary>
/// A sound held in memory as float samples (-1..1), mono or stereo interleaved, at its own
/// sample rate. Clips are made in code; the mixer resamples them to its output rate.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int channels, int sampleRate)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "Clips are mono or stereo.");
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (samples.Length % channels != 0) throw new ArgumentException("Stereo samples come in pairs.", nameof(samples));
        Name = name;
        Samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
    }

    public string Name { get; }
    /// <summary>Interleaved samples; left untouched while the clip plays.</summary>
    public float[] Samples { get; }
    public int Channels { get; }
    public int SampleRate { get; }
    /// <summary>Sample frames (one value per channel each).</summary>
    public int Frames => Samples.Length / Channels;
    /// <summary>Length in seconds at pitch 1.</summary>
    public float Length => Frames / (float)SampleRate;

    public static AudioClip Mono(string name, float[] samples, int sampleRate = 44100) => new(name, samples, 1, sampleRate);

    public static AudioClip Stereo(string name, float[] left, float[] right, int sampleRate = 44100)
    {
        if (left.Length != right.Length) throw new ArgumentException("Both channels need the same length.");
        var s = new float[left.Length * 2];
        for (int i = 0; i < left.Length; i++) { s[2 * i] = left[i]; s[2 * i + 1] = right[i]; }
        return new AudioClip(name, s, 2, sampleRate);
    }

    public override string ToString() => $"AudioClip({Name} {Length:0.###}s {(Channels == 1 ? "mono" : "stereo")})";
}
