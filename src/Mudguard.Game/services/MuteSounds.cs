/*
 * Gives MuteToggle a static flag and the sound-effects calls; a click flips the flag in the base
 * class, which then applies it and swaps the sprite.
 */
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services;

/// <summary>The sound effects toggle.</summary>
public class MuteSounds : MuteToggle
{
    public static bool IsMute;

    protected override bool Muted { get => IsMute; set => IsMute = value; }

    protected override void Apply(SoundManager sound, bool mute)
    {
        if (mute) sound.DisableSounds(); else sound.EnableSounds();
    }

    public void updateSoundsStatus() => Refresh();

    internal static void ResetStatics() => IsMute = false;
}
