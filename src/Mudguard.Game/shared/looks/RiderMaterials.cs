using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Presentation;

/// <summary>The rider's outfit materials, so helmet, jacket and pants textures can be set later.</summary>
public sealed class RiderMaterials
{
    public const string HelmetName = "helmet", JacketName = "jacket", PantsName = "pants";

    public required Material Helmet { get; init; }
    public required Material Jacket { get; init; }
    public required Material Pants { get; init; }
    /// <summary>The parts no outfit changes: visor, gloves and neck, boots, soles and buckles.</summary>
    public Material Visor { get; init; } = new("visor", Color.Hex("#1b2a36")) { Shine = 1f };
    public Material Gloves { get; init; } = new("gloves", Color.Hex("#2a2c31")) { Shine = 0.15f };
    public Material Boots { get; init; } = new("boots", Color.Hex("#e6e4de")) { Shine = 0.45f };
    public Material Sole { get; init; } = new("sole", Palette.Black) { Shine = 0.1f };

    /// <summary>A new set of materials wearing outfit <paramref name="outfit"/> (see <see cref="OutfitTextures"/>).</summary>
    public static RiderMaterials Create(int outfit) => new()
    {
        Helmet = new Material(HelmetName, Color.White, OutfitTextures.Helmet(outfit)) { Shine = 0.8f },
        Jacket = new Material(JacketName, Color.White, OutfitTextures.Jacket(outfit)) { Shine = 0.12f },
        Pants = new Material(PantsName, Color.White, OutfitTextures.Pants(outfit)) { Shine = 0.1f },
    };

    /// <summary>Puts the three pictures of outfit <paramref name="outfit"/> on this rider.</summary>
    public void Dress(int outfit)
    {
        Helmet.MainTexture = OutfitTextures.Helmet(outfit);
        Jacket.MainTexture = OutfitTextures.Jacket(outfit);
        Pants.MainTexture = OutfitTextures.Pants(outfit);
    }
}
