using Mudguard.Engine;

namespace Mudguard.Bench;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;

/// <summary>One settings change with a file of a typical size (~60 keys): the cost of writing at once on every change.</summary>
public sealed class SettingsWriteBench : IBench
{
    // One fixed folder, emptied at each run, so runs leave nothing else behind.
    readonly string folder = Path.Combine(Path.GetTempPath(), "mudguard-bench-settings");
    FileSettingsStore store = null!;
    int n;

    public string Name => "settings: one change written to disk";

    public void Setup()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
        store = new FileSettingsStore(folder);
        for (int i = 0; i < 40; i++) store.SetInt("int key " + i, i);
        for (int i = 0; i < 20; i++) store.SetString("text key " + i, "AQEAAAABAAAAAQAAAAEAAAABAAAAAQAAAAEAAAABAAAAAQAAAAEAAAA=");
    }

    public void Run() => store.SetInt("totalCoins_ZT", ++n);
}
