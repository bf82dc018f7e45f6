/*
 * Exercises scenes, object lookup and templates on a Headless runtime whose frames a test advances
 * with Step. Game() supplies two scenes that each build one recognisable object, so a lookup by
 * name tells which scene is live. A requested load takes effect during a step, which is why tests
 * look both before and after it. Small components record the engine's calls: Counter in static
 * fields, Probe through a callback.
 */
using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Core;

using Mudguard.Engine.Core;

[Collection("Runtime")]
public class SceneTests
{
    sealed class Counter : Component
    {
        /// <summary>
        /// Static, so the count outlives the component; a test has to set it to 0 before it counts.
        /// </summary>
        public static int Loads;
        public static string Last = "";
        protected internal override void OnSceneLoaded(string name) { Loads++; Last = name; }
    }

    sealed class Named(string name, Action build) : SceneBuilder
    {
        public override string Name => name;
        public override void Build() => build();
    }

    /// <summary>
    /// The order matters: First gets index 0 and Second index 1, and a scene can be loaded by that
    /// number.
    /// </summary>
    static Headless Game() => new(new SceneBuilder[]
    {
        new Named("First", () => new SceneObject("first-thing")),
        new Named("Second", () => new SceneObject("second-thing")),
    });

    sealed class Mark : Component { }

    [Fact]
    public void FindAllListsMarksOfActiveObjectsOnlyAndAReusedListHoldsOnlyTheLatestAsk()
    {
        var g = new Headless(new SceneBuilder[] { new Named("Marks", () => { }) }).Load("Marks");
        var a = new SceneObject("a");
        var first = a.Add<Mark>();
        var gone = a.Add<Mark>();
        var second = a.Add<Mark>();
        var hidden = new SceneObject("hidden");
        hidden.Add<Mark>();
        var child = new SceneObject("child");
        child.Transform.SetParent(hidden.Transform);
        child.Add<Mark>();
        // The child is never switched off itself; its mark drops out because its parent is
        // inactive.
        hidden.SetActive(false);
        SceneObject.Destroy(gone);
        // A frame passes between Destroy and the lookups, so the test promises nothing about the
        // frame of the destroy itself.
        g.Step();

        Assert.Equal(new[] { first, second }, SceneObject.FindAll<Mark>());
        // Two stale entries go in; if FindAll appended instead of replacing, the list would hold
        // four items, not two.
        var reused = new List<Mark> { gone, gone };
        SceneObject.FindAll(reused);
        Assert.Equal(new[] { first, second }, reused);
        SceneObject.FindAll(reused);
        Assert.Equal(new[] { first, second }, reused);
        // Two marks are hidden's own and the child's. Without includeInactive neither counts, as
        // the whole branch is inactive.
        Assert.Equal(2, hidden.GetAllInChildren<Mark>(includeInactive: true).Count);
        Assert.Empty(hidden.GetAllInChildren<Mark>());
    }

    [Fact]
    public void AQuitIsOnlyRecordedAndTheFramesGoOn()
    {
        var g = Game().Load("First");
        Assert.False(g.Runtime.QuitRequested);
        g.Runtime.Quit();
        g.Step();
        // Quit has set a flag and nothing else here: the scene is still First after a further
        // frame, and a reset runtime starts with the flag clear.
        Assert.True(g.Runtime.QuitRequested);
        Assert.Equal("First", g.Scene);
        Assert.False(Runtime.Reset().QuitRequested);
    }

    [Fact]
    public void LoadHappensAtEndOfFrameAndReplacesSceneObjects()
    {
        var g = Game().Load("First");
        Assert.NotNull(SceneObject.Find("first-thing"));
        g.Runtime.Scenes.Load("Second");
        // The load is only queued at this point, so the old object can still be found until the
        // frame has run.
        Assert.NotNull(SceneObject.Find("first-thing"));
        g.Step();
        Assert.Null(SceneObject.Find("first-thing"));
        Assert.NotNull(SceneObject.Find("second-thing"));
        Assert.Equal("Second", g.Scene);
        g.Runtime.Scenes.Load(0);
        g.Step();
        Assert.Equal("First", g.Scene);
    }

    [Fact]
    public void AReplacedSceneKeepsItsPositionAndANewNameIsAdded()
    {
        var g = Game();
        // A known name is swapped in place, so First stays at index 0; an unknown name goes to the
        // end, here index 2.
        g.Runtime.Scenes.Replace(new Named("First", () => new SceneObject("stand-in")));
        g.Runtime.Scenes.Replace(new Named("Third", () => { }));
        Assert.Equal(new[] { "First", "Second", "Third" }, g.Runtime.Scenes.BuildList.Select(b => b.Name));
        g.Load("First");
        Assert.NotNull(SceneObject.Find("stand-in"));
        Assert.Null(SceneObject.Find("first-thing"));
    }

    [Fact]
    public void PersistentObjectsSurviveAndHearTheLoad()
    {
        var g = Game().Load("First");
        Counter.Loads = 0;
        var keep = new SceneObject("keep");
        var child = new SceneObject("child", keep.Transform);
        keep.Add<Counter>();
        // Only the parent is marked; the child has to survive as part of its branch.
        SceneObject.KeepAcrossLoads(keep);
        g.Step();
        g.Runtime.Scenes.Reload();
        g.Step();
        Assert.True(keep.Exists() && child.Exists());
        // First was already loaded when the Counter was added, so the 1 comes from the reload
        // alone.
        Assert.Equal(1, Counter.Loads);
        Assert.Equal("First", Counter.Last);
    }

    [Fact]
    public void BackgroundLoadReportsProgressThenCompletes()
    {
        var g = Game().Load("First");
        var op = g.Runtime.Scenes.LoadInBackground("Second")!;
        var seen = new List<float>();
        while (!op.IsDone) { g.Step(); seen.Add(op.Progress); }
        // One sample is taken per frame, so the load must last at least three frames. The pairwise
        // check lets progress stand still but not fall.
        Assert.True(seen.Count > 2);
        Assert.True(seen.Zip(seen.Skip(1)).All(p => p.First <= p.Second));
        Assert.Equal(1f, op.Progress);
        Assert.Equal("Second", g.Scene);
    }

    [Fact]
    public void UnknownSceneIsRefusedWithALogLine()
    {
        var g = Game().Load("First");
        var lines = new List<string>();
        Log.Sink = lines.Add;
        try
        {
            // An unknown name leads to a log line, not an exception, and the running scene stays.
            g.Runtime.Scenes.Load("Nowhere");
            g.Step();
        }
        finally { Log.Sink = null; }
        Assert.Equal("First", g.Scene);
        Assert.Contains(lines, l => l.Contains("Nowhere"));
    }

    [Fact]
    public void TemplatesMakeClonesWhoseFieldsAreSetBeforeCreation()
    {
        var g = Game().Load("First");
        string? seenAtCreation = null;
        g.Runtime.Templates.Register("OBJECTS/Crate", () =>
        {
            var o = new SceneObject("Crate");
            // Value and Seen are set after Add. If OnCreated ran inside Add, Seen would still be
            // null and nothing would be recorded.
            var p = o.Add<Probe>();
            p.Value = "set by builder";
            p.Seen = v => seenAtCreation = v;
            return o;
        });
        var copy = g.Runtime.Templates.Create("OBJECTS/Crate", new System.Numerics.Vector3(1, 2, 3))!;
        Assert.Equal("Crate(Clone)", copy.Name);
        Assert.Equal("set by builder", seenAtCreation);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), copy.Transform.Position);
        Assert.Null(g.Runtime.Templates.Load("OBJECTS/Missing"));
    }

    [Fact]
    public void ADecoratedTemplateFinishesEveryLaterCopyBeforeItsCreationCalls()
    {
        var g = Game().Load("First");
        var seen = new List<string?>();
        g.Runtime.Templates.Register("OBJECTS/Crate", () =>
        {
            var o = new SceneObject("Crate");
            o.Add<Probe>().Seen = seen.Add;
            return o;
        });
        // Decorate answers true for a registered path and false for an unknown one. Both
        // decorations add up on the same copy.
        Assert.True(g.Runtime.Templates.Decorate("OBJECTS/Crate", o => o.Get<Probe>()!.Value = "decorated"));
        Assert.True(g.Runtime.Templates.Decorate("OBJECTS/Crate", o => o.Tag = "Inventory"));
        Assert.False(g.Runtime.Templates.Decorate("OBJECTS/Missing", _ => { }));

        var copy = g.Runtime.Templates.Create("OBJECTS/Crate")!;
        Assert.Equal(("Crate(Clone)", "Inventory"), (copy.Name, copy.Tag));
        // One entry means OnCreated ran for the copy and not also for the template, and that the
        // decoration was in place by then.
        Assert.Equal(new string?[] { "decorated" }, seen);
        Assert.Equal("Crate", g.Runtime.Templates.Load("OBJECTS/Crate")!.Name);
        Assert.False(g.Runtime.Templates.Has("OBJECTS/Missing"));
    }

    sealed class Probe : Component
    {
        public string Value = "";
        public Action<string>? Seen;
        protected internal override void OnCreated() => Seen?.Invoke(Value);
    }
}
