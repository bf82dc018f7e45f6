using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The garage's rider model: the same outfit setters as the live bike, on its own materials.</summary>
public class RBike_Upgrade : Component
{
    public Material? anim_helmet, ragdoll_helmet, anim_jacket, ragdoll_jacket, anim_pant, ragdoll_pant;

    public void SetHelmetTexture(Texture? txtr) => Dress(txtr, anim_helmet, ragdoll_helmet);
    public void SetCharJacketTexture(Texture? txtr) => Dress(txtr, anim_jacket, ragdoll_jacket);
    public void SetCharPantTexture(Texture? txtr) => Dress(txtr, anim_pant, ragdoll_pant);

    static void Dress(Texture? txtr, Material? anim, Material? ragdoll)
    {
        if (anim != null) anim.MainTexture = txtr;
        if (ragdoll != null) ragdoll.MainTexture = txtr;
    }
}
