using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;

/// <summary>
/// A gap filler: the front wheel, entering its volume or touching it, springs <see cref="objectToMove"/>
/// to <see cref="refObject"/>'s world coordinate along one axis. A volume tagged "moveObj" stays still.
/// </summary>
public class TrackFill : Component, ITrigger2DHandler, IContact2DHandler
{
    public const string StillTag = "moveObj";
    public const string RenamedForZ = "aad";

    public string axisToMove = "";
    public SceneObject? objectToMove;
    public SceneObject? refObject;
    public float timeTravel = 1f;

    public void OnTriggerBegin2D(Collider2D other)
    {
        if (other.Owner.Name == RideNames.FrontWheelCollider && Tag != StillTag) Fill(false);
    }

    public void OnContactBegin2D(Contact2D contact)
    {
        if (contact.Other.Name == RideNames.FrontWheelCollider) Fill(true);
    }

    void Fill(bool byCollision)
    {
        if (!TrackAxis.TryRead(axisToMove, refObject, out var target) || !objectToMove.Exists()) return;
        if (byCollision && axisToMove == "z") objectToMove!.Name = RenamedForZ;
        Tween.MoveTo(objectToMove, Tween.Args(axisToMove, target, "time", timeTravel, "delay", 0f, "easetype", "spring"));
    }
}
