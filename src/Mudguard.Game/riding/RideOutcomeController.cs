using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;

/// <summary>
/// The fail and complete notices of one kind of ride, and the controller that hears them while it is
/// enabled. <see cref="GameController"/> (built-in levels) and <see cref="LevelEditorController"/>
/// (the editor's test ride and player levels) each have their own statics: the base is closed over
/// the controller's own type.
/// </summary>
public abstract class RideOutcomeController<TSelf> : Component where TSelf : RideOutcomeController<TSelf>
{
    public delegate void LevelFail();
    public delegate void LevelComplete();

    /// <summary>The ride reached the finish; blocks a later fail notice and a second completion.</summary>
    public static bool isLevelCompleted;
    public static event LevelFail? levelFailEvent;
    public static event LevelComplete? levelCompleteEvent;
    /// <summary>Where the finish was reached, for the finish effect.</summary>
    public static Vector3 lcEffectsPos;

    LevelFail? failHandler;
    LevelComplete? completeHandler;

    public static void NotifyLevelComplete(Vector3 position)
    {
        lcEffectsPos = position;
        Log.Info("pos to celebrate");
        levelCompleteEvent?.Invoke();
    }

    /// <summary>Raises the fail notice to every enabled controller of this kind.</summary>
    protected static void RaiseLevelFail() => levelFailEvent?.Invoke();

    protected override void OnEnabled()
    {
        failHandler ??= HearFail;
        completeHandler ??= HearComplete;
        levelFailEvent += failHandler;
        levelCompleteEvent += completeHandler;
        isLevelCompleted = false;
    }

    protected override void OnDisabled()
    {
        levelFailEvent -= failHandler;
        levelCompleteEvent -= completeHandler;
    }

    /// <summary>What this controller does with a fail notice.</summary>
    protected abstract void HearFail();

    /// <summary>What this controller does with a complete notice.</summary>
    protected abstract void HearComplete();

    /// <summary>The notices' statics back to their launch values.</summary>
    protected static void ResetNotices()
    {
        isLevelCompleted = false;
        levelFailEvent = null;
        levelCompleteEvent = null;
        lcEffectsPos = Vector3.Zero;
    }
}
