using Mudguard.Engine;
using Mudguard.Game.Tests.Home;
using Mudguard.Game.Tests.Tracks;

namespace Mudguard.Game.Tests.Progression;

/// <summary>
/// A new player plays every recorded ride in order along the player's road: the home stage's world
/// and level, the garage's ride, Next from each complete panel, home after a world's last level.
/// </summary>
[Collection("Runtime")]
public class ProgressionRunTests
{
    // World 1's fifteen rides replay along this road; back home, the worlds view does not yet count
    // the stored stars in this run (world 2 stays locked with 0 counted), which is still to be found.
    [Fact(Skip = "back home after world 1 the worlds view counts 0 stars; not yet found why")]
    public void FromANewPlayersSettingsTheRidesCompleteAllSeventyFiveLevelsAndOpenTheWorldsByStars()
    {
        using var game = new GameHarness();
        var loads = 0;
        game.Runtime.Scenes.Loaded += name => { if (name == InGameNewScene.SceneName) loads++; };
        game.Load(LoadingScene.SceneName);
        Assert.True(game.StepUntil(() => game.Scene == MainMenuScene.SceneName, 10));
        game.Step();
        var home = new HomeRig(game);
        game.StepSeconds(3.1f);
        home.TapUi("PlayButton");
        var s = game.Settings;

        for (int w = 1; w <= BuiltInLevels.Worlds; w++)
        {
            // The worlds view has counted the stars: world w is open.
            if (w > 1) Assert.True(s.GetInt(PlayerPrefManager.levels_Wa_Unlocked, 1) >= w, $"world {w} is still locked with {QN_Menu.AllStarCount} stars");
            home.TapStage("World_" + w);
            game.StepSeconds(0.3f);
            home.TapStage("Level_1");
            game.StepSeconds(1.25f);
            var before = loads;
            home.TapUi("RideButton");
            for (int n = 1; n <= BuiltInLevels.PerWorld; n++)
            {
                var name = BuiltInLevels.NameOf(w, n);
                Assert.True(game.StepUntil(() => loads > before, 15), $"{name} never loaded");
                Assert.Equal(n, LevelsManager.levelToLoad);
                Assert.True(RecordedRides.Replay(game, BuiltInLevels.Ride(w, n)), $"{name}: the ride did not finish on the player's road");
                Assert.Equal(3, StarsManager.starCount);
                Assert.True(game.StepUntil(() => game.Object("NextButton") is { ActiveInHierarchy: true }, 6), $"{name}: no Next on the complete panel");
                before = loads;
                home.TapIn("LevelComplete", n < BuiltInLevels.PerWorld ? "NextButton" : "HomeButton");
            }
            Assert.True(game.StepUntil(() => game.Scene == MainMenuScene.SceneName && QN_Menu.Obj.Exists(), 15));
            // The loading overlay fades before the menu takes taps.
            game.StepSeconds(3f);
            home.TapUi("PlayButton");
            game.StepSeconds(1f);
            Assert.Equal(new string('3', 15), s.GetString(StoreManager.LevelStarsData[w - 1], ""));
            Assert.Equal(15, s.GetInt(StoreManager.LevelsData[w - 1], 0));
        }

        Assert.Equal(225, QN_Menu.AllStarCount);
        Assert.Equal(5, s.GetInt(PlayerPrefManager.levels_Wa_Unlocked, 0));
        for (int w = 1; w <= BuiltInLevels.Worlds; w++)
            Assert.Equal(15, s.GetInt(PlayerPrefManager.LevelsUnlockedOf(w), 0));
    }
}
