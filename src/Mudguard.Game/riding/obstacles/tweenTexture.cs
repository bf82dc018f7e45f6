using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

/// <summary>A blinking sign: after a first fade-out it blinks every 0.5 s (the chain runs on completions).</summary>
public class tweenTexture : Component
{
    public const float FadeTime = 0.2f, Dark = 0.1f;

    public static tweenTexture? mee;

    internal static void ResetStatics() => mee = null;

    protected override void OnCreated()
    {
        mee = this;
        // The first active object of this name blinks; normally this one.
        Fade(SceneObject.Find(Name), 0f, Dark, "easeOutExpo", nameof(tweenagain));
    }

    public void tweenagain() => Fade(Owner, 1f, Dark, null, nameof(tweenagain2));
    public void tweenagain2() => Fade(Owner, 0f, 0f, null, nameof(tweenagain));

    static void Fade(SceneObject? target, float alpha, float delay, string? ease, string next)
    {
        var args = Tween.Args("alpha", alpha, "time", FadeTime, "delay", delay, "OnComplete", next);
        if (ease != null) args.Add("easetype", ease);
        Tween.FadeTo(target, args);
    }
}
