/*
 * Pins two text helpers by calling them directly, with no game running: LevelStarText.Apply, which
 * gives both the stored ratings text and the star number to show, and the clock text of the
 * complete panel.
 */
using Mudguard.Engine;
using Mudguard.Engine.Devices;

namespace Mudguard.Game.Tests.Riding.Panels;

using Mudguard.Game.riding.panels;

public class LevelStarTextTests
{
    /// <summary>
    /// The character at index p is the level's rating. A stored 2 met by one star stays 2 and shows
    /// 1, but a stored 3 met by two stars shows 0. An index of -1 changes nothing and shows 0.
    /// </summary>
    [Theory]
    [InlineData("000000000000000", 3, 3, "000300000000000", 3)]
    [InlineData("000300000000000", 3, 1, "000300000000000", 1)]
    [InlineData("000100000000000", 3, 2, "000200000000000", 2)]
    [InlineData("000300000000000", 3, 2, "000300000000000", 0)]
    [InlineData("000200000000000", 3, 3, "000300000000000", 3)]
    [InlineData("000000000000000", 3, 1, "000100000000000", 1)]
    [InlineData("000200000000000", 3, 1, "000200000000000", 1)]
    // A text too short: one star writes nothing; two and three stars pad it rather than fail.
    [InlineData("00", 3, 1, "00", 1)]
    [InlineData("00", 3, 2, "0002", 2)]
    [InlineData("", 0, 3, "3", 3)]
    [InlineData("000", -1, 3, "000", 0)]
    public void ARatingOnlyRisesButThreeStarsAreAlwaysWritten(string text, int p, int starCount, string stored, int shown)
        => Assert.Equal((stored, shown), LevelStarText.Apply(text, p, starCount));

    /// <summary>
    /// Seconds are padded to two digits, minutes are not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0:00")]
    [InlineData(0, 9, "0:09")]
    [InlineData(2, 10, "2:10")]
    public void TheRideTimeShowsMinutesAndTwoDigitSeconds(float minutes, float seconds, string text)
        => Assert.Equal(text, LevelComplte_Zentar.ClockText(minutes, seconds));
}
