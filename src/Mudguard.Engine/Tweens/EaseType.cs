namespace Mudguard.Engine.Tweens;

/// <summary>Shapes of a tween's progress. Names are matched without regard to case ("easeoutback").</summary>
public enum EaseType
{
    Linear, Spring,
    EaseInQuad, EaseOutQuad, EaseInOutQuad,
    EaseInCubic, EaseOutCubic, EaseInOutCubic,
    EaseInQuart, EaseOutQuart, EaseInOutQuart,
    EaseInQuint, EaseOutQuint, EaseInOutQuint,
    EaseInSine, EaseOutSine, EaseInOutSine,
    EaseInExpo, EaseOutExpo, EaseInOutExpo,
    EaseInCirc, EaseOutCirc, EaseInOutCirc,
    EaseInBounce, EaseOutBounce, EaseInOutBounce,
    EaseInBack, EaseOutBack, EaseInOutBack,
    EaseInElastic, EaseOutElastic, EaseInOutElastic,
    /// <summary>Swings out and back: 0 at both ends.</summary>
    Punch,
    /// <summary>The game's own elastic ease-out: decays with base 1.3 instead of 2, so it rings much longer.</summary>
    EaseOutElasticTessik,
}
