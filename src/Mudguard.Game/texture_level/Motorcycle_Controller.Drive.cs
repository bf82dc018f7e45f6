/*
 * Runs the bike's physics step: wakes a sleeping wheel, asks MotorcycleDrive for a plan, applies
 * it to the bodies and then probes the ground. The probe comes last, so each plan works with the
 * contact found in the step before. Button flags come from OnFrame, and valuee is carried from
 * step to step until OnFrame resets it to 1. Once control is lost no plan is made, and a crashed
 * bike only has its speeds limited.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services;

public partial class Motorcycle_Controller
{
    /// <summary>Rays of the bike see the ground only, never the bike or its rider.</summary>
    /// <summary>Every layer but the bike's own: the editor's decks stand on the layer that pick rays skip, and the bike rides them.</summary>
    static int GroundMask => ~(1 << MotorcycleLayer) & ~(1 << RagdollLayer);

    protected override void OnPhysicsStep()
    {
        if (!isControllable)
        {
            dirt?.Stop();
            if (crashed) Calm();
            return;
        }
        if (body == null) return;
        var rear = Body(rearWheel);
        var front = Body(frontWheel);
        // At most one wheel is woken per step, the rear one first; a sleeping front wheel waits
        // for the next step.
        if (rear is { IsSleeping: true }) { rear.WakeUp(); Log.Info("Wake rear up"); }
        else if (front is { IsSleeping: true }) { front.WakeUp(); Log.Info("Wake front up"); }

        var plan = MotorcycleDrive.Plan(Inputs(), rearWheel?.Position ?? Vector3.Zero);
        Apply(plan, rear, front);
        GroundRay();
    }

    /// <summary>Fastest a part of a crashed bike may fly or spin; a wreck wedged in the ground must not blow up the world.</summary>
    public const float WreckSpeed = 40f, WreckSpin = 40f;

    /// <summary>
    /// Keeps a wreck's parts within the speed limits, skipping those without a body. A speed of 100
    /// becomes 40 in the same direction.
    /// </summary>
    void Calm()
    {
        foreach (var part in new[] { body?.Transform, frontFork, frontWheel, rearFork, rearWheel, hips, leftHand, rightHand, leftFoot, rightFoot })
        {
            if (Body(part) is not { } b) continue;
            // One NaN or infinite component makes the whole sum non-finite. This must come before
            // the length test, since NaN compares false with the limit and would slip through.
            if (!float.IsFinite(b.Velocity.X + b.Velocity.Y + b.Velocity.Z)) b.Velocity = Vector3.Zero;
            else if (b.Velocity.Length() > WreckSpeed) b.Velocity = Vector3.Normalize(b.Velocity) * WreckSpeed;
            if (!float.IsFinite(b.AngularVelocity.X + b.AngularVelocity.Y + b.AngularVelocity.Z)) b.AngularVelocity = Vector3.Zero;
            else if (b.AngularVelocity.Length() > WreckSpin) b.AngularVelocity = Vector3.Normalize(b.AngularVelocity) * WreckSpin;
        }
    }

    /// <summary>The state the drive step reads this physics step.</summary>
    public DriveInput Inputs() => new()
    {
        Accelerate = accelerate, Brake = brake, Left = left, Right = right,
        OnGround = onGround, InAir = inAir, Stuntmode = stuntmode,
        Velocity = body?.Velocity ?? Vector3.Zero,
        RotationZ = body?.Transform.Rotation.Z ?? 0,
        Direction = direction, Dt = GameTime.PhysicsStep,
        SolverIterations = Physics3D.DefaultSolverIterations,
        OngroundRotationSpeed = ongroundRotationSpeed, Righttiltvalue = righttiltvalue, Valuee = valuee,
        FrontRayHits = () => Ray(frontWheel, 2f, out _),
    };

    void Apply(DrivePlan plan, Body3D? rear, Body3D? front)
    {
        // Clears only the roll lock and keeps the plane constraints. It runs before the
        // WheelsFrozen step, so a brake in the same plan can lock the wheel again.
        if (plan.RearFree && rear != null) rear.Constraints &= ~BodyConstraints3D.FreezeRotationZ;
        var hipBody = Body(hips);
        foreach (var a in plan.Actions)
        {
            var target = a.Part switch
            {
                DrivePart.Frame => body,
                DrivePart.RearWheel => rear,
                DrivePart.FrontWheel => front,
                _ => hipBody,
            };
            // A part without a body loses only its own actions; the rest of the plan still runs.
            if (target == null) continue;
            switch (a.Kind)
            {
                case DriveKind.Force: target.AddForce(a.Value); break;
                // Push works along the body's own axes, so the hips' push turns with the rider,
                // while Force uses world axes.
                case DriveKind.Push: target.AddRelativeForce(a.Value); break;
                // Impulse mode fits because the plan has already multiplied torque by the step
                // time; a time-scaled mode would shrink it twice.
                case DriveKind.Torque: target.AddTorque(a.Value, ForceMode3D.Impulse); break;
                case DriveKind.SetVelocity: target.Velocity = a.Value; break;
                case DriveKind.SetRollSpeed: target.AngularVelocity = a.Value; break;
            }
        }
        // Stored so that the next step's right lean continues from this value.
        valuee = plan.Valuee;
        if (plan.Dirt == true && dirt != null)
        {
            // Play is called only on a stopped emitter, while the position is renewed each step to
            // stay with the rear wheel.
            if (!dirt.IsPlaying) dirt.Play();
            dirt.Transform.Position = plan.DirtAt;
        }
        else if (plan.Dirt == false) dirt?.Stop();
        // Without a value here, as when braking between speeds 0 and 3, both wheels keep their
        // current lock.
        if (plan.WheelsFrozen is { } frozen)
            foreach (var w in new[] { rear, front })
                if (w != null) w.Constraints = frozen ? w.Constraints | BodyConstraints3D.FreezeRotationZ : w.Constraints & ~BodyConstraints3D.FreezeRotationZ;
        if (plan.FrontNonKinematic && front != null) front.IsKinematic = false;
    }

    /// <summary>
    /// Sets the contact flags from the rear wheel alone. On a surface not tagged Ground both flags
    /// are false, so onGround and inAir are not opposites and the drive rules test them separately.
    /// </summary>
    void GroundRay()
    {
        if (Ray(rearWheel, 0.2f, out hit))
        {
            onGround = hit.Object?.Tag == GroundTag;
            inAir = false;
        }
        else
        {
            onGround = false;
            inAir = true;
        }
    }

    /// <summary>A ray from a wheel down the frame, half the wheel's height plus <paramref name="extra"/> long.</summary>
    bool Ray(Transform? wheel, float extra, out RaycastHit3D result)
    {
        result = default;
        // A missing wheel or frame counts as no hit, which GroundRay turns into being in the air.
        if (wheel == null || body == null) return false;
        var collider = wheel.Owner.Get<Collider3D>();
        // The ray starts at the wheel's centre, so half the height reaches the rim: a wheel 0.6
        // high with extra 0.2 gives 0.5. Without a collider only extra remains.
        var half = collider != null ? collider.Bounds.Size.Y / 2 : 0;
        // Down follows the frame, not the world, so an upside-down bike casts its ray upward and
        // misses the ground beneath it.
        var down = -Vector3.Transform(Vector3.UnitY, body.Transform.Rotation);
        return Physics3D.Raycast(wheel.Position, down, out result, half + extra, GroundMask);
    }
}
