using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.uncalled.services;

using Mudguard.Engine.Core;

/// <summary>An empty ad page; it only closes itself.</summary>
public class AdcallPage : Component
{
    public void closeAd() => Owner.SetActive(false);

    public void requestAD() { }
}
