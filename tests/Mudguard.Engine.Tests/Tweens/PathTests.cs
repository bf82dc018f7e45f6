/*
 * Checks moves along a path, given as an array, a list or the name of a TweenPath component.
 * AddPath registers a named route, and the tests then step a linear tween and compare the object's
 * position with the route's points. Time is shared equally between spans, whatever their length,
 * so a three-span route over 3 s reaches a point every four frames.
 */
using System.Numerics;
using Mudguard.Engine.Tweens;
using static Mudguard.Engine.Tests.Tweens.TweenWorld;

namespace Mudguard.Engine.Tests.Tweens;

using Mudguard.Engine.Core;

[Collection("Runtime")]
public class PathTests
{
    static readonly Vector3[] Route = { new(0, 0, 0), new(2, 2, 0), new(4, 0, 0), new(6, 3, 0) };

    static void AddPath(string name, params Vector3[] nodes)
    {
        var holder = Make("path holder", Vector3.Zero);
        var p = holder.Add<TweenPath>();
        p.PathName = name;
        p.Nodes.AddRange(nodes);
        // The route is looked up after its holder is switched off, so a named path must be found
        // on an inactive object too.
        holder.SetActive(false);
    }

    [Fact]
    public void ANamedPathIsFollowedThroughEachOfItsPoints()
    {
        var g = Quarters();
        AddPath("Route1", Route);
        var o = Make("piece", Route[0]);
        // Neither the key "Path" nor the name "route1" matches in case what is registered or used
        // elsewhere; both must still be accepted.
        Tween.MoveTo(o, Tween.Args("Path", "route1", "time", 3f, "easetype", "linear", "islocal", true));
        var passed = new List<Vector3>();
        for (int i = 0; i < 3; i++)
        {
            g.Step(4);
            passed.Add(o.Transform.Position);
        }
        Assert.Equal(Route.Skip(1), passed, (a, b) => Vector3.Distance(a, b) < 1e-3f);
        Assert.Equal(0, Tween.Count(o));
    }

    [Fact]
    public void TheCurveIsSmoothBetweenPointsNotStraight()
    {
        var g = Quarters();
        var o = Make("piece", Route[0]);
        Tween.MoveTo(o, Tween.Args("path", Route, "time", 3f, "easetype", "linear"));
        g.Step(2);
        // Halfway along the first span, a straight line would sit at (1, 1).
        var p = o.Transform.Position;
        Assert.True(MathF.Abs(p.X - 1f) > 1e-3f || MathF.Abs(p.Y - 1f) > 1e-3f);
        Assert.InRange(p.X, 0.5f, 1.5f);
        Assert.InRange(p.Y, 0.8f, 2f);
    }

    [Fact]
    public void AnObjectAwayFromThePathFirstRunsToItsStart()
    {
        var g = Quarters();
        var o = Make("piece", new Vector3(-2, 0, 0));
        // The object's own position becomes an extra first point, making two spans of 1 s each, so
        // four frames bring it to the origin.
        Tween.MoveTo(o, Tween.Args("path", new List<Vector3> { Vector3.Zero, new(2, 0, 0) }, "time", 2f, "easetype", "linear"));
        g.Step(4);
        Assert.Equal(Vector3.Zero, o.Transform.Position, new Near());
        g.Step(4);
        Assert.Equal(new Vector3(2, 0, 0), o.Transform.Position, new Near());
    }

    [Fact]
    public void AMissingPathMovesNothing()
    {
        var g = Quarters();
        var o = Make("piece", Vector3.One);
        // Log.Quiet is static, so the finally block restores it even when an assertion or call
        // throws.
        Log.Quiet = true;
        try
        {
            Tween.MoveTo(o, Tween.Args("path", "nowhere"));
            g.Step(5);
        }
        finally { Log.Quiet = false; }
        Assert.Equal(Vector3.One, o.Transform.Position);
        Assert.Equal(0, Tween.Count(o));
    }

    sealed class Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;
        /// <summary>
        /// Vectors within the tolerance count as equal and must share a hash code, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
