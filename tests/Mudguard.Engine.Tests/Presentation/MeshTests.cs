/*
 * Checks the built-in mesh shapes for consistent arrays, winding, size and normals. Make turns a
 * shape name from Shapes or from an inline row into a mesh, and each test then reads the mesh's
 * arrays or bounds directly.
 */
using System.Numerics;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Presentation;

using Mudguard.Engine.Presentation;

public class MeshTests
{
    public static TheoryData<string> Shapes => new() { "cube", "sphere", "cylinder", "capsule", "plane", "quad", "cone", "torus", "frustum" };

    /// <summary>
    /// A name without an arm of its own gives a frustum, so a new shape needs an arm here as well
    /// as an entry in Shapes.
    /// </summary>
    static Mesh Make(string shape) => shape switch
    {
        "cube" => MeshPrimitives.Cube(),
        "sphere" => MeshPrimitives.Sphere(),
        "cylinder" => MeshPrimitives.Cylinder(),
        "capsule" => MeshPrimitives.Capsule(),
        "plane" => MeshPrimitives.Plane(),
        "quad" => MeshPrimitives.Quad(),
        "cone" => MeshPrimitives.Cone(),
        "torus" => MeshPrimitives.Torus(),
        _ => MeshPrimitives.Frustum(0.5f, 0.2f, 1f),
    };

    [Theory, MemberData(nameof(Shapes))]
    public void PrimitivesAreWellFormedAndFrontFacesMatchTheirNormals(string shape)
    {
        var m = Make(shape);
        Assert.True(m.VertexCount > 0);
        Assert.Equal(m.VertexCount, m.Normals.Length);
        Assert.Equal(m.VertexCount, m.Uvs.Length);
        foreach (var n in m.Normals) Assert.Equal(1f, n.Length(), 3);
        foreach (var uv in m.Uvs) Assert.InRange(uv.X, -1e-4f, 1.0001f);

        var tris = m.Triangles;
        Assert.True(tris.Length > 0 && tris.Length % 3 == 0);
        Assert.All(tris, i => Assert.InRange(i, 0, m.VertexCount - 1));
        int faces = 0;
        for (int i = 0; i < tris.Length; i += 3)
        {
            var a = m.Vertices[tris[i]]; var b = m.Vertices[tris[i + 1]]; var c = m.Vertices[tris[i + 2]];
            // The cross product points to the side from which the corners run in front-face order,
            // and its length is twice the area of the triangle.
            var f = Vector3.Cross(b - a, c - a);
            // A collapsed triangle has no usable direction, so it is skipped here and held against
            // the limit after the loop.
            if (f.Length() < 1e-7f) continue;
            faces++;
            // The sum needs no scaling, because only the sign of the dot product counts.
            var avg = m.Normals[tris[i]] + m.Normals[tris[i + 1]] + m.Normals[tris[i + 2]];
            Assert.True(Vector3.Dot(f, avg) > 0, $"{shape}: triangle {i / 3} faces against its normals");
        }
        // At most a tenth may be collapsed: of 100 triangles, at least 90 must have an area.
        Assert.True(faces >= tris.Length / 3 * 0.9, "too many degenerate triangles");
    }

    [Theory]
    [InlineData("cube", 1f, 1f, 1f)]
    [InlineData("sphere", 1f, 1f, 1f)]
    [InlineData("cylinder", 1f, 1f, 1f)]
    [InlineData("capsule", 1f, 2f, 1f)]
    [InlineData("plane", 10f, 0f, 10f)]
    [InlineData("quad", 1f, 1f, 0f)]
    [InlineData("torus", 1.3f, 0.3f, 1.3f)]
    public void PrimitivesHaveTheirDocumentedSizeAroundTheOrigin(string shape, float x, float y, float z)
    {
        // The torus row fits a ring radius of 0.5 and a tube radius of 0.15: 2 * (0.5 + 0.15) =
        // 1.3 across and 2 * 0.15 = 0.3 high.
        var b = Make(shape).Bounds;
        Assert.True(Vector3.Distance(b.Size, new Vector3(x, y, z)) < 1e-3f, $"{shape} is {b.Size}");
        Assert.True(b.Center.Length() < 1e-3f);
    }

    [Fact]
    public void QuadFacesACameraLookingAlongPlusZAndPlaneFacesUp()
    {
        Assert.All(MeshPrimitives.Quad().Normals, n => Assert.Equal(-Vector3.UnitZ, n));
        Assert.All(MeshPrimitives.Plane().Normals, n => Assert.Equal(Vector3.UnitY, n));
    }

    [Fact]
    public void RecalculatedNormalsOfACubePointOutwards()
    {
        var m = MeshPrimitives.Cube();
        // A copy, so the old normals are still there to compare if the recalculation writes into
        // the same array.
        var given = m.Normals.ToArray();
        m.RecalculateNormals();
        for (int i = 0; i < given.Length; i++) Assert.True(Vector3.Distance(given[i], m.Normals[i]) < 1e-4f);
    }
}
