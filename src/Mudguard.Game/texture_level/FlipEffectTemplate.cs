/*
 * Registers a builder under Motorcycle_Controller.FlipEffectPath that returns one object with a
 * single one-shot spark emitter.
 */
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>The burst of sparks the older bike throws after a flip.</summary>
public static class FlipEffectTemplate
{
    public static void Register(Runtime runtime) => runtime.Templates.Register(Motorcycle_Controller.FlipEffectPath, Build);

    static SceneObject Build()
    {
        var o = new SceneObject("FlipEffect");
        var e = o.Add<ParticleEmitter>();
        e.Looping = false; e.Rate = 0; e.Duration = 1f;
        // With Rate 0 these 40 sparks are all there is; they shrink from 0.18 to 0.04 while their
        // colour goes to alpha 0.
        e.AddBurst(0, 40);
        e.Speed = 4f; e.Spread = 180f; e.Lifetime = 0.9f; e.Gravity = 3f;
        e.StartColor = Palette.GoldLight; e.EndColor = Palette.Orange.WithAlpha(0);
        e.StartSize = 0.18f; e.EndSize = 0.04f; e.Additive = true;
        return o;
    }
}
