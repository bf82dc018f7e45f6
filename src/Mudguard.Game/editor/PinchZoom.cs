/*
 * Compares the gap between two fingers with their gap one frame earlier and turns the difference
 * into a wider or narrower camera view.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;

/// <summary>Two fingers zoom the editor camera: closing them widens the view.</summary>
public class PinchZoom : Component
{
    public Camera? _camera;
    public float perspectiveZoomSpeed = 0.5f;
    public float orthoZoomSpeed = 0.5f;

    public const float MinFieldOfView = 45f, MaxFieldOfView = 90f;

    protected override void OnFrame()
    {
        if (Editortarget.ispaused || Input.TouchCount != 2 || !_camera.Exists()) return;
        var a = Input.GetTouch(0);
        var b = Input.GetTouch(1);
        // Position minus DeltaPosition is where a finger was before this frame's move. Closing
        // from 300 to 290 pixels gives a delta of 10, so a perspective view of 60 degrees widens
        // to 65.
        var d0 = Vector2.Distance(a.Position - a.DeltaPosition, b.Position - b.DeltaPosition);
        var d1 = Vector2.Distance(a.Position, b.Position);
        var delta = d0 - d1;
        if (_camera!.Orthographic) _camera.OrthographicSize = Math.Max(0.1f, _camera.OrthographicSize + delta * orthoZoomSpeed);
        else _camera.FieldOfView = Math.Clamp(_camera.FieldOfView + delta * perspectiveZoomSpeed, MinFieldOfView, MaxFieldOfView);
    }

    public bool IsSizeLimitsCrossed() => MainView.ClampFieldOfView(_camera);
}
