using System.Numerics;

namespace Mudguard.Engine.Presentation;

/// <summary>
/// Triangles in object space: positions, unit normals, texture coordinates (origin bottom left of the
/// picture), optional vertex colours and one or more index lists (sub-meshes, one per material).
/// Front faces wind clockwise seen from the front, so a face normal is cross(b - a, c - a)
/// in the engine's left-handed frame. Change arrays in place, then call <see cref="MarkChanged"/>.
/// A mesh shared between objects and runtimes is frozen: changing it then throws.
/// </summary>
public sealed class Mesh
{
    Vector3[] vertices = Array.Empty<Vector3>();
    Vector3[] normals = Array.Empty<Vector3>();
    Vector2[] uvs = Array.Empty<Vector2>();
    Color[]? colors;
    string name;
    readonly List<int[]> submeshes = new() { Array.Empty<int>() };

    public Mesh(string name = "Mesh") { this.name = name; }

    public string Name { get => name; set { Unfrozen(); name = value; } }

    /// <summary>True once <see cref="Freeze"/> was called: the mesh is shared and must not change.</summary>
    public bool Frozen { get; private set; }

    /// <summary>Makes the mesh read-only, so one shared by many objects cannot be bent by one of them.</summary>
    public Mesh Freeze()
    {
        Frozen = true;
        return this;
    }

    void Unfrozen()
    {
        if (Frozen) throw new InvalidOperationException($"mesh {name} is shared and frozen; copy it to change it");
    }
    /// <summary>Bumped on every change so the desktop uploads the mesh again.</summary>
    public int Version { get; private set; }
    public Bounds Bounds { get; private set; }

    public Vector3[] Vertices
    {
        get => vertices;
        set { Unfrozen(); vertices = value; MarkChanged(); }
    }

    public Vector3[] Normals { get => normals; set { Unfrozen(); normals = value; } }
    public Vector2[] Uvs { get => uvs; set { Unfrozen(); uvs = value; } }
    /// <summary>Per-vertex colours multiplied into the material colour, or null.</summary>
    public Color[]? Colors { get => colors; set { Unfrozen(); colors = value; } }

    public int VertexCount => vertices.Length;
    public int SubmeshCount => submeshes.Count;

    /// <summary>All triangles of all sub-meshes; setting makes one sub-mesh.</summary>
    public int[] Triangles
    {
        get => submeshes.Count == 1 ? submeshes[0] : submeshes.SelectMany(s => s).ToArray();
        set
        {
            Unfrozen();
            submeshes.Clear();
            submeshes.Add(value);
            MarkChanged();
        }
    }

    public int[] GetTriangles(int submesh) => submeshes[submesh];

    public void SetTriangles(int[] triangles, int submesh)
    {
        Unfrozen();
        while (submeshes.Count <= submesh) submeshes.Add(Array.Empty<int>());
        submeshes[submesh] = triangles;
        MarkChanged();
    }

    public void MarkChanged()
    {
        Unfrozen();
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
        Unfrozen();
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
        normals = n;
        Version++;
    }

    public override string ToString() => $"Mesh({Name} {VertexCount} vertices)";
}
