/*
 * Sends each section to its paired reference's world coordinate when the front wheel enters the
 * trigger, reading the targets through TrackAxis.
 */
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Game.riding;

/// <summary>A gap filler of several sections, each to its own target, starting 0.2 s apart.</summary>
public class TrackFill3 : Component, ITrigger2DHandler
{
    public const float Stagger = 0.2f;

    public string axisToMove = "";
    public List<SceneObject?> objectToMove = new();
    public List<SceneObject?> refObject = new();
    public float timeTravel = 1f;

    public void OnTriggerBegin2D(Collider2D other)
    {
        if (other.Owner.Name != RideNames.FrontWheelCollider) return;
        // The lists pair by index, and surplus entries in the longer one are ignored.
        for (var i = 0; i < objectToMove.Count && i < refObject.Count; i++)
        {
            if (!TrackAxis.TryRead(axisToMove, refObject[i], out var target)) continue;
            // The delay follows the list position, skipped pairs included: if entry 1 is
            // unreadable, entry 2 still starts at 0.4 s.
            Tween.MoveTo(objectToMove[i], Tween.Args(axisToMove, target, "time", timeTravel, "delay", Stagger * i));
        }
    }
}
