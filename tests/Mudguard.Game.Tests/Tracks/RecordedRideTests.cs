namespace Mudguard.Game.Tests.Tracks;

using Mudguard.Game.riding.levels;

/// <summary>
/// The built-in levels' recorded rides replay to a three-star finish without a crash: worlds 1 to 3
/// here, worlds 4 and 5 in their own test process (LateTracks), so the two halves run at once.
/// </summary>
[Collection("Runtime")]
public class RecordedRideTests
{
    public static IEnumerable<object[]> Levels() => RecordedRides.LevelsOf(1, RecordedRides.FirstLateWorld - 1);

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheRecordedRideFinishesWithThreeStarsAndNoCrash(int world, int level) => RecordedRides.AssertClean(world, level);

    [Fact]
    public void EveryWorldHasFifteenLevelsEachWithARide()
    {
        for (int w = 1; w <= BuiltInLevels.Worlds; w++)
        {
            Assert.Equal(BuiltInLevels.PerWorld, BuiltInLevels.World(w).Length);
            for (int n = 1; n <= BuiltInLevels.PerWorld; n++)
                Assert.True(BuiltInLevels.Ride(w, n).Length > 0, BuiltInLevels.NameOf(w, n) + " has no ride");
        }
    }

    [Fact]
    public void AChangedLevelWhoseRideNoLongerFinishesFailsNamingTheLevel()
    {
        // A wall across level 4 of world 2, just after its start: the old ride runs into it.
        var text = BuiltInLevels.World(2)[3] + "crate 20 0 3\n";
        var e = Assert.ThrowsAny<Xunit.Sdk.XunitException>(() => RecordedRides.AssertClean(2, 4, text));
        Assert.Contains("World 2 level 4", e.Message);
    }

    [Fact]
    public void ATapeReadsBackAsItWasWritten()
    {
        var tape = new RideTape(new byte[] { 1, 1, 1, 5, 0, 9, 9, 2 });
        Assert.Equal("b3faj2c", tape.ToString());
        Assert.Equal(tape.Steps, RideTape.Parse(tape.ToString()).Steps);
        Assert.Throws<FormatException>(() => RideTape.Parse("b3z"));
    }
}
