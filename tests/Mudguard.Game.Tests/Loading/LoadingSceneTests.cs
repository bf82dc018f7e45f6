/*
 * Runs the scene "Loading" and checks where it leads and what its bars show on the way. The target
 * is the static LoadingCs.nextlevel, which a test sets before it loads the scene. The LoadingCs on
 * the screen waits a moment, starts the load in the background and shows its progress until the
 * target scene replaces it.
 */
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Loading;

using Mudguard.Engine.Core;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;

[Collection("Runtime")]
public class LoadingSceneTests
{
    static GameHarness Game() => new();

    [Fact]
    public void WithNoTargetTheLoadingSceneGoesHomeAfterATenthOfASecond()
    {
        using var g = Game();
        g.Load(LoadingScene.SceneName);
        var screen = g.Require<LoadingCs>("LoadingScreen");
        g.StepSeconds(0.08f);
        // At 0.08 seconds nothing has been started; the next 0.06 bring the total to 0.14, past
        // the tenth of a second.
        Assert.Null(screen.AsyncOperationObj);
        Assert.False(g.Runtime.Scenes.IsLoadPending);
        g.StepSeconds(0.06f);
        Assert.NotNull(screen.AsyncOperationObj);
        Assert.Equal("MainMenu", LoadingCs.nextlevel);
        Assert.True(g.StepUntil(() => g.Scene != LoadingScene.SceneName, 2f));
        Assert.Equal("MainMenu", g.Scene);
    }

    [Fact]
    public void TheTargetIsKeptSoLoadingAgainGoesToTheSameScene()
    {
        using var g = Game();
        LoadingCs.nextlevel = "InGameNew";
        for (int visit = 0; visit < 2; visit++)
        {
            g.Load(LoadingScene.SceneName);
            Assert.True(g.StepUntil(() => g.Scene != LoadingScene.SceneName, 2f));
            Assert.Equal("InGameNew", g.Scene);
        }
        Assert.Equal("InGameNew", LoadingCs.nextlevel);

        LoadingCs.nextlevel = "";
        g.Load(LoadingScene.SceneName);
        Assert.True(g.StepUntil(() => g.Scene != LoadingScene.SceneName, 2f));
        Assert.Equal("MainMenu", g.Scene);
    }

    /// <summary>
    /// The thick bar is the progress times 1.15, the thin one times 1.115, both capped at 1, and
    /// the text is the thin one in rounded percent. For 0.5 that gives 0.575, 0.5575 and 56%.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, "0%")]
    [InlineData(0.45f, 0.5175f, 0.50175f, "50%")]
    [InlineData(0.5f, 0.575f, 0.5575f, "56%")]
    [InlineData(0.86f, 0.989f, 0.9589f, "96%")]
    [InlineData(0.87f, 1f, 0.97005f, "97%")] // the thick bar is full from here on
    [InlineData(0.9f, 1f, 1f, "100%")]
    [InlineData(1f, 1f, 1f, "100%")]
    public void TheBarsAndThePercentageFollowTheLoad(float p, float thick, float thin, string text)
    {
        using var g = Game();
        g.Load(LoadingScene.SceneName);
        var screen = g.Require<LoadingCs>("LoadingScreen");
        screen.ShowProgress(p);
        Assert.Equal(thick, screen.progressScaleValue, 4);
        Assert.Equal(thick, screen.fillBar!.FillAmount, 4);
        Assert.Equal(thin, screen.Fill!.FillAmount, 3);
        Assert.Equal(text, screen.progressTxt!.Content);
    }

    [Fact]
    public void ARealLoadShowsARisingPercentageThatNeverPassesAHundred()
    {
        using var g = Game();
        // Stretches the load over many frames, so there are enough readings to compare.
        g.Runtime.Scenes.BackgroundLoadSeconds = 0.4f;
        g.Load(LoadingScene.SceneName);
        var screen = g.Require<LoadingCs>("LoadingScreen");
        var seen = new List<int>();
        // The cap of 200 readings ends the loop if the scene never changes.
        while (g.Scene == LoadingScene.SceneName && seen.Count < 200)
        {
            g.Step();
            // The step that changes the scene can destroy the screen, and a text without a percent
            // sign is no reading; both are skipped.
            if (!screen.Owner.IsDestroyed && screen.progressTxt!.Content is var t && t.EndsWith('%')) seen.Add(int.Parse(t.TrimEnd('%')));
        }
        Assert.Equal("MainMenu", g.Scene);
        Assert.True(seen.Count > 5);
        Assert.Equal(seen.Order(), seen);
        Assert.All(seen, n => Assert.InRange(n, 0, 100));
        Assert.True(seen[^1] >= 90, $"the last shown was {seen[^1]}%");
    }
}
