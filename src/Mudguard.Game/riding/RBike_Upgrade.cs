using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>The garage's rider model: the same outfit setters as the live bike, on its own materials.</summary>
public class RBike_Upgrade : Component
{
    public Material? anim_helmet, ragdoll_helmet, anim_jacket, ragdoll_jacket, anim_pant, ragdoll_pant;

    public void SetHelmetTexture(Texture? txtr) => RiderOutfit.Dress(txtr, anim_helmet, ragdoll_helmet);
    public void SetCharJacketTexture(Texture? txtr) => RiderOutfit.Dress(txtr, anim_jacket, ragdoll_jacket);
    public void SetCharPantTexture(Texture? txtr) => RiderOutfit.Dress(txtr, anim_pant, ragdoll_pant);
}
