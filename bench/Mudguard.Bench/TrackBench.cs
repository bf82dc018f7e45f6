/*
 * Measures the longest built-in level in two ways: copying its template into objects, and riding
 * it from a recorded tape. Both Setups install the statics, create a Headless with in-memory
 * settings and boot its runtime before they ask LargestTrack for the level. The build bench makes
 * and removes a copy on each Run, while the ride bench moves one tape entry further.
 */
using Mudguard.Engine;
using Mudguard.Engine.Testing;
using Mudguard.Game;

namespace Mudguard.Bench;

/// <summary>The longest built-in level, start to finish.</summary>
static class LargestTrack
{
    public static (int World, int Level) Find()
    {
        var best = (1, 1);
        var most = 0f;
        for (int w = 1; w <= BuiltInLevels.Worlds; w++)
            for (int n = 1; n <= BuiltInLevels.World(w).Length; n++)
            {
                var length = BuiltInLevels.Layout(w, n).FinishX;
                // The strict comparison keeps the first of equally long levels.
                if (length > most) (most, best) = (length, (w, n));
            }
        return best;
    }
}

/// <summary>Building the largest track from its text into objects (the template copy, then its removal at the end of a frame).</summary>
public sealed class TrackBuildBench : IBench
{
    Headless game = null!;
    Template template = null!;

    public string Name => "tracks: build of the largest level";
    public int Samples => 60;
    public int Warmup => 20;

    public void Setup()
    {
        GameStatics.Install();
        game = new Headless(new[] { new EmptyScene() }, new MemorySettingsStore());
        Boot.Install(game.Runtime);
        var (w, n) = LargestTrack.Find();
        // Loaded once here, so the samples leave out the loading and cover the copy, its removal
        // and a frame.
        template = game.Runtime.Templates.Load(BuiltInLevels.PathOf(w, n))!;
        game.Load("Empty");
        var l = BuiltInLevels.Layout(w, n);
        Console.WriteLine($"  largest level: {BuiltInLevels.NameOf(w, n)}, {l.FinishX:0} m, {l.Pieces.Count} lines");
    }

    public void Run()
    {
        var o = template.Create();
        SceneObject.Destroy(o);
        // The copy goes at the end of this frame; without the step, copies would pile up from
        // sample to sample.
        game.Step();
    }

    sealed class EmptyScene : SceneBuilder
    {
        public override string Name => "Empty";
        public override void Build() { }
    }
}

/// <summary>One headless frame (one physics step) of the level scene while its recorded ride rides the largest level.</summary>
public sealed class TrackRideBench : IBench
{
    Headless game = null!;
    RideTape tape = null!;
    int step;

    public string Name => "tracks: level scene frame riding the largest level";
    public int Samples => 1000;
    public int Warmup => 300;

    public void Setup()
    {
        GameStatics.Install();
        game = new Headless(null, new MemorySettingsStore());
        Boot.Install(game.Runtime);
        var (w, n) = LargestTrack.Find();
        // World and level are chosen before the scene loads, one through a static member, the
        // other through this game's settings.
        SelectWorld_ZT.selectedWorld = w;
        game.Settings.SetInt(GameController.SelectedLevelKey, n);
        tape = BuiltInLevels.Ride(w, n);
        game.Load(InGameNewScene.SceneName);
        // Each tape entry stands for 0.02 s, so 1,500 entries print as 30 s.
        Console.WriteLine($"  riding {BuiltInLevels.NameOf(w, n)}, a ride of {tape.Length * 0.02f:0} s");
    }

    public void Run()
    {
        // The index also advances in warm-up, so the first timed frame plays entry 300 or a later
        // one.
        var c = tape[step++];
        game.Do(s => RideKeys.Press(s, c));
        game.Step();
    }
}
