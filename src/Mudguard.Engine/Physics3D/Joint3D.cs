using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using JHinge = Jitter2.Dynamics.Constraints.HingeJoint;

namespace Mudguard.Engine.Physics3D;

using Mudguard.Engine.Core;

/// <summary>
/// A joint between the body on this object and <see cref="ConnectedBody"/> (or the world when
/// null). It is made when both bodies are in the world, at their poses of that moment; disabling,
/// deactivating or destroying the component releases it.
/// </summary>
public abstract class Joint3D : Component
{
    Body3D? connected;
    Vector3 anchor;
    internal Joint? Built;
    internal Body3D? Own;
    internal bool BuildQueued;

    public Body3D? ConnectedBody { get => connected; set { connected = value; Rebuild(); } }
    /// <summary>The joint's point in this object's local frame.</summary>
    public Vector3 Anchor { get => anchor; set { anchor = value; Rebuild(); } }
    /// <summary>Newtons; the joint breaks (its component is destroyed) when it has to hold more.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;
    public float BreakTorque { get; set; } = float.PositiveInfinity;
    public bool IsBuilt => Built != null;
    public Body3D? Body => Own;

    internal bool Involves(Body3D b) => Own == b || connected == b;
    internal void QueueBuild() => BuildQueued = true;

    protected void Rebuild()
    {
        if (!IsActiveAndEnabled) return;
        Drop();
        QueueBuild();
    }

    internal void TryBuild(Physics3DWorld w)
    {
        var own = Owner.Get<Body3D>();
        if (own?.J == null) return;
        if (connected != null && connected.J == null) return;
        if (connected == own) { BuildQueued = false; return; }
        Drop();
        Own = own;
        Built = Create(w, own.J, connected?.J ?? w.J.NullBody);
        BuildQueued = false;
    }

    internal void Drop()
    {
        if (Built == null) return;
        Built.Remove();
        Built = null;
    }

    internal abstract Joint Create(Physics3DWorld w, RigidBody a, RigidBody b);
    internal virtual void BeforeSubStep(float h) { }
    internal virtual Vector3 LinearImpulse => Vector3.Zero;
    internal virtual Vector3 AngularImpulse => Vector3.Zero;

    internal void AfterStep(float h)
    {
        if (Built == null) return;
        if (float.IsPositiveInfinity(BreakForce) && float.IsPositiveInfinity(BreakTorque)) return;
        if (LinearImpulse.Length() / h > BreakForce || AngularImpulse.Length() / h > BreakTorque)
        {
            Drop();
            SceneObject.Destroy(this);
        }
    }

    protected internal override void OnEnabled() => Physics3DWorld.Current.AddJoint(this);

    protected internal override void OnDisabled()
    {
        Physics3DWorld.Current.RemoveJoint(this);
    }
}
