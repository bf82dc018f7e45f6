namespace Mudguard.Engine.Testing;

using Mudguard.Engine.Core;

/// <summary>A component's call threw during a headless frame: the game survives it, a test does not.</summary>
public sealed class ComponentFaultException(ComponentFault fault)
    : Exception(fault.ToString(), fault.Error)
{
    public ComponentFault Fault { get; } = fault;
}
