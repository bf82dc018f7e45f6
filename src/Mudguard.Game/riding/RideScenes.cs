using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;
using Mudguard.Game.editor;

/// <summary>Which outcome notices a reporter uses, by the name of the loaded scene.</summary>
public static class RideScenes
{
    public const string LevelEditor = "LevelEditor";
    public const string UserLevels = "LEVEL_USERS";

    /// <summary>The editor's test ride or a player level.</summary>
    public static bool InEditorScene
    {
        get
        {
            var s = Runtime.Current.Scenes.ActiveName;
            return s == LevelEditor || s == UserLevels;
        }
    }

    public static void NotifyLevelFail()
    {
        if (InEditorScene) LevelEditorController.NotifyLevelFail();
        else GameController.NotifyLevelFail();
    }
}
