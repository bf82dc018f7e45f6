using Mudguard.Engine;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Game.services;

/// <summary>
/// The six timings of a home page's entrance: the fly-in pieces drop back from <c>val</c> above,
/// the pop-in pieces grow one after another, the fade-in pieces fade up.
/// </summary>
public readonly record struct EntranceTimes(float FlyTime, float FlyDelay, float PopTime, float FirstPopDelay, float PopStep, float FadeTime)
{
    public void Play(IReadOnlyList<SceneObject?> flyIn, IReadOnlyList<SceneObject?> popIn, IReadOnlyList<SceneObject?> fadeIn, float val)
    {
        var (flyDelay, first, step) = (FlyDelay, FirstPopDelay, PopStep);
        PopupEntrance.DropIn(flyIn, val, FlyTime, _ => flyDelay);
        PopupEntrance.GrowIn(popIn, PopTime, i => first + i * step);
        PopupEntrance.FadeIn(fadeIn, FadeTime);
    }
}
