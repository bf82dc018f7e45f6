using Mudguard.Engine;

namespace Mudguard.Game.uncalled.services;

using Mudguard.Engine.Core;

/// <summary>Keeps its object across scene loads.</summary>
public class DontDestroyOnLoad : Component
{
    protected override void OnCreated() => SceneObject.KeepAcrossLoads(Owner);
}
