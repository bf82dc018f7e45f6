/*
 * Covers the store popup in the demo scene: its place on the back stack, paging by arrows and
 * tabs, and the entrance of its pieces. The page number changes at the call, while the slider
 * needs game time to reach that page, so the tests step before reading its position. Arrow calls
 * also refresh which arrows show and raise a static count; resetStore does neither. Closing keeps
 * the page number, so a reopened store shows the page it was left on.
 */
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Popups;

using Mudguard.Engine.Core;
using Mudguard.Game.services;

[Collection("Runtime")]
public class StorePopupTests : PopupsDemo
{
    StorePage_ZT Store => Popup<StorePage_ZT>("StorePage");
    float SliderX => Store.Slider!.Transform.LocalPosition.X;
    (bool Prev, bool Next) Arrows => (Child("StorePage", "PrevButton").ActiveSelf, Child("StorePage", "NextButton").ActiveSelf);

    void OpenAndSettle()
    {
        Tap("StoreButton");
        // Covers the staggered entrance, so the arrows and tabs are in place to be tapped.
        game.StepSeconds(2f);
    }

    [Fact]
    public void TheStoreButtonOpensThePopupAndOpeningTwicePushesItOnce()
    {
        OpenAndSettle();
        Assert.True(Shown("StorePage"));
        Assert.Equal("_StorePage", BackNavController.pageNavigationStr);

        TapIn("StorePage", "CloseButton");
        Assert.False(Shown("StorePage"));
        Tap("StoreButton");
        Assert.Equal("_StorePage", BackNavController.pageNavigationStr);
        // The close took the first entry off, so the second opening leaves one entry and not two.
        Assert.Single(BackNavController.Totalobjs);
    }

    [Fact]
    public void TheArrowsPageThroughTheFourPagesAndStopAtEitherEnd()
    {
        OpenAndSettle();
        Assert.Equal((false, true), Arrows);

        var seen = new List<(int, float, bool, bool)>();
        // Three steps forward reach the last page, and one back shows that the next arrow returns.
        foreach (var arrow in new[] { "NextButton", "NextButton", "NextButton", "PrevButton" })
        {
            TapIn("StorePage", arrow);
            game.StepSeconds(0.6f);
            seen.Add((Store.index, SliderX, Arrows.Prev, Arrows.Next));
        }
        // The pages are not evenly spaced: the steps are 1215, 1211 and 1304, so a position cannot
        // be worked out as page times a fixed width.
        Assert.Equal(new[]
        {
            (1, -1215f, true, true), (2, -2426f, true, true), (3, -3730f, true, false), (2, -2426f, true, true),
        }, seen);
    }

    [Fact]
    public void AtTheEndsTheArrowCallsChangeNothingButStillRefreshTheButtons()
    {
        OpenAndSettle();
        // The count is static and may already have been raised, so only its change is compared.
        var count = StorePage_ZT.StorePageCount;
        Store.MoveStorePageB();
        game.StepSeconds(0.6f);
        Assert.Equal((0, 0f), (Store.index, SliderX));
        Assert.Equal(count + 1, StorePage_ZT.StorePageCount);
        Assert.Contains("StorePageCount" + (count + 1), game.LogLines);

        // From page 0 three calls move and the last two stop at page 3. No time passes between
        // them, so the slider must end at the last target, whatever slide was under way.
        for (int i = 0; i < 5; i++) Store.MoveStorePageF();
        game.StepSeconds(0.6f);
        Assert.Equal((3, -3730f), (Store.index, SliderX));
        Assert.Equal((true, false), Arrows);
    }

    [Fact]
    public void ATabSlidesToItsAnchorAndTheArrowsPageOnFromThere()
    {
        OpenAndSettle();
        TapIn("StorePage", "Tab3");
        // The previous arrow was hidden on page 0, so its slide-in only runs now.
        game.StepSeconds(1.6f);
        Assert.Equal(-3730f, SliderX);
        Assert.Equal((true, false), Arrows);

        TapIn("StorePage", "PrevButton");
        game.StepSeconds(0.6f);
        // One back from page 3 gives 2, so the tab set the page number as well as the slider.
        Assert.Equal((2, -2426f), (Store.index, SliderX));
    }

    [Fact]
    public void ResetGoesBackToPageZeroWithoutRefreshingTheArrowsAndReopeningKeepsThePage()
    {
        OpenAndSettle();
        Store.MoveStorePageF();
        Store.MoveStorePageF();
        // Closes the store with page 2 still set.
        Store.OpenMenu();
        OpenAndSettle();
        Assert.Equal(2, Store.index);
        Assert.Equal((true, true), Arrows);

        var count = StorePage_ZT.StorePageCount;
        Store.resetStore();
        game.StepSeconds(0.6f);
        Assert.Equal((0, 0f), (Store.index, SliderX));
        Assert.Equal(count, StorePage_ZT.StorePageCount);
        // On page 0 the previous arrow would normally be hidden. It stays because the reset left
        // the arrows as page 2 had them.
        Assert.Equal((true, true), Arrows);
    }

    [Fact]
    public void ThePiecesComeInFromAboveBelowAndTheLeftAndLandInPlace()
    {
        var card = Child("StorePage", "Card");
        var tab = Child("StorePage", "Tab1");
        var next = Child("StorePage", "NextButton");
        var (cardAt, tabAt, nextAt) = (Pos(card), Pos(tab), Pos(next));

        Tap("StoreButton");
        Assert.Equal(cardAt.Y + 1000, Pos(card).Y, 1);
        Assert.Equal(tabAt.Y - 1000, Pos(tab).Y, 1);
        // Compared with -1000 itself: the arrow starts at a fixed X, while the card and tab start
        // 1000 away from their own places.
        Assert.Equal(-1000, Pos(next).X, 1);
        // The card waits 0.2 s, the second tab 0.3 s, the first arrow 0.2 + 0.1 x 4 tabs and the second 0.2 s more.
        game.StepSeconds(0.15f);
        Assert.Equal(cardAt.Y + 1000, Pos(card).Y, 1);
        game.StepSeconds(0.4f);
        // At 0.55 s the next arrow is still waiting, as its start is at 0.2 + 0.4 + 0.2 = 0.8 s.
        Assert.Equal(-1000, Pos(next).X, 1);

        game.StepSeconds(1.6f);
        Assert.Equal(cardAt, Pos(card));
        Assert.Equal(tabAt, Pos(tab));
        Assert.Equal(nextAt, Pos(next));
    }

    [Fact]
    public void ClosedHalfwayInAndReopenedThePiecesStillLandInTheirPlaces()
    {
        var card = Child("StorePage", "Card");
        var cardAt = Pos(card);
        Tap("StoreButton");
        game.StepSeconds(0.5f);
        // The card is in mid-fall here, as its 0.2 s delay is over. If reopening took the current
        // position as the resting place, the card would land too high.
        Store.Close();
        Store.Open();
        game.StepSeconds(2f);
        Assert.Equal(cardAt, Pos(card));
    }
}
