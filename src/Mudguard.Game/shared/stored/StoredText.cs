using Mudguard.Engine;

namespace Mudguard.Game.shared.stored;

using Mudguard.Engine.Settings;

/// <summary>A text (a date, a marker, a list written as text) in the settings store, named once in <see cref="StoredKeys"/>.</summary>
public readonly struct StoredText(string name)
{
    public string Name { get; } = name;

    public bool Exists => Settings.HasKey(Name);

    public string Get(string ifMissing = "") => Settings.GetString(Name, ifMissing);

    public void Set(string value) => Settings.SetString(Name, value);

    public void Delete() => Settings.Store.DeleteKey(Name);

    public static implicit operator string(StoredText key) => key.Name;

    public override string ToString() => Name;
}
