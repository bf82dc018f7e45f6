/*
 * Handles the editor camera's jump buttons, zoom and fall plane. A jump raises isStart or isEnd,
 * swaps the two buttons and has Makefalse lower the flags half a second later. The Starts and Ends
 * methods switch the zoom flags, and each ZoomIn or ZoomOut call makes a step only while its flag
 * is up.
 */
using Mudguard.Engine;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

public partial class MainView
{
    public const float MinFieldOfView = 50f, MaxFieldOfView = 70f;
    public const float FovStep = 0.2f, OrthoStep = 0.1f;
    public const float JumpSeconds = 0.5f;

    /// <summary>The jump buttons do nothing while a test ride is paused.</summary>
    bool JumpLocked => Editortarget.ispaused && nowinTestMode;

    public void gotoStartPoint()
    {
        if (JumpLocked) return;
        isStart = true;
        Show(startPointBtn, false);
        Show(endPointBtn, true);
        CallLater(nameof(Makefalse), JumpSeconds);
        if (!TutorialOn) return;
        // Set outright rather than counted up, so pressing again lands on the same tutorial step;
        // the end jump sets 5, the start jump 6.
        Tutorialhelp.Helpcount = 6;
        Tutorialhelp.Obj!.Nexthelp();
        Tutorialhelp.Obj.SetUsable(Tutorialhelp.Obj.Testlevelbtn, true);
    }

    public void gotoEndPoint()
    {
        if (JumpLocked) return;
        isEnd = true;
        Show(startPointBtn, true);
        Show(endPointBtn, false);
        CallLater(nameof(Makefalse), JumpSeconds);
        if (!TutorialOn) return;
        Tutorialhelp.Helpcount = 5;
        Tutorialhelp.Obj!.Nexthelp();
    }

    public void Makefalse()
    {
        isStart = false;
        isEnd = false;
    }

    public void ZoomInStarts() => canZoomIn = true;
    public void ZoomInEnds() => canZoomIn = false;
    public void ZoomOutStarts() => canZoomOut = true;
    public void ZoomOutEnds() => canZoomOut = false;

    /// <summary>One step closer: a narrower view, held between the limits.</summary>
    public void ZoomIn()
    {
        // The limit check comes first, so the view is clamped even while paused or with the button
        // up. At 50.1 a step gives 49.9; the next call only sets it back to 50.
        if (IsSizeLimitsCrossed() || Editortarget.ispaused || !canZoomIn) return;
        if (TutorialCheck.inTutorialMoode)
        {
            if (TutorialCheck.HelpCount < 9) return;
            if (TutorialCheck.HelpCount == 9) TutorialCheck.ZoomStepDone();
        }
        // Zooming ends a jump at once instead of waiting for Makefalse.
        isStart = false;
        isEnd = false;
        if (Transform.Position.Z <= -60f) return;
        Step(-1);
    }

    /// <summary>One step further out.</summary>
    public void ZoomOut()
    {
        if (IsSizeLimitsCrossed() || Editortarget.ispaused || !canZoomOut) return;
        isStart = false;
        isEnd = false;
        if (TutorialCheck.inTutorialMoode)
        {
            if (TutorialCheck.HelpCount < 9) return;
            // In the tutorial, a camera behind -14.6 gets this step as well as the one below: 0.4
            // of field of view per call instead of 0.2.
            if (Transform.Position.Z < -14.6f) Step(1);
        }
        Step(1);
    }

    void Step(int sign)
    {
        if (!camref.Exists()) return;
        camref!.FieldOfView += sign * FovStep;
        camref.OrthographicSize += sign * OrthoStep;
    }

    /// <summary>Clamps the field of view to its limits; true when it had to, which ends the zoom step.</summary>
    public bool IsSizeLimitsCrossed() => ClampFieldOfView(camref);

    public static bool ClampFieldOfView(Camera? cam)
    {
        if (!cam.Exists()) return false;
        if (cam!.FieldOfView < MinFieldOfView) { cam.FieldOfView = MinFieldOfView; return true; }
        if (cam.FieldOfView > MaxFieldOfView) { cam.FieldOfView = MaxFieldOfView; return true; }
        return false;
    }

    public void FitToScreen()
    {
        if (Editortarget.ispaused || !camref.Exists()) return;
        // Resets only the field of view; the orthographic size keeps what the zoom steps made of
        // it.
        camref!.FieldOfView = 60f;
    }

    /// <summary>The fall plane 30 below the lowest placed object, or at -36.</summary>
    public void LowestValue()
    {
        // Starting at -6 keeps high tracks from raising the plane: a lowest object at 2 still
        // gives -36, one at -10 gives -40.
        Lowestvaluey = -6f;
        Log.Info(" coming after save??? ");
        // The tag must equal Inventory.PlacedTag, which marks the placed objects, or they would
        // not be counted.
        foreach (var o in SceneObject.FindAllWithTag("Inventory"))
            if (o.Transform.Position.Y < Lowestvaluey) Lowestvaluey = o.Transform.Position.Y;
        Log.Info("lowesvalue is :: " + Lowestvaluey);
        if (SceneObject.Find("Crash") is { } crash)
        {
            var p = crash.Transform.Position;
            crash.Transform.Position = new System.Numerics.Vector3(p.X, Lowestvaluey - 30f, p.Z);
        }
    }
}
