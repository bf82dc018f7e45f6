using System.Numerics;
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
public class FailPanelsTests : PanelsRig
{
    static readonly Vector3 SavePoint = new(30, 0.42f, 0);

    void CrashAfterSavePoint()
    {
        (GameController.startFromSavePoint, GameController.savepoint) = (true, SavePoint);
        Run.Crash();
    }

    [Fact]
    public void ACrashShowsTheFailPanelWhichEndsTheSavePointStateAndRetriesFromTheStart()
    {
        GameController.savepoint = SavePoint;
        Run.Crash();
        game.StepSeconds(RideRules.FailDelay + 0.1f);
        Assert.True(Shown(Panels.FailNew!));
        Assert.False(Shown(Panels.Continue!));
        Assert.Equal((false, GameController.NoSavePoint), (GameController.startFromSavePoint, GameController.savepoint));

        DismissAd();
        TapIn(Panels.FailNew!, "RetryButton");
        game.Step();
        Assert.Equal(new[] { PanelsDemoScene.SceneName }, loads);
        Assert.InRange(RBike.obj!.Transform.Position.X, -2f, 2f);
    }

    [Fact]
    public void TheFailPanelsHomeGoesThroughLoadingToTheOlderHome()
    {
        Menupage.fromLevelComplete = true;
        Run.Crash();
        game.StepSeconds(RideRules.FailDelay + 0.1f);
        DismissAd();
        TapIn(Panels.FailNew!, "HomeButton");
        Assert.False(Menupage.fromLevelComplete);
        Assert.Equal(LoadingScene.SceneName, loads.First());
        Assert.True(Reaches(PanelRoads.OlderHomeScene));
    }

    [Fact]
    public void AfterASavePointTheCountdownRunsInFramesWhateverTheTimeScaleThenTheFailComes()
    {
        CrashAfterSavePoint();
        var panel = Panels.Continue!;
        Assert.True(Shown(panel));
        Assert.False(RBike.obj!.UiControls!.ActiveSelf);
        GameTime.Scale = 0.5f;
        game.Step(333);
        Assert.True(Shown(panel));
        Assert.InRange(panel.fillBar!.FillAmount, 0.0005f, 0.0015f);
        game.Step();
        Assert.False(Shown(panel));
        Assert.False(Shown(Panels.FailNew!));

        GameTime.Scale = 1f;
        game.StepSeconds(SavePointPanel.ExitDelay - 0.05f);
        Assert.False(Shown(Panels.FailNew!));
        game.StepSeconds(0.1f);
        Assert.True(Shown(Panels.FailNew!));
        Assert.False(GameController.startFromSavePoint);
    }

    [Fact]
    public void AWatchedVideoRestartsAtTheSavePointAndTheCountdownHoldsWhileTheAdPlays()
    {
        WaitForAds();
        CrashAfterSavePoint();
        var panel = Panels.Continue!;
        game.Step(10);
        TapIn(panel, "WatchButton");
        Assert.True(Ads.AdOnScreen);
        var left = panel.CountTimer;
        game.Step(200);
        Assert.Equal(left, panel.CountTimer);

        game.StepSeconds(Ads.RewardedSeconds);
        DismissAd();
        game.Step();
        Assert.Equal(new[] { PanelsDemoScene.SceneName }, loads);
        Assert.Equal(1f, GameTime.Scale);
        Assert.True(GameController.startFromSavePoint);
        Assert.InRange(RBike.obj!.Transform.Position.X, SavePoint.X - 2, SavePoint.X + 2);

        // Another crash offers the panel again.
        Run.Crash();
        game.Step();
        Assert.True(Shown(Panels.Continue!));
    }

    [Fact]
    public void ARewardThatComesAfterTheTimeoutReloadsNothing()
    {
        CrashAfterSavePoint();
        var panel = Panels.Continue!;
        game.Step(340);
        Assert.Equal(0, RewardTargets.Deliver());
        panel.OnSuccessfullReview();
        game.StepSeconds(0.5f);
        Assert.Empty(loads);
        Assert.True(Shown(Panels.FailNew!));
    }

    void OpenSkip(int coins)
    {
        game.Settings.SetInt(PlayerPrefManager.totalCoinsHave, coins);
        game.Settings.SetInt("SelectedLevel", 3);
        Run.Crash();
        game.StepSeconds(RideRules.FailDelay + 0.1f);
        DismissAd();
        TapIn(Panels.FailNew!, "SkipButton");
        game.StepSeconds(1.5f);
    }

    [Fact]
    public void ShortOfCoinsTheSkipOpensTheStoreAndTakesNothing()
    {
        OpenSkip(9999);
        Assert.Equal("9999", Panels.Skip!.coinsHave!.Content);
        TapIn(Panels.Skip!, "PayButton");
        Assert.True(Shown(Panels.Store!));
        Assert.Equal(9999, Coins);
        Assert.Equal(3, game.Settings.GetInt("SelectedLevel"));
        game.Step(5);
        Assert.Empty(loads);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(1, 2000)]
    public void TheSkipPaysOnceAndLoadsTheNextLevelAndUnlockingTheHighestPaysBack(int unlocked, int left)
    {
        LevelSelection_Zentar.SelectedLevel = 1;
        game.Settings.SetInt(PlayerPrefManager.levelsUnlocked, unlocked);
        OpenSkip(10000);
        var skip = Panels.Skip!;
        TapIn(skip, "PayButton");
        Assert.Equal(left, Coins);
        Assert.False(Shown(skip));
        Assert.Equal(4, game.Settings.GetInt("SelectedLevel"));
        // Another press pays nothing more.
        skip.SkipLevel();
        Assert.Equal(left, Coins);
        Assert.Equal(4, game.Settings.GetInt("SelectedLevel"));
        Assert.Equal(LoadingScene.SceneName, loads.First());
        Assert.True(Reaches(PanelRoads.LevelScene));
    }

    [Fact]
    public void ClosingTheSkipPanelPutsTimeBackAndLeavesTheFailPanel()
    {
        OpenSkip(500);
        GameTime.Scale = 0.3f;
        TapIn(Panels.Skip!, "CloseButton");
        Assert.False(Shown(Panels.Skip!));
        Assert.True(Shown(Panels.FailNew!));
        Assert.Equal(1f, GameTime.Scale);
    }
}
