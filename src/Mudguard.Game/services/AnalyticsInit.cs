using Mudguard.Engine;
using Mudguard.Engine.Devices;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;

/// <summary>Starts the analytics service: a dependency check, then collection on whatever it found.</summary>
public class AnalyticsInit : Component
{
    protected override void OnStart()
    {
        var analytics = DeviceServices.Analytics;
        analytics.CheckAndFixDependencies(status =>
        {
            Log.Info($"analytics: starting (dependencies: {status})");
            analytics.SetCollectionEnabled(true);
        });
    }
}
