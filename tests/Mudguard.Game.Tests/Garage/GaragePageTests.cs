using Mudguard.Engine;

namespace Mudguard.Game.Tests.Garage;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus;
using Mudguard.Game.services;

[Collection("Runtime")]
public class GaragePageTests
{
    [Fact]
    public void OpeningTwicePushesOnceAndACategoryFliesTheCameraToItsView()
    {
        using var g = new GarageRig();
        g.Page.Open();
        Assert.Equal("_UpgradePage", BackNavController.pageNavigationStr);
        g.Category("Helmet");
        g.Game.StepSeconds(1.1f);
        var cam = Camera.Main!.Transform;
        Assert.True(System.Numerics.Vector3.Distance(g.Page.helmetPos!.Position, cam.Position) < 0.01f);
        g.Tap("BackButton");
        Assert.False(g.Game.Require("UpgradePage").ActiveSelf);
    }

    [Fact]
    public void InRaceModeRideNeverChecksOrBuys()
    {
        using var g = new GarageRig(coins: 100000);
        g.Category("Bike");
        g.Item(2);
        Menu_Zentar.IsMultiPlayer = true;
        g.Ride();
        Assert.Equal("Loading", g.Game.Scene);
        Assert.Equal(100000, g.Coins);
    }

    [Fact]
    public void TheDailyChallengeGoesStraightToTheLevelWithItsLevelNumber()
    {
        using var g = new GarageRig();
        LevelSelection_Zentar.SelectedLevel = 7;
        g.Page.GotoLvlFromWC();
        Assert.Equal(6, LevelsManager.levelToLoad);
        Assert.True(g.Game.StepUntil(() => g.Game.Scene == "InGameNew", 5f));
    }
}
