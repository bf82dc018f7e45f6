using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.Level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.riding.panels;
using Mudguard.Game.services;

/// <summary>
/// What a finish and a fail turn into, for states no ride of the level scene reaches (a stored level
/// other than the one in focus, a level beyond the score tables), on the run's parts. The level scene ridden: <see cref="LevelOutcomeRideTests"/>.
/// </summary>
[Collection("Runtime")]
public class LevelOutcomeTests
{
    const string Scene = "outcome";

    sealed class Run : IDisposable
    {
        public readonly GameHarness G = new(LevelFixtures.Parts(Scene));
        public ISettingsStore S => G.Settings;

        /// <param name="selected">The level in focus: the level scene sets it to the stored level, these parts leave it.</param>
        public Run(int stored, int selected, int unlocked)
        {
            S.SetInt(GameController.SelectedLevelKey, stored);
            S.SetInt(PlayerPrefManager.levelsUnlocked, unlocked);
            LevelSelection_Zentar.SelectedLevel = selected;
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

    public static TheoryData<string, int, int, int, int, int, int, string> Completions => new()
    {
        // case, stored level, level page, unlocked | score, coins, unlocked after, reward text
        { "the score follows the stored key, the unlock the page", 4, 2, 2, 1200, 2000, 3, "2000" },
    };

    [Theory]
    [MemberData(nameof(Completions))]
    public void ACompletionPaysTheLevelScoreAndUnlocksOnlyTheHighestLevel(string name, int stored, int page, int unlocked,
        int score, int coins, int unlockedAfter, string reward)
    {
        using var run = new Run(stored, page, unlocked);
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
        // A fresh game: a fail in an earlier test lowers a level's score until the statics are reset.
        using var g = new GameHarness();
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
