using Mudguard.Engine;

namespace Mudguard.Game.shared.stored;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;

/// <summary>A whole number in the settings store, named once in <see cref="StoredKeys"/>.</summary>
public readonly struct StoredInt(string name)
{
    public string Name { get; } = name;

    public bool Exists => Settings.HasKey(Name);

    /// <summary>The stored number, or <paramref name="ifMissing"/> when nothing is stored yet.</summary>
    public int Get(int ifMissing = 0) => Settings.GetInt(Name, ifMissing);

    public void Set(int value) => Settings.SetInt(Name, value);

    /// <summary>Stores <paramref name="value"/> only when nothing is stored yet.</summary>
    public void SetIfMissing(int value)
    {
        if (!Exists) Set(value);
    }

    public void Delete() => Settings.Store.DeleteKey(Name);

    public static implicit operator string(StoredInt key) => key.Name;

    public override string ToString() => Name;
}
