/*
 * Checks that the gizmo, the camera pan, the palette and the view's mode buttons work together
 * inside the full editor scene. Place creates a piece through the inventory and returns it as the
 * current selection, while Press, Move and Release each change the pointer and step one frame so
 * that the tools see every stage of a drag. Gizmo and pan share the same pointer, so the tests
 * look at which of them owns a drag as well as at what moved.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor;

/// <summary>The tools inside the "LevelEditor" scene: one gizmo, the pan beside it, the mode events reaching them.</summary>
[Collection("Runtime")]
public class EditorSceneToolsTests
{
    /// <summary>
    /// The pointer must move first, because creatObject puts the piece under it. Creation also
    /// selects the piece, which is why the selection can be returned.
    /// </summary>
    static SceneObject Place(EditorRig rig, string name, Vector2 pointer)
    {
        rig.Game.Headless.MoveMouse(pointer);
        rig.Game.Step();
        rig.Game.Require<Inventory>("Inventory").creatObject(name);
        rig.Game.Step(2);
        return RTController.selectedObject!;
    }

    /// <summary>
    /// Drops the depth, so the point passed in has to lie in front of the camera for the pixel to
    /// mean anything.
    /// </summary>
    static Vector2 ScreenOf(EditorRig rig, Vector3 world)
    {
        var s = rig.Cam.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    static void Press(EditorRig rig, Vector2 at) { rig.Game.Headless.PointerDown(at); rig.Game.Step(); }
    static void Move(EditorRig rig, Vector2 to) { rig.Game.Headless.MoveMouse(to); rig.Game.Step(); }
    static void Release(EditorRig rig) { rig.Game.Headless.PointerUp(); rig.Game.Step(); }

    [Fact]
    public void APlacedPieceMovesWithoutPanningAndTheDecksAreEmptySpaceForTheGizmo()
    {
        using var rig = new EditorRig().Settled();
        // A settled editor has its palette open, so it is closed here to leave the stage free for
        // dragging.
        InventoryList.mee!.HideInventoryList();
        var gizmo = rig.Game.Require("RTControllers");
        Assert.NotNull(gizmo.Get<RTController>());

        var piece = Place(rig, "Long2", new Vector2(640, 300));
        Assert.True(Vector3.Distance(piece.Transform.Position, gizmo.Transform.Position) < 0.1f);

        // Grab the piece and drag it: the piece follows, the camera stays.
        var cam = rig.CamT.Position;
        // Aims at the centre of a collider because picking goes through the piece's colliders, and
        // its origin need not lie inside one.
        var grab = ScreenOf(rig, piece.Get<CollisionConverter>()!.MColliders[0].Bounds.Center);
        var before = piece.Transform.Position;
        Press(rig, grab);
        Assert.False(rig.Pan.cameraSliderOn);
        Move(rig, grab + new Vector2(100, 0));
        Release(rig);
        Assert.True(piece.Transform.Position.X > before.X + 1);
        // Exact equality is intended: while the gizmo holds the drag, the pan may not move the
        // camera at all.
        Assert.Equal(cam, rig.CamT.Position);

        // A press on the start deck parks the gizmo and hands the drag back to the pan.
        rig.CamT.Position = new Vector3(5, 0, -20);
        rig.Game.Step();
        var deck = ScreenOf(rig, new Vector3(0, -1, 0));
        Press(rig, deck);
        Assert.Null(RTController.selectedObject);
        Assert.Equal(RTController.Parked, gizmo.Transform.Position);
        Assert.True(rig.Pan.cameraSliderOn);
        Move(rig, deck + new Vector2(-100, 0));
        // The camera was put at x 5, and dragging 100 pixels to the left moves it 3 units to the
        // right, giving 8. The stage follows the pointer, so the camera goes the opposite way.
        Assert.Equal(8f, rig.CamT.Position.X, 2);
    }

    [Fact]
    public void TheViewsModeSwitchesReachThePaletteTheThemesAndEveryPlacedPiece()
    {
        using var rig = new EditorRig().Settled();
        var piece = Place(rig, "Long1", new Vector2(640, 300));
        var converter = piece.Get<CollisionConverter>()!;

        rig.Press("TestButton");
        rig.Game.StepSeconds(0.6f);
        Assert.False(InventoryList.isOpen);
        Assert.Equal(CollisionConverter.In2D, converter._in);
        Assert.Null(RTController.selectedObject);
        foreach (var button in new[] { "ListButton", "ListButton2", "ThemeButton", "ThemeButton2" })
            Assert.False(rig.Shown(button), button + " shows in a test ride");

        rig.Press("EditButton");
        Assert.Equal(CollisionConverter.In3D, converter._in);
        foreach (var button in new[] { "ListButton", "ListButton2", "ThemeButton", "ThemeButton2" })
            Assert.True(rig.Shown(button), button + " is missing in edit mode");

        rig.Game.StepSeconds(0.6f);
        // A second round shows that the piece still reacts to mode changes after one full trip to
        // the ride and back.
        rig.Press("TestButton");
        Assert.Equal(CollisionConverter.In2D, converter._in);
    }

    [Fact]
    public void TheViewsButtonsStayClearOfTheOpenPaletteAndOfTheDeletePressArea()
    {
        using var rig = new EditorRig().Settled();
        Assert.True(InventoryList.isOpen);
        foreach (var name in new[] { "TestButton", "EndPointButton" })
            Assert.True(Engine.UI.UiTestDriver.IsTappable(rig.Game.Require(name)), name + " is covered");

        Place(rig, "Long1", new Vector2(640, 300));
        rig.Game.Step();
        var box = MainView.closeBtnBox;
        // The box counts y from the top and ScreenRect from the bottom, so heights are turned over
        // with h. On a 1280 by 720 screen the box's corner is at 1190.4 and 360, and the delete
        // area covers x 1190.4 to 1446.4, running past the right edge, and y 252 to 360.
        float w = Screen.Width, h = Screen.Height;
        // The gizmo deletes on a press from the box's corner 0.2 of the width right and 0.15 of the height down.
        var delete = Rect.MinMax(box.X, h - box.Y - 0.15f * h, box.X + 0.2f * w, h - box.Y);
        foreach (var name in new[] { "ZoomInButton", "ZoomOutButton", "FitButton" })
        {
            var r = Engine.UI.RectTransform.Of(rig.Game.Require(name)).ScreenRect;
            var overlaps = r.X < delete.XMax && r.XMax > delete.X && r.Y < delete.YMax && r.YMax > delete.Y;
            Assert.False(overlaps, name + " lies where a press deletes the selection");
        }
    }
}
