using System.Collections;
using Mudguard.Engine;

namespace Mudguard.Game;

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

/// <summary>A piece that, a while after a wheel touches it, follows the target for the rest of the level.</summary>
public class AngleRotateTrigger : Component, IContact3DHandler, IContact2DHandler, ITrigger2DHandler
{
    public const string BackWheel3D = "back wheel";

    public SceneObject? objectToMove;
    public Transform? targetObj;
    public float duration = 1f;
    public float delay;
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
        if (!canRotate || !objectToMove.Exists() || !targetObj.Exists()) return;
        PieceMath.PullToward(objectToMove!.Transform, targetObj!, duration);
    }
}
