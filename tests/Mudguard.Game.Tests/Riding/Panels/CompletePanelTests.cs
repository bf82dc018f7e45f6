using Mudguard.Engine;
using Mudguard.Engine.Devices;

namespace Mudguard.Game.Tests.Riding.Panels;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.demos;
using Mudguard.Game.menus;
using Mudguard.Game.menus.template;
using Mudguard.Game.riding;
using Mudguard.Game.riding.panels;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;

[Collection("Runtime")]
public class CompletePanelTests : PanelsRig
{
    LevelComplte_Zentar Panel => Panels.Complete!;
    static int ShownCount(IEnumerable<SceneObject?> objects) => objects.Count(o => o!.ActiveSelf);

    /// <summary>Level <paramref name="level"/> of world 1 ridden to the finish with some stars; the panel opens.</summary>
    void Complete(int level, int starsPicked = 2)
    {
        LevelsManager.levelToLoad = level;
        LevelSelection_Zentar.SelectedLevel = level;
        Run.Finish();
        StarsManager.starCount = starsPicked;
        game.StepSeconds(GameController.PanelDelay + 0.1f);
    }

    [Fact]
    public void AFinishOpensThePanelWithTheStarsTimeCoinsAndRatingAndEndsTheSavePoint()
    {
        game.Settings.SetString("LevelStarsData1", "000000000000000");
        game.Settings.SetInt("QnLevelData1", 4);
        game.Settings.SetInt("LevelsUnlocked", 2);
        (GameController.startFromSavePoint, GameController.savepoint) = (true, new System.Numerics.Vector3(5, 1, 0));
        Run.CancelCall("Tick");
        (Timer.Minutes, Timer.Seconds) = (1, 5);
        var coins = Coins;

        Complete(4);

        Assert.True(Shown(Panel));
        // No fail in the run: three stars earned, whatever was picked up, and three stored as the best.
        Assert.Equal(3, ShownCount(Panel.stars));
        Assert.Equal(0, StarsManager.starCount);
        Assert.Equal("1:05", Panel.timeTxt!.Content);
        Assert.Equal(coins + 1000, Coins);
        Assert.Equal("000300000000000", game.Settings.GetString("LevelStarsData1"));
        Assert.Equal(3, ShownCount(Panel.Lv_stars));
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
        WaitForAds();
        Complete(1);
        Assert.True(Ads.AdOnScreen);
        Assert.Equal(AdKind.Interstitial, Ads.Showing!.Ad.Kind);
    }

    [Theory]
    [InlineData(4, 4, 5)]
    [InlineData(3, 4, 4)]
    [InlineData(15, 15, 15)]
    public void TheWorldsCounterRisesOnlyForItsHighestLevelUpToFifteen(int level, int counter, int after)
    {
        game.Settings.SetInt("QnLevelData1", counter);
        Complete(level);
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
        DailyChallangePage_ZT.isDailyChalLevelPlaying = true;
        DailyChallengeTimer.DailyChallangeActive = true;
        var coins = Coins;
        Complete(6);
        Assert.Equal(coins + 2000, Coins);
        Assert.False(DailyChallangePage_ZT.isDailyChalLevelPlaying);
        Assert.False(DailyChallengeTimer.DailyChallangeActive);
        Assert.True(Panel.dailyChallangeObject!.ActiveSelf);
        Assert.False(Panel.objectsType2[2]!.ActiveSelf);
    }

    [Fact]
    public void OpeningThePanelAgainPaysNothingMore()
    {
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
        game.Settings.SetInt("SelectedLevel", 15);
        Complete(15);
        DismissAd();
        game.StepSeconds(2f);
        TapIn(Panel, "NextButton");
        Assert.Equal(16, game.Settings.GetInt("SelectedLevel"));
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
        Assert.Equal(new[] { PanelsDemoScene.SceneName }, loads);

        loads.Clear();
        GameController.totalFails = 4;
        QN_Menu.isNextLevelClicked = true;
        Complete(3);
        DismissAd();
        game.StepSeconds(2f);
        TapIn(Panels.Complete!, "HomeButton");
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
        Assert.True(QN_Menu.isNextLevelClicked);
        Assert.Equal("Levelcomplete", GameController.Instance!.Gamestatus);
    }
}
