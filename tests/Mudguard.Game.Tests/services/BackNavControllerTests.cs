/*
 * Exercises the page stack of BackNavController through its static calls, in a scene built in
 * code. The pages carry a probe that records the messages they receive, so a test pushes pages by
 * name, pops or trims, then compares the joined name string, the listed objects and the probes'
 * records. The stack is static, so the constructor loads the scene before a test body runs and
 * Dispose ends the harness after it. Log lines, the tint's visibility and the effect of a scene
 * load are pinned the same way.
 */
using Mudguard.Engine;

namespace Mudguard.Game.Tests.services;

using Mudguard.Engine.Core;
using Mudguard.Game.services;

[Collection("Runtime")]
public class BackNavControllerTests : IDisposable
{
    /// <summary>Records the stack's messages a page receives.</summary>
    sealed class PageProbe : Component
    {
        public readonly List<string> Got = new();
        /// <summary>
        /// The argument is recorded with the name, so a call with false reads "Closeit False", the
        /// text the assertions compare.
        /// </summary>
        public void Closeit(bool on) => Got.Add("Closeit " + on);
        public void backClose() => Got.Add("backClose");
    }

    static SceneObject Page(string name, Transform? parent = null)
    {
        var o = new SceneObject(name, parent);
        o.Add<PageProbe>();
        return o;
    }

    readonly GameHarness game = new(GameHarness.SceneOf("Pages", () =>
    {
        var tint = new SceneObject("Tint");
        // Hidden at the start, so a tint found showing was turned on by a push.
        tint.SetActive(false);
        new SceneObject("Stack").Add<BackNavController>().tintImage = tint;
        var panel = Page("Panel");
        // A sits under Panel while the other pages have no parent, which lets a test see whether a
        // message climbs from a page to its parent.
        Page("A", panel.Transform);
        Page("B");
        Page("C");
        Page("Store");
        Page("StorePage");
    }));

    public BackNavControllerTests() => game.Load("Pages");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Works only for objects made by Page; Tint and Stack carry no probe, so asking for theirs
    /// would throw.
    /// </summary>
    List<string> Got(string page) => game.Require(page).Get<PageProbe>()!.Got;
    void Push(string page) => BackNavController.Push(game.Require(page));
    bool TintShown => game.Require("Tint").ActiveSelf;
    IEnumerable<string> Listed => BackNavController.Totalobjs.Select(o => o.Name);

    [Fact]
    public void APushTellsEveryEarlierPageAndItsParentsToClose()
    {
        Push("A");
        Assert.Empty(Got("A"));
        Assert.True(TintShown);

        Push("B");
        Assert.Equal("_A_B", BackNavController.pageNavigationStr);
        Assert.Equal(new[] { "A", "B" }, Listed);
        Assert.Equal(new[] { "Closeit False" }, Got("A"));
        // Panel was not pushed itself and hears the message only as A's parent.
        Assert.Equal(new[] { "Closeit False" }, Got("Panel"));
        Assert.Empty(Got("B"));

        Push("C");
        // A is told a second time: a push messages all the pages before it, not just the one it
        // covers.
        Assert.Equal(new[] { "Closeit False", "Closeit False" }, Got("A"));
        Assert.Equal(new[] { "Closeit False" }, Got("B"));
    }

    [Fact]
    public void APopClosesTheLastPageAndHidesTheTintEvenWithPagesLeft()
    {
        Push("A");
        Push("B");
        BackNavController.BackNavigationCheck();

        Assert.Equal(new[] { "backClose" }, Got("B"));
        Assert.Equal("_A", BackNavController.pageNavigationStr);
        Assert.Equal(new[] { "A" }, Listed);
        Assert.False(TintShown);
        // A's record is not empty here, since pushing B sent it "Closeit False", so only the
        // absence of backClose can be checked.
        Assert.DoesNotContain("backClose", Got("A"));
    }

    [Fact]
    public void AnEmptyPopChangesNothingAndSaysSo()
    {
        // Drops the lines written while the scene loaded, leaving only those of the pop.
        game.TakeLog();
        BackNavController.BackNavigationCheck();
        // "In back final" marks the empty stack; the pop in PushAndPopWriteTheirLogLines, which
        // has a page to close, does not write it.
        Assert.Equal(
            new[] { " Closing.. pageNavigationStr ", "In back final", " After Closing.. pageNavigationStr " },
            game.TakeLog());
        Assert.Equal("", BackNavController.pageNavigationStr);
    }

    [Fact]
    public void PushAndPopWriteTheirLogLines()
    {
        Push("A");
        game.TakeLog();
        Push("B");
        BackNavController.BackNavigationCheck();
        Assert.Equal(new[]
        {
            "-- UpdatePageStatus _A",
            " add this Name B",
            "-- After Updating Status _A_B",
            " Closing.. pageNavigationStr _A_B",
            " After Closing.. pageNavigationStr _A",
        }, game.TakeLog());
    }

    [Fact]
    public void AListedPageIsNotPushedAgain()
    {
        Push("A");
        Push("B");
        Push("A");
        // The repeated push neither moves A to the end nor messages anyone: A's single "Closeit
        // False" comes from the push of B.
        Assert.Equal("_A_B", BackNavController.pageNavigationStr);
        Assert.Equal(new[] { "A", "B" }, Listed);
        Assert.Equal(new[] { "Closeit False" }, Got("A"));
    }

    /// <summary>
    /// Both orders are needed because plain text search fails differently in each. In
    /// "_StorePage_Store" the first "_Store" is the start of "_StorePage", so cutting it there
    /// would leave "Page_Store" where "_StorePage" is expected.
    /// </summary>
    [Theory]
    [InlineData("StorePage", "Store")]
    [InlineData("Store", "StorePage")]
    public void PagesWhoseNamesContainOneAnotherAreKeptApart(string first, string second)
    {
        Push(first);
        Push(second);
        Assert.Equal($"_{first}_{second}", BackNavController.pageNavigationStr);
        Assert.Equal(new[] { "Closeit False" }, Got(first));

        BackNavController.BackNavigationCheck();
        Assert.Equal($"_{first}", BackNavController.pageNavigationStr);
        Assert.Equal(new[] { first }, Listed);
        Assert.Equal(new[] { "backClose" }, Got(second));
        Assert.DoesNotContain("backClose", Got(first));

        BackNavController.BackNavigationCheck();
        Assert.Equal("", BackNavController.pageNavigationStr);
        Assert.Empty(Listed);
    }

    [Fact]
    public void TrimmingAPageInTheMiddleKeepsTheOthersInOrder()
    {
        Push("A"); Push("B"); Push("C");
        // The trimmed page also gets backClose, after the "Closeit False" that the push of C sent
        // it.
        BackNavController.Trimstring("B");
        Assert.Equal("_A_C", BackNavController.pageNavigationStr);
        Assert.Equal(new[] { "A", "C" }, Listed);
        Assert.Equal(new[] { "Closeit False", "backClose" }, Got("B"));
    }

    [Fact]
    public void LoadingASceneEmptiesTheStack()
    {
        Push("A"); Push("B");
        // The same scene is built again, so the names match but the objects are new; entries kept
        // from the first load would point at destroyed pages.
        game.Load("Pages");
        Assert.Equal("", BackNavController.pageNavigationStr);
        Assert.Empty(BackNavController.Totalobjs);
        // The new scene's pages and tint are the ones in use.
        Push("A");
        Assert.True(TintShown);
        Assert.Equal(new[] { "A" }, Listed);
    }

    [Fact]
    public void EachPushAddsTheBackHandlerThatNothingRaises()
    {
        var calls = 0;
        BackNavController.Push(game.Require("A"), () => calls++);
        BackNavController.Push(game.Require("A"), () => calls++);
        // The second push of A is not listed again, yet its handler is still added, hence 2.
        Assert.Equal(2, BackNavController.BackFunctionHandlerCount);
        BackNavController.BackNavigationCheck();
        Assert.Equal(0, calls);
    }
}
