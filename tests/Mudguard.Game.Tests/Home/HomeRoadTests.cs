/*
 * Follows the way from the home scene into a ride, through the world and level tiles on the stage
 * and the garage's Ride button. The tests store unlock counts first, tap through HomeRig with
 * waits for the menu and the stage, and then compare stored keys with the static selection fields.
 * One test goes on to finish the ride and checks the unlock counts and the coins paid.
 */
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Home;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.menus.scenes;
using Mudguard.Game.riding;
using Mudguard.Game.riding.levels;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;

[Collection("Runtime")]
public class HomeRoadTests
{
    [Fact]
    public void FromLoadingThroughTheWorldsAndAChosenLevelToTheRideOfThatLevel()
    {
        using var game = new GameHarness();
        // Stored as 1 so that the 2 read later can only come from the tapped tile.
        game.Settings.SetInt(GameController.SelectedLevelKey, 1);
        // Three levels open in world 1 make Level_2 a tile that takes the tap.
        game.Settings.SetInt("QnLevelData1", 3);
        game.Load(LoadingScene.SceneName);
        Assert.True(game.StepUntil(() => game.Scene == MainMenuScene.SceneName, 10));
        game.Step();
        var home = new HomeRig(game);
        game.StepSeconds(3.1f);

        home.TapUi("PlayButton");
        home.TapStage("World_1");
        game.StepSeconds(0.3f);
        home.TapStage("Level_2");
        game.StepSeconds(0.25f);
        Assert.Equal(2, game.Settings.GetInt(GameController.SelectedLevelKey, 0));
        // The tile has only stored the choice so far; levelToLoad changes to 2 once the level
        // scene has loaded.
        Assert.Equal(1, LevelsManager.levelToLoad);

        // The tile opens the garage; its Ride goes on to the level.
        game.StepSeconds(1f);
        home.TapUi("RideButton");
        Assert.True(game.StepUntil(() => game.Scene == InGameNewScene.SceneName, 10));
        game.Step();
        Assert.Equal(2, LevelsManager.levelToLoad);
        Assert.Equal(2, LevelSelection_Zentar.SelectedLevel);
        // The placed level is a copy of its template, named by the last part of the path with
        // "(Clone)" added.
        Assert.NotNull(game.Runtime.AllObjects.FirstOrDefault(o => o.Name == BuiltInLevels.PathOf(2).Split('/').Last() + "(Clone)"));
    }

    [Fact]
    public void ALockedTileStaysOnTheLevelsView()
    {
        // Nothing is stored, so Level_2 is still locked.
        using var home = new HomeRig();
        home.Game.StepSeconds(3.1f);
        home.TapUi("PlayButton");
        home.TapStage("World_1");
        home.Game.StepSeconds(0.3f);
        home.TapStage("Level_2");
        home.Game.StepSeconds(0.5f);
        Assert.True(home.Shown("Levels_water"));
        Assert.Null(LoadingCs.nextlevel);
        // The key was never stored, so its absence shows that the locked tile wrote no choice.
        Assert.False(home.Settings.HasKey(GameController.SelectedLevelKey));
    }

    [Fact]
    public void ARideInWorldTwoUnlocksByItsOwnCountAndLeavesWorldOnesCount()
    {
        // World 1 has 9 levels open and 30 stars, which open world 2; riding world 2 must not bring world 1's count down to world 2's.
        using var home = new HomeRig(stored: s =>
        {
            s.SetString("LevelStarsData1", "333333333300000");
            s.SetInt("QnLevelData1", 9);
            s.SetInt("QnLevelData2", 2);
            s.SetInt(PlayerPrefManager.levelsUnlocked, 9);
            // Replaces level 2 of world 2 with flat ground and a finish at 12, so holding the
            // throttle is enough to complete it.
            s.SetInt(PlayerPrefManager.levels_Wb_Unlocked, 2);
        }, before: () => Runtime.Current.Templates.Register(BuiltInLevels.PathOf(2, 2),
            () => LevelBuilder.Build(LevelLayout.Parse("Level2", "ground -30 200 0\nfinish 12 0"), 2)));
        var game = home.Game;
        game.StepSeconds(3.1f);
        home.TapUi("PlayButton");
        home.TapStage("World_2");
        game.StepSeconds(0.3f);
        home.TapStage("Level_2");
        game.StepSeconds(1.25f);
        home.TapUi("RideButton");
        Assert.True(game.StepUntil(() => game.Scene == InGameNewScene.SceneName, 10));
        game.Step();
        Assert.Equal(2, SelectWorld_ZT.selectedWorld);
        Assert.Equal(2, LevelSelection_Zentar.SelectedLevel);
        // Read once the ride scene is up, so the difference at the end is what the ride itself
        // paid.
        var coins = StoreManager.GetCoins();

        game.StepSeconds(0.5f);
        game.Headless.HoldKey(Key.Up);
        Assert.True(game.StepUntil(() => GameController.isLevelCompleted, 20));
        game.Headless.ReleaseKey(Key.Up);
        game.Step();
        // Level 2 was the last one open in world 2, so finishing it raises that count from 2 to 3,
        // while world 1 keeps its 9.
        Assert.Equal(3, game.Settings.GetInt(PlayerPrefManager.levels_Wb_Unlocked, 0));
        Assert.Equal(9, game.Settings.GetInt(PlayerPrefManager.levelsUnlocked, 0));
        Assert.Equal(coins + 2000, StoreManager.GetCoins());
    }
}
