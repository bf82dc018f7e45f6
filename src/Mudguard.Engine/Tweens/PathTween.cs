using System.Numerics;

namespace Mudguard.Engine.Tweens;

using Mudguard.Engine.Core;

/// <summary>
/// A move along a path. Unless "movetopath" is false, an object away from the first point
/// first runs from where it stands to it, as part of the same curve.
/// </summary>
internal sealed class PathTween : TweenInstance
{
    bool local;
    Vector3[] controls = [];

    internal void TweenPrepare() => local = Args.Bool("islocal", false);

    private protected override bool TweenCaptureStart()
    {
        var nodes = TweenPath.Resolve(Args["path"], local);
        if (nodes == null || nodes.Count == 0)
        {
            Log.Warn($"tween: no path {Args["path"]} for {Owner.Name}");
            return false;
        }
        var present = local ? Transform.LocalPosition : Transform.Position;
        var points = new List<Vector3>(nodes.Count + 1);
        if (Args.Bool("movetopath", true) && Vector3.DistanceSquared(present, nodes[0]) > 1e-8f) points.Add(present);
        points.AddRange(nodes);
        controls = CatmullRom.Controls(points);
        return true;
    }

    private protected override void TweenApplyShare(float share)
    {
        var p = CatmullRom.At(controls, share);
        if (local) Transform.LocalPosition = p; else Transform.Position = p;
    }
}
