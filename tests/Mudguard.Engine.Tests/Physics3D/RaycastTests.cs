/*
 * Checks what ray queries return: the hit's details, the treatment of triggers and layers, the
 * order of several hits and the maximum distance. Slab places thin static plates above each other,
 * and rays are cast straight down through them, so the name of the object hit tells which plate
 * was chosen. Each test steps the game before it casts.
 */
using System.Numerics;
using static Mudguard.Engine.Tests.Physics3D.Fixture3D;

namespace Mudguard.Engine.Tests.Physics3D;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Physics3D = Mudguard.Engine.Physics3D.Physics3D;

[Collection("Runtime")]
public class RaycastTests
{
    /// <summary>
    /// The plate is 0.2 thick, so a ray from above meets it 0.1 higher than y.
    /// </summary>
    static SceneObject Slab(string name, float y, int layer = 0, bool trigger = false)
    {
        var o = new SceneObject(name);
        o.Layer = layer;
        o.Position = new Vector3(0, y, 0);
        var c = o.Add<BoxCollider3D>();
        c.Size = new Vector3(4, 0.2f, 4);
        c.IsTrigger = trigger;
        return o;
    }

    [Fact]
    public void RayReportsColliderObjectPointNormalAndDistance()
    {
        var g = Game();
        Slab("floor", 0);
        g.Step();
        Assert.True(Physics3D.Raycast(new Ray(new Vector3(1, 5, 0), -Vector3.UnitY), out var hit));
        Assert.Equal("floor", hit.Object.Name);
        Assert.True(Vector3.Distance(new Vector3(1, 0.1f, 0), hit.Point) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.UnitY, hit.Normal) < 1e-4f);
        Assert.Equal(4.9f, hit.Distance, 4);
        Assert.Null(hit.Body);
        // The floor is 4.9 away, from 5 down to 0.1, so a ray of length 4 ends above it and must
        // miss.
        Assert.False(Physics3D.Raycast(new Vector3(1, 5, 0), -Vector3.UnitY, 4f));
    }

    [Fact]
    public void TriggersAreSkippedUnlessAskedFor()
    {
        var g = Game();
        Slab("floor", 0);
        Slab("zone", 2, trigger: true);
        g.Step();
        Assert.True(Physics3D.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, out var hit));
        Assert.Equal("floor", hit.Object.Name);
        // The zone lies above the floor, so it becomes the nearest hit as soon as triggers count.
        Assert.True(Physics3D.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, out hit, includeTriggers: true));
        Assert.Equal("zone", hit.Object.Name);
    }

    [Fact]
    public void LayerMaskChoosesWhatTheRaySees()
    {
        var g = Game();
        Slab("low", 0, layer: 3);
        Slab("high", 2, layer: 4);
        Slab("ignored", 3, layer: Physics3D.IgnoreRaycastLayer);
        g.Step();
        // The three casts differ only in their mask. The default passes over the top plate on
        // IgnoreRaycastLayer and finds "high", Mask(3) sees only "low", and AllLayers takes in the
        // ignored layer too.
        Assert.True(Physics3D.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, out var hit));
        Assert.Equal("high", hit.Object.Name);
        Assert.True(Physics3D.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, out hit, layerMask: Physics3D.Mask(3)));
        Assert.Equal("low", hit.Object.Name);
        Assert.True(Physics3D.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, out hit, layerMask: Physics3D.AllLayers));
        Assert.Equal("ignored", hit.Object.Name);
    }

    [Fact]
    public void RaycastAllIsSortedByDistance()
    {
        var g = Game();
        // Created out of height order, so that a result left in creation order would fail. From y
        // = 10 the solid plates are 5.9, 7.9 and 9.9 away, which is why a maximum of 7 leaves just
        // "a".
        Slab("c", 0);
        Slab("a", 4);
        Slab("b", 2);
        Slab("zone", 3, trigger: true);
        g.Step();
        var hits = Physics3D.RaycastAll(new Ray(new Vector3(0, 10, 0), -Vector3.UnitY));
        Assert.Equal(new[] { "a", "b", "c" }, hits.Select(h => h.Object.Name));
        Assert.True(hits[0].Distance < hits[1].Distance);
        Assert.Equal(4, Physics3D.RaycastAll(new Ray(new Vector3(0, 10, 0), -Vector3.UnitY), includeTriggers: true).Count);
        Assert.Single(Physics3D.RaycastAll(new Ray(new Vector3(0, 10, 0), -Vector3.UnitY), 7f));
    }

    [Fact]
    public void ARayStartingInsideACollidersIgnoresIt()
    {
        var g = Game();
        Slab("floor", 0);
        var wheel = new SceneObject("rear wheel");
        wheel.Position = new Vector3(0, 1, 0);
        wheel.Add<SphereCollider3D>().Radius = 0.5f;
        g.Step();
        // Starts at the centre of the wheel. The ray must pass out through the sphere without
        // reporting it and find the floor 0.9 below, inside the maximum of 2.
        Assert.True(Physics3D.Raycast(new Vector3(0, 1, 0), -Vector3.UnitY, out var hit, 2f));
        Assert.Equal("floor", hit.Object.Name);
    }

    [Fact]
    public void RayHitsMovingBodiesWhereTheyAre()
    {
        var g = Game();
        var ball = Ball("ball", new Vector3(0, 5, 0));
        g.StepSeconds(0.5f);
        Assert.True(Physics3D.Raycast(new Vector3(0, 20, 0), -Vector3.UnitY, out var hit));
        Assert.Same(ball, hit.Body);
        // The expected height comes from the ball's present position plus its radius of 0.5, so
        // the query has to follow the falling body and not its starting place.
        Assert.Equal(ball.Transform.Position.Y + 0.5f, hit.Point.Y, 3);
    }
}
