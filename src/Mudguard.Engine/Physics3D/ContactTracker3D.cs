/*
 * Keeps one record per touching collider pair and compares it from step to step to produce begin,
 * stay and end events. BeginStep clears the per-step marks; the solver callback, SampleArbiters
 * and OverlapPass then mark the pairs that touch, and EndStep turns the marks into queued events.
 * Dispatch later empties that queue and calls the handlers on both sides. All sources share the
 * pair table, keyed by the colliders' sequence numbers, so a touch found in several ways still
 * yields one event per step.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Mudguard.Engine.Physics3D;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

/// <summary>
/// Finds which collider pairs touch after each step (solver contacts, plus our own overlap pass
/// for triggers and for kinematic pieces against static or kinematic ones) and turns the
/// difference from the last step into begin, stay and end calls, in a fixed order.
/// </summary>
internal sealed class ContactTracker3D
{
    enum Kind { Begin, Stay, End }

    /// <summary>
    /// A is the collider with the lower sequence number, whichever side was found first, so the
    /// stored normals and velocity keep one meaning. Seen says the pair touched in this step; Live
    /// says its begin event has already been queued.
    /// </summary>
    sealed class Pair
    {
        public Collider3D A = null!, B = null!;
        public bool Trigger, Live, Seen, HaveRelVel;
        public Vector3 RelVel; // B's velocity minus A's
        public readonly List<ContactPoint3D> Points = new(); // normals towards A
        public ulong Key;
    }

    /// <summary>
    /// Points are a copy, because the pair's own list is cleared and refilled by later samples.
    /// </summary>
    readonly record struct Event(Kind Kind, Pair Pair, ContactPoint3D[] Points, Vector3 RelVel);

    readonly Physics3DWorld world;
    readonly Dictionary<ulong, Pair> pairs = new();
    /// <summary>
    /// Maps solver shape ids back to colliders; solver contacts with an id not registered here are
    /// ignored.
    /// </summary>
    readonly Dictionary<ulong, ColliderShape> shapes = new();
    readonly List<Event> pending = new();
    /// <summary>
    /// Scratch list shared by EndStep and Forget, which fill it first and then remove from the pair
    /// table while walking it.
    /// </summary>
    readonly List<Pair> order = new();
    readonly List<IDynamicTreeProxy> candidates = new();

    public ContactTracker3D(Physics3DWorld world) { this.world = world; }

    public void RegisterShape(ColliderShape s) => shapes[s.ShapeId] = s;
    public void UnregisterShape(ColliderShape? s) { if (s != null) shapes.Remove(s.ShapeId); }

    static ulong KeyOf(Collider3D a, Collider3D b)
    {
        // The lower number goes in the high half, so sequences 7 and 3 give (3 << 32) | 7 in
        // either order. The uint casts stop a negative number from spreading its sign bits over
        // the other half.
        var (lo, hi) = a.Sequence < b.Sequence ? (a, b) : (b, a);
        return ((ulong)(uint)lo.Sequence << 32) | (uint)hi.Sequence;
    }

    Pair GetPair(Collider3D a, Collider3D b, bool trigger)
    {
        var key = KeyOf(a, b);
        if (!pairs.TryGetValue(key, out var p))
        {
            p = new Pair { Key = key };
            if (a.Sequence < b.Sequence) { p.A = a; p.B = b; } else { p.A = b; p.B = a; }
            pairs[key] = p;
        }
        // Written on each call, so a pair that turns from solid to trigger or back follows its
        // latest finding.
        p.Trigger = trigger;
        return p;
    }

    public void BeginStep()
    {
        // Live must survive, as EndStep needs it to tell a stay from a begin.
        foreach (var p in pairs.Values) { p.Seen = false; p.HaveRelVel = false; }
    }

    /// <summary>Raised by the solver as a new contact pair forms, before it is resolved.</summary>
    public void OnBeginCollide(Arbiter arbiter)
    {
        ref var cd = ref arbiter.Handle.Data;
        if (!shapes.TryGetValue(cd.Key.Key1, out var s1) || !shapes.TryGetValue(cd.Key.Key2, out var s2)) return;
        var p = GetPair(s1.Owner, s2.Owner, false);
        p.Seen = true;
        // The first callback of the step wins, so further shape contacts or sub-steps cannot
        // replace the approach speed with one already changed by the solver.
        if (p.HaveRelVel) return;
        // The solver's shape order need not match A and B, so each velocity is picked by owner; a
        // missing body counts as at rest.
        var va = (p.A == s1.Owner ? s1 : s2).RigidBody?.Velocity ?? JVector.Zero;
        var vb = (p.A == s1.Owner ? s2 : s1).RigidBody?.Velocity ?? JVector.Zero;
        p.RelVel = vb.N() - va.N();
        p.HaveRelVel = true;
    }

    /// <summary>Reads the solver's live contacts after a sub-step.</summary>
    public void SampleArbiters(List<Body3D> bodies)
    {
        foreach (var b in bodies)
        {
            if (b.J == null) continue;
            // A contact between two listed bodies can be met from both; clearing the points before
            // refilling them keeps the second visit from doubling them.
            foreach (var arbiter in b.J.Contacts)
            {
                ref var cd = ref arbiter.Handle.Data;
                // An arbiter with no contact bits set has no current touch and must not mark the
                // pair.
                if ((cd.UsageMask & ContactData.MaskContactAll) == 0) continue;
                if (!shapes.TryGetValue(cd.Key.Key1, out var s1) || !shapes.TryGetValue(cd.Key.Key2, out var s2)) continue;
                var p = GetPair(s1.Owner, s2.Owner, false);
                p.Seen = true;
                p.Points.Clear();
                // The solver's normal points from the first body towards the second.
                var flip = p.A == s1.Owner ? -1f : 1f;
                var origin = arbiter.Body1.Position.N();
                for (int i = 0; i < 4; i++)
                {
                    // Bits 0 to 3 tell which of the four slots are filled; the others must not be
                    // read as points.
                    if ((cd.UsageMask & (1u << i)) == 0) continue;
                    ref var c = ref ContactAt(ref cd, i);
                    // Positions are stored relative to the first body, so its position is added to
                    // reach world space. When that body is A's, the normal points away from A and
                    // is negated.
                    p.Points.Add(new ContactPoint3D(origin + c.RelativePosition1.N(), c.Normal.N() * flip, 0));
                }
                // Reached by touches that carry on without a new callback. HaveRelVel stays false,
                // so a later sub-step refreshes the value.
                if (!p.HaveRelVel)
                {
                    p.RelVel = (p.B.AttachedBody?.Velocity ?? Vector3.Zero) - (p.A.AttachedBody?.Velocity ?? Vector3.Zero);
                }
            }
        }
    }

    static ref ContactData.Contact ContactAt(ref ContactData cd, int i)
    {
        // The contacts are separate fields, not an array; returning a reference avoids copying
        // them.
        switch (i)
        {
            case 0: return ref cd.Contact0;
            case 1: return ref cd.Contact1;
            case 2: return ref cd.Contact2;
            default: return ref cd.Contact3;
        }
    }

    /// <summary>Triggers, and kinematic pieces against static or kinematic ones, which the solver does not report.</summary>
    public void OverlapPass(List<Collider3D> colliders)
    {
        var layers = world.Layers;
        var tree = world.J.DynamicTree;
        foreach (var c in colliders)
        {
            var shape = c.Shape;
            if (shape == null || shape.RigidBody == null) continue;
            // The search starts only from triggers and kinematic pieces; plain static colliders
            // turn up as candidates.
            bool source = c.IsTrigger || (c.Host != null && c.Host.IsKinematic);
            if (!source) continue;
            candidates.Clear();
            var box = shape.WorldBoundingBox;
            // The tree compares bounding boxes only, so its hits still need the exact check in
            // Test.
            tree.Query(candidates, in box);
            foreach (var proxy in candidates)
            {
                if (proxy is not ColliderShape os || os.Owner == c || os.RigidBody == null) continue;
                var o = os.Owner;
                // Pieces of one body never touch each other. Two static colliders both have a null
                // host and pass here.
                if (o.Host != null && o.Host == c.Host) continue;
                if (!layers.Collides(shape.Layer, os.Layer)) continue;
                bool trigger = shape.Trigger || os.Trigger;
                // A trigger pair needs a body on at least one side, so a static trigger ignores
                // static walls.
                if (trigger) { if (c.Host == null && o.Host == null) continue; }
                else if (o.Host != null && !o.Host.IsKinematic) continue; // the solver reports these
                // When both sides are sources the pair comes up twice; this skips the repeat and
                // also keeps points the solver already gave.
                if (pairs.TryGetValue(KeyOf(c, o), out var known) && known.Seen) continue;
                Test(c, shape, o, os, trigger);
            }
        }
    }

    void Test(Collider3D c, ColliderShape cs, Collider3D o, ColliderShape os, bool trigger)
    {
        var ba = cs.RigidBody!; var bb = os.RigidBody!;
        var oa = ba.Orientation; var ob = bb.Orientation;
        var pa = ba.Position; var pb = bb.Position;
        var sa = cs; var sb = os;
        if (trigger)
        {
            if (!NarrowPhase.Overlap(in sa, in sb, in oa, in ob, in pa, in pb)) return;
            var tp = GetPair(c, o, true);
            tp.Seen = true;
            // Triggers carry no points, and the pair may still hold some from when it was solid.
            tp.Points.Clear();
            tp.RelVel = RelVel(tp);
            return;
        }
        if (!NarrowPhase.Collision(in sa, in sb, in oa, in ob, in pa, in pb, out var pointA, out var pointB, out var normal, out var pen)) return;
        // A negative depth means a gap between the shapes, so a result alone does not prove a
        // touch.
        if (pen < 0) return;
        var p = GetPair(c, o, false);
        p.Seen = true;
        p.Points.Clear();
        var n = normal.N();
        // Normal points from the first shape towards the second; store it towards A.
        if (p.A == c) n = -n;
        // One point midway between the two surfaces; a depth of 0.02 is stored as separation
        // -0.02.
        p.Points.Add(new ContactPoint3D((pointA.N() + pointB.N()) * 0.5f, n, -pen));
        if (!p.HaveRelVel) p.RelVel = RelVel(p);
    }

    static Vector3 RelVel(Pair p)
        => (p.B.AttachedBody?.Velocity ?? Vector3.Zero) - (p.A.AttachedBody?.Velocity ?? Vector3.Zero);

    public void EndStep()
    {
        order.Clear();
        order.AddRange(pairs.Values);
        // Sorting by key makes the event order independent of dictionary order.
        order.Sort(static (x, y) => x.Key.CompareTo(y.Key));
        foreach (var p in order)
        {
            // A collider that has left the world takes its pairs with it, and no end event is
            // queued.
            if (!p.A.Registered || !p.B.Registered) { pairs.Remove(p.Key); continue; }
            if (p.Seen)
            {
                // A pair seen in three steps and then lost gives Begin, Stay, Stay, End.
                pending.Add(new Event(p.Live ? Kind.Stay : Kind.Begin, p, p.Points.ToArray(), p.RelVel));
                p.Live = true;
            }
            else
            {
                // The end event has no points and repeats the velocity from the last step the pair
                // was seen.
                if (p.Live) pending.Add(new Event(Kind.End, p, Array.Empty<ContactPoint3D>(), p.RelVel));
                pairs.Remove(p.Key);
            }
        }
    }

    public void Forget(Collider3D c)
    {
        // Drops the collider's pairs without end events, so a later touch starts again with Begin.
        // Events already queued stay.
        order.Clear();
        foreach (var p in pairs.Values) if (p.A == c || p.B == c) order.Add(p);
        foreach (var p in order) pairs.Remove(p.Key);
    }

    public void Clear()
    {
        pairs.Clear();
        pending.Clear();
    }

    /// <summary>Calls the handlers of both sides of every pair that began, stayed or ended this step.</summary>
    public void Dispatch()
    {
        if (pending.Count == 0) return;
        // The queue is copied and emptied before any handler runs, so handlers that cause new
        // events or a Clear do not disturb this loop.
        var events = pending.ToArray();
        pending.Clear();
        foreach (var e in events)
        {
            var p = e.Pair;
            Deliver(e, p.A, p.B, flip: false);
            Deliver(e, p.B, p.A, flip: true);
        }
    }

    static void Deliver(Event e, Collider3D self, Collider3D other, bool flip)
    {
        // Checked for each delivery, since an earlier handler may have destroyed either collider.
        if (self.IsDestroyed || other.IsDestroyed) return;
        var first = self.Owner;
        var second = self.AttachedBody?.Owner;
        // With the body on the collider's own object, its handlers would otherwise be called
        // twice.
        if (second == first) second = null;
        if (e.Pair.Trigger)
        {
            DeliverTrigger(first, e.Kind, other);
            if (second != null) DeliverTrigger(second, e.Kind, other);
            return;
        }
        // Made when the first active handler is found and then shared by both objects, so unheard
        // touches cost no allocation.
        Contact3D? contact = null;
        DeliverContact(first, e, self, other, flip, ref contact);
        if (second != null) DeliverContact(second, e, self, other, flip, ref contact);
    }

    static void DeliverTrigger(SceneObject obj, Kind kind, Collider3D other)
    {
        var list = obj.Components;
        // Count is read again on each turn because a handler may add or remove components.
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not ITrigger3DHandler h || !list[i].IsActiveAndEnabled) continue;
            try
            {
                switch (kind)
                {
                    case Kind.Begin: h.OnTriggerEnter3D(other); break;
                    case Kind.Stay: h.OnTriggerStay3D(other); break;
                    // An exception is reported against its component, and the remaining handlers
                    // still get their call.
                    default: h.OnTriggerExit3D(other); break;
                }
            }
            catch (Exception ex) { Runtime.Current.Fault(list[i], "trigger " + kind, ex); }
        }
    }

    static void DeliverContact(SceneObject obj, Event e, Collider3D self, Collider3D other, bool flip, ref Contact3D? contact)
    {
        var list = obj.Components;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not IContact3DHandler h || !list[i].IsActiveAndEnabled) continue;
            contact ??= Make(e, self, other, flip);
            try
            {
                switch (e.Kind)
                {
                    case Kind.Begin: h.OnContactBegin3D(contact); break;
                    case Kind.Stay: h.OnContactStay3D(contact); break;
                    default: h.OnContactEnd3D(contact); break;
                }
            }
            catch (Exception ex) { Runtime.Current.Fault(list[i], "contact " + e.Kind, ex); }
        }
    }

    static Contact3D Make(Event e, Collider3D self, Collider3D other, bool flip)
    {
        var pts = e.Points;
        if (flip)
        {
            // Events are stored as A sees them. B's view gets a new array with negated normals, as
            // A's contact holds the stored one; a velocity of (0, -3, 0) becomes (0, 3, 0).
            pts = new ContactPoint3D[e.Points.Length];
            for (int i = 0; i < pts.Length; i++) pts[i] = e.Points[i] with { Normal = -e.Points[i].Normal };
        }
        return new Contact3D(self, other, pts, flip ? -e.RelVel : e.RelVel);
    }
}
