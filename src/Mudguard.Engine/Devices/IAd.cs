namespace Mudguard.Engine.Devices;

/// <summary>One ad of a unit: loaded in the background, then shown once.</summary>
public interface IAd
{
    AdKind Kind { get; }
    string UnitId { get; }
    /// <summary>True once the ad can be shown; false again once it was shown or released.</summary>
    bool IsLoaded { get; }
    /// <summary>Starts a load and returns at once; ignored while a load runs.</summary>
    void Load(AdLoadRequest request);
    /// <summary>Covers the game with the ad and returns at once; does nothing unless loaded.</summary>
    void Show();
    event Action<IAd>? LoadSucceeded;
    /// <summary>The load failed, with the network's reason.</summary>
    event Action<IAd, string>? LoadFailed;
}
