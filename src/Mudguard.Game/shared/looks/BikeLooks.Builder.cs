using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Looks;

/// <summary>
/// Builds one look object: every part goes into the sub-mesh of its material, so a model of many
/// parts draws with one renderer and one sub-mesh per material.
/// </summary>
internal sealed class LookBuilder
{
    readonly List<Material> materials = new();

    public MeshBuilder Mesh { get; } = new();

    /// <summary>Makes the parts that follow use this material.</summary>
    public MeshBuilder Use(Material m)
    {
        var i = materials.FindIndex(x => ReferenceEquals(x, m));
        if (i < 0) { materials.Add(m); i = materials.Count - 1; }
        Mesh.Submesh = i;
        return Mesh;
    }

    /// <summary>Adds the look as a child object of <paramref name="parent"/> at its origin.</summary>
    public SceneObject AddTo(Transform parent, string name)
    {
        var o = new SceneObject(name, parent);
        o.AddMesh(Mesh.ToMesh(name), materials.ToArray());
        return o;
    }
}
