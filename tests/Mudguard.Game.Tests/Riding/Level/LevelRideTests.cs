/*
 * Rides levels in the level scene at held throttle and checks what each run leaves behind in the
 * settings, the statics and the panels. LevelFixtures.RideOut returns when the level is completed,
 * the bike's holded rises above zero or the time runs out, so each test must assert which of these
 * happened. The finish tests ride the built-in layouts, while the crash tests pass small layouts
 * of their own with one obstacle in the way.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.Level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.riding.levels;
using Mudguard.Game.riding.panels;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.services;

/// <summary>Whole rides of the built-in levels in the level scene, scripted at full throttle.</summary>
[Collection("Runtime")]
public class LevelRideTests
{
    [Fact]
    public void AFirstRideFromDefaultsPlaysLevelOneToTheFinishAndPaysAndUnlocks()
    {
        var fails = 0;
        // The handler is added in the rig's set-up callback, before the ride, so that a fail
        // during the load would be counted as well.
        using var r = new RideRig(() => GameController.levelFailEvent += () => fails++, InGameNewScene.SceneName);
        Assert.Equal(1, LevelsManager.levelToLoad);
        Assert.Equal(1, LevelSelection_Zentar.SelectedLevel);
        Assert.NotNull(r.Game.Object("Level1(Clone)"));

        LevelFixtures.RideOut(r);
        Assert.True(GameController.isLevelCompleted, $"stopped at x {r.Position.X}");
        var finishedAt = GameTime.Time;
        var s = r.Game.Settings;
        Assert.Equal(3, StarsManager.starCount);
        Assert.Equal(1f, r.Game.Require<Engine.UI.Image>("StarBar").FillAmount);
        Assert.Equal(400, s.GetInt(PlayerPrefManager.totalScore, 0));
        Assert.Equal(400, s.GetInt(GameController.TotalMoneyKey, 0));
        Assert.Equal(2, s.GetInt(PlayerPrefManager.levelsUnlocked, 0));
        // The sum only comes out if the ride picks up every coin in the layout: the starting
        // balance, each coin at its worth, and the reward for opening level 2.
        Assert.Equal(StoreManager.StartCoins + BuiltInLevels.Layout(1).Of("coin").Count() * GainCoinScript.Worth + GameController.UnlockReward, s.GetInt(PlayerPrefManager.totalCoinsHave, 0));
        Assert.Equal("2000", GameController.WonedReward);
        Assert.Equal(0, fails);
        // Matches 0:10 to 0:19, so the ride has to take between ten and twenty seconds.
        Assert.StartsWith("0:1", r.Game.Require<Engine.UI.Text>("TimerText").Content);

        // The complete panel is opened 1.5 s later; the finish effect goes up by the line.
        var panel = r.Game.Require("LevelComplete");
        r.Game.StepUntil(() => panel.ActiveSelf, 3f);
        Assert.InRange(GameTime.Time - finishedAt, 1.45f, 1.6f);
        Assert.NotNull(SceneObject.Find("FinishBlast(Clone)"));
    }

    [Theory]
    [InlineData(2)]
    public void TheFirstLevelsCanBeRiddenToTheirFinishAtHeldThrottle(int level)
    {
        using var r = LevelFixtures.Level(level);
        Assert.NotNull(r.Game.Object($"Level{level}(Clone)"));
        LevelFixtures.RideOut(r);
        Assert.True(GameController.isLevelCompleted, $"level {level}: stopped at x {r.Position.X}, holded {r.Bike.holded}");
        Assert.Equal(3, StarsManager.starCount);
        // Nothing was stored before the ride, so the money equals the level's score alone.
        Assert.Equal(GameController.levelscores[level], r.Game.Settings.GetInt(GameController.TotalMoneyKey, 0));
    }

    /// <summary>
    /// The second argument of Range is a count: a list of 15 levels gives 12 numbers, 4 to 15.
    /// </summary>
    public static IEnumerable<object[]> LaterLevels() => Enumerable.Range(4, BuiltInLevels.World1.Length - 3).Select(n => new object[] { n });

    [Theory]
    [MemberData(nameof(LaterLevels))]
    public void FromLevelFourOnAHeldThrottleDoesNotFinish(int level)
    {
        using var r = LevelFixtures.Level(level);
        // More than the usual 40 seconds, so that a slow ride that would still finish is not taken
        // for one that cannot.
        LevelFixtures.RideOut(r, 90f);
        Assert.False(GameController.isLevelCompleted, $"level {level} finished at held throttle");
    }

    /// <summary>
    /// The save post at 20 comes before the crate at 45, so the bike has passed it by the time it
    /// crashes.
    /// </summary>
    const string WallAfterSavePoint = """
        ground -30 120 0
        save 20 0
        crate 45 0 3
        finish 100 0
        """;

    [Fact]
    public void ACrashAfterASavePointOpensTheContinueRoadAndTheReloadedRideStartsThere()
    {
        var fails = 0;
        using var r = LevelFixtures.Level(1, WallAfterSavePoint, () => GameController.levelFailEvent += () => fails++);
        LevelFixtures.RideOut(r);
        Assert.Equal(1, r.Bike.holded);
        Assert.True(GameController.startFromSavePoint);
        Assert.Equal(new Vector3(20, 0, 0), GameController.savepoint);
        var panel = r.Game.Require("GameContinuePanel");
        Assert.True(panel.ActiveSelf);
        Assert.False(r.Bike.UiControls!.ActiveSelf);

        // A watched video's reward reloads the level; the statics outlive it and the bike starts at the post.
        r.Step();
        SavePointPanel.instance!.OnSuccessfullReview();
        // The pattern needs a panel that exists and is closed; while the scene has no such object
        // the lookup gives null and the wait goes on.
        Assert.True(r.Game.StepUntil(() => r.Game.Object("GameContinuePanel") is { ActiveSelf: false }, 4f));
        r.Step(2);
        // Continuing from a save point is not a fail: the event must stay silent through both the
        // crash and the reload.
        Assert.Equal(0, fails);
        Assert.InRange(r.Position.X, 19f, 21f);
        Assert.Equal(0, r.Bike.holded);
        Assert.True(GameController.startFromSavePoint);
    }

    /// <summary>
    /// With no save piece in the layout the crash leads to the fail panel and not to the continue
    /// panel.
    /// </summary>
    [Fact]
    public void ACrashWithoutASavePointFailsTheLevelOnceAndCostsScoreAndAStar()
    {
        var fails = 0;
        using var r = LevelFixtures.Level(1, """
            ground -30 120 0
            crate 30 0 3
            finish 100 0
            """, () => GameController.levelFailEvent += () => fails++);
        LevelFixtures.RideOut(r);
        Assert.True(r.Game.StepUntil(() => fails > 0, 3f));
        // One more second of riding time, in which a second fail event would show up.
        r.Seconds(1);
        Assert.Equal(1, fails);
        Assert.True(r.Game.Require("levelFailNew").ActiveSelf);
        // Level 1 starts at 400 and the fail takes off 100.
        Assert.Equal(300, GameController.levelscores[1]);
        Assert.Equal(2, LevelComplte_Zentar.StarCount);
        Assert.Equal(1, GameController.totalFails);
        // A continue panel that is not there counts as closed.
        Assert.False(r.Game.Object("GameContinuePanel")?.ActiveSelf ?? false);
    }

    [Fact]
    public void ABombUnderAWheelCrashesTheBikeAndLeavesAnExplosionWhereItWas()
    {
        using var r = LevelFixtures.Level(1, """
            ground -30 120 0
            bomb 25 0
            finish 100 0
            """);
        LevelFixtures.RideOut(r);
        Assert.True(r.Bike.HasCrashed);
        r.Step();
        Assert.Null(r.Game.Object("Bomb"));
        var fire = r.Game.Require("FireExplosion(Clone)");
        // The blast has to stand at the bomb's own x of 25, not at wherever the bike has got to.
        Assert.InRange(fire.Transform.Position.X, 24.9f, 25.1f);
    }
}
