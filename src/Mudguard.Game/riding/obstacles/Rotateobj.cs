using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

/// <summary>
/// A blade: spins <see cref="Value"/> turns every <see cref="Timetofinish"/> s, or swings between
/// +<see cref="Value"/> and -<see cref="Value"/> degrees, each swing replaced 0.25 s after it arrives.
/// </summary>
public class Rotateobj : Component
{
    public const float Overlap = 0.25f;

    public bool Isrotate;
    public string Axisname = "Z";
    public float Value = 90f;
    public float Timetofinish = 1f;

    protected override void OnCreated()
    {
        if (Isrotate)
            Tween.RotateBy(Owner, Tween.Args(Axisname, Value, "time", Timetofinish, "easetype", "Linear", "islocal", true, "loopType", "loop"));
        else Rotate1();
    }

    public void Rotate1() => Swing(Value, nameof(Rotate2));
    public void Rotate2() => Swing(-Value, nameof(Rotate1));

    void Swing(float angle, string next)
    {
        Tween.RotateTo(Owner, Tween.Args(Axisname, angle, "time", Timetofinish, "easetype", "Linear", "islocal", true, "loopType", "pingPong"));
        CallLater(next, Timetofinish + Overlap);
    }
}
