using System.Diagnostics;
using Mudguard.Engine;
using Mudguard.Engine.Testing;
using Mudguard.Game;

namespace Mudguard.Bench;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Settings;
using Mudguard.Game.shared;
using Mudguard.Game.shared.looks;

/// <summary>
/// `cold SCENE...`: builds scenes in a fresh process one after another and prints how long each
/// took to its first frame, and the pictures it painted that were not made yet, slowest first;
/// `cold --hash SCENE...` also prints a checksum of every picture painted.
/// </summary>
public static class ColdSceneBuild
{
    public static int Run(IEnumerable<string> scenes)
    {
        var painted = new List<(string key, double ms)>();
        long pixelBytes = 0;
        var hashes = new SortedDictionary<string, int>(StringComparer.Ordinal);
        var hashing = scenes.FirstOrDefault() == "--hash";
        if (Environment.GetEnvironmentVariable("BENCH_SOUNDS") == "1")
            foreach (var n in Sounds.Names) { var c = Sounds.Get(n); Console.WriteLine($"sound {n} {c.Pcm.Length * 2 / 1048576.0:F1} MB"); }
        if (hashing) scenes = scenes.Skip(1);
        TextureMaker.Made += (tex, t) =>
        {
            lock (painted)
            {
                painted.Add((tex.Name, t.TotalMilliseconds));
                pixelBytes += (long)tex.Width * tex.Height * 16;
                if (Environment.GetEnvironmentVariable("BENCH_SOUNDS") == "1")
            foreach (var n in Sounds.Names) { var c = Sounds.Get(n); Console.WriteLine($"sound {n} {c.Pcm.Length * 2 / 1048576.0:F1} MB"); }
        if (hashing) hashes[tex.Name] = Hash(tex);
            }
        };
        GameStatics.Install();
        var watch = Stopwatch.StartNew();
        var game = new Headless(null, new MemorySettingsStore());
        Boot.Install(game.Runtime);
        Console.WriteLine($"install {watch.Elapsed.TotalMilliseconds:F0} ms");
        foreach (var scene in scenes)
        {
            painted.Clear();
            var jitted = System.Runtime.JitInfo.GetCompiledMethodCount();
            var jitTime = System.Runtime.JitInfo.GetCompilationTime();
            watch.Restart();
            game.Load(scene);
            var built = watch.Elapsed.TotalMilliseconds;
            game.Step();
            Console.WriteLine($"{scene}: built {built:F0} ms, first frame {watch.Elapsed.TotalMilliseconds - built:F0} ms, " +
                $"{painted.Count} pictures painted in {painted.Sum(p => p.ms):F0} ms ({pixelBytes / 1048576.0:F0} MB of pixels so far); " +
                $"{System.Runtime.JitInfo.GetCompiledMethodCount() - jitted} methods compiled in {(System.Runtime.JitInfo.GetCompilationTime() - jitTime).TotalMilliseconds:F0} ms");
            foreach (var (key, ms) in painted.OrderByDescending(p => p.ms).Take(hashing ? 0 : 400)) Console.WriteLine($"    {ms,7:F1} ms  {key}");
        }
        if (Environment.GetEnvironmentVariable("BENCH_SOUNDS") == "1")
            foreach (var n in Sounds.Names) { var c = Sounds.Get(n); Console.WriteLine($"sound {n} {c.Pcm.Length * 2 / 1048576.0:F1} MB"); }
        if (hashing)
            foreach (var (key, h) in hashes) Console.WriteLine($"hash {h:x8} {key}");
        return 0;
    }

    /// <summary>A checksum of a picture's pixels, to check that a change to the painting leaves them alike.</summary>
    static int Hash(Texture t)
    {
        // FNV-1a over the components' bits: the same in every process.
        uint h = 2166136261;
        void Add(float f) { unchecked { h = (h ^ (uint)BitConverter.SingleToInt32Bits(f)) * 16777619; } }
        foreach (var c in t.Pixels) { Add(c.R); Add(c.G); Add(c.B); Add(c.A); }
        return (int)h;
    }
}
