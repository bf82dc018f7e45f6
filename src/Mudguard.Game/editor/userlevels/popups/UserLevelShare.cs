using Mudguard.Engine;

namespace Mudguard.Game.editor.userlevels.popups;

using Mudguard.Engine.Core;

/// <summary>The text a player would pass on to share a level; there is no share service, so it is logged.</summary>
public static class UserLevelShare
{
    public const string Lead = "I have created my own level, play now. Level code: ";

    public static string Compose(string code)
    {
        var text = Lead + code;
        Log.Info("share text: " + text);
        return text;
    }
}
