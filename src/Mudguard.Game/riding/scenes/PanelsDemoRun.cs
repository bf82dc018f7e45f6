using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>
/// The demo's stand-in for the level run: a finish opens the complete panel 1.5 s later, a fail
/// activates the fail panel; the demo's buttons and keys bring the outcomes about.
/// </summary>
public class PanelsDemoRun : Component
{
    public const float OpenDelay = 1.5f;

    public LevelPanels? Panels;

    /// <summary>As the level run does when its scene is made: the level being played is the stored one.</summary>
    protected override void OnCreated()
    {
        var level = Math.Max(1, Settings.GetInt("SelectedLevel", 0));
        LevelsManager.levelToLoad = level;
        LevelSelection_Zentar.SelectedLevel = level;
    }

    /// <summary>A ride clock for the complete panel, as the level clock keeps it.</summary>
    protected override void OnStart()
    {
        (Timer.Minutes, Timer.Seconds) = (0, 0);
        CallRepeating(nameof(Tick), 1f, 1f);
    }

    void Tick()
    {
        Timer.Seconds += 1;
        if (Timer.Seconds < 60) return;
        Timer.Seconds = 0;
        Timer.Minutes += 1;
    }

    protected override void OnEnabled()
    {
        GameController.levelCompleteEvent += Completed;
        GameController.levelFailEvent += Failed;
    }

    protected override void OnDisabled()
    {
        GameController.levelCompleteEvent -= Completed;
        GameController.levelFailEvent -= Failed;
    }

    void Completed()
    {
        if (GameController.isLevelCompleted) return;
        GameController.isLevelCompleted = true;
        CallLater(nameof(OpenComplete), OpenDelay);
    }

    void OpenComplete() => Panels?.Complete?.Open();

    void Failed() => levelFailed();

    /// <summary>What the run's fail handler does first: the fail panel shows.</summary>
    void levelFailed()
    {
        if (Panels?.FailNew is { } fail) fail.Owner.SetActive(true);
    }

    public void Finish()
    {
        StarsManager.starCount = 2;
        GameController.NotifyLevelComplete(RBike.obj.Exists() ? RBike.obj!.Transform.Position : default);
    }

    public void Crash() => RBike.obj?.Exploid();

    /// <summary>A save point taken where the bike is, then the crash: the continue panel comes instead of the fail.</summary>
    public void CrashAfterSavePoint()
    {
        GameController.startFromSavePoint = true;
        if (RBike.obj.Exists()) GameController.savepoint = RBike.obj!.Transform.Position;
        Crash();
    }

    public void Pause() => Panels?.Pause?.Open();
    public void Exit() => Panels?.Exit?.Open();
    public void ShowHelp()
    {
        if (Panels?.Help is not { } help) return;
        Help.helpshown = false;
        help.Owner.SetActive(true);
        help.ShowIngameHelp();
        help.CallLater(nameof(Help.FullDeactivate), 8f);
    }
    public void AskQuit() => Panels?.AskQuit();

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.C)) Finish();
        if (Input.WentDown(Key.F)) Crash();
        if (Input.WentDown(Key.S)) CrashAfterSavePoint();
        if (Input.WentDown(Key.P)) Pause();
        if (Input.WentDown(Key.X)) Exit();
        if (Input.WentDown(Key.H)) ShowHelp();
        if (Input.WentDown(Key.Q)) AskQuit();
    }
}
