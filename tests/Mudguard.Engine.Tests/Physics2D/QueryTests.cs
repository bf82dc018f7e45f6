/*
 * Checks the ray and overlap queries of the 2D world against distances that can be worked out by
 * hand. Scene supplies a solid ground and a trigger zone on another layer, and some tests add a
 * piece or a ball. No test runs a step, so a query must see objects and changes made just before
 * it. Headless is created first for the runtime it sets up, even where its reference is dropped.
 */
using System.Numerics;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Physics2D;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Physics2D = Mudguard.Engine.Physics2D.Physics2D;

[Collection("Runtime")]
public class QueryTests
{
    /// <summary>Ground top at y 0, a trigger zone above it from y 1 to 2, on layer 3.</summary>
    static (SceneObject ground, SceneObject zone) Scene()
    {
        var ground = Rig2D.Box("ground", new Vector2(0, -0.5f), new Vector2(20, 1));
        var zone = Rig2D.Box("zone", new Vector2(0, 1.5f), new Vector2(2, 1), layer: 3);
        zone.Get<BoxCollider2D>()!.IsTrigger = true;
        return (ground, zone);
    }

    [Fact]
    public void GroundRayPassesTriggersUnlessAskedAndTellsWhereItHit()
    {
        new Headless();
        Scene();
        // From y 4 the zone's top at 2 is 2 away and the ground's top at 0 is 4 away, so with a
        // length of 10 the ground's fraction is 4 / 10 = 0.4.
        var hit = Physics2D.Raycast(new Vector2(0.5f, 4), -Vector2.UnitY, 10f);
        Assert.True(hit);
        Assert.Equal("ground", hit.Object!.Name);
        Assert.Equal(0f, hit.Point.Y, 3);
        Assert.Equal(4f, hit.Distance, 3);
        Assert.Equal(0.4f, hit.Fraction, 3);
        Assert.Equal(Vector2.UnitY, hit.Normal);
        Assert.Null(hit.Body);

        var withTriggers = Physics2D.Raycast(new Vector2(0.5f, 4), -Vector2.UnitY, 10f, hitTriggers: true);
        Assert.Equal("zone", withTriggers.Object!.Name);
        Assert.Equal(2f, withTriggers.Distance, 3);
    }

    [Theory]
    [InlineData(1f, false)]      // too short to reach the ground
    [InlineData(4.5f, true)]
    [InlineData(float.PositiveInfinity, true)]
    public void RayLengthLimitsTheHit(float length, bool hits)
    {
        new Headless();
        Scene();
        // The direction need not have length 1. At x 5 the ray misses the zone, which ends at x 1,
        // and the ground lies 4 below the start.
        Assert.Equal(hits, Physics2D.Raycast(new Vector2(5, 4), new Vector2(0, -3), length).Hit);
    }

    [Fact]
    public void LayerMaskLeavesOutOtherLayers()
    {
        new Headless();
        var (ground, zone) = Scene();
        var onlyZone = Physics2D.MaskOf(3);
        var hit = Physics2D.Raycast(new Vector2(0.5f, 4), -Vector2.UnitY, 10f, onlyZone, hitTriggers: true);
        Assert.Same(zone.Get<BoxCollider2D>(), hit.Collider);
        Assert.False(Physics2D.Raycast(new Vector2(5, 4), -Vector2.UnitY, 10f, onlyZone, true).Hit);
        ground.Layer = 3;
        // The new layer counts for the very next query, without a step in between.
        Assert.True(Physics2D.Raycast(new Vector2(5, 4), -Vector2.UnitY, 10f, onlyZone).Hit);
    }

    [Fact]
    public void RayStartingInsideASolidHitsItAtOnceUnlessSwitchedOff()
    {
        new Headless();
        Scene();
        var from = new Vector2(3, -0.005f); // just under the surface, where a wheel's probe starts
        var hit = Physics2D.Raycast(from, -Vector2.UnitY, 0.4f);
        Assert.Equal("ground", hit.Object!.Name);
        Assert.Equal(0f, hit.Distance);
        Assert.Equal(from, hit.Point);
        Physics2D.RaysHitFromInside = false;
        // The ray ends at y -0.405, still inside the ground, whose bottom is at -1, so it crosses
        // no surface once its start is ignored.
        Assert.False(Physics2D.Raycast(from, -Vector2.UnitY, 0.4f).Hit);
    }

    [Fact]
    public void RaycastAllListsEachColliderOnceNearestFirst()
    {
        new Headless();
        Scene();
        Rig2D.Box("deep", new Vector2(0, -3f), new Vector2(20, 1));
        var hits = Physics2D.RaycastAll(new Vector2(0.5f, 4), -Vector2.UnitY, 10f, hitTriggers: true);
        Assert.Equal(new[] { "zone", "ground", "deep" }, hits.Select(h => h.Object!.Name));
        // The tops lie at y 2, 0 and -2.5, which gives distances of 2, 4 and 6.5.
        Assert.True(hits[0].Distance < hits[1].Distance && hits[1].Distance < hits[2].Distance);
    }

    [Fact]
    public void OverlapPointAndCircleFindCollidersAndMissEmptySpace()
    {
        new Headless();
        var (ground, zone) = Scene();
        var ball = Rig2D.Ball("ball", new Vector2(5, 3), 0.5f);
        Assert.Same(ground.Get<BoxCollider2D>(), Physics2D.OverlapPoint(new Vector2(0, -0.2f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0, 1.5f)));
        Assert.Same(zone.Get<BoxCollider2D>(), Physics2D.OverlapPoint(new Vector2(0, 1.5f), hitTriggers: true));
        // From this centre the ball's edge is 1.5 - 0.5 = 1 away and the ground 1.5, so 0.9
        // reaches neither and 1.1 reaches the ball alone.
        Assert.Null(Physics2D.OverlapCircle(new Vector2(5, 1.5f), 0.9f));
        Assert.Same(ball.Get<CircleCollider2D>(), Physics2D.OverlapCircle(new Vector2(5, 1.5f), 1.1f));
        // The centres are 2.5 apart, exactly 2 + 0.5, so a bare touch counts as an overlap.
        var near = Physics2D.OverlapCircleAll(new Vector2(5, 0.5f), 2f);
        // Sorted by name so that the check does not depend on the order of the results.
        Assert.Equal(new[] { "ball", "ground" }, near.Select(c => c.Name).OrderBy(n => n));
        Assert.True(ball.Get<CircleCollider2D>()!.OverlapPoint(new Vector2(5.3f, 3.3f)));
    }
}
