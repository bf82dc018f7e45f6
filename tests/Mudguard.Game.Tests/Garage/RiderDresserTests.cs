/*
 * Checks how BikeUpgrade dresses and holds the riders in the level scene: the bike ridden, the
 * outfit textures, the opponent, the race count and the map markers. Level loads that scene
 * directly after setting the static choices, while Race comes in through the home scene and
 * returns during the count. The choices must be in place before the load, because the scene picks
 * bike and outfit as it starts. Outfit numbers start at 1, so number 4 is found at index 3 of its
 * texture array.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Garage;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.menus.views;
using Mudguard.Game.riding;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.Tests.Home;

/// <summary>
/// The fitted numbers, race mode and the pause flag are static, so these tests must not run beside
/// others that set them.
/// </summary>
[Collection("Runtime")]
public class RiderDresserTests
{
    /// <summary>The game's level scene on the stored level (1), with the garage's choices made before it starts.</summary>
    static GameHarness Level(bool race, int? selectedCar = null, Action? before = null)
    {
        var g = new GameHarness();
        Menu_Zentar.IsMultiPlayer = race;
        // With null the key is not written, which is the case where the fitted bike has to stand
        // in.
        if (selectedCar is { } car) g.Settings.SetInt(BikeUpgrade.SelectedCarKey, car);
        before?.Invoke();
        g.Load(InGameNewScene.SceneName);
        g.Step();
        return g;
    }

    /// <summary>A race entered from home with bike <paramref name="selectedCar"/> (0-based) chosen, still in its count.</summary>
    static HomeRig Race(int selectedCar) =>
        RaceEntrance.EnterRace(3, release: false, stored: s => s.SetInt(BikeUpgrade.SelectedCarKey, selectedCar));

    const string PauseButton = "PauseButton";

    /// <summary>
    /// Looked up at each use, because every test loads its own scene with its own dresser; it can
    /// be used only after that load.
    /// </summary>
    static BikeUpgrade Dresser => BikeUpgrade.Instance!;

    /// <summary>
    /// A stored 3 wins over fitted bike 1 and rides bikes[2]; with nothing stored fitted bike 6 is
    /// ridden; a stored 42 matches no bike, so fitted bike 2 is.
    /// </summary>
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
        // The static RBike.obj must point at the bike that was switched on, not at one of the
        // hidden ones.
        Assert.Same(bike, RBike.obj);
        Assert.Same(Dresser.helmets[3], bike.anim_helmet!.MainTexture);
        Assert.Same(Dresser.helmets[3], bike.ragdoll_helmet!.MainTexture);
        Assert.Same(Dresser.jackets[6], bike.anim_jacket!.MainTexture);
        Assert.Same(Dresser.pants[8], bike.ragdoll_pant!.MainTexture);
        Assert.False(BikeUpgrade.IsGamePaused, "a race left during its count no longer holds the next level");
        Assert.True(g.Require(PauseButton).ActiveInHierarchy);
        Assert.Null(g.Object("StartText"));
    }

    [Fact]
    public void ARaceHoldsTheBikeThroughTheWaitingTextAndTheCountUpwards()
    {
        using var home = Race(selectedCar: 2);
        var g = home.Game;
        var t0 = GameTime.Time;
        var text = Dresser.StartText!;
        Assert.False(g.Require(PauseButton).ActiveSelf);
        Assert.True(g.Require("MultiPlayerMap").ActiveSelf);
        var seen = new List<string>();
        var x0 = RBike.obj!.body!.Position.X;
        // The right key stays down through the whole wait, so the position check at the end shows
        // that input cannot move a held bike.
        g.Headless.HoldKey(Key.Right);
        // The ten seconds end the loop if the pause is never lifted; the checks below then fail
        // instead of the test hanging.
        while (BikeUpgrade.IsGamePaused && GameTime.Time - t0 < 10)
        {
            // A text is noted only when it differs from the last one, so the list holds the order
            // of texts and not one entry per step.
            if (text.Owner.ActiveSelf && (seen.Count == 0 || seen[^1] != text.Content)) seen.Add(text.Content);
            g.Step();
        }
        Assert.Equal(new[] { "WAITING.", "WAITING..", "WAITING...", "WAITING." }, seen.Take(4));
        Assert.Equal(new[] { "1", "2", "3", "Go" }, seen.SkipWhile(s => s.StartsWith("WAITING")));
        // After the start delay come about five more seconds; the range leaves room for the step
        // length.
        Assert.InRange(GameTime.Time - t0, RiderDresserView.RaceStartDelay + 4.9f, RiderDresserView.RaceStartDelay + 5.2f);
        Assert.False(text.Owner.ActiveSelf);
        Assert.Equal(x0, RBike.obj.body.Position.X, 1);
    }

    [Fact]
    public void TheOpponentWearsTheOutfitOfThePlayersBikeNumberAndNeverCrashes()
    {
        // Bike number and jacket differ on purpose: the opponent must take jacket 5 from the bike
        // number, while the player keeps the fitted jacket 2.
        using var g = Level(race: true, selectedCar: 5, before: () => BikeUpgrade.current_jacket = 2);
        var opp = Dresser.OpponentBike!;
        Assert.True(opp.ActiveSelf);
        var o = opp.GetInChildren<RBikeOpponent>()!;
        Assert.Same(Dresser.jackets[4], o.anim_jacket!.MainTexture);
        Assert.Same(Dresser.helmets[4], o.ragdoll_helmet!.MainTexture);
        // The opponent is kept from crashing by having both kinds of collision tester switched
        // off.
        Assert.All(opp.GetAllInChildren<CollisionTester2D>(true), t => Assert.False(t.Enabled));
        Assert.All(opp.GetAllInChildren<RCollisionTester>(true), t => Assert.False(t.Enabled));
        Assert.Same(Dresser.jackets[1], RBike.obj!.anim_jacket!.MainTexture);
    }

    /// <summary>
    /// The share is the distance from the start divided by the track length, at most 1: halfway
    /// gives 0.5, 1.6 lengths stop at 1, and 0.2 lengths behind the start count as 0.2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.6f, 1f)]
    [InlineData(-0.2f, 0.2f)] // behind the start counts forward
    public void TheMarkersFollowTheBikesAlongTheMapClampedAtTheFinish(float along, float share)
    {
        using var home = Race(selectedCar: 1);
        var g = home.Game;
        // The level manager hands the race the placed level's finish line.
        var finish = SceneObject.FindFirst<LevelsManager>()!.PlacedLevel!.GetInChildren<LevelFinishTrigger>(true)!;
        Assert.Equal(finish.Transform.Position, Dresser.FinalPosition);
        var startX = Dresser.StartPosition.X;
        var length = Dresser.FinalPosition.X - startX;
        Assert.Equal(MathF.Abs(length), Dresser.distance, 3);
        // The share below is divided by this length, so it has to be positive and not tiny.
        Assert.True(length > 20, "the finish lies ahead of the start: " + length);

        var body = RBike.obj!.Owner;
        body.Transform.Position = new Vector3(startX + along * length, body.Transform.Position.Y, 0);
        g.Step();
        var start = Dresser.PointerInitialPosition.X;
        // The body settles a little in that step, so the share is taken from where it is now.
        var now = Math.Clamp(MathF.Abs(body.Transform.Position.X - startX) / length, 0, 1);
        Assert.Equal(share, now, 0);
        // The marker starts at its initial x and moves by the share of MapLength, so a share of 1
        // puts it exactly one MapLength further on.
        Assert.Equal(start + now * RiderDresserView.MapLength, Dresser.PointerSelf!.Transform.LocalPosition.X, 1);
        // The race is still in its count, so the opponent has not left the start and neither has
        // its marker.
        Assert.Equal(start, Dresser.PointerOpponent!.Transform.LocalPosition.X, 1);
    }
}
