using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>Scrolls one material's texture by a steady rate, after every other frame update.</summary>
public class MaterialMover : Component
{
    public const string MainTexture = "_MainTex";

    public int materialIndex;
    public Vector2 uvAnimationRate = new(1, 0);
    public string textureName = MainTexture;
    public Vector2 uvOffset;

    protected override void OnAfterFrame()
    {
        uvOffset += uvAnimationRate * GameTime.DeltaTime;
        var r = Get<Renderer>();
        if (r == null || !r.Enabled) return;
        var mats = r.Materials;
        // Our materials have one texture; other slot names have nothing to scroll.
        if (materialIndex >= 0 && materialIndex < mats.Length && textureName == MainTexture) mats[materialIndex].TextureOffset = uvOffset;
    }
}
