/*
 * Drives the bike through one physics step, from touch input to forces, spin and speed limit.
 * ReadControls turns fingers into the throttle and brake value _vertical and the lean value
 * _horizontal, which persist between steps. The pose methods then move the rider, and the
 * remaining methods act on the 2D body and wheels, choosing by which wheels are grounded. The
 * order matters: input comes first, direction and lean rate are worked out before the methods that
 * use them, and the speed cap comes last.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Physics3D;
using Mudguard.Game.menus;

public partial class RBike
{
    protected override void OnPhysicsStep()
    {
        // Once crashed the body is kinematic under the crash body: nothing here may move it.
        if (BikeUpgrade.IsGamePaused || holded != 0 || bodyStopped || body == null) return;
        ReadControls();
        LeanPose();
        RidePose();
        if (body.LinearVelocity.X <= RideRules.LongViewClearSpeed && SmoothFollowCs.mee.Exists())
            SmoothFollowCs.mee!.ClearLongViews();
        ProbeGround();
        if (frontwheel != null && backwheel != null)
        {
            // The direction runs from rear axle to front axle, so drive follows the slope the
            // wheels stand on. Axles at practically the same point would normalize to NaN, hence
            // the fallback to level.
            var d = frontwheel.Position - backwheel.Position;
            BikeDirection = d.LengthSquared() > 1e-12f ? Vector2.Normalize(d) : Vector2.UnitX;
        }
        // Set before DriveAndBrake and Lean, since both branch on its sign.
        angvel = _horizontal * RideRules.LeanRate;
        DriveAndBrake();
        Lean();
        Coast();
        AirThrottle();
        PlaceSuspension();
        CapSpeed();
    }

    /// <summary>Each finger on the screen that hits a control pushes its value a tenth per step.</summary>
    void ReadControls()
    {
        var touches = Input.Touches;
        var any = false;
        foreach (var t in touches)
        {
            if (t.Phase is TouchPhase.Ended or TouchPhase.Canceled) continue;
            // Any finger still down counts, even off the controls, so the values below hold until
            // the last finger lifts.
            any = true;
            if (UICamera == null || !UICamera.IsActiveAndEnabled) continue;
            if (!Physics3D.Raycast(UICamera.ScreenPointToRay(t.Position), out var hit)) continue;
            switch (hit.Object?.Name)
            {
                case "ForwardInput": _vertical = MathF.Min(1f, _vertical + RideRules.InputRamp); break;
                case "BackwardInput": _vertical = MathF.Max(-1f, _vertical - RideRules.InputRamp); break;
                case "LeftLean": _horizontal = MathF.Max(-1f, _horizontal - RideRules.InputRamp); break;
                case "RightLean": _horizontal = MathF.Min(1f, _horizontal + RideRules.InputRamp); break;
                case "LeanJoyStick":
                    // A finger on the joystick adds no lean here; it only marks the press and
                    // records its x.
                    _horizontal = MathF.Min(_horizontal, 1f);
                    onPress = true;
                    initXpos = t.Position.X;
                    break;
            }
        }
        if (!any)
        {
            _horizontal = 0;
            _vertical = 0;
            onPress = false;
        }
    }

    void LeanPose()
    {
        var hips = HipBody;
        var poser = Poser;
        if (_horizontal > 0) Pose(poser, hips, 1);
        else if (_horizontal < 0) Pose(poser, hips, 2);
        else
        {
            // With no lean input the bike's own tilt picks the pose: at 60 degrees the rider goes
            // forward, at 300 back, and near level he sits normally.
            var a = BodyAngle;
            if (a > 45 && a < 90) Pose(poser, hips, 1);
            else if (a > 270 && a < 315) Pose(poser, hips, 2);
            else Pose(poser, hips, 0);
        }
    }

    /// <summary>A lean pose; without a pose animator the hips still get their push.</summary>
    static void Pose(CharController? poser, Body3D? hips, int pose)
    {
        if (poser != null)
        {
            if (pose == 1) poser.LeanForward(hips);
            else if (pose == 2) poser.LeanBackWard(hips);
            else poser.LeanNormal(hips);
            return;
        }
        if (!hips.Exists()) return;
        hips!.AddForce(pose == 1 ? RideRules.LeanForwardHips : pose == 2 ? RideRules.LeanBackHips : RideRules.LeanNormalHips);
    }

    void RidePose()
    {
        var hips = HipBody;
        // Slow riding with the brake held, or with throttle and lean together, meets neither
        // branch, so the hips get no push here.
        if (body!.LinearVelocity.X >= RideRules.RidePoseSpeed || (_vertical > 0 && _horizontal == 0))
        {
            Poser?.RidePose();
            aa = hipJiggle.Next(RideRules.RideHipsMin, RideRules.RideHipsMaxExclusive);
            if (hips.Exists()) hips!.AddForce(new Vector3(-aa, RideRules.RideHipsUp, 0));
        }
        else if (_vertical == 0 && hips.Exists()) hips!.AddForce(RideRules.IdleHips);
    }

    void DriveAndBrake()
    {
        // A negative lean rate also cuts drive and brake; Lean then feeds the throttle to the
        // front wheel instead.
        if (!BackGrounded || Isbooster || angvel < 0) return;
        var b = body!;
        var v = b.LinearVelocity;
        if (_vertical > 0)
        {
            var a = BodyAngle;
            if (v.X <= RideRules.KickMaxSpeed && ((a > 0 && a < 10) || (a > 330 && a < 360)))
            {
                b.AngularVelocity = RideRules.KickSpin;
                b.AddForce(BikeDirection * (RideRules.KickFactor * (movingforce * RideRules.DriveShare)));
            }
            // Added on top of the low-speed kick above, not in place of it.
            b.AddForce(BikeDirection * (_vertical * (movingforce * RideRules.DriveShare)));
        }
        else if (_vertical < 0)
        {
            if (v.X > RideRules.BrakeMinSpeed)
            {
                // Halves forward speed on every step above the threshold, so 8 becomes 4 on the
                // next step; vertical speed is kept.
                b.LinearVelocity = new Vector2(v.X / 2f, v.Y);
                b.AngularVelocity = RideRules.BrakeSpin;
            }
            // _vertical is negative here, so the force points backward along the bike.
            b.AddForce(BikeDirection * (_vertical * (movingforce * RideRules.ReverseShare)));
        }
    }

    void Lean()
    {
        var b = body!;
        // A positive rate sets the spin outright, grounded or not, and replaces any kick or brake
        // spin DriveAndBrake gave in this step.
        if (angvel > 0) { b.AngularVelocity = angvel; return; }
        if (angvel == 0) return;
        var slow = b.LinearVelocity.X <= RideRules.LeanSlowSpeed;
        // For a negative rate, a front wheel on the ground blocks the spin unless the bike is
        // slow.
        if (!FrontGrounded) b.AngularVelocity = angvel;
        if (BackGrounded)
        {
            if (slow) b.AngularVelocity = angvel;
            frontwheel?.AddTorque(MathF.Max(0, _vertical) * RideRules.FrontWheelTorque);
        }
        else if (slow) b.AngularVelocity = angvel;
    }

    void Coast()
    {
        if (!BackGrounded || _vertical != 0) return;
        var a = BodyAngle;
        // Scales both velocity axes each step while the tilt lies between 30 degrees below level
        // and 90 above.
        if ((a > 330 && a < 360) || (a > 0 && a < 90)) body!.LinearVelocity *= RideRules.Coasting;
    }

    void AirThrottle()
    {
        if (BackGrounded) return;
        backwheel?.AddTorque(MathF.Max(0, _vertical) * RideRules.AirWheelTorque);
    }

    /// <summary>The fork stands on the front axle; the swing arm points from its pivot at the rear axle.</summary>
    void PlaceSuspension()
    {
        // The wheel position is 2D, so the fork keeps its own Z and stays at its drawing depth.
        if (FSuspension.Exists() && frontwheel != null)
            FSuspension!.Transform.Position = new Vector3(frontwheel.Position, FSuspension.Transform.Position.Z);
        if (BWheelRod.Exists() && backwheel != null)
        {
            var rod = BWheelRod!.Transform;
            var wheel = new Vector3(backwheel.Position, rod.Position.Z);
            var d = wheel - rod.Position;
            var e = rod.EulerAngles;
            rod.EulerAngles = new Vector3(e.X, e.Y, MathF.Atan2(d.Y, d.X) * 57.29578f);
            rod.LookAt(wheel, Transform.Up);
        }
    }

    void CapSpeed()
    {
        var v = body!.LinearVelocity;
        // Only forward speed is limited; vertical and backward speed pass through unchanged.
        if (v.X >= RideRules.SpeedCap) body.LinearVelocity = new Vector2(RideRules.SpeedCap, v.Y);
    }
}
