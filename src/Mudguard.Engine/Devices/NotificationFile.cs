using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mudguard.Engine.Devices;

using Mudguard.Engine.Core;

/// <summary>
/// The desktop's pending notifications and channels in one JSON file of the data folder. Written
/// the way the settings store writes: the whole file to a temporary one, flushed to disk, renamed
/// over the old one, so a crash leaves the old or the new file, never a mix.
/// </summary>
internal sealed class NotificationFile
{
    public const string FileName = "notifications.json";
    const string TempSuffix = ".new";
    const int Version = 1;
    /// <summary>A file larger than this is damaged and not read: the game's few reminders take a few KB.</summary>
    const long MaxFileBytes = 4L << 20;

    static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    bool writeFailing;

    public NotificationFile(string folder) => FilePath = Path.Combine(Path.GetFullPath(folder), FileName);

    public string FilePath { get; }

    sealed record Content(int Version, List<NotificationChannel> Channels, List<ScheduledNotification> Scheduled);

    /// <summary>Reads the file; a missing one is empty, a damaged one is moved aside with a warning.</summary>
    public (List<NotificationChannel> Channels, List<ScheduledNotification> Scheduled) Read()
    {
        TryDelete(FilePath + TempSuffix);
        if (!File.Exists(FilePath)) return (new(), new());
        string reason;
        try
        {
            var length = new FileInfo(FilePath).Length;
            if (length > MaxFileBytes)
            {
                MoveAside($"{length} bytes, more than a notifications file may hold");
                return (new(), new());
            }
            var c = JsonSerializer.Deserialize<Content>(File.ReadAllText(FilePath, Encoding.UTF8), Json);
            // A null in a list (or in an entry) is as damaged as a cut-off file: every reader of the lists takes their entries as whole.
            if (c is { Version: Version, Channels: not null, Scheduled: not null }
                && c.Channels.All(ch => ch is { Id: not null, Name: not null, Description: not null })
                && c.Scheduled.All(s => s is { Title: not null, Text: not null, ChannelId: not null }))
                return (c.Channels, c.Scheduled);
            reason = c?.Version is int v && v != Version ? $"version {v}" : "missing parts or empty entries";
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            reason = e.Message;
        }
        MoveAside(reason);
        return (new(), new());
    }

    public void Write(IEnumerable<NotificationChannel> channels, IEnumerable<ScheduledNotification> scheduled)
    {
        var temp = FilePath + TempSuffix;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            var bytes = JsonSerializer.SerializeToUtf8Bytes(new Content(Version, channels.ToList(), scheduled.ToList()), Json);
            using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            File.Move(temp, FilePath, overwrite: true);
            writeFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            if (!writeFailing) Log.Warn($"notifications: cannot write {FilePath} ({e.Message}); keeping them in memory");
            writeFailing = true;
        }
    }

    void MoveAside(string reason)
    {
        var aside = Mudguard.Engine.Settings.FileSettingsStore.FreeDamagedName(FilePath);
        try
        {
            File.Move(FilePath, aside);
            Log.Warn($"notifications: cannot read {FilePath} ({reason}); moved it to {aside}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"notifications: cannot read {FilePath} ({reason}) nor move it aside ({e.Message})");
        }
    }

    static void TryDelete(string path)
    {
        try { if (File.Exists(path)) File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
