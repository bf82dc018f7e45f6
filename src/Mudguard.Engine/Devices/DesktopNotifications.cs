namespace Mudguard.Engine.Devices;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Settings = Mudguard.Engine.Settings.Settings;

/// <summary>
/// The local notification service of the desktop build, a stand-in. Channels and pending
/// notifications live in <c>notifications.json</c> in the game's data folder, so they survive a
/// restart; while the game runs, each notification that has come due is shown once through the
/// desktop's <c>notify-send</c> (when it is installed) and dropped. Nothing is shown while the game
/// is closed: a notification that came due meanwhile is shown at the next check after start.
/// </summary>
public sealed class DesktopNotifications : ILocalNotifications
{
    public const string Command = "notify-send";
    /// <summary>Real seconds between checks for due notifications.</summary>
    public const float CheckInterval = 1f;

    readonly NotificationFile? file;
    readonly ICommandRunner? runner;
    readonly List<NotificationChannel> channels;
    readonly List<ScheduledNotification> scheduled;
    float nextCheck;
    bool toldMissing;

    /// <param name="folder">The data folder; null keeps everything in memory.</param>
    /// <param name="runner">Starts the desktop command; null writes due notifications to the log only.</param>
    public DesktopNotifications(string? folder, ICommandRunner? runner, Runtime? runtime = null)
    {
        this.runner = runner;
        if (folder != null)
        {
            file = new NotificationFile(folder);
            (channels, scheduled) = file.Read();
        }
        else (channels, scheduled) = (new(), new());
        (runtime ?? Runtime.Current).Hook(FrameSlot.Reminders, Tick);
    }

    /// <summary>
    /// The service for the running game: with a settings file, its folder (the data folder that
    /// <see cref="DataFolder.Resolve"/> chose) and the real command; with settings only in memory (tests,
    /// tools) nothing is written to disk and nothing pops up on the desktop.
    /// </summary>
    public static DesktopNotifications ForRuntime(Runtime runtime) => runtime.Settings is FileSettingsStore store
        ? new DesktopNotifications(store.Folder, new ProcessCommandRunner(), runtime)
        : new DesktopNotifications(null, null, runtime);

    public string? FilePath => file?.FilePath;
    public IReadOnlyList<NotificationChannel> Channels => channels;
    /// <summary>Pending notifications, soonest first.</summary>
    public IReadOnlyList<ScheduledNotification> Scheduled => scheduled.OrderBy(s => s.FireAt).ThenBy(s => s.Id).ToList();

    public void DeleteChannel(string channelId)
    {
        if (channels.RemoveAll(c => c.Id == channelId) > 0) Save();
    }

    public void RegisterChannel(NotificationChannel channel)
    {
        var i = channels.FindIndex(c => c.Id == channel.Id);
        if (i >= 0) channels[i] = channel; else channels.Add(channel);
        Save();
    }

    public void Schedule(LocalNotification notification, string channelId, int id)
    {
        if (!channels.Any(c => c.Id == channelId))
        {
            Log.Warn($"notifications: no channel '{channelId}'; notification {id} not scheduled");
            return;
        }
        scheduled.RemoveAll(s => s.Id == id);
        scheduled.Add(new ScheduledNotification(id, channelId, notification.Title, notification.Text, notification.FireAt));
        Save();
    }

    void Tick()
    {
        if (GameTime.UnscaledTime < nextCheck) return;
        nextCheck = GameTime.UnscaledTime + CheckInterval;
        ShowDue();
    }

    /// <summary>Shows every notification whose time has come (by <see cref="Clock.Now"/>), soonest first, and drops it.</summary>
    public int ShowDue()
    {
        var now = Clock.Now;
        var due = scheduled.Where(s => s.FireAt <= now).OrderBy(s => s.FireAt).ThenBy(s => s.Id).ToList();
        if (due.Count == 0) return 0;
        scheduled.RemoveAll(due.Contains);
        Save();
        foreach (var n in due) Show(n);
        return due.Count;
    }

    void Show(ScheduledNotification n)
    {
        var channel = channels.FirstOrDefault(c => c.Id == n.ChannelId);
        if (channel == null) { Log.Info($"notifications: {n.Id} dropped, its channel '{n.ChannelId}' is gone"); return; }
        if (channel.Importance == NotificationImportance.None) { Log.Info($"notifications: {n.Id} not shown, channel '{channel.Id}' is silenced"); return; }
        if (runner == null) { Log.Info($"notifications: {n.Id} due: {n.Title}: {n.Text}"); return; }
        if (!runner.Exists(Command))
        {
            if (!toldMissing) Log.Info($"notifications: {Command} is not installed, so due notifications only reach this log");
            toldMissing = true;
            Log.Info($"notifications: {n.Id} due: {n.Title}: {n.Text}");
            return;
        }
        runner.Run(Command, Arguments(channel, n));
        Log.Info($"notifications: {n.Id} shown: {n.Title}: {n.Text}");
    }

    /// <summary>
    /// Options first, then "--" so a title or text that starts with '-' is never read as an option.
    /// High importance maps to the desktop's normal urgency: its critical level stays on screen until dismissed.
    /// </summary>
    internal static IReadOnlyList<string> Arguments(NotificationChannel channel, ScheduledNotification n)
    {
        var urgency = channel.Importance == NotificationImportance.Low ? "low" : "normal";
        return new[] { "--app-name=Mudguard", $"--urgency={urgency}", "--", n.Title, n.Text };
    }

    void Save() => file?.Write(channels, scheduled);
}
