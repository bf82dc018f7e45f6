using System.Numerics;

namespace Mudguard.Engine.Presentation;

/// <summary>How a material is lit and blended.</summary>
public enum ShaderKind
{
    /// <summary>Sun, ambient light and fog.</summary>
    Lit,
    /// <summary>Texture times colour, no light (fog still applies).</summary>
    Unlit,
    /// <summary>Lit and blended by alpha, drawn after opaque things, far to near.</summary>
    Transparent,
    /// <summary>Unlit and blended by alpha (glows, decals).</summary>
    UnlitTransparent,
}
