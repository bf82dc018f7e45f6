using System.Globalization;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

public partial class RBikeOpponent
{
    /// <summary>Like the live bike's step, fed by <see cref="PassJoyStickValues"/>; no pause, no coasting, no brake.</summary>
    protected override void OnPhysicsStep()
    {
        // Once crashed the body is kinematic under the crash body: nothing here may move it.
        if (bodyStopped || body == null) return;
        LeanPose();
        RidePose();
        if (body.LinearVelocity.X <= RideRules.LongViewClearSpeed) ClearLongViews();
        ProbeGround();
        if (frontwheel != null && backwheel != null)
        {
            var d = frontwheel.Position - backwheel.Position;
            BikeDirection = d.LengthSquared() > 1e-12f ? Vector2.Normalize(d) : Vector2.UnitX;
        }
        angvel = _horizontal * RideRules.LeanRate;
        if (BackGrounded && angvel >= 0) ApplyTorqueBike(movingforce);
        Lean();
        if (!BackGrounded) backwheel?.AddTorque(_vertical * RideRules.AirWheelTorque);
        PlaceSuspension();
        if (Speed_txt.Exists())
            Speed_txt!.Content = "Speed : " + body.LinearVelocity.X.ToString(CultureInfo.InvariantCulture) + " : " + _horizontal.ToString(CultureInfo.InvariantCulture);
        var v = body.LinearVelocity;
        if (v.X >= RideRules.SpeedCap) body.LinearVelocity = new Vector2(RideRules.SpeedCap, v.Y);
    }

    /// <summary>Pushes along the bike by throttle while the x speed lies in -15..18.</summary>
    public void ApplyTorqueBike(float force)
    {
        if (body == null) return;
        var vx = body.LinearVelocity.X;
        if (vx < -15 || vx > 18) return;
        body.AddForce(BikeDirection * (_vertical * force));
    }

    void LeanPose()
    {
        var hips = HipBody;
        var poser = Poser;
        if (_horizontal > 0) Pose(poser, hips, CharController.ForwardPose);
        else if (_horizontal < 0) Pose(poser, hips, CharController.BackPose);
        else
        {
            var a = BodyAngle;
            if (a > 45 && a < 90) Pose(poser, hips, CharController.ForwardPose);
            else if (a > 270 && a < 315) Pose(poser, hips, CharController.BackPose);
            else if ((a > 10 && a < 45) || a > 355) poser?.RidePose();
            else Pose(poser, hips, CharController.NormalPose);
        }
    }

    /// <summary>A lean pose on this rider; without a pose animator its hips still get their push.</summary>
    static void Pose(CharController? poser, Body3D? hips, int pose)
    {
        if (poser != null)
        {
            if (pose == CharController.ForwardPose) poser.LeanForward(hips);
            else if (pose == CharController.BackPose) poser.LeanBackWard(hips);
            else poser.LeanNormal(hips);
            return;
        }
        if (!hips.Exists()) return;
        hips!.AddForce(pose == CharController.ForwardPose ? RideRules.LeanForwardHips : pose == CharController.BackPose ? RideRules.LeanBackHips : RideRules.LeanNormalHips);
    }

    void RidePose()
    {
        var hips = HipBody;
        if (_vertical > 0 && _horizontal == 0)
        {
            Poser?.RidePose();
            aa = hipJiggle.Next(RideRules.RideHipsMin, RideRules.RideHipsMaxExclusive);
            if (hips.Exists()) hips!.AddForce(new Vector3(-aa, RideRules.RideHipsUp, 0));
        }
        else if (_vertical == 0)
        {
            if (hips.Exists()) hips!.AddForce(RideRules.IdleHips);
            ClearLongViews();
        }
        else if (_vertical < 0) ClearLongViews();
    }

    /// <summary>
    /// The long views belong to the bike the camera follows: an opponent that cleared them for any
    /// camera would undo every camera trigger the player rides through in a race.
    /// </summary>
    void ClearLongViews()
    {
        var cam = SmoothFollowCs.mee;
        if (cam.Exists() && cam!.player == Transform) cam.ClearLongViews();
    }

    void Lean()
    {
        var b = body!;
        if (angvel > 0) { b.AngularVelocity = angvel; return; }
        if (angvel == 0) return;
        if (BackGrounded) ApplyTorqueBike(RideRules.BaseDriveForce);
        var slow = b.LinearVelocity.X <= RideRules.LeanSlowSpeed;
        if (!FrontGrounded) b.AngularVelocity = angvel;
        if (BackGrounded)
        {
            if (slow) b.AngularVelocity = angvel;
            frontwheel?.AddTorque(_vertical * RideRules.FrontWheelTorque);
        }
        else if (slow) b.AngularVelocity = angvel;
    }

    /// <summary>The fork stands on the front axle; the swing arm turns about z toward the rear axle.</summary>
    void PlaceSuspension()
    {
        if (FSuspension.Exists() && frontwheel != null)
            FSuspension!.Transform.Position = new Vector3(frontwheel.Position, FSuspension.Transform.Position.Z);
        if (BWheelRod.Exists() && backwheel != null)
        {
            var rod = BWheelRod!.Transform;
            var d = new Vector3(backwheel.Position, rod.Position.Z) - rod.Position;
            var e = rod.EulerAngles;
            rod.EulerAngles = new Vector3(e.X, e.Y, MathF.Atan2(d.Y, d.X) * 57.29578f);
        }
    }
}
