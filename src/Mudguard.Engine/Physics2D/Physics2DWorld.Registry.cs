/*
 * Turns registered components into solver bodies, fixtures and joints. Registering or changing one
 * only queues it, with its Queued flag keeping it from being listed twice, and sets pending; Flush
 * does the work later. Flush settles bodies, then colliders, then masses, then joints, because a
 * collider needs its body's host, a mass depends on the fixtures, and a joint needs the hosts it
 * connects. A collider with no rigid body above it gets a static body of its own.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Mudguard.Engine.Physics2D;

using Mudguard.Engine.Core;

// Bodies, colliders and joints come and go through queues that are settled before each step
// and each query, so a scene can be built in any component order.
public sealed partial class Physics2DWorld
{
    readonly List<RigidBody2D> bodies = new();
    readonly List<Collider2D> colliders = new();
    readonly List<Joint2D> joints = new();
    readonly List<RigidBody2D> bodyQueue = new();
    readonly List<Collider2D> colliderQueue = new();
    readonly List<Joint2D> jointQueue = new();
    readonly List<Shape> shapeScratch = new();
    bool pending;

    /// <summary>
    /// Makes the next Flush run even with empty queues, which is enough for its mass pass to reach
    /// a host with MassDirty set.
    /// </summary>
    internal void MarkPending() => pending = true;
    internal IReadOnlyList<RigidBody2D> Bodies => bodies;

    // ---- bodies ----

    internal void Register(RigidBody2D rb)
    {
        rb.Registered = true;
        MarkDirty(rb);
    }

    /// <summary>Out of the world (its object went inactive or the component was switched off).</summary>
    internal void Unregister(RigidBody2D rb)
    {
        // Host is kept, so a body that registers again is enabled and moved to its transform by
        // Flush instead of being built anew.
        rb.Registered = false;
        if (rb.Host != null && !Solver.IsLocked) rb.Host.Body.Enabled = false;
    }

    internal void Remove(RigidBody2D rb)
    {
        Unregister(rb);
        var h = rb.Host;
        if (h == null) return;
        // Joints let go before the body leaves the solver. TryCreate returns early while
        // SolverJoint is set, so a stale one would keep the joint from being remade.
        foreach (var j in joints)
            if (j.Uses(rb)) { j.DropSolverJoint(this); Queue(j); }
        foreach (var c in h.Colliders)
        {
            // Only the list is cleared; the fixtures leave the solver together with the body
            // below. Queued again, the collider looks for a new host.
            c.Fixtures.Clear();
            c.Host = null;
            if (c.Registered) Queue(c);
        }
        h.Colliders.Clear();
        Solver.Remove(h.Body);
        bodies.Remove(rb);
        rb.Host = null;
    }

    internal void MarkDirty(RigidBody2D rb)
    {
        pending = true;
        if (rb.Queued) return;
        rb.Queued = true;
        bodyQueue.Add(rb);
    }

    internal void ChangeBodyType(RigidBody2D rb)
    {
        var b = rb.Host!.Body;
        b.BodyType = SolverType(rb.BodyType);
        rb.ApplyMass(b);
        // Re-pair now so touching pieces do not lose a step of contact.
        b.SetTransform(b.Position, b.Rotation);
    }

    void CreateHost(RigidBody2D rb)
    {
        var t = rb.Transform;
        var b = Solver.CreateBody(t.Position.XY().ToSolver(), Convert2D.PlaneAngle(t.Rotation), SolverType(rb.BodyType));
        // MassDirty starts true so that a body without colliders also gets its mass applied.
        var h = new BodyHost(b, t, rb) { MassDirty = true };
        rb.Host = h;
        rb.Configure(b);
        bodies.Add(rb);
        // These colliders may have settled elsewhere, or found no host, before this body existed.
        // Joints that TryCreate gave up on for want of this host get another try the same way.
        foreach (var c in rb.Owner.GetAllInChildren<Collider2D>())
            if (c.Registered) Queue(c);
        foreach (var j in joints)
            if (j.Uses(rb)) Queue(j);
    }

    // ---- colliders ----

    internal void Register(Collider2D c)
    {
        c.Registered = true;
        colliders.Add(c);
        Queue(c);
    }

    internal void Unregister(Collider2D c)
    {
        if (!c.Registered) return;
        c.Registered = false;
        colliders.Remove(c);
        if (!Solver.IsLocked) Detach(c);
    }

    internal void MarkDirty(Collider2D c) => Queue(c);

    void Queue(Collider2D c)
    {
        pending = true;
        if (c.Queued) return;
        c.Queued = true;
        colliderQueue.Add(c);
    }

    /// <summary>Finds the collider's body, moves it there if it changed, and rebuilds a changed shape.</summary>
    void Settle(Collider2D c)
    {
        var rb = c.Owner.GetInParents<RigidBody2D>();
        // Three outcomes: no rigid body above gives the collider's own static host, a body with a
        // host gives that one, and a body not yet built gives null, which leaves the collider
        // detached until CreateHost queues it again.
        var target = rb == null ? c.OwnStaticHost ?? CreateStaticHost(c) : rb.Host;
        if (c.Host != target)
        {
            Detach(c);
            if (target == null) return; // its body is switched off and has never been in the world
            c.Host = target;
            target.Colliders.Add(c);
            Rebuild(c, target);
            return;
        }
        if (target == null) return;
        // The static body follows its object first, so the map compared below is measured against
        // the current pose.
        if (target == c.OwnStaticHost) target.FollowTransform();
        var m = target.BodyFrom(c.Transform);
        if (c.ShapeDirty || !Convert2D.SamePlaneMap(m, c.BuiltFrom)) Rebuild(c, target);
    }

    BodyHost CreateStaticHost(Collider2D c)
    {
        var t = c.Transform;
        var b = Solver.CreateBody(t.Position.XY().ToSolver(), Convert2D.PlaneAngle(t.Rotation), BodyType.Static);
        c.OwnStaticHost = new BodyHost(b, t, null);
        return c.OwnStaticHost;
    }

    void Detach(Collider2D c)
    {
        var h = c.Host;
        if (h == null) return;
        foreach (var f in c.Fixtures) h.Body.Remove(f);
        c.Fixtures.Clear();
        h.Colliders.Remove(c);
        c.Host = null;
        // A static host serves this one collider and goes with it; a rigid body stays and has its
        // mass applied again.
        if (h == c.OwnStaticHost)
        {
            Solver.Remove(h.Body);
            c.OwnStaticHost = null;
        }
        else h.MassDirty = true;
    }

    void Rebuild(Collider2D c, BodyHost h)
    {
        foreach (var f in c.Fixtures) h.Body.Remove(f);
        c.Fixtures.Clear();
        var m = h.BodyFrom(c.Transform);
        shapeScratch.Clear();
        c.BuildShapes(m, c.Density, shapeScratch);
        var layer = c.Owner.Layer;
        foreach (var s in shapeScratch)
        {
            var f = new Fixture(s);
            h.Body.Add(f);
            f.Tag = c;
            f.IsSensor = c.IsTrigger;
            f.Friction = c.Friction;
            f.Restitution = c.Bounciness;
            f.CollisionCategories = LayerCategory(layer);
            f.CollidesWith = (Category)(int)layerRows[layer];
            c.Fixtures.Add(f);
        }
        // Settle compares later maps with this one to tell whether the shapes must be rebuilt.
        c.BuiltFrom = m;
        c.ShapeDirty = false;
        h.MassDirty = true;
    }

    // ---- joints ----

    internal void Register(Joint2D j)
    {
        if (!joints.Contains(j)) joints.Add(j);
        j.Registered = true;
        Queue(j);
    }

    internal void Unregister(Joint2D j)
    {
        j.Registered = false;
        j.DropSolverJoint(this);
        joints.Remove(j);
    }

    internal void Queue(Joint2D j)
    {
        pending = true;
        if (j.Queued) return;
        j.Queued = true;
        jointQueue.Add(j);
    }

    // ---- settling ----

    /// <summary>Brings the solver up to date with the components; cheap when nothing changed.</summary>
    public void Flush()
    {
        // While the solver is locked, pending stays set and the queues wait for a later call.
        if (!pending || Solver.IsLocked) return;
        // Has to come before CreateHost adds bodies, since Renew swaps the solver only when it is
        // empty.
        Renew();
        pending = false;
        // Count is read anew on each turn, so an entry added during the loop is still handled
        // before the queue is cleared.
        for (int i = 0; i < bodyQueue.Count; i++)
        {
            var rb = bodyQueue[i];
            rb.Queued = false;
            if (!rb.Registered || rb.IsDestroyed) continue;
            if (rb.Host == null) { CreateHost(rb); continue; }
            rb.Host.Body.Enabled = true;
            rb.Host.FollowTransform();
        }
        bodyQueue.Clear();
        for (int i = 0; i < colliderQueue.Count; i++)
        {
            var c = colliderQueue[i];
            c.Queued = false;
            if (c.Registered && !c.IsDestroyed) Settle(c);
        }
        colliderQueue.Clear();
        // Runs after the colliders, so a body that gained five of them applies its mass once.
        foreach (var rb in bodies)
        {
            var h = rb.Host!;
            if (!h.MassDirty) continue;
            h.MassDirty = false;
            rb.ApplyMass(h.Body);
        }
        for (int i = 0; i < jointQueue.Count; i++)
        {
            var j = jointQueue[i];
            j.Queued = false;
            if (j.Registered && !j.IsDestroyed) j.TryCreate(this);
        }
        jointQueue.Clear();
    }
}
