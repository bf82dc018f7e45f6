using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

/// <summary>A bobbing platform: to a local coordinate and back, for ever.</summary>
public class Ping : Component
{
    public string Axisname = "y";
    public float Value = 1f;
    public float Timetofinish = 1f;

    protected override void OnCreated()
        => Tween.MoveTo(Owner, Tween.Args(Axisname, Value, "time", Timetofinish, "easetype", EaseType.EaseOutSine, "islocal", true, "looptype", "pingPong"));
}
