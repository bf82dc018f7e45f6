/*
 * Passes each call on to a MemorySettingsStore, while the three setters first append the key to a
 * list, so that a test can check in which order settings were written.
 */
using Mudguard.Engine;
using Mudguard.Engine.Tests.Web;

namespace Mudguard.Game.Tests.UserLevels;

using Mudguard.Engine.Settings;

/// <summary>An in-memory settings store that notes every write in order.</summary>
sealed class RecordingSettings : ISettingsStore
{
    readonly MemorySettingsStore inner = new();
    /// <summary>
    /// Holds keys without their values; a key set twice is listed twice, and DeleteKey and Save
    /// leave no entry.
    /// </summary>
    public readonly List<string> Writes = new();

    public bool HasKey(string key) => inner.HasKey(key);
    public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0) => inner.GetFloat(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);
    public void SetInt(string key, int value) { Writes.Add(key); inner.SetInt(key, value); }
    public void SetFloat(string key, float value) { Writes.Add(key); inner.SetFloat(key, value); }
    public void SetString(string key, string value) { Writes.Add(key); inner.SetString(key, value); }
    public void DeleteKey(string key) => inner.DeleteKey(key);
    public void Save() => inner.Save();
}
