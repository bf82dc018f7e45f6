using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Game.Tests.Race;

using Mudguard.Engine.Core;
using Mudguard.Game.menus;
using Mudguard.Game.menus.race;
using Mudguard.Game.riding;
using Mudguard.Game.Tests.Home;

/// <summary>
/// The computer's opponent finishes every track a race can draw, within a bound of game time, ridden
/// through the real race: the home scene's RACE, the world's card, matchmaking and the count.
/// </summary>
[Collection("Runtime")]
public class RaceOpponentFinishTests
{
    /// <summary>Game seconds the opponent may take over any race track, set backs and all.</summary>
    const float Bound = 90f;

    /// <summary>The seed that makes the race draw level n of a world of fifteen, at index n - 1.</summary>
    static readonly int[] SeedOfLevel = { 9, 42, 2, 5, 38, 8, 11, 1, 4, 7, 40, 10, 3, 36, 6 };

    public static TheoryData<int, int> RaceTracks()
    {
        var data = new TheoryData<int, int>();
        for (int world = SelectMultiPlayerWorld.FirstRaceWorld; SelectMultiPlayerWorld.FeeOf(world) != null; world++)
            for (int level = 1; level <= SeedOfLevel.Length; level++) data.Add(world, level);
        return data;
    }

    [Theory]
    [MemberData(nameof(RaceTracks))]
    public void TheOpponentFinishesTheDrawnTrack(int world, int level)
    {
        using var home = RaceEntrance.EnterRace(world, seed: SeedOfLevel[level - 1]);
        var g = home.Game;
        Assert.Equal(LevelsManager.TrackPath(world, level), g.Require<LevelsManager>("LevelsManager").PlacedPath);
        var finish = LevelsManager.FinishOfPlacedLevel()!.Value;
        var opponent = g.Require(RideNames.OpponentBike);
        var started = GameTime.Time;
        var done = g.StepUntil(() => GameController.isLevelCompleted, Bound);
        var driver = opponent.Get<OpponentDriver>()!;
        Assert.True(done, $"world {world} level {level}: the opponent is at x {opponent.Transform.Position.X:0} of {finish.X:0} after {Bound} s, set back {driver.respawns} times");
        Assert.True(opponent.Transform.Position.X >= finish.X - 1);
    }
}
