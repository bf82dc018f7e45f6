using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Game.menus;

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
