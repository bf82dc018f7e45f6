using System.Numerics;

namespace Mudguard.Engine.Presentation;

/// <summary>The look of a surface: main texture, colour with alpha, texture offset and scale, queue.</summary>
public sealed class Material
{
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;
    /// <summary>Queues from here on draw blended, sorted far to near.</summary>
    public const int FirstBlendedQueue = 2500;

    ShaderKind shader;
    int? renderQueue;

    public Material(string name, Color? color = null, Texture? mainTexture = null, ShaderKind shader = ShaderKind.Lit)
    {
        Name = name;
        Color = color ?? Color.White;
        MainTexture = mainTexture;
        this.shader = shader;
    }

    public string Name { get; set; }
    public Texture? MainTexture { get; set; }
    public Color Color { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    /// <summary>How strongly highlights show, 0 (matte) to 1 (polished).</summary>
    public float Shine { get; set; } = 0.2f;
    /// <summary>Light given off regardless of the sun (added before fog).</summary>
    public Color Emission { get; set; } = Color.Black;
    public bool DoubleSided { get; set; }

    public ShaderKind Shader
    {
        get => shader;
        set => shader = value;
    }

    /// <summary>Draw order: lower first. Defaults to opaque or transparent by the shader kind.</summary>
    public int RenderQueue
    {
        get => renderQueue ?? (IsBlendedKind ? TransparentQueue : OpaqueQueue);
        set => renderQueue = value;
    }

    public bool IsLit => shader is ShaderKind.Lit or ShaderKind.Transparent;
    bool IsBlendedKind => shader is ShaderKind.Transparent or ShaderKind.UnlitTransparent;

    /// <summary>Drawn in the blended pass: a blended kind or queue, or faded below full alpha.</summary>
    public bool IsBlended => IsBlendedKind || RenderQueue >= FirstBlendedQueue || Color.A < 0.999f;

    public Material Clone(string? name = null) => new(name ?? Name, Color, MainTexture, shader)
    {
        TextureOffset = TextureOffset,
        TextureScale = TextureScale,
        Shine = Shine,
        Emission = Emission,
        DoubleSided = DoubleSided,
        renderQueue = renderQueue,
    };

    public override string ToString() => $"Material({Name})";
}
