/*
 * Checks what the result scenes compute, pay out and lead to after a ride. After puts the ride's
 * outcome into the static fields the scenes work from, so it has to run before the scene is
 * loaded; one step later the labels and the saved cash can be read. The later tests cover the
 * buttons, which stay dead for the first seconds, and the pieces sliding in. Static state is
 * shared, hence the "Runtime" collection.
 */
using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Game.Tests.TextureLevel;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Settings;
using Mudguard.Engine.UI;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.texture_level;
using Mudguard.Game.texture_menus;

[Collection("Runtime")]
public class OlderResultTests
{
    /// <summary>What a ride leaves for its result scene: the level's score and target, the flips and the clock.</summary>
    static GameHarness After(int levelScore, int target, int flips, int clock, int cash, int level = 4)
    {
        // The harness comes first because the cash goes into its settings; the caller owns it and
        // disposes it.
        var g = new GameHarness();
        g.Settings.SetInt(gameEnum.Earnedcash, cash);
        Menu.Levelnumber = level;
        Leveltarget.Scoretoassign = levelScore;
        Leveltarget.Timetoassign = target;
        Motorcycle_Controller.score = flips;
        Leveltarget.roundedRestSeconds = clock;
        return g;
    }

    static string Label(GameHarness g, string name) => g.Require<ScreenText>(name).Content;

    /// <summary>
    /// With the target at 60, a clock of 60 earns 3000: 5000 + 3 flips x 10 + 3000 = 8030, and half
    /// of that on top of the 1000 in hand gives 5015. At 61 the bonus is 1000, so the total is 6030
    /// and the cash 1000 + 3015 = 4015.
    /// </summary>
    [Theory]
    [InlineData(60, "3000", "8030", 5015)] // on the target time
    [InlineData(-60, "3000", "8030", 5015)] // the clock enters by its size
    [InlineData(61, "1000", "6030", 4015)] // one second over
    public void TheLevelCompleteScreenAddsScoreFlipsAndTimeBonusAndPaysHalf(int clock, string bonus, string total, int cash)
    {
        using var g = After(5000, 60, 3, clock, 1000);
        g.Load(OlderScenes.NewLevelComplete);
        g.Step();
        Assert.Equal("5000", Label(g, "Scorelevel"));
        Assert.Equal("30", Label(g, "Flipsscore"));
        Assert.Equal(bonus, Label(g, "Timebonus"));
        Assert.Equal(total, Label(g, "Totallevelscore"));
        Assert.Equal(cash, g.Settings.GetInt(gameEnum.Earnedcash));
        Assert.Equal(cash.ToString(), Label(g, "Cash"));
        Assert.True(Leveltarget.isreset);
        Assert.Equal(System.Numerics.Vector3.Zero, triggercheck.savepos);
    }

    [Fact]
    public void TheGameWonScreenRatesAndPaysTheSameWay()
    {
        // A clock of 81 is one over the target of 80, so the bonus is 1000 and half of 9000 is
        // paid.
        using var g = After(8000, 80, 0, 81, 0, level: 13);
        g.Load(OlderScenes.Gamewin);
        g.Step();
        Assert.Equal("1000", Label(g, "Timebonus"));
        Assert.Equal("9000", Label(g, "Totallevelscore"));
        Assert.Equal(4500, g.Settings.GetInt(gameEnum.Earnedcash));
        // The last level has nothing to go on to, so the scene carries no "Next".
        Assert.Null(g.Object("Next"));
    }

    [Theory]
    // track length, clock, flips: bonus and total; whole clock times are compared
    [InlineData(2, -75, 2, 3000, 4520)]
    [InlineData(1, 39, 0, 3000, 4500)]
    [InlineData(1, 40, 0, 1000, 2500)]
    [InlineData(3, 233, 0, 3000, 4500)] // 3:53
    [InlineData(3, 55, 0, 3000, 4500)] // 0:55 is quicker than 3:53
    [InlineData(3, 294, 0, 1000, 2500)] // 4:54
    public void TheDailyResultRatesTheTimeByTrackLength(int length, int clock, int flips, int bonus, int total)
    {
        // Score and target are passed as 0, yet each total holds 1500 besides bonus and flips:
        // 1500 + 3000 + 2 x 10 = 4520 in the first case. The limit comes from lvldistance instead,
        // and the negative clock again counts by its size.
        using var g = After(0, 0, flips, clock, 0);
        Menu.Isdialymode = true;
        Menu.lvldistance = length;
        g.Load(OlderScenes.Userlevelcomplete);
        g.Step();
        Assert.Equal(bonus.ToString(), Label(g, "Timebonus"));
        Assert.Equal(total.ToString(), Label(g, "Totallevelscore"));
        Assert.Equal(total / 2, g.Settings.GetInt(gameEnum.Earnedcash));
    }

    [Fact]
    public void ADailyResultPaysOnceAndItsReplayRidesAgain()
    {
        using var g = After(0, 0, 2, -75, 0);
        Menu.Isdialymode = true;
        Menu.lvldistance = 2;
        g.Load(OlderScenes.Userlevelcomplete);
        g.Step();
        // Loading the scene a second time without a ride between must not pay again: the cash
        // stays at 4520 / 2 = 2260.
        g.Load(OlderScenes.Userlevelcomplete);
        g.Step();
        Assert.Equal(2260, g.Settings.GetInt(gameEnum.Earnedcash));
        // The buttons do not answer before three seconds have passed.
        g.StepSeconds(3.1f);
        g.Headless.TapUi("Replay");
        Assert.Equal(OlderScenes.UserLevels, g.Scene);
        // The next ride's result pays again.
        g.Step();
        g.Load(OlderScenes.Userlevelcomplete);
        g.Step();
        // Replay has cleared the paid state, so a second 2260 arrives.
        Assert.Equal(4520, g.Settings.GetInt(gameEnum.Earnedcash));
    }

    [Fact]
    public void TheButtonsAnswerFromThreeSecondsAndLeadOn()
    {
        using var g = After(1000, 30, 0, 20, 0, level: 4);
        g.Load(OlderScenes.NewLevelComplete);
        g.StepSeconds(2.5f);
        // At 2.5 seconds the tap is ignored and the scene stays; 0.6 seconds more carry it past
        // the three-second mark.
        g.Headless.TapUi("Next");
        Assert.Equal(OlderScenes.NewLevelComplete, g.Scene);
        g.StepSeconds(0.6f);
        g.Headless.TapUi("Replay");
        Assert.Equal("LEVEL4", g.Scene);
        Assert.True(Introcam.nowstart == false || Leveltarget.isreset == false);

        g.Load(OlderScenes.NewLevelComplete);
        g.StepSeconds(3.1f);
        g.Headless.TapUi("Next");
        Assert.True(Menu.islevelcomplete);
        // "Next" does not open the menu directly: the loading scene comes first and holds the menu
        // as its target.
        Assert.Equal(LoadingScene.SceneName, g.Scene);
        Assert.Equal(OlderScenes.Menu, LoadingCs.nextlevel);
    }

    [Fact]
    public void ThePiecesFitTheScreenWidthAndSlideIn()
    {
        try
        {
            using var g = After(1000, 30, 0, 20, 0);
            // The size is set before the load, so the scene is laid out for 1920 pixels.
            Screen.Width = 1920; Screen.Height = 1080;
            g.Load(OlderScenes.NewLevelComplete);
            g.Step();
            var next = g.Require<ScreenTexture>("Next");
            Assert.Equal(330f, next.PixelInset.Width, 1);
            // After one step the button is still below its resting height of 0, which shows that
            // it slides in.
            Assert.True(next.Transform.Position.Y < 0);
            g.StepSeconds(3.2f);
            Assert.Equal(0f, next.Transform.Position.Y, 2);
            Assert.Equal(0.86f, g.Require("Title").Transform.Position.Y, 2);
            Assert.Equal(0.3f, g.Require<ScreenTexture>("Bg").Alpha, 2);
        }
        finally { Screen.Width = 1280; Screen.Height = 720; }
    }
}
