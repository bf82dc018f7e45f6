using System.Globalization;
using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Game.Tests.UserLevels;

using Mudguard.Engine.Core;
using Mudguard.Engine.UI;
using Mudguard.Game.editor;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.menus.scenes;
using Mudguard.Game.riding;

/// <summary>
/// Level texts a hostile server or a damaged store hands the game, on the player's own road: a
/// stored level opened with Edit, a level fetched by its typed code. Each is refused as a bad level
/// is, the wait overlay goes, and nothing stored is touched; a component fault fails the test.
/// </summary>
public sealed partial class LevelServerRoadTests
{
    const string Code = "472615";
    const string FetchPath = "/levels/getlevel.php?levelname=" + Code;

    static string Level(string objects) => "<levels skyno='1_1'>" + objects + "</levels>";
    static string Piece(string name, string x, string y, string rot = "0") => $"<el name='{name}' xx='{x}' yy='{y}' rotz='{rot}' />";
    static string Repeat(string s, int n) => string.Concat(Enumerable.Repeat(s, n));

    /// <summary>Texts the store must refuse whole: none of them opens a scene.</summary>
    public static TheoryData<string, string> Refused => new()
    {
        { "a declaration the reader throws on", "<?xml version='1.0 '?>" + Level(Piece("Long1", "10", "0")) },
        { "el nested 4,000 deep", "<levels skyno='1_1'>" + Repeat("<el>", 4000) + Repeat("</el>", 4000) + "</levels>" },
        { "4,000 objects", Level(Repeat(Piece("Long1", "10", "0"), 4000)) },
        { "one object past the cap", Level(Repeat(Piece("Long1", "10", "0"), LevelDocument.MaxObjects + 1)) },
    };

    Dictionary<string, string> Stored(params string[] keys) => keys.ToDictionary(k => k, k => game.Settings.GetString(k, "(missing)"));

    /// <summary>Into the player's own levels: with no online list the hub opens on them.</summary>
    void OpenMyLevels()
    {
        TapMainMenu("MyLevelsButton");
        game.StepSeconds(1.5f);
        Assert.True(Shown("CreatedLevelsPopup"));
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void EditOfAStoredLevelThatDoesNotReadOpensNothingAndTouchesNothing(string what, string text)
    {
        game.Settings.SetString(UserLevelKeys.Created, Code);
        game.Settings.SetString(Code, text);
        game.Settings.SetString(UserLevelKeys.IsPublished(Code), "false");
        StartTheGame();
        var before = Stored(Code, UserLevelKeys.Created, UserLevelKeys.Opened, UserLevelKeys.IsPublished(Code));

        OpenMyLevels();
        TapIn("CreatedLevelsPopup", "EditButton");
        game.StepSeconds(2f);

        Assert.Equal(MainMenuScene.SceneName, game.Scene);
        Assert.Contains(game.LogLines, l => l.StartsWith("level text "));
        Assert.Equal(before, Stored(Code, UserLevelKeys.Created, UserLevelKeys.Opened, UserLevelKeys.IsPublished(Code)));
        Assert.False(LevelParser.mee!.IsWaiting);
        // The tile still works: the same road with a good text opens the editor.
        game.Settings.SetString(Code, Level(Piece("Long1", "10", "0")));
        TapIn("CreatedLevelsPopup", "EditButton");
        Assert.True(game.StepUntil(() => game.Scene == RideScenes.LevelEditor, 5), what);
    }

    /// <summary>Types the code into the enter-a-code popup and asks for the level.</summary>
    void FetchByCode()
    {
        OpenMyLevels();
        TapIn("CreatedLevelsPopup", "CloseButton");
        game.StepSeconds(1.5f);
        TapIn("UserLevelsPanel", "EnterCodeButton");
        game.StepSeconds(1f);
        TapIn("EnterCodePopup", "CodeField");
        game.Headless.Type(Code);
        game.Step();
        TapIn("EnterCodePopup", "GetLevelButton");
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void ALevelTheServerSendsThatDoesNotReadEndsTheWaitWithNoLevel(string what, string text)
    {
        server.Reply(FetchPath, 200, text);
        StartTheGame();
        var before = Stored(UserLevelKeys.Opened, UserLevelKeys.Created);

        FetchByCode();
        Assert.True(game.StepUntilReal(() => server.Asked.Contains(FetchPath), 5));
        Assert.True(game.StepUntilReal(() => !LevelParser.mee!.IsWaiting, 5), what + ": \"Please wait\" stayed up");
        game.StepSeconds(1f);

        Assert.Equal(MainMenuScene.SceneName, game.Scene);
        Assert.False(LevelParser.mee!.IsWaiting);
        Assert.Contains(game.LogLines, l => l == "level " + Code + " not opened: the server's text does not read");
        Assert.DoesNotContain(server.Asked, p => p.Contains("totalplayed"));
        Assert.Equal(before, Stored(UserLevelKeys.Opened, UserLevelKeys.Created));
    }

    [Fact]
    public void ObjectsOutsideTheLevelWorldAreLeftOutAndTheRestOfTheLevelIsRidden()
    {
        var huge = float.MaxValue.ToString("R", CultureInfo.InvariantCulture);
        server.Reply(FetchPath, 200, Level(
            Piece("Long1", "10", "0")
            + Piece("Long1", huge, "0")
            + Piece("Long1", "20", "-" + huge)
            + Piece("Ramp10", "-3.4e38", "3.4e38")
            + Piece("Long1", "30", "0", "1e30")
            + Piece("Long1", "10001", "0")
            + Piece("Long2", "40", "-2205", "359.9")
            + "<el name='Long1' xx='50' yy='0' rotz='0'>" + Repeat("<el name='Ramp10' xx='1' yy='1' rotz='0' />", 3) + "</el>"));
        StartTheGame();

        FetchByCode();
        Assert.True(game.StepUntilReal(() => game.Scene == RideScenes.UserLevels, 10), "stuck in " + game.Scene);
        Assert.False(LevelParser.mee!.IsWaiting);
        // A few seconds of the ride: no frame may fault.
        game.StepSeconds(5f);

        Assert.Equal(new[] { ("Long1", 10f), ("Long2", 40f), ("Long1", 50f) }, MainView.allobjs.Select(o => (o.Name, o.Transform.Position.X)));
        Assert.Equal(5, game.LogLines.Count(l => l.StartsWith("level object skipped, it does not read: '")));
        Assert.DoesNotContain(game.LogLines, l => l.Length > 500);
        Assert.Contains(Code, game.Settings.GetString(UserLevelKeys.Opened));
    }
}
