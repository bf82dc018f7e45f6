/*
 * Moves the step counter TutorialCheck.HelpCount on according to what the player does with the
 * gizmo. A press is first checked against the step's object name, a release is then checked
 * against the step's target area, and a delete counts in step 8 alone. The selection these methods
 * read and clear is the static one shared with the rest of the class.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;

/// <summary>The gizmo steps of the older guided tutorial: which object each step lets the player take and where it must end up.</summary>
public partial class RTController
{
    static void Advance() => TutorialCheck.HelpCount++;

    void OlderTutorialRelease(Vector3 at)
    {
        switch (TutorialCheck.HelpCount)
        {
            case 1 when at.X >= 4.5f && at.X <= 6.6f && at.Y >= -5.7f && at.Y <= -4.5f:
                Advance();
                Log.Info(" objectmatched  ");
                break;
            case 2:
                Advance();
                break;
            // The angle is read from the object itself, while the position is the gizmo's, which
            // Move leaves on the object.
            case 5 when at.X >= 16 && at.Y <= -3.2f && highLightedObject.Exists() && highLightedObject!.Transform.LocalEulerAngles.Z > 16:
                Log.Info("entering  ");
                Advance();
                break;
            case 6:
                TutorialCheck.HelpCount = 9;
                RemoveSelection();
                currentSelectedObject = null;
                break;
            case 7 when at.X >= 6.5f && at.Y <= 0:
                Advance();
                break;
        }
    }

    /// <summary>Each step takes one kind of object only; false ends the press.</summary>
    static bool OlderTutorialLetsPressOn()
    {
        var name = selectedObject?.Name;
        switch (TutorialCheck.HelpCount)
        {
            case 1: return name == "Curve90";
            case 5:
                Log.Info(name + " aaaaaaaaaa");
                return name == "One4CircleSmall";
            case 7:
                if (name == "BoxBiglThin") return true;
                selectedObject = null;
                return false;
            case 8: return false;
            // Reached by steps above 1 without a case of their own, such as 2 or 6: the pick is
            // dropped and the press ends.
            case > 1:
                selectedObject = null;
                return false;
            default: return true;
        }
    }

    static void OlderTutorialDelete()
    {
        if (TutorialCheck.HelpCount != 8) return;
        Advance();
        RemoveSelection();
        currentSelectedObject = null;
    }
}
