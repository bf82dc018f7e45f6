using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Mudguard.Engine.Physics2D;

using Mudguard.Engine.Core;

/// <summary>
/// A body of the 2D world in the xy plane, turning about z. Angles are degrees and angular
/// velocities degrees per second, counter-clockwise positive (nose up for a bike facing +x).
/// Colliders on its object and on children without a body of their own move with it.
/// </summary>
public sealed class RigidBody2D : Component
{
    RigidBodyType2D bodyType = RigidBodyType2D.Dynamic;
    float? mass;
    float? inertia;
    Vector2? centerOfMass;
    float gravityScale = 1f, linearDamping, angularDamping = 0.05f;
    bool freezeRotation, sleepingAllowed = true, continuous;
    Vector2 startVelocity;
    float startAngularVelocity;

    internal Physics2DWorld? World;
    internal BodyHost? Host;
    internal bool Queued, Registered, Moving;
    internal (nkast.Aether.Physics2D.Common.Vector2 linear, float angular) SavedVelocity;
    internal Vector2? MoveTarget;
    internal float? MoveAngle;
    Action? onMoved;

    /// <summary>The solver body, brought up to date with moves and settings made since the last step.</summary>
    Body? Solver
    {
        get
        {
            World?.Flush();
            return Host?.Body;
        }
    }

    public RigidBodyType2D BodyType
    {
        get => bodyType;
        set
        {
            if (bodyType == value) return;
            bodyType = value;
            if (Host != null) World!.ChangeBodyType(this);
        }
    }

    /// <summary>Kinematic when true, dynamic when false.</summary>
    public bool IsKinematic
    {
        get => bodyType == RigidBodyType2D.Kinematic;
        set => BodyType = value ? RigidBodyType2D.Kinematic : RigidBodyType2D.Dynamic;
    }

    /// <summary>Mass in kilograms; from the colliders' density until it is set.</summary>
    public float Mass
    {
        get => Solver?.Mass ?? mass ?? 0f;
        set { mass = MathF.Max(1e-4f, value); MarkMass(); }
    }

    /// <summary>Back to the mass the colliders' density gives.</summary>
    public void ResetMass() { mass = null; MarkMass(); }

    /// <summary>Centre of mass in the body's frame (world units, turning with the body, unscaled).</summary>
    public Vector2 CenterOfMass
    {
        get => Solver?.LocalCenter.ToEngine() ?? centerOfMass ?? Vector2.Zero;
        set { centerOfMass = value; MarkMass(); }
    }

    /// <summary>Back to the centre the colliders' shapes give.</summary>
    public void ResetCenterOfMass() { centerOfMass = null; MarkMass(); }

    public Vector2 WorldCenterOfMass => Solver?.WorldCenter.ToEngine() ?? Transform.Position.XY();

    /// <summary>Rotational inertia about the centre of mass (kg m²).</summary>
    public float Inertia
    {
        get
        {
            var b = Solver;
            if (b == null) return 0f;
            var c = b.LocalCenter;
            return b.Inertia - b.Mass * (c.X * c.X + c.Y * c.Y);
        }
        // Set, it is kept about the centre of mass whatever the mass, the centre or the shapes do later.
        set { inertia = MathF.Max(1e-6f, value); MarkMass(); }
    }

    /// <summary>Back to the inertia of the colliders' shapes.</summary>
    public void ResetInertia() { inertia = null; MarkMass(); }

    /// <summary>Multiplies the world's gravity for this body; 0 floats.</summary>
    public float GravityScale
    {
        get => gravityScale;
        set { gravityScale = value; if (Host != null) Host.Body.IgnoreGravity = value != 1f; }
    }

    public float LinearDamping
    {
        get => linearDamping;
        set { linearDamping = MathF.Max(0, value); if (Host != null) Host.Body.LinearDamping = linearDamping; }
    }

    public float AngularDamping
    {
        get => angularDamping;
        set { angularDamping = MathF.Max(0, value); if (Host != null) Host.Body.AngularDamping = angularDamping; }
    }

    /// <summary>Keeps the body from turning.</summary>
    public bool FreezeRotation
    {
        get => freezeRotation;
        set { freezeRotation = value; if (Host != null) { Host.Body.FixedRotation = value; MarkMass(); } }
    }

    public bool SleepingAllowed
    {
        get => sleepingAllowed;
        set { sleepingAllowed = value; if (Host != null) Host.Body.SleepingAllowed = value; }
    }

    /// <summary>Sweeps fast bodies against other moving bodies too, not only static ones.</summary>
    public bool Continuous
    {
        get => continuous;
        set { continuous = value; if (Host != null) Host.Body.IsBullet = value; }
    }

    /// <summary>World units per second.</summary>
    public Vector2 LinearVelocity
    {
        get => Solver?.LinearVelocity.ToEngine() ?? startVelocity;
        set
        {
            var b = Solver;
            if (b == null) startVelocity = value;
            else b.LinearVelocity = value.ToSolver();
        }
    }

    /// <summary>Degrees per second, counter-clockwise positive.</summary>
    public float AngularVelocity
    {
        get => Solver is { } b ? b.AngularVelocity * MathX.Rad2Deg : startAngularVelocity;
        set
        {
            var b = Solver;
            if (b == null) startAngularVelocity = value;
            else if (!freezeRotation) b.AngularVelocity = value * MathX.Deg2Rad;
        }
    }

    /// <summary>World position of the body's origin (its transform's position in xy).</summary>
    public Vector2 Position => Solver?.Position.ToEngine() ?? Transform.Position.XY();

    /// <summary>Angle in degrees, counting whole turns (720 after two turns).</summary>
    public float Rotation => Solver is { } b ? b.Rotation * MathX.Rad2Deg : Convert2D.PlaneAngle(Transform.Rotation) * MathX.Rad2Deg;

    /// <summary>In the world right now: enabled, on an active object.</summary>
    public bool IsSimulated => Solver is { } b && b.Enabled;

    public bool IsAwake => Solver?.Awake ?? false;
    public void WakeUp() { if (Solver is { } b) b.Awake = true; }
    public void Sleep() { if (Solver is { } b) b.Awake = false; }

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Solver is not { } b || b.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic) return;
        if (mode == ForceMode2D.Force) b.ApplyForce(force.ToSolver());
        else b.ApplyLinearImpulse(force.ToSolver());
    }

    /// <summary>A force given in the body's own axes.</summary>
    public void AddRelativeForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Solver is not { } b) return;
        AddForce(b.GetWorldVector(force.ToSolver()).ToEngine(), mode);
    }

    /// <summary>A force at a world point, which also turns the body.</summary>
    public void AddForceAtPosition(Vector2 force, Vector2 position, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Solver is not { } b || b.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic) return;
        if (mode == ForceMode2D.Force) b.ApplyForce(force.ToSolver(), position.ToSolver());
        else b.ApplyLinearImpulse(force.ToSolver(), position.ToSolver());
    }

    /// <summary>Torque in newton metres, counter-clockwise positive.</summary>
    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Solver is not { } b || b.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic || freezeRotation) return;
        if (mode == ForceMode2D.Force) b.ApplyTorque(torque);
        else b.ApplyAngularImpulse(torque);
    }

    /// <summary>Velocity of the body at a world point.</summary>
    public Vector2 GetPointVelocity(Vector2 worldPoint)
        => Solver?.GetLinearVelocityFromWorldPoint(worldPoint.ToSolver()).ToEngine() ?? Vector2.Zero;

    /// <summary>Moves the body there through the next step, pushing what is in the way (for kinematic bodies).</summary>
    public void MovePosition(Vector2 position) => MoveTarget = position;

    /// <summary>Turns the body to this angle (degrees) through the next step.</summary>
    public void MoveRotation(float degrees) => MoveAngle = degrees * MathX.Deg2Rad;

    void MarkMass()
    {
        if (Host == null) return;
        Host.MassDirty = true;
        World!.MarkPending();
    }

    /// <summary>Puts the settings made before the body existed onto the new solver body.</summary>
    internal void Configure(Body b)
    {
        b.BodyType = World!.SolverType(bodyType);
        b.IgnoreGravity = gravityScale != 1f;
        b.LinearDamping = linearDamping;
        b.AngularDamping = angularDamping;
        b.FixedRotation = freezeRotation;
        b.SleepingAllowed = sleepingAllowed;
        b.IsBullet = continuous;
        if (bodyType != RigidBodyType2D.Static)
        {
            b.LinearVelocity = startVelocity.ToSolver();
            if (!freezeRotation) b.AngularVelocity = startAngularVelocity * MathX.Deg2Rad;
        }
    }

    /// <summary>Mass, inertia and centre after the fixtures changed: density first, then what was set.</summary>
    internal void ApplyMass(Body b)
    {
        b.ResetMassData();
        if (b.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic) return;
        if (mass is { } m)
        {
            var auto = b.Mass;
            var c = b.LocalCenter;
            var central = b.Inertia - auto * (c.X * c.X + c.Y * c.Y);
            b.Mass = m;
            if (!freezeRotation && central > 0f) b.Inertia = central * (m / auto) + m * (c.X * c.X + c.Y * c.Y);
        }
        if (centerOfMass is { } com) b.LocalCenter = com.ToSolver();
        if (inertia is { } i && !freezeRotation)
        {
            var c = b.LocalCenter;
            b.Inertia = i + b.Mass * (c.X * c.X + c.Y * c.Y);
        }
        b.Awake = true; // a body asleep in balance must feel its new mass
    }

    internal void BeforeStep(Body b, float dt, Vector2 gravity)
    {
        if (b.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic && gravityScale != 1f && gravityScale != 0f)
            b.ApplyForce((gravity * (gravityScale * b.Mass)).ToSolver(), b.WorldCenter);
    }

    protected internal override void OnEnabled()
    {
        World = Physics2DWorld.Current;
        onMoved ??= OnMoved;
        Transform.Moved += onMoved;
        World.Register(this);
    }

    protected internal override void OnDisabled()
    {
        if (onMoved != null) Transform.Moved -= onMoved;
        World?.Unregister(this);
    }

    protected internal override void OnDestroyed() => World?.Remove(this);

    void OnMoved()
    {
        if (Transform.QuietSource == this) return;
        World?.MarkDirty(this);
    }
}
