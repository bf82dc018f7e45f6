using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.Opponent;

using Mudguard.Engine.Core;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.shared.looks;

/// <summary>The opponent's own rules: held at its target, driven only by its two inputs.</summary>
[Collection("Runtime")]
public class OpponentRideTests
{
    [Fact]
    public void WithoutInputsItStandsAtItsStartAndTheTargetKeepsItsWakePosition()
    {
        using var o = new OpponentRig(driver: false);
        var wake = RBikeOpponent.PositionUpdated;
        Assert.Equal(OpponentRig.OpponentAt.X, wake.X, 2);
        o.Seconds(3);
        Assert.Equal(wake, RBikeOpponent.PositionUpdated);
        Assert.InRange(o.Position.X, wake.X - 0.1f, wake.X + 0.1f);
        Assert.Equal(0, o.Opp._vertical);
        // Level on the ground: the pose by the body angle is the normal one (or the ride pose just above 355).
        Assert.Contains(o.Opp.Poser!.currentPose, new[] { CharController.NormalPose, CharController.RidingPose });
    }

    [Fact]
    public void FullThrottleIsHeldBackByATargetThatDoesNotMove()
    {
        using var o = new OpponentRig(driver: false);
        o.Opp.PassJoyStickValues(0, 1);
        o.Seconds(3);
        Assert.InRange(o.Position.X, OpponentRig.OpponentAt.X - 0.5f, OpponentRig.OpponentAt.X + 0.5f);
    }

    [Fact]
    public void FromTheStartItOpensFullThrottleWithoutAWheelieKickAndDownhillReachesTheCap()
    {
        // Released from the count at a stand, its driver opens the throttle all the way; then a long hill down.
        using var o = new RaceWithOpponent("""
            ground -30 8 0
            slope 8 108 0 -40
            ground 108 400 -40
            finish 380 -40
            """);
        var steepest = 0f;
        var widest = 0f;
        for (int i = 0; i < 25; i++) { o.Step(); steepest = MathF.Max(steepest, o.Angle); widest = MathF.Max(widest, o.Opp._vertical); }
        Assert.Equal(1f, widest);
        Assert.True(steepest < 10f, $"nose rose to {steepest}°: the opponent has no kick");
        Assert.True(o.Game.StepUntil(() => o.Velocity.X >= 16.9f, 4f), $"only {o.Velocity.X} m/s");
        var top = 0f;
        for (int i = 0; i < 100; i++) { o.Step(); top = MathF.Max(top, o.Velocity.X); }
        Assert.InRange(top, 16.9f, 17.3f);
    }

    [Fact]
    public void LeanPosesGoToItsOwnRiderAndTheLiveBikesToHis()
    {
        // Off a kicker the opponent's nose is up in the air, and its driver leans it forward.
        using var o = new RaceWithOpponent("""
            ground -30 400 0
            ramp 16 19 0 3
            finish 380 0
            """);
        Assert.True(o.Game.StepUntil(() => o.Position.X > 19 && o.Opp._horizontal > 0, 4f), "the driver never leaned forward off the kicker");
        o.Hold("LeftLean");
        o.Step(3);
        Assert.True(o.Opp._horizontal > 0);
        var own = o.Opp.AnChar!.Get<CharController>()!;
        var player = o.Bike.AnChar!.Get<CharController>()!;
        Assert.NotSame(own, player);
        Assert.Equal(CharController.ForwardPose, own.currentPose);
        Assert.Equal(CharController.BackPose, player.currentPose);
    }

    [Fact]
    public void ItLeavesTheLongViewsOfACameraThatFollowsAnotherBike()
    {
        // Paused race: the live bike's step does nothing, so only the opponent could clear the flags.
        using var o = new OpponentRig(driver: false, before: () => BikeUpgrade.IsGamePaused = true);
        var cam = SmoothFollowCs.mee!;
        cam.Islongview = cam.Islongview2 = cam.Islongview3 = true;
        o.Step(5);
        Assert.True(cam.Islongview && cam.Islongview2 && cam.Islongview3);
        cam.player = o.Opp.Transform;
        o.Step();
        Assert.False(cam.Islongview || cam.Islongview2 || cam.Islongview3);
    }

    [Fact]
    public void TheSpeedReadOutShowsSpeedAndLeanAndChangesNothingElse()
    {
        Vector2[] Run(bool readout)
        {
            using var o = new OpponentRig(driver: false);
            var text = readout ? new SceneObject("Speed").Add<Engine.UI.Text>() : null;
            o.Opp.Speed_txt = text;
            o.FollowTarget();
            o.Opp.PassJoyStickValues(0.5f, 1);
            var path = new List<Vector2>();
            for (int i = 0; i < 60; i++) { o.Step(); path.Add(o.Position); }
            if (text != null)
            {
                // Written during the step, before the world moved the bike on.
                var m = System.Text.RegularExpressions.Regex.Match(text.Content, @"^Speed : (-?[0-9.E-]+) : 0\.5$");
                Assert.True(m.Success, text.Content);
                Assert.InRange(float.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture), o.Velocity.X - 0.6f, o.Velocity.X + 0.1f);
            }
            return path.ToArray();
        }
        Assert.Equal(Run(false), Run(true));
    }

    sealed class Sounds : IBikeSounds
    {
        public readonly List<string> Calls = new();
        public void stopBikeSound() => Calls.Add("stop");
        public void PlaySource2Clip(int clipindex, float delayy) => Calls.Add($"effect {clipindex} {delayy}");
        public void playBikeSound(int clipindex, float _delay, bool isloop) => Calls.Add($"engine {clipindex} {_delay} {isloop}");
    }

    [Fact]
    public void OnStartItRestartsTheEngineLoopWithClipOne()
    {
        var s = new Sounds();
        using var o = new OpponentRig(driver: false, before: () => BikeSounds.Service = () => s);
        // The live bike started first and stopped the loop; the opponent stops and starts it again.
        Assert.Equal(new[] { "stop", "stop", "engine 1 0 True" }, s.Calls);
    }

    [Fact]
    public void BoostPushesAlongTheBikeFor200ShortPasses()
    {
        using var o = new OpponentRig(driver: false);
        o.FollowTarget();
        o.Step(2);
        o.Opp.SetBoosterForce();
        o.Step();
        Assert.True(o.Opp.Isbooster);
        o.Opp.SetBoosterForce(); // one at a time
        o.Seconds(1f);
        Assert.True(o.Velocity.X > 1f, $"boost gave {o.Velocity.X} m/s");
        // 0.01 s waits resume once a frame: 200 passes take 200 frames.
        o.Step(200);
        Assert.False(o.Opp.Isbooster);
    }
}
