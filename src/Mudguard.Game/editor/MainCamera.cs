using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

/// <summary>
/// The older camera pad. Its move flags are set by nothing, so it never moves the camera; the view
/// switches it on in edit mode and off in test mode.
/// </summary>
public class MainCamera : Component
{
    public static MainCamera? mee;
    public int x = 1, y = 1, z = 1;
    public bool LeftPressed, RightPressed, UpPressed, DownPressed, ZoominPressed, ZoomoutPressed;
    public bool zoomend, nottouch;

    protected override void OnStart() => mee = this;

    protected override void OnFrame()
    {
        if (RTController.selectedObject.Exists()) return;
        nottouch = !Input.GetMouseButton(0);
        if (!nottouch) return;
        if (z >= 100) zoomend = true;
        else if (z <= 1) zoomend = false;
        LeftPressed = RightPressed = UpPressed = DownPressed = ZoominPressed = ZoomoutPressed = false;
    }

    internal static void ResetStatics() => mee = null;
}
