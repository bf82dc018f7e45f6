using System.Diagnostics;
using Mudguard.Engine;

namespace Mudguard.Desktop;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

/// <summary>
/// The --bench run: times the start-up phases from process start to the first frame of the home
/// scene, then rides level 1 with the throttle held, frames uncapped at a fixed game step, and
/// prints the frame times, the CPU time per frame and the peak memory.
/// </summary>
internal sealed partial class BenchRun
{
    public const string HomeScene = "MainMenu", RideScene = "InGameNew";
    /// <summary>Frames on the home scene before the ride is asked for, so the home scene settles.</summary>
    const int HomeFrames = 30;
    /// <summary>Riding frames left out at the start (uploads), then measured.</summary>
    const int RideWarmup = 60, RideFrames = 600;

    readonly List<(string name, double ms, double peakMb)> phases = new();
    readonly List<double> rideMs = new();
    readonly Stopwatch frameWatch = new();
    int homeFrames, rideFrames;
    string lastScene = "";
    double rideAskedAt;
    TimeSpan cpuAtRideStart;
    double mainCpuAtRideStart;
    long allocatedAtRideStart;
    int collectionsAtRideStart;
    long startTicks;

    /// <summary>Milliseconds since the process started.</summary>
    static double SinceStart => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    public bool Riding { get; private set; }
    public bool Done { get; private set; }

    /// <summary>Notes a phase reached; the first scene is built on a thread of its own, so phases come from two threads.</summary>
    public void Mark(string phase)
    {
        var at = (phase, SinceStart, PeakMegabytes());
        lock (phases) phases.Add(at);
    }

    /// <summary>Before the frame: holds the throttle on the ride.</summary>
    public void BeforeFrame(InputState input)
    {
        if (Riding) input.SetKey(Key.Up, true);
    }

    /// <summary>Parts of the main thread's frame, timed while riding.</summary>
    public enum Step { Game, Prepare, View3D, ScreenLayer, Swap }
    readonly double[] stepMs = new double[5];
    long stepStart;

    /// <summary>Where the frame's main thread is at: the time since the last mark goes to the step just ended.</summary>
    public void Lap(Step ended)
    {
        var now = Stopwatch.GetTimestamp();
        if (rideMs.Count > 0 && stepStart != 0) stepMs[(int)ended] += Stopwatch.GetElapsedTime(stepStart, now).TotalMilliseconds;
        stepStart = now;
    }

    long drawCalls, vertices;
    (long methods, double ms)? jitToHome;

    /// <summary>After a frame was shown, with the scene it showed and what the 3D view drew in it.</summary>
    public void AfterFrame(Runtime rt, string scene, int frameDrawCalls, int frameVertices)
    {
        if (rideMs.Count > 0) { drawCalls += frameDrawCalls; vertices += frameVertices; }
        if (scene != lastScene && !Riding && scene != RideScene)
        {
            Mark($"first {scene} frame");
            // What ahead-of-time compilation left to the JIT before the home scene showed.
            if (scene == HomeScene) jitToHome = (System.Runtime.JitInfo.GetCompiledMethodCount(), System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds);
        }
        lastScene = scene;
        if (!Riding && scene == HomeScene)
        {
            homeFrames++;
            if (homeFrames == HomeFrames)
            {
                rideAskedAt = SinceStart;
                rt.Scenes.Load(RideScene);
            }
            return;
        }
        if (scene != RideScene) return;
        if (!Riding)
        {
            Riding = true;
            // Started on the ride itself (--scene), there was no menu to time it from.
            if (rideAskedAt > 0) phases.Add(("menu to first riding frame", SinceStart - rideAskedAt, PeakMegabytes()));
            else Mark($"first {scene} frame");
            return;
        }
        rideFrames++;
        if (rideFrames == RideWarmup)
        {
            cpuAtRideStart = Process.GetCurrentProcess().TotalProcessorTime;
            mainCpuAtRideStart = ThreadCpuMs();
            allocatedAtRideStart = GC.GetAllocatedBytesForCurrentThread();
            collectionsAtRideStart = GC.CollectionCount(0);
            startTicks = Stopwatch.GetTimestamp();
            frameWatch.Restart();
            return;
        }
        if (rideFrames <= RideWarmup) return;
        rideMs.Add(frameWatch.Elapsed.TotalMilliseconds);
        frameWatch.Restart();
        if (rideMs.Count >= RideFrames) Done = true;
    }

    public string Report((int count, long bytes) textures, (int painted, int stored) made, (int rasterised, double ms) fonts)
    {
        var lines = new List<string>();
        lines.Add($"bench pictures on the card      {textures.count,8}  ({textures.bytes / 1048576.0:F0} MB)");
        lines.Add($"bench pictures made in code     {made.painted,8} painted, {made.stored} read from the made store");
        lines.Add($"bench font sizes                {fonts.rasterised,8} rasterised ({fonts.ms:F0} ms)");
        foreach (var (name, ms, peak) in phases) lines.Add($"bench {name,-28} {ms,8:F0} ms  (peak memory so far {peak:F0} MB)");
        if (jitToHome is var (methods, jitMs)) lines.Add($"bench compiled by the JIT        {methods,8} methods to the first home frame, {jitMs:F0} ms (all threads)");
        if (rideMs.Count > 0)
        {
            var cpu = (Process.GetCurrentProcess().TotalProcessorTime - cpuAtRideStart).TotalMilliseconds / rideMs.Count;
            var mainCpu = (ThreadCpuMs() - mainCpuAtRideStart) / rideMs.Count;
            var allocated = (GC.GetAllocatedBytesForCurrentThread() - allocatedAtRideStart) / rideMs.Count;
            var wall = Stopwatch.GetElapsedTime(startTicks).TotalMilliseconds / rideMs.Count;
            var s = rideMs.OrderBy(x => x).ToList();
            double At(double q) => s[Math.Clamp((int)(q * (s.Count - 1)), 0, s.Count - 1)];
            lines.Add($"bench riding frame              median {At(0.5):F2} ms  p95 {At(0.95):F2} ms  mean {wall:F2} ms  ({s.Count} frames)");
            lines.Add($"bench CPU per riding frame      {cpu,8:F2} ms  (all threads), {mainCpu:F2} ms on the main thread");
            lines.Add($"bench 3D per riding frame       {drawCalls / rideMs.Count,8} draws, {vertices / rideMs.Count} vertices");
            double Per(Step st) => stepMs[(int)st] / rideMs.Count;
            lines.Add($"bench allocated per frame       {allocated / 1024.0,8:F1} KB  (main thread; {GC.CollectionCount(0) - collectionsAtRideStart} young collections over the ride)");
            lines.Add($"bench main thread per frame     game {Per(Step.Game):F2}, prepare {Per(Step.Prepare):F2}, 3D {Per(Step.View3D):F2}, screen {Per(Step.ScreenLayer):F2}, swap {Per(Step.Swap):F2} ms");
        }
        var gc = GC.GetGCMemoryInfo();
        lines.Add($"bench peak memory               {PeakMegabytes(),8:F0} MB  (now {Environment.WorkingSet / 1048576.0:F0} MB, managed heap {gc.HeapSizeBytes / 1048576.0:F0} MB, committed {gc.TotalCommittedBytes / 1048576.0:F0} MB)");
        return string.Join('\n', lines);
    }

    /// <summary>Processor time of the calling thread so far, in milliseconds (NaN where the clock is missing).</summary>
    static double ThreadCpuMs()
    {
        try { return clock_gettime(ThreadCpuClock, out var t) == 0 ? t.Seconds * 1000.0 + t.Nanoseconds / 1e6 : double.NaN; }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return double.NaN; }
    }

    const int ThreadCpuClock = 3; // CLOCK_THREAD_CPUTIME_ID
    [System.Runtime.InteropServices.StructLayout(System.Runtime.InteropServices.LayoutKind.Sequential)]
    struct TimeSpec { public long Seconds, Nanoseconds; }
    [System.Runtime.InteropServices.LibraryImport("libc")]
    private static partial int clock_gettime(int clock, out TimeSpec t);

    /// <summary>The most resident memory the process has had (VmHWM), or the working set's peak.</summary>
    static double PeakMegabytes()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
                if (line.StartsWith("VmHWM:")) return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
        }
        catch (IOException) { }
        return Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0);
    }
}
