/*
 * Slides its object along one local axis with a linear tween when either bike wheel enters, or
 * passes the start on to the lift on ReffObj.
 */
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;

/// <summary>A lift a wheel starts by entering its volume; one that names another lift starts that one instead.</summary>
public class Color_Lift : Component, ITrigger2DHandler
{
    public string Posi = "y";
    public float EndVal;
    public float time = 1f, delay;
    public SceneObject? ReffObj;
    public bool isTriggered;

    public void OnTriggerBegin2D(Collider2D other)
    {
        var n = other.Owner.Name;
        if (n != RideNames.FrontWheelCollider && n != RideNames.RearWheelCollider) return;
        // An existing ReffObj takes precedence, so this lift then stays where it is.
        if (!ReffObj.Exists() && !isTriggered) MoveObject();
        else MoveReffObject();
    }

    public void MoveObject()
    {
        if (isTriggered) return;
        Tween.MoveTo(Owner, Tween.Args(Posi, EndVal, "time", time, "delay", delay, "islocal", true, "easetype", "linear"));
    }

    public void MoveReffObject()
    {
        // Calls MoveObject directly, so the other lift moves itself even if it names a further
        // lift.
        if (ReffObj.Exists() && ReffObj!.Get<Color_Lift>() is { } lift) lift.MoveObject();
    }
}
