/*
 * Keeps its object under the pointer from press to release; PointerPoint turns the mouse place
 * into a world point at the object's depth, and both the press and the frame update use it.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.uncalled.editor.prototypes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;

/// <summary>Trial of dragging an object in the camera's view plane, at its own depth.</summary>
public class myDrag : Component, IPointerHandler3D
{
    bool dragging;

    public void OnPointerDown()
    {
        Log.Info("adda");
        dragging = true;
        if (PointerPoint() is { } p) Transform.Position = p with { Z = Transform.Position.Z };
    }

    public void OnPointerUp() => dragging = false;

    protected override void OnFrame()
    {
        if (dragging && PointerPoint() is { } p) Transform.Position = p;
    }

    /// <summary>
    /// Returns null without a main camera, and both callers then leave the object where it is.
    /// </summary>
    Vector3? PointerPoint()
    {
        var cam = Camera.Main;
        if (!cam.Exists()) return null;
        var depth = cam!.WorldToScreenPoint(Transform.Position).Z;
        var m = Input.MousePosition;
        return cam.ScreenToWorldPoint(new Vector3(m.X, m.Y, depth));
    }
}
