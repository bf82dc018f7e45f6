/*
 * Tests audio playback by rendering known clips and reading the samples back. Setup starts a
 * headless runtime, gives a source its clip and hands back the current mixer. Playback then moves
 * on in one of three ways: Render, which also returns the sound, Advance, which only passes time,
 * or steps of the runtime. Constant clips reveal volume, mixing and silence, while ramp clips
 * reveal the position being read.
 */
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Audio;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;

/// <summary>
/// xUnit runs the tests of one collection one after another, which matters here because the mixer,
/// the listener and game time are reached through statics.
/// </summary>
[Collection("Runtime")]
public class MixerTests
{
    const int Rate = AudioMixer.SampleRate;

    /// <summary>
    /// The cast drops a fractional sample, so the clip can be up to one sample shorter than asked.
    /// </summary>
    static AudioClip Dc(float value, float seconds, string name = "dc") =>
        AudioClip.Mono(name, Enumerable.Repeat(value, (int)(seconds * Rate)).ToArray(), Rate);

    /// <summary>Sample i holds i / n, so the rendered value tells where the clip was read.</summary>
    static AudioClip Ramp(int frames) =>
        AudioClip.Mono("ramp", Enumerable.Range(0, frames).Select(i => i / (float)frames).ToArray(), Rate);

    /// <summary>
    /// The runtime comes first, before the source is created and the current mixer is read.
    /// </summary>
    static (Headless g, AudioSource s, AudioMixer m) Setup(AudioClip clip)
    {
        var g = new Headless();
        var s = new SceneObject("speaker").Add<AudioSource>();
        s.Clip = clip;
        return (g, s, AudioMixer.Current);
    }

    static float[] Render(AudioMixer m, int frames)
    {
        // Two floats per frame, interleaved: frame i has its left side at 2 * i and its right at 2
        // * i + 1. Rendering moves the sources on, so a second call continues where the first
        // ended.
        var b = new float[frames * 2];
        m.Render(b, frames);
        return b;
    }

    [Fact]
    public void ClipPlaysToItsEndInRealTimeAndStops()
    {
        var (g, s, _) = Setup(Dc(0.5f, 0.5f));
        s.Play();
        // Twelve steps make 0.24 s, so a step is 0.02 s. At 24 steps the clip stands at 0.48 of
        // its 0.5 s, and two more carry it past the end.
        g.Step(12);
        Assert.True(s.IsPlaying);
        Assert.Equal(0.24f, s.Time, 3);
        g.Step(12);
        Assert.True(s.IsPlaying);
        g.Step(2);
        Assert.False(s.IsPlaying);
        Assert.Equal(0, AudioMixer.Current.ActiveSources);
    }

    [Fact]
    public void LoopWrapsOntoItsStartAndKeepsPlaying()
    {
        var (g, s, m) = Setup(Ramp(100));
        s.Loop = true;
        s.Play();
        var b = Render(m, 250);
        // Frame 99 reads the last sample, 99 / 100. Frame 100 is sample 0 again, and frame 249 is
        // sample 49 of the third pass.
        Assert.Equal(0.99f, b[2 * 99], 4);
        Assert.Equal(0f, b[2 * 100], 4);
        Assert.Equal(0.49f, b[2 * 249], 4);
        g.StepSeconds(2f);
        Assert.True(s.IsPlaying);
    }

    [Theory]
    [InlineData(2f, 0.5f)]
    [InlineData(0.5f, 2f)]
    [InlineData(1f, 1f)]
    public void PitchChangesSpeedAndLength(float pitch, float expectedSeconds)
    {
        var (_, s, m) = Setup(Dc(0.5f, 1f));
        s.Pitch = pitch;
        s.Play();
        // Checks 10 ms on either side of the expected end. At pitch 2 the one-second clip lasts
        // 0.5 s, so it must play at 0.49 s and be over at 0.51 s.
        m.Advance(expectedSeconds - 0.01f);
        Assert.True(s.IsPlaying);
        m.Advance(0.02f);
        Assert.False(s.IsPlaying);
    }

    [Fact]
    public void PitchResamplesWithLinearInterpolation()
    {
        var (_, s, m) = Setup(Ramp(1024)); // steps of 1/1024 are whole in 16-bit samples
        s.Pitch = 2f;
        s.Play();
        var fast = Render(m, 10);
        Assert.Equal(6 / 1024f, fast[2 * 3], 5); // frame 3 reads sample 6
        s.Pitch = 0.5f;
        // Play on a source that is already playing starts it over; otherwise frame 3 would not
        // land on position 3 * 0.5 = 1.5.
        s.Play();
        var slow = Render(m, 10);
        Assert.Equal(1.5f / 1024f, slow[2 * 3], 5); // halfway between samples 1 and 2
    }

    [Fact]
    public void MuteSilencesButTheClipMovesOn()
    {
        var (_, s, m) = Setup(Ramp(Rate));
        s.Mute = true;
        s.Play();
        Assert.All(Render(m, Rate / 2), v => Assert.Equal(0f, v));
        // Half a second was rendered in silence, yet the position has moved by the full half
        // second, so unmuting resumes at 0.5 and not at the start.
        Assert.Equal(0.5f, s.Time, 3);
        s.Mute = false;
        var b = Render(m, 1);
        Assert.Equal(0.5f, b[0], 3);
        m.Advance(0.6f);
        Assert.False(s.IsPlaying);
    }

    [Fact]
    public void DelayedPlayStartsAfterTheDelayOfRealTimeEvenWhenTheGameIsPaused()
    {
        var (g, s, m) = Setup(Dc(0.5f, 1f));
        s.PlayDelayed(0.3f);
        Assert.True(s.IsPlaying);
        // Renders exactly the delay, so the single frame after it is the first that sounds.
        Assert.All(Render(m, (int)(0.3f * Rate)), v => Assert.Equal(0f, v));
        Assert.Equal(0.5f, Render(m, 1)[0]);

        // Replaces the play in progress: the source is silent again until the new delay is over.
        s.PlayDelayed(0.2f);
        GameTime.Scale = 0f;
        // Nine steps are 0.18 s, just short of the 0.2 s delay, and two more make 0.22 s. With the
        // scale at 0, a delay counted in game time would never end.
        g.Step(9);
        Assert.Equal(0f, Render(m, 1)[0]);
        g.Step(2);
        Assert.Equal(0.5f, Render(m, 1)[0]);
    }

    [Fact]
    public void ListenerPauseHoldsDelaysAndPositions()
    {
        var (_, s, m) = Setup(Dc(0.5f, 1f));
        s.PlayDelayed(0.1f);
        AudioListener.Pause = true;
        // Ten times the delay passes under the pause. None of it may count, so the 0.1 s
        // afterwards uses up the delay and leaves the clip at 0.
        Assert.All(Render(m, Rate), v => Assert.Equal(0f, v));
        AudioListener.Pause = false;
        m.Advance(0.1f);
        Assert.Equal(0f, s.Time, 4);
        Assert.Equal(0.5f, Render(m, 1)[0]);
    }

    [Fact]
    public void OneShotsPlayOverTheClipAndOverEachOther()
    {
        var (_, s, m) = Setup(Dc(0.2f, 1f));
        var shot = Dc(0.2f, 0.1f, "shot");
        s.Play();
        s.PlayOneShot(shot, 0.5f);
        s.PlayOneShot(shot);
        // The clip gives 0.2, the first shot 0.2 * 0.5 and the second 0.2, together 0.5. Once both
        // 0.1 s shots have ended, the clip's 0.2 is left.
        Assert.Equal(0.5f, Render(m, 1)[0], 4);
        m.Advance(0.1f);
        Assert.Equal(0.2f, Render(m, 1)[0], 4);

        s.Stop();
        s.PlayOneShot(shot);
        // A one-shot alone counts as playing, even though the source's clip is stopped.
        Assert.True(s.IsPlaying);
        m.Advance(0.11f);
        Assert.False(s.IsPlaying);
    }

    [Fact]
    public void ListenerVolumeScalesEverySourceAfterItsOwnVolume()
    {
        var (_, s, m) = Setup(Dc(0.8f, 1f));
        var other = new SceneObject("other").Add<AudioSource>();
        other.Clip = Dc(0.4f, 1f);
        s.Volume = 0.5f;
        s.Play();
        other.Play();
        AudioListener.Volume = 0.5f;
        var b = Render(m, 1);
        // Both sources reach 0.4, and the listener halves their sum to 0.4. A mono clip sounds
        // equally on both sides.
        Assert.Equal((0.8f * 0.5f + 0.4f) * 0.5f, b[0], 4);
        Assert.Equal(b[0], b[1]);
    }

    [Fact]
    public void StereoClipsKeepTheirSidesAndTheMixIsClamped()
    {
        var (_, s, m) = Setup(AudioClip.Stereo("lr", new[] { 0.9f, 0.9f }, new[] { -0.3f, -0.3f }, Rate));
        var loud = new SceneObject("loud").Add<AudioSource>();
        loud.Clip = Dc(0.9f, 0.1f);
        s.Play();
        loud.Play();
        var b = Render(m, 1);
        // The left side sums to 0.9 + 0.9 = 1.8 and is cut to 1. The right is -0.3 + 0.9 = 0.6,
        // which shows that the cut follows the sum.
        Assert.Equal(1f, b[0]);
        Assert.Equal(0.6f, b[1], 4);
    }

    public enum Silencer { DeactivateObject, DeactivateParent, DisableSource, DestroyObject }

    [Theory]
    [InlineData(Silencer.DeactivateObject)]
    [InlineData(Silencer.DeactivateParent)]
    [InlineData(Silencer.DisableSource)]
    [InlineData(Silencer.DestroyObject)]
    public void SourceStopsWithItsObjectAndStaysQuiet(Silencer how)
    {
        var g = new Headless();
        var parent = new SceneObject("parent");
        var obj = new SceneObject("speaker", parent.Transform);
        var s = obj.Add<AudioSource>();
        s.Clip = Dc(0.5f, 2f);
        s.Loop = true;
        s.Play();
        // A looping clip and a long one-shot both run, so neither can fall silent merely by
        // reaching its end.
        s.PlayOneShot(Dc(0.5f, 1f));
        g.Step();
        switch (how)
        {
            case Silencer.DeactivateObject: obj.SetActive(false); break;
            case Silencer.DeactivateParent: parent.SetActive(false); break;
            case Silencer.DisableSource: s.Enabled = false; break;
            // Destroy takes effect at the end of a frame, hence the extra step.
            case Silencer.DestroyObject: SceneObject.Destroy(obj); g.Step(); break;
        }
        Assert.False(s.IsPlaying);
        // A silenced source must also refuse new plays, both of its clip and of one-shots.
        s.Play();
        s.PlayOneShot(s.Clip);
        Assert.False(s.IsPlaying);
        Assert.All(Render(AudioMixer.Current, 64), v => Assert.Equal(0f, v));
    }

    sealed class Service : Component
    {
        public AudioSource? Music;
        /// <summary>
        /// Music is assigned only after Add returns, so this relies on OnCreated waiting until the
        /// build delegate has finished.
        /// </summary>
        protected internal override void OnCreated() => Music!.Play();
    }

    [Fact]
    public void ASceneServiceCanPlaySourcesCreatedAfterItInTheSameBuild()
    {
        var g = new Headless();
        AudioSource? music = null;
        g.Runtime.Build(() =>
        {
            var service = new SceneObject("SoundManager").Add<Service>();
            music = new SceneObject("Music").Add<AudioSource>();
            music.Clip = Dc(0.5f, 1f);
            service.Music = music;
        });
        Assert.True(music!.IsPlaying);
        Assert.Equal(0.5f, Render(AudioMixer.Current, 1)[0]);
    }

    [Fact]
    public void PlayOnStartPlaysEachTimeTheObjectComesBack()
    {
        var g = new Headless();
        var obj = new SceneObject("speaker");
        // Deactivated before the source is added, so the clip and PlayOnStart are in place when
        // the source first becomes active.
        obj.SetActive(false);
        var s = obj.Add<AudioSource>();
        s.Clip = Dc(0.5f, 0.1f);
        s.PlayOnStart = true;
        Assert.False(s.IsPlaying);
        obj.SetActive(true);
        Assert.True(s.IsPlaying);
        g.StepSeconds(0.2f);
        Assert.False(s.IsPlaying);
        obj.SetActive(false);
        obj.SetActive(true);
        Assert.True(s.IsPlaying);
    }

    [Fact]
    public void PauseKeepsThePlaceAndUnpauseGoesOn()
    {
        var (g, s, m) = Setup(Dc(0.5f, 1f));
        s.Play();
        m.Advance(0.25f);
        s.Pause();
        Assert.False(s.IsPlaying);
        Assert.True(s.IsPaused);
        // A whole second passes while paused, but the position stays at 0.25 s.
        g.StepSeconds(1f);
        Assert.Equal(0f, Render(m, 1)[0]);
        Assert.Equal(0.25f, s.Time, 3);
        s.Resume();
        Assert.True(s.IsPlaying);
        Assert.Equal(0.5f, Render(m, 1)[0]);
    }

    [Fact]
    public void TimeSetWhileStoppedIsWhereThePlayStartsAndANewClipStopsTheOld()
    {
        var (_, s, m) = Setup(Ramp(Rate));
        s.Time = 0.75f;
        s.Play();
        Assert.Equal(0.75f, Render(m, 1)[0], 3);
        // Assigning a clip stops the playing one, so Play has to be called again.
        s.Clip = Dc(0.1f, 1f);
        Assert.False(s.IsPlaying);
        s.Play();
        Assert.Equal(0.1f, Render(m, 1)[0], 4);
    }
}
