using System.Numerics;

namespace Mudguard.Engine.Presentation;

using Mudguard.Engine.Core;

/// <summary>
/// A light of the scene. A directional light shines along its transform's forward; a point light
/// shines from its position and fades out at <see cref="Range"/>.
/// </summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; } = LightKind.Directional;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;
    public float Range { get; set; } = 10f;
    /// <summary>Bit n set: objects on layer n are lit.</summary>
    public int CullingMask { get; set; } = -1;

    public Vector3 Direction => Transform.Forward;

    /// <summary>Enabled lights of the running game, directional ones first.</summary>
    public static List<Light> All()
    {
        var r = SceneObject.FindAll<Light>().Where(l => l.IsActiveAndEnabled).ToList();
        return r.OrderBy(l => l.Kind == LightKind.Directional ? 0 : 1).ToList();
    }
}
