using Mudguard.Engine;

namespace Mudguard.Game.Tests.Daily;

using Mudguard.Engine.Core;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.riding.levels;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.services;
using Mudguard.Game.texture_menus;

/// <summary>The daily challenge: the draw, offer or notice by the stored time, the road to the level and after.</summary>
[Collection("Runtime")]
public sealed class DailyChallengeTests : IDisposable
{
    DailyRig rig = new();

    public void Dispose() => rig.Dispose();

    string Stored => rig.Store.GetString(PlayerPrefManager.dailyCTime);
    bool Offered => rig.Challenge.YesPop!.ActiveSelf;
    bool Waiting => rig.Challenge.NoPop!.ActiveSelf;
    string Countdown => rig.Challenge.dailyTimerRef!.timeTxt!.Content;

    void Open()
    {
        rig.Challenge.Open();
        rig.Game.StepSeconds(0.3f);
    }

    void Close() => rig.Challenge.OpenMenu();

    /// <summary>What ValidateDailyTime does for the ride, without leaving the scene.</summary>
    void StartRideClock() => rig.Challenge.dailyTimerRef!.ValidateDailyTime();

    [Fact]
    public void AFirstOpeningOffersTheRideAndStartingItStartsTheWait()
    {
        Menu_Zentar.IsMultiPlayer = true;
        SelectWorld_ZT.selectedWorld = 3;
        Open();
        Assert.True(Offered);
        Assert.False(Waiting);
        Assert.False(rig.Menu.Owner.ActiveSelf);
        Assert.False(Menu_Zentar.IsMultiPlayer);
        Assert.Equal(1, SelectWorld_ZT.selectedWorld);
        Assert.InRange(rig.Challenge.dailyChalLevel, 5, 13);
        Assert.Equal(rig.Challenge.dailyChalLevel, LevelSelection_Zentar.SelectedLevel);
        Assert.Equal("LEVEL " + rig.Challenge.dailyChalLevel, rig.Challenge.levelTxt!.Content);
        Assert.Equal("", Stored);

        StartRideClock();
        Assert.Equal(DateTimeText.Write(DailyClock.Start.AddDays(1)), Stored);
        Assert.False(DailyChallengeTimer.DailyChallangeActive);
        Close();
        rig.Clock.Move(TimeSpan.FromSeconds(1));
        Open();
        Assert.True(Waiting);
        Assert.False(Offered);
        Assert.Equal("23:59:59", Countdown);
    }

    [Fact]
    public void ATimeThatHasComeOffersTheRideAndMovesTheTimeADayOnEvenWithoutRiding()
    {
        rig.Store.SetString(PlayerPrefManager.dailyCTime, DateTimeText.Write(DailyClock.Start.AddMinutes(-5)));
        Open();
        Assert.True(Offered);
        Assert.Equal(DateTimeText.Write(DailyClock.Start.AddDays(1)), Stored);
        Close();
        rig.Clock.Hours(2);
        Open();
        Assert.True(Waiting);
        Assert.Equal("22:0:0", Countdown);
    }

    [Fact]
    public void AFinishedChallengeWaitsForTheNextDayThenIsOfferedAgain()
    {
        Open();
        StartRideClock();
        DailyChallengeTimer.DailyChallangeActive = false; // as the level-complete panel leaves it
        Close();
        rig.Clock.Hours(23);
        Open();
        Assert.True(Waiting);
        Assert.Equal("1:0:0", Countdown);
        Close();
        rig.Clock.Hours(1);
        Open();
        Assert.True(Offered);
    }

    [Fact]
    public void SettingTheDateBackNeitherOpensTheChallengeNorLocksItForLonger()
    {
        Open();
        StartRideClock();
        Close();
        rig.Clock.Days(-3);
        Open();
        Assert.True(Waiting);
        Assert.Equal("24:0:0", Countdown); // not the 96 hours to the stored time
        Close();
        rig.Clock.Days(3); // back to the true date: still today's challenge used
        Open();
        Assert.True(Waiting);
        Close();
        rig.Clock.Days(1);
        Open();
        Assert.True(Offered);
    }

    [Fact]
    public void AStoredTimeThatDoesNotReadOffersTheRideAndIsReplaced()
    {
        rig.Store.SetString(PlayerPrefManager.dailyCTime, "31/02/2031 25:00");
        DailyChallengeTimer.DailyChallangeActive = false;
        Open();
        Assert.True(Offered);
        Assert.Equal(DateTimeText.Write(DailyClock.Start.AddDays(1)), Stored);
    }

    [Theory]
    [InlineData(15, 5, 13)]
    [InlineData(7, 5, 5)]
    [InlineData(3, 1, 3)]
    public void TheDrawnLevelStaysInsideTheWorld(int levels, int lowest, int highest)
    {
        Dice.Seed(7);
        var drawn = Enumerable.Range(0, 400).Select(_ => DailyChallangePage_ZT.DrawLevel(levels)).ToHashSet();
        Assert.Equal(Enumerable.Range(lowest, highest - lowest + 1).ToHashSet(), drawn);
    }

    [Fact]
    public void RidingLoadsTheDrawnLevelThroughTheOverlayAsTheChallenge()
    {
        CreateLevelButtons_ZT.totalLevelsInGameW1 = BuiltInLevels.World1.Length;
        rig.Store.SetInt(GameController.SelectedLevelKey, 1);
        Dice.Seed(3);
        Open();
        var level = rig.Challenge.dailyChalLevel;
        rig.Tap(rig.Challenge, "Card/YesPop/PlayButton");
        Assert.True(DailyChallangePage_ZT.isDailyChalLevelPlaying);
        Assert.Equal(level, rig.Store.GetInt(GameController.SelectedLevelKey));
        Assert.NotNull(loading.asyncObject);
        Assert.True(rig.Game.StepUntil(() => rig.Game.Scene == InGameNewScene.SceneName, 10));
        rig.Game.Step(2);
        Assert.Equal(level, LevelsManager.levelToLoad);
        Assert.NotNull(SceneObject.FindFirst<LevelsManager>()!.PlacedLevel);
        Assert.Equal(DateTimeText.Write(DailyClock.Start.AddDays(1)), Stored);
    }

    [Fact]
    public void ACompletedChallengeUnlocksNothing()
    {
        DailyChallangePage_ZT.isDailyChalLevelPlaying = true;
        rig.Store.SetInt(PlayerPrefManager.levelsUnlocked, 6);
        LevelSelection_Zentar.SelectedLevel = 6;
        var run = new SceneObject("Run").Add<GameController>();
        run.UnlockNextLevel();
        Assert.Equal(6, rig.Store.GetInt(PlayerPrefManager.levelsUnlocked));
        Assert.Equal(5000, StoreManager.GetCoins());
    }
}
