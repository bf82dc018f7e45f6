using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Presentation;

/// <summary>Puts one outfit picture on both riders of a bike: the animated one and the ragdoll.</summary>
public static class RiderOutfit
{
    public static void Dress(Texture? txtr, Material? anim, Material? ragdoll)
    {
        if (anim != null) anim.MainTexture = txtr;
        if (ragdoll != null) ragdoll.MainTexture = txtr;
    }
}
