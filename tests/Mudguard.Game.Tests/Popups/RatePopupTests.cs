/*
 * Exercises the rating popup in the demo scene: its close button comes up only after a wait
 * counted from the latest opening, and rating stores a marker and closes the page. The page is
 * opened by a tap or by calling Open on its component, after which game time is stepped and the
 * button's state read. The base class loads a fresh game for each test, so timings start from
 * zero.
 */
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Popups;

using Mudguard.Game.services;

[Collection("Runtime")]
public class RatePopupTests : PopupsDemo
{
    RateUs_ZT Rate => Popup<RateUs_ZT>("RateUsPage");
    /// <summary>
    /// Reads the button's own flag, so the answer does not depend on the page around it being open.
    /// </summary>
    bool CloseShown => Child("RateUsPage", "CloseButton").ActiveSelf;

    [Fact]
    public void TheCloseButtonAppearsFourSecondsAfterOpening()
    {
        Tap("RateButton");
        Assert.True(Shown("RateUsPage"));
        Assert.Contains("Rating Popup Opened.............................", game.LogLines);
        game.StepSeconds(3.8f);
        Assert.False(CloseShown);
        game.StepSeconds(0.3f);
        Assert.True(CloseShown);
        TapIn("RateUsPage", "CloseButton");
        Assert.False(Shown("RateUsPage"));
    }

    [Fact]
    public void AReopeningStartsAFreshWaitThatAnEarlierOpeningCannotCutShort()
    {
        Rate.Open("Rate to support");
        game.StepSeconds(1f);
        Rate.Close();
        game.StepSeconds(2f);
        Rate.Open("Rate to support");
        // The first opening's call was due 1 s after this one.
        game.StepSeconds(2f);
        Assert.False(CloseShown);
        // Brings the second opening to 4.1 s, just past its own wait.
        game.StepSeconds(2.1f);
        Assert.True(CloseShown);
    }

    [Fact]
    public void ClosedBeforeFourSecondsTheButtonStaysHidden()
    {
        Rate.Open("x");
        game.StepSeconds(2f);
        Rate.OpenMenu();
        // Now 5 s after the opening, so a call still pending would have shown the button.
        game.StepSeconds(3f);
        Assert.False(CloseShown);
    }

    [Fact]
    public void RatingStoresTheMarkerClosesAndLeavesTheStorePageToItsCaller()
    {
        Tap("RateButton");
        Rate.AssignText("Thanks for riding");
        Assert.Equal("Thanks for riding", Child("RateUsPage", "Message").Get<Text>()!.Content);
        TapIn("RateUsPage", "RateButton");
        Assert.Equal(1, game.Settings.GetInt("rated_ZT"));
        Assert.False(Shown("RateUsPage"));
        // The demo's rate button also has the ads object open the store page.
        Assert.Equal(new[] { "https://store.example.org/app?id=org.mudguard.trials" }, opened);

        Rate.Open("again");
        Rate.RateUs();
        Assert.Equal(1, game.Settings.GetInt("rated_ZT"));
    }
}
