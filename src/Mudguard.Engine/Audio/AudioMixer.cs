namespace Mudguard.Engine.Audio;

using Mudguard.Engine.Core;

/// <summary>
/// Mixes every playing source into stereo float frames at <see cref="SampleRate"/>.
/// Playback positions and delays move on only as frames are rendered, so a source's
/// <see cref="AudioSource.IsPlaying"/> and <see cref="AudioSource.Time"/> follow what was heard.
/// The desktop pulls frames for the sound device; without a device (or headless) the mixer
/// renders into a scratch buffer at the start of each frame, as much as the frame's real time.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    readonly List<AudioSource> sources = new();
    readonly float[] scratch = new float[1024 * Channels];
    double owed;

    /// <summary>Guards voices; sources and the renderer take it, so rendering may run on another thread.</summary>
    internal readonly object Sync = new();

    /// <summary>Set by the desktop while a sound device pulls the frames; the silent clock then stands still.</summary>
    public static bool DrivenByDevice { get; set; }

    /// <summary>The mixer of the running engine.</summary>
    public static AudioMixer Current
    {
        get
        {
            var rt = Runtime.Current;
            return rt.Service<AudioMixer>();
        }
    }

    /// <summary>Sources with at least one voice (playing, paused or waiting on a delay).</summary>
    public int ActiveSources { get { lock (Sync) return sources.Count; } }

    internal void Add(AudioSource s)
    {
        if (!sources.Contains(s)) sources.Add(s);
    }

    internal void Remove(AudioSource s) => sources.Remove(s);

    /// <summary>Fills <paramref name="frames"/> stereo frames of <paramref name="buffer"/> (left, right interleaved).</summary>
    public void Render(float[] buffer, int frames)
    {
        if (buffer.Length < frames * Channels) throw new ArgumentException("Buffer is shorter than the frames asked for.");
        Render(buffer.AsSpan(0, frames * Channels), frames);
    }

    void Render(Span<float> mix, int frames)
    {
        mix.Clear();
        if (AudioListener.Pause) return;
        var master = AudioListener.Volume;
        lock (Sync)
        {
            for (int i = sources.Count - 1; i >= 0; i--)
            {
                var s = sources[i];
                if (!s.RenderInto(mix, frames, SampleRate, master)) sources.RemoveAt(i);
            }
        }
        for (int i = 0; i < mix.Length; i++) mix[i] = Math.Clamp(mix[i], -1f, 1f);
    }

    /// <summary>Advances playback by real seconds with nothing to hear (no device, or tests).</summary>
    public void Advance(float seconds)
    {
        owed += Math.Max(0, seconds) * SampleRate;
        var frames = (long)owed;
        owed -= frames;
        while (frames > 0)
        {
            var n = (int)Math.Min(frames, scratch.Length / Channels);
            Render(scratch.AsSpan(0, n * Channels), n);
            frames -= n;
        }
    }

    /// <summary>The frame's <see cref="FrameSlot.SilentAudioClock"/>.</summary>
    internal void SilentClock()
    {
        if (!DrivenByDevice) Advance(GameTime.UnscaledDeltaTime);
    }
}
