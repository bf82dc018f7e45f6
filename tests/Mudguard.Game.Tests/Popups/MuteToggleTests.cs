/*
 * Tests the mute toggles for music and sounds against the sound service. A toggle has three things
 * to keep in step: its static flag, the mute state of the audio sources and the picture on its
 * button. Flags last across scenes, while the sources belong to the current scene's service, so a
 * flag reaches them when a toggle is tapped or enabled. MuteMusic and soundbtn both act on the
 * music but hold separate flags.
 */
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Popups;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.demos;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;

[Collection("Runtime")]
public class MuteToggleTests : PopupsDemo
{
    /// <summary>
    /// A scene with one sounds toggle and no sound service, for the case where there is nothing to
    /// mute.
    /// </summary>
    public MuteToggleTests() : base(GameHarness.SceneOf("NoSound", () =>
    {
        var canvas = Ui.Canvas("Canvas", new(1280, 720), 0.5f).Transform;
        MuteToggleView.Add<MuteSounds>("SoundsToggle", canvas, default, TextureMaker_Sound(true), TextureMaker_Sound(false));
    })) { }

    static Texture TextureMaker_Sound(bool on) => shared.looks.TextureMaker.Sound(on);

    /// <summary>
    /// Looked up anew at each use, so after a scene load the tests see the sources of the current
    /// service.
    /// </summary>
    AudioSource Music => SoundManager.obj!.MUSICSOURCE[0]!;
    AudioSource Effects => SoundManager.obj!.SOURCE2!;
    Sprite? Showing(string toggle) => game.Require(toggle).Get<Image>()!.OverrideSprite;
    T Toggle<T>(string name) where T : MuteToggle => game.Require<T>(name);

    void OpenSettings()
    {
        Tap("SettingsButton");
        // Gives the settings page time to open before its toggles are tapped.
        game.StepSeconds(1.2f);
    }

    [Fact]
    public void TheMusicToggleMutesAndUnmutesTheScenesMusicAndShowsItsFlag()
    {
        OpenSettings();
        Assert.True(Music.IsPlaying);
        Assert.Same(Toggle<MuteMusic>("MusicToggle").unMuteTex, Showing("MusicToggle"));

        Tap("MusicToggle");
        Assert.True(MuteMusic.IsMute);
        // The service keeps a flag of its own beside the toggle's, and both must change with the
        // tap.
        Assert.True(SoundManager.ismutemusic);
        Assert.True(Music.Mute);
        Assert.Same(Toggle<MuteMusic>("MusicToggle").muteTex, Showing("MusicToggle"));
        // The sounds are another switch.
        Assert.False(SoundManager.ismutesound);
        Assert.False(Effects.Mute);

        Tap("MusicToggle");
        Assert.False(MuteMusic.IsMute);
        Assert.False(Music.Mute);
        Assert.True(Music.IsPlaying);
    }

    [Fact]
    public void TheSoundsToggleMutesTheEffectsOnly()
    {
        OpenSettings();
        Tap("SoundsToggle");
        Assert.True(MuteSounds.IsMute);
        Assert.True(SoundManager.ismutesound);
        Assert.True(Effects.Mute);
        Assert.False(Music.Mute);
        Assert.False(MuteMusic.IsMute);
    }

    [Fact]
    public void EnablingAMusicToggleWhoseFlagIsOffRestartsTheMusic()
    {
        OpenSettings();
        Popup<Settings_Zentar>("SettingsPage").Close();
        // Stopped while the page is closed, so only enabling the toggle again can explain music
        // playing afterwards.
        Music.Stop();
        OpenSettings();
        Assert.True(Music.IsPlaying);
    }

    [Fact]
    public void AScreenWithTheOtherMusicToggleUnmutesMusicMutedByTheFirst()
    {
        OpenSettings();
        Tap("MusicToggle");
        Assert.True(Music.Mute);

        var quick = game.Require("QuickMusic");
        // Switching the object off and on makes its toggle apply its flag again. That flag is off,
        // so the music is unmuted although MuteMusic.IsMute stays true: the toggle enabled last
        // decides what is heard.
        quick.SetActive(false);
        quick.SetActive(true);
        Assert.False(soundbtn.IsMute);
        Assert.False(Music.Mute);
        Assert.True(Music.IsPlaying);
        Assert.True(MuteMusic.IsMute);
    }

    [Fact]
    public void TheFlagsLastAcrossScenesAndAreAppliedWhenAToggleIsEnabledAgain()
    {
        OpenSettings();
        Tap("SoundsToggle");
        game.Load(PopupsDemoScene.SceneName);
        game.Step();
        Assert.True(MuteSounds.IsMute);
        // The flag has survived the load, but the new scene's effects play until the settings page
        // enables the toggle and applies it.
        Assert.False(Effects.Mute);

        OpenSettings();
        Assert.True(Effects.Mute);
        Assert.Same(Toggle<MuteSounds>("SoundsToggle").muteTex, Showing("SoundsToggle"));
    }

    [Fact]
    public void WithoutASoundServiceAToggleStillShowsItsFlag()
    {
        game.Load("NoSound");
        game.Step();
        Assert.False(SoundManager.obj.Exists());
        // With no service to talk to, the tap must still flip the flag and change the picture
        // without throwing.
        Tap("SoundsToggle");
        Assert.True(MuteSounds.IsMute);
        Assert.Same(Toggle<MuteSounds>("SoundsToggle").muteTex, Showing("SoundsToggle"));
    }

    [Fact]
    public void AFreshRunStartsWithEveryMuteFlagOff()
    {
        (MuteMusic.IsMute, soundbtn.IsMute, MuteSounds.IsMute) = (true, true, true);
        // Creating a harness resets the static flags, which keeps one run's mute choices out of
        // the next.
        using var next = new GameHarness();
        Assert.Equal((false, false, false), (MuteMusic.IsMute, soundbtn.IsMute, MuteSounds.IsMute));
    }
}
