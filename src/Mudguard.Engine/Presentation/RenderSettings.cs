namespace Mudguard.Engine.Presentation;

using Mudguard.Engine.Core;

/// <summary>
/// Sky, fog and ambient light of the running scene. Every scene load starts from the defaults;
/// a scene builder sets what it wants through <see cref="Current"/>.
/// </summary>
public sealed class RenderSettings
{
    public SkyKind Sky { get; set; } = SkyKind.Gradient;
    public Color SkyTop { get; set; } = Color.Hex("#3f6fb5");
    public Color SkyHorizon { get; set; } = Color.Hex("#bcd3e6");
    public Color SkyBottom { get; set; } = Color.Hex("#6b6a64");
    /// <summary>How sharply the sky changes at the horizon (1 = evenly, higher = tighter band).</summary>
    public float SkyHorizonSharpness { get; set; } = 2.5f;
    public Texture? SkyTexture { get; set; }

    public bool Fog { get; set; }
    public Color FogColor { get; set; } = Color.Hex("#bcd3e6");
    public FogMode FogMode { get; set; } = FogMode.Linear;
    public float FogDensity { get; set; } = 0.01f;
    public float FogStart { get; set; } = 20f;
    public float FogEnd { get; set; } = 300f;

    public Color AmbientColor { get; set; } = new(0.42f, 0.45f, 0.52f);

    /// <summary>The running scene's settings.</summary>
    public static RenderSettings Current
    {
        get
        {
            var rt = Runtime.Current;
            var s = rt.ServiceIfAny<RenderSettings>();
            if (s != null) return s;
            s = new RenderSettings();
            rt.SetService(s);
            return s;
        }
    }

    /// <summary>The frame's <see cref="FrameSlot.RenderSettingsRenewed"/>: a scene that set anything leaves defaults to the next.</summary>
    internal static void Renew(Runtime rt)
    {
        if (rt.ServiceIfAny<RenderSettings>() != null) rt.SetService(new RenderSettings());
    }

    /// <summary>How much fog covers a point at a distance, 0 (clear) to 1.</summary>
    public float FogAmount(float distance)
    {
        if (!Fog) return 0f;
        return FogMode switch
        {
            FogMode.Linear => FogEnd <= FogStart ? (distance >= FogEnd ? 1f : 0f)
                : Math.Clamp((distance - FogStart) / (FogEnd - FogStart), 0f, 1f),
            FogMode.Exponential => 1f - MathF.Exp(-FogDensity * distance),
            _ => 1f - MathF.Exp(-(FogDensity * distance) * (FogDensity * distance)),
        };
    }
}
