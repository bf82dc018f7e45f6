using System.Numerics;

namespace Mudguard.Engine.Physics3D;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>
/// A wheel as a ray along the object's down direction from <see cref="Center"/>, as long as the
/// suspension travel plus the radius, pushing its parent body with a spring and damper and with
/// tyre grip. The wheel rolls forward (+z of its object) when its spin is positive about its +x
/// axis; positive motor torque drives it forward and <see cref="Rpm"/> is then positive.
/// At rest a body of mass m on n wheels compresses each by TargetPosition·SuspensionDistance + m·g/(n·Spring).
/// </summary>
public sealed class WheelCollider3D : Component
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;
    /// <summary>Full travel of the suspension, from fully compressed (at the centre) to fully extended.</summary>
    public float SuspensionDistance { get; set; } = 0.3f;
    public SuspensionSpring3D SuspensionSpring { get; set; } = new(35000f, 4500f, 0.5f);
    /// <summary>Mass of the wheel for its spin.</summary>
    public float Mass { get; set; } = 20f;
    /// <summary>Spin damping torque per radian per second.</summary>
    public float WheelDampingRate { get; set; } = 0.25f;
    /// <summary>Degrees about the object's up axis; positive turns the front towards +x.</summary>
    public float SteerAngle { get; set; }
    public float MotorTorque { get; set; }
    public float BrakeTorque { get; set; }
    public WheelFrictionCurve3D ForwardFriction { get; set; } = WheelFrictionCurve3D.DefaultForward;
    public WheelFrictionCurve3D SidewaysFriction { get; set; } = WheelFrictionCurve3D.DefaultSideways;

    internal Body3D? Body;
    Func<Collider3D, bool>? ignoreOwn;
    float omega, spin;
    bool grounded;
    WheelHit3D hit;
    float hitDistance;
    Vector3 relPos;
    Quaternion relRot = Quaternion.Identity;
    internal int Share = 1;

    /// <summary>Spin in turns per minute; keeps turning in the air.</summary>
    public float Rpm => omega * 60f / (2f * MathF.PI);
    public bool IsGrounded => grounded;
    public Body3D? AttachedBody => Body;
    /// <summary>How far the suspension is pushed in, in metres from full extension.</summary>
    public float Compression => grounded ? SuspensionDistance + Radius - hitDistance : 0f;

    public bool GetGroundHit(out WheelHit3D result)
    {
        result = hit;
        return grounded;
    }

    /// <summary>Where the wheel is drawn: on the ground (or at full extension), steered and spun.</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        var t = Transform;
        var c = t.TransformPoint(Center);
        var up = t.Up;
        position = grounded ? c - up * (hitDistance - Radius) : c - up * SuspensionDistance;
        rotation = t.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, SteerAngle * MathX.Deg2Rad)
                   * Quaternion.CreateFromAxisAngle(Vector3.UnitX, spin);
    }

    float Inertia => MathF.Max(1e-4f, 0.5f * MathF.Max(1e-3f, Mass) * Radius * Radius);

    internal void BeginStep()
    {
        if (Body == null || Body.J == null || Body.IsDestroyed) Body = Owner.GetInParents<Body3D>();
        if (Body?.J == null) return;
        var bt = Body.Transform;
        var inv = Quaternion.Inverse(bt.Rotation);
        relPos = Vector3.Transform(Transform.TransformPoint(Center) - bt.Position, inv);
        relRot = Quaternion.Normalize(inv * Transform.Rotation);
    }

    internal void SubStep(Physics3DWorld world, float h)
    {
        if (!IsActiveAndEnabled) { grounded = false; return; }
        var I = Inertia;
        omega += MotorTorque * h / I;
        omega -= omega * MathF.Min(1f, WheelDampingRate * h / I);
        var brake = MathF.Max(0, BrakeTorque) * h / I;
        omega = MathF.Abs(omega) <= brake ? 0 : omega - MathF.Sign(omega) * brake;

        var body = Body;
        if (body?.J == null) { grounded = false; return; }
        var jb = body.J;
        var bodyRot = jb.Orientation.N();
        var pivot = jb.Position.N() - Vector3.Transform(body.Com, bodyRot);
        var wheelRot = bodyRot * relRot;
        var c = pivot + Vector3.Transform(relPos, bodyRot);
        var up = Vector3.Transform(Vector3.UnitY, wheelRot);
        var steer = wheelRot * Quaternion.CreateFromAxisAngle(Vector3.UnitY, SteerAngle * MathX.Deg2Rad);
        var fwd = Vector3.Transform(Vector3.UnitZ, steer);

        ignoreOwn ??= other => other.AttachedBody != null && other.AttachedBody == Body;
        var length = SuspensionDistance + Radius;
        if (!world.Raycast(new Ray(c, -up), out var rh, length, world.Layers.MaskFor(Owner.Layer), false, ignoreOwn))
        {
            grounded = false;
            return;
        }

        grounded = true;
        hitDistance = rh.Distance;
        var n = rh.Normal.LengthSquared() > 0.5f ? rh.Normal : up;
        var p = length - rh.Distance;
        var ground = rh.Collider.AttachedBody;
        var vGroundAt = ground != null ? ground.GetPointVelocity(rh.Point) : Vector3.Zero;
        var vAt = jb.Velocity.N() + Vector3.Cross(jb.AngularVelocity.N(), rh.Point - jb.Position.N());
        var vRel = vAt - vGroundAt;

        var spring = SuspensionSpring;
        var compressionRate = -Vector3.Dot(vRel, up);
        var force = spring.Spring * (p - spring.TargetPosition * SuspensionDistance) + spring.Damper * compressionRate;
        force = MathF.Max(0, force);

        var fwdG = fwd - n * Vector3.Dot(fwd, n);
        fwdG = fwdG.LengthSquared() > 1e-8f ? Vector3.Normalize(fwdG) : Vector3.Transform(Vector3.UnitZ, bodyRot);
        var sideG = Vector3.Cross(n, fwdG);
        var vLong = Vector3.Dot(vRel, fwdG);
        var vLat = Vector3.Dot(vRel, sideG);
        var slipLong = omega * Radius - vLong;

        var dynamic = !body.IsKinematic;
        var r = rh.Point - jb.Position.N();
        float share = Math.Max(1, Share);

        // Grip is solved implicitly in the rising part of the curve so a stiff tyre cannot overshoot.
        var kLong = InverseMassAlong(body, r, fwdG) * share + Radius * Radius / I;
        var jLong = Grip(ForwardFriction, slipLong, kLong, force * h);
        omega -= jLong * Radius / I;

        var kLat = InverseMassAlong(body, r, sideG) * share;
        var jLat = kLat > 0 ? Grip(SidewaysFriction, -vLat, kLat, force * h) : 0;

        pendingBody = dynamic ? body : null;
        pendingGround = ground != null && !ground.IsKinematic && ground.J != null ? ground : null;
        pendingImpulse = up * (force * h) + fwdG * jLong + sideG * jLat;
        pendingPoint = rh.Point;

        hit = new WheelHit3D(rh.Point, n, force, rh.Collider, fwdG, sideG, slipLong, vLat);
    }

    Body3D? pendingBody, pendingGround;
    Vector3 pendingImpulse, pendingPoint;

    /// <summary>Pushes the bodies once every wheel has worked out its share, so wheel order does not matter.</summary>
    internal void ApplyPending()
    {
        if (pendingBody?.J != null) ApplyImpulse(pendingBody, pendingImpulse, pendingPoint);
        if (pendingGround?.J != null) ApplyImpulse(pendingGround, -pendingImpulse, pendingPoint);
        pendingBody = pendingGround = null;
    }

    /// <summary>
    /// The grip impulse for a slip <paramref name="slip"/> that an impulse j reduces by j·k: solved
    /// exactly while the slip left stays below the curve's extremum, the curve's sliding value beyond.
    /// </summary>
    static float Grip(WheelFrictionCurve3D curve, float slip, float k, float normalImpulse)
    {
        if (normalImpulse <= 0 || k <= 0 || slip == 0) return 0;
        var full = slip / k; // cancels the slip
        if (curve.ExtremumSlip <= 0) return Math.Clamp(full, -curve.Evaluate(0) * normalImpulse, curve.Evaluate(0) * normalImpulse);
        var a = curve.ExtremumValue * curve.Stiffness / curve.ExtremumSlip * normalImpulse;
        var linear = a * slip / (1 + a * k);
        var left = slip - linear * k;
        if (MathF.Abs(left) <= curve.ExtremumSlip) return linear;
        var sliding = curve.Evaluate(left) * normalImpulse * MathF.Sign(slip);
        return MathF.Abs(sliding) < MathF.Abs(full) ? sliding : full;
    }

    static float InverseMassAlong(Body3D b, Vector3 r, Vector3 dir)
    {
        if (b.IsKinematic) return 0;
        var rc = Vector3.Cross(r, dir);
        return 1f / b.Mass + Vector3.Dot(rc, Physics3DWorld.InverseInertiaTimes(b, rc));
    }

    static void ApplyImpulse(Body3D b, Vector3 impulse, Vector3 point)
    {
        var jb = b.J!;
        jb.Velocity = (jb.Velocity.N() + impulse / b.Mass).J();
        var w = Physics3DWorld.InverseInertiaTimes(b, Vector3.Cross(point - jb.Position.N(), impulse));
        jb.AngularVelocity = (jb.AngularVelocity.N() + w).J();
        jb.SetActivationState(true);
    }

    internal void AfterStep(float dt)
    {
        spin = (spin + omega * dt) % (2f * MathF.PI);
    }

    protected internal override void OnEnabled() => Physics3DWorld.Current.AddWheel(this);
    protected internal override void OnDisabled() { Physics3DWorld.Current.RemoveWheel(this); grounded = false; }
}
