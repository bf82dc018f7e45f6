using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

/// <summary>Turns its object to a local angle when a rotation trigger sends "RotateObject".</summary>
public class ColorPath_Rotate : Component
{
    public string Posi = "z";
    public float Toval;
    public float time = 1f;

    public void RotateObject() => Tween.RotateTo(Owner, Tween.Args(Posi, Toval, "time", time, "islocal", true));
}
