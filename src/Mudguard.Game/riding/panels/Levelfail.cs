/*
 * Turns a mouse press into a ray from targetCamera and acts on the name of the object it hits.
 * OnStart clears the save-point state, while OnEnabled repeats its set-up at each showing and
 * schedules two delayed calls, one for the backdrop and one that sets retryReady. Until that flag
 * is set, OnFrame drops presses. Home goes through the loading scene, replay is handed to
 * levelFail_ZTRef, and the more-games button records itself in Gamestatus, which backClose reads
 * to decide whether to leave.
 */
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.riding.panels;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus;
using Mudguard.Game.menus.template;
using Mudguard.Game.services;
using Mudguard.Game.shared;

/// <summary>
/// The older fail screen: three 3D buttons ("Home", "Levelreplay", "Moregames") hit by a ray from
/// its camera, answering only from 1 s after it shows. The skip panel shows it again when it closes.
/// </summary>
public class Levelfail : Component
{
    /// <summary>
    /// OnFrame compares these with the name of the hit object, so the 3D buttons must carry exactly
    /// these names or a press on them does nothing.
    /// </summary>
    public const string HomeButton = "Home", ReplayButton = "Levelreplay", MoreGamesButton = "Moregames";

    public SceneObject? Bg;
    public Camera? targetCamera;
    public LevelFail_Zentar? levelFail_ZTRef;
    public SceneObject? pauseBtn;
    public bool retryReady;

    static int LevelFailCount;

    internal static void ResetStatics() => LevelFailCount = 0;

    protected override void OnStart()
    {
        GameController.startFromSavePoint = false;
        GameController.savepoint = GameController.NoSavePoint;
        PanelRoads.Interstitial();
    }

    protected override void OnEnabled()
    {
        if (Bg.Exists()) Bg!.SetActive(false);
        CallLater(nameof(Enablebg), 0.5f);
        // One source is enough; a screen shown again plays the same one.
        var source = Get<AudioSource>() ?? Owner.Add<AudioSource>();
        source.Play();
        if (pauseBtn.Exists()) pauseBtn!.SetActive(false);
        // Cleared at each showing, because a flag left true from the last one would let a press
        // act during the first second.
        retryReady = false;
        CallLater(nameof(MakeretryReadyTrue), 1f);
        UpdatePageStatus();
        if (GameController.Instance.Exists()) GameController.Instance!.Gamestatus = "Levelfail";
    }

    void Enablebg()
    {
        if (Bg.Exists()) Bg!.SetActive(true);
    }

    void MakeretryReadyTrue() => retryReady = true;

    protected override void OnFrame()
    {
        if (!retryReady || !Input.GetMouseButtonDown(0) || !targetCamera.Exists()) return;
        var ray = targetCamera!.ScreenPointToRay(Input.MousePosition);
        if (!Physics3D.Raycast(ray, out var hit)) return;
        var name = hit.Object.Name;
        Log.Info("nam of collider " + name);
        switch (name)
        {
            case HomeButton:
                Log.Info("GO home");
                Pop(hit.Object);
                Menupage.fromLevelComplete = false;
                PanelRoads.ThroughLoading(PanelRoads.OlderHomeScene);
                break;
            case ReplayButton:
                Pop(hit.Object);
                if (levelFail_ZTRef != null && levelFail_ZTRef.Exists()) levelFail_ZTRef.Replay();
                break;
            case MoreGamesButton:
                Pop(hit.Object);
                ServiceLinks.Open(Addresses.StoreSearch);
                if (GameController.Instance.Exists()) GameController.Instance!.Gamestatus = "Moregames";
                break;
        }
    }

    /// <summary>
    /// Starts the button at 1.2 times its present scale and lets it settle back within 0.3 s, so
    /// one at scale 1 jumps to 1.2 and shrinks to 1.
    /// </summary>
    static void Pop(SceneObject button)
        => Tween.ScaleFrom(button, Tween.Args("scale", button.Transform.LocalScale * 1.2f, "time", 0.3f));

    /// <summary>
    /// Leaves for the home scene only while the status is "Levelfail". After the more-games button
    /// the status is "Moregames", so the first call just puts "Levelfail" back and the second one
    /// leaves.
    /// </summary>
    public void backClose()
    {
        var run = GameController.Instance;
        if (!run.Exists()) return;
        if (run!.Gamestatus == "Levelfail") PanelRoads.UnderOverlay(PanelRoads.HomeScene);
        run.Gamestatus = "Levelfail";
        QN_Menu.isNextLevelClicked = true;
    }

    public void UpdatePageStatus()
    {
        PanelRoads.Register(this, checkBack);
        LevelFailCount = (LevelFailCount + 1) % 3;
    }

    public void checkBack() { }
    void adddelay() { }
}
