using Mudguard.Engine;

namespace Mudguard.Game.riding.panels;

using Mudguard.Engine.Core;
using Mudguard.Game.services;

/// <summary>
/// The pause panel: the ride stands still and silent while it shows, and offers resume, replay and
/// home. Closing gives back the music and sounds the player had on before the pause.
/// </summary>
public class Pause_Zentar : Component
{
    public const int EngineClip = 1;

    /// <summary>Slide in from the left when the panel is shown.</summary>
    public SceneObject?[] objectsType1 = Array.Empty<SceneObject?>();
    /// <summary>Fade in when the panel is shown.</summary>
    public SceneObject?[] objectsType2 = Array.Empty<SceneObject?>();

    float val = 100f;

    // The player's mute state before the pause; null while the panel was never opened.
    (bool Music, bool Sounds)? before;

    public void Open()
    {
        if (!Owner.ActiveSelf) before = (!SoundManager.ismutemusic, !SoundManager.ismutesound);
        Owner.SetActive(true);
        GameTime.Scale = 0f;
        UpdatePageStatus();
        var sound = SoundManager.obj;
        if (!sound.Exists()) return;
        sound!.DisableSounds();
        sound.DisableMusic();
    }

    protected override void OnEnabled()
    {
        PanelEntrance.SlideFromLeft(objectsType1, val, 0.5f, realTime: true);
        PanelEntrance.FadeIn(objectsType2, 0.5f, realTime: true);
        var sound = SoundManager.obj;
        if (sound.Exists())
        {
            sound!.StopBgM();
            sound.stopBikeSound();
        }
        GameController.startFromSavePoint = false;
        StarsManager.starCount = 0;
    }

    public void Close()
    {
        Owner.SetActive(false);
        GameTime.Scale = 1f;
        var sound = SoundManager.obj;
        var (music, sounds) = before ?? (!SoundManager.ismutemusic, !SoundManager.ismutesound);
        before = null;
        if (sound.Exists())
        {
            if (music) sound!.EnableMusic();
            if (sounds) sound!.EnableSounds();
            sound!.playBikeSound(EngineClip, 0f, true);
        }
        CallLater(nameof(requestAD), 0f);
    }

    public void Replay()
    {
        Close();
        LevelComplte_Zentar.StarCount = 3;
        GameController.savepoint = GameController.NoSavePoint;
        Runtime.Current.Scenes.Load(PanelRoads.LevelScene);
    }

    public void goHome()
    {
        Close();
        PanelRoads.ThroughLoading(PanelRoads.OlderHomeScene);
    }

    public void backClose() => Close();

    public void UpdatePageStatus() => PanelRoads.Register(this, checkBack);

    public void checkBack() { }
    void requestAD() { }
}
