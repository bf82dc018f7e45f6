using Mudguard.Engine;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Game.services;

/// <summary>
/// The entrance of a home-scene page: fly-in pieces drop back from <c>val</c> above their place,
/// pop-in pieces grow from nothing one after another, fade-in pieces fade up from clear.
/// </summary>
public readonly record struct PageEntrance(float FlyTime, float FlyDelay, float PopTime, float PopDelay, float PopStep, float FadeTime)
{
    public void Play(IReadOnlyList<SceneObject?> objectsType1, IReadOnlyList<SceneObject?> objectsType2,
        IReadOnlyList<SceneObject?> objectsType3, float val)
    {
        var (flyDelay, popDelay, popStep) = (FlyDelay, PopDelay, PopStep);
        PopupEntrance.DropIn(objectsType1, val, FlyTime, _ => flyDelay);
        PopupEntrance.GrowIn(objectsType2, PopTime, i => popDelay + i * popStep);
        PopupEntrance.FadeIn(objectsType3, FadeTime);
    }
}
