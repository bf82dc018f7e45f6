namespace Mudguard.Engine.Devices;

/// <summary>The device's local notification service: channels and notifications scheduled under an id.</summary>
public interface ILocalNotifications
{
    /// <summary>Removes the channel if it exists; no error if it does not.</summary>
    void DeleteChannel(string channelId);
    void RegisterChannel(NotificationChannel channel);
    /// <summary>Schedules on a registered channel; a pending notification with the same id is replaced.</summary>
    void Schedule(LocalNotification notification, string channelId, int id);
}
