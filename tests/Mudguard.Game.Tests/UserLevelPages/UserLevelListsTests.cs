/*
 * Checks the created and downloaded level lists by tapping through a headless game and reading the
 * tiles that appear. The constructor gives the base rig a seeding action, which fills the settings
 * store before the game starts, so the lists read known codes and records. Each test opens the
 * hub, taps a list's button and takes that list's tiles in order, picking one by its index. From
 * there it either compares what the tiles show with the seeds or taps a tile's button and follows
 * the result into static state, a scene change or a server request.
 */
using Mudguard.Engine;
using Mudguard.Engine.Testing;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.UserLevelPages;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Settings;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.editor.userlevels.lists;
using Mudguard.Game.editor.userlevels.scenes;
using Mudguard.Game.riding;
using Mudguard.Game.texture_menus;

[Collection("Runtime")]
public class UserLevelListsTests : UserLevelsHomeRig
{
    /// <summary>
    /// Lists are codes joined by underscores, and a level's own record sits under its code plus a
    /// suffix. Only 582201 is marked published, so tile 1 is the published case and tiles 0 and 2
    /// are drafts.
    /// </summary>
    public UserLevelListsTests() : base(s =>
    {
        s.SetString("createulevels", "413520_582201_730944");
        s.SetString("582201ispublished", "true");
        s.SetString("582201playcount", "34");
        s.SetString("582201uname", "Mara");
        s.SetInt("582201skyboxnumber", 2);
        s.SetInt("730944skyboxnumber", 9);
        s.SetString("ulevelss", "901377_120450");
        s.SetString("iplayedtheselevels", "_100003");
    }) { }

    static SceneObject Child(SceneObject tile, string name) => tile.Transform.Find(name)!.Owner;

    [Fact]
    public void CreatedTilesFollowTheStoredOrderAndShowWhatEachLevelAllows()
    {
        OpenHub();
        TapIn("UserLevelsPanel", "MyLevelsButton");
        game.Step();
        var tiles = Tiles("CreatedScroll");
        Assert.Equal(new[] { "Button0", "Button1", "Button2" }, tiles.Select(t => t.Name));
        Assert.Equal(new[] { "413520", "582201", "730944" }, tiles.Select(t => t.Get<prevCreated>()!.levelName));

        var published = tiles[1];
        foreach (var part in new[] { "PlayButton", "ShareButton", "PublishedMark", "Code", "Plays" }) Assert.True(Child(published, part).ActiveSelf, part);
        Assert.False(Child(published, "EditButton").ActiveSelf);
        Assert.Equal("34", Child(published, "Plays").Get<Text>()!.Content);
        Assert.Equal("582201", Child(published, "Code").Get<Text>()!.Content);
        Assert.Equal("Mara", published.Get<prevCreated>()!.NameStringUname);
        // The stored theme number indexes the pictures directly, with no offset: 2 gives
        // ThemePictures[2].
        Assert.Same(UserLevelLooks.ThemePictures[2], Child(published, "Picture").Get<Image>()!.Sprite);

        var draft = tiles[2];
        Assert.True(Child(draft, "EditButton").ActiveSelf);
        Assert.All(new[] { "PlayButton", "ShareButton", "PublishedMark", "Code", "Plays" }, p => Assert.False(Child(draft, p).ActiveSelf));
        // A stored theme outside the pictures shows theme 0.
        Assert.Same(UserLevelLooks.ThemePictures[0], Child(draft, "Picture").Get<Image>()!.Sprite);
        Assert.True(SlidercreatelvlControlHorizontal.createlvledit);

        // Back to the hub and in again fills the tiles anew, not beside the old ones.
        game.StepSeconds(1.2f);
        // A tap fails the test unless its target is tappable, so the steps around this one let
        // each page's entrance finish first.
        TapIn("CreatedLevelsPopup", "CloseButton");
        game.StepSeconds(1.6f);
        TapIn("UserLevelsPanel", "MyLevelsButton");
        game.Step();
        Assert.Equal(3, Tiles("CreatedScroll").Count);
        Assert.Equal(new[] { "413520", "582201", "730944" }, Tiles("CreatedScroll").Select(t => t.Get<prevCreated>()!.levelName));
    }

    /// <summary>
    /// Empty text and "12" give no tiles, while a doubled underscore keeps its gap:
    /// "111111__222222" makes three tiles, the middle one active with an empty code.
    /// </summary>
    [Theory]
    [InlineData("", new string[0])]
    [InlineData("12", new string[0])]
    [InlineData("111111_222222", new[] { "111111", "222222" })]
    [InlineData("111111__222222", new[] { "111111", "", "222222" })]
    public void TheListsReadStoredTextsAsCodes(string text, string[] codes)
    {
        // Must come before OpenHub, which starts the game; it replaces the seeded downloaded list.
        game.Settings.SetString("ulevelss", text);
        OpenHub();
        TapIn("UserLevelsPanel", "DownloadedButton");
        game.Step();
        var tiles = Tiles("DownloadedScroll");
        Assert.Equal(codes, tiles.Select(t => t.Get<prevDonloaded>()!.levelName));
        Assert.All(tiles, t => Assert.True(t.ActiveSelf));
    }

    [Fact]
    public void TileButtonsHandTheirCodeToTheStore()
    {
        // EDIT reads the level text stored under the code itself. Its skyno '3_2' ends up as
        // skybox 3 and length 2, the pair asserted last.
        game.Settings.SetString("413520", "<levels skyno='3_2'></levels>");
        OpenHub();
        TapIn("UserLevelsPanel", "MyLevelsButton");
        game.StepSeconds(1.2f);
        var draft = Tiles("CreatedScroll")[0];
        TapObject(Child(draft, "EditButton"), "the draft's EDIT");
        Assert.True(prevCreated.lvledit);
        Assert.Equal("413520", prevCreated.overwriteLevelName);
        Assert.True(game.StepUntil(() => game.Scene == RideScenes.LevelEditor, 5));
        Assert.Equal((3, 2), (Menu.skyboxnumber, Menu.lvldistance));
    }

    [Fact]
    public void SharingComposesTheLevelText()
    {
        OpenHub();
        TapIn("UserLevelsPanel", "MyLevelsButton");
        game.StepSeconds(1.2f);
        // Index 1 is 582201, the seeded published level; a draft's ShareButton is hidden and could
        // not be tapped.
        var published = Tiles("CreatedScroll")[1];
        TapObject(Child(published, "ShareButton"), "the published level's SHARE");
        Assert.Equal("I have created my own level, play now. Level code: 582201", published.Get<prevCreated>()!.lastShareText);
    }

    [Fact]
    public void APlayedDownloadedTileAsksTheServerOnce()
    {
        OpenHub();
        TapIn("UserLevelsPanel", "DownloadedButton");
        game.StepSeconds(1.2f);
        var tile = Tiles("DownloadedScroll")[0].Get<prevDonloaded>()!;
        Assert.True(tile.playactive);
        Assert.Equal("901377", tile.downloadlvlcodetext!.Content);
        // The tap alone, no frame after it: the wait is looked at before the server can answer.
        var play = Child(tile.Owner, "PlayButton");
        // TapObject would also step a frame, so its tappable check is repeated here and the tap
        // sent directly.
        Assert.True(UiTestDriver.IsTappable(play));
        game.Headless.TapUi(play);
        Assert.False(tile.playactive);
        Assert.True(LevelParser.mee!.IsWaiting);
        // The loopback server works in real time, so this waits on the clock for the request
        // carrying the tile's code.
        Assert.True(game.StepUntilReal(() => server.Asked.Any(a => a.Contains("901377")), 5));
    }
}
