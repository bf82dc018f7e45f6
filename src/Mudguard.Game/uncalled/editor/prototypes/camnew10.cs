/*
 * Lets the mouse carry physics bodies: a left press stores the hit object and its distance, and
 * while the button is held each frame puts that object at the same distance along the current
 * camera ray.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.uncalled.editor.prototypes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services;

/// <summary>Trial of picking non-kinematic bodies with a camera ray and dragging them at a kept distance.</summary>
public class camnew10 : Component
{
    public const float RayLength = 100f;
    /// <summary>
    /// When false, a press still selects, but the frame ends before anything is moved.
    /// </summary>
    public bool NeedMouseOver = true;
    public bool KeepXDistance = true, KeepYDistance = true, KeepZDistance = true;
    SceneObject? selected;
    float distance;

    protected override void OnFrame()
    {
        var cam = FindCamera();
        if (!cam.Exists()) return;
        var ray = cam!.ScreenPointToRay(Input.MousePosition);
        if (Input.GetMouseButtonDown(0) && Physics3D.Raycast(ray, out var hit, RayLength) && hit.Body is { IsKinematic: false })
        {
            selected = hit.Object;
            distance = hit.Distance;
        }
        if (!NeedMouseOver || !selected.Exists() || !Input.GetMouseButton(0)) return;
        var to = ray.Origin + ray.Direction * distance;
        var p = selected!.Transform.Position;
        // The object's position itself goes to the ray point, not the spot that was clicked. With
        // KeepYDistance false, say, it slides in x and z at its present height.
        selected.Transform.Position = new Vector3(KeepXDistance ? to.X : p.X, KeepYDistance ? to.Y : p.Y, KeepZDistance ? to.Z : p.Z);
    }

    public Camera? FindCamera() => Camera.Main;
}
