using Mudguard.Engine;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;
using Mudguard.Game.riding;

/// <summary>The ride outcome of the editor scenes: the same notices, routed to the editor's result flow.</summary>
public partial class LevelEditorController : RideOutcomeController<LevelEditorController>
{
    public static LevelEditorController? instance;

    /// <summary>Raises the fail event whatever <see cref="isLevelCompleted"/> says.</summary>
    public static void NotifyLevelFail()
    {
        Log.Info("Notifying level fail.. in level editor " + Runtime.Current.Scenes.ActiveName);
        RaiseLevelFail();
    }

    protected override void OnStart()
    {
        instance = this;
        Started();
    }

    protected override void HearFail() => LevelFailed();
    protected override void HearComplete() => LevelCompleted();

    partial void Started();
    partial void LevelFailed();
    partial void LevelCompleted();

    internal static void ResetStatics()
    {
        instance = null;
        ResetNotices();
        ResetResultStatics();
    }
}
