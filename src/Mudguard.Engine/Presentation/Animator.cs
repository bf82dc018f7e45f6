/*
 * Each frame Advance takes at most one ready transition, moves the state clock and the blend
 * clock, and writes the clip's pose to the transforms its tracks name. Play, CrossFade and
 * transitions all go through Enter, which records the pose to blend from and resets both clocks;
 * ApplyPose then mixes from that record. States must be added before the transitions that name
 * them.
 */
using System.Numerics;

namespace Mudguard.Engine.Presentation;

using Mudguard.Engine.Core;

/// <summary>
/// A small state machine that poses the object's children: named states, integer parameters and
/// triggers, transitions on conditions with a blend from the pose at the moment of change.
/// Runs in game time (a time scale of 0 freezes it) unless <see cref="UnscaledTime"/>.
/// </summary>
public sealed class Animator : Component
{
    readonly List<AnimatorState> states = new();
    readonly List<AnimatorTransition> transitions = new();
    readonly Dictionary<string, int> ints = new();
    /// <summary>
    /// A trigger stays set until a transition that tests it is taken or ResetTrigger removes it.
    /// </summary>
    readonly HashSet<string> triggers = new();
    readonly Dictionary<string, Transform?> paths = new();
    /// <summary>
    /// Local poses at the moment of the last Enter, only for transforms the new clip has tracks
    /// for.
    /// </summary>
    readonly Dictionary<Transform, (Vector3 p, Quaternion r, Vector3 s)> blendFrom = new();
    float blendTime, blendElapsed;

    public AnimatorState? Current { get; private set; }
    public string CurrentStateName => Current?.Name ?? "";
    /// <summary>Seconds since the current state began.</summary>
    public float StateTime { get; private set; }
    /// <summary>
    /// Not wrapped: 3 seconds into a 2 second clip gives 1.5. It is 0 without a clip or with an
    /// empty one.
    /// </summary>
    public float NormalizedTime => Current?.Clip is { Length: > 0 } c ? StateTime / c.Length : 0f;
    public bool IsInTransition => blendElapsed < blendTime;
    public AnimatorState? DefaultState { get; set; }
    public float Speed { get; set; } = 1f;
    public bool UnscaledTime { get; set; }
    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>
    /// Names must be unique because lookups go by name. The first state added becomes the default
    /// unless one is set.
    /// </summary>
    public AnimatorState AddState(string name, PoseClip? clip = null)
    {
        if (FindState(name) != null) throw new ArgumentException($"state '{name}' exists already");
        var s = new AnimatorState(name, clip);
        states.Add(s);
        DefaultState ??= s;
        return s;
    }

    public AnimatorState? FindState(string name) => states.FirstOrDefault(s => s.Name == name);

    public AnimatorTransition AddTransition(string from, string to, float blendTime = 0.15f)
    {
        var t = new AnimatorTransition(Require(from), Require(to), blendTime);
        transitions.Add(t);
        return t;
    }

    /// <summary>
    /// A null From marks a transition that can leave whichever state is current.
    /// </summary>
    public AnimatorTransition AddAnyStateTransition(string to, float blendTime = 0.15f)
    {
        var t = new AnimatorTransition(null, Require(to), blendTime);
        transitions.Add(t);
        return t;
    }

    AnimatorState Require(string name) => FindState(name) ?? throw new ArgumentException($"no state '{name}'");

    public void SetInteger(string name, int value) => ints[name] = value;
    public int GetInteger(string name) => ints.TryGetValue(name, out var v) ? v : 0;
    public void SetTrigger(string name) => triggers.Add(name);
    public void ResetTrigger(string name) => triggers.Remove(name);
    public bool IsTriggerSet(string name) => triggers.Contains(name);

    /// <summary>Jumps to a state at once, with no blend.</summary>
    public void Play(string state, float normalizedTime = 0f)
    {
        Enter(Require(state), 0f);
        // Has to follow Enter, which sets the time to 0. With a 2 second clip, 0.5 starts at 1
        // second.
        if (Current!.Clip is { } c) StateTime = normalizedTime * c.Length;
        ApplyPose();
    }

    /// <summary>Blends to a state over a time, whatever the transitions say.</summary>
    public void CrossFade(string state, float blendSeconds) { Enter(Require(state), blendSeconds); ApplyPose(); }

    protected internal override void OnStart()
    {
        // A state chosen by Play or CrossFade before the start is kept.
        if (Current == null && DefaultState != null) { Enter(DefaultState, 0f); ApplyPose(); }
    }

    protected internal override void OnFrame() => Advance(UnscaledTime ? GameTime.UnscaledDeltaTime : GameTime.DeltaTime);

    /// <summary>One step: take a transition whose conditions hold, move the clock, pose the children.</summary>
    public void Advance(float dt)
    {
        if (Current == null)
        {
            if (DefaultState == null) return;
            Enter(DefaultState, 0f);
        }
        var t = FirstReady();
        if (t != null)
        {
            // Only the taken transition's triggers are used up; others stay set for later steps.
            foreach (var c in t.Conditions)
                if (c.Kind == ConditionKind.Trigger) triggers.Remove(c.Parameter);
            Enter(t.To, t.BlendTime);
        }
        var step = dt * Speed;
        // The state's own speed scales its clock but not the blend, so a slow state still blends
        // in at the normal rate.
        StateTime += step * (Current!.Speed);
        blendElapsed += step;
        ApplyPose();
    }

    /// <summary>
    /// Transitions are tried in the order they were added, so an earlier one wins when several are
    /// ready.
    /// </summary>
    AnimatorTransition? FirstReady()
    {
        foreach (var t in transitions)
        {
            // An any-state transition is skipped while its target is current unless
            // CanRestartTarget is set; otherwise it would restart that state on each step its
            // conditions hold.
            if (t.From == null ? (t.To == Current && !t.CanRestartTarget) : t.From != Current) continue;
            // Exit time is in clip lengths: 0.9 of a 2 second clip waits for 1.8 seconds. Without
            // a clip the normalized time stays 0, so a positive exit time is never reached.
            if (t.ExitTime.HasValue && NormalizedTime < t.ExitTime.Value) continue;
            // With no conditions this is true at once, leaving only the exit time to hold the
            // transition back.
            if (t.Conditions.All(Holds)) return t;
        }
        return null;
    }

    bool Holds(AnimatorCondition c) => c.Kind switch
    {
        ConditionKind.Equals => GetInteger(c.Parameter) == c.Value,
        ConditionKind.NotEquals => GetInteger(c.Parameter) != c.Value,
        ConditionKind.Greater => GetInteger(c.Parameter) > c.Value,
        ConditionKind.Less => GetInteger(c.Parameter) < c.Value,
        _ => triggers.Contains(c.Parameter),
    };

    /// <summary>
    /// Reads the transforms as they stand, so interrupting a blend continues from the half-blended
    /// pose. It poses nothing itself; callers apply the pose afterwards, once the old one is
    /// recorded.
    /// </summary>
    void Enter(AnimatorState s, float blend)
    {
        blendFrom.Clear();
        if (blend > 0 && s.Clip != null)
            foreach (var tr in s.Clip.Tracks)
                if (Resolve(tr.Path) is { } x) blendFrom[x] = (x.LocalPosition, x.LocalRotation, x.LocalScale);
        Current = s;
        StateTime = 0;
        blendTime = blend;
        blendElapsed = 0;
    }

    void ApplyPose()
    {
        var clip = Current?.Clip;
        if (clip == null) return;
        var ct = clip.ClipTime(StateTime);
        // The new pose's weight: 0.06 seconds into a 0.15 second blend gives 0.4. A zero blend
        // time skips the division and means full weight.
        var w = blendTime <= 0 ? 1f : Math.Clamp(blendElapsed / blendTime, 0f, 1f);
        foreach (var tr in clip.Tracks)
        {
            var x = Resolve(tr.Path);
            if (x == null) continue;
            var has = blendFrom.TryGetValue(x, out var from) && w < 1f;
            // A track without a value for position, rotation or scale leaves that part of the
            // transform untouched.
            if (tr.PositionAt(ct) is { } p) x.LocalPosition = has ? Vector3.Lerp(from.p, p, w) : p;
            if (tr.RotationAt(ct) is { } r) x.LocalRotation = has ? Quaternion.Slerp(from.r, r, w) : r;
            if (tr.ScaleAt(ct) is { } s) x.LocalScale = has ? Vector3.Lerp(from.s, s, w) : s;
        }
        // Runs after the tracks, so it can adjust the pose they have just set.
        clip.Custom?.Invoke(Transform, ct);
    }

    /// <summary>
    /// An empty path means the animator's own transform. Others are cached and searched again once
    /// the cached one no longer exists, by Find first and then by FindDeep.
    /// </summary>
    Transform? Resolve(string path)
    {
        if (path.Length == 0) return Transform;
        if (paths.TryGetValue(path, out var t) && t.Exists()) return t;
        t = Transform.Find(path) ?? Transform.FindDeep(path);
        paths[path] = t;
        return t;
    }
}
