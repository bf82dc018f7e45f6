using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.riding;
using Mudguard.Game.services;
using Mudguard.Game.texture_level;

/// <summary>
/// The editor's pause overlay: pause, continue and home, a local save of the level on every pause,
/// and the pause button hidden while the editor is paused or a ride has ended.
/// </summary>
public class Editortarget : Component, IGuiHandler
{
    /// <summary>The editor is paused or its opening glide runs.</summary>
    public static bool ispaused;
    public static bool isboost;
    public static int count, Timetoassign, Scoretoassign;
    public static float startTime;

    public SceneObject? PauseObject;
    public SceneObject? pauseBtn;
    public int Score, Targettime;

    public Vector3 pauseOrgPos;
    public float Xval, Yval;

    protected override void OnStart()
    {
        if (SceneObject.Find("Playerpos") is { } start) triggercheck.savepos = start.Transform.Position;
        isboost = false;
        count = 0;
        Timetoassign = Targettime;
        Scoretoassign = Score;
        // The view's opening glide holds the lock; a start that came after the view's must not lift it early.
        if (!(MainView.mee.Exists() && MainView.mee!.makeCameMove)) ispaused = false;
        if (pauseBtn.Exists()) pauseOrgPos = pauseBtn!.Transform.Position;
        CallRepeating(nameof(ShowPauseButton), 1f, 0.4f);
    }

    public void ShowPauseButton()
    {
        if (!pauseBtn.Exists()) return;
        pauseBtn!.SetActive(!(ispaused || BodyTriggerCs.Islevelcompleted || Motorcycle_Controller.crash || Finishblast.isfinished));
    }

    public void PauseGame()
    {
        if (PauseObject.Exists()) PauseObject!.SetActive(true);
        ispaused = true;
        AudioListener.Volume = 0f;
        GameTime.Scale = 0f;
        if (Runtime.Current.Scenes.ActiveName == RideScenes.LevelEditor && LevelParser.mee.Exists()) LevelParser.mee!.saveToServer(true);
    }

    public void continueGame()
    {
        ispaused = false;
        GameTime.Scale = 1f;
        if (PauseObject.Exists()) PauseObject!.SetActive(false);
        if (!MuteMusic.IsMute) AudioListener.Volume = 1f;
    }

    public void GoHome()
    {
        continueGame();
        LeaveWithSound();
        loading.LoadTheLevel("MainMenu");
    }

    /// <summary>
    /// Leaving the editor: the pause's silence and stopped time stay behind. The music toggle is the
    /// sound service's to apply, so the listener itself is always back at full volume.
    /// </summary>
    public static void LeaveWithSound()
    {
        ispaused = false;
        GameTime.Scale = 1f;
        AudioListener.Volume = 1f;
    }

    /// <summary>Stops time and sound without the panel or a save.</summary>
    public void Pause()
    {
        AudioListener.Volume = 0f;
        GameTime.Scale = 0f;
    }

    public void MovePauseBtnDown()
    {
        if (pauseBtn.Exists()) Tween.MoveTo(pauseBtn, pauseBtn!.Transform.LocalPosition + new Vector3(0, 10, 0), 0.5f);
    }

    public void BackToPlace()
    {
        if (pauseBtn.Exists()) Tween.MoveTo(pauseBtn, pauseOrgPos, 0.5f);
    }

    /// <summary>The older finish trigger's message: the camera's music gives way to the overlay's own sound.</summary>
    public void Changeclip()
    {
        var cam = SceneObject.FindWithTag(Camera.MainTag)?.Get<AudioSource>();
        if (cam != null) cam.Enabled = false;
        if (Get<AudioSource>() is { } own)
        {
            own.Enabled = true;
            own.Play();
        }
    }

    public static void ResetTimer() => startTime = GameTime.Time;

    public void clickcontrol(float x, float y) { }
    public void moreGames() { }

    public void OnGui()
    {
        Xval = 1.06f;
        Yval = Runtime.Current.Scenes.ActiveName == RideScenes.LevelEditor && !MainView.nowinTestMode ? 7f : 96f;
    }

    internal static void ResetStatics()
    {
        ispaused = false;
        isboost = false;
        count = 0;
        Timetoassign = 0;
        Scoretoassign = 0;
        startTime = 0f;
    }
}
