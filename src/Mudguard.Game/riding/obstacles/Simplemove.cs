using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

/// <summary>On "Startnow" the piece slides its local coordinate on one axis to <see cref="Valuetomove"/>.</summary>
public class Simplemove : Component
{
    public string Axisname = "x";
    public float Valuetomove;
    public float timetofinish = 1f;
    public float delayvalue;

    public void Startnow()
        => Tween.MoveTo(Owner, Tween.Args(Axisname, Valuetomove, "time", timetofinish, "delay", delayvalue, "islocal", true));
}
