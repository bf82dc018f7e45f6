using Mudguard.Engine;

namespace Mudguard.Game;

public partial class RBikeOpponent
{
    // The outfit materials of the animated and of the ragdoll rider; each rider has its own.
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
