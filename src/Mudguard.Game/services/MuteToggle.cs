using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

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
