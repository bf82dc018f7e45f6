namespace Mudguard.Engine;

/// <summary>The console log. Tests can capture lines through <see cref="Sink"/>.</summary>
public static class Log
{
    public static Action<string>? Sink;
    public static bool Quiet;

    public static void Info(string line)
    {
        Sink?.Invoke(line);
        if (!Quiet) Console.WriteLine(line);
    }

    public static void Warn(string line) => Info("warning: " + line);
    public static void Error(string line) => Info("error: " + line);
}
