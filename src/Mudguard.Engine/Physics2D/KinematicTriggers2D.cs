using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Mudguard.Engine.Physics2D;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

/// <summary>
/// The solver only pairs shapes when one body is dynamic. This pass finds the overlaps of
/// kinematic bodies' shapes with static or kinematic ones where either side is a trigger,
/// so a trigger on a still piece sees a kinematic body come and go: bounding boxes first,
/// then the exact shapes.
/// </summary>
internal sealed class KinematicTriggers2D
{
    readonly Physics2DWorld world;
    readonly ContactTracker2D tracker;
    readonly QueryReportFixtureDelegate report;
    Fixture probe = null!;
    int probeChild;
    nkast.Aether.Physics2D.Common.Transform probeXf;

    public KinematicTriggers2D(Physics2DWorld world, ContactTracker2D tracker)
    {
        this.world = world;
        this.tracker = tracker;
        report = Report;
    }

    public void Run()
    {
        foreach (var rb in world.Bodies)
        {
            var b = rb.Host!.Body;
            if (!b.Enabled || b.BodyType != BodyType.Kinematic) continue;
            b.GetTransform(out probeXf);
            foreach (var f in b.FixtureList)
            {
                probe = f;
                for (int i = 0; i < f.Shape.ChildCount; i++)
                {
                    probeChild = i;
                    // The fixture's own stored box is not kept up to date as the body moves.
                    f.Shape.ComputeAABB(out var box, ref probeXf, i);
                    world.Solver.QueryAABB(report, ref box);
                }
            }
        }
        probe = null!;
    }

    bool Report(Fixture other)
    {
        var b = other.Body;
        if (b == probe.Body || b.BodyType == BodyType.Dynamic) return true;
        if (!probe.IsSensor && !other.IsSensor) return true;
        if (probe.Tag is not Collider2D pc || other.Tag is not Collider2D oc) return true;
        if ((probe.CollidesWith & other.CollisionCategories) == 0 || (other.CollidesWith & probe.CollisionCategories) == 0) return true;
        b.GetTransform(out var xf);
        for (int j = 0; j < other.Shape.ChildCount; j++)
        {
            if (!Collision.TestOverlap(probe.Shape, probeChild, other.Shape, j, ref probeXf, ref xf)) continue;
            tracker.Touch(pc, oc, true, out _);
            break;
        }
        return true;
    }
}
