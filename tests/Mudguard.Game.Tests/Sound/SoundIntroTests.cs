/*
 * Checks the timed opening that SoundManager plays: the long one with engine and water in the
 * first scene, the short one when QN_Menu.isFromNextscene is set, and none when music is muted in
 * the first scene. The static flags must be set before the scene is loaded, because the service
 * picks its opening as it starts. VolumesAt then steps the game and samples volumes at chosen
 * moments.
 */
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Sound;

using Mudguard.Engine.Core;
using Mudguard.Game.menus;
using Mudguard.Game.services;

[Collection("Runtime")]
public class SoundIntroTests
{
    /// <summary>Volumes of the raise, idle and water sounds at the given seconds after the service is made.</summary>
    static List<(float Raise, float Idle, float Water, float SplashTime)> VolumesAt(GameHarness g, SoundManager sm, params float[] times)
    {
        var list = new List<(float, float, float, float)>();
        float now = 0;
        foreach (var t in times)
        {
            // Steps only the difference, so times must ascend: 0.02 then 0.9 steps 0.88 s.
            g.StepSeconds(t - now);
            now = t;
            list.Add((sm.Bikeraisesound!.Source().Volume, sm.Bikeidlesound!.Source().Volume, sm.Watersound!.Source().Volume,
                sm.Watersplashsound!.Source().Time));
        }
        return list;
    }

    [Fact]
    public void TheFirstSceneRevsTheEngineUpSettlesIntoIdleAndBringsTheWaterIn()
    {
        using var g = SoundFixture.Game();
        var sm = g.Start(SoundFixture.Home);
        Assert.True(sm.Bikeraisesound!.Source().Heard());
        Assert.True(sm.Bikeidlesound!.Source().Heard());
        Assert.True(sm.Watersound!.Source().Heard());
        var splash = sm.Watersplashsound!.Source();
        Assert.True(splash.IsPlaying);
        // Playing with its time at 0 means that the splash is still waiting on its delay.
        Assert.Equal(0f, splash.Time);

        var v = VolumesAt(g, sm, 0.02f, 0.9f, 1.2f, 1.9f, 3.05f, 3.9f, 5.05f, 6.1f);
        Assert.Equal(0f, v[1].SplashTime);       // the splash waits a second
        Assert.True(v[2].SplashTime > 0f);
        // Drops the 0.9 and 1.2 s samples, which served the splash only. From here v[1] is 1.9 s,
        // v[2] 3.05 s, v[3] 3.9 s, v[4] 5.05 s and v[5] 6.1 s.
        v.RemoveRange(1, 2);
        var sceneVolume = 0.8f;
        Assert.Equal(1f, v[0].Raise, 1);       // jumps to full
        Assert.Equal(0f, v[0].Idle, 2);        // idle and water start silent
        Assert.Equal(0f, v[0].Water, 2);
        // Taken at 1.9 s, just before the fade is due to end, so the range leaves more room above
        // 0.8 than below.
        Assert.InRange(v[1].Raise, sceneVolume - 0.02f, sceneVolume + 0.03f); // back to its own volume by 2 s
        Assert.Equal(0f, v[2].Raise, 2);       // gone by 3 s
        Assert.Equal(1f, v[2].Idle, 2);        // idle up by 3 s
        Assert.Equal(0f, v[3].Water, 2);       // water waits for 4 s
        Assert.Equal(1f, v[4].Water, 2);
        Assert.Equal(0.2f, v[5].Idle, 2);      // idle drops back from 5 s
    }

    /// <summary>
    /// The engine sounds do not play here, and the muted music flag, which silences the first
    /// scene's opening, has no hold on this one.
    /// </summary>
    [Fact]
    public void ALaterSceneInTheRunPlaysTheShortReturnInsteadEvenWithMusicMuted()
    {
        using var g = SoundFixture.Game();
        QN_Menu.isFromNextscene = true;
        SoundManager.ismutemusic = true;
        var sm = g.Start(SoundFixture.Home);
        Assert.False(sm.Bikeraisesound!.Source().IsPlaying);
        Assert.False(sm.Bikeidlesound!.Source().IsPlaying);
        Assert.True(sm.Watersound!.Source().Heard());
        Assert.True(sm.Watersplashsound!.Source().IsPlaying);

        // The water is still silent at 0.95 s and full by 2.05 s, about three seconds sooner than
        // in the first scene.
        var v = VolumesAt(g, sm, 0.02f, 0.95f, 2.05f, 6.1f);
        Assert.Equal(0f, v[0].Water, 2);
        Assert.Equal(0f, v[1].Water, 2);
        Assert.Equal(1f, v[2].Water, 2);
        Assert.Equal(0.2f, v[3].Idle, 2);
    }

    [Fact]
    public void WithMusicMutedTheFirstSceneIntroIsSilent()
    {
        using var g = SoundFixture.Game();
        SoundManager.ismutemusic = true;
        var sm = g.Start(SoundFixture.Home);
        foreach (var o in new[] { sm.Bikeraisesound!, sm.Bikeidlesound!, sm.Watersound!, sm.Watersplashsound! })
            Assert.False(o.Source().IsPlaying, o.Name);
    }

    /// <summary>
    /// Covers two kinds of gap: fields never assigned, and a Watersound object without an
    /// AudioSource. Each call must pass over them without throwing.
    /// </summary>
    [Fact]
    public void MissingIntroObjectsAreSkipped()
    {
        using var g = new GameHarness(GameHarness.SceneOf("Bare", () =>
        {
            var sm = new SceneObject("SoundManager").Add<SoundManager>();
            sm.Watersound = new SceneObject("Watersound"); // no source on it
        }));
        g.Load("Bare");
        // Two seconds also carry the service past the moment its delayed bang is due.
        g.StepSeconds(2f);
        var sm = SoundManager.obj!;
        sm.Buttonclicksound();
        sm.Playbgsound();
        sm.Playambience();
        sm.PlaySource1Clip(0, 0f);
        sm.EnableMusic();
        sm.DisableSounds();
        Assert.True(sm.Exists());
    }
}
