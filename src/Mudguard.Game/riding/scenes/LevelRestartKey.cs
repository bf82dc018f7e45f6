/*
 * Clears both save-point statics before the reload, because static state outlives the scene and
 * would otherwise carry the save point into the new run.
 */
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.riding.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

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
