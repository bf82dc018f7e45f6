using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

/// <summary>
/// What the editor's zoom and FIT buttons do beyond the view's own steps, whose field of view only
/// spans 50 to 70 degrees: the camera also moves nearer or further along its view, and FIT brings
/// the start and every placed piece into the picture.
/// </summary>
public static class EditorFraming
{
    /// <summary>Camera distances along z: nearest and furthest.</summary>
    public const float NearZ = -15f, FarZ = -58f;
    /// <summary>Distance a held zoom button moves the camera each frame.</summary>
    public const float DollyStep = 0.25f;
    /// <summary>Room left around the pieces by FIT, in world units.</summary>
    public const float Margin = 6f;

    static MainView? View => MainView.mee.Exists() ? MainView.mee : null;

    /// <summary>One frame of a held zoom button: nearer for zoom in, further for zoom out.</summary>
    public static void Dolly(bool zoomIn)
    {
        if (View is not { } view || Editortarget.ispaused || MainView.nowinTestMode) return;
        var p = view.Transform.Position;
        var z = Math.Clamp(p.Z + (zoomIn ? DollyStep : -DollyStep), FarZ, NearZ);
        view.Transform.Position = new Vector3(p.X, p.Y, z);
    }

    /// <summary>The view's fit (field of view 60), then the start and every placed piece in the picture, as far as the furthest distance allows.</summary>
    public static void Fit()
    {
        if (View is not { } view || Editortarget.ispaused) return;
        view.FitToScreen();
        if (!view.camref.Exists() || MainView.nowinTestMode) return;
        var start = view.Startposition;
        float x0 = start.X, x1 = start.X, y0 = start.Y - 10f, y1 = start.Y;
        foreach (var o in MainView.allobjs)
        {
            if (!o.Exists()) continue;
            var at = o.Transform.Position;
            (x0, x1, y0, y1) = (MathF.Min(x0, at.X), MathF.Max(x1, at.X), MathF.Min(y0, at.Y), MathF.Max(y1, at.Y));
        }
        var cam = view.camref!;
        var tan = MathF.Tan(cam.FieldOfView * 0.5f * MathF.PI / 180f);
        var aspect = Screen.Height > 0 ? (float)Screen.Width / Screen.Height : 16f / 9f;
        var halfWidth = (x1 - x0) / 2f + Margin;
        var halfHeight = (y1 - y0) / 2f + Margin;
        var distance = MathF.Max(halfWidth / (tan * aspect), halfHeight / tan);
        var z = Math.Clamp(-distance, FarZ, NearZ);
        var x = (x0 + x1) / 2f;
        if (RTCameraController.me.Exists())
        {
            var pan = RTCameraController.me!;
            (pan.XoutSpeed, pan.YoutSpeed) = (0f, 0f);
            if (pan.XMaxLimt > pan.XLimit) x = Math.Clamp(x, pan.XLimit, pan.XMaxLimt);
        }
        view.Transform.Position = new Vector3(x, MathF.Max((y0 + y1) / 2f + 4f, -10f), z);
    }
}
