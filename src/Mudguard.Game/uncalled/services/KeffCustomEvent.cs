using Mudguard.Engine;

namespace Mudguard.Game.uncalled.services;

using Mudguard.Engine.Core;

/// <summary>A leftover "somebody is moving" event; nothing subscribes or raises it.</summary>
public static class KeffCustomEvent
{
    public delegate void CustomEvent(SceneObject obj);

    public static event CustomEvent? onSomeBodyMoving;

    public static void tellIamMoving(SceneObject obj) => onSomeBodyMoving?.Invoke(obj);

    internal static void ResetStatics() => onSomeBodyMoving = null;
}
