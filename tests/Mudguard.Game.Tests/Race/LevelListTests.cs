/*
 * Covers the level list reached from the bike page: which tiles are locked, where the list is
 * scrolled, and what a tap on a tile does. The open count is stored before the demo starts, then
 * the list is opened by PLAY with the owned bike. A tap on an open level stores its number and
 * goes through the loading scene to the ride.
 */
using Mudguard.Engine;
using Mudguard.Engine.Testing;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Race;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.demos;
using Mudguard.Game.menus;
using Mudguard.Game.menus.template;
using Mudguard.Game.riding;

[Collection("Runtime")]
public class LevelListTests : RaceDemoRig
{
    public LevelListTests() : base(start: false) { }

    /// <summary>The demo started with the open count stored, then the bike page's PLAY with the owned first bike.</summary>
    LevelSelectionCs OpenList(int? unlocked)
    {
        // With null the key is left unset, so the list has to supply and store the starting count
        // of 1 itself.
        Start(s => { if (unlocked is { } u) s.SetInt(LevelSelectionCs.LevelsUnlockedKey, u); });
        Tap("BikeSelection/PlayButton");
        game.Step();
        Assert.True(Shown("LevelList"));
        return Find("LevelList").Get<LevelSelectionCs>()!;
    }

    [Theory]
    [InlineData(null, 1, null)]
    [InlineData(3, 3, null)]
    [InlineData(6, 6, 0.35f)]
    [InlineData(15, 15, 0.95f)]
    public void TilesAreLabelledLockedBeyondTheOpenCountAndScrolledToTheLastOpenOne(int? stored, int open, float? scroll)
    {
        var list = OpenList(stored);
        Assert.Equal(open, Settings.GetInt(LevelSelectionCs.LevelsUnlockedKey, -1));
        Assert.Equal(open, list.unlockedLevels);
        for (int i = 0; i < list.Levels.Length; i++)
        {
            // Child order matters here: child 0 is the lock and child 1 holds the label.
            var tile = list.Levels[i]!.Transform;
            Assert.Equal("Level " + (i + 1), tile.Children[1].Owner.GetInChildren<Text>()!.Content);
            // With 3 open, index 2 gives 3 > 3, so Level 3 is free, and index 3 gives 4 > 3, so
            // Level 4 is locked.
            Assert.Equal(i + 1 > open, tile.Children[0].Owner.ActiveSelf);
        }
        var rect = list.Owner.GetInChildren<ScrollRect>()!;
        if (scroll is { } s) Assert.Equal(s, rect.HorizontalNormalizedPosition, 3);
        else Assert.Equal(0f, rect.HorizontalNormalizedPosition, 3);
    }

    [Fact]
    public void ALockedLevelDoesNothingAndAnOpenOneGoesThroughLoadingToTheLevelScene()
    {
        var list = OpenList(4);
        game.TakeLog();
        // Level 5 is the first locked one when 4 are open.
        Tap("LevelList/Level5");
        Assert.Contains("level is locked", game.TakeLog());
        Assert.Equal(RaceDemoScene.SceneName, game.Scene);
        // A refused tap must leave no selected level behind, not even a default.
        Assert.False(Settings.HasKey(GameController.SelectedLevelKey));

        var tile = Find("LevelList/Level4");
        Assert.True(UiTestDriver.IsTappable(tile));
        game.Headless.TapUi(tile);
        // Read before any step, so the number must be stored during the tap, ahead of the scene
        // change.
        Assert.Equal(4, Settings.GetInt(GameController.SelectedLevelKey, -1));
        game.Step();
        Assert.Equal("Loading", game.Scene);
        Assert.True(game.StepUntil(() => game.Scene == "InGameNew", 10f));
        // The stored number has reached the ride's own level setting by the time its scene is up.
        Assert.Equal(4, LevelsManager.levelToLoad);
    }
}
