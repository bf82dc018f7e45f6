using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

/// <summary>
/// A jar on a rope swinging between -80 and +80 degrees, or (move mode) a part shuttling between
/// two coordinates; each tween names the next one as its completion.
/// </summary>
public class RopeJarAnimScript : Component
{
    public const float SwingAngle = 80f;

    public float time = 1f;
    public string axis = "z";
    public bool ismoveto;
    public string moveaxis = "y";
    public float movefrom, moveto;
    public float movetime = 1f;

    protected override void OnCreated()
    {
        if (ismoveto) Move(movefrom, nameof(onComp3));
        else Swing(-SwingAngle, nameof(onComp1));
    }

    public void onComp1() => Swing(SwingAngle, nameof(onComp2));
    public void onComp2() => Swing(-SwingAngle, nameof(onComp1));
    public void onComp3() => Move(movefrom, nameof(onComp4));
    public void onComp4() => Move(moveto, nameof(onComp3));

    void Swing(float angle, string next)
        => Tween.RotateTo(Owner, Tween.Args(axis, angle, "time", time, "easeType", "easeInOutQuad", "OnComplete", next));

    void Move(float to, string next)
        => Tween.MoveTo(Owner, Tween.Args(moveaxis, to, "time", movetime, "easeType", "easeInOutQuad", "OnComplete", next));
}
