/*
 * Drives the settings page and the language list inside it by taps, then compares what shows with
 * what is stored. Most tests go through OpenSettings, which waits for the entrance to finish
 * before anything else is tapped. Choosing a language changes the tick, the list's head text and
 * the stored name together, and closes the list. The helpers look objects up afresh at each read,
 * so they follow the scene as it changes.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Popups;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.services;

[Collection("Runtime")]
public class SettingsAndLanguageTests : PopupsDemo
{
    Settings_Zentar SettingsPage => Popup<Settings_Zentar>("SettingsPage");
    languagePanel Chooser => Popup<languagePanel>("LanguagePanel");
    string HeadText => Child("SettingsPage", "MainLanguage").Transform.Find("Text")!.Owner.Get<Text>()!.Content;
    /// <summary>
    /// The list's arrow as an angle about Z: 90 after opening and 270 after closing, half a turn
    /// apart.
    /// </summary>
    float ArrowZ => Child("SettingsPage", "Arrow").Transform.LocalEulerAngles.Z;
    bool ListShown => Child("SettingsPage", "LanguageList").ActiveSelf;
    SceneObject Tick(int language) => Child("SettingsPage", "Language" + language).Transform.Find("Tick")!.Owner;
    /// <summary>
    /// Uses each tick's own flag, so the chosen language can be read even while the list is closed.
    /// </summary>
    bool[] Ticks => Enumerable.Range(0, 5).Select(i => Tick(i).ActiveSelf).ToArray();

    void OpenSettings()
    {
        Tap("SettingsButton");
        // Longer than the fade-in, which has ended by 1.2 s.
        game.StepSeconds(1.2f);
    }

    [Fact]
    public void OpeningPushesThePageAndFadesItsPiecesIn()
    {
        Tap("SettingsButton");
        Assert.True(Shown("SettingsPage"));
        Assert.Equal("_SettingsPage", BackNavController.pageNavigationStr);
        var heading = Child("SettingsPage", "Heading").Get<Text>()!;
        Assert.InRange(heading.Alpha, 0f, 0.1f);
        game.StepSeconds(0.5f);
        // Wide bounds around the middle of the fade, so the check does not hang on the exact ease
        // or frame.
        Assert.InRange(heading.Alpha, 0.3f, 0.7f);
        game.StepSeconds(0.7f);
        // The fade ends at the alpha of the palette's gold, so a change to that colour moves this
        // expectation with it.
        Assert.Equal(shared.looks.Palette.Gold.A, heading.Alpha, 3);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("back-stack")]
    public void ClosingReopensTheMainMenuAtOnce(string how)
    {
        OpenSettings();
        var menu = game.Require("MainMenuPage");
        var store = game.Require("StoreButton");
        // The resting place has to be read before closing, because the menu's return moves its
        // pieces away from it.
        var rest = Pos(store);
        menu.SetActive(false);

        // Both ways out must end alike: a tap on the cross, and the backClose message sent
        // straight to the page.
        if (how == "button") TapIn("SettingsPage", "CloseButton");
        else { game.Require("SettingsPage").Send("backClose"); }
        Assert.False(Shown("SettingsPage"));
        Assert.True(menu.ActiveSelf);
        // The menu's pieces slide up into place, and settings takes no taps for 3 s.
        Assert.True(Pos(store).Y < rest.Y - 100);
        Assert.False(Interactable("SettingsButton"));
        game.StepSeconds(3.1f);
        Assert.Equal(rest, Pos(store));
        Tap("SettingsButton");
        Assert.True(Shown("SettingsPage"));
    }

    bool Interactable(string name) => game.Require<Button>(name).IsInteractable();

    [Fact]
    public void TheHeadOpensAndClosesTheListAndTurnsItsArrow()
    {
        OpenSettings();
        Assert.False(ListShown);
        Tap("MainLanguage");
        game.StepSeconds(0.6f);
        Assert.True(ListShown);
        Assert.True(Chooser.langListOpen);
        Assert.Equal(90f, ArrowZ, 1);

        Tap("MainLanguage");
        game.StepSeconds(0.6f);
        // The closed state is read after the same 0.6 s as the opening, which gives the arrow time
        // to finish turning.
        Assert.False(ListShown);
        Assert.Equal(270f, ArrowZ, 1);
    }

    [Fact]
    public void ChoosingALanguageTicksItShowsItStoresItAndClosesTheList()
    {
        OpenSettings();
        Tap("MainLanguage");
        Tap("Language2");
        Assert.Equal(new[] { false, false, true, false, false }, Ticks);
        Assert.Equal("Français", HeadText);
        Assert.Equal("Français", game.Settings.GetString(languagePanel.SelectedLanguageKey));
        Assert.False(ListShown);
        // The game's own texts stay as they are.
        Assert.Equal("SETTINGS", Child("SettingsPage", "Heading").Get<Text>()!.Content);
        // The tick's scale-in waits in the closed list and plays when it opens again.
        Assert.Equal(Vector3.Zero, Tick(2).Transform.LocalScale with { Z = 0 });
        game.StepSeconds(0.4f);
        // Z is set to 0 on the copy, so only the X and Y scale are compared. Time has passed, yet
        // the tick has not grown.
        Assert.Equal(Vector3.Zero, Tick(2).Transform.LocalScale with { Z = 0 });
        Tap("MainLanguage");
        game.StepSeconds(0.4f);
        Assert.Equal(new Vector3(1, 1, 0), Tick(2).Transform.LocalScale with { Z = 0 });
    }

    [Fact]
    public void ChoosingTheChosenLanguageAgainScalesItsTickInAgainStoresItAndClosesTheList()
    {
        OpenSettings();
        Tap("MainLanguage");
        Tap("Language0");
        game.StepSeconds(0.1f);
        // Without this the name left by the first choice would satisfy the check below, even if
        // the second choice stored nothing.
        game.Settings.DeleteKey(languagePanel.SelectedLanguageKey);

        Tap("MainLanguage");
        Tap("Language0");
        Assert.True(Tick(0).ActiveSelf);
        // The list has closed again, so the restarted scale-in is held at its first value.
        Assert.Equal(0f, Tick(0).Transform.LocalScale.X, 3);
        Assert.Equal("English", game.Settings.GetString(languagePanel.SelectedLanguageKey));
        Assert.False(ListShown);
        Tap("MainLanguage");
        game.StepSeconds(0.4f);
        // To its resting size, though the earlier scale-in was cut short.
        Assert.Equal(1f, Tick(0).Transform.LocalScale.X, 3);
    }
}
