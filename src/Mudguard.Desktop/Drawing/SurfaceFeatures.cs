namespace Mudguard.Desktop.Drawing;

/// <summary>
/// What one variant of the surface shader does per pixel (see <see cref="ShaderSource.Surface"/>).
/// Only work that costs a pixel much makes a variant of its own: each variant costs the driver a
/// compile and a megabyte or so, so cheap steps (emission, the double-sided flip, fog that adds
/// nothing before it starts) are in every variant, set by uniforms.
/// </summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Textured = 1,
    Lit = 2,
    Shiny = 8,
    PointLights = 16,
    FogLinear = 64,
    FogExponential = 128,
    FogExponentialSquared = FogLinear | FogExponential,
    FogMask = FogLinear | FogExponential,
    /// <summary>The highlight reckoned at the corners and blended across: for a faint one, which is broad and smooth.</summary>
    CornerHighlight = 256,
    /// <summary>Sun and ambient light reckoned at the corners: exact on flat faces, with no point lights.</summary>
    CornerLight = 512,
    /// <summary>The mesh has colours at its corners; without them the colour is white and left out.</summary>
    VertexColors = 1024,
}
