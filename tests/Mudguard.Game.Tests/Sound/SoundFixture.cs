using Mudguard.Engine;

namespace Mudguard.Game.Tests.Sound;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.services;

/// <summary>A home-like scene holding the game's own sound service, beside the game's level scene.</summary>
static class SoundFixture
{
    public const string Home = "Home";
    public const string Level = InGameNewScene.SceneName;

    public static GameHarness Game(SoundServiceOptions? home = null) => new(
        GameHarness.SceneOf(Home, () => SoundService.AddTo(home)),
        GameHarness.SceneOf("Silent", () => new SceneObject("Nothing")));

    public static SoundManager Start(this GameHarness g, string scene)
    {
        g.Load(scene);
        return SoundManager.obj!;
    }

    public static AudioSource Source(this SceneObject o) => o.Get<AudioSource>()!;

    /// <summary>Sounding: playing (or waiting on its delay) on an enabled, unmuted source.</summary>
    public static bool Heard(this AudioSource s) => s.IsPlaying && s.Enabled && !s.Mute;
}
