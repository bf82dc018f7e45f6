using System.Collections;
using Mudguard.Engine;

namespace Mudguard.Game.editor.userlevels;

using Mudguard.Engine.Core;
using Mudguard.Engine.Web;

public partial class LevelParser
{
    /// <summary>
    /// Asks the level server for the text of one code and hands it on as a local open would; an
    /// error, a text that does not read or a server that never answers ends the wait with no level.
    /// </summary>
    void FetchFromServer(string code)
    {
        StopRoutine(nameof(FetchLevel));
        StartRoutine(nameof(FetchLevel), code);
    }

    IEnumerator FetchLevel(string code)
    {
        // The overlay goes however the fetch ends, a failure inside the hand-over too.
        try
        {
            var reply = WebRequests.GetText(fetchLevelURL + Uri.EscapeDataString(code), timeoutSeconds, LevelDocument.MaxCharacters);
            yield return reply;
            if (!reply.Succeeded)
            {
                Log.Info("level " + code + " not fetched: " + reply.Error);
                yield break;
            }
            var doc = LevelDocument.Parse(reply.Text);
            if (doc == null)
            {
                Log.Info("level " + code + " not opened: the server's text does not read");
                yield break;
            }
            // A level from the server that is played, not opened for editing, counts as a play.
            if (!prevCreated.lvledit) StartRoutine(hitCountPlay(code));
            parseLevelXMAndLCreateObjs(doc);
        }
        finally { HideLoading(); }
    }
}
