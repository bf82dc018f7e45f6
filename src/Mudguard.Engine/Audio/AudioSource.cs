namespace Mudguard.Engine.Audio;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>
/// Plays a clip on its scene object: loop, pitch, volume, mute, delayed start and one-shots.
/// A source sounds only while its component is enabled and its object active; disabling,
/// deactivating or destroying it stops it. Delays count in real time (mixer frames), so a
/// paused game (time scale 0) does not hold a delayed sound back; <see cref="AudioListener.Pause"/> does.
/// </summary>
public sealed class AudioSource : Component, IHasVolume
{
    const int MaxOneShots = 16;

    AudioClip? clip;
    float volume = 1f;
    float pitch = 1f;
    Voice? main;
    readonly List<Voice> oneShots = new();
    AudioMixer? mixer;
    bool paused;
    double startFrame;

    /// <summary>The clip that <see cref="Play"/> starts. Changing it stops the clip that plays.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value)) return;
            clip = value;
            lock (Sync) { main = null; startFrame = 0; }
        }
    }

    public bool Loop { get; set; }
    /// <summary>Plays the clip whenever the source becomes enabled on an active object.</summary>
    public bool PlayOnStart { get; set; }
    /// <summary>Silences the source; its clip still moves on.</summary>
    public bool Mute { get; set; }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed and pitch together, 0..3 (2 is an octave up and twice as fast).</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = Math.Clamp(value, 0f, 3f);
    }

    /// <summary>Sounding now (main clip, waiting on a delay, or a one-shot); false while paused.</summary>
    public bool IsPlaying
    {
        get { lock (Sync) return !paused && (main != null || oneShots.Count > 0); }
    }

    public bool IsPaused { get { lock (Sync) return paused; } }

    /// <summary>
    /// Position of the main clip in seconds. Set while stopped, it is where the next play starts.
    /// </summary>
    public float Time
    {
        get
        {
            lock (Sync)
            {
                if (clip == null) return 0f;
                return (float)((main?.Position ?? startFrame) / clip.SampleRate);
            }
        }
        set
        {
            lock (Sync)
            {
                if (clip == null) return;
                var f = Math.Clamp(value * (double)clip.SampleRate, 0, Math.Max(0, clip.Frames - 1));
                if (main != null) main.Position = f; else startFrame = f;
            }
        }
    }

    object Sync => (mixer ??= AudioMixer.Current).Sync;

    /// <summary>Plays the clip from the start (or from a position set while stopped).</summary>
    public void Play() => PlayDelayed(0f);

    /// <summary>Plays the clip after this many seconds of real time; a second call restarts the wait.</summary>
    public void PlayDelayed(float seconds)
    {
        if (clip == null || !CanSound("play")) return;
        var delay = (long)Math.Round(Math.Max(0f, seconds) * AudioMixer.SampleRate);
        lock (Sync)
        {
            main = new Voice(clip, startFrame, delay, 1f);
            startFrame = 0;
            paused = false;
            mixer!.Add(this);
        }
    }

    /// <summary>Plays a clip once over whatever the source plays, at the source's volume times the scale.</summary>
    public void PlayOneShot(AudioClip? shot, float volumeScale = 1f)
    {
        if (shot == null || !CanSound("play a one-shot")) return;
        lock (Sync)
        {
            if (oneShots.Count >= MaxOneShots) oneShots.RemoveAt(0);
            oneShots.Add(new Voice(shot, 0, 0, Math.Max(0f, volumeScale)));
            mixer!.Add(this);
        }
    }

    public void Stop()
    {
        if (mixer == null) return;
        lock (Sync)
        {
            main = null;
            oneShots.Clear();
            paused = false;
            mixer.Remove(this);
        }
    }

    /// <summary>Holds the clip and the one-shots where they are until <see cref="Resume"/>.</summary>
    public void Pause()
    {
        if (mixer == null) return;
        lock (Sync) if (main != null || oneShots.Count > 0) paused = true;
    }

    public void Resume()
    {
        if (mixer == null) return;
        lock (Sync) paused = false;
    }

    /// <summary>
    /// Enabled on an active object. Not yet created counts too: a scene's sound service plays
    /// sources of the same scene from its own creation step, before theirs has run.
    /// </summary>
    bool Audible => Enabled && !IsDestroyed && Owner != null && Owner.ActiveInHierarchy;

    bool CanSound(string what)
    {
        if (Audible) return true;
        Log.Warn($"cannot {what} on {Owner?.Name}: the source is disabled or its object inactive");
        return false;
    }

    protected internal override void OnEnabled()
    {
        if (PlayOnStart) Play();
    }

    protected internal override void OnDisabled() => Stop();

    /// <summary>Adds this source's voices into the mix; false once it has none left. Runs under the mixer lock.</summary>
    internal bool RenderInto(Span<float> mix, int frames, int outRate, float master)
    {
        if (!Audible)
        {
            // Silenced without a disable call (an object switched off before it was ever created).
            main = null;
            oneShots.Clear();
            paused = false;
            return false;
        }
        if (paused) return true;
        var gain = Mute ? 0f : volume * master;
        var p = pitch;
        if (main != null)
        {
            main.Render(mix, frames, outRate, p, gain, gain, Loop);
            if (main.Done) main = null;
        }
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            var v = oneShots[i];
            var g = gain * v.Scale;
            v.Render(mix, frames, outRate, p, g, g, false);
            if (v.Done) oneShots.RemoveAt(i);
        }
        return main != null || oneShots.Count > 0;
    }
}
