using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>
/// A crash sensor on the rider's 2D colliders: anything solid they touch (but the race opponent)
/// throws the rider off, slows time for a moment and moves the camera onto his hips.
/// </summary>
public class RCollisionTester : Component, IContact2DHandler, ITrigger2DHandler
{
    public void OnContactBegin2D(Contact2D contact)
    {
        if (contact.Other.CompareTag(RideNames.OpponentTag) || Owner.CompareTag(RideNames.OpponentTag)) return;
        var bike = RBike.obj;
        // The chain runs once per ride; the next contact of the falling bike is only a bump.
        if (!bike.Exists() || (bike!.HasCrashed && !Menu_Zentar.IsMultiPlayer)) return;
        Log.Info("$$$$$$$$$$$$$$$$$$$$$$$$$$$$$$$$$" + contact.Other.Name);
        bike.ConvertAnimToPhyChar();
        bike.ConvertBodyTo3D(RideRules.FailDelay);
        if (Menu_Zentar.IsMultiPlayer) return;

        var grand = contact.Other.Transform.Parent?.Parent;
        if (grand != null) grand.Owner.Send("ConvertCollisionTo3D");

        var cam = SmoothFollowCs.mee;
        if (cam.Exists()) cam!.player = cam.playerhead;
        makeslow();
    }

    public void OnTriggerBegin2D(Collider2D other)
    {
        var o = other.Owner;
        if (o.CompareTag(RideNames.OpponentTag) || Owner.CompareTag(RideNames.OpponentTag)) return;
        if (o.Name == RideNames.OpponentBike || o.Layer == RideNames.NotWaterLayer || o.Name != RideNames.WaterTrigger) return;
        var bike = RBike.obj;
        if (!bike.Exists() || (bike!.HasCrashed && !Menu_Zentar.IsMultiPlayer)) return;
        Log.Info("^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^" + o.Name);
        bike.ConvertAnimToPhyChar();
        bike.ConvertBodyTo3D(RideRules.FailDelay);
    }

    public void OnTriggerInside2D(Collider2D other)
    {
        var bike = RBike.obj;
        if (!bike.Exists() || bike!.holded != 1) return;
        var grand = other.Owner.Transform.Parent?.Parent;
        if (other.Owner.Transform.Parent != null && grand != null) grand.Owner.Send("ConvertCollisionTo3D");
    }

    public void makeslow()
    {
        GameTime.Scale = RideRules.CrashTimeScale;
        CallLater(nameof(makefast), RideRules.SlowSeconds);
    }

    public void makefast()
    {
        Log.Info("normal");
        GameTime.Scale = 1f;
        CallLater(nameof(camoff), RideRules.CameraReleaseSeconds);
    }

    public void camoff()
    {
        if (RBike.obj.Exists()) RBike.obj!.holded = 2;
    }
}

/// <summary>A wheel contact sensor; its flags are kept for tools, the ride does not read them.</summary>
public class CollisionTester2D : Component, IContact2DHandler
{
    public static bool front_collided, rear_collided;

    public void OnContactStay2D(Contact2D contact)
    {
        if (Owner.Name == RideNames.FrontWheelCollider) front_collided = true;
        if (Owner.Name == RideNames.RearWheelCollider) rear_collided = true;
    }

    protected override void OnFrame() => front_collided = false;

    internal static void ResetStatics() { front_collided = false; rear_collided = false; }
}
