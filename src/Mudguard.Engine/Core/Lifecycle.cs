/*
 * Drives components through their callbacks. OnAdded files a component into the lists its type
 * needs and creates it at once, unless its object is inactive or a defer block is open. Enabling
 * it puts it in the start queue, FlushStarts calls OnStart, and after that the frame, physics and
 * after-frame passes reach it. Destroy marks a component but leaves it in those lists until
 * Compact runs, so a pass can go on while its own callbacks destroy components. An exception from
 * a callback is handed to rt.Fault.
 */
using System.Reflection;

namespace Mudguard.Engine.Core;

/// <summary>
/// The one place that decides when a component is created, enabled, started, called per
/// frame and per physics step, disabled and destroyed.
/// </summary>
internal sealed class Lifecycle
{
    readonly Runtime rt;
    readonly List<Component> pendingCreate = new();
    readonly List<Component> startQueue = new();
    internal readonly List<Component> FrameList = new();
    internal readonly List<Component> PhysicsList = new();
    internal readonly List<Component> AfterFrameList = new();
    internal readonly List<Component> SceneLoadedList = new();
    int deferDepth;
    long serial;
    bool anyDestroyed;
    static readonly Dictionary<Type, LifecycleMask> masks = new();

    public Lifecycle(Runtime rt) { this.rt = rt; }

    public bool Deferring => deferDepth > 0;

    /// <summary>Holds creation calls back until the outermost block ends, so builders can set fields first.</summary>
    public void BeginDefer() => deferDepth++;

    public void EndDefer()
    {
        // An inner block stops here, so each BeginDefer needs exactly one EndDefer.
        if (--deferDepth > 0) return;
        // Creation and enable calls run in the order the components were added.
        for (int i = 0; i < pendingCreate.Count; i++)
        {
            // The list is walked by index because OnCreated may open a defer block of its own,
            // whose end works through this same list and clears it. The Created test keeps that
            // from creating a component twice.
            var c = pendingCreate[i];
            if (!c.IsDestroyed && !c.Created && c.Owner.ActiveInHierarchy) Create(c);
        }
        pendingCreate.Clear();
    }

    public void OnAdded(Component c)
    {
        c.Serial = ++serial;
        c.Mask = MaskOf(c.GetType());
        // A type that overrides OnFrame and OnAfterFrame has mask 1 | 4 = 5 and joins just those
        // two lists. It joins even while inactive, since Run passes over it until it has started.
        if ((c.Mask & LifecycleMask.Frame) != 0) FrameList.Add(c);
        if ((c.Mask & LifecycleMask.PhysicsStep) != 0) PhysicsList.Add(c);
        if ((c.Mask & LifecycleMask.AfterFrame) != 0) AfterFrameList.Add(c);
        if ((c.Mask & LifecycleMask.SceneLoaded) != 0) SceneLoadedList.Add(c);
        if (Deferring) { pendingCreate.Add(c); return; }
        if (c.Owner.ActiveInHierarchy) Create(c);
    }

    void Create(Component c)
    {
        // Set before the callback, so an activation raised inside OnCreated doesn't create the
        // component again.
        c.Created = true;
        try { c.OnCreated(); }
        catch (Exception e) { rt.Fault(c, nameof(Component.OnCreated), e); }
        // OnCreated may have destroyed the component or deactivated its object; in the latter case
        // the next activation does the enabling.
        if (c.IsDestroyed || !c.Owner.ActiveInHierarchy) return;
        if (c.Enabled) CallEnabled(c);
    }

    void CallEnabled(Component c)
    {
        c.EnabledCalled = true;
        try { c.OnEnabled(); }
        catch (Exception e) { rt.Fault(c, nameof(Component.OnEnabled), e); }
        // A component disabled and enabled again before the flush is queued twice; its Started
        // flag makes FlushStarts skip the second entry.
        if (!c.Started) startQueue.Add(c);
    }

    void CallDisabled(Component c)
    {
        c.EnabledCalled = false;
        try { c.OnDisabled(); }
        catch (Exception e) { rt.Fault(c, nameof(Component.OnDisabled), e); }
    }

    public void OnObjectActivated(Component c)
    {
        if (c.IsDestroyed) return;
        if (!c.Created)
        {
            if (!Deferring) Create(c);
            return;
        }
        if (c.Enabled && !c.EnabledCalled) CallEnabled(c);
    }

    public void OnObjectDeactivated(Component c)
    {
        if (c.IsDestroyed || !c.Created) return;
        if (c.EnabledCalled) CallDisabled(c);
        // Deactivating the object ends the component's routines, whereas OnEnabledChanged leaves
        // them running.
        rt.Routines.StopAll(c);
    }

    public void OnEnabledChanged(Component c)
    {
        if (!c.Created || !c.Owner.ActiveInHierarchy) return;
        if (c.Enabled && !c.EnabledCalled) CallEnabled(c);
        else if (!c.Enabled && c.EnabledCalled) CallDisabled(c);
    }

    public void Destroy(Component c)
    {
        if (c.IsDestroyed) return;
        if (c.EnabledCalled) CallDisabled(c);
        rt.Routines.StopAll(c);
        rt.Calls.Cancel(c, null);
        var created = c.Created;
        // Set before OnDestroyed, so a second Destroy from inside that callback returns at once.
        c.IsDestroyed = true;
        anyDestroyed = true;
        if (created)
        {
            try { c.OnDestroyed(); }
            catch (Exception e) { rt.Fault(c, nameof(Component.OnDestroyed), e); }
        }
        c.Owner.Detach(c);
    }

    /// <summary>Start calls for every component enabled since the last flush.</summary>
    public void FlushStarts()
    {
        for (int i = 0; i < startQueue.Count; i++)
        {
            var c = startQueue[i];
            // A component that is inactive now drops out of the queue, and CallEnabled queues it
            // again later. Components enabled by an OnStart join the end and are started in this
            // same flush.
            if (c.Started || !c.IsActiveAndEnabled) continue;
            c.Started = true;
            try { c.OnStart(); }
            catch (Exception e) { rt.Fault(c, nameof(Component.OnStart), e); }
        }
        startQueue.Clear();
    }

    public void RunFrame() => Run(FrameList, static c => c.OnFrame(), nameof(Component.OnFrame));
    public void RunPhysicsStep() => Run(PhysicsList, static c => c.OnPhysicsStep(), nameof(Component.OnPhysicsStep));
    public void RunAfterFrame() => Run(AfterFrameList, static c => c.OnAfterFrame(), nameof(Component.OnAfterFrame));

    public void RunSceneLoaded(string name)
    {
        var n = SceneLoadedList.Count;
        for (int i = 0; i < n && i < SceneLoadedList.Count; i++)
        {
            var c = SceneLoadedList[i];
            // Started isn't required here as it is in Run, so a component can hear of a load
            // before its OnStart.
            if (!c.IsActiveAndEnabled) continue;
            try { c.OnSceneLoaded(name); }
            catch (Exception e) { rt.Fault(c, nameof(Component.OnSceneLoaded), e); }
        }
    }

    void Run(List<Component> list, Action<Component> call, string name)
    {
        // The count is taken first, so with three entries a fourth added by a callback waits for
        // the next pass. The second bound in the loop guards against a list that shrinks
        // meanwhile.
        var n = list.Count;
        for (int i = 0; i < n && i < list.Count; i++)
        {
            var c = list[i];
            if (!c.Started || !c.IsActiveAndEnabled) continue;
            try { call(c); }
            catch (Exception e) { rt.Fault(c, name, e); }
        }
    }

    public void Compact()
    {
        // Must not run inside a pass: removal shifts later entries down, and the index loop would
        // skip some.
        if (!anyDestroyed) return;
        anyDestroyed = false;
        FrameList.RemoveAll(static c => c.IsDestroyed);
        PhysicsList.RemoveAll(static c => c.IsDestroyed);
        AfterFrameList.RemoveAll(static c => c.IsDestroyed);
        SceneLoadedList.RemoveAll(static c => c.IsDestroyed);
    }

    static LifecycleMask MaskOf(Type t)
    {
        lock (masks)
        {
            if (masks.TryGetValue(t, out var m)) return m;
            m = LifecycleMask.None;
            if (Overrides(t, nameof(Component.OnFrame))) m |= LifecycleMask.Frame;
            if (Overrides(t, nameof(Component.OnPhysicsStep))) m |= LifecycleMask.PhysicsStep;
            if (Overrides(t, nameof(Component.OnAfterFrame))) m |= LifecycleMask.AfterFrame;
            if (Overrides(t, nameof(Component.OnSceneLoaded))) m |= LifecycleMask.SceneLoaded;
            masks[t] = m;
            return m;
        }
    }

    static bool Overrides(Type t, string name)
    {
        var mi = t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        // An override in a class between Component and t counts too, because DeclaringType is the
        // class that holds the most derived version.
        return mi != null && mi.DeclaringType != typeof(Component);
    }
}
