namespace Mudguard.Game.Tests.LateTracks;

using Mudguard.Game.Tests.Tracks;

/// <summary>Worlds 4 and 5's recorded rides replay to a three-star finish without a crash and a held throttle finishes none of their levels (the other worlds: RecordedRideTests).</summary>
[Collection("Runtime")]
public class LateWorldRideTests
{
    public static IEnumerable<object[]> Levels() => RecordedRides.LevelsOf(RecordedRides.FirstLateWorld, Mudguard.Game.riding.levels.BuiltInLevels.Worlds);

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheRecordedRideFinishesWithThreeStarsAndNoCrash(int world, int level) => RecordedRides.AssertClean(world, level);

    public static IEnumerable<object[]> SkillLevels() => RecordedRides.SkillLevelsOf(RecordedRides.FirstLateWorld, Mudguard.Game.riding.levels.BuiltInLevels.Worlds);

    [Theory]
    [MemberData(nameof(SkillLevels))]
    public void AHeldThrottleDoesNotFinish(int world, int level) => RecordedRides.AssertHeldThrottleDoesNotFinish(world, level);
}
