/*
 * Taps through the template menu of the race demo scene and checks which page is active after each
 * tap. The rig's constructor loads the scene and steps once, so the pages are up before a test
 * body runs.
 */
namespace Mudguard.Game.Tests.Race;

[Collection("Runtime")]
public class MenupageTests : RaceDemoRig
{
    [Fact]
    public void TheSwitcherStartsOnTheBikesAndEachSwitchShowsOnlyItsPage()
    {
        var seen = new List<(bool Menu, bool Bikes, bool Levels)>();
        void Look() => seen.Add((Shown("MenuPage"), Shown("BikeSelection"), Shown("LevelList")));
        Look();
        Tap("BikeSelection/BackButton");
        Look();
        Tap("MenuPage/PlayButton");
        Look();
        Tap("BikeSelection/PlayButton");
        Look();
        Tap("LevelList/BackButton");
        Look();
        Assert.Equal(new[] { (false, true, false), (true, false, false), (false, true, false), (false, false, true), (false, true, false) }, seen);
    }

    [Fact]
    public void TheQuitPageAsksFirstAndYesEndsTheGame()
    {
        Tap("BikeSelection/BackButton");
        Tap("MenuPage/ExitButton");
        Assert.True(Shown("ExitPage"));
        Tap("ExitPage/NoButton");
        Assert.False(Shown("ExitPage"));
        // No only hides the page again. The quit request may be set by the Yes tap alone, so it is
        // read before the second visit.
        Assert.False(game.Runtime.QuitRequested);
        Tap("MenuPage/ExitButton");
        Tap("ExitPage/YesButton");
        Assert.True(game.Runtime.QuitRequested);
    }
}
