using System.Collections;
using Mudguard.Engine;

namespace Mudguard.Game.editor.userlevels;

using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Engine.Web;
using Mudguard.Game.services;
using Mudguard.Game.shared;
using Mudguard.Game.texture_menus;

public partial class LevelParser
{
    public const string VersionPath = "levels/currentversion.php";
    public const string PlayCountPath = "levels/totalplayed.php?levelname=";
    /// <summary>Our server's fetch of one level text by code; the reply is the level text itself.</summary>
    public const string FetchPath = "levels/getlevel.php?levelname=";
    /// <summary>Version and play-count replies are a few characters.</summary>
    public const long MaxReplyBytes = 4096;

    public string versioncheckurl = "";
    public string countPlayedURL = "";
    public string fetchLevelURL = "";
    /// <summary>The game's own version, which the server's must equal.</summary>
    public string mycurrentVerion = "21";
    /// <summary>Set by an upload component when a publish succeeded or failed; read and cleared by the poll.</summary>
    public bool Uploaddone;
    public bool UploadError;
    /// <summary>How long any one request to the level server may take.</summary>
    public float timeoutSeconds = 10f;
    /// <summary>
    /// How long a publish waits when the store has no upload component (in real time, so the
    /// editor's pause does not hold it); then it fails and the level is kept on the device.
    /// </summary>
    public float uploadWaitSeconds = 10f;

    int publishes;

    void ReadAddresses()
    {
        var server = GameConfig.Get(Addresses.LevelServer);
        if (!server.EndsWith('/')) server += "/";
        if (versioncheckurl.Length == 0) versioncheckurl = server + VersionPath;
        if (countPlayedURL.Length == 0) countPlayedURL = server + PlayCountPath;
        if (fetchLevelURL.Length == 0) fetchLevelURL = server + FetchPath;
    }

    /// <summary>The version check: a server version other than ours slides the update popup in and holds the older title splash.</summary>
    public IEnumerator getCurrentVerion()
    {
        var reply = WebRequests.GetText(versioncheckurl, timeoutSeconds, MaxReplyBytes);
        yield return reply;
        if (!reply.Succeeded)
        {
            Log.Info("version check failed: " + reply.Error);
            yield break;
        }
        if (!LevelNumbers.TryInt(reply.Text, out var server) || !LevelNumbers.TryInt(mycurrentVerion, out var mine))
        {
            Log.Info("version check: the reply is not a version number");
            yield break;
        }
        if (server == mine)
        {
            Log.Info("version check: the game is up to date");
            yield break;
        }
        Log.Info("server version " + server + ", game version " + mycurrentVerion);
        Premenu.runWithOutStop = false;
        ShowUpdatePopup();
    }

    /// <summary>The play counter: tells the server the level was played; its reply is not read.</summary>
    public IEnumerator hitCountPlay(string lvl)
    {
        if (lvl.Contains(".xml")) lvl = lvl[..lvl.IndexOf('.')];
        var reply = WebRequests.GetText(countPlayedURL + Uri.EscapeDataString(lvl), timeoutSeconds, MaxReplyBytes);
        yield return reply;
        if (reply.Succeeded) Log.Info("added play count +++");
        else Log.Info("play count not sent: " + reply.Error);
    }

    /// <summary>Begins a publish: the upload carries <see cref="bytes"/>, <see cref="_FileName"/> and <see cref="UploaderName"/>.</summary>
    public void UploadXMLDataToParse()
    {
        UploaderName = PlayerPrefManager.getStrVal(PlayerPrefManager.Last_UserName, "").Replace(" ", "");
        UploadError = false;
        Uploaddone = false;
        var publish = ++publishes;
        if (Get<LevelUpload>() is { } upload)
        {
            // A result that comes after the poll has settled this publish some other way is dropped.
            upload.Send(bytes, _FileName, UploaderName, ok =>
            {
                if (publish != publishes || Uploaddone || UploadError) return;
                if (ok) Uploaddone = true;
                else UploadError = true;
            });
        }
        else StartRoutine(WaitForUpload(publish));
    }

    /// <summary>The creator's name as the upload carries it, blanks removed.</summary>
    public string UploaderName { get; private set; } = "";

    IEnumerator WaitForUpload(int publish)
    {
        yield return Wait.RealSeconds(uploadWaitSeconds);
        if (publish != publishes || Uploaddone || UploadError) yield break;
        Log.Info("publish of " + _FileName + " got no answer in " + uploadWaitSeconds + " s");
        UploadError = true;
    }

    /// <summary>Hears how a publish ended: true with the level's code when the server took it, false when not.</summary>
    public event Action<bool, string>? PublishSettled;

    /// <summary>The publish result poll, every frame.</summary>
    public void UpdateMeForUpLoadxMLParse()
    {
        if (Uploaddone)
        {
            Uploaddone = false;
            publishes++;
            HideLoading();
            var code = _FileName;
            CodeList.AppendStored(UserLevelKeys.Published, code);
            if (MainView.mee.Exists()) MainView.mee!.Owner.Send("checkLevels");
            Log.Info("xml saving done in server " + code);
            if (LevelEditorController.instance.Exists()) LevelEditorController.instance!.Owner.Send("ShowPublish", code);
            PublishSettled?.Invoke(true, code);
            if (!LevelCode.IsWellFormed(code))
            {
                Log.Info("published level has no level code; nothing stored for it");
                return;
            }
            if (!PlayerPrefManager.getStrVal(UserLevelKeys.Created, "").Contains(code, StringComparison.Ordinal))
            {
                CodeList.AppendStored(UserLevelKeys.Created, code);
                PlayerPrefManager.setIntVal(UserLevelKeys.Theme(code), Menu.skyboxnumber);
                PlayerPrefManager.setIntVal(UserLevelKeys.Length(code), Menu.lvldistance);
                PlayerPrefManager.setStrVal(UserLevelKeys.CreatorName(code), PlayerPrefManager.getStrVal(PlayerPrefManager.Last_UserName, ""));
            }
            PlayerPrefManager.setStrVal(UserLevelKeys.IsPublished(code), "true");
        }
        else if (UploadError)
        {
            UploadError = false;
            publishes++;
            HideLoading();
            // The work is not lost: kept on the device as a pause would.
            localSaveFun();
            PublishSettled?.Invoke(false, _FileName);
        }
    }
}
