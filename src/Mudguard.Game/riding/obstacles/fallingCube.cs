using System.Collections;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;

/// <summary>
/// On a collider whose parent is a block of track: a wheel touching it drops the block a moment later.
/// Every wheel contact pushes again, also after the fall.
/// </summary>
public class fallingCube : Component, IContact2DHandler
{
    public float secsToWait = 0.4f;
    public Vector3 forceVals;
    public float randomForce;

    public void OnContactBegin2D(Contact2D contact)
    {
        var n = contact.Other.Name;
        if (n == RideNames.FrontWheelCollider || n == RideNames.RearWheelCollider) StartRoutine(nameof(delaytoFall));
    }

    public IEnumerator delaytoFall()
    {
        yield return Wait.Seconds(secsToWait);
        var block = Transform.Parent?.Owner;
        if (block.Exists()) randomForce = FallPush.Drop(block!, forceVals);
    }
}
