/*
 * Lets tests see tween callbacks: a tween is given a method name such as "Done" or "OnValue", the
 * matching private method appends an entry, and assertions read Got or Count. Renaming a method
 * here breaks those strings.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Tweens;

using Mudguard.Engine.Core;

/// <summary>Records every message it gets, with the object's position at that moment.</summary>
internal sealed class Recorder : Component
{
    public readonly List<(string Method, object? Arg, Vector3 Position)> Got = new();

    void Done() => Got.Add(("Done", null, Transform.Position));
    void Begun() => Got.Add(("Begun", null, Transform.Position));
    void WithArg(object? arg) => Got.Add(("WithArg", arg, Transform.Position));
    void OnValue(float v) => Got.Add(("OnValue", v, Transform.Position));

    public int Count(string method) => Got.Count(g => g.Method == method);
}
