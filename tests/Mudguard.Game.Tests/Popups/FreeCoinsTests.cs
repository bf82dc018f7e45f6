/*
 * Checks the free coins page, whose four actions each pay 500 coins once. PopupsDemo supplies the
 * running game, the tap helpers and the list of opened addresses. Payment shows in three places
 * that must agree: the coin balance, a text stored per action and a count of used actions. At a
 * count of four the main menu drops its entry to the page, while the page itself also has to work
 * in a scene without that menu.
 */
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Popups;

using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared;

[Collection("Runtime")]
public class FreeCoinsTests : PopupsDemo
{
    /// <summary>
    /// The order matters: tests pair these names by position with settings keys, fades and opened
    /// addresses.
    /// </summary>
    static readonly string[] Buttons = { "LIKEButton", "SUBSCRIBEButton", "FOLLOWButton", "DOWNLOADButton" };

    /// <summary>
    /// Adds a scene holding nothing but the page, already active, so the page can be tried without
    /// the main menu.
    /// </summary>
    public FreeCoinsTests() : base(GameHarness.SceneOf("PageOnly", () => FreeCoinsView.AddTo(Ui.Canvas("Canvas", new(1280, 720), 0.5f).Transform).Owner.SetActive(true))) { }

    void OpenPage() => Tap("FreeCoinsButton");
    float Alpha(string button) => game.Require(button).Get<Image>()!.Alpha;

    [Fact]
    public void AllFourActionsPay2000OnceAndTheFourthHidesTheMenuEntry()
    {
        OpenPage();
        for (int i = 0; i < 4; i++)
        {
            // Checked before each tap, so the entry is known to survive the first three actions
            // and to go only with the fourth.
            Assert.True(Shown("FreeCoinsButton"));
            Tap(Buttons[i]);
            // The balance starts at 5000 and ends at 7000 after four payments of 500.
            Assert.Equal(5000 + 500 * (i + 1), Coins);
            Assert.Equal(0.2f, Alpha(Buttons[i]));
        }
        Assert.Equal(4, game.Settings.GetInt(StoreManager.FreeCoinsCount));
        Assert.False(game.Require("FreeCoinsButton").ActiveSelf);
        // The download stores "Newgame" where the other three store "Done", so code testing for a
        // used action has to allow for both.
        Assert.Equal(new[] { "Done", "Done", "Done", "Newgame" },
            new[] { "LikeFB", "Subscribe", "Instagram", "DownloadGame" }.Select(k => game.Settings.GetString(k)));

        // A used action pays and counts nothing more.
        Tap(Buttons[0]);
        Assert.Equal(7000, Coins);
        Assert.Equal(4, game.Settings.GetInt(StoreManager.FreeCoinsCount));
    }

    [Fact]
    public void LeavingThePageOrTheSceneAtOnceKeepsTheCoins()
    {
        OpenPage();
        Tap("LIKEButton");
        // The page is hidden and the scene replaced straight after the tap, so the payment must
        // not depend on the page staying alive.
        Popup<FreecoinsPage>("FreecoinsPage").HideFreegamePage();
        game.Load("MainMenu");
        game.StepSeconds(2f);
        Assert.Equal(5500, Coins);
        Assert.Equal("Done", game.Settings.GetString("LikeFB"));
    }

    [Fact]
    public void TheSocialActionsOpenTheirConfiguredPagesAndTheDownloadOpensNothing()
    {
        GameConfig.Override(Addresses.MakerVideoChannel, "https://videos.example.org/mudguard");
        OpenPage();
        foreach (var b in Buttons) Tap(b);
        // Four taps give three addresses, in button order; the download pays without opening
        // anything.
        Assert.Equal(new[]
        {
            GameConfig.Get(Addresses.MakerSocialPage), "https://videos.example.org/mudguard", GameConfig.Get(Addresses.MakerPhotoPage),
        }, opened);
    }

    [Fact]
    public void InALaterRunTheUsedActionsShowFadedAndTheCountIsStartedAtZeroWhenMissing()
    {
        // Stored before the scene loads, because the page reads the used actions as it opens.
        game.Settings.SetString("Subscribe", "Done");
        game.Load("PageOnly");
        game.Step();
        // The fallback of -1 tells a stored zero from a missing entry. The count starts at zero
        // even though one action is marked used: it is not worked out from the marks.
        Assert.Equal(0, game.Settings.GetInt(StoreManager.FreeCoinsCount, -1));
        Assert.Equal(new[] { 1f, 0.2f, 1f, 1f }, Buttons.Select(Alpha));

        // No main menu in this scene: the fourth action still pays.
        game.Settings.SetInt(StoreManager.FreeCoinsCount, 3);
        Tap("LIKEButton");
        Assert.Equal(5500, Coins);
        Assert.Equal(4, game.Settings.GetInt(StoreManager.FreeCoinsCount));
    }

    [Fact]
    public void TheMenuHidesTheEntryItselfWhenItOpensAfterFourActions()
    {
        // Only the count is set and no action is tapped, so the menu itself must decide on
        // opening.
        game.Settings.SetInt(StoreManager.FreeCoinsCount, 4);
        Menu_Zentar.instance!.Open(0);
        Assert.False(game.Require("FreeCoinsButton").ActiveSelf);
        // The neighbouring button stays, so just the one entry is hidden.
        Assert.True(game.Require("ShareButton").ActiveSelf);
    }
}
