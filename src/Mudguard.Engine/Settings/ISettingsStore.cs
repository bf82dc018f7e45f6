namespace Mudguard.Engine.Settings;

/// <summary>The persistent key-value store of ints, floats and texts.</summary>
public interface ISettingsStore
{
    bool HasKey(string key);
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    void DeleteKey(string key);
    /// <summary>Writes any pending change to its file now.</summary>
    void Save();
}
