using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game;

/// <summary>
/// Until the result panels are in the level scene: the continue, fail and level-complete objects
/// the run activates or opens show a line of text and carry the ride on (from the save point,
/// again from the start, or on to the next level). R restarts the level at any time.
/// </summary>
public class PanelStandIn : Component
{
    public enum Road { Continue, Fail, Complete }

    public const float ContinueAfter = 1.5f, FailAfter = 2.5f, CompleteAfter = 3.5f;

    public Road road;
    public Text? line;

    protected override void OnEnabled()
    {
        if (road == Road.Continue) Show(ContinueAfter);
        else if (road == Road.Fail)
        {
            GameController.savepoint = GameController.NoSavePoint;
            GameController.startFromSavePoint = false;
            Show(FailAfter);
        }
    }

    /// <summary>The level-complete panel's opening.</summary>
    public void Open()
    {
        Show(CompleteAfter);
    }

    void Show(float after)
    {
        if (line.Exists()) line!.Owner.SetActive(true);
        CallLater(nameof(CarryOn), after);
    }

    public void CarryOn()
    {
        if (road == Road.Complete)
        {
            GameController.savepoint = GameController.NoSavePoint;
            GameController.startFromSavePoint = false;
            var next = Settings.GetInt(GameController.SelectedLevelKey, 1) + 1;
            if (Runtime.Current.Templates.Has(BuiltInLevels.PathOf(next))) Settings.SetInt(GameController.SelectedLevelKey, next);
        }
        Runtime.Current.Scenes.Reload();
    }
}

/// <summary>R starts the level again from the beginning.</summary>
public class LevelRestartKey : Component
{
    protected override void OnFrame()
    {
        if (!Input.WentDown(Key.R)) return;
        GameController.savepoint = GameController.NoSavePoint;
        GameController.startFromSavePoint = false;
        Runtime.Current.Scenes.Reload();
    }
}

/// <summary>Plays its burst again wherever it is moved to.</summary>
public class BurstWhereMoved : Component
{
    System.Numerics.Vector3 last;

    protected override void OnStart() => last = Transform.Position;

    protected override void OnFrame()
    {
        if (Transform.Position == last) return;
        last = Transform.Position;
        Get<ParticleEmitter>()?.Play();
    }
}
