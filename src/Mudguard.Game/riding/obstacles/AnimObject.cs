/*
 * Starts one endless ping-pong tween when the component is created. OnCreated turns the direction
 * into the axis name the tween expects, then picks rotation or movement; both share the arguments
 * from Loop.
 */
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Game.services;

/// <summary>A part that swings to an angle or slides a distance along one axis and back, for ever.</summary>
public class AnimObject : Component
{
    public enum AnimType { rotation = 0, movement = 1 }
    public enum Direction { x = 0, y = 1, z = 2 }
    /// <summary>
    /// The member names are passed to the tween as text, so renaming one changes the easing it asks
    /// for.
    /// </summary>
    public enum easeType { linear = 0, easeInOutSine = 1 }
    public enum MovingType { }

    public AnimType _animationType;
    public Direction direction;
    public easeType _easeType;
    public float Value;
    public float _time = 1f;
    public float _delay;
    public string DirStr = "";

    protected override void OnCreated()
    {
        DirStr = direction.ToString();
        if (_animationType == AnimType.rotation) LoopRotation();
        else LoopMove();
    }

    public void LoopRotation() => Tween.RotateTo(Owner, Loop());
    public void LoopMove() => Tween.MoveBy(Owner, Loop());

    /// <summary>
    /// Direction y with Value 2 gives "y" = 2.
    /// </summary>
    TweenArgs Loop() => Tween.Args(DirStr, Value, "time", _time, "delay", _delay, "loopType", "pingPong", "easeType", _easeType.ToString());
}
