/*
 * Follows the start of the game across scenes: the build order, the run from the promotion screen
 * to the home scene, and the default promotion address. The long run uses a PromotionFixture whose
 * list has nothing to show, then records scene changes while stepping.
 */
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Startup;

using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared;

[Collection("Runtime")]
public class StartupRoadTests
{
    [Fact]
    public void TheFirstSceneOfTheBuildIsThePromotionScreenAndItsNextIsTheSplash()
    {
        var list = Boot.BuildList();
        Assert.Equal(PromotionScene.SceneName, list[0].Name);
        Assert.Equal(SplashScene.SceneName, list[1].Name);
        Assert.Contains(list, s => s.Name == LoadingScene.SceneName);
        Assert.Contains(list, s => s.Name == "MainMenu");
    }

    [Fact]
    public void WithNothingToPromoteTheGameGoesThroughTheSplashAndLoadingToTheHomeScene()
    {
        using var f = new PromotionFixture();
        f.ServeList(PromotionFixture.List(("https://example.org/a", f.Server.Url("/a.png"), "0")));
        f.Open();
        // Taken while the first scene is up, so that the check at the end can tell whether the
        // same overlay survived the scene changes.
        var overlay = loading.Instance!;
        Assert.True(f.WaitMovedOn());

        // The promotion scene is entered by hand because the screen has already moved on; later
        // names are added when the scene differs from the last one.
        var seen = new List<string> { PromotionScene.SceneName };
        Assert.True(f.Game.StepUntil(() =>
        {
            if (seen[^1] != f.Game.Scene) seen.Add(f.Game.Scene);
            return f.Game.Scene == "MainMenu";
        }, 10f));
        Assert.Equal(new[] { PromotionScene.SceneName, SplashScene.SceneName, LoadingScene.SceneName, "MainMenu" }, seen);

        // Two more frames give the home scene's duplicate overlay time to be destroyed before the
        // count.
        f.Game.Step(2);
        // The overlay made on the first screen is the one the whole run uses; the home scene's copy gave way.
        Assert.Same(overlay, loading.Instance);
        Assert.Single(f.Game.Runtime.AllObjects, o => o.Get<loading>() != null && !o.IsDestroyed);
        Assert.False(overlay.img!.ActiveSelf);
        Assert.Same(SoundManager.obj, f.Game.Require<SoundManager>("SoundManager"));
        Assert.True(SoundManager.obj!.MUSICSOURCE[0]!.IsPlaying);
    }

    [Fact]
    public void TheDefaultPromotionAddressIsASettingThatAnswersNothing()
    {
        using var g = new GameHarness();
        var url = GameConfig.Get(Addresses.PromotionUrl);
        Assert.StartsWith("http://127.0.0.1:", url);
        g.Load(PromotionScene.SceneName);
        // The scene takes its address from the setting, so an override must be in place before the
        // scene loads.
        Assert.Equal(url, g.Require<XMLMenu>("XMLMenu")._link);
    }
}
