using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.UserLevelPages;

using Mudguard.Engine.Core;
using Mudguard.Engine.Web;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.editor.userlevels.lists;
using Mudguard.Game.editor.userlevels.popups;

[Collection("Runtime")]
public class OnlineListTests : UserLevelsDemoRig
{
    public OnlineListTests() : base(s => s.SetString("iplayedtheselevels", "_100003_100007")) { }

    static List<LVO> Entries(int n) => Enumerable.Range(0, n).Select(i => new LVO { levelname = (100000 + i).ToString(), uname = "u" + i, played = i.ToString() }).ToList();

    SliderControlVertical List => game.Require<SliderControlVertical>("OnlineScroll");
    List<UserLevel_ZT> Rows => List.Rows.Where(r => r.Exists()).Select(r => r!.Get<UserLevel_ZT>()!).ToList();
    string Error => game.Require("DataErrorText").Get<Text>()!.Content;

    [Fact]
    public void FiftyRowsFromEntryZeroThenTabsPageFromOneAndFiftyOne()
    {
        KeffJsonListParser.AllUserLevelsList = Entries(51);
        OpenHub();
        Assert.Equal(Enumerable.Range(0, 50).Select(i => (100000 + i).ToString()), Rows.Select(r => r.levelNameString));
        Assert.False(game.Require("LoadingAnim").ActiveSelf);

        TapIn("UserLevelsPanel", "TopTab");
        Assert.Equal(Enumerable.Range(1, 50).Select(i => (100000 + i).ToString()), Rows.Select(r => r.levelNameString));
        Assert.Equal("Top user created levels", game.Require("ListTitle").Get<Text>()!.Content);
        Assert.False(Interactable(game.Require("TopTab")));

        TapIn("UserLevelsPanel", "NewTab");
        Assert.Empty(Rows);
        Assert.Equal("Data not available", Error);
        Assert.Equal("New user created levels", game.Require("ListTitle").Get<Text>()!.Content);
        Assert.True(Interactable(game.Require("TopTab")));
        Assert.Equal(51, SliderControlVertical.currentSlectedTab);
    }

    [Fact]
    public void AnUnreadyListWaitsForTheEventAndANetworkErrorIsSaid()
    {
        Network.Check = () => false;
        OpenHub();
        Assert.True(game.Require("LoadingAnim").ActiveSelf);
        Assert.Equal("Network Error..Pls check Internet..", Error);
        Assert.Empty(Rows);

        Network.Check = () => true;
        KeffJsonListParser.AllUserLevelsList = Entries(3);
        KeffJsonListParser.RaiseTopLevelsReady();
        Assert.Equal(3, Rows.Count);
        Assert.False(game.Require("LoadingAnim").ActiveSelf);
    }

    [Fact]
    public void RowsShowTheirRecordTickPlayedLevelsAndFetchOnPlay()
    {
        KeffJsonListParser.AllUserLevelsList = Entries(10);
        OpenHub();
        var row = Rows[3];
        Assert.Equal("100003", row.Code!.Content);
        Assert.Equal("u3", row.Name!.Content);
        Assert.Equal("Plays   3", row.totalPlays!.Content);
        Assert.Equal(new[] { 3, 7 }, Rows.Select((r, i) => (r, i)).Where(x => x.r.tick!.ActiveSelf).Select(x => x.i));

        // An empty code is in every text but is no played level.
        var blank = Rows[0];
        blank.tick!.SetActive(false);
        blank.TimeMsg(new LVO { levelname = "", uname = "x", played = "0" });
        Assert.False(blank.tick.ActiveSelf);

        row.LoadThisLevel();
        Assert.True(game.StepUntilReal(() => server.Asked.Any(a => a.Contains("100003")), 5));
    }
}
