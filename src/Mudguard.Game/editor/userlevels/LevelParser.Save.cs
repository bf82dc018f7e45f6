using Mudguard.Engine;

namespace Mudguard.Game.editor.userlevels;

using Mudguard.Engine.Core;
using Mudguard.Game.riding;
using Mudguard.Game.services;
using Mudguard.Game.texture_menus;

public partial class LevelParser
{
    /// <summary>Draws past codes already in use this many times before taking a draw as it is.</summary>
    const int FreshCodeTries = 64;

    /// <summary>Saves the editor's level: on the device (local) or as a publish to the level server.</summary>
    public void saveToServer(bool local)
    {
        if (Runtime.Current.Scenes.ActiveName != RideScenes.LevelEditor)
        {
            Log.Info("you are not into LevelEditor saveToServer Not Works..");
            return;
        }
        XmlizedString = getallobj_str();
        if (prevCreated.lvledit && LevelCode.IsWellFormed(prevCreated.overwriteLevelName))
        {
            _FileName = prevCreated.overwriteLevelName;
            Log.Info("Same file saving Overwrite...");
        }
        else
        {
            // A set flag with no usable code would store the level under a broken key: make it new.
            if (prevCreated.lvledit) Log.Info("overwrite code '" + prevCreated.overwriteLevelName + "' is not a level code; saving as new");
            _FileName = FreshCode();
            Log.Info("New file saving..." + _FileName);
        }
        if (local)
        {
            localSaveFun();
            return;
        }
        ShowLoading();
        bytes = StringToUTF8ByteArray(XmlizedString);
        UploadXMLDataToParse();
    }

    /// <summary>Stores the text under its code; a code saved for the first time also gets its list entry and per-level keys.</summary>
    public void localSaveFun()
    {
        var code = _FileName;
        PlayerPrefManager.setStrVal(code, XmlizedString);
        var created = PlayerPrefManager.getStrVal(UserLevelKeys.Created, "");
        var creator = PlayerPrefManager.getStrVal(PlayerPrefManager.Last_UserName, "");
        if (!created.Contains(code, StringComparison.Ordinal))
        {
            CodeList.AppendStored(UserLevelKeys.Created, code);
            PlayerPrefManager.setIntVal(UserLevelKeys.Theme(code), Menu.skyboxnumber);
            PlayerPrefManager.setIntVal(UserLevelKeys.Length(code), Menu.lvldistance);
            PlayerPrefManager.setStrVal(UserLevelKeys.IsPublished(code), "false");
            PlayerPrefManager.setStrVal(UserLevelKeys.CreatorName(code), creator);
            prevCreated.overwriteLevelName = code;
            prevCreated.lvledit = true;
        }
        Log.Info("saved to local =" + PlayerPrefManager.getStrVal(UserLevelKeys.Created, "") + " code " + code + " by " + creator);
    }

    /// <summary>The level text of the level now in the editor.</summary>
    public string getallobj_str() => LevelText.Write(Menu.skyboxnumber, Menu.lvldistance, LevelText.From(MainView.allobjs));

    public string randomIDGenerator() => LevelCode.New();

    /// <summary>
    /// A new code that no stored level uses yet, so a first save never replaces another level;
    /// after many draws (a device nearly full of levels) the last draw is taken as it is.
    /// </summary>
    string FreshCode()
    {
        var code = randomIDGenerator();
        for (int i = 1; i < FreshCodeTries && InUse(code); i++) code = randomIDGenerator();
        return code;
    }

    static bool InUse(string code)
        => PlayerPrefManager.hasKey(code)
           || PlayerPrefManager.getStrVal(UserLevelKeys.Created, "").Contains(code, StringComparison.Ordinal)
           || PlayerPrefManager.getStrVal(UserLevelKeys.Opened, "").Contains(code, StringComparison.Ordinal);
}
