/*
 * Drives the older menu's user-levels page and its level-code page with the network reported as
 * down. The constructor loads the menu and fills the static level list itself, as no download
 * will. Tests bring the page in with OpenUserLevels, then either tap an object's place on the
 * screen or hand that place straight to a click handler. The waits between steps matter, since
 * pages take time to slide and tabs refuse presses for a while.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Game.Tests.UserLevelPages;

using Mudguard.Engine.Core;
using Mudguard.Engine.UI;
using Mudguard.Engine.Web;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.editor.userlevels.lists;
using Mudguard.Game.editor.userlevels.texture;
using Mudguard.Game.texture_menus;
using Mudguard.Game.texture_menus.scenes;

[Collection("Runtime")]
public class OlderPageTests : IDisposable
{
    readonly GameHarness game = new();

    public OlderPageTests()
    {
        // Set before the menu loads, so the page finds no network from its first frame.
        Network.Check = () => false;
        game.Load(MenuScene.SceneName);
        KeffJsonListParser.AllUserLevelsList = Enumerable.Range(0, 300).Select(i => new LVO { levelname = (200000 + i).ToString() }).ToList();
        game.Step();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Worked out anew at each call, because the pages move and an earlier position would miss.
    /// </summary>
    Vector2 At(string name) => UiTestDriver.ScreenCenter(game.Require(name));
    void TapAt(string name) { game.Headless.Tap(At(name)); game.Step(); }
    SliderControlVertical Online => game.Require<SliderControlVertical>("sliderVertical");

    void OpenUserLevels()
    {
        // The page closes itself moments after the start; the main page's entry brings it back.
        game.StepSeconds(1.8f);
        // Makes sure the page has closed itself, so that the flag seen below comes from the tap.
        Assert.False(Menu_Ostrin.InUserlvlActive);
        TapAt("UserlvlBtn");
        game.StepSeconds(1f);
        Assert.True(Menu_Ostrin.InUserlvlActive);
    }

    [Fact]
    public void TapsWhileThePageIsClosedDoNothing()
    {
        game.StepSeconds(1.5f);
        var btns = game.Require<UserlvlBtns>("UserlvlPage");
        // Calls the handler directly at the button's own place, so only the closed page can be the
        // reason nothing happens.
        btns.BtnClicksdown(At("Download").X, At("Download").Y);
        Assert.False(Menu_Ostrin.downloadlvlactive);
        Assert.False(btns._boolean);
    }

    [Fact]
    public void ATabRefillsTheOnlineListAndLocksTheTabsForTwoSeconds()
    {
        OpenUserLevels();
        var btns = game.Require<UserlvlBtns>("UserlvlPage");
        game.StepSeconds(2.1f);
        btns.BtnClicksdown(At("downTab3").X, At("downTab3").Y);
        Assert.Equal(201, Online.NUM);
        // Pressed at once after the other tab, so it is refused and NUM stays 201; the same press
        // 2.05 seconds later sets it to 1.
        btns.BtnClicksdown(At("downTab1").X, At("downTab1").Y);
        Assert.Equal(201, Online.NUM);
        game.StepSeconds(2.05f);
        btns.BtnClicksdown(At("downTab1").X, At("downTab1").Y);
        Assert.Equal(1, Online.NUM);
        // Numbered rows: 49 of them, no data.
        Assert.Equal(49, Online.Rows.Count(r => r.Exists()));
        Assert.Equal("1", Online.Rows[0]!.Get<Tile>()!.srNoTxt!.Content);
    }

    [Fact]
    public void CloseAndTheCodePageMoveThePages()
    {
        OpenUserLevels();
        TapAt("Download");
        Assert.True(Menu_Ostrin.downloadlvlactive);
        Assert.False(Menu_Ostrin.InUserlvlActive);
        Assert.Equal(2.9f, Downloadlvlbtn.lvlnametext);
        game.StepSeconds(1f);
        Assert.Equal(0f, game.Require("DownloadlvPage").Transform.Position.Y, 2);

        TapAt("Downloadlvlback");
        Assert.False(Menu_Ostrin.downloadlvlactive);
        Assert.True(Menu_Ostrin.InUserlvlActive);
        Assert.Equal(-1.6f, Downloadlvlbtn.lvlnametext);
        // Outlasts the two-second lock before the next tap on this page.
        game.StepSeconds(2.1f);
        TapAt("uselvlpopupclose");
        Assert.False(Menu_Ostrin.InUserlvlActive);
        game.StepSeconds(1.5f);
        Assert.True(game.Require("UserlvlPage").Transform.Position.X < -2f);
    }

    [Fact]
    public void TheCodeFieldKeepsCapitalsDigitsAndBlanksUpToSeven()
    {
        OpenUserLevels();
        TapAt("Download");
        var field = game.Require<Downloadlvlbtn>("DownloadlvPage");
        game.Headless.TapGui(field.FieldRect with { Height = 40 });
        // The small letters and the question mark are dropped, leaving the five characters "1CD
        // 9"; of the XYZ typed next only two fit within seven.
        game.Headless.Type("ab1C?D 9");
        game.Step();
        Assert.Equal("1CD 9", field.LevelNametext);
        game.Headless.Type("XYZ");
        game.Step();
        Assert.Equal("1CD 9XY", field.LevelNametext);
    }

    [Fact]
    public void ARowFilledByTheMessageShowsItsCodeAndPlaysIt()
    {
        OpenUserLevels();
        var tile = Online.Rows.First(r => r.Exists())!.Get<Tile>()!;
        tile.TimeMsg(new LVO { levelname = "654321", uname = "Kip", played = "12" });
        Assert.Equal("LEVEL CODE: 654321", tile.levelName!.Content);
        Assert.Equal("Plays: 12", tile.playedCount!.Content);
        game.Step();
        // The row is made active before its button's rectangle is read, and the click goes to the
        // centre of that rectangle.
        tile.Owner.SetActive(true);
        var p = tile.playBtn!.GetScreenRect().Center;
        tile.clickcontrol(p.X, p.Y);
        Assert.Equal("654321", LevelParser.levelpath);
    }
}
