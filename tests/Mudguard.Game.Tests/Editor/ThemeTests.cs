/*
 * Checks how the level editor picks, shows and stores one of four level themes, and how the theme
 * strip shares the screen with the object palette. The tests drive an EditorToolsRig by calling
 * its components directly or by tapping the UI, then read the outcome from static state:
 * Menu.skyboxnumber, the isOpen flags and RenderSettings.Current. Because that state is shared by
 * the whole process, the class sits in the "Runtime" collection, whose tests xUnit runs one after
 * another.
 */
using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Game.Tests.Editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.UI;
using Mudguard.Game.demos;
using Mudguard.Game.editor;
using Mudguard.Game.texture_menus;

[Collection("Runtime")]
public class ThemeTests
{
    /// <summary>
    /// Compared with a one-element array, this proves both that a single theme object is active and
    /// which one it is. A null entry in themes would throw here, not be skipped.
    /// </summary>
    static SceneObject?[] Active(ThemesList t) => t.themes.Where(s => s!.ActiveSelf).ToArray();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(-1, 0)]
    [InlineData(4, 0)]
    [InlineData(int.MaxValue, 0)]
    public void TheEditorStartsWithTheLevelsThemeAndAValueOutside0To3IsTheme0(int stored, int shown)
    {
        // The stored value is set while the scene before the editor is built, so the editor finds
        // it on loading. A stored 4 or -1 ends as 0 in Menu.skyboxnumber too: the correction is
        // written back, not just displayed.
        using var rig = new EditorToolsRig(GameHarness.SceneOf("Before", () => Menu.skyboxnumber = stored));
        rig.Game.Load("Before");
        rig.Game.Step();
        rig.Game.Load(EditorToolsDemoScene.SceneName);
        rig.Game.Step(2);

        var t = rig.Themes;
        Assert.Equal(shown, Menu.skyboxnumber);
        Assert.Equal(new[] { t.themes[shown] }, Active(t));
        Assert.Equal(shown == 0, RenderSettings.Current.Fog);
        Assert.Equal(EditorThemes.Skies[shown].Top, RenderSettings.Current.SkyTop);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ATapOnAThemeShowsItAloneClosesTheStripAndMakesItTheLevels(int id)
    {
        using var rig = new EditorToolsRig();
        rig.Game.StepSeconds(1.1f);
        var t = rig.Themes;
        t.ShowThemesList();
        Assert.True(ThemesList.isOpen);
        var changed = 0;
        // Subscribed only once the strip is open, so the count covers the theme choice and not the
        // opening.
        ThemesList.ThemeChangedEvent += () => changed++;

        t.items[id].Get<ThemeObject>()!.changeTheme();
        Assert.False(ThemesList.isOpen);
        Assert.Equal((id, id), (ThemesList.CurrentTheme, Menu.skyboxnumber));
        Assert.Equal(new[] { t.themes[id] }, Active(t));
        Assert.Equal(id == 0, RenderSettings.Current.Fog);
        Assert.Equal(1, changed);
    }

    [Fact]
    public void TheThemeButtonOpensTheStripAndATapOnAThemeInItAppliesIt()
    {
        using var rig = new EditorToolsRig();
        rig.Game.StepSeconds(1.1f);
        rig.Headless.TapUi(rig.Game.Require("ThemeButton"));
        rig.Game.StepSeconds(0.6f);
        Assert.True(ThemesList.isOpen);
        rig.Headless.TapUi(rig.Themes.items[1].Owner);
        rig.Game.StepSeconds(0.6f);
        Assert.Equal(1, Menu.skyboxnumber);
        Assert.False(ThemesList.isOpen);
    }

    [Fact]
    public void ThePaletteAndTheThemeStripAreNeverOpenTogether()
    {
        using var rig = new EditorToolsRig();
        Assert.True(InventoryList.isOpen);
        rig.Themes.ShowThemesList();
        Assert.True(ThemesList.isOpen);
        Assert.False(InventoryList.isOpen);

        // ShowInventoryList and ShowThemesList are toggles: they open a closed list and close an
        // open one. Opening either list also shuts the other.
        rig.Palette.ShowInventoryList();
        Assert.True(InventoryList.isOpen);
        Assert.False(ThemesList.isOpen);

        // Closing the strip with its own button raises the event too; the closed palette stays closed.
        rig.Palette.ShowInventoryList();
        rig.Themes.ShowThemesList();
        rig.Themes.ShowThemesList();
        Assert.False(ThemesList.isOpen);
        Assert.False(InventoryList.isOpen);
    }

    [Fact]
    public void ATestRideClosesBothStripsAndHidesTheirButtonsUntilEditMode()
    {
        using var rig = new EditorToolsRig();
        var modes = rig.Game.Require<EditorToolsDemoModes>("Editor");
        // A toggle as well: this call starts the test ride and the second one returns to edit
        // mode.
        modes.Switch();
        rig.Game.StepSeconds(0.6f);
        Assert.False(InventoryList.isOpen);
        Assert.False(rig.Palette.ListButton!.ActiveSelf);
        Assert.False(rig.Themes.ListButton!.ActiveSelf);
        modes.Switch();
        rig.Game.Step();
        Assert.True(rig.Palette.ListButton.ActiveSelf && rig.Palette.ListButton2!.ActiveSelf);
        Assert.True(rig.Themes.ListButton.ActiveSelf && rig.Themes.ListButton2!.ActiveSelf);
    }
}
