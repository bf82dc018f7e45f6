using System.Numerics;

namespace Mudguard.Engine.Tweens;

using Mudguard.Engine.Core;

/// <summary>
/// Moves, scales, turns and punches. Only the axes the call names change: the others keep
/// whatever value they have (positions and scales) or the value they had at the start (angles).
/// Angles are Euler degrees; "to" turns take the short way on each axis, "by" amounts are full turns.
/// </summary>
internal sealed class TransformTween : TweenInstance
{
    TransformChannel channel;
    TransformMode mode;
    bool local;
    Axes axes;
    Vector3 target, start, end;

    /// <summary>Reads the target at the call; "from" tweens jump to it at once and keep the present value as their end.</summary>
    internal bool TweenPrepare(TransformChannel ch, TransformMode m)
    {
        channel = ch;
        mode = m;
        local = ch == TransformChannel.Scale || Args.Bool("islocal", false);
        var present = Read();
        switch (m)
        {
            case TransformMode.To:
            case TransformMode.From:
                (target, axes) = TweenTargets.Resolve(Args, KeyOf(ch), present, ch, local, Transform);
                break;
            case TransformMode.By:
                (target, axes) = TweenTargets.Amount(Args, ch == TransformChannel.Scale ? 1f : 0f);
                break;
            case TransformMode.Punch:
                (target, axes) = TweenTargets.Amount(Args, 0f);
                TweenForceEase(EaseType.Punch);
                break;
        }
        if (axes == Axes.None) return false;
        if (m == TransformMode.From)
        {
            var jumpTo = target;
            target = present;
            start = jumpTo;
            Write(Select(jumpTo, present));
        }
        return true;
    }

    /// <summary>
    /// How far a running move-from has the object away from where it rests (world units); zero for
    /// every other tween. Pointer hits use it, so a tap lands on a control at its final place while it flies in.
    /// </summary>
    internal Vector3 RestShift()
    {
        if (channel != TransformChannel.Position || mode != TransformMode.From || !IsLive) return Vector3.Zero;
        var now = Transform.Position;
        if (!local) return now - Select(target, now);
        var rest = Select(target, Transform.LocalPosition);
        return now - (Transform.Parent is { } p ? p.TransformPoint(rest) : rest);
    }

    static string KeyOf(TransformChannel ch) => ch switch
    {
        TransformChannel.Position => "position",
        TransformChannel.Scale => "scale",
        _ => "rotation",
    };

    private protected override bool TweenCaptureStart()
    {
        var present = Read();
        // A "from" turn starts at the angles it jumped to: reading them back could give another set of the same turn.
        if (!(mode == TransformMode.From && channel == TransformChannel.Rotation)) start = present;
        end = mode switch
        {
            TransformMode.By when channel == TransformChannel.Scale => start * target,
            TransformMode.By when channel == TransformChannel.Rotation => start + target * 360f,
            TransformMode.By or TransformMode.Punch => start + target,
            _ when channel == TransformChannel.Rotation => start + ShortWay(start, target),
            _ => Select(target, start),
        };
        if (channel == TransformChannel.Rotation) end = Select(end, start);
        return true;
    }

    static Vector3 ShortWay(Vector3 from, Vector3 to)
        => new(MathX.DeltaAngle(from.X, to.X), MathX.DeltaAngle(from.Y, to.Y), MathX.DeltaAngle(from.Z, to.Z));

    private protected override void TweenApplyShare(float share)
    {
        var v = start + (end - start) * share;
        Write(channel == TransformChannel.Rotation ? v : Select(v, Read()));
    }

    /// <summary>The named axes from <paramref name="named"/>, the rest from <paramref name="rest"/>.</summary>
    Vector3 Select(Vector3 named, Vector3 rest) => new(
        (axes & Axes.X) != 0 ? named.X : rest.X,
        (axes & Axes.Y) != 0 ? named.Y : rest.Y,
        (axes & Axes.Z) != 0 ? named.Z : rest.Z);

    Vector3 Read() => channel switch
    {
        TransformChannel.Position => local ? Transform.LocalPosition : Transform.Position,
        TransformChannel.Scale => Transform.LocalScale,
        _ => local ? Transform.LocalEulerAngles : Transform.EulerAngles,
    };

    void Write(Vector3 v)
    {
        switch (channel)
        {
            case TransformChannel.Position:
                if (local) Transform.LocalPosition = v; else Transform.Position = v;
                break;
            case TransformChannel.Scale:
                Transform.LocalScale = v;
                break;
            default:
                if (local) Transform.LocalEulerAngles = v; else Transform.EulerAngles = v;
                break;
        }
    }
}
