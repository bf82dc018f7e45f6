namespace Mudguard.Engine.Devices;

public interface IRewardedAd : IAd
{
    /// <summary>Raised once when the user has watched the ad to its end; never for an ad closed early.</summary>
    event Action<object, RewardArgs>? RewardEarned;
}
