using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;

/// <summary>Put on a canvas button: a click shows an interstitial ad.</summary>
public class ShowInterstitialAdButton : Component
{
    protected override void OnStart() => Get<Button>()?.OnClick.Add(OnClick);

    public void OnClick() => AdManager.Instance?.ShowInterstitial();
}
