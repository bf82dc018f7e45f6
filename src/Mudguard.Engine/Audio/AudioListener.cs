namespace Mudguard.Engine.Audio;

using Mudguard.Engine.Core;

/// <summary>
/// The ears of the scene. The game hears every source wherever it stands (no 3D placement),
/// so the listener only carries the global volume and the global pause.
/// </summary>
public sealed class AudioListener : Component
{
    static float volume = 1f;

    static AudioListener() => Runtime.StaticsReset += () => { volume = 1f; Pause = false; };

    /// <summary>Master volume 0..1 applied after every source's own volume.</summary>
    public static float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>While set, nothing sounds and no playback position or delay moves on.</summary>
    public static bool Pause { get; set; }
}
