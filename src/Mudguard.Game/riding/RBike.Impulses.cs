using System.Collections;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game;

public partial class RBike
{
    /// <summary>Starts a boost unless one is already pushing.</summary>
    public void SetBoosterForce()
    {
        if (!Isbooster) StartRoutine(AddBForce());
    }

    /// <summary>Pushes along the bike every 0.02 s while the back wheel is on the ground, <see cref="BoostSpeed"/> passes long.</summary>
    IEnumerator AddBForce()
    {
        for (var k = 0; k < BoostSpeed; k++)
        {
            if (BackGrounded && body != null)
            {
                body.AddForce(BikeDirection * BoostSpeed);
                Isbooster = true;
            }
            yield return Wait.Seconds(0.02f);
        }
        Isbooster = false;
    }

    /// <summary>The bounce: up and along the bike while the back wheel touches, 100 passes of 0.01 s. Run by the pad.</summary>
    public IEnumerator Addangularforce()
    {
        for (var k = 0; k < RideRules.BouncePasses; k++)
        {
            if (BackGrounded && body != null)
            {
                var up = Transform.Up;
                body.AddForce(new Vector2(up.X, up.Y) * RideRules.BounceUp);
                body.AddForce(BikeDirection * RideRules.BounceAlong);
            }
            yield return Wait.Seconds(0.01f);
        }
    }

    // ---- kept for the track pieces and tools that may use them; the ride itself does not ----

    /// <summary>A push along the bike by throttle, with a launch at the race start.</summary>
    public void ApplyTorqueBike(float force)
    {
        if (body == null) return;
        var v = body.LinearVelocity;
        if (v.X < -15 || v.X > 18) return;
        if (_vertical >= 0)
        {
            body.AddForce(BikeDirection * (_vertical * force));
            if (!RaceAtStart) return;
            if (_vertical > 0.8f) { RaceAtStart = false; body.AngularVelocity = 800; }
            else if (_vertical > 0.3f) body.LinearVelocity = new Vector2(5, v.Y);
        }
        else
        {
            // Holding the front wheel where it is: kinematic and still until afterdelay.
            if (frontwheel != null) { frontwheel.IsKinematic = true; frontwheel.LinearVelocity = Vector2.Zero; frontwheel.AngularVelocity = 0; }
            RaceAtStart = true;
            body.AddForce(Vector2.Zero);
            CallLater(nameof(afterdelay), 0.1f);
        }
    }

    public void afterdelay()
    {
        if (frontwheel != null && !bodyStopped) frontwheel.IsKinematic = false;
    }

    /// <summary>Joystick lean, only when the joystick is switched on.</summary>
    public void JoyStickFunction()
    {
        if (!JoyStickTest.joystickActivated) return;
        var offset = onPress && Input.TouchCount > 0 ? (Input.GetTouch(0).Position.X - initXpos) * 0.5f : joystickOffset * 0.5f;
        joystickOffset = Math.Clamp(offset, -1f, 1f);
        _horizontal = Math.Clamp(joystickOffset * 10f, -1f, 1f);
        if (!LeanJoyStick.Exists()) return;
        var t = LeanJoyStick!.Transform;
        var p = t.LocalPosition;
        var x = onPress ? Math.Clamp(p.X + joystickOffset, -7f, -5f) : MathX.Lerp(p.X, -6f, 10f * GameTime.DeltaTime);
        t.LocalPosition = new Vector3(x, p.Y, p.Z);
    }

    float joystickOffset;

    public void AddExtraForce(int totalforce, float delay)
    {
        movingforce = totalforce;
        CallLater(nameof(ResetForce), delay);
    }

    public void ResetForce() => movingforce = RideRules.BaseDriveForce;

    public void removeForce() => extraForce = 0;

    /// <summary>An extra push that nothing applies any more.</summary>
    public float extraForce;
}
