using Mudguard.Engine;
using Mudguard.Engine.Devices;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;

/// <summary>
/// Schedules the game's reminders each time its object is created: the one channel is rebuilt and
/// every entry is scheduled again, from that moment, under the ids 1, 2, 3 … in list order.
/// </summary>
public class NotificationManager : Component
{
    public const string ChannelId = "channel_id";
    public static readonly NotificationChannel Channel =
        new(ChannelId, "Default Channel", "Generic notifications", NotificationImportance.High);

    /// <summary>The title of every notification.</summary>
    public string _gameName = "Test";
    public List<Notification> _notifications = new();

    protected override void OnCreated() => Notifcations();

    public void Notifcations()
    {
        var service = DeviceServices.Notifications;
        service.DeleteChannel(ChannelId);
        service.RegisterChannel(Channel);
        for (int i = 0; i < _notifications.Count; i++)
            SendNotification(ChannelId, i + 1, _gameName, _notifications[i].Message, _notifications[i].Delay);
    }

    /// <summary>Schedules one notification on the channel under an explicit id, <paramref name="time"/> hours from now.</summary>
    public void SendNotification(string channel, int notificationID, string title, string text, int time)
        => DeviceServices.Notifications.Schedule(new LocalNotification(title, text, Clock.Now.AddHours(time)), channel, notificationID);
}
