namespace Mudguard.Engine.Devices;

using Mudguard.Engine.Core;

/// <summary>
/// The device services the game calls: ads, local notifications and analytics. Each is one small
/// interface; the desktop build has stand-ins, made for the running engine on first use. A real
/// service (or a test's scripted one) can be set in their place. Back to the stand-ins on every
/// <see cref="Runtime.Reset"/>.
/// </summary>
public static class DeviceServices
{
    static IAdsService? ads;
    static ILocalNotifications? notifications;
    static IAnalyticsService? analytics;

    static DeviceServices() => Runtime.StaticsReset += () => { ads = null; notifications = null; analytics = null; };

    public static IAdsService Ads
    {
        get => ads ??= new DesktopAds(Runtime.Current);
        set => ads = value;
    }

    public static ILocalNotifications Notifications
    {
        get => notifications ??= DesktopNotifications.ForRuntime(Runtime.Current);
        set => notifications = value;
    }

    public static IAnalyticsService Analytics
    {
        get => analytics ??= new DesktopAnalytics(Runtime.Current);
        set => analytics = value;
    }
}
