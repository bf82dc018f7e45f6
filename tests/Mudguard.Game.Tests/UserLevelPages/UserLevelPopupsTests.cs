using Mudguard.Engine;
using Mudguard.Engine.Testing;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.UserLevelPages;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.demos;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.editor.userlevels.popups;
using Mudguard.Game.menus;
using Mudguard.Game.menus.scenes;
using Mudguard.Game.riding;
using Mudguard.Game.texture_menus;

[Collection("Runtime")]
public class UserLevelPopupsTests : UserLevelsHomeRig
{
    /// <summary>On the hub's MY LEVELS, past the created levels' entrance.</summary>
    void OpenCreated()
    {
        OpenHub();
        TapIn("UserLevelsPanel", "MyLevelsButton");
        game.StepSeconds(1.2f);
    }

    [Fact]
    public void TheHubOpensWithItsEntranceAndLeadsToEachPageAndBack()
    {
        // That the hub ends race mode is tested on the road that leaves it on (HomeNavigationTests).
        StartTheGame();
        TapObject(Menu_Zentar.instance!.Transform.FindDeep("MyLevelsButton")!.Owner, "the menu's MyLevelsButton");
        Assert.True(Shown("UserLevelsPanel"));
        Assert.False(Menu_Zentar.IsMultiPlayer);
        var card = In("UserLevelsPanel", "Card");
        var start = card.Transform.Position.Y;
        game.StepSeconds(1.6f);
        Assert.True(start > card.Transform.Position.Y + 500, "the card drops in from above");

        TapIn("UserLevelsPanel", "MyLevelsButton");
        Assert.False(Shown("UserLevelsPanel"));
        Assert.True(Shown("CreatedLevelsPopup"));
        game.StepSeconds(1.2f);
        TapIn("CreatedLevelsPopup", "CloseButton");
        Assert.True(Shown("UserLevelsPanel"));

        game.StepSeconds(1.6f);
        TapIn("UserLevelsPanel", "WorldsButton");
        Assert.True(Shown("SelectWorldPage"));
        Assert.False(Shown("UserLevelsPanel"));
    }

    [Fact]
    public void TheFirstNewLevelShowsTheTutorialPromptOnceThenOpensTheEditor()
    {
        OpenCreated();
        TapIn("CreatedLevelsPopup", "NewLevelButton");
        Assert.True(Shown("NewLevelPopup"));
        Assert.NotNull(SceneObject.Find(CreatedLevels_ZT.WebViewName));
        game.StepSeconds(1.6f);

        var create = In("NewLevelPopup", "CreateButton");
        Assert.False(Interactable(create));
        TypeInto("NewLevelPopup", "NameField", "Mara");
        Assert.True(Interactable(create));
        Assert.Equal(1, Menu.lvldistance);
        Assert.False(Interactable(In("NewLevelPopup", "Length250")));

        TapIn("NewLevelPopup", "CreateButton");
        Assert.Equal("Mara", Stored("lastusername"));
        Assert.Equal("true", Stored(CreatedLevels_ZT.OnceShowKey));
        Assert.True(Shown("TutorialPrompt"));
        game.StepSeconds(0.5f);
        Assert.Equal(MainMenuScene.SceneName, game.Scene);

        TapIn("NewLevelPopup", "StartButton");
        Assert.True(game.StepUntil(() => game.Scene == RideScenes.LevelEditor, 5));
    }

    [Fact]
    public void TheLengthButtonsSetTheTrackLengthAndReopeningGoesBackTo250()
    {
        OpenCreated();
        var popup = game.Require<CreateNewLevel_ZT>("NewLevelPopup");
        TapIn("CreatedLevelsPopup", "NewLevelButton");
        game.StepSeconds(1.6f);

        TapIn("NewLevelPopup", "Length1000");
        Assert.Equal(3, Menu.lvldistance);
        Assert.Equal(new[] { true, true, false }, popup.distanceBtns.Select(b => b!.Interactable));
        // A length no button gives (no tap reaches it) keeps the length and frees every button.
        popup.SelectedDistance(300);
        Assert.Equal(3, Menu.lvldistance);
        Assert.All(popup.distanceBtns, b => Assert.True(b!.Interactable));

        TapIn("NewLevelPopup", "CloseButton");
        Assert.True(Shown("CreatedLevelsPopup"));
        Assert.False(Shown("NewLevelPopup"));
        game.StepSeconds(1.2f);
        TapIn("CreatedLevelsPopup", "NewLevelButton");
        Assert.Equal(1, Menu.lvldistance);
        // A second opening finds the marker object already there.
        Assert.Single(game.Runtime.AllObjects, o => o.Name == CreatedLevels_ZT.WebViewName && !o.IsDestroyed);
    }

    [Fact]
    public void ALaterNewLevelOpensTheEditorAtOnceAndNotNowOnlyClosesThePrompt()
    {
        OpenCreated();
        TapIn("CreatedLevelsPopup", "NewLevelButton");
        game.StepSeconds(1.6f);
        TypeInto("NewLevelPopup", "NameField", "Mara");
        TapIn("NewLevelPopup", "CreateButton");
        Assert.True(Shown("TutorialPrompt"));

        TapIn("NewLevelPopup", "LaterButton");
        Assert.False(Shown("TutorialPrompt"));
        game.StepSeconds(0.5f);
        Assert.Equal(MainMenuScene.SceneName, game.Scene);

        // The prompt was seen: CREATE now opens the editor at once.
        TapIn("NewLevelPopup", "CreateButton");
        Assert.False(Shown("TutorialPrompt"));
        Assert.True(game.StepUntil(() => game.Scene == RideScenes.LevelEditor, 5));
    }

    [Fact]
    public void ATypedCodeWithNoLevelEndsTheWaitAndLeavesThePlayerWhereTheyWere()
    {
        server.Reply("/levels/getlevel.php?levelname=ZZ999", 404, "no such level");
        OpenHub();
        var popup = game.Require<DownloadLevels_ZT>("EnterCodePopup");
        TapIn("UserLevelsPanel", "EnterCodeButton");
        Assert.True(Shown("EnterCodePopup"));
        game.StepSeconds(1.2f);
        var get = In("EnterCodePopup", "GetLevelButton");
        Assert.False(Interactable(get));
        // A tap on the grey button with no code asks for nothing.
        game.Headless.TapUi(get);
        game.Step();
        Assert.DoesNotContain(server.Asked, a => a.Contains("getlevel"));

        TypeInto("EnterCodePopup", "CodeField", "ZZ999");
        TapIn("EnterCodePopup", "GetLevelButton");
        Assert.Equal("ZZ999", popup.levelToDownload);
        Assert.True(LevelParser.mee!.IsWaiting);
        // Real time for the loopback server to answer; a loaded machine can take a few seconds.
        Assert.True(game.StepUntilReal(() => !LevelParser.mee.IsWaiting, 15));
        game.StepSeconds(0.5f);
        Assert.Equal(MainMenuScene.SceneName, game.Scene);
        Assert.Contains(game.LogLines, l => l.StartsWith("level ZZ999 not"));
        Assert.Contains(server.Asked, a => a.Contains("ZZ999"));

        TapIn("EnterCodePopup", "CloseButton");
        Assert.True(Shown("UserLevelsPanel"));
    }

    /// <summary>
    /// The published popup as the "UserLevelsDemo" scene opens it (its PUBLISHED POPUP button). The state a
    /// ride leaves (a save point, stars, a paused clock, the level's code) is set first: the editor's road
    /// to this popup (LevelServerRoadTests) rides no save post and collects no star, so it cannot show the resets.
    /// </summary>
    [Fact]
    public void APublishedPopupShowsTheCodeResetsTheSavePointAndLeadsHome()
    {
        game.Load(UserLevelsDemoScene.SceneName);
        game.Step();
        GameController.savepoint = new(4, 5, 0);
        GameController.starsCollected = 2;
        GameTime.Scale = 0f;
        TapObject(game.Require("PublishedButton"), "PublishedButton");
        var popup = game.Require<publishPop_ZT>("PublishPopup");
        Assert.Equal(UserLevelsDemoScene.PublishedCode, popup.publishTxt!.Content);
        Assert.Equal(GameController.NoSavePoint, GameController.savepoint);
        popup.Close();
        Assert.Equal(1f, GameTime.Scale);
        Assert.False(Shown("PublishPopup"));

        LevelParser._FileName = "246810";
        popup.Shareit();
        Assert.Equal("I have created my own level, play now. Level code: 246810", popup.lastShareText);

        AllMenuController_Zentar.startwithPage = 7;
        popup.GoHomeMain();
        Assert.Equal(7, AllMenuController_Zentar.startwithPage);
        popup.NextLevel();
        Assert.Equal((2, 0), (AllMenuController_Zentar.startwithPage, GameController.starsCollected));
    }
}
