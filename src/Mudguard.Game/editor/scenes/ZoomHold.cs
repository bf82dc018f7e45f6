using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor.scenes;

using Mudguard.Engine.Core;

/// <summary>
/// A zoom button: pressing sets the view's flag, each frame held takes one step of the view and
/// moves the camera nearer or further, releasing clears it.
/// </summary>
public class ZoomHold : Component, IPointerPressTarget, IPointerReleaseTarget
{
    public bool zoomIn = true;
    bool held;

    static MainView? View => MainView.mee.Exists() ? MainView.mee : null;

    public void OnPointerPress(PointerEvent e)
    {
        held = true;
        if (zoomIn) View?.ZoomInStarts(); else View?.ZoomOutStarts();
    }

    public void OnPointerRelease(PointerEvent e)
    {
        held = false;
        if (zoomIn) View?.ZoomInEnds(); else View?.ZoomOutEnds();
    }

    protected override void OnFrame()
    {
        if (!held) return;
        if (zoomIn) View?.ZoomIn(); else View?.ZoomOut();
        EditorFraming.Dolly(zoomIn);
    }

    protected override void OnDisabled()
    {
        if (held) OnPointerRelease(null!);
    }
}
