using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>The scene's holder of effects: the finish effect (entry 0) and the effect moved to a coin when it is taken.</summary>
public class GameEffectsControler : Component
{
    public static GameEffectsControler? instance;

    /// <summary>Finish effects of the editor scenes.</summary>
    public Template?[] EndParticleEffects = Array.Empty<Template?>();
    /// <summary>Entry 0 is the finish effect, copied where the finish was reached.</summary>
    public Template?[] particleSystems = Array.Empty<Template?>();
    /// <summary>Nothing plays these.</summary>
    public ParticleEmitter? savePointEffect;
    public SceneObject? savePointEffect2, savePointEffect3;
    public SceneObject? stareffparent;

    protected override void OnCreated() => instance = this;

    internal static void ResetStatics() => instance = null;
}
