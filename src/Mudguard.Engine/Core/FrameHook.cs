namespace Mudguard.Engine.Core;

/// <summary>A hook added to a runtime's frame; hand it to <see cref="Runtime.Unhook"/> to take it out.</summary>
public readonly record struct FrameHook(FramePhase Phase, int Order, int Serial);
