using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Testing;
using Mudguard.Game;
using Mudguard.Tools;
using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.Tests.TextureLevel;
using Mudguard.Game.shared;
using Mudguard.Game.texture_level;

// Finds a ride through each older level over the deterministic game: a small rider with a few
// tuning numbers rides the real level scene headless; the first set of numbers that reaches the
// finish is written as the level's recorded ride. Not part of the test run.
//
//   dotnet run --project tools/OlderRideSearch -- search 3 [tries]   find and write LEVEL3.ride
//   dotnet run --project tools/OlderRideSearch -- replay 3           ride LEVEL3.ride and tell how it ended
//   dotnet run --project tools/OlderRideSearch -- hold 3             hold the throttle through LEVEL3
Log.Quiet = true;
GameStatics.Install();
var mode = args.Length > 0 ? args[0] : "replay";
var levels = args.Length > 1 && args[1] != "all" ? new[] { int.Parse(args[1]) } : Enumerable.Range(1, OlderTrack.LevelCount).ToArray();
var tries = args.Length > 2 ? int.Parse(args[2]) : 60;
var dir = Path.Combine(FindRepo(), "src/Mudguard.Game/texture_level/levels");

foreach (var n in levels)
{
    switch (mode)
    {
        case "search":
        {
            var rng = new Random(n * 7919);
            var found = false;
            for (int t = 0; t < tries && !found; t++)
            {
                var rider = t == 0 ? new SearchRider() : SearchRider.Random(rng);
                var (outcome, frames, x, secs) = Simulate(n, rider.Decide);
                Console.WriteLine($"LEVEL{n} try {t}: {outcome} at x {x:F0} after {secs:F1} s  {rider}");
                if (outcome != OlderRideDriver.Outcome.Finished) continue;
                File.WriteAllText(Path.Combine(dir, $"LEVEL{n}.ride"), OlderRideRecord.Encode(frames));
                found = true;
            }
            if (!found) Console.WriteLine($"LEVEL{n}: no ride found");
            break;
        }
        case "hold":
        {
            var (outcome, _, x, secs) = Simulate(n, v => v.Riding ? OlderRideRecord.Accel : (byte)0);
            Console.WriteLine($"LEVEL{n} held throttle: {outcome} at x {x:F0} after {secs:F1} s");
            break;
        }
        default:
        {
            var ride = File.Exists(Path.Combine(dir, $"LEVEL{n}.ride")) ? OlderRideRecord.Decode(File.ReadAllText(Path.Combine(dir, $"LEVEL{n}.ride"))) : null;
            if (ride == null) { Console.WriteLine($"LEVEL{n}: no ride"); break; }
            var i = 0;
            var (outcome, _, x, secs) = Simulate(n, _ => i < ride.Count ? ride[i++] : (byte)0, ride.Count);
            Console.WriteLine($"LEVEL{n} replay: {outcome} at x {x:F0} after {secs:F1} s ({ride.Count} frames)");
            break;
        }
    }
}

static (OlderRideDriver.Outcome, List<byte>, float x, float secs) Simulate(int level, Func<RideView, byte> decide, int maxFrames = 60 * 50)
{
    var h = new Headless(null, new MemorySettingsStore());
    Boot.Install(h.Runtime);
    h.Load(OlderScenes.LevelName(level));
    var frames = new List<byte>();
    var bike = SceneObject.FindFirst<Motorcycle_Controller>()!;
    var track = OlderTrack.Level(level);
    for (int f = 0; f < maxFrames; f++)
    {
        var view = new RideView(bike, track, Introcam.nowstart);
        var b = decide(view);
        frames.Add(b);
        OlderRideDriver.Frame(h, b);
        var x = bike.body!.Transform.Position.X;
        if (Finishblast.isfinished) return (OlderRideDriver.Outcome.Finished, frames, x, f * 0.02f);
        if (Motorcycle_Controller.crash) return (OlderRideDriver.Outcome.Crashed, frames, x, f * 0.02f);
    }
    return (OlderRideDriver.Outcome.Stalled, frames, bike.body!.Transform.Position.X, maxFrames * 0.02f);
}

static string FindRepo()
{
    var d = new DirectoryInfo(AppContext.BaseDirectory);
    while (d != null && !File.Exists(Path.Combine(d.FullName, "Mudguard.slnx"))) d = d.Parent;
    return d?.FullName ?? Directory.GetCurrentDirectory();
}
