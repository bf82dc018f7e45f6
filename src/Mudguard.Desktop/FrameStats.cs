using System.Diagnostics;

namespace Mudguard.Desktop;

/// <summary>Wall time of each frame (update and drawing), for the report of a --frames run.</summary>
internal sealed class FrameStats
{
    readonly List<double> ms = new();
    readonly Stopwatch watch = Stopwatch.StartNew();

    public void Lap()
    {
        ms.Add(watch.Elapsed.TotalMilliseconds);
        watch.Restart();
    }

    public string Report(int width, int height)
    {
        // The first frames upload textures and meshes; leave them out of the figures.
        var s = ms.Skip(Math.Min(10, ms.Count / 4)).OrderBy(x => x).ToList();
        if (s.Count == 0) return "no frames";
        double At(double q) => s[Math.Clamp((int)(q * (s.Count - 1)), 0, s.Count - 1)];
        return $"frames {ms.Count} at {width}x{height}: median {At(0.5):F2} ms, p95 {At(0.95):F2} ms, max {s[^1]:F2} ms";
    }
}
