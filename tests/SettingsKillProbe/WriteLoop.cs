using Mudguard.Engine;

namespace Mudguard.SettingsKillProbe;

using Mudguard.Engine.Input;
using Mudguard.Engine.Settings;

/// <summary>
/// The writes the probe makes, one key per write in turn, each value carrying its write number,
/// so whoever reads the file afterwards can tell exactly which state it holds.
/// </summary>
public static class WriteLoop
{
    public const int KeyCount = 12;
    /// <summary>The keys that hold texts (every third); with player levels these live in value files.</summary>
    public const int TextKeyCount = KeyCount / 3;

    public static string Key(int k) => $"key {k} \"q\"";

    /// <summary>The text of write w: short, or with <paramref name="levels"/> the size of a player level (kept in a value file).</summary>
    public static string Text(long w, bool levels = false)
    {
        var head = $"w={w}\n\"quoted\" \\ ünïcødé 🏍 tab\t";
        return head + (levels ? new string('L', 1500 + (int)(w % 7919)) : new string('x', (int)(w % 41)));
    }

    /// <summary>Makes write number w.</summary>
    public static void Apply(ISettingsStore store, long w, bool levels = false)
    {
        var k = (int)(w % KeyCount);
        switch (k % 3)
        {
            case 0: store.SetInt(Key(k), (int)w); break;
            case 1: store.SetFloat(Key(k), w + 0.5f); break;
            default: store.SetString(Key(k), Text(w, levels)); break;
        }
    }

    /// <summary>The write number a key's stored value carries, or -1 when it is missing; throws when the value is not one the loop writes.</summary>
    public static long WriteNumberOf(ISettingsStore store, int k, bool levels = false)
    {
        var key = Key(k);
        if (!store.HasKey(key)) return -1;
        long w = (k % 3) switch
        {
            0 => store.GetInt(key, -1),
            1 => (long)(store.GetFloat(key, -1f) - 0.5f),
            _ => ParseText(store.GetString(key, "")),
        };
        if (w < 0 || w % KeyCount != k) throw new InvalidDataException($"{key} holds a value no write made");
        var copy = new MemorySettingsStore();
        Apply(copy, w, levels);
        if (!SameValue(copy, store, key)) throw new InvalidDataException($"{key} holds a damaged value for write {w}");
        return w;
    }

    /// <summary>The number of the last complete write the store reflects, checking every key against it.</summary>
    public static long LastWrite(ISettingsStore store, bool levels = false)
    {
        var seen = new long[KeyCount];
        long last = -1;
        for (int k = 0; k < KeyCount; k++) { seen[k] = WriteNumberOf(store, k, levels); last = Math.Max(last, seen[k]); }
        for (int k = 0; k < KeyCount; k++)
        {
            // After write `last`, key k holds the latest write w <= last with w % KeyCount == k.
            var expect = last - ((last - k) % KeyCount + KeyCount) % KeyCount;
            if (expect < 0) expect = -1;
            if (seen[k] != expect)
                throw new InvalidDataException($"{Key(k)} holds write {seen[k]} but the file is at write {last}, so it should hold {expect}");
        }
        return last;
    }

    static long ParseText(string s)
    {
        var end = s.IndexOf('\n');
        return s.StartsWith("w=", StringComparison.Ordinal) && end > 2 && long.TryParse(s.AsSpan(2, end - 2), out var w) ? w : -2;
    }

    static bool SameValue(ISettingsStore a, ISettingsStore b, string key)
        => a.GetInt(key, int.MinValue) == b.GetInt(key, int.MinValue)
           && BitConverter.SingleToInt32Bits(a.GetFloat(key, float.NaN)) == BitConverter.SingleToInt32Bits(b.GetFloat(key, float.NaN))
           && a.GetString(key, "\0") == b.GetString(key, "\0");
}
