using Mudguard.Engine;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding.obstacles;
using Mudguard.Game.texture_level;

/// <summary>
/// Drag the shown bike to turn the view around it: 0.04 degrees per pixel of sideways drag; after
/// release the turn coasts, losing 3 % a frame, until a press off the bike stops it.
/// </summary>
public class ObjectOrbitRotator : Component
{
    public const string BikeName = "BIKE OBJECT";
    public const float PickDistance = 100f, DegreesPerPixel = 0.04f, Coast = 0.97f;

    /// <summary>The pivot that is turned.</summary>
    public SceneObject? CamPoint;
    /// <summary>Holds the camera that picks.</summary>
    public SceneObject? Cam;
    public RaycastHit3D hit;
    public Ray Newray;
    public bool isDown;
    public float offsetx, offsety, xdiff, ydiff, initx, inity;
    public bool canRotate;

    protected override void OnFrame()
    {
        var pointer = Input.MousePosition;
        if (Input.GetMouseButtonDown(0))
        {
            canRotate = HitsBike(pointer);
            if (!canRotate) return;
            isDown = true;
            initx = pointer.X;
            inity = pointer.Y;
        }
        else if (!canRotate) return;

        if (Input.GetMouseButtonUp(0))
        {
            isDown = false;
            offsetx *= Coast;
            offsety *= Coast;
        }
        else if (isDown)
        {
            xdiff = pointer.X - initx;
            initx = pointer.X;
            offsetx = xdiff * DegreesPerPixel;
            ydiff = pointer.Y - inity;
            inity = pointer.Y;
            offsety = ydiff * DegreesPerPixel;
        }
        else
        {
            offsetx *= Coast;
            offsety *= Coast;
        }
        if (CamPoint.Exists()) CamPoint!.Transform.Rotate(new System.Numerics.Vector3(0, -offsetx, 0));
    }

    bool HitsBike(System.Numerics.Vector2 pointer)
    {
        var camera = Cam.Exists() ? Cam!.Get<Camera>() : null;
        if (camera == null) return false;
        Newray = camera.ScreenPointToRay(pointer);
        return Physics3D.Raycast(Newray, out hit, PickDistance) && hit.Collider.Owner.Name == BikeName;
    }
}
