using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The bike selection screen; one of the rewarded-ad targets.</summary>
public class CarSelection : Component, IRewardTarget
{
    /// <summary>Set when the screen starts and never cleared (may refer to a destroyed screen).</summary>
    public static CarSelection? instance;

    protected override void OnStart() => instance = this;

    /// <summary>The reward of a watched video: 200 more under "TotalMoney".</summary>
    public void OnSuccessfullVideoForCoins()
    {
        var total = Settings.GetInt("TotalMoney", 0);
        Settings.SetInt("TotalMoney", total + 200);
    }

    void IRewardTarget.TakeReward() => OnSuccessfullVideoForCoins();

    internal static void ResetStatics() => instance = null;
}
