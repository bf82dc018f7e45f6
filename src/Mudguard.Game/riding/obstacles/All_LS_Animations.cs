using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

/// <summary>
/// A decoration that breathes in scale, swings between mirrored angles or punches, whichever flag
/// comes first. Its delay goes under "dealy", which the tweens do not read, so they start at once.
/// </summary>
public class All_LS_Animations : Component
{
    public bool isScale; public float ScaleX = 1, ScaleY = 1, ScaleZ = 1;
    public bool isRotate; public float RotateX, RotateY, RotateZ;
    public bool isPunch; public float PunchY;
    public float Time = 1f;
    public float Delay = 0.5f;

    protected override void OnCreated()
    {
        if (isScale) OnScale();
        else if (isRotate) OnRotate();
        else if (isPunch) OnPunch();
    }

    public void OnScale() => Tween.ScaleBy(Owner, Tween.Args("x", ScaleX, "y", ScaleY, "z", ScaleZ,
        "time", Time, "easetype", EaseType.EaseInOutSine, "islocal", true, "loopType", "pingPong", "dealy", Delay));

    public void OnRotate()
    {
        Transform.EulerAngles = new Vector3(-RotateX, -RotateY, -RotateZ);
        Tween.RotateTo(Owner, Tween.Args("x", RotateX, "y", RotateY, "z", RotateZ,
            "time", Time, "easetype", EaseType.EaseInOutSine, "islocal", true, "loopType", "pingPong", "dealy", Delay));
    }

    public void OnPunch() => Tween.PunchScale(Owner, Tween.Args("y", PunchY, "time", Time, "islocal", true, "loopType", "loop", "dealy", Delay));

    public void StopTween()
    {
        Tween.Stop(Owner);
        Transform.EulerAngles = Vector3.Zero;
        Transform.LocalScale = Vector3.One;
    }
}
