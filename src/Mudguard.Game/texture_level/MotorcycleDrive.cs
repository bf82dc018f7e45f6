/*
 * Turns the state of one physics step into an ordered list of pushes, torques and velocity
 * changes, without moving a body itself. Plan goes through air assists, throttle, brake and lean
 * in that order, then passes its Add function to LeanLeft or LeanRight, so their actions join the
 * same list. The order counts, because a later velocity action replaces an earlier one when the
 * list is applied in sequence.
 */
using System.Numerics;

namespace Mudguard.Game.texture_level;

using Mudguard.Game.services;

/// <summary>
/// The drive model of the older 3D bike as one pure step, so the bike applies it and the tests
/// read it. The frame's velocity is tracked through the step: a later rule sees an earlier one's change.
/// </summary>
public static class MotorcycleDrive
{
    public static DrivePlan Plan(in DriveInput s, Vector3 rearWheelPos)
    {
        var p = new DrivePlan { Valuee = s.Valuee };
        float d = s.Direction, dt = s.Dt;
        // Integer division: 60 iterations give a = 10, b = 6 and c = 600, while fewer than 10 make
        // b zero and remove the upward push in LeanRight.
        int a = s.SolverIterations / 6, b = s.SolverIterations / 10;
        float c = s.SolverIterations / 1.5f * 15f;
        var v = s.Velocity;

        void Add(DriveKind k, DrivePart part, Vector3 val) => p.Actions.Add(new DriveAction(k, part, val));
        // Changes v together with the queued action so that rules add up: airborne at 20 with the
        // brake held and d = 1, the speed goes to 19.5 and then 19.1. Forces leave v as it is.
        void SetV(Vector3 nv) { v = nv; Add(DriveKind.SetVelocity, DrivePart.Frame, nv); }

        // Air assists.
        if (!s.OnGround)
        {
            if (v.X > 18.5f) SetV(new Vector3(v.X - 0.5f, v.Y, v.Z));
            if (v.Y < -10f) SetV(new Vector3(v.X, v.Y + 0.25f, v.Z));
        }

        if (s.Accelerate)
        {
            // Releases the rear wheel from an earlier brake; with the brake also held above speed
            // 3, WheelsFrozen is applied later and wins.
            p.RearFree = true;
            if (s.OnGround)
            {
                Add(DriveKind.Force, DrivePart.Frame, new Vector3(230 * d, 0, 0));
                // Torque is scaled by dt here because it is applied as an impulse, so a second of
                // throttle adds up to 120 whatever the step length.
                Add(DriveKind.Torque, DrivePart.RearWheel, new Vector3(0, 0, -120 * d * dt));
                p.Dirt = true;
                p.DirtAt = rearWheelPos - new Vector3(0.3f, 0, -0.2f * d);
            }
            else
            {
                Add(DriveKind.Force, DrivePart.Frame, new Vector3(10 * d, -100, 0));
                p.Dirt = false;
                // Right is read here even when Left is held too, although Left wins the choice of
                // lean below.
                if (s.Right)
                {
                    Add(DriveKind.Torque, DrivePart.RearWheel, new Vector3(0, 0, -360 * d * dt));
                    Add(DriveKind.Torque, DrivePart.FrontWheel, new Vector3(0, 0, -333.33331f * d * dt));
                }
                else
                {
                    Add(DriveKind.Torque, DrivePart.FrontWheel, new Vector3(0, 0, -66.666664f * d * dt));
                    if (!s.Stuntmode) Add(DriveKind.Push, DrivePart.Hips, new Vector3(0, 80, 10 * a * d));
                    Add(DriveKind.Torque, DrivePart.RearWheel, new Vector3(0, 0, -124.99999f * d * dt));
                }
            }
        }
        else
        {
            p.Dirt = false;
            Add(DriveKind.Push, DrivePart.Hips, new Vector3(0, 50, -10 * a * d));
        }

        if (s.Brake)
        {
            // From 0 to 3 neither branch runs, so WheelsFrozen stays unset and the wheels keep the
            // constraints they had.
            if (v.X > 3) { SetV(new Vector3((v.X - 0.4f) * d, v.Y, v.Z)); p.WheelsFrozen = true; }
            // Rolling back slowly, the brake stops the bike; it never turns it forward.
            else if (v.X < 0) { SetV(new Vector3(MathF.Min(v.X + 0.4f, 0) * d, v.Y, v.Z)); p.WheelsFrozen = true; }
        }
        else
        {
            p.WheelsFrozen = false;
            p.FrontNonKinematic = true;
        }

        if (s.Left) LeanLeft(s, p, v, d, a, Add);
        else if (s.Right) LeanRight(s, p, v, d, b, c, Add);
        return p;
    }

    static void LeanLeft(in DriveInput s, DrivePlan p, Vector3 v, float d, int a, Action<DriveKind, DrivePart, Vector3> add)
    {
        add(DriveKind.Push, DrivePart.Hips, new Vector3(0, 100, -300 * a * d));
        var r = s.OngroundRotationSpeed;
        if (s.Accelerate)
        {
            // Chosen by contact and by the tracked speed, after air assist and brake: airborne at
            // 8 gives roll speed 3, at 12 the configured ground speed.
            var (force, roll) = (s.InAir, v.X < 10) switch
            {
                (true, true) => (new Vector3(50 * d, 100, 0), 3 * d),
                (true, false) => (new Vector3(-100 * d, 100, 0), r * d),
                (false, true) => (new Vector3(300 * d, 0, 0), r * d),
                _ => (new Vector3(-200 * d, 100, 0), r * d),
            };
            add(DriveKind.Force, DrivePart.Frame, force);
            add(DriveKind.SetRollSpeed, DrivePart.Frame, new Vector3(0, 0, roll));
        }
        else if (s.InAir)
        {
            add(DriveKind.Force, DrivePart.Frame, new Vector3(10 * d, 100, 0));
            add(DriveKind.SetRollSpeed, DrivePart.Frame, new Vector3(0, 0, 2 * d));
        }
        else if (v.X < -0.1f)
            add(DriveKind.Force, DrivePart.Frame, new Vector3(2300 * d, -500, 0));
    }

    /// <summary>
    /// Without throttle, the front ray is cast only once InAir is false, and a missing delegate
    /// counts as no hit.
    /// </summary>
    static void LeanRight(in DriveInput s, DrivePlan p, Vector3 v, float d, int b, float c, Action<DriveKind, DrivePart, Vector3> add)
    {
        if (!s.Stuntmode) add(DriveKind.Push, DrivePart.Hips, new Vector3(0, 280 * b, c * d));
        if (s.Accelerate)
        {
            // RotationZ is a quaternion component, not an angle: for a pure roll, 0.3 is the sine
            // of half the angle, about 35 degrees nose-up.
            if (s.RotationZ > 0.3f)
            {
                // Righttiltvalue is an upper limit: from 1 with a limit of -4.5, the result is
                // -4.5 at once.
                p.Valuee = MathF.Min(p.Valuee + 0.2f, s.Righttiltvalue);
                add(DriveKind.SetRollSpeed, DrivePart.Frame, new Vector3(0, 0, p.Valuee * d));
                add(DriveKind.Force, DrivePart.Frame, new Vector3(10, 0, 0));
            }
            else
            {
                add(DriveKind.SetRollSpeed, DrivePart.Frame, new Vector3(0, 0, -d));
                add(DriveKind.Force, DrivePart.Frame, new Vector3(50 * d, 0, 0));
            }
        }
        else if (!s.InAir && s.FrontRayHits?.Invoke() == true && v.X > -0.1f)
            add(DriveKind.Force, DrivePart.Frame, new Vector3(-800 * d, 100, 0));
    }
}
