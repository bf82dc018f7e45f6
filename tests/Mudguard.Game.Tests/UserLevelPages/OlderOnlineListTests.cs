/*
 * Runs the older menu's user-levels page against a loopback server and checks its waiting line and
 * rows after a refusal, an unusable body, no network and a proper list. The constructor points the
 * level server's address at the loopback and reports the network as up. A test sets its reply
 * before OpenUserLevels, because opening the page is what leads to the request, and then waits for
 * the list's Status to leave Asking.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Testing;
using Mudguard.Engine.Tests.Web;

namespace Mudguard.Game.Tests.UserLevelPages;

using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.UI;
using Mudguard.Engine.Web;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.editor.userlevels.lists;
using Mudguard.Game.shared;
using Mudguard.Game.texture_menus;
using Mudguard.Game.texture_menus.scenes;

/// <summary>
/// The older home's user-levels page asks the level server itself: a list fills its rows, and no
/// answer turns its waiting line into "Data not available" instead of "Fetching levels..." for ever.
/// </summary>
[Collection("Runtime")]
public sealed class OlderOnlineListTests : IDisposable
{
    const string ListPath = "/levels/toplevels.php";
    readonly LoopbackServer server = new();
    readonly GameHarness game = new();

    public OlderOnlineListTests()
    {
        Network.Check = () => true;
        GameConfig.Override(Addresses.LevelServer, server.Url("/"));
    }

    public void Dispose()
    {
        GameConfig.ClearOverrides();
        server.Dispose();
        game.Dispose();
    }

    SliderControlVertical Online => game.Require<SliderControlVertical>("sliderVertical");
    string WaitLine => Online.loadingAnim!.Get<ScreenText>()!.Content;
    bool WaitShown => Online.loadingAnim!.ActiveInHierarchy;

    void OpenUserLevels()
    {
        game.Load(MenuScene.SceneName);
        // The page closes itself shortly after the menu starts, so the tap that opens it has to
        // come after that.
        game.StepSeconds(1.8f);
        game.Headless.Tap(UiTestDriver.ScreenCenter(game.Require("UserlvlBtn")));
        game.Step();
        game.StepSeconds(1f);
        Assert.True(Menu_Ostrin.InUserlvlActive);
    }

    public static TheoryData<string, int, string> NoUsableAnswer => new()
    {
        { "refused", 503, "busy" },
        { "not a list", 200, "<html><body>It works!</body></html>" },
    };

    [Theory]
    [MemberData(nameof(NoUsableAnswer))]
    public void WithoutAListTheWaitingLineSaysThereIsNoData(string what, int status, string reply)
    {
        server.Reply(ListPath, status, reply);
        OpenUserLevels();
        var list = game.Require<OnlineLevelList>("sliderVertical");
        // The answer comes over a real socket, so this waits in real time, up to 15 seconds, and
        // not for a fixed number of frames.
        Assert.True(game.StepUntilReal(() => list.Status != OnlineLevelList.Answer.Asking, 15), what);
        // One more frame lets the page act on the changed Status before its line is read.
        game.Step();
        Assert.Equal(SliderControlVertical.NoData, WaitLine);
        Assert.True(WaitShown, what);
    }

    [Fact]
    public void WithNoNetworkTheWaitingLineSaysThereIsNoData()
    {
        // Replaces the constructor's check before the menu loads; no reply is set up and no
        // waiting is needed.
        Network.Check = () => false;
        OpenUserLevels();
        Assert.Equal(SliderControlVertical.NoData, WaitLine);
    }

    [Fact]
    public void AListFromTheServerFillsTheRowsAndTheWaitingLineGoes()
    {
        // Gives twelve different codes whose last digit stays within 1 to 8: 123411 to 123418,
        // then 123421 to 123424.
        var rows = string.Concat(Enumerable.Range(0, 12).Select(i => $"<level levelname=\"{123411 + i % 8 + 10 * (i / 8)}\" uname=\"Ann\" stars=\"4\" played=\"2\" />"));
        server.Reply(ListPath, 200, "<levels>" + rows + "</levels>");
        OpenUserLevels();
        var list = game.Require<OnlineLevelList>("sliderVertical");
        Assert.True(game.StepUntilReal(() => list.Status != OnlineLevelList.Answer.Asking, 15));
        game.Step();
        Assert.Equal(OnlineLevelList.Answer.Listed, list.Status);
        Assert.Equal(12, KeffJsonListParser.AllUserLevelsList.Count);
        Assert.False(WaitShown);
        Assert.Contains(Online.Rows, r => r.Exists());
    }
}
