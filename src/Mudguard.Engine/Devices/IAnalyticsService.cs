namespace Mudguard.Engine.Devices;

/// <summary>The device's analytics service: a dependency check at start, then collection on or off.</summary>
public interface IAnalyticsService
{
    /// <summary>Checks (and where it can, repairs) what the service needs; <paramref name="done"/> runs on the main loop later.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> done);
    void SetCollectionEnabled(bool on);
    bool CollectionEnabled { get; }
}
