using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>
/// The pause panel: it silences the game while it shows (the ride goes on behind it) and offers
/// resume, replay and home. Closing always leaves music and sounds on.
/// </summary>
public class Pause_Zentar : Component
{
    public const int EngineClip = 1;

    /// <summary>Slide in from the left when the panel is shown.</summary>
    public SceneObject?[] objectsType1 = Array.Empty<SceneObject?>();
    /// <summary>Fade in when the panel is shown.</summary>
    public SceneObject?[] objectsType2 = Array.Empty<SceneObject?>();

    float val = 100f;

    public void Open()
    {
        Owner.SetActive(true);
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
        if (sound.Exists())
        {
            if (!SoundManager.ismutemusic) sound!.EnableMusic();
            if (!SoundManager.ismutesound) sound!.EnableSounds();
            sound!.playBikeSound(EngineClip, 0f, true);
            sound.EnableMusic();
            sound.EnableSounds();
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
