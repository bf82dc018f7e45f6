using Mudguard.Engine;

namespace Mudguard.SettingsKillProbe;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;

/// <summary>
/// Opens the settings store in the given folder, carries on from the last write it finds, says
/// "ready" and writes until it is killed. With "levels" its texts are the size of player levels.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length is < 1 or > 2 || (args.Length == 2 && args[1] != "levels"))
        {
            Console.Error.WriteLine("usage: SettingsKillProbe FOLDER [levels]");
            return 2;
        }
        var levels = args.Length == 2;
        Log.Quiet = true;
        var store = new FileSettingsStore(args[0]);
        var w = WriteLoop.LastWrite(store, levels) + 1;
        Console.Out.WriteLine("ready " + w);
        Console.Out.Flush();
        for (; ; w++) WriteLoop.Apply(store, w, levels);
    }
}
