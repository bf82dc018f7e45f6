/*
 * Plays the level server's features through taps on the real scenes, then checks both what reached
 * the loopback server and what the player sees. The constructor points the game at that server.
 * Each test sets up its replies first, then starts the game and taps its way to the feature.
 * Server answers take real time, so waits on them go through StepUntilReal, while StepSeconds
 * passes entrances and popups in game time. Saved levels are found again through
 * LevelParser._FileName, which holds the code of the latest save.
 */
using System.Text;
using Mudguard.Engine;
using Mudguard.Engine.Testing;
using Mudguard.Engine.Tests.Web;

namespace Mudguard.Game.Tests.UserLevels;

using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Engine.UI;
using Mudguard.Engine.Web;
using Mudguard.Game.editor;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.editor.userlevels.popups;
using Mudguard.Game.menus;
using Mudguard.Game.menus.scenes;
using Mudguard.Game.riding;
using Mudguard.Game.services;
using Mudguard.Game.shared;

/// <summary>
/// The level server's list, upload and play counter on the game's own road: the first scene, which
/// makes the user-level store, on to "MainMenu", the editor and "LEVEL_USERS"; the server is a
/// loopback one that lists, takes, refuses, babbles or stays silent.
/// </summary>
[Collection("Runtime")]
public sealed partial class LevelServerRoadTests : IDisposable
{
    const string ListPath = "/levels/toplevels.php";
    const string UploadPath = "/levels/upload.php";

    /// <summary>
    /// The names have the shape of a level code, six digits from 1 to 8. The list test expects them
    /// as rows in this same order.
    /// </summary>
    const string ThreeLevels = """
        <levels>
          <level levelname="123456" uname="Ann" stars="4" played="12" />
          <level levelname="234567" uname="Bo" stars="5" played="7" />
          <level levelname="345678" uname="Cy" stars="3" played="1" />
        </levels>
        """;

    readonly LoopbackServer server = new();
    readonly GameHarness game = new();

    public LevelServerRoadTests()
    {
        // Network.Check is replaced so that the outcome rests on the loopback server and not on
        // the machine's own connection.
        Network.Check = () => true;
        GameConfig.Override(Addresses.LevelServer, server.Url("/"));
    }

    public void Dispose()
    {
        // The override is static and would outlive this instance, leaving later tests with the
        // address of a closed server. xUnit builds and disposes one instance per test case.
        GameConfig.ClearOverrides();
        server.Dispose();
        game.Dispose();
    }

    /// <summary>From the first scene of the build to the home scene, as a player starts the game.</summary>
    void StartTheGame()
    {
        game.StartFromTheFirstScene();
        game.StepSeconds(3f); // the page's entrance
    }

    /// <summary>
    /// Checking first makes a hidden or covered control fail here under its own name, instead of
    /// later as a missing effect. The step afterwards gives the game a frame to act on the tap.
    /// </summary>
    void Tap(SceneObject o)
    {
        Assert.True(UiTestDriver.IsTappable(o), o.Name + " cannot be tapped");
        game.Headless.TapUi(o);
        game.Step();
    }

    /// <summary>
    /// The search starts at the parent because child names such as CloseButton need not be unique
    /// in the scene. A missing child ends in a null reference exception.
    /// </summary>
    void TapIn(string parent, string child) => Tap(game.Require(parent).Transform.FindDeep(child)!.Owner);

    /// <summary>
    /// Needs the home scene to be up, since Menu_Zentar.instance is read without a null check; call
    /// StartTheGame first.
    /// </summary>
    void TapMainMenu(string button) => Tap(Menu_Zentar.instance!.Transform.FindDeep(button)!.Owner);

    /// <summary>
    /// False both for an inactive object and for one that does not exist, so a negative check does
    /// not prove that the object is there.
    /// </summary>
    bool Shown(string name) => game.Object(name) is { ActiveInHierarchy: true };

    OnlineLevelList List => SceneObject.FindFirst<OnlineLevelList>()!;

    [Fact]
    public void TheHomeSceneListsTheServersLevelsAndMyLevelsOpensOnThem()
    {
        server.Reply(ListPath, 200, ThreeLevels);
        StartTheGame();
        // Any status but Asking ends the wait, so the next assertion is what tells a listed answer
        // from a failed one.
        Assert.True(game.StepUntilReal(() => List.Status != OnlineLevelList.Answer.Asking, 5));
        Assert.Equal(OnlineLevelList.Answer.Listed, List.Status);

        TapMainMenu("MyLevelsButton");
        game.StepSeconds(1.5f);
        Assert.True(Shown("UserLevelsPanel"));
        // Inactive rows are left out before the names are compared, and the comparison is by order
        // as well as content.
        var rows = SceneObject.FindAll<UserLevel_ZT>().Where(r => r.Owner.ActiveInHierarchy).ToList();
        Assert.Equal(new[] { "123456", "234567", "345678" }, rows.Select(r => r.levelNameString));
        Assert.Contains(rows, r => r.Owner.GetAllInChildren<Engine.UI.Text>(true).Any(t => t.Content == "Ann"));
        Assert.False(Shown("CreatedLevelsPopup"));
    }

    /// <summary>
    /// A status of 0 is no HTTP status but marks the case where the server stays silent. The
    /// garbage page is well-formed markup without a level in it, while the comma-separated line is
    /// no markup at all.
    /// </summary>
    public static TheoryData<string, int, string> NoUsableAnswer => new()
    {
        { "refused", 503, "busy" },
        { "garbage", 200, "<html><body>It works!</body></html>" },
        { "not xml", 200, "123456,Ann,4,12" },
        { "nothing", 0, "" },
    };

    [Theory]
    [MemberData(nameof(NoUsableAnswer))]
    public void WithoutAListMyLevelsOpensOnThePlayersOwnLevelsAndBackShowsTheHub(string what, int status, string reply)
    {
        if (status == 0) server.Silent(ListPath);
        else server.Reply(ListPath, status, reply);
        StartTheGame();
        // The wait is longer than in the listed case because a silent server is given up on only
        // when the game's own timeout runs out.
        Assert.True(game.StepUntilReal(() => List.Status != OnlineLevelList.Answer.Asking, 15), what);
        Assert.Equal(OnlineLevelList.Answer.None, List.Status);
        Assert.Empty(KeffJsonListParser.AllUserLevelsList);

        TapMainMenu("MyLevelsButton");
        game.StepSeconds(1.5f);
        Assert.True(Shown("CreatedLevelsPopup"), what);
        Assert.False(Shown("UserLevelsPanel"));

        // Back from the own levels reaches the hub, which stays this time.
        TapIn("CreatedLevelsPopup", "CloseButton");
        game.StepSeconds(1.5f);
        Assert.True(Shown("UserLevelsPanel"));
        Assert.False(Shown("CreatedLevelsPopup"));
    }

    /// <summary>Into the editor from the home scene, past its opening glide, a test ride finished.</summary>
    void FinishATestRideInTheEditor()
    {
        game.Headless.Do(_ => loading.LoadTheLevel(RideScenes.LevelEditor));
        Assert.True(game.StepUntil(() => game.Scene == RideScenes.LevelEditor, 10f));
        game.StepSeconds(MainView.GlideSeconds + 0.6f);
        Tap(game.Require("TestButton"));
        game.StepSeconds(1f);
        var finish = SceneObject.FindFirst<LevelFinishTrigger>()!.Transform.Position;
        // No ride is simulated: completion is reported directly at the finish trigger's position,
        // and the complete panel follows within six seconds.
        LevelEditorController.NotifyLevelComplete(finish);
        Assert.True(game.StepUntil(() => Shown("EditorCompletePanel"), 6f));
        game.StepSeconds(0.5f);
    }

    [Fact]
    public void APublishTheServerTakesSendsTheLevelAndShowsItsCode()
    {
        // The trailing line feed is part of the case: the answer must still count as OK.
        server.Reply(UploadPath, 200, "OK\n");
        game.Settings.SetString(PlayerPrefManager.Last_UserName, "Ann Rider");
        StartTheGame();
        FinishATestRideInTheEditor();

        TapIn("EditorCompletePanel", "PUBLISH");
        Assert.True(game.StepUntilReal(() => Shown("PublishPopup"), 5));
        var code = LevelParser._FileName;
        Assert.True(LevelCode.IsWellFormed(code));
        Assert.Equal(code, game.Require("PublishPopup").Transform.FindDeep("PublishText")!.Owner.Get<Engine.UI.Text>()!.Content);

        // The path includes the query, hence the prefix match. Exactly one upload may arrive, and
        // the stored name "Ann Rider" travels without its space, as uname=AnnRider.
        var upload = Assert.Single(server.Requests, r => r.Path.StartsWith(UploadPath));
        Assert.Equal("POST", upload.Method);
        Assert.Equal($"{UploadPath}?levelname={code}&uname=AnnRider", upload.Path);
        Assert.StartsWith("<levels skyno=", Encoding.UTF8.GetString(upload.Body));
        Assert.Equal("true", game.Settings.GetString(UserLevelKeys.IsPublished(code)));
        Assert.Contains(code, game.Settings.GetString(UserLevelKeys.Created));
        Assert.False(LevelParser.mee!.loadingscreen!.ActiveSelf);
    }

    /// <summary>
    /// Status and body must both be right: 403 fails although its body says ok, and 200 fails when
    /// the body is a page. Status 0 again means silence.
    /// </summary>
    public static TheoryData<string, int, string> UploadNotTaken => new()
    {
        { "refused", 403, "ok" },
        { "garbage", 200, "<html>upload.php not found</html>" },
        { "nothing", 0, "" },
    };

    [Theory]
    [MemberData(nameof(UploadNotTaken))]
    public void APublishTheServerDoesNotTakeKeepsTheLevelOnTheDevice(string what, int status, string reply)
    {
        if (status == 0) server.Silent(UploadPath);
        else server.Reply(UploadPath, status, reply);
        StartTheGame();
        FinishATestRideInTheEditor();

        TapIn("EditorCompletePanel", "PUBLISH");
        // The code is already set when the tap returns, and the overlay is up while the upload is
        // still open.
        var code = LevelParser._FileName;
        Assert.True(LevelParser.mee!.loadingscreen!.ActiveSelf);
        Assert.True(game.StepUntilReal(() => !LevelParser.mee.loadingscreen.ActiveSelf, 15), what);
        Assert.False(Shown("PublishPopup"));
        // The text is stored under its code and flagged "false", so a failed upload costs the
        // player nothing. The single request below shows that the upload is not repeated.
        Assert.StartsWith("<levels skyno=", game.Settings.GetString(code));
        Assert.Equal("false", game.Settings.GetString(UserLevelKeys.IsPublished(code)));
        Assert.Single(server.Requests, r => r.Path.StartsWith(UploadPath));
    }

    [Fact]
    public void PlayingALevelFetchedByCodeCountsAPlay()
    {
        const string code = "271828";
        server.Reply("/levels/getlevel.php?levelname=" + code, 200, "<levels skyno='1_1'><el name='Ramp10' xx='30' yy='0' rotz='0' /></levels>");
        server.Reply("/levels/totalplayed.php?levelname=" + code, 200, "ok");
        StartTheGame();

        TapMainMenu("MyLevelsButton");
        game.StepSeconds(1.5f);
        // No list reply is set up in this test, so My Levels may open on the player's own levels.
        // Closing that popup leads to the hub, which has the code button.
        if (Shown("CreatedLevelsPopup")) TapIn("CreatedLevelsPopup", "CloseButton");
        game.StepSeconds(1.5f);
        TapIn("UserLevelsPanel", "EnterCodeButton");
        game.StepSeconds(1f);
        // The field is tapped first so that it has the focus when the code is typed.
        TapIn("EnterCodePopup", "CodeField");
        game.Headless.Type(code);
        game.Step();
        TapIn("EnterCodePopup", "GetLevelButton");

        Assert.True(game.StepUntilReal(() => game.Scene == RideScenes.UserLevels, 10), "stuck in " + game.Scene);
        // The request and the log line are awaited separately: the first shows that the game
        // asked, the second that it accepted the answer.
        Assert.True(game.StepUntilReal(() => server.Asked.Contains("/levels/totalplayed.php?levelname=" + code), 5));
        Assert.True(game.StepUntilReal(() => game.LogLines.Contains("added play count +++"), 5));
    }
}
