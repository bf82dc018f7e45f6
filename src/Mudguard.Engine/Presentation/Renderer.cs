namespace Mudguard.Engine.Presentation;

using Mudguard.Engine.Core;

/// <summary>
/// Something drawn in the 3D view. Its own materials are copies of the shared ones made on first
/// use (named "... (Instance)"), so fading or recolouring one object leaves the others alone.
/// </summary>
public abstract class Renderer : Component, IFadable
{
    Material[] shared = Array.Empty<Material>();
    bool instanced;

    /// <summary>The materials as set, possibly shared with other renderers.</summary>
    public Material[] SharedMaterials
    {
        get => shared;
        set { shared = value ?? Array.Empty<Material>(); instanced = false; }
    }

    public Material? SharedMaterial
    {
        get => shared.Length > 0 ? shared[0] : null;
        set => SharedMaterials = value == null ? Array.Empty<Material>() : new[] { value };
    }

    /// <summary>This renderer's own materials (copies made on first use).</summary>
    public Material[] Materials
    {
        get
        {
            if (!instanced)
            {
                shared = shared.Select(m => m.Clone(m.Name + " (Instance)")).ToArray();
                instanced = true;
            }
            return shared;
        }
        set { shared = value ?? Array.Empty<Material>(); instanced = true; }
    }

    /// <summary>This renderer's own first material; setting it replaces the first material.</summary>
    public Material? Material
    {
        get { var m = Materials; return m.Length > 0 ? m[0] : null; }
        set
        {
            if (value == null) { Materials = Array.Empty<Material>(); return; }
            var m = shared.ToArray();
            if (m.Length == 0) m = new Material[1];
            m[0] = value;
            Materials = m;
        }
    }

    /// <summary>Drawn before others of the same queue when lower (sprites and blended things).</summary>
    public int SortingOrder { get; set; }

    /// <summary>The alpha of the first material's colour; setting it sets every material's alpha.</summary>
    public virtual float Alpha
    {
        get => SharedMaterial?.Color.A ?? 1f;
        set { foreach (var m in Materials) m.Color = m.Color.WithAlpha(value); }
    }

    /// <summary>Whether it draws this frame: enabled, active and something to draw.</summary>
    public virtual bool IsVisible => IsActiveAndEnabled;
}
