namespace Mudguard.Engine.Core;

/// <summary>One call of a component that threw: which component, on which object, in which call, and what it threw.</summary>
public sealed record ComponentFault(string Component, string ObjectName, string Call, Exception Error)
{
    public override string ToString() => $"{Call} of {Component} on {ObjectName} failed: {Error.GetType().Name}: {Error.Message}";
}
