using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.UserLevelPages;

using Mudguard.Engine.Core;
using Mudguard.Engine.Web;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.editor.userlevels.lists;
using Mudguard.Game.editor.userlevels.popups;

[Collection("Runtime")]
public class OnlineListTests : UserLevelsHomeRig
{
    public OnlineListTests() : base(s => s.SetString("iplayedtheselevels", "_" + Code(3) + "_" + Code(7))) { }

    /// <summary>The level code of entry <paramref name="i"/> (up to 63), of the digits 1 to 8 as codes are.</summary>
    static string Code(int i) => "1111" + (char)('1' + i / 8) + (char)('1' + i % 8);

    static List<LVO> Entries(int n) => Enumerable.Range(0, n).Select(i => new LVO { levelname = Code(i), uname = "u" + i, played = i.ToString() }).ToList();

    SliderControlVertical List => game.Require<SliderControlVertical>("OnlineScroll");
    List<UserLevel_ZT> Rows => List.Rows.Where(r => r.Exists()).Select(r => r!.Get<UserLevel_ZT>()!).ToList();
    string Error => game.Require("DataErrorText").Get<Text>()!.Content;
    OnlineLevelList Fill => SceneObject.FindFirst<OnlineLevelList>()!;

    /// <summary>The server lists <paramref name="n"/> levels; the game starts and its home has the list.</summary>
    void StartWithListed(int n)
    {
        server.Reply(ListPath, 200, ListOf(Entries(n)));
        StartTheGame();
        Assert.True(game.StepUntilReal(() => Fill.Status != OnlineLevelList.Answer.Asking, 10));
        Assert.Equal(OnlineLevelList.Answer.Listed, Fill.Status);
    }

    [Fact]
    public void FiftyRowsFromEntryZeroThenTabsPageFromOneAndFiftyOne()
    {
        StartWithListed(51);
        OpenHub();
        Assert.Equal(Enumerable.Range(0, 50).Select(Code), Rows.Select(r => r.levelNameString));
        Assert.False(game.Require("LoadingAnim").ActiveSelf);

        TapIn("UserLevelsPanel", "TopTab");
        Assert.Equal(Enumerable.Range(1, 50).Select(Code), Rows.Select(r => r.levelNameString));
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
        // The server holds its answer; the network drops while the home scene waits for it.
        var answer = new TaskCompletionSource();
        server.ReplyAfter(ListPath, answer.Task, 200, ListOf(Entries(3)));
        StartTheGame();
        Assert.Equal(OnlineLevelList.Answer.Asking, Fill.Status);
        Network.Check = () => false;
        OpenHub();
        Assert.True(Shown("UserLevelsPanel"));
        Assert.True(game.Require("LoadingAnim").ActiveSelf);
        Assert.Equal("Network Error..Pls check Internet..", Error);
        Assert.Empty(Rows);

        Network.Check = () => true;
        answer.SetResult();
        Assert.True(game.StepUntilReal(() => Rows.Count > 0, 10), "the held answer did not fill the list");
        Assert.Equal(3, Rows.Count);
        Assert.False(game.Require("LoadingAnim").ActiveSelf);
    }

    [Fact]
    public void RowsShowTheirRecordTickPlayedLevelsAndFetchOnPlay()
    {
        StartWithListed(10);
        OpenHub();
        var row = Rows[3];
        Assert.Equal(Code(3), row.Code!.Content);
        Assert.Equal("u3", row.Name!.Content);
        Assert.Equal("Plays   3", row.totalPlays!.Content);
        Assert.Equal(new[] { 3, 7 }, Rows.Select((r, i) => (r, i)).Where(x => x.r.tick!.ActiveSelf).Select(x => x.i));

        // An empty code is in every text but is no played level. The server's list never brings one (a row
        // without a well-formed code is dropped as the reply is read), so the row is handed it directly.
        var blank = Rows[0];
        blank.tick!.SetActive(false);
        blank.TimeMsg(new LVO { levelname = "", uname = "x", played = "0" });
        Assert.False(blank.tick.ActiveSelf);

        TapObject(row.Owner.Transform.FindDeep("PlayButton")!.Owner, "row 3's PLAY");
        Assert.True(game.StepUntilReal(() => server.Asked.Any(a => a.Contains(Code(3))), 5));
    }
}
