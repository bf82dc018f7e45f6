using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Game.Tests;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.shared;

/// <summary>
/// A whole game without a window: the boot build list (test scenes added after it, never in place of a game scene), a fresh in-memory
/// settings store, the game's statics reset, the console log captured.
/// </summary>
public sealed class GameHarness : IDisposable
{
    /// <summary>The message a tap on a named object delivers until the canvas UI takes taps by screen point.</summary>
    public const string TapMessage = "Tapped";

    public GameHarness(params SceneBuilder[] extraScenes) : this(null, extraScenes) { }

    public GameHarness(ISettingsStore? settings, params SceneBuilder[] extraScenes)
    {
        Log.Sink = LogLines.Add;
        Log.Quiet = true;
        // Before the runtime is made, so its statics reset reaches the game.
        GameStatics.Install();
        Headless = new Headless(null, settings ?? new MemorySettingsStore());
        Boot.Install(Headless.Runtime);
        // A test's own scene goes beside the game's; one under a game scene's name would hide that scene's faults.
        foreach (var scene in extraScenes)
        {
            if (Headless.Runtime.Scenes.IndexOf(scene.Name) >= 0)
                throw new InvalidOperationException($"'{scene.Name}' is a scene of the game: load the real one rather than a stand-in");
            Headless.Runtime.Scenes.Replace(scene);
        }
    }

    public Headless Headless { get; }
    public Runtime Runtime => Headless.Runtime;
    public ISettingsStore Settings => Headless.Settings;
    public string Scene => Headless.Scene;
    public List<string> LogLines { get; } = new();

    public GameHarness Load(string scene) { Headless.Load(scene); return this; }
    public void Step(int frames = 1) => Headless.Step(frames);
    public void StepSeconds(float seconds) => Headless.StepSeconds(seconds);
    public bool StepUntil(Func<bool> condition, float maxSeconds = 30f) => Headless.StepUntil(condition, maxSeconds);

    /// <summary>
    /// Steps frames until the condition holds, leaving real time between them for work off the main
    /// loop (web replies); false when the real-time limit passes first.
    /// </summary>
    public bool StepUntilReal(Func<bool> condition, double maxSeconds = 10)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds >= maxSeconds) return false;
            Thread.Sleep(2);
            Step();
        }
        return true;
    }

    /// <summary>From the first scene of the build on to the home scene "MainMenu", as a player starts the game.</summary>
    public void StartFromTheFirstScene()
    {
        Runtime.Scenes.LoadNow(0);
        if (!StepUntilReal(() => Scene == Mudguard.Game.menus.scenes.MainMenuScene.SceneName, 20))
            throw new InvalidOperationException("the game did not reach the home scene; stuck in " + Scene);
    }

    public SceneObject? Object(string name) => Headless.Object(name);
    public SceneObject Require(string name) => Headless.Require(name);
    public T Require<T>(string name) where T : class
        => Require(name).Get<T>() ?? throw new InvalidOperationException($"{name} has no {typeof(T).Name}");

    /// <summary>Taps an active object by name, then steps a frame.</summary>
    public void Tap(string name)
    {
        var o = Require(name);
        if (!o.ActiveInHierarchy) throw new InvalidOperationException($"{name} is not active, so it cannot be tapped");
        o.Send(TapMessage);
        Step();
    }

    /// <summary>Log lines written since the harness was made, or since the last <see cref="TakeLog"/>.</summary>
    public List<string> TakeLog()
    {
        var lines = LogLines.ToList();
        LogLines.Clear();
        return lines;
    }

    /// <summary>A scene made by code, for tests.</summary>
    public static SceneBuilder SceneOf(string name, Action build) => new CodeScene(name, build);

    public void Dispose()
    {
        Log.Sink = null;
        Log.Quiet = false;
    }

    sealed class CodeScene(string name, Action build) : SceneBuilder
    {
        public override string Name => name;
        public override void Build() => build();
    }
}
