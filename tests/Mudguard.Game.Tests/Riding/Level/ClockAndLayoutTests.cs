/*
 * Checks the run clock on the head-up display and the text format that level layouts are written
 * in. The clock is stepped frame by frame in a small scene from LevelFixtures.Parts, while the
 * layouts go straight through LevelLayout.Parse or come from BuiltInLevels, with no scene at all.
 */
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Riding.Level;

using Mudguard.Engine.Core;
using Mudguard.Game.riding;
using Mudguard.Game.riding.levels;

[Collection("Runtime")]
public class ClockAndLayoutTests
{
    [Fact]
    public void TheClockCountsUpInWholeSecondsAndStandsStillWhilePaused()
    {
        using var g = new GameHarness(LevelFixtures.Parts("clock"));
        // A leftover minute count must not show: the clock still has to start at 0:00.
        Timer.Minutes = 3;
        g.Load("clock");
        g.Step();
        var text = g.Require<Text>("TimerText");
        Assert.Equal("0:00", text.Content);
        var seen = new List<string> { text.Content };
        // 3060 steps at 50 a second are 61.2 seconds, enough to reach 1:01 but not 1:02.
        for (int i = 0; i < 61 * 50 + 10; i++)
        {
            g.Step();
            // Only changes are recorded, so index n holds the text of second n, and 62 entries
            // mean that 0:00 to 1:01 each came once.
            if (seen[^1] != text.Content) seen.Add(text.Content);
        }
        Assert.Equal("0:09", seen[9]);
        Assert.Equal("0:10", seen[10]);
        Assert.Equal("0:59", seen[59]);
        Assert.Equal("1:00", seen[60]);
        Assert.Equal("1:01", seen[61]);
        Assert.Equal(62, seen.Count);

        GameTime.Scale = 0;
        g.StepSeconds(3f);
        Assert.Equal("1:01", text.Content);
    }

    [Fact]
    public void EveryBuiltInLevelHasThreeNumberedStarsAFinishAndASavePointAndReadsTheSameInAnyCulture()
    {
        // German writes the decimal sign as a comma, so a parser using the current culture would
        // not read "1.6" as 1.6.
        CultureScope.Run("de-DE", () =>
        {
            for (int n = 1; n <= BuiltInLevels.World1.Length; n++)
            {
                var l = BuiltInLevels.Layout(n);
                Assert.Equal(new[] { 1f, 2f, 3f }, l.Of("star").Select(p => p.Args[0]).OrderBy(x => x));
                Assert.Single(l.Of("finish"));
                Assert.NotEmpty(l.Of("save"));
                // Some ground must lie under the start, or the bike would have nothing to stand
                // on.
                Assert.Contains(l.Of("ground"), p => p.Args[0] <= BuiltInLevels.Start.X && p.Args[1] > BuiltInLevels.Start.X);
            }
            Assert.Equal(1.6f, LevelLayout.Parse("Test", "ramp 0 8 0 1.6\nfinish 5 0").Of("ramp").First().Args[3]);
        });
    }

    [Theory]
    [InlineData("ground 0 10 0\nlift 3 4", "line 2: unknown piece 'lift'")]
    [InlineData("ground 0 10\nfinish 5 0", "line 1: ground takes x0 x1 top")]
    [InlineData("ground 0 1,5 0\nfinish 5 0", "'1,5' is not a number")]
    [InlineData("ground 0 10 0 # no end", "a level needs a finish")]
    public void ALevelTextWithAMistakeSaysWhereItIs(string text, string message)
    {
        var e = Assert.Throws<FormatException>(() => LevelLayout.Parse("Test", text));
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void CommentsAndBlankLinesAreSkippedAndKindsReadInAnyCase()
    {
        var l = LevelLayout.Parse("Test", "# a level\n\n  GROUND -5 20 0   # start\nFinish 15 0\n");
        Assert.Equal(new[] { "ground", "finish" }, l.Pieces.Select(p => p.Kind));
        Assert.Equal(3, l.Pieces[0].Line);
        Assert.Equal(new[] { -5f, 20f, 0f }, l.Pieces[0].Args);
    }
}
