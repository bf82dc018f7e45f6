using System.Numerics;

namespace Mudguard.Engine.Testing;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Settings;
using Input = Mudguard.Engine.Input.Input;
using Settings = Mudguard.Engine.Settings.Settings;

/// <summary>
/// Drives a game without a window: a fresh runtime with its build list and settings store,
/// frames stepped at a fixed frame time, input injected between frames.
/// </summary>
public sealed class Headless
{
    readonly List<Action<InputState>> pending = new();

    public Headless(IEnumerable<SceneBuilder>? buildList = null, ISettingsStore? settings = null)
    {
        Runtime = Runtime.Reset(settings ?? new MemorySettingsStore());
        Runtime.Scenes.BackgroundLoadSeconds = 0.1f;
        if (buildList != null) Runtime.Scenes.AddRange(buildList);
    }

    public Runtime Runtime { get; }
    public ISettingsStore Settings => Runtime.Settings;
    public InputState Input => Runtime.Input;
    public string Scene => Runtime.Scenes.ActiveName;
    /// <summary>Frame time used by <see cref="Step"/>; one physics step per frame by default.</summary>
    public float FrameTime { get; set; } = GameTime.PhysicsStep;

    /// <summary>
    /// The game switches off a component whose call throws and goes on; a test fails on it all the same:
    /// the next load or frame throws <see cref="ComponentFaultException"/>. A test of that survival turns this off.
    /// </summary>
    public bool FailOnFaults { get; set; } = true;

    int faultsSeen;

    public Headless Load(string scene)
    {
        Runtime.Scenes.LoadNow(scene);
        ThrowNewFaults();
        return this;
    }

    void ThrowNewFaults()
    {
        var count = Runtime.FaultCount;
        if (count == faultsSeen) return;
        var first = faultsSeen;
        faultsSeen = count;
        if (!FailOnFaults) return;
        // Past the kept ones only the last kept fault can be named.
        throw new ComponentFaultException(Runtime.Faults[Math.Min(first, Runtime.Faults.Count - 1)]);
    }

    /// <summary>Queues a change of input for the next frame.</summary>
    public Headless Do(Action<InputState> change) { pending.Add(change); return this; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) OneFrame(FrameTime);
    }

    public void StepSeconds(float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds / FrameTime - 1e-4f);
        Step(Math.Max(1, frames));
    }

    /// <summary>Steps until the condition holds; false if it never did within the limit.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds = 30f)
    {
        var end = GameTime.UnscaledTime + maxSeconds;
        while (!condition())
        {
            if (GameTime.UnscaledTime >= end) return false;
            OneFrame(FrameTime);
        }
        return true;
    }

    void OneFrame(float dt)
    {
        Input.BeginFrame();
        foreach (var p in pending) p(Input);
        pending.Clear();
        Input.EndFrame();
        ThrowNewFaults();
        Runtime.Frame(dt);
        ThrowNewFaults();
    }

    public void HoldKey(Key k) => Do(s => s.SetKey(k, true));
    public void ReleaseKey(Key k) => Do(s => s.SetKey(k, false));

    /// <summary>Presses and releases the mouse at a pixel position (origin bottom left) over two frames.</summary>
    public void Tap(Vector2 pixel)
    {
        Do(s => { s.SetMouse(pixel); s.SetMouseButton(0, true); });
        Step();
        Do(s => s.SetMouseButton(0, false));
        Step();
    }

    public void PointerDown(Vector2 pixel) { Do(s => { s.SetMouse(pixel); s.SetMouseButton(0, true); }); }
    public void PointerUp() { Do(s => s.SetMouseButton(0, false)); }
    public void MoveMouse(Vector2 pixel) { Do(s => s.SetMouse(pixel)); }

    /// <summary>An object by name, active or not.</summary>
    public SceneObject? Object(string name) => Runtime.AllObjects.FirstOrDefault(o => o.Name == name && !o.IsDestroyed);

    public SceneObject Require(string name) => Object(name) ?? throw new InvalidOperationException($"no object named {name}");
}
