using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Garage;

[Collection("Runtime")]
public class RiderDresserTests
{
    /// <summary>A level scene with the dresser on a flat ground, the finish 50 m ahead.</summary>
    static GameHarness Level(bool race, int? selectedCar = null, Action? before = null)
    {
        var g = new GameHarness(GameHarness.SceneOf("InGameNew", () =>
        {
            RideTrack.Ground("Ground", -20, 120, 0);
            var pause = new SceneObject("Pause");
            var d = RiderDresserView.AddTo(new Vector3(0, 0.42f, 0), pause);
            d.FinalPosition = new Vector3(50, 0, 0);
        }));
        Menu_Zentar.IsMultiPlayer = race;
        if (selectedCar is { } car) g.Settings.SetInt(BikeUpgrade.SelectedCarKey, car);
        before?.Invoke();
        g.Load("InGameNew");
        g.Step();
        return g;
    }

    static BikeUpgrade Dresser => BikeUpgrade.Instance!;

    [Theory]
    [InlineData(3, 1, 3)]
    [InlineData(null, 6, 6)]
    [InlineData(42, 2, 2)]
    public void OutsideARaceTheStoredBikeIsRiddenInTheFittedOutfit(int? selectedCar, int fittedBike, int ridden)
    {
        using var g = Level(race: false, selectedCar, () =>
        {
            BikeUpgrade.current_bike = fittedBike;
            (BikeUpgrade.current_helmet, BikeUpgrade.current_jacket, BikeUpgrade.current_pant) = (4, 7, 9);
            BikeUpgrade.IsGamePaused = true;
        });
        Assert.Same(Dresser.bikes[ridden - 1], Dresser.Bike);
        Assert.Single(Dresser.bikes, b => b!.ActiveSelf);
        var bike = Dresser.Bike!.GetInChildren<RBike>()!;
        Assert.Same(bike, RBike.obj);
        Assert.Same(Dresser.helmets[3], bike.anim_helmet!.MainTexture);
        Assert.Same(Dresser.helmets[3], bike.ragdoll_helmet!.MainTexture);
        Assert.Same(Dresser.jackets[6], bike.anim_jacket!.MainTexture);
        Assert.Same(Dresser.pants[8], bike.ragdoll_pant!.MainTexture);
        Assert.False(BikeUpgrade.IsGamePaused, "a race left during its count no longer holds the next level");
        Assert.True(g.Require("Pause").ActiveSelf);
        Assert.Null(g.Object("StartText"));
    }

    [Fact]
    public void ARaceHoldsTheBikeThroughTheWaitingTextAndTheCountUpwards()
    {
        using var g = Level(race: true, selectedCar: 2);
        var text = Dresser.StartText!;
        Assert.False(g.Require("Pause").ActiveSelf);
        Assert.True(g.Require("MultiPlayerMap").ActiveSelf);
        var seen = new List<string>();
        var x0 = RBike.obj!.body!.Position.X;
        g.Headless.HoldKey(Key.Right);
        while (BikeUpgrade.IsGamePaused && GameTime.Time < 10)
        {
            if (text.Owner.ActiveSelf && (seen.Count == 0 || seen[^1] != text.Content)) seen.Add(text.Content);
            g.Step();
        }
        Assert.Equal(new[] { "WAITING.", "WAITING..", "WAITING...", "WAITING." }, seen.Take(4));
        Assert.Equal(new[] { "1", "2", "3", "Go" }, seen.SkipWhile(s => s.StartsWith("WAITING")));
        Assert.InRange(GameTime.Time, RiderDresserView.RaceStartDelay + 4.9f, RiderDresserView.RaceStartDelay + 5.2f);
        Assert.False(text.Owner.ActiveSelf);
        Assert.Equal(x0, RBike.obj.body.Position.X, 1);
    }

    [Fact]
    public void TheOpponentWearsTheOutfitOfThePlayersBikeNumberAndNeverCrashes()
    {
        using var g = Level(race: true, selectedCar: 5, before: () => BikeUpgrade.current_jacket = 2);
        var opp = Dresser.OpponentBike!;
        Assert.True(opp.ActiveSelf);
        var o = opp.GetInChildren<RBikeOpponent>()!;
        Assert.Same(Dresser.jackets[4], o.anim_jacket!.MainTexture);
        Assert.Same(Dresser.helmets[4], o.ragdoll_helmet!.MainTexture);
        Assert.All(opp.GetAllInChildren<CollisionTester2D>(true), t => Assert.False(t.Enabled));
        Assert.All(opp.GetAllInChildren<RCollisionTester>(true), t => Assert.False(t.Enabled));
        Assert.Same(Dresser.jackets[1], RBike.obj!.anim_jacket!.MainTexture);
    }

    [Theory]
    [InlineData(25f, 0.5f)]
    [InlineData(80f, 1f)]
    [InlineData(-10f, 0.2f)] // behind the start counts forward
    public void TheMarkersFollowTheBikesAlongTheMapClampedAtTheFinish(float x, float share)
    {
        using var g = Level(race: true, selectedCar: 1);
        var body = RBike.obj!.Owner;
        body.Transform.Position = new Vector3(x, body.Transform.Position.Y, 0);
        g.Step();
        var start = Dresser.PointerInitialPosition.X;
        // The body settles a little in that step, so the share is taken from where it is now.
        var now = Math.Clamp(MathF.Abs(body.Transform.Position.X) / 50f, 0, 1);
        Assert.Equal(share, now, 0);
        Assert.Equal(start + now * RiderDresserView.MapLength, Dresser.PointerSelf!.Transform.LocalPosition.X, 1);
        Assert.Equal(start, Dresser.PointerOpponent!.Transform.LocalPosition.X, 1);
    }
}
