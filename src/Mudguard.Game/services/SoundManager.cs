using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Game.menus;

/// <summary>
/// The sound service of a scene: music, four effect sources (the fourth is the bike engine), the
/// level scene's music and ambience loops, and the intro, bang and button-click sounds. Other code
/// reaches the service of the current scene through <see cref="obj"/>. The two mute flags last
/// for the whole run and are never stored.
/// </summary>
public partial class SoundManager : Component
{
    /// <summary>Music is muted.</summary>
    public static bool ismutemusic;
    /// <summary>Sounds are muted.</summary>
    public static bool ismutesound;
    /// <summary>The service of the current scene (the last one created).</summary>
    public static SoundManager? obj;
    /// <summary>Handlers may be added and removed; nothing raises it.</summary>
    public static event musicStatus? musicStatusEvent
    {
        add => musicStatusHandlers += value;
        remove => musicStatusHandlers -= value;
    }
    static musicStatus? musicStatusHandlers;

    /// <summary>Element 0 plays the scene music, element 1 the second music.</summary>
    public AudioSource?[] MUSICSOURCE = Array.Empty<AudioSource?>();
    public AudioSource? SORUCE1;
    public AudioSource? SOURCE2;
    public AudioSource? SOURCE3;
    /// <summary>The bike engine loop.</summary>
    public AudioSource? SOURCE4;
    public AudioSource? Bikesoundsource;
    public AudioSource? Ambiencesound;
    public AudioSource? Bgsource;

    /// <summary>Element 0: music; element 1: ambience and second music.</summary>
    public AudioClip?[] bg_music_clip = Array.Empty<AudioClip?>();
    public AudioClip?[] source1clips = Array.Empty<AudioClip?>();
    public AudioClip?[] source2clips = Array.Empty<AudioClip?>();
    public AudioClip?[] source3clips = Array.Empty<AudioClip?>();
    public AudioClip?[] source4clips = Array.Empty<AudioClip?>();
    public AudioClip?[] Bikespeedclips = Array.Empty<AudioClip?>();

    public bool PlayMusicDefault = true;
    public bool PlayMusicLoop = true;
    public float bgMusicDelay;

    public SceneObject? Bangsound, Bikeraisesound, Bikeidlesound, Watersplashsound, Watersound, Btnsound;

    internal static void ResetStatics()
    {
        ismutemusic = false;
        ismutesound = false;
        obj = null;
        musicStatusHandlers = null;
    }

    protected override void OnCreated()
    {
        obj = this;
        if (PlayMusicDefault) PlayBgM(PlayMusicLoop, 0f);
        CallLater(nameof(Bangsoundnow), 1.85f);
        if (QN_Menu.isFromNextscene) ReturnVisit();
        else Raisenow();
        if (Runtime.Current.Scenes.ActiveName.Contains("InGameNew"))
        {
            Playbgsound();
            Playambience();
        }
    }

    // ---- effect sources ----

    public void PlaySource1Clip(int clipindex, float delayy) => PlayOn(SORUCE1, source1clips, clipindex, delayy);
    public void PlaySource2Clip(int clipindex, float delayy) => PlayOn(SOURCE2, source2clips, clipindex, delayy);
    /// <summary>The text is not used.</summary>
    public void PlaySource3Clip(int clipindex, float delayy, string? _ = null) => PlayOn(SOURCE3, source3clips, clipindex, delayy);

    public void PlaySource4Clip(int clipindex, float delayy)
    {
        if (SOURCE4.Exists() && SOURCE4!.IsPlaying) return;
        PlayOn(SOURCE4, source4clips, clipindex, delayy);
    }

    static void PlayOn(AudioSource? source, AudioClip?[] clips, int index, float delay)
    {
        if (ismutesound || !source.Exists() || index < 0 || index >= clips.Length) return;
        source!.Clip = clips[index];
        source.PlayDelayed(delay);
    }

    public void playBikeSound(int clipindex, float _delay, bool isloop)
    {
        if (ismutesound || !SOURCE4.Exists() || clipindex < 0 || clipindex >= source4clips.Length) return;
        SOURCE4!.Clip = source4clips[clipindex];
        SOURCE4.Loop = isloop;
        SOURCE4.PlayDelayed(_delay);
    }

    public void stopBikeSound()
    {
        if (ismutesound || !SOURCE4.Exists()) return;
        SOURCE4!.Stop();
    }

    public void setPitch(float _pitch)
    {
        if (SOURCE4.Exists()) SOURCE4!.Pitch = _pitch;
    }

    public void StopSource2()
    {
        if (ismutesound || !SOURCE2.Exists()) return;
        SOURCE2!.Stop();
    }

    public bool IsSource2Playing() => SOURCE2.Exists() && SOURCE2!.IsPlaying;

    /// <summary>Kept for callers; plays nothing.</summary>
    public void Playbikeclip(int clipindex, float delayy) { }

    // ---- music ----

    /// <summary>Starts the scene music at once; the delay is not used.</summary>
    public void PlayBgM(bool sloop, float _delay)
    {
        if (ismutemusic) return;
        var src = Music(0);
        if (src == null || bg_music_clip.Length < 1) return;
        src.Clip = bg_music_clip[0];
        src.Loop = sloop;
        src.Play();
    }

    public void PlayBgM2(bool sloop, float _delay)
    {
        if (ismutemusic) return;
        var src = Music(1);
        if (src == null || bg_music_clip.Length < 2) return;
        src.Clip = bg_music_clip[1];
        src.Loop = sloop;
        src.PlayDelayed(_delay);
    }

    public void StopBgM()
    {
        if (ismutemusic) return;
        Music(0)?.Stop();
    }

    AudioSource? Music(int i) => i < MUSICSOURCE.Length && MUSICSOURCE[i].Exists() ? MUSICSOURCE[i] : null;

    /// <summary>The level scene's music loop.</summary>
    public void Playbgsound()
    {
        if (ismutemusic || !Bgsource.Exists()) return;
        Log.Info("ismutemusic:=" + ismutemusic);
        if (bg_music_clip.Length < 1) return;
        Bgsource!.Clip = bg_music_clip[0];
        Bgsource.Loop = true;
        Bgsource.Volume = 0.25f;
        Bgsource.Play();
    }

    public void Playambience()
    {
        if (ismutemusic || !Ambiencesound.Exists() || bg_music_clip.Length < 2) return;
        Ambiencesound!.Clip = bg_music_clip[1];
        Ambiencesound.Loop = true;
        Ambiencesound.Play();
    }

    // ---- one-off sounds; these follow the music flag ----

    public void Bangsoundnow()
    {
        if (ismutemusic) return;
        SourceOn(Bangsound)?.Play();
    }

    public void Buttonclicksound()
    {
        if (ismutemusic) return;
        SourceOn(Btnsound)?.Play();
    }

    static AudioSource? SourceOn(SceneObject? o) => o.Exists() ? o!.Get<AudioSource>() : null;

    // ---- mute switches ----

    IEnumerable<AudioSource> EffectSources()
    {
        foreach (var s in new[] { SORUCE1, SOURCE2, SOURCE3, SOURCE4, Bgsource, Ambiencesound })
            if (s.Exists()) yield return s!;
    }

    IEnumerable<AudioSource> MusicSources() => MUSICSOURCE.Where(s => s.Exists())!;

    public void EnableSounds()
    {
        ismutesound = false;
        foreach (var s in EffectSources()) { s.Enabled = true; s.Mute = false; }
    }

    public void DisableSounds()
    {
        ismutesound = true;
        foreach (var s in EffectSources()) { s.Enabled = false; s.Mute = true; }
    }

    public void EnableMusic()
    {
        foreach (var s in MusicSources()) { s.Enabled = true; s.Mute = false; }
        ismutemusic = false;
        PlayBgM(true, 0f);
        Log.Info("EnableMusic");
    }

    public void DisableMusic()
    {
        Log.Info("DisableMusic");
        ismutemusic = true;
        foreach (var s in MusicSources()) { s.Enabled = false; s.Mute = true; }
    }
}
