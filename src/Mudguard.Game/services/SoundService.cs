using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Game.shared.looks;

/// <summary>
/// Adds a scene's sound service with its sources and clips, all from <see cref="Sounds"/>.
/// Call it first in a scene build, so the service is created before the scene's other objects.
/// </summary>
public static class SoundService
{
    /// <summary>Effect source 2's list; the crash is at 1 and the camera trigger's whoosh at 8.</summary>
    static readonly string[] Source2Clips = { "click", "bang", "coin", "star", "splash", "engine_raise", "coin", "star", "whoosh" };

    public static SoundManager AddTo(SoundServiceOptions? options = null, Transform? parent = null)
    {
        var o = options ?? new SoundServiceOptions();
        var root = new SceneObject("SoundManager", parent);
        var sm = root.Add<SoundManager>();
        sm.PlayMusicDefault = o.PlayMusicDefault;
        sm.PlayMusicLoop = o.PlayMusicLoop;
        sm.bg_music_clip = Clips(o.Music, o.SecondMusic);
        sm.MUSICSOURCE = new AudioSource?[] { Source(root, "Music", o.MusicVolume), Source(root, "Music2", o.MusicVolume) };

        // Effect 1: level complete, level fail. Effect 3: the coin count on completion. Effect 4: the engine.
        sm.SORUCE1 = Source(root, "Effects1", 0.9f);
        sm.source1clips = Clips("level_complete", "level_fail");
        sm.SOURCE2 = Source(root, "Effects2", 0.9f);
        sm.source2clips = Clips(Source2Clips);
        sm.SOURCE3 = Source(root, "Effects3", 0.8f);
        sm.source3clips = Clips("coin", "star");
        sm.SOURCE4 = Source(root, "Engine", 0.7f);
        sm.source4clips = Clips("engine_raise", "engine");
        sm.Bikesoundsource = Source(root, "EngineSpeed", 0.7f);
        sm.Bikespeedclips = Clips("engine");
        sm.Ambiencesound = Source(root, "Ambience", 0.6f);
        sm.Bgsource = Source(root, "LevelMusic", 0.25f);

        sm.Bangsound = Holder(root, "Bangsound", "bang", 0.45f);
        sm.Btnsound = Holder(root, "Btnsound", "click", 0.8f);
        sm.Bikeraisesound = Holder(root, "Bikeraisesound", "engine_raise", 0.8f);
        var idle = Holder(root, "Bikeidlesound", "engine", 0.9f);
        idle.Get<AudioSource>()!.Pitch = 0.62f;
        sm.Bikeidlesound = idle;
        sm.Watersplashsound = Holder(root, "Watersplashsound", "splash", 0.7f);
        sm.Watersound = Holder(root, "Watersound", "water", 1f);
        return sm;
    }

    static AudioClip?[] Clips(params string[] names) => names.Select(n => (AudioClip?)Sounds.Get(n)).ToArray();

    static AudioSource Source(SceneObject root, string name, float volume)
    {
        var s = new SceneObject(name, root.Transform).Add<AudioSource>();
        s.Volume = volume;
        return s;
    }

    /// <summary>An object carrying a source with its clip set, looping when the clip is a loop.</summary>
    static SceneObject Holder(SceneObject root, string name, string clip, float volume)
    {
        var s = Source(root, name, volume);
        s.Clip = Sounds.Get(clip);
        s.Loop = Sounds.IsLoop(clip);
        return s.Owner;
    }
}
