using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor.userlevels.popups;

using Mudguard.Engine.Core;
using Mudguard.Game.services;
using Mudguard.Game.shared.stored;

/// <summary>One row of the online list: code, creator and plays, filled by the message "TimeMsg"; its play button fetches the level.</summary>
public class UserLevel_ZT : Component
{
    public static readonly string PlayedKey = StoredKeys.PlayedLevels;

    public new Text? Name;
    public Text? Code;
    public Text? totalPlays;
    /// <summary>Marks a level already played.</summary>
    public SceneObject? tick;
    public string levelNameString = "";

    public void TimeMsg(LVO voo)
    {
        var code = voo.levelname ?? "";
        if (Code.Exists()) Code!.Content = code;
        levelNameString = code;
        if (Name.Exists()) Name!.Content = voo.uname ?? "";
        if (totalPlays.Exists()) totalPlays!.Content = "Plays   " + voo.played;
        // An empty code is in every text; it is no level played.
        if (code.Length > 0 && PlayerPrefManager.getStrVal(PlayedKey, "").Contains(code, StringComparison.Ordinal) && tick.Exists())
            tick!.SetActive(true);
    }

    public void LoadThisLevel()
    {
        Log.Info("online level " + levelNameString + " asked for");
        if (LevelParser.mee.Exists()) LevelParser.mee!.getLevelDataAt(levelNameString, false);
    }
}
