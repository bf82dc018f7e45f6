using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.Level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.riding.panels;
using Mudguard.Game.services;

/// <summary>What a finish and a fail turn into: score, money, coins, unlocking, stars, panels.</summary>
[Collection("Runtime")]
public class LevelOutcomeTests
{
    const string Scene = "outcome";

    sealed class Run : IDisposable
    {
        public readonly GameHarness G = new(LevelFixtures.Parts(Scene));
        public ISettingsStore S => G.Settings;

        public Run(int stored, int selected, int unlocked, int world = 1, Action? more = null)
        {
            S.SetInt(GameController.SelectedLevelKey, stored);
            S.SetInt(PlayerPrefManager.levelsUnlocked, unlocked);
            LevelSelection_Zentar.SelectedLevel = selected;
            SelectWorld_ZT.selectedWorld = world;
            more?.Invoke();
            G.Load(Scene);
            G.Step();
        }

        public int Coins => S.GetInt(PlayerPrefManager.totalCoinsHave, StoreManager.StartCoins) - StoreManager.StartCoins;

        public void Finish()
        {
            GameController.NotifyLevelComplete(new Vector3(50, 0, 0));
            G.Step();
        }

        public void Dispose() => G.Dispose();
    }

    public static TheoryData<string, int, int, int, int, bool, int, int, int, string> Completions => new()
    {
        // case, stored level, level page, unlocked, world, daily | score, coins, unlocked after, reward text
        { "first completion of level 3", 3, 3, 3, 1, false, 1000, 2000, 4, "2000" },
        { "replay of an earlier level", 3, 3, 5, 1, false, 1000, 0, 5, "0" },
        { "the last level opens nothing", 15, 15, 15, 1, false, 3800, 0, 15, "0" },
        { "a daily challenge pays here nothing", 7, 7, 7, 1, true, 1800, 0, 7, "1000" },
        { "the score follows the stored key, the unlock the page", 4, 2, 2, 1, false, 1200, 2000, 3, "2000" },
    };

    [Theory]
    [MemberData(nameof(Completions))]
    public void ACompletionPaysTheLevelScoreAndUnlocksOnlyTheHighestLevel(string name, int stored, int page, int unlocked, int world, bool daily,
        int score, int coins, int unlockedAfter, string reward)
    {
        using var run = new Run(stored, page, unlocked, world, () => DailyChallangePage_ZT.isDailyChalLevelPlaying = daily);
        run.S.SetInt(PlayerPrefManager.totalScore, 100);
        run.S.SetInt(GameController.TotalMoneyKey, 50);
        run.Finish();
        Assert.True(GameController.isLevelCompleted, name);
        Assert.Equal(100 + score, run.S.GetInt(PlayerPrefManager.totalScore, 0));
        Assert.Equal(100 + score, GameController.TotalScore);
        Assert.Equal(50 + score, run.S.GetInt(GameController.TotalMoneyKey, 0));
        Assert.Equal(coins, run.Coins);
        Assert.Equal(unlockedAfter, run.S.GetInt(PlayerPrefManager.levelsUnlocked, 0));
        Assert.Equal(reward, GameController.WonedReward);
        Assert.Equal(page == 15, run.G.Require("GameOver").ActiveSelf);
    }

    [Fact]
    public void InWorldTwoTheUnlockCountsItsOwnKeyAndLeavesWorldOnesCount()
    {
        // World 1 has 9 levels open; riding world 2 must not bring that down to world 2's count.
        using var run = new Run(2, 2, 9, world: 2);
        run.S.SetInt(PlayerPrefManager.levels_Wb_Unlocked, 2);
        run.Finish();
        Assert.Equal(3, run.S.GetInt(PlayerPrefManager.levels_Wb_Unlocked, 0));
        Assert.Equal(9, run.S.GetInt(PlayerPrefManager.levelsUnlocked, 0));
        Assert.Equal(2000, run.Coins);
    }

    [Fact]
    public void TheSecondFinishAndALaterFailDoNothingAndThePanelOpensOnceAfterOneAndAHalfSeconds()
    {
        using var run = new Run(1, 1, 1);
        var fails = 0;
        GameController.levelFailEvent += () => fails++;
        var t0 = GameTime.Time;
        run.Finish();
        run.Finish();
        GameController.NotifyLevelFail();
        run.G.StepSeconds(3);
        Assert.Equal(0, fails);
        Assert.Equal(400, run.S.GetInt(GameController.TotalMoneyKey, 0));
        Assert.Equal(2000, run.Coins);
        var opened = Assert.Single(run.G.Require<PanelSpy>("CompletePanel").Opened);
        Assert.InRange(opened - t0, 1.45f, 1.6f);
        // The summary count-ups end on the level score, a figure from 50 to 499 and the stored total.
        var summary = GameController.Instance!.summaryTxts.Select(t => int.Parse(t!.Content)).ToArray();
        Assert.Equal(400, summary[0]);
        Assert.InRange(summary[1], 50, 499);
        Assert.Equal(400, summary[2]);
    }

    [Fact]
    public void InRaceModeAFinishOpensOnlyTheRaceResultAsAWin()
    {
        using var run = new Run(3, 3, 3, more: () => Menu_Zentar.IsMultiPlayer = true);
        var race = new SceneObject("RaceResult").Add<RaceSpy>();
        GameController.Instance!.multiPlayerFinishRef = race.Owner;
        run.Finish();
        run.G.StepSeconds(2);
        Assert.Equal(new[] { true }, race.Outcomes);
        Assert.Equal(0, run.S.GetInt(GameController.TotalMoneyKey, 0));
        Assert.Equal(0, run.Coins);
        Assert.Empty(run.G.Require<PanelSpy>("CompletePanel").Opened);
    }

    sealed class RaceSpy : Component
    {
        public readonly List<bool> Outcomes = new();
        public void Open(bool isWin) => Outcomes.Add(isWin);
    }

    [Fact]
    public void FailsInARowLowerTheLevelScoreToHalfItsReferenceAndTheStarsToOne()
    {
        using var run = new Run(2, 2, 2);
        var scores = new List<int>();
        var stars = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            GameController.NotifyLevelFail();
            scores.Add(GameController.levelscores[2]);
            stars.Add(LevelComplte_Zentar.StarCount);
        }
        Assert.Equal(new[] { 500, 400, 400, 400 }, scores);
        Assert.Equal(new[] { 2, 1, 1, 1 }, stars);
        Assert.Equal(4, GameController.totalFails);
    }

    [Fact]
    public void AFailCountOfFifteenStartsAgainAndALevelBeyondTheTablesIsLeftAlone()
    {
        using var run = new Run(40, 40, 1);
        GameController.totalFails = 14;
        GameController.NotifyLevelFail();
        Assert.Equal(0, GameController.totalFails);
        run.Finish(); // level 40 has no score: nothing is added, nothing breaks
        Assert.True(GameController.isLevelCompleted);
        Assert.Equal(0, run.S.GetInt(GameController.TotalMoneyKey, 0));
    }

    [Fact]
    public void TheScoreTablesRunOnFromNineThousandInStepsOfFiveHundred()
    {
        Assert.Equal(30, GameController.levelscores.Length);
        Assert.Equal((400, 400), (GameController.levelscores[1], GameController.fixedscores[1]));
        Assert.Equal((3800, 3800), (GameController.levelscores[15], GameController.fixedscores[15]));
        for (int i = 16; i < 30; i++)
        {
            Assert.Equal(9000 + 500 * (i - 16), GameController.levelscores[i]);
            Assert.Equal(GameController.levelscores[i], GameController.fixedscores[i]);
        }
    }
}
