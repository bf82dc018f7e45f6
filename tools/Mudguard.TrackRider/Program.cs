/*
 * Reads the level texts and kept rides of one world from the source tree and runs one command over
 * them. The riding commands go through Rollout, which builds a headless runtime and feeds it one
 * control byte per physics step of 0.02 s; search gets there by way of RideSearch. Ride files are
 * written by search and merge alone, while the other commands print what happened. For searches
 * running side by side, RIDES_OUT has to name a file matching World{W}.rides.* in the tracks
 * folder, or merge won't pick it up.
 */
using System.Diagnostics;
using Mudguard.Game;
using Mudguard.TrackRider;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.riding.levels;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.shared;

// Finds and checks the recorded rides of the built-in levels over the headless simulation.
//   search W [N...]   finds a clean ride for each level of world W (all 15 by default) and writes World{W}.rides
//   check W [N...]    replays the kept rides of world W (all, or the levels named)
//   throttle W        rides world W at held throttle, to see which levels that finishes
//   try W N s1,s2,... rides level N at the given stretch speeds and prints the result
//   phases W [N...]   replays the kept rides with the game clock started at 16 points of a 7 s swing,
//                     as the ladder, the rocker and the pendulum see a level started at any time
var repo = FindRepo();
var cmd = args.Length > 0 ? args[0] : "check";
var world = args.Length > 1 ? int.Parse(args[1]) : 1;
// For "try" the third argument is a single level and the fourth a speed list, so neither may be
// parsed here as a list of levels.
var levels = args.Length > 2 && cmd != "try" ? args[2..].Select(int.Parse).ToArray() : Enumerable.Range(1, BuiltInLevels.World(world).Length).ToArray();
var ridesFile = Path.Combine(repo, "src/Mudguard.Game/riding/levels/tracks", $"World{world}.rides");
// Several searches of one world at once each keep their finds apart; "merge W" gathers them.
var outFile = Environment.GetEnvironmentVariable("RIDES_OUT") is { Length: > 0 } o ? o : ridesFile;
var textFile = Path.Combine(repo, "src/Mudguard.Game/riding/levels/tracks", $"World{world}.txt");
// Read the texts from the source tree, so a search sees edits without a rebuild.
var texts = Sections(File.ReadAllText(textFile));
// Level numbers start at 1 and follow the order of the sections in the text file; the heading
// lines themselves are not consulted.
string TextOf(int n) => texts[n - 1];

switch (cmd)
{
    case "search":
        // Starts from the rides already in the file, because each write replaces it whole and
        // would otherwise drop the levels not searched now.
        var kept = ReadRides(outFile);
        foreach (var n in levels)
        {
            var watch = Stopwatch.StartNew();
            var found = RideSearch.Find(world, n, TextOf, msg => Console.WriteLine($"  w{world} l{n}: {msg}"));
            Console.WriteLine($"w{world} l{n}: {(found?.Clean == true ? "clean" : "NOT FOUND")} {found?.Steps * 0.02f:0.0} s, {watch.Elapsed.TotalSeconds:0} s search");
            // A ride that isn't clean leaves the level's earlier entry alone. Writing after each
            // find means an interrupted search keeps what it has found so far.
            if (found?.Clean == true)
            {
                kept[n] = found.Tape.ToString();
                WriteRides(outFile, kept);
            }
        }
        break;
    case "merge":
        var all = ReadRides(ridesFile);
        // The pattern "World{w}.rides.*" also matches "World{w}.rides" itself, which must not be read back over the finds.
        foreach (var part in Directory.GetFiles(Path.GetDirectoryName(ridesFile)!, $"World{world}.rides.*").Where(f => Path.GetFileName(f) != Path.GetFileName(ridesFile)))
        {
            // A find replaces the kept ride of the same level; levels absent from the parts keep
            // theirs.
            foreach (var (n, t) in ReadRides(part)) all[n] = t;
            File.Delete(part);
        }
        WriteRides(ridesFile, all);
        break;
    case "check":
        foreach (var (n, tape) in ReadRides(ridesFile).Where(kv => levels.Contains(kv.Key)))
        {
            var r = Rollout.Replay(world, n, RideTape.Parse(tape), TextOf);
            Console.WriteLine($"w{world} l{n}: finished {r.Finished} crashed {r.Crashed} stars {r.Stars} {r.Steps * 0.02f:0.0} s");
        }
        break;
    case "chain":
        // Replays the kept rides of the levels one after another in one runtime, as a player's road does.
        {
            var rides = ReadRides(ridesFile);
            var h = Rollout.Start(world, levels[0], TextOf);
            // Reads the non-public solver of whichever world is current at the moment of the call,
            // so two calls around a scene load can return different objects. The lookup is by
            // name, so renaming the property breaks this at run time and not at build time.
            object? Solver2() => typeof(Mudguard.Engine.Physics2D.Physics2DWorld).GetProperty("Solver", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(Mudguard.Engine.Physics2D.Physics2DWorld.Current);
            object? Solver3() => typeof(Mudguard.Engine.Physics3D.Physics3DWorld).GetProperty("J", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(Mudguard.Engine.Physics3D.Physics3DWorld.Current);
            var (s2, s3) = (Solver2(), Solver3());
            for (int k = 0; k < levels.Length; k++)
            {
                var n = levels[k];
                // Rollout.Start has already loaded the first level; later ones are chosen in the
                // settings first and then loaded into the same runtime.
                if (k > 0)
                {
                    h.Settings.SetInt(GameController.SelectedLevelKey, n);
                    if (Environment.GetEnvironmentVariable("RIDE_LOG3D") != null)
                    {
                        var sol = (nkast.Aether.Physics2D.Dynamics.World)Solver2()!;
                        Console.WriteLine($"  before load: 2D bodies {sol.BodyList.Count} joints {sol.JointList.Count}");
                    }
                    // This switch and the next two each put one piece of carried-over state back
                    // before the load: the clock, the dice or the statics. The world is chosen
                    // again after the reset, so the reset cannot undo it.
                    if (Environment.GetEnvironmentVariable("RIDE_TIME0") != null) typeof(Mudguard.Engine.Core.GameTime).GetProperty("Time")!.SetValue(null, 0f);
                    if (Environment.GetEnvironmentVariable("RIDE_DICE") != null) Mudguard.Engine.Core.Dice.Seed(1);
                    if (Environment.GetEnvironmentVariable("RIDE_STATICS") != null) { GameStatics.Reset(); SelectWorld_ZT.selectedWorld = world; }
                    h.Load(InGameNewScene.SceneName);
                    if (Environment.GetEnvironmentVariable("RIDE_LOG3D") != null)
                    {
                        var sol = (nkast.Aether.Physics2D.Dynamics.World)Solver2()!;
                        Console.WriteLine($"  after load: 2D bodies {sol.BodyList.Count} joints {sol.JointList.Count}");
                    }
                    if (Environment.GetEnvironmentVariable("RIDE_LOG3D") != null)
                        foreach (var c in Mudguard.Engine.Physics3D.Physics3DWorld.Current.Colliders.Where(c => c.Owner.Name.Contains("Load") || c.Owner.Transform.Parent == null).Take(5))
                            Console.WriteLine("  3D collider " + c.Owner.Name);
                }
                // Each level in the chain needs a kept ride, since the indexer throws on a missing
                // key.
                var tape = RideTape.Parse(rides[n]);

                if (Environment.GetEnvironmentVariable("RIDE_LOG3D") != null)
                {
                    var w3 = Mudguard.Engine.Physics3D.Physics3DWorld.Current;
                    var names = w3.Colliders.Select(c => c.Owner.Name).Concat(w3.Bodies.Select(b => "body " + b.Owner.Name)).GroupBy(x => x).Select(g => $"{g.Key}x{g.Count()}");
                    File.WriteAllLines($"/tmp/c3d_{k}.txt", names.OrderBy(x => x));
                }
                int i = 0;
                // Runs up to 50 steps (1 s) past the tape for a finish right at its end, so the
                // tape's indexer has to answer beyond Length.
                for (; i < tape.Length + 50; i++)
                {
                    var c = tape[i];
                    h.Do(s => RideKeys.Press(s, c));
                    h.Step();
                    if (i == 0 && Environment.GetEnvironmentVariable("RIDE_LOG3D") != null) Console.WriteLine($"  solvers renewed: 2D {!ReferenceEquals(s2, Solver2())} 3D {!ReferenceEquals(s3, Solver3())}");
                    // Remembered only after the comparison above, so the next level is compared
                    // with this level's solvers.
                    if (i == 0) (s2, s3) = (Solver2(), Solver3());
                    if (GameController.isLevelCompleted || RBike.obj == null || RBike.obj.HasCrashed) break;
                }
                Console.WriteLine($"w{world} l{n} in a chain: finished {GameController.isLevelCompleted} crashed {RBike.obj?.HasCrashed} at x {RBike.obj?.Transform.Position.X:0}");
                // Lets go of the controls and runs on for 200 steps (4 s) before the next level is
                // loaded.
                h.Do(s => RideKeys.Press(s, 0));
                h.Step(200);
            }
        }
        break;
    case "phases":
        {
            var rides = ReadRides(ridesFile);
            foreach (var n in levels.Where(rides.ContainsKey))
            {
                var fails = new List<string>();
                for (int k = 0; k < 16; k++)
                {
                    // Pre-rolls of 1, 23, 45 and so on up to 331 frames. At 0.02 s a frame they
                    // stand 0.44 s apart, and 16 such gaps make 7.04 s, just over one swing.
                    var r = Rollout.Replay(world, n, RideTape.Parse(rides[n]), TextOf, 1 + k * 22);
                    // Clean also asks for three stars, so a finish with two is listed as a
                    // failure.
                    if (!r.Clean) fails.Add($"{1 + k * 22} frames: finished {r.Finished} crashed {r.Crashed} x {r.MaxX:0} stars {r.Stars}");
                }
                Console.WriteLine($"w{world} l{n}: {(fails.Count == 0 ? "clean at every swing" : fails.Count + " of 16 swings fail")}");
                foreach (var f in fails) Console.WriteLine("  " + f);
            }
        }
        break;
    case "throttle":
        foreach (var n in levels)
        {
            // At most 6000 steps (120 s), though Ride gives up sooner after 400 steps without
            // headway.
            var r = Rollout.Ride(world, n, _ => RideTape.Throttle, 6000, TextOf);
            Console.WriteLine($"w{world} l{n}: held throttle finished {r.Finished} crashed {r.Crashed} at x {r.MaxX:0}");
        }
        break;
    case "try":
        var level = int.Parse(args[2]);
        // One speed per 20 m stretch, the last one holding for the rest of the track. The bot
        // looks 4 m ahead, so "9,13" aims at 9 up to x 16 and at 13 from there on.
        var speeds = args[3].Split(',').Select(float.Parse).ToArray();
        var watch2 = Stopwatch.StartNew();
        var bot = new RiderBot(speeds);
        var res = Rollout.Ride(world, level, bot.Decide, 9000, TextOf);
        Console.WriteLine($"w{world} l{level}: finished {res.Finished} crashed {res.Crashed} x {res.MaxX:0.0} stars {res.Stars} {res.Steps * 0.02f:0.0} s ({watch2.ElapsedMilliseconds} ms, {watch2.Elapsed.TotalMilliseconds / Math.Max(1, res.Steps):0.00} ms/step)");
        break;
}

// Climbs from the program's own folder to the one holding Mudguard.slnx, so the start directory
// matters only when no parent has that file.
static string FindRepo()
{
    var d = new DirectoryInfo(AppContext.BaseDirectory);
    while (d != null && !File.Exists(Path.Combine(d.FullName, "Mudguard.slnx"))) d = d.Parent;
    return d?.FullName ?? Directory.GetCurrentDirectory();
}

// Splits the text at lines starting with "==". Headings and anything before the first one are
// dropped, and carriage returns are removed so both line-ending styles give the same sections.
static string[] Sections(string all)
{
    var list = new List<string>();
    System.Text.StringBuilder? cur = null;
    foreach (var line in all.Replace("\r", "").Split('\n'))
    {
        if (line.StartsWith("==")) { if (cur != null) list.Add(cur.ToString()); cur = new(); continue; }
        cur?.Append(line).Append('\n');
    }
    // No heading follows the last section, so it is added here.
    if (cur != null) list.Add(cur.ToString());
    return list.ToArray();
}

// A missing file gives an empty set, which lets a first search start from nothing. Lines without a
// leading number and a tape are skipped, and a later line for the same level wins.
static SortedDictionary<int, string> ReadRides(string file)
{
    var d = new SortedDictionary<int, string>();
    if (!File.Exists(file)) return d;
    foreach (var line in File.ReadAllLines(file))
    {
        // Splitting into two parts at most keeps any spaces inside the tape.
        var w = line.Split(' ', 2, StringSplitOptions.RemoveEmptyEntries);
        if (w.Length == 2 && int.TryParse(w[0], out var n)) d[n] = w[1].Trim();
    }
    return d;
}

// Rewrites the whole file in level order, so lines that ReadRides skipped do not survive.
static void WriteRides(string file, SortedDictionary<int, string> rides) =>
    File.WriteAllLines(file, rides.Select(kv => $"{kv.Key} {kv.Value}"));
