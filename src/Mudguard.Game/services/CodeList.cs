using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Settings;
using Mudguard.Game.shared.stored;

/// <summary>A text of six-digit level codes joined by '_'; "lastlevel" puts '_' before every code.</summary>
public static class CodeList
{
    /// <summary>The one list whose every code is preceded by '_'.</summary>
    public static readonly string EveryCodePrefixedKey = StoredKeys.EveryCode;

    /// <summary>The list with code appended, or the list unchanged when it already holds the code.</summary>
    public static string Append(string current, string code, bool everyCodePrefixed)
    {
        // A plain substring test, as the lists have always been kept.
        if (current.Contains(code, StringComparison.Ordinal)) return current;
        if (!everyCodePrefixed && current.Length < 2) return current + code;
        return current + "_" + code;
    }

    /// <summary>Appends to the stored list of that key with the key's rule, and stores it.</summary>
    public static void AppendStored(string key, string code)
    {
        var current = Settings.GetString(key);
        var next = Append(current, code, key == EveryCodePrefixedKey);
        if (next != current) Settings.SetString(key, next);
    }

    /// <summary>The pieces between '_'; a piece may be empty (the first of "lastlevel", the only one of an empty text).</summary>
    public static string[] Split(string list) => list.Split('_');
}
