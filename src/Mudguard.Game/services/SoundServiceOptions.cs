using Mudguard.Engine;

namespace Mudguard.Game.services;

/// <summary>What a scene's sound service plays; the defaults suit the menus.</summary>
public sealed record SoundServiceOptions
{
    /// <summary>The scene music (<c>bg_music_clip[0]</c>).</summary>
    public string Music { get; init; } = "music_menu";
    /// <summary>The ambience and second music (<c>bg_music_clip[1]</c>).</summary>
    public string SecondMusic { get; init; } = "ambience";
    public bool PlayMusicDefault { get; init; } = true;
    public bool PlayMusicLoop { get; init; } = true;
    public float MusicVolume { get; init; } = 0.55f;
}
