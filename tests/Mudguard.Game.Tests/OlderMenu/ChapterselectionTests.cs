/*
 * Tests the chapter scroller's two jobs: hiding the locks of open chapters and moving the strip
 * under a finger. Strip builds a scene with the icons and locks that the scroller finds by name,
 * stores the count of open chapters, then loads the scene. The tests read lock visibility or send
 * pointer moves, one step for each.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.OlderMenu;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Settings;
using Mudguard.Game.texture_menus;

/// <summary>No scene of the game carries the chapter scroller, so it is driven on a small strip of its own.</summary>
[Collection("Runtime")]
public class ChapterselectionTests
{
    static GameHarness Strip(int? open)
    {
        var g = new GameHarness(GameHarness.SceneOf("Chapters", () =>
        {
            var strip = new SceneObject("Strip");
            for (int i = 1; i <= Chapterselection.Chapters; i++)
            {
                ScreenTexture.Create("icon" + i, Texture.Solid("icon", Color.White), Vector2.Zero, default);
                if (i > 1) ScreenTexture.Create("lock" + i, Texture.Solid("lock", Color.White), Vector2.Zero, default);
            }
            new SceneObject("Chapters").Add<Chapterselection>().sliderpage = strip;
        }));
        // Stored before the load so that the scroller finds it when it starts; null leaves the key
        // missing.
        if (open is { } k) g.Settings.SetInt(Chapterselection.LocksKey, k);
        g.Load("Chapters");
        g.Step();
        return g;
    }

    /// <summary>
    /// A missing count, 0 and 17 all fall back to one open chapter, while 5 and 16 are taken as
    /// they are. Chapter 1 has no lock, so the check begins at 2.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 1)]
    [InlineData(17, 1)]
    [InlineData(5, 5)]
    [InlineData(16, 16)]
    public void TheStoredCountOpensTheFirstChapters(int? stored, int open)
    {
        using var g = Strip(stored);
        for (int i = 2; i <= Chapterselection.Chapters; i++) Assert.Equal(i > open, g.Require("lock" + i).ActiveSelf);
    }

    [Fact]
    public void AFlingGlidesOnSlowingAndNeverLeavesItsRange()
    {
        using var g = Strip(null);
        var strip = g.Require("Strip").Transform;
        var y = Screen.Height * 0.5f;
        g.Headless.PointerDown(new Vector2(900, y));
        g.Step();
        // Drags left by 60 pixels in each step, from 900 to 600.
        for (int i = 0; i < 5; i++) { g.Headless.MoveMouse(new Vector2(900 - 60 * (i + 1), y)); g.Step(); }
        // The finger leaves the glass still moving.
        g.Headless.MoveMouse(new Vector2(500, y));
        g.Headless.PointerUp();
        g.Step();
        var a = strip.Position.X;
        g.Step();
        var b = strip.Position.X;
        Assert.True(b < a, "the strip glides on after the release");
        g.StepSeconds(3f);
        Assert.InRange(strip.Position.X, Chapterselection.MinX, Chapterselection.MaxX);
        g.Headless.PointerDown(new Vector2(100, y));
        g.Step();
        // Pulls right by 80 times 35 = 2800 pixels, so that the strip runs into its upper limit
        // and has to stop exactly there.
        for (int i = 1; i <= 80; i++) { g.Headless.MoveMouse(new Vector2(100 + 35 * i, y)); g.Step(); }
        Assert.Equal(Chapterselection.MaxX, strip.Position.X, 4);
    }
}
