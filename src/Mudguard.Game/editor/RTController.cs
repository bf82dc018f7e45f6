/*
 * Lets the pointer pick, move, turn and delete placed objects through one gizmo that travels to
 * the object in hand. OnFrame handles a release, then a press, then the running grab: Pressed
 * raycasts and sets isRotating or isTranslating, Turn or Move follows the pointer each frame, and
 * Released clears both flags. The selection is static, so the tutorial steps work on the same
 * fields. Grabbing switches the camera pan off through ResetPan and Park switches it on again, so
 * that one finger does not drag the object and the camera together.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;

/// <summary>
/// The object gizmo on "RTControllers": a press picks a placed object and starts moving it, a press
/// on "RotatingPlane" turns it about the view axis, a press in the delete rectangle deletes it. It
/// stands at the object it works on and is parked far off screen otherwise.
/// </summary>
public partial class RTController : Component, IPointerHandler3D
{
    public const string TranslatingPlane = "TranslatingPlane", RotatingPlane = "RotatingPlane";
    public const string Background = "Plane003", FallPlane = "Crash", Controls = "Playarecontrols", SoundPlayer = "Soundmanager";
    public const string Locked = "Locked";
    public static readonly Vector3 Parked = new(-200, 0, -3);
    public const float IdleAlpha = 0.3f, GrabAlpha = 0.8f, LowestY = -2205f;
    const float Deg = 57.29578f;

    /// <summary>The objects the gizmo may pick.</summary>
    public static readonly List<SceneObject> InventortList = new();
    /// <summary>The selection; the view's delete button shows while it is set.</summary>
    public static SceneObject? selectedObject;
    /// <summary>The object the gizmo moves or turns.</summary>
    public static SceneObject? highLightedObject;
    public static SceneObject? currentSelectedObject;
    public static bool ControllerOnScreen;
    public static bool SnapOn;
    /// <summary>
    /// True from a release until the next press above the bottom strip.
    /// </summary>
    public static bool MouseRealsedNow;
    public static RTController? instance;

    public Camera? cameraUsing;
    public bool isRotating, isTranslating;
    public float rotoffset;
    public Vector2 transOffset;
    public Vector3 angleVector;
    public float rotX, rotY;
    /// <summary>
    /// Released sets the first and Turn the second once the guided target is met; OnFrame acts when
    /// both are set.
    /// </summary>
    public string Poslock = "", Rotlock = "";
    public float gridSize = 1f;
    public Vector3 screenPoint, offset, scanPos, curScreenPoint, curPosition, prepos, prevPosition;
    public bool thisSelected;
    public float objMinY = -5.2f;

    /// <summary>
    /// The scene needs cameraUsing or a main camera, since nothing here handles the lack of both.
    /// </summary>
    Camera Cam => cameraUsing.Exists() ? cameraUsing! : Camera.Main!;
    static Vector2 Pointer => Input.MousePosition;

    protected override void OnStart()
    {
        instance = this;
        Transform.Position = new Vector3(-200, 0, 0);
    }

    protected override void OnFrame()
    {
        if (Input.TouchCount > 1) return;
        if (Poslock == Locked && Rotlock == Locked)
        {
            if (Tutorialhelp.Obj.Exists() && Tutorialhelp.HelpMode)
            {
                Tutorialhelp.Obj!.HideRTController();
                Tutorialhelp.Helpcount++;
                Tutorialhelp.Obj.Nexthelp();
            }
            // Disabling the component keeps the help counter from rising again on the next frame.
            Enabled = false;
            return;
        }
        if (MainView.nowinTestMode)
        {
            Transform.Position = Parked;
            ControllerOnScreen = false;
            return;
        }
        // The release comes first, so a frame holding both ends the old grab before a new one
        // starts. A press that returns false also skips Turn and Move.
        if (Input.GetMouseButtonUp(0)) Released();
        if (Input.GetMouseButtonDown(0) && !Pressed()) return;
        if (isRotating) Turn();
        if (isTranslating) Move();
    }

    void Released()
    {
        SoundPlayerSend("Stopsound");
        thisSelected = isTranslating;
        isRotating = isTranslating = false;
        rotoffset = 0;
        SetPlaneAlpha(TranslatingPlane, IdleAlpha);
        SetPlaneAlpha(RotatingPlane, IdleAlpha);
        MouseRealsedNow = true;
        // The gizmo's position stands for the object's, because Move ends by putting the gizmo on
        // it.
        var at = Transform.Position;
        if (Tutorialhelp.Obj.Exists() && at.X >= 20 && at.X <= 30 && at.Y >= -5 && at.Y <= -2)
        {
            Tutorialhelp.Helpcount = 3;
            Poslock = Locked;
            Log.Info(" objectmatched  ");
        }
        if (TutorialCheck.inTutorialMoode) OlderTutorialRelease(at);
    }

    /// <summary>The press; false when the frame ends here.</summary>
    bool Pressed()
    {
        var p = Pointer;
        float w = Screen.Width, h = Screen.Height;
        // Pointer y grows upwards, so this ignores the lowest strip of the screen: with a height
        // of 1050, presses below 50 pixels.
        if (p.Y < h - h / 1.05f) return false;
        MouseRealsedNow = false;
        var box = MainView.closeBtnBox;
        // The box is measured from the top, hence h - p.Y. Only its corner is used; the hit area
        // is a share of the screen, 200 by 90 pixels at 1000 by 600. This must run before the
        // selection is cleared below, as the deletion reads selectedObject.
        if (p.X >= box.X && p.X <= box.X + 0.2f * w && h - p.Y >= box.Y && h - p.Y <= box.Y + 0.15f * h) DeleteObject();

        var ray = Cam.ScreenPointToRay(p);
        var keepsSelection = TutorialCheck.inTutorialMoode && TutorialCheck.HelpCount is 1 or 5 or 7 or 8;
        if (!keepsSelection)
        {
            currentSelectedObject = null;
            selectedObject = null;
            Inventory.point = Vector2.Zero;
        }
        SceneObject? hit = null;
        if (Physics3D.Raycast(ray, out var h3)) hit = h3.Object;
        // A hit on a gizmo plane normally belongs to no listed object, so highLightedObject keeps
        // the earlier pick and the plane acts on that.
        var picked = hit == null ? null : PlacedObjectOf(hit);
        if (picked != null) currentSelectedObject = highLightedObject = selectedObject = picked;

        if (hit == null || hit.Name == Background || hit.Name == FallPlane)
        {
            if (keepsSelection) return false;
            Park();
            ShowControls(true);
            return false;
        }
        if (TutorialCheck.inTutorialMoode && !OlderTutorialLetsPressOn()) return false;

        ResetPan(p, on: false);
        var target = highLightedObject;
        if (target.Exists() && hit.Name == RotatingPlane)
        {
            selectedObject = target;
            SetAlpha(hit, GrabAlpha);
            var a = PointerAngle();
            // Chosen so that the object does not jump when grabbed. With the pointer at 30 degrees
            // and the object at 45, the offset is 375 and Turn's first sum is 405, which is 45
            // again. At -30 the offset is 75, and Turn adds 330 for the same 405.
            rotoffset = (a >= 0 ? 360 : 0) - a + target!.Transform.EulerAngles.Z;
            ControllerOnScreen = true;
            isRotating = true;
        }
        else if (target.Exists() && (picked == target || hit.Name == TranslatingPlane))
        {
            SoundPlayerSend("Checksoundloop", 2);
            selectedObject = target;
            var t = target!.Transform;
            var s = new Vector3(p.X, p.Y, t.Position.Z - Cam.Transform.Position.Z);
            var world = Cam.ScreenToWorldPoint(s);
            // Keeps the grabbed spot under the pointer; without it the object's centre would jump
            // there. Move, later in this frame, brings the gizmo to the object.
            transOffset = new Vector2(t.Position.X - world.X, t.Position.Y - world.Y);
            prepos = s;
            isTranslating = true;
            Transform.Rotation = MathX.Euler(t.EulerAngles + Cam.Transform.EulerAngles);
            SetPlaneAlpha(TranslatingPlane, GrabAlpha);
            ControllerOnScreen = true;
        }
        else if (ControllerOnScreen) Park();
        return true;
    }

    void Turn()
    {
        SoundPlayerSend("Checksoundloop", 3);
        var a = PointerAngle();
        // Atan2 yields -180 to 180; the shift to 0 to 360 matches the two cases behind rotoffset.
        if (a < 0) a += 360;
        angleVector = new Vector3(rotX, rotY, rotoffset + a);
        Transform.Rotation = MathX.Euler(angleVector + Cam.Transform.EulerAngles);
        if (highLightedObject.Exists()) highLightedObject!.Transform.LocalRotation = MathX.Euler(angleVector);
        if (Tutorialhelp.Obj.Exists())
        {
            var z = Transform.EulerAngles.Z;
            if (z > 20 && z < 25)
            {
                Rotlock = Locked;
                Tutorialhelp.Helpcount = 2;
            }
        }
    }

    void Move()
    {
        var target = highLightedObject;
        // The object can be destroyed during a grab, so the gizmo parks instead of following it.
        if (!target.Exists())
        {
            Park();
            return;
        }
        if (Transform.Position.Y < LowestY)
        {
            Transform.Position = Transform.Position with { Y = LowestY };
            target!.Transform.Position = Transform.Position;
            return;
        }
        var p = Pointer;
        var main = Camera.Main ?? Cam;
        var s = new Vector3(p.X, p.Y, target!.Transform.Position.Z - main.Transform.Position.Z);
        var w = Cam.ScreenToWorldPoint(s);
        if (SnapOn)
        {
            // An unmoved pointer would give the same grid cell, so the step is skipped.
            if (s == curScreenPoint) return;
            curScreenPoint = s;
            // Uses the depth and offset stored by OnPointerDown, not the ones taken in Pressed.
            var g = Cam.ScreenToWorldPoint(new Vector3(p.X, p.Y, screenPoint.Z - main.Transform.Position.Z)) + offset;
            curPosition = new Vector3(Snap(g.X) + transOffset.X, Snap(g.Y) + transOffset.Y, 0);
            target.Transform.Position = curPosition;
        }
        else target.Transform.Position = new Vector3(w.X + transOffset.X, w.Y + transOffset.Y, 0);
        Transform.Position = target.Transform.Position;
    }

    /// <summary>
    /// Halves go to the even multiple: with a grid of 1, 2.5 becomes 2 and 3.5 becomes 4. A
    /// gridSize of zero would give NaN, so it must stay non-zero.
    /// </summary>
    float Snap(float v) => MathF.Round(v / gridSize, MidpointRounding.ToEven) * gridSize;

    /// <summary>The snap grab: a press on the gizmo's own collider.</summary>
    public void OnPointerDown()
    {
        scanPos = Transform.Position;
        screenPoint = Cam.WorldToScreenPoint(scanPos);
        var p = Pointer;
        // The vector from the pressed point to the gizmo's centre, taken at the gizmo's own depth.
        offset = scanPos - Cam.ScreenToWorldPoint(new Vector3(p.X, p.Y, screenPoint.Z - Cam.Transform.Position.Z));
    }

    /// <summary>Deletes the selection: it leaves the level and the pick list.</summary>
    public void DeleteObject()
    {
        SoundPlayerSend("Checksound", 1);
        if (TutorialCheck.inTutorialMoode)
        {
            OlderTutorialDelete();
            return;
        }
        RemoveSelection();
    }

    static void RemoveSelection()
    {
        // The object leaves both lists before it is destroyed. highLightedObject may still refer
        // to it afterwards, which is why its users test Exists() first.
        var o = selectedObject;
        if (o == null) return;
        MainView.allobjs.Remove(o);
        InventortList.Remove(o);
        SceneObject.Destroy(o);
        selectedObject = null;
    }

    void Park()
    {
        Transform.Position = Parked;
        ControllerOnScreen = false;
        isRotating = isTranslating = false;
        ResetPan(Pointer, on: true);
    }

    static void ResetPan(Vector2 p, bool on)
    {
        var pan = RTCameraController.me;
        if (!pan.Exists()) return;
        // Start and current points both move to the pointer and the speeds drop to zero, so the
        // pan neither jumps by the distance covered meanwhile nor resumes an old glide.
        pan!.initx = pan.currentx = p.X;
        pan.inity = pan.currenty = p.Y;
        pan.xdiff = pan.ydiff = pan.XoutSpeed = pan.YoutSpeed = 0;
        pan.cameraSliderOn = on;
    }

    float PointerAngle()
    {
        var g = Cam.WorldToScreenPoint(Transform.Position);
        var p = Pointer;
        // Degrees around the gizmo's screen position, counted from the right: a pointer straight
        // above gives 90.
        return MathF.Atan2(p.Y - g.Y, p.X - g.X) * Deg;
    }

    /// <summary>The placed object a hit belongs to: the hit object or the nearest parent in the pick list.</summary>
    static SceneObject? PlacedObjectOf(SceneObject hit)
    {
        // Colliders may sit on child objects, so the search climbs from the hit to the root and
        // stops at the first listed, living owner.
        for (var t = hit.Transform; t != null; t = t.Parent)
            if (InventortList.Contains(t.Owner) && t.Owner.Exists()) return t.Owner;
        return null;
    }

    /// <summary>Shows or hides the screen textures of the riding controls.</summary>
    internal static void ShowControls(bool on)
    {
        var controls = SceneObject.Find(Controls);
        if (controls == null) return;
        foreach (var child in controls.Transform.Children)
            foreach (var t in child.Owner.GetAll<Engine.Gui.ScreenTexture>()) t.Enabled = on;
    }

    internal static void SoundPlayerSend(string message, int? clip = null) => SceneObject.Find(SoundPlayer)?.Send(message, clip);

    void SetPlaneAlpha(string plane, float alpha)
    {
        // The gizmo's own child wins over an object of the same name elsewhere in the scene.
        var o = Transform.Find(plane)?.Owner ?? SceneObject.Find(plane);
        if (o != null) SetAlpha(o, alpha);
    }

    static void SetAlpha(SceneObject o, float alpha)
    {
        foreach (var r in o.GetAll<Renderer>()) r.Alpha = alpha;
    }

    internal static void ResetStatics()
    {
        // Static state outlives a scene, so stale objects would otherwise remain pickable.
        InventortList.Clear();
        selectedObject = highLightedObject = currentSelectedObject = null;
        ControllerOnScreen = SnapOn = MouseRealsedNow = false;
        instance = null;
    }
}
