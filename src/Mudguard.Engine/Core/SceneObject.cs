using System.Numerics;

namespace Mudguard.Engine.Core;

/// <summary>A named object of a scene: transform, tag, layer, active flag and components.</summary>
public sealed class SceneObject
{
    readonly List<Component> components = new();
    int layer;
    bool activeSelf = true;
    bool activeInHierarchy;

    /// <summary>Creates an object in the running scene, at the root.</summary>
    public SceneObject(string name = "Object")
    {
        Name = name;
        Transform = new Transform(this);
        Runtime.Current.Register(this);
        activeInHierarchy = true;
    }

    public SceneObject(string name, Transform? parent) : this(name)
    {
        if (parent != null) Transform.SetParent(parent, false);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }
    public bool IsDestroyed { get; internal set; }
    /// <summary>Kept across scene loads.</summary>
    public bool Persistent { get; internal set; }
    /// <summary>The scene the object belongs to (the build index at creation), -1 when persistent.</summary>
    public int SceneIndex { get; internal set; }
    internal bool DestroyQueued;
    internal long Serial;

    public int Layer
    {
        get => layer;
        set
        {
            if (value < 0 || value > 31) throw new ArgumentOutOfRangeException(nameof(value), "Layers are 0..31.");
            if (layer == value) return;
            layer = value;
            LayerChanged?.Invoke();
        }
    }

    internal event Action? LayerChanged;

    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeInHierarchy && !IsDestroyed;
    public IReadOnlyList<Component> Components => components;

    public void SetActive(bool on)
    {
        if (IsDestroyed || activeSelf == on) return;
        activeSelf = on;
        RefreshActive();
    }

    internal void OnParentChanged() => RefreshActive();

    void RefreshActive()
    {
        var parentActive = Transform.Parent == null || Transform.Parent.Owner.activeInHierarchy;
        var now = activeSelf && parentActive;
        if (now == activeInHierarchy) return;
        SetHierarchyActive(now);
    }

    void SetHierarchyActive(bool now)
    {
        activeInHierarchy = now;
        var rt = Runtime.Current;
        if (now)
        {
            foreach (var c in components.ToArray()) rt.Lifecycle.OnObjectActivated(c);
        }
        else
        {
            foreach (var c in components.ToArray()) rt.Lifecycle.OnObjectDeactivated(c);
        }
        foreach (var child in Transform.Children.ToArray())
        {
            var co = child.Owner;
            if (co.activeSelf && co.activeInHierarchy != now) co.SetHierarchyActive(now);
        }
    }

    public T Add<T>() where T : Component, new()
    {
        var c = new T();
        Attach(c);
        return c;
    }

    public Component Add(Type type)
    {
        var c = (Component)Activator.CreateInstance(type)!;
        Attach(c);
        return c;
    }

    void Attach(Component c)
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add a component to destroyed object {Name}.");
        c.Owner = this;
        components.Add(c);
        Runtime.Current.Lifecycle.OnAdded(c);
    }

    internal void Detach(Component c) => components.Remove(c);

    public T? Get<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGet<T>(out T result) where T : class
    {
        result = Get<T>()!;
        return result != null;
    }

    public IEnumerable<T> GetAll<T>() where T : class
    {
        foreach (var c in components.ToArray())
            if (c is T t && !c.IsDestroyed) yield return t;
    }

    /// <summary>
    /// Adds the components of the type to a list, as <see cref="GetAll{T}"/> lists them, without the
    /// copy and the enumerator it makes (nothing runs between, so the list cannot change meanwhile).
    /// </summary>
    internal void AddAll<T>(List<T> into) where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) into.Add(t);
    }

    /// <summary>First component of the type on this object or its descendants (depth first).</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = Get<T>();
        if (own != null) return own;
        foreach (var ch in Transform.Children)
        {
            var r = ch.Owner.GetInChildren<T>(includeInactive);
            if (r != null) return r;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        AddAll(list);
        foreach (var ch in Transform.Children) ch.Owner.CollectInChildren(list, includeInactive);
    }

    public T? GetInParents<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.Owner.Get<T>();
            if (c != null) return c;
        }
        return null;
    }

    public bool CompareTag(string tag) => Tag == tag;

    // ---- messages ----

    /// <summary>Calls the method of that name on every component of this object.</summary>
    public void Send(string method, object? arg = null) => Messages.Send(this, method, arg, MessageReach.Self);
    /// <summary>Calls the method on this object and every parent up to the root.</summary>
    public void SendUp(string method, object? arg = null) => Messages.Send(this, method, arg, MessageReach.Up);
    /// <summary>Calls the method on this object and all its descendants.</summary>
    public void SendDown(string method, object? arg = null) => Messages.Send(this, method, arg, MessageReach.Down);

    // ---- finding and making ----

    /// <summary>An active object by name (or a '/' path from a root), or null.</summary>
    public static SceneObject? Find(string nameOrPath) => Runtime.Current.Objects.Find(nameOrPath);
    public static SceneObject? FindWithTag(string tag) => Runtime.Current.Objects.FindWithTag(tag);
    public static List<SceneObject> FindAllWithTag(string tag) => Runtime.Current.Objects.FindAllWithTag(tag);
    /// <summary>The first component of the type on an active object of the running game.</summary>
    public static T? FindFirst<T>() where T : class => Runtime.Current.Objects.FindFirst<T>();
    public static List<T> FindAll<T>() where T : class => Runtime.Current.Objects.FindAll<T>();
    /// <summary>The same into a list of the caller's, emptied first: a caller that asks every frame makes no garbage.</summary>
    public static void FindAll<T>(List<T> into) where T : class => Runtime.Current.Objects.FindAll(into);

    /// <summary>Destroys the object and its descendants at the end of the frame, or after a delay in game time.</summary>
    public static void Destroy(SceneObject? obj, float delay = 0f)
    {
        if (obj == null || obj.IsDestroyed) return;
        Runtime.Current.Objects.QueueDestroy(obj, delay);
    }

    public static void Destroy(Component? c, float delay = 0f)
    {
        if (c == null || c.IsDestroyed) return;
        Runtime.Current.Objects.QueueDestroy(c, delay);
    }

    /// <summary>Destroys at once, with its callbacks.</summary>
    public static void DestroyNow(SceneObject? obj)
    {
        if (obj == null || obj.IsDestroyed) return;
        Runtime.Current.Objects.DestroyNow(obj);
    }

    /// <summary>Keeps a root object (and its children) across scene loads.</summary>
    public static void KeepAcrossLoads(SceneObject obj)
    {
        if (obj.Transform.Parent != null) obj.Transform.SetParent(null);
        obj.MarkPersistent(true);
    }

    internal void MarkPersistent(bool on)
    {
        Persistent = on;
        SceneIndex = on ? -1 : Runtime.Current.Scenes.ActiveIndex;
        foreach (var c in Transform.Children) c.Owner.MarkPersistent(on);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        activeInHierarchy = false;
    }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public override string ToString() => IsDestroyed ? $"{Name} (destroyed)" : Name;
}
