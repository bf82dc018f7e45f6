/*
 * Checks what follows a crash: the fail panel, the offer to continue from a save point, and the
 * paid skip to the next level. Without a save point the fail panel comes after
 * RideRules.FailDelay; with one, the continue panel counts down first, and the fail panel comes
 * only if no rewarded video is watched. The helpers enter a level, crash the bike and check the
 * starting state, so each test begins at the panel it is about. Save point state lives in static
 * fields of GameController, which is how it outlasts a reload of the level scene.
 */
using System.Numerics;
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
public class FailPanelsTests : LevelPanelsRig
{
    /// <summary>Where the save post of <see cref="LevelPanelsRig.SaveThenBomb"/> stands.</summary>
    static readonly Vector3 SavePoint = new(6, 0, 0);

    /// <summary>Level 1 ridden past its save post into a bomb.</summary>
    void CrashAfterSavePoint(Action? before = null)
    {
        Enter(1, SaveThenBomb);
        // Runs with the level entered but the bike not yet crashed, which is when a test can wait
        // for ads to be ready.
        before?.Invoke();
        RideToACrash();
        // Makes sure the post was really passed; without this, a later start from the beginning
        // would prove nothing.
        Assert.Equal((true, SavePoint), (GameController.startFromSavePoint, GameController.savepoint));
    }

    /// <summary>The fail panel's retry: the level scene again, the bike at the start.</summary>
    void RetryStartsFromTheStart()
    {
        DismissAd();
        TapIn(Panels.FailNew!, "RetryButton");
        game.Step();
        Assert.Equal(new[] { PanelRoads.LevelScene }, loads);
        // The save post is at x 6, so this range cannot be mistaken for a restart there, which
        // lands between 4 and 8.
        Assert.InRange(RBike.obj!.Transform.Position.X, -2f, 2f);
    }

    void CrashWithoutSavePoint(int level = 1, Action<ISettingsStore>? stored = null)
    {
        Enter(level, ToABomb, stored);
        RideToACrash();
        game.StepSeconds(RideRules.FailDelay + 0.1f);
    }

    [Fact]
    public void ACrashShowsTheFailPanelWhichEndsTheSavePointStateAndRetriesFromTheStart()
    {
        CrashWithoutSavePoint();
        Assert.True(Shown(Panels.FailNew!));
        Assert.False(Shown(Panels.Continue!));
        Assert.Equal((false, GameController.NoSavePoint), (GameController.startFromSavePoint, GameController.savepoint));

        RetryStartsFromTheStart();
    }

    [Fact]
    public void TheFailPanelsHomeGoesThroughLoadingToTheOlderHome()
    {
        Enter(1, ToABomb);
        // Set by hand so that the Home button's clearing of it shows.
        Menupage.fromLevelComplete = true;
        RideToACrash();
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
        // At half speed a countdown in game time would need twice as many frames, so the exact
        // frame count below shows that it ignores the scale.
        GameTime.Scale = 0.5f;
        // The crash's own frame may have counted already.
        var counted = (int)MathF.Round((1f - panel.CountTimer) / SavePointPanel.StepPerFrame);
        Assert.InRange(counted, 0, 1);
        // Steps to 333 counted frames in total. At about 0.003 a frame that leaves about 0.001 of
        // the bar, and the next frame empties it.
        game.Step(333 - counted);
        Assert.True(Shown(panel));
        Assert.InRange(panel.fillBar!.FillAmount, 0.0005f, 0.0015f);
        game.Step();
        Assert.False(Shown(panel));
        // The continue panel is gone but the fail panel waits another ExitDelay; the two checks
        // below fall 0.05 s before and 0.05 s after that moment.
        Assert.False(Shown(Panels.FailNew!));

        GameTime.Scale = 1f;
        game.StepSeconds(SavePointPanel.ExitDelay - 0.05f);
        Assert.False(Shown(Panels.FailNew!));
        game.StepSeconds(0.1f);
        Assert.True(Shown(Panels.FailNew!));
        Assert.Equal((false, GameController.NoSavePoint), (GameController.startFromSavePoint, GameController.savepoint));

        // The fail's retry starts from the start, not the save post.
        RetryStartsFromTheStart();
    }

    [Fact]
    public void AWatchedVideoRestartsAtTheSavePointAndTheCountdownHoldsWhileTheAdPlays()
    {
        CrashAfterSavePoint(WaitForAds);
        var panel = Panels.Continue!;
        game.Step(10);
        TapIn(panel, "WatchButton");
        Assert.True(Ads.AdOnScreen);
        // Read once the ad is up, so any frame counted during the 200 that follow would break the
        // exact equality.
        var left = panel.CountTimer;
        game.Step(200);
        Assert.Equal(left, panel.CountTimer);

        // Lets the video run its full length before it is dismissed, so that the reward is earned.
        game.StepSeconds(Ads.RewardedSeconds);
        DismissAd();
        game.Step();
        Assert.Equal(new[] { PanelRoads.LevelScene }, loads);
        Assert.Equal(1f, GameTime.Scale);
        // Unlike the fail panel, the reward keeps the save point, and the reloaded level starts
        // the bike at the post.
        Assert.True(GameController.startFromSavePoint);
        Assert.InRange(RBike.obj!.Transform.Position.X, SavePoint.X - 2, SavePoint.X + 2);

        // Another crash offers the panel again.
        RideToACrash();
        game.Step();
        Assert.True(Shown(Panels.Continue!));
    }

    [Fact]
    public void ARewardThatComesAfterTheTimeoutReloadsNothing()
    {
        CrashAfterSavePoint();
        var panel = Panels.Continue!;
        // The countdown is over after 334 frames, so at 340 the offer has already lapsed.
        game.Step(340);
        // Zero means that no target took the reward; the handler is then called directly to show
        // that it ignores a late call too.
        Assert.Equal(0, RewardTargets.Deliver());
        panel.OnSuccessfullReview();
        game.StepSeconds(0.5f);
        Assert.Empty(loads);
        Assert.True(Shown(Panels.FailNew!));
    }

    /// <summary>
    /// Crashes on level 3 with the given coins and highest unlocked level, then opens the skip
    /// panel from the fail panel.
    /// </summary>
    void OpenSkip(int coins, int unlocked = 5)
    {
        CrashWithoutSavePoint(3, s =>
        {
            s.SetInt(PlayerPrefManager.totalCoinsHave, coins);
            s.SetInt(PlayerPrefManager.levelsUnlocked, unlocked);
        });
        DismissAd();
        TapIn(Panels.FailNew!, "SkipButton");
        game.StepSeconds(1.5f);
    }

    [Fact]
    public void ShortOfCoinsTheSkipOpensTheStoreAndTakesNothing()
    {
        // One coin short of the 10000 that a skip costs.
        OpenSkip(9999);
        Assert.Equal("9999", Panels.Skip!.coinsHave!.Content);
        TapIn(Panels.Skip!, "PayButton");
        Assert.True(Shown(Panels.Store!));
        Assert.Equal(9999, Coins);
        Assert.Equal(3, game.Settings.GetInt("SelectedLevel"));
        game.Step(5);
        Assert.Empty(loads);
    }

    /// <summary>
    /// With level 5 unlocked, skipping level 3 costs the full 10000 and leaves 0. With level 3 the
    /// highest, the skip unlocks level 4 and 2000 comes back.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(3, 2000)]
    public void TheSkipPaysOnceAndLoadsTheNextLevelAndUnlockingTheHighestPaysBack(int unlocked, int left)
    {
        OpenSkip(10000, unlocked);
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
        // A scale that is neither stopped nor normal shows that closing sets it to 1 rather than
        // leaving it as it was.
        GameTime.Scale = 0.3f;
        TapIn(Panels.Skip!, "CloseButton");
        Assert.False(Shown(Panels.Skip!));
        Assert.True(Shown(Panels.FailNew!));
        Assert.Equal(1f, GameTime.Scale);
    }
}
