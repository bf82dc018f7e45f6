using System.Collections;
using System.Globalization;

namespace Mudguard.Engine.Tweens;

using Mudguard.Engine.Input;

/// <summary>
/// The named arguments of a tween. Keys are read without regard to case, whole and
/// double-precision numbers are kept as floats, and keys no tween reads are simply ignored.
/// </summary>
public sealed class TweenArgs : IEnumerable<KeyValuePair<string, object?>>
{
    readonly Dictionary<string, object?> values = new(StringComparer.OrdinalIgnoreCase);

    public int Count => values.Count;

    /// <summary>Sets a key; a later value for the same key wins.</summary>
    public void Add(string key, object? value) => values[key] = Normalize(value);

    public object? this[string key]
    {
        get => values.TryGetValue(key, out var v) ? v : null;
        set => values[key] = Normalize(value);
    }

    public bool Has(string key) => values.ContainsKey(key);

    public TweenArgs Copy()
    {
        var c = new TweenArgs();
        foreach (var kv in values) c.values[kv.Key] = kv.Value;
        return c;
    }

    public float Float(string key, float fallback) => this[key] switch
    {
        float f => f,
        bool b => b ? 1f : 0f,
        string s when float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) => f,
        _ => fallback,
    };

    /// <summary>The number under the key, or null when the key is missing or holds no number.</summary>
    public float? FloatOrNull(string key)
    {
        var f = Float(key, float.NaN);
        return float.IsNaN(f) ? null : f;
    }

    public bool Bool(string key, bool fallback) => this[key] switch
    {
        bool b => b,
        float f => f != 0f,
        string s when bool.TryParse(s, out var b) => b,
        _ => fallback,
    };

    public string? Text(string key) => this[key] switch
    {
        null => null,
        string s => s,
        var o => o.ToString(),
    };

    /// <summary>True when both hold the same keys with equal values (lists compared item by item).</summary>
    public bool SameAs(TweenArgs other)
    {
        if (other.values.Count != values.Count) return false;
        foreach (var kv in values)
        {
            if (!other.values.TryGetValue(kv.Key, out var v)) return false;
            if (!ValueEquals(kv.Value, v)) return false;
        }
        return true;
    }

    static bool ValueEquals(object? a, object? b)
    {
        if (a is IEnumerable ea && b is IEnumerable eb && a is not string && b is not string)
            return ea.Cast<object?>().SequenceEqual(eb.Cast<object?>());
        return Equals(a, b);
    }

    static object? Normalize(object? v) => v switch
    {
        int i => (float)i,
        long l => (float)l,
        short s => (float)s,
        byte b => (float)b,
        double d => (float)d,
        decimal m => (float)m,
        _ => v,
    };

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => values.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => string.Join(", ", values.Select(kv => $"{kv.Key}={kv.Value}"));
}
