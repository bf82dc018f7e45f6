/*
 * Answers the end of a 3D contact by handing a bridge plank's body over to gravity, unless either
 * side is the opponent or the other object is on the no-water layer.
 */
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>On each rider part: leaving a bridge plank sets the plank falling.</summary>
public class Collisioncheck : Component, IContact3DHandler
{
    public const string BridgeTag = "Bridge";

    public void OnContactEnd3D(Contact3D contact)
    {
        var o = contact.OtherObject;
        Log.Info(" hit with " + o.Tag + " " + o.Name + " myName" + Name + " " + Tag);
        if (o.CompareTag(RideNames.OpponentTag) || Owner.CompareTag(RideNames.OpponentTag) || Owner.Name == RideNames.OpponentBike
            || o.Layer == RideNames.NotWaterLayer) return;
        Log.Info("-----# " + o.Name);
        // The contact's own body comes first; the object is searched only when that is null.
        if (o.CompareTag(BridgeTag) && (contact.OtherBody ?? o.Get<Body3D>()) is { } plank)
        {
            plank.UseGravity = true;
            plank.IsKinematic = false;
        }
        if (o.Name == "RightLeg001") Log.Error("f3");
    }
}
