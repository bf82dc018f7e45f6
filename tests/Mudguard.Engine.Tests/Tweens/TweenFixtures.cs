using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Tweens;

/// <summary>Small parts the tween tests drive: a fadable, a sound source and a message recorder.</summary>
internal sealed class Fader : Component, IFadable
{
    public float Alpha { get; set; } = 1f;
}

internal sealed class Speaker : Component, IHasVolume
{
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
}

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

internal static class TweenWorld
{
    /// <summary>A fresh runtime stepping a quarter second per frame, so tween times land on frames exactly.</summary>
    public static Headless Quarters() => new Headless { FrameTime = 0.25f };

    public static SceneObject Make(string name, Vector3 position, SceneObject? parent = null)
    {
        var o = new SceneObject(name, parent?.Transform);
        o.Transform.LocalPosition = position;
        return o;
    }
}
