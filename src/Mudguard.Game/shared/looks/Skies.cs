using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Presentation;

/// <summary>The skies the scenes stand under, so every outdoor scene shares one light.</summary>
public static class Skies
{
    /// <summary>The late-afternoon gradient with warm haze; fog distances suit the scene's depth, indoor-ish stages lift the ambient.</summary>
    public static void Evening(float fogStart, float fogEnd, float ambientLift = 0)
    {
        var rs = RenderSettings.Current;
        rs.Sky = SkyKind.Gradient;
        rs.SkyTop = Palette.SkyTop; rs.SkyHorizon = Palette.SkyHorizon; rs.SkyBottom = Palette.SkyGround;
        rs.SkyHorizonSharpness = 2.2f;
        rs.Fog = true; rs.FogMode = FogMode.Linear; rs.FogStart = fogStart; rs.FogEnd = fogEnd; rs.FogColor = Palette.Haze;
        rs.AmbientColor = ambientLift > 0 ? Palette.Tint(Palette.Ambient, ambientLift) : Palette.Ambient;
    }
}
