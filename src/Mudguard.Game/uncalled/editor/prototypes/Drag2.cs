/*
 * Moves its object up and down with the pointer: OnPointerDown notes the start and marks the
 * object as the moving one, OnPhysicsStep applies the pointer's vertical travel, and OnPointerUp
 * or an ended touch stops it.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.uncalled.editor.prototypes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor;
using Mudguard.Game.editor.prototypes;

/// <summary>Trial of dragging a 3D body up and down by the pointer.</summary>
public class Drag2 : Component, IPointerHandler3D
{
    public const float Speed = 0.04f;
    /// <summary>
    /// Set to true when a drag ends; within this class only ResetStatics sets it back.
    /// </summary>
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
        if (Input.TouchCount > 0 && Input.GetTouch(0).Phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            dragging = false;
            dragStops = true;
            return;
        }
        var p = Input.MousePosition;
        // A pointer rise of 25 gives 25 * 0.04, so the object climbs 1 unit.
        var dy = (p.Y - lastPointer.Y) * Speed;
        // Without this, travel already applied would be added again at the next step.
        lastPointer = p;
        Transform.Position += new Vector3(0, dy, 0);
    }
}
