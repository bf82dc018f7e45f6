namespace Mudguard.Game.editor.userlevels;

using Mudguard.Game.shared.stored;

/// <summary>Stored keys of player levels (spelled in <see cref="StoredKeys"/>): the three lists and the per-level keys, which are the code followed by a word.</summary>
public static class UserLevelKeys
{
    /// <summary>Codes of levels created on this device.</summary>
    public static readonly string Created = StoredKeys.CreatedLevels;
    /// <summary>Codes of levels opened in the editor or in the player-level scene.</summary>
    public static readonly string Opened = StoredKeys.OpenedLevels;
    /// <summary>Codes of published levels, each preceded by '_'.</summary>
    public static readonly string Published = StoredKeys.EveryCode;

    public static string Theme(string code) => StoredKeys.LevelTheme(code);
    public static string Length(string code) => StoredKeys.LevelLength(code);
    public static string IsPublished(string code) => StoredKeys.LevelIsPublished(code);
    public static string CreatorName(string code) => StoredKeys.LevelCreatorName(code);
    public static string PlayCount(string code) => StoredKeys.LevelPlayCount(code);
}
