using System.Numerics;

namespace Mudguard.Engine;

/// <summary>
/// Triangles in object space: positions, unit normals, texture coordinates (origin bottom left of the
/// picture), optional vertex colours and one or more index lists (sub-meshes, one per material).
/// Front faces wind clockwise seen from the front, so a face normal is cross(b - a, c - a)
/// in the engine's left-handed frame. Change arrays in place, then call <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh
{
    Vector3[] vertices = Array.Empty<Vector3>();
    readonly List<int[]> submeshes = new() { Array.Empty<int>() };

    public Mesh(string name = "Mesh") { Name = name; }

    public string Name { get; set; }
    /// <summary>Bumped on every change so the desktop uploads the mesh again.</summary>
    public int Version { get; private set; }
    public Bounds Bounds { get; private set; }

    public Vector3[] Vertices
    {
        get => vertices;
        set { vertices = value; MarkChanged(); }
    }

    public Vector3[] Normals { get; set; } = Array.Empty<Vector3>();
    public Vector2[] Uvs { get; set; } = Array.Empty<Vector2>();
    /// <summary>Per-vertex colours multiplied into the material colour, or null.</summary>
    public Color[]? Colors { get; set; }

    public int VertexCount => vertices.Length;
    public int SubmeshCount => submeshes.Count;

    /// <summary>All triangles of all sub-meshes; setting makes one sub-mesh.</summary>
    public int[] Triangles
    {
        get => submeshes.Count == 1 ? submeshes[0] : submeshes.SelectMany(s => s).ToArray();
        set
        {
            submeshes.Clear();
            submeshes.Add(value);
            MarkChanged();
        }
    }

    public int[] GetTriangles(int submesh) => submeshes[submesh];

    public void SetTriangles(int[] triangles, int submesh)
    {
        while (submeshes.Count <= submesh) submeshes.Add(Array.Empty<int>());
        submeshes[submesh] = triangles;
        MarkChanged();
    }

    public void MarkChanged()
    {
        Version++;
        RecalculateBounds();
    }

    public void RecalculateBounds()
    {
        if (vertices.Length == 0) { Bounds = default; return; }
        var lo = vertices[0]; var hi = vertices[0];
        foreach (var v in vertices) { lo = Vector3.Min(lo, v); hi = Vector3.Max(hi, v); }
        Bounds = Bounds.MinMax(lo, hi);
    }

    /// <summary>Smooth normals from the triangles (shared vertices average their faces).</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[vertices.Length];
        foreach (var tris in submeshes)
            for (int i = 0; i + 2 < tris.Length; i += 3)
            {
                var a = vertices[tris[i]]; var b = vertices[tris[i + 1]]; var c = vertices[tris[i + 2]];
                var f = Vector3.Cross(b - a, c - a);
                n[tris[i]] += f; n[tris[i + 1]] += f; n[tris[i + 2]] += f;
            }
        for (int i = 0; i < n.Length; i++)
            n[i] = n[i].LengthSquared() > 1e-20f ? Vector3.Normalize(n[i]) : Vector3.UnitY;
        Normals = n;
        Version++;
    }

    public override string ToString() => $"Mesh({Name} {VertexCount} vertices)";
}
