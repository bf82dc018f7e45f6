/*
 * Keeps the scene objects in a list in creation order, answers lookups from it and carries out
 * destruction. QueueDestroy only records a request; ProcessDestroys later moves the due ones into
 * the queues and empties them. DestroyNow does the work for one object and its subtree, handing
 * each component to Lifecycle.Destroy. Except for FindIncludingInactive, the searches see just
 * objects active in the hierarchy, and where several match, a single-result search returns the
 * oldest.
 */
namespace Mudguard.Engine.Core;

/// <summary>All live scene objects of the running game, in creation order, and their destruction.</summary>
internal sealed class ObjectRegistry
{
    readonly Runtime rt;
    readonly List<SceneObject> all = new();
    /// <summary>
    /// Each entry has either obj or comp set, and due is a moment on the GameTime.Time clock.
    /// </summary>
    readonly List<(SceneObject? obj, Component? comp, float due)> delayed = new();

    /// <summary>Delayed destroys keep their remaining delay when the clock is set back.</summary>
    internal void RebaseDelayed(float by)
    {
        // If the clock goes from 100 back to 0, by is 100 and a destroy due at 103 becomes due at
        // 3, still three seconds away.
        for (int i = 0; i < delayed.Count; i++) delayed[i] = (delayed[i].obj, delayed[i].comp, delayed[i].due - by);
    }
    readonly List<SceneObject> queuedObjects = new();
    readonly List<Component> queuedComponents = new();
    long serial;

    public ObjectRegistry(Runtime rt) { this.rt = rt; }

    public IReadOnlyList<SceneObject> All => all;
    public int Count => all.Count;

    public void Add(SceneObject o)
    {
        o.Serial = ++serial;
        o.SceneIndex = rt.Scenes.ActiveIndex;
        all.Add(o);
    }

    public SceneObject? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            // "Yard/Pump/Valve" splits into the root name "Yard" and the rest, "Pump/Valve", which
            // the root's transform resolves. If one root lacks that path, the next root of the
            // same name is tried.
            var parts = nameOrPath.TrimStart('/').Split('/', 2);
            foreach (var o in all)
                if (o.Transform.Parent == null && o.Name == parts[0] && o.ActiveInHierarchy)
                {
                    var t = o.Transform.Find(parts[1]);
                    if (t != null && t.Owner.ActiveInHierarchy) return t.Owner;
                }
            return null;
        }
        foreach (var o in all)
            if (o.Name == nameOrPath && o.ActiveInHierarchy) return o;
        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var o in all)
            if (o.Tag == tag && o.ActiveInHierarchy) return o;
        return null;
    }

    public List<SceneObject> FindAllWithTag(string tag)
    {
        var r = new List<SceneObject>();
        foreach (var o in all)
            if (o.Tag == tag && o.ActiveInHierarchy) r.Add(o);
        return r;
    }

    public T? FindFirst<T>() where T : class
    {
        foreach (var o in all)
        {
            if (!o.ActiveInHierarchy) continue;
            var c = o.Get<T>();
            if (c != null) return c;
        }
        return null;
    }

    public List<T> FindAll<T>() where T : class
    {
        var r = new List<T>();
        FindAll(r);
        return r;
    }

    /// <summary>Components of the type on active objects, into the caller's list (emptied first).</summary>
    public void FindAll<T>(List<T> into) where T : class
    {
        into.Clear();
        foreach (var o in all)
            if (o.ActiveInHierarchy) o.AddAll(into);
    }

    /// <summary>Every object, active or not, with that name (for tests and scene wiring).</summary>
    public SceneObject? FindIncludingInactive(string name)
    {
        foreach (var o in all)
            if (o.Name == name && !o.IsDestroyed) return o;
        return null;
    }

    public void QueueDestroy(SceneObject o, float delay)
    {
        // A delayed request leaves DestroyQueued unset, so an immediate one made in the meantime
        // still goes through.
        if (delay > 0) { delayed.Add((o, null, GameTime.Time + delay)); return; }
        if (o.DestroyQueued) return;
        o.DestroyQueued = true;
        queuedObjects.Add(o);
    }

    public void QueueDestroy(Component c, float delay)
    {
        if (delay > 0) { delayed.Add((null, c, GameTime.Time + delay)); return; }
        // Repeats are harmless here, because Lifecycle.Destroy returns early for a component
        // already destroyed.
        queuedComponents.Add(c);
    }

    /// <summary>Destructions due at the end of this frame.</summary>
    public void ProcessDestroys()
    {
        // Runs backwards so that RemoveAt doesn't shift entries still to be visited.
        for (int i = delayed.Count - 1; i >= 0; i--)
        {
            var d = delayed[i];
            if (d.due > GameTime.Time) continue;
            delayed.RemoveAt(i);
            if (d.obj != null) QueueDestroy(d.obj, 0);
            if (d.comp != null) queuedComponents.Add(d.comp);
        }
        // Callbacks run by these destroys may queue more, so the loop goes on until both queues
        // are empty. Each round works on a copy, as the queues can grow while it runs.
        while (queuedComponents.Count > 0 || queuedObjects.Count > 0)
        {
            var comps = queuedComponents.ToArray(); queuedComponents.Clear();
            foreach (var c in comps) rt.Lifecycle.Destroy(c);
            var objs = queuedObjects.ToArray(); queuedObjects.Clear();
            foreach (var o in objs) DestroyNow(o);
        }
    }

    public void DestroyNow(SceneObject o)
    {
        if (o.IsDestroyed) return;
        // Children go first, so their components get OnDestroyed while the parent and its
        // components still exist.
        foreach (var ch in o.Transform.Children.ToArray()) DestroyNow(ch.Owner);
        foreach (var c in o.Components.ToArray()) rt.Lifecycle.Destroy(c);
        o.Transform.DetachForDestroy();
        o.MarkDestroyed();
        all.Remove(o);
    }

    /// <summary>Destroys every object that does not survive scene loads.</summary>
    public void DestroySceneObjects()
    {
        foreach (var o in all.ToArray())
            if (!o.Persistent && o.Transform.Parent == null) DestroyNow(o);
        // Entries for surviving objects stay and fall due as planned.
        delayed.RemoveAll(d => (d.obj?.IsDestroyed ?? false) || (d.comp?.IsDestroyed ?? false));
    }

    public void Clear()
    {
        // Persistent roots are destroyed here too, unlike in DestroySceneObjects.
        foreach (var o in all.ToArray())
            if (o.Transform.Parent == null) DestroyNow(o);
        delayed.Clear();
    }
}
