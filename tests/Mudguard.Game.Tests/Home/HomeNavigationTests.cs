/*
 * Drives the home scene in a headless game and checks which pages show, what the back key steps
 * to, and which static flags and stored keys change. A test gets its game from HomeRig,
 * RaceEntrance or GarageRig, steps game time until the menu or a page takes taps, acts, and then
 * reads the state. Much of that state sits in static fields, such as Menu_Zentar.IsMultiPlayer and
 * SelectWorld_ZT.selectedWorld, which outlive a scene. Back and RaceAndComeHome are the shared
 * steps, and both leave the game running for what follows.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Testing;
using Mudguard.Engine.Tests.Web;

namespace Mudguard.Game.Tests.Home;

using Mudguard.Engine.Core;
using Mudguard.Game.shared;
using Mudguard.Engine.Web;
using Mudguard.Engine.Config;
using Mudguard.Engine.Input;
using Mudguard.Engine.Settings;
using Mudguard.Engine.UI;
using Mudguard.Game.editor;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.editor.userlevels.popups;
using Mudguard.Game.menus;
using Mudguard.Game.menus.race;
using Mudguard.Game.menus.scenes;
using Mudguard.Game.riding;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.services;
using Mudguard.Game.texture_level;
using Mudguard.Game.texture_menus;
using Mudguard.Game.Tests.Garage;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which these tests need because they read
/// and write the same static game state.
/// </summary>
[Collection("Runtime")]
public class HomeNavigationTests
{
    [Fact]
    public void StartingHomeClearsWhatOtherScenesLeftBehind()
    {
        // HomeRig runs this after the game exists and before it loads the home scene, so the flags
        // are already dirty when the scene starts.
        using var home = new HomeRig(before: () =>
        {
            MainView.nowinTestMode = true;
            prevCreated.lvledit = true;
            BodyTriggerCs.EditorlevelComplete = BodyTriggerCs.Islevelcompleted = true;
            triggercheck.savepos = new Vector3(4, 5, 6);
            GameController.savepoint = new Vector3(7, 0, 0);
            DailyChallangePage_ZT.isDailyChalLevelPlaying = true;
            AllMenuController_Zentar.startwithPage = 2;
        });
        Assert.False(MainView.nowinTestMode);
        Assert.False(prevCreated.lvledit);
        Assert.False(BodyTriggerCs.EditorlevelComplete || BodyTriggerCs.Islevelcompleted);
        // Nothing above sets this flag; unlike its neighbours it has to be up, not down, after the
        // start.
        Assert.True(Leveltarget.isreset);
        Assert.Equal(Vector3.Zero, triggercheck.savepos);
        // An empty save point is the NoSavePoint marker, while savepos above goes back to plain
        // zero.
        Assert.Equal(GameController.NoSavePoint, GameController.savepoint);
        Assert.False(DailyChallangePage_ZT.isDailyChalLevelPlaying);
        Assert.Equal(0, AllMenuController_Zentar.startwithPage);
        Assert.False(home.Shown("FreecoinsPage"));
    }

    [Fact]
    public void OnAFirstRunTheMenuCreatesItsKeysAndTheFirstRunMarkerTwoSecondsAfterOpening()
    {
        using var home = new HomeRig();
        // The default of -1 tells a key stored as 0 from a key that is missing.
        Assert.Equal(0, home.Settings.GetInt(StoreManager.SavedGameCoins, -1));
        Assert.Equal(0, home.Settings.GetInt(StoreManager.DailyBonusIndex, -1));
        // Thirty entries are expected, a 0 for the first and 1 for the other twenty-nine.
        Assert.Equal(new[] { 0 }.Concat(Enumerable.Repeat(1, 29)), PlayerPrefManager.getIntArrayVal(StoreManager.DailyBonusData, 9, 30));
        Assert.False(home.Settings.HasKey(Menu_Zentar.FirstRunKey));
        // Just past two seconds; the check before it shows that the marker is not written on
        // opening.
        home.Game.StepSeconds(2.05f);
        Assert.Equal(1, home.Settings.GetInt(Menu_Zentar.FirstRunKey, 0));
    }

    /// <summary>
    /// The two rows sit on either side of the limit: with 3 offers taken the button still shows,
    /// with 4 it is gone.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void TheFreeCoinsEntryGoesAfterTheFourthOffer(int taken, bool shown)
    {
        using var home = new HomeRig(s => s.SetInt(StoreManager.FreeCoinsCount, taken));
        // Closing and reopening makes the menu go through Open with the stored count in place, and
        // the button is judged after that.
        home.Menu.Close();
        home.Menu.Open(0);
        Assert.Equal(shown, home.Shown("FreeCoinsButton"));
    }

    [Fact]
    public void PlayAndSettingsAnswerOnlyThreeSecondsAfterTheMenuOpens()
    {
        using var home = new HomeRig();
        home.Game.StepSeconds(2.5f);
        // Tapped through Headless directly, because HomeRig.TapUi first asserts that the button is
        // tappable, and here it must not answer yet.
        home.Game.Headless.TapUi(home.Obj("PlayButton"));
        home.Game.Step();
        Assert.True(home.Menu.isMenuOpen());
        // 2.5 s and 0.6 s make 3.1 s, just over the three-second wait, so the same tap now closes
        // the menu.
        home.Game.StepSeconds(0.6f);
        home.TapUi("PlayButton");
        Assert.False(home.Menu.isMenuOpen());
        Assert.True(home.Shown("All_Worlds"));
    }

    /// <summary>A race track whose finish is a few seconds of full throttle from the start.</summary>
    const string ShortRace = """
        ground -30 200 0
        finish 25 0
        """;

    /// <summary>The race ridden to its finish, then the result's HOME: back on the home menu, race mode still on.</summary>
    static void RaceAndComeHome(HomeRig home)
    {
        var g = home.Game;
        g.Headless.HoldKey(Key.Up);
        Assert.True(g.StepUntil(() => GameController.isLevelCompleted, 30), "the race did not end");
        g.Headless.ReleaseKey(Key.Up);
        // Looked up below the result panel, so a HomeButton on some other page cannot be taken by
        // mistake.
        var result = MultiPlayerFinish.Instance!.Owner.Transform.FindDeep("HomeButton")!.Owner;
        // The result appears before its button takes taps, and a tap sent too early would be lost.
        Assert.True(g.StepUntil(() => UiTestDriver.IsTappable(result), 5), "the race result's HOME takes no tap");
        g.Headless.TapUi(result);
        Assert.True(g.StepUntil(() => g.Scene == MainMenuScene.SceneName, 10), "HOME did not lead home");
        g.Step();
        // The home scene has been loaded anew, so the menu's three-second wait runs again before
        // callers can tap.
        g.StepSeconds(3.1f);
        Assert.True(home.Menu.isMenuOpen());
        // Coming home does not end race mode; callers rely on it still being on, to show what does
        // end it.
        Assert.True(Menu_Zentar.IsMultiPlayer);
    }

    [Fact]
    public void RaceModeLastsUntilTheMenuClosesAndTheUserLevelsHubEndsItOverTheMenu()
    {
        using var home = RaceEntrance.EnterRace(3, track: ShortRace);
        RaceAndComeHome(home);
        // PLAY closes the menu, and that closing ends race mode.
        home.TapUi("PlayButton");
        Assert.False(Menu_Zentar.IsMultiPlayer);

        // Another race, home again, and MY LEVELS: the user-levels hub opens over the menu and ends race mode.
        Back(home);
        home.Game.StepSeconds(3.1f);
        home.TapUi("RaceButton");
        home.Game.StepSeconds(1f);
        // The search starts at the world's card, since the home menu has a RaceButton of its own.
        var card = home.Obj("SelectMultiPlayerWorld").Transform.FindDeep("World3")!;
        // EnterRace registered the short layout for every track path of world 3, so this second
        // race may draw any of them and still end in time.
        home.Game.Headless.TapUi(card.FindDeep("RaceButton")!.Owner);
        home.Game.Step();
        Assert.True(home.Game.StepUntil(() => home.Game.Scene == InGameNewScene.SceneName, 20));
        home.Game.Step();
        // The bikes are held while the start count runs; throttle is only of use once the pause is
        // lifted.
        Assert.True(home.Game.StepUntil(() => !BikeUpgrade.IsGamePaused, 10));
        RaceAndComeHome(home);
        home.TapIn("MainMenuPage", "MyLevelsButton");
        Assert.False(Menu_Zentar.IsMultiPlayer);
        // The menu is still open, so it was the hub and not a closing menu that ended race mode.
        Assert.True(home.Menu.isMenuOpen());
    }

    [Fact]
    public void TheWorldPageAndTheLevelPageStepBackToEachOtherAndHome()
    {
        // A race of world 3 begun and cancelled while it looks for a rider; back from the race page is the world page.
        using var home = new HomeRig(s => s.SetInt(PlayerPrefManager.totalCoinsHave, 20000));
        home.Game.StepSeconds(3.1f);
        // Returns with race mode still on and world 3 selected, so the changes checked below come
        // from the back key and the World2 tap.
        RaceEntrance.BeginAndCancel(home, 3);
        Back(home);
        Assert.True(home.Shown("SelectWorldPage"));
        Assert.False(Menu_Zentar.IsMultiPlayer);
        // The world buttons grow from zero scale one after another, so World2 needs this time
        // before TapIn finds it tappable.
        home.Game.StepSeconds(1f);
        // Set by hand: the flag is up only once the challenge's RIDE has left the home, and a home start clears it.
        DailyChallangePage_ZT.isDailyChalLevelPlaying = true;
        home.TapIn("SelectWorldPage", "World2");
        Assert.Equal(2, SelectWorld_ZT.selectedWorld);
        Assert.True(home.Shown("LevelSelectionPage"));
        Assert.False(DailyChallangePage_ZT.isDailyChalLevelPlaying);

        // Two presses, two steps: levels to worlds, then worlds to the menu.
        Back(home);
        Assert.True(home.Shown("SelectWorldPage"));
        Assert.False(home.Shown("LevelSelectionPage"));
        Back(home);
        Assert.False(home.Shown("SelectWorldPage"));
        Assert.True(home.Menu.isMenuOpen());
    }

    /// <summary>The back key, pressed for a frame.</summary>
    static void Back(HomeRig home)
    {
        home.Game.Headless.HoldKey(Key.Escape);
        home.Game.Step();
        // The key is let go and a further frame stepped so that the next call counts as a new
        // press; one call must move back by one step only.
        home.Game.Headless.ReleaseKey(Key.Escape);
        home.Game.Step();
    }

    [Fact]
    public void TheWorldButtonsPopInOneAfterAnother()
    {
        using var home = new HomeRig();
        home.Menu.OpenWorldSelection(false);
        // Early enough to catch the first button growing while the second is still at zero.
        home.Game.StepSeconds(0.25f);
        var scales = Enumerable.Range(1, 5).Select(w => home.Obj("World" + w).Transform.LocalScale.X).ToArray();
        Assert.True(scales[0] > 0 && scales[1] == 0, string.Join(",", scales));
        // After 1.45 s in all, the five buttons have reached full size, compared to three
        // decimals.
        home.Game.StepSeconds(1.2f);
        Assert.All(Enumerable.Range(1, 5), w => Assert.Equal(1f, home.Obj("World" + w).Transform.LocalScale.X, 3));
    }

    [Fact]
    public void ThePopupsGoFirstInOrderThenThePageSteps()
    {
        // The garage by PLAY, world 1 and level 1; Ride on a bike the coins do not cover opens the store over it.
        using var g = new GarageRig(coins: 4999);
        var home = g.Home;
        g.Category("Bike");
        g.Item(2);
        g.Ride();
        Assert.True(home.Shown("StorePage"));
        // The garage and the home controller hold the same store page, so the controller's back
        // handling can close a store opened from the garage.
        Assert.Same(home.Controller.storepageScriptRef, g.Shop.storePageRef);
        var garage = g.Page;
        // The rate popup over both, opened as the menu's RATE opens it: no tap reaches RATE while the garage shows.
        home.Controller.rateScriptRef!.Open("x");

        // The store closes first although the rate popup was opened after it, so the order is
        // fixed and does not follow the order of opening. The garage page goes only when no popup
        // is left.
        Back(home);
        Assert.False(home.Shown("StorePage"));
        Assert.True(home.Obj("RateUsPage").ActiveSelf);
        Back(home);
        Assert.False(home.Obj("RateUsPage").ActiveSelf);
        Assert.True(garage.Owner.ActiveSelf);
        Back(home);
        Assert.False(garage.Owner.ActiveSelf);
        Assert.True(home.Shown("Levels_water"));
    }

    [Fact]
    public void TheRaceWorldPageStepsBackToTheWorldPage()
    {
        using var home = new HomeRig();
        home.Game.StepSeconds(3.1f);
        home.TapUi("RaceButton");
        home.Game.StepSeconds(1f);
        var race = home.Obj("SelectMultiPlayerWorld");
        Assert.True(race.ActiveSelf);
        // The race page was opened straight from the menu, yet back leads to the world page, and a
        // second press is needed to reach the menu.
        Back(home);
        Assert.False(race.ActiveSelf);
        Assert.True(home.Shown("SelectWorldPage"));
        Back(home);
        Assert.True(home.Menu.isMenuOpen());
    }

    [Fact]
    public void WhileTheLevelStoreWaitsForTheServerBackDoesNothingBelowThePopups()
    {
        // The game from its first scene (which makes the level store) to the home; the server holds its answer to a code.
        using var server = new LoopbackServer();
        // The reply to getlevel.php is held until this is completed, so the test decides how long
        // the wait lasts.
        var answer = new TaskCompletionSource();
        server.Reply("/levels/toplevels.php", 200, "<levels></levels>");
        server.ReplyAfter("/levels/getlevel.php", answer.Task, 404, "no such level");
        using var game = new GameHarness();
        Network.Check = () => true;
        // Points the game at the loopback server; it must be set before the game starts its first
        // scene.
        GameConfig.Override(Addresses.LevelServer, server.Url("/"));
        try
        {
            game.StartFromTheFirstScene();
            game.StepSeconds(3.1f);
            // This rig does not own the game, so the game is disposed by its own using.
            var home = new HomeRig(game);
            home.TapIn("MainMenuPage", "MyLevelsButton");
            game.StepSeconds(1.6f);
            home.TapIn("UserLevelsPanel", "EnterCodeButton");
            game.StepSeconds(1.2f);
            home.TapIn("EnterCodePopup", "CodeField");
            game.Headless.Type("123456");
            home.TapIn("EnterCodePopup", "GetLevelButton");
            var store = LevelParser.mee!;
            Assert.True(store.loadingscreen!.ActiveSelf);

            // The loading screen is up, so back must leave the code popup open.
            Back(home);
            Assert.True(home.Shown("EnterCodePopup"));
            // A popup still goes first: the store, opened as the menu's STORE opens it (the wait covers the buttons).
            home.Controller.OpenStore();
            Back(home);
            Assert.False(home.Shown("StorePage"));
            Assert.True(home.Shown("EnterCodePopup"));

            // Releases the 404. It ends the wait but leaves the popup open, and back then closes
            // that popup and lands on the user-levels panel.
            answer.SetResult();
            Assert.True(game.StepUntilReal(() => !store.loadingscreen.ActiveSelf, 15), "the wait did not end");
            Back(home);
            Assert.False(home.Shown("EnterCodePopup"));
            Assert.True(home.Shown("UserLevelsPanel"));
        }
        finally
        {
            // The override is static, so it is cleared even when an assertion fails, or later
            // tests would call a server that is gone.
            GameConfig.ClearOverrides();
        }
    }
}
