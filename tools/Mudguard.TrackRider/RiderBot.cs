using Mudguard.Game;

namespace Mudguard.TrackRider;

using Mudguard.Game.riding.levels;

/// <summary>
/// A closed-loop rider: it holds a target speed for each stretch of the track (throttle under it,
/// brake well over it) and keeps the frame level in the air by leaning against the turn it is
/// making; on the ground it checks wheelies and nose-dives. The search picks the speeds.
/// </summary>
public sealed class RiderBot
{
    public const float Stretch = 20f;

    readonly float[] speeds;
    public RiderBot(float[] speeds) => this.speeds = speeds;

    public float SpeedAt(float x) => speeds[Math.Clamp((int)MathF.Floor(MathF.Max(0, x) / Stretch), 0, speeds.Length - 1)];

    // Stuck against a step or a crate: lift the front wheel onto it, then lean over it.
    int stalled, lift;

    public byte? Decide(Rollout.BikeState s)
    {
        byte c = 0;
        if (lift > 0)
        {
            lift--;
            return lift > 12 ? (byte)(RideTape.Back | RideTape.Throttle) : (byte)(RideTape.Forward | RideTape.Throttle);
        }
        stalled = (s.Back || s.Front) && MathF.Abs(s.Vx) < 1.2f && s.Step > 50 ? stalled + 1 : 0;
        if (stalled > 25)
        {
            stalled = 0;
            lift = 30;
        }
        var target = SpeedAt(s.X + 4);
        var grounded = s.Back || s.Front;
        // Where the frame's angle is headed a quarter second from now.
        var ahead = s.Angle + s.Spin * 0.25f;
        if (!grounded)
        {
            if (ahead < -6) c |= RideTape.Back;
            else if (ahead > 10) c |= RideTape.Forward;
            if (s.Vx < target) c |= RideTape.Throttle;
            return c;
        }
        if (ahead > 30) c |= RideTape.Forward;
        else if (ahead < -30) c |= RideTape.Back;
        if ((c & RideTape.Forward) == 0)
        {
            if (s.Vx < target) c |= RideTape.Throttle;
            else if (s.Vx > target + 2.5f) c |= RideTape.Brake;
        }
        return c;
    }
}
