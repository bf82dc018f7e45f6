/*
 * Answers ray and sphere queries from the solver's dynamic tree. A query on a disposed world finds
 * nothing; otherwise it calls Sync first, so colliders changed since the last step are seen where
 * they are now. Accepts filters by layer, trigger and caller's choice, and each shape found is
 * turned back into its owning collider. The list queries take rough candidates from the tree, test
 * each shape exactly, and sort the result so its order does not hang on the tree's layout.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Mudguard.Engine.Physics3D;

using Mudguard.Engine.Presentation;

public sealed partial class Physics3DWorld
{
    /// <summary>
    /// The nearest collider along the ray within <paramref name="maxDistance"/> whose layer is in
    /// <paramref name="layerMask"/>. Colliders the ray starts inside are not hit; triggers only when asked.
    /// </summary>
    public bool Raycast(Ray ray, out RaycastHit3D hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics3D.DefaultRaycastLayers, bool includeTriggers = false, Func<Collider3D, bool>? ignore = null)
    {
        hit = default;
        if (disposed) return false;
        Sync();
        var origin = ray.Origin.J();
        var dir = ray.Direction.J();
        bool Pre(IDynamicTreeProxy p) => p is ColliderShape cs && Accepts(cs, layerMask, includeTriggers, ignore);
        // A start inside a shape gives lambda 0; refusing it here lets the search go on to shapes
        // further along.
        static bool Post(DynamicTree.RayCastResult r) => r.Lambda > 0;
        // The solver has a separate overload for unbounded rays; a negative maximum is treated as
        // 0.
        bool found = float.IsPositiveInfinity(maxDistance)
            ? J.DynamicTree.RayCast(origin, dir, Pre, Post, out var proxy, out var normal, out var lambda)
            : J.DynamicTree.RayCast(origin, dir, MathF.Max(0, maxDistance), Pre, Post, out proxy, out normal, out lambda);
        if (!found || proxy is not ColliderShape shape) return false;
        // Lambda counts multiples of the ray's direction, so it is a world distance when that
        // direction has length one.
        hit = new RaycastHit3D(shape.Owner, ray.GetPoint(lambda), normal.N(), lambda);
        return true;
    }

    /// <summary>Every collider the ray crosses, nearest first.</summary>
    public List<RaycastHit3D> RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics3D.DefaultRaycastLayers, bool includeTriggers = false)
    {
        var result = new List<RaycastHit3D>();
        if (disposed) return result;
        Sync();
        var origin = ray.Origin.J();
        var dir = ray.Direction.J();
        var candidates = new List<IDynamicTreeProxy>();
        J.DynamicTree.Query(candidates, in origin, in dir);
        foreach (var p in candidates)
        {
            if (p is not ColliderShape cs || !Accepts(cs, layerMask, includeTriggers, null)) continue;
            // The tree only matched bounding boxes, so the shape itself decides, with the same
            // lambda rule as Raycast plus the distance limit.
            if (!cs.RayCast(in origin, in dir, out var n, out var lambda) || lambda <= 0 || lambda > maxDistance) continue;
            result.Add(new RaycastHit3D(cs.Owner, ray.GetPoint(lambda), n.N(), lambda));
        }
        // Equal distances fall back to the collider's serial, which keeps the order repeatable.
        result.Sort(static (a, b) => a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Collider.Sequence.CompareTo(b.Collider.Sequence));
        return result;
    }

    /// <summary>Colliders whose volume overlaps a sphere.</summary>
    public List<Collider3D> OverlapSphere(Vector3 center, float radius, int layerMask = Physics3D.AllLayers, bool includeTriggers = false)
    {
        var result = new List<Collider3D>();
        if (disposed) return result;
        Sync();
        var box = new JBoundingBox((center - new Vector3(radius)).J(), (center + new Vector3(radius)).J());
        var candidates = new List<IDynamicTreeProxy>();
        J.DynamicTree.Query(candidates, in box);
        // A zero or negative radius becomes a tiny probe, so the shape keeps some volume.
        var sphere = new Jitter2.Collision.Shapes.SphereShape(MathF.Max(1e-4f, radius));
        var ori = JQuaternion.Identity;
        var pos = center.J();
        foreach (var p in candidates)
        {
            if (p is not ColliderShape cs || !Accepts(cs, layerMask, includeTriggers, null) || cs.RigidBody == null) continue;
            var bo = cs.RigidBody.Orientation; var bp = cs.RigidBody.Position;
            var shape = cs;
            if (Jitter2.Collision.NarrowPhase.Overlap(in sphere, in shape, in ori, in bo, in pos, in bp)) result.Add(cs.Owner);
        }
        result.Sort(static (a, b) => a.Sequence.CompareTo(b.Sequence));
        return result;
    }

    /// <summary>
    /// With mask ~(1 &lt;&lt; 2), layer 2 shifts down to a 0 bit and is refused, while layer 3
    /// gives 1 and passes.
    /// </summary>
    static bool Accepts(ColliderShape cs, int layerMask, bool includeTriggers, Func<Collider3D, bool>? ignore)
        => ((layerMask >> cs.Layer) & 1) != 0 && (includeTriggers || !cs.Trigger) && (ignore == null || !ignore(cs.Owner));
}
