using Mudguard.Engine;

namespace Mudguard.Desktop;

using Mudguard.Engine.Core;

/// <summary>
/// The log of one run, "mudguard.log" in the data folder (the run before is kept as "mudguard.log.1").
/// The terminal shows only warnings and errors unless --verbose.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "mudguard.log";

    readonly StreamWriter? writer;

    LogFile(StreamWriter? writer) { this.writer = writer; }

    public static LogFile Open(string dataFolder, bool verbose)
    {
        Log.Verbose = verbose;
        StreamWriter? w = null;
        try
        {
            Directory.CreateDirectory(dataFolder);
            var path = Path.Combine(dataFolder, FileName);
            if (File.Exists(path)) File.Copy(path, path + ".1", overwrite: true);
            w = new StreamWriter(path, append: false);
            w.WriteLine("Mudguard log, " + DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Verbose = true;
            Log.Warn("no log file in " + dataFolder + " (" + e.Message + "); the log goes to the terminal");
        }
        Log.File = w;
        return new LogFile(w);
    }

    /// <summary>Once a frame, so a crash loses at most that frame's lines.</summary>
    public void Flush()
    {
        try { writer?.Flush(); }
        catch (IOException) { }
    }

    public void Dispose()
    {
        Log.File = null;
        writer?.Dispose();
    }
}
