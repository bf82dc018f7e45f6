/*
 * Drives the shared edit/test state of the editor tools. Switch flips the static flag on MainView,
 * copies it to Inventory and then raises the matching event, so listeners already see the new
 * mode. Each frame the status line is recounted from the placed objects, while OnGui offers the
 * delete button only in edit mode with a live selection.
 */
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor;

/// <summary>
/// The demo's stand-in for the editor view's mode switch and delete button: it raises the mode
/// events the tools listen to and draws the delete button where the gizmo looks for it.
/// </summary>
public class EditorToolsDemoModes : Component, IGuiHandler
{
    public const string TestLabel = "Test ride", EditLabel = "Edit";

    public Button? Button;
    public Text? Label;
    public Text? Status;

    public void Switch()
    {
        MainView.nowinTestMode = !MainView.nowinTestMode;
        Inventory.IsTestingModeEnabled = MainView.nowinTestMode;
        if (MainView.nowinTestMode)
        {
            // Cleared before the event, so no piece is still selected when test mode is announced.
            RTController.selectedObject = null;
            MainView.RaiseTestingMode();
        }
        else MainView.RaiseEditorMode();
        // The label names the mode a press leads to, not the current one.
        if (Label != null) Label.Content = MainView.nowinTestMode ? EditLabel : TestLabel;
    }

    protected override void OnFrame()
    {
        if (Status == null) return;
        // Vanished objects are dropped before their component is read; pieces without a converter
        // are not counted.
        var placed = MainView.allobjs.Where(o => o.Exists()).Select(o => o.Get<CollisionConverter>()).Where(c => c != null).ToList();
        var flat = placed.Count(c => c!._in == CollisionConverter.In2D);
        Status.Content = $"{(MainView.nowinTestMode ? "Test mode" : "Edit mode")}: {placed.Count} pieces, {flat} on 2D colliders, {placed.Count - flat} on 3D";
    }

    public void OnGui()
    {
        if (!RTController.selectedObject.Exists() || MainView.nowinTestMode) return;
        float w = Screen.Width, h = Screen.Height;
        // Both sides use the width, keeping the box square: at 1280×720 it is 89.6 wide, at
        // (1190.4, 360).
        MainView.closeBtnBox = new Rect(0.93f * w, 0.5f * h, 0.07f * w, 0.07f * w);
        var style = new GuiStyle(Gui.Skin.Button) { FontSize = 18, Bold = true };
        style.Normal.Fill = shared.looks.Palette.ButtonRed;
        Gui.Button(MainView.closeBtnBox, "Delete", style);
    }
}
