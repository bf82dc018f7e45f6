using System.Collections;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Physics3D;

/// <summary>
/// A swinging or rolling section: a while after a wheel touches it, its parent glides toward the
/// target (or the target's parent) for <see cref="delay"/> + 3 s.
/// </summary>
public class circleComponent1 : Component, IContact3DHandler, ITrigger2DHandler
{
    public const string MoveObjTag = "moveObj";
    public const float ExtraPull = 3f;

    public Transform? targetObj;
    /// <summary>Share of the remaining way covered per second.</summary>
    public float duration = 1f;
    public float delay;
    public float speed = 0.6f;
    public bool canRotate;

    public void OnContactBegin3D(Contact3D contact)
    {
        if (contact.OtherObject.Name == RideNames.FrontWheel3D) StartRoutine(nameof(delaytoRotate));
    }

    public void OnTriggerBegin2D(Collider2D other)
    {
        if (other.Owner.Name is RideNames.FrontWheelCollider or RideNames.RearWheelCollider) StartRoutine(nameof(delaytoRotate));
    }

    public IEnumerator delaytoRotate()
    {
        yield return Wait.Seconds(delay);
        canRotate = true;
        yield return Wait.Seconds(delay + ExtraPull);
        canRotate = false;
    }

    Transform? Goal => targetObj == null ? null : Owner.CompareTag(MoveObjTag) ? targetObj : targetObj.Parent;

    protected override void OnFrame()
    {
        if (!canRotate || !targetObj.Exists()) return;
        var goal = Goal;
        if (goal == null || Transform.Parent == null) return;
        PieceMath.PullToward(Transform.Parent, goal, duration);
    }

    /// <summary>Pulls this object itself toward the target; nothing calls it.</summary>
    public void rotate()
    {
        if (targetObj.Exists()) PieceMath.PullToward(Transform, targetObj!, speed);
    }
}
