namespace Mudguard.Engine.Devices;

/// <summary>How strongly a channel's notifications interrupt, lowest first.</summary>
public enum NotificationImportance { None, Low, Default, High }

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

/// <summary>A notification to show at a local date and time.</summary>
public sealed record LocalNotification(string Title, string Text, DateTime FireAt);

/// <summary>A pending notification as the service keeps it.</summary>
public sealed record ScheduledNotification(int Id, string ChannelId, string Title, string Text, DateTime FireAt);

/// <summary>The device's local notification service: channels and notifications scheduled under an id.</summary>
public interface ILocalNotifications
{
    /// <summary>Removes the channel if it exists; no error if it does not.</summary>
    void DeleteChannel(string channelId);
    void RegisterChannel(NotificationChannel channel);
    /// <summary>Schedules on a registered channel; a pending notification with the same id is replaced.</summary>
    void Schedule(LocalNotification notification, string channelId, int id);
}
