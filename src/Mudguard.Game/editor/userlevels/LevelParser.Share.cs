using Mudguard.Engine;

namespace Mudguard.Game.editor.userlevels;

using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Game.shared;

public partial class LevelParser
{
    /// <summary>Assembles the social post of a level code; there is no social service to pass it to, so it is only logged.</summary>
    public static Dictionary<string, string> shareMyLevelCode(string levelcodee)
    {
        var post = new Dictionary<string, string>
        {
            ["link"] = GameConfig.Get(Addresses.ShareLevelPage),
            ["name"] = "My Level code: " + levelcodee,
            ["picture"] = GameConfig.Get(Addresses.ShareLevelPicture),
            ["caption"] = "Mudguard Trials",
            ["description"] = "Ride my track in Mudguard Trials: type the level code in Download Levels.",
        };
        Log.Info("level code share put together, not sent: " + post["name"]);
        return post;
    }
}
