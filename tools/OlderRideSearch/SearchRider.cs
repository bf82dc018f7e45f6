/*
 * Turns the view of one frame into one control byte by comparing speed and angle with fixed
 * thresholds. Decide keeps nothing between frames, so a ride depends on these numbers and the
 * views alone.
 */
using Mudguard.Game;

namespace Mudguard.Tools;

using Mudguard.Game.texture_level;

/// <summary>A simple rider: a target speed, and leans that hold the frame near level on the ground and in the air.</summary>
public sealed class SearchRider
{
    public float Speed = 12, JumpSpeed = 17, GroundUp = 25, GroundDown = -20, AirUp = 8, AirDown = -12, AirThrottle = 1;

    /// <summary>
    /// The initializers draw in the order written, so reordering them changes which riders a given
    /// seed yields.
    /// </summary>
    public static SearchRider Random(Random r) => new()
    {
        Speed = 6 + (float)r.NextDouble() * 12,
        JumpSpeed = 12 + (float)r.NextDouble() * 7,
        GroundUp = 12 + (float)r.NextDouble() * 25,
        GroundDown = -8 - (float)r.NextDouble() * 25,
        AirUp = 2 + (float)r.NextDouble() * 15,
        AirDown = -2 - (float)r.NextDouble() * 20,
        AirThrottle = (float)r.NextDouble(),
    };

    public byte Decide(RideView v)
    {
        byte b = 0;
        if (!v.Riding) return b;
        var a = v.Angle;
        if (v.OnGround)
        {
            var speed = v.RampAhead(25) ? JumpSpeed : Speed;
            // Between the target and 4 above it the bike coasts: at 12 it throttles below 12 and
            // brakes above 16.
            if (v.V.X < speed) b |= OlderRideRecord.Accel;
            else if (v.V.X > speed + 4) b |= OlderRideRecord.Brake;
            if (a > GroundUp) b |= OlderRideRecord.Right | OlderRideRecord.Accel;
            else if (a < GroundDown) b |= OlderRideRecord.Left;
        }
        else
        {
            // AirThrottle acts as a switch at 0.5, and only while the angle is within both limits.
            if (a > AirUp) b |= OlderRideRecord.Right | OlderRideRecord.Accel;
            else if (a < AirDown) b |= OlderRideRecord.Left;
            else if (AirThrottle > 0.5f) b |= OlderRideRecord.Accel;
        }
        return b;
    }

    public override string ToString() => $"speed {Speed:F1} jump {JumpSpeed:F1} ground {GroundUp:F0}/{GroundDown:F0} air {AirUp:F0}/{AirDown:F0} throttle {AirThrottle:F2}";
}
