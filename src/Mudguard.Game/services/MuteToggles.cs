using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game;

/// <summary>
/// A button image that mutes or unmutes part of the scene's sound. Its flag is static, lasts the
/// run and is never stored; each time the toggle is enabled it applies the flag again.
/// </summary>
public abstract class MuteToggle : Component
{
    public Image? thisImage;
    public Sprite? muteTex;
    public Sprite? unMuteTex;

    protected abstract bool Muted { get; set; }
    protected abstract void Apply(SoundManager sound, bool mute);

    protected override void OnEnabled()
    {
        thisImage = Get<Image>();
        Refresh();
    }

    /// <summary>The toggle's button was pressed.</summary>
    public void OnClick()
    {
        Muted = !Muted;
        Refresh();
    }

    protected void Refresh()
    {
        // Without a sound service the sprite still shows the flag.
        if (SoundManager.obj.Exists()) Apply(SoundManager.obj!, Muted);
        if (thisImage != null) thisImage.OverrideSprite = Muted ? muteTex : unMuteTex;
    }
}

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
