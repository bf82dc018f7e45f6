using System.Numerics;

namespace Mudguard.Engine.Presentation;

using Mudguard.Engine.Core;

/// <summary>The local pose of one child over time; path "" is the animated object itself.</summary>
public sealed class PoseTrack
{
    public PoseTrack(string path) { Path = path; }
    public string Path { get; }
    public List<PoseKey> Keys { get; } = new();

    public bool HasPosition => Keys.Any(k => k.Position.HasValue);
    public bool HasRotation => Keys.Any(k => k.Euler.HasValue);
    public bool HasScale => Keys.Any(k => k.Scale.HasValue);

    public Vector3? PositionAt(float t) => Sample(t, k => k.Position, Vector3.Lerp);
    public Vector3? ScaleAt(float t) => Sample(t, k => k.Scale, Vector3.Lerp);

    public Quaternion? RotationAt(float t)
        => Sample(t, k => k.Euler.HasValue ? MathX.Euler(k.Euler.Value) : (Quaternion?)null, Quaternion.Slerp);

    /// <summary>Linear between the keys that carry the channel, held before the first and after the last.</summary>
    T? Sample<T>(float t, Func<PoseKey, T?> channel, Func<T, T, float, T> lerp) where T : struct
    {
        PoseKey? prev = null; T prevV = default;
        foreach (var k in Keys)
        {
            var v = channel(k);
            if (!v.HasValue) continue;
            if (k.Time >= t)
            {
                if (prev == null || k.Time <= prev.Value.Time) return v.Value;
                var f = (t - prev.Value.Time) / (k.Time - prev.Value.Time);
                return lerp(prevV, v.Value, f);
            }
            prev = k; prevV = v.Value;
        }
        return prev == null ? null : prevV;
    }
}
