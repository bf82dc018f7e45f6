using System.Numerics;

namespace Mudguard.Engine.Presentation;

using Mudguard.Engine.Core;

/// <summary>
/// Collects vertices and triangles into a <see cref="Mesh"/>. Triangles given with a facing hint
/// are wound so their front looks along that hint, which keeps hand-made shapes consistent.
/// </summary>
public sealed class MeshBuilder
{
    readonly List<Vector3> positions = new();
    readonly List<Vector3> normals = new();
    readonly List<Vector2> uvs = new();
    readonly List<Color> colors = new();
    readonly List<List<int>> submeshes = new() { new List<int>() };
    bool anyColor;

    public int VertexCount => positions.Count;
    /// <summary>Sub-mesh that <see cref="Triangle"/> adds to.</summary>
    public int Submesh { get; set; }

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color? color = null)
    {
        positions.Add(position);
        normals.Add(normal.LengthSquared() > 1e-20f ? Vector3.Normalize(normal) : Vector3.UnitY);
        uvs.Add(uv);
        colors.Add(color ?? Color.White);
        if (color.HasValue) anyColor = true;
        return positions.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        while (submeshes.Count <= Submesh) submeshes.Add(new List<int>());
        var s = submeshes[Submesh];
        s.Add(a); s.Add(b); s.Add(c);
    }

    /// <summary>A triangle wound so that its front faces along the vertices' normals.</summary>
    public void TriangleFacing(int a, int b, int c)
    {
        var f = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        var hint = normals[a] + normals[b] + normals[c];
        if (Vector3.Dot(f, hint) < 0) Triangle(a, c, b); else Triangle(a, b, c);
    }

    /// <summary>Two triangles over a, b, c, d going round the quad, facing along the normals.</summary>
    public void QuadFacing(int a, int b, int c, int d)
    {
        TriangleFacing(a, b, c);
        TriangleFacing(a, c, d);
    }

    /// <summary>A flat quad from four corners in order round its edge, with its own normal and uvs 0..1.</summary>
    public void FlatQuad(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3 normal, Color? color = null)
    {
        var a = Vertex(p0, normal, new Vector2(0, 0), color);
        var b = Vertex(p1, normal, new Vector2(1, 0), color);
        var c = Vertex(p2, normal, new Vector2(1, 1), color);
        var d = Vertex(p3, normal, new Vector2(0, 1), color);
        QuadFacing(a, b, c, d);
    }

    /// <summary>Appends a whole mesh under a transform (normals turned with it).</summary>
    public void Append(Mesh mesh, Matrix4x4 transform, int? onlySubmesh = null, Color? color = null)
    {
        Matrix4x4.Invert(transform, out var inv);
        var normalM = Matrix4x4.Transpose(inv);
        var flip = transform.GetDeterminant() < 0;
        var start = positions.Count;
        var hasN = mesh.Normals.Length == mesh.VertexCount;
        var hasUv = mesh.Uvs.Length == mesh.VertexCount;
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            var n = hasN ? Vector3.TransformNormal(mesh.Normals[i], normalM) : Vector3.UnitY;
            var c = color ?? (mesh.Colors != null && i < mesh.Colors.Length ? mesh.Colors[i] : (Color?)null);
            Vertex(Vector3.Transform(mesh.Vertices[i], transform), n, hasUv ? mesh.Uvs[i] : Vector2.Zero, c);
        }
        for (int s = 0; s < mesh.SubmeshCount; s++)
        {
            if (onlySubmesh.HasValue && s != onlySubmesh.Value) continue;
            var tris = mesh.GetTriangles(s);
            for (int i = 0; i + 2 < tris.Length; i += 3)
            {
                if (flip) Triangle(start + tris[i], start + tris[i + 2], start + tris[i + 1]);
                else Triangle(start + tris[i], start + tris[i + 1], start + tris[i + 2]);
            }
        }
    }

    public Mesh ToMesh(string name = "Mesh")
    {
        var m = new Mesh(name)
        {
            Normals = normals.ToArray(),
            Uvs = uvs.ToArray(),
            Colors = anyColor ? colors.ToArray() : null,
        };
        m.Vertices = positions.ToArray();
        for (int s = 0; s < submeshes.Count; s++) m.SetTriangles(submeshes[s].ToArray(), s);
        return m;
    }
}
