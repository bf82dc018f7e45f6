using Mudguard.Engine;
using Mudguard.Engine.Input;
using Mudguard.Engine.Testing;

namespace Mudguard.Game.Tests.Daily;

using Mudguard.Engine.Core;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.riding.levels;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.Tests.Home;
using Mudguard.Game.Tests.Tracks;

/// <summary>
/// Every level the daily challenge can draw is a real track: drawn on the home scene's challenge
/// page, ridden from its play button, and finished by the level's recorded ride with all three stars.
/// </summary>
[Collection("Runtime")]
public class DailyDrawRideTests
{
    public static TheoryData<int> DrawableLevels()
    {
        var data = new TheoryData<int>();
        for (int n = DailyChallangePage_ZT.FirstDrawn; n <= CreateLevelButtons_ZT.totalLevelsInGameW1 - DailyChallangePage_ZT.LastLevelsKept; n++) data.Add(n);
        return data;
    }

    [Theory]
    [MemberData(nameof(DrawableLevels))]
    public void TheDrawnLevelIsATrackItsRecordedRideFinishes(int level)
    {
        using var home = new HomeRig();
        var g = home.Game;
        var loads = 0;
        g.Runtime.Scenes.Loaded += name => { if (name == InGameNewScene.SceneName) loads++; };
        g.StepSeconds(3.1f);
        // The draw is the game's dice: open the page until it draws this level, closing it with Escape between.
        var page = g.Require<DailyChallangePage_ZT>("DailyChallangePage_ZT");
        for (int seed = 1; ; seed++)
        {
            Assert.True(seed < 500, $"no draw of level {level}");
            Dice.Seed(seed);
            home.TapUi("ChallengeButton");
            Assert.InRange(page.dailyChalLevel, DailyChallangePage_ZT.FirstDrawn, CreateLevelButtons_ZT.totalLevelsInGameW1 - DailyChallangePage_ZT.LastLevelsKept);
            if (page.dailyChalLevel == level) break;
            g.Headless.HoldKey(Key.Escape);
            g.Step();
            g.Headless.ReleaseKey(Key.Escape);
            g.Step();
        }
        g.StepSeconds(0.3f);
        home.TapIn("YesPop", "PlayButton");
        Assert.True(g.StepUntil(() => loads > 0, 15), $"level {level} never loaded");
        Assert.True(DailyChallangePage_ZT.isDailyChalLevelPlaying);
        Assert.Equal(BuiltInLevels.PathOf(1, level), g.Require<LevelsManager>("LevelsManager").PlacedPath);

        var name = BuiltInLevels.NameOf(1, level);
        Assert.True(RecordedRides.Replay(g, BuiltInLevels.Ride(1, level)), $"{name}: its recorded ride does not finish on the daily road");
        Assert.False(RBike.obj!.HasCrashed, $"{name}: crashed");
        Assert.Equal(3, StarsManager.starCount);
    }
}
