/*
 * Loads the level scene under different stored choices and statics and checks which level is
 * placed, by the name of the cloned object and the number of finish triggers. Scene creates the
 * harness, runs the test's preparation and only then loads, so the preparation can write both
 * settings and statics before they are read.
 */
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.Level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.riding.levels;
using Mudguard.Game.riding.scenes;

/// <summary>Which level the level scene places, from the stored choice.</summary>
[Collection("Runtime")]
public class LevelsManagerTests
{
    static GameHarness Scene(Action before)
    {
        var g = new GameHarness();
        before();
        g.Load(InGameNewScene.SceneName);
        g.Step();
        return g;
    }

    [Fact]
    public void TheStoredChoiceDecidesWhateverTheHomeSceneWroteBefore()
    {
        using var g = Scene(() =>
        {
            Settings.SetInt(GameController.SelectedLevelKey, 3);
            // Differs from the stored 3, so a result of 3 can only come from the settings.
            LevelsManager.levelToLoad = 6;
        });
        Assert.Equal(3, LevelsManager.levelToLoad);
        Assert.NotNull(g.Object("Level3(Clone)"));
        Assert.Single(SceneObject.FindAll<LevelFinishTrigger>());
    }

    [Fact]
    public void WithNothingStoredTheLevelPagesChoiceOrLevelOneBecomesTheStoredChoice()
    {
        using (var g = Scene(() => { }))
        {
            Assert.Equal(1, g.Settings.GetInt(GameController.SelectedLevelKey, 0));
            Assert.Equal(1, LevelSelection_Zentar.SelectedLevel);
            Assert.NotNull(g.Object("Level1(Clone)"));
        }
        // A new harness, made after the first is disposed, so the level 1 stored above does not
        // decide this case.
        using (var g = Scene(() => LevelSelection_Zentar.SelectedLevel = 2))
        {
            Assert.Equal(2, g.Settings.GetInt(GameController.SelectedLevelKey, 0));
            Assert.NotNull(g.Object("Level2(Clone)"));
        }
    }

    [Theory]
    [InlineData(6, 1)]  // no such world
    [InlineData(1, 0)]  // no such level
    [InlineData(1, 99)]
    public void OutsideWorldOneOrBeyondTheListNothingIsPlaced(int world, int stored)
    {
        using var g = Scene(() =>
        {
            SelectWorld_ZT.selectedWorld = world;
            Settings.SetInt(GameController.SelectedLevelKey, stored);
        });
        Assert.Empty(SceneObject.FindAll<LevelFinishTrigger>());
        // The number is taken over even when no level fits it, so levelToLoad may hold 0 or 99 and
        // is no proof that a level was placed.
        Assert.Equal(stored, LevelsManager.levelToLoad);
    }
}
