using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.texture_menus;

/// <summary>
/// Draws a bike model with one mesh per material: when it starts, the enabled child meshes are
/// merged by material and their own renderers switched off. Several materials make one child
/// "Combined mesh" each, tagged so the bike texture applier can repaint it.
/// </summary>
public class CombineChildren : Component
{
    public const string CombinedName = "Combined mesh", ChangeTag = "Changetex";

    public bool generateTriangleStrips = true;

    protected override void OnStart()
    {
        var groups = MeshCombiner.CombineChildrenByMaterial(Owner, generateTriangleStrips);
        if (groups.Count == 1)
        {
            var (material, mesh) = groups[0];
            var filter = Get<MeshFilter>() ?? Owner.Add<MeshFilter>();
            var renderer = Get<MeshRenderer>() ?? Owner.Add<MeshRenderer>();
            filter.Mesh = mesh;
            renderer.SharedMaterials = new[] { material };
            renderer.Enabled = true;
            return;
        }
        foreach (var (material, mesh) in groups)
        {
            var part = new SceneObject(CombinedName, Transform) { Tag = ChangeTag };
            part.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            part.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
            part.Transform.LocalScale = System.Numerics.Vector3.One;
            part.Add<MeshFilter>().Mesh = mesh;
            part.Add<biketexturechange>();
            part.Add<MeshRenderer>().SharedMaterials = new[] { material };
        }
    }
}
