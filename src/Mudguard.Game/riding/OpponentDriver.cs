using System.Collections;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Game.menus;
using Mudguard.Game.riding.templates;

/// <summary>
/// Rides the race opponent as a steady player would: waits for the race start, opens the throttle a
/// tenth per step up to a cruising speed, keeps the bike parallel to the ground under it with the
/// lean, and rolls to a stop past the finish. It speaks to the bike only through its two inputs:
/// <see cref="RBikeOpponent.PassJoyStickValues"/> each physics step, and the shared target
/// <see cref="RBikeOpponent.PositionUpdated"/>, which it sets to where the ride has taken the bike.
/// </summary>
public class OpponentDriver : Component
{
    /// <summary>Speed the opponent holds, m/s: under the 17 cap, so a clean ride beats it.</summary>
    public float CruiseSpeed = 12.5f;
    /// <summary>Throttle and lean change per step, as a held button does.</summary>
    public float Ramp = RideRules.InputRamp;
    /// <summary>Degrees of tilt against the ground for full lean.</summary>
    public float FullLeanAt = 20f;
    /// <summary>On the ground the wheels hold the angle; the rider leans only past this many degrees.</summary>
    public float GroundDeadband = 12f;
    /// <summary>Past this x the opponent stops racing and brakes to a stand.</summary>
    public float FinishX = float.PositiveInfinity;
    /// <summary>Seconds on its back, or stuck with the throttle open, before it is set back on its wheels.</summary>
    public float StuckSeconds = 1.5f;
    /// <summary>Seconds without a metre of headway (rocking on a piece, pushed back) before it is set back where it is.</summary>
    public float NoHeadwaySeconds = 6f;
    /// <summary>
    /// Set back twice within this many metres, the opponent is past what it cannot ride: the next
    /// time it is set down this far ahead (or on the first ground past that), so a race never waits on it for ever.
    /// </summary>
    public float CatchUpMetres = 8f;
    /// <summary>How far past <see cref="CatchUpMetres"/> the ground to set it down on is looked for, over a pit.</summary>
    public float CatchUpSearchMetres = 40f;

    public float throttle, lean;
    public bool finished;
    /// <summary>How many times the bike was set back on its wheels.</summary>
    public int respawns;
    float stuckFor;
    float lastSetBackX = float.NaN;
    int setBacksHere;
    /// <summary>Under this y the opponent has fallen off the track; worked out from the placed level at the first step.</summary>
    float fallLimit = float.NaN;
    /// <summary>Where it last stood upright on its wheels: a fall sets it back there.</summary>
    Vector3? footing;
    float headwayX = float.NegativeInfinity, noHeadwayFor;
    RBikeOpponent? bike;

    /// <summary>The ground the probe looks for: anything but the two bikes.</summary>
    static readonly int GroundMask = Physics2D.AllLayers & ~((1 << RideNames.BikeLayer) | (1 << OpponentTemplate.OpponentLayer));

    RBikeOpponent? Bike => bike ??= Get<RBikeOpponent>();

    protected override void OnPhysicsStep()
    {
        var b = Bike;
        if (b == null || b.body == null) return;
        if (BikeUpgrade.IsGamePaused)
        {
            throttle = lean = 0;
            b.PassJoyStickValues(0, 0);
            return;
        }
        var body = b.body;
        var vx = body.LinearVelocity.X;
        if (!finished && body.Position.X >= FinishX) finished = true;

        // Past the finish the brake eases off with the speed, so the bike stops instead of rocking back.
        var want = finished ? -Math.Clamp(vx, 0f, 1f) : Math.Clamp((CruiseSpeed - vx) / 2f, 0f, 1f);
        throttle = Step(throttle, want);
        lean = Step(lean, WantedLean(b));
        b.PassJoyStickValues(lean, throttle);
        WatchStuck(b, vx);
    }

    /// <summary>Fallen off the track, on its back, stalled, or making no headway: set back on its wheels.</summary>
    void WatchStuck(RBikeOpponent b, float vx)
    {
        if (float.IsNaN(fallLimit)) fallLimit = FallBelowGround.LimitOfPlacedLevel(b.Transform.Position.Y);
        var at = b.Transform.Position;
        var tilt = MathF.Abs(MathX.Wrap180(b.BodyAngle));
        if ((b.FrontGrounded || b.BackGrounded) && tilt < 30) footing = at;
        if (b.body!.Position.Y < fallLimit)
        {
            SetBack(b, footing ?? at);
            return;
        }

        var stalled = !finished && throttle > 0.5f && MathF.Abs(vx) < 0.3f;
        stuckFor = tilt > 110 || stalled ? stuckFor + GameTime.PhysicsStep : 0;
        if (finished || at.X > headwayX + 1f) (headwayX, noHeadwayFor) = (at.X, 0);
        else noHeadwayFor += GameTime.PhysicsStep;
        if (stuckFor >= StuckSeconds || noHeadwayFor >= NoHeadwaySeconds) SetBack(b, at);
    }

    void SetBack(RBikeOpponent b, Vector3 at)
    {
        stuckFor = noHeadwayFor = 0;
        throttle = lean = 0;
        respawns++;
        setBacksHere = MathF.Abs(at.X - lastSetBackX) < CatchUpMetres ? setBacksHere + 1 : 0;
        lastSetBackX = at.X;
        if (setBacksHere >= 2) at = Ahead(at);
        headwayX = at.X;
        b.Regenerate(at);
    }

    /// <summary>
    /// The first ground from <see cref="CatchUpMetres"/> ahead of <paramref name="at"/> on, looked for
    /// from a little above, over a pit too; where there is none in reach, <paramref name="at"/>.
    /// </summary>
    Vector3 Ahead(Vector3 at)
    {
        for (var d = CatchUpMetres; d <= CatchUpMetres + CatchUpSearchMetres; d += 2f)
        {
            var x = at.X + d;
            var hit = Physics2D.Raycast(new Vector2(x, at.Y + 12f), -Vector2.UnitY, 40f, GroundMask, hitTriggers: false);
            if (hit && hit.Point.Y > fallLimit) return new Vector3(x, hit.Point.Y, at.Z);
        }
        return at;
    }

    /// <summary>Tilt against the ground under the bike turned into a lean: nose up leans forward.</summary>
    float WantedLean(RBikeOpponent b)
    {
        var tilt = MathX.Wrap180(b.BodyAngle - GroundSlope(b));
        var grounded = b.FrontGrounded || b.BackGrounded;
        if (grounded && MathF.Abs(tilt) < GroundDeadband) return 0;
        return Math.Clamp(tilt / FullLeanAt, -1f, 1f);
    }

    /// <summary>The slope under the bike, degrees, nose-up positive; level when there is nothing below.</summary>
    float GroundSlope(RBikeOpponent b)
    {
        var hit = Physics2D.Raycast(b.body!.Position, -Vector2.UnitY, 30f, GroundMask, hitTriggers: false);
        if (!hit) return 0;
        return MathF.Atan2(-hit.Normal.X, hit.Normal.Y) * MathX.Rad2Deg;
    }

    /// <summary>Toward the wanted value a tenth a step; letting go is at once, as a lifted finger.</summary>
    float Step(float from, float to) => to == 0 ? 0 : from < to ? MathF.Min(to, from + Ramp) : MathF.Max(to, from - Ramp);

    protected override void OnEnabled() => StartRoutine(ReportPosition());

    /// <summary>After each physics step, before the frame's pull: the target is where the ride has taken the bike.</summary>
    IEnumerator ReportPosition()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            if (Bike != null) RBikeOpponent.PositionUpdated = Bike.Transform.Position;
        }
    }
}
