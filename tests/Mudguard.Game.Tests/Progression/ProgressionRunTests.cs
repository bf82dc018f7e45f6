using Mudguard.Engine;
using Mudguard.Engine.UI;
using Mudguard.Game.Tests.Home;
using Mudguard.Game.Tests.Tracks;

namespace Mudguard.Game.Tests.Progression;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.menus.scenes;
using Mudguard.Game.riding;
using Mudguard.Game.riding.levels;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;

/// <summary>
/// A new player plays every recorded ride in order along the player's road: the home stage's world
/// and level, the garage's ride, Next from each complete panel, home after a world's last level.
/// </summary>
[Collection("Runtime")]
public class ProgressionRunTests
{
    [Fact]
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
            // The loading overlay fades before the menu takes taps. The menu's play answers 3 s after
            // its page opens, a frame or two after the scene shows: a tap at 3 s flat is lost, and
            // the worlds view never opens to count the stars.
            game.StepSeconds(3f);
            Assert.True(game.StepUntil(() => game.Require("PlayButton").Get<Button>()!.Interactable, 5), "play never answers back home");
            home.TapUi("PlayButton");
            Assert.True(QN_Menu.Obj!.isWorldSelection, "the worlds view did not open back home");
            game.StepSeconds(1f);
            Assert.Equal(new string('3', 15), s.GetString(StoreManager.LevelStarsData[w - 1], ""));
            Assert.Equal(15, s.GetInt(StoreManager.LevelsData[w - 1], 0));
            Assert.Equal(45 * w, QN_Menu.AllStarCount);
        }

        Assert.Equal(225, QN_Menu.AllStarCount);
        Assert.Equal(5, s.GetInt(PlayerPrefManager.levels_Wa_Unlocked, 0));
        for (int w = 1; w <= BuiltInLevels.Worlds; w++)
            Assert.Equal(15, s.GetInt(PlayerPrefManager.LevelsUnlockedOf(w), 0));
    }
}
