/*
 * Plays recorded rides through the game's levels and compares the track data from one level to the
 * next. Recorded button frames go through OlderRideDriver until the ride finishes, crashes or runs
 * out of frames, and the scene that follows is then checked. The ride outcome is read from static
 * game state, so the class joins the "Runtime" collection, whose tests xUnit does not run in
 * parallel.
 */
using Mudguard.Engine;

namespace Mudguard.Game.Tests.TextureLevel;

using Mudguard.Engine.Settings;
using Mudguard.Game.services;
using Mudguard.Game.texture_level;

[Collection("Runtime")]
public class OlderLevelRideTests
{
    public static IEnumerable<object[]> Levels => Enumerable.Range(1, OlderTrack.LevelCount).Select(n => new object[] { n });
    /// <summary>
    /// The second argument of Range is a count, so LevelCount - 1 numbers from 2 end exactly at
    /// LevelCount.
    /// </summary>
    public static IEnumerable<object[]> LevelsAfterHelp => Enumerable.Range(2, OlderTrack.LevelCount - 1).Select(n => new object[] { n });

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheRecordedRideFinishesTheLevelAndOpensItsResultScene(int level)
    {
        var ride = OlderRideRecord.Level(level);
        Assert.NotNull(ride);
        using var g = new GameHarness();
        g.Load(OlderScenes.LevelName(level));
        var outcome = OlderRideDriver.Ride(g.Headless, ride!);
        Assert.Equal(OlderRideDriver.Outcome.Finished, outcome);
        var result = level == OlderScenes.LastLevel ? OlderScenes.Gamewin : OlderScenes.NewLevelComplete;
        // The result scene may open some time after the finish, so the ride gets up to five
        // seconds to reach it.
        Assert.True(g.StepUntil(() => g.Scene == result, 5f), $"LEVEL{level} ended in {g.Scene}");
        // One more step lets the result scene run before its payout is read.
        g.Step();
        Assert.True(g.Settings.GetInt(gameEnum.Earnedcash) > 0);
    }

    [Theory]
    [MemberData(nameof(LevelsAfterHelp))]
    public void AHeldThrottleDoesNotFinishAnyLevelAfterTheHelpLevel(int level)
    {
        using var g = OlderLevels.Start(level);
        // 3000 frames of throttle alone; a crash and a stall both satisfy the test.
        var outcome = OlderRideDriver.Ride(g.Headless, Enumerable.Repeat(OlderRideRecord.Accel, 60 * 50).ToList());
        Assert.NotEqual(OlderRideDriver.Outcome.Finished, outcome);
    }

    [Fact]
    public void TheLevelsGetLongerAndAskMoreOfTheRider()
    {
        var tracks = Enumerable.Range(1, OlderTrack.LevelCount).Select(OlderTrack.Level).ToList();
        float Finish(OlderTrack t) => t.Of("finish").Single().Args[0];
        int Hazards(OlderTrack t) => t.Of("gap").Count() + t.Of("dynamite").Count() + t.Of("ramp").Count();
        // The list counts from zero, so tracks[i] is LEVEL{i + 1}, and the loop starts at 1 to
        // have a predecessor.
        for (int i = 1; i < tracks.Count; i++)
        {
            Assert.True(Finish(tracks[i]) >= Finish(tracks[i - 1]), $"LEVEL{i + 1} is shorter than LEVEL{i}");
            Assert.True(tracks[i].Score > tracks[i - 1].Score);
        }
        Assert.True(Hazards(tracks[^1]) > Hazards(tracks[1]));
        Assert.Empty(tracks[0].Of("gap"));
        Assert.All(tracks.Skip(1), t => Assert.NotEmpty(t.Of("gap")));
    }
}
