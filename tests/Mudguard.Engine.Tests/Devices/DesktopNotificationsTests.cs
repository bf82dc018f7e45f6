/*
 * Tests notifications that are kept in a JSON file and shown through a desktop command when due.
 * Clock.Source reads the now field, so a test moves the date by assigning it, while stepped frames
 * let the service look for due entries. Open() builds a new service on the same folder, as after a
 * restart, so what that one lists comes from the file. RecordingRunner notes commands instead of
 * running them. Clock and Log are static, so Dispose resets them and deletes the folder.
 */
using Mudguard.Engine.Devices;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Devices;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;

[Collection("Runtime")]
public class DesktopNotificationsTests : IDisposable
{
    static readonly NotificationChannel Channel = new("channel_id", "Default Channel", "Generic notifications", NotificationImportance.High);
    static readonly DateTime Start = new(2031, 3, 14, 9, 30, 0, DateTimeKind.Local);

    /// <summary>
    /// A new path for each test, so no two share a file. The folder is not created here, which lets
    /// a test check that nothing was written.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "mudguard-notes-" + Guid.NewGuid().ToString("N"));
    readonly Headless h = new();
    readonly RecordingRunner runner = new();
    readonly List<string> log = new();
    DateTime now = Start;

    public DesktopNotificationsTests()
    {
        // The lambda reads the field at each call, so a later change of now reaches a service that
        // is already open.
        Clock.Source = () => now;
        Log.Sink = log.Add;
        Log.Quiet = true;
    }

    public void Dispose()
    {
        Clock.Source = () => DateTime.Now;
        Log.Sink = null;
        Log.Quiet = false;
        // A test that wrote nothing has no folder to delete, which is no error.
        try { Directory.Delete(folder, true); } catch (DirectoryNotFoundException) { }
    }

    sealed class RecordingRunner : ICommandRunner
    {
        /// <summary>
        /// Set to false to act as a desktop that lacks the command.
        /// </summary>
        public bool Installed = true;
        public readonly List<(string Command, IReadOnlyList<string> Args)> Runs = new();
        public bool Exists(string command) => Installed;
        public bool Run(string command, IReadOnlyList<string> arguments) { Runs.Add((command, arguments)); return true; }
    }

    DesktopNotifications Open() => new(folder, runner, h.Runtime);

    static LocalNotification At(DateTime when, string text = "ride!", string title = "Mudguard") => new(title, text, when);

    [Fact]
    public void ScheduledEntriesAndTheChannelSurviveAReloadAndTheSameIdReplaces()
    {
        var n = Open();
        n.RegisterChannel(Channel);
        n.Schedule(At(Start.AddHours(24), "first"), "channel_id", 1);
        n.Schedule(At(Start.AddHours(48), "second"), "channel_id", 2);
        // Id 1 is used again, so the first entry is replaced. It is now due at 72 hours and is
        // listed after id 2, due at 48.
        n.Schedule(At(Start.AddHours(72), "first again"), "channel_id", 1);

        var again = Open();
        Assert.Equal(new[] { Channel }, again.Channels);
        Assert.Equal(new[]
        {
            new ScheduledNotification(2, "channel_id", "Mudguard", "second", Start.AddHours(48)),
            new ScheduledNotification(1, "channel_id", "Mudguard", "first again", Start.AddHours(72)),
        }, again.Scheduled);
        // Saving must leave the finished file alone in the folder, with no temporary one beside
        // it.
        Assert.Equal(new[] { NotificationFileName }, Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    const string NotificationFileName = "notifications.json";

    [Fact]
    public void TextsThatLookLikeJsonOrOptionsComeBackAsTheyWere()
    {
        var n = Open();
        n.RegisterChannel(Channel);
        // Quotes, a backslash, a line break, brackets, non-ASCII letters and an option-like word
        // would spoil the file or the text if written unescaped or read carelessly.
        var odd = "\"quoted\" \\ back\nslash } { ] \u00e9\u6f22 --help";
        n.Schedule(At(Start, odd, "-t 0"), "channel_id", 7);
        var back = Open().Scheduled.Single();
        Assert.Equal(odd, back.Text);
        Assert.Equal("-t 0", back.Title);
    }

    [Fact]
    public void DueEntriesAreShownOnceThroughTheDesktopCommandSoonestFirstAndDropped()
    {
        var n = Open();
        n.RegisterChannel(Channel);
        n.Schedule(At(Start.AddHours(2), "later", "-x"), "channel_id", 2);
        n.Schedule(At(Start.AddHours(1), "sooner"), "channel_id", 1);
        n.Schedule(At(Start.AddHours(5), "not yet"), "channel_id", 3);
        // Frames pass but the clock still says Start, so nothing is due.
        h.StepSeconds(2f);
        Assert.Empty(runner.Runs);

        // At three hours the entries for one and two hours are due and the one for five is not.
        // They were scheduled in the other order, so the sorting shows.
        now = Start.AddHours(3);
        h.StepSeconds(1.1f);
        Assert.Equal(2, runner.Runs.Count);
        Assert.All(runner.Runs, r => Assert.Equal("notify-send", r.Command));
        Assert.Equal(new[] { "--app-name=Mudguard", "--urgency=normal", "--", "Mudguard", "sooner" }, runner.Runs[0].Args);
        // A title that starts with '-' comes after "--", so it is never taken for an option.
        Assert.Equal(new[] { "--", "-x", "later" }, runner.Runs[1].Args.Skip(2));

        h.StepSeconds(3f);
        Assert.Equal(2, runner.Runs.Count);
        // Read from the file again, so the shown entries were dropped there too, not just in
        // memory.
        Assert.Equal(new[] { 3 }, Open().Scheduled.Select(s => s.Id));
    }

    [Fact]
    public void WithoutTheCommandADueEntryOnlyReachesTheLogAndIsStillDropped()
    {
        runner.Installed = false;
        var n = Open();
        n.RegisterChannel(Channel);
        // An entry due exactly now counts as due.
        n.Schedule(At(Start, "now"), "channel_id", 1);
        // The count covers entries handled, including those that reach only the log.
        Assert.Equal(1, n.ShowDue());
        Assert.Empty(runner.Runs);
        Assert.Contains(log, l => l.Contains("notify-send is not installed"));
        Assert.Contains(log, l => l.Contains("Mudguard: now"));
        Assert.Empty(n.Scheduled);
    }

    [Fact]
    public void AChannelMustExistToScheduleAndAnEntryWhoseChannelWentIsDroppedUnshown()
    {
        var n = Open();
        // Without its channel the entry is refused with a log line, not an exception.
        n.Schedule(At(Start), "channel_id", 1);
        Assert.Empty(n.Scheduled);
        Assert.Contains(log, l => l.Contains("no channel 'channel_id'"));

        n.RegisterChannel(Channel);
        n.Schedule(At(Start), "channel_id", 1);
        n.DeleteChannel("channel_id");
        n.DeleteChannel("channel_id"); // no error when it is gone already
        // The entry outlives its channel until it is due; then it is counted and dropped, but no
        // command runs.
        Assert.Equal(1, n.ShowDue());
        Assert.Empty(runner.Runs);
    }

    [Fact]
    public void RegisteringAChannelAgainReplacesIt()
    {
        var n = Open();
        // Both channels have the same id and differ in name, so the id decides what is replaced.
        n.RegisterChannel(Channel with { Name = "Old" });
        n.RegisterChannel(Channel);
        Assert.Equal(new[] { Channel }, Open().Channels);
    }

    /// <summary>
    /// Three kinds of damage: text that is no JSON, a version that is not accepted, and an object
    /// without its lists.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("{\"version\": 99, \"channels\": [], \"scheduled\": []}")]
    [InlineData("{\"version\": 1}")]
    public void ADamagedFileIsMovedAsideAndTheServiceStartsEmpty(string content)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, NotificationFileName);
        File.WriteAllText(path, content);
        var n = Open();
        Assert.Empty(n.Scheduled);
        Assert.Empty(n.Channels);
        // The damaged text is kept under another name, so it can still be looked at; Single also
        // demands that there is one such file.
        var aside = Directory.GetFiles(folder, NotificationFileName + ".damaged-*").Single();
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(log, l => l.Contains("moved it to"));
    }

    [Fact]
    public void ALeftoverTemporaryFileIsIgnoredAndRemoved()
    {
        var n = Open();
        n.RegisterChannel(Channel);
        var temp = Path.Combine(folder, NotificationFileName + ".new");
        // Like a write that broke off halfway: the finished file beside it is still the one that
        // is read.
        File.WriteAllText(temp, "half a fi");
        Assert.Equal(new[] { Channel }, Open().Channels);
        Assert.False(File.Exists(temp));
    }

    [Fact]
    public void WithoutAFolderNothingIsWrittenAndDueEntriesOnlyGoToTheLog()
    {
        // With no folder and no runner, entries live in memory and a due one goes to the log.
        var n = new DesktopNotifications(null, null, h.Runtime);
        n.RegisterChannel(Channel);
        n.Schedule(At(Start), "channel_id", 1);
        Assert.Null(n.FilePath);
        Assert.Equal(1, n.ShowDue());
        Assert.Contains(log, l => l.Contains("1 due: Mudguard: ride!"));
        Assert.False(Directory.Exists(folder));
    }

    [Fact]
    public void TheRunningGameUsesTheSettingsFolderAndAMemoryStoreWritesNothing()
    {
        var store = new FileSettingsStore(folder);
        // Reset makes the device services anew from the store it is given, so the store's folder
        // decides where the file goes.
        Runtime.Reset(store);
        var n = Assert.IsType<DesktopNotifications>(DeviceServices.Notifications);
        Assert.Equal(Path.Combine(store.Folder, NotificationFileName), n.FilePath);

        // A memory store offers no folder, so the service has no file path.
        Runtime.Reset(new MemorySettingsStore());
        Assert.Null(Assert.IsType<DesktopNotifications>(DeviceServices.Notifications).FilePath);
    }
}
