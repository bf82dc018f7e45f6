/*
 * Checks SoundManager as the game sets it up: numbered effect sources, engine loop, scene music,
 * ambience and the two mute flags. SoundFixture loads a home or level scene and returns the
 * service that scene made. The flags are static and outlive a scene, while each scene has its own
 * service and sources. Heard also counts a source waiting on its delay, so tests that care about
 * timing read Time as well.
 */
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Sound;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.riding;
using Mudguard.Game.services;
using Mudguard.Game.shared.looks;

/// <summary>
/// SoundManager.obj and the mute flags are static, so these tests must not run beside others that
/// use them.
/// </summary>
[Collection("Runtime")]
public class SoundManagerTests
{
    public static TheoryData<string, int, float, string> EffectCalls() => new()
    {
        // source, index, delay, the clip the game's service has there
        { "1", 0, 1f, "level_complete" },
        { "1", 1, 0.5f, "level_fail" },
        { "2", 1, 0f, "bang" },
        { "2", 8, 0f, "whoosh" },
        { "3", 0, 0f, "coin" },
    };

    /// <summary>
    /// Makes the call for the named source and returns that source for inspection. Any name but "1"
    /// and "2" goes to the third, whose call takes an extra string.
    /// </summary>
    static AudioSource Play(SoundManager sm, string source, int index, float delay)
    {
        switch (source)
        {
            case "1": sm.PlaySource1Clip(index, delay); return sm.SORUCE1!;
            case "2": sm.PlaySource2Clip(index, delay); return sm.SOURCE2!;
            default: sm.PlaySource3Clip(index, delay, "ignored"); return sm.SOURCE3!;
        }
    }

    [Theory]
    [MemberData(nameof(EffectCalls))]
    public void EachEffectCallPlaysItsClipOnItsSourceAfterItsDelay(string source, int index, float delay, string clip)
    {
        using var g = SoundFixture.Game();
        var sm = g.Start(SoundFixture.Home);
        var s = Play(sm, source, index, delay);
        Assert.Same(Sounds.Get(clip), s.Clip);
        Assert.True(s.IsPlaying);
        // Looks 0.1 s either side of the start: with a delay of 1, Time is still 0 at 0.9 s and
        // above 0 at 1.1 s. Without a delay only the later look is made.
        if (delay > 0)
        {
            g.StepSeconds(delay - 0.1f);
            Assert.Equal(0f, s.Time);
        }
        g.StepSeconds(0.2f);
        Assert.True(s.Time > 0f, $"{clip} has not begun");
    }

    [Fact]
    public void TheEngineLoopIsSourceFourIndexOneAndTheFourthSourceCallWaitsForItToStop()
    {
        using var g = SoundFixture.Game();
        var sm = g.Start(SoundFixture.Home);
        sm.playBikeSound(1, 0f, true);
        var engine = sm.SOURCE4!;
        Assert.Same(Sounds.Get("engine"), engine.Clip);
        Assert.True(engine.Loop);
        g.StepSeconds(0.1f);

        // The loop is still playing, so this call is dropped and the clip stays as it was.
        sm.PlaySource4Clip(0, 0f);
        Assert.Same(Sounds.Get("engine"), engine.Clip);
        sm.setPitch(1.7f);
        Assert.Equal(1.7f, engine.Pitch);

        sm.stopBikeSound();
        Assert.False(engine.IsPlaying);
        // The dropped call was not kept for later; it has to be made again once the source has
        // stopped.
        sm.PlaySource4Clip(0, 0f);
        Assert.Same(Sounds.Get("engine_raise"), engine.Clip);
    }

    /// <summary>
    /// Tries the first index past the end, a negative one and one far outside. The clip must stay
    /// unchanged and no source may start.
    /// </summary>
    [Fact]
    public void AClipIndexOutsideTheListPlaysNothingAndTheCallerGoesOn()
    {
        using var g = SoundFixture.Game();
        var sm = g.Start(SoundFixture.Home);
        var before = sm.SORUCE1!.Clip;
        sm.PlaySource1Clip(sm.source1clips.Length, 0f);
        sm.PlaySource1Clip(-1, 0f);
        sm.PlaySource2Clip(sm.source2clips.Length, 0f);
        sm.PlaySource3Clip(99, 0f);
        sm.playBikeSound(sm.source4clips.Length, 0f, true);
        Assert.Same(before, sm.SORUCE1.Clip);
        Assert.False(sm.SORUCE1.IsPlaying || sm.SOURCE2!.IsPlaying || sm.SOURCE3!.IsPlaying || sm.SOURCE4!.IsPlaying);
    }

    [Fact]
    public void WithSoundsMutedEffectsAreSilentButStopBgMStillStopsTheMusic()
    {
        using var g = SoundFixture.Game();
        var sm = g.Start(SoundFixture.Home);
        var music = sm.MUSICSOURCE[0]!;
        Assert.True(music.Heard());
        sm.DisableSounds();
        Assert.True(SoundManager.ismutesound);
        // Muting both disables and mutes each of these sources, the level's music and ambience
        // included.
        foreach (var s in new[] { sm.SORUCE1!, sm.SOURCE2!, sm.SOURCE3!, sm.SOURCE4!, sm.Bgsource!, sm.Ambiencesound! })
            Assert.True(!s.Enabled && s.Mute, $"{s.Owner.Name} still sounds");

        sm.PlaySource1Clip(0, 1f);
        sm.playBikeSound(1, 0f, true);
        // A delayed clip reports IsPlaying as soon as it is accepted, so false right after the
        // call means it was refused, not that it is waiting.
        Assert.False(sm.SORUCE1!.IsPlaying);
        Assert.False(sm.SOURCE4!.IsPlaying);
        Assert.True(music.Heard(), "muting sounds leaves the menu music alone");

        // StopBgM has to work while the sound flag is set, because the menu music goes on playing
        // under that flag.
        sm.StopBgM();
        Assert.False(music.IsPlaying);

        sm.EnableSounds();
        Assert.False(SoundManager.ismutesound);
        // Being heard takes an enabled and unmuted source, so this shows that EnableSounds undid
        // both.
        sm.PlaySource2Clip(1, 0f);
        Assert.True(sm.SOURCE2!.Heard());
    }

    /// <summary>
    /// The click and the bang obey the music flag, unlike the numbered sources, which obey the
    /// sound flag.
    /// </summary>
    [Fact]
    public void WithMusicMutedTheButtonClickAndTheBangAreSilentThoughSoundsAreNot()
    {
        using var g = SoundFixture.Game();
        var sm = g.Start(SoundFixture.Home);
        sm.DisableMusic();
        Assert.True(SoundManager.ismutemusic);
        Assert.False(SoundManager.ismutesound);
        Assert.All(sm.MUSICSOURCE, s => Assert.True(!s!.Enabled && s.Mute));
        Assert.Contains("DisableMusic", g.LogLines);

        sm.Buttonclicksound();
        sm.Bangsoundnow();
        Assert.False(sm.Btnsound!.Source().IsPlaying);
        Assert.False(sm.Bangsound!.Source().IsPlaying);
        // Even an explicit request for the music must not start it while the flag is set.
        sm.PlayBgM(true, 0f);
        Assert.False(sm.MUSICSOURCE[0]!.IsPlaying);
        sm.PlaySource2Clip(1, 0f);
        Assert.True(sm.SOURCE2!.Heard(), "effects follow the sound flag, not the music flag");

        sm.EnableMusic();
        sm.Buttonclicksound();
        Assert.True(sm.Btnsound!.Source().Heard());
        Assert.Contains("EnableMusic", g.LogLines);
    }

    [Fact]
    public void EnableMusicRestartsTheSceneMusicFromTheBeginning()
    {
        using var g = SoundFixture.Game();
        var sm = g.Start(SoundFixture.Home);
        var music = sm.MUSICSOURCE[0]!;
        Assert.Same(Sounds.Get("music_menu"), music.Clip);
        Assert.True(music.Loop);
        // Lets the loop run past one second, so that a restart can be told from music that simply
        // went on.
        g.StepSeconds(1.5f);
        Assert.True(music.Time > 1f);
        sm.EnableMusic();
        Assert.True(music.Heard());
        // No frame is stepped after EnableMusic, so a time near 0 can only come from a restart.
        Assert.True(music.Time < 0.05f, $"the music went on at {music.Time} s");
    }

    [Fact]
    public void TheLevelSceneStartsItsQuietMusicLoopAndAmbienceAndMutingSoundsSilencesThem()
    {
        using var g = SoundFixture.Game();
        var sm = g.Start(SoundFixture.Level);
        Assert.Contains("ismutemusic:=False", g.LogLines);
        var (bg, amb) = (sm.Bgsource!, sm.Ambiencesound!);
        Assert.Same(Sounds.Get("music_ride"), bg.Clip);
        Assert.Equal(0.25f, bg.Volume);
        Assert.Same(Sounds.Get("ambience"), amb.Clip);
        Assert.True(bg.Heard() && bg.Loop && amb.Heard() && amb.Loop);

        // The level's loop is silenced by the sound flag although it is music; ismutemusic stays
        // false.
        sm.DisableSounds();
        Assert.False(SoundManager.ismutemusic);
        Assert.False(bg.Heard());
        Assert.False(amb.Heard());
    }

    [Fact]
    public void TheMuteFlagsLastAcrossScenesForTheRunAndAreNeverStored()
    {
        using var g = SoundFixture.Game();
        var home = g.Start(SoundFixture.Home);
        home.DisableMusic();
        home.DisableSounds();
        // Both flags are set by now, and the settings store must still hold nothing.
        Assert.Empty(((MemorySettingsStore)g.Settings).Snapshot);

        // Loading the level destroys the home service and makes a new one, which must read the
        // static flags and start silent.
        var level = g.Start(SoundFixture.Level);
        Assert.NotSame(home, level);
        Assert.False(home.Exists());
        Assert.True(SoundManager.ismutemusic && SoundManager.ismutesound);
        Assert.False(level.MUSICSOURCE[0]!.IsPlaying);
        Assert.False(level.Bgsource!.IsPlaying);
        Assert.False(level.Ambiencesound!.IsPlaying);
        // Long enough for the bang to fall due, so its silence comes from the mute and not from
        // its delay.
        g.StepSeconds(2f);
        Assert.False(level.Bangsound!.Source().IsPlaying);

        // This scene has no sound service, so the static reference must no longer count as
        // existing.
        g.Load("Silent");
        Assert.False(SoundManager.obj.Exists());
        // The level stores only the level it placed.
        Assert.Equal(new[] { GameController.SelectedLevelKey }, ((MemorySettingsStore)g.Settings).Snapshot.Keys);

        // Opening another harness stands for a new run of the game: the flags are cleared before
        // any scene is loaded.
        using var next = SoundFixture.Game();
        Assert.False(SoundManager.ismutemusic || SoundManager.ismutesound);
    }

    /// <summary>
    /// Neither the menu music nor the level loop may start when the option is off, although no mute
    /// flag is set.
    /// </summary>
    [Fact]
    public void WithoutMusicByDefaultTheServiceStartsNoMusic()
    {
        using var g = SoundFixture.Game(new SoundServiceOptions { PlayMusicDefault = false });
        var sm = g.Start(SoundFixture.Home);
        Assert.False(sm.MUSICSOURCE[0]!.IsPlaying);
        Assert.False(sm.Bgsource!.IsPlaying);
    }

    [Fact]
    public void TheBangSoundsOneAndAHalfSecondsAndAQuarterAfterTheServiceIsMade()
    {
        using var g = SoundFixture.Game();
        var sm = g.Start(SoundFixture.Home);
        var bang = sm.Bangsound!.Source();
        // The bang starts between 1.8 and 1.9 s: silent at the first look, heard one tenth of a
        // second later.
        g.StepSeconds(1.8f);
        Assert.False(bang.IsPlaying);
        g.StepSeconds(0.1f);
        Assert.True(bang.Heard());
        Assert.Same(Sounds.Get("bang"), bang.Clip);
    }
}
