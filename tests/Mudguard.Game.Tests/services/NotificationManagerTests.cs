/*
 * Drives NotificationManager against DesktopNotifications, using a temporary folder, a runner that
 * records commands and a clock read from a field. The manager schedules its list when the
 * "Reminders" scene loads, so a test sets entries first and loads afterwards. It then moves the
 * clock, reads Service.Scheduled, or builds a second DesktopNotifications on the same folder to
 * see what a restart would find.
 */
using Mudguard.Engine;
using Mudguard.Engine.Devices;

namespace Mudguard.Game.Tests.services;

using Mudguard.Engine.Core;
using Mudguard.Game.services;

/// <summary>The reminders against the desktop stand-in, kept in a folder of the test's own, with a clock it sets.</summary>
[Collection("Runtime")]
public class NotificationManagerTests : IDisposable
{
    static readonly DateTime Start = new(2031, 3, 14, 9, 30, 0, DateTimeKind.Local);

    readonly string folder = Path.Combine(Path.GetTempPath(), "mudguard-reminders-" + Guid.NewGuid().ToString("N"));
    readonly Recorder runner = new();
    readonly GameHarness game;
    /// <summary>
    /// The scene builder reads this field at load time, so a list assigned before game.Load is the
    /// one the manager gets; assigned later, it has no effect until the next load.
    /// </summary>
    List<Notification> entries = new();
    /// <summary>
    /// Clock.Source reads the field on every call, so assigning it moves the game's time at once.
    /// </summary>
    DateTime now = Start;

    sealed class Recorder : ICommandRunner
    {
        public readonly List<IReadOnlyList<string>> Runs = new();
        public bool Exists(string command) => true;
        /// <summary>
        /// Reports success without starting a process, and keeps the arguments but not the
        /// command's name.
        /// </summary>
        public bool Run(string command, IReadOnlyList<string> arguments) { Runs.Add(arguments); return true; }
    }

    public NotificationManagerTests()
    {
        Clock.Source = () => now;
        game = new GameHarness(GameHarness.SceneOf("Reminders", () =>
        {
            var m = new SceneObject("Reminders").Add<NotificationManager>();
            m._gameName = "Mudguard";
            m._notifications = entries;
        }));
        // Comes after the harness, whose runtime it needs, and before any load, so that the
        // manager finds this service.
        DeviceServices.Notifications = Service = new DesktopNotifications(folder, runner, game.Runtime);
    }

    DesktopNotifications Service { get; set; }

    public void Dispose()
    {
        // The clock source is static, so the real time is put back for the tests that follow.
        Clock.Source = () => DateTime.Now;
        game.Dispose();
        // A test that stored nothing may leave no folder, and deleting a missing one throws.
        try { Directory.Delete(folder, true); } catch (DirectoryNotFoundException) { }
    }

    [Fact]
    public void EveryEntryIsScheduledOnTheChannelUnderIdsInListOrderFromNow()
    {
        entries = new() { new("Ride again!", 24), new("Coins wait.", 48), new("Now.", 0) };
        game.Load("Reminders");

        Assert.Equal(new[] { NotificationManager.Channel }, Service.Channels);
        Assert.Equal(NotificationImportance.High, Service.Channels[0].Importance);
        Assert.Equal(("channel_id", "Default Channel", "Generic notifications"), (Service.Channels[0].Id, Service.Channels[0].Name, Service.Channels[0].Description));
        var byId = Service.Scheduled.OrderBy(s => s.Id).ToList();
        Assert.Equal(new[] { 1, 2, 3 }, byId.Select(s => s.Id));
        // The second value of an entry is a delay in hours from now: 24 gives the next day at
        // 9:30, and 0 gives the moment of loading.
        Assert.Equal(new[] { Start.AddHours(24), Start.AddHours(48), Start }, byId.Select(s => s.FireAt));
        Assert.All(byId, s => Assert.Equal(("Mudguard", "channel_id"), (s.Title, s.ChannelId)));
        Assert.Equal(new[] { "Ride again!", "Coins wait.", "Now." }, byId.Select(s => s.Text));

        // The one due at once is shown while the game runs, through the desktop command, and dropped.
        game.StepSeconds(DesktopNotifications.CheckInterval + 0.1f);
        // The step is just longer than one check interval, and Single requires that exactly one
        // command ran. Its arguments end with the title and the text.
        Assert.Equal(new[] { "--", "Mudguard", "Now." }, runner.Runs.Single().TakeLast(3));
        Assert.Equal(new[] { 1, 2 }, Service.Scheduled.Select(s => s.Id));

        // A restart finds the rest in the data folder; a day later the first comes due.
        var again = new DesktopNotifications(folder, runner, game.Runtime);
        Assert.Equal(new[] { 1, 2 }, again.Scheduled.Select(s => s.Id));
        now = Start.AddHours(24);
        // The clock stands exactly at the first reminder's time, so a time equal to now already
        // counts as due; the second has 24 hours left.
        Assert.Equal(1, again.ShowDue());
        Assert.Equal("Ride again!", runner.Runs[^1][^1]);
    }

    [Fact]
    public void EachCreationSchedulesEveryEntryAgainFromThatMomentUnderTheSameIds()
    {
        entries = new() { new("Ride again!", 24), new("Coins wait.", 48) };
        game.Load("Reminders");
        now = Start.AddHours(5);
        game.Load("Reminders");

        // The second load happens 5 hours in, so the times become 5 + 24 = 29 and 5 + 48 = 53
        // hours after Start. Equal ids replace the earlier entries, leaving two and not four.
        Assert.Equal(new[] { (1, Start.AddHours(29)), (2, Start.AddHours(53)) }, Service.Scheduled.Select(s => (s.Id, s.FireAt)));
        Assert.Equal(new[] { 1, 2 }, new DesktopNotifications(folder, null, game.Runtime).Scheduled.Select(s => s.Id));
    }

    [Fact]
    public void AnEmptyListRebuildsTheChannelAndSchedulesNothing()
    {
        // Registers the channel with another importance first, so the test fails if loading keeps
        // an existing channel of the same id.
        Service.RegisterChannel(NotificationManager.Channel with { Importance = NotificationImportance.None });
        game.Load("Reminders");
        Assert.Equal(new[] { NotificationManager.Channel }, Service.Channels);
        Assert.Empty(Service.Scheduled);
    }

    [Fact]
    public void ADamagedFileInTheDataFolderIsSetAsideAndTheRemindersAreScheduledAfresh()
    {
        Directory.CreateDirectory(folder);
        // The JSON breaks off in the middle of a value, as after an interrupted write.
        File.WriteAllText(Path.Combine(folder, "notifications.json"), "{ \"version\": 1, \"channels\": [ {\"id\": ");
        // Built again because the service from the constructor was made before the damaged file
        // existed.
        DeviceServices.Notifications = Service = new DesktopNotifications(folder, runner, game.Runtime);
        entries = new() { new("Ride again!", 24) };
        game.Load("Reminders");

        Assert.Single(Directory.GetFiles(folder, "notifications.json.damaged-*"));
        Assert.Contains(game.LogLines, l => l.Contains("moved it to"));
        // A further service reads the folder, which shows that a readable file has taken the
        // damaged one's place.
        Assert.Equal(new[] { 1 }, new DesktopNotifications(folder, null, game.Runtime).Scheduled.Select(s => s.Id));
    }
}
