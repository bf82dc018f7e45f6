/*
 * Checks how a model's separate parts are merged into one mesh per material. Each test builds a
 * Bike from box parts, adds CombineChildren, loads the scene and steps a frame, then inspects the
 * result. With several materials the merged meshes become tagged children; with a single one the
 * mesh goes onto the model itself.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Garage;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding;
using Mudguard.Game.texture_menus;

[Collection("Runtime")]
public class CombineChildrenTests
{
    static readonly Material Red = new("red", Color.White), Blue = new("blue", Color.White);

    /// <summary>
    /// Adds a unit box under the parent. A box has one sub-mesh and 24 vertices, and the tests
    /// count merged parts by that number; more materials than sub-meshes are allowed.
    /// </summary>
    static SceneObject Part(Transform parent, string name, Vector3 at, params Material[] mats)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = at;
        o.AddMesh(MeshPrimitives.Box(Vector3.One), mats);
        return o;
    }

    [Fact]
    public void SeveralMaterialsBecomeTaggedCombinedChildrenAndSwitchedOffPartsStayApart()
    {
        using var g = new GameHarness(GameHarness.SceneOf("Combine", () =>
        {
            var bike = new SceneObject("Bike");
            bike.Transform.Position = new Vector3(5, 0, 0);
            Part(bike.Transform, "A", new Vector3(1, 0, 0), Red);
            Part(bike.Transform, "B", new Vector3(-1, 0, 0), Red, Blue, Blue);
            // Off is blue, so if it were merged despite being switched off, the blue mesh would
            // have 72 vertices instead of 48.
            Part(bike.Transform, "Off", Vector3.Zero, Blue).Get<MeshRenderer>()!.Enabled = false;
            bike.Add<CombineChildren>();
        }));
        g.Load("Combine").Step();
        var bike = g.Require("Bike");
        var combined = bike.Transform.Children.Select(c => c.Owner).Where(o => o.Name == CombineChildren.CombinedName).ToList();
        // The order is that in which the materials are first met among the parts, and Single makes
        // sure each child carries just one.
        Assert.Equal(new[] { "red", "blue" }, combined.Select(c => c.Get<MeshRenderer>()!.SharedMaterials.Single().Name));
        Assert.All(combined, c =>
        {
            Assert.Equal("Changetex", c.Tag);
            Assert.NotNull(c.Get<biketexturechange>());
            // The bike stands at x 5, so a zero local position shows that the merged children sit
            // at the model's own origin and not at the world's.
            Assert.Equal(Vector3.Zero, c.Transform.LocalPosition);
        });
        // Two boxes in red; blue is the box's one sub-mesh used twice (materials past the sub-meshes reuse the last).
        Assert.Equal(2 * 24, combined[0].Get<MeshFilter>()!.Mesh!.VertexCount);
        Assert.Equal(2 * 24, combined[1].Get<MeshFilter>()!.Mesh!.VertexCount);
        // The source part is switched off once merged; otherwise it would be drawn twice.
        Assert.False(g.Require("A").Get<MeshRenderer>()!.Enabled);
        Assert.False(g.Require("Off").Get<MeshRenderer>()!.Enabled);
        // With several materials the model itself gets no renderer, the reverse of the
        // single-material case.
        Assert.Null(bike.Get<MeshRenderer>());
    }

    [Fact]
    public void OneMaterialIsCombinedOntoTheModelItselfWithoutATag()
    {
        using var g = new GameHarness(GameHarness.SceneOf("Combine", () =>
        {
            var bike = new SceneObject("Bike");
            Part(bike.Transform, "A", new Vector3(1, 0, 0), Red);
            Part(bike.Transform, "B", new Vector3(-1, 0, 0), Red);
            bike.Add<CombineChildren>();
        }));
        g.Load("Combine").Step();
        var bike = g.Require("Bike");
        Assert.DoesNotContain(bike.Transform.Children, c => c.Owner.Name == CombineChildren.CombinedName);
        // The renderer holds the very same material object, not a copy.
        Assert.Same(Red, bike.Get<MeshRenderer>()!.SharedMaterials.Single());
        Assert.True(bike.Get<MeshRenderer>()!.Enabled);
        Assert.NotEqual("Changetex", bike.Tag);
    }
}
