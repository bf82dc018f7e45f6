namespace Mudguard.Engine.Devices;

using Mudguard.Engine.Core;

/// <summary>
/// The analytics service of the desktop build, a stand-in: the dependency check always finds what
/// it needs, and switching collection on only writes a log line. Nothing is recorded and nothing
/// leaves the machine.
/// </summary>
public sealed class DesktopAnalytics : IAnalyticsService
{
    readonly List<Action<DependencyStatus>> waiting = new();

    public DesktopAnalytics() : this(Runtime.Current) { }

    public DesktopAnalytics(Runtime runtime) => runtime.Hook(FrameSlot.Analytics, Tick);

    public bool CollectionEnabled { get; private set; }
    public DependencyStatus Status => DependencyStatus.Available;

    /// <summary>Completes on the next frame, like the check of a real service would some time later.</summary>
    public void CheckAndFixDependencies(Action<DependencyStatus> done) => waiting.Add(done);

    public void SetCollectionEnabled(bool on)
    {
        if (CollectionEnabled == on) return;
        CollectionEnabled = on;
        Log.Info(on
            ? "analytics: collection on (desktop stand-in: nothing is recorded or sent)"
            : "analytics: collection off");
    }

    void Tick()
    {
        if (waiting.Count == 0) return;
        var done = waiting.ToArray();
        waiting.Clear();
        Log.Info($"analytics: dependency check done: {Status}");
        foreach (var d in done) d(Status);
    }
}
