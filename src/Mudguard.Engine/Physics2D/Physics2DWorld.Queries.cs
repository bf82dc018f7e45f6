/*
 * Answers rays, point tests and circle tests with the Collider2D found in a fixture's Tag. A query
 * settles queued changes with Flush, then stores its mask and trigger flag in fields that Accept
 * reads for the fixtures the solver reports. Rays go through Solver.RayCast; points and circles go
 * through FindAt, a bounding box query followed by an exact test. The filter fields and the lists
 * rayHits and found are shared, so one query has to finish before the next begins.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using SolverTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Mudguard.Engine.Physics2D;

using Mudguard.Engine.Core;

// Ray casts and overlap tests. Triggers are left out unless asked for; the layer mask has
// one bit per layer of the collider's object.
public sealed partial class Physics2DWorld
{
    /// <summary>Length used for a ray of unlimited length.</summary>
    public const float MaxRayLength = 100000f;

    readonly List<(Fixture f, AVec p, AVec n, float frac)> rayHits = new();
    readonly List<Fixture> found = new();
    int queryMask;
    bool queryTriggers;

    /// <summary>
    /// Runs inside the solver's callbacks with the current query's filter. Requiring a Collider2D
    /// tag is what lets the callers cast Tag without a check. Layer 3 tests bit 1 &lt;&lt; 3 = 8,
    /// so a mask of 8 finds only that layer.
    /// </summary>
    bool Accept(Fixture f)
    {
        if (f.Tag is not Collider2D c) return false;
        if (f.IsSensor && !queryTriggers) return false;
        return (queryMask & (1 << c.Owner.Layer)) != 0;
    }

    public RayHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = Physics2D.AllLayers, bool hitTriggers = false)
    {
        Flush();
        var len = direction.Length();
        if (len < 1e-12f || distance < 0) return default;
        var dir = direction / len;
        // An infinite or NaN distance becomes MaxRayLength, since infinity times a zero component
        // of dir would give a NaN end point.
        var max = float.IsFinite(distance) ? distance : MaxRayLength;
        queryMask = layerMask; queryTriggers = hitTriggers;
        // Comes before the zero length test, so a ray of distance 0 still reports the collider it
        // starts in.
        if (RaysHitFromInside && Containing(origin) is { } inside)
            return new RayHit2D(inside, origin, -dir, 0f, 0f);
        if (max <= 0) return default;
        rayHits.Clear();
        Fixture? best = null; AVec bp = default, bn = default; float bf = 1f;
        Solver.RayCast((f, p, n, frac) =>
        {
            // The return value steers the solver: -1 passes over the fixture, while frac cuts the
            // ray there, so a later report cannot lie farther and the last one kept is the
            // nearest. With max 10, a hit at 0.4 gives distance 4.
            if (!Accept(f)) return -1f;
            best = f; bp = p; bn = n; bf = frac;
            return frac;
        }, origin.ToSolver(), (origin + dir * max).ToSolver());
        return best == null ? default : new RayHit2D((Collider2D)best.Tag, bp.ToEngine(), bn.ToEngine(), bf * max, bf);
    }

    /// <summary>Every collider along the ray, nearest first, each once.</summary>
    public List<RayHit2D> RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = Physics2D.AllLayers, bool hitTriggers = false)
    {
        Flush();
        var result = new List<RayHit2D>();
        var len = direction.Length();
        if (len < 1e-12f || distance < 0) return result;
        var dir = direction / len;
        var max = float.IsFinite(distance) ? distance : MaxRayLength;
        queryMask = layerMask; queryTriggers = hitTriggers;
        if (max > 0)
        {
            rayHits.Clear();
            Solver.RayCast((f, p, n, frac) =>
            {
                if (Accept(f)) rayHits.Add((f, p, n, frac));
                // Returning 1 leaves the ray at full length, so hits behind other hits are
                // reported too.
                return 1f;
            }, origin.ToSolver(), (origin + dir * max).ToSolver());
            foreach (var h in rayHits.OrderBy(h => h.frac))
            {
                var c = (Collider2D)h.f.Tag;
                // A collider may own several fixtures; the hits are sorted, so the first one seen
                // is its nearest.
                if (result.Exists(r => r.Collider == c)) continue;
                result.Add(new RayHit2D(c, h.p.ToEngine(), h.n.ToEngine(), h.frac * max, h.frac));
            }
        }
        if (RaysHitFromInside)
        {
            FindAt(origin, -1f, found);
            foreach (var f in found)
            {
                var c = (Collider2D)f.Tag;
                // The ray, or another fixture holding the origin, may have listed this collider
                // already; the entry at distance 0 replaces it.
                result.RemoveAll(r => r.Collider == c);
                result.Insert(0, new RayHit2D(c, origin, -dir, 0f, 0f));
            }
        }
        return result;
    }

    /// <summary>The first collider that contains the point.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = Physics2D.AllLayers, bool hitTriggers = false)
    {
        Flush();
        queryMask = layerMask; queryTriggers = hitTriggers;
        return Containing(point);
    }

    /// <summary>Every collider that reaches into the circle, each once, in world order.</summary>
    public List<Collider2D> OverlapCircleAll(Vector2 centre, float radius, int layerMask = Physics2D.AllLayers, bool hitTriggers = false)
    {
        Flush();
        queryMask = layerMask; queryTriggers = hitTriggers;
        FindAt(centre, radius, found);
        var result = new List<Collider2D>();
        foreach (var f in found)
        {
            var c = (Collider2D)f.Tag;
            if (!result.Contains(c)) result.Add(c);
        }
        return result;
    }

    public Collider2D? OverlapCircle(Vector2 centre, float radius, int layerMask = Physics2D.AllLayers, bool hitTriggers = false)
    {
        var all = OverlapCircleAll(centre, radius, layerMask, hitTriggers);
        return all.Count > 0 ? all[0] : null;
    }

    /// <summary>
    /// Relies on the caller to have flushed and set the filter fields.
    /// </summary>
    Collider2D? Containing(Vector2 point)
    {
        FindAt(point, -1f, found);
        return found.Count > 0 ? (Collider2D)found[0].Tag : null;
    }

    /// <summary>Accepted fixtures that contain the point (radius &lt; 0) or overlap the circle.</summary>
    void FindAt(Vector2 centre, float radius, List<Fixture> into)
    {
        into.Clear();
        var r = MathF.Max(radius, 1e-4f);
        var c = centre.ToSolver();
        var box = new AABB(c - new AVec(r, r), c + new AVec(r, r));
        var circle = radius >= 0 ? new CircleShape(MathF.Max(radius, 1e-4f), 0f) : null;
        var at = new SolverTransform(c, 0f);
        Solver.QueryAABB(f =>
        {
            // A shape with several children can be reported once per child, hence the Contains
            // test. Returning true keeps the query going.
            if (into.Contains(f) || !Accept(f)) return true;
            if (circle == null)
            {
                if (f.TestPoint(ref c)) into.Add(f);
                return true;
            }
            f.Body.GetTransform(out var xf);
            for (int i = 0; i < f.Shape.ChildCount; i++)
                if (Collision.TestOverlap(circle, 0, f.Shape, i, ref at, ref xf)) { into.Add(f); break; }
            return true;
        }, ref box);
    }
}
