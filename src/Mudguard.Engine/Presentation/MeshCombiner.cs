using System.Numerics;

namespace Mudguard.Engine.Presentation;

using Mudguard.Engine.Core;

/// <summary>Merges meshes so a model of many parts draws with one mesh per material.</summary>
public static class MeshCombiner
{
    /// <summary>
    /// One mesh holding every instance transformed. Strips are an optimisation of some graphics
    /// cards; the desktop draws triangle lists either way, so <paramref name="strips"/> only names intent.
    /// </summary>
    public static Mesh Combine(IEnumerable<MeshInstance> instances, bool strips = true, string name = "Combined mesh")
    {
        var b = new MeshBuilder();
        foreach (var i in instances)
        {
            var sub = Math.Clamp(i.Submesh, 0, Math.Max(0, i.Mesh.SubmeshCount - 1));
            AppendSubmesh(b, i.Mesh, sub, i.Transform);
        }
        return b.ToMesh(name);
    }

    /// <summary>
    /// Groups the meshes of a model by material: every mesh filter on the root and below whose object
    /// has an enabled renderer and a mesh is taken in the root's space, material n using sub-mesh n
    /// (the last one when there are fewer). Those renderers are switched off. Returns one merged mesh
    /// per material in the order the materials were first met.
    /// </summary>
    public static List<(Material Material, Mesh Mesh)> CombineChildrenByMaterial(SceneObject root, bool strips = true)
    {
        Matrix4x4.Invert(root.Transform.LocalToWorld, out var toRoot);
        var groups = new List<(Material m, List<MeshInstance> list)>();
        foreach (var f in root.GetAllInChildren<MeshFilter>(includeInactive: false))
        {
            var r = f.Owner.Get<MeshRenderer>();
            if (r == null || !r.Enabled || f.Mesh == null) continue;
            var m = f.Transform.LocalToWorld * toRoot;
            var mats = r.SharedMaterials;
            for (int k = 0; k < mats.Length; k++)
            {
                var g = groups.FindIndex(x => ReferenceEquals(x.m, mats[k]));
                if (g < 0) { groups.Add((mats[k], new List<MeshInstance>())); g = groups.Count - 1; }
                groups[g].list.Add(new MeshInstance(f.Mesh, Math.Min(k, f.Mesh.SubmeshCount - 1), m));
            }
            r.Enabled = false;
        }
        return groups.Select(g => (g.m, Combine(g.list, strips))).ToList();
    }

    /// <summary>Copies only the vertices a sub-mesh uses.</summary>
    static void AppendSubmesh(MeshBuilder b, Mesh mesh, int submesh, Matrix4x4 transform)
    {
        Matrix4x4.Invert(transform, out var inv);
        var normalM = Matrix4x4.Transpose(inv);
        var flip = transform.GetDeterminant() < 0;
        var map = new Dictionary<int, int>();
        var hasN = mesh.Normals.Length == mesh.VertexCount;
        var hasUv = mesh.Uvs.Length == mesh.VertexCount;
        int At(int i)
        {
            if (map.TryGetValue(i, out var j)) return j;
            var n = hasN ? Vector3.TransformNormal(mesh.Normals[i], normalM) : Vector3.UnitY;
            Color? c = mesh.Colors != null && i < mesh.Colors.Length ? mesh.Colors[i] : null;
            j = b.Vertex(Vector3.Transform(mesh.Vertices[i], transform), n, hasUv ? mesh.Uvs[i] : Vector2.Zero, c);
            map[i] = j;
            return j;
        }
        var tris = mesh.GetTriangles(submesh);
        for (int i = 0; i + 2 < tris.Length; i += 3)
        {
            int a = At(tris[i]), bb = At(tris[i + 1]), c = At(tris[i + 2]);
            if (flip) b.Triangle(a, c, bb); else b.Triangle(a, bb, c);
        }
    }
}
