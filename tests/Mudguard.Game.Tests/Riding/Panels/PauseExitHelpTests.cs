/*
 * Tests the pause panel, exit popup, quit confirmation and help overlay in the demo scene that
 * PanelsRig loads. Tests put the ride's state straight into static fields, then drive the panels
 * by taps or by Open and Close, while Run supplies the crash and the quit request. Time scale,
 * mute flags and the back navigation text are shared statics, so the classes sit in one xUnit
 * collection, which keeps them from running in parallel.
 */
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Riding.Panels;

[Collection("Runtime")]
public class PausePanelTests : PanelsRig
{
    SoundManager Sound => SoundManager.obj!;
    /// <summary>
    /// A muted source can still be playing, so both flags are needed to tell whether music is
    /// heard.
    /// </summary>
    bool MusicPlaying => Sound.MUSICSOURCE[0]!.IsPlaying && !Sound.MUSICSOURCE[0]!.Mute;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PauseSilencesAndStopsTheRideAndResumeGivesBackThePlayersMuteState(bool playerMutedMusic)
    {
        // Muting before the pause gives the resume a player's choice to bring back; the other case
        // starts with music on.
        if (playerMutedMusic) Sound.DisableMusic();
        (GameController.startFromSavePoint, StarsManager.starCount) = (true, 2);
        TapHud("PauseButton");
        var pause = Panels.Pause!;
        Assert.True(Shown(pause));
        // Both flags are on whatever the player chose, so the earlier choice has to be kept apart
        // from them until the resume.
        Assert.True(SoundManager.ismutesound && SoundManager.ismutemusic);
        Assert.Equal(0f, GameTime.Scale);
        Assert.Equal((false, 0), (GameController.startFromSavePoint, StarsManager.starCount));
        Assert.Equal("_PausePanel", BackNavController.pageNavigationStr);

        // These 0.6 seconds pass with GameTime.Scale at 0. TapIn asserts that the button can be
        // tapped by then.
        game.StepSeconds(0.6f);
        TapIn(pause, "ResumeButton");
        Assert.False(Shown(pause));
        Assert.Equal(1f, GameTime.Scale);
        Assert.False(SoundManager.ismutesound);
        // Sound returns in both cases, music only where the player had not muted it.
        Assert.Equal(playerMutedMusic, SoundManager.ismutemusic);
        Assert.Equal(!playerMutedMusic, MusicPlaying);
    }

    [Fact]
    public void ACrashAfterAPausedSavePointFailsInsteadOfOfferingTheContinue()
    {
        // Opening the pause panel clears this flag, so the crash below leads to the fail panel
        // although a save point had been reached.
        GameController.startFromSavePoint = true;
        Panels.Pause!.Open();
        Panels.Pause!.Close();
        Run.Crash();
        game.StepSeconds(RideRules.FailDelay + 0.1f);
        Assert.True(Shown(Panels.FailNew!));
        Assert.False(Shown(Panels.Continue!));
    }

    [Fact]
    public void StarsPickedBeforeAPauseNoLongerCountButTheCompletePanelShowsTheRunsRating()
    {
        // Two counts are at work: the pause clears the picked stars in StarsManager, while the
        // run's rating in LevelComplte_Zentar stays 2 and lights two of the three stars.
        StarsManager.starCount = 2;
        LevelComplte_Zentar.StarCount = 2;
        Panels.Pause!.Open();
        Panels.Pause!.Close();
        Assert.Equal(0, StarsManager.starCount);
        GameController.NotifyLevelComplete(default);
        game.StepSeconds(GameController.PanelDelay + 0.1f);
        Assert.Equal(new[] { true, true, false }, Panels.Complete!.stars.Select(s => s!.ActiveSelf));
    }

    [Fact]
    public void ReplayRestoresTheStarRatingAndLoadsTheLevelScene()
    {
        // Both values are set away from what Replay must leave behind: a rating of 3 and no save
        // point.
        LevelComplte_Zentar.StarCount = 1;
        GameController.savepoint = new System.Numerics.Vector3(9, 1, 0);
        TapHud("PauseButton");
        game.StepSeconds(0.6f);
        TapIn(Panels.Pause!, "ReplayButton");
        Assert.Equal(3, LevelComplte_Zentar.StarCount);
        Assert.Equal(GameController.NoSavePoint, GameController.savepoint);
        Assert.Equal(PanelRoads.LevelScene, Scene);
        Assert.False(SoundManager.ismutesound || SoundManager.ismutemusic);
    }

    [Fact]
    public void HomeGoesThroughLoadingToTheOlderHomeWithSoundOn()
    {
        TapHud("PauseButton");
        game.StepSeconds(0.6f);
        TapIn(Panels.Pause!, "HomeButton");
        // Only the first load is checked here, because the loading scene then goes on to the older
        // home.
        Assert.Equal(LoadingScene.SceneName, loads.First());
        Assert.False(SoundManager.ismutesound || SoundManager.ismutemusic);
        Assert.True(Reaches(PanelRoads.OlderHomeScene));
        // The real older home: its main page comes up.
        Assert.True(game.StepUntil(() => Menu_Ostrin.InMenuActive, 3f));
    }
}

[Collection("Runtime")]
public class ExitPopupTests : PanelsRig
{
    SceneObject Controls => game.Require(Ingameexit.ControlsCopyName);

    [Fact]
    public void TheExitPopupStopsTimeAndHidesTheControlsAndStayPutsThemBack()
    {
        var popup = Panels.Exit!;
        // Ingameexit.obj already points to the popup while it is hidden.
        Assert.Same(popup, Ingameexit.obj);
        Assert.False(Shown(popup));
        TapHud("ExitButton");
        Assert.True(Shown(popup));
        Assert.Equal(0f, GameTime.Scale);
        Assert.False(Controls.ActiveSelf);
        Assert.Equal("_ExitPopup", BackNavController.pageNavigationStr);

        TapIn(popup, "NoButton");
        Assert.False(Shown(popup));
        Assert.Equal(1f, GameTime.Scale);
        Assert.True(Controls.ActiveSelf);
        Assert.Equal("", BackNavController.pageNavigationStr);
    }

    [Fact]
    public void LeavingCountsAsAFail()
    {
        // Starting from 5 makes the reset to 0 visible. Leaving also sets time running again, but
        // the controls stay hidden under the fail panel.
        GameController.totalFails = 5;
        TapHud("ExitButton");
        TapIn(Panels.Exit!, "YesButton");
        Assert.True(Shown(Panels.FailNew!));
        Assert.Equal(1f, GameTime.Scale);
        Assert.Equal(0, GameController.totalFails);
        Assert.False(Controls.ActiveSelf);
    }

    [Fact]
    public void TimeComesBackWhateverTakesThePopupAway()
    {
        Panels.Exit!.Open();
        Assert.Equal(0f, GameTime.Scale);
        // Switches the object off without Close or a button, so restoring the time must not depend
        // on either.
        Panels.Exit!.Owner.SetActive(false);
        Assert.Equal(1f, GameTime.Scale);
    }

    [Fact]
    public void TheQuitConfirmationEndsTheGameOnlyOnYes()
    {
        Run.AskQuit();
        game.Step();
        TapIn(Panels.Quit!, "NoButton");
        Assert.False(Shown(Panels.Quit!));
        Assert.False(game.Runtime.QuitRequested);
        // No has closed the confirmation, so it must be asked for again before Yes can be tapped.
        Run.AskQuit();
        game.Step();
        TapIn(Panels.Quit!, "YesButton");
        Assert.True(game.Runtime.QuitRequested);
    }
}

[Collection("Runtime")]
public class HelpOverlayTests : PanelsRig
{
    float[] Alphas()
    {
        var help = Panels.Help!;
        return new[] { help.forwardbtn, help.backwardbtn, help.leftlean, help.rightlean }
            .Select(a => MathF.Round(a!.Owner.Get<Image>()!.Alpha, 2)).ToArray();
    }

    [Fact]
    public void TheArrowsFadeInAndOutOneAfterAnotherAndTheOverlayGoesAfterEightSeconds()
    {
        Assert.True(Help.helpshown);
        Assert.Equal(new[] { 0f, 0f, 0f, 0f }, Alphas());
        var seen = new List<float[]>();
        var at = 0f;
        foreach (var t in new[] { 1.75f, 4.05f, 5.75f, 7.05f })
        {
            // Steps only the time since the last sample: 5.75 after 4.05 is 1.7 seconds.
            game.StepSeconds(t - at);
            at = t;
            seen.Add(Alphas());
        }
        Assert.Equal(new[]
        {
            new[] { 1f, 0f, 0f, 0f }, new[] { 0f, 1f, 0f, 0f }, new[] { 0f, 0f, 1f, 0f }, new[] { 0f, 0f, 0f, 1f },
        }, seen);
        Assert.True(Shown(Panels.Help!));
        // Brings the total from 7.05 to 8.05 seconds, just past the overlay's end.
        game.StepSeconds(8.05f - at);
        Assert.False(Shown(Panels.Help!));
    }

    [Fact]
    public void APressOnTheOverlayHidesItAndTheNextLevelSceneDoesNotShowIt()
    {
        TapOn(Panels.Help!.Owner);
        Assert.False(Shown(Panels.Help!));
        // A reload builds the panels anew, so the overlay staying away shows that the dismissal
        // outlives the scene.
        game.Runtime.Scenes.Reload();
        game.Step(2);
        Assert.False(Shown(Panels.Help!));
    }
}

[Collection("Runtime")]
public class RaceHelpTests : PanelsRig
{
    /// <summary>
    /// The rig runs this action before it loads the demo scene, so the panels find race mode
    /// already set when they start.
    /// </summary>
    public RaceHelpTests() : base(() => Menu_Zentar.IsMultiPlayer = true) { }

    [Fact]
    public void InRaceModeTheHelpNeverShows()
    {
        Assert.False(Shown(Panels.Help!));
        Assert.False(Help.helpshown);
    }
}
