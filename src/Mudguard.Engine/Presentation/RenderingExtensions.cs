namespace Mudguard.Engine.Presentation;

using Mudguard.Engine.Core;

/// <summary>Short ways to give an object something to draw.</summary>
public static class RenderingExtensions
{
    /// <summary>Adds a mesh filter and a mesh renderer with the given materials (one per sub-mesh).</summary>
    public static MeshRenderer AddMesh(this SceneObject o, Mesh mesh, params Material[] materials)
    {
        var f = o.Get<MeshFilter>() ?? o.Add<MeshFilter>();
        f.Mesh = mesh;
        var r = o.Get<MeshRenderer>() ?? o.Add<MeshRenderer>();
        r.SharedMaterials = materials;
        return r;
    }
}
