/*
 * Drives the editor's move-and-turn gizmo through simulated presses, drags and releases, and
 * checks what happens to the piece it holds. Each test builds its own EditorToolsRig, places
 * pieces by name, sends pointer input in screen pixels and then reads the results back. The
 * results sit partly on the gizmo and partly in static members of RTController, MainView and
 * Inventory, so the selection and the piece lists are shared state and not part of a piece.
 * Placing a piece also highlights it and brings the gizmo to it, which several tests rely on when
 * they start without a press.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.demos;
using Mudguard.Game.editor;
using Mudguard.Game.editor.userlevels;

/// <summary>
/// Classes in the same xUnit collection do not run in parallel. That matters here because the
/// selection, the highlight and the object lists are static.
/// </summary>
[Collection("Runtime")]
public class GizmoTests
{
    /// <summary>
    /// Rounding comes before the remainder, so a turn of 359.999 becomes 360 and then 0 instead of
    /// staying just under a full circle.
    /// </summary>
    static float Z(SceneObject o) => MathF.Round(o.Transform.EulerAngles.Z, 2) % 360;

    [Fact]
    public void APressOnAPlacedPiecePicksItAndDraggingKeepsItsOffsetAndItsDepth()
    {
        using var rig = new EditorToolsRig();
        var a = rig.Place("Long1", new Vector2(400, 300));
        var b = rig.Place("Long2", new Vector2(900, 300));
        // The piece placed last holds the highlight, so the press below has to move it from b to
        // a.
        Assert.Same(b, RTController.highLightedObject);

        // Off the gizmo's planes, on the first piece.
        var grab = EditorToolsRig.ScreenOf(a.Transform.Position + new Vector3(3.2f, -0.3f, 0));
        rig.Press(grab);
        Assert.Same(a, RTController.selectedObject);
        Assert.Same(a, RTController.highLightedObject);
        Assert.True(rig.Gizmo.isTranslating);
        Assert.True(RTController.ControllerOnScreen);

        var before = a.Transform.Position;
        // Both pointer positions are projected at the same depth of 20, so their difference is the
        // pointer's travel in world units. Adding that to the old position proves the piece keeps
        // its offset from the pointer and does not jump to it.
        var world0 = EditorToolsRig.Cam.ScreenToWorldPoint(new Vector3(grab, 20));
        var to = grab + new Vector2(120, 60);
        rig.Drag(to);
        var world1 = EditorToolsRig.Cam.ScreenToWorldPoint(new Vector3(to, 20));
        Assert.Equal(before.X + world1.X - world0.X, a.Transform.Position.X, 3);
        Assert.Equal(before.Y + world1.Y - world0.Y, a.Transform.Position.Y, 3);
        Assert.Equal(0f, a.Transform.Position.Z);
        Assert.Equal(a.Transform.Position, rig.Gizmo.Transform.Position);

        rig.Release();
        Assert.False(rig.Gizmo.isTranslating);
        Assert.Equal(RTController.IdleAlpha, rig.Game.Require(RTController.TranslatingPlane).Get<MeshRenderer>()!.Alpha, 3);
        Assert.Equal(a.Transform.Position, rig.Gizmo.Transform.Position);
    }

    [Fact]
    public void GrabbingTheRingAtTenDegreesAndDraggingToAHundredTurnsThePieceNinety()
    {
        using var rig = new EditorToolsRig();
        var o = rig.Place("Long3");
        var centre = EditorToolsRig.ScreenOf(rig.Gizmo.Transform.Position);
        // Gives a screen point 62 pixels from the gizmo's centre at the given angle, which is
        // where the press catches the ring and not a moving plane.
        Vector2 At(float deg) => centre + 62 * new Vector2(MathF.Cos(deg * MathX.Deg2Rad), MathF.Sin(deg * MathX.Deg2Rad));

        rig.Press(At(10));
        Assert.True(rig.Gizmo.isRotating);
        // The offset is the piece's angle less the pointer's, brought into the positive range: 0 -
        // 10 + 360 = 350. At 100 degrees the sum is 100 + 350 = 450, which is a turn of 90.
        Assert.Equal(350f, rig.Gizmo.rotoffset, 2);
        rig.Drag(At(55));
        rig.Drag(At(100));
        Assert.Equal(450f, rig.Gizmo.angleVector.Z, 1);
        Assert.Equal(90f, Z(o), 1);
        rig.Release();
        Assert.False(rig.Gizmo.isRotating);
        Assert.Equal(0f, rig.Gizmo.rotoffset);
        Assert.Equal(90f, Z(o), 1);
    }

    [Fact]
    public void APressOnTheBackgroundParksTheGizmoAndClearsTheSelectionButNotTheHighlight()
    {
        using var rig = new EditorToolsRig();
        var o = rig.Place("Up4", new Vector2(900, 260));
        rig.Press(EditorToolsRig.ScreenOf(o.Transform.Position));
        rig.Release();
        // Nothing is placed at this point, so the press counts as one on the background.
        rig.Press(new Vector2(200, 420));
        Assert.Null(RTController.selectedObject);
        Assert.Same(o, RTController.highLightedObject);
        Assert.Equal(RTController.Parked, rig.Gizmo.Transform.Position);
        Assert.False(RTController.ControllerOnScreen);
        Assert.Equal(Vector2.Zero, Inventory.point);
    }

    [Fact]
    public void PressesInTheBottomBandOrWithTwoFingersChangeNothing()
    {
        using var rig = new EditorToolsRig();
        var o = rig.Place("Long1");
        var at = rig.Gizmo.Transform.Position;
        // Pointer heights count up from the bottom edge, so 10 lies in the bottom band.
        rig.Press(new Vector2(640, 10));
        rig.Release();
        Assert.Same(o, RTController.selectedObject);
        Assert.Equal(at, rig.Gizmo.Transform.Position);

        // The second finger goes down before the press. The press then lands where a single finger
        // clears the selection in the background test, so only the extra finger can explain why
        // nothing changes.
        rig.Headless.Do(s => s.SetFinger(1, new Vector2(300, 300)));
        rig.Press(new Vector2(200, 420));
        Assert.Same(o, RTController.selectedObject);
        Assert.Equal(at, rig.Gizmo.Transform.Position);
    }

    [Fact]
    public void APressInTheDeleteRectangleDeletesTheSelectionForGood()
    {
        using var rig = new EditorToolsRig();
        var keep = rig.Place("Long1", new Vector2(400, 300));
        var gone = rig.Place("Long2", new Vector2(900, 300));
        rig.Game.Step();
        var box = MainView.closeBtnBox;
        Assert.Equal(0.93f * Screen.Width, box.X, 2);
        // The box measures from the top of the screen and the pointer from the bottom, so the
        // height is flipped. The point lies 10 pixels inside the box's left and top edges.
        rig.Press(new Vector2(box.X + 10, Screen.Height - box.Y - 10));
        rig.Release();
        rig.Game.Step();

        Assert.False(gone.Exists());
        Assert.Equal(new[] { keep }, MainView.allobjs);
        Assert.Equal(new[] { keep }, RTController.InventortList);
        Assert.DoesNotContain(gone.Name, LevelText.Write(0, 1, LevelText.From(MainView.allobjs)));
        // Deleting with nothing selected only plays the sound.
        RTController.selectedObject = null;
        rig.Gizmo.DeleteObject();
        Assert.Equal(new[] { keep }, MainView.allobjs);
    }

    [Fact]
    public void APieceDraggedBelowTheFloorIsPutBackOnTheNextFrame()
    {
        using var rig = new EditorToolsRig();
        var o = rig.Place("Long1");
        rig.Press(EditorToolsRig.ScreenOf(o.Transform.Position));
        // The gizmo is moved directly while the press is still held. The next frame has to lift it
        // to LowestY and carry the piece along, so both heights are checked.
        rig.Gizmo.Transform.Position = new Vector3(5, -3000, 0);
        rig.Game.Step();
        Assert.Equal(RTController.LowestY, rig.Gizmo.Transform.Position.Y);
        Assert.Equal(RTController.LowestY, o.Transform.Position.Y);
    }

    [Fact]
    public void InTestModeTheGizmoStaysParked()
    {
        using var rig = new EditorToolsRig();
        rig.Place("Long1");
        rig.Game.Require<EditorToolsDemoModes>("Editor").Switch();
        rig.Game.Step();
        Assert.Null(RTController.selectedObject);
        Assert.Equal(RTController.Parked, rig.Gizmo.Transform.Position);
        Assert.False(RTController.ControllerOnScreen);
    }
}
