/*
 * Keeps the solver's bodies, shapes and constraints matched to the scene's components. Components
 * register through the Add methods, and later changes only mark colliders or bodies dirty. Sync
 * then settles the queues in order: colliders find their host body or become static, bodies are
 * rebuilt from their colliders, and joints are made last, when the bodies they link are ready.
 * Solver bodies sit at the centre of mass while transforms sit at the pivot, so Com must be
 * applied at each crossing between the two. Serial numbers give lists a repeatable order.
 */
using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Mudguard.Engine.Physics3D;

using Mudguard.Engine.Core;

/// <summary>
/// The 3D world of one runtime: owns the solver world, keeps bodies, colliders, joints and
/// wheels in step with their scene objects, steps 0.02 s per engine step as two 0.01 s
/// sub-steps on the main thread, and hands contacts to the callback pass.
/// </summary>
public sealed partial class Physics3DWorld
{
    public const int SubSteps = 2;
    public const float SubStep = GameTime.PhysicsStep / SubSteps;
    /// <summary>A kinematic body moved further than this in one step is placed, not swept.</summary>
    public const float KinematicTeleportDistance = 2f;

    /// <summary>
    /// Renew swaps this for another instance when the world is empty, so read it afresh and do not
    /// hold on to it.
    /// </summary>
    internal World J { get; private set; }
    // The solver has stepped since it was made; an emptied world then gets a fresh one (see Renew).
    bool stepped;
    readonly Runtime runtime;
    readonly List<Body3D> bodies = new();
    /// <summary>
    /// The bodies sorted by depth in the hierarchy, reused until writeOrderDirty asks for a new
    /// sort.
    /// </summary>
    readonly List<Body3D> writeOrder = new();
    readonly List<Collider3D> colliders = new();
    readonly List<Joint3D> joints = new();
    readonly List<WheelCollider3D> wheels = new();
    /// <summary>
    /// Queued for the next Sync; DirtyQueued on the collider mirrors membership, so it is queued
    /// once.
    /// </summary>
    readonly List<Collider3D> dirtyColliders = new();
    readonly List<Body3D> dirtyBodies = new();
    readonly ContactTracker3D contacts;
    readonly PointerDispatcher3D pointer;
    /// <summary>
    /// Counts up before use, so 0 on a component means it has no serial yet.
    /// </summary>
    int serial;
    bool writeOrderDirty = true;
    bool disposed;

    /// <summary>True while bodies write their poses back, so those moves are not read as teleports.</summary>
    internal bool WritingBack;

    public Physics3DWorld()
    {
        runtime = Runtime.Current;
        // Must exist before NewSolver, which hands it to the pair filter.
        Layers = new LayerMatrix3D();
        // Rebuilding each shape makes the solver form its pairs again under the new layer rules.
        Layers.Changed += () => { foreach (var c in colliders) { c.StructureDirty = true; MarkDirty(c); } };
        J = NewSolver(new JVector(0, -9.81f, 0), null);
        contacts = new ContactTracker3D(this);
        pointer = new PointerDispatcher3D(this);
        Runtime.StaticsReset += OnStaticsReset;
    }

    /// <summary>
    /// Null iterations leave the solver's own default. The filter shares the one layer matrix, so
    /// layer settings outlive a change of solver.
    /// </summary>
    World NewSolver(JVector gravity, (int, int)? iterations)
    {
        var w = new World { Gravity = gravity, SolveMode = SolveMode.Deterministic };
        if (iterations is { } it) w.SolverIterations = it;
        w.BroadPhaseFilter = new PairFilter(Layers);
        return w;
    }

    /// <summary>
    /// Once every body, collider, joint and wheel has left (a scene was unloaded), the next ones go
    /// into a fresh solver: its pair and island order no longer carries the earlier scene's history,
    /// so a scene rides the same however many scenes came before it.
    /// </summary>
    void Renew()
    {
        // AddBody and AddCollider call this before they register anything, so the first newcomer
        // to an emptied world triggers the swap.
        if (!stepped || disposed || bodies.Count > 0 || colliders.Count > 0 || joints.Count > 0 || wheels.Count > 0) return;
        var old = J;
        // Gravity and iterations are read from the old world before it is disposed.
        J = NewSolver(old.Gravity, old.SolverIterations);
        old.Dispose();
        stepped = false;
    }

    /// <summary>The world of the running engine, made on first use.</summary>
    public static Physics3DWorld Current => Runtime.Current.Service<Physics3DWorld>();

    public LayerMatrix3D Layers { get; }

    public Vector3 Gravity
    {
        get => J.Gravity.N();
        set => J.Gravity = value.J();
    }

    /// <summary>Solver iterations per sub-step.</summary>
    public int SolverIterations
    {
        get => J.SolverIterations.solver;
        // At least one iteration is kept, and the relaxation count is left as it was.
        set => J.SolverIterations = (Math.Max(1, value), J.SolverIterations.relaxation);
    }

    public IReadOnlyList<Body3D> Bodies => bodies;
    public IReadOnlyList<Collider3D> Colliders => colliders;
    internal IReadOnlyList<Joint3D> Joints => joints;
    internal PointerDispatcher3D Pointer => pointer;
    internal int NextSerial() => ++serial;

    /// <summary>
    /// Unsubscribes so the static event no longer holds this world. After this, Step and the
    /// queries return early.
    /// </summary>
    void OnStaticsReset()
    {
        Runtime.StaticsReset -= OnStaticsReset;
        if (disposed) return;
        disposed = true;
        J.Dispose();
    }

    // The frame's slots (see FrameSchedule).
    internal void PointerFrame() => pointer.Frame();
    internal void StepInFrame() => Step();
    internal void DispatchContacts() => contacts.Dispatch();
    internal void SceneUnloaded() => OnSceneUnload();

    void OnSceneUnload()
    {
        pointer.Clear();
        contacts.Clear();
    }

    // ---- bodies ----

    internal void AddBody(Body3D b)
    {
        // A solver body already present means the body is registered.
        if (b.J != null) return;
        Renew();
        b.World = this;
        // The serial survives removal, so a body that comes back keeps its place in sorted orders.
        if (b.Sequence == 0) b.Sequence = NextSerial();
        var jb = J.CreateRigidBody();
        jb.Tag = b;
        // The solver's damping is off because Step applies Drag and AngularDrag itself.
        jb.Damping = (0f, 0f);
        jb.Friction = 0.6f;
        b.J = jb;
        // Provisional, and needed by the placement below; RebuildBody works out the real centre
        // from the colliders at the next Sync.
        b.Com = b.CustomCenterOfMass ?? Vector3.Zero;
        PlaceAtTransform(b);
        b.ApplyStored();
        jb.BeginCollide += contacts.OnBeginCollide;
        bodies.Add(b);
        writeOrderDirty = true;
        b.Transform.Moved += b.OnMovedHandler(this);
        QueueRebuild(b);
        // Colliders below may have been static or on another body until now.
        foreach (var c in b.Owner.GetAllInChildren<Collider3D>()) MarkDirty(c);
        // Joints that name this body, at either end, can be built or rebuilt now that it has a
        // solver body.
        foreach (var jt in joints) if (jt.Involves(b)) jt.QueueBuild();
    }

    /// <summary>
    /// Order matters: state is stored while the solver body exists, and joints and shapes are
    /// detached before it is removed. The joints stay queued, so they are made again if the body
    /// returns.
    /// </summary>
    internal void RemoveBody(Body3D b)
    {
        if (b.J == null) return;
        b.StoreState();
        foreach (var jt in joints) if (jt.Involves(b)) { jt.Drop(); jt.QueueBuild(); }
        foreach (var w in wheels) if (w.Body == b) w.Body = null;
        foreach (var c in b.Colliders.ToArray())
        {
            // DropShape needs Host to find the solver body, so Host is cleared only afterwards;
            // the collider is then marked to find another host or turn static.
            DropShape(c);
            c.Host = null;
            MarkDirty(c);
        }
        b.Colliders.Clear();
        b.J.BeginCollide -= contacts.OnBeginCollide;
        J.Remove(b.J);
        b.J = null;
        b.Transform.Moved -= b.OnMovedHandler(this);
        bodies.Remove(b);
        writeOrderDirty = true;
        b.RebuildQueued = false;
        dirtyBodies.Remove(b);
    }

    internal void QueueRebuild(Body3D b)
    {
        if (b.J == null || b.RebuildQueued) return;
        b.RebuildQueued = true;
        dirtyBodies.Add(b);
    }

    /// <summary>
    /// Puts the centre of mass where the pivot's pose implies. With Com (0, 1, 0) and a pivot at
    /// the origin turned 90 degrees about Z, the solver position is (-1, 0, 0).
    /// </summary>
    void PlaceAtTransform(Body3D b)
    {
        var t = b.Transform;
        var rot = t.Rotation;
        b.J!.Position = (t.Position + Vector3.Transform(b.Com, rot)).J();
        b.J.Orientation = rot.J();
    }

    /// <summary>Moves a dynamic body to its transform, keeping its velocity.</summary>
    internal void TeleportToTransform(Body3D b)
    {
        if (b.J == null) return;
        PlaceAtTransform(b);
        if (!b.IsKinematic) b.J.SetActivationState(true);
    }

    internal void OnBodyMoved(Body3D b)
    {
        // The body's own write-back is not an outside move.
        if (b.J == null || Transform.QuietSource == b) return;
        // A parent's write-back also moves child bodies; dynamic children have their own solver
        // pose to write.
        if (WritingBack && !b.IsKinematic) return;
        if (b.Transform.LossyScale != b.BuiltScale) QueueRebuild(b);
        writeOrderDirty = true;
        // A kinematic body is not placed here, since PrepareKinematic turns the move into velocity
        // at the next step.
        if (!b.IsKinematic) TeleportToTransform(b);
    }

    // ---- colliders ----

    internal void AddCollider(Collider3D c)
    {
        if (c.World == this && c.Registered) return;
        Renew();
        c.World = this;
        c.Registered = true;
        if (c.Sequence == 0) c.Sequence = NextSerial();
        colliders.Add(c);
        c.StructureDirty = true;
        c.Transform.Moved += c.OnMovedHandler(this);
        c.Owner.LayerChanged += c.OnLayerHandler(this);
        MarkDirty(c);
    }

    internal void RemoveCollider(Collider3D c)
    {
        if (!c.Registered) return;
        c.Registered = false;
        colliders.Remove(c);
        DropShape(c);
        // The host loses this collider's share of mass and inertia, so it has to be rebuilt.
        if (c.Host != null)
        {
            c.Host.Colliders.Remove(c);
            QueueRebuild(c.Host);
            c.Host = null;
        }
        c.Transform.Moved -= c.OnMovedHandler(this);
        c.Owner.LayerChanged -= c.OnLayerHandler(this);
        dirtyColliders.Remove(c);
        c.DirtyQueued = false;
        contacts.Forget(c);
    }

    internal void MarkDirty(Collider3D c)
    {
        if (c.World != this || c.DirtyQueued) return;
        c.DirtyQueued = true;
        dirtyColliders.Add(c);
    }

    internal void OnColliderMoved(Collider3D c)
    {
        // A collider carried along by its dynamic host has not moved relative to it.
        if (WritingBack && c.Host != null && !c.Host.IsKinematic) return;
        // On the body's own object the relative pose cannot change, so only a new scale matters.
        if (c.Host != null && c.Host.Owner == c.Owner && c.Transform.LossyScale == c.BuiltScale) return;
        if (c.Host == null && c.StaticBody != null && c.Transform.LossyScale == c.BuiltScale)
        {
            // A static piece moved by code: place its solver body at once.
            PlaceStatic(c);
            MarkDirty(c); // the parent may have changed
            return;
        }
        MarkDirty(c);
    }

    /// <summary>
    /// A static collider owns its solver body, and both go together. Otherwise just the shape
    /// leaves the host, whose mass is preserved because RebuildBody computes it later.
    /// </summary>
    void DropShape(Collider3D c)
    {
        if (c.StaticBody != null)
        {
            contacts.UnregisterShape(c.Shape);
            J.Remove(c.StaticBody);
            c.StaticBody = null;
            c.Shape = null;
            return;
        }
        if (c.Shape != null)
        {
            contacts.UnregisterShape(c.Shape);
            if (c.Host?.J != null && c.Shape.RigidBody == c.Host.J) c.Host.J.RemoveShape(c.Shape, MassInertiaUpdateMode.Preserve);
            c.Shape = null;
        }
    }

    /// <summary>
    /// The nearest body wins, starting at the collider's own object. Bodies that are destroyed or
    /// not in the solver are passed over, so the search may reach one higher up; null means static.
    /// </summary>
    static Body3D? FindHost(Collider3D c)
    {
        for (var t = c.Transform; t != null; t = t.Parent)
            foreach (var comp in t.Owner.ComponentList)
                if (comp is Body3D b && !b.IsDestroyed && b.J != null) return b;
        return null;
    }

    /// <summary>Brings every changed collider, body and joint up to date; runs before each step and query.</summary>
    internal void Sync()
    {
        // The count is read on each pass and the flag cleared before the work, so a collider
        // marked again meanwhile is appended and still handled.
        for (int i = 0; i < dirtyColliders.Count; i++)
        {
            var c = dirtyColliders[i];
            c.DirtyQueued = false;
            ResolveCollider(c);
        }
        dirtyColliders.Clear();
        // Comes after the colliders because resolving them queues their hosts; several changed
        // colliders on one body then cost a single rebuild.
        for (int i = 0; i < dirtyBodies.Count; i++)
        {
            var b = dirtyBodies[i];
            b.RebuildQueued = false;
            if (b.J != null) RebuildBody(b);
        }
        dirtyBodies.Clear();
        foreach (var jt in joints) if (jt.BuildQueued) jt.TryBuild(this);
    }

    void ResolveCollider(Collider3D c)
    {
        if (!c.Registered) return;
        var host = FindHost(c);
        // Both the old and the new host are rebuilt, since each one's mass changes.
        if (host != c.Host)
        {
            DropShape(c);
            if (c.Host != null) { c.Host.Colliders.Remove(c); QueueRebuild(c.Host); }
            c.Host = host;
            if (host != null)
            {
                InsertBySerial(host.Colliders, c);
                QueueRebuild(host);
            }
            else BuildStatic(c);
            c.StructureDirty = false;
            return;
        }
        if (host != null)
        {
            // Any change of shape or relative pose may shift the centre of mass, so the whole body
            // is rebuilt and not just this shape.
            if (c.StructureDirty || c.Shape == null || RelativeChanged(c, host)) QueueRebuild(host);
            c.StructureDirty = false;
            return;
        }
        if (c.StructureDirty || c.StaticBody == null || c.Transform.LossyScale != c.BuiltScale)
        {
            DropShape(c);
            BuildStatic(c);
        }
        else PlaceStatic(c);
        c.StructureDirty = false;
    }

    /// <summary>
    /// Keeps the list ascending whatever order colliders were marked in: 7 put into 2, 5, 9 steps
    /// back past 9 and lands at index 2.
    /// </summary>
    static void InsertBySerial(List<Collider3D> list, Collider3D c)
    {
        int i = list.Count;
        while (i > 0 && list[i - 1].Sequence > c.Sequence) i--;
        list.Insert(i, c);
    }

    /// <summary>
    /// The offset is in world units, with scale already included, because only the host's rotation
    /// and position are undone.
    /// </summary>
    static (Vector3 pos, Quaternion rot) RelativePose(Collider3D c, Body3D host)
    {
        var ht = host.Transform;
        var inv = Quaternion.Inverse(ht.Rotation);
        var ct = c.Transform;
        var rot = Quaternion.Normalize(inv * ct.Rotation);
        var pos = Vector3.Transform(ct.Position - ht.Position, inv);
        return (pos, rot);
    }

    static bool RelativeChanged(Collider3D c, Body3D host)
    {
        var (pos, rot) = RelativePose(c, host);
        // Tolerances absorb rounding: the offset may drift 1e-5 units. The absolute dot treats a
        // quaternion and its negative as equal.
        return Vector3.DistanceSquared(pos, c.BuiltOffset) > 1e-10f
            || MathF.Abs(Quaternion.Dot(rot, c.BuiltRotation)) < 0.9999999f
            || c.Transform.LossyScale != c.BuiltScale;
    }

    void BuildStatic(Collider3D c)
    {
        var scale = c.Transform.LossyScale;
        var baseShape = SafeShape(c, scale, out var axis);
        // Centre and axis go into the shape, so the static body's pose is simply the transform's
        // and PlaceStatic can move it without a rebuild.
        var shape = new ColliderShape(c, baseShape, (c.Center * scale).J(), JitterConvert.Rotation(axis));
        var sb = J.CreateRigidBody();
        sb.MotionType = MotionType.Static;
        sb.Tag = c;
        sb.Friction = c.Friction;
        sb.Restitution = c.Bounciness;
        sb.AddShape(shape, MassInertiaUpdateMode.Preserve);
        c.StaticBody = sb;
        c.Shape = shape;
        c.BuiltScale = scale;
        contacts.RegisterShape(shape);
        PlaceStatic(c);
    }

    static void PlaceStatic(Collider3D c)
    {
        var t = c.Transform;
        c.StaticBody!.Position = t.Position.J();
        c.StaticBody.Orientation = t.Rotation.J();
    }

    static Jitter2.Collision.Shapes.RigidBodyShape SafeShape(Collider3D c, Vector3 scale, out Quaternion axis)
    {
        // Just these two exceptions are taken as a bad shape; others pass through to the caller.
        try { return c.BuildShape(scale, out axis); }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            // A flat or broken point list still gets a small volume rather than none.
            Log.Warn($"3D collider on {c.Owner.Name} has no usable volume: {e.Message}");
            axis = Quaternion.Identity;
            return new Jitter2.Collision.Shapes.SphereShape(1e-2f);
        }
    }

    /// <summary>Rebuilds a body's shapes, centre of mass, mass and inertia from its colliders.</summary>
    void RebuildBody(Body3D b)
    {
        var jb = b.J!;
        // Old shapes go first, as their offsets were taken against the previous centre of mass.
        foreach (var c in b.Colliders)
        {
            if (c.Shape == null) continue;
            contacts.UnregisterShape(c.Shape);
            if (c.Shape.RigidBody == jb) jb.RemoveShape(c.Shape, MassInertiaUpdateMode.Preserve);
            c.Shape = null;
        }
        var n = b.Colliders.Count;
        var bases = new Jitter2.Collision.Shapes.RigidBodyShape[n];
        var offsets = new Vector3[n];
        var rots = new Quaternion[n];
        // Base shapes and pivot-relative poses are gathered first, because the final offsets need
        // a centre of mass that depends on all of them.
        for (int i = 0; i < n; i++)
        {
            var c = b.Colliders[i];
            var (pos, rot) = RelativePose(c, b);
            var scale = c.Transform.LossyScale;
            bases[i] = SafeShape(c, scale, out var axis);
            c.BuiltOffset = pos; c.BuiltRotation = rot; c.BuiltScale = scale;
            offsets[i] = pos + Vector3.Transform(c.Center * scale, rot);
            rots[i] = Quaternion.Normalize(rot * axis);
        }

        // Centre of mass: the one set, or the volume centre of the solid colliders.
        var com = Vector3.Zero;
        if (b.CustomCenterOfMass is { } custom) com = custom;
        else
        {
            // Mass-weighted mean of the solid colliders: mass 1 at x = 0 and mass 3 at x = 4 give
            // 12 / 4 = 3. Without solids the centre stays at the pivot.
            float total = 0;
            var sum = Vector3.Zero;
            for (int i = 0; i < n; i++)
            {
                if (b.Colliders[i].IsTrigger) continue;
                var probe = new Jitter2.Collision.Shapes.TransformedShape(bases[i], offsets[i].J(), JitterConvert.Rotation(rots[i]));
                probe.CalculateMassInertia(out _, out var pc, out var pm);
                sum += pc.N() * pm; total += pm;
            }
            if (total > 0) com = sum / total;
        }

        float friction = 0, bounce = 0;
        bool anySolid = false;
        var inertia = JSymmetricMatrix.Zero;
        float unitMass = 0;
        for (int i = 0; i < n; i++)
        {
            var c = b.Colliders[i];
            // Offsets are shifted by the centre of mass, which is the solver body's origin; the
            // inertia summed below is therefore about that point.
            var shape = new ColliderShape(c, bases[i], (offsets[i] - com).J(), JitterConvert.Rotation(rots[i]));
            jb.AddShape(shape, MassInertiaUpdateMode.Preserve);
            c.Shape = shape;
            contacts.RegisterShape(shape);
            // Triggers get a shape for queries and overlaps but add no mass, friction or bounce.
            if (c.IsTrigger) continue;
            anySolid = true;
            // The solver body has one friction and one bounce, so the highest among its solid
            // colliders counts.
            friction = MathF.Max(friction, c.Friction);
            bounce = MathF.Max(bounce, c.Bounciness);
            shape.CalculateMassInertia(out var si, out _, out var sm);
            inertia = JSymmetricMatrix.Add(in inertia, in si);
            unitMass += sm;
        }

        b.Com = com;
        b.BuiltScale = b.Transform.LossyScale;
        if (anySolid && unitMass > 1e-12f)
        {
            // Shape masses follow volume, so the inertia is scaled to the body's mass: shapes
            // totalling 8 with Mass 2 give a factor of 0.25.
            var scaled = JSymmetricMatrix.Multiply(in inertia, b.Mass / unitMass);
            // An inertia the solver rejects falls back to the simple one.
            try { jb.SetMassInertia(in scaled, b.Mass, false); }
            catch (ArgumentException) { SetPointMass(jb, b.Mass); }
            jb.Friction = friction;
            jb.Restitution = bounce;
        }
        else SetPointMass(jb, b.Mass);

        // A new centre of mass moves the solver position, so the body is placed again while a
        // dynamic one keeps its velocities.
        var vel = jb.Velocity; var ang = jb.AngularVelocity;
        PlaceAtTransform(b);
        if (!b.IsKinematic) { jb.Velocity = vel; jb.AngularVelocity = ang; }
    }

    /// <summary>
    /// Gives equal inertia about each axis, a tenth of the mass, so a body without solid colliders
    /// can still turn: 2 kg gives 0.2.
    /// </summary>
    static void SetPointMass(RigidBody jb, float mass)
    {
        var i = JSymmetricMatrix.Identity;
        i = JSymmetricMatrix.Multiply(in i, mass * 0.1f);
        jb.SetMassInertia(in i, mass, false);
    }

    // ---- joints and wheels ----

    internal void AddJoint(Joint3D j)
    {
        // Adding twice keeps one entry but still queues a build, which Sync carries out once the
        // bodies are ready.
        if (!joints.Contains(j)) joints.Add(j);
        j.QueueBuild();
    }

    internal void RemoveJoint(Joint3D j)
    {
        // Releases the solver constraint first; after removal no Sync or step would reach this
        // joint.
        j.Drop();
        joints.Remove(j);
    }

    internal void AddWheel(WheelCollider3D w) { if (!wheels.Contains(w)) wheels.Add(w); }
    internal void RemoveWheel(WheelCollider3D w) => wheels.Remove(w);
}
