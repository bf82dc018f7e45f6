/*
 * Checks the sliding strip of level tiles that LevelButtonsCreator_ZT builds and
 * SliderControllerNew moves. Strip assembles a small scene by hand, sets the world and any stored
 * progress, loads the scene, and only then switches the builder on and gives the strip time to
 * come to rest. The tests then read the builder's tile list, the slider's x position and the
 * static selected level. Level 1 is centred at x 0 and level 15 at x -70, so one tile is 5 units
 * of travel.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Garage;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Settings;
using Mudguard.Game.editor.userlevels.texture;
using Mudguard.Game.menus;
using Mudguard.Game.services;

/// <summary>
/// Keeps these tests from running beside others of the collection, since the chosen world and the
/// selected level are static.
/// </summary>
[Collection("Runtime")]
public class LevelStripTests
{
    /// <summary>
    /// Each picture is a separate object, so Array.IndexOf can tell which one a tile was given;
    /// both worlds get the same ten, which makes the index show the world's picture order.
    /// </summary>
    static readonly Sprite[] Pictures = Enumerable.Range(0, 10).Select(i => new Sprite(new Texture("picture " + i, 4, 4))).ToArray();

    /// <summary>
    /// Serves both as the template's factory and as the strip's first tile, so the two have the
    /// same parts: a number text, a picture and the LevelSObject that refers to them.
    /// </summary>
    static SceneObject Tile()
    {
        var o = new SceneObject("Tile");
        var t = o.Add<LevelSObject>();
        t.lvlNumber = new SceneObject("Number", o.Transform).Add<TextMesh>();
        t.lvlNumber.Text = "1";
        t.skin = o.Add<SpriteRenderer>();
        return o;
    }

    /// <summary>The strip with its builder and first tile, and the centre marker at x 0; the builder starts switched off.</summary>
    static GameHarness Strip(int world, Action? before = null)
    {
        var g = new GameHarness(GameHarness.SceneOf("Strip", () =>
        {
            var marker = new SceneObject("Marker");
            var slider = new SceneObject("Slider");
            var control = new SceneObject("SliderControl").Add<SliderControllerNew>();
            control.Slider = slider;
            var builder = new SceneObject("Builder", slider.Transform);
            var creator = builder.Add<LevelButtonsCreator_ZT>();
            creator.sliderScriptRef = control;
            creator.themsSkins = Pictures;
            creator.themsSkins_W2 = Pictures;
            creator.tileTemplate = new Template("Tile", Tile);
            var first = Tile();
            first.Transform.SetParent(builder.Transform);
            creator.tile = first.Get<LevelSObject>();
            creator.tile!.objToCheck = marker.Transform;
            creator.tile.levelsBtnCreatorRef = creator;
            // Off at load, so that the builder does its work when Strip switches it on, with world
            // and progress already set.
            builder.SetActive(false);
        }));
        SelectWorld_ZT.selectedWorld = world;
        before?.Invoke();
        g.Load("Strip");
        g.Require("Builder").SetActive(true);
        g.StepSeconds(1.5f);
        return g;
    }

    static LevelButtonsCreator_ZT Creator(GameHarness g) => g.Require<LevelButtonsCreator_ZT>("Builder");
    static float StripX(GameHarness g) => g.Require("Slider").Transform.Position.X;

    [Fact]
    public void AFreshWorldTwoShowsLevelOneOpenAndCentredAndTheRestFaded()
    {
        using var g = Strip(2);
        var tiles = Creator(g).lvlButtons;
        Assert.Equal(Enumerable.Range(1, 15), tiles.Select(t => t.Number));
        Assert.Equal(new[] { 0 }.Concat(Enumerable.Repeat(1, 14)), tiles.Select(t => t.isLock));
        Assert.Equal(0f, StripX(g), 3);
        Assert.Equal(1, LevelSelection_Zentar.SelectedLevel);
        Assert.Equal(1.5f, tiles[0].Transform.LocalScale.X, 2);
        Assert.Equal(1f, tiles[1].Transform.LocalScale.X, 2);
        Assert.Equal(0.3f, tiles[5].skin!.Color.A, 3);
        Assert.Equal(1f, tiles[0].skin!.Color.A, 3);
        // Fourteen steps of 5 units lead from level 1 to level 15.
        Assert.Equal(-70f, g.Require<SliderControllerNew>("SliderControl").maxLeft);
        // World 2's picture order: 4 4 2 3 2 ...
        Assert.Equal(new[] { 4, 4, 2, 3, 2 }, tiles.Take(5).Select(t => Array.IndexOf(Pictures, t.skin!.Sprite)));
    }

    [Fact]
    public void AllOpenStartsOnTheLastTileAndTheEndStopPullsAnOvershootBack()
    {
        using var g = Strip(1, () => Settings.SetInt(PlayerPrefManager.levelsUnlocked, 15));
        Assert.Equal(-70f, StripX(g), 3);
        Assert.Equal(15, LevelSelection_Zentar.SelectedLevel);
        Assert.All(Creator(g).lvlButtons, t => Assert.Equal(0, t.isLock));
        // World 1 uses the pictures in order and starts over after the tenth, so tile 11 shows
        // picture 0 again.
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 0 }, Creator(g).lvlButtons.Take(11).Select(t => Array.IndexOf(Pictures, t.skin!.Sprite)));

        // A fast drag to the left runs past the end, then the strip is pulled back to it.
        g.Headless.PointerDown(new Vector2(900, 300));
        g.Step();
        // Five moves of 60 pixels, one per step, take the pointer from 900 to 600 and leave the
        // strip with speed at release.
        for (int i = 0; i < 5; i++) { g.Headless.MoveMouse(new Vector2(900 - 60 * (i + 1), 300)); g.Step(); }
        g.Headless.PointerUp();
        g.Step();
        var lowest = StripX(g);
        // The overshoot is brief, so the lowest position is tracked in every step; a single
        // reading afterwards could miss it.
        for (int i = 0; i < 20; i++) { g.Step(); lowest = MathF.Min(lowest, StripX(g)); }
        Assert.True(lowest < -71f, $"the strip overshoots (reached {lowest})");
        g.StepSeconds(3f);
        Assert.Equal(-70f, StripX(g), 1);
    }

    [Fact]
    public void OtherWorldsGetNoTilesAndClosingTheStripKeepsOnlyTheFirst()
    {
        // The braceless using ends after this one check, so the first harness is disposed before
        // the second sets the static world again.
        using (var g = Strip(3))
            Assert.Empty(Creator(g).lvlButtons);

        using var h = Strip(2);
        h.Require("Builder").SetActive(false);
        h.Step();
        Assert.Empty(Creator(h).lvlButtons);
        // The scene's own first tile must survive the closing, since the builder refers to it;
        // destroyed tiles are left out of the count.
        Assert.Single(h.Runtime.AllObjects, o => o.Get<LevelSObject>() != null && !o.IsDestroyed);
    }
}
