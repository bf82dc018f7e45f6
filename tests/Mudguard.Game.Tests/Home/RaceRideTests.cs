using Mudguard.Engine;
using Mudguard.Engine.UI;
using Mudguard.Engine.Testing;

namespace Mudguard.Game.Tests.Home;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.menus.race;
using Mudguard.Game.riding;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.services;

/// <summary>A race as a player enters it: the home scene's RACE, a world's RACE button, matchmaking, then the race level.</summary>
[Collection("Runtime")]
public class RaceRideTests
{
    static LevelsManager Manager(GameHarness g) => g.Require<LevelsManager>("LevelsManager");
    static SceneObject OpponentBody(GameHarness g) => g.Require(RideNames.OpponentBike);

    [Fact]
    public void TheRaceRidesATrackOfTheChosenWorldMeasuredFromTheStartToItsFinish()
    {
        using var home = RaceEntrance.EnterRace(3);
        var g = home.Game;
        var world3 = LevelsManager.TracksOf(3);
        var expected = world3.Count > 0 ? world3 : LevelsManager.TracksOf(1);
        Assert.Contains(Manager(g).PlacedPath, expected);
        Assert.Equal("RACE · WORLD 3", g.Require<Text>("LevelTitle").Content);
        // The stored level of the last ride stays the stored level; the race does not take its place.
        Assert.Equal(2, g.Settings.GetInt(GameController.SelectedLevelKey, 0));

        var race = BikeUpgrade.Instance!;
        var finish = LevelsManager.FinishOfPlacedLevel()!.Value;
        Assert.Equal(finish, race.FinalPosition);
        Assert.True(race.distance > 50);
        Assert.Equal(MathF.Abs(finish.X - race.StartPosition.X), race.distance, 2);
        Assert.DoesNotContain(g.LogLines, l => l.Contains("Distance :: 0"));
        // Both markers stand at the map's start when the bikes do.
        Assert.InRange(race.Progress(race.Bike), 0f, 0.01f);
        Assert.Equal(race.PointerInitialPosition.X, g.Require("PointerSelf").Transform.LocalPosition.X, 1);
    }

    /// <summary>Seeds that draw world 3's levels 1, 4 and 6, whose pieces the opponent cannot ride over by itself.</summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(5, 4)]
    [InlineData(8, 6)]
    public void AnOpponentSetBackTwiceAtOnePlaceIsCarriedOnAndReachesTheFinish(int seed, int level)
    {
        using var home = RaceEntrance.EnterRace(3, seed: seed);
        var g = home.Game;
        Assert.Equal(LevelsManager.TrackPath(3, level), Manager(g).PlacedPath);
        var finish = LevelsManager.FinishOfPlacedLevel()!.Value;
        Assert.True(g.StepUntil(() => GameController.isLevelCompleted, 90));
        Assert.True(OpponentBody(g).Transform.Position.X >= finish.X - 1);
        Assert.True(OpponentBody(g).Get<OpponentDriver>()!.respawns >= 2);
    }

    [Fact]
    public void TheOpponentTakesNothingOfThePlayersAndItsFinishLosesTheRace()
    {
        using var home = RaceEntrance.EnterRace(3, coins: 20000);
        var g = home.Game;
        var afterFee = g.Settings.GetInt(PlayerPrefManager.totalCoinsHave, -1);
        Assert.Equal(18000, afterFee);
        var opponent = OpponentBody(g);
        var finish = LevelsManager.FinishOfPlacedLevel()!.Value;

        // The player stands at the start; the opponent rides over the stars, coins and save points to the finish.
        Assert.True(g.StepUntil(() => GameController.isLevelCompleted, 60));
        Assert.True(opponent.Transform.Position.X >= finish.X - 1);
        Assert.Equal(0, GameController.starsCollected);
        Assert.Equal(0, StarsManager.starCount);
        Assert.False(GameController.startFromSavePoint);
        Assert.Equal(GameController.NoSavePoint, GameController.savepoint);

        // The race is over for the player too: the clock stands still behind the result panel.
        var clock = g.Require<Engine.UI.Text>("TimerText");
        g.Step();
        var stopped = clock.Content;
        g.StepSeconds(2.5f);
        Assert.Equal(stopped, clock.Content);
        Assert.True(g.Require("MultiPlayerFinish").ActiveInHierarchy);
        Assert.False(g.Require<MultiPlayerFinish>("MultiPlayerFinish").IsWinner);
        Assert.Equal("Lost", g.Require("MultiPlayerFinish").Transform.FindDeep("PlayerText")!.Owner.Get<Engine.UI.Text>()!.Content);
        // The stake stays lost and nothing is paid, the opponent's coin pickups included.
        Assert.Equal(afterFee, g.Settings.GetInt(PlayerPrefManager.totalCoinsHave, -1));
        Assert.False(g.Object("Prize")?.ActiveInHierarchy ?? false);
    }

    [Fact]
    public void AfterTheStartTheRivalRidesAndIsDrawnWhereItRides()
    {
        using var home = RaceEntrance.EnterRace(3);
        var g = home.Game;
        var opponent = OpponentBody(g);
        var start = opponent.Transform.Position.X;
        g.Headless.HoldKey(Key.Up);
        for (int s = 0; s < 4; s++)
        {
            g.StepSeconds(1f);
            Assert.True(opponent.ActiveInHierarchy);
        }
        g.Headless.ReleaseKey(Key.Up);
        Assert.True(opponent.Transform.Position.X > start + 10);
        // It is drawn where it rides: its meshes follow its body along the track.
        var frame = opponent.Transform.Parent!.Owner.GetAllInChildren<MeshRenderer>(false).First(r => r.Enabled);
        Assert.InRange(frame.Transform.Position.X, opponent.Transform.Position.X - 2, opponent.Transform.Position.X + 2);
    }
}
