/*
 * Steps iterator-based routines forward. Start runs a routine up to its first wait, and Resume,
 * called with a point of the frame, asks Ready which waits are over and passes those routines to
 * Advance. Advance keeps nested iterators on the routine's stack and stores the yielded value in
 * Current, which Ready reads next time. A routine is in the running list until it finishes, fails
 * or is stopped, and IsDone is set whenever it leaves.
 */
using System.Collections;

namespace Mudguard.Engine.Core;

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
        // Listed before its first step, so a body that stops itself or its owner's routines is
        // found. The routine may already be done when Start returns.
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
        // A routine whose Name is null, as with a hand-written iterator class, isn't matched by a
        // name.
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
        // Routines started during this pass aren't in the copy and wait for a later one; those
        // stopped during it are caught by IsDone.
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
            // A null yielded in frame 10 is ready from frame 11, even if Resume runs again within
            // frame 10.
            case null: return point == ResumePoint.Frame && GameTime.FrameCount > r.YieldFrame;
            // These two cases must stay above the general Wait case, as their Done is true at once
            // and would resume them at the Frame point.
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
                // The whole stack ends here: an exception in a nested iterator doesn't reach the
                // one that yielded it.
                Finish(r);
                Runtime.Current.Fault(r.Owner, "routine " + r.Name, e, switchOff: false);
                return;
            }
            if (r.IsDone) return; // stopped from inside
            // The outer iterator goes on in this same call, so neither entering nor leaving a
            // nested one costs a frame.
            if (!moved) { r.Stack.Pop(); continue; }
            var y = top.Current;
            if (y is IEnumerator nested && y is not Routine) { r.Stack.Push(nested); continue; }
            if (y is Routine other && other.IsDone) continue;
            // Timed waits count from the moment they are yielded, not from when they were built.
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
