using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;
using Mudguard.Game.menus;

/// <summary>
/// Where an earned reward goes, in a fixed order: the continue panel of the level scene, the bike
/// selection screen, the watch-video button. Each target is the component its class last started;
/// only targets whose object is shown take the reward, so a hidden continue panel never reloads
/// the level for a reward that was meant for coins.
/// </summary>
public static class RewardTargets
{
    /// <summary>The level scene's continue panel sets itself here when it starts; nothing clears it.</summary>
    public static IRewardTarget? ContinuePanel;

    public static IEnumerable<IRewardTarget?> InOrder()
    {
        yield return ContinuePanel;
        yield return CarSelection.instance;
        yield return WatchVideoForCoins.instance;
    }

    public static bool IsShown(IRewardTarget? target) => target is Component c && c.Exists() && c.Owner.ActiveInHierarchy;

    /// <summary>Gives the reward to every shown target, in order; returns how many took it.</summary>
    public static int Deliver()
    {
        var taken = 0;
        foreach (var t in InOrder().ToList())
        {
            if (!IsShown(t)) continue;
            t!.TakeReward();
            taken++;
        }
        if (taken == 0) Log.Info("ads: reward earned, but no reward target is shown");
        return taken;
    }

    internal static void ResetStatics() => ContinuePanel = null;
}
