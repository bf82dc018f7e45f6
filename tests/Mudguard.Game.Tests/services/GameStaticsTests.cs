/*
 * Checks that the game's statics return to their launch values, so that one game's state does not
 * leak into the next. Two routes are tried: making a new GameHarness, and Runtime.Reset after
 * Boot.Install. Dirty and AssertAtLaunchValues are a pair: the first moves wallet, back stack, ad
 * and reward statics off their start values, the second expects them back, so a static added to
 * one belongs in the other. The last test does the same for start-up, loading and sound.
 */
using Mudguard.Engine;

namespace Mudguard.Game.Tests.services;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.services;

[Collection("Runtime")]
public class GameStaticsTests
{
    /// <summary>
    /// Call it with a game loaded, since it creates scene objects and changes the stored balance.
    /// </summary>
    static void Dirty()
    {
        // Takes the total from 5000 to 5123.
        StoreManager.AddCoins(123, false);
        StoreManager.coinsUpdatedEvent += () => { };
        BackNavController.Push(new SceneObject("Page"));
        BackNavController.tintImageStatic = new SceneObject("Tint");
        new SceneObject("AdManager").Add<AdManager>();
        WatchVideoForCoins.instance = new SceneObject("Watch").Add<WatchVideoForCoins>();
        RewardTargets.ContinuePanel = WatchVideoForCoins.instance;
    }

    static void AssertAtLaunchValues()
    {
        Assert.Equal(5000, StoreManager.totalCoins);
        Assert.Equal(0, StoreManager.SubscriberCount);
        Assert.Equal("", BackNavController.pageNavigationStr);
        Assert.Empty(BackNavController.Totalobjs);
        Assert.Null(BackNavController.tintImageStatic);
        Assert.Null(BackNavController._instance);
        Assert.Equal(0, BackNavController.BackFunctionHandlerCount);
        Assert.Null(AdManager.Instance);
        Assert.Null(WatchVideoForCoins.instance);
        Assert.Null(RewardTargets.ContinuePanel);
    }

    [Fact]
    public void AFreshGameStartsWithEveryStaticAtItsLaunchValue()
    {
        // The first game is disposed before the second is made, and the second loads no scene, so
        // the values are seen before a scene can set them.
        using (var first = new GameHarness()) { first.Load("MainMenu"); Dirty(); }
        using var second = new GameHarness();
        AssertAtLaunchValues();
    }

    [Fact]
    public void TheEngineResetReachesTheGameOnceBootHasRun()
    {
        using var game = new GameHarness();
        game.Load("MainMenu");
        Dirty();
        // The desktop path: Boot.Install hooks the reset, the next runtime reset runs it.
        Boot.Install(game.Runtime);
        // The new store is empty, so the expected 5000 is the start value and not a balance
        // carried over from Dirty.
        Runtime.Reset(new MemorySettingsStore());
        AssertAtLaunchValues();
    }

    [Fact]
    public void TheStartUpLoadingAndSoundStaticsGoBackToTheirLaunchValues()
    {
        using (var first = new GameHarness())
        {
            first.Load("MainMenu");
            first.Step();
            // Both must exist first; otherwise the null checks at the end would pass without any
            // reset.
            Assert.NotNull(SoundManager.obj);
            Assert.NotNull(loading.Instance);
            SoundManager.ismutemusic = SoundManager.ismutesound = true;
            loading.LoadTheLevel("MainMenu");
            loading.levelname = "Menu";
            LoadingCs.nextlevel = "InGameNew";
            // The launch value is true here, so false is the changed state.
            Premenu.runWithOutStop = false;
        }
        using var second = new GameHarness();
        Assert.False(SoundManager.ismutemusic || SoundManager.ismutesound);
        Assert.Null(SoundManager.obj);
        Assert.Null(Audiomanger.Obj);
        Assert.Null(loading.Instance);
        Assert.Null(loading.asyncObject);
        Assert.Equal("", loading.levelname);
        Assert.Null(LoadingCs.nextlevel);
        Assert.True(Premenu.runWithOutStop);
    }
}
