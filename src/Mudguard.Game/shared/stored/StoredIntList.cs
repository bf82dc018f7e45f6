namespace Mudguard.Game.shared.stored;

using Mudguard.Game.services;

/// <summary>A list of whole numbers kept as one text in the settings store (see <see cref="StoredIntArray"/>).</summary>
public readonly struct StoredIntList(string name)
{
    public string Name { get; } = name;

    public bool Exists => Mudguard.Engine.Settings.Settings.HasKey(Name);

    /// <summary><paramref name="size"/> copies of <paramref name="fill"/> when nothing is stored, else the stored list whatever its length.</summary>
    public int[] Get(int fill, int size) => StoredIntArray.Read(Name, fill, size);

    public void Set(int[] values) => StoredIntArray.Write(Name, values);

    public static implicit operator string(StoredIntList key) => key.Name;

    public override string ToString() => Name;
}
