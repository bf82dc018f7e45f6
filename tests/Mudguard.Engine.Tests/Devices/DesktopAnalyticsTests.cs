/*
 * Checks that the dependency check answers in a later frame, that collection is a switch which
 * logs when it goes on, and that a new runtime replaces the services in DeviceServices. The log
 * lines are gathered in a list through the static Log.Sink, which Dispose clears.
 */
using Mudguard.Engine.Devices;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Devices;

using Mudguard.Engine.Core;

[Collection("Runtime")]
public class DesktopAnalyticsTests : IDisposable
{
    readonly List<string> log = new();
    readonly Headless h;

    public DesktopAnalyticsTests()
    {
        Log.Sink = log.Add;
        Log.Quiet = true;
        h = new Headless();
    }

    public void Dispose() { Log.Sink = null; Log.Quiet = false; }

    [Fact]
    public void TheCheckAnswersOnALaterFrameAndSwitchingOnLogsThatNothingIsSent()
    {
        var a = new DesktopAnalytics(h.Runtime);
        DependencyStatus? got = null;
        a.CheckAndFixDependencies(s => { got = s; a.SetCollectionEnabled(true); });
        Assert.Null(got);
        h.Step();
        Assert.Equal(DependencyStatus.Available, got);
        Assert.True(a.CollectionEnabled);
        // The callback has already switched collection on, so this call adds no line and the log
        // stays at two.
        a.SetCollectionEnabled(true);
        Assert.Equal(new[] { "analytics: dependency check done: Available", "analytics: collection on (desktop stand-in: nothing is recorded or sent)" }, log);
    }

    [Fact]
    public void EveryRuntimeGetsFreshStandIns()
    {
        var ads = DeviceServices.Ads;
        DeviceServices.Analytics.SetCollectionEnabled(true);
        new Headless();
        Assert.False(DeviceServices.Analytics.CollectionEnabled);
        Assert.NotSame(ads, DeviceServices.Ads);
    }
}
