using Mudguard.Engine;

namespace Mudguard.Game.uncalled.services;

using Mudguard.Engine.Settings;

/// <summary>
/// The small stored forms: the int flag (1 once an action was taken), the text flag ("true" or
/// "false") and the presence marker (a text whose existence alone counts).
/// </summary>
public static class SettingFlags
{
    public const string True = "true";
    public const string False = "false";

    public static void SetIntFlag(string key) => Settings.SetInt(key, 1);
    public static bool IsIntFlagSet(string key) => Settings.GetInt(key, 0) == 1;

    public static void SetTextFlag(string key, bool on) => Settings.SetString(key, on ? True : False);
    public static bool IsTextFlagSet(string key) => Settings.GetString(key, False) == True;

    /// <summary>Stores the marker text ("Done", "Newgame"); readers only ask whether it is there.</summary>
    public static void Mark(string key, string text) => Settings.SetString(key, text);
    public static bool IsMarked(string key) => Settings.HasKey(key);
}
