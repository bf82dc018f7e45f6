using Mudguard.Engine;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.riding.panels;
using Mudguard.Game.shared;

/// <summary>
/// What the demo adds to the level run: level 1 as the level played, a ride clock, and the
/// buttons' and keys' outcomes (finish, crash, crash after a save point, pause, exit, help, quit).
/// </summary>
public class PanelsDemoRun : Component
{
    public LevelPanels? Panels;

    /// <summary>As the level run does when its scene is made: the level being played is the stored one.</summary>
    protected override void OnCreated()
    {
        var level = Math.Max(1, RideSession.StoredLevel);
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
