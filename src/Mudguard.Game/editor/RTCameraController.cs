using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

/// <summary>
/// The editor camera's one-finger pan with a glide after release, kept between <see cref="XLimit"/>
/// and the finish in x and above <see cref="YLimit"/>. The gizmo switches it off while it holds an object.
/// </summary>
public class RTCameraController : Component
{
    public static RTCameraController? me;
    /// <summary>The last drag step moved more than 60 pixels on an axis.</summary>
    public static bool CamSlide;

    public bool mouseDown;
    public float initx, inity, currentx, currenty, xdiff, ydiff;
    public float XoutSpeed, YoutSpeed;
    public float XLimit;
    public float YLimit = -10f;
    public float XMaxLimt;
    public float YMaxLimt = 80f;
    public bool cameraSliderOn = true;
    public float moveOffset = 0.03f;
    public float perspectiveZoomSpeed = 0.5f, orthoZoomSpeed = 0.5f;

    /// <summary>Turns the pan on or off, starting its memory afresh from the pointer.</summary>
    public bool cameraSliderOnn
    {
        get => cameraSliderOn;
        set
        {
            ResetMemory();
            cameraSliderOn = value;
        }
    }

    /// <summary>What the gizmo does when it grabs or parks: the next drag step starts from the pointer.</summary>
    public void ResetMemory()
    {
        var p = Input.MousePosition;
        initx = currentx = p.X;
        inity = currenty = p.Y;
        xdiff = ydiff = 0f;
    }

    protected override void OnStart()
    {
        me = this;
        CallLater(nameof(SetXMaxLimit), 1f);
    }

    public void SetXMaxLimit()
    {
        if (SceneObject.Find(MainView.FinishObject) is { } finish) XMaxLimt = finish.Transform.Position.X;
    }

    protected override void OnFrame()
    {
        if (Input.TouchCount > 1) return;
        var pointer = Input.MousePosition;
        // A press on the editor's buttons or lists is theirs, not the start of a pan.
        if (Input.GetMouseButtonDown(0) && !MainView.nowinTestMode && !Editortarget.ispaused && !OverUi(pointer))
        {
            mouseDown = true;
            initx = pointer.X;
            inity = pointer.Y;
        }
        if (Input.GetMouseButtonUp(0))
        {
            mouseDown = false;
            XoutSpeed = xdiff * moveOffset;
            YoutSpeed = ydiff * moveOffset;
            CamSlide = false;
        }
        if (!cameraSliderOn) return;
        if (mouseDown) Drag(pointer);
        else Glide();
    }

    static bool OverUi(Vector2 pointer) => Engine.UI.UiSystem.Current?.IsOverUi(pointer) ?? false;

    bool Blocked(float x, float y) => x < 0.1f * Screen.Width || (InventoryList.isOpen && y > 0.75f * Screen.Height);

    void Drag(Vector2 pointer)
    {
        currentx = pointer.X;
        currenty = pointer.Y;
        xdiff = currentx - initx;
        ydiff = currenty - inity;
        initx = pointer.X;
        inity = pointer.Y;
        if (Math.Abs(xdiff) > 60f || Math.Abs(ydiff) > 60f) CamSlide = true;
        if (Blocked(pointer.X, pointer.Y)) return;

        var p = Transform.Position;
        var nx = p.X - xdiff * moveOffset;
        if (nx > XLimit)
        {
            p.X += -xdiff * moveOffset;
            if (TutorialCheck.inTutorialMoode && TutorialCheck.HelpCount == 3)
            {
                TutorialCheck.mee?.Point(new Vector2(0.27f, 0.71f), null);
                TutorialCheck.HelpCount += 1;
                CallLater(nameof(swipedit), 1f);
            }
        }
        else p.X = XLimit;
        if (nx > XMaxLimt) p.X = XMaxLimt;

        var ny = p.Y - ydiff * moveOffset;
        if (ny > YLimit) p.Y += -ydiff * moveOffset;
        else p.Y = YLimit;
        Transform.Position = p;
    }

    void Glide()
    {
        if (Blocked(initx, inity)) return;
        var p = Transform.Position;
        p.X -= XoutSpeed;
        XoutSpeed *= 0.9f;
        p.Y -= YoutSpeed;
        YoutSpeed *= 0.9f;
        if (!MainView.nowinTestMode)
        {
            if (p.Y < YLimit) { p.Y = YLimit; YoutSpeed = 0; }
            if (p.Y > YMaxLimt) { p.Y = YMaxLimt; YoutSpeed = 0; }
        }
        if (p.X < XLimit) { p.X = XLimit; XoutSpeed = 0; }
        if (p.X > XMaxLimt) { p.X = XMaxLimt; XoutSpeed = 0; }
        Transform.Position = p;
    }

    /// <summary>The older lesson's pan step is done.</summary>
    public void swipedit()
    {
        TutorialCheck.mee?.Popup(TutorialCheck.HelpCount);
        Log.Info(TutorialCheck.HelpCount + " count num");
    }

    internal static void ResetStatics()
    {
        me = null;
        CamSlide = false;
    }
}
