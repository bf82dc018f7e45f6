/*
 * Checks that Audiomanger plays entries of Allclips on the AudioSource beside it: 0 when it
 * starts, 3 for a fail and 4 for a completed level. Start loads the scene without stepping it, so
 * a test can change state before the first frame.
 */
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Sound;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Game.services;

[Collection("Runtime")]
public class AudiomangerTests
{
    /// <summary>
    /// Separate clip objects of 0.1 s each (4410 samples at 44100 Hz), so Assert.Same can tell them
    /// apart.
    /// </summary>
    static readonly AudioClip[] Clips = Enumerable.Range(0, 5).Select(i => AudioClip.Mono("jingle " + i, new float[4410], 44100)).ToArray();

    static (GameHarness, Audiomanger, AudioSource) Start(int clips = 5)
    {
        var g = new GameHarness(GameHarness.SceneOf("Result", () =>
        {
            var o = new SceneObject("Audiomanger");
            o.Add<AudioSource>();
            o.Add<Audiomanger>().Allclips = Clips.Take(clips).ToArray<AudioClip?>();
        }));
        g.Load("Result");
        return (g, Audiomanger.Obj!, Audiomanger.Obj!.Get<AudioSource>()!);
    }

    [Fact]
    public void ItPlaysTheStartJingleOnceWhenItStartsAndTheResultJinglesOnRequestWhateverTheMuteFlags()
    {
        var (g, am, src) = Start();
        using var _ = g;
        // Set before the first step, since that frame plays the start jingle.
        SoundManager.ismutemusic = SoundManager.ismutesound = true;
        g.Step();
        Assert.Same(Clips[0], src.Clip);
        Assert.False(src.Loop);
        Assert.True(src.IsPlaying);

        am.Levelfailsound();
        Assert.Same(Clips[3], src.Clip);
        am.Levelcompletesound();
        Assert.Same(Clips[4], src.Clip);
        Assert.True(src.IsPlaying);
    }

    [Fact]
    public void AShortListPlaysNothingForTheMissingJingle()
    {
        // Four clips fill indices 0 to 3, so the completion jingle at 4 is missing and the start
        // jingle must stay on the source.
        var (g, am, src) = Start(clips: 4);
        using var _ = g;
        g.Step();
        am.Levelcompletesound();
        Assert.Same(Clips[0], src.Clip);
    }
}
