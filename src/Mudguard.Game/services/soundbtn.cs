using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services;

/// <summary>A second music toggle with a flag of its own, apart from <see cref="MuteMusic"/>'s.</summary>
public class soundbtn : MuteToggle
{
    public static bool IsMute;

    protected override bool Muted { get => IsMute; set => IsMute = value; }

    protected override void Apply(SoundManager sound, bool mute)
    {
        if (mute) sound.DisableMusic(); else sound.EnableMusic();
    }

    public void updateSoundsStatus() => Refresh();

    internal static void ResetStatics() => IsMute = false;
}
