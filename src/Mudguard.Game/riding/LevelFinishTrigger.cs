using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Game.editor;
using Mudguard.Game.menus;

/// <summary>
/// The finish line of a level; the editor's reports to the editor's controller. In a race the
/// opponent crossing it first loses the race for the player.
/// </summary>
public class LevelFinishTrigger : Component, ITrigger2DHandler
{
    public bool isEditor;

    public void OnTriggerBegin2D(Collider2D other)
    {
        if (other.Owner.Name != RideNames.BodyCollider) return;
        if (RideNames.IsOpponent(other.Owner))
        {
            if (!isEditor && Menu_Zentar.IsMultiPlayer && !GameController.isLevelCompleted && GameController.Instance.Exists())
                GameController.Instance!.LevelFailed();
            return;
        }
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
