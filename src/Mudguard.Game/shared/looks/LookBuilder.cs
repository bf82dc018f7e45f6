using System.Collections.Concurrent;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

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

    static readonly ConcurrentDictionary<string, Lazy<(Mesh mesh, int[] roles)>> shared = new();

    /// <summary>
    /// Adds a bike look whose shape depends only on <paramref name="key"/> (the sizes it is fitted to):
    /// its mesh is built once per process and shared, frozen, by every bike of those sizes, each with
    /// its own paint's materials by role (the position in <see cref="BikePaint.All"/>). Paints that
    /// give two roles one material make fewer sub-meshes, so they share only with paints alike in that.
    /// </summary>
    public static SceneObject Shared(Transform parent, string name, string key, BikePaint paint, Action<LookBuilder> build)
    {
        var roles = paint.All.ToArray();
        var alike = string.Join(",", roles.Select(m => Array.FindIndex(roles, r => ReferenceEquals(r, m))));
        var made = shared.GetOrAdd($"{name} {key} {alike}", _ => new Lazy<(Mesh, int[])>(() =>
        {
            var l = new LookBuilder();
            build(l);
            var used = l.materials.Select(m => Array.FindIndex(roles, r => ReferenceEquals(r, m))).ToArray();
            if (used.Contains(-1)) throw new InvalidOperationException($"{name}: a shared bike look may use only its paint's materials");
            return (l.Mesh.ToMesh(name).Freeze(), used);
        })).Value;
        var o = new SceneObject(name, parent);
        o.AddMesh(made.mesh, made.roles.Select(i => roles[i]).ToArray());
        return o;
    }

    /// <summary>Adds the look as a child object of <paramref name="parent"/> at its origin.</summary>
    public SceneObject AddTo(Transform parent, string name)
    {
        var o = new SceneObject(name, parent);
        o.AddMesh(Mesh.ToMesh(name), materials.ToArray());
        return o;
    }
}
