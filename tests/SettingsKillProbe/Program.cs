using Mudguard.Engine;

namespace Mudguard.SettingsKillProbe;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;

/// <summary>
/// Opens the settings store in the given folder, carries on from the last write it finds, says
/// "ready" and writes until it is killed.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 1) { Console.Error.WriteLine("usage: SettingsKillProbe FOLDER"); return 2; }
        Log.Quiet = true;
        var store = new FileSettingsStore(args[0]);
        var w = WriteLoop.LastWrite(store) + 1;
        Console.Out.WriteLine("ready " + w);
        Console.Out.Flush();
        for (; ; w++) WriteLoop.Apply(store, w);
    }
}
