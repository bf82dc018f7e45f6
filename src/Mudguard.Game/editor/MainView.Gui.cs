/*
 * Draws the delete button on each GUI pass and keeps two flags in step with the selection;
 * switchButtons reads both to choose the mode buttons.
 */
using Mudguard.Engine;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;

public partial class MainView : IGuiHandler
{
    /// <summary>The delete button beside a selection; the gizmo deletes from the same rectangle.</summary>
    public void OnGui()
    {
        if (RTController.selectedObject.Exists())
        {
            float w = Screen.Width, h = Screen.Height;
            // Both sides come from the width, so the button is square: 70 by 70 at (930, 300) on a
            // 1000 by 600 screen.
            closeBtnBox = new Rect(0.93f * w, 0.5f * h, 0.07f * w, 0.07f * w);
            if (deleteStyl != null ? Gui.Button(closeBtnBox, "", deleteStyl) : Gui.Button(closeBtnBox, "")) Log.Info("Deleted");
            selctedoneobj = true;
            Inventory.IsTestingModeEnabled = true;
        }
        else if (!nowinTestMode)
        {
            Inventory.IsTestingModeEnabled = false;
            selctedoneobj = false;
        }
    }
}
