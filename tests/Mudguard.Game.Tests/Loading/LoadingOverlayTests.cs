using Mudguard.Engine;

namespace Mudguard.Game.Tests.Loading;

using Mudguard.Engine.Core;
using Mudguard.Game.menus;
using Mudguard.Game.menus.views;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.Tests.Home;

[Collection("Runtime")]
public class LoadingOverlayTests
{
    /// <summary>A scene that holds the overlay (as the first scene of a run does) and a bare scene, beside the game's own level scene.</summary>
    static GameHarness Game() => new(
        GameHarness.SceneOf("Level", () => LoadingOverlay.AddTo()),
        GameHarness.SceneOf("Bare", () => new SceneObject("Nothing")));

    static int LiveOverlays(GameHarness g) => g.Runtime.AllObjects.Count(o => o.Get<loading>() != null && !o.IsDestroyed);

    [Fact]
    public void ALoadThroughTheOverlayShowsThePercentageNextFrameAndHidesWhenTheSceneHasLoaded()
    {
        using var g = Game().Load("Level");
        var overlay = loading.Instance!;
        Assert.False(overlay.img!.ActiveSelf);
        Assert.Equal(0f, overlay.LoadingBar!.FillAmount);

        loading.LoadTheLevel("Bare");
        Assert.Contains("--- loading lvlBare", g.LogLines);
        g.Step();
        Assert.True(overlay.img.ActiveInHierarchy);
        Assert.Matches("^[0-9]+%$", overlay.progressTxt!.Content);

        var shown = new List<string>();
        while (g.Scene == "Level") { shown.Add(overlay.progressTxt.Content); g.Step(); }
        Assert.All(shown, t => Assert.InRange(int.Parse(t.TrimEnd('%')), 0, 100));
        Assert.Equal("Bare", g.Scene);
        Assert.False(overlay.Owner.IsDestroyed, "the overlay lives across loads");
        Assert.False(overlay.img.ActiveSelf);
        Assert.Equal("99%", overlay.progressTxt.Content);
        Assert.Null(loading.asyncObject);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARaceOrALevelEnteredFromHomeShowsNoOverlayOverTheLevel(bool race)
    {
        // A race from home (RACE, a world's RACE, the matchmaking), or a level by PLAY and the garage's Ride;
        // both go through the scene "Loading", so the overlay holds nothing over the level.
        HomeRig home;
        if (race) home = RaceEntrance.EnterRace(3, release: false);
        else
        {
            home = new HomeRig(s => HomeRig.AllWorldsOpen(s));
            home.RideLevel(1, 1);
        }
        using var _ = home;
        var g = home.Game;
        var overlay = loading.Instance!;
        g.StepSeconds(1f);
        Assert.False(overlay.img!.ActiveSelf);
        Assert.Equal("99%", overlay.progressTxt!.Content);
        if (!race) return;

        // The race starts a moment after the level did, then its count holds the bike a while.
        Assert.True(BikeUpgrade.IsGamePaused);
        g.StepSeconds(RiderDresserView.RaceStartDelay);
        Assert.True(BikeUpgrade.IsGamePaused);
        g.StepSeconds(5.1f);
        Assert.False(BikeUpgrade.IsGamePaused);
    }

    /// <summary>
    /// Race mode is set by hand: the hold is for a race level loaded under the overlay, and the game's own
    /// race road loads it through the scene "Loading" instead (above), so no road of the game reaches it.
    /// </summary>
    [Fact]
    public void InRaceModeTheOverlayStaysOverTheLevelUntilTheRaceStarts()
    {
        using var g = Game().Load("Level");
        var overlay = loading.Instance!;
        Menu_Zentar.IsMultiPlayer = true;
        loading.LoadTheLevel("InGameNew");
        Assert.True(g.StepUntil(() => g.Scene == "InGameNew", 2f));
        g.StepSeconds(1f);
        Assert.True(overlay.img!.ActiveSelf);
        Assert.Equal("99%", overlay.progressTxt!.Content);
        Assert.True(BikeUpgrade.IsGamePaused);

        // The level's own start of the race, not a call by hand, lets the overlay go.
        Assert.True(g.StepUntil(() => !overlay.img.ActiveSelf, RiderDresserView.RaceStartDelay), "the overlay stayed after the race started");
        Assert.True(BikeUpgrade.IsGamePaused);
        g.StepSeconds(5.1f);
        Assert.False(BikeUpgrade.IsGamePaused);
    }

    [Fact]
    public void ARaceHoldNeedsALevelScene()
    {
        using var g = Game().Load("Level");
        Menu_Zentar.IsMultiPlayer = true;
        loading.LoadTheLevel("Bare");
        Assert.True(g.StepUntil(() => g.Scene == "Bare", 2f));
        Assert.False(loading.Instance!.img!.ActiveSelf);
    }

    [Fact]
    public void ASceneLoadedAtOnceStillSetsNinetyNineAndHidesTheOverlay()
    {
        using var g = Game().Load("Level");
        var overlay = loading.Instance!;
        overlay.HandleActive(true);
        overlay.progressTxt!.Content = "42%";
        overlay.LoadingBar!.FillAmount = 0.5f;
        g.Runtime.Scenes.Load("Bare");
        g.Step();
        Assert.Equal("Bare", g.Scene);
        Assert.False(overlay.img!.ActiveSelf);
        Assert.Equal("99%", overlay.progressTxt.Content);
    }

    [Fact]
    public void ShowingTheOverlayByHandReadsNinetyNineWithAnEmptyBar()
    {
        using var g = Game().Load("Level");
        var overlay = loading.Instance!;
        overlay.LoadingBar!.FillAmount = 0.7f;
        overlay.HandleActive(true);
        Assert.True(overlay.img!.ActiveSelf);
        Assert.Equal("99%", overlay.progressTxt!.Content);
        Assert.Equal(0f, overlay.LoadingBar.FillAmount);
        overlay.HandleActive(false);
        Assert.False(overlay.img.ActiveSelf);
    }

    [Fact]
    public void ASecondOverlayGivesWayToTheOneThatLivesOn()
    {
        using var g = Game().Load("Level");
        var first = loading.Instance!;
        // The home scene holds an overlay of its own; coming back to it again and again keeps one.
        for (int i = 0; i < 3; i++)
        {
            loading.LoadTheLevel("MainMenu");
            Assert.True(g.StepUntil(() => g.Scene == "MainMenu", 2f));
            g.Step();
            Assert.Same(first, loading.Instance);
            Assert.Equal(1, LiveOverlays(g));
            Assert.False(first.img!.ActiveSelf);
            g.Runtime.Scenes.Load("Bare");
            g.Step();
        }

        // The one that lives on still works.
        loading.LoadTheLevel("MainMenu");
        g.Step();
        Assert.True(first.img!.ActiveInHierarchy);
    }

    [Fact]
    public void AnOverlayMadeWhenNoneLivesTakesOver()
    {
        using var g = Game().Load("MainMenu");
        var home = loading.Instance!;
        Assert.Equal(1, LiveOverlays(g));
        g.Runtime.Scenes.Load("Level");
        g.Step(2);
        Assert.Same(home, loading.Instance);
        Assert.Equal(1, LiveOverlays(g));
    }

    [Fact]
    public void LoadTheLevelWorksWithoutAnOverlay()
    {
        using var g = Game().Load("Bare");
        Assert.Null(loading.Instance);
        loading.LoadTheLevel("InGameNew");
        Assert.True(g.StepUntil(() => g.Scene == "InGameNew", 2f));
    }

    [Fact]
    public void AnUnknownSceneLeavesNoLoadUnderWay()
    {
        using var g = Game().Load("Level");
        loading.LoadTheLevel("NoSuchScene");
        g.Step(5);
        Assert.Null(loading.asyncObject);
        Assert.False(loading.Instance!.img!.ActiveSelf);
        Assert.Equal("Level", g.Scene);
    }
}
