using Mudguard.Engine;

namespace Mudguard.Desktop;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;

/// <summary>
/// Makes the runtime and builds the first scene on a thread of its own, while the window opens.
/// The game is headless, so nothing of it waits for the window; the window waits for it only
/// before the first frame.
/// </summary>
internal sealed class FirstScene
{
    readonly Thread thread;
    Runtime? runtime;
    RecordedRidePlayer? replay;
    string? error;
    System.Runtime.ExceptionServices.ExceptionDispatchInfo? fault;

    FirstScene(LaunchOptions options, Func<ISettingsStore> makeSettings, BenchRun? bench)
    {
        // The main thread's stack size, so a deep scene builds here as it would there.
        thread = new Thread(() =>
        {
            try { Build(options, makeSettings, bench); }
            catch (Exception e) { fault = System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e); }
        }, maxStackSize: 8 << 20) { Name = "first scene", IsBackground = true };
    }

    public static FirstScene Start(LaunchOptions options, Func<ISettingsStore> makeSettings, BenchRun? bench)
    {
        var first = new FirstScene(options, makeSettings, bench);
        first.thread.Start();
        return first;
    }

    void Build(LaunchOptions options, Func<ISettingsStore> makeSettings, BenchRun? bench)
    {
        var rt = Runtime.Reset(makeSettings());
        Mudguard.Game.Boot.Install(rt);
        ScreenGrabber.Install();
        bench?.Mark("game installed");
        if (rt.Scenes.Count == 0) { error = "the build list is empty"; return; }
        replay = options.Replay is var (world, level) ? new RecordedRidePlayer(world, level) : null;
        if (replay != null) rt.Scenes.LoadNow(RecordedRidePlayer.Scene);
        else if (options.Scene != null)
        {
            if (rt.Scenes.IndexOf(options.Scene) < 0)
            {
                var names = string.Join(", ", rt.Scenes.BuildList.Select(b => b.Name));
                error = $"no scene named '{options.Scene}'; the build list has: {names}";
                return;
            }
            rt.Scenes.LoadNow(options.Scene);
        }
        else rt.Scenes.LoadNow(0);
        bench?.Mark($"{rt.Scenes.ActiveName} built");
        runtime = rt;
    }

    /// <summary>The runtime with its first scene built, or why there is none; a fault in the build is thrown here.</summary>
    public (Runtime? runtime, RecordedRidePlayer? replay, string? error) Wait()
    {
        thread.Join();
        fault?.Throw();
        return (runtime, replay, error);
    }
}
