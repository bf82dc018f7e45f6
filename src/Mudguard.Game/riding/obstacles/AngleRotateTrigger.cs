/*
 * Lets a wheel's touch start a piece moving after a delay. The three contact handlers accept the
 * bike's wheels by object name, from 3D or 2D physics, and pass them to Touched, which starts the
 * wait. When it ends, canRotate goes up and OnFrame pulls objectToMove toward targetObj frame by
 * frame.
 */
using System.Collections;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Physics3D;

/// <summary>A piece that, a while after a wheel touches it, follows the target for the rest of the level.</summary>
public class AngleRotateTrigger : Component, IContact3DHandler, IContact2DHandler, ITrigger2DHandler
{
    public const string BackWheel3D = "back wheel";

    public SceneObject? objectToMove;
    public Transform? targetObj;
    public float duration = 1f;
    public float delay;
    /// <summary>
    /// Nothing in this class lowers it again, so later touches change nothing; setting it
    /// beforehand skips both touch and delay.
    /// </summary>
    public bool canRotate;

    public void OnContactBegin3D(Contact3D contact)
    {
        var n = contact.OtherObject.Name;
        if (n is RideNames.FrontWheel3D or BackWheel3D) Touched(n);
    }

    public void OnTriggerBegin2D(Collider2D other)
    {
        if (other.Owner.Name == RideNames.FrontWheelCollider) Touched(other.Owner.Name);
    }

    public void OnContactBegin2D(Contact2D contact)
    {
        var n = contact.Other.Name;
        if (n is RideNames.FrontWheelCollider or RideNames.RearWheelCollider) Touched(n);
    }

    void Touched(string by)
    {
        Log.Info("angle rotate trigger touched by " + by);
        StartRoutine(nameof(delaytoRotate));
    }

    public IEnumerator delaytoRotate()
    {
        yield return Wait.Seconds(delay);
        canRotate = true;
    }

    protected override void OnFrame()
    {
        // Checked each frame, since either object may be unset or destroyed during the ride.
        if (!canRotate || !objectToMove.Exists() || !targetObj.Exists()) return;
        PieceMath.PullToward(objectToMove!.Transform, targetObj!, duration);
    }
}
