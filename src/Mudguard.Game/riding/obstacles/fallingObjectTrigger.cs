/*
 * Each begin-contact from either wheel starts its own routine, which waits and then hands the
 * children of objtoFall to FallPush.Drop one by one, all with the same forceVals.
 */
using System.Collections;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Game.riding;

/// <summary>A 3D wheel touching it drops every direct child of <see cref="objtoFall"/> 0.4 s later.</summary>
public class fallingObjectTrigger : Component, IContact3DHandler
{
    public const float Delay = 0.4f;

    public SceneObject? objtoFall;
    public Vector3 forceVals;
    public float randomForce;

    public void OnContactBegin3D(Contact3D contact)
    {
        var n = contact.OtherObject.Name;
        if (n == RideNames.FrontWheel3D || n == RideNames.RearWheel3D) StartRoutine(nameof(delaytoFall));
    }

    public IEnumerator delaytoFall()
    {
        yield return Wait.Seconds(Delay);
        if (!objtoFall.Exists()) yield break;
        // ToList copies the children first, so a drop that changes the hierarchy cannot disturb
        // the loop; randomForce keeps only the last child's result.
        foreach (var child in objtoFall!.Transform.Children.ToList())
            randomForce = FallPush.Drop(child.Owner, forceVals);
    }
}
