namespace Mudguard.Engine.Devices;

/// <summary>What one load asks for: in test mode the devices that must only ever get test ads.</summary>
public sealed class AdLoadRequest
{
    public AdLoadRequest(IEnumerable<string>? testDevices = null) => TestDevices = (testDevices ?? []).ToArray();

    public IReadOnlyList<string> TestDevices { get; }
    public bool IsTest => TestDevices.Count > 0;
}
