using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game;

/// <summary>Put on a canvas button: a click shows an interstitial ad.</summary>
public class ShowInterstitialAdButton : Component
{
    protected override void OnStart() => Get<Button>()?.OnClick.Add(OnClick);

    public void OnClick() => AdManager.Instance?.ShowInterstitial();
}

/// <summary>Put on a canvas button: a click shows a rewarded ad.</summary>
public class ShowRewardedAdButton : Component
{
    protected override void OnStart() => Get<Button>()?.OnClick.Add(OnClick);

    public void OnClick() => AdManager.Instance?.ShowRewarded();
}

/// <summary>An empty ad page; it only closes itself.</summary>
public class AdcallPage : Component
{
    public void closeAd() => Owner.SetActive(false);

    public void requestAD() { }
}
