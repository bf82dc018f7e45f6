using Mudguard.Engine;
using Mudguard.Engine.UI;
using Mudguard.Game.Tests.Home;

namespace Mudguard.Game.Tests.Progression;

using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.services;

/// <summary>
/// A player whose stored settings hold world 1 fully starred comes to the home scene and taps
/// PLAY: the worlds view counts the stored stars and opens world 2.
/// </summary>
[Collection("Runtime")]
public class StarredWorldTests
{
    [Fact]
    public void AFullyStarredWorldOneShowsFortyFiveStarsAndOpensWorldTwoFromPlay()
    {
        using var home = new HomeRig(s =>
        {
            s.SetString(StoreManager.LevelStarsData[0], new string('3', 15));
            s.SetInt(StoreManager.LevelsData[0], 15);
        });
        var game = home.Game;
        var play = game.Require("PlayButton").Get<Button>()!;

        // Play answers 3 s after the menu page opens; a tap before that opens nothing and counts nothing.
        game.StepSeconds(2.5f);
        Assert.False(play.Interactable);
        home.TapUi("PlayButton");
        Assert.False(home.Stage.isWorldSelection);
        Assert.Equal(0, QN_Menu.AllStarCount);

        Assert.True(game.StepUntil(() => play.Interactable, 1));
        home.TapUi("PlayButton");
        Assert.True(home.Stage.isWorldSelection);
        Assert.Equal(45, QN_Menu.AllStarCount);
        Assert.Equal("45 / 225", home.Stage.TotalStarCount!.Text);
        Assert.Equal("45/45", game.Require("World_1").Get<selectingWorld>()!.starTxt!.Text);
        Assert.Equal(2, home.Settings.GetInt(PlayerPrefManager.levels_Wa_Unlocked, 0));
        Assert.False(game.Require("World_2").Get<selectingWorld>()!.isLocked);
        Assert.True(game.Require("World_3").Get<selectingWorld>()!.isLocked);

        game.StepSeconds(0.3f);
        home.TapStage("World_2");
        game.StepSeconds(0.3f);
        Assert.True(home.Stage.isLevelSelection);
        Assert.Equal(2, SelectWorld_ZT.selectedWorld);
    }
}
