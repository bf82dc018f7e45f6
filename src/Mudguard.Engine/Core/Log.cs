namespace Mudguard.Engine.Core;

/// <summary>
/// The game's log. Every line goes to <see cref="File"/> when one is open; the console gets warnings
/// and errors, and the ordinary lines too while <see cref="Verbose"/> is on. Tests capture lines
/// through <see cref="Sink"/>.
/// </summary>
public static class Log
{
    public static Action<string>? Sink;
    /// <summary>Nothing on the console at all.</summary>
    public static bool Quiet;
    /// <summary>Ordinary lines on the console as well; on until a front end says otherwise.</summary>
    public static bool Verbose = true;
    /// <summary>Where every line is kept (the desktop's log file), or null.</summary>
    public static TextWriter? File;

    static readonly object gate = new();

    public static void Info(string line) => Write(line, important: false);
    public static void Warn(string line) => Write("warning: " + line, important: true);
    public static void Error(string line) => Write("error: " + line, important: true);

    static void Write(string line, bool important)
    {
        Sink?.Invoke(line);
        var file = File;
        if (file != null)
            lock (gate)
            {
                try { file.WriteLine(line); }
                catch (Exception e) when (e is IOException or ObjectDisposedException) { }
            }
        if (Quiet || !(important || Verbose)) return;
        if (important) Console.Error.WriteLine(line);
        else Console.WriteLine(line);
    }
}
