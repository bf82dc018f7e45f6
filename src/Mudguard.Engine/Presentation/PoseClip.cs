using System.Numerics;

namespace Mudguard.Engine;

/// <summary>A keyframe of one transform: any of local position, Euler angles (degrees) and scale.</summary>
public readonly record struct PoseKey(float Time, Vector3? Position = null, Vector3? Euler = null, Vector3? Scale = null);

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

/// <summary>
/// A pose animation: key frames on child transforms, and optionally code that poses the object
/// from the clip time (run after the keys).
/// </summary>
public sealed class PoseClip
{
    readonly Dictionary<string, PoseTrack> tracks = new();

    public PoseClip(string name, bool loop = false)
    {
        Name = name;
        Loop = loop;
    }

    public string Name { get; }
    public bool Loop { get; set; }
    /// <summary>Seconds; the last key's time unless set.</summary>
    public float Length
    {
        get => length ?? (tracks.Count == 0 ? 0f : tracks.Values.Max(t => t.Keys.Count == 0 ? 0 : t.Keys[^1].Time));
        set => length = value;
    }
    float? length;

    public IReadOnlyCollection<PoseTrack> Tracks => tracks.Values;
    public Action<Transform, float>? Custom { get; set; }

    /// <summary>Adds a key (keys of a track are kept in time order).</summary>
    public PoseClip Key(string path, float time, Vector3? position = null, Vector3? euler = null, Vector3? scale = null)
    {
        if (!tracks.TryGetValue(path, out var tr)) tracks[path] = tr = new PoseTrack(path);
        tr.Keys.Add(new PoseKey(time, position, euler, scale));
        tr.Keys.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    /// <summary>A clip holding one pose: each entry sets a child's local Euler angles.</summary>
    public static PoseClip Pose(string name, params (string path, Vector3 euler)[] angles)
    {
        var c = new PoseClip(name);
        foreach (var (p, e) in angles) c.Key(p, 0, euler: e);
        return c;
    }

    /// <summary>Time within the clip for a time since the state began.</summary>
    public float ClipTime(float stateTime)
    {
        var len = Length;
        if (len <= 0) return 0;
        return Loop ? stateTime % len : MathF.Min(stateTime, len);
    }
}
