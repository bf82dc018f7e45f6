/*
 * Follows which colliders touch from step to step and reports the changes. During a step
 * OnSolverBegin notes the relative velocity of new solid touches; after it, Gather marks the
 * touching pairs through Touch, compares them with the live ones and queues events, which Deliver
 * later hands to the handlers. The map and the live list hold the same pairs and must change
 * together. A stamp raised by each Gather tells pairs seen in this step from those that have
 * ended.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Mudguard.Engine.Physics2D;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

/// <summary>
/// Turns the solver's touching contacts after each step into begin, stay and end events per
/// pair of colliders (however many shape pairs touch between them), and hands them to the
/// handlers on both sides.
/// </summary>
internal sealed class ContactTracker2D
{
    enum Kind { Begin, Stay, End }

    internal sealed class Pair
    {
        public Collider2D A = null!, B = null!; // A is the older collider
        /// <summary>
        /// Kept on the pair so that an end event still reaches the body objects after a collider
        /// has lost its host.
        /// </summary>
        public SceneObject? BodyOfA, BodyOfB;
        public bool Trigger;
        /// <summary>
        /// Stamp of the last step that marked the pair. It starts at 0 while the first Gather uses
        /// 1, so a new pair counts as fresh.
        /// </summary>
        public int Seen;
        public bool Begun;
        public readonly List<Vector2> Points = new();
        public Vector2 Normal;      // from A towards B
        public Vector2? PreSolve;   // B's velocity minus A's before the step that began the touch
    }

    readonly Physics2DWorld world;
    /// <summary>
    /// Keyed by lower serial, higher serial and trigger flag, so a collider that turns into a
    /// trigger ends its solid pair and begins another.
    /// </summary>
    readonly Dictionary<(long, long, bool), Pair> map = new();
    readonly List<Pair> live = new();
    /// <summary>
    /// Events refer to the pair itself, so its points and normal are read at delivery, not copied
    /// here.
    /// </summary>
    readonly List<(Pair pair, Kind kind)> events = new();
    readonly Dictionary<(long, long), Vector2> preSolve = new();
    readonly KinematicTriggers2D kinematic;
    readonly List<Component> scratch = new();
    int stamp;

    public ContactTracker2D(Physics2DWorld world)
    {
        this.world = world;
        kinematic = new KinematicTriggers2D(world, this);
    }

    internal int LiveCount => live.Count;

    /// <summary>Called by the solver when a shape pair starts touching, before it pushes them apart.</summary>
    public bool OnSolverBegin(Contact c)
    {
        if (c.FixtureA.IsSensor || c.FixtureB.IsSensor) return true;
        if (c.FixtureA.Tag is not Collider2D ca || c.FixtureB.Tag is not Collider2D cb) return true;
        c.GetWorldManifold(out _, out var pts);
        // Without manifold points the velocity is measured at the first body's centre of mass.
        var p = c.Manifold.PointCount > 0 ? pts[0] : c.FixtureA.Body.WorldCenter;
        var rel = (c.FixtureB.Body.GetLinearVelocityFromWorldPoint(p) - c.FixtureA.Body.GetLinearVelocityFromWorldPoint(p)).ToEngine();
        var key = ca.Serial < cb.Serial ? (ca.Serial, cb.Serial) : (cb.Serial, ca.Serial);
        // Matches the pair's order, older collider first: serials 7 and 3 with velocity (2, 0) are
        // stored under (3, 7) as (-2, 0).
        if (ca.Serial > cb.Serial) rel = -rel;
        // The first shape pair to touch wins; later ones do not overwrite its velocity.
        preSolve.TryAdd(key, rel);
        return true;
    }

    public void Gather()
    {
        stamp++;
        // The solver's list is a ring whose head is only a marker, so the walk starts after it and
        // stops on return.
        var head = world.Solver.ContactList;
        for (var c = head.Next; c != head; c = c.Next)
        {
            if (!c.IsTouching || !c.Enabled) continue;
            var fa = c.FixtureA; var fb = c.FixtureB;
            if (fa.Tag is not Collider2D ca || fb.Tag is not Collider2D cb) continue;
            if (!fa.Body.Enabled || !fb.Body.Enabled) continue;
            var trigger = fa.IsSensor || fb.IsSensor;
            var pair = Touch(ca, cb, trigger, out var fresh);
            if (trigger) continue;
            c.GetWorldManifold(out var n, out var pts);
            var flip = ca != pair.A;
            // The normal comes from the first touching shape pair of the step, while points are
            // added up from all of them.
            if (fresh) pair.Normal = (flip ? -n : n).ToEngine();
            for (int i = 0; i < c.Manifold.PointCount; i++) pair.Points.Add(pts[i].ToEngine());
        }
        // Must come before the sweep below, so that a pair marked here counts as seen in this
        // step.
        kinematic.Run();
        for (int i = 0; i < live.Count; i++)
        {
            var p = live[i];
            if (p.Seen == stamp)
            {
                if (!p.Begun && !p.Trigger && preSolve.TryGetValue((p.A.Serial, p.B.Serial), out var v)) p.PreSolve = v;
                events.Add((p, p.Begun ? Kind.Stay : Kind.Begin));
                p.Begun = true;
                continue;
            }
            events.Add((p, Kind.End));
            map.Remove((p.A.Serial, p.B.Serial, p.Trigger));
            // Stepping back makes the loop visit the pair that slid into the freed place.
            live.RemoveAt(i--);
        }
        preSolve.Clear();
    }

    /// <summary>Marks the pair as touching in this step; <paramref name="fresh"/> on its first mark.</summary>
    internal Pair Touch(Collider2D x, Collider2D y, bool trigger, out bool fresh)
    {
        var (a, b) = x.Serial < y.Serial ? (x, y) : (y, x);
        var key = (a.Serial, b.Serial, trigger);
        if (!map.TryGetValue(key, out var p))
        {
            p = new Pair { A = a, B = b, Trigger = trigger };
            map[key] = p;
            live.Add(p);
        }
        // Several shape pairs can mark one pair in a step; only the first clears the points and
        // refreshes the body objects.
        fresh = p.Seen != stamp;
        if (fresh)
        {
            p.Seen = stamp;
            p.Points.Clear();
            p.BodyOfA = a.Host?.Owner?.Owner;
            p.BodyOfB = b.Host?.Owner?.Owner;
        }
        return p;
    }

    /// <summary>Events of a scene being unloaded are not delivered.</summary>
    public void DropPending() => events.Clear();

    public void Deliver()
    {
        if (events.Count == 0) return;
        // Handlers run on a copy, so events queued or dropped while they run do not disturb this
        // loop.
        var batch = events.ToArray();
        events.Clear();
        foreach (var (p, kind) in batch)
        {
            if (p.Trigger)
            {
                SendTrigger(p.A, p.BodyOfA, p.B, kind);
                SendTrigger(p.B, p.BodyOfB, p.A, kind);
                continue;
            }
            // Copied because the pair's list is cleared and refilled in later steps, while a
            // handler may keep the contact.
            var pts = kind == Kind.End ? Array.Empty<Vector2>() : p.Points.ToArray();
            // A begin uses the velocity from before the push, since the solver has already changed
            // the current one.
            var rel = kind == Kind.Begin && p.PreSolve is { } pre ? pre : CurrentRelative(p, pts);
            var normal = kind == Kind.End ? Vector2.Zero : p.Normal;
            // The pair stores its normal from A to B and velocity as B minus A. A's side needs the
            // normal reversed and the velocity as it is; B's side the opposite.
            SendContact(new Contact2D(p.A, p.B, pts, -normal, rel), p.BodyOfA, kind);
            SendContact(new Contact2D(p.B, p.A, pts, normal, -rel), p.BodyOfB, kind);
        }
    }

    static Vector2 CurrentRelative(Pair p, Vector2[] pts)
    {
        var ba = p.A.Host?.Body; var bb = p.B.Host?.Body;
        // A collider that has left its body has no velocity to compare, so the result is zero.
        if (ba == null || bb == null) return Vector2.Zero;
        var at = pts.Length > 0 ? pts[0].ToSolver() : ba.WorldCenter;
        return (bb.GetLinearVelocityFromWorldPoint(at) - ba.GetLinearVelocityFromWorldPoint(at)).ToEngine();
    }

    void SendContact(Contact2D c, SceneObject? bodyObject, Kind kind)
    {
        // The handlers are listed before the first call, so one that adds or removes components
        // does not break the loop.
        foreach (var h in Handlers<IContact2DHandler>(c.Collider.Owner, bodyObject))
        {
            try
            {
                switch (kind)
                {
                    case Kind.Begin: h.OnContactBegin2D(c); break;
                    case Kind.Stay: h.OnContactStay2D(c); break;
                    default: h.OnContactEnd2D(c); break;
                }
            }
            catch (Exception e) { Runtime.Current.Fault((Component)h, "contact " + kind, e); }
        }
    }

    void SendTrigger(Collider2D self, SceneObject? bodyObject, Collider2D other, Kind kind)
    {
        foreach (var h in Handlers<ITrigger2DHandler>(self.Owner, bodyObject))
        {
            try
            {
                switch (kind)
                {
                    case Kind.Begin: h.OnTriggerBegin2D(other); break;
                    case Kind.Stay: h.OnTriggerInside2D(other); break;
                    default: h.OnTriggerEnd2D(other); break;
                }
            }
            catch (Exception e) { Runtime.Current.Fault((Component)h, "trigger " + kind, e); }
        }
    }

    /// <summary>Handlers on the collider's object, then on its body's object when that is another.</summary>
    List<T> Handlers<T>(SceneObject own, SceneObject? bodyObject) where T : class
    {
        var list = new List<T>();
        Collect(own, list);
        if (bodyObject != null && bodyObject != own) Collect(bodyObject, list);
        return list;
    }

    void Collect<T>(SceneObject o, List<T> into) where T : class
    {
        if (o.IsDestroyed) return;
        // One shared buffer is enough, because it is used up before any handler is called.
        scratch.Clear();
        scratch.AddRange(o.Components);
        foreach (var c in scratch)
            if (c is T t && c.IsActiveAndEnabled) into.Add(t);
    }
}
