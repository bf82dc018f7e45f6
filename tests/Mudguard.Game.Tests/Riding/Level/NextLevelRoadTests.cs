/*
 * Plays two rides in one running game to check that Next carries the right level over. FirstRun
 * registers short layouts for levels 1 and 2, FinishAndPressNext rides the first and waits until
 * the second is up, and each test then rides that one to a finish or a crash. Totals and scores
 * are read between the two rides, so the final checks cover only what the second one changed.
 */
using Mudguard.Engine;
using Mudguard.Engine.Devices;
using Mudguard.Engine.Testing;

namespace Mudguard.Game.Tests.Riding.Level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Engine.UI;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.riding.levels;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.shared.stored;

/// <summary>Finishing a level, pressing "Next" on the complete panel and finishing the level it leads to.</summary>
[Collection("Runtime")]
public class NextLevelRoadTests
{
    /// <summary>
    /// Has no coin pieces, so the coins gained on it are the unlock reward alone.
    /// </summary>
    const string ShortRun = """
        ground -30 80 0
        finish 30 0
        """;

    /// <summary>
    /// The crate stands before the finish and there is no save piece, so a held throttle ends in a
    /// fail and not in the continue panel.
    /// </summary>
    const string CrateAhead = """
        ground -30 120 0
        crate 30 0 3
        finish 100 0
        """;

    static RideRig FirstRun(string secondLayout) => new(() =>
    {
        // Short tracks of their own for levels 1 and 2; everything else is as a fresh install has it.
        Runtime.Current.Templates.Register(BuiltInLevels.PathOf(1), () => LevelBuilder.Build(LevelLayout.Parse("Level1", ShortRun)));
        Runtime.Current.Templates.Register(BuiltInLevels.PathOf(2), () => LevelBuilder.Build(LevelLayout.Parse("Level2", secondLayout)));
    }, InGameNewScene.SceneName);

    static int Stored(RideRig r, string key, int ifMissing = 0) => r.Game.Settings.GetInt(key, ifMissing);

    /// <summary>Rides level 1 out, waits for the complete panel's Next and taps it; steps until level 2 rides.</summary>
    static void FinishAndPressNext(RideRig r)
    {
        LevelFixtures.RideOut(r);
        Assert.True(GameController.isLevelCompleted, $"level 1 stopped at x {r.Position.X}");
        var next = r.Game.Require("LevelComplete").Transform.FindDeep("NextButton")!.Owner;
        Assert.True(r.Game.StepUntil(() =>
        {
            if (DeviceServices.Ads.AdOnScreen) r.Game.Headless.TapUi(AdStandInPanel.CloseButtonName);
            return next.ActiveInHierarchy && !DeviceServices.Ads.AdOnScreen;
        }, 10f), "Next never showed");
        r.Game.Headless.TapUi(next);
        // Both levels ride in the same scene, so its name alone would be true at once. The level 2
        // clone and a living bike show that the reload is done.
        Assert.True(r.Game.StepUntil(() => r.Game.Scene == InGameNewScene.SceneName && r.Game.Object("Level2(Clone)") != null
            && RBike.obj.Exists(), 10f), "level 2 never loaded");
        r.Step();
    }

    [Fact]
    public void FinishingTheLevelThatNextLeadsToPaysAndUnlocksTheOneAfter()
    {
        using var r = FirstRun(ShortRun);
        FinishAndPressNext(r);
        Assert.Equal(2, Stored(r, StoredKeys.SelectedLevel));
        Assert.Equal(2, Stored(r, StoredKeys.LevelsUnlockedZt));
        // Read after Next, so these already include what level 1 paid.
        var coins = Stored(r, StoredKeys.Coins);
        var score = Stored(r, StoredKeys.TotalScore);
        var levelScore = GameController.levelscores[2];

        LevelFixtures.RideOut(r);
        Assert.True(GameController.isLevelCompleted, $"level 2 stopped at x {r.Position.X}");
        // Level 2 was the highest open level, so finishing it opens 3 and pays the unlock reward
        // once more.
        Assert.Equal(3, Stored(r, StoredKeys.LevelsUnlockedZt));
        Assert.Equal(coins + GameController.UnlockReward, Stored(r, StoredKeys.Coins));
        Assert.Equal(score + levelScore, Stored(r, StoredKeys.TotalScore));
        Assert.Equal(2, LevelSelection_Zentar.SelectedLevel);
    }

    [Fact]
    public void ACrashAfterNextLowersTheScoreOfTheLevelRiddenNotTheOneBefore()
    {
        using var r = FirstRun(CrateAhead);
        FinishAndPressNext(r);
        var fails = 0;
        // Added only when level 2 is up, so the count starts with its ride.
        GameController.levelFailEvent += () => fails++;
        var (first, second) = (GameController.levelscores[1], GameController.levelscores[2]);

        LevelFixtures.RideOut(r);
        Assert.True(r.Game.StepUntil(() => fails > 0, 3f), "the crash never failed the level");
        // If the fail were booked on the level finished before, this score would drop and the next
        // one would stay.
        Assert.Equal(first, GameController.levelscores[1]);
        Assert.Equal(second - 100, GameController.levelscores[2]);
        // The 2 comes from finishing level 1; a crash opens nothing further.
        Assert.Equal(2, Stored(r, StoredKeys.LevelsUnlockedZt));
    }
}
