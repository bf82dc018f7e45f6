/*
 * Plays whole stretches of the game through its real buttons: pause and resume, finish, fail and
 * retry, the last level's summary, and the way home. Each test loads a short track with
 * LevelFixtures.Level, rides it with RideOut or by holding the forward input, waits for the panel
 * it expects, and then compares texts, stars and stored settings. Buttons are pressed through
 * TapUi and TapIn, which first demand that a button can be tapped. Panels open some time after the
 * event that causes them, so the waits before the taps and checks are needed.
 */
using Mudguard.Engine;
using Mudguard.Engine.Testing;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Riding.Level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.menus.scenes;
using Mudguard.Game.riding;
using Mudguard.Game.riding.levels;
using Mudguard.Game.riding.panels;
using Mudguard.Game.services;

/// <summary>Roads a player walks in "InGameNew": pausing, finishing after a fail, the world's last level, leaving home.</summary>
[Collection("Runtime")]
public class RideRoadTests
{
    /// <summary>
    /// Flat ground with the three stars standing before the finish, so a plain ride to the end
    /// passes them all.
    /// </summary>
    const string Short = """
        ground -30 200 0
        star 1 12 1
        star 2 18 1
        star 3 24 1
        finish 34 0
        """;

    /// <summary>
    /// The crate at x 20 stands between the start and the finish at 60, so a ride straight ahead
    /// fails.
    /// </summary>
    const string WallThenFinish = """
        ground -30 200 0
        crate 20 0 3
        finish 60 0
        """;

    /// <summary>
    /// Reports a hidden or blocked button by name here, where it would otherwise show up later as a
    /// missing effect. The step afterwards lets the game handle the tap.
    /// </summary>
    static void TapUi(RideRig r, SceneObject o)
    {
        Assert.True(UiTestDriver.IsTappable(o), o.Name + " cannot be tapped");
        r.Game.Headless.TapUi(o);
        r.Step();
    }

    /// <summary>
    /// Looks for the button below the given panel, so equal button names in other panels do not
    /// matter.
    /// </summary>
    static void TapIn(RideRig r, string panel, string button) => TapUi(r, r.Game.Require(panel).Transform.FindDeep(button)!.Owner);

    static string Clock(RideRig r) => r.Game.Require<Text>("TimerText").Content;

    [Fact]
    public void APausedRideStandsStillWithItsClockAndResumesWithThePlayersMuteState()
    {
        // With the finish moved from 34 to 150 the level is not completed during the ride before
        // the pause or after it.
        using var r = LevelFixtures.Level(1, Short.Replace("finish 34", "finish 150"));
        SoundManager.obj!.DisableMusic(); // the player rides with the music off
        r.Seconds(0.5f);
        r.Hold("ForwardInput");
        r.Seconds(3f);
        r.Lift();
        TapUi(r, r.Game.Require("PauseButton"));
        var (x, clock) = (r.Position.X, Clock(r));
        Assert.Equal(0f, GameTime.Scale);

        r.Seconds(6f);
        Assert.InRange(r.Position.X, x - 0.01f, x + 0.01f);
        Assert.Equal(clock, Clock(r));

        r.Seconds(0.6f);
        TapIn(r, "PausePanel", "ResumeButton");
        Assert.Equal(1f, GameTime.Scale);
        // Music was switched off before the pause and sound was not, so resuming must neither
        // bring the music back nor silence the sound.
        Assert.True(SoundManager.ismutemusic);
        Assert.False(SoundManager.ismutesound);
        r.Seconds(1.2f);
        // The forward input was lifted before the pause, so the bike moves on with the speed it
        // kept through it.
        Assert.True(r.Position.X > x, "the ride goes on from where it stood");
        Assert.NotEqual(clock, Clock(r));
    }

    [Fact]
    public void TheClockStopsAtTheFinishAndThePanelShowsThatTime()
    {
        using var r = LevelFixtures.Level(1, Short);
        LevelFixtures.RideOut(r);
        Assert.True(GameController.isLevelCompleted);
        // One more frame lets the timer text take its final value before it is read as the
        // reference.
        r.Step();
        var atFinish = Clock(r);
        var panel = r.Game.Require("LevelComplete");
        Assert.True(r.Game.StepUntil(() => panel.ActiveSelf, 3f));
        r.Seconds(3f);
        Assert.Equal(atFinish, Clock(r));
        Assert.Equal(atFinish, r.Game.Require<Text>("TimeText").Content);
    }

    [Fact]
    public void AfterAFailTheCompletePanelAndTheStoredRatingAgreeAndHomeShowsTheStoredCoins()
    {
        using var r = LevelFixtures.Level(1, WallThenFinish);
        LevelFixtures.RideOut(r);
        var fail = r.Game.Require("levelFailNew");
        Assert.True(r.Game.StepUntil(() => fail.ActiveInHierarchy, 4f));
        // The wait's result may be ignored, because TapIn asserts below that the button can be
        // tapped.
        r.Game.StepUntil(() => r.Game.Object("levelFailNew")?.Transform.FindDeep("RetryButton")?.Owner is { } b && UiTestDriver.IsTappable(b), 3f);

        // The retry rides the same level again; this time the wall is gone and three stars lie on the way.
        Runtime.Current.Templates.Register(BuiltInLevels.PathOf(1), () => LevelBuilder.Build(LevelLayout.Parse("Level1", Short)));
        TapIn(r, "levelFailNew", "RetryButton");
        // All three conditions are needed to know that the retry is ready: a bike exists, the
        // level is not marked as completed, and the newly placed track is in the scene.
        Assert.True(r.Game.StepUntil(() => RBike.obj.Exists() && !GameController.isLevelCompleted && r.Game.Object("Level1(Clone)") != null, 5f));
        r.Step(2);
        LevelFixtures.RideOut(r);
        Assert.True(GameController.isLevelCompleted);
        var panel = r.Game.Require<LevelComplte_Zentar>("LevelComplete");
        Assert.True(r.Game.StepUntil(() => panel.Owner.ActiveSelf, 3f));
        r.Seconds(0.5f);

        var stored = r.Game.Settings.GetString(StoreManager.LevelStarsData[0], "");
        // The first character of the stored string is level 1's rating. It is 2 although three
        // stars lay on the track, so the earlier fail costs one, and both star rows of the panel
        // must show the same 2.
        Assert.Equal('2', stored[0]);
        Assert.Equal(2, panel.stars.Count(s => s!.ActiveSelf));
        Assert.Equal(2, panel.Lv_stars.Count(s => s!.ActiveSelf));

        r.Seconds(2f);
        TapIn(r, "LevelComplete", "HomeButton");
        Assert.True(r.Game.StepUntil(() => r.Game.Scene == MainMenuScene.SceneName, 10f));
        r.Seconds(1f);
        var coins = r.Game.Settings.GetInt(PlayerPrefManager.totalCoinsHave, -1);
        var labels = SceneObject.FindAll<CoinsStatus>().Where(c => c.Owner.ActiveInHierarchy).ToList();
        // Assert.All passes on an empty list, so this makes sure that there are labels to compare.
        Assert.NotEmpty(labels);
        // The labels group their digits, so commas are dropped first: "1,200" is compared as
        // "1200".
        Assert.All(labels, l => Assert.Equal(coins.ToString(), l.txt!.Content.Replace(",", "")));
    }

    [Fact]
    public void TheLastLevelOfWorldOneShowsItsBannerTheSummaryAndTheRatePopup()
    {
        // The world's last level; until all its tracks are in, the last one there is.
        var last = Math.Min(CreateLevelButtons_ZT.totalLevelsInGameW1, BuiltInLevels.World1.Length);
        // The level's number makes it the last one, not its track, so the short track can stand
        // under that number.
        using var r = LevelFixtures.Level(last, Short);
        LevelFixtures.RideOut(r);
        Assert.True(GameController.isLevelCompleted, $"stopped at x {r.Position.X}, crashed {r.Bike.holded}");
        var panel = r.Game.Require("LevelComplete");
        Assert.True(r.Game.StepUntil(() => panel.ActiveSelf, 3f));
        r.Seconds(1.5f);

        Assert.True(panel.Transform.FindDeep("GameOver")!.Owner.ActiveInHierarchy);
        var summary = Enumerable.Range(0, 3).Select(i => panel.Transform.FindDeep("SummaryText" + i)!.Owner.Get<Text>()!.Content).ToArray();
        // The scores are indexed by the level's number itself, not by the number less one.
        Assert.Equal(GameController.levelscores[last].ToString(), summary[0]);
        // The second figure is not a fixed value, so it only has to be a whole number from 50 to
        // 499.
        Assert.InRange(int.Parse(summary[1]), 50, 499);
        Assert.Equal(r.Game.Settings.GetInt(PlayerPrefManager.totalScore, 0).ToString(), summary[2]);

        TapIn(r, "LevelComplete", "RateButton");
        Assert.True(r.Game.Require("RateUsPage").ActiveInHierarchy);
        Assert.Equal("Rate to support", r.Game.Require("RateUsPage").Transform.FindDeep("Message")!.Owner.Get<Text>()!.Content);
    }
}
