namespace Mudguard.Game.editor.userlevels.lists;

using Mudguard.Game.services;

/// <summary>How the tile lists read a stored '_'-joined list and a level's theme.</summary>
public static class StoredCodes
{
    /// <summary>The pieces of the stored list, empty ones kept; a text of 2 characters or fewer is no list.</summary>
    public static string[] Read(string key)
    {
        var text = PlayerPrefManager.getStrVal(key, "");
        return text.Length > 2 ? CodeList.Split(text) : Array.Empty<string>();
    }

    /// <summary>The stored theme of a level as an index into pictures; a value outside them is theme 0.</summary>
    public static int ThemeIndex(string code, int pictures)
    {
        var t = PlayerPrefManager.getIntVal(UserLevelKeys.Theme(code), 0);
        return t >= 0 && t < pictures ? t : 0;
    }
}
