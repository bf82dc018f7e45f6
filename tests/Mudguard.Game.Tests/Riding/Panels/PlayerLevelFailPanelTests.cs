/*
 * Opens the level-fail panel in a running level 1 and checks what the player gets from it. One
 * test opens and closes it repeatedly to gather captions and watch the clock; the other taps its
 * two buttons and checks where each leads.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Devices;

namespace Mudguard.Game.Tests.Riding.Panels;

using Mudguard.Engine.Core;
using Mudguard.Game.riding;
using Mudguard.Game.riding.panels;

[Collection("Runtime")]
public class PlayerLevelFailPanelTests : LevelPanelsRig
{
    // Nothing in the level scene opens this panel yet; the tests open it as its owner would.
    public PlayerLevelFailPanelTests() => Enter(1, ToTheFinish);

    [Fact]
    public void EachOpeningPicksOneOfTheFourCaptionsAndSetsTimeGoing()
    {
        // A fixed seed makes the forty draws the same on each run, so the full set of captions
        // cannot be missed by chance.
        LevelFail_Zentar.Dice = new Random(7);
        var panel = Panels.FailUser!;
        var seen = new HashSet<string>();
        for (int i = 0; i < 40; i++)
        {
            GameTime.Scale = 0.3f;
            panel.Open();
            Assert.Equal(1f, GameTime.Scale);
            seen.Add(panel.textToShow!.Content);
            panel.Close();
        }
        Assert.Equal(LevelFail_Zentar.FailCaptions.OrderBy(c => c), seen.OrderBy(c => c));
        Assert.Contains("Try  again now!", seen);
    }

    [Fact]
    public void ReplayReloadsAndHomeGoesToTheMainMenu()
    {
        var panel = Panels.FailUser!;
        panel.Open();
        game.StepSeconds(2f);
        DismissAd();
        TapIn(panel, "ReplayButton");
        game.Step();
        Assert.Equal(new[] { PanelRoads.LevelScene }, loads);

        GameController.totalFails = 3;
        // The panel is fetched again because the replay reloaded the level scene.
        Panels.FailUser!.Open();
        game.StepSeconds(2f);
        DismissAd();
        TapIn(Panels.FailUser!, "HomeButton");
        Assert.Equal(0, GameController.totalFails);
        Assert.True(Reaches(PanelRoads.HomeScene));
    }
}
