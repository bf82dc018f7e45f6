/*
 * Describes a channel that scheduled notifications name by Id; when one comes due, Importance None
 * keeps it from being shown.
 */
namespace Mudguard.Engine.Devices;

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);
