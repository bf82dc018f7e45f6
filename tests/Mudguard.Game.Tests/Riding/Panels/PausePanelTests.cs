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
public class PausePanelTests : PanelsRig
{
    SoundManager Sound => SoundManager.obj!;
    bool MusicPlaying => Sound.MUSICSOURCE[0]!.IsPlaying && !Sound.MUSICSOURCE[0]!.Mute;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PauseSilencesAndStopsTheRideAndResumeGivesBackThePlayersMuteState(bool playerMutedMusic)
    {
        if (playerMutedMusic) Sound.DisableMusic();
        (GameController.startFromSavePoint, StarsManager.starCount) = (true, 2);
        TapHud("PauseButton");
        var pause = Panels.Pause!;
        Assert.True(Shown(pause));
        Assert.True(SoundManager.ismutesound && SoundManager.ismutemusic);
        Assert.Equal(0f, GameTime.Scale);
        Assert.Equal((false, 0), (GameController.startFromSavePoint, StarsManager.starCount));
        Assert.Equal("_PausePanel", BackNavController.pageNavigationStr);

        game.StepSeconds(0.6f);
        TapIn(pause, "ResumeButton");
        Assert.False(Shown(pause));
        Assert.Equal(1f, GameTime.Scale);
        Assert.False(SoundManager.ismutesound);
        Assert.Equal(playerMutedMusic, SoundManager.ismutemusic);
        Assert.Equal(!playerMutedMusic, MusicPlaying);
    }

    [Fact]
    public void ACrashAfterAPausedSavePointFailsInsteadOfOfferingTheContinue()
    {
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
        Assert.Equal(LoadingScene.SceneName, loads.First());
        Assert.False(SoundManager.ismutesound || SoundManager.ismutemusic);
        Assert.True(Reaches(PanelRoads.OlderHomeScene));
        // The real older home: its main page comes up.
        Assert.True(game.StepUntil(() => Menu_Ostrin.InMenuActive, 3f));
    }
}
