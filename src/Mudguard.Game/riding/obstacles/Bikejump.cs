/*
 * Pushes whatever last touched the pad upward for a few seconds. The contact handler stores the
 * object and starts Lift, which holds isjump up for LiftSeconds; OnFrame applies the force while
 * it is set.
 */
using System.Collections;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Physics3D;

/// <summary>A jump pad: whatever body touches it is pushed up for 3 s. Right Control kicks the pad itself.</summary>
public class Bikejump : Component, IContact3DHandler
{
    public const float LiftSeconds = 3f;
    public const float LiftForce = 2000f;
    public const float KickForce = 10000f;

    SceneObject? obj;
    bool isjump;

    public bool IsLifting => isjump;

    public void OnContactBegin3D(Contact3D contact)
    {
        Log.Info("force");
        // Prefers the body's owner, because the collider touched may sit on a child without a
        // body.
        obj = contact.OtherBody?.Owner ?? contact.OtherObject;
        StartRoutine(Lift());
    }

    IEnumerator Lift()
    {
        isjump = true;
        yield return Wait.Seconds(LiftSeconds);
        isjump = false;
    }

    protected override void OnFrame()
    {
        // The object may be destroyed during the lift, or have no body; both are passed over.
        if (isjump && obj.Exists()) obj!.Get<Body3D>()?.AddForce(new Vector3(0, LiftForce, 0));
        if (Input.WentDown(Key.RightControl)) Get<Body3D>()?.AddForce(new Vector3(0, KickForce, 0));
    }
}
