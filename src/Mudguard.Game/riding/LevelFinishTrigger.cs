using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The finish line of a level; the editor's reports to the editor's controller.</summary>
public class LevelFinishTrigger : Component, ITrigger2DHandler
{
    public bool isEditor;

    public void OnTriggerBegin2D(Collider2D other)
    {
        if (other.Owner.Name != RideNames.BodyCollider) return;
        if (!isEditor)
        {
            if (!GameController.isLevelCompleted) GameController.NotifyLevelComplete(Transform.Position);
            return;
        }
        if (LevelEditorController.isLevelCompleted) return;
        if (Tutorialhelp.Obj.Exists() && Tutorialhelp.HelpMode)
        {
            Tutorialhelp.Helpcount += 1;
            Tutorialhelp.Obj!.Nexthelp();
        }
        else LevelEditorController.NotifyLevelComplete(Transform.Position);
    }
}
