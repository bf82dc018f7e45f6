/*
 * Holds three independent trials of moving objects by pointer. Drag2 adds the pointer's vertical
 * travel to its own object in physics steps, myDrag puts its own object under the pointer each
 * frame, and camnew10 picks other bodies with a camera ray and carries them along it. They share
 * no state with each other, but Drag2 also writes to statics of snapper and MainView.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>Trial of dragging a 3D body up and down by the pointer.</summary>
public class Drag2 : Component, IPointerHandler3D
{
    public const float Speed = 0.04f;
    public static bool dragStops;

    public Camera? cam;
    bool dragging;
    Vector2 lastPointer;

    internal static void ResetStatics() => dragStops = false;

    protected override void OnStart()
    {
        if (!cam.Exists()) cam = Camera.Main;
        if (!cam.Exists()) Log.Error("Can't find camera tagged MainCamera");
    }

    public void OnPointerDown()
    {
        snapper.iammoving = Owner;
        dragging = true;
        MainView.OjbDragging = true;
        lastPointer = Input.MousePosition;
    }

    public void OnPointerUp()
    {
        MainView.OjbDragging = false;
        dragStops = true;
        dragging = false;
    }

    protected override void OnPhysicsStep()
    {
        if (!dragging) return;
        // A touch can end or be cancelled while the drag is still on, so the phase of the first
        // touch is checked before any movement is applied.
        if (Input.TouchCount > 0 && Input.GetTouch(0).Phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            dragging = false;
            dragStops = true;
            return;
        }
        var p = Input.MousePosition;
        var dy = (p.Y - lastPointer.Y) * Speed;
        lastPointer = p;
        Transform.Position += new Vector3(0, dy, 0);
    }
}

/// <summary>Trial of dragging an object in the camera's view plane, at its own depth.</summary>
public class myDrag : Component, IPointerHandler3D
{
    bool dragging;

    public void OnPointerDown()
    {
        Log.Info("adda");
        dragging = true;
        // The press keeps the object's world Z, while the frame update takes the whole point, so Z
        // can change there if the camera is tilted.
        if (PointerPoint() is { } p) Transform.Position = p with { Z = Transform.Position.Z };
    }

    public void OnPointerUp() => dragging = false;

    protected override void OnFrame()
    {
        if (dragging && PointerPoint() is { } p) Transform.Position = p;
    }

    Vector3? PointerPoint()
    {
        var cam = Camera.Main;
        if (!cam.Exists()) return null;
        // The object's own distance from the camera is fed back into the conversion, so the result
        // lies at the same depth as the object.
        var depth = cam!.WorldToScreenPoint(Transform.Position).Z;
        var m = Input.MousePosition;
        return cam.ScreenToWorldPoint(new Vector3(m.X, m.Y, depth));
    }
}

/// <summary>Trial of picking non-kinematic bodies with a camera ray and dragging them at a kept distance.</summary>
public class camnew10 : Component
{
    public const float RayLength = 100f;
    public bool NeedMouseOver = true;
    /// <summary>
    /// True lets the ray drive that axis; false leaves the object's present value.
    /// </summary>
    public bool KeepXDistance = true, KeepYDistance = true, KeepZDistance = true;
    SceneObject? selected;
    float distance;

    protected override void OnFrame()
    {
        var cam = FindCamera();
        if (!cam.Exists()) return;
        var ray = cam!.ScreenPointToRay(Input.MousePosition);
        // The pattern also rejects a hit without a body, so only non-kinematic bodies are picked.
        if (Input.GetMouseButtonDown(0) && Physics3D.Raycast(ray, out var hit, RayLength) && hit.Body is { IsKinematic: false })
        {
            selected = hit.Object;
            distance = hit.Distance;
        }
        if (!NeedMouseOver || !selected.Exists() || !Input.GetMouseButton(0)) return;
        // The distance from the press is reused on the current ray, so the object swings round the
        // camera at a fixed range.
        var to = ray.Origin + ray.Direction * distance;
        var p = selected!.Transform.Position;
        selected.Transform.Position = new Vector3(KeepXDistance ? to.X : p.X, KeepYDistance ? to.Y : p.Y, KeepZDistance ? to.Z : p.Z);
    }

    public Camera? FindCamera() => Camera.Main;
}
