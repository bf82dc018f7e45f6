/*
 * Times a full life of the longest level's objects: Create copies them from a template, Destroy
 * marks them for removal and a step completes it. Setup loads the template once and switches to an
 * empty scene. Each Run therefore starts from the same nearly bare scene.
 */
using Mudguard.Engine;
using Mudguard.Engine.Testing;
using Mudguard.Game;

namespace Mudguard.Bench;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.riding.levels;
using Mudguard.Game.shared;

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
        template = game.Runtime.Templates.Load(BuiltInLevels.PathOf(w, n))!;
        game.Load("Empty");
        var l = BuiltInLevels.Layout(w, n);
        Console.WriteLine($"  largest level: {BuiltInLevels.NameOf(w, n)}, {l.FinishX:0} m, {l.Pieces.Count} lines");
    }

    public void Run()
    {
        var o = template.Create();
        SceneObject.Destroy(o);
        game.Step();
    }

    /// <summary>
    /// Builds nothing, so the timed frame holds little besides the track copy.
    /// </summary>
    sealed class EmptyScene : SceneBuilder
    {
        public override string Name => "Empty";
        public override void Build() { }
    }
}
