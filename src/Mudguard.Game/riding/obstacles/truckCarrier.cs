using System.Collections;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;

/// <summary>
/// A truck that takes the bike across a gap: the front wheel drives in, the back gate closes behind
/// it, the bed drives to its target and the front gate drops to let the bike out.
/// </summary>
public class truckCarrier : Component, ITrigger2DHandler
{
    public const float BoardWait = 2f;
    public const int FramesBeforeDriving = 60;
    public const float StepPerFrame = 0.1f;
    public const float GateTime = 0.2f;

    public SceneObject? backGate, frontGate, MoveObj, targetObj;
    /// <summary>How far the gates travel.</summary>
    public float posToIncrease;
    public bool collidedOnce, canMove, frontGateOpen;
    public int count;
    /// <summary>The wheel collider that boarded.</summary>
    public SceneObject? targetReference;

    public void OnTriggerBegin2D(Collider2D other)
    {
        if (other.Owner.Name != RideNames.FrontWheelCollider || collidedOnce) return;
        StartRoutine(nameof(boarded));
        collidedOnce = true;
        targetReference = other.Owner;
        var set = BikeSetOf(targetReference);
        if (set != null && MoveObj.Exists()) set.Transform.SetParent(MoveObj!.Transform);
    }

    public IEnumerator boarded()
    {
        yield return Wait.Seconds(BoardWait);
        canMove = true;
        if (backGate.Exists()) Gate(backGate!, posToIncrease);
    }

    protected override void OnFrame()
    {
        if (!canMove || !MoveObj.Exists() || !targetObj.Exists()) return;
        count++;
        if (count < FramesBeforeDriving) return;
        if (MoveObj!.Transform.Position.X <= targetObj!.Transform.Position.X)
            MoveObj.Transform.Translate(new(StepPerFrame, 0, 0));
        else if (!frontGateOpen)
            Arrive();
    }

    void Arrive()
    {
        frontGateOpen = true;
        var set = BikeSetOf(targetReference);
        if (set != null && RBike.obj.Exists() && RBike.obj!.BikeParent.Exists())
            set.Transform.SetParent(RBike.obj.BikeParent!.Transform);
        if (frontGate.Exists()) Gate(frontGate!, -posToIncrease);
    }

    static void Gate(SceneObject gate, float by)
        => Tween.MoveTo(gate, Tween.Args("y", gate.Transform.Position.Y + by, "time", GateTime, "delay", 0f, "easetype", "spring"));

    /// <summary>The wheel collider's grandparent: the bike set.</summary>
    static SceneObject? BikeSetOf(SceneObject? wheelCollider) => wheelCollider.Exists() ? wheelCollider!.Transform.Parent?.Parent?.Owner : null;
}
