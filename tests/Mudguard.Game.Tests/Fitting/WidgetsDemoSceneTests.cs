/*
 * Runs the widgets demo scene as a whole, where the other fitting tests take its pieces singly.
 * Open sets the screen size, loads the scene and waits out the entrance; the tests then read what
 * was fitted, or tap and drag through the headless pointer. The fit is taken at load and again on
 * a tap of Refit, so a later change of screen size only shows as a notice until then.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Testing;
using Mudguard.Engine.UI;
using static Mudguard.Game.Tests.Fitting.FitScenes;

namespace Mudguard.Game.Tests.Fitting;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Game.services;

/// <summary>The widgets scene wired up: what it fits on a 4:3 screen, and its strips under the pointer.</summary>
[Collection("Runtime")]
public class WidgetsDemoSceneTests
{
    const float M = 0.749719f;   // 1.333 / 1.778

    static GameHarness Open(int w, int h)
    {
        var game = new GameHarness();
        // The size has to be set before the load, because the scene fits itself to the screen it
        // finds.
        Screen.Width = w;
        Screen.Height = h;
        game.Load("WidgetsDemo");
        game.StepSeconds(1.5f);   // past the entrance
        return game;
    }

    static Vector2 Centre(GameHarness g, string name) => RectTransform.Of(g.Require(name)).ScreenCenter;

    [Fact]
    public void OnA4By3ScreenPagesShrinkAndTheTileStripAndItsRangeFollow()
    {
        using var game = Open(1024, 768);
        Near(M, UIResolutionSet.Multiplier, 1e-5f);
        Near(new Vector3(M, M, 1), game.Require("Page 1").Transform.LocalScale);
        Near(-7.4f * M, game.Require("Tiles").Transform.Position.X);
        var drag = game.Require<swipeHorizontal>("Tile drag");
        // Both ends depend on the multiplier: the right one is about −5.40 and the left one 5.40 −
        // 23.4, about −18.00.
        Near(-7.2f * M, drag.maxLimit);
        Near(7.2f * M - 9 * 2.6f, drag.minLimit);
        // The hold pad is sized by the width: 160 × 96 authored, 128 × 76.8 here.
        var pad = game.Require<ScreenTexture>("Brake pad").PixelInset;
        Near(128f, pad.Width, 1e-3f);
        Near(76.8f, pad.Height, 1e-3f);
        Assert.Contains("1024×768", game.Require<ScreenText>("Fit readout").Content);
    }

    [Fact]
    public void AResizeAfterTheFitIsShownUntilRefit()
    {
        using var game = Open(1280, 720);
        Screen.Width = 1600; Screen.Height = 640;
        game.Step();
        Assert.Contains("REFIT", game.Require<ScreenText>("Fit readout").Content);
        // Centre is evaluated after the resize and the step, so the tap goes to where the button
        // is now.
        game.Headless.Tap(Centre(game, "Refit"));
        game.StepSeconds(1.5f);
        Assert.Contains("1600×640", game.Require<ScreenText>("Fit readout").Content);
        // The aspect is 1600/640 = 2.5, so the multiplier goes above 1 on a wide screen.
        Near(2.5f / 1.778f, UIResolutionSet.Multiplier, 1e-5f);
    }

    [Fact]
    public void TheTabsChooseWhichStripAnswersTheDrag()
    {
        using var game = Open(1280, 720);
        var pages = game.Require("Pages").Transform;
        var tiles = game.Require("Tiles").Transform;
        var tilesAt = tiles.Position.X;
        // Tiles first: a drag left moves the tiles, the pages stay.
        game.Headless.Drag(new Vector2(800, 200), new Vector2(500, 205), 30);
        Assert.True(tiles.Position.X < tilesAt - 0.5f, $"tiles at {tiles.Position.X}");
        Assert.Equal(0f, pages.Position.X, 3);

        game.Headless.Tap(Centre(game, "Pages tab"));
        game.Step();
        tilesAt = tiles.Position.X;
        game.Headless.Drag(new Vector2(800, 500), new Vector2(500, 505), 4);
        Assert.True(game.StepUntil(() => pages.Position.X < -19.5f, 5f), $"pages at {pages.Position.X}");
        // Exact equality: with the pages tab chosen, the tile strip must not take even one step
        // from the same drag.
        Assert.Equal(tilesAt, tiles.Position.X);
        game.Headless.Drag(new Vector2(500, 500), new Vector2(800, 495), 4);
        Assert.True(game.StepUntil(() => pages.Position.X > -0.5f, 5f), $"pages at {pages.Position.X}");
    }
}
