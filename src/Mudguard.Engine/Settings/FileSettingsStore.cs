using System.Text;

namespace Mudguard.Engine.Settings;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

/// <summary>
/// The settings store kept in one file. Every change is written at once through an atomic replace
/// (temporary file in the same folder, flushed to disk, renamed over the old one), so a crash or a
/// kill leaves either the old or the new file, never a broken one. A file that cannot be read is
/// moved aside and the game starts from defaults.
/// </summary>
public sealed class FileSettingsStore : MemorySettingsStore
{
    public const string DefaultFileName = "settings.txt";
    const string TempSuffix = ".new";

    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    bool pending;
    bool writeFailing;
    // Set when a file we could not read could not be moved aside either: never write over it.
    readonly bool readOnly;

    public FileSettingsStore(string folder, string fileName = DefaultFileName)
    {
        Folder = Path.GetFullPath(folder);
        FilePath = Path.Combine(Folder, fileName);
        try { Directory.CreateDirectory(Folder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"settings: cannot create the folder {Folder} ({e.Message}); settings will not be kept");
        }
        readOnly = !Load();
    }

    /// <summary>The store of the folder that the command line or the environment names.</summary>
    public static FileSettingsStore Open(string[] args) => new(DataFolder.Resolve(args));

    public string Folder { get; }
    public string FilePath { get; }
    /// <summary>How many times the file was replaced by this store.</summary>
    public int WriteCount { get; private set; }
    /// <summary>A file could not be read; it was moved aside, or when that failed too, this store never writes.</summary>
    public string? DamagedFileMovedTo { get; private set; }

    protected override void Changed()
    {
        pending = true;
        Write();
    }

    /// <summary>Every change is already written; this retries a write that failed.</summary>
    public override void Save()
    {
        if (pending) Write();
    }

    /// <summary>True when the file was read or there was none; false when it must not be written over.</summary>
    bool Load()
    {
        var temp = FilePath + TempSuffix;
        // A leftover of a write that was cut off; the main file is still whole.
        TryDelete(temp);
        if (!File.Exists(FilePath)) return true;

        string reason;
        try
        {
            var text = Utf8.GetString(File.ReadAllBytes(FilePath));
            if (SettingsFileFormat.TryParse(text, out var values, out reason))
            {
                foreach (var kv in values) Values[kv.Key] = kv.Value;
                return true;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            reason = e is DecoderFallbackException ? "not valid UTF-8" : e.Message;
        }
        return MoveAside(reason);
    }

    bool MoveAside(string reason)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var aside = $"{FilePath}.damaged-{stamp}";
        for (int n = 2; File.Exists(aside); n++) aside = $"{FilePath}.damaged-{stamp}-{n}";
        try
        {
            File.Move(FilePath, aside);
            DamagedFileMovedTo = aside;
            Log.Warn($"settings: cannot read {FilePath} ({reason}); moved it to {aside} and starting from defaults");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"settings: cannot read {FilePath} ({reason}) and could not move it aside ({e.Message}); " +
                     "starting from defaults and not saving this run");
            return false;
        }
    }

    void Write()
    {
        if (readOnly) return;
        var temp = FilePath + TempSuffix;
        try
        {
            var bytes = Utf8.GetBytes(SettingsFileFormat.Write(Values));
            using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.None))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            File.Move(temp, FilePath, overwrite: true);
            WriteCount++;
            pending = false;
            if (writeFailing) Log.Info($"settings: {FilePath} written again");
            writeFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            // One line per run of failures, not one per change.
            if (!writeFailing) Log.Warn($"settings: cannot write {FilePath} ({e.Message}); keeping changes in memory and trying again on the next change");
            writeFailing = true;
        }
    }

    static void TryDelete(string path)
    {
        try { if (File.Exists(path)) File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
