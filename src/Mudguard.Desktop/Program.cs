using Mudguard.Engine;

namespace Mudguard.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        LaunchOptions options;
        try { options = LaunchOptions.Parse(args); }
        catch (ArgumentException e) { Console.Error.WriteLine(e.Message); return 2; }

        // Opening a window without a display kills the process outright, so ask first.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Console.Error.WriteLine("no display: set DISPLAY or run under Xvfb");
            return 2;
        }

        using var window = new GameWindow(options);
        return window.Run(() => CreateSettingsStore(args));
    }

    /// <summary>
    /// The one place that picks the settings store.
    /// Until the file store lands this keeps settings in memory only; switch it here.
    /// </summary>
    static ISettingsStore CreateSettingsStore(string[] args) => new MemorySettingsStore();
}
