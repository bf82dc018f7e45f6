using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Game.services;

/// <summary>
/// The demo's stand-in for the level scene's continue panel: first in the reward order. Where the
/// real panel would reload the level from the save point, this one only says so.
/// </summary>
public class DemoContinuePanel : Component, IRewardTarget
{
    public Text? Label;
    public int Taken { get; private set; }

    protected override void OnStart() => RewardTargets.ContinuePanel = this;

    public void TakeReward()
    {
        Taken++;
        Log.Info("ads demo: the continue panel took the reward (the level would restart from the save point)");
        if (Label != null) Label.Content = $"Continue panel\nrestart from save point ({Taken})";
    }
}
