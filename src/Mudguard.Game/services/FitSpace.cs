using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;

/// <summary>
/// The "world" position the screen fitters scale. Objects seen by the interface camera use their world
/// position, centred on that camera. Canvas elements live in screen pixels from the bottom left, so for
/// them the root canvas's own frame stands in: centred on the screen, in canvas units. Scaling there pulls
/// an element toward the screen's centre, as it does for objects round the camera.
/// </summary>
internal static class FitSpace
{
    public static Vector3 GetPosition(Transform t)
    {
        var frame = CanvasFrame(t);
        return frame == null ? t.Position : frame.InverseTransformPoint(t.Position);
    }

    public static void SetPosition(Transform t, Vector3 p)
    {
        var frame = CanvasFrame(t);
        t.Position = frame == null ? p : frame.TransformPoint(p);
    }

    /// <summary>The root canvas above the object (not the canvas itself, which the screen places).</summary>
    static Transform? CanvasFrame(Transform t)
    {
        Transform? found = null;
        for (var p = t.Parent; p != null; p = p.Parent)
            if (p.Owner.Get<Canvas>() != null) found = p;
        return found;
    }
}
