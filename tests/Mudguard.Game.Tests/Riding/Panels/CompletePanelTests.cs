/*
 * Checks what finishing a level shows, stores and pays, and where the finish panel's buttons lead.
 * Enter or Complete starts a stored level, with a callback to seed the settings, and
 * RideToTheFinish takes the bike over the line so that the panel opens. The tests then read the
 * panel, the settings store and static fields such as those of GameController. An ad can cover the
 * open panel, so tests that tap its buttons dismiss the ad first and wait for the buttons to
 * appear.
 */
using Mudguard.Engine;
using Mudguard.Engine.Devices;

namespace Mudguard.Game.Tests.Riding.Panels;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.menus.template;
using Mudguard.Game.riding;
using Mudguard.Game.riding.panels;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;

[Collection("Runtime")]
public class CompletePanelTests : LevelPanelsRig
{
    /// <summary>
    /// Looked up on each use, so after the level scene is loaded again it gives the panel that
    /// Panels holds by then.
    /// </summary>
    LevelComplte_Zentar Panel => Panels.Complete!;
    static int ShownCount(IEnumerable<SceneObject?> objects) => objects.Count(o => o!.ActiveSelf);

    /// <summary>Stored level <paramref name="level"/> of world 1 ridden to the finish past two stars; the panel opens.</summary>
    void Complete(int level, Action<ISettingsStore>? stored = null)
    {
        Enter(level, ToTheFinish, stored);
        RideToTheFinish();
    }

    [Fact]
    public void AFinishOpensThePanelWithTheStarsTimeCoinsAndRatingAndEndsTheSavePoint()
    {
        Enter(4, SaveThenFinish, s =>
        {
            // One digit for each of the world's fifteen levels; level 4 owns the fourth, which is
            // why three stars later turn this into 0003 followed by zeros.
            s.SetString("LevelStarsData1", "000000000000000");
            s.SetInt("QnLevelData1", 4);
            s.SetInt("LevelsUnlocked", 2);
        });
        // Read after entering the level, so that the difference at the end is only what the finish
        // pays.
        var coins = Coins;
        // The player waits at the start until the clock shows a minute, then rides past the save post to the finish.
        game.StepUntil(() => (Timer.Minutes, Timer.Seconds) == (1, 4), 70f);
        RideOut();
        Assert.True(GameController.startFromSavePoint, "the save post was passed");
        // The panel opens PanelDelay after the finish; the extra 0.1 s steps past that moment.
        game.StepSeconds(GameController.PanelDelay + 0.1f);

        Assert.True(Shown(Panel));
        // No fail in the run: three stars earned, whatever was picked up, and three stored as the best.
        Assert.Equal(3, ShownCount(Panel.stars));
        Assert.Equal(0, StarsManager.starCount);
        // The ride began with the clock at 1:04, and the finish falls within the next second.
        Assert.Equal("1:05", Panel.timeTxt!.Content);
        Assert.Equal(coins + 1000, Coins);
        Assert.Equal("000300000000000", game.Settings.GetString("LevelStarsData1"));
        Assert.Equal(3, ShownCount(Panel.Lv_stars));
        // Level 4 was the world's highest, so its counter goes from 4 to 5, and LevelsUnlocked
        // goes from 2 to 3 with it.
        Assert.Equal(5, game.Settings.GetInt("QnLevelData1"));
        Assert.Equal(3, game.Settings.GetInt("LevelsUnlocked"));
        Assert.Equal((false, GameController.NoSavePoint), (GameController.startFromSavePoint, GameController.savepoint));
        Assert.Equal("Levelcomplete", GameController.Instance!.Gamestatus);
        Assert.True(Menupage.fromLevelComplete);
        Assert.Contains(Panel.textToShow!.Content, Panel.BadgeNames);
        Assert.Equal("_LevelComplete", BackNavController.pageNavigationStr);
        Assert.False(RBike.obj!.UiControls!.ActiveSelf);
    }

    [Fact]
    public void TheButtonsComeHomeAndReplayFirstThenNext()
    {
        Complete(2);
        DismissAd();
        var seen = new List<(bool, bool, bool)>();
        // The waits add up, so the buttons are read 0.5, 1.1 and 2.0 s after the ad is dismissed:
        // none, then Home and Replay, then Next as well.
        foreach (var wait in new[] { 0.5f, 0.6f, 0.9f })
        {
            game.StepSeconds(wait);
            seen.Add((Panel.HomeBtn!.ActiveSelf, Panel.RetryBtn!.ActiveSelf, Panel.NextBtn!.ActiveSelf));
        }
        Assert.Equal(new[] { (false, false, false), (true, true, false), (true, true, true) }, seen);
    }

    [Fact]
    public void TheInterstitialShowsWhenThePanelOpens()
    {
        Enter(1, ToTheFinish);
        // Complete has no such wait; here the ads get their time between entering and riding, so
        // that one is ready when the panel opens.
        WaitForAds();
        RideToTheFinish();
        Assert.True(Ads.AdOnScreen);
        Assert.Equal(AdKind.Interstitial, Ads.Showing!.Ad.Kind);
    }

    /// <summary>
    /// Finishing level 4 with the counter at 4 gives 5, replaying level 3 below the counter leaves
    /// it at 4, and level 15 stays at 15, the end of the world.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 5)]
    [InlineData(3, 4, 4)]
    [InlineData(15, 15, 15)]
    public void TheWorldsCounterRisesOnlyForItsHighestLevelUpToFifteen(int level, int counter, int after)
    {
        Complete(level, s => s.SetInt("QnLevelData1", counter));
        Assert.Equal(after, game.Settings.GetInt("QnLevelData1"));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(10, true)]
    [InlineData(15, true)]
    [InlineData(4, false)]
    public void SharingIsSwitchedOnForEveryFifthLevel(int level, bool on)
    {
        Complete(level);
        Assert.Equal(on, Panel.canShare!.IsOn);
    }

    [Fact]
    public void ADailyChallengePaysTwiceOverAndClearsItsFlags()
    {
        EnterDailyChallenge(ToTheFinish);
        // Starting the challenge has begun the wait for the next one already.
        Assert.True(DailyChallangePage_ZT.isDailyChalLevelPlaying);
        Assert.False(DailyChallengeTimer.DailyChallangeActive);
        // Taken after the challenge has started, so only the finish's payment is measured: 2000
        // against the usual 1000.
        var coins = Coins;
        RideToTheFinish();
        Assert.Equal(coins + 2000, Coins);
        Assert.False(DailyChallangePage_ZT.isDailyChalLevelPlaying);
        Assert.False(DailyChallengeTimer.DailyChallangeActive);
        Assert.True(Panel.dailyChallangeObject!.ActiveSelf);
        Assert.False(Panel.objectsType2[2]!.ActiveSelf);
    }

    [Fact]
    public void OpeningThePanelAgainPaysNothingMore()
    {
        // Taken before the ride, so the 1000 covers three openings: the finish's own, one while
        // the panel is already open and one after closing it.
        var coins = Coins;
        Complete(2);
        Panel.Open();
        Panel.Close();
        Panel.Open();
        game.Step();
        Assert.Equal(coins + 1000, Coins);
    }

    [Fact]
    public void NextStoresTheFollowingLevelAndGoesThroughLoadingToTheLevelScene()
    {
        Complete(15);
        DismissAd();
        // Next is the last button to appear, and two seconds are enough for it.
        game.StepSeconds(2f);
        TapIn(Panel, "NextButton");
        // The selected level runs on past the world's fifteen, although the world's own counter
        // stops there.
        Assert.Equal(16, game.Settings.GetInt("SelectedLevel"));
        // The loading scene must come first; the level scene is reached only through it.
        Assert.Equal(LoadingScene.SceneName, loads.First());
        Assert.True(Reaches(PanelRoads.LevelScene));
    }

    [Fact]
    public void ReplayLoadsTheSceneAgainAndHomeGoesToTheMainMenuUnderTheOverlay()
    {
        Complete(3);
        DismissAd();
        game.StepSeconds(2f);
        TapIn(Panel, "ReplayButton");
        game.Step();
        Assert.Equal(new[] { PanelRoads.LevelScene }, loads);

        // The same level again, to the finish, and home.
        loads.Clear();
        game.Step();
        // Both values are set away from their defaults so that the Home button's reset of them can
        // be seen below.
        GameController.totalFails = 4;
        QN_Menu.isNextLevelClicked = true;
        RideToTheFinish();
        DismissAd();
        game.StepSeconds(2f);
        TapIn(Panels.Complete!, "HomeButton");
        // Home is loaded in the background by the overlay, so a pending load is there at once,
        // before the scene is reached.
        Assert.NotNull(loading.asyncObject);
        Assert.Equal((0, false), (GameController.totalFails, QN_Menu.isNextLevelClicked));
        Assert.True(Reaches(PanelRoads.HomeScene));
    }

    [Fact]
    public void TheBackStepOfAnOpenPanelLeadsHomeWithTheLevelViewReopened()
    {
        Complete(3);
        BackNavController.BackNavigationCheck();
        Assert.NotNull(loading.asyncObject);
        // This is where the back step differs from the Home button, which leaves the flag false.
        Assert.True(QN_Menu.isNextLevelClicked);
        Assert.Equal("Levelcomplete", GameController.Instance!.Gamestatus);
    }
}
