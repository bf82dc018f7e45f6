using System.Collections;

namespace Mudguard.Engine.Core;

/// <summary>
/// A part of a scene object that the engine calls through its lifecycle:
/// created, enabled, started before its first frame, each frame, each physics step,
/// after the frame, disabled and destroyed. Components of inactive objects get no frame calls.
/// </summary>
public abstract class Component
{
    bool enabled = true;
    internal bool Created;
    internal bool Started;
    internal bool EnabledCalled;
    internal long Serial;
    internal LifecycleMask Mask;

    public SceneObject Owner { get; internal set; } = null!;
    public Transform Transform => Owner.Transform;
    public string Name => Owner.Name;
    public string Tag => Owner.Tag;
    public bool IsDestroyed { get; internal set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (!IsDestroyed && Owner != null) Runtime.Current.Lifecycle.OnEnabledChanged(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && Owner.ActiveInHierarchy && Created;

    // ---- lifecycle, overridden by behaviours ----
    protected internal virtual void OnCreated() { }
    protected internal virtual void OnEnabled() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnPhysicsStep() { }
    protected internal virtual void OnAfterFrame() { }
    protected internal virtual void OnDisabled() { }
    protected internal virtual void OnDestroyed() { }
    /// <summary>Called after any scene finished loading (the new scene's objects are created).</summary>
    protected internal virtual void OnSceneLoaded(string sceneName) { }

    // ---- routines ----

    /// <summary>Runs an iterator routine: its first step now, the rest after each wait it yields.</summary>
    public Routine StartRoutine(IEnumerator routine) => Runtime.Current.Routines.Start(this, routine);

    /// <summary>Starts the routine method of this name (no arguments or one argument).</summary>
    public Routine? StartRoutine(string method, object? arg = null)
    {
        var en = Messages.InvokeRoutine(this, method, arg);
        return en == null ? null : StartRoutine(en);
    }

    public void StopRoutine(Routine? r) { if (r != null) Runtime.Current.Routines.Stop(r); }
    public void StopRoutine(string method) => Runtime.Current.Routines.StopByName(this, method);
    public void StopAllRoutines() => Runtime.Current.Routines.StopAll(this);

    // ---- calls by name ----

    /// <summary>Calls the method of this name after a delay in game time.</summary>
    public void CallLater(string method, float delay) => Runtime.Current.Calls.Add(this, method, delay, -1f);
    /// <summary>Calls the method after a delay and then every interval.</summary>
    public void CallRepeating(string method, float delay, float interval) => Runtime.Current.Calls.Add(this, method, delay, interval);
    public void CancelCall(string method) => Runtime.Current.Calls.Cancel(this, method);
    public void CancelAllCalls() => Runtime.Current.Calls.Cancel(this, null);
    public bool IsCallPending(string method) => Runtime.Current.Calls.IsPending(this, method);
    public bool IsAnyCallPending() => Runtime.Current.Calls.IsPending(this, null);

    public T? Get<T>() where T : class => Owner.Get<T>();
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Owner.GetInChildren<T>(includeInactive);
    public T? GetInParents<T>() where T : class => Owner.GetInParents<T>();

    public override string ToString() => $"{GetType().Name} on {Owner?.Name}";
}
