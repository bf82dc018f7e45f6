namespace Mudguard.Engine.Presentation;

using Mudguard.Engine.Core;

/// <summary>Draws the mesh of the object's <see cref="MeshFilter"/>; material n draws sub-mesh n.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh => Owner.Get<MeshFilter>()?.Mesh;

    public override bool IsVisible => base.IsVisible && Mesh != null && SharedMaterials.Length > 0;

    /// <summary>The box round the drawn mesh in world space.</summary>
    public Bounds WorldBounds => Mesh is { } m ? m.Bounds.Transformed(Transform.LocalToWorld) : new Bounds(Transform.Position, default);
}
