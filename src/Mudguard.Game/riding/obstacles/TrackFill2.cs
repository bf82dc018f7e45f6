/*
 * Tweens objectToMove along one axis when the bike body makes contact, with TrackAxis supplying
 * the destination.
 */
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Game.riding;

/// <summary>A gap filler answering the 3D bike body "motorcycle mm" (default ease).</summary>
public class TrackFill2 : Component, IContact3DHandler
{
    public string axisToMove = "";
    public SceneObject? objectToMove;
    public SceneObject? refObject;
    public float timeTravel = 1f;

    public void OnContactBegin3D(Contact3D contact)
    {
        if (contact.OtherObject.Name != RideNames.Body3D) return;
        // Reads the target at contact time, so a refObject that has moved counts where it is now;
        // a missing one, or an axis other than x, y or z, starts no tween.
        if (!TrackAxis.TryRead(axisToMove, refObject, out var target)) return;
        Tween.MoveTo(objectToMove, Tween.Args(axisToMove, target, "time", timeTravel, "delay", 0f));
    }
}
