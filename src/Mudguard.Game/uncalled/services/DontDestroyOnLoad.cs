using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>Keeps its object across scene loads.</summary>
public class DontDestroyOnLoad : Component
{
    protected override void OnCreated() => SceneObject.KeepAcrossLoads(Owner);
}
