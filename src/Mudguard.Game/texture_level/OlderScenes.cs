using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;

/// <summary>Names and scene-name tests of the older level game.</summary>
public static class OlderScenes
{
    public const string LevelPrefix = "LEVEL";
    public const string UserLevels = "LEVEL_USERS";
    public const string Tutorial = "TutorialScene";
    public const string NewLevelComplete = "NewLevelComplete", Gamewin = "Gamewin", Userlevelcomplete = "Userlevelcomplete";
    public const string Menu = "Menu";
    public const int LastLevel = 13;

    public static string Active => Runtime.Current.Scenes.ActiveName;

    public static string LevelName(int n) => LevelPrefix + n;

    /// <summary>The part of a scene name after its first five characters: "1" is the help level, "0" a level without clock.</summary>
    public static string NamePart(string scene) => scene.Length > 5 ? scene[5..] : "";

    /// <summary>A built-in level "LEVEL" followed by its number.</summary>
    public static bool IsBuiltInLevel(string scene) => scene.StartsWith(LevelPrefix) && int.TryParse(NamePart(scene), out _);

    public static bool IsHelpLevel(string scene) => NamePart(scene) == "1";
}
