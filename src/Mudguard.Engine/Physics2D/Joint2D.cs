using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Mudguard.Engine.Physics2D;

using Mudguard.Engine.Core;

/// <summary>
/// A joint between the rigid body of its object and a connected body (or a fixed point of the
/// world when there is none). The anchor is in the joint object's local space, the connected
/// anchor in the connected body's local space (world space without one); by default the connected
/// anchor is worked out from the anchor when the joint first goes into the world.
/// Switching the component off takes the joint out.
/// </summary>
public abstract class Joint2D : Component
{
    RigidBody2D? connectedBody;
    Vector2 anchor, connectedAnchor;
    bool autoConfigure = true, connectedConfigured, enableCollision;

    internal Physics2DWorld? World;
    internal Joint? SolverJoint;
    internal bool Registered, Queued;
    RigidBody2D? ownAtCreation;

    /// <summary>The body of the joint's own object (or the nearest above it).</summary>
    public RigidBody2D? Body => Owner.GetInParents<RigidBody2D>();

    public RigidBody2D? ConnectedBody
    {
        get => connectedBody;
        set { if (connectedBody == value) return; connectedBody = value; connectedConfigured = false; Recreate(); }
    }

    public Vector2 Anchor { get => anchor; set { anchor = value; connectedConfigured = false; Recreate(); } }

    public Vector2 ConnectedAnchor
    {
        get => connectedAnchor;
        set { connectedAnchor = value; autoConfigure = false; Recreate(); }
    }

    public bool AutoConfigureConnectedAnchor
    {
        get => autoConfigure;
        set { autoConfigure = value; connectedConfigured = false; Recreate(); }
    }

    /// <summary>Whether the two joined bodies still collide with each other (off by default).</summary>
    public bool EnableCollision
    {
        get => enableCollision;
        set { enableCollision = value; if (SolverJoint != null) SolverJoint.CollideConnected = value; }
    }

    /// <summary>In the world right now.</summary>
    public bool IsInWorld { get { World?.Flush(); return SolverJoint != null; } }

    // The solver reports what acts on the connected body; the own body feels the opposite.

    /// <summary>Force the joint put on its own body in the last step (newtons).</summary>
    public Vector2 ReactionForce => -(SolverJoint?.GetReactionForce(1f / GameTime.PhysicsStep).ToEngine() ?? Vector2.Zero);

    /// <summary>Torque the joint put on its own body in the last step (newton metres).</summary>
    public float ReactionTorque => -(SolverJoint?.GetReactionTorque(1f / GameTime.PhysicsStep) ?? 0f);

    internal abstract Joint Make(Body a, Body b, AVec anchorA, AVec anchorB);

    internal bool Uses(RigidBody2D rb) => rb == connectedBody || rb == ownAtCreation || rb == Body;

    internal void TryCreate(Physics2DWorld world)
    {
        if (SolverJoint != null) return;
        var own = Body;
        if (own?.Host == null) return;
        if (connectedBody != null && (connectedBody.IsDestroyed || connectedBody.Host == null)) return;
        var a = own.Host.Body;
        var b = connectedBody?.Host!.Body ?? world.Ground;
        var worldAnchor = Transform.TransformPoint(new Vector3(anchor, 0f)).XY();
        if (autoConfigure && !connectedConfigured)
        {
            connectedAnchor = connectedBody != null
                ? connectedBody.Transform.InverseTransformPoint(new Vector3(worldAnchor, connectedBody.Transform.Position.Z)).XY()
                : worldAnchor;
            connectedConfigured = true;
        }
        var worldB = connectedBody != null
            ? connectedBody.Transform.TransformPoint(new Vector3(connectedAnchor, 0f)).XY()
            : connectedAnchor;
        var j = Make(a, b, a.GetLocalPoint(worldAnchor.ToSolver()), b.GetLocalPoint(worldB.ToSolver()));
        j.CollideConnected = enableCollision;
        world.Solver.Add(j);
        SolverJoint = j;
        ownAtCreation = own;
    }

    internal void DropSolverJoint(Physics2DWorld world)
    {
        if (SolverJoint == null) return;
        if (SolverJoint.World == world.Solver) world.Solver.Remove(SolverJoint);
        SolverJoint = null;
        ownAtCreation = null;
    }

    /// <summary>A change of anchors or bodies makes the joint anew before the next step.</summary>
    protected void Recreate()
    {
        if (World == null || !Registered) return;
        DropSolverJoint(World);
        World.Queue(this);
    }

    protected internal override void OnEnabled()
    {
        World = Physics2DWorld.Current;
        World.Register(this);
    }

    protected internal override void OnDisabled() => World?.Unregister(this);
    protected internal override void OnDestroyed() => World?.Unregister(this);
}
