using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;
using Mudguard.Game.shared.stored;

/// <summary>A button that plays a rewarded ad for 200 coins of the bike selection total ("TotalMoney").</summary>
public class WatchVideoForCoins : Component, IRewardTarget
{
    public const int Reward = 200;

    /// <summary>The last one that started, in any scene; never cleared.</summary>
    public static WatchVideoForCoins? instance;

    protected override void OnStart() => instance = this;

    /// <summary>The button's action.</summary>
    public void WatchVideoForCoinsBtn()
    {
        var ads = AdManager.Instance;
        if (ads == null) { Log.Warn("ads: no ads object in the game; no video"); return; }
        ads.ShowRewarded();
    }

    public void OnSuccessFullForCoins()
    {
        var total = StoredKeys.TotalMoney.Get(0);
        StoredKeys.TotalMoney.Set(total + Reward);
    }

    void IRewardTarget.TakeReward() => OnSuccessFullForCoins();

    internal static void ResetStatics() => instance = null;
}
