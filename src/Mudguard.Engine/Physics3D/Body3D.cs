using System.Numerics;
using Jitter2.Dynamics;

namespace Mudguard.Engine.Physics3D;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>
/// A 3D rigid body: the colliders on its object and on children without a body of their own
/// move with it. Dynamic bodies write their pose to the transform after each step; kinematic
/// bodies follow their transform and push dynamic ones with the velocity that motion implies.
/// Angular velocities are radians per second about world axes; +z turns counter-clockwise on screen.
/// </summary>
public sealed class Body3D : Component
{
    float mass = 1f;
    bool useGravity = true, isKinematic;
    float drag, angularDrag = 0.05f, maxAngularVelocity = 7f;
    BodyConstraints3D constraints;
    Vector3? centerOfMass;
    Vector3 storedVelocity, storedAngularVelocity;

    internal RigidBody? J;
    internal Physics3DWorld? World;
    internal int Sequence;
    internal readonly List<Collider3D> Colliders = new();
    /// <summary>Centre of mass in the object's frame (unscaled, rotated with the object) in use by the solver.</summary>
    internal Vector3 Com;
    internal Vector3 BuiltScale;
    internal bool RebuildQueued;
    internal int Depth;

    // Per-step accumulators, cleared after each engine step.
    internal Vector3 Force, Torque, Accel, AngAccel, Impulse, AngImpulse, DeltaV, DeltaW;

    public bool InWorld => J != null;

    public float Mass
    {
        get => mass;
        set { mass = MathF.Max(1e-7f, value); World?.QueueRebuild(this); }
    }

    public bool UseGravity
    {
        get => useGravity;
        set { useGravity = value; if (J != null) J.AffectedByGravity = value; }
    }

    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (isKinematic == value) return;
            isKinematic = value;
            if (J == null) return;
            if (value)
            {
                storedVelocity = J.Velocity.N();
                storedAngularVelocity = J.AngularVelocity.N();
                J.MotionType = MotionType.Kinematic;
                J.Velocity = default; J.AngularVelocity = default;
            }
            else
            {
                J.MotionType = MotionType.Dynamic;
                World!.TeleportToTransform(this);
                J.Velocity = storedVelocity.J();
                J.AngularVelocity = storedAngularVelocity.J();
                J.SetActivationState(true);
            }
        }
    }

    /// <summary>Linear drag per second of game time: velocity falls by e^(-drag·t).</summary>
    public float Drag { get => drag; set => drag = MathF.Max(0, value); }
    public float AngularDrag { get => angularDrag; set => angularDrag = MathF.Max(0, value); }
    /// <summary>Radians per second; spin beyond it is cut back after each sub-step.</summary>
    public float MaxAngularVelocity { get => maxAngularVelocity; set => maxAngularVelocity = MathF.Max(0, value); }
    /// <summary>Kept for scene data; poses are written once per physics step either way.</summary>
    public bool Interpolate { get; set; }

    public BodyConstraints3D Constraints
    {
        get => constraints;
        set { constraints = value; if (J != null) J.AllowedMotion = ToAxes(value); }
    }

    /// <summary>Centre of mass in the object's local frame; computed from the solid colliders until set.</summary>
    public Vector3 CenterOfMass
    {
        get => centerOfMass ?? Com;
        set { centerOfMass = value; World?.QueueRebuild(this); }
    }

    public bool HasCustomCenterOfMass => centerOfMass.HasValue;
    public void ResetCenterOfMass() { centerOfMass = null; World?.QueueRebuild(this); }
    internal Vector3? CustomCenterOfMass => centerOfMass;

    public Vector3 WorldCenterOfMass => J != null ? J.Position.N() : Transform.TransformPoint(Com);

    public Vector3 Velocity
    {
        get => J == null ? storedVelocity : J.Velocity.N();
        set
        {
            // A kinematic body keeps the value for when it turns dynamic.
            if (J == null || isKinematic) { storedVelocity = value; return; }
            J.Velocity = value.J();
            if (value != Vector3.Zero) J.SetActivationState(true);
        }
    }

    public Vector3 AngularVelocity
    {
        get => J == null ? storedAngularVelocity : J.AngularVelocity.N();
        set
        {
            if (J == null || isKinematic) { storedAngularVelocity = value; return; }
            J.AngularVelocity = value.J();
            if (value != Vector3.Zero) J.SetActivationState(true);
        }
    }

    /// <summary>The body's pivot (its object's world position) as the solver has it.</summary>
    public Vector3 Position => J == null ? Transform.Position : J.Position.N() - Vector3.Transform(Com, J.Orientation.N());
    public Quaternion Rotation => J == null ? Transform.Rotation : J.Orientation.N();

    public bool IsSleeping => J != null && !J.IsActive;
    public void Sleep() => J?.SetActivationState(false);
    public void WakeUp() => J?.SetActivationState(true);

    /// <summary>Velocity of a world point fixed to the body.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint)
        => Velocity + Vector3.Cross(AngularVelocity, worldPoint - WorldCenterOfMass);

    /// <summary>World bounds of the body's colliders, or a point at its centre of mass when it has none.</summary>
    public Bounds Bounds
    {
        get
        {
            World?.Sync();
            Bounds? b = null;
            foreach (var c in Colliders)
            {
                if (c.Shape == null) continue;
                var cb = c.Bounds;
                b = b.HasValue ? b.Value.Encapsulate(cb) : cb;
            }
            return b ?? Bounds.MinMax(WorldCenterOfMass, WorldCenterOfMass);
        }
    }

    // ---- forces ----

    public void AddForce(Vector3 force, ForceMode3D mode = ForceMode3D.Force)
    {
        switch (mode)
        {
            case ForceMode3D.Force: Force += force; break;
            case ForceMode3D.Impulse: Impulse += force; break;
            case ForceMode3D.Acceleration: Accel += force; break;
            default: DeltaV += force; break;
        }
    }

    public void AddRelativeForce(Vector3 force, ForceMode3D mode = ForceMode3D.Force)
        => AddForce(Vector3.Transform(force, Rotation), mode);

    public void AddTorque(Vector3 torque, ForceMode3D mode = ForceMode3D.Force)
    {
        switch (mode)
        {
            case ForceMode3D.Force: Torque += torque; break;
            case ForceMode3D.Impulse: AngImpulse += torque; break;
            case ForceMode3D.Acceleration: AngAccel += torque; break;
            default: DeltaW += torque; break;
        }
    }

    public void AddRelativeTorque(Vector3 torque, ForceMode3D mode = ForceMode3D.Force)
        => AddTorque(Vector3.Transform(torque, Rotation), mode);

    /// <summary>A force at a world point: the force itself plus the torque it makes about the centre of mass.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode3D mode = ForceMode3D.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(position - WorldCenterOfMass, force), mode);
    }

    /// <summary>
    /// A blast at <paramref name="position"/>: the push falls off linearly from full strength at the
    /// blast to nothing at <paramref name="radius"/> (measured to the nearest point of the body's bounds;
    /// a radius of 0 means no fall-off). It points away from the blast moved down by
    /// <paramref name="upwardsModifier"/>, so a positive modifier lifts, and acts at the centre of mass.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 position, float radius, float upwardsModifier = 0f, ForceMode3D mode = ForceMode3D.Force)
    {
        var com = WorldCenterOfMass;
        var nearest = Bounds.ClosestPoint(position);
        var distance = Vector3.Distance(nearest, position);
        if (radius > 0 && distance > radius) return;
        var falloff = radius > 0 ? 1f - distance / radius : 1f;
        var from = position - Vector3.UnitY * upwardsModifier;
        var dir = com - from;
        var len = dir.Length();
        dir = len > 1e-6f ? dir / len : Vector3.UnitY;
        AddForce(dir * (force * falloff), mode);
    }

    internal void ClearAccumulators()
    {
        Force = Torque = Accel = AngAccel = Impulse = AngImpulse = DeltaV = DeltaW = Vector3.Zero;
    }

    internal bool HasPending => Force != Vector3.Zero || Torque != Vector3.Zero || Accel != Vector3.Zero
        || AngAccel != Vector3.Zero || Impulse != Vector3.Zero || AngImpulse != Vector3.Zero
        || DeltaV != Vector3.Zero || DeltaW != Vector3.Zero;

    internal void ApplyStored()
    {
        if (J == null) return;
        J.AffectedByGravity = useGravity;
        J.AllowedMotion = ToAxes(constraints);
        J.MotionType = isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (!isKinematic)
        {
            J.Velocity = storedVelocity.J();
            J.AngularVelocity = storedAngularVelocity.J();
        }
    }

    internal void StoreState()
    {
        if (J == null || isKinematic) return;
        storedVelocity = J.Velocity.N();
        storedAngularVelocity = J.AngularVelocity.N();
    }

    static MotionAxes ToAxes(BodyConstraints3D c)
    {
        var a = MotionAxes.All;
        if ((c & BodyConstraints3D.FreezePositionX) != 0) a &= ~MotionAxes.LinearX;
        if ((c & BodyConstraints3D.FreezePositionY) != 0) a &= ~MotionAxes.LinearY;
        if ((c & BodyConstraints3D.FreezePositionZ) != 0) a &= ~MotionAxes.LinearZ;
        if ((c & BodyConstraints3D.FreezeRotationX) != 0) a &= ~MotionAxes.AngularX;
        if ((c & BodyConstraints3D.FreezeRotationY) != 0) a &= ~MotionAxes.AngularY;
        if ((c & BodyConstraints3D.FreezeRotationZ) != 0) a &= ~MotionAxes.AngularZ;
        return a;
    }

    Action? movedHandler;
    internal Action OnMovedHandler(Physics3DWorld w) => movedHandler ??= () => w.OnBodyMoved(this);

    protected internal override void OnEnabled() => Physics3DWorld.Current.AddBody(this);
    protected internal override void OnDisabled() => World?.RemoveBody(this);
}
