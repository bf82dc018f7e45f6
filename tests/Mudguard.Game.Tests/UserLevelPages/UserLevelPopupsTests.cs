using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.UserLevelPages;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.demos;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.editor.userlevels.popups;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.texture_menus;

[Collection("Runtime")]
public class UserLevelPopupsTests : UserLevelsDemoRig
{
    [Fact]
    public void TheHubOpensWithItsEntranceAndLeadsToEachPageAndBack()
    {
        Menu_Zentar.IsMultiPlayer = true;
        Tap("UserLevelsButton");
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
        Assert.True(Shown("WorldPage"));
        Assert.False(Shown("UserLevelsPanel"));
    }

    [Fact]
    public void TheFirstNewLevelShowsTheTutorialPromptOnceThenOpensTheEditor()
    {
        OpenHub();
        TapIn("UserLevelsPanel", "MyLevelsButton");
        game.StepSeconds(1.2f);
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
        Assert.Equal(UserLevelsDemoScene.SceneName, game.Scene);

        TapIn("NewLevelPopup", "StartButton");
        Assert.True(game.StepUntil(() => game.Scene == RideScenes.LevelEditor, 5));
    }

    [Fact]
    public void TheLengthButtonsSetTheTrackLengthAndReopeningGoesBackTo250()
    {
        OpenHub();
        TapIn("UserLevelsPanel", "MyLevelsButton");
        var popup = game.Require<CreateNewLevel_ZT>("NewLevelPopup");
        game.Require<CreatedLevels_ZT>("CreatedLevelsPopup").OpenCreateNewPop();
        game.StepSeconds(1.6f);

        TapIn("NewLevelPopup", "Length1000");
        Assert.Equal(3, Menu.lvldistance);
        Assert.Equal(new[] { true, true, false }, popup.distanceBtns.Select(b => b!.Interactable));
        popup.SelectedDistance(300);
        Assert.Equal(3, Menu.lvldistance);
        Assert.All(popup.distanceBtns, b => Assert.True(b!.Interactable));

        popup.Back();
        Assert.True(Shown("CreatedLevelsPopup"));
        game.Require<CreatedLevels_ZT>("CreatedLevelsPopup").OpenCreateNewPop();
        Assert.Equal(1, Menu.lvldistance);
        // A second opening finds the marker object already there.
        Assert.Single(game.Runtime.AllObjects, o => o.Name == CreatedLevels_ZT.WebViewName && !o.IsDestroyed);
    }

    [Fact]
    public void ALaterNewLevelOpensTheEditorAtOnceAndNotNowOnlyClosesThePrompt()
    {
        game.Settings.SetString(CreatedLevels_ZT.OnceShowKey, "true");
        var popup = game.Require<CreateNewLevel_ZT>("NewLevelPopup");
        popup.Open();
        popup.Seethetutobj!.SetActive(true);
        popup.Gototut();
        Assert.False(popup.Seethetutobj.ActiveSelf);
        Assert.Equal(UserLevelsDemoScene.SceneName, game.Scene);
        popup.OpenEditor();
        Assert.True(game.StepUntil(() => game.Scene == RideScenes.LevelEditor, 5));
    }

    [Fact]
    public void ATypedCodeWithNoLevelEndsTheWaitAndLeavesThePlayerWhereTheyWere()
    {
        server.Reply("/levels/getlevel.php?levelname=ZZ999", 404, "no such level");
        var popup = game.Require<DownloadLevels_ZT>("EnterCodePopup");
        OpenHub();
        TapIn("UserLevelsPanel", "EnterCodeButton");
        Assert.True(Shown("EnterCodePopup"));
        game.StepSeconds(1.2f);
        Assert.False(Interactable(In("EnterCodePopup", "GetLevelButton")));
        popup.DownLoadLevel();
        Assert.DoesNotContain(server.Asked, a => a.Contains("getlevel"));

        TypeInto("EnterCodePopup", "CodeField", "ZZ999");
        TapIn("EnterCodePopup", "GetLevelButton");
        Assert.Equal("ZZ999", popup.levelToDownload);
        Assert.True(LevelParser.mee!.IsWaiting);
        // Real time for the loopback server to answer; a loaded machine can take a few seconds.
        Assert.True(game.StepUntilReal(() => !LevelParser.mee.IsWaiting, 15));
        game.StepSeconds(0.5f);
        Assert.Equal(UserLevelsDemoScene.SceneName, game.Scene);
        Assert.Contains(game.LogLines, l => l.StartsWith("level ZZ999 not"));
        Assert.Contains(server.Asked, a => a.Contains("ZZ999"));

        popup.Back();
        Assert.True(Shown("UserLevelsPanel"));
    }

    [Fact]
    public void APublishedPopupShowsTheCodeResetsTheSavePointAndLeadsHome()
    {
        GameController.savepoint = new(4, 5, 0);
        GameController.starsCollected = 2;
        GameTime.Scale = 0f;
        Tap("PublishedButton");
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
