using System.Numerics;

namespace Mudguard.Engine.Tweens;

using Mudguard.Engine.Core;

/// <summary>Turns the vector arguments of a call into a target and the axes it names.</summary>
internal static class TweenTargets
{
    /// <summary>
    /// A "to" or "from" target: the whole vector under <paramref name="key"/> (a vector, a transform,
    /// a uniform number for scales, a rotation for turns), then "x", "y", "z" on top; unnamed axes keep <paramref name="present"/>.
    /// </summary>
    public static (Vector3 target, Axes axes) Resolve(TweenArgs args, string key, Vector3 present,
        TransformChannel channel, bool local, Transform self)
    {
        var v = present;
        var axes = Axes.None;
        switch (args[key])
        {
            case Vector3 v3: v = v3; axes = Axes.All; break;
            case Vector2 v2: v.X = v2.X; v.Y = v2.Y; axes = Axes.X | Axes.Y; break;
            case float f when channel == TransformChannel.Scale: v = new Vector3(f); axes = Axes.All; break;
            case Quaternion q when channel == TransformChannel.Rotation: v = MathX.ToEuler(q); axes = Axes.All; break;
            case SceneObject so: v = FromTransform(so.Transform, channel, local, self); axes = Axes.All; break;
            case Transform t: v = FromTransform(t, channel, local, self); axes = Axes.All; break;
        }
        return Axis(args, v, axes);
    }

    /// <summary>A "by" or punch amount: "amount" as a vector, then "x", "y", "z"; unnamed axes take <paramref name="unnamed"/>.</summary>
    public static (Vector3 amount, Axes axes) Amount(TweenArgs args, float unnamed)
    {
        var v = new Vector3(unnamed);
        var axes = Axes.None;
        switch (args["amount"])
        {
            case Vector3 v3: v = v3; axes = Axes.All; break;
            case Vector2 v2: v.X = v2.X; v.Y = v2.Y; axes = Axes.X | Axes.Y; break;
            case float f: v = new Vector3(f); axes = Axes.All; break;
        }
        return Axis(args, v, axes);
    }

    static (Vector3, Axes) Axis(TweenArgs args, Vector3 v, Axes axes)
    {
        if (args.FloatOrNull("x") is float x) { v.X = x; axes |= Axes.X; }
        if (args.FloatOrNull("y") is float y) { v.Y = y; axes |= Axes.Y; }
        if (args.FloatOrNull("z") is float z) { v.Z = z; axes |= Axes.Z; }
        return (v, axes);
    }

    static Vector3 FromTransform(Transform t, TransformChannel channel, bool local, Transform self) => channel switch
    {
        TransformChannel.Position => local && self.Parent != null ? self.Parent.InverseTransformPoint(t.Position) : t.Position,
        TransformChannel.Scale => t.LocalScale,
        _ => EulerOf(t.Rotation, local, self),
    };

    static Vector3 EulerOf(Quaternion world, bool local, Transform self)
        => MathX.ToEuler(local && self.Parent != null ? Quaternion.Inverse(self.Parent.Rotation) * world : world);
}
