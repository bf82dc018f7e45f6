/*
 * Follows the older menu from page to page and out to the loading, editor and riding scenes. Each
 * test prepares settings or static flags, lets MenuRig open the menu, taps named buttons and then
 * reads page heights, the scene reached and the static choices handed on. Pages slide with time,
 * so the seconds stepped between a tap and a check are part of what is tested. A height of 0.3
 * means in place for the level and garage pages, while the main and create pages rest at 0.
 */
using Mudguard.Engine;

namespace Mudguard.Game.Tests.OlderMenu;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.texture_menus;

[Collection("Runtime")]
public class OlderMenuPagesTests
{
    [Fact]
    public void LockedLevelsAreFadedAndTheirTapDoesNothing()
    {
        // With three levels unlocked, level 3 is the last one drawn opaque and level 4 the first
        // one faded.
        using var rig = new MenuRig(s => s.SetInt(gameEnum.LevelsUnlocked, 3));
        Assert.Equal(1f, rig.Texture("Level3").Alpha, 3);
        Assert.Equal(0.15f, rig.Texture("Level4").Alpha, 3);
        rig.Tap("PlaylvlBtn", 1.4f);
        rig.Tap("nextSelLevel");
        rig.Tap("Level4");
        // The garage page is still below the screen. The level number is 3 because the menu starts
        // at the highest unlocked level, so the tap on level 4 has changed neither.
        Assert.Equal(-0.8f, rig.Y("upgradePage"), 3);
        Assert.Equal(3, Menu.Levelnumber);
        // Level 2 is one page back. The same kind of tap on an unlocked level does raise the
        // garage and sets the number.
        rig.Tap("prevSelLevel");
        rig.Tap("Level2");
        Assert.Equal(0.3f, rig.Y("upgradePage"), 3);
        Assert.Equal(2, Menu.Levelnumber);
    }

    [Fact]
    public void MenuDownSlidesTheMainPageAwayAfterItsDelay()
    {
        using var rig = new MenuRig();
        Assert.Equal(0f, rig.Y("MenuPage"), 3);
        // A wait of 0 returns right after the tap's own frames, which lets the next check catch
        // the page before it moves.
        rig.Tap("PlaylvlBtn", 0);
        // The tap lands in the first of the tap's two frames; the move waits 0.05 s, then takes 0.8 s.
        Assert.Equal(0f, rig.Y("MenuPage"), 3);
        // Lands in the middle of the slide, so the range proves that the page travels and does not
        // jump.
        rig.Game.StepSeconds(0.4f);
        Assert.InRange(rig.Y("MenuPage"), -1.0894f, -0.3f);
        // Now 0.9 s have passed, just over the 0.05 s delay plus the 0.8 s move.
        rig.Game.StepSeconds(0.5f);
        Assert.Equal(Menu_Ostrin.MenuDownY, rig.Y("MenuPage"), 3);
        Assert.False(Menu_Ostrin.InMenuActive);
        // The level page settles later than the main page leaves, so it gets another half second.
        rig.Game.StepSeconds(0.5f);
        Assert.Equal(0.3f, rig.Y("SelectLevelPage"), 2);
    }

    [Fact]
    public void BackFromACompletedLevelTheMenuOpensOnItsLevelPage()
    {
        // What the older result screens' next buttons leave behind.
        using var rig = new MenuRig(_ => Menu.islevelcomplete = true, settle: false);
        // The flag is used up as the menu starts: it is already false before the test steps any
        // time, so a later visit would not open on the levels again.
        Assert.False(Menu.islevelcomplete);
        rig.Game.StepSeconds(1.8f);
        Assert.Equal(0.3f, rig.Y("SelectLevelPage"), 2);
        Assert.Equal(Menu_Ostrin.MenuDownY, rig.Y("MenuPage"), 3);
        // The user level page must stay off to the left, since only one page may open by itself.
        Assert.True(rig.Game.Require("UserlvlPage").Transform.Position.X < -2f);
    }

    [Fact]
    public void TheGaragesPlayRidesTheChosenOlderLevelThroughLoading()
    {
        using var rig = new MenuRig(s => s.SetInt(gameEnum.LevelsUnlocked, 5));
        rig.OpenGarage(5);
        Assert.Equal(5, Menu.Levelnumber);
        // Set by hand to show that PLAY ends the daily mode.
        Menu.Isdialymode = true;
        rig.Tap("upgradePlay", 0);
        // levelToLoad counts from zero while level numbers and scene names count from one, so
        // level 5 is index 4 and "LEVEL5".
        Assert.Equal(4, LevelsManager.levelToLoad);
        Assert.Equal("LEVEL5", LoadingCs.nextlevel);
        Assert.False(Menu.Isdialymode);
        Assert.True(rig.Game.StepUntil(() => rig.Game.Scene == LoadingScene.SceneName, 2f));
        rig.Game.StepSeconds(1.5f);
        // Both outcomes are accepted, depending on whether the scene is registered: either the
        // ride opens, or the loading scene stays up and the log names the missing scene.
        if (rig.Game.Runtime.Scenes.IndexOf("LEVEL5") >= 0) Assert.Equal("LEVEL5", rig.Game.Scene);
        else
        {
            Assert.Equal(LoadingScene.SceneName, rig.Game.Scene);
            Assert.Contains(rig.Game.LogLines, l => l.Contains("'LEVEL5' is not in the build list"));
        }
    }

    [Theory]
    [InlineData("key")]
    [InlineData("button")]
    public void EscapeAndTheBackButtonLeadToTheCurrentHome(string how)
    {
        using var rig = new MenuRig();
        if (how == "key")
        {
            // The key has to be down during a whole step for the menu to see it; releasing it
            // before the step would lose the press.
            rig.Game.Headless.HoldKey(Key.Escape);
            rig.Game.Step();
            rig.Game.Headless.ReleaseKey(Key.Escape);
        }
        else rig.Tap(MenuBtns.BackButton, 0);
        Assert.True(rig.Game.StepUntil(() => rig.Game.Scene == "MainMenu", 5f));
        // Arriving at the home is not enough: the recorded loads must show that the way led
        // through the loading scene.
        Assert.Contains(LoadingScene.SceneName, rig.Loads);
    }

    [Fact]
    public void TheLengthPageKeepsItsChoiceForTheEditor()
    {
        using var rig = new MenuRig();
        rig.Tap("UserlvlBtn");
        rig.Tap("create");
        rig.Tap(CreatePageBtns.NewButton);
        rig.Tap("500Mts");
        Assert.Equal(2, Menu.lvldistance);
        rig.Tap("nightTheme");
        Assert.Equal(2, Menu.skyboxnumber);
        rig.Tap("enterNameSrart", 0);
        Assert.True(rig.Game.StepUntil(() => rig.Game.Scene == RideScenes.LevelEditor, 5f));
        // Checked again in the editor, because the scene change must not reset the two static
        // choices.
        Assert.Equal((2, 2), (Menu.lvldistance, Menu.skyboxnumber));
    }

    [Theory]
    [InlineData("createdPlay0", RideScenes.UserLevels, false)]
    [InlineData("createdEdit0", RideScenes.LevelEditor, true)]
    public void AStoredLevelIsPlayedOrEditedFromTheCreatePageAndEndsTheDailyMode(string button, string scene, bool edit)
    {
        using var rig = new MenuRig(s =>
        {
            // The level text is stored under its code and the created list names that code, which
            // is how button 0 finds it. Write takes the sky first and the length second, so 2 and
            // 3 come back as skyboxnumber and lvldistance below.
            s.SetString("413520", LevelText.Write(2, 3, new[] { new PlacedObject("Long1", 30, 0, 0) }));
            s.SetString(UserLevelKeys.Created, "413520");
        });
        Menu.Isdialymode = true;
        rig.Tap("UserlvlBtn");
        rig.Tap("create");
        rig.Tap(button, 0);
        Assert.False(Menu.Isdialymode);
        // Both buttons load the same stored level; this flag is what tells editing from playing.
        Assert.Equal(edit, prevCreated.lvledit);
        Assert.True(rig.Game.StepUntil(() => rig.Game.Scene == scene, 5f));
        Assert.Equal((2, 3), (Menu.skyboxnumber, Menu.lvldistance));
    }

    [Fact]
    public void TheCreatePageHasAWayBack()
    {
        using var rig = new MenuRig();
        rig.Tap("UserlvlBtn");
        rig.Tap("create");
        Assert.Equal(0f, rig.Y("CreatePage1"), 2);
        rig.Tap(CreatePageBtns.BackButton);
        Assert.Equal(-1.08f, rig.Y("CreatePage1"), 2);
        // Going back leads one step up, to the user level page, not to the main page.
        Assert.True(Menu_Ostrin.InUserlvlActive);
    }
}
