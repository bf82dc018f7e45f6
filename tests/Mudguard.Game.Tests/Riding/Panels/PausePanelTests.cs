/*
 * Tests the pause panel in the level scene, with its state earned by riding: the tracks place save
 * post, stars, bomb and finish at known distances, and RideTo stops the throttle between them.
 * Each test calls Enter first, since no level is loaded before that. Pause, Resume and
 * FailByLeavingAndRetry then work the panels by taps, and the tests read the static ride, star and
 * sound state that results.
 */
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Riding.Panels;

using Mudguard.Engine.Core;
using Mudguard.Game.riding;
using Mudguard.Game.riding.panels;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.texture_menus;

[Collection("Runtime")]
public class PausePanelTests : LevelPanelsRig
{
    SoundManager Sound => SoundManager.obj!;
    /// <summary>
    /// A source that is playing but muted does not count as music heard.
    /// </summary>
    bool MusicPlaying => Sound.MUSICSOURCE[0]!.IsPlaying && !Sound.MUSICSOURCE[0]!.Mute;

    /// <summary>A save post, two stars, a bomb; the finish is beyond.</summary>
    const string SaveStarsBomb = """
        ground -30 200 0
        save 3 0
        star 1 5 1
        star 2 8 1
        bomb 16 0
        finish 150 0
        """;

    /// <summary>
    /// The 0.6 seconds let the panel come up before a test taps one of its buttons, since TapIn
    /// asserts that the button can be tapped.
    /// </summary>
    void Pause()
    {
        TapHud("PauseButton");
        game.StepSeconds(0.6f);
    }

    void Resume() => TapIn(Panels.Pause!, "ResumeButton");

    /// <summary>The exit popup's yes: the ride counts as failed; the fail panel's retry starts it again.</summary>
    void FailByLeavingAndRetry()
    {
        TapHud("ExitButton");
        TapIn(Panels.Exit!, "YesButton");
        game.StepSeconds(1f);
        // The rig lets interstitials fill, so an ad may cover the fail panel and block the retry;
        // with no ad on screen this does nothing.
        DismissAd();
        TapIn(Panels.FailNew!, "RetryButton");
        game.Step();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PauseSilencesAndStopsTheRideAndResumeGivesBackThePlayersMuteState(bool playerMutedMusic)
    {
        Enter(1, SaveStarsBomb);
        if (playerMutedMusic) Sound.DisableMusic();
        // At x = 10 the bike is past the post at 3 and the stars at 5 and 8 but short of the bomb
        // at 16, hence the true and the 2 below.
        RideTo(10);
        Assert.Equal((true, 2), (GameController.startFromSavePoint, StarsManager.starCount));
        TapHud("PauseButton");
        var pause = Panels.Pause!;
        Assert.True(Shown(pause));
        Assert.True(SoundManager.ismutesound && SoundManager.ismutemusic);
        Assert.Equal(0f, GameTime.Scale);
        Assert.Equal((false, 0), (GameController.startFromSavePoint, StarsManager.starCount));
        Assert.Equal("_PausePanel", BackNavController.pageNavigationStr);

        game.StepSeconds(0.6f);
        Resume();
        Assert.False(Shown(pause));
        Assert.Equal(1f, GameTime.Scale);
        Assert.False(SoundManager.ismutesound);
        Assert.Equal(playerMutedMusic, SoundManager.ismutemusic);
        Assert.Equal(!playerMutedMusic, MusicPlaying);
    }

    [Fact]
    public void ACrashAfterAPausedSavePointFailsInsteadOfOfferingTheContinue()
    {
        Enter(1, SaveStarsBomb);
        // Stops past the post at 3 and before the first star at 5, so only the save point is set.
        RideTo(4);
        Assert.True(GameController.startFromSavePoint);
        Pause();
        Resume();
        RideToACrash();
        game.StepSeconds(RideRules.FailDelay + 0.1f);
        Assert.True(Shown(Panels.FailNew!));
        Assert.False(Shown(Panels.Continue!));
    }

    [Fact]
    public void StarsPickedBeforeAPauseNoLongerCountButTheCompletePanelShowsTheRunsRating()
    {
        Enter(1, ToTheFinish);
        // Each failed run takes one off the rating, which a replay sets to 3: one fail leaves 2,
        // two leave 1.
        FailByLeavingAndRetry();
        Assert.Equal(2, LevelComplte_Zentar.StarCount);
        RideTo(10);
        Assert.Equal(2, StarsManager.starCount);
        Pause();
        Resume();
        Assert.Equal(0, StarsManager.starCount);
        // The picked stars are now 0, so the two lit stars below can only come from the run's
        // rating.
        RideToTheFinish();
        Assert.Equal(new[] { true, true, false }, Panels.Complete!.stars.Select(s => s!.ActiveSelf));
    }

    [Fact]
    public void ReplayRestoresTheStarRatingAndLoadsTheLevelScene()
    {
        Enter(1, SaveStarsBomb);
        FailByLeavingAndRetry();
        FailByLeavingAndRetry();
        Assert.Equal(1, LevelComplte_Zentar.StarCount);
        RideTo(4);
        // Proves that the save post was reached; without it the later check for no save point
        // could pass with nothing cleared.
        Assert.NotEqual(GameController.NoSavePoint, GameController.savepoint);
        Pause();
        TapIn(Panels.Pause!, "ReplayButton");
        Assert.Equal(3, LevelComplte_Zentar.StarCount);
        Assert.Equal(GameController.NoSavePoint, GameController.savepoint);
        Assert.Equal(PanelRoads.LevelScene, Scene);
        Assert.False(SoundManager.ismutesound || SoundManager.ismutemusic);
    }

    [Fact]
    public void HomeGoesThroughLoadingToTheOlderHomeWithSoundOn()
    {
        Enter(1, ToTheFinish);
        Pause();
        TapIn(Panels.Pause!, "HomeButton");
        // Recording begins at the end of Enter, so the first entry is the load that the Home
        // button caused.
        Assert.Equal(LoadingScene.SceneName, loads.First());
        Assert.False(SoundManager.ismutesound || SoundManager.ismutemusic);
        Assert.True(Reaches(PanelRoads.OlderHomeScene));
        // The real older home: its main page comes up.
        Assert.True(game.StepUntil(() => Menu_Ostrin.InMenuActive, 3f));
    }
}
