using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

/// <summary>The messages between start triggers and the obstacles they start, and how an obstacle finds its trigger.</summary>
public static class TriggerMessages
{
    public const string Startnow = "Startnow";
    public const string Reset = "Reset";
    public const string RotateObject = "RotateObject";

    /// <summary>The object of the first start trigger under <paramref name="top"/>, <paramref name="top"/> included.</summary>
    public static SceneObject? FindTrigger(Transform? top) => top?.Owner.GetInChildren<Checktriggeraction>()?.Owner;

    /// <summary>Re-arms the trigger (and anything else listening on its way up); nothing when there is none.</summary>
    public static void Rearm(SceneObject? trigger)
    {
        if (trigger.Exists()) trigger!.SendUp(Reset);
    }
}
