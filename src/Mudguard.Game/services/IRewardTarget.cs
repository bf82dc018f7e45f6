using Mudguard.Engine;

namespace Mudguard.Game.services;

/// <summary>A component that takes the reward of a watched rewarded ad.</summary>
public interface IRewardTarget
{
    void TakeReward();
}
