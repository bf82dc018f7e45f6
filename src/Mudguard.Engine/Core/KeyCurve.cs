using System.Numerics;

namespace Mudguard.Engine.Core;

/// <summary>
/// A curve through keys of (time, value) with flat tangents: between two keys it eases out of the
/// first and into the second (a cubic with zero slope at both keys); before the first key and after
/// the last it holds their values.
/// </summary>
public sealed class KeyCurve
{
    readonly Vector2[] keys;

    public KeyCurve(params Vector2[] keys)
    {
        this.keys = keys.OrderBy(k => k.X).ToArray();
    }

    public IReadOnlyList<Vector2> Keys => keys;

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0f;
        if (time <= keys[0].X) return keys[0].Y;
        if (time >= keys[^1].X) return keys[^1].Y;
        int i = 1;
        while (keys[i].X < time) i++;
        var a = keys[i - 1];
        var b = keys[i];
        var span = b.X - a.X;
        if (span <= 0) return b.Y;
        var t = (time - a.X) / span;
        return a.Y + (b.Y - a.Y) * t * t * (3 - 2 * t);
    }
}
