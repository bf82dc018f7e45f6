/*
 * Tests MeshCombiner, which merges the meshes below a root object into one mesh per material. Two
 * tests build a small object tree, call CombineChildrenByMaterial and compare vertex counts, index
 * counts and bounds with what the parts should add up to. The last one hands Combine a single mesh
 * instance with its own matrix, without any scene.
 */
using System.Numerics;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Presentation;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

[Collection("Runtime")]
public class CombineTests
{
    [Fact]
    public void ChildMeshesMergeIntoOneMeshPerMaterialInTheRootsSpace()
    {
        new Headless();
        var red = new Material("red"); var blue = new Material("blue");
        var root = new SceneObject("bike");
        root.Transform.Position = new Vector3(10, 0, 0);
        root.Transform.LocalScale = new Vector3(2, 2, 2);
        var a = new SceneObject("a", root.Transform);
        a.Transform.LocalPosition = new Vector3(1, 0, 0);
        var ra = a.AddMesh(MeshPrimitives.Cube(), red);
        var b = new SceneObject("b", root.Transform);
        b.Transform.LocalPosition = new Vector3(-1, 0, 0);
        var rb = b.AddMesh(MeshPrimitives.Cube(), red);
        // A grandchild of the root, so the search has to go deeper than the direct children.
        var c = new SceneObject("c", b.Transform);
        var rc = c.AddMesh(MeshPrimitives.Sphere(), blue);
        // Neither this disabled cube nor the part without a mesh may add anything. The blue result
        // must hold just the triangles of one sphere.
        var off = new SceneObject("off", root.Transform).AddMesh(MeshPrimitives.Cube(), blue);
        off.Enabled = false;
        new SceneObject("empty", root.Transform).AddMesh(null!, red);

        var result = MeshCombiner.CombineChildrenByMaterial(root);

        Assert.Equal(new[] { red, blue }, result.Select(r => r.Material));
        var redMesh = result[0].Mesh;
        // Each cube has 24 vertices, four per face so that every face keeps its own normals, and
        // 12 triangles.
        Assert.Equal(48, redMesh.VertexCount);
        Assert.Equal(2 * 12 * 3, redMesh.Triangles.Length);
        // In the root's own space the cubes sit at x = ±1 whatever the root's place and scale.
        Assert.Equal(new Vector3(-1.5f, -0.5f, -0.5f), redMesh.Bounds.Min);
        Assert.Equal(new Vector3(1.5f, 0.5f, 0.5f), redMesh.Bounds.Max);
        Assert.Equal(MeshPrimitives.Sphere().Triangles.Length, result[1].Mesh.Triangles.Length);
        // The merged parts are switched off, or they would be drawn again on top of the combined
        // mesh.
        Assert.False(ra.Enabled || rb.Enabled || rc.Enabled);
        Assert.False(off.Enabled);
    }

    [Fact]
    public void SurplusMaterialsReuseTheLastSubmeshAndOnlyUsedVerticesAreCopied()
    {
        new Headless();
        var mesh = new Mesh("two");
        // The first triangle lies at x 0 to 1 and the second at 5 to 6, so the bounds tell which
        // vertices were copied.
        mesh.Vertices = new[] { Vector3.Zero, Vector3.UnitY, Vector3.UnitX, new Vector3(5, 0, 0), new Vector3(5, 1, 0), new Vector3(6, 0, 0) };
        mesh.Normals = Enumerable.Repeat(-Vector3.UnitZ, 6).ToArray();
        mesh.Uvs = new Vector2[6];
        mesh.SetTriangles(new[] { 0, 1, 2 }, 0);
        mesh.SetTriangles(new[] { 3, 4, 5 }, 1);
        var m1 = new Material("m1"); var m2 = new Material("m2"); var m3 = new Material("m3");
        var root = new SceneObject("root");
        // Three materials for two submeshes: m3 has none of its own and draws the second one
        // again.
        new SceneObject("part", root.Transform).AddMesh(mesh, m1, m2, m3);

        var result = MeshCombiner.CombineChildrenByMaterial(root);

        Assert.Equal(3, result.Count);
        // Three of the six vertices, since the first submesh uses no more.
        Assert.Equal(3, result[0].Mesh.VertexCount);
        Assert.Equal(1f, result[0].Mesh.Bounds.Max.X);
        Assert.Equal(5f, result[1].Mesh.Bounds.Min.X);
        Assert.Equal(result[1].Mesh.Vertices, result[2].Mesh.Vertices);
    }

    [Fact]
    public void AMirroredPartKeepsItsFacesOutward()
    {
        var quad = MeshPrimitives.Quad();
        // A scale of -1 on one axis turns the winding round, so the combiner has to swap the index
        // order to keep the face visible from the same side.
        var merged = MeshCombiner.Combine(new[] { new MeshInstance(quad, 0, Matrix4x4.CreateScale(-1, 1, 1)) });
        var t = merged.Triangles;
        var v = merged.Vertices;
        // The cross product gives the side the winding faces, which must agree with the stored
        // normal.
        var f = Vector3.Cross(v[t[1]] - v[t[0]], v[t[2]] - v[t[0]]);
        Assert.True(Vector3.Dot(f, merged.Normals[t[0]]) > 0);
    }
}
