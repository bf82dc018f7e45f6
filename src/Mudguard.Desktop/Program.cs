using Mudguard.Engine;

namespace Mudguard.Desktop;

using Mudguard.Engine.Config;
using Mudguard.Engine.Settings;
using Mudguard.Engine.Store;

public static class Program
{
    /// <summary>The exit code of a copy that found its data folder in use by another.</summary>
    public const int FolderInUse = 3;

    public static int Main(string[] args)
    {
        MemorySettler.StartYoungCollections();
        var dataFolder = DataFolder.Resolve(args);
        // Pictures and sounds made in code are kept in the data folder for this build of the code
        // that makes them (the game and the engine), and read back at the next start.
        var made = new MadeStore(Path.Combine(dataFolder, "made"), MadeStore.BuildOf(typeof(Mudguard.Game.Boot).Assembly, typeof(MadeStore).Assembly));
        Mudguard.Game.shared.looks.Sounds.KeepIn(made);
        // The music takes a while to make: start on it while the window opens, on two threads so
        // the clips' working buffers do not all stand at once.
        _ = Mudguard.Game.shared.looks.Sounds.WarmUp(threads: 2);
        // Addresses and ids: defaults from the game, then the data folder's file, then --set.
        Mudguard.Game.shared.Addresses.Register();
        GameConfig.LoadFromFolder(dataFolder);
        args = GameConfig.ApplyCommandLine(args);

        LaunchOptions options;
        try { options = LaunchOptions.Parse(args); }
        catch (ArgumentException e) { Console.Error.WriteLine(e.Message); return 2; }

        // Before anything is written there: a second copy on the same folder would undo the first one's progress.
        using var folderLock = TakeFolder(dataFolder, out var held);
        if (held)
        {
            var message = DataFolderLock.HeldMessage(dataFolder);
            Console.Error.WriteLine(message);
            if (HasDisplay()) FolderInUseWindow.Show(message, options);
            return FolderInUse;
        }

        // Opening a window without a display kills the process outright, so ask first.
        if (!HasDisplay())
        {
            Console.Error.WriteLine("no display: set DISPLAY or run under Xvfb");
            return 2;
        }

        using var log = LogFile.Open(dataFolder, options.Verbose);
        using var window = new GameWindow(options, log, made);
        return window.Run(() => CreateSettingsStore(args));
    }

    static bool HasDisplay()
        => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
           || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>The data folder's lock, or null: held by another copy, or not to be had (a folder we cannot write, where nothing is kept anyway).</summary>
    static DataFolderLock? TakeFolder(string dataFolder, out bool held)
    {
        held = false;
        try
        {
            var taken = DataFolderLock.TryTake(dataFolder);
            held = taken == null;
            return taken;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"warning: cannot lock the data folder {dataFolder} ({e.Message})");
            return null;
        }
    }

    /// <summary>The player's settings file in the data folder (--data DIR or MUDGUARD_DATA moves it).</summary>
    static ISettingsStore CreateSettingsStore(string[] args) => FileSettingsStore.Open(args);
}
