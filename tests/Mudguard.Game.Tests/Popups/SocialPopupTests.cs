/*
 * Checks the behaviour shared by the like, share and more-games popups, then what each one's own
 * button does. A shared popup has three lists of parts: one drops in, one grows part by part and
 * one fades. The tests read resting values first, open the popup, and expect those values again
 * once the entrance is over. A small extra scene holds a popup with nothing to grow and no main
 * menu, to cover the case where both are missing.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Popups;

using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared;

[Collection("Runtime")]
public class SocialPopupTests : PopupsDemo
{
    /// <summary>A popup whose grow list is empty.</summary>
    sealed class Bare : MenuPopup { }

    /// <summary>
    /// The base class hands this scene to the game before loading the demo, so a test can switch to
    /// it later by name.
    /// </summary>
    public SocialPopupTests() : base(GameHarness.SceneOf("Bare", () =>
    {
        var canvas = Ui.Canvas("Canvas", new(1280, 720), 0.5f).Transform;
        var root = PopupLooks.Root("BarePopup", canvas);
        var popup = root.Add<Bare>();
        // The first list takes the part that drops and the third the part that fades. The second,
        // for growing parts, is not set.
        popup.objectsType1 = new SceneObject?[] { PopupLooks.Card(root.Transform, new(400, 300)).Owner };
        popup.objectsType3 = new SceneObject?[] { PopupLooks.Dim(root.Transform).Owner };
        // The popup starts hidden, so the test's own Open call is what brings it in.
        root.SetActive(false);
    })) { }

    [Theory]
    [InlineData("LikeButton", "LikeUsPage")]
    [InlineData("ShareButton", "SharePage")]
    [InlineData("MoreGamesButton", "MoreGamesPage")]
    public void EachPopupDropsItsCardGrowsItsPartsFadesItsDimAndLands(string button, string popup)
    {
        var card = Child(popup, "Card");
        var grown = game.Require<MenuPopup>(popup).objectsType2.Select(o => o!).ToArray();
        var dim = Child(popup, "Dim").Get<Image>()!;
        // Taken while the popup is still closed, since opening moves the card and clears the dim.
        var (cardAt, dimAlpha) = (Pos(card), dim.Alpha);

        Tap(button);
        Assert.True(Shown(popup));
        // No delay and an out-exponential ease: it has begun falling by the time the tap is done.
        Assert.InRange(Pos(card).Y - cardAt.Y, 600, 1000);
        Assert.InRange(dim.Alpha, 0f, 0.05f);
        Assert.All(grown, g => Assert.Equal(0f, g.Transform.LocalScale.X));
        // The second part starts growing 0.2 s after the first.
        game.StepSeconds(0.6f);
        // The two checks pin the order of the list: the first part is already growing while the
        // second, 0.2 s behind, has not begun.
        Assert.True(grown[0].Transform.LocalScale.X > 0);
        Assert.Equal(0f, grown[1].Transform.LocalScale.X);

        game.StepSeconds(2f);
        Assert.Equal(cardAt, Pos(card));
        Assert.Equal(dimAlpha, dim.Alpha, 3);
        // By now 2.6 s have been stepped since the tap, enough for the last part to reach full
        // size.
        Assert.All(grown, g => Assert.Equal(Vector3.One, g.Transform.LocalScale));
    }

    [Theory]
    [InlineData("LikeButton", "LikeUsPage")]
    [InlineData("ShareButton", "SharePage")]
    [InlineData("MoreGamesButton", "MoreGamesPage")]
    public void TheCloseCrossClosesAndReopensTheMainMenu(string button, string popup)
    {
        Tap(button);
        game.StepSeconds(2.5f);
        // The menu is hidden by hand so that seeing it afterwards proves the cross brought it
        // back.
        game.Require("MainMenuPage").SetActive(false);
        TapIn(popup, "CloseButton");
        Assert.False(Shown(popup));
        Assert.True(Shown("MainMenuPage"));
    }

    [Fact]
    public void LikingStoresTheMarkerAndKeepsThePopupOpen()
    {
        Tap("LikeButton");
        game.StepSeconds(2.5f);
        TapIn("LikeUsPage", "LikeButton");
        // A second tap leaves the marker at 1: it is a flag, not a count.
        TapIn("LikeUsPage", "LikeButton");
        Assert.Equal(1, game.Settings.GetInt("liked_ZT"));
        Assert.True(Shown("LikeUsPage"));
    }

    [Fact]
    public void SharingStoresTheMarkerAndCloses()
    {
        Tap("ShareButton");
        game.StepSeconds(2.5f);
        Popup<Share_ZT>("SharePage").AssignText("Level 5 done!");
        Assert.Equal("Level 5 done!", Child("SharePage", "Message").Get<Text>()!.Content);
        TapIn("SharePage", "ShareButton");
        Assert.Equal(1, game.Settings.GetInt("shared_ZT"));
        Assert.False(Shown("SharePage"));
    }

    [Fact]
    public void MoreGamesSaysSoAndItsStoreButtonOpensTheConfiguredSearch()
    {
        // Set before the store button is tapped, so the link opened is the overridden one. The
        // base class clears overrides on Dispose.
        GameConfig.Override(Addresses.StoreSearch, "https://store.example.net/search?q=mud");
        Tap("MoreGamesButton");
        Assert.Contains(" open mgg ", game.LogLines);
        game.StepSeconds(2.5f);
        TapIn("MoreGamesPage", "StoreButton");
        Assert.Equal(new[] { "https://store.example.net/search?q=mud" }, opened);
    }

    [Fact]
    public void WithNothingToGrowTheOtherPartsStillComeIn()
    {
        // Replaces the demo scene, so the lookups below find only what the builder made.
        game.Load("Bare");
        game.Step();
        var bare = game.Require<MenuPopup>("BarePopup");
        var card = Child("BarePopup", "Card");
        var at = Pos(card);
        bare.Open();
        game.Step();
        Assert.True(Pos(card).Y > at.Y + 600);
        // Enough for both the drop and the fade, which do not wait for the empty growing list.
        game.StepSeconds(1.6f);
        Assert.Equal(at, Pos(card));
        Assert.Equal(0.6f, Child("BarePopup", "Dim").Get<Image>()!.Alpha, 3);
        // No menu to go back to: closing just closes.
        bare.OpenMenu();
        Assert.False(Shown("BarePopup"));
    }
}
