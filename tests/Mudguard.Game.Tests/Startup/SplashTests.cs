/*
 * Checks the timing of the title splash by loading its scene in a GameHarness and stepping game
 * time to just before and just after a change is due. The fades, the loading text and the move to
 * the loading scene run side by side from the scene's start, so the step lengths within a test add
 * up.
 */
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Startup;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.texture_menus;

[Collection("Runtime")]
public class SplashTests
{
    [Fact]
    public void TheTitleSplashPlaysItsSoundFadesTheTitleInAndGoesToLoadingAfterFourSeconds()
    {
        using var g = new GameHarness();
        g.Load(SplashScene.SceneName);
        g.Step();
        Assert.True(g.Require("Premenu").Get<AudioSource>()!.IsPlaying);
        var title = g.Require<TextMesh>("Title");
        // Still transparent at about 1.4 s and opaque at about 2.1 s, so the fade must fit between
        // the two.
        g.StepSeconds(1.38f);
        Assert.Equal(0f, title.Color.A, 2);
        Assert.True(Screen.NeverSleep);
        g.StepSeconds(0.7f);
        Assert.Equal(1f, title.Color.A, 2);
        g.StepSeconds(1.8f);
        Assert.Equal(SplashScene.SceneName, g.Scene);
        g.StepSeconds(0.2f);
        Assert.Equal(LoadingScene.SceneName, g.Scene);
    }

    [Fact]
    public void AStoppedSplashStaysOnItsScreen()
    {
        using var g = new GameHarness();
        // A static flag, so it can be set before the scene exists and outlives it; it goes back to
        // true before Menu() is called.
        Premenu.runWithOutStop = false;
        g.Load(SplashScene.SceneName);
        g.StepSeconds(6f);
        Assert.Equal(SplashScene.SceneName, g.Scene);
        Premenu.runWithOutStop = true;
        g.Require<Premenu>("Premenu").Menu();
        g.Step();
        Assert.Equal(LoadingScene.SceneName, g.Scene);
    }

    [Fact]
    public void ThePremenuDefaultGoesToTheOlderHome()
        => Assert.Equal("Menu", new Premenu().menuScene);

    [Fact]
    public void TheSpinnerCountsDotsEveryHalfSecondFromOneSecondAndTurnsEachFrame()
    {
        using var g = new GameHarness();
        g.Load(SplashScene.SceneName);
        var spinner = g.Require<QuorvelLoading>("Spinner");
        var text = spinner.loadingTxt!;
        Assert.Equal("Loading.", text.Text);
        var seen = new List<string>();
        // The quarter-second offset puts the samples midway between text changes, away from frame
        // rounding.
        g.StepSeconds(0.25f);
        for (int i = 0; i < 5; i++) { g.StepSeconds(0.5f); seen.Add(text.Text); }
        // At 0.75, 1.25, 1.75, 2.25 and 2.75 s.
        Assert.Equal(new[] { "Loading.", "Loading..", "Loading...", "Loading.", "Loading.." }, seen);

        var before = spinner.Transform.EulerAngles.Z;
        g.Step(10);
        // Z decreases and may wrap: from 10 to 340 the difference is -330, which this turns into
        // 30. Ten frames at 3 degrees give that 30.
        var turned = ((before - spinner.Transform.EulerAngles.Z) % 360 + 360) % 360;
        Assert.Equal(30f, turned, 1);
    }

    [Fact]
    public void TheStoreBadgeFadesOutAndTheLogoFadesInLater()
    {
        using var g = new GameHarness();
        g.Load(SplashScene.SceneName);
        var badge = g.Require<TextMesh>("StoreBadge");
        var logo = g.Require<TextMesh>("Logo");
        g.Step();
        Assert.Equal(0f, logo.Color.A, 2);
        g.StepSeconds(1.6f);
        Assert.Equal(0f, badge.Color.A, 2);
        Assert.Equal(0f, logo.Color.A, 2);
        // About 4.1 s in, the splash has already given way to loading, so the colour is read
        // through the reference taken earlier.
        g.StepSeconds(2.5f);
        Assert.True(logo.Color.A > 0.9f);
    }
}
