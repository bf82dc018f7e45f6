namespace Mudguard.Engine.Core;

using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Settings;
using Input = Mudguard.Engine.Input.Input;
using Physics3D = Mudguard.Engine.Physics3D.Physics3D;
using Settings = Mudguard.Engine.Settings.Settings;

/// <summary>
/// The running engine: objects, lifecycle, routines, calls, scenes, templates, input and settings,
/// and the main-loop step <see cref="Frame"/>. One is current at a time; tests make a fresh one.
/// </summary>
public sealed class Runtime
{
    static Runtime? current;
    public static Runtime Current => current ??= new Runtime(new MemorySettingsStore());

    readonly SortedList<(int, int), Action>[] hooks;
    int hookSerial;
    float physicsAccumulator;

    /// <summary>Raised by <see cref="Reset"/> so the game can put its statics back in one place.</summary>
    public static event Action? StaticsReset;

    /// <summary>Raised at the end of every runtime's construction, after the engine's systems have joined its frame.</summary>
    public static event Action<Runtime>? Created;

    public Runtime(ISettingsStore settings)
    {
        Settings = settings;
        Lifecycle = new Lifecycle(this);
        Objects = new ObjectRegistry(this);
        Routines = new RoutineRunner();
        Calls = new CallScheduler();
        Scenes = new Scenes(this);
        Templates = new Templates();
        Input = new InputState();
        hooks = new SortedList<(int, int), Action>[Enum.GetValues<FramePhase>().Length];
        for (int i = 0; i < hooks.Length; i++) hooks[i] = new SortedList<(int, int), Action>();
        FrameSchedule.Install(this);
        Created?.Invoke(this);
    }

    /// <summary>Makes a fresh runtime current, with all engine and game statics back at their start values.</summary>
    public static Runtime Reset(ISettingsStore? settings = null)
    {
        current?.Objects.Clear();
        current = new Runtime(settings ?? new MemorySettingsStore());
        GameTime.Reset();
        Screen.Width = 1280; Screen.Height = 720;
        Physics3D.ScreenRay = Camera.ScreenRayFromMain;
        StaticsReset?.Invoke();
        return current;
    }

    internal Lifecycle Lifecycle { get; }
    internal ObjectRegistry Objects { get; }
    internal RoutineRunner Routines { get; }
    internal CallScheduler Calls { get; }
    public Scenes Scenes { get; }

    /// <summary>The game asked to end; the window closes after the frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Ends the application after this frame (headless runs only record it).</summary>
    public void Quit()
    {
        QuitRequested = true;
        Log.Info("quit asked");
    }
    public Templates Templates { get; }
    public InputState Input { get; }
    public ISettingsStore Settings { get; set; }
    /// <summary>Engine systems by type (physics worlds, UI, audio); the UI is made with the runtime, the rest on first use.</summary>
    readonly Dictionary<Type, object> services = new();

    readonly List<ComponentFault> faults = new();
    /// <summary>Most faults kept for reading; <see cref="FaultCount"/> counts them all.</summary>
    public const int KeptFaults = 64;

    /// <summary>Calls of components that threw since this runtime was made (the first <see cref="KeptFaults"/>).</summary>
    public IReadOnlyList<ComponentFault> Faults => faults;
    public int FaultCount { get; private set; }

    /// <summary>
    /// A component's call threw. The frame goes on: the fault is logged with the object's name and that
    /// component is switched off, as a player would rather lose one piece than the game. A routine that
    /// throws only ends (<paramref name="switchOff"/> false): its component keeps its other calls.
    /// </summary>
    internal void Fault(Component c, string call, Exception e, bool switchOff = true)
    {
        if (e is System.Reflection.TargetInvocationException { InnerException: { } inner }) e = inner;
        var fault = new ComponentFault(c.GetType().Name, c.Owner?.Name ?? "(no object)", call, e);
        FaultCount++;
        if (faults.Count < KeptFaults) faults.Add(fault);
        var off = switchOff && !c.IsDestroyed && c.Enabled;
        Log.Error($"{call} of {fault.Component} on {fault.ObjectName} failed{(off ? ", so it is switched off" : "")}: {e}");
        // Switching off calls its disabled handler, which reports its own failure without coming back here.
        if (off) c.Enabled = false;
    }

    public int ObjectCount => Objects.Count;
    public IReadOnlyList<SceneObject> AllObjects => Objects.All;
    public int RoutineCount => Routines.Count;

    public T Service<T>() where T : class, new()
    {
        if (!services.TryGetValue(typeof(T), out var s)) { s = new T(); services[typeof(T)] = s; }
        return (T)s;
    }

    public T? ServiceIfAny<T>() where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;
    public void SetService<T>(T value) where T : class => services[typeof(T)] = value;

    /// <summary>Adds a hook at a named slot of the frame (see <see cref="FrameSchedule.Slots"/>).</summary>
    public FrameHook Hook(FrameSlot slot, Action action)
    {
        var (phase, order) = FrameSchedule.Slots[slot];
        return Hook(phase, order, action);
    }

    /// <summary>Adds a hook at a place in a phase; lower order runs first, and the named slots sit at the orders of <see cref="FrameSchedule.Slots"/>.</summary>
    public FrameHook Hook(FramePhase phase, int order, Action action)
    {
        var hook = new FrameHook(phase, order, ++hookSerial);
        hooks[(int)phase].Add((order, hook.Serial), action);
        return hook;
    }

    /// <summary>Takes a hook out of the frame; one taken out already is ignored.</summary>
    public void Unhook(FrameHook hook) => hooks[(int)hook.Phase].Remove((hook.Order, hook.Serial));

    void RunHooks(FramePhase phase)
    {
        var list = hooks[(int)phase];
        if (list.Count == 0) return;
        foreach (var a in list.Values.ToArray()) a();
    }

    internal void Register(SceneObject o) => Objects.Add(o);

    internal void UnloadScene()
    {
        RunHooks(FramePhase.SceneUnload);
        Objects.DestroySceneObjects();
        Lifecycle.Compact();
        RestartGameClock();
    }

    /// <summary>
    /// Each scene starts its game clock at 0; what outlives the load (calls, waits, delayed destroys
    /// of kept objects) keeps its remaining time. A scene then runs the same, to the last bit of
    /// its float timings, however long the game ran before it.
    /// </summary>
    void RestartGameClock()
    {
        var by = GameTime.Time;
        if (by == 0) return;
        GameTime.Time = 0;
        GameTime.PhysicsTime = 0;
        physicsAccumulator = 0;
        Calls.Rebase(by);
        Routines.Rebase(by);
        Objects.RebaseDelayed(by);
    }

    /// <summary>Runs one frame of <paramref name="realSeconds"/> of real time.</summary>
    public void Frame(float realSeconds)
    {
        realSeconds = MathF.Max(0, realSeconds);
        GameTime.FrameCount++;
        GameTime.UnscaledDeltaTime = realSeconds;
        GameTime.UnscaledTime += realSeconds;
        var dt = MathF.Min(realSeconds, GameTime.MaxFrameTime) * GameTime.Scale;
        GameTime.DeltaTime = dt;
        GameTime.Time += dt;

        RunHooks(FramePhase.Input);
        RunHooks(FramePhase.Early);
        Lifecycle.FlushStarts();

        physicsAccumulator += dt;
        while (physicsAccumulator >= GameTime.PhysicsStep - 1e-6f)
        {
            physicsAccumulator -= GameTime.PhysicsStep;
            PhysicsStep();
        }

        GameTime.DeltaTime = dt;
        Lifecycle.RunFrame();
        Routines.Resume(ResumePoint.Frame);
        Calls.Run();
        Lifecycle.RunAfterFrame();
        RunHooks(FramePhase.Late);
        Routines.Resume(ResumePoint.EndOfFrame);
        Objects.ProcessDestroys();
        Scenes.EndOfFrame();
        Lifecycle.Compact();
    }

    void PhysicsStep()
    {
        GameTime.InPhysicsStep = true;
        GameTime.DeltaTime = GameTime.PhysicsStep;
        GameTime.PhysicsTime += GameTime.PhysicsStep;
        try
        {
            Lifecycle.RunPhysicsStep();
            RunHooks(FramePhase.PhysicsStep);
            Routines.Resume(ResumePoint.PhysicsStep);
            Lifecycle.FlushStarts();
        }
        finally { GameTime.InPhysicsStep = false; }
    }

    /// <summary>Runs a block with creation calls held back until it ends (scene and template builders).</summary>
    public void Build(Action build)
    {
        Lifecycle.BeginDefer();
        try { build(); }
        finally { Lifecycle.EndDefer(); }
    }
}
