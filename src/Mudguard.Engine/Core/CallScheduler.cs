/*
 * Keeps a list of delayed calls that Component adds, cancels and queries, and Run makes those that
 * are due by game time. Cancelling sets a flag as well as removing the entry, because Run walks a
 * copy of the list and must still see it.
 */
namespace Mudguard.Engine.Core;

/// <summary>Calls by method name after a delay in game time, once or repeatedly.</summary>
internal sealed class CallScheduler
{
    sealed class Entry
    {
        public required Component Target;
        public required string Method;
        public float Due;
        public float Interval;
        public bool Cancelled;
    }

    readonly List<Entry> entries = new();

    public void Add(Component c, string method, float delay, float interval)
    {
        if (!Messages.Has(c.GetType(), method))
            Log.Warn($"{c.GetType().Name} has no method {method} to call");
        entries.Add(new Entry { Target = c, Method = method, Due = GameTime.Time + MathF.Max(0, delay), Interval = interval });
    }

    public void Cancel(Component c, string? method)
    {
        foreach (var e in entries)
            if (e.Target == c && (method == null || e.Method == method)) e.Cancelled = true;
        entries.RemoveAll(e => e.Cancelled);
    }

    public bool IsPending(Component c, string? method)
    {
        foreach (var e in entries)
            if (!e.Cancelled && e.Target == c && (method == null || e.Method == method)) return true;
        return false;
    }

    public void Clear() => entries.Clear();

    /// <summary>Pending calls keep their remaining delay when the clock is set back.</summary>
    public void Rebase(float by) { foreach (var e in entries) e.Due -= by; }

    public void Run()
    {
        var now = GameTime.Time;
        // The copy lets called methods add or cancel entries; one added here waits for the next
        // Run.
        var snapshot = entries.ToArray();
        foreach (var e in snapshot)
        {
            if (e.Cancelled || e.Due > now) continue;
            if (e.Target.IsDestroyed) { e.Cancelled = true; continue; }
            // Advancing from Due, not now, keeps the rhythm: due 1.0, interval 0.5, now 2.2 gives
            // 1.5, so a late entry catches up one call per Run.
            if (e.Interval > 0) e.Due += e.Interval;
            else e.Cancelled = true;
            try { Messages.Invoke(e.Target, e.Method, null, out _); }
            catch (Exception ex)
            {
                // A call that threw once is not called again.
                e.Cancelled = true;
                Runtime.Current.Fault(e.Target, e.Method, ex);
            }
        }
        entries.RemoveAll(e => e.Cancelled);
    }
}
