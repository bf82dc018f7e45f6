using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services;

/// <summary>The music toggle of the canvas screens; the editor reads its flag.</summary>
public class MuteMusic : MuteToggle
{
    public static bool IsMute;

    protected override bool Muted { get => IsMute; set => IsMute = value; }

    protected override void Apply(SoundManager sound, bool mute)
    {
        if (mute) sound.DisableMusic(); else sound.EnableMusic();
    }

    public void updateMusicStatus() => Refresh();

    internal static void ResetStatics() => IsMute = false;
}
