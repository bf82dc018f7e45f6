using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Home;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.menus.views;
using Mudguard.Game.riding;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.services;
using Mudguard.Game.texture_menus;

/// <summary>The home scene's roads a new player tried: the back key, DAILY, the daily challenge and the garage, from "MainMenu".</summary>
[Collection("Runtime")]
public class HomeFaultTests
{
    static HomeRig Home(int coins = StoreManager.StartCoins)
    {
        var home = new HomeRig(stored: s => s.SetInt(PlayerPrefManager.totalCoinsHave, coins));
        home.Game.StepSeconds(3.1f);
        return home;
    }

    static void Escape(GameHarness g)
    {
        g.Headless.HoldKey(Key.Escape);
        g.Step();
        g.Headless.ReleaseKey(Key.Escape);
        g.Step();
    }

    static int Coins(HomeRig h) => h.Settings.GetInt(PlayerPrefManager.totalCoinsHave, -1);

    [Fact]
    public void EscapeStepsBackFromEveryPageAndPopupToTheMainMenu()
    {
        using var h = Home();
        var g = h.Game;
        h.TapUi("SettingsButton");
        Assert.True(h.Shown("SettingsPage"));
        Escape(g);
        Assert.False(h.Shown("SettingsPage"));
        Assert.True(h.Menu.isMenuOpen());

        // The stage's worlds view, then its levels view: back to the worlds, then to the menu.
        g.StepSeconds(3.1f);
        h.TapUi("PlayButton");
        Assert.True(h.Shown("All_Worlds"));
        h.TapStage("World_1");
        g.StepSeconds(0.3f);
        Assert.True(h.Shown("Levels_water"));
        Escape(g);
        Assert.True(h.Shown("All_Worlds"));
        Escape(g);
        Assert.True(h.Shown("Menu_Set"));
        Assert.True(h.Menu.isMenuOpen());

        // From the garage: its back leads to the levels view, and each press after that is one step.
        g.StepSeconds(3.1f);
        h.TapUi("PlayButton");
        h.TapStage("World_1");
        g.StepSeconds(0.3f);
        h.TapStage("Level_1");
        g.StepSeconds(1.5f);
        Assert.True(h.Shown("UpgradePage"));
        Escape(g);
        Assert.True(h.Shown("Levels_water"));
        Escape(g);
        Assert.True(h.Shown("All_Worlds"));
        Escape(g);
        Assert.True(h.Shown("Menu_Set"));
        Assert.True(h.Menu.isMenuOpen());

        // The race worlds go back to the world page, and the world page to the menu.
        g.StepSeconds(3.1f);
        h.TapUi("RaceButton");
        Assert.True(h.Shown("SelectMultiPlayerWorld"));
        Escape(g);
        Assert.True(h.Shown("SelectWorldPage"));
        Escape(g);
        Assert.False(h.Shown("SelectWorldPage"));
        Assert.True(h.Menu.isMenuOpen());

        // A popup over the menu closes first.
        g.StepSeconds(3.1f);
        h.TapUi("StoreButton");
        var store = h.Controller.storepageScriptRef!.Owner;
        Assert.True(store.ActiveSelf);
        Escape(g);
        Assert.False(store.ActiveSelf);
        Assert.True(h.Menu.isMenuOpen());
    }

    [Fact]
    public void DailyOpensOnlyWhenAGiftIsDueAndThenSaysWhenTheNextOneIs()
    {
        using var h = Home();
        var g = h.Game;
        var label = MainMenuPage.Button(h.Menu, "DailyButton").Owner.GetInChildren<Text>()!;
        g.StepSeconds(1.1f);
        Assert.Equal(DailyButtonLabel.Ready, label.Content);

        h.TapUi("DailyButton");
        Assert.True(h.Shown("DailyBonus"));
        h.TapIn("DailyBonus", "ClaimButton");
        Assert.Equal(StoreManager.StartCoins + 500, Coins(h));
        g.StepSeconds(3f);
        Assert.False(h.Shown("DailyBonus"));
        Assert.StartsWith("NEXT IN 23:5", label.Content);

        // Pressed again the same day: nothing opens and nothing is paid.
        h.TapUi("DailyButton");
        Assert.False(h.Shown("DailyBonus"));
        Assert.Equal(StoreManager.StartCoins + 500, Coins(h));
    }

    [Fact]
    public void TheDailyChallengeOpensFromTheMainMenuAndEscapeComesBack()
    {
        using var h = Home();
        var g = h.Game;
        h.TapUi("ChallengeButton");
        Assert.True(h.Shown("DailyChallangePage_ZT"));
        Assert.InRange(LevelSelection_Zentar.SelectedLevel, 5, 13);
        g.StepSeconds(0.3f);
        Assert.True(h.Shown("YesPop"));
        Escape(g);
        Assert.False(h.Shown("DailyChallangePage_ZT"));
        Assert.True(h.Menu.isMenuOpen());
    }

    [Fact]
    public void TheGarageShowsTheChosenItemOnItsPodiumInEveryTabAndRideBuysNothingUnseen()
    {
        using var h = Home(coins: 20000);
        var g = h.Game;
        h.TapUi("PlayButton");
        h.TapStage("World_1");
        g.StepSeconds(0.3f);
        h.TapStage("Level_1");
        g.StepSeconds(1.5f);
        Assert.True(h.Shown("UpgradePage"));

        // The garage view is the garage's own corner with its preview, and one coin label shows.
        var preview = g.Require<BikeUpgrade_Menu>("BikeUpgrade_Menu");
        Assert.True(preview.Owner.ActiveInHierarchy);
        Assert.Same(h.Stage.Upgrade_Stage, preview.Transform.Parent!.Owner);
        Assert.Single(g.Runtime.AllObjects, o => o.ActiveInHierarchy && o.Get<CoinsStatus>() != null);
        // First open: the bike tab shows the fitted bike, owned.
        Assert.Equal("Bike", UpgradeController_ZT.obj!.currentSelection);
        Assert.Equal("Ride", g.Require("upg_rideBtn").GetInChildren<Text>()!.Content);

        // Choosing bike 2 puts bike 2 on the podium, priced.
        h.TapUi("Item2");
        Assert.Same(preview.bikes[1], preview.Bike);
        Assert.True(preview.bikes[1]!.ActiveInHierarchy);
        Assert.False(preview.bikes[0]!.ActiveInHierarchy);
        Assert.Equal("5000", g.Require<Text>("itemPriceTxt2").Content);

        // Another tab shows the fitted items again, not bike 2, and Ride there buys nothing.
        h.TapUi("CategoryJersey");
        g.StepSeconds(1.2f);
        Assert.True(preview.bikes[0]!.ActiveInHierarchy);
        Assert.Equal("Ride", g.Require("upg_rideBtn").GetInChildren<Text>()!.Content);
        h.TapUi("CategoryBike");
        g.StepSeconds(1.2f);
        Assert.True(preview.Owner.ActiveInHierarchy);
        Assert.True(preview.bikes[0]!.ActiveInHierarchy);
        h.TapUi("RideButton");
        Assert.True(g.StepUntil(() => g.Scene == InGameNewScene.SceneName, 10));
        Assert.Equal(20000, Coins(h));
        Assert.Equal((1, 1, 1, 1), (BikeUpgrade.current_bike, BikeUpgrade.current_jacket, BikeUpgrade.current_helmet, BikeUpgrade.current_pant));

        // In the ride Escape opens the pause panel, and closes it again.
        g.StepSeconds(1f);
        Escape(g);
        Assert.True(h.Shown("PausePanel"));
        Escape(g);
        Assert.False(g.Require("PausePanel").ActiveSelf);
    }
    [Fact]
    public void TheCanvasLevelPageHasItsStripAndPlayOpensTheGarageForTheLevelDraggedToTheCentre()
    {
        var h = new HomeRig(stored: s => s.SetInt(PlayerPrefManager.levelsUnlocked, 3));
        using var _ = h;
        var g = h.Game;
        g.StepSeconds(3.1f);
        // RACE, back to the world page, world 1: the canvas level page.
        h.TapUi("RaceButton");
        g.StepSeconds(1f);
        h.TapIn("SelectMultiPlayerWorld", "BackButton");
        g.StepSeconds(1f);
        h.TapIn("SelectWorldPage", "World1");
        g.StepSeconds(1.5f);
        Assert.True(h.Shown("LevelSelectionPage"));
        var strip = h.Game.Require<LevelButtonsCreator_ZT>("LevelButtonsCreator");
        Assert.Equal(15, strip.lvlButtons.Count);
        Assert.Equal(new[] { 0, 0, 0, 1 }, strip.lvlButtons.Take(4).Select(t => t.isLock));
        // The strip opens on the highest open level.
        Assert.Equal(3, LevelSelection_Zentar.SelectedLevel);

        // Drag one tile to the right: level 2 comes to the centre.
        var at = new System.Numerics.Vector2(640, 360);
        g.Headless.PointerDown(at);
        g.Step();
        for (int i = 0; i < 20; i++)
        {
            at.X += 5f / (2 * SliderControllerNew.DragScale) / 20;
            g.Headless.MoveMouse(at);
            g.Step();
        }
        // Held still a moment, so the strip does not coast on.
        g.Step(3);
        g.Headless.PointerUp();
        g.StepSeconds(2f);
        Assert.Equal(2, LevelSelection_Zentar.SelectedLevel);

        h.TapIn("LevelSelectionPage", "PlayButton");
        g.StepSeconds(0.5f);
        Assert.True(h.Shown("UpgradePage"));
        Assert.True(h.Stage.Upgrade_Stage!.ActiveSelf);
        Assert.Equal(2, h.Settings.GetInt(GameController.SelectedLevelKey, 0));
        Assert.False(h.Shown("LevelStrip3D"));
    }
    [Fact]
    public void ATapRightAfterAPopupClosesReachesTheMenuButtonAtItsFinalPlace()
    {
        using var h = Home();
        var g = h.Game;
        h.TapUi("SettingsButton");
        Escape(g);
        // The menu flies in again: the race button is still far to the right of where it rests.
        var race = g.Require("RaceButton");
        var rest = Engine.UI.UiTestDriver.ScreenCenter(race);
        Assert.True(race.Get<RectTransform>()!.ScreenCenter.X > rest.X + 100);
        g.Headless.Tap(rest);
        g.Step();
        Assert.True(h.Shown("SelectMultiPlayerWorld"));
    }
}
