namespace Mudguard.Engine.Devices;

/// <summary>How strongly a channel's notifications interrupt, lowest first.</summary>
public enum NotificationImportance { None, Low, Default, High }
