using System.Collections;
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>
/// Track sections that tip while the rear wheel is on them and snap back 10 s after it left.
/// All sections come back to one rest rotation: the last section's.
/// </summary>
public class Rotatetrack : Component, IContact3DHandler
{
    public const float BackAfter = 10f;

    public Transform? parent;
    public string axisname = "z";
    public float rotationvalue;
    public float tweentime = 1f;
    public Quaternion startrot = Quaternion.Identity;

    IEnumerable<Transform> Sections => parent.Exists() ? parent!.Children.ToList() : Enumerable.Empty<Transform>();

    protected override void OnCreated()
    {
        foreach (var s in Sections) startrot = s.Rotation;
    }

    public void OnContactBegin3D(Contact3D contact)
    {
        if (contact.OtherObject.Tag != RideNames.RearWheelTag) return;
        foreach (var s in Sections)
            Tween.RotateTo(s.Owner, Tween.Args(axisname, rotationvalue, "time", tweentime, "easeType", "easeInOutQuad"));
    }

    public void OnContactEnd3D(Contact3D contact)
    {
        if (contact.OtherObject.Tag == RideNames.RearWheelTag) StartRoutine(BackToRest());
    }

    IEnumerator BackToRest()
    {
        yield return Wait.Seconds(BackAfter);
        foreach (var s in Sections) s.Rotation = startrot;
    }
}
