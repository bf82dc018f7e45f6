using System.Collections;
using System.Xml;
using Mudguard.Engine;

namespace Mudguard.Game.editor.userlevels;

using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Engine.Web;
using Mudguard.Game.shared;

/// <summary>
/// Fills the online list of player levels from the level server when the home scene starts: a GET
/// of "levels/toplevels.php", answered with
/// <c>&lt;levels&gt;&lt;level levelname="123456" uname="Ann" stars="5" played="12"/&gt;...&lt;/levels&gt;</c>.
/// A reply that does not read, an error or no answer leaves the list as it was and says there was
/// no answer, so the user-levels hub can open the player's own levels instead.
/// </summary>
public class OnlineLevelList : Component
{
    public delegate void listFailed();

    public const string ListPath = "levels/toplevels.php";
    public enum Answer { Asking, Listed, None }

    /// <summary>Raised when the server gave no usable answer.</summary>
    public static event listFailed? listFailedEvent;

    public string listURL = "";
    public float timeoutSeconds = 10f;
    public Answer Status { get; private set; } = Answer.Asking;

    internal static void ResetStatics() => listFailedEvent = null;

    public string Url
    {
        get
        {
            if (listURL.Length > 0) return listURL;
            var server = GameConfig.Get(Addresses.LevelServer);
            return (server.EndsWith('/') ? server : server + "/") + ListPath;
        }
    }

    protected override void OnStart()
    {
        if (!Network.IsReachable)
        {
            Failed("no network");
            return;
        }
        StartRoutine(Ask());
    }

    IEnumerator Ask()
    {
        var reply = WebRequests.GetText(Url, timeoutSeconds, LevelDocument.MaxCharacters);
        yield return reply;
        if (!reply.Succeeded)
        {
            Failed(reply.Error ?? "no answer");
            yield break;
        }
        var levels = Read(reply.Text);
        if (levels == null)
        {
            Failed("the reply is not a level list");
            yield break;
        }
        Status = Answer.Listed;
        KeffJsonListParser.AllUserLevelsList = levels;
        Log.Info("online levels: " + levels.Count);
        KeffJsonListParser.RaiseTopLevelsReady();
    }

    void Failed(string why)
    {
        Status = Answer.None;
        Log.Info("online levels not listed: " + why);
        listFailedEvent?.Invoke();
    }

    /// <summary>The rows of a list reply in the server's order, or null when it is not one.</summary>
    public static List<LVO>? Read(string text)
    {
        try { return Rows(text); }
        catch (Exception e)
        {
            Log.Info("online levels reply does not read: " + e.Message);
            return null;
        }
    }

    static List<LVO>? Rows(string text)
    {
        var doc = LevelDocument.Parse(text);
        if (doc?.DocumentElement is not { Name: "levels" } root) return null;
        var list = new List<LVO>();
        foreach (XmlNode node in root.ChildNodes)
        {
            if (node is not XmlElement { Name: "level" } e) continue;
            var code = e.GetAttribute("levelname").Trim();
            if (!LevelCode.IsWellFormed(code)) continue;
            var row = new LVO { levelname = code, uname = e.GetAttribute("uname"), played = e.GetAttribute("played") };
            if (int.TryParse(e.GetAttribute("stars"), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var stars)) row.stars = stars;
            list.Add(row);
        }
        return list;
    }
}
