using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>Unlocks every linked pendulum once either 3D wheel of a bike touches it; the unlock lasts the whole game run.</summary>
public class pendulumTrigger : Component, IContact3DHandler
{
    public static bool canMovePend;

    public void OnContactBegin3D(Contact3D contact)
    {
        var n = contact.OtherObject.Name;
        if (n == RideNames.FrontWheel3D || n == RideNames.RearWheel3D) canMovePend = true;
    }

    internal static void ResetStatics() => canMovePend = false;
}
