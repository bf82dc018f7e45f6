using Mudguard.Engine;

namespace Mudguard.Game.riding.controls;

using Mudguard.Engine.Core;

/// <summary>Puts the on-screen controls at the scene root, so they stay on screen wherever the bike goes.</summary>
public class TargetPlayerForControls : Component
{
    public SceneObject?[] ets = Array.Empty<SceneObject?>();
    public SceneObject? mainVewRef;

    protected override void OnCreated() => Transform.SetParent(null);
}
