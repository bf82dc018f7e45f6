using System.Collections;

namespace Mudguard.Engine;

/// <summary>What a routine may yield to wait. Yielding null waits one frame.</summary>
public abstract class Wait
{
    /// <summary>Waits this many seconds of game time (frozen while the time scale is 0).</summary>
    public static Wait Seconds(float s) => new SecondsWait(s, false);
    /// <summary>Waits this many seconds of real time, whatever the time scale.</summary>
    public static Wait RealSeconds(float s) => new SecondsWait(s, true);
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, true);
    public static Wait While(Func<bool> condition) => new ConditionWait(condition, false);
    /// <summary>Resumes right after the next physics step.</summary>
    public static readonly Wait PhysicsStep = new PhysicsStepWait();
    /// <summary>Resumes after this frame's after-frame calls.</summary>
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    internal virtual void Begin() { }
    internal abstract bool Done { get; }
}

sealed class SecondsWait : Wait
{
    readonly float seconds; readonly bool real; float until;
    public SecondsWait(float s, bool real) { seconds = s; this.real = real; }
    internal override void Begin() => until = (real ? GameTime.UnscaledTime : GameTime.Time) + seconds;
    internal override bool Done => (real ? GameTime.UnscaledTime : GameTime.Time) >= until;
    internal void Rebase(float by) { if (!real) until -= by; }
}

sealed class ConditionWait : Wait
{
    readonly Func<bool> cond; readonly bool until;
    public ConditionWait(Func<bool> c, bool until) { cond = c; this.until = until; }
    internal override bool Done => cond() == until;
}

sealed class PhysicsStepWait : Wait { internal override bool Done => true; }
sealed class EndOfFrameWait : Wait { internal override bool Done => true; }

/// <summary>Anything a routine can wait on until it reports done (scene loads, web requests).</summary>
public interface IAwaitable
{
    bool IsDone { get; }
}

/// <summary>A running routine; yield it from another routine to wait for its end.</summary>
public sealed class Routine : IAwaitable
{
    internal readonly Component Owner;
    internal readonly Stack<IEnumerator> Stack = new();
    internal object? Current;
    internal int YieldFrame;
    internal string? Name;
    public bool IsDone { get; internal set; }

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Push(body);
        Name = RoutineName(body);
    }

    static string? RoutineName(IEnumerator e)
    {
        // Compiler-made iterators are named "<Method>d__N".
        var n = e.GetType().Name;
        var a = n.IndexOf('<'); var b = n.IndexOf('>');
        return a >= 0 && b > a ? n.Substring(a + 1, b - a - 1) : null;
    }
}

/// <summary>Runs routines: the first step at start, later steps when their wait is over.</summary>
internal sealed class RoutineRunner
{
    readonly List<Routine> running = new();

    public int Count => running.Count;

    /// <summary>Game-time waits in progress keep their remaining time when the clock is set back.</summary>
    public void Rebase(float by)
    {
        foreach (var r in running) if (r.Current is SecondsWait w) w.Rebase(by);
    }

    public Routine Start(Component owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        if (owner.IsDestroyed || !owner.Owner.ActiveInHierarchy)
        {
            Log.Warn($"routine on inactive {owner.Owner.Name} was not started");
            r.IsDone = true;
            return r;
        }
        running.Add(r);
        Advance(r);
        return r;
    }

    public void Stop(Routine r)
    {
        r.IsDone = true;
        running.Remove(r);
    }

    public void StopByName(Component c, string name)
    {
        foreach (var r in running.ToArray())
            if (r.Owner == c && r.Name == name) Stop(r);
    }

    public void StopAll(Component c)
    {
        for (int i = running.Count - 1; i >= 0; i--)
            if (running[i].Owner == c) { running[i].IsDone = true; running.RemoveAt(i); }
    }

    public void Clear() { foreach (var r in running) r.IsDone = true; running.Clear(); }

    /// <summary>Resumes routines whose wait fits this point of the frame.</summary>
    public void Resume(ResumePoint point)
    {
        var snapshot = running.ToArray();
        foreach (var r in snapshot)
        {
            if (r.IsDone) continue;
            if (!Ready(r, point)) continue;
            Advance(r);
        }
    }

    static bool Ready(Routine r, ResumePoint point)
    {
        switch (r.Current)
        {
            case null: return point == ResumePoint.Frame && GameTime.FrameCount > r.YieldFrame;
            case PhysicsStepWait: return point == ResumePoint.PhysicsStep;
            case EndOfFrameWait: return point == ResumePoint.EndOfFrame;
            case Wait w: return point == ResumePoint.Frame && w.Done;
            case IAwaitable a: return point == ResumePoint.Frame && a.IsDone;
            default: return point == ResumePoint.Frame && GameTime.FrameCount > r.YieldFrame;
        }
    }

    void Advance(Routine r)
    {
        while (true)
        {
            if (r.Stack.Count == 0) { Finish(r); return; }
            var top = r.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Error($"routine {r.Name} on {r.Owner.Owner.Name} failed: {e}");
                Finish(r);
                return;
            }
            if (r.IsDone) return; // stopped from inside
            if (!moved) { r.Stack.Pop(); continue; }
            var y = top.Current;
            if (y is IEnumerator nested && y is not Routine) { r.Stack.Push(nested); continue; }
            if (y is Routine other && other.IsDone) continue;
            if (y is Wait w) w.Begin();
            r.Current = y;
            r.YieldFrame = GameTime.FrameCount;
            return;
        }
    }

    void Finish(Routine r)
    {
        r.IsDone = true;
        running.Remove(r);
    }
}

internal enum ResumePoint { Frame, PhysicsStep, EndOfFrame }
