using Mudguard.Engine;
using Mudguard.Engine.Devices;

namespace Mudguard.Game.Tests.services;

using Mudguard.Engine.Core;
using Mudguard.Game.services;

[Collection("Runtime")]
public class AnalyticsInitTests : IDisposable
{
    /// <summary>Answers the dependency check only when the test says so, with the status it picks.</summary>
    sealed class ScriptedAnalytics : IAnalyticsService
    {
        Action<DependencyStatus>? pending;
        public int Checks;
        public bool CollectionEnabled { get; private set; }
        public void CheckAndFixDependencies(Action<DependencyStatus> done) { Checks++; pending = done; }
        public void SetCollectionEnabled(bool on) => CollectionEnabled = on;
        /// <summary>
        /// Clears the field before the call, so that a check asked for from inside the callback is
        /// not lost. Throws if no check is pending.
        /// </summary>
        public void Answer(DependencyStatus s) { var p = pending!; pending = null; p(s); }
    }

    readonly GameHarness game = new(GameHarness.SceneOf("Analytics", () => new SceneObject("Analytics").Add<AnalyticsInit>()));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(DependencyStatus.Available)]
    [InlineData(DependencyStatus.UnavailableMissing)]
    public void CollectionIsSwitchedOnOnlyOnceTheCheckAnswersWhateverItFound(DependencyStatus status)
    {
        var analytics = new ScriptedAnalytics();
        // Replaced before the scene loads, so that AnalyticsInit finds this service when it
        // starts.
        DeviceServices.Analytics = analytics;
        game.Load("Analytics");
        // Three frames without an answer must bring neither a second check nor an early start.
        game.Step(3);
        Assert.Equal(1, analytics.Checks);
        Assert.False(analytics.CollectionEnabled);
        analytics.Answer(status);
        Assert.True(analytics.CollectionEnabled);
        Assert.Contains(game.LogLines, l => l.Contains("analytics: starting") && l.Contains(status.ToString()));
    }

    [Fact]
    public void TheDesktopStandInStartsOnALaterFrameAndSaysNothingIsSent()
    {
        game.Load("Analytics");
        Assert.False(DeviceServices.Analytics.CollectionEnabled);
        game.Step(2);
        Assert.True(DeviceServices.Analytics.CollectionEnabled);
        Assert.Contains(game.LogLines, l => l.Contains("nothing is recorded or sent"));
    }
}
