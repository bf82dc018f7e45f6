using System.Text;

namespace Mudguard.Engine.Settings;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

/// <summary>
/// The settings store kept in one file. Every change is written at once through an atomic replace
/// (temporary file in the same folder, flushed to disk, renamed over the old one), so a crash or a
/// kill leaves either the old or the new file, never a broken one. The file replaced becomes the
/// last good copy, which stands in when the file is found damaged or gone. Long texts (player
/// levels) live in value files beside it (<see cref="SettingsValueFiles"/>), so a small change
/// rewrites only a small file.
/// </summary>
public sealed class FileSettingsStore : MemorySettingsStore
{
    public const string DefaultFileName = "settings.txt";
    const string TempSuffix = ".new";
    public const string GoodCopySuffix = ".good";
    public const string ValueFolderSuffix = ".values";
    /// <summary>A settings file larger than this is damaged and not read: no game of ours writes one.</summary>
    public const long MaxFileBytes = 64L << 20;
    /// <summary>Texts of more UTF-8 bytes than this are kept in a value file of their own.</summary>
    public const int OutsideAboveBytes = 1024;

    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly SettingsValueFiles valueFiles;
    // Keys whose text is in a value file, with the file's name.
    readonly Dictionary<string, string> outside = new(StringComparer.Ordinal);
    // The value files that the settings file and the good copy on disk name: none may go while either does.
    HashSet<string> fileNames = new(StringComparer.Ordinal);
    HashSet<string> goodCopyNames = new(StringComparer.Ordinal);

    bool pending;
    bool writeFailing;
    // Set when a file we could not read could not be moved aside either: never write over it.
    readonly bool readOnly;

    public FileSettingsStore(string folder, string fileName = DefaultFileName)
    {
        Folder = Path.GetFullPath(folder);
        FilePath = Path.Combine(Folder, fileName);
        GoodCopyPath = FilePath + GoodCopySuffix;
        valueFiles = new SettingsValueFiles(FilePath + ValueFolderSuffix);
        try { Directory.CreateDirectory(Folder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"settings: cannot create the folder {Folder} ({e.Message}); settings will not be kept");
        }
        readOnly = !Load(out var rewrite);
        if (readOnly) return;
        if (rewrite) { pending = true; Write(); }
        valueFiles.RemoveAllBut(new HashSet<string>(fileNames.Concat(goodCopyNames), StringComparer.Ordinal));
    }

    /// <summary>The store of the folder that the command line or the environment names.</summary>
    public static FileSettingsStore Open(string[] args) => new(DataFolder.Resolve(args));

    public string Folder { get; }
    public string FilePath { get; }
    /// <summary>The settings file as it was before the last write: the last good copy.</summary>
    public string GoodCopyPath { get; }
    public string ValueFolder => valueFiles.Folder;
    /// <summary>How many times the file was replaced by this store.</summary>
    public int WriteCount { get; private set; }
    /// <summary>A file could not be read; it was moved aside, or when that failed too, this store never writes.</summary>
    public string? DamagedFileMovedTo { get; private set; }
    /// <summary>What start-up found, for the player to be told once (see <see cref="TakeLoadNote"/>).</summary>
    public SettingsLoadNote LoadNote { get; private set; }

    /// <summary>The note of start-up, once: later calls give <see cref="SettingsLoadNote.None"/>.</summary>
    public SettingsLoadNote TakeLoadNote()
    {
        var note = LoadNote;
        LoadNote = SettingsLoadNote.None;
        return note;
    }

    protected override void Changed(string key)
    {
        Place(key);
        pending = true;
        Write();
    }

    /// <summary>Every change is already written; this retries a write that failed.</summary>
    public override void Save()
    {
        if (pending) Write();
    }

    /// <summary>A file as read: whole, or damaged with what could still be read of it.</summary>
    sealed record FileRead(bool Whole, Dictionary<string, object> Values, string Reason);

    /// <summary>True when the file was read, restored or there was none; false when it must not be written over.</summary>
    bool Load(out bool rewrite)
    {
        rewrite = false;
        var temp = FilePath + TempSuffix;
        var current = Read(FilePath);
        if (current == null && Read(temp) is { Whole: true } cut)
        {
            // Cut off between its two renames: the new file was whole and on disk, the old one already the good copy.
            current = cut;
            try { File.Move(temp, FilePath); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { rewrite = true; }
        }
        // Any other leftover is a write that was cut off before it counted; the main file is still whole.
        TryDelete(temp);
        var good = Read(GoodCopyPath);
        goodCopyNames = NamesIn(good);

        if (current is { Whole: true })
        {
            fileNames = NamesIn(current);
            var (stoodIn, lost) = Take(current.Values, good?.Values);
            if (stoodIn + lost > 0) rewrite = true;
            if (Migrate()) rewrite = true;
            LoadNote = lost > 0 ? SettingsLoadNote.PartlyRead : stoodIn > 0 ? SettingsLoadNote.Restored : SettingsLoadNote.None;
            return true;
        }
        if (current == null && good == null) return true;

        // Damaged or gone: the last good copy, then every entry of the damaged file that still reads,
        // which is newer (the copy is one write behind, and a hand edit is the player's own).
        if (good != null) Take(good.Values, null);
        if (current != null) Take(current.Values, good?.Values);
        rewrite = true;
        LoadNote = good is { Whole: true } ? SettingsLoadNote.Restored
            : Values.Count > 0 ? SettingsLoadNote.PartlyRead
            : SettingsLoadNote.Lost;
        var from = good == null ? "no good copy, " : $"{(good.Whole ? "" : "damaged ")}last good copy {GoodCopyPath}, ";
        var kept = $"{from}{Values.Count} entries kept";
        if (current == null)
        {
            Log.Warn($"settings: {FilePath} is missing; restored from the {kept}");
            Migrate();
            return true;
        }
        var aside = FreeDamagedName(FilePath);
        try
        {
            File.Move(FilePath, aside);
            DamagedFileMovedTo = aside;
            Log.Warn($"settings: cannot read {FilePath} ({current.Reason}); moved it to {aside}; {kept}");
            Migrate();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"settings: cannot read {FilePath} ({current.Reason}) and could not move it aside ({e.Message}); " +
                     $"{kept}, not saving this run");
            return false;
        }
    }

    /// <summary>The file's entries; null when there is no file.</summary>
    static FileRead? Read(string path)
    {
        byte[] bytes;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) return null;
            // Refused before reading: a huge file would not even fit in a text.
            if (info.Length > MaxFileBytes) return new(false, new(StringComparer.Ordinal), $"{info.Length} bytes, more than a settings file may hold");
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new(false, new(StringComparer.Ordinal), e.Message);
        }
        string reason;
        try
        {
            if (SettingsFileFormat.TryParse(Utf8.GetString(bytes), out var values, out reason)) return new(true, values, "");
        }
        catch (DecoderFallbackException) { reason = "not valid UTF-8"; }
        return new(false, SettingsFileFormat.Salvage(bytes, out _), reason);
    }

    static HashSet<string> NamesIn(FileRead? read)
        => new(read?.Values.Values.OfType<OutsideValue>().Select(v => v.FileName) ?? [], StringComparer.Ordinal);

    /// <summary>
    /// Takes a file's entries in, reading the texts kept outside. A value file that is gone or
    /// damaged is set aside, and the key keeps the value of the fallback file (the good copy), or
    /// the one already taken, or is lost. Gives how many keys were stood in for and how many lost.
    /// </summary>
    (int StoodIn, int Lost) Take(Dictionary<string, object> from, Dictionary<string, object>? fallback)
    {
        int stoodIn = 0, lost = 0;
        foreach (var (key, value) in from)
        {
            if (value is not OutsideValue o) { Values[key] = value; outside.Remove(key); continue; }
            if (ReadOutside(key, o)) continue;
            if (fallback != null && fallback.TryGetValue(key, out var other) && !Equals(other, value)
                && (other is not OutsideValue p || ReadOutside(key, p)))
            {
                if (other is not OutsideValue) { Values[key] = other; outside.Remove(key); }
                stoodIn++;
            }
            else if (Values.ContainsKey(key)) stoodIn++;
            else lost++;
        }
        return (stoodIn, lost);
    }

    bool ReadOutside(string key, OutsideValue o)
    {
        var text = valueFiles.Read(o.FileName, out var reason);
        if (text == null)
        {
            Log.Warn($"settings: cannot read the value of \"{key}\" in {Path.Combine(valueFiles.Folder, o.FileName)} ({reason})");
            if (reason != "missing") valueFiles.SetAside(o.FileName);
            return false;
        }
        Values[key] = text;
        outside[key] = o.FileName;
        return true;
    }

    /// <summary>A file of an older build keeps its long texts inline: they move to value files at once.</summary>
    bool Migrate()
    {
        var moved = false;
        foreach (var key in Values.Keys.ToList())
            if (!outside.ContainsKey(key) && Place(key)) moved = true;
        return moved;
    }

    /// <summary>Puts a key's text in a value file when it is long; true when it is now kept outside.</summary>
    bool Place(string key)
    {
        if (!readOnly && Values.TryGetValue(key, out var v) && v is string s && IsLong(s)
            && SettingsValueFiles.Bytes(s) is { } bytes && valueFiles.Store(bytes) is { } name)
        {
            outside[key] = name;
            return true;
        }
        outside.Remove(key);
        return false;
    }

    static bool IsLong(string s)
        => s.Length > OutsideAboveBytes || (s.Length * 3 > OutsideAboveBytes && Encoding.UTF8.GetByteCount(s) > OutsideAboveBytes);

    /// <summary>A free name beside the file for keeping a damaged copy: <c>.damaged-yyyyMMdd-HHmmss</c>, then <c>-2</c>, <c>-3</c>, ….</summary>
    internal static string FreeDamagedName(string path)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var aside = $"{path}.damaged-{stamp}";
        for (int n = 2; File.Exists(aside); n++) aside = $"{path}.damaged-{stamp}-{n}";
        return aside;
    }

    void Write()
    {
        if (readOnly) return;
        var temp = FilePath + TempSuffix;
        try
        {
            var bytes = Utf8.GetBytes(SettingsFileFormat.Write(Values, outside));
            using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.None))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            var before = fileNames.Concat(goodCopyNames).ToList();
            // The file written last time was whole: it becomes the good copy. A kill between these two
            // renames leaves the new file whole under its temporary name, and the next start takes it.
            if (File.Exists(FilePath))
            {
                File.Move(FilePath, GoodCopyPath, overwrite: true);
                goodCopyNames = fileNames;
                fileNames = new(StringComparer.Ordinal);
            }
            File.Move(temp, FilePath, overwrite: true);
            fileNames = new HashSet<string>(outside.Values, StringComparer.Ordinal);
            valueFiles.Remove(before.Where(n => !fileNames.Contains(n) && !goodCopyNames.Contains(n)).Distinct());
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
