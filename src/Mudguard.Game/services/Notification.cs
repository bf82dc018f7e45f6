using Mudguard.Engine;
using Mudguard.Engine.Devices;

namespace Mudguard.Game.services;

/// <summary>One reminder: its text and the hours from scheduling until it fires.</summary>
public sealed record Notification(string Message, int Delay);
