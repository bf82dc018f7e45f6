/*
 * Rides short layouts to a finish or a crash and compares the stored settings, the GameController
 * statics and the panels with what the run should have paid. Entering levels, riding and tapping
 * come from the LevelPanelsRig base. Ride stores known totals, enters the level and then notes the
 * coin balance, so a test sees only what its own run adds.
 */
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.Level;

using Mudguard.Engine.Core;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.riding.panels;
using Mudguard.Game.services;
using Mudguard.Game.Tests.Riding.Panels;

/// <summary>What a finish and a fail turn into in the level scene, ridden: score, money, coins, unlocking, stars, the panel.</summary>
[Collection("Runtime")]
public class LevelOutcomeRideTests : LevelPanelsRig
{
    /// <summary>
    /// Holds no coin pieces, so every coin a test counts comes from the outcome and not from the
    /// track.
    /// </summary>
    const string Finish = """
        ground -30 200 0
        finish 12 0
        """;

    int coinsAtStart;
    int CoinsWon => Coins - coinsAtStart;

    /// <summary>The stored level with so many levels open, and a stored score and money to add to.</summary>
    void Ride(int level, int unlocked, string layout = Finish, int score = 100, int money = 50)
    {
        Enter(level, layout, s =>
        {
            s.SetInt(PlayerPrefManager.levelsUnlocked, unlocked);
            s.SetInt(PlayerPrefManager.totalScore, score);
            s.SetInt(GameController.TotalMoneyKey, money);
        });
        // Read after entering the level and before riding, as CoinsWon is the difference from this
        // balance.
        coinsAtStart = Coins;
    }

    /// <summary>
    /// The coins depend on the level being the highest open one: level 3 with 3 open pays 2000 and
    /// opens 4, while with 5 open it pays its score again but no coins. Level 15 is the highest
    /// too, but has no successor, so it pays only its score of 3800.
    /// </summary>
    public static TheoryData<string, int, int, int, int, int, string> Completions => new()
    {
        // case, stored level, unlocked | score, coins, unlocked after, reward text
        { "first completion of level 3", 3, 3, 1000, 2000, 4, "2000" },
        { "replay of an earlier level", 3, 5, 1000, 0, 5, "0" },
        { "the last level opens nothing", 15, 15, 3800, 0, 15, "0" },
    };

    [Theory]
    [MemberData(nameof(Completions))]
    public void ACompletionPaysTheLevelScoreAndUnlocksOnlyTheHighestLevel(string name, int level, int unlocked,
        int score, int coins, int unlockedAfter, string reward)
    {
        Ride(level, unlocked);
        RideOut();
        game.Step();
        Assert.True(GameController.isLevelCompleted, name);
        // The score is added to what was stored: in the first case 100 becomes 1100 here, and the
        // money goes from 50 to 1050.
        Assert.Equal(100 + score, game.Settings.GetInt(PlayerPrefManager.totalScore, 0));
        Assert.Equal(100 + score, GameController.TotalScore);
        Assert.Equal(50 + score, game.Settings.GetInt(GameController.TotalMoneyKey, 0));
        Assert.Equal(coins, CoinsWon);
        Assert.Equal(unlockedAfter, game.Settings.GetInt(PlayerPrefManager.levelsUnlocked, 0));
        Assert.Equal(reward, GameController.WonedReward);
        Assert.Equal(level == 15, game.Require("GameOver").ActiveSelf);
    }

    [Fact]
    public void TheSecondFinishAndALaterFailDoNothingAndThePanelOpensOnceAfterOneAndAHalfSeconds()
    {
        var fails = 0;
        Ride(1, 1, score: 0, money: 0);
        GameController.levelFailEvent += () => fails++;
        RideOut();
        // Taken as soon as the ride ends, so the window of 1.45 to 1.6 seconds measures the delay
        // from the finish to the panel.
        var t0 = GameTime.Time;
        // The finish line touched again, and later a fail notice.
        GameController.NotifyLevelComplete(Bike.Transform.Position);
        var panel = Panels.Complete!.Owner;
        Assert.True(game.StepUntil(() => panel.ActiveSelf, 3f));
        Assert.InRange(GameTime.Time - t0, 1.45f, 1.6f);
        GameController.NotifyLevelFail();
        game.StepSeconds(3);
        Assert.Equal(0, fails);
        // The level's 400 once; a second payment for the repeated finish would make it 800.
        Assert.Equal(400, game.Settings.GetInt(GameController.TotalMoneyKey, 0));
        // The unlock's 2000 and the panel's 1000, each once.
        Assert.Equal(3000, CoinsWon);
        Assert.True(panel.ActiveSelf);
        // The summary count-ups end on the level score, a figure from 50 to 499 and the stored total.
        var summary = GameController.Instance!.summaryTxts.Select(t => int.Parse(t!.Content)).ToArray();
        Assert.Equal(400, summary[0]);
        Assert.InRange(summary[1], 50, 499);
        Assert.Equal(400, summary[2]);
    }

    [Fact]
    public void CrashesInARowLowerTheLevelScoreToHalfItsReferenceAndTheStarsToOne()
    {
        Ride(2, 2, ToABomb);
        var scores = new List<int>();
        var stars = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            // Ride has already entered the level for the first pass; each later one has to close
            // the advert and tap Retry first.
            if (i > 0)
            {
                DismissAd();
                TapIn(Panels.FailNew!, "RetryButton");
                game.Step(2);
            }
            RideToACrash();
            // The fail follows the crash by FailDelay, so reading the score and stars any sooner
            // would give the values from before it.
            game.StepSeconds(RideRules.FailDelay + 0.1f);
            scores.Add(GameController.levelscores[2]);
            stars.Add(LevelComplte_Zentar.StarCount);
        }
        // The score drops for two crashes and then holds at 400, and the stars hold at one, while
        // the fail count below goes on to 4.
        Assert.Equal(new[] { 500, 400, 400, 400 }, scores);
        Assert.Equal(new[] { 2, 1, 1, 1 }, stars);
        Assert.Equal(4, GameController.totalFails);
    }

    [Fact]
    public void ADailyChallengeCompletedPaysItsRewardButOpensNoLevelThoughItIsTheHighest()
    {
        // The challenge's draw, seeded: the level it will draw is the highest open one.
        Dice.Seed(11);
        var drawn = DailyChallangePage_ZT.DrawLevel(CreateLevelButtons_ZT.totalLevelsInGameW1);
        // The draw above used up a random number. Seeding again with the same value makes the
        // challenge draw the same level, which the assertion after entering confirms.
        Dice.Seed(11);
        var level = EnterDailyChallenge(Finish, s =>
        {
            // In an ordinary ride, finishing the highest open level would open the next and pay
            // 2000 coins, so unchanged values here show the challenge's own rule.
            s.SetInt(PlayerPrefManager.levelsUnlocked, drawn);
            s.SetInt(PlayerPrefManager.totalScore, 100);
            s.SetInt(GameController.TotalMoneyKey, 50);
        });
        Assert.Equal(drawn, level);
        coinsAtStart = Coins;
        RideOut();
        game.Step();
        Assert.Equal(level, game.Settings.GetInt(GameController.SelectedLevelKey, 0));
        var score = GameController.levelscores[level];
        Assert.Equal(100 + score, game.Settings.GetInt(PlayerPrefManager.totalScore, 0));
        Assert.Equal(50 + score, game.Settings.GetInt(GameController.TotalMoneyKey, 0));
        Assert.Equal(0, CoinsWon);
        Assert.Equal(level, game.Settings.GetInt(PlayerPrefManager.levelsUnlocked, 0));
        Assert.Equal("1000", GameController.WonedReward);
    }
}
