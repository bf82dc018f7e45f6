/*
 * Passes static calls through to the current runtime's store, keeping no state of its own.
 */
namespace Mudguard.Engine.Settings;

using Mudguard.Engine.Core;

/// <summary>The running game's settings store.</summary>
public static class Settings
{
    /// <summary>
    /// Read anew on every call, so later calls follow Runtime.Current if it changes.
    /// </summary>
    public static ISettingsStore Store => Runtime.Current.Settings;
    public static bool HasKey(string key) => Store.HasKey(key);
    /// <summary>
    /// In MemorySettingsStore a key holding a float gives defaultValue here, with no conversion.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static void SetString(string key, string value) => Store.SetString(key, value);
}
