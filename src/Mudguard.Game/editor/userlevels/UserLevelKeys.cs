namespace Mudguard.Game;

/// <summary>Stored keys of player levels: the three lists and the per-level keys, which are the code followed by a word.</summary>
public static class UserLevelKeys
{
    /// <summary>Codes of levels created on this device.</summary>
    public const string Created = "createulevels";
    /// <summary>Codes of levels opened in the editor or in the player-level scene.</summary>
    public const string Opened = "ulevelss";
    /// <summary>Codes of published levels, each preceded by '_'.</summary>
    public const string Published = CodeList.EveryCodePrefixedKey;

    public static string Theme(string code) => code + "skyboxnumber";
    public static string Length(string code) => code + "lvldistance";
    public static string IsPublished(string code) => code + "ispublished";
    public static string CreatorName(string code) => code + "uname";
    public static string PlayCount(string code) => code + "playcount";
}
