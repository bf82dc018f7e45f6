using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;

/// <summary>Put on a canvas button: a click shows a rewarded ad.</summary>
public class ShowRewardedAdButton : Component
{
    protected override void OnStart() => Get<Button>()?.OnClick.Add(OnClick);

    public void OnClick() => AdManager.Instance?.ShowRewarded();
}
