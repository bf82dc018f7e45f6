using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using JHinge = Jitter2.Dynamics.Constraints.HingeJoint;

namespace Mudguard.Engine;

/// <summary>Angular limits of a hinge, in degrees from the pose at the time the joint was made.</summary>
public record struct JointLimits3D(float Min, float Max);
/// <summary>A hinge spring: torque per radian towards <see cref="TargetPosition"/> degrees, and damping per radian per second.</summary>
public record struct JointSpring3D(float Spring, float Damper, float TargetPosition);
/// <summary>A hinge motor: target speed in degrees per second and the largest torque it may use.</summary>
public record struct JointMotor3D(float TargetVelocity, float Force);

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

/// <summary>Turns about one axis through the anchor, with optional limits, spring and motor.</summary>
public sealed class HingeJoint3D : Joint3D
{
    Vector3 axis = Vector3.UnitX;
    bool useLimits, useMotor;
    JointLimits3D limits;
    JointMotor3D motor;
    JHinge? hinge;
    Vector3 axisInBody;

    /// <summary>The hinge axis in this object's local frame.</summary>
    public Vector3 Axis { get => axis; set { axis = value; Rebuild(); } }
    public bool UseLimits { get => useLimits; set { useLimits = value; ApplyLimits(); } }
    public JointLimits3D Limits { get => limits; set { limits = value; ApplyLimits(); } }
    public bool UseSpring { get; set; }
    public JointSpring3D Spring { get; set; }
    public bool UseMotor { get => useMotor; set { if (useMotor == value) return; useMotor = value; Rebuild(); } }
    public JointMotor3D Motor { get => motor; set { motor = value; ApplyMotor(); } }

    /// <summary>Degrees turned since the joint was made, positive about the axis for this body against the connected one.</summary>
    public float Angle => hinge == null ? 0 : -hinge.HingeAngle.Angle.Degree;

    /// <summary>Degrees per second of this body about the axis relative to the connected one.</summary>
    public float Velocity
    {
        get
        {
            if (hinge == null) return 0;
            var rel = hinge.Body1.AngularVelocity.N() - hinge.Body2.AngularVelocity.N();
            return Vector3.Dot(rel, CurrentAxis) * MathX.Rad2Deg;
        }
    }

    /// <summary>The hinge axis in world space as this body has turned it.</summary>
    Vector3 CurrentAxis => hinge == null ? Vector3.UnitX : Vector3.Transform(axisInBody, hinge.Body1.Orientation.N());

    internal override Joint Create(Physics3DWorld w, RigidBody a, RigidBody b)
    {
        var t = Transform;
        var center = t.TransformPoint(Anchor);
        var dir = t.TransformDirection(axis);
        if (dir.LengthSquared() < 1e-12f) dir = Vector3.UnitX;
        dir = Vector3.Normalize(dir);
        axisInBody = Vector3.Transform(dir, Quaternion.Conjugate(a.Orientation.N()));
        var limit = useLimits ? AngularLimit.FromDegree(limits.Min, limits.Max) : AngularLimit.Full;
        hinge = new JHinge(w.J, a, b, center.J(), dir.J(), limit, useMotor ? JointDrive.Motor : JointDrive.None);
        ApplyMotor();
        return hinge;
    }

    void ApplyLimits()
    {
        if (hinge == null || Built == null) return;
        hinge.HingeAngle.Limit = useLimits ? AngularLimit.FromDegree(limits.Min, limits.Max) : AngularLimit.Full;
    }

    void ApplyMotor()
    {
        if (hinge == null || !useMotor || hinge.Motor == null) return;
        hinge.Motor.TargetVelocity = -motor.TargetVelocity * MathX.Deg2Rad;
        hinge.Motor.MaximumTorque = MathF.Max(0, motor.Force);
    }

    internal override void BeforeSubStep(float h)
    {
        if (!UseSpring || hinge == null || Built == null || Own == null) return;
        var s = Spring;
        var worldAxis = CurrentAxis;
        var angle = Angle * MathX.Deg2Rad;
        var rel = Vector3.Dot(hinge.Body1.AngularVelocity.N() - hinge.Body2.AngularVelocity.N(), worldAxis);
        var torque = -s.Spring * (angle - s.TargetPosition * MathX.Deg2Rad) - s.Damper * rel;
        var impulse = worldAxis * (torque * h);
        if (hinge.Body1.MotionType == MotionType.Dynamic && Own.J != null)
        {
            hinge.Body1.AngularVelocity = (hinge.Body1.AngularVelocity.N() + Physics3DWorld.InverseInertiaTimes(Own, impulse)).J();
            hinge.Body1.SetActivationState(true);
        }
        var other = ConnectedBody;
        if (other?.J != null && other.J.MotionType == MotionType.Dynamic)
        {
            other.J.AngularVelocity = (other.J.AngularVelocity.N() - Physics3DWorld.InverseInertiaTimes(other, impulse)).J();
            other.J.SetActivationState(true);
        }
    }

    internal override Vector3 LinearImpulse => hinge?.BallSocket.Impulse.N() ?? Vector3.Zero;
    internal override Vector3 AngularImpulse => hinge?.HingeAngle.Impulse.N() ?? Vector3.Zero;
}

/// <summary>Holds the two bodies together as one.</summary>
public sealed class FixedJoint3D : Joint3D
{
    WeldJoint? weld;

    internal override Joint Create(Physics3DWorld w, RigidBody a, RigidBody b)
    {
        weld = new WeldJoint(w.J, a, b, Transform.TransformPoint(Anchor).J());
        return weld;
    }

    internal override Vector3 LinearImpulse => weld?.BallSocket.Impulse.N() ?? Vector3.Zero;
    internal override Vector3 AngularImpulse => weld?.FixedAngle.Impulse.N() ?? Vector3.Zero;
}
