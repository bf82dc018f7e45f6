using System.Collections;

namespace Mudguard.Engine.Core;

/// <summary>A running routine; yield it from another routine to wait for its end.</summary>
public sealed class Routine : IAwaitable
{
    internal readonly Component Owner;
    internal readonly Stack<IEnumerator> Stack = new();
    internal object? Current;
    internal int YieldFrame;
    internal string? Name;
    public bool IsDone { get; internal set; }

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Push(body);
        Name = RoutineName(body);
    }

    static string? RoutineName(IEnumerator e)
    {
        // Compiler-made iterators are named "<Method>d__N".
        var n = e.GetType().Name;
        var a = n.IndexOf('<'); var b = n.IndexOf('>');
        return a >= 0 && b > a ? n.Substring(a + 1, b - a - 1) : null;
    }
}
