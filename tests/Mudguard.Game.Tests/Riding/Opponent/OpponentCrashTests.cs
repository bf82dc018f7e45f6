/*
 * Checks that contact does not crash anyone during a race, and that the opponent's crash routine
 * works only outside one. RaceWithOpponent runs a whole race on a track, while OpponentRig sets up
 * a smaller scene where the race flag can be chosen. Failures are counted through the static
 * levelFailEvent, and each contact test first proves that the bikes or the beam really met, since
 * a count of zero would otherwise mean nothing.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.Opponent;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Physics3D;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.riding.templates;
using Mudguard.Game.shared.looks;

/// <summary>The opponent never crashes in a race, and the player's crash sensors never answer it.</summary>
[Collection("Runtime")]
public class OpponentCrashTests
{
    /// <summary>
    /// Stands in for the bike sound service and counts only the crash clip, so other sounds do not
    /// affect the result.
    /// </summary>
    sealed class Sounds : IBikeSounds
    {
        public int Crashes;
        public void stopBikeSound() { }
        public void PlaySource2Clip(int clipindex, float delayy) { if (clipindex == RideRules.CrashClip) Crashes++; }
    }

    /// <summary>A race track with a low crate over it at the rider's head height, 16 m from the start.</summary>
    const string BeamTrack = """
        ground -30 400 0
        crate 16 1.25 0.4
        finish 380 0
        """;

    /// <summary>Counts what touches the piece it is put on.</summary>
    sealed class Touches : Component, IContact2DHandler
    {
        /// <summary>
        /// Names are added in order of contact and repeats are kept.
        /// </summary>
        public readonly List<string> By = new();
        public void OnContactBegin2D(Contact2D contact) => By.Add(contact.Other.Name);
    }

    [Fact]
    public void InARaceItsHeadHittingABeamCrashesNobody()
    {
        using var o = new RaceWithOpponent(BeamTrack);
        var fails = 0;
        GameController.levelFailEvent += () => fails++;
        var beam = o.Game.Require("Crate").Add<Touches>();
        var start = o.Position.X;
        Assert.All(o.Root.GetAllInChildren<RCollisionTester>(true), s => Assert.False(s.Enabled));
        Assert.All(o.Root.GetAllInChildren<CollisionTester2D>(true), s => Assert.False(s.Enabled));
        // The crate stands at 16, so this gets the opponent close to it; the three seconds that
        // follow give it time to ride into the beam.
        Assert.True(o.Game.StepUntil(() => o.Position.X > start + 14.5f, 4f));
        o.Seconds(3);
        // Guards the checks below: without a head or star contact on the beam, zero failures would
        // prove nothing.
        Assert.Contains(beam.By, n => n is RideNames.HeadCollider or RideNames.StarCollider);
        Assert.Equal(0, fails);
        Assert.False(o.Opp.body!.IsKinematic);
        Assert.Equal(0, o.Opp.holded);
        Assert.Equal(0, o.Bike.holded);
        Assert.False(o.Bike.HasCrashed);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ConvertBodyTo3DStopsTheBikeOnlyOutsideARace(bool race, bool stops)
    {
        var s = new Sounds();
        var fails = new List<float>();
        using var o = new OpponentRig(race: race, driver: false, before: () =>
        {
            BikeSounds.Service = () => s;
            GameController.levelFailEvent += () => fails.Add(GameTime.Time);
        });
        var t0 = GameTime.Time;
        o.Opp.ConvertBodyTo3D();
        // The second call must add nothing: outside a race there is still one crash sound and one
        // failure.
        o.Opp.ConvertBodyTo3D();
        Assert.Equal(stops, o.Opp.body!.IsKinematic);
        // The two bodies swap roles: when the bike's own body is frozen, the 3D one is set free.
        // In a race neither changes.
        Assert.Equal(stops, !o.Opp.bike3d_col!.Get<Body3D>()!.IsKinematic);
        Assert.Equal(stops ? 1 : 0, s.Crashes);
        Assert.False(Menu_Zentar.goingtoFail);
        // The failure comes about two seconds after the call: none at 1.9, one by 2.2.
        o.Seconds(1.9f);
        Assert.Empty(fails);
        o.Seconds(0.3f);
        Assert.Equal(stops ? 1 : 0, fails.Count);
        if (stops) Assert.InRange(fails[0] - t0, 1.95f, 2.05f);
    }

    [Fact]
    public void TheTwoBikesRideThroughEachOther()
    {
        // The race sets both bikes down at one start: the opponent rides off through the player, who stands.
        using var o = new RaceWithOpponent();
        var player = o.PlayerPosition;
        // Confirms the shared start, so getting 5 ahead means the opponent had to pass through the
        // player.
        Assert.InRange(o.Position.X, player.X - 0.5f, player.X + 0.5f);
        Assert.True(o.Game.StepUntil(() => o.Position.X > player.X + 5, 6f));
        Assert.InRange(o.PlayerPosition.X, player.X - 0.1f, player.X + 0.1f);
        Assert.Equal(0, o.Bike.holded);
        // A collision would probably tip the opponent; staying within 8 degrees shows it rode on
        // level.
        Assert.InRange(o.Angle, -8f, 8f);
    }

    [Fact]
    public void EvenWhenTheBikesTouchThePlayersSensorsDoNotCrashHim()
    {
        var fails = 0;
        using var o = new OpponentRig(driver: false, before: () => GameController.levelFailEvent += () => fails++);
        // Contact between the two layers is switched on explicitly, so this test relies on the
        // sensors ignoring the opponent and not on the layers keeping the bikes apart.
        Physics2D.SetLayerCollision(OpponentTemplate.OpponentLayer, RideNames.BikeLayer, true);
        // Drop the opponent's whole bike onto the player's head.
        var set = o.Opp.BikeSet!.Transform;
        // Shifts the whole set by the difference between the bikes: level with the player in x and
        // 1.8 above him in y.
        set.Position += new Vector3(o.R.Position.X - o.Position.X, o.R.Position.Y + 1.8f - o.Position.Y, 0);
        // The static position must match the new place before FollowTarget is called.
        RBikeOpponent.PositionUpdated = o.Opp.Transform.Position;
        o.FollowTarget();
        var touched = false;
        var head = o.R.Game.Require(RideNames.HeadCollider).Get<Collider2D>()!;
        for (int i = 0; i < 100 && !touched; i++)
        {
            o.Step();
            // The circle is 0.05 wider than the head and looks only at the opponent's layer, so
            // touching surfaces count even without overlap.
            touched = Physics2D.OverlapCircleAll(new Vector2(head.Transform.Position.X, head.Transform.Position.Y), RiderShape.HeadRadius + 0.05f, Physics2D.MaskOf(OpponentTemplate.OpponentLayer)).Count > 0;
        }
        Assert.True(touched, "the opponent never reached the player's head");
        // One more second lets a delayed reaction to the contact show up before the checks.
        o.Seconds(1);
        Assert.Equal(0, o.R.Bike.holded);
        Assert.False(o.R.Bike.HasCrashed);
        Assert.Equal(0, fails);
        Assert.Equal(1f, GameTime.Scale);
    }
}
