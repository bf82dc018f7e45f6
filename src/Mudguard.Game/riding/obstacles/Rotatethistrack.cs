/*
 * Remembers the section's world rotation on creation, then lets contact events drive it: the rear
 * wheel's touch starts a tween, and its leaving starts a routine that waits and writes that
 * rotation back.
 */
using System.Collections;
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>A track section that tips while the rear wheel is on it and snaps back 10 s after it left.</summary>
public class Rotatethistrack : Component, IContact3DHandler
{
    public string axisname = "z";
    public float rotationvalue;
    public float tweentime = 1f;
    public Quaternion startrot = Quaternion.Identity;

    protected override void OnCreated() => startrot = Transform.Rotation;

    public void OnContactBegin3D(Contact3D contact)
    {
        // The tween takes a target angle, not an amount to add, so repeated touches aim at the
        // same tilt, such as -10 about z.
        if (contact.OtherObject.Tag == RideNames.RearWheelTag)
            Tween.RotateTo(Owner, Tween.Args(axisname, rotationvalue, "time", tweentime, "easeType", "easeInOutQuad"));
    }

    public void OnContactEnd3D(Contact3D contact)
    {
        if (contact.OtherObject.Tag == RideNames.RearWheelTag) StartRoutine(BackToRest());
    }

    IEnumerator BackToRest()
    {
        yield return Wait.Seconds(Rotatetrack.BackAfter);
        Transform.Rotation = startrot;
    }
}
