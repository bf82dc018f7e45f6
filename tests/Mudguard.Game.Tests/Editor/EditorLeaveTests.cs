/*
 * Walks the pause menu's way out of the editor and checks that sound and time run again in the
 * main menu. Pausing sets the static volume and time scale to zero, so the test confirms both
 * zeros first; otherwise the ones at the end would prove nothing.
 */
using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Game.Tests.Editor;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.UI;
using Mudguard.Game.editor;
using Mudguard.Game.menus.scenes;
using Mudguard.Game.services;

/// <summary>Leaving the editor from its pause menu, as a player does.</summary>
[Collection("Runtime")]
public class EditorLeaveTests
{
    /// <summary>
    /// Looks the button up beneath its popup, not by name across the scene, and checks it can be
    /// tapped before tapping.
    /// </summary>
    static void TapIn(EditorRig rig, string popup, string button)
    {
        var o = rig.Game.Require(popup).Transform.FindDeep(button)!.Owner;
        Assert.True(UiTestDriver.IsTappable(o), popup + "/" + button + " cannot be tapped");
        rig.Game.Headless.TapUi(o);
        rig.Game.Step();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // music off by the player: the rest of the game still sounds
    public void ExitFromThePauseMenuLeavesTheGameSoundingAndRunning(bool musicMuted)
    {
        // The mute choice is set in the callback, so it is in place before the editor scene loads.
        using var rig = new EditorRig(() => MuteMusic.IsMute = musicMuted);
        rig.Settled();
        rig.Game.StepSeconds(0.5f); // the pause button comes back on its next check
        var pause = rig.Game.Require("PauseButton");
        Assert.True(UiTestDriver.IsTappable(pause), $"pause at {pause.Transform.Position} active {pause.ActiveInHierarchy}");
        rig.Game.Headless.TapUi(pause);
        rig.Game.Step(2);
        Assert.Equal(0f, AudioListener.Volume);
        Assert.Equal(0f, GameTime.Scale);

        TapIn(rig, "PausePanel", "EXIT");
        // EXIT leads to a confirmation; the scene changes after YES, within at most 10 s.
        TapIn(rig, "EditorExit", "YES");
        Assert.True(rig.Game.StepUntil(() => rig.Game.Scene == MainMenuScene.SceneName, 10f));
        rig.Game.Step(5);
        Assert.Equal(1f, AudioListener.Volume);
        Assert.Equal(1f, GameTime.Scale);
        Assert.False(Editortarget.ispaused);
    }
}
