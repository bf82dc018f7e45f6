namespace Mudguard.Engine.Tweens;

/// <summary>
/// What a tween drives. A new tween of a kind replaces the running one of that kind on the object;
/// "to", "from" and path moves share a kind, "by" tweens have their own.
/// </summary>
public enum TweenKind
{
    Move, MoveBy,
    Scale, ScaleBy,
    Rotate, RotateBy,
    Fade,
    PunchPosition, PunchScale, PunchRotation,
    /// <summary>Reports a number to a callback; value tweens never replace each other.</summary>
    Value,
    Audio,
}
