using System.Collections;
using Mudguard.Engine;

namespace Mudguard.Game.editor.userlevels;

using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Engine.Web;
using Mudguard.Game.shared;

/// <summary>
/// Sends a published level to the level server: a POST of the level text to "levels/upload.php"
/// with the code and the creator's name in the query. The server answers "ok" when it took the
/// level; a refusal, any other answer or none within the time-out counts as a failure, which the
/// store turns into a save on the device.
/// </summary>
public class LevelUpload : Component
{
    public const string UploadPath = "levels/upload.php";
    public const string Accepted = "ok";
    public const long MaxReplyBytes = 4096;

    /// <summary>The upload address; the server's setting followed by <see cref="UploadPath"/> when left empty.</summary>
    public string uploadURL = "";
    public float timeoutSeconds = 10f;

    public string Url
    {
        get
        {
            if (uploadURL.Length > 0) return uploadURL;
            var server = GameConfig.Get(Addresses.LevelServer);
            return (server.EndsWith('/') ? server : server + "/") + UploadPath;
        }
    }

    /// <summary>Starts one upload; <paramref name="done"/> hears on the main loop whether the server took it.</summary>
    public void Send(byte[] level, string code, string creator, Action<bool> done)
    {
        var url = Url + "?levelname=" + Uri.EscapeDataString(code) + "&uname=" + Uri.EscapeDataString(creator);
        StartRoutine(Upload(url, level, code, done));
    }

    IEnumerator Upload(string url, byte[] level, string code, Action<bool> done)
    {
        var taken = false;
        // The store's wait ends whatever happens here: anything but a taken level is a failure.
        try
        {
            var reply = WebRequests.PostText(url, level, "text/xml; charset=utf-8", timeoutSeconds, MaxReplyBytes);
            yield return reply;
            if (!reply.Succeeded) Log.Info("publish of " + code + " failed: " + reply.Error);
            else if (!reply.Text.Trim().Equals(Accepted, StringComparison.OrdinalIgnoreCase))
                Log.Info("publish of " + code + " refused: the server said \"" + Shorten(reply.Text.Trim()) + "\"");
            else
            {
                Log.Info("publish of " + code + " taken by the server");
                taken = true;
            }
        }
        finally { done(taken); }
    }

    static string Shorten(string s) => s.Length <= 60 ? s : s[..60] + "...";
}
