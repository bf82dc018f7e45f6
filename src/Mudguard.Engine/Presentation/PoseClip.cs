using System.Numerics;

namespace Mudguard.Engine.Presentation;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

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
