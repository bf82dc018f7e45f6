using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

/// <summary>On "Startnow" the piece turns to <see cref="Anglevalue"/> about one local axis, and may also slide to a world x.</summary>
public class Rotatobjectto : Component
{
    public string Axisname = "z";
    public float Anglevalue;
    public float Timetofinish = 3f;
    public float delayvalue;
    public bool MoveX;
    public float Xamout;

    public void Startnow()
    {
        Log.Info("rotate?? ");
        Tween.RotateTo(Owner, Tween.Args(Axisname, Anglevalue, "time", Timetofinish, "delay", delayvalue, "easetype", "Linear", "islocal", true));
        if (MoveX) Tween.MoveTo(Owner, Tween.Args("x", Xamout));
    }
}
