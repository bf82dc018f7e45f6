using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Mudguard.Engine.Physics2D;

using Mudguard.Engine.Core;

/// <summary>
/// The 2D world of the running engine: steps once per engine physics step with fixed solver
/// iterations, keeps bodies and transforms in step both ways, and reports contacts after the step.
/// Nothing in it reads a clock, and bodies, colliders and contacts are visited in the order they
/// came, so the same scene and input ride the same way every time.
/// </summary>
public sealed partial class Physics2DWorld
{
    internal World Solver { get; private set; }
    // The solver has stepped since it was made; an emptied world then gets a fresh one (see Renew).
    bool stepped;
    readonly ContactTracker2D contacts;
    readonly List<BodyHost> writeOrder = new();
    Vector2 gravity = new(0f, -9.81f);
    Body? ground;

    public Physics2DWorld()
    {
        contacts = new ContactTracker2D(this);
        Solver = NewSolver();
        for (int i = 0; i < 32; i++) layerRows[i] = ~0u;
    }

    World NewSolver()
    {
        var w = new World(gravity.ToSolver());
        w.ContactManager.BeginContact = contacts.OnSolverBegin;
        return w;
    }

    /// <summary>
    /// Once every body has left (a scene was unloaded), the next bodies go into a fresh solver: its
    /// pair and island order no longer carries the earlier scene's history, so a scene rides the same
    /// however many scenes came before it.
    /// </summary>
    void Renew()
    {
        // The world's own anchor for joints held to a fixed point does not count.
        var others = Solver.BodyList.Count - (ground != null && ground.World == Solver ? 1 : 0);
        if (!stepped || Solver.IsLocked || others > 0 || Solver.JointList.Count > 0) return;
        Solver = NewSolver();
        ground = null;
        stepped = false;
    }

    // The frame's slots (see FrameSchedule); Step is the World2D slot.
    internal void DeliverContacts() => contacts.Deliver();
    internal void DropPendingContacts() => contacts.DropPending();

    /// <summary>The world of the current runtime, made on first use.</summary>
    public static Physics2DWorld Current => Runtime.Current.Service<Physics2DWorld>();

    public Vector2 Gravity
    {
        get => gravity;
        set { gravity = value; Solver.Gravity = value.ToSolver(); WakeAll(); }
    }

    public int VelocityIterations { get; set; } = 8;
    public int PositionIterations { get; set; } = 3;

    /// <summary>A ray that starts inside a solid shape hits it at distance 0 (on by default).</summary>
    public bool RaysHitFromInside { get; set; } = true;

    /// <summary>Number of physics steps taken.</summary>
    public int StepCount { get; private set; }

    internal int BodyCount => bodies.Count;

    /// <summary>One fixed step; the engine calls it, tests and tools may too.</summary>
    public void Step()
    {
        Flush();
        var dt = GameTime.PhysicsStep;
        foreach (var rb in bodies)
        {
            var b = rb.Host!.Body;
            if (!b.Enabled) continue;
            rb.BeforeStep(b, dt, gravity);
            BeginMove(rb, b, dt);
        }
        var it = new SolverIterations
        {
            VelocityIterations = VelocityIterations,
            PositionIterations = PositionIterations,
            TOIVelocityIterations = VelocityIterations,
            TOIPositionIterations = 20,
            AutoClearForces = true,
        };
        Solver.Step(dt, ref it);
        stepped = true;
        foreach (var rb in bodies) EndMove(rb, rb.Host!.Body);
        WriteBack();
        StepCount++;
        contacts.Gather();
    }

    /// <summary>A pending move of a body becomes a velocity for one step.</summary>
    static void BeginMove(RigidBody2D rb, Body b, float dt)
    {
        if (rb.MoveTarget == null && rb.MoveAngle == null) return;
        if (b.BodyType == BodyType.Static) { rb.MoveTarget = null; rb.MoveAngle = null; return; }
        var angle = rb.MoveAngle ?? b.Rotation;
        var origin = rb.MoveTarget?.ToSolver() ?? b.Position;
        var lc = b.LocalCenter;
        var (s, c) = MathF.SinCos(angle);
        var centre = origin + new AVec(c * lc.X - s * lc.Y, s * lc.X + c * lc.Y);
        rb.SavedVelocity = (b.LinearVelocity, b.AngularVelocity);
        b.LinearVelocity = (centre - b.WorldCenter) * (1f / dt);
        b.AngularVelocity = (angle - b.Rotation) / dt;
        b.Awake = true;
        rb.Moving = true;
    }

    static void EndMove(RigidBody2D rb, Body b)
    {
        if (!rb.Moving) return;
        rb.Moving = false;
        rb.MoveTarget = null;
        rb.MoveAngle = null;
        if (b.BodyType == BodyType.Kinematic)
        {
            b.LinearVelocity = rb.SavedVelocity.linear;
            b.AngularVelocity = rb.SavedVelocity.angular;
        }
    }

    /// <summary>Poses go to the transforms, parents before children so a child's own pose wins.</summary>
    void WriteBack()
    {
        writeOrder.Clear();
        foreach (var rb in bodies)
        {
            var h = rb.Host!;
            if (h.Body.Enabled && h.Body.BodyType != BodyType.Static) writeOrder.Add(h);
        }
        if (writeOrder.Count == 0) return;
        // Stable insertion sort by depth keeps registration order among equals.
        var depth = new int[writeOrder.Count];
        for (int i = 0; i < depth.Length; i++) depth[i] = writeOrder[i].Depth();
        for (int i = 1; i < writeOrder.Count; i++)
        {
            var h = writeOrder[i]; var d = depth[i]; var j = i - 1;
            while (j >= 0 && depth[j] > d) { writeOrder[j + 1] = writeOrder[j]; depth[j + 1] = depth[j]; j--; }
            writeOrder[j + 1] = h; depth[j + 1] = d;
        }
        foreach (var h in writeOrder) h.WritePose();
    }

    void WakeAll()
    {
        foreach (var rb in bodies) if (rb.Host!.Body.BodyType == BodyType.Dynamic) rb.Host.Body.Awake = true;
    }

    internal BodyType SolverType(RigidBodyType2D t) => t switch
    {
        RigidBodyType2D.Kinematic => BodyType.Kinematic,
        RigidBodyType2D.Static => BodyType.Static,
        _ => BodyType.Dynamic,
    };

    /// <summary>The static body joints hang on when they have no connected body.</summary>
    internal Body Ground => ground ??= Solver.CreateBody(AVec.Zero, 0f, BodyType.Static);
}
