using System.Numerics;

namespace Mudguard.Engine.Tweens;

using Mudguard.Engine.Core;

/// <summary>
/// Starts, stops and counts tweens. Each call takes the object and its named arguments, e.g.
/// <c>Tween.MoveTo(obj, Tween.Args("y", 2f, "time", 0.5f, "easetype", "easeOutBack", "oncomplete", "Done"))</c>.
/// The call returns the tween, or null when it has nothing to drive. A call equal to a tween
/// still waiting or running on the object (same kind, same arguments) starts nothing and returns that tween.
/// </summary>
public static class Tween
{
    /// <summary>Arguments from name, value pairs.</summary>
    public static TweenArgs Args(params object?[] namesAndValues)
    {
        if (namesAndValues.Length % 2 != 0)
            throw new ArgumentException("Tween arguments come in name, value pairs.", nameof(namesAndValues));
        var a = new TweenArgs();
        for (int i = 0; i < namesAndValues.Length; i += 2)
        {
            if (namesAndValues[i] is not string name)
                throw new ArgumentException($"Tween argument {i / 2} has no name.", nameof(namesAndValues));
            a.Add(name, namesAndValues[i + 1]);
        }
        return a;
    }

    // ---- moves ----

    /// <summary>Moves to "position" or the "x", "y", "z" given, or along "path".</summary>
    public static TweenInstance? MoveTo(SceneObject? obj, TweenArgs args)
        => args.Has("path")
            ? Start<PathTween>(obj, TweenKind.Move, "path", args, EaseType.EaseOutExpo, t => { t.TweenPrepare(); return true; })
            : OnTransform(obj, TweenKind.Move, args, TransformChannel.Position, TransformMode.To);

    public static TweenInstance? MoveTo(SceneObject? obj, Vector3 position, float time)
        => MoveTo(obj, Args("position", position, "time", time));

    /// <summary>Jumps to the given place now and moves back to where the object stands.</summary>
    public static TweenInstance? MoveFrom(SceneObject? obj, TweenArgs args)
        => OnTransform(obj, TweenKind.Move, args, TransformChannel.Position, TransformMode.From);

    /// <summary>Moves by "amount" or the "x", "y", "z" given.</summary>
    public static TweenInstance? MoveBy(SceneObject? obj, TweenArgs args)
        => OnTransform(obj, TweenKind.MoveBy, args, TransformChannel.Position, TransformMode.By);

    // ---- scales (always the local scale) ----

    /// <summary>Scales to "scale" (a vector, or one number for every axis) or the "x", "y", "z" given.</summary>
    public static TweenInstance? ScaleTo(SceneObject? obj, TweenArgs args)
        => OnTransform(obj, TweenKind.Scale, args, TransformChannel.Scale, TransformMode.To);

    public static TweenInstance? ScaleTo(SceneObject? obj, Vector3 scale, float time)
        => ScaleTo(obj, Args("scale", scale, "time", time));

    public static TweenInstance? ScaleFrom(SceneObject? obj, TweenArgs args)
        => OnTransform(obj, TweenKind.Scale, args, TransformChannel.Scale, TransformMode.From);

    /// <summary>Multiplies the present scale by "amount" or the "x", "y", "z" factors given.</summary>
    public static TweenInstance? ScaleBy(SceneObject? obj, TweenArgs args)
        => OnTransform(obj, TweenKind.ScaleBy, args, TransformChannel.Scale, TransformMode.By);

    // ---- turns (Euler degrees) ----

    /// <summary>Turns to "rotation" or the "x", "y", "z" angles given, the short way on each axis.</summary>
    public static TweenInstance? RotateTo(SceneObject? obj, TweenArgs args)
        => OnTransform(obj, TweenKind.Rotate, args, TransformChannel.Rotation, TransformMode.To);

    public static TweenInstance? RotateTo(SceneObject? obj, Vector3 eulerDegrees, float time)
        => RotateTo(obj, Args("rotation", eulerDegrees, "time", time));

    public static TweenInstance? RotateFrom(SceneObject? obj, TweenArgs args)
        => OnTransform(obj, TweenKind.Rotate, args, TransformChannel.Rotation, TransformMode.From);

    /// <summary>Turns by "amount" or the "x", "y", "z" given, in full turns.</summary>
    public static TweenInstance? RotateBy(SceneObject? obj, TweenArgs args)
        => OnTransform(obj, TweenKind.RotateBy, args, TransformChannel.Rotation, TransformMode.By);

    // ---- punches: a swing by "amount" (or "x", "y", "z") that ends where it began ----

    public static TweenInstance? PunchPosition(SceneObject? obj, TweenArgs args)
        => OnTransform(obj, TweenKind.PunchPosition, args, TransformChannel.Position, TransformMode.Punch);

    public static TweenInstance? PunchScale(SceneObject? obj, TweenArgs args)
        => OnTransform(obj, TweenKind.PunchScale, args, TransformChannel.Scale, TransformMode.Punch);

    /// <summary>Punch of the angles, in degrees.</summary>
    public static TweenInstance? PunchRotation(SceneObject? obj, TweenArgs args)
        => OnTransform(obj, TweenKind.PunchRotation, args, TransformChannel.Rotation, TransformMode.Punch);

    // ---- fades, values, sound ----

    /// <summary>Fades the object and its children to "alpha" (also read as "a" or "amount"); linear unless told.</summary>
    public static TweenInstance? FadeTo(SceneObject? obj, TweenArgs args)
        => Start<FadeTween>(obj, TweenKind.Fade, "to", args, EaseType.Linear, t => t.TweenPrepare(false));

    public static TweenInstance? FadeTo(SceneObject? obj, float alpha, float time)
        => FadeTo(obj, Args("alpha", alpha, "time", time));

    /// <summary>Sets the object and its children to "alpha" now and fades each back to its own alpha.</summary>
    public static TweenInstance? FadeFrom(SceneObject? obj, TweenArgs args)
        => Start<FadeTween>(obj, TweenKind.Fade, "from", args, EaseType.Linear, t => t.TweenPrepare(true));

    /// <summary>Runs "from" to "to" (numbers, vectors or colours), sending each value to "onupdate".</summary>
    public static TweenInstance? ValueTo(SceneObject? obj, TweenArgs args)
        => Start<ValueTween>(obj, TweenKind.Value, "to", args, EaseType.EaseOutExpo, t => t.TweenPrepare());

    /// <summary>Tweens "volume" and/or "pitch" of "audiosource" or the object's sound source; linear unless told.</summary>
    public static TweenInstance? AudioTo(SceneObject? obj, TweenArgs args)
        => Start<AudioTween>(obj, TweenKind.Audio, "to", args, EaseType.Linear, t => t.TweenPrepare(false));

    public static TweenInstance? AudioFrom(SceneObject? obj, TweenArgs args)
        => Start<AudioTween>(obj, TweenKind.Audio, "from", args, EaseType.Linear, t => t.TweenPrepare(true));

    // ---- stopping and counting ----

    /// <summary>Stops every tween of the object where it stands; no completion callbacks.</summary>
    /// <summary>The sum of the running move-from tweens' distances from where the object rests.</summary>
    public static Vector3 RestShift(SceneObject? obj)
    {
        var sum = Vector3.Zero;
        if (obj == null) return sum;
        // By index, without a copy: asked for every canvas graphic under the pointer each frame.
        var cs = obj.Components;
        for (int i = 0; i < cs.Count; i++)
            if (cs[i] is TransformTween t && !t.IsDestroyed) sum += t.RestShift();
        return sum;
    }

    /// <summary>The same for an object and all its parents up to a root canvas: how far a canvas element is from its final place.</summary>
    public static Vector3 RestShiftInHierarchy(SceneObject? obj)
    {
        var sum = Vector3.Zero;
        for (var t = obj?.Transform; t != null; t = t.Parent)
        {
            sum += RestShift(t.Owner);
            if (t.Owner.Get<UI.Canvas>() is { IsRoot: true }) break;
        }
        return sum;
    }

    public static void Stop(SceneObject? obj)
    {
        foreach (var t in Live(obj)) t.TweenHalt();
    }

    public static void Stop(SceneObject? obj, TweenKind kind)
    {
        foreach (var t in Live(obj))
            if (t.Kind == kind) t.TweenHalt();
    }

    /// <summary>Stops the tweens started with that "name", on every object.</summary>
    public static void StopByName(string name)
    {
        foreach (var o in Runtime.Current.AllObjects.ToArray()) StopByName(o, name);
    }

    public static void StopByName(SceneObject? obj, string name)
    {
        foreach (var t in Live(obj))
            if (t.TweenName == name) t.TweenHalt();
    }

    public static void StopAll()
    {
        foreach (var o in Runtime.Current.AllObjects.ToArray()) Stop(o);
    }

    /// <summary>Tweens of the object still waiting or running.</summary>
    public static int Count(SceneObject? obj) => Live(obj).Count();

    public static int Count(SceneObject? obj, TweenKind kind) => Live(obj).Count(t => t.Kind == kind);

    /// <summary>Tweens waiting or running on all objects.</summary>
    public static int Count() => Runtime.Current.AllObjects.Sum(o => Live(o).Count());

    // ---- starting ----

    static IEnumerable<TweenInstance> Live(SceneObject? obj)
    {
        if (!obj.Exists()) return [];
        return obj!.Components.OfType<TweenInstance>().Where(t => t.IsLive).ToArray();
    }

    static TweenInstance? OnTransform(SceneObject? obj, TweenKind kind, TweenArgs args, TransformChannel channel, TransformMode mode)
    {
        var method = mode.ToString().ToLowerInvariant();
        var ease = mode == TransformMode.Punch ? EaseType.Punch : EaseType.EaseOutExpo;
        return Start<TransformTween>(obj, kind, method, args, ease, t => t.TweenPrepare(channel, mode));
    }

    static TweenInstance? Start<T>(SceneObject? obj, TweenKind kind, string method, TweenArgs args,
        EaseType defaultEase, Func<T, bool> prepare) where T : TweenInstance, new()
    {
        if (!obj.Exists()) return null;
        // The tween keeps its own copy: a caller may reuse and change its arguments.
        args = args.Copy();
        if (kind != TweenKind.Value)
            foreach (var t in Live(obj))
                if (t.Kind == kind && t.Method == method && t.Args.SameAs(args)) return t;
        var tween = obj!.Add<T>();
        tween.TweenConfigure(kind, method, args, defaultEase);
        if (prepare(tween)) return tween;
        Log.Warn($"tween: nothing to {kind} {method} on {obj.Name} ({args})");
        tween.TweenHalt();
        return null;
    }
}
