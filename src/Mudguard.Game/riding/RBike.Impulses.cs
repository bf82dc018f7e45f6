using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding;

public partial class RBike
{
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
}
