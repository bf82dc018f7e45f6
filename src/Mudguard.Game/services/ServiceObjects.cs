using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;

/// <summary>
/// The device-service objects of the first scene: the ads object (kept for the whole run; copies in
/// later scenes remove themselves), the reminders and the analytics start-up.
/// </summary>
public static class ServiceObjects
{
    public static void Build()
    {
        new SceneObject("AdManager").Add<AdManager>();

        var services = new SceneObject("StartupServices");
        var reminders = services.Add<NotificationManager>();
        reminders._gameName = "Mudguard";
        reminders._notifications = Reminders();
        services.Add<AnalyticsInit>();
    }

    static List<Notification> Reminders() => new()
    {
        new("Your bike is warmed up. The mud is waiting!", 24),
        new("Free coins are waiting in the store.", 48),
        new("Those tracks will not ride themselves. Back in the saddle?", 72),
    };
}
