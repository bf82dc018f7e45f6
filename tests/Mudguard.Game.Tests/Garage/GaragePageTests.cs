using Mudguard.Engine;

namespace Mudguard.Game.Tests.Garage;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus;
using Mudguard.Game.services;
using Mudguard.Game.Tests.Home;

[Collection("Runtime")]
public class GaragePageTests
{
    [Fact]
    public void OpeningTwicePushesOnceAndACategoryFliesTheCameraToItsView()
    {
        using var g = new GarageRig();
        // The home's road stacks the world and level views under the garage; a second open adds nothing.
        var road = BackNavController.pageNavigationStr;
        Assert.EndsWith("_UpgradePage", road);
        g.Page.Open();
        Assert.Equal(road, BackNavController.pageNavigationStr);
        Assert.Single(road.Split('_'), p => p == "UpgradePage");
        g.Category("Helmet");
        g.Game.StepSeconds(1.1f);
        var cam = Camera.Main!.Transform;
        Assert.True(System.Numerics.Vector3.Distance(g.Page.helmetPos!.Position, cam.Position) < 0.01f);
        g.Home.TapIn("UpgradePage", "BackButton");
        Assert.False(g.Game.Require("UpgradePage").ActiveSelf);
    }

    [Fact]
    public void InRaceModeRideNeverChecksOrBuys()
    {
        using var g = new GarageRig(coins: 100000);
        g.Category("Bike");
        g.Item(2);
        // Set by hand: the home's RACE road goes from the world card straight to the race, never
        // through the garage, and the level tiles clear race mode; this guards Ride's own check.
        Menu_Zentar.IsMultiPlayer = true;
        g.Ride();
        Assert.Equal("Loading", g.Game.Scene);
        Assert.Equal(100000, g.Coins);
    }

    [Fact]
    public void TheDailyChallengeGoesStraightToTheLevelWithItsLevelNumber()
    {
        // The home's CHALLENGE page, its ride: the garage lets it through to the level it drew.
        using var home = new HomeRig();
        var g = home.Game;
        g.StepSeconds(3.1f);
        home.TapUi("ChallengeButton");
        g.StepSeconds(0.5f);
        var challenge = SceneObject.FindFirst<DailyChallangePage_ZT>()!;
        var drawn = challenge.dailyChalLevel;
        Assert.InRange(drawn, 1, 15);
        home.TapIn(challenge.Name, "PlayButton");
        Assert.Equal(drawn - 1, LevelsManager.levelToLoad);
        Assert.False(g.Object("RideButton") is { ActiveInHierarchy: true });
        Assert.True(g.StepUntil(() => g.Scene == "InGameNew", 5f));
        g.Step();
        Assert.Equal(drawn, LevelsManager.levelToLoad);
    }
}
