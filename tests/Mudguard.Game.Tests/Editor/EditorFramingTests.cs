/*
 * Drives the editor scene through the pointer to check how zooming and fitting frame the track,
 * where a piece tapped onto the start deck ends up, and whether the open theme tiles stay clear of
 * their button. Tests start from Ready, which waits out the opening glide, and then use PlaceAt
 * and Hold to act as a player would. Results are read back from the static list of placed pieces,
 * from the rig's camera and from screen rectangles.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Testing;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor;
using Mudguard.Game.editor.scenes;

/// <summary>The editor's zoom, FIT, placing by the start deck and the themes strip, in "LevelEditor", by taps.</summary>
[Collection("Runtime")]
public class EditorFramingTests
{
    /// <summary>
    /// Settled stops 0.1 s after the glide, so the extra half second leaves time for buttons that
    /// are shown again on a timed check.
    /// </summary>
    static EditorRig Ready()
    {
        var rig = new EditorRig().Settled();
        rig.Game.StepSeconds(0.5f);
        return rig;
    }

    /// <summary>Arms a piece in the palette (category 3, its second variant) and taps the stage at a pixel.</summary>
    static SceneObject PlaceAt(EditorRig rig, Vector2 pixel)
    {
        var h = rig.Game.Headless;
        h.TapUi(rig.Game.Require<InventoryList>("InventoryList").items[3].Owner);
        // The variant strip fills a moment after the category tap, so tapping its second entry
        // without this wait could hit old contents.
        rig.Game.StepSeconds(0.7f);
        h.TapUi(InventoryObjTypeList.mee!.items[1].Owner);
        rig.Game.StepSeconds(0.2f);
        var before = MainView.allobjs.Count;
        h.Tap(pixel);
        rig.Game.StepSeconds(0.3f);
        Assert.Equal(before + 1, MainView.allobjs.Count);
        // The count check above guards this index: had nothing been placed, the last entry would
        // be an older piece.
        return MainView.allobjs[^1];
    }

    /// <summary>
    /// Requires positive depth because a point behind the camera can still project to pixels inside
    /// the screen. Points exactly on an edge count as visible.
    /// </summary>
    static bool OnScreen(EditorRig rig, Vector3 world)
    {
        var s = rig.Cam.WorldToScreenPoint(world);
        return s.Z > 0 && s.X >= 0 && s.X <= Screen.Width && s.Y >= 0 && s.Y <= Screen.Height;
    }

    /// <summary>
    /// Keeps the pointer down while simulated time runs, since these buttons act for as long as
    /// they are held, and steps two frames after letting go.
    /// </summary>
    static void Hold(EditorRig rig, string button, float seconds)
    {
        rig.Game.Headless.PointerDown(UiTestDriver.ScreenCenter(rig.Game.Require(button)));
        rig.Game.StepSeconds(seconds);
        rig.Game.Headless.PointerUp();
        rig.Game.Step(2);
    }

    [Fact]
    public void HoldingMinusWidensTheViewAndFitBringsTheStartAndThePiecesIntoThePicture()
    {
        using var rig = Ready();
        var z = rig.CamT.Position.Z;
        var piece = PlaceAt(rig, new Vector2(1000, 420));
        // Pan well past the start, then zoom out.
        rig.CamT.Position += new Vector3(60, 0, 0);
        rig.Game.Step();
        Hold(rig, "ZoomOutButton", 2f);
        Assert.Equal(MainView.MaxFieldOfView, rig.Cam.FieldOfView);
        Assert.True(rig.CamT.Position.Z < z - 15f, $"camera only reached z {rig.CamT.Position.Z} from {z}");

        var start = rig.View.Startposition with { Y = 0 };
        // Proves the start is out of view beforehand; without this the check after FIT could pass
        // with the button doing nothing.
        Assert.False(OnScreen(rig, start));
        rig.Game.Headless.TapUi(rig.Game.Require("FitButton"));
        rig.Game.Step(2);
        Assert.Equal(60f, rig.Cam.FieldOfView);
        Assert.True(OnScreen(rig, start), "the start is out of the picture");
        Assert.True(OnScreen(rig, piece.Transform.Position), "the piece is out of the picture");

        Hold(rig, "ZoomInButton", 1f);
        Assert.True(rig.CamT.Position.Z > EditorFraming.FarZ);
    }

    [Fact]
    public void APieceTappedOntoTheStartDeckIsPutDownBesideIt()
    {
        using var rig = Ready();
        var deck = rig.Game.Require("StartDeck");
        var deckEnd = deck.GetAllInChildren<MeshRenderer>(true).Max(r => r.WorldBounds.Max.X);
        // Projecting a world point on the deck gives the pixel to tap, so the test does not depend
        // on a fixed camera position.
        var onDeck = rig.Cam.WorldToScreenPoint(new Vector3(2, 1, 0));
        var piece = PlaceAt(rig, new Vector2(onDeck.X, onDeck.Y));
        var left = piece.GetAllInChildren<MeshRenderer>(true).Min(r => r.WorldBounds.Min.X);
        // Allows 0.01 for rounding: with a deck ending at 10, a piece starting at 9.995 passes and
        // one at 9.98 fails.
        Assert.True(left >= deckEnd - 0.01f, $"the piece starts at {left}, inside the deck ending at {deckEnd}");
    }

    [Fact]
    public void TheOpenThemesStripLiesClearOfItsButton()
    {
        using var rig = Ready();
        rig.Game.Headless.TapUi(rig.Game.Require("ThemeButton"));
        rig.Game.StepSeconds(1f);
        var button = RectTransform.Of(rig.Game.Require("ThemeButton")).ScreenRect;
        var tiles = rig.Game.Require<ThemesList>("ThemesList").items;
        Assert.Equal(4, tiles.Count(t => t.Owner.ActiveInHierarchy));
        foreach (var t in tiles)
        {
            var r = RectTransform.Of(t.Owner).ScreenRect;
            // Strict comparisons let edges touch: a tile ending at x 200 does not overlap a button
            // starting at 200.
            var overlaps = r.X < button.XMax && r.XMax > button.X && r.Y < button.YMax && r.YMax > button.Y;
            Assert.False(overlaps, $"a theme tile at {r} lies under the Themes button at {button}");
            Assert.True(UiTestDriver.IsTappable(t.Owner));
        }
    }
}
