namespace Mudguard.Engine.Devices;

/// <summary>A pending notification as the service keeps it.</summary>
public sealed record ScheduledNotification(int Id, string ChannelId, string Title, string Text, DateTime FireAt);
