/*
 * Joins two bodies by a solver hinge and adds a spring of its own on top. Create builds the hinge
 * from the local anchor and axis; limit and motor values can then change in place, while a new
 * axis or switching the motor calls Rebuild. BeforeSubStep applies the spring by changing body
 * velocities directly. Public angles are in degrees, solver values in radians, and the solver's
 * angle runs opposite to the public one.
 */
using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using JHinge = Jitter2.Dynamics.Constraints.HingeJoint;

namespace Mudguard.Engine.Physics3D;

using Mudguard.Engine.Core;

/// <summary>Turns about one axis through the anchor, with optional limits, spring and motor.</summary>
public sealed class HingeJoint3D : Joint3D
{
    Vector3 axis = Vector3.UnitX;
    bool useLimits, useMotor;
    JointLimits3D limits;
    JointMotor3D motor;
    JHinge? hinge;
    /// <summary>
    /// The axis in this body's own frame, fixed at creation so that CurrentAxis can follow the body
    /// as it turns.
    /// </summary>
    Vector3 axisInBody;

    /// <summary>The hinge axis in this object's local frame.</summary>
    public Vector3 Axis { get => axis; set { axis = value; Rebuild(); } }
    public bool UseLimits { get => useLimits; set { useLimits = value; ApplyLimits(); } }
    public JointLimits3D Limits { get => limits; set { limits = value; ApplyLimits(); } }
    public bool UseSpring { get; set; }
    public JointSpring3D Spring { get; set; }
    /// <summary>
    /// The solver hinge takes its motor choice at construction, so switching needs a rebuild; an
    /// unchanged value avoids one.
    /// </summary>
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
        // A zero axis cannot be normalised, so it falls back to world x.
        if (dir.LengthSquared() < 1e-12f) dir = Vector3.UnitX;
        dir = Vector3.Normalize(dir);
        // The conjugate undoes the body's present orientation, taking the world direction into its
        // frame.
        axisInBody = Vector3.Transform(dir, Quaternion.Conjugate(a.Orientation.N()));
        var limit = useLimits ? AngularLimit.FromDegree(limits.Min, limits.Max) : AngularLimit.Full;
        hinge = new JHinge(w.J, a, b, center.J(), dir.J(), limit, useMotor ? JointDrive.Motor : JointDrive.None);
        // The limit went in through the constructor, but motor speed and torque must be set
        // afterwards.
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
        // Negated to match the sign of Angle: a target of 90 degrees per second becomes about
        // -1.57 radians per second.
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
        // Pulls towards the target and damps relative spin: spring 10, target 0, no spin and an
        // angle of 90 degrees give about -15.7, and a sub-step of 0.01 makes that an impulse of
        // -0.157.
        var torque = -s.Spring * (angle - s.TargetPosition * MathX.Deg2Rad) - s.Damper * rel;
        var impulse = worldAxis * (torque * h);
        if (hinge.Body1.MotionType == MotionType.Dynamic && Own.J != null)
        {
            // Inverse inertia turns the impulse into a change of spin; waking the body lets a
            // sleeping one respond.
            hinge.Body1.AngularVelocity = (hinge.Body1.AngularVelocity.N() + Physics3DWorld.InverseInertiaTimes(Own, impulse)).J();
            hinge.Body1.SetActivationState(true);
        }
        var other = ConnectedBody;
        if (other?.J != null && other.J.MotionType == MotionType.Dynamic)
        {
            // The connected body gets the opposite impulse, so the spring adds no net spin to the
            // pair; static and kinematic bodies are left alone.
            other.J.AngularVelocity = (other.J.AngularVelocity.N() - Physics3DWorld.InverseInertiaTimes(other, impulse)).J();
            other.J.SetActivationState(true);
        }
    }

    internal override Vector3 LinearImpulse => hinge?.BallSocket.Impulse.N() ?? Vector3.Zero;
    internal override Vector3 AngularImpulse => hinge?.HingeAngle.Impulse.N() ?? Vector3.Zero;
}
