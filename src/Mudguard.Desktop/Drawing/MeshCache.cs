using System.Numerics;
using Raylib_cs;
using E = Mudguard.Engine;
using RlMesh = Raylib_cs.Mesh;

namespace Mudguard.Desktop.Drawing;

/// <summary>
/// Engine meshes on the graphics card, one or more card meshes per sub-mesh (card meshes index
/// with 16 bits, so big sub-meshes are split). Re-uploaded when the mesh's version changes.
/// </summary>
internal sealed unsafe class MeshCache : IDisposable
{
    sealed class Entry { public List<RlMesh>[] Parts = Array.Empty<List<RlMesh>>(); public bool[] Flat = Array.Empty<bool>(); public bool Colored; public int Version; public int LastUsed; }

    readonly Dictionary<E.Presentation.Mesh, Entry> entries = new(ReferenceEqualityComparer.Instance);
    int frame;

    public void BeginFrame()
    {
        frame++;
        if (frame % 300 != 0) return;
        foreach (var (k, e) in entries.ToArray())
            if (frame - e.LastUsed > 600) { Free(e); entries.Remove(k); }
    }

    /// <summary>The card meshes of one sub-mesh.</summary>
    public List<RlMesh> Get(E.Presentation.Mesh mesh, int submesh)
    {
        if (!entries.TryGetValue(mesh, out var e)) { e = new Entry { Version = int.MinValue }; entries[mesh] = e; }
        e.LastUsed = frame;
        if (e.Version != mesh.Version)
        {
            Free(e);
            e.Version = mesh.Version;
            e.Parts = new List<RlMesh>[mesh.SubmeshCount];
            e.Flat = new bool[mesh.SubmeshCount];
            e.Colored = Colored(mesh);
            for (int s = 0; s < mesh.SubmeshCount; s++)
            {
                e.Parts[s] = Upload(mesh, mesh.GetTriangles(s));
                e.Flat[s] = FlatFaces(mesh.Normals, mesh.GetTriangles(s));
            }
        }
        return e.Parts[Math.Clamp(submesh, 0, e.Parts.Length - 1)];
    }

    /// <summary>Whether the mesh (as last fetched by <see cref="Get"/>) has a colour at each corner.</summary>
    public bool HasColors(E.Presentation.Mesh mesh) => entries.TryGetValue(mesh, out var e) && e.Colored;

    /// <summary>
    /// Whether every triangle of the sub-mesh (as last fetched by <see cref="Get"/>) has one normal
    /// at all three corners, so light from a direction is the same across each face.
    /// </summary>
    public bool IsFlat(E.Presentation.Mesh mesh, int submesh) =>
        entries.TryGetValue(mesh, out var e) && e.Flat.Length > 0 && e.Flat[Math.Clamp(submesh, 0, e.Flat.Length - 1)];

    static bool FlatFaces(Vector3[] normals, int[] tris)
    {
        if (normals.Length == 0) return false;
        for (int t = 0; t + 2 < tris.Length; t += 3)
        {
            var n = normals[tris[t]];
            if (normals[tris[t + 1]] != n || normals[tris[t + 2]] != n) return false;
        }
        return true;
    }

    static bool Colored(E.Presentation.Mesh m) => m.Colors != null && m.Colors.Length == m.VertexCount;

    static List<RlMesh> Upload(E.Presentation.Mesh m, int[] tris)
    {
        var result = new List<RlMesh>();
        var map = new Dictionary<int, int>();
        var verts = new List<int>();
        var idx = new List<ushort>();
        for (int i = 0; i + 2 < tris.Length; i += 3)
        {
            if (verts.Count > 65535 - 3) { result.Add(Build(m, verts, idx)); map.Clear(); verts.Clear(); idx.Clear(); }
            for (int k = 0; k < 3; k++)
            {
                var v = tris[i + k];
                if (!map.TryGetValue(v, out var j)) { j = verts.Count; map[v] = j; verts.Add(v); }
                idx.Add((ushort)j);
            }
        }
        if (idx.Count > 0) result.Add(Build(m, verts, idx));
        return result;
    }

    static RlMesh Build(E.Presentation.Mesh m, List<int> verts, List<ushort> idx)
    {
        var g = new RlMesh(verts.Count, idx.Count / 3);
        g.AllocVertices(); g.AllocNormals(); g.AllocTexCoords(); g.AllocIndices();
        var hasN = m.Normals.Length == m.VertexCount;
        var hasUv = m.Uvs.Length == m.VertexCount;
        var hasC = Colored(m);
        if (hasC) g.AllocColors();
        var pos = g.VerticesAs<Vector3>(); var nor = g.NormalsAs<Vector3>(); var uv = g.TexCoordsAs<Vector2>();
        var col = hasC ? g.ColorsAs<Raylib_cs.Color>() : default;
        for (int i = 0; i < verts.Count; i++)
        {
            var v = verts[i];
            pos[i] = m.Vertices[v];
            nor[i] = hasN ? m.Normals[v] : Vector3.UnitY;
            uv[i] = hasUv ? m.Uvs[v] : Vector2.Zero;
            if (hasC) col[i] = Gl.Rl(m.Colors![v]);
        }
        var ix = g.IndicesAs<ushort>();
        for (int i = 0; i < idx.Count; i++) ix[i] = idx[i];
        Raylib.UploadMesh(ref g, false);
        // Drawn from the card's buffers: the copies in memory go at once, but for the indices,
        // whose presence tells the library to draw by index.
        Raylib.MemFree(g.Vertices); g.Vertices = null;
        Raylib.MemFree(g.Normals); g.Normals = null;
        Raylib.MemFree(g.TexCoords); g.TexCoords = null;
        if (hasC) { Raylib.MemFree(g.Colors); g.Colors = null; }
        return g;
    }

    static void Free(Entry e)
    {
        foreach (var list in e.Parts)
            foreach (var g in list) Raylib.UnloadMesh(g);
        e.Parts = Array.Empty<List<RlMesh>>();
    }

    public void Dispose()
    {
        foreach (var e in entries.Values) Free(e);
        entries.Clear();
    }
}
