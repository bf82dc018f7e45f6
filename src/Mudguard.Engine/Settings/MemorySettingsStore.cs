namespace Mudguard.Engine.Settings;

/// <summary>A settings store that lives only in memory, for tests and as the file store's cache.</summary>
public class MemorySettingsStore : ISettingsStore
{
    protected readonly Dictionary<string, object> Values = new(StringComparer.Ordinal);

    public bool HasKey(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0)
        => Values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f)
        => Values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue = "")
        => Values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => Put(key, value);
    public void SetFloat(string key, float value) => Put(key, value);
    public void SetString(string key, string value) => Put(key, value ?? "");
    public void DeleteKey(string key) { if (Values.Remove(key)) Changed(key); }
    public virtual void Save() { }

    public IReadOnlyDictionary<string, object> Snapshot => Values;

    /// <summary>Called after every change of a key's value; writing the same value again is no change.</summary>
    protected virtual void Changed(string key) { }

    void Put(string key, object value)
    {
        if (Values.TryGetValue(key, out var old) && Same(old, value)) return;
        Values[key] = value;
        Changed(key);
    }

    // Floats by bits, so -0 and distinct NaNs still count as changes and round-trip.
    static bool Same(object a, object b) => (a, b) switch
    {
        (float x, float y) => BitConverter.SingleToInt32Bits(x) == BitConverter.SingleToInt32Bits(y),
        _ => a.GetType() == b.GetType() && a.Equals(b),
    };
}
